/*
 * Moves between scenes by starting a routine that waits, for a click sound, a transition or a
 * fixed time, and then calls the Loader. A tap on a level leads through the confirm window or the
 * difficulty menu to Confirm_Lv, which flags the level in the shared Statics and heads for the
 * Armory. Ready picks the flag up there and calls Dialogue_Lv. In an objective scene, OnStart
 * reveals the war button, and WarBtn loads the level whose number the scene's name gives.
 */
namespace Tobin.Game;

/// <summary>Carries the player along the road from the level select into a level. Each scene of the road has one, with the references it needs.</summary>
public sealed partial class LevelLoader : Component
{
    private const float LevelCompleteSeconds = 3;
    private const float WarBtnDelay = 3;

    public SoundSource? audioSource;
    public Entity? confirmWindow;
    public Entity? difficultyMenu;
    public Label? confirmWindowText;
    public Button? warBtn;
    public Entity? warBtnArrow;
    public string levelTitle = "";
    public Animator? transition;
    public float transitionTime = 1;

    /// <summary>
    /// Read once in OnStart, so an unlock saved later does not show until another loader starts.
    /// </summary>
    private bool isDifficultyModesUnlocked;
    private bool warBtnPressed;

    private float ClickSeconds => audioSource?.Length ?? 0;

    /// <summary>
    /// The label's text is how a level is identified: Confirm and the difficulty menu turn it back
    /// into a number with LevelTitles.LevelOf, so button labels and level titles have to agree.
    /// </summary>
    private string TappedTitle => App.Ui.Selected?.GetInChildren<Label>()?.Text ?? "";

    public string GetLevelTitle() => levelTitle;

    public void EnableConfirmWindow()
    {
        if (isDifficultyModesUnlocked)
        {
            EnableDifficultyMenu();
        }
        else if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) != 0)
        {
            // While the Hat tutorial's flag is set, whichever button was tapped leads to level 2,
            // without a question.
            Confirm_Lv(2);
        }
        else
        {
            levelTitle = TappedTitle;
            confirmWindowText?.Text = $"CONFIRM \"{levelTitle}\"?";
            confirmWindow.SetActive(true);
        }
    }

    public void EnableDifficultyMenu()
    {
        // The title must be in place before the menu is switched on, because DifficultyMenu reads
        // it in OnEnable.
        levelTitle = TappedTitle;
        difficultyMenu.SetActive(true);
    }

    public void DoNotConfirm() => confirmWindow.SetActive(false);

    public void Confirm()
    {
        if (LevelTitles.LevelOf(levelTitle) is > 1 and var level)
        {
            Confirm_Lv(level);
        }
    }

    public void Confirm_Lv(int level)
    {
        if (level == 1)
        {
            Dialogue_Lv(level);
        }
        else
        {
            Armory();
        }

        // The Armory only learns which level to start from this flag. SelectOnly drops an earlier
        // choice, so Ready does not find two levels.
        Shared<Statics>().SelectOnly(level);
        if (level == 2 && IsStageRunning(TutorialStage.Hat))
        {
            App.SendOnce(EventNames.Tutorial_02_Lv_02Confirmed, SaveKeys.HasTutorial_02_Lv_02ConfirmedEventBeenSent);
        }
    }

    public void Armory() => StartRoutine(WaitAndLoadScene(ClickSeconds, Loader.Scene.Armory));

    public void Dialogue_Lv(int level)
    {
        if (level > 1)
        {
            // From here the screen is on its way out: the closing curtain takes every tap.
            transition?.SetTrigger(AnimatorNames.Start);
            transition?.Entity.Get<Image>()?.TakesTouches = true;
        }

        StartRoutine(WaitAndLoadScene(transitionTime, Loader.Scene.Dialogue_Lv1.For(level)));
        Shared<Statics>().SetSelected(level, false);
        // The level number doubles as the stage number here. Level 2 with stage 2 running goes on
        // to hide its arrow and report the ready click; level 3 always stops here.
        if (level > 2 || !IsStageRunning(level))
        {
            return;
        }

        Scene.Find<TutorialManager>()?.SetArrowActive(level, false);
        if (level == 1)
        {
            App.SendOnce(EventNames.Level_01Confirmed, SaveKeys.HasLevel_01ConfirmedCustomEventBeenSent);
        }
        else
        {
            ReportReadyClick(TutorialStage.Hat);
        }
    }

    public void Objective(int level) => StartRoutine(WaitAndLoadScene(ClickSeconds, Loader.Scene.Objective_1.For(level)));

    public void WarBtn()
    {
        // The loader waits for the click sound, and a second press in that time would start a
        // second load. The latch is not released.
        if (warBtnPressed)
        {
            return;
        }

        warBtnPressed = true;
        var click = warBtn?.Entity.Get<SoundSource>();
        click?.Play();
        var level = Loader.Scene.Objective_1.LevelOf(Scene.Name);
        if (level > 0)
        {
            StartRoutine(WaitAndLoadScene(click?.Length ?? 0, Loader.Scene.S_1.For(level)));
        }

        if (level == 1 && IsStageRunning(TutorialStage.FirstLevel))
        {
            App.SendOnce(EventNames.ClickedWarBtn, SaveKeys.HasClickedWarBtnCustomEventBeenSent);
        }
    }

    protected override void OnStart()
    {
        isDifficultyModesUnlocked = Store.GetInt(SaveKeys.IsDifficultyModesUnlocked) != 0;
        if (Scene.Name == nameof(Loader.Scene.LevelCompleteMenu))
        {
            StartRoutine(WaitAndLoadScene(LevelCompleteSeconds, Loader.Scene.SkullCollectMenu));
        }
        else if (Loader.Scene.Objective_1.LevelOf(Scene.Name) > 0)
        {
            StartRoutine(WaitShowWarBtn());
        }
    }

    private bool IsStageRunning(int stage) => Store.GetInt(SaveKeys.TutorialActive(stage)) == 1;

    private IEnumerable<Wait> WaitAndLoadScene(float delay, Loader.Scene scene)
    {
        yield return Wait.Seconds(delay);
        Loader.Load(App, scene);
    }

    private IEnumerable<Wait> WaitShowWarBtn()
    {
        yield return Wait.RealSeconds(WarBtnDelay);
        warBtn?.Entity.SetActive(true);
        // The first stage falls back to 1, so a save without that flag counts as a player still in
        // the first tutorial and gets the arrow.
        if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.FirstLevel), 1) == 1 || IsStageRunning(TutorialStage.Hat) || IsStageRunning(TutorialStage.Pistol) || IsStageRunning(TutorialStage.Knockback))
        {
            warBtnArrow.SetActive(true);
        }
    }
}
