/*
 * Gives a health pack for skulls or as an advert's reward, and closes the tutorial lesson about
 * it. Both ways go through Heal, which marks the offer as taken and sets the time at which OnFrame
 * hides it. Enable must be called to make a taken offer usable again.
 */
namespace Tobin.Game;

/// <summary>The offer of a health pack in the pause panel.</summary>
public sealed class HealthPackMenu : Component
{
    public required InsufficientFundsMenu insufficientFundsMenu;
    public required PauseMenu pauseMenu;
    public required SoundSource buttonClickAudio;
    public required SoundSource errorAudio;

    private PlayerHealth? playerHealth;
    private bool hasCompletedHealthPackInstructional;
    private bool isTaken;
    private double hideAt;

    public void SetHealthPackMenuActive() => Enable();

    public void Enable()
    {
        // Without this reset, OnFrame would hide the offer again at once, since hideAt has already
        // passed.
        isTaken = false;
        Entity.Active = true;
    }

    public void Disable() => Entity.Active = false;

    public void PlayButtonClickAudio() => buttonClickAudio.PlayThroughPause();

    public void PlayErrorAudio() => errorAudio.PlayThroughPause();

    public void PurchaseHealthPack()
    {
        // The offer stays on show until the click has sounded, so a second press in that time must
        // not be charged.
        if (isTaken)
        {
            return;
        }

        var price = Item.GetCost(ItemType.HealthPack);
        // A refusal leaves isTaken false, so the player can try again once he has the skulls.
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            insufficientFundsMenu.Entity.Active = true;
            PlayErrorAudio();
            return;
        }

        Heal();
        pauseMenu.StartPurchasePricePopUpCoroutine(price);
        FinishLesson(SaveKeys.HasTutorial_HealthPack_HealthPackBoughtCustomEventBeenSent, Payment.BySkulls);
        App.Analytics.Send(EventNames.HealthPackUsed, Payment.BySkulls);
    }

    public void HealthPackAdButtonReward()
    {
        // A reward finishes the lesson only while the instructional is active; a purchase does so
        // whenever the lesson was not yet completed.
        if (playerHealth is { isHealthPackInstructionalActive: true })
        {
            FinishLesson(SaveKeys.HasTutorial_HealthPack_HealthPackRewardedCustomEventBeenSent, Payment.ByAdvert);
        }

        Heal();
    }

    protected override void OnStart()
    {
        playerHealth = Scene.Find<PlayerHealth>();
        // Read once, so it tells how things stood when the component started.
        hasCompletedHealthPackInstructional = Store.GetInt(SaveKeys.HasCompletedHealthPackInstructional) != 0;
    }

    // Not a routine, which would end if the pause panel closed first and leave the offer standing.
    protected override void OnFrame()
    {
        if (isTaken && Time.RealNow >= hideAt)
        {
            Disable();
        }
    }

    private void Heal()
    {
        playerHealth?.AddHealthPack();
        isTaken = true;
        // Real time, to match the check in OnFrame, and long enough for the click sound to play
        // out.
        hideAt = Time.RealNow + buttonClickAudio.Length;
    }

    /// <summary>
    /// Each way of paying passes its own sent flag, so SendOnce tells the two apart.
    /// </summary>
    private void FinishLesson(string sentFlag, ReadOnlySpan<(string Key, object Value)> payment)
    {
        if (hasCompletedHealthPackInstructional)
        {
            return;
        }

        pauseMenu.SetHealthPackTutorialArrowActive(false);
        Store.SetFlag(SaveKeys.HasCompletedHealthPackInstructional);
        App.SendOnce(EventNames.Tutorial_HealthPack_HealthPackReceived, sentFlag, payment);
    }
}
