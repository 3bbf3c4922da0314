/*
 * Builds barriers along a path by handing it to p.Runs with a callback that gets the length of a
 * run and works in a frame where that run lies along x, from -length / 2 to length / 2. A callback
 * typically lays one plain Solid or Screen over the whole run for collision and draws the visible
 * pieces over it, so their random sizes and tilts open no gaps for walkers. Place.Bays divides the
 * length for repeated parts, and Posts and Sheets hold the layouts that several fences share.
 */
namespace Tobin.Content;

/// <summary>Walls, fences and hedges along a path of (x, z) points. What can be seen through stops walkers but not shots.</summary>
public static class Fences
{
    /// <summary>
    /// Height of the unseen wall, far above the fences here, so that it still blocks where the
    /// visible fence is low.
    /// </summary>
    private const float BoundaryHeight = 14;

    /// <summary>Closes a level: an unseen wall that stops walkers only. Always stand something visible along it.</summary>
    public static void InvisibleWall(this Place p, params ReadOnlySpan<Xy> path) => p.Runs(path, length => p.Screen(0, (length + 0.3f, BoundaryHeight, 0.3f)));

    /// <summary>Closes a level with a visible fence and an unseen wall above it: <c>p.Boundary(p.Hedge, area.Loop)</c>.</summary>
    public static void Boundary(this Place p, Action<Xy[]> fence, params Xy[] path)
    {
        // The fence and the unseen wall read the same array, so a fence callback must not change
        // its points or the two would part.
        fence(path);
        // The screen runs 0.15 past both ends of a run, half its own thickness, so two runs that
        // meet at a right angle also fill the corner.
        p.InvisibleWall(path);
    }

    public static void BrickWall(this Place p, params Xy[] path) => p.Wall(Palette.Brick, 2.4f, path);

    public static void ConcreteWall(this Place p, params Xy[] path) => p.Wall(Palette.Concrete, 3.2f, path);

    /// <summary>A masonry wall with piers and a coping.</summary>
    public static void Wall(this Place p, Color color, float height, params Xy[] path) => p.Runs(path, length =>
    {
        var coping = color.Mixed(Palette.Cream, 0.6f);
        // The block carries the collision for the wall; the coping and piers that follow are only
        // drawn.
        p.SolidBlock(0, (length, height, 0.5f), color).NoBottom();
        p.Block((0, height, 0), (length, 0.14f, 0.66f), coping);
        // A pier is 0.8 wide against the wall's 0.5, and its shaft ends at height + 0.16, just
        // over the coping's top at height + 0.14, so the coping never cuts through the pier's cap.
        Posts(length, 5, (x, grow) => p.Loft((x, 0, 0), color.Shade(0.88f), 4, (0, 0.8f + grow, 0.8f + grow),
            new(height + 0.16f, 0.8f + grow, 0.8f + grow, Color: coping), (height + 0.36f + grow, 0.98f, 0.98f)).NoBottom());
        p.Walls(length, 0.5f, (face, _) => p.Brickwork(face, height, color));
    });

    public static void Hedge(this Place p, params Xy[] path) => p.Hedge(1.9f, path);

    public static void Hedge(this Place p, float height, params Xy[] path) => p.Hedge(height, (Palette.Pine, Palette.Leaf, Palette.Grass), path);

    /// <summary>A hedge in leaves of one's own: the shadowed depths, the sunlit face, and the new growth on top.</summary>
    public static void Hedge(this Place p, float height, (Color Deep, Color Face, Color Tips) leaves, params Xy[] path) => p.Runs(path, length =>
    {
        // Reaches 0.3 past both ends of the run to close the corners. It keeps the nominal height,
        // whatever the random tops of the leaves do.
        p.Solid(0, (length + 0.6f, height, 1.2f));
        foreach (var (x, bay) in Place.Bays(length + 0.8f, 2.4f))
        {
            // Drawn once per bay and used by the body and its clumps alike, so that they match in
            // height and tint.
            var (top, green) = (height + p.Random.Spread(0.12f), leaves.Deep.Mixed(leaves.Face, p.Random.Range(0.3f, 0.7f)));
            // The foot is sunk by 0.1, and the last ring adds that 0.1 back so the crown ends at
            // top. The body is widest at three quarters of its height, where bay + 0.35 makes it
            // overlap its neighbours and hides the joints.
            p.Loft((x, -0.1f, 0), green, 4, (0, bay + 0.1f, 1.1f), (top * 0.75f, bay + 0.35f, 1.45f), (top + 0.1f, bay - 0.1f, 0.9f))
                .NoBottom()
                .Jitter(0.1f)
                .Fade(leaves.Face)
                .Mottle();
            for (var clump = 0; clump < 3; clump++)
            {
                // The clumps sit at -bay / 3, 0 and bay / 3 from the middle of the bay.
                var center = new Vector3(x + (clump - 1) * bay / 3, top * p.Random.Range(0.62f, 0.8f), p.Random.Spread(0.12f));
                p.Ball(center, (0.95f, top * 0.38f, 1), green.Mixed(leaves.Tips, p.Random.Range(0.1f, 0.4f)), 5, 4).Turn(p.Random.Range(0, 72)).Mottle();
            }
        }
    });

