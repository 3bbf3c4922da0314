/*
 * Runs the tutorial stages that are taught in the Armory. StartArmoryStages prepares each lesson
 * whose stage is on: it locks buttons, tops up the skulls and starts the dialogue.
 * CheckArmoryStages then tests the goal, and once it is met the ready button takes the place of
 * the stage's arrow. The shared tutorialActive array says which stages are on, while each lesson's
 * IsPassed records that its success has been handled.
 */
namespace Tobin.Game;

public sealed partial class TutorialManager
{
    private const float DeafSeconds = 0.75f;

    public List<ArmoryLesson> lessons = [];
    public UI_Armory? armory;
    public Entity? phone;
    public Entity? dialogueDisplay;
    public Entity? readyArrow;

    /// <summary>The way to the skull window, which takes no touches until a stage's goal is met.</summary>
    public Image? storePanel;

    /// <summary>What Mary added to the balance on this visit, so that the lesson could be paid for.</summary>
    public int SkullsGiven { get; private set; }

    /// <summary>Whether a stage is keeping the ready button away.</summary>
    public bool IsGoalOutstanding => OutstandingLesson is not null;

    /// <summary>
    /// The first lesson in list order that is on and unmet. It is worked out at each read and
    /// ignores IsPassed, so taking off a goal item makes a passed lesson outstanding again.
    /// </summary>
    public ArmoryLesson? OutstandingLesson
    {
        get
        {
            foreach (var lesson in lessons)
            {
                if (IsStageOn(lesson) && !IsGoalMet(lesson))
                {
                    return lesson;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// The LockedButtons count for as long as the stage is on, but the lesson's own button only
    /// once it is passed, since until then it is the way to the goal.
    /// </summary>
    public bool Locks(Button button) =>
        lessons.Exists(lesson => IsStageOn(lesson) && (lesson.LockedButtons.Contains(button) || (lesson.IsPassed && lesson.Button == button)));

    public void SetDialogueActive(bool isActive)
    {
        phone.SetActive(isActive);
        dialogueDisplay.SetActive(isActive);
    }

    /// <summary>The player has opened a stage's menu: Mary and her arrow go, and so does the way back until the goal is met.</summary>
    public void EnterLesson(int stage)
    {
        SetArrowActive(stage, false);
        SetDialogueActive(false);
        if (IsGoalOutstanding)
        {
            armory?.exitBtn.MakeInvisibleAndNonInteractable();
        }
    }

    public void SetTutorial_05_ButtonsInteractable(bool areInteractable)
    {
        if (lessons.Find(lesson => lesson.Stage == TutorialStage.RentedKit) is not { } rental)
        {
            return;
        }

        SetInteractable(rental.LockedButtons, areInteractable);
        // Locking touches the LockedButtons alone. Unlocking also frees the lesson's own button,
        // which Check turns off, and the store panel, which StartArmoryStages closes.
        if (areInteractable)
        {
            rental.Button.Interactable = true;
            storePanel?.TakesTouches = true;
        }
    }

    private static void SetInteractable(Button[] buttons, bool areInteractable) => Array.ForEach(buttons, button => button.Interactable = areInteractable);

    private bool IsStageOn(ArmoryLesson lesson) => Shared<Statics>().tutorialActive[lesson.Stage] == 1;

    private bool IsGoalMet(ArmoryLesson lesson)
    {
        foreach (var item in lesson.Goal)
        {
            if (!new Wardrobe(App).Wears(item))
            {
                return false;
            }
        }

        // An empty goal skips the loop, so the rental flag alone decides. A goal with items gets
        // here only when all of them are worn.
        return lesson.Goal.Length > 0 || Store.GetFlag(SaveKeys.IsRentingKit);
    }

    private void StartArmoryStages()
    {
        foreach (var lesson in lessons.Where(IsStageOn))
        {
            // Closed even if the goal is already met; the Check that then passes the lesson opens
            // it again.
            storePanel?.TakesTouches = false;
            SetInteractable(lesson.LockedButtons, false);
            if (IsGoalMet(lesson))
            {
                SetDialogueActive(false);
            }
            else
            {
                MakeAffordable(lesson);
                StartRoutine(DisableWaitEnableEventSystem());
                phone.SetActive(true);
                lesson.DialogueTrigger.Active = true;
            }

            Report(EventNames.Tutorial_ArmoryReached(lesson.Stage));
            armory?.readyButton.SetActive(false);
        }
    }

    /// <summary>A lesson lets nobody into a level until it is paid for, and levels are where skulls come from.</summary>
    private void MakeAffordable(ArmoryLesson lesson)
    {
        // Only items not yet owned count. If two are missing at 300 and 200 and the player has 350
        // skulls, he is given 150; with 500 or more the result is not above zero and the balance
        // stays as it is.
        var shortfall = lesson.Goal.Where(item => !new Wardrobe(App).Owns(item)).Sum(Item.GetCost) - SkullSpending.GetSkullAmount(App);
        if (shortfall > 0)
        {
            SkullsGiven += shortfall;
            Store.AddInt(SaveKeys.PlayerSkullCount, shortfall);
            UI_Skull.SetSkullAmountChanged(App, shortfall);
        }
    }

    private void CheckArmoryStages()
    {
        // With a menu open or a switch under way the lessons wait, so an item put on in a menu
        // counts only after the player has left it.
        if (armory is null || armory.IsSwitching || armory.OpenMenu is not null || armory.kitsMenu is { kitsMenuOpen: true })
        {
            return;
        }

        foreach (var lesson in lessons)
        {
            if (IsStageOn(lesson) && !lesson.IsPassed)
            {
                Check(lesson, armory);
            }
        }
    }

    private void Check(ArmoryLesson lesson, UI_Armory screen)
    {
        // Runs for a lesson until it is passed, so the block below happens once; before that, each
        // call hides the ready button and shows the arrow.
        lesson.IsPassed = IsGoalMet(lesson);
        screen.readyButton.SetActive(lesson.IsPassed);
        SetArrowActive(lesson.Stage, !lesson.IsPassed);
        if (lesson.IsPassed)
        {
            storePanel?.TakesTouches = true;
            readyArrow.SetActive(true);
            lesson.Button.Interactable = false;
            Report(EventNames.Tutorial_ReadyBtnDisplayed(lesson.Stage));
        }
    }

    private void Report(string step) => App.SendOnce(step, SaveKeys.HasCustomEventBeenSent(step));

    private IEnumerable<Wait> DisableWaitEnableEventSystem()
    {
        App.Ui.Enabled = false;
        yield return Wait.RealSeconds(DeafSeconds);
        App.Ui.Enabled = true;
    }
}
