/*
 * Runs the nine steps of the first level as methods that are polled and return whether the step's
 * goal is met. They read progress from the shared statics of other components, such as the hit
 * count or the saved bunnies, and from walkedThroughDoor and pressurePlateFound. One-off set-up
 * sits behind latches taken through FirstTime, so that repeated calls do not repeat it. Signals
 * that pass, such as aiming or reloading, are backed by IsStepDone, which keeps a goal met after
 * its signal has gone.
 */
namespace Tobin.Game;

public sealed partial class TutorialManager
{
    private const int HitsFromTheHip = 2;
    /// <summary>
    /// Compared with the same running count as HitsFromTheHip, which these steps do not reset, so
    /// it is a total: a player who arrives with 2 hits needs 2 more.
    /// </summary>
    private const int HitsAfterAiming = 4;

    public List<Entity> targets = [];
    public Entity? enemy;
    public Entity? arrow_Aim;
    public Entity? arrow_Reload;
    public Entity? lockedDoor;
    public Entity? TriggerDoor;
    public Entity? doorTrigger;
    public Entity? barrel;
    public Entity? explodingBarrel;
    public Entity? popUp8_Holder;
    public Entity? enemyHealthBar;
    public Entity? aimButton;
    public Entity? reloadButton;
    public Entity? bunny;
    public Entity? step_01_ArrowFX;
    public Entity? step_06_ArrowFX;
    public Entity? step_08_ArrowFX;
    /// <summary>
    /// Counted down in RunZombie, so it holds the seconds that remain, not a fixed setting.
    /// </summary>
    public float waitTime = 4;

    private bool hasSwitchedFromLockedDoor;
    private bool bunnyReleased;
    private bool doorsSet;
    private bool enemyActive;
    private bool cutscenePlayed;
    private bool barrelSwitched;
    private bool lootBoxOpened;

    private int TargetsHit => Shared<TargetController.Statics>().targetHitCount;

    /// <summary>Once met, a goal stays met, even if the hero lowers the gun or the game is paused just then.</summary>
    private bool IsStepDone => stepsReported > popUpIndex;

    /// <summary>
    /// The latch is passed by reference and set here, so the result is true for the first call with
    /// it and false from then on.
    /// </summary>
    private static bool FirstTime(ref bool latch)
    {
        var isFirst = !latch;
        latch = true;
        return isFirst;
    }

    private bool RunGunAndDoor()
    {
        if (!Shared<ItemPickup.Statics>().hasWeapon)
        {
            return false;
        }

        if (FirstTime(ref hasSwitchedFromLockedDoor))
        {
            gameManager?.SwitchLockedDoorToUnlockable();
        }

        if (walkedThroughDoor)
        {
            targets.SetActive(true);
        }

        return walkedThroughDoor;
    }

    private bool RunShoot()
    {
        walkedThroughDoor = false;
        if (TargetsHit >= 1)
        {
            step_01_ArrowFX.SetActive(false);
        }

        return TargetsHit >= HitsFromTheHip;
    }

    private bool RunAim()
    {
        // Without a player controller the hero counts as not aiming, so the arrow stays up and the
        // goal cannot be met.
        var isAiming = playerController?.GetIsAiming() ?? false;
        aimButton.SetActive(true);
        arrow_Aim.SetActive(!isAiming && !IsStepDone);
        foreach (var target in targets)
        {
            target.Layer = isAiming ? Layers.Enemy : Layers.Default;
        }

        // Four hits with the gun lowered are not enough. Once the step has been reported,
        // IsStepDone answers for it and lowering the gun no longer matters.
        return IsStepDone || (isAiming && TargetsHit >= HitsAfterAiming);
    }

    private bool RunReload()
    {
        var isDone = IsStepDone || Shared<WeaponSystem.Statics>().isReloading;
        arrow_Aim.SetActive(false);
        reloadButton.SetActive(true);
        arrow_Reload.SetActive(!isDone);
        return isDone;
    }

