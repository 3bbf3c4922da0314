namespace Tobin.Content;

/// <summary>Small pieces that several of the Armory's pages use.</summary>
public static class ArmoryParts
{
    public static PriceLabel PriceLabel(this Entity parent, float size)
    {
        var text = parent.Heading("0", size, align: TextAlign.Left).Named("text_Price");
        return text.Entity.Add(new PriceLabel { text = text });
    }

    /// <summary>A hidden word of congratulation, with its icon, stamped on the item card in view, or where the kits' panel was, which makes way for it.</summary>
    public static Entity Stamp(this Entity parent, string name, string word, Sprite icon, Color color)
    {
        var stamp = parent.Group(name).At(Pin.BottomRight, -Theme.Margin, 30, 440, 110).Tilted(3).Hidden().PopsIn();
        stamp.Picture(Theme.Glass).Inset(30, 12, 0, 12);
        stamp.Rays(color.WithAlpha(0.7f)).At(Pin.Left, -62, 0, 230, 230);
        stamp.Picture(icon).At(Pin.Left, 0, 0, 106, 106).Entity.Pulsing();
        stamp.Banner(word, 52, color).Inset(112, 14, 18, 16);
        stamp.Add<LandsOnCard>();
        return stamp;
    }
}
