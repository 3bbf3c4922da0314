namespace Tobin.Content;

/// <summary>
/// Moves a figure of a menu scene sideways, while a panel shows, so that the panel's edge never cuts it: it stands in the room
/// between the panel and whatever lies to its right, or, where that room is too narrow for it, waits wholly behind the panel.
/// </summary>
public sealed class StandsBeside(Entity panel, Entity neighbour) : Component
{
    private const float Tuck = 16;

    // Half his breadth, hands and gun included, and how far its middle lies to the right of his feet as the camera sees him.
    private const float HalfWidth = 0.42f;
    private const float OffCentre = 0.1f;

    // Of the spare room, the share left of the figure: the panels that follow the first are a little wider.
    private const float RightOfMiddle = 0.75f;

    protected override void OnLateFrame()
    {
        if (!panel.IsLive || Scene.Find<Camera>() is not { } camera)
        {
            return;
        }

        var here = camera.WorldToScreen(Entity.Position).X;
        var pixelsPerMetre = camera.WorldToScreen(Entity.Position + Vector3.UnitX).X - here;
        var width = 2 * HalfWidth * pixelsPerMetre;
        var edge = App.Ui.PlacementOf(panel).ScreenBounds.Max.X;
        var spare = App.Ui.PlacementOf(neighbour).ScreenBounds.Min.X - edge - width;
        var goal = spare >= 0 ? edge + (spare * RightOfMiddle) : edge - width - (Tuck * App.Ui.Scale);
        var left = here + ((OffCentre - HalfWidth) * pixelsPerMetre);
        Entity.Position += Vector3.UnitX * ((goal - left) / pixelsPerMetre);
    }
}
