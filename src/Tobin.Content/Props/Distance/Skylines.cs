/*
 * Lines the chosen sides of a place with distant scenery. The public skyline methods choose
 * distance, spacing, clear room and builder, and Belt does the placing: it finds a spot, checks
 * that it is free, opens a frame there that faces the place, and runs the builder inside it. The
 * private builders therefore draw round their own origin with the front toward positive z. They
 * take sizes and colours from the place's shared Random, so adding or dropping a draw shifts what
 * later props get.
 */
namespace Tobin.Content;

/// <summary>Cheap far scenery for the sides of a place. Add it last: it keeps off roads, water and whatever stands already.</summary>
public static class Skylines
{
    /// <summary>Rooftops close by and office towers behind them.</summary>
    public static void TownSkyline(this Place p, Side sides = Side.All, float distance = 24)
    {
        Belt(p, sides, distance, 15, 7, () => Tower(p, p.Random.Range(7, 13)));
        Belt(p, sides, distance + 42, 24, 8, () => Tower(p, p.Random.Range(16, 40)));
    }

    /// <summary>Little houses among trees.</summary>
    public static void SuburbSkyline(this Place p, Side sides = Side.All, float distance = 20)
    {
        Belt(p, sides, distance, 17, 5, () => Cottage(p));
        Belt(p, sides, distance + 30, 26, 5, () => Cottage(p));
        Belt(p, sides, distance + 12, 9, 2, () => FarTree(p, Foliage.Summer));
        Belt(p, sides, distance + 50, 13, 2, () => FarTree(p, Foliage.Summer));
    }

    public static void ForestSkyline(this Place p, Side sides = Side.All, float distance = 12, Foliage? foliage = null)
    {
        foreach (var (further, pitch) in new[] { (0, 6), (9, 7), (24, 9), (48, 12) })
        {
            Belt(p, sides, distance + further, pitch, 2, () => FarTree(p, foliage ?? Foliage.Summer));
        }
    }

    /// <summary>Peaks on the horizon.</summary>
    public static void MountainSkyline(this Place p, Side sides = Side.All, float distance = 170) => Belt(p, sides, distance, 62, 0, () =>
    {
        var (radius, height) = (p.Random.Range(50, 75), p.Random.Range(32, 62));
        // The base sits 10 below ground, which keeps the open underside out of sight. White goes
        // on after the fade and only above 38, so a peak of height 32 tops out at 35.2 and gets
        // none.
        p.Lathe((0, -10, 0), Palette.Slate.Mixed(Palette.Pine, 0.4f), 7, (radius, 0),
            (radius * 0.55f, height * 0.55f), (radius * 0.22f, height * 0.86f), (0, height * 1.1f))
            .NoBottom().Jitter(5, p.Random.Below(99)).Fade(Palette.Steel).Paint(Palette.White, face => face.Center.Y > 38);
    });

    /// <summary>Saw-tooth works, tanks and striped chimneys.</summary>
    public static void IndustrySkyline(this Place p, Side sides = Side.All, float distance = 26)
    {
        Belt(p, sides, distance, 24, 10, () => Works(p));
        Belt(p, sides, distance + 36, 30, 6, () =>
        {
            p.Chimney((0, 0), p.Random.Range(24, 42));
            p.Lathe((12, -3, 0), Palette.Steel, 9, (7, 0), (7, p.Random.Range(10, 16)), (0, 17)).NoBottom();
        });
    }

    /// <summary>Stacks of containers under gantry cranes.</summary>
    public static void PortSkyline(this Place p, Side sides = Side.All, float distance = 20)
    {
        Belt(p, sides, distance, 15, 6, () =>
        {
            // Counting down to 0 inclusive lays one box more than the starting number: a start of
            // 5 gives six boxes in three full layers.
            for (var box = p.Random.Below(5) + 3; box >= 0; box--)
            {
                // Integer division gives the layer and the remainder the row, so box 5 lies at
                // height 5.4 in the row at 2.8, on top of box 3.
                p.Block((p.Random.Spread(0.5f), box / 2 * 2.7f, box % 2 * 2.8f), (12, 2.65f, 2.6f), p.Random.Pick(Paints.Freight)).NoBottom();
            }
        });
        Belt(p, sides, distance + 28, 55, 8, () => p.Gantry((0, 0, 90)));
    }

