/*
 * Lays out the kits panel and wires it to the KitsMenu that runs it. Add makes the cards and the
 * preview first, since the menu is given both, and then connects the buttons, the item rows and
 * the chosen frames, which need the menu. The prompt, the lesson and the preview share one well,
 * and ShownWith rules choose between them by the preview's panel and the first card's lock. The
 * rental strip is only an empty group here, to be found by its name.
 */
namespace Tobin.Content;

/// <summary>The look of the kits page: six cards, the kit being tried on, and a strip for the rental.</summary>
public static class KitsPage
{
    public const string RentalSlot = "RentalSlot";

    private const float Width = 590;
    private const float CardWidth = 178;
    private const float CardHeight = 88;

    // The things in the kit being tried on, a row each.
    private const float ListTop = 40;
    private const float ListLeft = 8;
    private const float ListWidth = 358;
    /// <summary>
    /// Five steps make 132, the height given to the hidden item text in AddPreview.
    /// </summary>
    private const float RowStep = 26.4f;
    private const float PictureWidth = 26;
    private const float NameSize = 19;
    private const float LeastNameSize = UiAudit.LeastFontSize;

    /// <summary>
    /// Taken by a kit's place in Item.Kits, so each kit there needs a colour: a seventh would run
    /// past the end and throw.
    /// </summary>
    private static readonly Color[] CardColors = [Theme.Orange, Theme.Green, Theme.Blue, Theme.Red, Theme.Purple, Theme.Gold];

    public static KitsMenu Add(Entity root, UI_Armory armory, Tobin_Menu hero)
    {
        var panel = root.Panel("KitBackground").At(Pin.BottomRight, -Theme.Margin + 6, 10, Width, 586).SlidesIn(140, 0);
        panel.Ribbon("KITS: 25% OFF", Pin.Top, 0, 26, 320, 58, Tone.Special);
        KitCard[] cards = [.. Item.Kits.Select((kit, index) => AddCard(panel, kit, index))];
        var well = panel.Picture(Theme.Well).Named("Fitting").Row(230, 210, 18).Entity;
        var prompt = well.Text($"{Hints.Tap(root.App)} a kit to try it on.\nYou only pay for what you don't own yet.", 23, Theme.Mist).Inset(20);
        var preview = AddPreview(well.Group("KitPreview").Hidden());
        // The prompt gives way once a kit's preview is showing, as both fill the same well.
        prompt.Entity.Add(new ShownWith(preview.panel) { Inverted = true });
        panel.Group(RentalSlot).At(Pin.Bottom, 0, 18, Width - 36, 120);

        // When the panel makes way for an acknowledgement, a second click must not fall on the offers that lay under it.
        var shield = root.Picture(null, Color.Clear).Named("Shield").Hidden();
        shield.TakesTouches = true;
        // The rule sits on the root and not on the panel, because it has to work while the panel
        // is inactive.
        root.Add(new ActiveWhile(shield.Entity, () => !panel.Active));

        var tryingOn = root.Group("kitPreviewAlertIcon").At(Pin.Bottom, ArmoryFraming.BesidePage, 30, 180, 44).Hidden().PopsIn();
        tryingOn.Plate("TRYING ON", 22, Theme.Gold);
        var exit = panel.CloseButton("CloseKits").At(Pin.TopRight, 10, 30, 62, 64);
        // The menu takes the finished cards and preview, so whatever calls back into it has to be
        // connected below this point.
        var menu = root.Add(new KitsMenu
        {
            armory = armory,
            hero = hero,
            cards = cards,
            preview = preview,
            kitBackground = panel,
            kitPreviewAlertIcon = tryingOn,
            tutorialElements = [exit.Entity],
        });
        exit.OnClick(menu.Exit);
        AddItemRows(preview, menu);
        preview.purchaseButton.OnClick(menu.ClickPurchase);
        preview.equipButton.OnClick(menu.ClickEquip);
        foreach (var card in cards)
        {
            card.Button.OnClick(() => menu.PreviewKit(card.Kit));
            // The frame is looked up by the name AddCard gives it, so the two must match. While no
            // kit is shown, ShownKit matches no card and every frame stays hidden.
            card.Button.Entity.Add(new ActiveWhile(card.Button.Entity.RequireChild("Chosen"), () => menu.ShownKit == card.Kit));
        }

        var lesson = well.Text("Kits go on sale after this mission.\nToday, the rental is on Mary.", 23, Theme.Mist).Inset(20).Entity;
        // The first card's lock stands for the whole page: while it shows, the lesson appears, and
        // the rule below turns the prompt off, as the two would overlap.
        lesson.Add(new ShownWith(cards[0].LockedImage));
        prompt.Entity.Add(new ShownWith(cards[0].LockedImage) { Inverted = true });
        return menu;
    }

