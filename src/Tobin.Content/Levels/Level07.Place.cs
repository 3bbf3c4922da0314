/*
 * Builds the scenery for the diner level: a lane running north, then a car park to the east with
 * the diner, its roof stairs and a cold store. Describe lays the ground first and then calls one
 * helper for each district, all drawing on the same Place. Lane, Corner, RoofHeight and the
 * trolley's position are shared with Populate, so characters and triggers line up with what is
 * built here. Many other positions are plain numbers that Populate relies on without a shared
 * name, so check both before moving a roof or a wall.
 */
namespace Tobin.Content;

public sealed partial class Level07
{
    /// <summary>
    /// Its south edge is the corner of the lane. The invisible wall in Edges repeats the other
    /// sides as plain numbers, so resize both.
    /// </summary>
    private static readonly Area CarPark = (-9.6f, Corner, 27, 21);

    /// <summary>
    /// Built on first use and then kept. Populate hangs it on a barricade, so this shape decides
    /// only how the trolley looks, not how it behaves.
    /// </summary>
    private static Mesh DessertTrolley => field ??= Model.Make(m =>
    {
        m.Block((0, 0.3f, 0), (3.1f, 0.08f, 0.8f), Palette.Silver, 0.02f).Repeat(2, (0, 0.7f, 0));
        // One post becomes four, mirrored left to right and then front to back; the wheels below
        // are made the same way.
        m.Block((1.48f, 0.2f, 0.33f), (0.07f, 1.1f, 0.07f), Palette.Gold).Mirror().MirrorZ();
        m.Cylinder((1.4f, 0.14f, 0.33f), 0.14f, 0.08f, Palette.Charcoal).AlongZ().Mirror().MirrorZ();
        m.Block((0, 0.75f, 0), (2.8f, 0.3f, 0.84f), Palette.Pink);
        m.Lathe((-1, 0.38f, 0), Palette.Wood, 8, (0.24f, 0), (0.32f, 0.14f), (0, 0.22f)).Repeat(3, (1, 0, 0));
        m.Lathe((-1, 1.08f, 0), Palette.Red, 8, (0.34f, 0), (0.28f, 0.4f), (0.14f, 0.5f)).Glow(0.3f);
        m.Cylinder((1, 1.25f, 0), 0.34f, 0.34f, Palette.Coffee, 10, 0.04f).Top(Palette.Cream);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier rises by its own height, 0.32, so there are no gaps: centres at 1.24, 1.56
            // and 1.88, radii 0.4, 0.3 and 0.2. The top comes to 2.04, where the cherry rests.
            m.Cylinder((0, 1.24f + tier * 0.32f, 0), 0.4f - tier * 0.1f, 0.32f, Palette.White, 10, 0.04f).Top(Palette.Pink);
        }

        m.Ball((0, 2.12f, 0), 0.09f, Palette.Red, 6, 4);
    });

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, (-23, -62, 28, 22));
        p.Road(8, (Lane, -140), (Lane, 140));
        p.Pave(Surface.Asphalt, CarPark);
        // Meets the diner's front at 9: the building is centred on 13.5 and is 9 deep. Its east
        // end, 17.4, is also the diner's.
        p.Pave(Surface.Paving, (-4, 6, 17.4f, 9));
        GravyLane(p);
        Diner(p);
        RoofStairs(p);
        Parking(p);
        Edges(p);
        p.SuburbSkyline(distance: 26);
    }

    /// <summary>
    /// Only the crossing, skid marks and arrow follow Lane. The shops, lamps and vehicles use plain
    /// numbers and would stay behind if the road moved.
    /// </summary>
    private static void GravyLane(Place p)
    {
        p.Shop((-26.6f, -52, 90), "LAUNDRY", width: 11, floors: 2, wall: Palette.Mint);
        p.Shop((-26.6f, -40.5f, 90), "DENTIST", width: 11, wall: Palette.Cream, accent: Palette.Teal);
        p.Shop((-26.6f, -29, 90), "GYM", width: 11, floors: 2, wall: Palette.Brick);
        p.Shop((-26.6f, -17.5f, 90), "ANTACIDS", width: 11, wall: Palette.Pink);
        p.Shop((-5.4f, -60.5f, 270), "NAPKINS", width: 11, wall: Palette.Sand);
        p.PlankFence((-9.4f, -55), (-9.4f, -22), (6, -22));
        p.PicketFence((-9.4f, -22), (-9.4f, Corner), (-3, Corner));
        p.Row((-8, -20), (-5, -16), 4, at => p.Flowers(at));
        // Set 0.16 west of the plank fence, so that the words show in front of the boards on the
        // lane side.
        p.Graffiti((-9.56f, -36, 270), "REFILLS ARE A RIGHT");
        p.Billboard((-4.5f, -44, 245), "KERRY'S DINER\nNEXT RIGHT >", Palette.Maroon, legs: 2.4f);
        p.Row((-21, -48), (-21, 12), 4, p.Lamp, yaw: 90);
        p.Row((-11, -38), (-11, -18), 2, p.Lamp, yaw: 270);
        p.Car((-13.4f, -43, 6), Palette.Sky);
        p.Van((-18.4f, -28, 172), "PIES", Palette.Coral);
        p.Car((-18.6f, -3, 200), Palette.Gold);
        p.Bin((-10.6f, -31));
        p.Hydrant((-21, -37));
        p.Mailbox((-10.6f, -47, 270));
        p.Crossing((Lane, -18));
        p.SkidMarks((Lane + 1, -12, 30));
        p.GroundArrow((Lane + 1, -8, 60));
        p.Strew((4, -46, 34, -24), 9, at => p.Tree(at, size: 0.8f));
    }

    private static void Diner(Place p)
    {
        const float Width = 20;
        const float Depth = 9;
        // Everything below is in the diner's own frame, BottomlessCup included, since it is called
        // while this is still open. The half turn points local depth south at the car park and
        // flips left and right: local (1, 2.5) lands at (6.4, 11).
        using var stand = p.Stand((7.4f, 13.5f, 180));
        p.SolidBlock(0, (Width, RoofHeight, Depth), Palette.Silver, 0.25f).Top(Palette.Slate);
        p.Block(0, (Width + 0.12f, 1.25f, Depth + 0.12f), Palette.Teal, 0.1f);
        p.Block((0, 3.15f, 0), (Width + 0.7f, 0.8f, Depth + 0.7f), Palette.Coral, 0.25f);
        p.Box((0, 3.55f, 0), (Width + 0.8f, 0.1f, Depth + 0.8f), Palette.Cyan).Glow();
        p.Walls(Width, Depth, (length, _) =>
        {
            foreach (var (x, bay) in Place.Bays(length - 1, 2.3f))
            {
                p.Panel((x, 2.15f, 0.02f), (bay - 0.25f, 1.5f), Palette.Gold.Mixed(Palette.Orange, 0.25f)).Glow(0.6f);
                p.Panel((x - 0.75f, 1.72f, 0.04f), (0.4f, 0.64f), Palette.Maroon).Repeat(2, (1.5f, 0, 0));
                p.Panel((x, 1.65f, 0.04f), (0.8f, 0.1f), Palette.Coffee);
                p.Flat((x, 2.55f, 0.04f), Palette.Maroon, (-0.25f, 0), (0.25f, 0), (0, 0.35f));
            }

            // Makes a chequered band. The cast drops the part tile that would overrun the wall: a
            // length of 9 gives 8.2 / 0.6 = 13.67, so 13 tiles. The second repeat copies the row
            // half a step along and one tile down.
            p.Panel((0.5f - length / 2, 0.9f, 0.08f), 0.3f, Palette.White).Repeat((int)((length - 0.8f) / 0.6f), (0.6f, 0, 0)).Repeat(2, (0.3f, -0.3f, 0));
        });

        // Closed again before the roof sign, which is measured from the middle of the diner. At
        // 4.6 the door stands just clear of the teal plinth, which reaches 4.56.
        using (p.At((0, 0, Depth / 2 + 0.1f)))
        {
            p.Doorway(0, Palette.Red);
            p.Awning((0, 3.2f, 0.2f), 3.6f, Palette.Teal);
            p.Board((0, 1.6f, 0.2f), (1, 0.4f), "CLOSED", Palette.Maroon, Palette.White);
        }

        p.Block((1, RoofHeight, 2.5f), (11.5f, 2.9f, 0.3f), Palette.Navy, 0.12f);
        // A depth of 2.7 keeps the tubes just in front of the navy backing, whose face is at 2.65.
        p.Neon((1, 2.7f), RoofHeight + 1.5f, "KERRY'S", Palette.Pink, 1.9f);
        p.Planter((3.4f, 5.6f));
        p.Planter((-3.4f, 5.6f));
        p.Shine((-7, 6.5f, 7), Palette.Cream, 11, 1.2f);
        p.Shine((3, 2.4f, 7), Palette.Gold, 10);
        BottomlessCup(p);
    }

    private static void BottomlessCup(Place p)
    {
        p.Block((1, RoofHeight, -0.5f), (0.5f, 6.5f, 0.5f), Palette.Slate);
        p.Board((1, 8.6f, -0.1f), (9, 1.5f), "BOTTOMLESS", Palette.Teal, Palette.Cream);
        // Tilts saucer, cup, rim and handle as one. The post rises from the roof at 4 to 10.5,
        // slightly past this origin, so no gap shows beneath the saucer.
        using var cup = p.At((1, 10.2f, -0.5f), roll: -9);
        p.Lathe(0, Palette.Coral, 14, (1.4f, 0), (3.8f, 0.5f), (3.8f, 0.7f), (0, 0.5f)).Glow(0.4f);
        p.Lathe((0, 0.55f, 0), Palette.Cream, 14, (1.3f, 0), (2.3f, 1), (2.7f, 3.6f), (2.45f, 3.6f), (2, 1.2f)).Glow(0.45f);
        p.Torus((0, 3.3f, 0), 2.62f, 0.14f, Palette.Pink, 14).Glow();
        p.Torus((-3, 2.6f, 0), 1, 0.26f, Palette.Cream).AlongZ().Glow(0.45f);
    }

    private static void RoofStairs(Place p)
    {
        // Starts just behind the trolley, which bars the foot. Three wide and centred on 19, the
        // flight fills 17.5 to 20.5, and the invisible walls below guard its sides. The western
        // one can stop at 9 because the diner's solid body takes over there.
        p.Stairs((Trolley.X, 3), 3, RoofHeight, Palette.Steel);
        p.Platform((17.4f, 11, 20.5f, 14), RoofHeight, wall: Palette.Steel);
        p.InvisibleWall((17.3f, 2.4f), (17.3f, 9));
        p.InvisibleWall((20.7f, 2.4f), (20.7f, 14));
        p.Shine((18, 3.5f, -1), Palette.Cream, 9, 1.2f);
        using (p.Up(RoofHeight))
        {
            // Rails only the east and north sides. The west stays open because the diner's roof
            // lies at the same height, which lets the landing lead on to it.
            p.Railing(Palette.Slate, (20.4f, 11), (20.4f, 13.9f), (17.5f, 13.9f));
        }

        // The 2.8 is repeated in Populate, where one of the zombies up high stands on this roof.
        p.Platform((22, 7.5f, 26.6f, 12), 2.8f, wall: Palette.Sky);
        using var coldStore = p.Stand((24.3f, 7.5f, 180));
        p.Shutter(0, (2.6f, 1.7f), Palette.Silver);
        p.Board((0, 2.3f, 0.2f), (3.4f, 0.6f), "BEANS: NONE", Palette.Navy, Palette.White);
    }

    private static void Parking(Place p)
    {
        p.Canopy((-6, 4, 180), 5.6f, 6, "DRIVE-IN", Palette.Coral, height: 3.2f);
        p.Car((-6, 4.4f, 2), Palette.Mint);
        p.ParkingBays((7.5f, 3, 180), 5);
        p.ParkingBays((9, -11), 7);
        p.Car((4.5f, 3, 3), Palette.Red);
        p.Car((10.5f, 2.8f, -6), Palette.Cream);
        p.Car((9, -11.4f, 184), Palette.Denim);
        p.PoliceCar((18, -10.8f, 170));
        p.Van((23, -10.6f, 5), "SAUSAGES", Palette.Gold);
        p.PicnicTable((24.5f, -3, 80));
        p.Parasol((25.6f, -1), Palette.Coral);
        p.Dumpster((23.5f, 19.8f, 180));
        p.Rubbish((25.6f, 19));
        p.Lamp((6, -13.4f));
        p.Lamp((26.3f, -6, 270));
        p.Manhole((1, -4));
        p.GroundText((-4, -6, 70), "EAT", 1.8f);
        p.LaminatedNotice((1, 7.4f, 190), "BOUGHT ALL\nYOUR BEANS");
        // Strung from one car park lamp to the other and then down to the cold store; move a lamp
        // and its point here must move too.
        p.FairyLights((6, 5.6f, -13.3f), (26.3f, 5.6f, -6), (26.4f, 2.9f, 7.6f));
    }

    private static void Edges(Place p)
    {
        // A closed L: the lane up to the corner, then lane and car park together as far as 21. The
        // first point is repeated at the end to shut the loop. The hedges, fences and road blocks
        // below only dress this line, so keep them beside it.
        p.InvisibleWall((-22.4f, -61), (-22.4f, 21), (27, 21), (27, Corner), (-9.5f, Corner), (-9.5f, -61), (-22.4f, -61));
        p.RoadBlocks((-22, -61), (-10, -61));
        p.Bus((Lane, 22.6f, 86), "COACH PARTY", Palette.Teal);
        p.Hedge((-22.9f, -11.5f), (-22.9f, 21));
        p.PlankFence((-10.5f, 21), (27, 21), (27, Corner));
        p.Hedge(1.3f, (-2.5f, Corner - 0.5f), (27, Corner - 0.5f));
        p.House((-31, -3, 90));
        p.House((-31, 11, 90), floors: 2);
        p.PowerLine((-24, 26), (0, 26), (24, 26), (48, 26));
        p.Strew((-6, 28, 46, 42), 12, at => p.Pine(at));
        p.Strew((30, -24, 46, 24), 10, at => p.Tree(at));
    }
}
