/*
 * Grows plants, rocks and heaps in local frames opened by Stand. Tree, Pine, DeadTree, Bush and
 * Rock also open Vary, so one call gives a different turn and size each time, and their solids
 * follow because they are declared inside it. Trunk and Frond draw in whatever frame the caller
 * has open. Bough and Cane are passed to Sways and return how far a corner may move, growing with
 * height so that the base stays still. Random draws are taken in sequence, so adding or moving one
 * changes what follows.
 */
namespace Tobin.Content;

/// <summary>Trees, bushes, crops and rocks. Only trunks and rocks are solid.</summary>
public static class Plants
{
    /// <summary>A round-headed tree, about 6.5 high at size 1.</summary>
    public static void Tree(this Place p, Spot at, Foliage? foliage = null, float size = 1)
    {
        using var stand = p.Stand(at, size);
        using var variety = Vary(p);
        // Picked once, so the crown and its lower boughs are shades of a single colour.
        var leaves = p.Random.Pick((foliage ?? Foliage.Summer).Colors);
        Trunk(p, Palette.Bark);
        p.Ball((0, 5, 0), (2.1f, 1.8f, 2.1f), leaves.Shade(0.85f), 7, 4).Jitter(0.25f, p.Random.Below(99)).Fade(leaves.Shade(1.2f)).Mottle().Sways(Bough);
        // Sets smaller boughs about the trunk, 1.5 out. The arc ends at 240 degrees, as a full
        // circle would come back to its first point.
        foreach (var (x, z) in Paths.Arc(0, 1.5f, 0, 240, 2))
        {
            p.Blob((x, p.Random.Range(3.6f, 4.4f), z), (1.5f, 1.2f, 1.5f), leaves.Shade(0.78f), p.Random.Below(99)).Fade(leaves.Shade(1.08f)).Sways(Bough);
        }
    }

    public static void Pine(this Place p, Spot at, float size = 1)
    {
        using var stand = p.Stand(at, size);
        using var variety = Vary(p);
        p.Solid(0, (0.5f, 4, 0.5f));
        p.Limb((0, -0.5f, 0), (0, 3, 0), 0.32f, 0.2f, Palette.Bark, 5);
        // Tiers rise by 1.3 but are 2.3 to 2.6 high, so each hides the point of the one below.
        // Radii shrink from 2.3 to 0.95 and the green grows lighter towards the top.
        for (var tier = 0; tier < 4; tier++)
        {
            p.Cone((0, 2.1f + tier * 1.3f, 0), 2.3f - tier * 0.45f, 2.6f - tier * 0.1f, Palette.Pine.Mixed(Palette.Leaf, tier * 0.17f), 7)
                .Jitter(0.14f, tier)
                .Turn(tier * 25)
                .Mottle()
                .Sways(Bough);
        }
    }

    public static void DeadTree(this Place p, Spot at, float size = 1)
    {
        using var stand = p.Stand(at, size);
        using var variety = Vary(p);
        Trunk(p, Palette.Coffee);
        for (var branch = 0; branch < 5; branch++)
        {
            // Steps of 140 degrees give bearings 0, 140, 280, 60 and 200, so neighbours in height
            // point apart. The scale falls from 1.1 to 0.7, making the upper branches shorter.
            using var turn = p.At((0, 2.2f + branch * 0.4f, 0), branch * 140, scale: 1.1f - branch * 0.1f);
            p.Tube(Palette.Coffee, (0.15f, 0.02f), 4, 0, (0.9f, 0.6f, 0), (1.2f, 1.5f, 0.3f), (1.9f, 2.1f, 0.2f));
        }
    }