    /// <summary>Calls for a thing every so often along a line this far outside the bounds, each facing inward.</summary>
    public static void Belt(this Place p, Side sides, float distance, float pitch, float room, Action put)
    {
        var ring = p.Bounds.Grown(distance);
        (Side Side, Xy From, Xy To, float Yaw)[] edges =
        [
            (Side.South, ring.Corners[0], ring.Corners[1], 0), (Side.East, ring.Corners[1], ring.Corners[2], 270),
            (Side.North, ring.Corners[2], ring.Corners[3], 180), (Side.West, ring.Corners[3], ring.Corners[0], 90),
        ];
        foreach (var (_, from, to, yaw) in edges.Where(edge => sides.HasFlag(edge.Side)))
        {
            // The cast drops the fraction, so gaps stretch to at least the pitch: 148 at pitch 15
            // gives 9 spots about 16.4 apart. The end corner is left out because the next edge
            // starts there.
            var count = (int)(Vector2.Distance(from.Vector, to.Vector) / pitch);
            for (var index = 0; index < count; index++)
            {
                var point = Vector2.Lerp(from.Vector, to.Vector, (float)index / count);
                // The offsets come from the spot's own position, not from Random. Small things
                // wander more for their pitch: trees at pitch 9 and room 2 get a factor of 3,
                // cottages at 17 and 5 only 2.89.
                point += new Vector2(Scatter.At(new(point, 1)), Scatter.At(new(point, 2))) * MathF.Max(pitch * 0.17f, 7 - room * 2);
                var world = new Vector3(point.X, 0, point.Y);
                // A spot that fails is skipped, not moved, so roads and buildings leave gaps in
                // the belt.
                if (p.IsFree(world, room) && p.CoverAt(world) is null)
                {
                    using var stand = p.Stand((point.X, point.Y, yaw));
                    put();
                }
            }
        }
    }

    private static void Tower(Place p, float height)
    {
        var (width, wall) = (p.Random.Range(10, 14), p.Random.Pick(Paints.Masonry).Mixed(Palette.Steel, 0.25f));
        p.Block((0, -4, 0), (width, height + 4, 10), wall).NoBottom();
        p.Block((0, height, 0), (width + 0.7f, 0.7f, 10.7f), wall.Shade(0.75f));
        p.Block((p.Random.Spread(3), height, 0), (p.Random.Range(2, 6), p.Random.Range(2, 4), 4), wall.Shade(0.85f)).NoBottom();
        // Rows stop 1 short of the roof, so a height of 10 gets two, at 2.6 and 6.
        for (var y = 2.6f; y < height - 1; y += 3.4f)
        {
            p.Panel((width / 2 + 0.06f, y, 0), (7.5f, 1.5f), Palette.Denim).Turn(90).Mirror();
            foreach (var (x, bay) in Place.Bays(width - 1.5f, 3))
            {
                Facades.Glass(p, (x, y, 5.06f), (bay * 0.6f, 1.7f), litShare: 0.4f);
            }
        }
    }

    private static void Cottage(Place p)
    {
        var width = p.Random.Range(7, 10);
        p.Block((0, -3, 0), (width, 7, 6), p.Random.Pick(Paints.Pastels)).NoBottom();
        p.Profile((0, 4, 0), p.Random.Pick(Paints.Roofs), width + 0.8f, (-3.7f, 0), (3.7f, 0), (0, 2.8f));
        p.Block((2, 5, 0.6f), (0.8f, 2.4f, 0.8f), Palette.Brick).NoBottom();
        p.Panel((0, 1.2f, 3.05f), (1.2f, 2.4f), Palette.Bark);
        Facades.Glass(p, (-2.3f, 2.2f, 3.05f), 1.4f).Mirror();
    }

    private static void Works(Place p)
    {
        var (height, wall) = (p.Random.Range(6, 11), p.Random.Pick(Palette.Brick, Palette.Slate, Palette.Concrete, Palette.Rust));
        p.Block((0, -3, 0), (20, height + 3, 12), wall).NoBottom();
        // Four teeth 5 wide fill the 20 of the wall from x = -10, and the windows repeat with the
        // same step to stay centred under them.
        p.Extrude((-10, height, 0), wall.Shade(0.8f), 12, (0, 0), (5, 0), (5, 2.6f)).Top(Palette.Charcoal).Repeat(4, (5, 0, 0));
        Facades.Glass(p, (-7.5f, height - 2, 6.06f), (3.4f, 1.8f)).Repeat(4, (5, 0, 0));
    }

    private static void FarTree(Place p, Foliage foliage)
    {
        var size = p.Random.Range(0.8f, 1.45f);
        using var scale = p.At(0, p.Random.Range(0, 90), scale: size);
        p.Cone((0, -1, 0), 0.5f, 6, Palette.Bark, 3).NoBottom();
        if (p.Random.Chance(0.4f))
        {
            // Radius 1.1 at 3.4 followed by 2 at 3.2 folds the outline back down, so the upper
            // tier overhangs the lower. The foliage plays no part in this branch.
            p.Lathe((0, 1.2f, 0), Palette.Pine.Shade(p.Random.Range(0.9f, 1.2f)), 5, (2.8f, 0), (1.1f, 3.4f), (2, 3.2f), (0, 8)).NoBottom();
            return;
        }

        var leaves = p.Random.Pick(foliage.Colors);
        p.Ball((0, 4.4f, 0), (3.3f, 3.1f, 3.3f), leaves.Shade(0.8f), 5, 4).Jitter(0.45f, p.Random.Below(99)).Fade(leaves.Shade(1.1f));
    }
}
