/*
 * Lays out the fixed scenery of the bridge level: both shores, the river, and the wreckage along
 * the road. Describe works from two levels. Water, shores, bridge frame and river are placed from
 * the river's surface; then the origin is raised by Deck, and the rest is placed from the road.
 * Many spots are matched by hand to the holes, zombies and fires, so moving one can mean moving
 * another.
 */
namespace Tobin.Content;

public sealed partial class Level11
{
    private const float NearShore = -8;
    private const float FarShore = 200;

    /// <summary>
    /// Describe walls this whole outline to keep the hero in. It runs past Finish at 204, so the
    /// goal lies inside.
    /// </summary>
    private static readonly Area Crossing = (-HalfWidth, -10, HalfWidth, 212);

    /// <summary>The courier's leaks, as (x, z, radius).</summary>
    private static readonly Xyz[] Spills = [(4, 80, 2), (-4.5f, 84, 1.8f), (-0.5f, 95, 2.3f), (-7, 92, 1.3f), (6.5f, 133, 1.7f), (-2, 154, 1.6f), (3, 171, 1.4f)];

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Water with { Color = Palette.Navy.Mixed(Palette.Teal, 0.4f), Accent = Palette.Teal.Shade(0.75f) }, Crossing, hills: 0);
        Shore(p, NearShore, -1);
        Shore(p, FarShore, 1);
        Suspension(p);
        River(p);

        // Lasts to the end of the method. Suspension adds Deck to its own heights and River floats
        // at zero, so both have to come before it.
        using var deck = p.Up(Deck);
        Roadway(p);
        p.InvisibleWall(Crossing.Loop);
        Tollgate(p);
        Traffic(p);
        Depot(p);
        Planks(p);
        FarEnd(p);
    }

    /// <summary>
    /// Builds one bank, with inland as -1 or 1 to turn the offsets away from the river. The paving
    /// starts 4 units in, at -12 or 204, where Roadway ends.
    /// </summary>
    private static void Shore(Place p, float edge, int inland)
    {
        p.Cliff(Palette.Slate, Deck - 2.5f, (-70, edge + inland * 8), (-30, edge + inland * 1.5f), (30, edge + inland * 1.5f), (70, edge + inland * 8));
        p.Platform((-70, edge + inland * 4, 70, edge + inland * 70), Deck - 0.05f, Surface.Grass, Palette.Slate);
        using var top = p.Up(Deck - 0.05f);
        p.Pave(Surface.Asphalt, (-HalfWidth, edge + inland * 4, HalfWidth, edge + inland * 70));
        p.Strew((12, edge + inland * 7, 48, edge + inland * 40), 14, at => p.Pine(at, 1.5f));
        p.Strew((-48, edge + inland * 7, -12, edge + inland * 40), 14, at => p.Pine(at, 1.5f));
    }

    private static void River(Place p)
    {
        p.Ship((-58, 104, 60));
        p.Boat((24, 70, 40), sail: true);
        p.Row((40, 128), (52, 140), 4, at => p.Rock(at, 4));
        p.Mound((46, 134), (9, 9), 6, Palette.Slate);
        // The mound is 6 high and the lighthouse starts at 5, so its foot is sunk into the top.
        // The braces end the lift before the debris, which belongs at water level.
        using (p.Up(5))
        {
            p.Lighthouse((46, 134, 240));
        }

        foreach (var hole in Holes)
        {
            // Puts a slab of road, with a ring on the water, past the far edge of its hole: the
            // first hole's lies at x 8.25, z 39.
            using var stand = p.Stand((hole.X * 1.5f, hole.Z + hole.Along + 3));
            p.Torus((0, 0.05f, 0), 2.8f, 0.14f, Palette.Mint, 10, 3).Jitter(0.1f);
            p.Box(0, (2.5f, 0.9f, 3.5f), Palette.Concrete).Top(Palette.Asphalt).Turn(p.Random.Spread(90), 35);
        }
    }

    private static void Tollgate(Place p)
    {
        p.Truck((-4.4f, -8.4f, 95), "LONG VEHICLE", Palette.Teal);
        p.Truck((4.6f, -8.6f, 262), "SHORT TEMPER", Palette.Coral);
        Overhead(p, 19, "BRIDGE\nMOSTLY OPEN", "EXPECT\nGAPS");
        p.Car((4.5f, 8, 6), Palette.Gold);
        p.Car((-6.5f, 13, -8), Palette.Coral);
        p.RoadBlocks((0.6f, 10), (0.6f, 17));
        p.LaminatedNotice((2, 21.5f, 195), "APOLOGIES FOR\nTHE HOLES");
        p.GroundText((-3, 9), "SLOW");
        p.SkidMarks((4, 15, 0));
    }

    private static void Traffic(Place p)
    {
        p.Car((-7, 27, 12), Palette.Mint);
        p.Bus((6.6f, 50, 4), "REPLACEMENT BUS", Palette.Cream);
        p.PoliceCar((-6.6f, 70, 200));
        // BuildPlace sets a fire on this wreck and on the one at z 165, at positions of its own,
        // so wreck and fire have to be moved together.
        p.Wreck((6.8f, 72, 15));
        p.Rubble((-7.4f, 57.5f));
        p.RoadBlocks((0, 57), (0, 62));
        p.Car((4.5f, 101.5f, 65), Palette.Pink);
        p.HazardStrip((-2.6f, 106), (8.6f, 106));
        p.GroundText((1, 98.8f), "GAP", 1.4f, Palette.Gold);
        p.SkidMarks((-3, 63, 340));
        p.SkidMarks((-5, 158, 10));
        p.Strew((-6, 123, 5, 133), 5, at => Luggage(p, at), onPaving: true);
        p.Strew((-8, 145, 3, 168), 7, at => Luggage(p, at), onPaving: true);
        p.Strew((-8, 56, 8, 76), 6, at => Luggage(p, at), onPaving: true);
        p.RoadBlocks((0, 122), (0, 129));
        p.Van((-7, 146, 8), "REMOVALS", Palette.Purple);
        p.Car((6.6f, 146, 340), Palette.Sky);
        p.Truck((-6.6f, 161, 3), "COFFEE - EMPTY", Palette.Coffee);
        p.Wreck((6.6f, 165, 170));
        p.Car((-6.8f, 187, 20), Palette.Orange);
        Overhead(p, 128, "TIREDNESS\nKILLS", "SO DOES\nGRAVITY");
    }

    private static void Luggage(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (0.85f, 0.24f, 0.55f), p.Random.Pick(Paints.Cars), 0.05f);
        p.Block((0.22f, 0, 0), (0.07f, 0.26f, 0.57f), Palette.Coffee).Mirror();
    }

    private static void Depot(Place p)
    {
        p.Van((6, 88, -28), "DERRY-VERY", Palette.Gold);
        p.Row((8.1f, 81), (7.9f, 83), 3, at => p.Drum(at, Palette.Olive));
        p.Crate((-7.8f, 80, 20), 0.9f);
        p.Crate((-7.6f, 81.2f, 50), 0.6f);
        p.Sign((7.8f, 79, 205), "SORRY WE\nMISSED YOU", Palette.Maroon);
    }

    /// <summary>The only way over the widest gap.</summary>
    private static void Planks(Place p)
    {
        // Rests 2.5 units on the road at both ends of the hole, which runs from 107.5 to 116.5.
        // Its x range has to stay within the opening that ConeOff leaves.
        p.Deck((-6, 105, -3, 119), 0.12f, posts: false);
        p.Box((-5.6f, -0.45f, 112), (0.35f, 0.5f, 14), Palette.Rust).Repeat(2, (2.2f, 0, 0));
        p.LaminatedNotice((-7.5f, 104, 165), "PLEASE FALL\nIN SINGLE FILE");
    }

    private static void FarEnd(Place p)
    {
        p.Archway((0, Finish + 3), "THE OTHER SIDE", width: 12, color: Palette.Pine, height: 5.2f);
        p.RoadBlocks((-HalfWidth, Crossing.North), (HalfWidth, Crossing.North));
        p.BothSides(_ => p.GuardRail((HalfWidth, FarShore + 4), (HalfWidth, FarShore + 40)));
        p.Shed((-6.8f, 197.5f, 180), 2.6f, 2.6f, Palette.Cream, "TOLL");
        p.Shed((7, 197.5f, 180), 2.6f, 2.6f, Palette.Cream, "TOLL");
        p.Billboard((15, 205.5f, 200), "JERRY'S TURNIPS\nNEXT LEFT", Palette.Purple, legs: 5);
        p.Tractor((3, 218, 200));
    }

    private static void Overhead(Place p, float z, string left, string right)
    {
        // Turned to face the hero as he comes. The half turn swaps the sides, so the board at 4.6
        // hangs over the left of the road.
        using var stand = p.Stand((0, z, 180));
        p.Block((HalfWidth + 0.2f, -1, 0), (0.35f, 8, 0.35f), Palette.Slate).Mirror();
        p.Box((0, 5.8f, -0.2f), (2 * HalfWidth + 0.6f, 0.2f, 0.2f), Palette.Slate).Repeat(2, (0, 1, 0));
        p.Board((4.6f, 6.3f, 0), (6, 2.2f), left, Palette.Denim, Palette.White);
        p.Board((-4.6f, 6.3f, 0), (5, 2.2f), right, Palette.Ink, Palette.Yellow);
    }
}
