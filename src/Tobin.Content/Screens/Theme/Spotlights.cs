namespace Tobin.Content;

/// <summary>Dims and blocks the whole screen but for one control.</summary>
public static class Spotlights
{
    private const float Far = 4000;
    private const float Room = 20;

    /// <summary>The control must be pinned to a parent that covers the same rectangle as this one.</summary>
    public static Entity Spotlight(this Entity parent, Entity control)
    {
        var target = control.Rect();
        var hole = parent.Group("Spotlight");
        var rect = hole.Rect();
        rect.AnchorMin = target.AnchorMin;
        rect.AnchorMax = target.AnchorMax;
        rect.Position = target.Position + (target.Size * (new Vector2(0.5f) - target.Pivot)) - new Vector2(0, 6);
        rect.Size = target.Size + new Vector2(Room, Room + 16);

        var size = rect.Size;
        Shade(hole, Pin.Bottom, 0, size.Y, 2 * Far, Far);
        Shade(hole, Pin.Top, 0, -size.Y, 2 * Far, Far);
        Shade(hole, Pin.Left, size.X, 0, Far, size.Y);
        Shade(hole, Pin.Right, -size.X, 0, Far, size.Y);
        hole.Picture(Theme.SpotlightRim, Theme.Gold).Inset(-6);
        return hole;
    }

    private static void Shade(Entity hole, Pin pin, float x, float y, float width, float height) =>
        hole.Picture(null, Theme.Dim).At(pin, x, y, width, height).TakesTouches = true;
}
