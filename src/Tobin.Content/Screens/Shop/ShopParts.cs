namespace Tobin.Content;

/// <summary>The pieces that the offers are made of.</summary>
public static class ShopParts
{
    /// <summary>A canvas within a screen, for a dialog that must lie over whatever is added later.</summary>
    public static Entity Layer(this Entity parent, string name, int order) => parent.Group(name).Add(new Canvas { Order = order }).Entity;

    /// <summary>Pays with skulls, and shows how many.</summary>
    public static Button PriceButton(this Entity parent, string name, ItemType item, float size = 28) =>
        parent.Button(name, $"{Item.GetCost(item)}", Tone.Good, icon: Icons.Skull, size: size);

    /// <summary>Where a shop shows what it has just taken.</summary>
    public static PricePopUp PricePopUp(this Entity parent)
    {
        var popUp = parent.Picture(Theme.Face(Tone.Danger)).Named("Price").Hidden().Entity.SlidesIn(0, -30);
        return popUp.Add(new PricePopUp { text = popUp.Heading("", 28).Inset(4, 0, 4, 6) });
    }

    /// <summary>A picture on a coloured tile with turning rays. Place the tile.</summary>
    public static Entity Showcase(this Entity parent, Color color)
    {
        var tile = parent.Picture(Theme.Tile, color).Named("Showcase").Entity;
        tile.Mask("Light").Inset(8, 6, 8, 11).Rays(Color.White.WithAlpha(0.45f)).At(Pin.Center, 0, 0, 420, 420);
        return tile;
    }
}