    private bool RunBunny()
    {
        var waypoint = Shared<MissionWaypoint.Statics>();
        arrow_Reload.SetActive(false);
        if (FirstTime(ref bunnyReleased))
        {
            waypointMarker.SetActive(true);
            bunny.SetActive(true);
            Scene.FindTagged(Tags.SmallBuilding)?.Get<Animator>()?.SetTrigger(AnimatorNames.DoorOpen);
        }

        if (Shared<BunnyCounter.Statics>().bunniesSavedCount < 1)
        {
            return false;
        }

        waypointMarker.SetActive(false);
        waypoint.waypointMarkerHasBeenActivated = false;
        step_06_ArrowFX.SetActive(true);
        return true;
    }

    private bool RunSecondDoor()
    {
        if (FirstTime(ref doorsSet))
        {
            // Drops a walk through the earlier door, so that the test below responds to one made
            // after this door was set up.
            walkedThroughDoor = false;
            lockedDoor.SetActive(false);
            TriggerDoor.SetActive(true);
            doorTrigger.SetActive(true);
        }

        if (!walkedThroughDoor)
        {
            // The flag is used up below when the door is passed, so later calls end here and rely
            // on IsStepDone to go on answering true.
            return IsStepDone;
        }

        walkedThroughDoor = false;
        step_06_ArrowFX.SetActive(false);
        return true;
    }

    private bool RunZombie()
    {
        if (FirstTime(ref enemyActive))
        {
            enemy.SetActive(true);
        }

        if (!cutscenePlayed && Shared<Player.Statics>().tutorialCutsceneTriggered)
        {
            // The countdown starts when the cutscene is triggered, not when the step begins, and
            // cutscenePlayed ends it after one introduction.
            waitTime -= Time.Delta;
            if (waitTime <= 0)
            {
                IntroduceZombie();
            }
        }

        var bars = Shared<CinematicBars.Statics>();
        if (bars.cutsceneOver)
        {
            // Taken down at once, so that one ending of a cutscene brings the hints back once.
            bars.cutsceneOver = false;
            ShowZombieHints(true);
        }

        // Without a game manager the comparison is null >= 1, which is false, so the step stays
        // open.
        return gameManager?.GetZombieKillCount() >= 1;
    }

    /// <summary>
    /// The cutscene has to be requested before cutscenePlaying is read, because that flag then
    /// tells whether it really runs and the hints must make way for it.
    /// </summary>
    private void IntroduceZombie()
    {
        cutscenePlayed = true;
        cameraManager?.PlayCutscene();
        enemy?.Get<EnemyAgent>()?.SetGameLayerRecursive(enemy, Layers.Enemy);

        // An introduction that was seen before is skipped, and then nothing would bring the hints back.
        ShowZombieHints(!Shared<CameraManager.Statics>().cutscenePlaying);
    }

    private void ShowZombieHints(bool areShown)
    {
        popUp8_Holder.SetActive(areShown);
        enemyHealthBar.SetActive(areShown);
    }

    private bool RunPressurePlate()
    {
        if (FirstTime(ref barrelSwitched))
        {
            barrel.SetActive(false);
            explodingBarrel.SetActive(true);
        }

        if (pressurePlateFound)
        {
            step_08_ArrowFX.SetActive(true);
            waypointMarker.SetActive(false);
            Shared<MissionWaypoint.Statics>().waypointMarkerHasBeenActivated = false;
        }

        return pressurePlateFound;
    }

    private bool RunLootBox()
    {
        // The order of the tests matters: the latch is tried only when the box is open. Tried
        // first, it would be used up while the box is still shut and the step could never finish.
        // The step answers true for a single call, which also keeps LevelComplete from being
        // called again.
        if (!Shared<LootBox.Statics>().tutorialLootBoxOpen || !FirstTime(ref lootBoxOpened))
        {
            return false;
        }

        gameManager?.LevelComplete();
        step_08_ArrowFX.SetActive(false);
        return true;
    }
}
