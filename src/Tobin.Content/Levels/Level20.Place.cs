/*
 * Lays out the park: a round lake with an island at its middle, a ring path about it, and
 * attractions set towards the hedge. Describe paints the ground and paths first, then calls one
 * helper for each attraction, puts up a hutch for every entry in Friends, and plants last because
 * the planting tests where paint has been laid. Repeated objects are drawn in a frame of their own
 * opened with Stand. PenFences and the side gates are tied to positions that Populate uses, so
 * they can't be moved on their own.
 */
namespace Tobin.Content;

public sealed partial class Level20
{
    /// <summary>
    /// Water lies between this radius and the island's. Railings, reeds, flowers and the bridge are
    /// all fitted to the two.
    /// </summary>
    private const float LakeRadius = 16;
    private const float IslandRadius = 7.5f;
    private const float MazeHeight = 1.05f;

    private static readonly Area Park = (-44, -44, 44, 44);
    /// <summary>
    /// The centre of the lake, on the ground plane: its Y is the world's z. Its x has to stay 0,
    /// because the railings are mirrored across the park's middle line.
    /// </summary>
    private static readonly Xy Lake = (0, 3);
    /// <summary>A deep, well-kept green, against which a zombie's paler one shows from across the park.</summary>
    private static readonly Surface Lawn = Surface.Grass with { Color = Palette.Pine.Mixed(Palette.Leaf, 0.5f), Accent = Palette.Leaf.Mixed(Palette.Teal, 0.3f) };
    private static readonly (Color Deep, Color Face, Color Tips) Clipped = (Palette.Pine.Mixed(Palette.Ink, 0.25f), Palette.Pine, Palette.Pine.Mixed(Palette.Leaf, 0.4f));
    private static readonly Surface Footpath = Surface.Sand with { Color = Palette.Sand.Mixed(Palette.Concrete, 0.35f) };

    /// <summary>
    /// Each row is one fence, corner by corner. Both pens are left open for 5 units on their east
    /// side, at z -33 to -28 and -17 to -12. Populate lays obstacle zones along the same corners,
    /// and its boxes fit only runs that go straight along x or z.
    /// </summary>
    private static readonly Xy[][] PenFences =
    [
        [(-43, -38), (-28, -38), (-28, -33)],
        [(-28, -28), (-28, -24), (-43, -24)],
        [(-43, -20), (-30, -20), (-30, -17)],
        [(-30, -12), (-30, -7), (-43, -7)],
    ];

    protected override void Describe(Place p)
    {
        p.Ground(Lawn, Park, hills: 18);
        Footpaths(p);
        BoatingLake(p);
        Entrance(p);
        PettingZoo(p);
        Bandstand(p, (-33, 30));
        Maze(p);
        Playground(p);
        foreach (var (name, hutch) in Friends)
        {
            Hutch(p, hutch, name);
        }

        // Has to come after everything that paints the ground, since Beside reads that paint to
        // keep bushes and flowers off it.
        Planting(p);
        p.ForestSkyline(Side.North | Side.West, foliage: Foliage.Blossom);
        p.SuburbSkyline(Side.South | Side.East, distance: 12);
    }

    private static void Footpaths(Place p)
    {
        p.Path(Footpath, 5, (0, -60), (0, -17));
        // The ring path leaves a strip of lawn between itself and the railing at 16.
        p.Path(Footpath, 4, Paths.Arc(Lake, 21, steps: 20));
        p.Path(Footpath, 3, (-13, -13), (-24, -22), (-22, -44));
        p.Path(Footpath, 3, (-21, 2), (-32, -1), (-44, 0));
        p.Path(Footpath, 3, (-13, 20), (-18, 30), (-14, 44));
        p.Path(Footpath, 3, (11, 21), (17, 30), (20, 44));
        p.Path(Footpath, 3, (21, 6), (32, 10), (44, 8));
        p.Path(Footpath, 3, (14, -13), (25, -27), (22, -44));
        // Seven steps of 45 degrees from 22 to 337 give eight lanterns, just outside the ring
        // path. South is 180, so the lamps at 157 and 202 stand clear of the way in from the gate.
        foreach (var (x, z) in Paths.Arc(Lake, 23.6f, 22, 337, 7))
        {
            p.Lantern((x, z));
        }
    }

