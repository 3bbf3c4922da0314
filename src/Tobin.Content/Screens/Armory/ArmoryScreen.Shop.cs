/*
 * Fills the main screen with its offers and connects the objects they create to the armory, the
 * tutorial and the hero. AddShop runs after the constructor, since it needs the kits page, the
 * kits button and the exit button.
 */
namespace Tobin.Content;

public sealed partial class ArmoryScreen
{
    /// <summary>Adds the boost offers, the skull window, the rental and the interstitial.</summary>
    private void AddShop()
    {
        var coffee = OfferPlace(1);
        armory.grenadeMenu = BoostCards.AddGrenade(OfferPlace(0), armory.insufficientFundsMenu).Entity;
        armory.invincibilityMenu = BoostCards.AddSuperSpeed(coffee, armory.insufficientFundsMenu).Entity;
        // The timer is looked up on the place that AddSuperSpeed has just been given to fill, so
        // this has to follow that call.
        armory.superSpeedReadyCard = coffee.Require<WorldTimer>().blink.Entity;

        // The timer's own card must make way for a category too.
        armory.sideButtons.Add(coffee);

        SkullWindow.AddStore(canvas, skullCounter, armory.exitBtn);
        // The opener is looked up under the counter after AddStore has been given that counter.
        armory.tutorialManager.storePanel = skullCounter.RequireChild(SkullWindow.Opener).Require<Image>();

        RentalOffer.Add(kitsMenu.kitBackground.RequireChild(KitsPage.RentalSlot), kitsMenu);
        var handBack = RentalReturnDialog.Add(canvas);
        handBack.kitsBtn = kitsBtn.Entity;
        handBack.rentalAlertImage = kitsBtn.rentalAlertImage;
        hero.premiumRentalReturnMenu = handBack.Entity;
        Adverts.AddInterstitial(scene);
    }

    private Entity OfferPlace(int row) =>
        main.Group("Boost")
            .At(Pin.TopRight, -Theme.Margin, -TilesTop - (row * (BoostCards.Height + 24)), BoostCards.Width, BoostCards.Height)
            .SlidesIn(160, 0, row * 0.06f);
}
