/*
 * Builds the grounds of a school as one route: in past the bus, round a running track, through a
 * yard and up to a clock tower. Describe lays the grass and then calls a method per area, roughly
 * in the order the hero meets them, before scattering trees and skylines outside. Neighbouring
 * methods share the edges of the play area: a fence begun in one is carried on in the next, so end
 * points must keep matching. Track shapes come from Oval and Lap, and positions in the yard hang
 * on Drive, YardDoor and Barricade.
 */
namespace Tobin.Content;

public sealed partial class Level03
{
    /// <summary>
    /// Half the length of the straights: the bends are centred at x -22 and 22. With the radii
    /// below and Infield.Y at 18, the track covers z 0 to 7 on the south straight and 29 to 36 on
    /// the north.
    /// </summary>
    private const float Straight = 22;
    private const float InnerRadius = 11;
    private const float OuterRadius = 18;
    /// <summary>
    /// The track is cut off at this x, so the western bend is painted but not run.
    /// </summary>
    private const float Closed = -26;
    private const float YardWest = Drive - 12;
    private const float YardEast = Drive + 12;
    private const float SchoolFront = 80;
    private const float FrontHedge = 1.2f;

    private static readonly Area Grounds = (-32, -19, 45, SchoolFront);
    private static readonly Xy Infield = (0, 18);
    private static readonly Color SchoolBrick = Palette.Brick.Mixed(Palette.Sand, 0.15f);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, Grounds, hills: 20);
        FrontGate(p);
        RunningTrack(p);
        Pitch(p);
        SportsDay(p);
        Trackside(p);
        ScienceYard(p);
        School(p);
        p.Strew((48, -14, 62, 50), 9, at => p.Tree(at, size: 1.3f), room: 3);
        p.Strew((14, 48, 48, 74), 9, at => p.Tree(at, size: 1.3f), room: 3);
        p.Strew((-6, -22, 46, -8), 10, at => p.Tree(at), room: 3);
        p.Strew((-60, -12, -44, 60), 7, at => p.Tree(at, size: 1.3f), room: 3);
        p.SuburbSkyline(Side.South | Side.East, distance: 24);
        p.ForestSkyline(Side.North | Side.West, distance: 28);
    }

    /// <summary>
    /// Angles run like a compass, with 0 north, 90 east and 180 south. The eastern bend goes from
    /// north to south and the western one back to north; joining their ends makes the straights.
    /// The first point is not repeated at the end.
    /// </summary>
    private static Xy[] Oval(float radius) =>
        [.. Paths.Arc((Straight, Infield.Y), radius, 0, 180, 10), .. Paths.Arc((-Straight, Infield.Y), radius, 180, 360, 10)];

    /// <summary>The part of the oval that is open, from the start to the finish.</summary>
    private static Xy[] Lap(float radius) =>
        [(Closed, Infield.Y - radius), .. Paths.Arc((Straight, Infield.Y), radius, 180, 0, 8), (Closed, Infield.Y + radius)];

    private static void FrontGate(Place p)
    {
        p.Road(8, (-80, -27), (90, -27));
        p.Path(Surface.Paving, 6, (Drive, -21), (Drive, 0));
        p.Bus((Drive, -20.4f, 88));
        // Shuts the opening of 11.2 that the hedges leave at the bus, and runs just inside them.
        p.InvisibleWall((Closed, -18.6f), (Drive + 8, -18.6f));
        // Clipped low, so that the way in looks over them to the track and the stalls.
        p.Boundary(path => p.Hedge(FrontHedge, path), (Drive - 5.6f, -19), (Closed, -19), (Closed, -1));
        p.Boundary(path => p.Hedge(FrontHedge, path), (Drive + 5.6f, -19), (Drive + 8, -19), (Drive + 8, -8.5f));
        // Ends at z -4, where the fence in Trackside carries on from the same corner.
        p.Boundary(p.RanchFence, (Drive + 8, -8.5f), (Drive + 8, -4));
        p.Archway((Drive, -3), "SPORTS DAY", width: 8, Palette.Maroon, height: 5.6f);
        p.Sign((Drive - 4.6f, -6.5f, 160), "NO RUNNING", Palette.Brick);
        p.Sign((Drive + 5, -6, 200), "NO HOT DRINKS\nON THE TRACK", Palette.Denim);
        p.Bench((Drive - 6.2f, -11, 90));
        p.Bin((Drive + 6, -11));
        p.Row((Drive - 3.8f, -15), (Drive - 3.8f, -9), 3, at => p.Flowers(at));
        p.Row((Drive + 3.8f, -15), (Drive + 3.8f, -9), 3, at => p.Flowers(at));
    }

    private static void RunningTrack(Place p)
    {
        const int Lanes = 4;
        // The whole oval is laid as track first and the grass then covers its middle. In the other
        // order the track would lie over the infield.
        p.Pave(Surface.Track, Oval(OuterRadius));
        p.Pave(Surface.Grass, Oval(InnerRadius));
        // Four lanes need five lines, hence the <=. Radii run 11.2, 12.85, 14.5, 16.15 and 17.8,
        // the 0.2 inset keeping the outer lines on the track. Without the cast, integer division
        // would put the first four on one radius.
        for (var lane = 0; lane <= Lanes; lane++)
        {
            var line = Oval(float.Lerp(InnerRadius + 0.2f, OuterRadius - 0.2f, (float)lane / Lanes));
            // The first point is added again to close the loop, which Oval leaves open.
            p.Line(Palette.White, 0.1f, [.. line, line[0]]);
        }

        p.Line(Palette.White, 0.4f, (-12, 0.2f), (-12, 6.8f));
        foreach (var arrow in (Spot[])[(Drive + 1, 2.6f, 70), (-7, 3.5f, 90), (8, 3.5f, 90), (29, 5.3f, 60), (36.5f, 18, 0), (29, 30.7f, 300), (10, 32.5f, 270)])
        {
            p.GroundArrow(arrow, Palette.Yellow);
        }

        // The rail stands 0.4 inside the track and keeps the hero from cutting across the infield.
        // Its ends are at z 7.4 and 28.6, where the two chain fences below meet it to close the
        // track at the west.
        p.Boundary(path => p.Railing(Palette.White, path), Lap(InnerRadius - 0.4f));
        p.Boundary(p.ChainFence, (Closed, -1), (Closed, 7.4f));
        p.Boundary(p.ChainFence, (Closed, 28.6f), (Closed, YardDoor.Z));
        p.Sign((Closed + 0.5f, 3.5f, 90), "WRONG WAY", Palette.Brick);
        using (p.Stand((Drive, 8.2f, 180)))
        {
            p.Block((2, 0, -0.1f), (0.12f, 1.4f, 0.12f), Palette.Slate).Mirror();
            p.Board((0, 1.7f, 0), (4.8f, 0.9f), "THIS WAY >>", Palette.Gold, Palette.Navy);
        }

        p.Archway((FinishLine, 32.5f, 90), "FINISH", width: 7.6f, Palette.Maroon);
        // Ten squares of 0.7 cover the 7 units from InnerRadius to OuterRadius, z 29 to 36. Odd
        // ones step back by 0.7 in x, which gives a chequered band of two columns.
        for (var square = 0; square < 10; square++)
        {
            var x = FinishLine - square % 2 * 0.7f;
            p.Line(Palette.White, 0.7f, (x, 29 + square * 0.7f), (x, 29.7f + square * 0.7f));
        }

        foreach (var hurdle in (Spot[])[(2, 6, 90), (6, 1, 80), (25, 6.4f, 75), (39, 17, 0), (20, 30, 90)])
        {
            Hurdle(p, hurdle);
        }
    }

    private static void Hurdle(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (1.4f, 1, 0.2f));
        p.Block((0.65f, 0, 0), (0.06f, 0.9f, 0.06f), Palette.Steel).Mirror();
        p.Block((0.65f, 0, 0.25f), (0.07f, 0.07f, 0.6f), Palette.Steel).Mirror();
        p.Block((0, 0.8f, 0), (1.45f, 0.2f, 0.08f), Palette.White);
        p.Block((0.35f, 0.79f, 0), (0.22f, 0.22f, 0.1f), Palette.Navy).Mirror();
    }

    private static void Pitch(Place p)
    {
        // PitchMarkings repeats these edges as plain numbers for its boxes and corner flags, so a
        // change here is needed there too.
        Area pitch = (-15, 10, 21, 26);
        p.Line(Palette.White, 0.14f, pitch.Loop);
        p.Line(Palette.White, 0.14f, (3, pitch.South), (3, pitch.North));
        p.Line(Palette.White, 0.14f, Paths.Arc((3, Infield.Y), 3.4f));
        p.Goal((pitch.West, Infield.Y, 90));
        p.Goal((pitch.East, Infield.Y, 270));
        p.Ball((5, 0.25f, 14), 0.25f, Palette.White, 6, 4).Mottle(0.3f);
        p.Row((-8, 12), (0, 13), 5, p.TrafficCone);
        p.Tent((27, 18, 90), Palette.White);
        p.Row((-24, 12), (-24, 24), 3, at => p.Flag(at, height: 6));
        for (var place = -1; place <= 1; place++)
        {
            // The steps come out at 0.55, 1.2 and 0.85 from west to east. They are spaced by their
            // own width of 1.3, so they touch.
            var height = place == 0 ? 1.2f : 0.7f + place * 0.15f;
            p.Block((10 + place * 1.3f, 0, 24.5f), (1.3f, height, 1.2f), place == 0 ? Palette.Gold : Palette.Silver, 0.05f);
        }
    }

    private static void Trackside(Place p)
    {
        p.Boundary(p.RanchFence, (Drive + 8, -4), (32, -4), (44, 7), (44, 30), (34, YardDoor.Z));
        // This wall and the next stop half a door gap either side of Drive, which leaves the
        // opening for the yard door.
        p.Boundary(path => p.Wall(SchoolBrick, 3, path), (34, YardDoor.Z), (Drive + Doors.Gap / 2, YardDoor.Z));
        p.Boundary(path => p.Wall(SchoolBrick, 3, path), (Drive - Doors.Gap / 2, YardDoor.Z), (YardWest - 8, YardDoor.Z));
        // Starts at z 36, the outer edge of the track, so no grass shows between the track and the
        // yard door.
        p.Pave(Surface.Paving, (Drive - 3, 36, Drive + 3, YardDoor.Z));
        p.Line(Palette.Yellow, 0.14f, (Drive, Plate.Z), (Drive, YardDoor.Z));
        p.Bleachers((4, 39.4f, 180), color: Palette.Maroon);
        p.Bleachers((16, 39.4f, 180), color: Palette.Gold);
        p.Graffiti((-13.3f, YardDoor.Z - 0.3f, 180), "CHERRY SMELLS", Palette.White, size: 0.34f);
        p.Billboard((47, 14, 268), "HOME  0\nUNDEAD  13", Palette.Navy);
        p.Billboard((38.5f, 41, 215), "IT'S THE TAKING\nPARTS THAT COUNTS", Palette.Maroon);
        p.Stall((26, -6.2f), "SQUASH", Palette.Orange);
        p.Stall((12, -6.2f), "NO COFFEE", Palette.Coffee);
        p.Row((-4, -2.6f), (4, -2.6f), 2, at => p.Bench(at));
        p.Row((-2, -4.6f), (34, -3), 3, at => p.Floodlight(at));
        p.Bunting((-2, 5, -4.6f), (16, 5, -3.8f), (34, 5, -3));
        p.Row((-2, 41), (22, 41), 3, at => p.Flag(at, height: 8));
        p.Row((42.4f, 10), (42.4f, 27), 4, at => p.Bush(at));
    }

    private static void ScienceYard(Place p)
    {
        p.Pave(Surface.Asphalt, (YardWest, YardDoor.Z, YardEast, Barricade.Z));
        p.Offices((YardWest - 5, 53, 90), "CHEMISTRY", width: 21, floors: 2, wall: Palette.Cream, accent: Palette.Purple);
        p.Warehouse((YardEast + 6, 53, 270), "GYM", width: 21, wall: Palette.Sky.Mixed(Palette.Steel, 0.4f));
        // Three sides in one line, west, north and east, running on past the barricade to the
        // school front. School therefore adds no invisible wall of its own, and the south is
        // closed by the brick wall in Trackside.
        p.InvisibleWall((YardWest, YardDoor.Z), (YardWest, SchoolFront), (YardEast, SchoolFront), (YardEast, YardDoor.Z));
        p.Line(Palette.Cyan, 0.3f, Paths.Arc((ThrowingCircle.X, ThrowingCircle.Z), 1.5f));
        p.GroundText((Drive, ThrowingCircle.Z + 2.6f), "SHOT PUT", 0.8f, Palette.Cyan);
        p.HazardStrip((Drive - 3, Barricade.Z - 1), (Drive + 3, Barricade.Z - 1));
        for (var hop = 0; hop < 5; hop++)
        {
            p.Line(Palette.Pink, 0.08f, new Area(Drive + 5, 49 + hop, Drive + 6, 50 + hop).Loop);
        }

        Flask(p, (YardWest + 2.4f, 57.6f), Palette.Magenta);
        Flask(p, (YardWest + 2, 47), Palette.Cyan);
        p.Sign((YardWest + 4.6f, 55.4f, 140), "COURSEWORK\nDO NOT SHAKE", Palette.Purple);
        p.LaminatedNotice((YardWest + 6.4f, 62.4f, 165), "GUNPOWDER BORROWED.\nMANY THANKS.");
        p.Dumpster((YardEast - 3.4f, 59.4f, 10));
        p.Bench((Drive + 6, 63, 180));
        p.Bunting((YardWest, 6, 60), (YardEast, 6, 60));

        // A little air on either side lets the blast throw the barricade clear.
        p.Boundary(path => p.Wall(SchoolBrick, 2.4f, path), (YardWest, Barricade.Z), (Drive - 2.7f, Barricade.Z));
        // Together with the wall above it leaves 5.4 units open, centred on Drive.
        p.Boundary(path => p.Wall(SchoolBrick, 2.4f, path), (Drive + 2.7f, Barricade.Z), (YardEast, Barricade.Z));
    }

    private static void Flask(Place p, Spot at, Color brew)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, 0.8f, 2);
        p.Lathe(0, brew, 8, (0.8f, 0), (0.9f, 0.2f), (0.55f, 0.95f)).Glow(0.35f);
        // Starts at radius 0.55 and height 0.95, where the brew's profile ends, so the two parts
        // meet without a gap. The last point, at radius 0, closes the top.
        p.Lathe(0, Palette.Sky.Mixed(Palette.White, 0.6f), 8, (0.55f, 0.95f), (0.24f, 1.6f), (0.24f, 2.2f), (0.34f, 2.3f), (0, 2.3f));
    }

    private static void School(Place p)
    {
        p.Pave(Surface.Paving, (YardWest, Barricade.Z, YardEast, SchoolFront));
        p.Hedge((YardWest - 0.6f, Barricade.Z + 1), (YardWest - 0.6f, SchoolFront));
        p.Hedge((YardEast + 0.6f, Barricade.Z + 1), (YardEast + 0.6f, SchoolFront));
        // The two blocks are 22 wide and centred 15 either side of Drive, so 8 units stay open
        // between them, exactly the side of the clock tower.
        p.Offices((Drive - 15, SchoolFront + 6, 180), width: 22, floors: 3, wall: SchoolBrick, accent: Palette.Maroon);
        p.Offices((Drive + 15, SchoolFront + 6, 180), width: 22, floors: 3, wall: SchoolBrick, accent: Palette.Maroon);
        p.Crate((Drive - 6.5f, 73, 10));
        p.Tree((YardWest + 2.4f, 68), Foliage.Blossom);
        p.Tree((YardEast - 2.4f, 68), Foliage.Blossom);
        p.PicnicTable((Drive + 8, 74, 20));
        p.Row((Drive - 6, 79), (Drive + 6, 79), 2, p.Planter);
        // Set back by half its side of 8, so that once turned south its front lies level with
        // SchoolFront.
        ClockTower(p, (Drive, SchoolFront + 4, 180));
    }

    private static void ClockTower(Place p, Spot at)
    {
        const float Side = 8;
        const float Height = 19;
        using var stand = p.Stand(at);
        p.Shell(Side, Height, Side, SchoolBrick);
        p.Block((Side / 2, 0, Side / 2), (0.7f, Height, 0.7f), Palette.Cream).Mirror().MirrorZ();
        // Repeat lifts the second band by 6.6 to height 19, the top of the shell.
        p.Block((0, 12.4f, 0), (Side + 0.9f, 0.4f, Side + 0.9f), Palette.Cream).Repeat(2, (0, Height - 12.4f, 0));
        p.Block((1.9f, Height, 1.9f), (0.6f, 3.6f, 0.6f), Palette.Cream).Mirror().MirrorZ();
        p.Lathe((0, Height + 1, 0), Palette.Gold, 8, (1.2f, 0), (0.85f, 0.5f), (0.65f, 1.7f), (0, 2.3f));
        // Begins at 22.4, just below the tops of the posts at 22.6 so that they run into the roof,
        // and just above the bell, which ends at 22.3.
        p.Loft((0, Height + 3.4f, 0), Palette.Teal, 4, (0, 6, 6), (1.2f, 3, 3), (4.5f, 0.1f, 0.1f));
        p.Walls(Side, Side, (length, _) =>
        {
            p.Brickwork(length, 12, SchoolBrick);
            // The two discs and the hands stand 0.06, 0.1 and 0.16 off the wall. The steps keep
            // each layer in front of the last; at equal depth they would flicker.
            p.Disc((0, 15.9f, 0.06f), 2.7f, Palette.Navy, 16);
            p.Disc((0, 15.9f, 0.1f), 2.4f, Palette.White, 16);
            p.Beam((0, 15.9f, 0.16f), (0.4f, 17.9f, 0.16f), 0.2f, Palette.Ink);
            p.Beam((0, 15.9f, 0.16f), (-1.4f, 15.9f, 0.16f), 0.26f, Palette.Ink);
        });

        // Moves the origin to the middle of the front face, on top of the tower's own Stand. Later
        // scopes add up the same way, so anything meant for the tower's centre has to come before
        // this.
        using var front = p.At((0, 0, Side / 2));
        p.Board((0, 10.2f, 0.1f), (6.8f, 2.6f), "CHERRY HILL\nSCHOOL", Palette.Maroon, Palette.Cream);
        p.Doorway(-0.7f, Palette.Maroon);
        p.Doorway(0.7f, Palette.Maroon);
        // Its base is 0.4 below BalconyHeight and it is 0.4 thick, so the top lies at
        // BalconyHeight, the floor for everything after Up. The pillars below are cut to reach its
        // underside.
        p.SolidBlock((0, BalconyHeight - 0.4f, 1.3f), (6.4f, 0.4f, 2.6f), Palette.Cream, 0.06f);
        p.BothSides(_ => p.SolidBlock((2.8f, 0, 2.2f), (0.45f, BalconyHeight - 0.4f, 0.45f), Palette.Cream, 0.08f));
        using var upstairs = p.Up(BalconyHeight);
        p.Doorway(1.9f, Palette.Maroon);
        p.Board((-1.5f, 1.7f, 0.1f), (2.8f, 1.5f), "I MUST NOT\nEAT THE STAFF", Palette.Pine.Shade(0.6f), Palette.White);
        // Three sides only, since the wall closes the fourth. At 3.1 and 2.5 it stays 0.1 inside
        // the edges of the slab.
        p.Railing(Palette.White, (-3.1f, 0), (-3.1f, 2.5f), (3.1f, 2.5f), (3.1f, 0));
    }
}
