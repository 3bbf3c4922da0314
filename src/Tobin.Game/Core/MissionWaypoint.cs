namespace Tobin.Game;

/// <summary>Keeps the on-screen marker over the place to go to, measuring from the camera that it sits on.</summary>
public sealed class MissionWaypoint : Component
{
    public sealed class Statics
    {
        public bool waypointMarkerActive;
        public bool waypointMarkerHasBeenActivated;
    }

    // At the screen's side the marker keeps this near the middle, since the HUD fills the corners.
    private const float EdgeTravel = 0.05f;

    // The room left between the marker and what it moves off.
    private const float Gap = 8;

    public required Image image;
    public required Label meter;
    public Entity? target;
    public Entity? target_02;
    public Vector3 offset;
    public int unnecessaryDistance = 4;

    /// <summary>The crosshair, which the marker never covers: it steps aside to the target's side of it.</summary>
    public Entity? crosshair;

    private int shownMetres = -1;
    private int crosshairSide;

    public void SwitchMainTarget() => target = target_02;

    protected override void OnStart()
    {
        Shared<Statics>().waypointMarkerActive = false;
        Shared<Statics>().waypointMarkerHasBeenActivated = false;
    }

    protected override void OnFrame()
    {
        var flags = Shared<Statics>();
        flags.waypointMarkerActive = image.Enabled && image.Entity.IsLive;
        flags.waypointMarkerHasBeenActivated |= flags.waypointMarkerActive;
    }

    protected override void OnPresent()
    {
        if (target is not { IsGone: false } || !image.Entity.IsLive || Scene.Find<Camera>() is not { } camera)
        {
            return;
        }

        var toTarget = target.Position - Entity.Position;
        PlaceMarker(camera.WorldToScreen(target.Position + offset), isBehind: Vector3.Dot(toTarget, Entity.Forward) < 0);

        var metres = Math.Max(0, (int)toTarget.Length() - unnecessaryDistance);
        if (metres != shownMetres)
        {
            shownMetres = metres;
            meter.Text = $"{metres}m";
        }
    }

    private void PlaceMarker(Vector3 projected, bool isBehind)
    {
        var rect = image.Rect();
        var screen = App.Ui.ScreenSize;
        var min = rect.ScreenSize / 2;
        var max = screen - min;
        var point = new Vector2(projected.X, projected.Y);
        if (isBehind)
        {
            // What is behind the camera is projected onto the wrong side.
            point.X = point.X < screen.X / 2 ? max.X : min.X;
        }

        if (point.X <= min.X || point.X >= max.X)
        {
            point.Y = Math.Clamp(point.Y, screen.Y * (0.5f - EdgeTravel), screen.Y * (0.5f + EdgeTravel));
        }

        point = Vector2.Clamp(point, min, max);
        point = StepOffPanels(point, min, max);
        rect.ScreenPosition = StepOffCrosshair(point, min, max);
    }

    // A panel in the upper half pushes the marker down below it, one in the lower half up above it.
    private Vector2 StepOffPanels(Vector2 point, Vector2 half, Vector2 max)
    {
        foreach (var panel in Scene.All<KeptClearOfMarker>())
        {
            if (!panel.Entity.IsLive || !Overlaps(point, half, App.Ui.PlacementOf(panel.Entity).ScreenBounds, out var box))
            {
                continue;
            }

            point.Y = box.Center.Y > App.Ui.ScreenSize.Y / 2 ? box.Min.Y - half.Y - Gap : box.Max.Y + half.Y + Gap;
            point = Vector2.Clamp(point, half, max);
        }

        return point;
    }

    private Vector2 StepOffCrosshair(Vector2 point, Vector2 half, Vector2 max)
    {
        if (crosshair is not { IsLive: true } || !Overlaps(point, half, App.Ui.PlacementOf(crosshair).ScreenBounds, out var box))
        {
            return point;
        }

        // It changes sides only once the target is well over on the other, so that it does not flicker from side to side straight ahead.
        var fromMiddle = point.X - box.Center.X;
        if (MathF.Abs(fromMiddle) > box.Size.X / 4 || crosshairSide == 0)
        {
            crosshairSide = fromMiddle < 0 ? -1 : 1;
        }

        point.X = crosshairSide < 0 ? box.Min.X - half.X - Gap : box.Max.X + half.X + Gap;
        return Vector2.Clamp(point, half, max);
    }

    private static bool Overlaps(Vector2 point, Vector2 half, Box2 box, out Box2 grown)
    {
        grown = box.Grow(Gap / 2);
        return !Box2.Centered(point, 2 * half).Intersect(grown).IsEmpty;
    }
}
