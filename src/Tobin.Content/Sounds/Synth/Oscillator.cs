/*
 * Moves a phase round from 0 to 1 and shapes it; a square is one saw minus another half a cycle
 * away.
 */
namespace Tobin.Content;

/// <summary>A running wave, with its corners rounded so that high notes stay clean.</summary>
internal struct Oscillator(Waveform wave)
{
    private float phase;

    public float Next(float hertz, float phaseShift = 0f)
    {
        var step = hertz / SoundClip.SampleRate;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau + phaseShift),
            Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
            Waveform.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        };
    }

    private static float Saw(float phase, float step)
    {
        // Bends only samples within one step of the jump: with step 0.1, phase 0.95 gives before =
        // 0.5, so 0.9 becomes 0.65.
        var (before, after) = (MathF.Max(0f, 1f - (1f - phase) / step), MathF.Max(0f, 1f - phase / step));
        return 2f * phase - 1f + after * after - before * before;
    }
}
