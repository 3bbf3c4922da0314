/*
 * Lays out the scrapyard's ground, walls, buildings and scenery, and leaves characters, traps and
 * doors to the level's other methods. Describe runs the show: ground and path first, then the
 * walls, then one method per area, roughly in the order the player walks them, and last the flare
 * stands and the skyline. The methods hand on no results; they share the builder they draw with
 * and the level's static points. Gate, Fires, SpikeRows, Flares and OfficeRoof also place gameplay
 * objects, so scenery and hazards move together when one of them is edited.
 */
namespace Tobin.Content;

public sealed partial class Level09
{
    private static readonly Area Grounds = (-23, -6, 72, 81);
    private static readonly Surface Oil = Surface.Track with { Color = Palette.Coffee.Mixed(Palette.Slate, 0.3f), Accent = Palette.Coffee.Mixed(Palette.Dirt, 0.4f) };
    private static readonly Surface Cinders = Surface.Dirt with { Color = Palette.Dirt.Mixed(Palette.Slate, 0.3f), Accent = Palette.Dirt.Mixed(Palette.Rust, 0.3f) };

    /// <summary>The tops of the gas flares that mark the way: at the alley's mouth, the checkpoint and the gate.</summary>
    private static readonly Xyz[] Flares = [(-13.4f, 6, 19), (-4.4f, 6, 19), (9.4f, 5, 59.6f), (9.4f, 5, 68.4f), (55, 5, 60.6f), (55, 5, 67.4f)];

    protected override void Describe(Place p)
    {
        p.Ground(Cinders, Grounds, hills: 10);
        p.Path(Surface.Gravel, 4.5f, (0, -40), (0, 6), (-9, 16), (-9, 48), (-18, 52), (-17, 60), (-2, 59.5f), (8, 64), (70, 64));
        Walls(p);
        Reception(p);
        SpikeAlley(p);
        TyreYard(p);
        Crusher(p);
        Pound(p);
        Heaps(p);
        // The lathe profile pairs a radius with a height: for a flare at height 6 the stem rises
        // to 5.5 and the bowl opens to its rim at 6. BuildPlace burns its fire at the same points,
        // so the flame sits on the rim.
        foreach (var flare in Flares)
        {
            p.Screen((flare.X, 0, flare.Z), (0.3f, 2, 0.3f));
            p.Lathe((flare.X, 0, flare.Z), Palette.Charcoal, 6, (0.3f, 0), (0.12f, 0.6f), (0.12f, flare.Y - 0.5f), (0.55f, flare.Y));
        }

        p.IndustrySkyline(distance: 30);
    }

    private static void Walls(Place p)
    {
        p.Boundary(p.ScrapWall, (-14, 20), (-14, -6), (-4.5f, -6));
        p.Boundary(p.ScrapWall, (4.5f, -6), (14, -6), (14, 21));
        p.Boundary(p.ChainFence, (-4.5f, -6), (4.5f, -6));
        // This run and the one from (-3.9, 19.5) form the spike alley. Their centre lines are 10
        // apart and a car wall's solid is 2 deep, which leaves x -12.9 to -4.9 clear, the strip
        // that SpikeAlley paves.
        CarWall(p, (-13.9f, 19.5f), (-13.9f, 45), (-23, 45));
        CarWall(p, (14, 21), (7, 21));
        CarWall(p, (-3.9f, 19.5f), (-3.9f, 45), (11, 45));
        // Closes the front of the stacked containers, from the alley's wall to the car wall that
        // starts at x 7, so the office cannot be walked round or squeezed through.
        p.InvisibleWall((-4, 20), (7, 20));
        p.Boundary(p.ScrapWall, (-22, 45), (-22, 73), (10, 73));
        // With its twin below, this makes the passage to the crusher yard. The runs lie at z 59.2
        // and 68.8 and are 1.5 thick, so about 8 units stay open around z 64, which the
        // checkpoint's 8-wide box spans.
        BaleWall(p, (10.8f, 45), (10.8f, 59.2f), (20, 59.2f), (20, 46));
        BaleWall(p, (10.8f, 73), (10.8f, 68.8f), (20, 68.8f), (20, 81));
        CarWall(p, (20, 45), (57, 45));
        CarWall(p, (20, 81), (57, 81));
        // The wall stops half a door gap short of Gate.Z and resumes as far beyond it. Populate
        // hangs the locked shutter at Gate, so the opening follows if that point moves.
        p.Boundary(p.ScrapWall, (56, 45), (56, Gate.Z - Doors.Gap / 2));
        p.Boundary(p.ScrapWall, (56, Gate.Z + Doors.Gap / 2), (56, 81));
    }

