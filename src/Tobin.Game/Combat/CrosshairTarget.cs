namespace Tobin.Game;

/// <summary>The aim point: it sits on whatever is under the crosshair.</summary>
public sealed class CrosshairTarget : Component
{
    private const float DistanceWithoutHit = 1000f;
    private const int MostInFrontOfTheHero = 4;
    private const float StepPast = 0.01f;

    private Entity? mainCamera;
    private WeaponRaycastOrigin? shotOrigin;

    private long aimedInFrame = -1;

    /// <summary>What the crosshair is on, if anything: the thing a shot is meant for.</summary>
    public Hit? hitInfo { get; private set; }

    protected override void OnStart()
    {
        mainCamera = Scene.FindTagged(Tags.MainCamera);
        shotOrigin = Scene.Find<WeaponRaycastOrigin>();
    }

    /// <summary>Brings the aim up to date with this frame's view, once a frame, for whichever of it and the gun runs first.</summary>
    public void Aim()
    {
        if (mainCamera is null || aimedInFrame == App.Time.Frame)
        {
            return;
        }

        aimedInFrame = App.Time.Frame;

        // Starting level with the hero keeps a zombie between him and the camera from turning the gun backwards.
        var origin = mainCamera.Position;
        var direction = mainCamera.Forward;
        var heroDepth = shotOrigin is null ? 0f : MathF.Max(0f, Vector3.Dot(shotOrigin.Entity.Position - origin, direction));
        var start = origin + direction * heroDepth;
        var isHit = Physics.Raycast(start, direction, out var hit);
        if (ReachingBack(origin, direction, start, heroDepth) is { } pressed)
        {
            (isHit, hit) = (true, pressed);
        }

        hitInfo = isHit ? hit : null;
        Entity.Position = isHit ? hit.Point : origin + direction * DistanceWithoutHit;
    }

    protected override void OnFrame() => Aim();

    /// <summary>
    /// A zombie pressed against the hero reaches back past the start of the aim ray, and a cast that starts inside it
    /// passes out of it unseen. On the screen it is what the crosshair is on, so the aim point sits in it, level with him.
    /// </summary>
    private Hit? ReachingBack(Vector3 origin, Vector3 direction, Vector3 start, float heroDepth)
    {
        var (from, left) = (origin, heroDepth);
        for (var tries = 0; tries < MostInFrontOfTheHero && Physics.Raycast(from, direction, out var hit, left); tries++)
        {
            if (hit.Collider.ClosestPoint(start) == start)
            {
                return hit with { Point = start, Distance = heroDepth };
            }

            var past = hit.Distance + StepPast;
            (from, left) = (from + direction * past, left - past);
        }

        return null;
    }
}
