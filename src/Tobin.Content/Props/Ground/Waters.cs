/*
 * Lays water, shore and surf as coloured geometry. Sea and Quay both begin with Coast, which cuts
 * the place's land at the shore and opens a frame with x along the coast and z out to sea; Band
 * and Crests draw in that frame, so they must run before it closes. Pond stands apart: it lays two
 * patches, blocks the water with screens and dresses the bank.
 */
namespace Tobin.Content;

/// <summary>Seas, quays and ponds. Water stops nobody: close it off with a boundary.</summary>
public static class Waters
{
    /// <summary>
    /// How far the water runs out from the shore, and also how far a band runs to either side.
    /// </summary>
    private const float Reach = 420;
    private const float Surge = 0.8f;

    /// <summary>The sea, from a beach at this x or z to the horizon on one side. Say it straight after the ground.</summary>
    public static void Sea(this Place p, Side side, float shore)
    {
        using var coast = Coast(p, side, shore);
        var (wet, shallow) = (Palette.Sand.Mixed(Palette.Dirt, 0.5f), Palette.Mint.Mixed(Palette.Teal, 0.35f));
        Band(p, (-3.5f, Palette.Sand.Shade(0.94f)), (-0.6f, wet), 0.05f, 0);
        Band(p, (-0.6f, Palette.White), (0.2f, Palette.White), 0.05f, 0.2f);
        Band(p, (0.2f, shallow), (4.5f, shallow.Mixed(Palette.Teal, 0.6f)), 0.05f, 0.2f);
        Band(p, (4.5f, Palette.White), (5.1f, Palette.Mint), 0.05f, 0.2f);
        Band(p, (5.1f, Palette.Teal), (26, Surface.Water.Color), 0.05f, 0.2f);
        Band(p, (26, Surface.Water.Color), (Reach, Palette.Denim), 0.05f, 0.2f);
        Crests(p, 0.09f);
    }

    /// <summary>Deep water behind a harbour wall at this x or z. Say it straight after the ground.</summary>
    public static void Quay(this Place p, Side side, float edge)
    {
        using var coast = Coast(p, side, edge);
        Band(p, (-3, Palette.Teal.Shade(0.6f)), (26, Surface.Water.Color.Shade(0.8f)), -1.6f, 0.15f);
        Band(p, (26, Surface.Water.Color.Shade(0.8f)), (Reach, Palette.Navy), -1.6f, 0.15f);
        // The wall reaches from -2 to 0.2, which closes the step between the land and the water at
        // -1.6.
        p.Block((0, -2, 0), (Reach, 2.2f, 0.8f), Palette.Concrete);
        foreach (var (x, _) in Place.Bays(120, 10))
        {
            p.Lathe((x, 0.2f, 0), Palette.Charcoal, 6, (0.25f, 0), (0.2f, 0.4f), (0.35f, 0.5f), (0.25f, 0.65f));
        }

        Crests(p, -1.55f);
    }

    /// <summary>A pond with a muddy rim, stones, reeds and lily pads, which cannot be walked into.</summary>
    public static void Pond(this Place p, Spot at, Xy radius)
    {
        p.Patch(Surface.Mud, at, radius.Vector + new Vector2(0.7f), 0.12f);
        p.Patch(Surface.Water, at, radius, 0.12f);
        using var stand = p.Stand(at);
        // Two crossed boxes follow the oval closer than one would: a radius of 5 by 5 gives 9 by
        // 5.5 and 5.5 by 9, whose corners lie about 5.3 from the middle.
        p.Screen(0, (radius.X * 1.8f, 1.5f, radius.Y * 1.1f));
        p.Screen(0, (radius.X * 1.1f, 1.5f, radius.Y * 1.8f));
        // Stopping at 335 keeps the last of the 14 points off the first.
        foreach (var (x, z) in Paths.Arc(0, 1, 0, 335, 13))
        {
            var inward = p.Random.Range(0.3f, 0.8f);
            p.Disc((x * radius.X * inward, 0.07f, z * radius.Y * inward), p.Random.Range(0.2f, 0.4f), Palette.Leaf, 6).Turn(pitch: -90);
            using var bank = p.At((x * (radius.X + 0.3f), 0, z * (radius.Y + 0.3f)));
            if (p.Random.Chance(0.5f))
            {
                p.Blob(0, (p.Random.Range(0.4f, 0.7f), 0.35f, 0.45f), Palette.Steel, p.Random.Below(50));
            }
            else
            {
                p.Tuft(Palette.Leaf, 1.1f, 6);
            }
        }
    }

    private static Model.Scope Coast(Place p, Side side, float line)
    {
        var middle = p.Bounds.Center;
        (p.Land, var spot) = side switch
        {
            Side.North => (p.Land with { North = line }, new Spot(middle.X, line, 0)),
            Side.East => (p.Land with { East = line }, new Spot(line, middle.Y, 90)),
            Side.South => (p.Land with { South = line }, new Spot(middle.X, line, 180)),
            Side.West => (p.Land with { West = line }, new Spot(line, middle.Y, 270)),
            _ => throw new ArgumentException("Water lies on one side at a time.", nameof(side)),
        };
        return p.At((spot.X, 0, spot.Z), spot.Yaw);
    }

    private static void Band(Place p, (float Z, Color Color) near, (float Z, Color Color) far, float height, float glow)
    {
        for (var x = -Reach; x < Reach;)
        {
            // Strips are 2.5 wide within 50 of the middle and widen beyond it, up to 95 at x =
            // -420, which saves triangles far off.
            var next = x + 2.5f + MathF.Max(0, MathF.Abs(x) - 50) * 0.25f;
            var (a, b, c, d) = (Edge(x, near.Z), Edge(next, near.Z), Edge(next, far.Z), Edge(x, far.Z));
            // The callbacks tell the corners apart by exact equality, so the points they receive
            // must be the very values passed in here.
            p.GroundTriangle(a, b, c, point => point == c ? far.Color : near.Color, glow, point => SurgeAt(point == c ? far.Z : near.Z));
            p.GroundTriangle(a, c, d, point => point == a ? near.Color : far.Color, glow, point => SurgeAt(point == a ? near.Z : far.Z));
            x = next;
        }

        // The waves depend on x and z alone, so bands that share an edge, such as 4.5 or 26, join
        // without a gap.
        Vector3 Edge(float x, float z) => p.ToWorld((x, height, z + 1.3f * Scatter.Rolling(x / 8, z / 4) + 0.3f * Scatter.Rolling(x / 3, z)));
    }

    /// <summary>The surf runs up the beach and back; the dry sand behind it stays put.</summary>
    private static float SurgeAt(float offshore) => offshore > -1 ? Surge : 0;

    private static void Crests(Place p, float height)
    {
        // A scatter of its own leaves the place's Random untouched, so the number of crests does
        // not affect other props.
        var picks = new Scatter(3);
        for (var crest = 0; crest < 220; crest++)
        {
            // The product of two draws crowds the crests toward the shore: 0.5 and 0.5 give 50.5,
            // where a single 0.5 would give 93.
            var z = 8 + 170 * picks.Next() * picks.Next();
            var (x, half) = (picks.Spread(70 + z), picks.Range(0.8f, 2) * (1 + z / 35));
            p.Polygon(Palette.Mint.Mixed(Palette.White, picks.Next()), (x - half, height, z),
                (x, height + half * 0.06f, z + half * 0.2f), (x + half, height, z)).Glow(0.35f).Sways(_ => half * 0.4f);
        }
    }
}