    /// <summary>A palm that leans the way the spot faces.</summary>
    public static void Palm(this Place p, Spot at, float size = 1)
    {
        // Vary is left out here, since its random turn would spoil the rule that the palm leans
        // the way the spot faces.
        using var stand = p.Stand(at, size);
        var (height, lean) = (p.Random.Range(6, 8), p.Random.Range(0.8f, 1.8f));
        p.Solid(0, (0.55f, 3, 0.55f));
        for (var ring = 0; ring < 6; ring++)
        {
            // Each ring starts slightly below the end of the last, so the bent trunk shows no
            // gaps, and it flares upwards, from 0.24 to 0.33 for the lowest, which gives the
            // stepped bark.
            p.Limb(Along(ring / 6f - 0.03f), Along((ring + 1) / 6f), 0.24f - ring * 0.016f,
                0.33f - ring * 0.022f, ring % 2 == 0 ? Palette.Dirt : Palette.Dirt.Shade(0.88f), 5);
        }

        using var crown = p.At(Along(1));
        p.Ball((0.25f, -0.2f, 0), 0.2f, Palette.Coffee, 4, 3).Around(3);
        for (var frond = 0; frond < 10; frond++)
        {
            // Steps of 108 degrees spread ten fronds over ten bearings 36 apart before the random
            // shift. The first six hang level or lower in a darker green; the last four have a
            // negative pitch, which lifts them.
            using var turn = p.At(0, frond * 108 + p.Random.Spread(12), frond < 6 ? p.Random.Range(0, 18) : p.Random.Range(-35, -15));
            Frond(p, Palette.Leaf.Mixed(frond < 6 ? Palette.Pine : Palette.Grass, 0.4f));
        }

        // The lean grows with the square of the share, so the trunk leaves the ground upright and
        // bends more towards the top. With height 7 and lean 1.2, halfway up is at (0, 3.5, 0.3)
        // and the crown at (0, 7, 1.2).
        Vector3 Along(float share) => new(0, height * share, lean * share * share);
    }

    /// <summary>A clump of canes about 1.6 across: green ones, or canes and leaves of the colours given.</summary>
    public static void Bamboo(this Place p, Spot at, float size = 1, (Color Cane, Color Leaf)? colors = null)
    {
        var (stem, leaf) = colors ?? (Palette.Leaf, Palette.Grass);
        using var stand = p.Stand(at, size);
        // One solid stands for the whole clump, however the canes fall.
        p.Solid(0, (1.2f, 4, 1.2f));
        for (var cane = 0; cane < 5; cane++)
        {
            using var lean = p.At((p.Random.Spread(0.65f), 0, p.Random.Spread(0.65f)), p.Random.Range(0, 360), p.Random.Range(0, 7));
            var (height, green) = (p.Random.Range(4.5f, 7), stem.Mixed(Palette.Khaki, p.Random.Range(0.1f, 0.6f)));
            p.Lathe(0, green, 4, (0.11f, 0), (0.06f, height)).NoBottom().Sways(Cane);
            p.Cone((0, 0.9f, 0), 0.15f, 0.18f, Palette.Khaki, 3).NoBottom().Repeat(3, (0, 1.1f, 0)).Sways(Cane);
            for (var spray = 0; spray < 3; spray++)
            {
                // Three leaves a third of a circle apart, turned by 0, 40 and 80 degrees from
                // spray to spray, give nine separate bearings. Stem, joints and leaves use the
                // same sway, so they move together.
                p.Polygon(green.Mixed(leaf, 0.6f), (0, height - spray * 0.8f, 0), (0.2f, height + 0.25f - spray * 0.8f, 0.6f),
                    (0, height - 0.3f - spray * 0.8f, 1.4f)).TwoSided().Around(3).Turn(spray * 40).Sways(Cane);
            }
        }
    }

    public static void Bush(this Place p, Spot at, Foliage? foliage = null, float size = 1)
    {
        using var stand = p.Stand(at, size);
        using var variety = Vary(p);
        var leaves = p.Random.Pick((foliage ?? Foliage.Summer).Colors);
        p.Blob((0, 0.45f, 0), (0.85f, 0.7f, 0.8f), leaves.Shade(0.8f), p.Random.Below(99)).Fade(leaves.Shade(1.15f));
        p.Dome((0.7f, -0.05f, 0.25f), (0.6f, 0.7f, 0.6f), leaves, 5).NoBottom().Jitter(0.08f).Mottle();
    }

