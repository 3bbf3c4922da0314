namespace Tobin.Game;

/// <summary>The tags by which entities are found and told apart.</summary>
public static partial class Tags
{
    public const string Untagged = Entity.Untagged;
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
}
