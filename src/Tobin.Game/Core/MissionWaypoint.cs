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

    public required Image image;
    public required Label meter;
    public Entity? target;
    public Entity? target_02;
    public Vector3 offset;
    public int unnecessaryDistance = 4;

    private int shownMetres = -1;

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

        rect.ScreenPosition = Vector2.Clamp(point, min, max);
    }
}