    /// <summary>A clump of long grass: dunes, ditches, wheat.</summary>
    public static void Reeds(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        p.Tuft(color ?? Palette.Olive.Mixed(Palette.Khaki, p.Random.Next()), p.Random.Range(0.7f, 1.2f), 7);
    }

    public static void Flowers(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var petals = color ?? p.Random.Pick(Palette.Pink, Palette.Yellow, Palette.White, Palette.Coral);
        p.Tuft(Palette.Leaf, 0.55f, 5);
        for (var bloom = 0; bloom < 4; bloom++)
        {
            // Used both as the stem's tip and as the flower's centre, so the two stay joined.
            var head = new Vector3(p.Random.Spread(0.3f), p.Random.Range(0.35f, 0.55f), p.Random.Spread(0.3f));
            p.Polygon(Palette.Leaf, (-0.03f, 0, 0), (0.03f, 0, 0), head).TwoSided();
            p.Ball(head, (0.11f, 0.08f, 0.11f), petals, 5, 2);
        }
    }

    /// <summary>Furrows of cabbages that can be walked over.</summary>
    public static void Field(this Place p, Area area)
    {
        // Paving takes the area as given, so it comes before the frame moves to the area's centre,
        // from which the furrows and cabbages are measured.
        p.Pave(Surface.Mud, area);
        using var stand = p.Stand((area.Center.X, area.Center.Y));
        foreach (var (z, _) in Place.Bays(area.Depth, 1.8f))
        {
            p.Profile((0, 0, z), Palette.Dirt.Shade(0.85f), area.Width - 0.5f, (-0.5f, 0), (0.5f, 0), (0, 0.18f));
            foreach (var (x, _) in Place.Bays(area.Width - 1, 1.4f))
            {
                // A four-sided shape looks the same after a quarter turn, so 0 to 90 covers all
                // its headings.
                p.Lathe((x, 0.1f, z), p.Random.Pick(Foliage.Summer.Colors), 4, (0.15f, 0), (0.36f, 0.22f), (0, 0.42f)).NoBottom().Turn(p.Random.Range(0, 90));
            }
        }
    }

    /// <summary>A boulder about twice its size across.</summary>
    public static void Rock(this Place p, Spot at, float size = 1, Color? color = null)
    {
        using var stand = p.Stand(at, size);
        using var variety = Vary(p);
        var stone = color ?? Palette.Slate.Mixed(Palette.Concrete, p.Random.Range(0.3f, 0.7f));
        // Smaller than the drawn stone, which is up to about 2.1 across, so that nothing is
        // stopped by empty air at the rounded edges.
        p.Solid(0, (1.5f, 0.95f, 1.3f));
        p.Lathe((0, -0.3f, 0), stone.Shade(0.85f), 6, (0.9f, 0), (1.05f, 0.6f), (0.6f, 1.3f))
            .NoBottom()
            .Jitter(0.17f, p.Random.Below(99))
            .Fade(stone.Shade(1.1f))
            .Mottle();
        p.Lathe((0.95f, -0.1f, 0.45f), stone, 5, (0.45f, 0), (0.28f, 0.45f)).NoBottom().Jitter(0.07f);
    }

