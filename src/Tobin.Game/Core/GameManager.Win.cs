/*
 * Ends a won attempt and saves what it earned. LevelComplete stops play, stores the win, the star
 * and the skull bonus, clears the scene of leftovers and schedules LevelCompleteDialogue, which
 * saves the unlocks and loads the next scene. If this component is destroyed during that delay,
 * OnDestroy saves the unlocks instead, and hasSavedUnlocks keeps the two from doing it twice.
 * SlowMotionSequence is a separate routine that needs only the App.
 */
namespace Tobin.Game;

public sealed partial class GameManager
{
    private const int WinExperience = 3;
    private const float SlowMotionScale = 0.2f;
    private const float SlowMotionSeconds = 2;
    private const float VanishEffectHeight = 1.2f;

    public Template? destroyBunnyEffect;
    public Template? destroyLootBoxEffect;

    private bool hasSavedUnlocks;

    /// <summary>Savours the death of a level's last zombie.</summary>
    public static IEnumerable<Wait> SlowMotionSequence(App app)
    {
        SetTimeScaleUnlessPaused(app, SlowMotionScale);
        var pauseMenu = app.Scene.Find<PauseMenu>();
        pauseMenu?.Entity.SetActive(false);

        // Counted in real time: at a scale of 0.2, two seconds of game time would last ten.
        yield return Wait.RealSeconds(SlowMotionSeconds);

        // Looked up after the wait, since the attempt may have ended meanwhile; the pause menu
        // then stays hidden.
        if (app.Scene.Find<GameManager>() is { isLevelComplete: false, isGameOver: false })
        {
            pauseMenu?.Entity.SetActive(true);
        }

        SetTimeScaleUnlessPaused(app, 1);
    }

    private static void SetTimeScaleUnlessPaused(App app, float scale)
    {
        // While the game is paused, by the menu or by the camera, writing a scale here would set
        // it moving again.
        if (!app.Shared<PauseMenu.Statics>().gameIsPaused && !app.Shared<CameraManager.Statics>().isPaused)
        {
            app.Time.Scale = scale;
        }
    }

    public void LevelComplete()
    {
        if (isGameOver || isLevelComplete)
        {
            return;
        }

        Time.Scale = 1;
        Log($"Skulls collected in level: {Shared<Statics>().skullsCollectedThisLevel}");
        ReturnRentalKit();
        player?.AddExperience(WinExperience);
        playerController?.SetIsAbleToMove(false);
        player?.PlayLevelCompleteAnimation();
        HidePauseMenu();
        App.Audio.IsPaused = false;

        SaveWeaponUsedAndLevelBeat();
        SaveLevelBeatInDifficultyModeAndStarsCollected();
        // Must follow the step above, which reads the saved difficulty again; the bonus is worked
        // out from that value.
        AddLevelCompleteDifficultyModeSkullMultiplier();

        Log("LEVEL COMPLETE");
        // From here on GameOver and a second LevelComplete return at once, whatever the clearing
        // below sets off.
        isLevelComplete = true;
        Celebrate();
        Checkpoint.Forget(Store);
        DestroyRemainingEnemies();
        DestroyUncollectedBunnies();
        DestroyActiveEvilBunnies();
        DestroyUncollectedLootBoxes();

        // Only ever raised, so winning an early level again does not take back later progress.
        if (Store.GetInt(SaveKeys.LevelReached) < levelToUnlock)
        {
            Store.SetInt(SaveKeys.LevelReached, levelToUnlock);
        }

        SendLevelComplete();
        CallLater(nameof(LevelCompleteDialogue), endGameDelay, LevelCompleteDialogue);
        // Drawn now and not with the unlocks, because DrawLootNumber goes by the tutorial stage
        // that was active during this level, and SaveUnlocks may advance it.
        Store.SetInt(SaveKeys.LevelCompleteLootboxNumber, DrawLootNumber());
        Store.SetInt(SaveKeys.HasCollectedLevelCompleteLootBox, 0);
    }

    public void DestroyRemainingEnemies()
    {
        // The flag is raised in level 1 from the start and elsewhere one kill before the goal;
        // once it is up, the sweep is skipped.
        if (!lastZombie)
        {
            Scene.Find<DestroyAllEnemies>()?.DestroyAllEnemiesInScene();
        }
    }

    private void Celebrate()
    {
        audioManager?.Play(SoundNames.Level_Complete);
        audioManager?.Stop(SoundNames.Siren);
        StopReloadSounds();
        player?.PlayLevelCompleteEffect();
        StopSuperSpeed();
        HideUIControls();
        Shared<WeaponSystem.Statics>().isReloading = false;
    }

    private void SaveWeaponUsedAndLevelBeat()
    {
        Store.SetString(SaveKeys.WeaponUsed, CurrentWeaponName);
        Store.SetInt(SaveKeys.LastLevelBeat, Level);
        Log($"Level {Level} beat with {CurrentWeaponName}!");
    }

    private void SaveLevelBeatInDifficultyModeAndStarsCollected()
    {
        difficulty = Difficulty.Saved(Store);
        // A saved value that is none of the three modes has no name, and then neither a star nor a
        // beaten mark is stored.
        if (Difficulty.NameOf(difficulty) is { } mode)
        {
            CollectStar(mode);
            // Easy earns its star like the others but leaves no mark of a beaten mode.
            if (difficulty != Difficulty.Easy)
            {
                Store.SetInt(SaveKeys.HasBeenBeatenOn(Level, mode), 1);
                Store.SetInt(SaveKeys.HasShownNewIcon(Level, mode), 1);
            }
        }

        var stars = Store.GetInt(SaveKeys.StarCount);
        Log(FormattableString.Invariant($"Level {Level} beat on difficulty: {difficulty}. Star count: {stars}"));
    }

