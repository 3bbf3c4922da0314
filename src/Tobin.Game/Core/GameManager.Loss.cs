/*
 * Ends a lost attempt. GameOver settles the skulls, silences and hides what belongs to play,
 * reports the loss and, after endGameDelay, lets GameOverMenu load the menu scene. It shares its
 * opening check with LevelComplete, so an attempt ends only once, as a loss or as a win.
 */
namespace Tobin.Game;

public sealed partial class GameManager
{
    public void GameOver()
    {
        if (isGameOver || isLevelComplete)
        {
            return;
        }

        // The end may fall into slow motion, so time goes back to full speed before the delayed
        // menu is scheduled.
        Time.Scale = 1;
        App.Audio.IsPaused = false;
        ReturnRentalKit();
        AddGameOverDifficultyModeSkullMultiplier();

        Log("GAME OVER");
        isGameOver = true;
        audioManager?.Play(SoundNames.Game_Over);
        audioManager?.Stop(SoundNames.Siren);
        StopReloadSounds();
        HidePauseMenu();
        StopSuperSpeed();
        waypointMarker.SetActive(false);
        Shared<WeaponSystem.Statics>().isReloading = false;
        Shared<ItemPickup.Statics>().hasWeapon = false;
        throwGrenade?.ResetGrenadeCount();
        HideUIControls();

        Shared<LevelLoader.Statics>().SetSelected(Level, true);
        if (Level is 6 or 13)
        {
            // These are the levels in which CountdownController releases the continuous spawner;
            // it is switched off so that it does not run on behind the ending.
            Scene.Find<ContinuousSpawner>()?.Entity.SetActive(false);
        }

        App.Analytics.Send(
            EventNames.LevelFailed,
            ("Level", Level),
            (EventNames.WeaponParameter, CurrentWeaponName),
            ("DifficultyMode", difficulty),
            ("BoostUsed", playerController?.GetBoostUsed() ?? false));
        CallLater(nameof(GameOverMenu), endGameDelay, GameOverMenu);
    }

    /// <summary>Half of the attempt's skulls are lost, but the harder modes refund a part of that half, or all of it.</summary>
    private void AddGameOverDifficultyModeSkullMultiplier()
    {
        // Whole-number division rounds down. Of 15 skulls the half is 7: Easy loses 7, Medium gets
        // 3 back and loses 4, Hard gets all 7 back and loses none.
        var half = Shared<Statics>().skullsCollectedThisLevel / 2;
        var refund = difficulty switch
        {
            Difficulty.Medium => half / 2,
            Difficulty.Hard => half,
            _ => 0,
        };
        AddToSkullBalance(refund - half);
    }

    private void GameOverMenu()
    {
        ResetVolume();
        MarkTutorialRentalDue();
        var deathType = Store.GetInt(SaveKeys.FirstDeathByAcid) == 1 ? "Killed by acid" : "Killed by zombie";
        App.SendOnce(EventNames.FirstDeath, SaveKeys.HasFirstDeathEventBeenSent, ("Level", Level), ("DeathType", deathType));
        Loader.Load(App, Loader.Scene.GameOverMenu);
    }
}
