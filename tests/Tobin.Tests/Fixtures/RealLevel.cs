namespace Tobin.Tests;

/// <summary>One of the game's own levels, with the gear that a player has by then.</summary>
public static class RealLevel
{
    public static Headless Open(int level, bool fromCheckpoint = false)
    {
        var store = Outfit.For(level);
        if (fromCheckpoint)
        {
            store.SetFlag(SaveKeys.CheckpointReached);
        }

        return new Headless(Loader.Scene.S_1.For(level).Name(), store);
    }
}
