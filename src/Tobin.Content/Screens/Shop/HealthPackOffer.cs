/*
 * Fills the offer area of the pause panel with a health pack card that can be paid for with skulls
 * or by watching an advert. HealthPackMenu handles the purchase and is given the pause menu, the
 * notice for too few skulls and two sounds; it is added before the buy button, which needs its
 * methods.
 */
namespace Tobin.Content;

/// <summary>The health pack's card beside the pause panel.</summary>
public static class HealthPackOffer
{
    private static readonly ScenePicture Pack = ScenePicture.Of(Pickups.HealthPack, yaw: 25, elevation: 18);

    public static HealthPackMenu Add(PausePanel panel, PauseMenu pause)
    {
        var card = panel.Offer.Panel("HealthPackCard").PopsIn(0.08f);
        card.Ribbon("HEALTH PACK", Pin.Top, 0, 30, 290, 66, Tone.Danger);
        var showcase = card.Showcase(Theme.Green).Row(58, 186);
        showcase.Picture(Pack).At(Pin.Center, 0, 4, 180, 180).Entity.Floating();
        card.Heading("+50 HEALTH", 34, Theme.Green).Row(250, 44);
        var menu = panel.Offer.Add(new HealthPackMenu
        {
            insufficientFundsMenu = InsufficientFundsDialog.Add(panel.Root),
            pauseMenu = pause,
            buttonClickAudio = panel.Offer.ClickSound(),
            errorAudio = panel.Offer.Add(new SoundSource { Clip = Sfx.Refusal }),
        });
        // Silent turns off the button's own sound because the first handler plays the click
        // through the menu; the second makes the purchase.
        card.PriceButton("BuyHealthPack", ItemType.HealthPack, 32).Row(302, 76).Silent().OnClick(menu.PlayButtonClickAudio).OnClick(menu.PurchaseHealthPack);
        card.Caption("OR").Row(380, 28);
        card.AdButton("HealthPackAd", Tags.HealthPackAdButton, size: 32).Row(410, 74).WithKey(Key.H);
        return menu;
    }
}
