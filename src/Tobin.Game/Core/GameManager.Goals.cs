/*
 * Counts the kills of an attempt and grants the level's reward when the count meets the goal.
 * StartGoal chooses the goal from the level, the saved checkpoint and the difficulty;
 * UpdateZombiesKilled then has to be called once for each kill, and passes through CheckGoal to
 * Grant before the extra steps of levels 2 and 3. A null goal means the level is won some other
 * way: kills are still counted but grant nothing.
 */
namespace Tobin.Game;

public sealed partial class GameManager
{
    private const int CounterShowsLastKills = 3;
    private const int SuperSpeedRunKills = 13;

    public Label? zombiesLeftText;

    private KillGoal? goal;
    private int zombieKillGoal;
    private int zombiesKilled;
    private bool preCheckpointLevel;

    /// <summary>Where the fight goes on past the goal, the zombies that fall afterwards are nobody's last.</summary>
    public bool HasMetKillGoal => zombieKillGoal > 0 && zombiesKilled >= zombieKillGoal;

    public int GetZombieKillCount() => zombiesKilled;

    /// <summary>The kills this attempt asks for; 0 in a level that is won some other way.</summary>
    public int GetZombieKillGoal() => zombieKillGoal;

    public void UpdateZombiesKilled()
    {
        zombiesKilled++;
        // Set one kill early, so with a goal of 10 the ninth kill marks the next zombie as the
        // last. Without a goal this compares with -1 and never holds.
        if (zombiesKilled == zombieKillGoal - 1)
        {
            lastZombie = true;
        }

        if (goal is null)
        {
            return;
        }

        CheckGoal(goal);
        if (Level == 2)
        {
            AfterKillInLevel2();
        }
        else if (Level == 3 && preCheckpointLevel && zombiesKilled == SuperSpeedRunKills)
        {
            EndSuperSpeedRun();
        }
    }

    private void StartGoal()
    {
        // Here the flag is up from the start, which also makes DestroyRemainingEnemies leave this
        // level's zombies alone.
        if (Scene.LevelNumber() == 1)
        {
            lastZombie = true;
        }

        if (Level == 3 && Store.GetInt(SaveKeys.GrenadeIntroduced) == 0)
        {
            throwGrenade?.ResetGrenadeCount();
        }

        // Kept for the whole attempt: the value chooses the goal now, and later limits the end of
        // the super speed run to attempts begun before the checkpoint.
        preCheckpointLevel = Store.GetInt(SaveKeys.CheckpointReached) == 0;
        goal = KillGoal.For(Scene.LevelNumber(), afterCheckpoint: !preCheckpointLevel);
        zombieKillGoal = goal?.KillsOn(difficulty) ?? 0;
    }

    private void CheckGoal(KillGoal killGoal)
    {
        var left = zombieKillGoal - zombiesKilled;
        // With a goal of 10 the counter appears at the seventh kill and runs from 3 to 0. Kills
        // past the goal make the number negative and leave the text as it is.
        if (killGoal.ShowsCounter && left is >= 0 and <= CounterShowsLastKills && zombiesLeftText is not null)
        {
            zombiesLeftText.Entity.SetActive(true);
            zombiesLeftText.Text = $"ZOMBIES LEFT: {left}";
        }

        // Kills come one at a time, so 0 is met exactly once and the reward is not granted again
        // when the fight goes on.
        if (left == 0)
        {
            Grant(killGoal.Reward);
        }
    }

    private void Grant(KillGoal.Rewards reward)
    {
        // The rewards are flags, so one goal can grant several of them.
        if (reward.HasFlag(KillGoal.Rewards.Win))
        {
            LevelComplete();
        }

        if (reward.HasFlag(KillGoal.Rewards.Waypoint))
        {
            SetWaypointActive();
        }

        if (reward.HasFlag(KillGoal.Rewards.BossDoor))
        {
            SwitchLockedDoorToUnlockable();
            Scene.Find<BossBattle>()?.SetArrowEffectActive(true);
            // CheckGoal has just shown the counter at 0, so hiding it must come after that.
            zombiesLeftText?.Entity.SetActive(false);
        }
    }

    private void AfterKillInLevel2()
    {
        if (zombiesKilled == 1 && zombie_S_2 is not null)
        {
            zombie_S_2.playerInSightRange = true;
        }

        if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) != 1)
        {
            return;
        }

        if (zombiesKilled == 2)
        {
            App.SendOnce(EventNames.Lv_2TwoZombiesKilled, SaveKeys.HasLv_2TwoZombiesKilledEventBeenSent);
        }
        else if (zombiesKilled == 3)
        {
            App.SendOnce(EventNames.Lv_2ThreeZombiesKilled, SaveKeys.HasLv_2ThreeZombiesKilledEventBeenSent);
        }
    }

    private void EndSuperSpeedRun()
    {
        App.SendOnce(EventNames.Tutorial_Skill_Ended, SaveKeys.HasTutorial_Skill_EndedCustomEventBeenSent);
        // The arrow is for players whose saved progress still stands at level 3, and only if
        // nothing has changed it before.
        if (Store.GetInt(SaveKeys.LevelReached) == 3 && !wasGuideArrowChanged)
        {
            SetGuideArrowActive(true);
        }
    }
}
