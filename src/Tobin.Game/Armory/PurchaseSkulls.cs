/*
 * Gives 50 skulls for a watched advert, then makes the player wait twenty minutes for the next.
 * The reward saves the time and a flag; OnFrame shows the time left while the flag is set and
 * clears both when it runs out. As both are in Store, the wait goes on while the window is closed.
 * Whether the window is up is kept apart, in Statics, which SetPurchaseSkullMenuOpen sets and
 * closing clears.
 */
namespace Tobin.Game;

/// <summary>The window that gives skulls for an advert, once in twenty minutes of the wall clock.</summary>
public sealed class PurchaseSkulls : Component
{
    public const int Reward = 50;
    private const int minutesBeforeAdButtonIsReady = 20;

    public required Entity receiveRewardedAdSkullMenu;
    public required Entity waitDisplayImage;
    public required Label waitTimeRemaningText;
    public ExitBtn? exitBtn;
    public SoundSource? buttonClickAudio;
    public SoundSource? exitAudio;

    private long shownSecond = -1;

    /// <summary>
    /// The saved flag is true while the player still has to wait: SaveAdWatchTime sets it after an
    /// advert, and ResetAdWatchTime clears it.
    /// </summary>
    private bool IsWaiting => Store.GetFlag(SaveKeys.CanReceiveAdButtonReward);

    public void SetPurchaseSkullMenuOpen() => Shared<Statics>().isPurchaseSkullMenuOpen = true;

    public void ClosePurchaseMenu()
    {
        Entity.Active = false;
        Shared<Statics>().isPurchaseSkullMenuOpen = false;
    }

    public void SetReceiveRewardedAdSkullMenuActive(bool isActive) => receiveRewardedAdSkullMenu.Active = isActive;

    public void SetWaitDisplayActive(bool isActive) => waitDisplayImage.Active = isActive;

    public void PlayButtonClickAudio() => buttonClickAudio?.PlayThroughPause();

    public void PlayExitAudio() => exitAudio?.PlayThroughPause();

    public void PurchaseSkullAdButtonReward()
    {
        // The total is saved first, and the skull display is then told of the change.
        Store.AddInt(SaveKeys.PlayerSkullCount, Reward);
        UI_Skull.SetSkullAmountChanged(App, Reward);
        SetWaitDisplayActive(true);
        SaveAdWatchTime();
        SetReceiveRewardedAdSkullMenuActive(true);
    }

    /// <summary>
    /// The time and the flag belong together, since the countdown needs both; ResetAdWatchTime
    /// removes them as a pair.
    /// </summary>
    public void SaveAdWatchTime()
    {
        Log("Watched ad!");
        App.SaveStamp(SaveKeys.PurchaseSkullAdWatchedTime);
        Store.SetFlag(SaveKeys.CanReceiveAdButtonReward);
    }

    public void ResetAdWatchTime()
    {
        Log("Ready to watch ad!");
        Store.Delete(SaveKeys.PurchaseSkullAdWatchedTime);
        Store.SetFlag(SaveKeys.CanReceiveAdButtonReward, false);
    }

    protected override void OnEnable()
    {
        PlayButtonClickAudio();
        // Without a saved time there is nothing to count down from, so a flag left on its own is
        // dropped before the wait display is set from it.
        if (Store.GetString(SaveKeys.PurchaseSkullAdWatchedTime).Length == 0)
        {
            Store.SetFlag(SaveKeys.CanReceiveAdButtonReward, false);
        }

        SetWaitDisplayActive(IsWaiting);
        if (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Pistol)) || Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Knockback)))
        {
            exitBtn?.CheckIfExitBtnIsHidden();
        }
    }

    protected override void OnFrame()
    {
        if (!IsWaiting)
        {
            return;
        }

        var left = App.TimeLeft(SaveKeys.PurchaseSkullAdWatchedTime, minutesBeforeAdButtonIsReady);
        waitTimeRemaningText.ShowTimeLeft(left, ref shownSecond);
        // Strictly below zero, so the wait ends on the first frame past the twenty minutes. The
        // reset makes IsWaiting false, and later frames return early.
        if (left < TimeSpan.Zero)
        {
            SetWaitDisplayActive(false);
            ResetAdWatchTime();
        }
    }

    // However the window goes, with its dialog or with its scene, the exit button must not take it for open.
    protected override void OnDisable() => Shared<Statics>().isPurchaseSkullMenuOpen = false;

    public sealed class Statics
    {
        public bool isPurchaseSkullMenuOpen;
    }
}
