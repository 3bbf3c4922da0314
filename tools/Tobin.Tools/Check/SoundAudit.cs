namespace Tobin.Tools;

/// <summary>Finds sounds that are silent, that clip, or that click where they loop.</summary>
public static class SoundAudit
{
    private const float QuietestPeak = 0.05f;

    public static IEnumerable<SoundClip> AllClips => typeof(Sfx).GetFields().SelectMany(member => member.GetValue(null) switch
    {
        SoundClip clip => [clip],
        SoundClip[] clips => clips,
        _ => [],
    });

    public static string? Fault(SoundClip clip)
    {
        var samples = clip.Render();
        if (!samples.All(sample => MathF.Abs(sample) < 1f))
        {
            return $"The sound {clip.Name} clips";
        }

        if (!samples.Any(sample => MathF.Abs(sample) > QuietestPeak))
        {
            return $"The sound {clip.Name} is silent";
        }

        return clip.IsLoop && Clicks(samples, clip.Channels) ? $"The loop {clip.Name} clicks where it joins" : null;
    }

    /// <summary>The step across the join must be no steeper than the steps on either side of it.</summary>
    private static bool Clicks(float[] samples, int channels)
    {
        float StepInto(int index) => MathF.Abs(samples[(index + samples.Length) % samples.Length] - samples[(index - channels + samples.Length) % samples.Length]);
        var usual = Enumerable.Range(-200, 400).Where(index => index < 0 || index >= channels).Max(StepInto);
        return Enumerable.Range(0, channels).Max(StepInto) > 1.5f * usual + 0.005f;
    }
}
