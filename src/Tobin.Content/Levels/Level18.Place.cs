/*
 * Dresses the level's place from the ambulance street in the south, through the gate, to the
 * hospital front at z 24. Describe lays the grass, then passes the same Place to one helper for
 * each stretch; they share the gate line, so walls and paving meet there. Where a helper opens a
 * stand or frame with a using declaration, later calls are in that frame's local coordinates until
 * the method ends, so moving a call across that line moves the prop. Bed and Helicopter build
 * around their own origin and take their position and turn from the caller.
 */
namespace Tobin.Content;

public sealed partial class Level18
{
    /// <summary>
    /// The sign, its posts and the hat are measured from this height. The tower itself is given a
    /// floor count, so changing its floors means changing this too.
    /// </summary>
    private const float TowerRoof = 16.8f;

    /// <summary>
    /// West, south, east and north edges. Gate and Hospital repeat 26 and 24 as plain numbers, so a
    /// resize must reach them as well.
    /// </summary>
    private static readonly Area Forecourt = (-26, GateLine, 26, 24);
    private static readonly Color Render = Palette.Mint.Mixed(Palette.White, 0.55f);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, (-26, -82, 26, 24));
        AmbulanceRoad(p);
        Triage(p);
        Gate(p);
        TurningPlace(p);
        Hospital(p);
        Stage(p);
        // These trees start at x 29, beyond the side walls at 26. The next strew fills the corner
        // that the street's boundary leaves out, east of x -6 and south of z -50.
        p.BothSides(_ => p.Strew((29, -48, 44, 20), 9, at => p.Tree(at)));
        p.Strew((5, -80, 30, -54), 7, at => p.Tree(at));
        p.TownSkyline();
    }

    private static void AmbulanceRoad(Place p)
    {
        p.Road(9, (-14, -150), (-14, -41), (0, -41), (0, GateLine));
        // One chain runs round the L-shaped street and leaves a gap from x -4.5 to 4.5 at z -32.
        // That matches the road, which is 9 wide and centred on x 0 there.
        p.InvisibleWall((-4.5f, -32), (-22, -32), (-22, -82), (-6, -82), (-6, -50), (22, -50), (22, -32), (4.5f, -32));
        p.RoadBlocks((-21.5f, -82), (-6.5f, -82));
        p.Bus((-14, -86, 75), "NOT IN SERVICE", Palette.Teal);
        p.Shop((-26.2f, -76, 90), "GRAPES", wall: Palette.Pink, accent: Palette.Purple);
        p.Shop((-26.2f, -65.5f, 90), "GET WELL CARDS", 11, floors: 2, wall: Palette.Cream, accent: Palette.Teal);
        p.Shop((-26.2f, -55, 90), "TOO LATE CARDS", wall: Palette.Slate, accent: Palette.Charcoal);
        p.BrickWall((-22, -50), (-22, -32), (-4.5f, -32), (-4.5f, GateLine));
        p.BrickWall((22, -50), (22, -32), (4.5f, -32), (4.5f, GateLine));
        p.Hedge(1.5f, (-6, -82), (-6, -50), (22, -50));
        p.Billboard((-1f, -63, 235), "THE GREAT CANARY\nTONIGHT: WARD 9", Palette.Purple, 2.6f);
        p.GroundText((-14, -72, 0), "AMBULANCES", 1);

        p.Ambulance((-17.5f, -67, 8));
        p.Car((-10.5f, -63, 340), Palette.Gold);
        p.Ambulance((-17, -57.5f, 335));
        p.Wreck((-9.2f, -53.8f, 20));
        p.Row((-20.6f, -71), (-20.6f, -47), 3, at => p.Lamp(at), yaw: 90);
        p.Sign((-7.6f, -57, 195), "WAITING TIME:\nTHE REST OF\nYOUR LIFE", Palette.Navy);
        Bed(p, (-10.5f, -70, 25));
        p.Sign((-13, -33, 180), "HOSPITAL\nTURN RIGHT", Palette.Blue);
        p.Planter((-17, -33.4f));
        p.Planter((-9, -33.4f));
    }

    private static void Triage(Place p)
    {
        p.Patch(Surface.Mud, (14, -42), (6, 3.5f));
        p.Row((10, -35.5f), (18.5f, -35.5f), 3, at => p.Tent(at, Palette.White, 1.2f), yaw: 180);
        p.Tent((15, -47), Palette.Teal, 1.2f);
        p.Sign((7.4f, -43.5f, 260), "TRIAGE:\nBAD / WORSE", Palette.Teal);
        Bed(p, (10.5f, -43.5f, 70));
        Bed(p, (3, -47.6f, 100));
        p.Crates((-2, -48));
        p.Floodlight((20.8f, -45, 280));
    }

    private static void Gate(Place p)
    {
        p.BothSides(_ =>
        {
            // The brick starts 0.3 further from the opening than the invisible wall below it. Both
            // turn at x 26 and run to z 24, where the hospital's barrier closes the yard.
            p.Wall(Palette.Brick, 3, (Doors.Gap / 2 + 0.3f, GateLine), (26, GateLine), (26, 24));
            p.InvisibleWall((Doors.Gap / 2, GateLine), (26, GateLine), (26, 24));
            p.Strew((7, -30, 24, -23), 3, at => p.Tree(at));
            p.Lantern((3.5f, -22));
        });
        // Turned by 180, local z points south to the street. The walls above use world coordinates
        // and so must stay before this line.
        using var outside = p.Stand((0, GateLine - 0.3f, 180));
        p.Board((0, 4.6f, 0), (7, 1.5f), "ST. PERRY'S\nVISITORS MAY NOT LEAVE", Palette.Navy, Palette.White);
        p.Block((2, 3.6f, -0.2f), (0.2f, 1.4f, 0.2f), Palette.Slate).Mirror();
    }

    private static void TurningPlace(Place p)
    {
        p.Pave(Surface.Paving, Forecourt);
        p.Pave(Surface.Asphalt, (-4.5f, GateLine, 4.5f, -8));
        p.Pave(Surface.Asphalt, (10, -8, 26, 9));
        p.Patch(Surface.Asphalt, (0, 0), (14, 14), ragged: 0);
        p.Patch(Surface.Concrete, (0, 0), (7, 7), ragged: 0);
        // The line radii, 6 and 13, are each one less than the patch figures 7 and 14, so resize
        // them together.
        p.Line(Palette.Gold, 0.45f, Paths.Arc((0, 0), 6, steps: 24));
        p.Line(Palette.White, 0.16f, Paths.Arc((0, 0), 13, steps: 28));
        p.GroundText((0, 0), "H", 6, Palette.White);
        p.GroundText((0, -16), "NO EXIT", 1);
        // About 10 units from the centre, so its body stands outside the gold ring at 6 and leaves
        // the H clear.
        Helicopter(p, (-9.5f, 3, 140));

        p.Canopy((20.5f, 0.5f, 270), 15, 9, "ACCIDENT & MORE ACCIDENT", Palette.Brick);
        p.Ambulance((20, 3.4f, 270));
        p.Ambulance((19, -2.5f, 255));
        p.Ambulance((20.5f, -15.5f, 20));
        Bed(p, (9.5f, -5, 30));
        Bed(p, (7.5f, 9, 115));
        Bed(p, (-8, -10, 160));

        p.Island(Surface.Grass, (-25, -7, -17, 11));
        p.Tree((-21, 8), Foliage.Blossom);
        p.Tree((-21.5f, -4), Foliage.Blossom);
        p.Bench((-18.2f, 2, 90));
        // One unit inside the island's edges on each side, which keeps the flowers on the grass.
        p.Strew((-24, -6, -18, 10), 9, at => p.Flowers(at), room: 0.3f);
        p.BusStop((-20.5f, -16, 40), "SMOKERS");
        // With three machines spaced evenly at x -13, -11.5 and -10, the test at -12 marks just
        // the first as having no coffee.
        p.Row((-13, -19), (-10, -19), 3, at => p.Machine(at, at.X < -12 ? "NO COFFEE" : "FIZZ"));
        p.Graffiti((25.58f, 12.5f, 270), "PICK A CARD", Palette.Yellow);
        p.Graffiti((-25.58f, 13.5f, 90), "I FEEL FINE", Palette.Mint);
        p.Billboard((-28, -11, 90), "NOW WASH\nYOUR HANDS", Palette.Teal);
        p.Billboard((15, -22), "AN APPLE A DAY\nDID NOT WORK", Palette.Denim);
        p.Dumpster((24.6f, -10.5f, 270), Palette.Gold);
        p.Row((24.8f, 7), (24.8f, 9), 3, at => p.Drum(at, Palette.Sky));
        p.LaminatedNotice((9, -18.6f), "PARKING IS\n4.50 AN HOUR");
        p.BothSides(_ =>
        {
            // The yaws 225 and 315 turn both lamps towards the centre of the circle.
            p.Lamp((11.5f, 11.5f, 225));
            p.Lamp((11.5f, -11.5f, 315));
            p.Hedge((20, 18.5f), (25, 18.5f));
            p.Row((9, 22.6f), (17, 22.6f), 3, p.Planter);
        });
    }

    private static void Hospital(Place p)
    {
        // The fronts join up: the tower spans x -10 to 10 and each wing, 18 wide at 19, carries on
        // from 10 to 28. The wings' fronts are at z 24.2, just behind the tower's 24.
        p.Offices((0, 31, 180), width: 20, depth: 14, floors: 5, wall: Render, accent: Palette.Teal);
        p.Offices((-19, 30.2f, 180), "WARD 9", 18, 12, 3, Palette.Cream, Palette.Purple);
        p.Offices((19, 30.2f, 180), "OUTPATIENTS", 18, 12, 3, Palette.Cream, Palette.Teal);
        p.InvisibleWall((-26, 24), (26, 24));
        p.Chimney((33, 44), 24);
        p.Block((3.4f, TowerRoof - 0.6f, 24.4f), (0.14f, 2.6f, 0.14f), Palette.Charcoal).Mirror();
        p.Neon((0, 24.2f, 180), TowerRoof + 1.4f, "HOSPITAL", Palette.Cyan, 1.7f);

        // The rabbit's frame opens inside this one, so it shares the hat's tilt. The half turn
        // points its face, modelled on local +z, at the forecourt.
        using var hat = p.At((0, TowerRoof + 1, 33), 180, pitch: 24, roll: 7);
        // Points are radius and height. The profile begins at -3, well below the roof, so the tilt
        // does not lift the base clear of it.
        p.Lathe(0, Palette.Ink, 14, (3.8f, -3), (4.2f, 6.6f), (5.6f, 6.8f), (5.6f, 7.2f), (3.8f, 7.2f));
        p.Lathe(0, Palette.Purple, 14, (4.2f, 5), (4.35f, 6.5f)).Glow(0.3f);
        using var rabbit = p.At((0, 1.2f, 0));
        p.Ball((0, 7.6f, 0), (3.3f, 2.7f, 3), Palette.White, 10, 6);
        p.Ball((0, 7.6f, 2.95f), (0.45f, 0.3f, 0.3f), Palette.Pink, 6, 4);
        p.Ball((1.9f, 12.4f, 0), (1.1f, 3.6f, 0.6f), Palette.White).Turn(roll: -14).Mirror();
        p.Ball((1.9f, 12.4f, 0.35f), (0.6f, 2.7f, 0.4f), Palette.Pink).Turn(roll: -14).Mirror();
        p.Ball((1.15f, 8.5f, 2.45f), (0.55f, 0.45f, 0.3f), Palette.Red).Glow().Mirror();
        p.Box((1.15f, 9.05f, 2.45f), (1.4f, 0.25f, 0.3f), Palette.Ink).Turn(roll: 22).Mirror();
    }

    /// <summary>The main entrance, dressed for the act.</summary>
    private static void Stage(Place p)
    {
        p.Pave(Surface.Track with { Color = Palette.Maroon, Accent = Palette.Maroon.Shade(1.15f) }, (-2, 13.5f, 2, 24));
        using var stand = p.Stand((0, 23.2f, 180));
        // Six folds at 0.6 apart run from x 2.8 to 5.8. With their 0.42 radius they cover about
        // 2.4 to 6.2, the same span as the solid below, and leave the middle open.
        p.Cylinder((2.8f, 2.8f, 0), 0.42f, 5.6f, Palette.Maroon, 6).Repeat(6, (0.6f, 0, 0)).Mottle(0.12f).Mirror();
        p.BothSides(_ => p.Solid((4.3f, 0, 0), (3.8f, 5.6f, 0.9f)));
        p.Ball((-5.4f, 5.3f, 0.3f), (1, 0.8f, 0.45f), Palette.Red.Shade(0.8f), 6, 4).Repeat(7, (1.8f, 0, 0));
        p.Board((0, 6.5f, 0.6f), (12.6f, 1.7f), "THE GREAT CANARY", Palette.Purple, Palette.Yellow);
        p.Ball((-6, 7.5f, 0.7f), 0.17f, Palette.Yellow, 5, 3).Glow().Repeat(13, (1, 0, 0));
        p.Shine((0, 3, 3), Palette.Yellow, 10);
        p.BothSides(_ =>
        {
            p.Bunting((6.3f, 7, 0.6f), (11.5f, 5.5f, 11.7f), (26, 3.3f, 14));
            p.VelvetRope((3.6f, 2.5f), (3.6f, 7));
        });
    }

    private static void Bed(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1, 0.95f, 2.2f));
        p.Block((0, 0.62f, 0), (1, 0.26f, 2.1f), Palette.White, 0.06f);
        // Slightly wider and higher than the mattress, 0.80 against 0.75 at the top, so the
        // blanket shows over it.
        p.Block((0, 0.66f, 0.35f), (1.06f, 0.28f, 1.3f), Palette.Sky, 0.06f);
        p.Block((0, 0.88f, -0.72f), (0.66f, 0.16f, 0.42f), Palette.Cream, 0.06f);
        p.Tube(Palette.Steel, 0.04f, 4, (-0.48f, 0.1f, 1.1f), (-0.48f, 1.15f, 1.1f), (0.48f, 1.15f, 1.1f), (0.48f, 0.1f, 1.1f)).MirrorZ();
        // The centre height equals the radius, so the wheel touches the ground. The two mirrors
        // turn one wheel into four.
        p.Cylinder((0.48f, 0.11f, 1.1f), 0.11f, 0.07f, Palette.Ink, 6).AlongX().Mirror().MirrorZ();
        p.Tube(Palette.Steel, 0.025f, 4, (0.48f, 1.1f, -1.1f), (0.48f, 2.1f, -1.1f), (0.2f, 2.1f, -1.1f));
        p.Box((0.2f, 1.88f, -1.1f), (0.2f, 0.34f, 0.08f), Palette.Cyan).Glow(0.4f);
    }

    private static void Helicopter(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (2.2f, 2.8f, 4));
        // The paint picks faces that look forward and moderately upward as the windscreen. A
        // normal of (0, 0.5, 0.87) turns navy, while a downward or nearly level-topped face stays
        // yellow.
        p.Ball((0, 1.6f, 0), (1.25f, 1.2f, 2.3f), Palette.Yellow, 10, 6)
            .Paint(Palette.Navy, face => face.Normal.Z > 0.2f && face.Normal.Y > 0.05f && face.Normal.Y < 0.9f);
        p.Limb((0, 2, -1.6f), (0, 2.7f, -6), 0.55f, 0.16f, Palette.Yellow);
        p.Profile((0, 2.6f, -6), Palette.Teal, 0.12f, (0.5f, 0), (-0.3f, 1.3f), (-0.8f, 1.3f), (-0.3f, -0.5f));
        p.Cylinder((0, 3, 0), 0.3f, 0.7f, Palette.Charcoal, 6);
        // Starts at 3.35, the top of the mast, and droops to 3.05 at the tip before being repeated
        // as four blades.
        p.Beam((0, 3.35f, 0), (0.8f, 3.05f, 4.8f), (0.4f, 0.06f), Palette.Charcoal).Around(4);
        p.Tube(Palette.Slate, 0.07f, 4, (1.1f, 0.1f, -1.5f), (1.1f, 0.1f, 1.5f), (1.1f, 0.4f, 1.9f)).Mirror();
        p.Limb((1.1f, 0.1f, 0.8f), (0.6f, 0.9f, 0.8f), 0.06f, 0.06f, Palette.Slate, 4).MirrorZ().Mirror();
    }
}
