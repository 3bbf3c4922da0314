namespace Tobin.Content;

public sealed partial class ArmoryScreen
{
    private const float OfferHeight = 196;

    /// <summary>Adds the boost offers, the skull window and the rental.</summary>
    private void AddShop()
    {
        // PENDING shop: fill these two; armory.grenadeMenu / .invincibilityMenu must be the entities that the offers hide themselves by
        armory.grenadeMenu = OfferPlace("GrenadeOffer", 0);
        armory.invincibilityMenu = OfferPlace("SuperSpeedOffer", 1);

        // PENDING shop: the skull window on skullCounter (armory.exitBtn.closeSkullWindow, armory.tutorialManager.storePanel = the plus's face), the interstitial
        skullCounter.Name = "SkullCounter";

        // PENDING shop: the rental strip (554 x 120), kitsMenu.freeRentalButton / .tutorialArrow / .tutorialElements, hero.premiumRentalReturnMenu, kitsBtn
        kitsMenu.kitBackground.RequireChild(KitsPage.RentalSlot);
    }

    private Entity OfferPlace(string name, int row) =>
        main.Group(name).At(Pin.TopRight, -Theme.Margin, -TilesTop - (row * (OfferHeight + 24)), ColumnWidth, OfferHeight).SlidesIn(160, 0, row * 0.06f);
}