    private void CollectStar(string mode)
    {
        // The key holds both level and mode, so a level can give one star in each mode and a
        // repeated win adds none.
        var collected = SaveKeys.HasStarBeenCollected(Level, mode);
        if (Store.GetInt(collected) == 0)
        {
            Store.AddInt(SaveKeys.StarCount, 1);
            Store.SetInt(collected, 1);
        }
    }

    private void AddLevelCompleteDifficultyModeSkullMultiplier()
    {
        var skulls = Shared<Statics>().skullsCollectedThisLevel;
        // Comes on top of the skulls collected: for 15 of them Easy adds nothing, Medium 7 and
        // Hard 15.
        AddToSkullBalance(difficulty switch
        {
            Difficulty.Medium => skulls / 2,
            Difficulty.Hard => skulls,
            _ => 0,
        });
    }

    private void DestroyUncollectedBunnies() =>
        Vanish(Scene.All<BunnyController>().Where(bunny => !bunny.GetIsBunnyCollected()), destroyBunnyEffect);

    private void DestroyActiveEvilBunnies() => Vanish(Scene.All<EvilBunnyController>(), destroyBunnyEffect);

    private void DestroyUncollectedLootBoxes() =>
        Vanish(Scene.All<LootBox>().Where(box => !box.lootBoxOpened), destroyLootBoxEffect);

    private void Vanish(IEnumerable<Component> leftovers, Template? effect)
    {
        // Copied first, so that destroying an entity cannot disturb the scene query that is being
        // walked.
        foreach (var leftover in leftovers.ToArray())
        {
            leftover.Entity.Destroy();
            if (effect is not null)
            {
                Scene.Spawn(effect, leftover.Entity.Position + Entity.Up * VanishEffectHeight, Entity.Rotation).Destroy(1);
            }
        }
    }

    /// <summary>
    /// The key depends on the level alone, so a later win in another mode is not reported again.
    /// </summary>
    private void SendLevelComplete() => App.SendOnce(
        EventNames.LevelComplete,
        SaveKeys.HasLevelCompleteEventBeenSent(Level),
        ("Level", Level),
        (EventNames.WeaponParameter, CurrentWeaponName),
        ("DifficultyMode", difficulty),
        ("Difficulty", difficulty),
        ("BoostUsed", playerController?.GetBoostUsed() ?? false));

    /// <summary>The first two boxes are fixed, so that the hat and the pistol of the tutorials can be paid for.</summary>
    private int DrawLootNumber()
    {
        // The first level's stage is tested before the hat's, and the draw is random only when
        // neither of them is active.
        if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.FirstLevel)) == 1)
        {
            return 50;
        }

        return Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) == 1 ? 99 : Dice.Range(0, 100);
    }

    // The win is saved at once, so what it unlocks must not be lost by closing the game during the celebration.
    protected override void OnDestroy()
    {
        // A scene left without a win unlocks nothing, and a win that LevelCompleteDialogue has
        // already saved is not saved again.
        if (isLevelComplete && !hasSavedUnlocks)
        {
            SaveUnlocks();
        }
    }

    private void LevelCompleteDialogue()
    {
        ResetVolume();
        // Saved before the load, so that OnDestroy finds the work done when the old scene goes.
        SaveUnlocks();
        Loader.Load(App, Loader.Scene.EndDialogue_Lv1.For(Level));
    }

    private void SaveUnlocks()
    {
        hasSavedUnlocks = true;
        // Comes before the switch, so that a stage which the switch makes active is not advanced
        // again by the same win.
        AdvanceTutorial(TutorialStage.Pistol);
        MarkTutorialRentalDue();

        switch (Level)
        {
            // The first level ends the first level's steps, and the second the hat lesson.
            case 1 or 2:
                AdvanceTutorial(stage: Level);
                break;
            case 3:
                FinishSkillAndGrenadeLessons();
                break;
            case 5:
                UnlockDifficultyModes();
                break;
        }

        if (Level is 3 or 9 or 18)
        {
            Store.SetInt(SaveKeys.CheckpointReached, 0);
        }
    }

    private void AdvanceTutorial(int stage)
    {
        // Only the active stage can move on, so replaying a level changes nothing here. For stage
        // 1, its key goes from 1 to 0, the key of stage 2 becomes 1, and the start of stage 2 is
        // reported.
        if (Store.GetInt(SaveKeys.TutorialActive(stage)) != 1)
        {
            return;
        }

        Store.SetInt(SaveKeys.TutorialActive(stage), 0);
        Store.SetInt(SaveKeys.TutorialActive(stage + 1), 1);
        App.Analytics.Send(EventNames.Start_Tutorial(stage + 1));
    }

    private void FinishSkillAndGrenadeLessons()
    {
        Store.SetInt(SaveKeys.SkillIntroduced, 1);
        // Skipped once the grenade counts as introduced, so a repeated win of level 3 does not end
        // the lesson again.
        if (Store.GetInt(SaveKeys.GrenadeIntroduced) == 0)
        {
            Store.SetInt(SaveKeys.GrenadeIntroduced, 1);
            App.SendOnce(EventNames.Tutorial_Grenade_Ended, SaveKeys.HasTutorial_Grenade_EndedCustomEventBeenSent);
        }
    }

    private void UnlockDifficultyModes()
    {
        if (Store.GetInt(SaveKeys.IsDifficultyModesUnlocked) == 0)
        {
            Store.SetInt(SaveKeys.IsDifficultyModesUnlocked, 1);
            // Set only along with the first unlocking, so winning level 5 again does not ask for
            // the star tutorial once more.
            Store.SetInt(SaveKeys.ShowEarnStarsTutorial, 1);
        }
    }
}
