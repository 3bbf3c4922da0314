namespace Tobin.Engine;

/// <summary>A finished movement with its events, made by <see cref="ClipBuilder"/> and shared by all who play it.</summary>
public sealed class AnimationClip
{
    // Evenly spaced samples, one row of all channels after another, so that playing is two reads and no search.
    private readonly Vector4[] samples;
    private readonly int steps;

    internal AnimationClip(string name, float length, bool loops, Channel[] channels, Vector4[] samples, int steps, (float Time, string Name)[] events)
    {
        Name = name;
        Length = length;
        Loops = loops;
        Channels = channels;
        Events = events;
        this.samples = samples;
        this.steps = steps;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    internal (float Time, string Name)[] Events { get; }

    internal Channel[] Channels { get; }

    /// <summary>Writes each channel's value at a time into its slot of a pose.</summary>
    internal void Sample(float time, int[] slots, Vector4[] pose)
    {
        var position = (Loops ? time % Length : MathF.Min(time, Length)) / Length * steps;
        var step = Math.Min((int)position, steps - 1);
        var share = position - step;
        var row = step * slots.Length;
        for (var i = 0; i < slots.Length; i++)
        {
            pose[slots[i]] = Vector4.Lerp(samples[row + i], samples[row + slots.Length + i], share);
        }
    }
}
