namespace Tobin.Content;

/// <summary>The set that every level shares.</summary>
// PENDING
public sealed class LevelKit
{
    internal LevelKit(Scene scene, Level level)
    {
    }
}
