/*
 * Builds the litter of a logging site from simple shapes, each prop in a local frame opened by
 * Stand or, for the tape, by Runs along a path. Sizes of solids are set by hand beside the drawn
 * shapes, so a change to one needs a matching change to the other. Small random shifts, turns and
 * shades come from the place's own Random, so adding a draw alters those that follow.
 */
namespace Tobin.Content;

/// <summary>What a logging crew leaves about a clearing.</summary>
public static class ForestryProps
{
    /// <summary>
    /// Ties the tape to its stakes, which rise 0.1 above it, and to the screen, which rises 0.2
    /// above it.
    /// </summary>
    private const float TapeHeight = 0.9f;

    /// <summary>A block of trunk with an axe bitten into its top.</summary>
    public static void ChoppingBlock(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.9f, 0.7f, 0.9f));
        p.Cylinder((0, 0.33f, 0), 0.45f, 0.66f, Palette.Bark, 7).Top(Palette.Sand).Mottle();
        // Laid flat by the pitch of -90, just clear of the block's top at 0.66, so that the two
        // surfaces don't coincide.
        p.Disc((0, 0.665f, 0), 0.3f, Palette.Wood, 7).Turn(pitch: -90);
        // The origin lies 0.04 below the block's top, which sinks the blade into the wood; handle
        // and head then lean together.
        using var axe = p.At((0.1f, 0.62f, 0), pitch: -30);
        p.Limb(0, (0, 0.85f, 0), 0.035f, 0.03f, Palette.Wood, 4);
        p.Block((0.06f, -0.06f, 0), (0.26f, 0.2f, 0.04f), Palette.Steel).Taper(0.6f, 1);
        p.Block((0.05f, 0.09f, 0), (0.12f, 0.05f, 0.06f), Palette.Red);
    }

    /// <summary>Red and white tape on stakes round a place to keep out of; it stops walkers, not shots.</summary>
    public static void WarningTape(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Screen(0, (length, TapeHeight + 0.2f, 0.15f));
        // Runs calls this once for a stretch, with x measured from its middle. Each bay plants the
        // stake at its own start, so the last stake is added after the loop: three bays need four
        // stakes.
        foreach (var (x, bay) in Place.Bays(length, 2.6f))
        {
            p.Limb((x - bay / 2, 0, 0), (x - bay / 2, TapeHeight + 0.1f, 0), 0.04f, 0.03f, Palette.Wood, 4);
            // Reset for each bay, so the tape starts red at every stake that opens one.
            var red = true;
            foreach (var (stripe, width) in Place.Bays(bay, 0.5f))
            {
                // A parabola across the bay: stripe runs from -bay/2 to bay/2, so the sag is 0.08
                // in the middle, 0.06 a quarter of the bay out and 0 at the stakes.
                var sag = 0.08f * (1 - MathF.Pow(2 * stripe / bay, 2));
                p.Box((x + stripe, TapeHeight - sag, 0), (width, 0.08f, 0.01f), red ? Palette.Red : Palette.White);
                red = !red;
            }
        }

        p.Limb((length / 2, 0, 0), (length / 2, TapeHeight + 0.1f, 0), 0.04f, 0.03f, Palette.Wood, 4);
    });

    /// <summary>A heap of wood chips, as high as given.</summary>
    public static void WoodChips(this Place p, Spot at, float radius = 1.6f, float height = 0.8f) =>
        p.Mound(at, (radius, radius * 0.8f), height, Palette.Wood.Mixed(Palette.Sand, 0.4f));

    /// <summary>A stack of sawn planks on bearers.</summary>
    public static void Planks(this Place p, Spot at, int layers = 5)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (4, 0.2f + layers * 0.16f, 1.3f));
        p.Block((1.5f, 0, 0), (0.2f, 0.16f, 1.3f), Palette.Bark).Repeat(3, (-1.5f, 0, 0));
        for (var layer = 0; layer < layers; layer++)
        {
            var shade = p.Random.Range(0.9f, 1.08f);
            // Layers rise by 0.16 while a plank is 0.14 thick, which leaves a thin gap between
            // them. Only faces pointing nearly along x, the sawn ends, take the paler paint.
            p.Block((p.Random.Spread(0.15f), 0.16f + layer * 0.16f, 0), (4, 0.14f, 1.2f), Palette.Wood.Mixed(Palette.Sand, 0.3f).Shade(shade))
                .Paint(Palette.Sand, face => MathF.Abs(face.Normal.X) > 0.9f);
        }
    }

    /// <summary>A red can of fuel.</summary>
    public static void JerryCan(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (0.18f, 0.5f, 0.36f), Palette.Red, 0.03f);
        p.Block((0, 0.5f, 0.08f), (0.06f, 0.05f, 0.16f), Palette.Charcoal);
        p.Cylinder((0, 0.53f, -0.12f), 0.04f, 0.08f, Palette.Gold, 5);
    }

    /// <summary>A heap of lopped branches, needles still on, knee high.</summary>
    public static void Brash(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (3, 0.6f, 1.5f));
        for (var branch = 0; branch < 6; branch++)
        {
            var (x, z) = (p.Random.Spread(0.5f), p.Random.Spread(0.3f));
            var (reach, lean) = (p.Random.Range(0.7f, 1), p.Random.Spread(0.35f));
            var green = Palette.Pine.Mixed(Palette.Olive, p.Random.Range(0.3f, 0.7f));
            // Tips rise by 0.05 from branch to branch, from 0.16 to 0.41, which builds the heap up
            // rather than laying all six at one level.
            p.Limb((x - reach, 0.06f, z - lean), (x + reach, 0.16f + branch * 0.05f, z + lean), 0.06f, 0.03f, Palette.Bark, 4);
            p.Cone((x + reach * 0.3f, 0.08f + branch * 0.06f, z), 0.4f, 0.9f, green, 5).Jitter(0.08f, branch).Turn(p.Random.Range(0, 360), roll: -80);
        }
    }

    /// <summary>Rounds sawn off a trunk for firewood, some standing and some fallen.</summary>
    public static void LogRounds(this Place p, Spot at, int count = 4)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.8f, 0.45f, 1.6f));
        for (var round = 0; round < count; round++)
        {
            // Whole-number division fills rows of two: four rounds stand at x and z of about -0.4
            // and 0.4. The solid's depth of 1.6 covers two such rows.
            var (x, z) = (round % 2 * 0.8f - 0.4f + p.Random.Spread(0.06f), round / 2 * 0.8f - 0.4f);
            var slice = p.Cylinder((x, 0.2f, z), p.Random.Range(0.28f, 0.36f), 0.4f, Palette.Bark, 7).Top(Palette.Sand);
            // The last round is the fallen one, even when it is the only one. Lying on its side it
            // needs its centre higher, at 0.32, as its radius is up to 0.36.
            if (round == count - 1)
            {
                slice.Turn(p.Random.Range(0, 180), 90).Move(0, 0.12f, 0);
            }
        }
    }
}
