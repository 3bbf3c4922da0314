/*
 * Builds a roofless warehouse and the yard before it. From south to north come the front doors, a
 * maze of racking with a staff room in its corner, a despatch floor and a coffee store. Describe
 * lays the ground and then calls a helper for each zone. Partition and Sheeting make the walls,
 * with gaps read from the level's doors. Racks turns the Maze text into shelves and posts on a
 * grid of Cell, while painted routes and banners keep to that grid by hand-written numbers. Scopes
 * opened with using move the origin and must close before world coordinates return.
 */
namespace Tobin.Content;

public sealed partial class Level17
{
    private const float HalfWidth = 24.5f;
    /// <summary>
    /// The hall is laid out on this grid: 7 cells across, as 2 * 24.5 = 49, and 5 from the front to
    /// MazeWall at 35. StaffRoomSouth, at 21, is 3 cells in. These must stay whole cells, or the
    /// racks no longer meet the walls.
    /// </summary>
    private const float Cell = 7;
    private const float StaffRoomSouth = 21;
    private const float MazeWall = 35;
    private const float StoreWall = 62;
    private const float BackWall = 76;
    private const float Eaves = 9;

    private static readonly Area Yard = (-30, -30, 30, 0);
    private static readonly Color Cladding = Palette.Teal.Mixed(Palette.Steel, 0.3f);
    private static readonly Color[] AislePaints = [Palette.Magenta, Palette.Blue, Palette.Purple, Palette.Teal];
    private static readonly Color Plaster = Palette.Cream.Mixed(Palette.Sand, 0.4f);
    private static readonly string[] PostRules = ["MAX LOAD\n1 TON", "NO\nCLIMBING", "SCAN\nHERE", "MIND\nTHE FORKS", "NOT AN\nEXIT", "NO\nLEANING"];

