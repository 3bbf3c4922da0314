/*
 * Builds the fixed scenery of the jelly yard, from the pen and the loading bay to the factory
 * beyond the gate. Describe lays the ground, then passes the same Place to one method per
 * district. Frames opened with Stand, At or Up make coordinates local until they are disposed, so
 * the end of a using decides where the next piece lands. Many positions must agree with one
 * another and with the level's fights: the pen's gaps with the barricades, the lookout with the
 * hero's start, the container tops with the jellies on them.
 */
namespace Tobin.Content;

public sealed partial class Level04
{
    /// <summary>
    /// The z of the wall with the gate. The ground runs on behind it to 59, which gives the two
    /// lanes that start at z 56 a floor.
    /// </summary>
    private const float BackWall = 52;

    /// <summary>
    /// Reads west, south, east, north. Yard rings it with an invisible wall, so the lanes must
    /// start inside: the widest are at x 32 against a limit of 36.
    /// </summary>
    private static readonly Area Grounds = (-36, -15, 36, 59);
    private static readonly Area Lookout = (-7, -14, 7, 0);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, Grounds, hills: 18);
        Yard(p);
        LoadingBay(p);
        JellyPen(p);
        Stores(p);
        Factory(p);
        Samples(p);
        p.IndustrySkyline(Side.North | Side.East, distance: 40);
        p.TownSkyline(Side.West | Side.South);
    }

    private static void Yard(Place p)
    {
        p.Pave(Surface.Paving with { Color = Palette.Steel.Mixed(Palette.Sky, 0.45f), Accent = Palette.Steel }, (-40, -20, 40, BackWall));
        p.BothSides(_ => p.Path(Surface.Asphalt, 5, (36, 43), (27, 34), (8, 16.5f)));
        p.Lane(8, 0, (-120, 57), (120, 57));
        p.Lane(9, 0, (0, 57), (0, 24));
        p.InvisibleWall(Grounds.Loop);
        // The callback serves both halves with x mirrored, so a wall that starts at x 5.6 leaves a
        // gateway 11.2 wide. Things wanted once, such as the GATE shed, stay outside it.
        p.BothSides(_ =>
        {
            p.Wall(Palette.Cream, 3, (5.6f, BackWall), (40, BackWall), (40, -20));
            p.Line(Palette.Gold, 0.2f, (30, 39), (12, 20.5f));
            p.Line(Palette.Gold, 0.2f, (32, 33), (13, 14));
            p.GroundArrow((15, 20.4f, 225), Palette.Gold);
            p.Floodlight((13, 44, 190), 9);
            p.Trestle((6, 46, 20));
        });
        p.Archway((0, BackWall), "GOODS IN", width: 10.4f, Palette.Magenta);
        p.GroundText((0, 30), "STOP", 2);
        p.SkidMarks((-1.5f, 38, 8));
        p.Manhole((-12, 30));
        p.Shed((9.4f, 49, 180), wall: Palette.Pink, name: "GATE");
        // A collection expression has no type of its own for foreach to use, hence the cast, which
        // also turns the bare pairs into Spots.
        foreach (var spill in (Spot[])[(-11, 36), (13, 31), (-14, 9)])
        {
            p.Patch(Surface.Track with { Color = Palette.Pink, Accent = Palette.Magenta.Mixed(Palette.Pink, 0.6f) }, spill, (2.2f, 1.4f));
        }
    }

    private static void LoadingBay(Place p)
    {
        // HeroStart and the suspect shed use the same RoofHeight; a different height here would
        // leave them floating or sunk.
        p.Platform(Lookout, RoofHeight, Surface.Paving, Palette.Brick);
        p.Warehouse((0, -22.2f), "DESPATCH", width: 30, depth: 16, height: 10, wall: Palette.Teal);
        // The block closes before the truck and the van, which use yard coordinates. The extra
        // 0.02 holds the shutters just clear of the platform's north face.
        using (p.Stand((0, Lookout.North + 0.02f)))
        {
            p.Shutter(-3.4f, (4, 3.2f), Palette.Silver);
            p.Shutter(3.4f, (4, 3.2f), Palette.Silver);
        }

        p.Truck((-12, -8, 4), "JELLY", Palette.Magenta);
        p.Van((12, -6, 350), "CUSTARD", Palette.Gold);

        // Lasts to the end of the method, so heights below count from the roof and ground-level
        // pieces belong above this line.
        using var roof = p.Up(RoofHeight);
        p.InvisibleWall(Lookout.Loop);
        p.Railing(Palette.Gold, (-6.9f, -13.9f), (-6.9f, -0.1f), (-3, -0.1f));
        p.Railing(Palette.Gold, (6.9f, -13.9f), (6.9f, -0.1f), (3, -0.1f));
        // Bridges the railing's opening from x -3 to 3 at only 0.45 above the roof, which keeps
        // the view of the yard open for a hero who starts right behind it.
        p.Tube(Palette.Gold, 0.04f, 4, (-3, 0.45f, -0.1f), (3, 0.45f, -0.1f));
        p.HazardStrip((-6.8f, -0.4f), (6.8f, -0.4f));
        p.Sign((0.8f, -12.4f, 10), "JUST A SHED", Palette.Teal);
        p.Deckchair((-5, -4, 20));
        p.Parasol((-5.8f, -5.2f), Palette.Magenta);
        p.Machine((-2.6f, -13.3f), "SOLD OUT", Palette.Coffee);
        p.Crate((5.8f, -4.4f, 12), 1);
    }

    /// <summary>Waist-high all round, so that nobody in the yard is ever out of the hero's sight; a barrier fills each of its three gaps.</summary>
    private static void JellyPen(Place p)
    {
        using var pen = p.Stand((Jelly.X, Jelly.Z));
        p.Pave(Surface.Bricks, (-8, -6, 8, 7));
        p.Line(Palette.Yellow, 0.2f, new Area(-2.4f, -2.4f, 2.4f, 2.4f).Loop);
        p.GroundText((0, -3.2f), "DO NOT WOBBLE", 0.7f, Palette.Cream);
        p.BothSides(_ =>
        {
            // The gaps are what these two runs leave out: x -2.9 to 2.9 in front and z -1.4 to 4.4
            // on each side, all 5.8 wide and centred on the barricades at z 7 and z 1.5. The
            // flanks meet their mirror images at x 0, which closes the back.
            Xy[] shoulder = [(2.9f, 7), (8, 7), (8, 4.4f)];
            Xy[] flank = [(8, -1.4f), (8, -6), (0, -6)];
            p.Boundary(p.RoadBlocks, shoulder);
            p.Boundary(p.RoadBlocks, flank);
            p.Pallets((6, -4.2f, 8), 2);
            p.TrafficCone((3.2f, 3.2f));
        });
    }

    private static void Stores(Place p)
    {
        p.Warehouse((-31, 15, 90), "SPOONS", width: 22, wall: Palette.Denim);
        p.Freight((-28.5f, 36.5f, 70), tiers: 2, Palette.Rust, name: "TRIFLE");
        p.Freight((-20, 47.5f, 90), color: Palette.Teal, name: "SPRINKLES");
        p.Freight((30, 35, 110), tiers: 2, Palette.Denim, name: "BLANCMANGE");
        p.Freight((21, 48, 90), tiers: 2, Palette.Gold.Shade(0.88f), name: "MOULDS");
        p.Freight((30, 22, 10), color: Palette.Brick, name: "ASPIC");
        p.Tank((29, 10, 0), "GELATINE", Palette.Pink);
        p.Forklift((18, 9, 320));
        p.Crates((-21, 10, 30));
        p.Row((-23, 14), (-23, 19), 3, at => p.Pallets(at, 2, loaded: true));
        p.Row((23, 14), (24, 17), 3, at => p.Drum(at, Palette.Magenta));
        p.Pallets((-9, 42, 20), 3);
        p.Tyres((10.5f, 38), 2);
        p.Crates((-12, 49.5f));
        p.Sign((15.5f, 12, 200), "DAYS WITHOUT\nA BITING: 0", Palette.Brick);
    }

    /// <summary>The firm's range, on show on top of its containers, and the spoon to eat it with.</summary>
    private static void Samples(Place p)
    {
        // Each foot rests on a container, at 2.6 per tier: 5.2 on the stacks of two, 2.6 on the
        // single ASPIC one. Move or restack a container in Stores and its jelly must follow.
        ShowJelly(p, (-28.5f, 5.2f, 36.5f), Palette.Orange);
        ShowJelly(p, (30, 5.2f, 35), Palette.Purple);
        ShowJelly(p, (21, 5.2f, 48), Palette.Cyan);
        ShowJelly(p, (30, 2.6f, 22), Palette.Yellow);
        using var spoon = p.At((-28, 6, 23), 110, roll: 14);
        p.Limb(0, (0, 6, 0), 0.4f, 0.22f, Palette.Silver);
        p.Ball((0, 7.6f, 0), (1.3f, 2, 0.35f), Palette.Silver);
    }

    private static void ShowJelly(Place p, Xyz foot, Color flavour)
    {
        using var plate = p.At(foot);
        // Profile points are radius and height, and a last radius of 0 closes the top. The jelly
        // starts at 0.35, where the plate ends, and its own 2.6 brings it to 2.95, inside the
        // cream.
        p.Lathe(0, Palette.White, 10, (0.9f, 0), (2.3f, 0.35f), (0, 0.35f));
        p.Lathe((0, 0.35f, 0), flavour, 8, (1.7f, 0), (1.4f, 1.4f), (1, 1.5f), (0.8f, 2.5f), (0, 2.6f)).Glow(0.2f);
        p.Ball((1.4f, 1.05f, 0), (0.5f, 0.85f, 0.5f), flavour, 5, 3).Glow(0.2f).Around(8);
        p.Blob((0, 3.1f, 0), (0.7f, 0.4f, 0.7f), Palette.White);
        p.Ball((0, 3.65f, 0), 0.28f, Palette.Red, 6, 4);
    }

    private static void Factory(Place p)
    {
        const float Roof = 3 * Buildings.Storey + 0.8f;
        p.Offices((0, 72, 180), width: 30, depth: 16, wall: Palette.Cream, accent: Palette.Magenta);
        p.Warehouse((-29, 72, 180), "LIME", width: 22, height: 8, wall: Palette.Mint);
        p.Billboard((-20, 53.2f, 172), "SET FOR LIFE", Palette.Magenta, legs: 4);
        // Both ends count, so the silos stand at x 22, 29 and 36. The colour index comes from x,
        // and a C# remainder keeps its sign, so a row west of x 0 would ask for a negative index.
        p.Row((22, 68), (36, 68), 3, at => p.Silo(at, 3, 14, Paints.Bright[(int)at.X % Paints.Bright.Length]));
        p.Chimney((-19, 86));
        // Offices 16 deep around z 72 have their front at z 64; this frame at 63.8 keeps the board
        // just outside it.
        using (p.Stand((0, 63.8f, 180)))
        {
            p.Board((0, Roof - 0.2f, 0.3f), (18, 2.8f), "WOBBLE & SONS", Palette.Magenta, Palette.White);
        }

        using var top = p.At((0, Roof, 72));
        p.Lathe(0, Palette.White, 14, (3, 0), (3, 1.4f), (8, 2), (8.4f, 2.5f), (0, 2.4f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Gives radii of 5, 3.55 and 2.1, ringed by 11, 9 and 7 knobs. Each tier is 2.8 high
            // but sits only 2.6 above the last, so they overlap by 0.2 and show no gap.
            var radius = 5 - tier * 1.45f;
            var flavour = Palette.Red.Mixed(Palette.Pink, 0.15f + tier * 0.15f);
            p.Cylinder((0, 3.8f + tier * 2.6f, 0), radius, 2.8f, flavour, 10).Glow(0.15f);
            p.Ball((radius - 0.2f, 3.7f + tier * 2.6f, 0), (1.3f - tier * 0.15f, 1.9f, 1.4f - tier * 0.2f), flavour, 6, 4).Glow(0.15f).Around(11 - tier * 2);
        }

        p.Blob((0, 11, 0), (1.9f, 1.2f, 1.9f), Palette.White);
        p.Ball((0, 12.6f, 0), 0.8f, Palette.Maroon, 7, 5);
    }
}
