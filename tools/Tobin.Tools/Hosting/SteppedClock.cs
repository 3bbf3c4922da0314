namespace Tobin.Tools;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IWallClock
{
    public DateTime Now { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);
}
