namespace Tobin.Engine;

/// <summary>A sound whose length is known at once and whose samples are made off the game's thread when first wanted.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);
    private int isRequested;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>1, or 2 with left and right samples in turn.</summary>
    public int Channels { get; } = channels;

    /// <summary>Made to be played round and round.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The samples if they have been made, else null.</summary>
    internal float[]? Ready => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The samples, made now if need be: for tools, never for the game's thread.</summary>
    public float[] Render() => samples.Value;

    /// <summary>Has the samples made in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
        {
            Task.Run(Render);
        }
    }
}
