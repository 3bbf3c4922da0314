/*
 * Builds a route that runs north along z: a shopping street from -8, a market square from 44,
 * roadworks from 74, and a raised yard from 101 up to the roastery at 129. Describe lays ground
 * and lanes, fences the route with EastEdge on both sides, and then calls the helpers from south
 * to north. Terrace lines the street with shops and alleys, and its widths have to add up to the
 * gaps between those sections. BuildPlace adds leaves, steam and smoke in world coordinates, while
 * the yard and roastery are drawn in a frame raised by YardHeight.
 */
namespace Tobin.Content;

public sealed partial class Level24
{
    /// <summary>
    /// Distance of the shop fronts from the middle of the street. Adding ShopDepth gives 17, the x
    /// at which EastEdge fences the street, so the backs of the alleys depend on both.
    /// </summary>
    private const float ShopFronts = 9;
    private const float ShopDepth = 8;
    private const float RoasteryFront = 129;

    private static readonly Area Grounds = (-32, -9, 32, 132);
    /// <summary>
    /// EastEdge repeats the bounds of this area and of Yard as plain numbers, so a change here
    /// needs the same change there.
    /// </summary>
    private static readonly Area Square = (-20, 44, 20, 74);
    private static readonly Area Yard = (-22, 101, 22, RoasteryFront);
    private static readonly Color Copper = Palette.Rust.Mixed(Palette.Orange, 0.45f);

