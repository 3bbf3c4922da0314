/*
 * Keeps the land of a place: its height at a point, the surfaces that cover it and the triangles
 * that draw it. Paving goes through Claim, which records an outline in world space and picks a
 * lift above older layers, then through LayTriangle into GroundTriangle, which collects corners.
 * The terrain comes last: Finish calls BuildGround once the paving is down, because HeightAt
 * flattens the hills round the covers laid so far.
 */
namespace Tobin.Content;

public sealed partial class Place
{
    private const float Horizon = 260;
    private const float LevelMargin = 22;
    private const float LiftStep = 0.003f;
    private const float AsphaltLift = 0.015f;

    private readonly List<Cover> covers = [];
    private readonly List<Vertex> groundCorners = [];
    private Surface? ground;
    /// <summary>
    /// Stays 0 until Ground runs, so HeightAt gives 0 for a prop modelled on its own.
    /// </summary>
    private float hillHeight;

    /// <summary>Where the game is played. The ground is level and solid here, and scenery far outside has no colliders.</summary>
    public Area Bounds { get; private set; }

    /// <summary>How far the land reaches before the sea or the horizon.</summary>
    internal Area Land { get; set; }

    /// <summary>Lays the ground at height 0: level over the bounds and a margin, then rolling up to hills this high.</summary>
    public void Ground(Surface surface, Area bounds, float hills = 14)
    {
        (ground, Bounds, hillHeight, Land) = (surface, bounds, hills, bounds.Grown(Horizon));
        // The floor box has its top at height 0 and reaches 4 past the bounds on each side. It
        // goes through the current frame while Bounds is stored as given, so call this in the
        // untouched frame.
        if (surface.Grain != Grain.Water)
        {
            Solid((bounds.Center.X, -2, bounds.Center.Y), (bounds.Width + ColliderMargin, 2, bounds.Depth + ColliderMargin));
        }
    }

    /// <summary>The height of the hills, which make way for the shore and for whatever has been paved.</summary>
    public float HeightAt(float x, float z)
    {
        // Passes 0 at 22 outside the bounds and is 1 at 112; the cap of 1.5 below is reached at
        // 157.
        var rise = (Bounds.DistanceTo(x, z) - LevelMargin) / 90;
        if (hillHeight == 0 || rise <= 0)
        {
            return 0;
        }

        var horizon = Bounds.Grown(Horizon);
        // A side counts as shore only where Land was pulled in from the horizon; otherwise Horizon
        // stands in, which is large enough to leave the hills whole. Land is flat up to 16 from a
        // shore or cover, and the hills are whole from 61.
        var room = MathF.Min(
            MathF.Min(Land.West > horizon.West ? x - Land.West : Horizon, Land.East < horizon.East ? Land.East - x : Horizon),
            MathF.Min(Land.South > horizon.South ? z - Land.South : Horizon, Land.North < horizon.North ? Land.North - z : Horizon));
        foreach (var cover in covers)
        {
            room = MathF.Min(room, cover.Extent.DistanceTo(x, z));
        }

        var swell = 0.75f + 0.55f * Scatter.Rolling(x / 55, z / 55, 5) + 0.15f * Scatter.Rolling(x / 19, z / 19, 6);
        return hillHeight * MathF.Min(rise, 1.5f) * Math.Clamp((room - 16) / 45, 0, 1) * swell;
    }

    /// <summary>Covers a rectangle with a surface. What is laid later hides what was laid before.</summary>
    public void Pave(Surface surface, Area area)
    {
        var lift = Claim(surface, Array.ConvertAll(area.Corners, corner => corner.Vector));
        // Colour is sampled at corners, so a plain surface is cut up to show its variation: 300 by
        // 60 gives a pitch of 10 and 30 by 6 quads. With slabs, each quad is one slab.
        var pitch = surface.Slab > 0 ? surface.Slab : MathF.Max(5, MathF.Max(area.Width, area.Depth) / 30);
        foreach (var (x, width) in Bays(area.Width, pitch))
        {
            foreach (var (z, depth) in Bays(area.Depth, pitch))
            {
                var (middle, half) = (area.Center + new Vector2(x, z), new Vector2(width, depth) / 2);
                LayQuad(surface, lift, middle - half, middle + half with { Y = -half.Y }, middle + half, middle + half with { X = -half.X });
            }
        }

        if (surface.Slab > 0)
        {
            LayJoints(surface, area, lift);
        }
    }

    /// <summary>Covers any outline with a surface.</summary>
    public void Pave(Surface surface, params ReadOnlySpan<Xy> outline)
    {
        var rim = Outline.Anticlockwise(outline);
        var lift = Claim(surface, rim);
        foreach (var (a, b, c) in Outline.Triangles(rim))
        {
            LayTriangle(surface, lift, null, rim[a], rim[b], rim[c]);
        }
    }

