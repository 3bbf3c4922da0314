/*
 * Yields no sheets; its output is a folder of WAV files, one for each clip that SoundAudit lists.
 * Clips are written in parallel, each to a file named after it, so their names must differ.
 */
namespace Tobin.Tools;

/// <summary>Every sound as a WAV file, to listen to.</summary>
internal sealed class SoundSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() => [];

    public override void WriteFiles(string folder)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        Parallel.ForEach(SoundAudit.AllClips, clip => Write(clip, Path.Combine(sounds, clip.Name + ".wav")));
    }

    private static void Write(SoundClip clip, string path)
    {
        var (samples, bytesPerFrame) = (clip.Render(), clip.Channels * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // RIFF counts the bytes that follow this field: 36 of header and two for each sample, so
        // 1000 samples give 2036.
        file.Write(36 + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * bytesPerFrame);
        file.Write((short)bytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
        {
            // Maps 1 to 32767 and -1 to -32767, so samples must stay within that range.
            file.Write((short)(sample * short.MaxValue));
        }
    }
}
