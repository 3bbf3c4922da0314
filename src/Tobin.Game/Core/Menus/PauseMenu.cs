/*
 * Stops and restarts the level from the pause panel, and undoes an attempt that the player walks
 * away from. PauseGame and ResumeGame both go through the static SetGamePaused, which
 * InstructionsPopUp uses too, and each then moves the health-pack hint on. AbortLevel and Restart
 * share TakeBackAttempt, which has to unpause and take back the skulls before a scene is loaded.
 * OnCreate looks up the components they work on.
 */
namespace Tobin.Game;

/// <summary>Pauses and resumes a level, and lets the player abort or restart it at the cost of what the attempt earned.</summary>
public sealed partial class PauseMenu : Component
{
    public sealed class Statics
    {
        public bool gameIsPaused;
    }

    private static readonly string[] SoundsCutOnLeaving =
        [SoundNames.Revolver_Reload, SoundNames.Reload, SoundNames.Rifle_Reload, SoundNames.Game_Over];

    public PlayerController? playerController;
    public Entity? abortButton;
    public Entity? replayButton;
    public Entity? waypointMarker;
    public Label? sensitivityWarningText;
    public Image? pauseBtnImage;

    /// <summary>Comes and goes with this menu, which slow motion and the level's end switch off.</summary>
    public Entity? pauseButtonHolder;

    private AudioManager? audioManager;
    private GameManager? gameManager;
    private UICanvasControllerInput? controls;
    private ThrowGrenade? throwGrenade;
    private LevelWindow? levelWindow;
    private PlayerHealth? playerHealth;

    /// <summary>Time, the shared flag and all sound stop and go together; only super speed keeps the town hushed after a resume.</summary>
    public static void SetGamePaused(App app, bool isPaused)
    {
        // Resuming sets the scale to 1 outright, not to whatever it was before the pause.
        app.Time.Scale = isPaused ? 0 : 1;
        app.Audio.IsPaused = isPaused || app.Scene.Find<PlayerController>() is { isUsingSuperSpeed: true };
        app.Shared<Statics>().gameIsPaused = isPaused;
    }

    protected override void OnCreate()
    {
        hasCompletedHealthPackInstructional = Store.GetInt(SaveKeys.HasCompletedHealthPackInstructional) != 0;
        // In level 1 and during the hat tutorial the player can neither abort nor restart.
        if (Scene.LevelNumber() == 1 || Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) == 1)
        {
            abortButton.SetActive(false);
            replayButton.SetActive(false);
        }

        audioManager = Scene.Find<AudioManager>();
        gameManager = Scene.Find<GameManager>();
        controls = Scene.Find<UICanvasControllerInput>();
        throwGrenade = Scene.Find<ThrowGrenade>();
        levelWindow = Scene.Find<LevelWindow>();
        playerHealth = Scene.Find<PlayerHealth>();
        // The flag is shared and outlasts the scene, so a new level must not begin with an old
        // pause.
        Shared<Statics>().gameIsPaused = false;
        LoadSensitivityValue();
    }

    protected override void OnEnable() => pauseButtonHolder.SetActive(true);

    protected override void OnDisable() => pauseButtonHolder.SetActive(false);

    public void PauseGame()
    {
        SetGamePaused(App, true);
        controls?.Entity.SetActive(false);
        ContinueHealthPackHint();
        // The warning shows only if the player was aiming when the game was paused.
        sensitivityWarningText?.Entity.SetActive(playerController?.GetIsAiming() ?? false);
        if (Shared<MissionWaypoint.Statics>().waypointMarkerActive)
        {
            waypointMarker.SetActive(false);
        }
    }

    public void ResumeGame()
    {
        SetGamePaused(App, false);
        controls?.Entity.SetActive(true);
        // Asks whether the marker has been activated during this attempt; GameManager clears that
        // flag when a level is created.
        if (Shared<MissionWaypoint.Statics>().waypointMarkerHasBeenActivated)
        {
            waypointMarker.SetActive(true);
        }

        FinishHealthPackHint();
    }

    public void AbortLevel()
    {
        TakeBackAttempt(EventNames.LevelAborted);
        audioManager?.Stop(SoundNames.Siren);
        // Must come before MarkTutorialRentalDue, which reads the IsRentingKit value that this
        // call may clear.
        gameManager?.ReturnRentalKit();
        gameManager?.MarkTutorialRentalDue();
        Store.SetInt(SaveKeys.IsReadyToCheckInterstitialAd, 1);
        Loader.Load(App, Loader.Scene.SelectLevelMenu);
    }

    /// <summary>
    /// Loads the same scene directly, without the Loader, and leaves a rented kit with the player.
    /// </summary>
    public void Restart()
    {
        TakeBackAttempt(EventNames.LevelRestarted);
        controls?.Entity.SetActive(true);
        gameManager?.SetHasGameBegun(false);
        App.LoadScene(Scene.Name);
    }

    public void SetInvisibleAndNonInteractable(bool isInvisible)
    {
        Entity.Get<Image>()?.TakesTouches = !isInvisible;
        pauseBtnImage?.Entity.SetActive(!isInvisible);
    }

    private void TakeBackAttempt(string eventName)
    {
        // Sound may have been turned off in this panel, which sets the volume to 0. The next menu
        // starts with sound marked as on, so the volume has to match.
        gameManager?.ResetVolume();
        App.Analytics.Send(eventName);
        // The time scale belongs to the app, so without this the next scene would start frozen.
        SetGamePaused(App, false);
        Shared<WeaponSystem.Statics>().isReloading = false;
        Shared<ItemPickup.Statics>().hasWeapon = false;
        foreach (var sound in SoundsCutOnLeaving)
        {
            audioManager?.Stop(sound);
        }

        var collected = Shared<GameManager.Statics>().skullsCollectedThisLevel;
        // Skulls are taken back from the saved balance: 12 collected lowers it by 12. The shared
        // count itself is left for GameManager.OnStart to zero.
        Store.AddInt(SaveKeys.PlayerSkullCount, -collected);
        throwGrenade?.ResetGrenadeCount();
        levelWindow?.ResetLevelSystemStats();
    }
}