    /// <summary>The racking, north at the top, three characters to a cell. The staff room takes the empty corner.</summary>
    private static readonly string[] Maze =
    [
        "   |     |            ",
        "   +--+  +--+         ",
        "   |        |         ",
        "   +--+--+  +         ",
        "                      ",
        " --+  +--+--+--+--+   ",
        "   |        |         ",
        "   +--+--+  +--+--+   ",
    ];

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, (Yard.West, Yard.South, Yard.East, BackWall));
        p.Pave(Surface.Concrete, (-HalfWidth, 0, HalfWidth, BackWall));
        p.Pave(Surface.Concrete with { Color = Palette.Steel.Mixed(Palette.Sky, 0.4f), Accent = Palette.Steel }, (-HalfWidth, MazeWall, HalfWidth, 57));
        LoadingYard(p);
        Front(p);
        Hall(p);
        Racks(p);
        StaffRoom(p);
        DespatchFloor(p);
        CoffeeStore(p);
        Fittings(p);
        Roastery(p);
        p.TownSkyline(Side.South | Side.West);
        p.IndustrySkyline(Side.North | Side.East);
    }

    private static void LoadingYard(Place p)
    {
        p.Pave(Surface.Asphalt, Yard);
        p.Road(8, (-120, -37), (120, -37));
        // The walls run from the hall's corners round to x -4 and 4, where the chain fence closes
        // the gate, so the yard is shut on every side but the hall's front.
        p.Boundary(p.BrickWall, (-HalfWidth, 0), (Yard.West, 0), (Yard.West, Yard.South), (-4, Yard.South));
        p.Boundary(p.BrickWall, (HalfWidth, 0), (Yard.East, 0), (Yard.East, Yard.South), (4, Yard.South));
        p.Boundary(p.ChainFence, (-4, Yard.South), (4, Yard.South));
        // Comes before the lettering, since it lays the patches on which CHOOSE is written.
        Approaches(p);
        p.GroundText((0, -18), "CHOOSE", 1.7f, Palette.Gold);
        p.GroundArrow((-5, -13, 315));
        p.GroundArrow((0, -12.5f));
        p.GroundArrow((5, -13, 45));
        p.Truck((-23, -12, 175), "FULL OF BEANS", Palette.Coffee);
        p.Truck((23.5f, -11, 184), "FULL OF BEANS", Palette.Coffee);
        p.Forklift((11, -17, 300));
        p.Pallets((14, -21), 3, loaded: true);
        p.Pallets((-11, -19, 20));
        p.Crates((-16, -24));
        p.Freight((21, -26.5f, 90), name: "RIBBON");
        p.LaminatedNotice((7, -9, 195), "ALL THREE DOORS\nARE PERFECTLY SAFE");
        p.Dumpster((-18.8f, -1.5f, 180));
        p.Rubbish((-10.6f, -1.2f));
        p.Bin((-9.4f, -1));
        p.Pave(Surface.Track with { Color = Palette.Red, Accent = Palette.Red }, (-1.5f, -9, 1.5f, -1.8f));
        p.Row((-3.2f, -2), (3.2f, -2), 2, p.Balloons);
        p.Row((-4.6f, -1.2f), (4.6f, -1.2f), 2, p.Planter);
        p.Parasol((18, -3), Palette.Coral);
        p.Deckchair((18, -4.4f, 210));
        p.BothSides(_ => p.Strew((32, -28, 46, 40), 10, at => p.Tree(at)));
    }

    /// <summary>A painted walk from the gate to each of the three doors, under Barry's bunting.</summary>
    private static void Approaches(Place p)
    {
        Color[] paints = [Palette.Denim, Palette.Maroon, Palette.Purple];
        // Zip stops at the shorter list, so a fourth door would get no walk until a fourth paint
        // is added.
        foreach (var (door, paint) in FrontDoors.Zip(paints))
        {
            var walk = Surface.Track with { Color = paint, Accent = paint.Shade(1.1f) };
            // The walks fan out from near the middle: one for a door at x 10 would start at x 1,
            // reach x 10 by z -7, and then run straight in.
            p.Path(walk, 3.4f, (door.At.X * 0.1f, -17), (door.At.X, -7), (door.At.X, -0.4f));
        }

        // Laid first and 0.4 larger in both sizes, so that a cream rim shows round the coffee
        // patch.
        p.Patch(Surface.Track with { Color = Palette.Cream, Accent = Palette.Cream }, (0, -18), (6.4f, 4.4f), ragged: 0);
        p.Patch(Surface.Track with { Color = Palette.Coffee, Accent = Palette.Bark }, (0, -18), (6, 4), ragged: 0);
        p.BothSides(_ =>
        {
            p.ParkingBays((23.3f, -11), 1);
            p.ParkingBays((11, -27), 4);
            p.Flag((31, -14), Palette.Magenta, 8);
            p.Bunting((31, 7.6f, -14), (10.5f, 8, -0.4f));
        });
    }

    private static void Front(Place p)
    {
        Partition(p, 0, Eaves, Cladding, [.. FrontDoors.Select(door => door.At.X)]);
        Array.ForEach(FrontDoors, door => DressDoorway(p, door));
        // Faces south from the wall's outer side, and holds to the end of the method. East and
        // west are swapped in here, which does not show on the gable and windows because they are
        // even about the middle.
        using var front = p.Stand((0, -0.3f, 180));
        p.Extrude((0, Eaves, -0.3f), Plaster, 0.6f, (-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, 0.6f), (11, 1.6f), (11, 3), (-11, 3), (-11, 1.6f), (-HalfWidth, 0.6f));
        p.Board((0, Eaves + 0.7f, 0.1f), (20, 3.2f), "FULL OF BEANS LTD", Palette.Coffee, Palette.Cream);
        foreach (var x in (float[])[-20.5f, -7, 7, 20.5f])
        {
            p.Window(x, 6, (3.4f, 1.5f));
        }

        p.Block((0, Eaves, -3), (2.6f, 3, 5), Palette.Rust);
        using var roof = p.At((0, Eaves + 3, -3));
        // The profile is given as radius and height, from the saucer up. The band test catches
        // only the cup's outer side, which runs from 1.6 to 4 and so has its middle at 2.8; the
        // rim's is at 4, and those of the saucer and the cup's base are below 2.
        p.Lathe(0, Palette.White, 14, (2, 0), (3.8f, 0.45f), (1.5f, 0.45f), (2.6f, 1.6f), (2.9f, 4), (2.6f, 4), (2.5f, 3.2f))
            .Paint(Palette.Coral, face => face.Center.Y is > 2 and < 3);
        p.Torus((-3.1f, 2.5f, 0), 1, 0.28f, Palette.White).AlongZ();
    }

    /// <summary>The sign, the stubs that keep a passer-by off the wire, and on a rigged doorway the bow that Barry could not resist.</summary>
    private static void DressDoorway(Place p, Doorway door)
    {
        using var stand = p.Stand((door.At.X, door.At.Z, 180));
        p.Board((0, 5.3f, 0.4f), (5.4f, 1.2f), door.Sign, Palette.Navy, Palette.White);
        p.BothSides(_ => p.SolidBlock((2, 0, -1.1f), (0.4f, 1.2f, 1.4f), Palette.Gold, 0.06f));
        // A doorway that is not rigged ends here, with only its sign and stubs. The bow and the
        // crates below are what tells a rigged one apart.
        if (!door.IsRigged)
        {
            return;
        }

        p.NeatBow((0, 4.05f, 0.5f), 1.3f);
        // One solid 1.8 tall covers both of the 0.9 crates added next. The stand is turned by 180,
        // so 3.2 lies west of the doorway and -1 on the northern side of the wall.
        p.Solid((3.2f, 0, -1), (1.6f, 1.8f, 1.2f));
        p.Add(BombModels.Crate, (3.2f, 0, -1)).Repeat(2, (0, 0.9f, 0));
    }

    /// <summary>A ribbed wall across the hall, with a doorway's gap at each x, given from west to east.</summary>
    private static void Partition(Place p, float z, float height, Color paint, params float[] gaps)
    {
        // Height of the opening. The wall goes on above it, so one 6.5 tall has a 2.8 piece over
        // each doorway.
        const float Lintel = 3.7f;
        var from = -HalfWidth;
        foreach (var gap in gaps)
        {
            // Each sheet ends half a Doors.Gap short of the doorway's middle, and the next begins
            // half a gap beyond. This is why the gaps must be in order: 10 given before -10 would
            // carry a sheet straight across the doorway at -10.
            Sheeting(p, height, paint, (from, z), (gap - Doors.Gap / 2, z));
            p.SolidBlock((gap, Lintel, z), (Doors.Gap, height - Lintel, 0.6f), paint);
            from = gap + Doors.Gap / 2;
        }

        Sheeting(p, height, paint, (from, z), (HalfWidth, z));
        p.Block((0, height - 0.3f, z), (2 * HalfWidth, 0.4f, 0.8f), Palette.Navy);
    }

    /// <summary>
    /// Runs calls the body for each straight leg of the path, with that leg's length, so a corner
    /// takes no more than another point.
    /// </summary>
    private static void Sheeting(Place p, float height, Color paint, params Xy[] path) => p.Runs(path, length =>
    {
        p.SolidBlock(0, (length, height, 0.6f), paint).NoBottom();
        // A little deeper and longer than the sheet, so that the band at its foot stands out
        // instead of sharing its faces.
        p.Block(0, (length + 0.04f, 1, 0.7f), Palette.Navy.Mixed(paint, 0.35f)).NoBottom();
        p.Walls(length, 0.6f, (face, _) => p.Ribs(face, height, paint, 1));
    });

    /// <summary>The outer walls, and the trusses that are all that is left of the roof.</summary>
    private static void Hall(Place p)
    {
        // Three sides only; Front puts up the southern one, with its doorways.
        Sheeting(p, Eaves, Cladding, (-HalfWidth, 0), (-HalfWidth, BackWall), (HalfWidth, BackWall), (HalfWidth, 0));
        p.Box((HalfWidth, Eaves, BackWall / 2), (0.9f, 0.4f, BackWall), Palette.Navy).Mirror();
        // Trusses stand at z 7, 21, 35, 49 and 63. Each pass draws one half, and BothSides mirrors
        // it.
        for (var z = Cell; z < BackWall; z += 2 * Cell)
        {
            p.BothSides(_ =>
            {
                p.Beam((0, Eaves, z), (HalfWidth, Eaves, z), 0.3f, Palette.Rust);
                p.Beam((0, Eaves + 3, z), (HalfWidth, Eaves + 0.2f, z), 0.3f, Palette.Rust);
                for (var strut = 0; strut < 4; strut++)
                {
                    // The top of each strut must meet the sloping beam, which falls 2.8 over 24.5,
                    // or 0.57 for every 5 across. The last, at x 15, starts at 12 - 1.71 = 10.29.
                    p.Beam((strut * 5, Eaves + 3 - strut * 0.57f, z), (strut * 5 + 3.5f, Eaves, z), 0.16f, Palette.Rust);
                }

                p.Limb((10, Eaves, z), (10, 7.2f, z), 0.03f, 0.03f, Palette.Ink, 3);
                p.Cone((10, 6.8f, z), 0.7f, 0.5f, Palette.Pine).Paint(Palette.Cream, face => face.Normal.Y < -0.9f);
            });
        }

        p.LaminatedNotice((-10.5f, 5.6f, 200), "ROOF MISLAID\nDURING TESTING");
        Poster(p, (HalfWidth - 0.4f, 10.5f, 270), "LIFT WITH YOUR KNEES\nOR ANYONE'S", Palette.Gold);
        Poster(p, (HalfWidth - 0.4f, 3.5f, 270), "WAKE UP AND\nSMELL THE EMPTY", Palette.Coral);
        Poster(p, (0.4f - HalfWidth, 45, 90), "HANDLE WITH\nREMAINING HAND", Palette.Gold);
        Poster(p, (HalfWidth - 0.4f, 57, 270), "EMPLOYEE OF THE MONTH:\nNOT BARRY, AGAIN", Palette.Sky);
        p.Pallets((23, 14), 3, loaded: true);
        p.Row((23.4f, 17), (23.4f, 19), 3, at => p.Drum(at));
        p.Pallets((-22, 3), 5);
        p.Crates((-21.5f, 11));
        p.Forklift((22, 2.6f, 250));
    }

    /// <summary>What the building kept when it lost its roof: a strip of it along each wall, high windows, the sprinkler main and the fire points.</summary>
    private static void Fittings(Place p)
    {
        const float RoofStrip = 4.2f;
        const float WindowHeight = 6.6f;
        const float RoofPitch = 6.5f;
        // The wall is 0.6 thick, so its inner face is 0.3 in from HalfWidth; 0.32 puts the
        // fittings just in front of it.
        foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(HalfWidth - 0.32f, 270), (0.32f - HalfWidth, 90)])
        {
            // One window at the middle of each cell, from z 3.5 to 73.5, which keeps them clear of
            // the trusses on the cell lines.
            for (var z = Cell / 2; z < BackWall; z += Cell)
            {
                using var wall = p.Stand((x, z, yaw));
                p.Window(0, WindowHeight, (3.6f, 1.2f));
                // About one strip in five is missing. A strip reaches 3.9 into the hall and is
                // 0.12 narrower than its cell, which leaves a gap to its neighbour.
                if (p.Random.Chance(0.8f))
                {
                    using var slope = p.At((0, Eaves + 0.2f, 0), pitch: -RoofPitch);
                    p.Block((0, 0, RoofStrip / 2 - 0.3f), (Cell - 0.12f, 0.3f, RoofStrip), Cladding.Shade(0.8f)).Top(Palette.Steel);
                }
            }

            using var main = p.Stand((x, BackWall / 2, yaw));
            p.Limb((-BackWall / 2, 8.2f, 0.35f), (BackWall / 2, 8.2f, 0.35f), 0.12f, 0.12f, Palette.Red, 5);
            p.Block((3 - BackWall / 2, 8.28f, 0.17f), (0.1f, 0.08f, 0.36f), Palette.Charcoal).Repeat(12, (BackWall / 12, 0, 0));
        }

        FirePoint(p, (0.35f - HalfWidth, 39.5f, 90));
        FirePoint(p, (HalfWidth - 0.35f, 39.5f, 270));
        // A banner needs a truss to hang from. These two are at z 21 and 49, and Hall puts its
        // trusses at 7 and every 14 after that.
        Banner(p, 2 * Cell + Cell, "ZERO DAYS WITHOUT\nAN INCIDENT", Palette.Gold);
        Banner(p, 6 * Cell + Cell, "PACK IT LIKE\nYOU MEAN IT", Palette.Sky);

        var oil = Surface.Track with { Color = Palette.Concrete.Mixed(Palette.Charcoal, 0.35f), Accent = Palette.Concrete.Mixed(Palette.Charcoal, 0.25f) };
        foreach (var stain in (Spot[])[(-6, 5.5f), (9, 2.4f, 40), (-18, 38.5f), (12, 39, 70), (-3, 55, 20), (19, 55.5f), (-7, 1.6f, 110), (5, 49, 60)])
        {
            p.Patch(oil, stain, (0.9f, 0.55f));
        }

        p.GroundText((-14, 2.6f), "GOODS IN", 1.1f, Palette.Gold);
        p.GroundText((-18, 48), "BAY 1", 1.2f, Palette.Cream);
        p.GroundText((-1, 47.5f), "BAY 2", 1.2f, Palette.Cream);
        p.GroundText((14, 49), "BAY 3", 1.2f, Palette.Cream);
        p.GroundText((14, 60), "NO ENTRY", 0.9f, Palette.Red);
        p.GroundText((0, 60), "NO ENTRY", 0.9f, Palette.Red);
        p.GroundText((-14, 60), "NO ENTRY", 0.9f, Palette.Red);
    }

    /// <summary>A red board with an extinguisher on its hook, on the wall that the spot faces away from.</summary>
    private static void FirePoint(Place p, Spot onWall)
    {
        using var stand = p.Stand(onWall);
        p.Board((0, 2.5f, 0), (1.5f, 0.9f), "FIRE\nPOINT", Palette.Red, Palette.White);
        p.Block((0, 1.35f, 0.06f), (0.5f, 0.08f, 0.14f), Palette.Charcoal);
        p.Lathe((0, 0.55f, 0.2f), Palette.Red, 7, (0.14f, 0), (0.15f, 0.62f), (0.06f, 0.72f));
        p.Limb((0, 1.32f, 0.2f), (0.1f, 1.38f, 0.34f), 0.03f, 0.02f, Palette.Ink, 3);
    }

    /// <summary>Words on a board slung under a truss, read by those walking north.</summary>
    private static void Banner(Place p, float z, string words, Color paper)
    {
        using var stand = p.Stand((0, z - 0.2f, 180));
        p.Board((0, 7.5f, 0), (9, 1.7f), words, paper, Palette.Navy);
        p.Limb((-4, 8.35f, 0), (-4, Eaves, 0), 0.03f, 0.03f, Palette.Ink, 3).Mirror();
    }

    /// <summary>The roaster behind the store, whose chimney shows over every wall of the level.</summary>
    private static void Roastery(Place p)
    {
        p.Chimney((-13, BackWall + 10), 32);
        p.Silo((18, BackWall + 10), 3.2f, 19, Palette.Coffee.Mixed(Palette.Wood, 0.3f));
        p.Silo((24.5f, BackWall + 13), 3.2f, 16, Palette.Cream);
        using var roof = p.Stand((6, BackWall + 17, 180));
        p.Block(0, (18, 11, 6), Palette.Brick, 0.1f);
        p.Board((0, 17.5f, 0), (12, 3), "ROASTERY", Palette.Coffee, Palette.Cream);
        p.Block((-4.5f, 11, 0), (0.3f, 5.1f, 0.3f), Palette.Slate).Mirror();
    }

    private static void Poster(Place p, Spot onWall, string words, Color paper)
    {
        using var stand = p.Stand(onWall);
        p.Board((0, 3.6f, 0), (5.8f, 2.2f), words, paper, Palette.Navy);
    }

    private static void Racks(Place p)
    {
        // Each line of the map is half a cell from north to south, so the first lies at z 31.5 and
        // the last at 7. Column 0 is the western wall and column 21 the eastern; the scan starts
        // at 1, since column 0 is blank in every line.
        for (var line = 0; line < Maze.Length; line++)
        {
            for (var column = 1; column < Maze[line].Length; column++)
            {
                var (x, z) = (column * Cell / 3 - HalfWidth, MazeWall - (line + 1) * Cell / 2);
                switch (Maze[line][column])
                {
                    case '|':
                        p.Racking((x, z, 90), Cell - 1.6f);
                        break;
                    // A rack between two posts is written as two dashes, and only the first makes
                    // it, moved by a sixth of a cell to the middle. Columns 4 and 5 give one rack
                    // at x -14, between posts at -17.5 and -10.5. Its length of 5.4 is the cell
                    // less the 1.6 of a post.
                    case '-' when column % 3 == 1:
                        p.Racking((x + Cell / 6, z), Cell - 1.6f);
                        break;
                    case '+':
                        AislePost(p, (x, z), $"{(char)('A' + column / 3)}{(Maze.Length - line + 1) / 2}");
                        break;
                }
            }
        }

        // The way to the staff room, threaded by hand through the gaps in Maze, so a change to the
        // map needs new points here. It takes z 18.6 instead of the row's middle at 17.5 to keep
        // beside the orange line, which uses the same passage.
        p.Line(Palette.Gold, 0.22f, (-14, 3.5f), (0, 3.5f), (0, 10.5f), (-14, 10.5f), (-14, 18.6f), (StaffDoor.X, 18.6f), (StaffDoor.X, StaffDoor.Z));
        // Joins Plate to PlateDoor by way of the gaps at (0, 21) and (-7, 28).
        p.Line(Palette.Orange, 0.3f, (Plate.X, Plate.Z), (15, Plate.Z), (15, 17.5f), (0, 17.5f),
            (0, 24.5f), (-7, 24.5f), (-7, 31.5f), (PlateDoor.X, 31.5f), (PlateDoor.X, PlateDoor.Z));
        foreach (var arrow in (Spot[])[(-7, 3.5f, 90), (-7, 10.5f, 270), (-14, 14), (-2, 18.6f, 90), (9, 18.6f, 90)])
        {
            p.GroundArrow(arrow, Palette.Gold);
        }

        p.Pallets((-15.5f, 24.5f), 3, loaded: true);
        p.Row((-1.5f, 33.5f), (0.5f, 33), 3, at => p.Drum(at));
        p.LaminatedNotice((-22.5f, 17.5f, 90), "THIS IS NOT A MAZE.\nIT IS A SYSTEM.");
    }

    /// <summary>A post at the end of each run of racking: its aisle painted on every face, steel on the corners where the forklifts catch it, and the odd rule.</summary>
    private static void AislePost(Place p, Spot at, string label)
    {
        // Racks takes the same 1.6 off the length of each rack, so change both together.
        const float Side = 1.6f;
        // Indexed by the letter's code, so the posts of one aisle match. B is 66, and 66 % 4 = 2
        // gives purple; F, four letters on, gets the same.
        var paint = AislePaints[label[0] % AislePaints.Length];
        using var stand = p.Stand(at);
        p.SolidBlock(0, (Side, 4.7f, Side), Plaster).NoBottom();
        p.Block((0, 4.7f, 0), (1.8f, 1.2f, 1.8f), paint, 0.06f);
        p.Block(0, (1.7f, 1.1f, 1.7f), Palette.Gold).NoBottom();
        p.Block((Side / 2, 0, Side / 2), (0.12f, 4.7f, 0.12f), Palette.Steel).NoBottom().Mirror().MirrorZ();
        p.Walls(1.8f, 1.8f, (_, _) => p.Text((0, 5.3f, 0.02f), label, 0.7f, Palette.White));
        // The body runs for each face, which draws its own smear and has a 45% chance of a rule.
        // The small steps in depth, 0.012, 0.015 and 0.02, keep smear, band and letters from lying
        // in one plane.
        p.Walls(Side, Side, (_, _) =>
        {
            p.Panel((0, 3.95f, 0.015f), (Side, 0.16f), paint);
            p.Text((0, 3.25f, 0.02f), label, 0.75f, paint.Mixed(Plaster, 0.2f));
            p.Disc((p.Random.Spread(0.4f), p.Random.Range(1.3f, 1.8f), 0.012f), (p.Random.Range(0.25f, 0.5f), 0.16f), Plaster.Shade(0.82f), 6).Jitter(0.05f, p.Random.Below(99));
            if (p.Random.Chance(0.45f))
            {
                p.Board((0, 2.2f, 0.08f), (1.2f, 0.62f), p.Random.Pick(PostRules), Palette.White, Palette.Red);
            }
        });
    }

    private static void StaffRoom(Place p)
    {
        const float West = 10.5f;
        p.Pave(Surface.Paving with { Color = Palette.Sky, Accent = Palette.Mint }, (West, StaffRoomSouth, HalfWidth, MazeWall));
        // Only the western wall and the southern one as far as the door; the next call goes on
        // beyond it. The partition at MazeWall and the hall's eastern wall close the other two
        // sides of the room, which is two cells by two.
        Sheeting(p, 4.4f, Plaster, (West, MazeWall), (West, StaffRoomSouth), (StaffDoor.X - Doors.Gap / 2, StaffRoomSouth));
        Sheeting(p, 4.4f, Plaster, (StaffDoor.X + Doors.Gap / 2, StaffRoomSouth), (HalfWidth, StaffRoomSouth));
        using (p.Stand((19.8f, StaffRoomSouth - 0.4f, 180)))
        {
            p.Board((0, 2.6f, 0), (5.6f, 1.7f), "STAFF MEETING\nIN PROGRESS", Palette.Maroon, Palette.Cream);
        }

        using (p.Stand((16, MazeWall - 0.4f, 180)))
        {
            p.Board((0, 2.8f, 0), (6, 2.8f), "AGENDA\n1. BRAINS\n2. ANY OTHER BRAINS", Palette.White, Palette.Navy);
        }

        foreach (var z in (float[])[24.5f, 31])
        {
            using var wall = p.Stand((West - 0.32f, z, 270));
            p.Window(0, 2.5f, (2.6f, 1.1f));
            // Four slats, each 0.14 lower and 0.002 further out than the last, so that where they
            // overlap they do not share a plane.
            p.Panel((0, 2.7f, 0.07f), (2.6f, 0.6f), Palette.Silver).Repeat(4, (0, -0.14f, 0.002f));
        }

        using (p.Stand((West - 0.32f, 28, 270)))
        {
            p.Board((0, 2.5f, 0), (1.6f, 1), "STAFF\nONLY", Palette.Red, Palette.White);
            p.Board((0, 1.2f, 0), (1.6f, 0.8f), "KNOCK.\nPLEASE DON'T.", Palette.White, Palette.Navy);
        }

        using (p.Stand((11.3f, StaffRoomSouth - 0.32f, 180)))
        {
            p.Board((0, 2.4f, 0), (1.1f, 1), "FIRST\nAID", Palette.Leaf, Palette.White);
            p.Board((0, 1.6f, 0), (1.1f, 0.4f), "OR LAST AID", Palette.White, Palette.Leaf);
        }

        // Runs 0.36 from the wall's middle line: half the wall, 0.3, plus half the duct, 0.06. It
        // breaks off 0.2 short of the doorway, and the second call takes it up on the other side.
        Conduit(p, (West - 0.36f, MazeWall - 0.4f), (West - 0.36f, StaffRoomSouth - 0.36f), (StaffDoor.X - Doors.Gap / 2 - 0.2f, StaffRoomSouth - 0.36f));
        Conduit(p, (StaffDoor.X + Doors.Gap / 2 + 0.2f, StaffRoomSouth - 0.36f), (HalfWidth - 0.4f, StaffRoomSouth - 0.36f));
        using (p.Stand((17, StaffRoomSouth - 0.32f, 180)))
        {
            p.Block((0, 1.2f, 0.05f), (0.36f, 0.5f, 0.12f), Palette.Red);
            p.Limb((0, 1.45f, 0.06f), (0, 3.86f, 0.06f), 0.04f, 0.04f, Palette.Silver, 4);
            p.Board((0, 0.72f, 0.02f), (0.9f, 0.3f), "DO NOT PRESS", Palette.White, Palette.Red);
        }

        p.PicnicTable((21.5f, 24.5f));
        p.Machine((23.4f, 28, 270), "EMPTY", Palette.Coffee);
        p.Planter((12, 33.5f));
    }

    /// <summary>A grey cable duct along a wall at head height, clipped on every metre and a half.</summary>
    private static void Conduit(Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Box((0, 3.9f, 0), (length + 0.1f, 0.14f, 0.12f), Palette.Silver);
        foreach (var (x, _) in Place.Bays(length, 1.5f))
        {
            p.Box((x, 3.9f, 0), (0.08f, 0.22f, 0.16f), Palette.Slate);
        }
    });

    private static void DespatchFloor(Place p)
    {
        Partition(p, MazeWall, 6.5f, Palette.Coral.Mixed(Plaster, 0.35f), PlateDoor.X);
        using (p.Stand((PlateDoor.X, MazeWall - 0.4f, 180)))
        {
            p.Board((0, 5.3f, 0), (5.4f, 1.2f), "DESPATCH", Palette.Navy, Palette.White);
        }

        p.LaminatedNotice((-10.6f, 33.8f, 160), "OPENS FROM THE\nSTAFF ROOM");
        Conveyor(p, (-10, 43), (8, 43));
        Conveyor(p, (-24, 51.5f), (-12, 51.5f));
        Conveyor(p, (6, 52), (24, 52));
        p.Freight((17, 45, 80), color: Palette.Coffee, name: "FRAGILE");
        p.Pallets((-19, 44.5f), 3, loaded: true);
        p.Crates((1, 37.5f));
        p.Crates((-22, 59.5f));
        p.Forklift((7, 58.5f, 120));
        p.Pallets((22, 59.5f), 6);
        p.Sign((-7, 58, 180), "LAST QUESTION", Palette.Maroon);
        p.HazardStrip((-HalfWidth, 57), (HalfWidth, 57));
    }

    private static void Conveyor(Place p, Xy from, Xy to) => p.Runs([from, to], length =>
    {
        p.Solid(0, (length, 1, 1.3f));
        p.Box((0, 0.8f, 0), (length, 0.3f, 1.3f), Palette.Gold).Top(Palette.Charcoal);
        foreach (var (x, _) in Place.Bays(length, 2))
        {
            p.Block((x, 0, 0.5f), (0.15f, 0.7f, 0.15f), Palette.Slate).MirrorZ();
            if (p.Random.Chance(0.55f))
            {
                // The belt is centred at 0.8 and 0.3 thick, so its top is at 0.95, where the
                // parcel stands. Each bay has a 55% chance of one, turned a little at random.
                using var parcel = p.At((x, 0.95f, 0), p.Random.Spread(25));
                p.Block(0, (0.8f, 0.45f, 0.7f), Palette.Khaki);
                p.Block(0, (0.12f, 0.46f, 0.72f), Palette.Magenta);
                p.NeatBow((0, 0.54f, 0), 0.45f);
            }
        }
    });

    private static void CoffeeStore(Place p)
    {
        // Built like the front, by the same Partition and DressDoorway, so StoreDoors must also
        // run from west to east.
        Partition(p, StoreWall, Eaves, Palette.Coffee.Mixed(Palette.Wood, 0.4f), [.. StoreDoors.Select(door => door.At.X)]);
        Array.ForEach(StoreDoors, door => DressDoorway(p, door));
        p.Pave(Surface.Bricks, (-HalfWidth, StoreWall, HalfWidth, BackWall));
        using (p.Stand((0, StoreWall - 0.4f, 180)))
        {
            p.Board((0, 7.4f, 0), (16, 2), "COFFEE STORE", Palette.Cream, Palette.Coffee);
        }

        using (p.Stand((0, BackWall - 0.4f, 180)))
        {
            p.Board((0, 5, 0), (13, 3), "COFFEE IN STOCK:\n0 TONS", Palette.Coffee, Palette.Cream);
        }

        foreach (var side in (float[])[-1, 1])
        {
            p.Row((side * 10.5f, 74.7f), (side * 20.5f, 74.7f), 3, at => BareShelves(p, at));
            p.Row((side * 23.2f, 66), (side * 23.2f, 71), 2, at => BareShelves(p, at), yaw: 90);
            p.Pallets((side * 5.5f, 74), 1);
            p.Row((side * 6.6f, 70.5f), (side * 19.4f, 70.5f), 3, at => p.Patch(Surface.Mud, at, (0.9f, 0.6f)));
        }

        p.SolidBlock((0, 0, 74), (0.9f, 1.1f, 0.6f), Palette.Bark, 0.05f);
        p.Box((0, 1.25f, 73.9f), (1.1f, 0.1f, 0.7f), Palette.Maroon).Top(Palette.Cream).Turn(pitch: -25);
        p.LaminatedNotice((2.4f, 74.4f, 180), "SORRY WE\nMISSED YOU");
    }

    private static void BareShelves(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (4.6f, 4.4f, 1.6f));
        p.Block((2.3f, 0, 0.75f), (0.14f, 4.4f, 0.14f), Palette.Denim).Mirror().MirrorZ();
        p.Block((0, 0.1f, 0), (4.6f, 0.14f, 1.6f), Palette.Orange).Repeat(3, (0, 1.45f, 0));
        // Lies on the middle shelf, whose top is at 0.1 + 1.45 + 0.14 = 1.69.
        p.Block((p.Random.Spread(1.5f), 1.69f, 0), (1, 0.14f, 0.7f), Palette.Khaki).Taper(0.7f, 0.7f).Turn(p.Random.Spread(40));
    }
}
