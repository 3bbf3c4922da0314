/*
 * Leads the player through the first level one step at a time. popUpIndex is both the number of
 * the step and the place of its pop-up, so popUps must keep the order of Step. RunFirstLevel shows
 * that pop-up, runs the step's own check and, when the goal is met, triggers the animation and
 * reports the step. IncreasePopUpIndex moves on to the next.
 */
namespace Tobin.Game;

public sealed partial class TutorialManager
{
    /// <summary>The first level's steps, in order; each has the pop-up at its own index.</summary>
    public enum Step
    {
        GunAndDoor,
        Shoot,
        Aim,
        Reload,
        Bunny,
        SecondDoor,
        Zombie,
        PressurePlate,
        LootBox,
    }

    public List<Entity> popUps = [];
    public List<InstructionsPopUp> instructionsPopUps = [];
    public Entity? HUD;
    public CountdownController? countdownController;
    public Entity? waypointMarker;
    public bool walkedThroughDoor;
    public bool pressurePlateFound;

    private int popUpIndex;
    private int stepsReported;
    private PlayerController? playerController;
    private CameraManager? cameraManager;
    private GameManager? gameManager;

    /// <summary>
    /// Past the last step the cast gives a value without a name, such as 9 after LootBox at 8, and
    /// RunStep answers that with false.
    /// </summary>
    public Step CurrentStep => (Step)popUpIndex;

    public void IncreasePopUpIndex() => popUpIndex++;

    public void SetDoorWalkThrough(bool hasWalkedThrough) => walkedThroughDoor = hasWalkedThrough;

    public void SetPressurePlateFound(bool isFound) => pressurePlateFound = isFound;

    public void SetExplodingBarrelWayPointActive()
    {
        waypointMarker.SetActive(true);
        Scene.Find<MissionWaypoint>()?.SwitchMainTarget();
    }

    /// <summary>
    /// Also finds playerController, while StartFirstLevel finds the other two managers, so a step
    /// that uses all three needs both methods to have run.
    /// </summary>
    private void HoldLevelForInstructions()
    {
        Scene.Find<Player>()?.Enabled = false;
        HUD.SetActive(false);
        countdownController?.Entity.SetActive(false);
        playerController = Scene.Find<PlayerController>();
        playerController?.Enabled = false;
        instructionsPopUps.FirstOrDefault()?.ShowPopUp();
    }

    private void StartFirstLevel()
    {
        cameraManager = Scene.Find<CameraManager>();
        gameManager = Scene.Find<GameManager>();
        // Once the stage is over, a replay of the level leaves the pistol's equipped mark alone.
        if (Shared<Statics>().tutorialActive[TutorialStage.FirstLevel] == 1)
        {
            Store.SetInt(SaveKeys.Equipped(ItemType.Pistol), 0);
            App.SendOnce(EventNames.S_1TutorialReached, SaveKeys.HasTutorial_01_ReachedCustomEventBeenSent);
        }
    }

    private void RunFirstLevel()
    {
        var isPaused = Shared<PauseMenu.Statics>().gameIsPaused;
        for (var i = 0; i < popUps.Count; i++)
        {
            // While the game is paused the current pop-up is hidden too; an index past the end of
            // the list shows none.
            popUps[i].Active = i == popUpIndex && !isPaused;
        }

        if (!RunStep())
        {
            return;
        }

        popUps[popUpIndex].Get<Animator>()?.SetTrigger(AnimatorNames.Completed);
        // A goal may stay met over several calls, but its step is reported once: index 2 reports
        // step 3 and sets stepsReported to 3, which bars another report until the index reaches 3.
        if (stepsReported <= popUpIndex)
        {
            stepsReported = popUpIndex + 1;
            App.SendOnce(EventNames.Tutorial_01_StepComplete(stepsReported), SaveKeys.HasTutorial_01_StepCustomEventBeenSent(stepsReported));
        }
    }

    /// <returns>Whether the current step's goal is met.</returns>
    private bool RunStep() => CurrentStep switch
    {
        Step.GunAndDoor => RunGunAndDoor(),
        Step.Shoot => RunShoot(),
        Step.Aim => RunAim(),
        Step.Reload => RunReload(),
        Step.Bunny => RunBunny(),
        Step.SecondDoor => RunSecondDoor(),
        Step.Zombie => RunZombie(),
        Step.PressurePlate => RunPressurePlate(),
        Step.LootBox => RunLootBox(),
        _ => false,
    };
}