    private static void Reception(Place p)
    {
        p.Archway((0, -6), "GARY'S", color: Palette.Rust);
        p.Freight((3.4f, 21.3f, 90), color: Palette.Teal, length: 7.2f, name: "RECEPTION");
        p.Freight((-1.6f, 23.5f), color: Palette.Rust);
        using (p.Up(2.6f))
        {
            p.Freight((3, 21.3f, 90), color: Palette.Gold.Shade(0.88f), name: "NO REFUNDS");
        }

        // Two containers of 2.6 make the roof height of 5.2. Gary is placed at the same constant,
        // so restacking the office without changing it would leave him floating or sunk.
        using (p.Up(OfficeRoof))
        {
            p.Parasol((5.3f, 21.6f), Palette.Coral);
            p.Deckchair((0.9f, 21.4f, 160));
        }

        p.Ladder((6.3f, 19.9f), OfficeRoof + 0.8f);
        p.Patch(Oil, (5, 8), (2.4f, 1.5f));
        p.Patch(Oil, (-7, 6), (1.4f, 2));
        p.Wreck((6, 7, 50));
        p.Wreck((-10.5f, 3, 170));
        p.Forklift((-10.5f, 11, 120));
        p.Tyres((-6, 8), 2);
        p.Tyres((2.6f, 10.5f));
        p.Row((12.8f, -3), (12.8f, 1.5f), 4, at => Fridge(p, at), yaw: 270);
        p.Row((12.6f, 10), (12.8f, 12), 3, at => p.Drum(at));
        p.ScrapHeap((9, -4), 1.6f);
        p.ScrapHeap((-11.5f, -4), 1.8f);
        p.Sign((9.5f, 19.3f, 200), "DAYS WITHOUT\nAN ACCIDENT: 0", Palette.Maroon);
        p.Graffiti((13.8f, 6, 270), "WE BUY ANY ARM", Palette.Cream);
    }

    private static void SpikeAlley(Place p)
    {
        p.Pave(Surface.Concrete, (-12.9f, 20, -4.9f, 44));
        using (p.Stand((-8.9f, 19, 180)))
        {
            p.Box((0, 4.9f, -0.15f), (9, 0.2f, 0.2f), Palette.Charcoal);
            p.Board((0, 4.9f, 0), (6.4f, 1.2f), "CUSTOMER ENTRANCE", Palette.Gold, Palette.Ink);
        }

        // The strips lie 1.8 either side of a row: 23.2 and 26.8 for the row at 25. The next
        // begins at 30.2, so 3.4 units between rows stay unmarked as the place to wait.
        foreach (var row in SpikeRows)
        {
            p.HazardStrip((-12.8f, row - 1.8f), (-5, row - 1.8f));
            p.HazardStrip((-12.8f, row + 1.8f), (-5, row + 1.8f));
        }

        p.GroundText((-8.9f, 21.5f), "WAIT FOR IT", 0.8f, Palette.Maroon);
        p.Bunting((-13.5f, 4.4f, 27), (-4.3f, 4.4f, 33), (-13.5f, 4.4f, 40));
    }

    private static void TyreYard(Place p)
    {
        foreach (var fire in Fires)
        {
            p.Patch(Oil, (fire.X, fire.Z), 2);
        }

        p.Tank((-3.5f, 54, 90), "GAS", Palette.Silver);
        p.Tube(Palette.Gold, 0.07f, 4, (-13, 0.1f, 55.9f), (9.5f, 0.1f, 55.9f));
        p.Sign((-20, 52.5f, 130), "BURGLAR\nALARM", Palette.Maroon);
        p.Billboard((-10, 74.5f, 180), "GARY'S SECURITY\nNO OFF SWITCH", Palette.Maroon, legs: 4);
        p.Wreck((-11.5f, 64, 75));
        p.Wreck((1, 46.9f, 92));
        // The remainder is taken before the sum, so stacks vary from 2 to 5 without a random draw:
        // z 55 gives 55 % 4 = 3, hence 5.
        p.Row((-20.8f, 55), (-20.8f, 66), 6, at => p.Tyres(at, 2 + (int)at.Z % 4));
        p.Row((-7, 71.8f), (-4.6f, 71.6f), 3, at => p.Tyres(at, 4));
        p.Row((1.5f, 72), (4.5f, 72), 3, at => Fridge(p, at), yaw: 180);
        p.HazardStrip((13, 60), (13, 68));
        p.Archway((18.5f, 64, 270), "STAFF ONLY", width: 7.4f, color: Palette.Maroon, height: 4.4f);
    }