    /// <summary>An uneven round patch of one or two radii: a drift, a puddle, a bald spot. With no raggedness it is an oval.</summary>
    public void Patch(Surface surface, Spot at, Xy radius, float ragged = 0.25f)
    {
        using var stand = Stand(at);
        var rim = new Xy[Math.Clamp((int)(8 + 2 * (radius.X + radius.Y)), 10, 32)];
        // Stand has just reseeded Random from the spot, so a patch keeps its shape when other
        // props move.
        var salt = Random.Below(1000);
        for (var index = 0; index < rim.Length; index++)
        {
            var (sine, cosine) = float.SinCosPi(2f * index / rim.Length);
            rim[index] = new Vector2(sine, cosine) * radius.Vector * (1 + ragged * Scatter.Rolling(sine * 1.7f, cosine * 1.7f, salt));
        }

        Pave(surface, rim);
    }

    /// <summary>A strip of surface along a path, with its corners rounded off.</summary>
    public void Path(Surface surface, float width, params ReadOnlySpan<Xy> path)
    {
        var line = Paths.Rounded(path, width * 1.5f, surface.Slab > 0 ? surface.Slab : 2.5f);
        var (left, right) = (Outline.Offset(line, width / 2), Outline.Offset(line, -width / 2));
        for (var index = 0; surface.IsSoft && index < line.Length; index++)
        {
            left[index] = Vector2.Lerp(left[index], line[index], 0.2f * Scatter.At(new(left[index], 0)));
            right[index] = Vector2.Lerp(right[index], line[index], 0.2f * Scatter.At(new(right[index], 0)));
        }

        LayStrip(surface, left, right);
    }

    /// <summary>The height at which paint or litter lies on the surface at this point of the current frame.</summary>
    public float PaintHeight(float x, float z) => (CoverAt(ToWorld((x, 0, z)))?.Lift ?? 0) + 0.006f;

    internal void LayStrip(Surface surface, Vector2[] left, Vector2[] right, bool underRoads = false)
    {
        // Going along the right side and back down the left makes one closed outline. Both sides
        // need equally many points, as they are joined index by index.
        var lift = Claim(surface, [.. right, .. Enumerable.Reverse(left)], underRoads);
        for (var index = 1; index < left.Length; index++)
        {
            LayQuad(surface, lift, right[index - 1], right[index], left[index], left[index - 1]);
            if (surface.Slab > 0)
            {
                LayJoint(surface, lift, left[index], right[index]);
            }
        }
    }

    /// <summary>
    /// Finds the cover with the highest lift over a world point, or null on bare ground. On equal
    /// lifts the later one wins.
    /// </summary>
    internal Cover? CoverAt(Vector3 world)
    {
        Cover? top = null;
        foreach (var cover in covers)
        {
            top = cover.Lift >= (top?.Lift ?? 0) && cover.Contains(world) ? cover : top;
        }

        return top;
    }

    internal int AsphaltLayersAt(Xyz point)
    {
        var world = ToWorld(point);
        return covers.Count(cover => cover.Surface.Grain == Grain.Asphalt && cover.Contains(world));
    }

    /// <summary>A triangle of ground, whose colour may differ from corner to corner.</summary>
    internal void GroundTriangle(Vector3 a, Vector3 b, Vector3 c, Func<Vector3, Color> colorAt, float glow = 0, Func<Vector3, float>? swayAt = null)
    {
        // The length of this product is twice the area, so slivers under 0.00005 are dropped
        // before Normalize. Corners may come either way round: (0, 0), (1, 0), (0, 1) in x and z
        // gives a normal pointing down, so b and c are swapped to face up.
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-8f)
        {
            return;
        }

