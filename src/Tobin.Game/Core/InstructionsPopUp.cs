/*
 * Freezes a level behind a hint and lets it go again. ShowPopUp pauses time and sound and locks
 * movement and the touch buttons; RemovePopUp undoes that, then shows the next pop-up in the
 * chain, if there is one, which pauses the game again. After that RemovePopUp hands control from
 * the tutorial to the level and reports progress in the first level.
 */
namespace Tobin.Game;

/// <summary>A hint that holds the game still until the player dismisses it.</summary>
public sealed class InstructionsPopUp : Component
{
    private const float ClickGuardSeconds = 0.75f;

    /// <summary>The pop-up that follows this one.</summary>
    public InstructionsPopUp? instance;
    public Player? player;
    public PlayerController? playerController;
    public Entity? HUD;
    public CountdownController? countdownController;
    public TutorialManager? tutorialManager;
    public Image? clickImage;
    public Image? pauseBtnImage;
    public Image? aimBtnImage;
    public Image? reloadBtnImage;

    private bool isPopUpShowing;

    public bool GetIsPopUpShowing() => isPopUpShowing;

    public void ShowPopUp()
    {
        Entity.Active = true;
        PauseMenu.SetGamePaused(App, true);
        playerController?.SetIsAbleToMove(false);
        StartRoutine(WaitEnableRaycastTarget());
        // The pause above has already silenced ordinary sound, so the hint has to play through it.
        if (Entity.Get<SoundSource>() is { } sound)
        {
            sound.PlayThroughPause();
        }

        SetUIBtnImages(false);
        isPopUpShowing = true;
    }

    public void RemovePopUp()
    {
        Entity.Active = false;
        PauseMenu.SetGamePaused(App, false);
        playerController?.SetIsAbleToMove(true);

        // Before the next pop-up locks them again: the pause button must not open under it.
        SetUIBtnImages(true);
        // Has to follow the unpausing above: the other way round, time would run on beneath the
        // next hint.
        instance?.ShowPopUp();
        HandOverToLevel();
        if (Scene.LevelNumber() == 3 && playerController is { isUsingSuperSpeed: true })
        {
            playerController.Entity.Get<SoundSource>()?.Play();
        }

        isPopUpShowing = false;
        SendFirstLevelEvent();
    }

    /// <summary>
    /// Time, movement and buttons stay locked. RemovePopUp would set the game running again behind
    /// the pause panel.
    /// </summary>
    public void RemovePopUpWhilePaused() => Entity.Active = false;

    public void IncreaseTutorialPopUpIndex() => Scene.Find<TutorialManager>()?.IncreasePopUpIndex();

    public void SetUIBtnImages(bool isRaycastTarget)
    {
        pauseBtnImage?.TakesTouches = isRaycastTarget;
        aimBtnImage?.TakesTouches = isRaycastTarget;
        reloadBtnImage?.TakesTouches = isRaycastTarget;
    }

    /// <summary>
    /// For the first 0.75 seconds the image takes no taps. The wait is in real time because
    /// ShowPopUp has set the time scale to 0.
    /// </summary>
    private IEnumerable<Wait> WaitEnableRaycastTarget()
    {
        clickImage?.TakesTouches = false;
        yield return Wait.RealSeconds(ClickGuardSeconds);
        clickImage?.TakesTouches = true;
    }

    private void HandOverToLevel()
    {
        // Only a pop-up with all five references starts the level; with one missing, nothing here
        // changes.
        if (player is null || playerController is null || HUD is null || countdownController is null || tutorialManager is null)
        {
            return;
        }

        tutorialManager.Entity.Active = false;
        player.Enabled = true;
        playerController.Enabled = true;
        countdownController.Entity.Active = true;
        HUD.Active = true;
    }

    private void SendFirstLevelEvent()
    {
        // A stage that was never saved counts as running, by the default of 1.
        if (Scene.LevelNumber() != 1 || Store.GetInt(SaveKeys.TutorialActive(TutorialStage.FirstLevel), 1) != 1)
        {
            return;
        }

        // While this key is 0 a removal reports the move hint; once it is set, the next reports
        // the look hint.
        if (Store.GetInt(SaveKeys.HasTutorial_01_RemoveMovePopUpEventBeenSent) == 0)
        {
            App.SendOnce(EventNames.Tutorial_01_RemoveMovePopUp, SaveKeys.HasTutorial_01_RemoveMovePopUpEventBeenSent);
        }
        else
        {
            App.SendOnce(EventNames.Tutorial_01_RemoveLookPopUp, SaveKeys.HasTutorial_01_RemoveLookPopUpEventBeenSent);
        }
    }
}
