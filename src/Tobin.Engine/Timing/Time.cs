namespace Tobin.Engine;

/// <summary>The app's clock: every frame is a sixtieth of a real second, and game time is that times the scale.</summary>
public sealed class Time
{
    public const int FramesPerSecond = 60;

    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Takes effect with the next frame, and outlives the scene.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>This frame's length in game time; also the length of its physics step.</summary>
    public float Delta { get; private set; } = RealDelta;

    public long Frame { get; private set; }

    /// <summary>Game seconds since the app started.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the app started.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>False when the game is paused or as good as frozen.</summary>
    public bool IsFlowing => Delta > 1e-5f;

    /// <summary>Takes a frame off a countdown and says whether it has run out, forgiving the rounding of many small steps.</summary>
    internal static bool Elapse(ref double remaining, float delta)
    {
        remaining -= delta;
        return remaining <= delta * 1e-3;
    }

    internal void Advance()
    {
        Frame++;
        Delta = RealDelta * MathF.Max(Scale, 0f);
        Now += Delta;
    }
}