    private static void BoatingLake(Place p)
    {
        p.Patch(Surface.Water, (Lake.X, Lake.Y), (LakeRadius, LakeRadius), ragged: 0);
        // Laid after the water and on the same centre, which leaves a ring of lake from 7.5 out to
        // 16.
        p.Patch(Lawn, (Lake.X, Lake.Y), (IslandRadius, IslandRadius), ragged: 0);
        // The bridge. The lake's south shore is at z 3 - 16 = -13 and the island's at -4.5, so the
        // deck overlaps the land by about half a unit at each end.
        p.Deck((-1.8f, -13.6f, 1.8f, -4), 0.12f);
        p.BothSides(_ =>
        {
            // Angles run from 0 at the north to 180 at the south. Stopping at 173.5 leaves a gap
            // of 16 x sin 6.5, or 1.8, on each side, just the half-width of the deck. The island's
            // smaller circle must stop sooner, at 166, for the same 1.8.
            p.Railing(Palette.White, Paths.Arc(Lake, LakeRadius, 0, 173.5f, 12));
            p.Railing(Palette.White, Paths.Arc(Lake, IslandRadius, 0, 166, 7));
            p.Railing(Palette.White, (1.8f, -12.9f), (1.8f, -4.3f));
        });
        // Starts past the south and goes all the way round to 165, written as 525, to leave 30
        // degrees clear for the bridge.
        foreach (var (x, z) in Paths.Arc(Lake, LakeRadius - 1.2f, 195, 525, 17))
        {
            p.Reeds((x, z));
        }

        // All three lie between 11 and 12.2 from the lake's centre, well out in the water between
        // island and shore.
        foreach (var mooring in (Spot[])[(8, -5, 230), (-9.5f, -3, 120), (11, 8, 330)])
        {
            Swan(p, mooring);
        }

        // Keeps inside the island's railing and leaves 60 degrees open to the south, where the
        // bridge lands.
        foreach (var (x, z) in Paths.Arc(Lake, 6.4f, 210, 510, 14))
        {
            p.Flowers((x, z));
        }

        TopiaryRabbit(p, (0, 6, 180));
    }

    private static void TopiaryRabbit(Place p, Spot at)
    {
        // The rabbit is modelled looking along +z; the caller's yaw of 180 turns it to face the
        // bridge.
        using var stand = p.Stand(at);
        var (green, light) = (Palette.Leaf, Palette.Grass.Shade(1.15f));
        // A single round solid does for collisions, so the ears, paws and face can be changed
        // without affecting where anyone can walk.
        p.SolidRound(0, 3.4f, 7);
        p.Ball((0, 3.2f, 0), (3.4f, 3.9f, 3.2f), green, 10, 7).Jitter(0.15f).Fade(light).Mottle();
        p.Ball((0, 8.2f, 0.8f), (2.5f, 2.1f, 2.3f), light, 10, 6).Jitter(0.1f).Mottle();
        // Paired parts are given for one side and mirrored; those on the middle line, such as the
        // nose, are placed once.
        p.Ball((1.3f, 12.4f, 0.4f), (0.9f, 3, 0.55f), light).Turn(roll: -10).Mottle().Mirror();
        p.Ball((1.3f, 12.4f, 0.72f), (0.5f, 2.2f, 0.35f), Palette.Pink).Turn(roll: -10).Mirror();
        p.Ball((2.4f, 0.6f, 2.2f), (1, 0.8f, 1.6f), green).Mottle().Mirror();
        p.Ball((1.3f, 4.6f, 2.9f), (0.7f, 1.1f, 0.8f), light).Mottle().Mirror();
        p.Ball((1, 8.8f, 2.65f), (0.45f, 0.55f, 0.3f), Palette.White).Mirror();
        p.Ball((0.95f, 8.8f, 2.9f), 0.22f, Palette.Ink, 6, 4).Mirror();
        p.Ball((0, 8, 3.1f), (0.42f, 0.3f, 0.3f), Palette.Pink, 6, 4);
        p.Box((0.2f, 7.2f, 2.85f), (0.35f, 0.7f, 0.15f), Palette.White).Mirror();
        p.Blob((0, 1.4f, -3.4f), 1.2f, Palette.White);
    }

    private static void Swan(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Ball((0, 0.35f, 0), (1, 0.6f, 1.6f), Palette.White);
        p.Ball((0.8f, 0.85f, -0.4f), (0.25f, 0.55f, 1.2f), Palette.White, 6, 4).Turn(pitch: 18).Mirror();
        p.Block((0, 0.8f, -0.3f), (1.1f, 0.3f, 0.7f), Palette.Coral, 0.08f);
        p.Tube(Palette.White, (0.32f, 0.2f), 6, (0, 0.5f, 1.2f), (0, 1.3f, 1.4f), (0, 2.1f, 1.15f), (0, 2.4f, 1.5f));
        p.Limb((0, 2.38f, 1.5f), (0, 2.2f, 2.1f), 0.18f, 0.05f, Palette.Orange);
    }

