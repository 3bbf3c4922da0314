namespace Tobin.Desktop;

/// <summary>Says how many of the game's sixtieths of a second are due by the real clock.</summary>
public sealed class FramePacer
{
    /// <summary>A machine too slow even for this plays in slow motion, and a long stall is not made up for.</summary>
    public const int MostFramesAtOnce = 6;

    // A display that ticks at about the game's rate should get one frame each tick, not none and then two.
    private const double Slack = 0.2;

    private double owed;
    private double? lastSeconds;

    /// <summary>Nothing until at least <paramref name="least"/> frames are due.</summary>
    public int Take(double seconds, int least = 1)
    {
        owed += lastSeconds is { } last ? (seconds - last) * Time.FramesPerSecond : least;
        lastSeconds = seconds;
        var due = (int)(owed + Slack);
        if (due < Math.Min(least, MostFramesAtOnce))
        {
            return 0;
        }

        owed = due > MostFramesAtOnce ? 0.0 : owed - due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
