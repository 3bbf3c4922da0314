/*
 * Lays out the building site as a loop around a fenced crane compound. Describe puts down ground,
 * mud tracks and road, then fences the site, then dresses the areas in walking order: entrance,
 * stores, show flat, groundworks and the slab. The fences force that order, since the compound can
 * be seen into but not crossed and a shutter closes the last stretch. Cabins, brick stacks, mixers
 * and hoardings are small helpers that the area methods reuse. Shutter, Box, SlabHeight and
 * BoothFloor are shared with Populate, so the scenery fits the door, the target and the fighters
 * on the slab.
 */
namespace Tobin.Content;

public sealed partial class Level10
{
    private static readonly Area Site = (-34, -30, 32, 34);
    private static readonly Area Compound = (-12, -12, 19, 14);
    private static readonly Area Slab = (19, -14, 32, 2);
    private static readonly Surface Clay = Surface.Dirt with { Color = Palette.Wood.Mixed(Palette.Sand, 0.35f), Accent = Palette.Sand.Mixed(Palette.Dirt, 0.25f) };
    private static readonly Surface Ruts = Surface.Dirt with { Color = Palette.Dirt, Accent = Palette.Dirt.Mixed(Palette.Wood, 0.5f) };

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass with { Accent = Surface.DryGrass.Color }, Site, hills: 0);
        // Covers the whole site with clay, so the grass beneath shows outside the hoarding; the
        // tracks must come after it to lie on top.
        p.Pave(Clay, Site);
        p.Path(Ruts, 4, (2, -30), (0, -21), (-28, -18), (-28, -2));
        p.Path(Ruts, 4, (-12, 24), (2, 21), (12, 27), (26, 21), (26, 12));
        p.Road(8, (-120, -38), (120, -38));
        Perimeter(p);
        Entrance(p);
        CraneCompound(p);
        Stores(p);
        ShowFlat(p);
        Groundworks(p);
        TheSlab(p);
        Neighbours(p);
        p.TownSkyline(distance: 30);
    }

    private static void Perimeter(Place p)
    {
        p.Boundary(path => Hoarding(p, path), Site.Loop);
        // Goes round three sides and part of the fourth, and leaves x 19 open from z -12 to 2,
        // where the slab's flank stands. Chain link keeps the crane in view while barring the
        // short way.
        p.Boundary(p.ChainFence, (19, -12), Compound.Corners[0], Compound.Corners[3], Compound.Corners[2], (19, 2));
        // Joins the compound's corner at z 14 to the site's edge at 34, with a door gap around
        // Shutter.Z. Without this pair the player could walk from the show flat to the groundworks
        // and never need the floor switch.
        p.Boundary(path => Hoarding(p, path), (-12, 14), (-12, Shutter.Z - Doors.Gap / 2));
        p.Boundary(path => Hoarding(p, path), (-12, Shutter.Z + Doors.Gap / 2), (-12, 34));
        // Runs along the fronts of the cabins, which stand at 10.4 and are 2.8 deep. It also shuts
        // the spaces between and behind them, which would lead to the foot of the slab from the
        // wrong side.
        p.InvisibleWall((9, -30), (9, -12));
    }

    private static void Entrance(Place p)
    {
        Cabin(p, (10.4f, -16.4f, 270), "SITE OFFICE", Palette.Cream);
        Cabin(p, (10.4f, -25.2f, 270), "CANTEEN", Palette.Mint);
        // A cabin's roof plate ends at 2.65 + 0.15 = 2.8, so the third one rests on the two below.
        using (p.Up(2.8f))
        {
            Cabin(p, (10.6f, -21, 270), "LONG LUNCHES", Palette.Sky);
        }

        p.Row((-6, -28.8f), (-10.5f, -28.8f), 4, p.Portaloo);
        p.LaminatedNotice((2.2f, -17, 190), "I DID NOT\nDO THIS MYSELF");
        p.Sign((-7, -13, 170), "HARD HATS\nWILL NOT HELP", Palette.Blue);
        p.Row((-3, -14), (6, -14.5f), 4, p.TrafficCone);
        p.Pallets((6.5f, -19, 15), 2, loaded: true);
        Mixer(p, (-6.5f, -16, 130));
        p.Patch(Surface.Gravel, (-3.5f, -25), (3, 1.8f));
        p.Patch(Surface.Gravel, (5, -15), (2.6f, 1.6f));
    }

    private static void CraneCompound(Place p)
    {
        p.Pave(Surface.Concrete, (-6, -6, 10, 11));
        p.Timber((-9, 8, 10), Palette.Rust);
        p.CableReel((15, 10, 30));
        p.Transformer((15.5f, 2, 270));
        p.Pallets((-9, -8));

        // The booth hides the box from everywhere but the slab.
        p.Freight((Box.X, Box.Z + 0.6f), color: Palette.Denim, length: 5.4f, name: "HIRE");
        // The booth is turned by 90, so its open front, local +z, looks along +x to the slab. A
        // back, two sides and a roof hide the box from elsewhere; widening the front or lowering a
        // wall could expose it early and cut the round short.
        using var booth = p.Stand((Box.X, Box.Z, 90));
        p.SolidBlock((0, BoothFloor - 0.1f, 0.5f), (3.6f, 0.12f, 3.6f), Palette.Charcoal);
        p.SolidBlock((0, BoothFloor, -1.2f), (3.6f, 4.2f, 0.2f), Palette.Orange);
        p.BothSides(_ => p.SolidBlock((1.7f, BoothFloor, 0.5f), (0.2f, 4.2f, 3.5f), Palette.Orange));
        p.SolidBlock((0, BoothFloor + 4.2f, 0.5f), (4, 0.25f, 4), Palette.White, 0.06f);
        p.Board((0, BoothFloor + 4.9f, 2.3f), (3.8f, 0.9f), "CRANE CONTROL", Palette.Navy, Palette.White);
        p.NeatBow((1.7f, BoothFloor + 3.6f, 2.35f), 1.2f);
        // The side wall's outer face is at 1.7 + 0.1 = 1.8, so the notice hangs just clear of it.
        // The second turn of 90 makes it face -z, towards the entrance, from where the box cannot
        // be seen.
        using var side = p.At((1.82f, 0, 0.5f), 90);
        p.Board((0, BoothFloor + 2.4f, 0), (3, 2), "CRANE\nCONTROL\nOTHER SIDE", Palette.White, Palette.Navy);
    }

    private static void Stores(Place p)
    {
        p.Pipes((-16, -15, 80));
        p.Timber((-17, -24.5f, 70));
        p.Timber((-22, -27.5f, 95), Palette.Rust);
        p.Mound((-31.5f, -24), (2.6f, 2.6f), 1.7f, Palette.Sand);
        p.Forklift((-15.5f, -8, 250));
        p.Row((-21, -7), (-21, -9.5f), 2, at => Bricks(p, at));
        Bricks(p, (-12, -22.5f, 20));
        p.Silo((-31.5f, -7), 1.7f, 8, Palette.White);
        p.Dumpster((-32.6f, -14, 90), Palette.Gold);
        p.Billboard((-36, -21, 80), "LUXURY FLATS\nWALLS EXTRA", Palette.Teal);
    }

    private static void ShowFlat(Place p)
    {
        p.Pave(Surface.Concrete, (-33, -2, -13, 22));
        p.Carcass((-23.5f, 9, 90), baysWide: 4, baysDeep: 4, floors: 4);
        // This wall leaves a way in at its west end, x -33.7 to -24.5, and the next leaves one at
        // the east, beyond -23.5. Together they bend the walk through the frame into an S. The
        // third is just 1 high and does not close anything.
        p.Wall(Palette.Brick, 2.4f, (-24.5f, 0), (-12.3f, 0));
        p.Wall(Palette.Brick, 2.4f, (-33.7f, 9), (-23.5f, 9));
        p.Wall(Palette.Brick, 1, (-19, 18), (-14.5f, 18));
        using (p.Stand((-28, -0.3f, 180)))
        {
            p.Board((0, 3.9f, 0), (5, 1), "SHOW FLAT", Palette.Teal, Palette.White);
        }

        p.Graffiti((-25.8f, 8.75f, 180), "KITCHEN?", Palette.Cream);
        p.Bench((-31.5f, 5, 90), Palette.Coral);
        p.Planter((-31.6f, 7.6f));
        p.Pallets((-15.5f, 2.5f), 2, loaded: true);
        p.CableReel((-31.5f, 12));
        p.Scaffold((-21, 32.6f, 180), 9, 2);
        p.Sign((-31, 31, 135), "STAND HERE TO\nOPEN SHUTTER", Palette.Orange);
        p.Sign((-13.2f, 28, 260), "FLOOR SWITCH\nIN THE CORNER", Palette.Orange);
        // The painted line leads from the floor switch to the shutter it opens. Its end follows
        // Shutter, but its start is typed in and has to be moved by hand with the plate at (-29,
        // 29).
        p.Line(Palette.Orange, 0.16f, (-28, 28), (-24, 24), (Shutter.X, Shutter.Z));
        Mixer(p, (-15, 30, 220));
    }

    private static void Groundworks(Place p)
    {
        p.Pond((3, 29.5f), (3.6f, 2));
        p.Sign((-1.8f, 29.5f, 235), "POOL", Palette.Teal);
        p.Digger((13, 31.2f, 262));
        p.Mound((10, 17), (3.6f, 2.4f), 2.2f, Palette.Dirt);
        p.Pipes((-2, 16.4f, 95));
        p.Rubble((17, 28.5f));
        p.Patch(Surface.Gravel, (18, 29), (4, 2.8f));
        p.Patch(Surface.Mud, (8, 30), (3, 2));
        p.Timber((25, 31.5f, 100));
        p.Trestle((-7, 18, 30));
        p.Row((7, 26.5f), (-1, 26.3f), 4, p.TrafficCone);
        Bricks(p, (30.5f, 27));
        p.Floodlight((30.8f, 20, 250));
        p.Billboard((35, 25, 270), "COMING SOON:\nTHE GROUND FLOOR", Palette.Maroon);
    }

    private static void TheSlab(Place p)
    {
        p.Platform(Slab, SlabHeight);
        // The foot is at z 14 and the 12-long ramp meets the slab's edge at z 2. It is 6 wide
        // around x 26, which is the opening from 23 to 29 that the railing below leaves.
        p.Ramp((26, 14, 180), 6, 12, SlabHeight);
        p.Sign((30.6f, 13.5f, 335), "CRANE CONTROL\nUP HERE", Palette.Orange);
        p.Pallets((21, 4.5f), 3, loaded: true);
        // From here to the end of the method heights count from the slab's top, so ground-level
        // props must be added above this line.
        using var top = p.Up(SlabHeight);
        p.Boundary(path => p.Railing(Palette.Orange, path), (23, 1.8f), (19.2f, 1.8f), (19.2f, -13.8f), (31.8f, -13.8f), (31.8f, 1.8f), (29, 1.8f));
        // Centred on z -9, level with the control box, this marks the edge from which the shot is
        // open.
        p.HazardStrip((19.9f, -13), (19.9f, -5));
        Bricks(p, (30.4f, -2));
        p.Timber((27, -12.4f, 90));
        p.Flag((31, -13), Palette.Orange, 6);
        foreach (var column in (Spot[])[(24, -5), (30.6f, -6)])
        {
            using var stand = p.Stand(column);
            p.SolidBlock(0, (0.7f, 2.4f, 0.7f), Palette.Concrete);
            p.Block((0.2f, 2.4f, 0.2f), (0.05f, 1, 0.05f), Palette.Rust).Around(4);
        }
    }

    /// <summary>
    /// Everything here stands beyond the hoarding as a backdrop, out of the player's reach.
    /// </summary>
    private static void Neighbours(Place p)
    {
        p.Carcass((2, 44), baysWide: 4, baysDeep: 2, floors: 5);
        p.Scaffold((2, 37.5f), 18, 4);
        p.Offices((26, 46, 180), "PAPERCLIPS LTD", floors: 4, wall: Palette.Brick);
        p.Offices((44, 2, 270), floors: 4, wall: Palette.Cream);
        p.Offices((-48, 14, 90), floors: 3);
        p.Shop((-12, -50), "CAFE - SHUT", floors: 2);
        p.Shop((2, -50), "RIBBONS", floors: 2, wall: Palette.Pink);
        p.Row((-40, -28), (-40, 38), 6, at => p.Tree(at));
        p.Row((37, -26), (37, 14), 4, at => p.Tree(at));
        p.Row((-34, 40), (-14, 40), 3, at => p.Tree(at));
    }

    /// <summary>
    /// Takes a plain array because Boundary passes its path on through a lambda. A run gets one
    /// solid for its full length, while the bays are only looks: boards 0.04 short of their bay to
    /// show a seam, and a poster on about a quarter of them.
    /// </summary>
    private static void Hoarding(Place p, Xy[] path) => p.Runs(path, length =>
    {
        p.Solid(0, (length, 2.8f, 0.2f));
        p.Box((0, 2.8f, 0), (length, 0.2f, 0.26f), Palette.White).Repeat(2, (0, -2.7f, 0));
        foreach (var (x, bay) in Place.Bays(length, 2.4f))
        {
            p.Block((x, 0, 0), (bay - 0.04f, 2.8f, 0.16f), Palette.Denim.Mixed(Palette.Blue, p.Random.Range(0.2f, 0.5f))).NoBottom();
            if (p.Random.Chance(0.25f))
            {
                p.Panel((x, 1.6f, 0.1f), (0.9f, 1.2f), p.Random.Pick(Paints.Pastels)).Turn(roll: p.Random.Spread(6)).MirrorZ();
            }
        }
    });

    private static void Cabin(Place p, Spot at, string name, Color paint)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (8.6f, 2.7f, 2.8f), paint, 0.06f);
        p.Block((0, 2.65f, 0), (8.8f, 0.15f, 3), Palette.Slate);
        // Half the cabin's depth of 2.8, so windows, door and name board are measured from the
        // front face and would need no change if placed along it.
        using var front = p.At((0, 0, 1.4f));
        p.Window(-3, 1.5f, (1.4f, 1));
        p.Window(3, 1.5f, (1.4f, 1));
        p.Panel((1.3f, 1.1f, 0.02f), (1, 2.1f), Palette.Denim);
        p.Board((-0.7f, 1.8f, 0), (2.5f, 0.6f), name, Palette.Navy, Palette.White);
    }

    private static void Bricks(Place p, Spot at)
    {
        p.Pallets(at, 1);
        using var stand = p.Stand(at);
        p.Solid(0, (1.4f, 1, 1.4f));
        // One pack is mirrored, then repeated three times along and three times up, making 18. The
        // top layer ends at 0.18 + 2 × 0.28 + 0.25 = 0.99, which matches the solid's height of 1.
        p.Block((-0.43f, 0.18f, 0.32f), (0.4f, 0.25f, 0.61f), Palette.Brick).NoBottom().MirrorZ().Repeat(3, (0.43f, 0, 0)).Repeat(3, (0, 0.28f, 0)).Mottle(0.1f);
    }

    private static void Mixer(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.2f, 1.6f, 1.2f));
        p.Beam((0.5f, 0, 0.5f), (0.45f, 1, 0), 0.09f, Palette.Charcoal).Mirror().MirrorZ();
        p.Cylinder((0.58f, 0.24f, -0.5f), 0.24f, 0.12f, Palette.Ink).AlongX().Mirror();
        // The mouth is picked out by its upward normal while the drum is upright. Tilted by 45
        // degrees first, that normal's height would be about 0.71 and fail the 0.9 test, so Paint
        // has to precede Turn.
        p.Lathe((0, 1.1f, 0), Palette.Orange, 8, (0.3f, -0.5f), (0.58f, -0.2f), (0.58f, 0.2f), (0.32f, 0.7f))
            .Paint(Palette.Charcoal, face => face.Normal.Y > 0.9f)
            .Turn(pitch: 45);
    }
}
