/*
 * Prepares an attempt at a level and holds the switches that move it along. OnCreate comes first
 * and wipes the shared flags and checkpoints an earlier attempt left behind; OnStart then looks up
 * the hero and the audio, zeroes the skull count, applies the saved difficulty and rental state,
 * and starts the goal. Progress flags live on this component, while the skull count is shared so
 * that the pause and game-over menus can read it. Other methods show or hide entities placed in
 * the level, reset sound, or settle rentals when the attempt ends.
 */
namespace Tobin.Game;

/// <summary>Runs one attempt at a level, from its start through its kill goal to the win or the loss.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>
    /// Shared through the app rather than held by the component, so the count is still there for
    /// the game-over menu once the level's own scene has gone.
    /// </summary>
    public sealed class Statics
    {
        /// <summary>
        /// Back to zero in OnStart. PauseMenu takes this many out of the saved balance when the
        /// player aborts or restarts.
        /// </summary>
        public int skullsCollectedThisLevel;
    }

    private static readonly string[] ReloadSounds =
    [
        SoundNames.Flamethrower_TwistOff, SoundNames.Flamethrower_TwistOn, SoundNames.Bullet_Reload,
        SoundNames.Revolver_Reload, SoundNames.LoadingBullet, SoundNames.ReloadMagazine,
        SoundNames.Reload_DetachMagazine, SoundNames.Shotgun_Reload,
    ];

    public Entity? waypointMarker;
    public Entity? waypointEffect;
    public Entity? cutSceneEnemy;
    public Entity? bonusEnemy;
    public Entity? lockedDoor;
    public Entity? UnlockableDoor;
    public Entity? UnlockableDoorTrigger;
    public Entity? aimButton;
    public Entity? reloadButton;
    public Entity? grenadeButton;
    public Entity? skillButton;
    public List<Entity> mediumDifficultyBonusEnemiesHolders = [];
    public List<Entity> hardDifficultyBonusEnemiesHolders = [];
    public EnemyAgent? zombie_S_2;
    public Entity? guideArrow;
    public Entity? hitMeZone;
    /// <summary>
    /// One more than the level being played: the default of 2 makes Level 1.
    /// </summary>
    public int levelToUnlock = 2;
    public float endGameDelay = 3;

    private bool hasGameBegun;
    private bool isLevelComplete;
    private bool isGameOver;
    private bool lastZombie;
    private bool wasGuideArrowChanged;
    /// <summary>
    /// Read once in OnStart, so ReturnRentalKit goes by the state at the start of the attempt, even
    /// if the stored value changes during play.
    /// </summary>
    private bool isKitsIntroduced;
    private float difficulty = Difficulty.Easy;
    private Player? player;
    private PlayerController? playerController;
    private ThrowGrenade? throwGrenade;
    private AudioManager? audioManager;

    private int Level => levelToUnlock - 1;

    /// <summary>
    /// Searches the scene on each read, so it follows a change of weapon.
    /// </summary>
    private string CurrentWeaponName => Scene.Find<RaycastWeapon>()?.weaponName ?? "";

    public bool GetHasGameBegun() => hasGameBegun;

    public void SetHasGameBegun(bool hasBegun) => hasGameBegun = hasBegun;

    public bool GetIsLevelComplete() => isLevelComplete;

    public bool GetIsGameOver() => isGameOver;

    public bool GetLastZombie() => lastZombie;

    public void SetLastZombie(bool isLast) => lastZombie = isLast;

    /// <summary>Must come before the hero is created, for he looks for a checkpoint to start from.</summary>
    protected override void OnCreate()
    {
        Checkpoint.ForgetOtherLevels(Store, Level);
        ClearFlagsOfLastAttempt();
    }

    protected override void OnStart()
    {
        player = Scene.Find<Player>();
        playerController = player?.Entity.Get<PlayerController>();
        throwGrenade = player?.Entity.Get<ThrowGrenade>();
        audioManager = Scene.Find<AudioManager>();
        audioManager?.Play(SoundNames.Siren);

        // The shared count and the stored one are reset together, so neither carries skulls over
        // from the attempt before.
        Shared<Statics>().skullsCollectedThisLevel = 0;
        Store.SetInt(SaveKeys.SkullsCollected, 0);

        // Must stay ahead of StartGoal, so that the difficulty field holds the saved mode by then
        // and not its Easy default.
        ApplyDifficulty();
        ReadRental();
        StartGoal();
        App.SendOnce(EventNames.Level_Started, SaveKeys.HasLevelStartedEventBeenSent(Level), ("Level", Level));
    }

    /// <summary>
    /// Shared flags outlast the scene. Without this, a reload cut short by leaving the level would
    /// still count as under way in the next attempt.
    /// </summary>
    private void ClearFlagsOfLastAttempt()
    {
        DeviceFlags.ClearForNewLevel(App);
        Shared<WeaponSystem.Statics>().isReloading = false;
        Shared<ItemPickup.Statics>().hasWeapon = false;
        Shared<WaveSpawner.Statics>().oneEnemyRemaining = false;
        Shared<CameraManager.Statics>().cutscenePlaying = false;
        Shared<CameraManager.Statics>().isPaused = false;
        Shared<CinematicBars.Statics>().cutsceneOver = false;
        Shared<MissionWaypoint.Statics>().waypointMarkerActive = false;
        Shared<MissionWaypoint.Statics>().waypointMarkerHasBeenActivated = false;
    }

    /// <summary>
    /// Hard builds on Medium: it switches on both sets of bonus enemies, Medium only the first. Any
    /// other saved value leaves both sets as the scene has them.
    /// </summary>
    private void ApplyDifficulty()
    {
        difficulty = Difficulty.Saved(Store);
        if (difficulty == Difficulty.Medium)
        {
            Log("Medium Difficulty Activated!");
            mediumDifficultyBonusEnemiesHolders.SetActive(true);
        }
        else if (difficulty == Difficulty.Hard)
        {
            Log("Hard Difficulty Activated!");
            mediumDifficultyBonusEnemiesHolders.SetActive(true);
            hardDifficultyBonusEnemiesHolders.SetActive(true);
        }
    }

    /// <summary>
    /// Starting a level with a rented kit ends the RentedKit tutorial stage: when both values are
    /// 1, the stage goes to 0. Without a rental the stage stays as it is.
    /// </summary>
    private void ReadRental()
    {
        isKitsIntroduced = Store.GetInt(SaveKeys.IsKitsIntroduced) == 1;
        if (Store.GetInt(SaveKeys.IsRentingKit) == 1 && Store.GetInt(SaveKeys.TutorialActive(TutorialStage.RentedKit)) == 1)
        {
            Store.SetInt(SaveKeys.TutorialActive(TutorialStage.RentedKit), 0);
        }
    }

    /// <summary>The very first rental is handed back in a dialog of its own instead.</summary>
    public void ReturnRentalKit()
    {
        if (!isKitsIntroduced)
        {
            return;
        }

        Store.SetInt(SaveKeys.IsRentingKit, 0);
        // The equipped marks are stored per item, so clearing IsRentingKit alone would leave the
        // rented items marked as equipped.
        foreach (var item in Item.Rentals)
        {
            Store.SetInt(SaveKeys.RentalEquipped(item), 0);
        }
    }

    /// <summary>
    /// Falls back to full volume, 1, when none has been saved.
    /// </summary>
    public void ResetVolume() => App.Audio.Volume = Store.GetFloat(SaveKeys.Volume, 1);

    /// <summary>
    /// Goes through the whole list, whatever weapon is in hand. Before OnStart has found the audio
    /// manager it does nothing.
    /// </summary>
    public void StopReloadSounds()
    {
        foreach (var sound in ReloadSounds)
        {
            audioManager?.Stop(sound);
        }
    }

    public void HideUIControls()
    {
        aimButton.SetActive(false);
        reloadButton.SetActive(false);
        grenadeButton.SetActive(false);
        skillButton.SetActive(false);
    }

    public void SetWaypointActive()
    {
        waypointEffect.SetActive(true);
        waypointMarker.SetActive(true);
    }

    public void HideWaypoint()
    {
        waypointEffect.SetActive(true);
        if (waypointMarker is not null && Shared<MissionWaypoint.Statics>().waypointMarkerActive)
        {
            waypointMarker.SetActive(false);
            waypointEffect.SetActive(false);
        }
    }

    /// <summary>
    /// Hiding the arrow counts as a change too: the flag is set whatever isActive is.
    /// </summary>
    public void SetGuideArrowActive(bool isActive)
    {
        guideArrow.SetActive(isActive);
        wasGuideArrowChanged = true;
    }

    /// <summary>
    /// The door is swapped, not altered: the locked one goes off and a second entity, with its own
    /// trigger, comes on instead.
    /// </summary>
    public void SwitchLockedDoorToUnlockable()
    {
        lockedDoor.SetActive(false);
        UnlockableDoor.SetActive(true);
        UnlockableDoorTrigger.SetActive(true);
    }

    public void SetCutSceneEnemyActive(bool isActive)
    {
        cutSceneEnemy.SetActive(isActive);
        cutSceneEnemy?.Get<EnemyAgent>()?.SetIsCutsceneEnemy(true);
    }

    public void SetBonusEnemyActive(bool isActive) => bonusEnemy.SetActive(isActive);

    public void SetHitMeZoneActive(bool isActive) => hitMeZone.SetActive(isActive);

    private void StopSuperSpeed()
    {
        if (playerController is { isUsingSuperSpeed: true })
        {
            playerController.StopSuperSpeed();
        }
    }

    private void HidePauseMenu() => Scene.Find<PauseMenu>()?.Entity.SetActive(false);

    /// <summary>
    /// Takes an amount to add, not a new total: 5 on a balance of 40 gives 45.
    /// </summary>
    private void AddToSkullBalance(int skulls) =>
        Store.AddInt(SaveKeys.PlayerSkullCount, skulls);

    /// <summary>The first rental goes back through its dialog, however the level ends or is left.</summary>
    public void MarkTutorialRentalDue()
    {
        // Call this after ReturnRentalKit, as AbortLevel does. Once kits are introduced, that call
        // has already set IsRentingKit to 0, so nothing is marked here. On the first rental it
        // returns early, IsRentingKit is still 1, and the rental is marked as due.
        if (Store.GetInt(SaveKeys.Tutorial_5Activated) == 1 && Store.GetInt(SaveKeys.IsRentingKit) == 1)
        {
            Store.SetInt(SaveKeys.TimeToReturnTutorialPremiumRental, 1);
        }
    }
}
