namespace Tobin.Engine;

/// <summary>
/// Mixes the playing sources into one stereo stream. Whether a source is playing follows from the game's frames alone,
/// so that the rules behave the same with and without a sound device.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 64;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1f / 8000f;

    private readonly List<SoundSource> playing = [];
    private readonly List<Voice> voices = [];
    private float limiter = 1f;

    /// <summary>The master volume, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Holds every source but those that play while paused.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The ears: sources in the world are heard from here.</summary>
    public Entity? Listener { get; set; }

    /// <summary>Set by whoever calls <see cref="Mix"/>; without it no sample is ever made.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with left and right samples in turn; any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(stereo);
            }
        }

        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter = MathF.Min(limiter + (1f - limiter) * LimiterRelease, Ceiling / MathF.Max(peak, 1e-6f));
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
        }
    }

    internal void Add(SoundSource source)
    {
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }
    }

    internal void Release(SoundSource source, bool playOut)
    {
        if (source.Voice is not { } voice)
        {
            return;
        }

        source.Voice = null;
        lock (voices)
        {
            voice.IsReleased = true;
            if (!playOut || voice.Loops)
            {
                voice.TargetGain = Vector2.Zero;
            }
        }
    }

    internal void Advance()
    {
        lock (voices)
        {
            foreach (var source in playing)
            {
                var isHeld = source.IsPaused || (IsPaused && !source.PlaysWhilePaused);
                if (HasOutput && source.IsActive)
                {
                    Sound(source, isHeld);
                }

                if (!isHeld)
                {
                    source.Advance();
                }
            }
        }

        playing.RemoveAll(static source => !source.IsActive);
    }

    private void Sound(SoundSource source, bool isHeld)
    {
        var gain = source.GainAt(Listener) * Maths.Clamp01(Volume);
        if (source.Voice is null && !isHeld && source.Clip is { } clip && (source.Position == 0f || source.Loop))
        {
            source.Voice = FreeVoice();
            source.Voice?.Begin(clip, gain);
        }

        if (source.Voice is { } voice)
        {
            (voice.TargetGain, voice.Pitch, voice.Loops, voice.IsPaused) = (gain, MathF.Max(source.Pitch, 0f), source.Loop, isHeld);
        }
    }

    private Voice? FreeVoice()
    {
        foreach (var voice in voices)
        {
            if (voice.IsFinished && voice.IsReleased)
            {
                return voice;
            }
        }

        if (voices.Count == MostVoices)
        {
            return null;
        }

        voices.Add(new Voice());
        return voices[^1];
    }
}
