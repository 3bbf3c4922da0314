/*
 * Fills in the title and mode icon from saved values when the screen starts, then brings in the OK
 * button by a routine 3 seconds later. The tutorial stages in the store decide whether an arrow
 * comes with the button and whether the click is reported.
 */
namespace Tobin.Game;

/// <summary>Names the level just won and its mode, and offers its OK button after a moment.</summary>
public sealed class LevelSummaryMenu : Component
{
    private const float OkDelay = 3;

    public required Label levelTitleText;
    public required Image easyIconImage;
    public required Image mediumIconImage;
    public required Image hardIconImage;
    public Entity? okBtn;
    public Entity? tutorialArrow;

    public static string GetLevelName(int levelNumber) => LevelTitles.Of(levelNumber);

    public void TriggerOkTutorial_02Event()
    {
        if (IsStageRunning(TutorialStage.Hat))
        {
            App.SendOnce(EventNames.Tutorial_02_OkBtnClicked, SaveKeys.HasTutorial_02_OkBtnClickedEventBeenSent);
        }
    }

    protected override void OnStart()
    {
        // A stored number outside 1 to 25 shows the first level's title.
        levelTitleText.Text = GetLevelName(Store.GetInt(SaveKeys.LastLevelBeat));
        var difficulty = Difficulty.Saved(Store);
        // The modes are compared exactly, so no more than one icon is lit.
        easyIconImage.Entity.Active = difficulty == Difficulty.Easy;
        mediumIconImage.Entity.Active = difficulty == Difficulty.Medium;
        hardIconImage.Entity.Active = difficulty == Difficulty.Hard;
        StartRoutine(WaitShowOkBtn());
    }

    private IEnumerable<Wait> WaitShowOkBtn()
    {
        yield return Wait.Seconds(OkDelay);
        // The arrow appears in three tutorial stages only; the button after it appears regardless.
        tutorialArrow.SetActive(IsStageRunning(TutorialStage.Hat) || IsStageRunning(TutorialStage.Pistol) || IsStageRunning(TutorialStage.Knockback));
        okBtn.SetActive(true);
    }

    private bool IsStageRunning(int stage) => Store.GetInt(SaveKeys.TutorialActive(stage)) == 1;
}
