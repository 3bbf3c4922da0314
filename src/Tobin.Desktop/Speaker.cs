using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>Plays a mixer on the sound device, or nothing when there is none.</summary>
internal sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    // Raylib's callback carries no argument of ours; a process has one sound device.
    private static volatile Mixer? playing;

    // Finding a device can take a good while, which the first picture should not wait for.
    private readonly Task<AudioStream?> opened = Task.Run(() => Open(mixer));

    public void Dispose()
    {
        if (opened.Result is not { } stream)
        {
            return;
        }

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open(Mixer mixer)
    {
        mixer.HasOutput = true;
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            mixer.HasOutput = false;
            return null;
        }

        playing = mixer;
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // On a Linux machine with no sound card the system's library would print a page of complaints.
    private static void HushSoundLibrary()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library) || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, 2 * (int)frames));
}
