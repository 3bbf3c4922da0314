namespace Tobin.Content;

/// <summary>A hint at the top of the screen, or low down where counters and targets need the top, that leaves the game running.</summary>
public sealed record HintBanner(Entity Root, Label Title, Label Text, Image Icon)
{
    private const float Width = 470;
    private const float Height = 128;
    private const float TextLeft = 92;

    public static HintBanner Add(Entity parent, string title, string text, Sprite icon, bool isLow = false)
    {
        var root = parent.Picture(Theme.Glass).Named("Hint")
            .At(isLow ? Pin.BottomLeft : Pin.Top, isLow ? 16 : 24, isLow ? 16 : -96, Width, Height).Entity.SlidesIn(0, isLow ? -90 : 90);
        root.Add<KeptClearOfMarker>();
        return new HintBanner(
            root,
            root.Heading(title, 28, Theme.Gold, TextAlign.Left).Inset(TextLeft, 8, 64, Height - 44),
            root.Text(text, 20, align: TextAlign.Left).Inset(TextLeft, 42, 12, 6),
            root.Picture(icon).At(Pin.Left, 12, 0, 68, 68));
    }
}
