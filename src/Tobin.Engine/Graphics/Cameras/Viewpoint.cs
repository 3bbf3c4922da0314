namespace Tobin.Engine;

/// <summary>Where a picture is taken from. The field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = Viewpoint.UsualFieldOfView)
{
    /// <summary>The vertical field of view of the game's cameras, in degrees, unless a shot asks for another.</summary>
    public const float UsualFieldOfView = 55f;

    public float Near { get; init; } = 0.12f;

    public float Far { get; init; } = 900f;

    /// <summary>Above zero the picture has no perspective, and shows this many metres from top to bottom.</summary>
    public float FlatHeight { get; init; }

    /// <summary>The head of whoever must stay in sight, whatever comes between.</summary>
    public Vector3? Subject { get; init; }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Half the picture's height, one metre ahead.</summary>
    public float Slope => MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    public static Viewpoint Looking(Vector3 from, Vector3 to, float fieldOfView = UsualFieldOfView) => new(from, Rotations.Facing(to - from), fieldOfView);

    /// <summary>Looks at points from a compass direction and a height in degrees, from as near as shows them all.</summary>
    public static Viewpoint Framing(IReadOnlyList<Vector3> points, float yaw, float height, float aspect, float margin = 1.08f, float fieldOfView = 22f)
    {
        var view = new Viewpoint(default, Rotations.Euler(height, yaw + 180f, 0f), fieldOfView);
        var seen = points.Select(point => view.Rotation.Inverted().Turn(point)).DefaultIfEmpty().ToArray();
        var center = seen.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center;
        var distance = MathF.Max(0.05f, seen.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) * margin / view.Slope - point.Z));
        return view with { Position = view.Rotation.Turn(center - Vector3.UnitZ * distance), Near = distance * 0.1f, Far = distance * 300f };
    }

    /// <summary>From the world into the cube from -1 to 1 that the picture shows.</summary>
    public Matrix4x4 ToClip(float aspect)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);
        var depth = Far - Near;
        return view * (FlatHeight > 0f
            ? new Matrix4x4(2f / (FlatHeight * aspect), 0, 0, 0, 0, 2f / FlatHeight, 0, 0, 0, 0, 2f / depth, 0, 0, 0, -(Far + Near) / depth, 1)
            : new Matrix4x4(1f / (Slope * aspect), 0, 0, 0, 0, 1f / Slope, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2f * Far * Near / depth, 0));
    }
}
