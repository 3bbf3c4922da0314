/*
 * Filters one sample per call, carrying its state along; as a struct it must stay in one variable,
 * since a copy would go its own way.
 */
namespace Tobin.Content;

/// <summary>A resonant filter whose frequency may sweep.</summary>
internal struct Filter(Band band, float resonance)
{
    private readonly float damping = 1f / resonance;
    private float middle;
    private float low;
    private float gain;
    private int samples;

    public float Next(float input, float hertz)
    {
        // The costly tangent is renewed on the first sample and every sixteenth after it.
        if ((samples++ & 15) == 0)
        {
            gain = MathF.Tan(MathF.PI * MathF.Min(hertz, 18000f) / SoundClip.SampleRate);
        }

        var high = (input - (damping + gain) * middle - low) / (1f + gain * (gain + damping));
        var passed = gain * high + middle;
        var lowPassed = gain * passed + low;
        (middle, low) = (gain * high + passed, gain * passed + lowPassed);
        return band == Band.Low ? lowPassed : band == Band.High ? high : passed * damping;
    }
}