        (b, c, normal) = normal.Y < 0 ? (c, b, Vector3.Normalize(-normal)) : (b, c, Vector3.Normalize(normal));
        groundCorners.Add(new(a, normal, colorAt(a), glow, Sway: swayAt?.Invoke(a) ?? 0));
        groundCorners.Add(new(b, normal, colorAt(b), glow, Sway: swayAt?.Invoke(b) ?? 0));
        groundCorners.Add(new(c, normal, colorAt(c), glow, Sway: swayAt?.Invoke(c) ?? 0));
    }

    private bool IsDry(Vector3 world) => ground is null || Land.Contains(world.X, world.Z);

    /// <summary>
    /// Registers a cover and returns its lift. The rim must not be empty, since its first corner
    /// gives the floor height for the whole cover.
    /// </summary>
    private float Claim(Surface surface, Vector2[] rim, bool underRoads = false)
    {
        var world = Array.ConvertAll(rim, point => ToWorld((point.X, 0, point.Y)));
        var cover = new Cover(surface, Array.ConvertAll(world, point => new Vector2(point.X, point.Z)), world[0].Y, 0);
        var lift = surface.Grain == Grain.Asphalt ? AsphaltLift : LiftStep * 2;
        foreach (var older in covers)
        {
            // Only layers on the same floor stack, so paving on a deck ignores the street below.
            // Two overlapping concretes get 0.006 and 0.009, and a road over both gets 0.015.
            if (older.Floor == cover.Floor && older.Extent.Overlaps(cover.Extent) && !(underRoads && older.Surface.Grain == Grain.Asphalt))
            {
                lift = MathF.Max(lift, older.Lift + LiftStep);
            }
        }

        // Roads start at 0.015, so the cap of 0.012 keeps this layer beneath them, even beneath
        // one laid earlier.
        covers.Add(cover with { Lift = underRoads ? MathF.Min(lift, AsphaltLift - LiftStep) : lift });
        return covers[^1].Lift;
    }

    private void LayJoints(Surface surface, Area area, float lift)
    {
        // Joints follow the near edge of each bay but the first, whose edge is the border. A width
        // of 6 with slabs of 2 has joints at -1 and 1 from the centre.
        foreach (var x in Bays(area.Width, surface.Slab).Skip(1).Select(bay => area.Center.X + bay.X - bay.Width / 2))
        {
            LayJoint(surface, lift, new(x, area.South), new(x, area.North));
        }

        foreach (var z in Bays(area.Depth, surface.Slab).Skip(1).Select(bay => area.Center.Y + bay.X - bay.Width / 2))
        {
            LayJoint(surface, lift, new(area.West, z), new(area.East, z));
        }
    }

    private void LayJoint(Surface surface, float lift, Vector2 from, Vector2 to)
    {
        // Points 0.03 to one side of the joint. The ends must differ, as a zero length has no
        // direction. Half a step of lift puts the mortar above its slabs but below the next layer.
        var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * 0.03f;
        var mortar = surface.Color.Shade(0.84f);
        LayTriangle(surface, lift + LiftStep / 2, mortar, from - across, from + across, to + across);
        LayTriangle(surface, lift + LiftStep / 2, mortar, from - across, to + across, to - across);
    }

    private void LayQuad(Surface surface, float lift, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // One tone for both triangles, so that a slab looks whole; null leaves the colour to each
        // corner.
        Color? slab = surface.Slab > 0 ? surface.Color.Mixed(surface.Accent, 0.5f + 0.5f * Scatter.At(new(a + c, 0))) : null;
        LayTriangle(surface, lift, slab, a, b, c);
        LayTriangle(surface, lift, slab, a, c, d);
    }

    /// <summary>
    /// Takes points in the current frame, but ColorAt gets world points, so a pattern runs on
    /// between pieces laid in different frames.
    /// </summary>
    private void LayTriangle(Surface surface, float lift, Color? color, Vector2 a, Vector2 b, Vector2 c) =>
        GroundTriangle(ToWorld((a.X, lift, a.Y)), ToWorld((b.X, lift, b.Y)), ToWorld((c.X, lift, c.Y)), point => color ?? surface.ColorAt(point.X, point.Z));

    /// <summary>
    /// Runs on another thread while Finish joins the other meshes, so nothing may pave meanwhile.
    /// It appends to groundCorners: a second call would add the terrain twice.
    /// </summary>
    private Mesh BuildGround()
    {
        if (ground is { } surface)
        {
            BuildTerrain(surface);
        }

        return new([.. groundCorners]);
    }

    private void BuildTerrain(Surface surface)
    {
        var (columns, rows) = (GridLines(Bounds.West, Bounds.East), GridLines(Bounds.South, Bounds.North));
        Func<Vector3, Color> colorAt = point => surface.ColorAt(point.X, point.Z).Shade(1 - 0.006f * MathF.Min(point.Y, 25));
        Vector3[] before = [];
        foreach (var row in rows)
        {
            // Lines beyond the land are pulled onto its edge; GroundTriangle drops the squashed
            // cells this makes.
            var z = Math.Clamp(row, Land.South, Land.North);
            var line = columns.Select(column => Math.Clamp(column, Land.West, Land.East)).Select(x => new Vector3(x, HeightAt(x, z), z)).ToArray();
            for (var index = 1; index < before.Length; index++)
            {
                GroundTriangle(before[index - 1], before[index], line[index], colorAt);
                GroundTriangle(before[index - 1], line[index], line[index - 1], colorAt);
            }

            before = line;
        }
    }

    // Close together where the player walks, ever wider toward the horizon.
    private static float[] GridLines(float least, float most)
    {
        float[] beyond = [0, 6, 13, 22, 32, 44, 57, 71, 86, 102, 120, 145, 175, 215, Horizon];
        // Skips the first bay because beyond starts at 0 and so supplies both edges. From -30 to
        // 30 the pitch is 4, with inner lines at -26, -22 and on to 26. The result must ascend, as
        // BuildTerrain joins neighbours.
        var within = Bays(most - least, MathF.Max(4, (most - least) / 28)).Skip(1).Select(bay => (least + most - bay.Width) / 2 + bay.X);
        return [.. Enumerable.Reverse(beyond).Select(distance => least - distance), .. within, .. beyond.Select(distance => most + distance)];
    }
}
