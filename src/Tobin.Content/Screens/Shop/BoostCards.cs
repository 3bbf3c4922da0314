/*
 * Builds the two boost cards that MissionBoostOffer shows side by side. Each method draws a card
 * in the given place, makes the labels and buttons, passes them to a menu component and last wires
 * the buy button to that menu. The super-speed place holds more: a second card for when the cup is
 * full, and a WorldTimer that shares the SuperSpeed component with the menu. The notice for too
 * few skulls belongs to the caller and serves both cards.
 */
namespace Tobin.Content;

/// <summary>The cards of the grenade and super-speed offers. Each fills a place that the caller gives it.</summary>
public static class BoostCards
{
    /// <summary>
    /// The pieces below are placed by fixed numbers that assume this size, so a change here means
    /// checking them too.
    /// </summary>
    public const float Width = 280;
    public const float Height = 196;

    public static GrenadeMenu AddGrenade(Entity place, InsufficientFundsMenu notice)
    {
        var card = Card(place, "GrenadeOffer", "GRENADES", Theme.Orange, out var showcase);
        showcase.Picture(Icons.Grenade).Inset(12, 8, 12, 14).Entity.Add(new Sway { Rock = 5, Seconds = 2.6f });
        var count = Figure(card).Punchy();
        var buy = card.PriceButton("BuyGrenade", ItemType.Grenade, 23).InCorner(Pin.BottomLeft);
        card.AdButton("GrenadeAd", Tags.GrenadeAdButton, size: 21).InCorner(Pin.BottomRight);
        var menu = card.Add(new GrenadeMenu
        {
            insufficientFundsMenu = notice,
            purchasePrice_PopUp = Price(card),
            currentGrenadeCountText = count,
            purchaseAudio = card.Add(new SoundSource { Clip = Sfx.Purchase }),
        });
        buy.OnClick(menu.PurchaseGrenade);
        return menu;
    }

    /// <summary>The offer, with the timer that refills the cup for nothing.</summary>
    public static SuperSpeedMenu AddSuperSpeed(Entity place, InsufficientFundsMenu notice)
    {
        // Made before the offer card so that it lies behind it in the same place.
        var glow = ReadyCard(place);
        var card = Card(place, "SuperSpeedOffer", "SUPER SPEED", Theme.Blue, out var showcase);
        // Three cups with equal insets lie on top of each other: a dark silhouette, a pale one
        // that WorldTimer gets as its image, and the full-colour one that SuperSpeed gets. Both of
        // the upper ones fill upward, so the charge seems to rise in a single cup.
        showcase.Picture(Icons.Cup, Theme.Ink.WithAlpha(0.45f)).Inset(12, 8, 12, 14);
        var brewing = showcase.Picture(Icons.Cup, Color.White.WithAlpha(0.4f)).Inset(12, 8, 12, 14);
        brewing.FillKind = FillKind.Upward;
        brewing.Fill = 0;
        var cup = showcase.Picture(Icons.Cup).Inset(12, 8, 12, 14);
        cup.FillKind = FillKind.Upward;
        card.Add(new SoundSource { Clip = Sfx.Slurp });
        var coffee = card.Add(new SuperSpeed { skillImage = cup, chargePercentageText = Figure(card).Punchy() });
        var buy = card.PriceButton("BuySuperSpeed", ItemType.SuperSpeed, 23).InCorner(Pin.BottomLeft);
        var advert = card.AdButton("SuperSpeedAd", Tags.SkillAdButton, size: 21).InCorner(Pin.BottomRight);
        // Handed to the menu and also watched by the recharge group below, so one entity decides
        // which of the two is seen.
        var cover = Cover(card, "FULL TO THE BRIM").Hidden();
        var menu = card.Add(new SuperSpeedMenu
        {
            insufficientFundsMenu = notice,
            purchasePrice_PopUp = Price(card),
            skillMenuDisableImage = cover,
            superSpeed = coffee,
            skillAdButton = advert,
        });
        buy.OnClick(menu.PurchaseSkill);

        // Inverted makes the group visible while the cover is hidden. The label has a hidden state
        // of its own as well, so the time shows only when both allow it.
        var time = card.Group("Recharge").Add(new ShownWith(cover) { Inverted = true }).Entity
            .Text("", 20, Theme.Gold, TextAlign.Left, Theme.Caption).Named("RechargeTime").At(Pin.TopLeft, 196, -89, 76, 26).Hidden();
        // A child of the time label, so it appears and disappears together with the number.
        time.Entity.Text("Full in", 20, Theme.Mist, TextAlign.Left).At(Pin.Left, -72, 0, 70, 26);
        // Sits on the place and not on the card, so it does not depend on the card staying active
        // when the ready card takes over.
        place.Add(new WorldTimer
        {
            timerText = time, invincibleImage = brewing, blink = glow,
            superSpeed = coffee, audioSource = place.Add(new SoundSource { Clip = Sfx.Bonus })
        });
        return menu;
    }

    private static Entity Card(Entity place, string name, string title, Color color, out Entity showcase)
    {
        var card = place.Panel(name);
        showcase = card.Showcase(color).At(Pin.TopLeft, 14, -14, 100, 100);
        card.Heading(title, 20, align: TextAlign.Left).At(Pin.TopLeft, 120, -14, 150, 30);
        return card;
    }

    private static Label Figure(Entity card) => card.Text("", 40, Theme.Gold, TextAlign.Left, Theme.Outlined).At(Pin.TopLeft, 124, -42, 146, 50);

    private static PricePopUp Price(Entity card) => card.PricePopUp().At(Pin.TopLeft, -14, 22, 112, 50).Tilted(6);

    /// <summary>
    /// Takes any corner other than the bottom left as a right-hand one and insets it by -12. On a
    /// card 280 wide the pair spans 12 to 137 and 143 to 268. The button must already have a child
    /// named Icon.
    /// </summary>
    private static Button InCorner(this Button button, Pin corner)
    {
        button.At(corner, corner == Pin.BottomLeft ? 12 : -12, 18, 125, 58).Label().Inset(44, 3, 8, 9);
        button.Entity.RequireChild("Icon").At(Pin.Left, 11, 3, 32, 32);
        return button;
    }

    private static Entity Cover(Entity card, string text)
    {
        // Large enough to hide both corner buttons: it spans 10 to 270 across and 12 to 78 up,
        // while they reach from 12 to 268 and from 18 to 76.
        var cover = card.Panel("Full", Theme.Tile).At(Pin.Bottom, 0, 12, Width - 20, 66);
        cover.Require<Image>().Color = Theme.Night;
        cover.Picture(Icons.Check).At(Pin.Left, 10, 2, 36, 36);
        cover.Heading(text, 20, Theme.Green).Inset(46, 0, 8, 5);
        return cover;
    }

    /// <summary>What is left in the offer's place when the timer has refilled the cup.</summary>
    private static Blink ReadyCard(Entity place)
    {
        // The gold reaches 5 beyond the place on each side and the card inside is inset by 5, so
        // the card matches the offer's size exactly and a gold border is left around it for Blink
        // to work on.
        var glow = place.Picture(Theme.Rounded, Theme.Gold).Named("SuperSpeedReady").Inset(-5).Hidden();
        var card = Card(glow.Entity, "Ready", "SUPER SPEED", Theme.Gold, out var showcase).Inset(5, 5, 5, 5);
        showcase.Picture(Icons.Cup).Inset(12, 8, 12, 14).Entity.Pulsing();
        Figure(card).Text = "100%";
        Cover(card, "FRESHLY BREWED");
        return glow.Entity.Add(new Blink { image = glow });
    }
}
