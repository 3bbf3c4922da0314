namespace Tobin.Engine;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(double length, bool isReal, Func<bool>? condition) => (Length, IsReal, Condition) = (length, isReal, condition);

    public static Wait Frame => default;

    internal double Length { get; }

    internal bool IsReal { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game seconds: slow motion stretches them and a pause stops them.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
