/*
 * Builds the strip that offers the rented kit and connects it to the page's rules. The payment
 * group, with its price and advert buttons, and the hidden free button take up the same place on
 * the right. Parts that the rules use later are handed over through fields of the page and its
 * hero, so the page must already have its hero when Add runs.
 */
namespace Tobin.Content;

/// <summary>The strip of the kits page that rents out the top shelf for one level.</summary>
public static class RentalOffer
{
    public static void Add(Entity place, KitsMenu page)
    {
        var strip = place.Picture(Theme.Tile, Color.Hex(0x6A45B8)).Named("PremiumKitMenu").Entity;
        var showcase = strip.Showcase(Theme.Gold).At(Pin.Left, 10, 2, 112, 98);
        showcase.Picture(GunPictures.Of(ItemType.Hybrid_02), Theme.Ink).At(Pin.Center, 0, 2, 108, 54).Tilted(14);
        showcase.Banner("?", 60, Color.White).Inset(0, 0, 0, 6).Entity.Add(new Sway { Rock = 8, Seconds = 1.6f });
        strip.Heading("RENT A\nMYSTERY KIT", 24, Theme.Gold, TextAlign.Left).At(Pin.TopLeft, 134, -12, 220, 62);
        strip.Text("Top gear, for one level.", Theme.SmallText, align: TextAlign.Left).At(Pin.BottomLeft, 134, 15, 236, 28);

        var paid = strip.Group("Payment").At(Pin.Right, -10, 2, 176, 106);
        paid.PriceButton("RentKit", ItemType.PremiumKitRental, 22).Row(0, 52, 0).OnClick(page.TriggerTryRentKit);
        var advert = paid.AdButton("KitAd", Tags.KitAdButton, "ADS", 22).Row(54, 52, 0);
        // Gives up 48 units on the right, where the count of remaining videos goes.
        advert.Label().Inset(50, 3, 48, 10);
        page.premiumRentalVideoCountRemainingText = advert.Entity.Text("", 24, Theme.Gold, style: Theme.Outlined).At(Pin.Right, -10, 3, 42, 36).Punchy();
        page.tutorialElements.Add(paid);

        // Lies over the payment group, at the same offset and width, so the two would cover each
        // other if shown together.
        var free = strip.Button("FreeRental", "TRY IT!", Tone.Main, Key.Enter)
            .At(Pin.Right, -10, 6, 176, 76)
            .Hidden()
            .OnClick(page.hero.StartRandomizingPremiumRental);
        page.freeRentalButton = free.Entity;
        page.tutorialArrow = free.Entity.HintArrow(Pin.Top, 0, 86).Hidden();
        page.hero.kitsMenu = page;
        // The shuffle sound gets an entity of its own in the scene, so hiding the strip does not
        // disable it.
        page.hero.audioSource = place.Scene.Add("RentalShuffle").Add(new SoundSource { Clip = Sfx.Equip });
    }
}