    private static void Entrance(Place p)
    {
        // The hedge goes right round from one side of the main gate to the other, leaving 7.6 open
        // at the south. The railing below closes that gap with the same two end points.
        p.Boundary(path => p.Hedge(1.9f, Clipped, path), (3.8f, -44), (44, -44), (44, 44), (-44, 44), (-44, -44), (-3.8f, -44));
        p.Boundary(path => p.Railing(Palette.Pine, path), (-3.8f, -44), (3.8f, -44));
        p.Archway((0, -44.5f), "BERRY PARK", 7.5f, Palette.Pine);
        // These match the entries of Gates, in the same order, where the zombies come in. An
        // arbour stands about 1.2 further out, in the line of the hedge, and its yaw turns it to
        // face the park.
        Spot[] sideGates = [(-43.2f, 0, 90), (43.2f, 8, 270), (-14, 43.2f, 180), (20, 43.2f, 180), (-22, -43.2f), (22, -43.2f)];
        foreach (var gate in sideGates)
        {
            Arbour(p, gate);
        }

        p.Sign((4.2f, -31, 195), "DO NOT FEED\nTHE VISITORS", Palette.Pine);
        p.Stall((10.5f, -28, 235), "CARROTS", Palette.Orange);
        p.BothSides(_ =>
        {
            p.Row((3.3f, -41), (3.3f, -22), 12, at => p.Flowers(at));
            p.Tree((8, -37), Foliage.Blossom);
            p.Bench((5, -21.5f, 350));
        });
    }

    /// <summary>A dark tunnel through the hedge, under roses.</summary>
    private static void Arbour(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The dark slab is what makes the hedge look hollow. The leaves and roses stand further
        // forward, climbing one side of its outline and mirrored to frame it.
        p.Extrude((0, 0, -0.5f), Palette.Pine.Shade(0.35f), 1.7f, (-1.5f, 0), (1.5f, 0), (1.5f, 2.3f), (0.8f, 3.1f), (-0.8f, 3.1f), (-1.5f, 2.3f));
        foreach (var (x, y) in (Xy[])[(1.8f, 0.6f), (1.8f, 1.7f), (1.45f, 2.8f), (0.55f, 3.4f)])
        {
            p.Blob((x, y, -0.4f), (0.65f, 0.7f, 1.2f), Palette.Leaf).Mirror();
            p.Ball((x, y + 0.1f, 0.75f), 0.2f, Palette.Coral, 5, 3).Mirror();
        }
    }

    private static void PettingZoo(Place p)
    {
        p.Patch(Surface.Dirt, (-35, -31), (7, 5));
        p.Patch(Surface.Dirt, (-36, -14), (6, 5));
        foreach (var fence in PenFences)
        {
            p.RanchFence(fence);
        }

        p.Archway((-19, -17.7f, 50), "PETTING ZOO", 6.5f, Palette.Coral, 3.8f);
        // Stands beyond the hedge at x -44, so it is there to be seen over it.
        p.Barn((-52.5f, -23, 90));
        p.WindPump((-49, -8));
        p.HayBale((-41, -36));
        p.HayBale((-33, -22));
        p.Sign((-27.4f, -26, 90), "THE SHEEP ARE\nNOT OUR PROBLEM", Palette.Bark);
        foreach (var grazing in (Spot[])[(-31, -36, 40), (-40, -26.5f, 120), (-33, -9, 200), (-41, -9.5f, 100)])
        {
            Sheep(p, grazing);
        }

        p.Field((-41, 16, -33, 21));
        p.LaminatedNotice((-33, 9, 110), "RESERVED FOR\nEVIL. THANKS");
    }

