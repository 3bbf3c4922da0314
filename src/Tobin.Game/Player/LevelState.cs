namespace Tobin.Game;

/// <summary>The two questions that the hero's components keep asking of the level controller.</summary>
public static class LevelState
{
    public static bool HasLevelEnded(this Scene scene) =>
        scene.Find<GameManager>() is { } level && (level.GetIsLevelComplete() || level.GetIsGameOver());

    public static bool AllowsWalking(this Scene scene) =>
        scene.Find<GameManager>() is { } level && level.GetHasGameBegun() && !level.GetIsGameOver();
}
