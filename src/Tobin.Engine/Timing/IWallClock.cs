namespace Tobin.Engine;

/// <summary>The date and time outside the game, for waits that go on while it is closed.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
