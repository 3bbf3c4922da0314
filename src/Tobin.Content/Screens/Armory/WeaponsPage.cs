/*
 * Extends an ItemPageView with four rating bars for guns and a knockback panel under the card. Add
 * makes one row for each caption in Stats, then puts two sets of sliders in each row: gold for the
 * gun being described, blue for the equipped one. The page's Described callback fills the gold
 * set, while the blue set and the knockback controls are handed to WeaponsMenu.
 */
namespace Tobin.Content;

/// <summary>The item page with a gun's extras: its bars beside those of the equipped gun, and its knockback upgrade.</summary>
public static class WeaponsPage
{
    private const float BarsTop = 108;
    private const float RowHeight = 29;
    private const float BarsHeight = 136;
    private const float SectionWidth = 60;

    /// <summary>
    /// The order counts: row n of both slider arrays belongs to caption n, so moving a caption puts
    /// it beside another rating's bars.
    /// </summary>
    private static readonly string[] Stats = ["DAMAGE", "RANGE", "FIRE RATE", "RELOAD"];
    private static readonly BoxSprite Section = new("Section") { Radius = 4 };

    public static WeaponsMenu Add(Entity root, UI_Armory armory)
    {
        var view = new ItemPageView(root, "WEAPONS", ArmoryStock.Weapons, BarsHeight);
        var bars = view.Card.Picture(Theme.Well).Named("Bars").Row(BarsTop, BarsHeight + 24, 16).Entity;
        Entity[] rows = [.. Stats.Select((stat, row) => AddRow(bars, stat, row))];
        ArmorySlider[][] own = [.. rows.Select(row => AddSections(row, "", Theme.Gold, 3, 13))];
        view.Described = gun => GunRatings.Of(gun).ShowOn(own);

        var legend = bars.Group("panel_CurrentWeaponStats").At(Pin.BottomRight, -10, 6, 252, 26);
        legend.Picture(Section, Theme.Blue).At(Pin.Left, 0, 0, 26, 7);
        legend.Text("Your equipped gun", Theme.SmallText, Theme.Blue, TextAlign.Left).Inset(34, 0, 0, 0);

        // The vertical offset contains BarsHeight, so the panel moves down with the card when the
        // bars need more room.
        var knockback = root.Panel("KnockbackMenu")
            .At(Pin.TopRight, -Theme.Margin, -(ItemPageView.Top + 324 + BarsHeight), ItemPageView.Width, 116)
            .SlidesIn(120, 0, 0.05f);
        knockback.Heading("KNOCKBACK", 22, Theme.Gold, TextAlign.Left).At(Pin.TopLeft, 20, -8, 160, 32);
        knockback.Text("Hits push zombies back", Theme.SmallText, Theme.Mist, TextAlign.Right).At(Pin.TopRight, -18, -8, 224, 32);
        var offer = knockback.Group("Offer");
        var purchase = offer.Button("button_KnockbackPurchase", $"{Item.GetCost(ItemType.Knockback_Pistol)}", Tone.Good, icon: Icons.Skull, size: 26)
            .At(Pin.BottomLeft, 18, 16, 186, 58);
        offer.AdButton("button_KnockbackVideo", Tags.KnockbackAdButton, "FREE", 26).At(Pin.BottomRight, -18, 16, 186, 58);

        return root.Add(new WeaponsMenu
        {
            armory = armory,
            page = view.Page,
            items = ArmoryStock.Weapons,
            currentWeaponSliders = [.. rows.Select(row => AddSections(row, "_CurrentWeapon", Theme.Blue, -9, 7))],
            currentWeaponStatsIcon = legend,
            knockbackMenu = knockback,
            knockbackOffer = offer,
            knockbackPurchaseButton = purchase,
            knockbackEquipButton = Switch(knockback, "button_KnockbackEquip", "EQUIP UPGRADE", Tone.Good),
            knockbackUnequipButton = Switch(knockback, "button_KnockbackUnequip", "UNEQUIP UPGRADE", Tone.Quiet),
            knockbackEquipAudio = root.Add(new SoundSource { Clip = Sfx.MagazineIn }),
        });
    }

    /// <summary>
    /// Both switches take the same spot, across the place of the two offer buttons, and start
    /// hidden. Whatever shows one of them needs the other and the offer hidden, or they overlap.
    /// </summary>
    private static Button Switch(Entity card, string name, string text, Tone tone) =>
        card.Button(name, text, tone, size: 24).At(Pin.Bottom, 0, 16, ItemPageView.Width - 36, 58).Hidden();

    private static Entity AddRow(Entity bars, string stat, int index)
    {
        // Rows start at 10, 39, 68 and 97, so the last ends at 126. The legend, 26 high and 6 from
        // the bottom of a 160 high well, starts at 128; a fifth row would run into it.
        var row = bars.Group(stat).Row(10 + (index * RowHeight), RowHeight, 10);
        row.Text(stat, Theme.SmallText, Theme.Mist, TextAlign.Left, Theme.Caption with { Spacing = 0 }).At(Pin.Left, 2, 0, 112, RowHeight);
        return row;
    }

    /// <summary>
    /// Returns the sections from left to right. Gold, 13 high and centred at 3, reaches down to
    /// -3.5, and blue, 7 high and centred at -9, reaches up to -5.5, so both fit in a row without
    /// touching.
    /// </summary>
    private static ArmorySlider[] AddSections(Entity row, string suffix, Color color, float y, float height) =>
    [
        .. Enumerable.Range(1, GunRatings.Sections).Select(section =>
        {
            // Only the set without a suffix draws a faint track; the other stays clear until
            // filled. The last section lies at the right edge, the one before it 64 further left.
            var track = row.Picture(Section, Color.White.WithAlpha(suffix.Length == 0 ? 0.13f : 0)).Named($"slider_Section{section}{suffix}")
                .At(Pin.Right, (section - GunRatings.Sections) * (SectionWidth + 4), y, SectionWidth, height).Entity;
            return track.Add(new ArmorySlider { slider = track.Add(new Slider { Max = 1, FillRect = track.Picture(Section, color).Rect() }) });
        }),
    ];
}