    private static void Crusher(Place p)
    {
        p.Pave(Surface.Concrete, (26, 51, 52, 76));
        p.Patch(Oil, (44, 73), (3, 1.8f));
        p.Patch(Oil, (29, 61), (1.4f, 2));
        p.Patch(Oil, (49, 58), (2, 1.4f));
        p.GroundText((27, 64, 90), "HARD HATS", 1, Palette.Gold);
        // Everything up to the closing brace is in the crusher's own frame. Turned by 180, its
        // local front at z 2 lands on world z 76, the edge of the concrete.
        using (p.Stand((42, 78, 180)))
        {
            p.SolidBlock(0, (8, 1, 4), Palette.Charcoal, 0.12f);
            p.Solid(0, (8, 6, 4));
            p.Block((3.5f, 1, 0), (1, 6, 3.4f), Palette.Teal, 0.12f).Mirror();
            p.Block((0, 6, 0), (8.6f, 1.6f, 4), Palette.Teal.Shade(0.85f), 0.2f);
            p.Cylinder((1.5f, 5, 0), 0.35f, 2.2f, Palette.Silver).Mirror();
            p.Block((0, 3.1f, 0), (5.8f, 1, 3.6f), Palette.Gold, 0.1f);
            // Seven teeth 0.8 apart run from x -2.4 to 2.4, centred under the ram. The roll turns
            // their points down from its underside at 3.1.
            p.Cone((-2.4f, 3.1f, 1.6f), 0.35f, 0.6f, Palette.White, 4).Turn(roll: 180).Repeat(7, (0.8f, 0, 0));
            p.Ball((1.3f, 4.5f, 1.3f), 0.5f, Palette.White).Mirror();
            p.Ball((1.25f, 4.45f, 1.7f), 0.2f, Palette.Ink, 6, 4).Mirror();
            p.Board((0, 6.8f, 2.05f), (7, 1.2f), "COMPLAINTS DEPT.", Palette.Cream, Palette.Maroon);
            // The frame lasts to the end of the block, so anything added after this line would
            // also be shifted. At height 1 the car rests on the base, below the teeth.
            using var jaws = p.At((0, 1, 0.4f));
            FlatCar(p, Palette.Pink);
        }

        p.Shed((52.5f, 77.6f, 200), wall: Palette.Sky, name: "LARRY");
        p.Freight((37, 52.5f, 80), color: Palette.Denim, name: "SPARES");
        p.Wreck((27, 72, 20));
        p.Wreck((48.5f, 60, 340));
        BaleWall(p, (34, 74.2f), (34, 75.8f));
        p.Tyres((25, 56));
        p.Tyres((26, 55.4f), 2);
        p.Row((54.8f, 52), (54.8f, 55), 3, at => p.Drum(at));
        p.Sign((54.6f, 69.6f, 270), "KEY WITH\nLARRY", Palette.Denim);
        p.Floodlight((22, 47.5f, 45));
        p.Digger((27.5f, 49.5f, 60));
        p.Wreck((53.4f, 47.9f, 80));
        using (p.Up(1.1f))
        {
            p.Wreck((53.2f, 47.9f, 98));
        }

        p.Row((45.5f, 46.8f), (48.5f, 46.8f), 3, at => Fridge(p, at));
        p.Row((30, 79), (32.4f, 79), 3, at => p.Tyres(at, 4));
        p.HazardStrip((37.5f, 75.2f), (46.5f, 75.2f));
        p.Billboard((60, 51, 290), "LARRY: EMPLOYEE\nOF THE MONTH", Palette.Teal, legs: 4);
        // Both strings are tied to other props: the gate flares just under their rims, the
        // flagpole or the crusher's top corner, and the posts of the 7.4-wide archway at 64 ± 3.7.
        // Move those and these points must follow.
        p.Bunting((55, 4.6f, 60.6f), (37, 6.5f, 55), (18.5f, 5.6f, 60.3f));
        p.Bunting((55, 4.6f, 67.4f), (38, 7.4f, 76), (18.5f, 5.6f, 67.7f));
        p.Flag((37, 55), Palette.Gold, 8);
    }

    private static void Pound(Place p)
    {
        // The fence is left open along x 56, where the scrap wall and the gate close the pound.
        p.Boundary(p.ChainFence, (56, 57), (72, 57), (72, 71), (56, 71));
        p.Van((67.5f, 65.5f, 20), "PARCELS", Palette.White);
        using (p.Stand((67.5f, 65.5f, 280)))
        {
            p.NeatBow((0, 3.1f, 0), 2.4f);
        }

        p.LaminatedNotice((63, 67.5f, 250), "THIS VAN IS\nNOT SUSPICIOUS");
        p.Crates((60, 58.4f));
        p.Pallets((60, 69.5f));
    }

    private static void Heaps(Place p)
    {
        MagnetCrane(p, (20, 33, 262));
        CarKebab(p, (64, 76, 240));
        // The triples borrow a point type but hold x, z and height. Height also sets the spread,
        // 1.25 times as far: the heap at z 34 with height 7 reaches z 42.75, short of the car wall
        // at 45. Check that reach before raising one beside a wall.
        foreach (var (x, z, height) in (Xyz[])
        [
            (3, 33, 6), (12, 39, 4.5f), (24, 14, 6.5f), (33, 34, 7), (49, 36, 5.5f), (-23, 32, 6),
            (-22, 9, 5), (-31, 58, 6), (0, 83, 6.5f), (31, 91, 6), (49, 91, 5), (68, 48, 5.5f), (82, 78, 6)
        ])
        {
            CarHeap(p, (x, z), height);
        }

        p.Bus((15.4f, 52.5f, 4), "NOT IN SERVICE", Palette.Gold);
        p.PowerLine((-30, -12), (-8, -12), (14, -12), (36, -12));
        p.Strew((-44, -22, 90, -9), 12, at => p.DeadTree(at));
    }
}
