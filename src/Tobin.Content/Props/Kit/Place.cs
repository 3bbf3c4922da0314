namespace Tobin.Content;

/// <summary>A modelling bench the size of a level: it also keeps colliders, lamps and the ground.</summary>
/// <remarks>Every prop is an extension of it, and every shape of <see cref="Model"/> works on it, for landmarks of one's own.</remarks>
public sealed partial class Place : Model
{
    private const float ColliderMargin = 8;

    private readonly List<Obstacle> obstacles = [];
    private readonly List<LampLight> lights = [];
    private readonly List<MovingPart> movingParts = [];
    private readonly List<Action> lastTouches = [];

    /// <summary>Variety for the thing being built. It is seeded by where the thing stands, so moving one prop changes no other.</summary>
    public Scatter Random { get; private set; } = new(0);

    /// <summary>Whether windows are lit and lamps are on.</summary>
    public bool IsDark { get; set; }

    /// <summary>The mesh of a prop on its own, for something that moves.</summary>
    public static Mesh MeshOf(Action<Place> describe)
    {
        var place = new Place();
        describe(place);
        foreach (var part in place.movingParts)
        {
            using var frame = place.Within(part.Frame);
            place.Add(part.Mesh);
        }

        return place.Build();
    }

    /// <summary>Until disposed, builds relative to a spot on the ground.</summary>
    public Scope Stand(Spot at, float scale = 1)
    {
        var world = ToWorld((at.X, 0, at.Z));
        var hill = world.Y == 0 ? HeightAt(world.X, world.Z) : 0;
        Random = new((int)(Scatter.At(world) * 1e6f));
        return At((at.X, MathF.Max(hill - 0.5f, 0), at.Z), at.Yaw, scale: scale);
    }

    /// <summary>Until disposed, builds this much higher: on a deck, a roof or a stack.</summary>
    public Scope Up(float height) => At((0, height, 0));

    /// <summary>An unseen box, standing on a point, that stops walkers, shots and the camera.</summary>
    public void Solid(Xyz foot, Xyz size) => AddBox(foot, size, stopsShots: true);

    /// <summary>An unseen box, standing on a point, that stops walkers only.</summary>
    public void Screen(Xyz foot, Xyz size) => AddBox(foot, size, stopsShots: false);

    /// <summary>An unseen solid wrapped round some points.</summary>
    public void SolidHull(params ReadOnlySpan<Xyz> points)
    {
        var world = Array.ConvertAll(points.ToArray(), ToWorld);
        var (least, most) = (world.Aggregate(Vector3.Min), world.Aggregate(Vector3.Max));
        var center = (least + most) / 2;
        obstacles.Add(new(center, most - least, Quaternion.Identity, true, Array.ConvertAll(world, point => point - center)));
    }

    /// <summary>An unseen upright cylinder, standing on a point.</summary>
    public void SolidRound(Xyz foot, float radius, float height) => SolidHull(
        [.. Paths.Arc((foot.X, foot.Z), radius, 0, 324, 9).SelectMany(rim => new Xyz[] { (rim.X, foot.Y, rim.Y), (rim.X, foot.Y + height, rim.Y) })]);

    /// <summary>A block that is both seen and solid.</summary>
    public Shape SolidBlock(Xyz foot, Xyz size, Color color, float bevel = 0)
    {
        Solid(foot, size);
        return Block(foot, size, color, bevel);
    }

    /// <summary>A light that is on when the place is dark.</summary>
    public void Shine(Xyz at, Color color, float range, float intensity = 1)
    {
        if (IsDark)
        {
            lights.Add(new(ToWorld(at), color, range, intensity));
        }
    }

    /// <summary>A part that is posed anew each frame, relative to the current frame. Each is drawn by itself, so keep them few.</summary>
    public void Moving(Action<Model> describe, Action<Entity, float> pose) => movingParts.Add(new(Make(describe), Frame, pose));

    /// <summary>A part that turns about the current frame's z.</summary>
    public void Spinning(float degreesPerSecond, Action<Model> describe) =>
        Moving(describe, (part, time) => part.LocalRotation = Rotations.Euler(0, 0, time * degreesPerSecond));

