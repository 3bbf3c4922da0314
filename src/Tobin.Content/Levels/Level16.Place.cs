/*
 * Builds the power station in which Level16 is played. Describe lays ground and roads, then calls
 * one helper for each district, and ends with the fence, the planting and the skyline. Grounds and
 * Ring are shared, but many positions are plain world coordinates, so the hall, the road and the
 * yards line up only by matching numbers. North is +z, and a yaw of 0 looks north, 90 east and 180
 * south. BoxNumbers reads the same Boxes table that places the live boxes, so paint and play stay
 * in step.
 */
namespace Tobin.Content;

public sealed partial class Level16
{
    private static readonly Area Grounds = (-44, -40, 44, 45);
    /// <summary>
    /// West, south, east, north: the middle line of the ring road. A lane 7 wide covers 3.5 to
    /// either side, so the western stretch runs from x -29.5 to -22.5. West and east must stay
    /// equal and opposite, since SteamMains takes the western side as -1 * Ring.East.
    /// </summary>
    private static readonly Area Ring = (-26, -20, 26, 26);
    private static readonly Surface Puddle = Surface.Water with { Color = Palette.Slate.Mixed(Palette.Sky, 0.3f), Accent = Palette.Steel };

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass with { Color = Palette.Olive.Mixed(Palette.Khaki, 0.4f), Accent = Palette.Khaki }, Grounds, hills: 10);
        p.Pave(Surface.Concrete, Ring);
        p.Pave(Surface.Gravel, (-44, -24, -29, -3));
        p.Patch(Surface.Mud with { Color = Palette.Charcoal, Accent = Palette.Asphalt }, (-37, 14), (8, 14));
        p.Pave(Surface.Concrete, (22, 29, 44, 45));
        p.Pave(Surface.Paving, (29, -28, 44, -10));
        p.Lane(7, 1.4f, (0, -110), (0, Ring.South));
        // The loop starts and ends at x 14 on the southern side, so the seam falls on a straight
        // and not at a corner.
        p.Lane(7, 1.4f, (14, Ring.South), (Ring.West, Ring.South), (Ring.West, Ring.North), (Ring.East, Ring.North), (Ring.East, Ring.South), (14, Ring.South));
        TurbineHall(p);
        Gatehouse(p);
        Switchyard(p);
        CoalYard(p);
        CoolingTowers(p);
        TankFarm(p);
        Gantry(p);
        Canteen(p);
        BoxNumbers(p);
        RingRoad(p);
        SteamMains(p);
        p.Boundary(p.ChainFence, Grounds.Loop);
        p.Strew((-43, -39, 43, 44), 26, at => p.Bush(at, Foliage.Dry), room: 3);
        p.Strew((-64, -58, 64, -43), 16, at => p.Pine(at));
        p.IndustrySkyline(Side.East | Side.West | Side.South, distance: 30);
    }

    private static void TurbineHall(Place p)
    {
        const float Height = 11;
        // Within this block, positions are measured from the hall's middle and turned to face
        // south; the chimneys and all that follows are in world coordinates again. The hall covers
        // x -15 to 15 and z -8 to 15, and the cables, coal belt, steam pipes and trigger zones
        // count on those edges.
        using (p.Stand((0, 3.5f, 180)))
        {
            p.Shell(30, Height, 23, Palette.Brick);
            p.FlatRoof(Height, 30, 23, Palette.Cream);
            p.Walls(30, 23, (length, isFront) =>
            {
                p.Brickwork(length, Height, Palette.Brick);
                foreach (var (x, bay) in Place.Bays(length, 4.3f))
                {
                    // Pilaster and window share a bay. In one 4.3 wide, this pilaster ends 1.3
                    // left of the middle and the next begins 2.2 right of it, so the window's
                    // shift of 0.4 puts it about halfway between them.
                    p.Block((x - bay / 2 + 0.45f, 0, 0.1f), (0.8f, Height - 0.3f, 0.4f), Palette.Brick.Shade(0.8f));
                    TallWindow(p, x + 0.4f);
                }

                if (isFront)
                {
                    p.Shutter(0.4f, (3, 3), Palette.Teal);
                    p.Block((0, Height, -0.3f), (21, 3.2f, 0.6f), Palette.Navy, 0.1f);
                    p.Neon((0, 0.2f), Height + 1.6f, "COUNTY POWER", Palette.Cyan, 1.7f);
                    p.Extrude((0, Height + 3.2f, -0.3f), Palette.Yellow, 0.5f, (-0.3f, 0), (-1.7f, 3.4f), (-0.3f, 3.4f), (-1.1f, 6), (1.7f, 2.2f), (0.2f, 2.2f)).Glow();
                }
            });
        }

        p.Row((-7, 18.4f), (7, 18.4f), 2, at => p.Chimney(at, 34));
        p.HazardStrip((-4, -15), (4, -15));
        p.LaminatedNotice((5.6f, -14, 170), "POLITE NOTICE:\nBOMB");
        p.Shine((0, 3, -16), Palette.Gold, 10, 0.7f);
        p.Shine((0, 3, -33), Palette.Cream, 11, 0.6f);
        p.Row((-11, -10), (11, -10), 2, p.Planter);
        p.Sign((-7.5f, -13, 180), "DAYS SINCE LAST\nEXPLOSION: 412", Palette.Teal);
        p.Freight((18.6f, -6.4f, 90), color: Palette.Gold, length: 6.5f, name: "FUSES");
        p.Freight((18.6f, 3, 90), color: Palette.Denim, length: 6.5f, name: "VOLTS");
        p.Forklift((19, -12, 230));
        p.Row((-18, -4), (-18, 0), 2, p.CableReel, yaw: 20);
        p.Pipes((-18.5f, 9));
    }

    private static void TallWindow(Place p, float x)
    {
        // Each layer lies 0.02 in front of the last, because panels in one plane would flicker.
        // The crossbars fall at 5.5, 6.9 and 8.3, even about the window's middle.
        p.Panel((x, 6.9f, 0.03f), (2.2f, 5.6f), Palette.Cream);
        p.Panel((x, 6.9f, 0.05f), (1.9f, 5.3f), Palette.Gold.Mixed(Palette.Sand, 0.4f)).Glow(0.55f);
        p.Panel((x, 6.9f, 0.07f), (0.1f, 5.3f), Palette.Charcoal);
        p.Panel((x, 5.5f, 0.07f), (1.9f, 0.1f), Palette.Charcoal).Repeat(3, (0, 1.4f, 0));
    }

    private static void Gatehouse(Place p)
    {
        p.Shed((7.5f, -35, 270), 4, 3.6f, Palette.Cream, "SECURITY");
        p.RoadBlocks((-3.4f, -39.4f), (3.4f, -39.4f));
        p.Van((14, -34.5f, 20), "METER MAN", Palette.Sky);
        p.Car((-22, -35.5f, 100), Palette.Coral);
        p.Row((5, -31), (5, -26), 3, p.TrafficCone);
        p.Billboard((-32, -33, 50), "POWER:\nYOU'LL MISS IT", Palette.Navy);
    }

    private static void Switchyard(Place p)
    {
        p.Wall(Palette.Concrete, 3.2f, (-43.5f, -17.6f), (-33, -17.6f));
        p.Wall(Palette.Concrete, 3.2f, (-43.5f, -10), (-33, -10));
        p.Graffiti((-37, -18.05f, 180), "OHM SWEET OHM", Palette.Navy, 2.3f);
        p.Transformer((-34.5f, -21, 90));
        p.Transformer((-34, -6.5f, 90));
        p.Transformer((-41.5f, -21, 90));
        p.Row((-52, -14), (-112, -34), 3, p.Pylon, yaw: 72);
        // The pylons stand at x -52, -82 and -112. This cable passes each one at (+1, -4) from its
        // foot and the next cable at (-1, +4), so if a pylon moves, both cables must move with it.
        p.Cable((-15, 10, -4), (-51, 13, -18), (-81, 13, -28), (-111, 13, -38));
        p.Cable((-15, 10, 2), (-53, 13, -10), (-83, 13, -20), (-113, 13, -30));
    }

    private static void CoalYard(Place p)
    {
        p.Mound((-37, 4), (6, 5.5f), 4.5f, Palette.Charcoal);
        p.Mound((-38, 23), (5.5f, 4), 3.6f, Palette.Charcoal);
        p.Strew((-43, -1, -31, 28), 14, at => p.Rock(at, 0.3f, Palette.Charcoal), room: 2);
        p.Digger((-36, 36, 140));
        p.Beam((-37, 4.6f, 4), (-15, 9.5f, 4), (1.9f, 1.5f), Palette.Teal);
        // The lid is 0.85 above the belt's middle line: half of the 1.5 casing plus half of its
        // own 0.2.
        p.Beam((-37, 5.45f, 4), (-15, 10.35f, 4), (2.2f, 0.2f), Palette.Slate);
        // The posts follow the belt, which climbs 4.9 over 22, or about 0.222 for each unit of x.
        // At x -30.6 a post is 4.4 + 6.4 * 0.222 = 5.8 tall, which ends inside the casing. Both
        // stand 1.1 clear of the ring road's edges.
        p.Row((-30.6f, 4), (-21.4f, 4), 2, at => p.SolidBlock((at.X, 0, at.Z), (0.5f, 4.4f + (at.X + 37) * 0.222f, 1.2f), Palette.Gold));
    }

    private static void CoolingTowers(Place p)
    {
        p.CoolingTower((-27, 58));
        p.CoolingTower((0, 64));
        p.CoolingTower((27, 59));
        foreach (var x in (float[])[-27, 0, 27])
        {
            for (var puff = 0; puff < 4; puff++)
            {
                // The steam bends east as it climbs, by the square of the puff: 0, 0.9, 3.6 and
                // 8.1, while the size falls from 6 to 4.2. The outer towers share z 58.5, midway
                // between their 58 and 59.
                p.Blob((x + puff * puff * 0.9f, 31 + puff * 4.2f, x == 0 ? 64 : 58.5f), 6 - puff * 0.6f, Palette.Silver, puff).Glow(0.15f);
            }
        }

        p.Warehouse((-10, 38, 180), "PUMPS", 10, 9, 5, Palette.Teal);
        p.Freight((-26.5f, 37.5f), color: Palette.Rust, name: "SPARE STEAM");
        p.Warehouse((1, 35.5f, 180), "", 9, 6, 4.5f, Palette.Steel);
        foreach (var x in (float[])[-12, -10.6f])
        {
            p.Tube(Palette.Silver, 0.45f, 6, (x, 5, 36), (x, 7.5f, 34), (x, 7.5f, 15));
        }
    }

    private static void TankFarm(Place p)
    {
        p.Silo((25.5f, 40), 3, 9, Palette.Cream);
        p.Silo((18, 39), 3, 12, Palette.Cream);
        p.Tank((37.5f, 36.5f, 200), "NOT COFFEE", Palette.Gold);
        p.Tank((39, 30, 180), "DIESEL");
        p.Row((22.5f, 33), (24.5f, 34), 3, at => p.Drum(at));
    }

    private static void Gantry(Place p)
    {
        p.Platform((34, 8, 43.5f, 20), GantryHeight);
        p.Stairs((36.5f, 8 - 2 * GantryHeight), 4, GantryHeight);
        p.Sign((32.6f, 7, 270), "BIG SWITCH\nDO NOT LEAN", Palette.Brick);
        p.Row((52, 10), (112, 24), 3, p.Pylon, yaw: 77);
        // Lifts what follows to the platform's floor until the method ends, so things that stand
        // on the ground, such as the pylons, must come before it.
        using var top = p.Up(GantryHeight);
        // The railing stops at x 38.7 and leaves the way open for the 4 wide stairs, which span x
        // 34.5 to 38.5.
        p.Railing(Palette.Gold, (34.2f, 8.2f), (34.2f, 19.8f), (43.3f, 19.8f), (43.3f, 8.2f), (38.7f, 8.2f));
        p.Transformer((41, 17.5f, 180));
    }

    private static void Canteen(Place p)
    {
        p.Shop((37, -30), "CANTEEN", 12, 7, wall: Palette.Mint, accent: Palette.Coral);
        p.Hedge(2.4f, (31.5f, -13), (43, -13));
        p.PicnicTable((34, -18, 15));
        p.Machine((32.5f, -25.7f), "SOLD OUT", Palette.Coffee);
        p.LaminatedNotice((35.5f, -24, 330), "WASH UP YOUR MUG\nBEFORE THE BLAST");
        p.Truck((36, -5, 100), "AMPS 2 U", Palette.Orange);
    }

    /// <summary>Painted pipes that leave the hall high over the ring road and come down outside the fence.</summary>
    private static void SteamMains(Place p)
    {
        foreach (var (side, z, words) in ((float, float, string)[])[(-1, 12, "HOT"), (1, -6, "HOTTER"), (1, 13.5f, "HOTTEST")])
        {
            foreach (var (shift, paint) in ((float, Color)[])[(-0.55f, Palette.Coral), (0.55f, Palette.Sky)])
            {
                p.Tube(paint, 0.45f, 6, (side * 14.8f, 10, z + shift), (side * 44, 10, z + shift), (side * 46, 8, z + shift), (side * 46, 0, z + shift));
                p.Cylinder((side * 18, 10, z + shift), 0.56f, 0.3f, Palette.Cream, 6).AlongX().Repeat(5, (side * 6, 0, 0));
            }

            // Turned round on the western side, so that each board faces a traveller on the
            // clockwise lap: south on the west road, where he walks north, and north on the east
            // road. The board's 1.1 offset hangs it clear of the pipes.
            using var over = p.At((side * Ring.East, 9.2f, z), side < 0 ? 180 : 0);
            p.Board((0, 0, 1.1f), (5, 1.5f), words, Palette.Gold, Palette.Ink);
        }
    }

    private static void BoxNumbers(Place p)
    {
        for (var index = 0; index < Boxes.Length; index++)
        {
            var (at, yaw) = Boxes[index];
            // Both scopes close at the end of each pass, so the height of box 7, up on the gantry,
            // is not carried over to box 8.
            using var level = p.Up(at.Y);
            using var stand = p.Stand((at.X, at.Z, yaw));
            p.Block((0, 0, 0), (5.6f, 0.06f, 2.6f), Palette.Gold).Top(Palette.Asphalt);
            p.SolidBlock((0, 0, -1.1f), (0.16f, 5.5f, 0.16f), Palette.Slate);
            p.Board((0, 5.6f, -1), (1.7f, 1.7f), $"{index + 1}", Palette.Gold, Palette.Ink);
            p.Shine((0, 2, 1.5f), Palette.Gold, 8);
        }
    }

    private static void RingRoad(Place p)
    {
        // Follows the lap clockwise: west along the south side, then north, east and south. A spot
        // without a yaw faces north.
        foreach (var arrow in (Spot[])
        [
            (-17, Ring.South, 270), (Ring.West, -10), (Ring.West, 16), (-14, Ring.North, 90), (14, Ring.North, 90), (Ring.East, 16, 180), (Ring.East, -8, 180)
        ])
        {
            p.GroundArrow(arrow, Palette.Gold);
        }

        foreach (var lamp in (Spot[])[(-21, 15, 290), (21, 20.5f, 45), (21, -15.5f, 135), (-14, -14.5f, 180), (8, 31, 180)])
        {
            p.Lamp(lamp);
        }

        foreach (var puddle in (Spot[])[(1.5f, -29), (-12, -18.5f), (-27, -1), (-4, 27), (25, 8), (12, -21)])
        {
            p.Patch(Puddle, puddle, (1.9f, 1.2f));
        }

        p.Wreck((-24, 11, 15));
        p.Van((4, 27.6f, 78), "SPARKY", Palette.Gold);
        p.RoadBlocks((23, 0), (25.5f, 0.6f));
    }
}
