/*
 * Builds the card and browse buttons for one category of the Armory and hands the parts to an
 * ItemPage, whose describe callback is Describe. The constructor lays everything out once; after
 * that, Describe rewrites the same labels for each item, with words from ItemWords and the rank
 * from Item, then invokes Described. Guns and other items share this code but differ in layout,
 * which depends on whether barsHeight is above zero. Two ActiveWhile rules keep the in-use plate
 * and the remark from showing together with the parts that take their place.
 */
namespace Tobin.Content;

/// <summary>The look of a category's page: the item's card on the right, and the browse buttons under the stand.</summary>
public sealed class ItemPageView
{
    public const float Width = 420;
    public const float Top = 128;

    private const float FooterHeight = 118;
    /// <summary>
    /// The number of effect rows for items other than guns. A gun's page has one, so Describe also
    /// compares the row count with this to tell the two layouts apart.
    /// </summary>
    private const int MostEffects = 2;

    private readonly IReadOnlyList<ItemType> items;
    private readonly Label name;
    private readonly Label kind;
    private readonly Label remark;
    private readonly Label number;
    private readonly Label rank;
    private readonly Label rankRequired;
    private readonly (Image Icon, Label Text)[] effects;

    /// <param name="barsHeight">The room to leave for a gun's bars; other items use it for their effects.</param>
    public ItemPageView(Entity root, string title, IReadOnlyList<ItemType> items, float barsHeight = 0)
    {
        this.items = items;
        // The bars alone mark a page as a gun's: with a height of zero it gets two effect rows and
        // a card that changes height.
        var isGun = barsHeight > 0;
        // Card must be set before the effects are made, because AddEffect builds its rows on it.
        // The 452 is the height for two effects, 284 + 2 * 84, by the same sum that Describe uses.
        Card = root.Panel("Card").At(Pin.TopRight, -Theme.Margin, -Top, Width, isGun ? 316 + barsHeight : 452).SlidesIn(120, 0);
        name = Card.Ribbon("", Pin.Top, 0, 30, Width - 36, 68).Named("text_Name").Punchy(0.1f);
        kind = Card.Caption("").Row(42, 26);
        effects = [.. Enumerable.Range(0, isGun ? 1 : MostEffects).Select(row => AddEffect(row, isGun))];
        remark = Card.Text("", isGun ? 20 : 23, Theme.Paper, style: Theme.Body with { Italic = true }).At(Pin.Bottom, 0, FooterHeight + 4, Width - 44, isGun ? 58 : 76);

        var footer = Card.Group("Footer").At(Pin.Bottom, 0, 0, Width, FooterHeight);
        var inUse = AddInUse(footer);
        var purchase = Main(footer.Button("button_Purchase", ItemMenu.BuyNow, Tone.Main, Key.Enter), 212);
        var browser = root.Group("Browser").At(Pin.Bottom, ArmoryFraming.BesidePage, 36, 400, 76).SlidesIn(0, -90);
        var previous = browser.IconButton("button_PreviousItem", Icons.Left, key: Key.Left).At(Pin.Left, 0, 0, 84, 76);
        var next = browser.IconButton("button_NextItem", Icons.Right, key: Key.Right).At(Pin.Right, 0, 0, 84, 76);
        (previous.OtherShortcut, next.OtherShortcut) = (Key.A, Key.D);
        var place = browser.Picture(Theme.Glass).At(Pin.Center, 0, 2, 200, 68).Entity;
        place.Add(new ShownWith(next.Entity));
        place.Caption(title).Row(6, 26, 8);
        number = place.Heading("", 26).Row(30, 32, 8);

        var rankImage = Card.Picture(Icons.Rank).Named("image_ItemRank").At(Pin.TopLeft, 16, -36, 38, 38).Entity;
        rank = rankImage.Heading("", Theme.SmallText).Inset(0, 0, 0, 3);
        Page = new ItemPage
        {
            purchaseButton = purchase,
            purchaseText = purchase.Label(),
            equipButton = Main(footer.Button("button_Equip", "EQUIP", Tone.Good, Key.Enter), Width - 44).Hidden(),
            unequipButton = Main(footer.Button("button_Unequip", "UNEQUIP", Tone.Quiet), Width - 44).Hidden(),
            rankRequiredPanel = AddRankPanel(footer, out rankRequired),
            skullImage = footer.Picture(Icons.Skull).Named("image_Skull").At(Pin.Left, 20, 10, 50, 50).Entity,
            price = footer.PriceLabel(36).At(Pin.Left, 72, 10, 104, 50),
            previousButton = previous,
            nextButton = next,
            confirmImage = AddQuestion(Card, isGun),
            newIcon = name.Entity.Sticker("NEW").At(Pin.TopLeft, -44, 18, 76, 40).Tilted(10).Hidden(),
            itemRankImage = rankImage,
            describe = Describe,
        };
        // The plate fills the footer only while all three buttons are inactive. Page is read at
        // each check, so it must be set before the first one.
        root.Add(new ActiveWhile(inUse, () => !(purchase.Entity.Active || Page.equipButton.Entity.Active || Page.unequipButton.Entity.Active)));
        root.Add(new ActiveWhile(remark.Entity, () => !Page.confirmImage.Active));
        Page.newIcon.Name = EntityNames.Image_NewIcon;
        Page.unequipButton.Silent().OnClick(root.Add(new SoundSource { Clip = Sfx.Unequip }).Play);
    }

