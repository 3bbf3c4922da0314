/*
 * Replays the gain from the saved start of the level to the standing in LevelSystem, keeping its
 * own level and experience for display. The constructor registers CountUp, which waits for
 * SetIsReadyToAnimateTrue and then adds a point for each interval. Handlers hear of each point,
 * and the store's change flags are cleared at the end.
 */
namespace Tobin.Game;

/// <summary>Counts the last level's experience in, a point at a time, for the reward screen.</summary>
public sealed class LevelSystemAnimated
{
    private const float updateTimerMax = 0.25f;

    private readonly App app;
    private readonly LevelSystem levelSystem;
    private float updateTimer;
    private int level;
    private int experience;
    private bool isReadyToAnimate;
    private bool isAnimating;
    private bool isDoneAnimating;

    public LevelSystemAnimated(App app, LevelSystem levelSystem)
    {
        this.app = app;
        this.levelSystem = levelSystem;
        level = app.Store.GetInt(SaveKeys.StartLevelRank);
        experience = app.Store.GetInt(SaveKeys.StartLevelExperience);
        FunctionUpdater.Create(app.Scene, CountUp);
    }

    public event EventHandler? OnExperienceChanged;

    public event EventHandler? OnLevelChanged;

    private bool HasSomethingToCount =>
        app.Store.GetInt(SaveKeys.HasLevelChanged) == 1 || app.Store.GetInt(SaveKeys.HasExperienceChanged) == 1;

    public void SetIsReadyToAnimateTrue() => isReadyToAnimate = true;

    public bool GetIsDoneAnimating() => isDoneAnimating;

    public bool GetIsAnimating() => isAnimating;

    public int GetLevelNumber() => level;

    public int GetExperience() => experience;

    /// <summary>
    /// Uses the rank shown, not the one already reached.
    /// </summary>
    public int GetExperienceToNextLevel() => levelSystem.GetExperienceToNextLevel(level);

    public float GetExperienceNormalized() => (float)experience / GetExperienceToNextLevel();

    /// <summary>
    /// Ends the count by clearing the flags; the shown level and experience stay where they are.
    /// </summary>
    public void Finish()
    {
        app.Store.SetInt(SaveKeys.HasLevelChanged, 0);
        app.Store.SetInt(SaveKeys.HasExperienceChanged, 0);
        isDoneAnimating = true;
    }

    private bool CountUp()
    {
        if (!isReadyToAnimate)
        {
            return false;
        }

        isDoneAnimating = !HasSomethingToCount;
        updateTimer += app.Time.Delta;
        // Catches up after a long frame: 0.6 s adds two points and carries 0.1 over.
        while (!isDoneAnimating && updateTimer > updateTimerMax)
        {
            updateTimer -= updateTimerMax;
            Step();
        }

        return isDoneAnimating;
    }

    private void Step()
    {
        // Both tests are needed. From rank 0 with 10 points to rank 1 with 5, the rank test
        // carries the first five points and the experience test the other five.
        if (level < levelSystem.GetLevelNumber() || experience < levelSystem.GetExperience())
        {
            AddPoint();
            return;
        }

        Finish();
    }

    private void AddPoint()
    {
        isAnimating = true;
        app.Scene.Find<AudioManager>()?.Play(SoundNames.AddXP);
        experience++;
        if (experience >= GetExperienceToNextLevel())
        {
            level++;
            // Points come singly, so the rank is filled exactly and nothing is left to carry over.
            experience = 0;
            OnLevelChanged?.Invoke(this, EventArgs.Empty);
        }

        OnExperienceChanged?.Invoke(this, EventArgs.Empty);
    }
}
