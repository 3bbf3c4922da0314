/*
 * Sells a grenade through BoostOffer's TryPayFor, or gives one as an advert's reward; both ways
 * end in AddGrenade, which changes the saved count and then the label.
 */
namespace Tobin.Game;

/// <summary>The offer of one more grenade for the next level.</summary>
public sealed class GrenadeMenu : BoostOffer
{
    public required Label currentGrenadeCountText;
    public required SoundSource purchaseAudio;

    public void PurchaseGrenade()
    {
        // False for a repeat press within the double-click time as well as for too few skulls;
        // either way nothing is added.
        if (!TryPayFor(ItemType.Grenade))
        {
            return;
        }

        Log($"Bought item: {ItemType.Grenade}");
        AddGrenade();
        purchaseAudio.Play();
        App.Analytics.Send(EventNames.PurchasedGrenade);
    }

    public void GrenadeAdButtonReward() => AddGrenade();

    public void AddGrenade()
    {
        Store.AddInt(SaveKeys.GrenadeCount, 1);
        ShowCount();
    }

    protected override void OnStart()
    {
        ShowCount();
        if (IsWithheld(SaveKeys.GrenadeIntroduced))
        {
            Disable();
        }
    }

    private void ShowCount() => currentGrenadeCountText.Text = $"x{Store.GetInt(SaveKeys.GrenadeCount)}";
}