    /// <summary>
    /// Makes one card with all its marks in place. Only the chosen frame starts hidden here; the
    /// lock, rank, worn and owned marks go to the KitCard as they are.
    /// </summary>
    private static KitCard AddCard(Entity panel, ItemType kit, int index)
    {
        // Cards fill three columns, left to right, then a second row. Index 5 has column 2 and row
        // 1, so it sits (2 - 1) * 188 = 188 right of centre and 40 + 94 = 134 down. That row ends
        // at 222, just above the well at 230.
        var button = panel.BareButton($"{kit}", Theme.Tile)
            .At(Pin.Top, ((index % 3) - 1) * (CardWidth + 10), -40 - (index / 3 * (CardHeight + 6)), CardWidth, CardHeight);
        button.Face().Color = CardColors[index].Mixed(Theme.Paper, 0.35f);
        var card = button.Entity;
        card.Picture(Theme.Frame).Named("Chosen").Inset(-4).Hidden();
        // The first two things in the kit illustrate its card, so their order in Kit.Items
        // matters, and a kit with fewer than two would throw here.
        card.Picture(ItemPictures.Of(Kit.Items(kit)[0])).At(Pin.TopLeft, 8, -4, 110, 55);
        card.Picture(ItemPictures.Of(Kit.Items(kit)[1])).At(Pin.TopRight, -8, -6, 52, 52);

        var locked = card.Picture(Theme.Rounded, Theme.Night.WithAlpha(0.86f)).Named("Locked").Inset(3, 3, 3, 3).Entity;
        locked.Picture(Icons.Lock).At(Pin.TopLeft, 14, -8, 42, 42);
        card.Heading(ItemWords.Name(kit), 20).At(Pin.Bottom, 0, 8, CardWidth - 12, 28);
        var rank = card.Heading($"RANK {Item.Rank(kit)}", 23, Theme.Gold).At(Pin.TopRight, -10, -12, 112, 36).Entity;
        var owned = card.Picture(Theme.Face(Tone.Plain, round: true)).Named("Owned").At(Pin.TopLeft, -6, 6, 34, 36).Entity;
        owned.Picture(Icons.Backpack).Inset(6, 5, 6, 9);
        // Worn takes the same spot and size as Owned, so only one of them should show at a time.
        var worn = card.Picture(Theme.Face(Tone.Good, round: true)).Named("Worn").At(Pin.TopLeft, -6, 6, 34, 36).Entity;
        worn.Picture(Icons.Check).Inset(6, 5, 6, 9);
        // Mind the order: worn comes before owned, and as both are entities the compiler would not
        // notice a swap.
        return new KitCard(kit, button, locked, rank, worn, owned);
    }

    private static void AddItemRows(KitPreview preview, KitsMenu menu)
    {
        var list = preview.panel.Group("ItemRows").At(Pin.TopLeft, ListLeft, -ListTop, ListWidth, RowStep * Kit.Items(Item.Kits[0]).Count);
        // The first kit sets the number of rows for all of them. KitItemRows hides rows that a
        // shorter kit leaves over, but has nowhere to put the extra things of a longer one.
        var rows = new KitItemRows.Row[Kit.Items(Item.Kits[0]).Count];
        for (var index = 0; index < rows.Length; index++)
        {
            // Each row is 2 shorter than the step, which leaves a gap between stripes. Row 2
            // starts 52.8 below the top of the list.
            var row = list.Group($"Row{index}").At(Pin.TopLeft, 0, -index * RowStep, ListWidth, RowStep - 2);
            if (index % 2 == 0)
            {
                row.Picture(Theme.Rounded, Color.White.WithAlpha(0.07f)).Named("Stripe").Inset(0);
            }

            row.Picture(Theme.Rounded, Theme.Mist.WithAlpha(0.22f)).Named("Tile").At(Pin.Left, 0, 0, PictureWidth + 2, RowStep - 4);
            // Left empty, like the name below, until KitItemRows fills the row from the menu's
            // list.
            var picture = row.Picture(null).Named("Picture").At(Pin.Left, 1, 0, PictureWidth, RowStep - 2);
            var name = row.Text("", NameSize, Theme.Paper, TextAlign.Left, Theme.Body with { Bold = true }).Named("Name")
                .At(Pin.Left, PictureWidth + 4, 0, ListWidth - PictureWidth - 4, RowStep);
            (name.LeastFontSize, name.Wraps) = (LeastNameSize, false);
            rows[index] = new KitItemRows.Row(row, picture, name);
        }

        // Sits on the preview's panel and copies the text of the hidden itemsText into the rows,
        // so that label must still be written although nobody sees it.
        preview.panel.Add(new KitItemRows(menu, preview.itemsText, rows));
    }

    private static KitPreview AddPreview(Entity panel)
    {
        var remark = panel.Text("", 20, Theme.Paper, TextAlign.Left, Theme.Body with { Italic = true }).At(Pin.TopLeft, 14, -8, 350, 30);
        var equipped = panel.Heading("EQUIPPED", 28, Theme.Green).Named("text_Equipped").At(Pin.BottomRight, -12, 28, 180, 64).Entity;
        // The purchase button, the equip button and the EQUIPPED heading share the bottom right
        // corner, so only one of them should be visible at once. The remark is kept out of
        // KitPreview and is reached only through describe.
        return new KitPreview
        {
            panel = panel,
            itemsText = panel.Text("", Theme.SmallText, align: TextAlign.Left, style: Theme.Body with { Bold = true })
                .Named("text_Items")
                .At(Pin.TopLeft, 14, -ListTop, 366, 132)
                .Hidden(),
            ownedItemsAlert = panel.Text("In red: yours already, no charge", Theme.SmallText, Theme.Red, TextAlign.Left).At(Pin.BottomLeft, 14, 8, 340, 28).Entity,
            valueText = panel.Caption("").Named("text_Value").At(Pin.TopRight, -12, -14, 176, 28),
            skullImage = panel.Picture(Icons.Skull).Named("image_Skull").At(Pin.TopRight, -124, -50, 46, 46).Entity,
            price = panel.PriceLabel(36).At(Pin.TopRight, -12, -48, 108, 50),
            purchaseButton = panel.Button("button_Purchase", ItemMenu.BuyNow, Tone.Main, Key.Enter, size: 26).At(Pin.BottomRight, -12, 28, 170, 70),
            equipButton = panel.Button("button_Equip", "EQUIP", Tone.Good, Key.Enter, size: 26).At(Pin.BottomRight, -12, 28, 170, 70),
            equippedText = equipped,
            describe = kit => remark.Text = ItemWords.Remark(kit),
        };
    }
}