    private static void Sheep(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.9f, 1.1f, 1.4f));
        p.Blob((0, 0.8f, 0), (0.6f, 0.5f, 0.8f), Palette.White);
        p.Ball((0, 1, 0.85f), (0.22f, 0.26f, 0.32f), Palette.Charcoal, 6, 4);
        p.Box((0.28f, 1.12f, 0.75f), (0.26f, 0.07f, 0.12f), Palette.Charcoal).Mirror();
        p.Ball((0.13f, 1.12f, 1.05f), 0.06f, Palette.White, 4, 3).Mirror();
        // One leg mirrored across both axes makes four.
        p.Block((0.25f, 0, 0.4f), (0.12f, 0.5f, 0.12f), Palette.Charcoal).Mirror().MirrorZ();
    }

    private static void Bandstand(Place p, Spot at)
    {
        // Painted before the frame opens, so it takes the world position; everything after it is
        // local to the bandstand.
        p.Patch(Surface.Bricks, at, (6, 6), ragged: 0);
        using var stand = p.Stand(at);
        // Seven steps of 45 degrees give eight posts. The arc stops at 315, since going on to 360
        // would put a second post on the first.
        foreach (var (x, z) in Paths.Arc(0, 4, 0, 315, 7))
        {
            p.SolidBlock((x, 0, z), (0.25f, 4, 0.25f), Palette.White);
        }

        p.Lathe((0, 4, 0), Palette.White, 8, (4.5f, 0), (4.5f, 0.4f));
        // The roof starts where the 0.4 thick rim ends and rises 4, which puts its point at 8.4,
        // the height of the gold ball.
        p.Lathe((0, 4.4f, 0), Palette.Teal, 8, (5.2f, 0), (2.4f, 1.2f), (0.8f, 2.6f), (0, 4)).Mottle();
        p.Ball((0, 8.4f, 0), 0.3f, Palette.Gold, 6, 4);
        p.Row((8, -5), (9, 1), 4, p.Deckchair, yaw: 285);
    }

    private static void Maze(Place p)
    {
        p.Pave(Surface.Gravel, (23, 15, 43, 43));
        p.Hedge(MazeHeight, Clipped, (23, 43), (23, 24));
        // Together with the hedge above, this leaves the west side open from z 19 to 24. The arch
        // stands at 21.5, the middle of that gap.
        p.Hedge(MazeHeight, Clipped, (23, 19), (23, 15), (36, 15));
        p.Hedge(MazeHeight, Clipped, (29, 20), (29, 34), (37, 34), (37, 26));
        p.Hedge(MazeHeight, Clipped, (29, 20), (37, 20));
        p.Hedge(MazeHeight, Clipped, (29, 39), (43, 39));
        p.Archway((22.6f, 21.5f, 270), "EASY MAZE", 4.6f, Palette.Purple, 3.2f);
    }

    private static void Playground(Place p)
    {
        p.Patch(Surface.Sand, (33, -8), (7, 8));
        p.Swings((32, -12, 70));
        p.Sandcastle((31, -3));
        p.Van((30, -19, 60), "ICE CREAM", Palette.Pink);
        p.PicnicTable((17, -30, 30));
        p.PicnicTable((3, 32, 80));
        p.Row((-7, 33), (-3, 36), 2, p.Towel, yaw: 30);
        p.Parasol((-6, 36));

        // Keith's corner.
        p.Patch(Surface.Mud, (38, -37), (5.5f, 5));
        p.Dumpster((42, -34, 270));
        p.Rubbish((38, -42));
        p.Portaloo((42, -30, 270));
        p.PlankFence((33, -43), (33, -36));
    }

    private static void Hutch(Place p, Spot at, string name)
    {
        using var stand = p.Stand(at);
        // Picked out by name, so the text here must match the entry in Friends exactly; a renamed
        // Keith would get a bright roof like the rest.
        var paint = name == "KEITH" ? Palette.Concrete : p.Random.Pick(Paints.Bright);
        p.SolidBlock(0, (1.8f, 1.15f, 1.2f), Palette.Cream, 0.04f);
        p.Extrude((0, 1.15f, 0), paint, 1.5f, (-1.15f, 0), (1.15f, 0), (0, 0.65f));
        // Set 0.015 in front of the hutch wall at 0.6, so that the two surfaces don't flicker
        // through each other.
        p.Disc((0, 0.42f, 0.615f), (0.36f, 0.42f), Palette.Coffee, 10);
        p.Block((0, 1.6f, 0), (0.08f, 0.5f, 0.08f), Palette.Wood);
        // The board grows with the name: KEITH needs 5 x 0.24 + 0.4 = 1.6, FLOPSBERRY 2.8.
        p.Board((0, 2.25f, 0.06f), (name.Length * 0.24f + 0.4f, 0.5f), name, paint.Shade(0.6f), Palette.White);
    }

    private static void Planting(Place p)
    {
        // Placed by hand and not tested against the paths, so a new tree or a moved path has to be
        // checked by eye.
        Spot[] cherries =
        [
            (-17, -33), (-14, -39), (15, -38), (19, -21), (-26, -9), (-27, 8), (-25, 16), (-40, 26),
            (-22, 39), (-9, 29), (2, 40), (9, 30), (27, 2), (37, 3), (39, -22), (29, -32), (-40, 5), (-40, 41)
        ];
        foreach (var tree in cherries)
        {
            p.Tree(tree, Foliage.Blossom, 1.1f);
        }

        // The shrunken area keeps bushes 2 in from the hedge.
        p.Strew(Park.Grown(-2), 8, at => Beside(at, () => p.Bush(at, Foliage.Deep)), room: 1);
        p.Strew(Park.Grown(-3), 24, at => Beside(at, () => p.Flowers(at)), room: 0.6f);
        p.Belt(Side.All, 5, 16, 2, () => p.Tree((0, 0), Foliage.Deep, 1.25f));

        // Plants only where the painted height is under 0.007. A spot that fails is dropped and
        // not tried again, so the number that come up depends on how much of the park is painted.
        void Beside(Spot at, Action plant)
        {
            if (p.PaintHeight(at.X, at.Z) < 0.007f)
            {
                plant();
            }
        }
    }
}
