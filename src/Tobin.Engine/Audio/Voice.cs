namespace Tobin.Engine;

/// <summary>One playing of a clip as the speakers hear it. The mixer's lock guards it.</summary>
internal sealed class Voice
{
    // Loudness follows its target over a few milliseconds, so that stops and pauses do not click.
    private const float Glide = 1f / 200f;

    private SoundClip? clip;
    private double cursor;
    private Vector2 gain;

    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Its source has let go: it fades or plays out, and is then free.</summary>
    public bool IsReleased { get; set; }

    public bool IsFinished => clip is null;

    public void Begin(SoundClip sound, Vector2 loudness) => (clip, cursor, gain, IsReleased) = (sound, 0, loudness, false);

    public void MixInto(Span<float> stereo)
    {
        if (clip is null)
        {
            return;
        }

        var target = IsPaused ? Vector2.Zero : TargetGain;
        var isSilent = target == Vector2.Zero && gain.LengthSquared() < 1e-8f;
        if (IsReleased && (isSilent || clip.Ready is null))
        {
            clip = null;
        }

        if (clip?.Ready is not { } samples || (isSilent && IsPaused))
        {
            return;
        }

        var (channels, frames) = (clip.Channels, samples.Length / clip.Channels);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (cursor >= frames && (!Loops || frames == 0))
            {
                clip = null;
                return;
            }

            if (cursor >= frames)
            {
                cursor %= frames;
            }

            var (at, next) = ((int)cursor * channels, ((int)cursor + 1) % frames * channels);
            var between = (float)(cursor - (int)cursor);
            gain += (target - gain) * Glide;
            stereo[i] += gain.X * float.Lerp(samples[at], samples[next], between);
            stereo[i + 1] += gain.Y * float.Lerp(samples[at + channels - 1], samples[next + channels - 1], between);
            cursor += Pitch;
        }
    }
}
