/*
 * Adds garden props to a Place, giving the wall and the stone lantern an unseen box besides their
 * shapes. Those two build in a frame from Runs or Stand, which also reseeds Random by position, so
 * they look the same on each build. Within a run, an extra random draw changes all that follow.
 */
namespace Tobin.Content;

/// <summary>What a bamboo garden is walled and lit with.</summary>
public static class BambooGardenProps
{
    /// <summary>Bamboo too thick to walk, see or shoot through, about 7 high.</summary>
    public static void BambooWall(this Place p, params Xy[] path) => p.BambooWall((Palette.Grass, Palette.Leaf), path);

    /// <summary>A bamboo wall with canes and leaves of the colours given.</summary>
    public static void BambooWall(this Place p, (Color Cane, Color Leaf) colors, params Xy[] path) => p.Runs(path, length =>
    {
        // Reaches 0.4 past either end of the run, so that the boxes of two runs overlap where they
        // meet.
        p.Solid(0, (length + 0.8f, 7, 1.5f));
        foreach (var (x, bay) in Place.Bays(length, 0.3f))
        {
            var height = p.Random.Range(3.8f, 5.4f);
            p.Panel((x, height / 2, 0), (bay, height), Palette.Pine.Shade(p.Random.Range(0.55f, 1))).TwoSided();
        }

        // Flips for each cane, so canes alternate between the two sides of the line. Their feet
        // stay at most 0.7 off it, inside the box, which reaches 0.75 each way.
        var side = 1;
        foreach (var (x, _) in Place.Bays(length, 0.47f))
        {
            side = -side;
            using var lean = p.At((x, 0, side * p.Random.Range(0.25f, 0.7f)), p.Random.Range(0, 360), p.Random.Range(0, 6));
            var (height, green) = (p.Random.Range(5.5f, 8), colors.Cane.Mixed(Palette.Khaki, p.Random.Range(0, 0.6f)));
            p.Cone(0, 0.15f, height + 1, green, 4).NoBottom();
            p.Cone((0, p.Random.Range(0.6f, 1.3f), 0), 0.18f, 0.3f, Palette.Sand, 3).NoBottom().Repeat(3, (0, 1.1f, 0));
            for (var spray = 0; spray < 3; spray++)
            {
                // On a height of 6 the sprays sit at 6, 4.9 and 3.8; the cane itself is 1 taller.
                var y = height - spray * 1.1f;
                p.Polygon(colors.Leaf.Mixed(green, 0.4f), (0, y, 0), (0.35f, y + 0.4f, 0.7f), (0, y - 0.4f, 1.7f)).TwoSided().Around(2).Turn(spray * 65);
            }
        }
    });

    /// <summary>A squat lantern of stone.</summary>
    public static void StoneLantern(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.7f, 1.9f, 0.7f));
        p.Lathe(0, Palette.Steel, 6, (0.5f, 0), (0.22f, 0.3f), (0.2f, 0.9f), (0.5f, 1.1f));
        p.Cylinder((0, 1.32f, 0), 0.28f, 0.45f, Palette.Gold, 6).Glow();
        p.Lathe((0, 1.55f, 0), Palette.Slate, 6, (0.7f, 0), (0.2f, 0.3f), (0, 0.6f));
        p.Shine((0, 1.4f, 0), Palette.Gold, 7);
    }

    /// <summary>Paper lanterns on a cord.</summary>
    public static void LanternString(this Place p, Xyz from, Xyz to)
    {
        p.Limb(from, to, 0.02f, 0.02f, Palette.Ink, 3);
        // Rounds down to divisions of 2 or more, and the ends stay bare: a cord of 7 has 3
        // divisions and 2 lanterns, and one under 4 has none.
        var count = (int)(Vector3.Distance(from.Vector, to.Vector) / 2);
        for (var index = 1; index < count; index++)
        {
            var at = Vector3.Lerp(from.Vector, to.Vector, (float)index / count) - Vector3.UnitY * 0.28f;
            p.Ball(at, (0.24f, 0.3f, 0.24f), index % 2 == 0 ? Palette.Coral : Palette.Gold, 6, 4).Glow();
        }
    }
}
