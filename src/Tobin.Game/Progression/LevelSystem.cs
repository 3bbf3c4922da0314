/*
 * Adds experience, turns it into ranks and saves each change as it happens. Experience counts
 * within the current rank, while the total never loses what a rank costs. Outside the listed menu
 * scenes the constructor also records the standing at the start, which ResetStats can write back
 * and LevelSystemAnimated counts up from. The two change flags in the store tell that count
 * whether there is anything to show.
 */
namespace Tobin.Game;

/// <summary>The player's saved experience and rank; "level" is the rank counted from 0.</summary>
public sealed class LevelSystem
{
    private const int InvalidLevelExperience = 100;

    /// <summary>
    /// The index is the rank being left: rank 0 takes 15, rank 1 takes 75. Rank 9 is the top and is
    /// not passed.
    /// </summary>
    private static readonly int[] experiencePerLevel = [15, 75, 165, 300, 503, 808, 1266, 1953, 2984, 4531];

    /// <summary>
    /// Making a LevelSystem in these scenes must not overwrite the saved start, which the reward
    /// count still needs.
    /// </summary>
    private static readonly string[] ScenesWithoutSnapshot =
    [
        nameof(Loader.Scene.SelectLevelMenu), nameof(Loader.Scene.GameOverMenu), nameof(Loader.Scene.SkullCollectMenu),
        nameof(Loader.Scene.LevelCompleteMenu), nameof(Loader.Scene.Armory),
    ];

    private readonly App app;
    private readonly int startLevelRank;
    private readonly int startLevelExperience;
    private readonly int startTotalLevelExperience;
    private readonly int startHasRankedUp;
    private int level;
    private int experience;
    private int totalExperience;

    public LevelSystem(App app)
    {
        this.app = app;
        level = Store.GetInt(SaveKeys.Level);
        experience = Store.GetInt(SaveKeys.Experience);
        totalExperience = Store.GetInt(SaveKeys.TotalExperience);
        if (ScenesWithoutSnapshot.Contains(app.Scene.Name))
        {
            return;
        }

        startLevelRank = level;
        startLevelExperience = experience;
        startTotalLevelExperience = totalExperience;
        startHasRankedUp = Store.GetInt(SaveKeys.HasRankedUp);
        Store.SetInt(SaveKeys.StartLevelRank, level);
        Store.SetInt(SaveKeys.StartLevelExperience, experience);
        Store.SetInt(SaveKeys.StartTotalExperience, totalExperience);
    }

    public event EventHandler? OnExperienceChanged;

    public event EventHandler? OnLevelChanged;

    public static int TopLevel => experiencePerLevel.Length - 1;

    /// <summary>What the longest rank takes.</summary>
    public static int MostExperience => experiencePerLevel[^1];

    private SettingsStore Store => app.Store;

    public static bool IsMaxLevel(int level) => level == TopLevel;

    /// <summary>What the rank <paramref name="level"/> takes to pass; <paramref name="level"/> is in range.</summary>
    public static int ExperienceOf(int level) => experiencePerLevel[level];

    /// <summary>What all the ranks below <paramref name="level"/> took together.</summary>
    public static int ExperienceBelow(int level) => experiencePerLevel.Take(level).Sum();

    public bool IsMaxLevel() => IsMaxLevel(level);

    public int GetLevelNumber() => level;

    public int GetExperience() => experience;

    public int GetTotalExperience() => totalExperience;

    public int GetStartLevelRank() => startLevelRank;

    public int GetStartLevelExperience() => startLevelExperience;

    /// <summary>
    /// The top rank has nothing left to fill, so it reads as full.
    /// </summary>
    public float GetExperienceNormalized() => IsMaxLevel() ? 1 : (float)experience / GetExperienceToNextLevel(level);

    /// <summary>
    /// Unlike ExperienceOf, accepts a rank out of range: it logs it and answers 100.
    /// </summary>
    public int GetExperienceToNextLevel(int fromLevel)
    {
        if (fromLevel >= 0 && fromLevel < experiencePerLevel.Length)
        {
            return experiencePerLevel[fromLevel];
        }

        app.Log.Write($"Level invalid: {fromLevel}");
        return InvalidLevelExperience;
    }

    public void AddExperience(int amount)
    {
        totalExperience += amount;
        Store.SetInt(SaveKeys.TotalExperience, totalExperience);
        // At the top rank only the total grows, with no event or change flag.
        if (IsMaxLevel())
        {
            return;
        }

        experience += amount;
        Store.SetInt(SaveKeys.Experience, experience);
        // One award can pass several ranks: 100 points from an empty rank 0 pay 15, then 75, and
        // leave 10 in rank 2.
        while (!IsMaxLevel() && experience >= GetExperienceToNextLevel(level))
        {
            RankUp();
        }

        Store.SetInt(SaveKeys.HasExperienceChanged, 1);
        OnExperienceChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Saves the standing from the level's start again, for an attempt that is given up, with the new-rank bonus
    /// that was owed then: a rank taken back is not paid for.</summary>
    public void ResetStats()
    {
        Store.SetInt(SaveKeys.HasRankedUp, startHasRankedUp);
        Store.SetInt(SaveKeys.Level, startLevelRank);
        Store.SetInt(SaveKeys.Experience, startLevelExperience);
        Store.SetInt(SaveKeys.TotalExperience, startTotalLevelExperience);
    }

    private void RankUp()
    {
        // Comes before the rank goes up, since the price is that of the rank being left.
        experience -= GetExperienceToNextLevel(level);
        level++;
        Store.SetInt(SaveKeys.Level, level);
        Store.SetInt(SaveKeys.Experience, experience);
        Store.SetInt(SaveKeys.HasLevelChanged, 1);
        OnLevelChanged?.Invoke(this, EventArgs.Empty);
    }
}