    /// <summary>White pickets, waist high.</summary>
    public static void PicketFence(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        // Taller than the pickets, whose tips end at 1.15, so the collision is higher than what is
        // seen.
        p.Screen(0, (length, 1.6f, 0.25f));
        // Repeat counts the first copy, so this gives two rails, at 0.35 and 0.8.
        p.Box((0, 0.35f, 0), (length, 0.1f, 0.06f), Palette.Silver).Repeat(2, (0, 0.45f, 0));
        Posts(length, 3, (x, grow) => p.Block((x, 0, 0), (0.16f + grow, 1.25f + grow, 0.16f + grow), Palette.White).NoBottom());
        foreach (var (x, _) in Place.Bays(length, 0.36f))
        {
            // Five points make a board with a pointed top. It stands at z 0.04, just clear of the
            // rail's face at 0.03.
            p.Flat((x, 0, 0.04f), Palette.White, (-0.1f, 0.05f), (0.1f, 0.05f), (0.1f, 1), (0, 1.15f), (-0.1f, 1)).Turn(roll: p.Random.Spread(2.5f)).TwoSided();
        }
    });

    /// <summary>A close-boarded garden fence, above head height.</summary>
    public static void PlankFence(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        // A pitch of 0.5 is below the limit at which Sheets adds ribs, so the boards stay plain.
        Sheets(p, length, 0.5f, 2.1f, 0.1f, [Palette.Wood, Palette.Wood.Shade(0.9f), Palette.Dirt]);
        p.Box((0, 0.5f, 0), (length, 0.12f, 0.14f), Palette.Bark).Repeat(2, (0, 1.1f, 0));
        Posts(length, 3, (x, grow) => p.Block((x, 0, 0), (0.2f + grow, 2.3f + grow, 0.22f + grow), Palette.Bark).NoBottom());
    });

    /// <summary>A tall patchwork of salvaged sheet metal.</summary>
    public static void ScrapWall(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        Sheets(p, length, 1.4f, 3.5f, 0.45f, [Palette.Rust, Palette.Steel, Palette.Slate, Palette.Teal.Mixed(Palette.Slate, 0.6f), Palette.Dirt]);
        p.Box((0, 0.8f, 0), (length, 0.16f, 0.26f), Palette.Coffee).Repeat(2, (0, 1.7f, 0));
        // Leaves out the extra thickness that Posts offers for the last post; here the random roll
        // sets the posts apart.
        Posts(length, 4, (x, _) => p.Block((x, 0, 0), (0.26f, 4.2f, 0.36f), Palette.Charcoal).Turn(roll: p.Random.Spread(3)));
    });

    /// <summary>A stockade of sharpened logs.</summary>
    public static void Palisade(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Solid(0, (length, 4, 0.6f));
        p.Box((0, 1, 0), (length, 0.18f, 0.76f), Palette.Coffee).Repeat(2, (0, 1.8f, 0));
        foreach (var (x, bay) in Place.Bays(length, 0.7f))
        {
            // Height at which the log begins to taper; the point ends 0.7 higher, between 4.1 and
            // 4.7. The Paint call tests against the same value, so only faces of the point, whose
            // centres lie above it, get the paler wood.
            var top = p.Random.Range(3.4f, 4);
            p.Lathe((x, 0, 0), Palette.Bark.Mixed(Palette.Dirt, p.Random.Next()), 4, (bay * 0.56f, 0), (bay * 0.54f, top), (0, top + 0.7f))
                .NoBottom()
                .Turn(45)
                .Paint(Palette.Wood, face => face.Center.Y > top);
        }
    });

    /// <summary>Wire mesh on steel posts.</summary>
    public static void ChainFence(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        const float Height = 2.6f;
        // Sideways distance between neighbouring wires.
        const float Mesh = 0.45f;
        p.Screen(0, (length, Height, 0.25f));
        p.Box((0, 0.1f, 0), (length, 0.07f, 0.07f), Palette.Steel).Repeat(2, (0, Height - 0.1f, 0));
        Posts(length, 3.2f, (x, grow) => p.Block((x, 0, 0), (0.12f + grow, Height + 0.25f, 0.12f + grow), Palette.Slate).NoBottom());
        // Here x is where a wire would meet the ground. Wires climb at 45 degrees, so one that
        // starts up to Height before the run still crosses it, and the loop must begin that far
        // back or the first corner would stay bare.
        for (var x = -length / 2 - Height + Mesh; x < length / 2; x += Mesh)
        {
            // Clips the wire to the run; its height at any point is that point minus x. With a
            // length of 6 the first x is -5.15, so the wire is drawn from -3 to -2.55, at heights
            // 2.15 to 2.6.
            var (from, to) = (MathF.Max(x, -length / 2), MathF.Min(x + Height, length / 2));
            // A thin triangle serves as the wire. Mirror adds the wires that lean the other way,
            // and they stay within the run because it is centred on zero.
            p.Polygon(Palette.Steel, (from - 0.035f, from - x, 0), (from + 0.035f, from - x, 0), (to, to - x, 0)).TwoSided().Mirror();
        }
    });

    public static void Railing(this Place p, params Xy[] path) => p.Railing(Palette.Silver, path);

    public static void Railing(this Place p, Color color, params Xy[] path) => p.Runs(path, length =>
    {
        p.Screen(0, (length, 1.6f, 0.2f));
        p.Box((0, 1, 0), (length, 0.09f, 0.11f), color);
        p.Box((0, 0.55f, 0), (length, 0.06f, 0.06f), color);
        Posts(length, 2.2f, (x, grow) => p.Block((x, 0, 0), (0.13f + grow, 1.12f + grow, 0.13f + grow), color.Shade(0.88f)).NoBottom());
    });

    /// <summary>A farm's post and rail.</summary>
    public static void RanchFence(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Screen(0, (length, 1.6f, 0.25f));
        Posts(length, 3, (x, grow) => p.Block((x, 0, 0), (0.2f + grow, 1.45f + grow, 0.2f + grow), Palette.Bark).NoBottom());
        // Uses the same length and pitch as the posts, so each pair of rails spans from one post
        // to the next.
        foreach (var (x, bay) in Place.Bays(length, 3))
        {
            // Turn comes before Repeat, so both rails of a bay share one tilt and one shade.
            p.Box((x, 0.6f, 0), (bay, 0.18f, 0.07f), Palette.Wood.Shade(p.Random.Range(0.88f, 1.05f))).Turn(roll: p.Random.Spread(2)).Repeat(2, (0, 0.55f, 0));
        }
    });

    /// <summary>A motorway's crash barrier.</summary>
    public static void GuardRail(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Screen(0, (length, 1.6f, 0.3f));
        // The points are a (z, y) outline drawn out along the run: a folded strip from 0.5 to 0.9
        // above the ground. MirrorZ puts a second one behind the posts.
        p.Profile((0, 0.7f, 0), Palette.Silver, length, (0.08f, -0.2f), (0.16f, -0.1f), (0.09f, 0), (0.16f, 0.1f), (0.08f, 0.2f)).MirrorZ();
        Posts(length, 3, (x, grow) => p.Block((x, 0, 0), (0.15f + grow, 0.95f + grow, 0.15f), Palette.Slate).NoBottom());
    });

    /// <summary>Concrete road blocks with warning stripes, waist high.</summary>
    public static void RoadBlocks(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        // One straight solid for the run; the slight turns below affect only what is drawn.
        p.Solid(0, (length, 1, 0.7f));
        foreach (var (x, bay) in Place.Bays(length, 2.4f))
        {
            // The frame lasts until the end of this pass of the loop, so the block and its stripes
            // turn together.
            using var block = p.At((x, 0, 0), p.Random.Spread(4));
            p.Profile(0, Palette.Silver.Shade(p.Random.Range(0.82f, 0.95f)), bay - 0.15f, (-0.4f, 0),
                (0.4f, 0), (0.4f, 0.2f), (0.16f, 0.5f), (0.16f, 1), (-0.16f, 1), (-0.16f, 0.5f), (-0.4f, 0.2f));
            // Stands 0.01 in front of the upper face at z 0.16. The three stripes start at -0.85,
            // -0.27 and 0.31, whatever the bay's width.
            p.Flat((-0.85f, 0.58f, 0.17f), Palette.Orange, (0, 0), (0.28f, 0), (0.5f, 0.34f), (0.22f, 0.34f)).Repeat(3, (0.58f, 0, 0)).MirrorZ();
        }
    });

    /// <summary>Sandbags, three courses high: cover that the hero shoots over.</summary>
    public static void Sandbags(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Solid(0, (length, 0.9f, 0.65f));
        for (var course = 0; course < 3; course++)
        {
            // The middle course is 0.8 shorter, so it starts 0.4 further in, about half a bag, and
            // its joints do not line up with those above and below.
            foreach (var (x, bay) in Place.Bays(length - course % 2 * 0.8f, 0.85f))
            {
                // A bag reaches 0.34 up but courses are 0.29 apart, so bags sink into those below.
                // The third course tops out at 0.92, close to the solid's 0.9.
                p.Loft((x, course * 0.29f, 0), Palette.Khaki.Mixed(Palette.Sand, p.Random.Range(0, 0.6f)), 8,
                    (-0.02f, bay * 0.85f, 0.46f), (0.1f, bay * 1.02f, 0.62f), (0.23f, bay, 0.6f), (0.34f, bay * 0.75f, 0.4f))
                    .NoBottom().Turn(p.Random.Spread(7));
            }
        }
    });

    /// <summary>A rock face about this high, 5 thick and centred on the path.</summary>
    public static void Cliff(this Place p, Color color, float height, params Xy[] path) => p.Runs(path, length =>
    {
        p.Solid(0, (length + 2, height, 5));
        foreach (var (x, bay) in Place.Bays(length + 2, 4.5f))
        {
            // The drawn crest varies from 0.85 to 1.2 times the height while the solid keeps the
            // height itself. At one and a half bays wide, neighbouring rocks overlap.
            var (top, wide) = (height * p.Random.Range(0.85f, 1.2f), bay * 1.5f);
            p.Loft((x, -0.6f, 0), color.Shade(0.85f), 6, (0, wide, 5.6f), new(top * 0.4f, wide, 5, Color: color),
                (top * 0.48f, wide * 0.9f, 4.2f), new(top * 0.9f, wide * 0.85f, 4, Color: color.Shade(1.1f)), (top + 0.6f, wide * 0.6f, 2.8f))
                .NoBottom().Jitter(0.4f, p.Random.Below(99)).Mottle();
        }
    });

    /// <summary>
    /// Lays upright sheets side by side over one solid of the nominal height. The unevenness scales
    /// the spread of the tops, the tilt and the overlap together.
    /// </summary>
    private static void Sheets(Place p, float length, float pitch, float height, float unevenness, Color[] colors)
    {
        p.Solid(0, (length, height, 0.25f));
        foreach (var (x, bay) in Place.Bays(length, pitch))
        {
            var (top, paint, shift) = (height + p.Random.Spread(unevenness), p.Random.Pick(colors), p.Random.Spread(0.04f));
            // With an unevenness of 0.1 a sheet is 0.03 narrower than its bay and leaves a slit;
            // with 0.45 it is 0.075 wider and overlaps, where the small shift in depth keeps
            // sheets from sharing a plane.
            p.Panel((x, top / 2, shift), (bay + unevenness * 0.3f - 0.06f, top), paint).Turn(roll: p.Random.Spread(unevenness * 5)).TwoSided();
            if (pitch > 1)
            {
                // Ribs stand at a third of a bay either side of the middle and on it, 0.06 out on
                // both faces.
                p.Panel((x - bay / 3, top / 2, 0.06f), (0.1f, top - 0.2f), paint.Shade(0.82f)).Repeat(3, (bay / 3, 0, 0)).MirrorZ();
            }
        }
    }

    // The last post is a touch stouter, so that it hides the first of the next run and the two do not flicker.
    private static void Posts(float length, float pitch, Action<float, float> post)
    {
        // Bays gives the centre of a bay, so x - bay / 2 is its start. Two bays over a length of
        // 10 put posts at -5 and 0, and the call after the loop adds the one at 5.
        foreach (var (x, bay) in Place.Bays(length, pitch))
        {
            post(x - bay / 2, 0);
        }

        post(length / 2, 0.03f);
    }
}
