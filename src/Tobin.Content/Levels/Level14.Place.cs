/*
 * Lays out the ground for a walk from south to north: felled wood, car park, moat and bridge,
 * forecourt, camp wall and the yard inside it. Describe puts down the ground first and then calls
 * one helper per stretch, with the skylines last. The constants and areas at the top are shared
 * with the class's encounter code, whose trigger zones, arrows and goal are measured from them, so
 * moving one shifts both scenery and triggers. Neighbouring helpers also meet at shared
 * coordinates, which keeps paths and fences joined.
 */
namespace Tobin.Content;

public sealed partial class Level14
{
    /// <summary>
    /// The z of the camp wall. The gate, its switch, the yard and the goal are all offsets from it.
    /// </summary>
    private const float WallLine = 35;
    private const float BarrierX = 16;
    private const float BridgeX = -20;
    /// <summary>
    /// Height of the two forecourt lookouts' floors, and also the height at which the sentries are
    /// placed on them.
    /// </summary>
    private const float TowerHeight = 3.4f;

    private static readonly Area Grounds = (-30, -63, 30, 54);
    private static readonly Area CarPark = (-30, -22, 30, 1);
    /// <summary>
    /// Reaches 40 past Grounds on either side, so the water runs on out of bounds instead of ending
    /// at the fence.
    /// </summary>
    private static readonly Area Moat = (-70, 2, 70, 9);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, Grounds, hills: 26);
        FelledWood(p);
        Parking(p);
        MoatAndBridge(p);
        Forecourt(p);
        CampWall(p);
        Inside(p);
        Edges(p);
        p.ForestSkyline(Side.South | Side.East | Side.West, distance: 22);
        p.MountainSkyline(Side.North);
    }

    private static void FelledWood(Place p)
    {
        // Starts well south of Grounds so that the track seems to come from somewhere. It passes
        // between the two trestles through the gap that Edges leaves in the south fence, and it
        // ends where the path in Parking begins.
        p.Path(Surface.Dirt, 5, (-16, -90), (-14, -50), (2, -38), (BarrierX, -32), (BarrierX, CarPark.South));
        p.Patch(Surface.Sand, (-18, -31), (7, 5));
        p.Patch(Surface.Mud, (15, -46), (6, 4));
        p.Trestle((-15.6f, -62.6f));
        p.Trestle((-13, -62.6f));
        p.Sign((-3.5f, -48.5f, 215), "CAMP DUNLIVIN\n100 YARDS", Palette.Bark);
        p.LaminatedNotice((-19, -48, 150), "FOR EVERY TREE FELLED\nWE PLANT A NOTICE");
        p.Canopy((-19, -31, 180), 9, 6, "SAWMILL", Palette.Rust, 3.8f);
        SawBench(p, (-19, -31.5f, 90));
        p.Timber((-12, -30, 15));
        p.Timber((-5.5f, -27, 80));
        p.Tractor((12, -45, 300), Palette.Gold);
        LogPile(p, (5, -45, 320));
        LogPile(p, (-23, -41, 100));
        LogPile(p, (21.5f, -37, 90));
        p.Shed((22, -31, 270), 4.5f, 3.6f, Palette.Olive, "TEA HUT");
        p.Campfire((19.5f, -26));
        Clearing(p);
        p.Row((-4, -57), (25, -55), 5, at => p.Pine(at, 1.1f));
        p.Row((-27, -58), (-27, -47), 3, at => p.Pine(at));
        p.Strew((-6, -56, 28, -47), 12, at => Stump(p, at));
        p.Strew((-28, -56, -19, -34), 8, at => Stump(p, at));
        p.Strew((-9, -37, 0, -25), 4, at => Stump(p, at));
        p.Strew((5, -54, 28, -40), 8, at => p.Bush(at, Foliage.Dry));
    }

    private static void Stump(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The solid box is 0.6 high for each stump, while the drawn height varies from 0.5 to 0.8.
        p.Solid(0, (0.7f, 0.6f, 0.7f));
        p.Lathe(0, Palette.Bark, 6, (0.7f, 0), (0.45f, 0.22f), (0.42f, p.Random.Range(0.5f, 0.8f))).Top(Palette.Sand).NoBottom();
    }

    private static void LogPile(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (5.5f, 1.9f, 2.4f));
        for (var layer = 0; layer < 3; layer++)
        {
            // Each layer has one log fewer and starts half a log further in. Layer 0 has logs at z
            // -0.86, 0 and 0.86, layer 1 at -0.43 and 0.43, and layer 2 one at 0. The random shift
            // is drawn once per layer, so the logs of a layer move together.
            p.Cylinder((p.Random.Spread(0.3f), 0.42f + layer * 0.72f, (layer - 2) * 0.43f), 0.46f, 5.5f, Palette.Bark, 6).AlongX()
                .Paint(Palette.Sand, face => MathF.Abs(face.Normal.X) > 0.9f).Repeat(3 - layer, (0, 0, 0.86f)).Mottle();
        }
    }

    private static void SawBench(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (1.3f, 0.9f, 5), Palette.Wood, 0.06f);
        p.Profile((0, 1, 0.8f), Palette.Silver, 0.06f, Outline.Star(14, 1, 0.82f));
        // Its underside is at 0.87, just below the bench top at 0.9, so no gap shows beneath the
        // log.
        p.Cylinder((0, 1.25f, -1.6f), 0.38f, 2.8f, Palette.Bark, 6).AlongZ();
    }

    private static void Parking(Place p)
    {
        p.Pave(Surface.Gravel, CarPark);
        p.Path(Surface.Dirt, 3.5f, (BarrierX, CarPark.South), (BarrierX - 2, -11), (-12, -9), (BridgeX, -6), (BridgeX, 1));
        p.Patch(Surface.Mud, (-6, -14), (2.4f, 1.4f));
        p.Patch(Surface.DryGrass, (25, -3), (5, 3.5f));
        // The two fences stop 4.3 either side of BarrierX, leaving an opening of 8.6 for the arch.
        // The barrier's trigger zone is 10 wide and so spans it.
        p.PlankFence((CarPark.West, CarPark.South), (BarrierX - 4.3f, CarPark.South));
        p.PlankFence((BarrierX + 4.3f, CarPark.South), (CarPark.East, CarPark.South));
        p.Archway((BarrierX, CarPark.South), "VISITORS", 8, Palette.Maroon);
        p.Graffiti((4, CarPark.South - 0.15f, 180), "BRAINS THIS WAY", height: 1.3f);
        p.ParkingBays((0, -18.5f), 6);
        p.ParkingBays((6, -2.5f, 180), 9);
        p.Car((-4.5f, -18.4f, 4), Palette.Mint);
        p.Wreck((1.5f, -18.2f, 172));
        p.Car((7.2f, -17.5f, 25), Palette.Purple);
        p.Van((15, -2.8f, 180), "MEALS ON HEELS", Palette.Coral);
        p.Car((6, -2.6f, 186), Palette.Sky);
        p.Wreck((-3, -2.6f, 350));
        p.Car((25, -15, 250), Palette.Gold);
        p.Bus((-18.5f, -16, 8), "LAST RESORT TOURS", Palette.Purple);
        p.Machine((21.5f, -21, 0), "PAY", Palette.Denim);
        p.LaminatedNotice((11, -8, 150), "PAY AND DECAY");
        p.Billboard((-26, -5, 110), "DUNLIVIN\nA GATED COMMUNITY", Palette.Teal, 2.6f);
        p.Row((-9, -5), (-15, -1), 3, p.TrafficCone);
        p.Dumpster((28.4f, -7, 270));
        p.Rubbish((28, -9.5f));
    }

    private static void MoatAndBridge(Place p)
    {
        // The mud goes down first and 0.9 wider than the water, which leaves a muddy rim on each
        // bank.
        p.Pave(Surface.Mud, Moat.Grown(0.9f));
        p.Pave(Surface.Water with { Color = Palette.Teal.Mixed(Palette.Pine, 0.5f), Accent = Palette.Teal.Mixed(Palette.Olive, 0.4f) }, Moat);
        p.Deck((BridgeX - 3, Moat.South - 1, BridgeX + 3, Moat.North + 1), 0.1f, posts: false);
        foreach (var (bankEnd, side) in (Xy[])[(Grounds.West, BridgeX - 3), (Grounds.East, BridgeX + 3)])
        {
            // Each run goes along one bank, down the side of the bridge and back along the other
            // bank. With both in place, the 6 wide deck is the one way over the moat.
            p.Boundary(p.RanchFence, (bankEnd, Moat.South - 0.7f), (side, Moat.South - 0.7f), (side, Moat.North + 0.7f), (bankEnd, Moat.North + 0.7f));
        }

        p.Archway((BridgeX, Moat.South - 1.4f), "NO PULSE, NO PROBLEM", 7, Palette.Bark);
        p.Sign((-13, 0.6f, 180), "DO NOT FEED THE MOAT", Palette.Brick);
        p.Boat((8, 5.5f, 100), color: Palette.Coral);
        p.Row((-14, 2.6f), (40, 2.6f), 13, at => p.Reeds(at, Palette.Leaf));
        p.Row((-12, 8.4f), (42, 8.4f), 9, at => p.Reeds(at, Palette.Leaf));
    }

    private static void Forecourt(Place p)
    {
        p.Pave(Surface.Dirt, (-30, Moat.North + 1, 30, WallLine));
        p.Path(Surface.Gravel, 4, (BridgeX, 10), (BridgeX + 2, 16), (0, 16));
        // Given as corner points because the carpet is not a rectangle: 3.4 wide at the wall, 4.2
        // at z 20 and 2.4 at its near end.
        p.Pave(Surface.Track with { Color = Palette.Coral.Mixed(Palette.Pink, 0.3f), Accent = Palette.Coral },
            (-1.7f, WallLine - 4), (-2.1f, 20), (-1.2f, 18), (1.2f, 18), (2.1f, 20), (1.7f, WallLine - 4));
        p.BothSides(_ =>
        {
            VelvetRope(p, (3, 21), (3, 27));
            // The sentries are placed at x 16.5 and -16.5, z 30. Move these towers and the
            // sentries must move too.
            p.Lookout((16.5f, 30, 180), TowerHeight, 3.4f);
            p.Sandbags((6.5f, 21), (10, 20.5f));
        });
        p.Sign((-9.5f, 26, 190), "QUEUE FROM HERE:\nETERNITY", Palette.Maroon);
        p.LaminatedNotice((7.3f, WallLine - 5.5f, 190), "PLEASE RING");
        p.Stall((16, 20.5f, 270), "TICKETS", Palette.Purple, 6);
        p.Stall((-23, 25.5f, 130), "LOST LIMBS", Palette.Teal, 5.5f);
        p.Row((23, 12), (24.6f, 15), 3, p.Portaloo, yaw: 290);
        p.Tent((23, 28, 240), Palette.Orange);
        p.Crates((-27, 14));
        p.Tyres((-12, 11.5f));
        p.Bin((13.6f, 17.4f));
        p.Wreck((6, 12, 80));
    }

    private static void VelvetRope(Place p, Xy from, Xy to) => p.Runs([from, to], length =>
    {
        p.Screen(0, (length, 1.6f, 0.2f));
        // The run is built about its middle, with four posts a third of the length apart. For the
        // 6 long ropes here they stand at -3, -1, 1 and 3, and each sagging rope spans one of the
        // three gaps.
        p.Lathe((-length / 2, 0, 0), Palette.Gold, 6, (0.25f, 0), (0.05f, 0.12f), (0.05f, 1), (0.13f, 1.1f), (0, 1.22f)).Repeat(4, (length / 3, 0, 0));
        p.Tube(Palette.Maroon, 0.05f, 4, (-length / 2, 1, 0), (-length / 3, 0.7f, 0), (-length / 6, 1, 0)).Repeat(3, (length / 3, 0, 0));
    });

    private static void CampWall(Place p)
    {
        p.GateHead((0, WallLine, 180));
        foreach (var side in (float[])[-1, 1])
        {
            // Both rows start 9.6 from the centre and run outwards in steps of 7, leaving the
            // middle free for the gate.
            p.Row((side * 9.6f, WallLine), (side * 51.6f, WallLine), 7, at => p.Freight(at, tiers: 2), yaw: 90);
            // Lifts what follows in this pass to the top of the two tiers. The scope ends with
            // each side, so the second row of freight starts from the ground again.
            using var top = p.Up(5.2f);
            p.Row((side * 15, WallLine), (side * 43, WallLine), 3, at => p.Flag(at, Palette.Purple, 4.5f));
            p.Lookout((side * 34, WallLine), 2.5f, 2.4f, roofed: true);
        }

        // Turned by 180, this frame's x runs the other way: the board at 23.5 hangs at world x
        // -23.5, west of the gate.
        using var front = p.Stand((0, WallLine - 1.45f, 180));
        p.Board((23.5f, 6, 0), (9, 2.2f), "CAMP", Palette.Maroon, Palette.Cream);
        p.Board((-23.5f, 6, 0), (9, 2.2f), "DUNLIVIN", Palette.Maroon, Palette.Cream);
    }

    private static void Inside(Place p)
    {
        p.Pave(Surface.Bricks, (-11, WallLine + 1.3f, 11, 54));
        // Fences three sides and stays open towards the gate. The goal, 13 beyond WallLine, lies
        // inside it.
        p.Boundary(p.PicketFence, (-11, WallLine + 1.3f), (-11, 53.5f), (11, 53.5f), (11, WallLine + 1.3f));
        p.RecyclingBins((-5.5f, 51, 160));
        p.Newsletter((5, 51, 200), "PARTY TONIGHT\nBRING A FORK");
        p.Row((-9.5f, 42), (9.5f, 42), 2, at => p.Lantern(at));
        p.Row((-9.5f, 52.5f), (9.5f, 52.5f), 2, at => p.Lantern(at));
        p.Bunting((-9.5f, 3.8f, 42), (-9.5f, 3.8f, 52.5f), (-6, 5.4f, 56.6f), (6, 5.4f, 56.6f), (9.5f, 3.8f, 52.5f), (9.5f, 3.8f, 42));
        p.Row((-3.5f, 42), (3.5f, 42), 2, p.Balloons);
        p.Row((-9.6f, 47), (9.6f, 47), 2, p.Planter, yaw: 90);
        p.Row((-12, 58), (12, 58), 4, at => p.ContainerFlats(at, 2), yaw: 180);
        p.BigTop((-25, 52, 150), 9, Palette.Purple);
        p.WaterTower((24, 52, 190), "DECAF", Palette.Mint);
        p.Tent((15, 44, 270));
        p.WindPump((40, 48, 200));
    }

    private static void Edges(Place p)
    {
        p.InvisibleWall(Grounds.Loop);
        // Between this fence and the next, x -17 to -11.6 is left open for the track. The
        // invisible wall still closes that gap. Both fences end where the bank fences of
        // MoatAndBridge begin.
        p.RanchFence((-17, Grounds.South), (Grounds.West, Grounds.South), (Grounds.West, Moat.South - 0.7f));
        p.RanchFence((-11.6f, Grounds.South), (Grounds.East, Grounds.South), (Grounds.East, Moat.South - 0.7f));
        p.BothSides(_ =>
        {
            p.Palisade((30.3f, Moat.North + 0.7f), (30.3f, WallLine - 1.3f));
            p.Strew((32, -66, 50, -2), 34, at => p.Pine(at, 1.3f));
            p.Strew((33, 12, 52, 30), 8, at => p.Pine(at, 1.1f));
        });
    }
}
