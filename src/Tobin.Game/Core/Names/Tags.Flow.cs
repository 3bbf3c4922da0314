/*
 * Adds level-flow tags to Tags, one of them built from a number. DeadEnemy makes a container treat
 * a zombie as dead.
 */
namespace Tobin.Game;

public static partial class Tags
{
    public const string AnimatedLevelWindow = "AnimatedLevelWindow";
    public const string Checkpoint = "Checkpoint";
    public const string Checkpoint_02 = "Checkpoint_02";
    public const string DeadEnemy = "DeadEnemy";
    public const string LevelWindow = "LevelWindow";
    public const string SmallBuilding = "SmallBuilding";

    /// <summary>
    /// The number is appended without padding: 3 gives "IntroductionClip3".
    /// </summary>
    public static string IntroductionClip(int clip) => $"IntroductionClip{clip}";
}