    /// <summary>Things evenly spaced from one point to another, all with this yaw.</summary>
    public void Row(Xy from, Xy to, int count, Action<Spot> put, float yaw = 0)
    {
        for (var index = 0; index < count; index++)
        {
            var point = Vector2.Lerp(from.Vector, to.Vector, count > 1 ? index / (count - 1f) : 0.5f);
            put(new(point.X, point.Y, yaw));
        }
    }

    /// <summary>Things dotted about an area, clear of all that is solid so far, and off roads and paving unless told otherwise.</summary>
    public void Strew(Area area, int count, Action<Spot> put, float room = 1.5f, bool onPaving = false)
    {
        var picks = new Scatter((int)(Scatter.At(new(area.West, count, area.North)) * 1e6f));
        for (var tries = count * 8; tries > 0 && count > 0; tries--)
        {
            var spot = new Spot(picks.Range(area.West, area.East), picks.Range(area.South, area.North), picks.Range(0, 360));
            var world = ToWorld((spot.X, 0, spot.Z));
            if (onPaving ? !IsBlocked(world, room) : IsFree(world, room))
            {
                put(spot);
                count--;
            }
        }
    }

    /// <summary>Describes each straight run of a path in a frame at its middle, with x along it and +z to its left; gives the length.</summary>
    public void Runs(ReadOnlySpan<Xy> path, Action<float> describe)
    {
        for (var index = 1; index < path.Length; index++)
        {
            var (middle, along) = ((path[index].Vector + path[index - 1].Vector) / 2, path[index].Vector - path[index - 1].Vector);
            using var run = Stand((middle.X, middle.Y, float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X))));
            describe(along.Length());
        }
    }

    /// <summary>Cuts a length centred on zero into equal bays of about this pitch; gives each bay's middle and width.</summary>
    public static IEnumerable<(float X, float Width)> Bays(float length, float pitch)
    {
        var count = Math.Max(1, (int)MathF.Round(length / pitch));
        return Enumerable.Range(0, count).Select(bay => ((bay + 0.5f) * length / count - length / 2, length / count));
    }

    internal Vector3 ToWorld(Xyz point) => Vector3.Transform(point.Vector, Frame);

    /// <summary>Puts off some work, in the current frame, until everything else has been laid.</summary>
    internal void Lastly(Action touch)
    {
        var frame = Frame;
        lastTouches.Add(() =>
        {
            using var scope = Within(frame);
            touch();
        });
    }

    internal Scenery Finish()
    {
        lastTouches.ForEach(touch => touch());
        DressSurfaces();
        if (ground is not null && !IsDark)
        {
            this.Birds((Bounds.Center.X, Bounds.Center.Y + Bounds.Depth / 2));
        }

        var reach = Bounds.Grown(ColliderMargin);
        var near = obstacles.FindAll(solid => ground is null || reach.DistanceTo(solid.Center.X, solid.Center.Z) <= float.Hypot(solid.Size.X, solid.Size.Z) / 2);

        // The ground only reads what has been laid, so another core makes it while this one joins up the rest: a level waits for both.
        var terrain = Task.Run(BuildGround);
        var things = Build();
        return new([things, terrain.GetAwaiter().GetResult()], near, lights, movingParts);
    }

    /// <summary>Whether there is dry, unpaved, empty ground this far round a point.</summary>
    internal bool IsFree(Vector3 world, float room)
    {
        foreach (var step in (ReadOnlySpan<Vector3>)[default, new(room, 0, 0), new(-room, 0, 0), new(0, 0, room), new(0, 0, -room)])
        {
            if (!IsDry(world + step) || CoverAt(world + step)?.Surface.IsSoft == false)
            {
                return false;
            }
        }

        return !IsBlocked(world, room);
    }

    private bool IsBlocked(Vector3 world, float room)
    {
        foreach (var solid in obstacles)
        {
            if (solid.Touches(world, room))
            {
                return true;
            }
        }

        return false;
    }

    private void AddBox(Xyz foot, Xyz size, bool stopsShots)
    {
        var (up, forward) = (Vector3.TransformNormal(Vector3.UnitY, Frame), Vector3.TransformNormal(Vector3.UnitZ, Frame));
        var turn = Matrix4x4.CreateWorld(default, -forward, up);
        var center = ToWorld((foot.X, foot.Y + size.Y / 2, foot.Z));
        obstacles.Add(new(center, size.Vector * up.Length(), Quaternion.CreateFromRotationMatrix(turn), stopsShots));
    }
}
