namespace Tobin.Game;

/// <summary>The entity names that the rules look for.</summary>
public static partial class EntityNames
{
    public const string Player = "Player";
}
