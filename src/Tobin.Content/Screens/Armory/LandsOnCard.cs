namespace Tobin.Content;

/// <summary>
/// Puts an acknowledgement over the footer of the item card in view, whose buttons it answers. Beside the page it would
/// land on Tobin's feet, since the zoom that goes with it brings him down the screen. With no card in view it stays where it
/// stands, low on the right, where the kits' panel was before it made way.
/// </summary>
public sealed class LandsOnCard : Component
{
    protected override void OnLateFrame()
    {
        if (OpenFooter() is not { } footer)
        {
            return;
        }

        // It is a little wider than the card, so it hangs over the card's inner side, away from the screen's edge.
        var (card, stamp) = (App.Ui.PlacementOf(footer).ScreenBounds, App.Ui.PlacementOf(Entity).ScreenBounds);
        Entity.Rect().ScreenPosition += new Vector2(card.Max.X - stamp.Max.X, card.Center.Y - stamp.Center.Y);
    }

    private Entity? OpenFooter()
    {
        foreach (var footer in Scene.AllNamed("Footer"))
        {
            if (footer.IsLive && footer.Parent is { Name: "Card" })
            {
                return footer;
            }
        }

        return null;
    }
}
