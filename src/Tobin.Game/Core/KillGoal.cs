/*
 * Works as a fixed table: For picks the row for a level and KillsOn the number for the mode, so
 * level 3 on Medium, before its checkpoint, asks for 17 kills.
 */
namespace Tobin.Game;

/// <summary>How many kills a level asks for in each mode, and what they earn.</summary>
public sealed record KillGoal(int Easy, int Medium, int Hard, KillGoal.Rewards Reward, bool ShowsCounter)
{
    [Flags]
    public enum Rewards
    {
        Win = 1,
        Waypoint = 2,
        BossDoor = 4,
    }

    /// <summary>
    /// For levels that ask the same in all modes and show the counter.
    /// </summary>
    private KillGoal(int kills, Rewards reward)
        : this(kills, kills, kills, reward, ShowsCounter: true)
    {
    }

    /// <summary>
    /// Null means the level has no kill goal in this table, so callers must allow for it.
    /// </summary>
    public static KillGoal? For(int level, bool afterCheckpoint) => (level, afterCheckpoint) switch
    {
        (2, _) => new(3, 4, 5, Rewards.Waypoint, ShowsCounter: false),
        (3, false) => new(15, 17, 18, Rewards.Win, ShowsCounter: false),
        (3, true) => new(2, 2, 2, Rewards.Win, ShowsCounter: false),
        (7, _) => new(14, Rewards.Win),
        (23, _) => new(16, Rewards.Win),
        (24, _) => new(55, Rewards.Waypoint),
        (25, false) => new(74, Rewards.Waypoint | Rewards.BossDoor),
        (25, true) => new(38, Rewards.BossDoor),
        _ => null,
    };

    public int KillsOn(float difficulty) => difficulty switch
    {
        Difficulty.Medium => Medium,
        Difficulty.Hard => Hard,
        _ => Easy,
    };
}