    /// <summary>A solid heap of sand, earth or scrap, with radii along x and z.</summary>
    public static void Mound(this Place p, Spot at, Xy radius, float height, Color color)
    {
        using var stand = p.Stand(at);
        // The hull joins the peak to eight points on the ground at 0.92 of the radii, a little
        // inside the drawn edge. The arc's Y serves as z. Radii of 1.6 and 1.28 put the rim at
        // about 1.47 and 1.18.
        p.SolidHull([(0, height, 0), .. Paths.Arc(0, 0.92f, 0, 315, 7).Select(rim => (Xyz)(rim.X * radius.X, 0, rim.Y * radius.Y))]);
        // Shaped at radius 1 and height 1 and only then scaled, so the jitter stretches with the
        // heap.
        p.Lathe((0, -0.1f, 0), color, 9, (1, 0), (0.62f, 0.5f), (0.3f, 0.9f), (0, 1))
            .NoBottom()
            .Jitter(0.05f, p.Random.Below(99))
            .Scale(radius.X, height, radius.Y)
            .Mottle(0.04f);
    }

    /// <summary>A fallen trunk, 3.5 long across the spot.</summary>
    public static void Log(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (3.5f, 0.75f, 0.7f));
        p.Limb((-1.75f, 0.36f, 0), (1.75f, 0.33f, 0), 0.42f, 0.35f, Palette.Bark, 7).Mottle().Paint(Palette.Sand, face => MathF.Abs(face.Normal.X) > 0.9f);
        p.Limb((0.4f, 0.5f, 0), (0.8f, 1.05f, 0.2f), 0.13f, 0.09f, Palette.Bark, 5);
    }

    /// <summary>
    /// The caller must hold the result with using, before declaring solids or shapes that should
    /// share the turn and the scale of 0.88 to 1.15.
    /// </summary>
    private static Model.Scope Vary(Place p) => p.At(0, p.Random.Range(0, 360), scale: p.Random.Range(0.88f, 1.15f));

    /// <summary>
    /// The bark starts 0.5 below ground and flares at the foot, while the solid is a plain column
    /// 0.6 wide and 3.5 high.
    /// </summary>
    private static void Trunk(Place p, Color bark)
    {
        p.Solid(0, (0.6f, 3.5f, 0.6f));
        p.Loft(0, bark, 6, (-0.5f, 1.2f, 1.2f), (0.45f, 0.58f, 0.58f), (2.2f, 0.46f, 0.46f, 0.1f), (4.2f, 0.25f, 0.25f, -0.1f)).NoBottom();
        p.Limb((0, 2.1f, 0.1f), (0, 3.7f, 1.3f), 0.17f, 0.1f, bark, 4);
    }

    /// <summary>
    /// Zero up to a height of 2, then 0.04 for each unit above: a corner at height 5 gets 0.12.
    /// </summary>
    private static float Bough(Vector3 corner) => MathF.Max(0, corner.Y - 2) * 0.04f;

    private static float Cane(Vector3 corner) => MathF.Max(0, corner.Y) * 0.04f;

    /// <summary>
    /// Draws one half of a leaf along +z and mirrors it. The loop starts at 1 because a piece joins
    /// two stations of the spine. Outer edges drop by half their width, which folds the leaf along
    /// its rib, and the start of a piece is narrowed to 0.7, which notches the outline. The last
    /// half-width is 0, so the tip ends in a point. Sway is 0 at the root and about 0.34 at the
    /// tip.
    /// </summary>
    private static void Frond(Place p, Color green)
    {
        (float Z, float Y, float Half)[] spine = [(0, 0, 0.05f), (1, 0.55f, 0.45f), (2.1f, 0.45f, 0.42f), (3.1f, -0.4f, 0)];
        for (var index = 1; index < spine.Length; index++)
        {
            var (from, to) = (spine[index - 1], spine[index]);
            p.Polygon(green.Shade(0.9f + index * 0.07f), (0, from.Y, from.Z), (0, to.Y, to.Z),
                (to.Half, to.Y - to.Half * 0.5f, to.Z), (from.Half * 0.7f, from.Y - from.Half * 0.35f, from.Z)).TwoSided().Mirror()
                .Sways(corner => corner.Z * corner.Z * 0.035f);
        }
    }
}
