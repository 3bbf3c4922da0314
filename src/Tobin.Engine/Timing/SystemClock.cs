namespace Tobin.Engine;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
