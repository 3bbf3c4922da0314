namespace Tobin.Engine;

/// <summary>The player's eye. It goes where the virtual camera of the highest priority is; with none, it stays where its entity is put.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float ShakeFade = 9f;
    private const float MostShake = 3f;
    private const float ShakeDegrees = 1.1f;

    private Viewpoint blendFrom;
    private bool blendRidesAlong;
    private float blendLength;
    private float blendTime;
    private float shake;

    public float FieldOfView { get; set; } = Viewpoint.UsualFieldOfView;

    /// <summary>The virtual camera that has the view.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendTime < blendLength;

    /// <summary>What is drawn. Only this is shaken, so that a shake never moves the aim.</summary>
    public Viewpoint View
    {
        get
        {
            var time = (float)(Time.RealNow % 1000.0);
            var wobble = new Vector3(MathF.Sin(time * 61f), MathF.Sin(time * 47f + 1f) * 0.7f, MathF.Sin(time * 37f + 2f) * 0.6f);
            var subject = Live is { AvoidWalls: true, Follow: { IsGone: false } mount } ? mount.Position : (Vector3?)null;
            return Steady with { Rotation = Entity.Rotation * Rotations.Euler(wobble * shake * ShakeDegrees), Subject = subject };
        }
    }

    private Viewpoint Steady => new(Entity.Position, Entity.Rotation, FieldOfView);

    private Vector2 ScreenSize => App.Ui.ScreenSize;

    /// <summary>Gives a scene its main camera.</summary>
    public static Camera AddTo(Scene scene, Vector3 from, Vector3 to, float fieldOfView = Viewpoint.UsualFieldOfView)
    {
        var entity = scene.Add("Main Camera", from);
        entity.Tag = MainTag;
        entity.LookAt(to);
        return entity.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Pixels from the bottom left, and in z the metres ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Entity.Rotation.Inverted().Turn(point - Entity.Position);
        var depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        var pixelsPerMetre = ScreenSize.Y / (2f * Steady.Slope * depth);
        return new Vector3(ScreenSize / 2f + new Vector2(seen.X, seen.Y) * pixelsPerMetre, seen.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var across = (pixel - ScreenSize / 2f) * (2f * Steady.Slope / ScreenSize.Y);
        return new Ray(Entity.Position, Entity.Rotation.Turn(new Vector3(across, 1f)));
    }

    /// <summary>Whether any part of a ball lies within the picture, walls aside.</summary>
    public bool Sees(Vector3 point, float radius)
    {
        var seen = Entity.Rotation.Inverted().Turn(point - Entity.Position);
        var halfHeight = seen.Z * Steady.Slope;
        return seen.Z > -radius && MathF.Abs(seen.Y) < halfHeight + radius && MathF.Abs(seen.X) < halfHeight * ScreenSize.X / ScreenSize.Y + radius;
    }

    internal void Shake(float strength) => shake = MathF.Min(MathF.Max(shake, strength) + strength * 0.1f, MostShake);

    protected override void OnEnable() => App.Audio.Listener = Entity;

    // The rules read the camera's heading in their very first frame.
    protected override void OnStart() => Direct(0f);

    protected override void OnPresent()
    {
        shake *= MathF.Exp(-ShakeFade * Time.RealDelta);

        // A freeze frame holds its picture, though the view has already been handed back.
        Direct(Time.IsFlowing ? Time.RealDelta : 0f);
    }

    private void Direct(float delta)
    {
        if (Choose() is not { } chosen)
        {
            Live = null;
            return;
        }

        var view = chosen.Frame(delta, isFresh: chosen != Live);
        if (chosen != Live)
        {
            BeginBlend(chosen, view);
        }

        blendTime += delta;
        if (IsBlending)
        {
            view = Blend(view);
        }

        (Entity.Position, Entity.Rotation, FieldOfView) = (view.Position, view.Rotation, view.FieldOfView);
    }

    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Scene.All<VirtualCamera>())
        {
            if (candidate.IsRunning && (best is null || candidate.Priority >= best.Priority))
            {
                best = candidate;
            }
        }

        return best;
    }

    private void BeginBlend(VirtualCamera next, Viewpoint view)
    {
        var isCut = Live is null || Live.BlendSeconds <= 0f || next.BlendSeconds <= 0f;
        blendLength = isCut ? 0f : MathF.Max(Live?.BlendSeconds ?? 0f, next.BlendSeconds);
        blendTime = 0f;

        // Between two cameras on one rig the blend must not trail behind the player's looking about.
        blendRidesAlong = next.Follow is not null && next.Follow == Live?.Follow && next.LookAt == Live.LookAt;
        var back = view.Rotation.Inverted();
        blendFrom = blendRidesAlong ? new Viewpoint(back.Turn(Entity.Position - view.Position), back * Entity.Rotation, FieldOfView) : Steady;
        Live = next;
    }

    private Viewpoint Blend(Viewpoint to)
    {
        var position = blendRidesAlong ? to.Position + to.Rotation.Turn(blendFrom.Position) : blendFrom.Position;
        var rotation = blendRidesAlong ? to.Rotation * blendFrom.Rotation : blendFrom.Rotation;
        var fraction = Maths.SmoothStep(blendTime / blendLength);
        return new Viewpoint(
            Vector3.Lerp(position, to.Position, fraction),
            Quaternion.Slerp(rotation, to.Rotation, fraction),
            Maths.Lerp(blendFrom.FieldOfView, to.FieldOfView, fraction));
    }
}