    public Entity Card { get; }

    public ItemPage Page { get; }

    /// <summary>Runs as each item is shown.</summary>
    public Action<ItemType>? Described { get; set; }

    /// <summary>
    /// Places every main button at the same corner, 22 from the edge, so they overlap. At 212 wide,
    /// purchase starts 186 from the card's left and clears the price, which ends at 176; at 376 the
    /// other two cover the price's place as well.
    /// </summary>
    private static Button Main(Button button, float width) => button.At(Pin.BottomRight, -22, 32, width, 76);

    /// <summary>Fills the footer at the moments when it has no button to offer.</summary>
    private static Entity AddInUse(Entity footer)
    {
        var plate = footer.Picture(Theme.Well).Named("InUse").At(Pin.Bottom, 0, 32, Width - 44, 76).Hidden().Entity;
        plate.Heading("IN USE", 30, Theme.Green);
        return plate;
    }

    /// <summary>The question takes the remark's place on the card, so that it never covers Tobin or the stand, whatever the screen's shape.</summary>
    private static Entity AddQuestion(Entity card, bool isGun)
    {
        // These bounds repeat the remark's in the constructor, so change both together.
        var question = card.Group("image_ConfirmPurchase").At(Pin.Bottom, 0, FooterHeight + 4, Width - 44, isGun ? 58 : 76).Hidden().PopsIn();
        question.Plate("SURE? NO REFUNDS.", 30, Theme.Gold);
        return question;
    }

    private static Image AddRankPanel(Entity footer, out Label text)
    {
        var panel = footer.Picture(Theme.Rounded, Theme.Ink).Named("panel_RankRequired").Inset(12, 2, 12, 12).Hidden();
        panel.TakesTouches = true;
        var plate = panel.Entity.Picture(Theme.Rounded, Theme.Night).Inset(170, 4, 4, 0).Entity;
        plate.Picture(Icons.Lock).At(Pin.Left, 12, 2, 54, 54);
        text = plate.Heading("", 26, Theme.Gold).Inset(70, 6, 10, 8);
        return panel;
    }

    /// <summary>
    /// The text starts 12 past the icon in both layouts: a gun's icon spans 12 to 42 and its text
    /// starts at 54, while the larger icon ends at 66 and its text starts at 78.
    /// </summary>
    private (Image, Label) AddEffect(int row, bool isGun)
    {
        var line = isGun ? Card.Group("Effect").Row(72, 32, 48) : Card.Picture(Theme.Well).Named("Effect").Row(84 + (row * 84), 76, 22).Entity;
        float side = isGun ? 30 : 54;
        return (line.Picture(null).At(Pin.Left, 12, 0, side, side), line.Text("", isGun ? 21 : 23, align: TextAlign.Left).Inset(side + 24, 2, 10, 2));
    }

    private void Describe(ItemType item)
    {
        name.Text = ItemWords.Name(item);
        kind.Text = Item.Info(item).IsPremium ? $"<color=#FFD53D>Premium</color> {ItemWords.Kind(item)}" : ItemWords.Kind(item);
        remark.Text = ItemWords.Remark(item);
        // Counts from one in the order of the list given to the constructor, so the third of nine
        // reads "3 / 9".
        number.Text = $"{items.ToList().IndexOf(item) + 1} / {items.Count}";
        rank.Text = $"{Item.Rank(item)}";
        rankRequired.Text = $"RANK {Item.Rank(item)}\nREQUIRED";
        var lines = ItemWords.Effects(item);
        foreach ((var row, (var icon, var text)) in effects.Index())
        {
            // The icon's parent is the whole row, so a row with no effect disappears together with
            // its background.
            icon.Entity.Parent.SetActive(row < lines.Length);
            (icon.Sprite, text.Text) = lines.ElementAtOrDefault(row) is { Text: not null } line ? line : (Icons.Star, "");
        }

        if (effects.Length == MostEffects)
        {
            // One effect gives 284 + 84 = 368 and two give 452. A gun's card keeps its height,
            // since its bars need the room.
            Card.Rect().Size = new Vector2(Width, 284 + (lines.Length * 84));
        }

        // Comes last, so that a handler finds the labels and the card's size already up to date.
        Described?.Invoke(item);
    }
}
