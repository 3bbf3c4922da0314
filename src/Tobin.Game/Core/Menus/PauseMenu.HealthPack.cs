/*
 * Leads the player through the first use of a health pack on the pause panel, and shows what a
 * purchase cost. PauseGame calls ContinueHealthPackHint, which swaps the pop-up for an arrow and
 * locks the other buttons; ResumeGame calls FinishHealthPackHint, which saves that the lesson is
 * done and plays the effect of a used pack.
 */
namespace Tobin.Game;

public sealed partial class PauseMenu
{
    private const float PriceNoticeSeconds = 2;

    public Entity? healthPackIcon;
    public Entity? healthPackIconArrow;
    public Entity? doubleHealthPackTutorialArrow;
    public InstructionsPopUp? healthPackInstructionsPopUp;
    public Entity? purchasePrice_PopUp;
    public Image? continueBtnImage;

    /// <summary>
    /// Loaded from the store in OnCreate; when true, pausing only puts the icon away.
    /// </summary>
    private bool hasCompletedHealthPackInstructional;

    public void SetHealthPackIconActive(bool isActive) => healthPackIcon.SetActive(isActive);

    public void SetHealthPackTutorialArrowActive(bool isActive) => doubleHealthPackTutorialArrow.SetActive(isActive);

    /// <summary>Locks or frees every button of the panel but the health-pack offer.</summary>
    public void SetHealthPackTutorialUI(bool isActive)
    {
        continueBtnImage?.TakesTouches = isActive;
        abortButton?.Get<Image>()?.TakesTouches = isActive;
        replayButton?.Get<Image>()?.TakesTouches = isActive;
        soundOnImage?.TakesTouches = isActive;
        musicOnImage?.TakesTouches = isActive;
        foreach (var preset in sensitivityPresetButtons)
        {
            // The touch target of a preset is the image on its parent, not the preset's own image.
            preset.Entity.Parent?.Get<Image>()?.TakesTouches = isActive;
        }
    }

    public void StartPurchasePricePopUpCoroutine(int price)
    {
        StartRoutine(EnableWaitDisablePurchasePricePopUp(price));
        PlayPurchaseAudio();
    }

    private void PlayPurchaseAudio()
    {
        if (Entity.Get<SoundSource>() is { } purchaseSound)
        {
            purchaseSound.PlayThroughPause();
        }
    }

    /// <summary>
    /// Waits in real time, since the clock stands still while the panel is open.
    /// </summary>
    private IEnumerable<Wait> EnableWaitDisablePurchasePricePopUp(int price)
    {
        purchasePrice_PopUp.SetActive(true);
        purchasePrice_PopUp?.GetInChildren<Label>()?.Text = $"-{price}";
        yield return Wait.RealSeconds(PriceNoticeSeconds);
        purchasePrice_PopUp.SetActive(false);
    }

    private void ContinueHealthPackHint()
    {
        // Without an icon, or with it already off, no hint is waiting.
        if (healthPackIcon is not { Active: true })
        {
            return;
        }

        healthPackIcon.Active = false;
        if (hasCompletedHealthPackInstructional)
        {
            return;
        }

        SetHealthPackTutorialArrowActive(true);
        // RemovePopUp would undo the pause that PauseGame has just made, so the pop-up is only
        // hidden.
        healthPackInstructionsPopUp?.RemovePopUpWhilePaused();
        healthPackIconArrow.SetActive(false);
        SetHealthPackTutorialUI(false);
        App.SendOnce(
            EventNames.Tutorial_HealthPack_RemoveInstructionsPopUp,
            SaveKeys.HasTutorial_HealthPack_RemoveInstructionsPopUpCustomEventBeenSent);
    }

    private void FinishHealthPackHint()
    {
        if (playerHealth is null)
        {
            return;
        }

        if (playerHealth.isHealthPackInstructionalActive && !hasCompletedHealthPackInstructional)
        {
            playerHealth.SetHealthPackTutorialUI(true);
            Store.SetInt(SaveKeys.HasCompletedHealthPackInstructional, 1);
        }

        // ResumeGame has restarted time by now, so the effect does not begin in a frozen game.
        if (playerHealth.usedHealthPack)
        {
            playerHealth.PlayHealthPackFX();
        }
    }
}