    /// <summary>The east half of the way: street, an alley, the square with its side street, street, an alley and the yard.</summary>
    private static readonly Xy[] EastEdge =
        [(0, -8), (17, -8), (17, 44), (20, 44), (20, 54), (31, 54), (31, 64), (20, 64),
            (20, 74), (17, 74), (17, 101), (22, 101), (22, RoasteryFront), (0, RoasteryFront)];

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Leaves, Vector3.Zero);
        var air = scene.Add("Steam");
        // Heights in this method are measured from the street, not from the yard. This one rises
        // over the big cup on the roof, and the smoke at 32 matches a chimney of 31 standing on a
        // yard of 1.2.
        air.EffectPart(Effects.Steam, (0, 39, 140), 7);
        air.EffectPart(Effects.Smoke, (-19, 32, 146), 3);
        // Shares its x and z with the fire that Populate places beside the street, so the two must
        // move together.
        air.EffectPart(Effects.Smoke, (-6.6f, 2, 36));
        air.EffectPart(Effects.Steam, LastCup.Vector + Vector3.UnitY * 1.7f, 0.4f);
    }

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, Grounds, hills: 26);
        p.Pave(Surface.Concrete, (-32, -9, 32, 101));
        // The lanes stop at the square's south side and start again at its north, leaving the
        // bricks unbroken.
        p.Lane(10, 4, (0, -90), (0, Square.South));
        p.Lane(10, 4, (0, Square.North), (0, 101));
        // EastEdge starts and ends on x 0, so with its mirror image it makes a closed loop from z
        // -8 to RoasteryFront.
        p.BothSides(_ => p.InvisibleWall(EastEdge));
        LowerShops(p);
        Traffic(p);
        MarketSquare(p);
        Roadworks(p);
        RoasteryYard(p);
        Roastery(p);
        p.SuburbSkyline(distance: 16);
    }

    /// <summary>Shops shoulder to shoulder from south to north; one without a name is an alley.</summary>
    private static void Terrace(Place p, int side, float south, params (string Name, float Width, int Floors, Color Wall)[] shops)
    {
        // The parameter south serves as a cursor: each entry fills the stretch from it to south +
        // width, and the next begins where that ends.
        foreach (var (name, width, floors, wall) in shops)
        {
            var middle = south + width / 2;
            if (name.Length > 0)
            {
                // The centre lies half a depth behind the front, at 9 + 4 = 13. With side -1 and
                // south -10, a shop 10 wide stands at (-13, -5) with heading 90, facing the
                // street.
                p.Shop((side * (ShopFronts + ShopDepth / 2), middle, side * -90), name, width, ShopDepth, floors, wall);
            }
            else
            {
                // An alley gets a back wall 0.2 beyond the invisible one at 17. Floors and Wall go
                // unread here, so callers can pass 0 and default.
                p.Wall(Palette.Brick, 3.2f, (side * 17.2f, south), (side * 17.2f, south + width));
            }

            // Moves on for alleys as well as shops, or the next shop would stand in the gap.
            south += width;
        }
    }

    private static void LowerShops(Place p)
    {
        // Widths add up to 54, which takes the row from -10 to the square at 44. The alley falls
        // at z 20 to 24, where LowerStreet hides a crowd.
        Terrace(p, -1, -10, ("BEDS", 10, 1, Palette.Sky), ("YAWN & SONS", 10, 2, Palette.Coral),
            ("TEA, SADLY", 10, 1, Palette.Mint), ("", 4, 0, default), ("MUGS", 10, 2, Palette.Gold), ("BANK", 10, 3, Palette.Cream));
        // Also 54 in all, but with the alley at z 30 to 34, so the two openings don't face each
        // other.
        Terrace(p, 1, -10, ("NEWS", 10, 2, Palette.Brick), ("BUTCHER", 10, 1, Palette.White), ("BEAN & GONE", 10, 2, Palette.Teal),
            ("ALARMS", 10, 1, Palette.Pink), ("", 4, 0, default), ("LAMINATING", 10, 2, Palette.Denim));
        p.RoadBlocks((-9, -8), (9, -8));
        p.PoliceCar((-3, -12, 70));
        p.Truck((3, -20, 10), "MILK");
        p.Crossing((0, 6), 10);
        p.GroundText((0, 12), "QUEUE HERE", 1.1f, Palette.Yellow);
        p.LaminatedNotice((4.6f, 8, 200), "55 AHEAD OF YOU.\nYOUR CUSTOM IS\nIMPORTANT TO US.");
        p.BothSides(_ =>
        {
            p.Row((5.8f, 0), (5.8f, 40), 3, at => p.Lantern(at));
            p.Tree((6.6f, 13), Foliage.Autumn, 0.8f);
            p.Bench((8, 3, 270));
        });
        foreach (var z in (float[])[15, 38, 78])
        {
            // The west end hangs lower for the odd value: z 15 meets the one-storey tea shop,
            // while 38 and 78 meet taller buildings.
            p.Bunting((-9.4f, z % 2 == 0 ? 6.6f : 4.6f, z), (9.4f, 6.8f, z + 2));
        }

        p.Hydrant((-5.7f, 8));
        p.Mailbox((5.9f, 17, 270));
        p.Bin((-6, 17));
        p.Rubbish((-16, 23));
        p.Graffiti((-13, 24, 180), "NEED COFFEE");
    }

    private static void Traffic(Place p)
    {
        p.Car((-3.6f, 12, 4), Palette.Orange);
        p.Car((3.8f, 16, 172), Palette.Sky);
        p.Bus((-3.6f, 32, 62), "NOT IN SERVICE", Palette.Red);
        p.SkidMarks((-1, 20, -10));
        p.Wreck((-3, 40.5f, 110));
        p.Manhole((1, 18));
        // Both arrows lie on the east half, beside the bus at x -3.6 and the wreck at -3, and
        // point out the open way past them.
        p.GroundArrow((4, 26), Palette.Yellow);
        p.GroundArrow((3, 39), Palette.Yellow);
    }

    private static void MarketSquare(Place p)
    {
        p.Pave(Surface.Bricks, Square);
        p.Patch(Surface.Paving, (0, 60), 6, ragged: 0);
        p.Fountain((0, 61));
        p.Shop((-24, 49, 90), "CHEMIST", floors: 2, wall: Palette.Mint);
        p.Shop((24, 49, 270), "PILLOWS", floors: 2, wall: Palette.Pink);
        p.Offices((-25, 70, 90), "TOWN HALL", width: 12, floors: 2, wall: Palette.Cream);
        p.Shop((24, 69, 270), "BAKERY", floors: 2, wall: Palette.Sand);
        // Stands just north of the square and behind the fence line: 5 wide round x -19.5, it
        // comes no nearer the street than 17.
        ClockTower(p, (-19.5f, 77, 180));
        p.BothSides(_ =>
        {
            // The square is 3 wider than the street on either side, and this wall and the next
            // close the steps that leaves.
            p.Wall(Palette.Brick, 3, (17, 44), (20, 44));
            p.Wall(Palette.Brick, 3, (17, 74), (20, 74));
            // Closes the end of the side street, 0.2 outside the invisible wall at 31.
            p.Wall(Palette.Brick, 2.4f, (28, 54), (31.2f, 54), (31.2f, 64), (28, 64));
            p.Tree((16.5f, 47.5f), Foliage.Autumn);
            p.Tree((35, 59), Foliage.Autumn, 1.4f);
            p.Tree((17.5f, 67.5f), Foliage.Autumn);
            p.Lantern((7, 54));
            p.Planter((13.5f, 44.8f));
        });
        p.Stall((-12, 53, 120), "TURNIPS", Palette.Purple);
        p.Stall((12, 53, 240), "NO COFFEE", Palette.Red);
        p.Stall((-11, 68, 150), "CHEESE", Palette.Gold);
        p.Stall((11, 68, 210), "STILL NONE", Palette.Teal);
        p.Crates((-15.5f, 51, 20));
        p.Parasol((16, 54));
        p.LaminatedNotice((-4.6f, 48, 170), "THANK YOU FOR\nYOUR PATIENCE.\nI HAD SIX YEARS.");
        p.GroundArrow((0, 71), Palette.Yellow);
    }

    private static void ClockTower(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Shell(5, 19, 5, Palette.Sand);
        // Three bands 6 apart come at 7, 13 and 19, the last at the top of the tower.
        p.Box((0, 7, 0), (5.4f, 0.4f, 5.4f), Palette.White).Repeat(3, (0, 6, 0));
        p.Cone((0, 19.2f, 0), 4.2f, 6, Palette.Teal, 4);
        // The callback draws one wall in that wall's own frame, so the clock appears on the sides
        // without being placed for each. Dial, face and hands step outwards by 0.03 to keep from
        // flickering.
        p.Walls(5, 5, (length, _) =>
        {
            p.Brickwork(length, 13, Palette.Sand);
            p.Window(0, 10, (1, 2.4f));
            p.Disc((0, 16, 0.03f), 2, Palette.Navy, 14);
            p.Disc((0, 16, 0.06f), 1.75f, Palette.White, 14);
            p.Panel((0, 16.7f, 0.09f), (0.16f, 1.5f), Palette.Ink);
            p.Panel((0.5f, 16, 0.09f), (1.1f, 0.22f), Palette.Ink);
        });
    }

    private static void Roadworks(Place p)
    {
        // Widths of 11, 4 and 12 take both rows from 74 to the yard at 101. The alleys at z 85 to
        // 89 hold the crowds that UpperStreet places at 87.
        Terrace(p, -1, 74, ("NAPS", 11, 2, Palette.Purple.Mixed(Palette.White, 0.5f)), ("", 4, 0, default), ("SPOONS", 12, 1, Palette.Coral));
        Terrace(p, 1, 74, ("RIBBONS", 11, 2, Palette.Sky), ("", 4, 0, default), ("SUGAR", 12, 1, Palette.Cream));
        p.Patch(Surface.Mud, (-3, 85), (3.4f, 4));
        p.Digger((-5.5f, 79, 25));
        p.Rubble((-5, 91));
        p.Row((1.4f, 79), (1.4f, 88), 4, p.TrafficCone);
        p.Trestle((-1, 77, 10));
        p.Portaloo((7.6f, 78, 270));
        p.LaminatedNotice((6.5f, 82, 200), "NEARLY THERE.\nNO PUSHING IN.");
        p.GroundArrow((3, 90), Palette.Yellow);
    }

    private static void RoasteryYard(Place p)
    {
        // Reaches to 150 so that the roastery, from 129 to 147, and its chimney stand on it as
        // well as the yard.
        p.Platform((Yard.West - 1, Yard.South, Yard.East + 1, 150), YardHeight, Surface.Paving, Palette.Brick);
        // Six long from z 95, so its top meets the platform's edge at 101. Its width of 18 fills
        // the street between the shop fronts.
        p.Ramp((0, 95), 18, 6, YardHeight);
        // Platform and ramp start from street level and so come before this. From here on, height
        // 0 is the surface of the yard.
        using var yard = p.Up(YardHeight);
        p.Archway((0, 102), "THE DAILY GRIND", 17, Palette.Coffee, 5.5f);
        p.BothSides(_ =>
        {
            // Leaves an opening between -9.3 and 9.3 under the archway, in line with the ramp.
            p.BrickWall((9.3f, 101.4f), (22.2f, 101.4f), (22.2f, RoasteryFront));
            p.VelvetRope((2.8f, 119), (2.8f, 124.5f));
            p.BeanSacks((15, 110, 60), 2, 3);
            p.Silo((18.5f, 124), 2.8f, 12, Copper);
            p.Lantern((5, 126));
        });
        p.Pave(Surface.Track, (-2, 103, 2, RoasteryFront));
        p.Truck((-17.5f, 115, 8), "BEANS", Palette.Coffee);
        p.Forklift((17, 116, 250));
        p.Machine((9, 128.2f, 180), "SOLD OUT", Palette.Coffee);
        p.Crates((-8, 126.5f, 10));
        p.BeanSacks((-13, 105, 20), 2, 2);
        p.Row((12, 103.5f), (14, 104), 3, at => p.Drum(at, Palette.Coffee));
        foreach (var table in (Spot[])[(7, 109, 20), (-7, 121, 70)])
        {
            p.PicnicTable(table);
            p.Parasol(table, Palette.Coffee);
        }

        p.BothSides(_ => p.Bunting((8.5f, 6.8f, 102), (13, 12, RoasteryFront)));
        p.Pallets((8.5f, 114), 5);
        p.Pallets((-9, 111, 20), 3);
        // Just the Z of LastCup is used, because its Y already holds YardHeight and this frame
        // would add it twice. The pillar is 1 tall, the saucer's top is at 1.05, and the cup
        // stands on that.
        p.Cylinder((0, 0.5f, LastCup.Z), 0.15f, 1, Palette.Gold);
        p.Cylinder((0, 1, LastCup.Z), 0.9f, 0.1f, Palette.White, 12);
        p.SolidRound((0, 0, LastCup.Z), 0.6f, 1);
        p.PaperCup((0, 1.05f, LastCup.Z), 0.55f);
        // Turned so that the name on the cup faces someone coming up from the south.
        using var facing = p.Stand((0, LastCup.Z, 180));
        p.Text((0, 1.36f, 0.25f), "TOBY", 0.1f, Palette.White);
    }

    private static void Roastery(Place p)
    {
        using var yard = p.Up(YardHeight);
        p.Chimney((-19, 146), 31);
        // Nine is half the depth of 18, which puts the front wall exactly on RoasteryFront. Local
        // +z then points south, towards the yard.
        using var stand = p.Stand((0, RoasteryFront + 9, 180));
        p.Shell(44, 13, 18, Palette.Brick);
        p.FlatRoof(13, 44, 18, Palette.Cream, clutter: false);
        p.Block((0, 13, 0), (20, 6, 17.6f), Palette.Brick).Top(Palette.Slate);
        p.Box((0, 19, 0), (21, 0.6f, 18.6f), Palette.Cream);
        // Rests on the slab below, whose centre at 19 and thickness of 0.6 put its top at 19.3.
        p.PaperCup((0, 19.3f, -1), 14);
        // An oval with a narrow stripe just in front of it, both tilted by 25 degrees, makes a
        // coffee bean on the cup; turn one and the other has to follow.
        p.Disc((0, 27.4f, 5), (1.5f, 2.1f), Palette.Coffee, 12).Turn(roll: 25);
        p.Panel((0, 27.4f, 5.05f), (0.25f, 3.8f), Palette.Sand).Turn(roll: 25);
        // Moves the origin to the front wall, so z below is the distance out from the brickwork.
        using var front = p.At((0, 0, 9));
        p.Brickwork(44, 13, Palette.Brick);
        p.Block((7, 13, -0.2f), (0.4f, 4, 0.4f), Palette.Charcoal).Mirror();
        p.Board((0, 15.6f, 0.08f), (19, 4.4f), "ROASTERY", Palette.Coffee, Palette.Cream);
        p.Shutter(0, (6, 5), Palette.Teal);
        p.Awning((0, 6.2f, 0), 8, Palette.Coffee, 2);
        p.Board((0, 8, 0.08f), (7, 1.8f), "NOW SERVING: 0", Palette.Ink, Palette.Red);
        foreach (var x in (float[])[-19, -13, -7, 7, 13, 19])
        {
            p.Window(x, 4, (2.6f, 3.4f));
            p.Window(x, 9.6f, (2.6f, 3));
            // Taking the sign of x shifts the pier 2.6 towards the middle on both halves: a window
            // at 19 gets one at 16.4, and one at -19 gets it at -16.4. The innermost, at 4.4,
            // frame the shutter.
            p.Block((x - MathF.Sign(x) * 2.6f, 0, 0.1f), (0.8f, 12.7f, 0.5f), Palette.Brick.Shade(0.85f));
        }
    }
}
