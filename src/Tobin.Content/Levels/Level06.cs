/*
 * Lays out and runs the capture level: a walled yard, split by a fence whose two gaps hold the
 * containers the player must fill. Describe places the static scenery through a Place, working
 * inwards from ground and paving to props, while BuildPlace adds the turning atom and the steam
 * once the base class has done its part. Populate sets the containers, the arrivals, the breakout
 * and the loot. The yard bounds, dock line and cage spots are shared, so fence, floor markings and
 * containers stay in step.
 */
namespace Tobin.Content;

/// <summary>SCIENCE!: the loading yard of Dr. Sherry's laboratory, cut in two by a fence with two cages in it.</summary>
public sealed partial class Level06 : Level
{
    /// <summary>
    /// Both the yard's north edge and the front of the raised platform. The paving, walls and
    /// hazard strip follow it, but the breakout points and the props on the platform use plain
    /// numbers and would have to be moved by hand.
    /// </summary>
    private const float Dock = 19;
    private const float DockHeight = 1.2f;

    /// <summary>
    /// Read as west, south, east, north: 42 across and, from -30 to 19, 49 deep.
    /// </summary>
    private static readonly Area Yard = (-21, -30, 21, Dock);

    /// <summary>Where the samples walk in: behind the lorry, the gatehouse and the tanks.</summary>
    public static readonly Xyz[] Arrivals = [(-19, 0, -28), (9, 0, -28.6f), (19, 0, -28)];

    public static readonly Xyz[] Stashes = [(-19, 0, -3), (19, 0, -14)];
    /// <summary>
    /// One spot drives the container, the gap in the fence and the markings on the ground, so move
    /// a cage here and nowhere else. The last figure is the yaw.
    /// </summary>
    private static readonly Spot WestCage = (-6, CaptureKit.FenceLine, 180);
    private static readonly Spot EastCage = (9, CaptureKit.FenceLine, 180);

    /// <summary>
    /// Breakout points lie between 10.5 and 18 in depth: north of the fence at 0 and just short of
    /// the dock at 19. Arrivals are all south of the fence, so the two groups start on opposite
    /// sides of it.
    /// </summary>
    private static readonly Xyz[] LaboratoryCorners =
        [(-15, 0, 18), (16.5f, 0, 18), (-15, 0, 16.6f), (15, 0, 17), (-19.6f, 0, 11.5f), (19.6f, 0, 10.5f), (-13.6f, 0, 18), (13.6f, 0, 18)];

    public override int Number => 6;

    /// <summary>
    /// Nothing ties this sentence to the rules. Change it together with the wanted list in Populate
    /// and the board in Fence, which name the same two catches.
    /// </summary>
    public override string Objective => "Lock a plain zombie and a shield zombie in the containers.";

    public override string Failure => "Time or Tobin's health runs out.";

    public override Atmosphere Atmosphere => Skies.Noon with { SunYaw = 235, SunHeight = 48 };

    public override Shot Postcard => new((-13, 5, -16), (1, 6, 14), 54);

    public override Xyz HeroStart => (-5, 0, -14);

    private static Mesh Orbits => field ??= Model.Make(m =>
    {
        m.Ball(0, 0.9f, Palette.Coral);
        for (var orbit = 0; orbit < 3; orbit++)
        {
            // The tilt is released at the end of each pass, so the rings stand at 0, 120 and 240
            // degrees instead of each turn piling on the last.
            using var tilt = m.At(0, orbit * 120, pitch: 60);
            m.Torus(0, 3, 0.12f, Palette.Teal, 18);
            m.Ball((3, 0, 0), 0.4f, Palette.Gold, 6, 4);
        }
    });

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        // The angle is worked out afresh from the time, not added to, so uneven frames cannot
        // change the speed. The height of 12.6 sits the atom on the mast from Laboratory, whose
        // tip is at 8.6 + 3.4 = 12.
        Clockwork.Add(scene, Orbits, (-17, 12.6f, 29), (atom, time) => atom.Yaw = time * 35);
        // Just above the lip of the roof flask: foot at 8.7, plus 2.36 times its scale of 3.2,
        // gives about 16.25.
        scene.Place(Effects.Steam, new Vector3(17, 16.4f, 29));
    }

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, Yard.Grown(2));
        p.Road(8, (-130, -39), (130, -39));
        p.Pave(Surface.Asphalt, (Yard.West, Yard.South, Yard.East, 0));
        // The drive ends at -35 because the road is centred on -39 and is 8 wide, which puts its
        // near edge there.
        p.Pave(Surface.Asphalt, (-4.5f, -35, 4.5f, Yard.South));
        p.Pave(Surface.Concrete, (Yard.West, 0, Yard.East, Dock));
        Fence(p);
        Laboratory(p);
        Experiments(p);
        Deliveries(p);
        YardFloor(p);
        YardEdges(p);
        DockApron(p);
        Street(p);
        p.Strew((-44, -30, -24, 36), 14, at => p.Tree(at));
        p.Strew((24, -30, 44, 36), 14, at => p.Tree(at));
        p.TownSkyline(distance: 32);
    }

    protected override void Populate(LevelKit kit)
    {
        // The containers come first because both the coaching and the breakout below are handed
        // them.
        var cages = kit.CaptureContainers(
            seconds: 270,
            withLasers: false,
            wanted: [ZombieVariant.Regular, ZombieVariant.Shield],
            ((WestCage.X, 0, WestCage.Z), WestCage.Yaw, Palette.Blue),
            ((EastCage.X, 0, EastCage.Z), EastCage.Yaw, Palette.Orange));
        kit.CoachCaptures(cages);

        // One to learn on, then a rush to be thinned out; they come from behind the lorry, the gatehouse and the tanks.
        kit.CaptureWaves(Arrivals, 1, 5, 3);
        var staff = Zombies.Mix(6, Zombies.Shield);
        // The largest of the three counts is 8, which is also the number of breakout points;
        // compare the two before raising a count.
        kit.Breakout(cages, kit.ByMode([Zombies.Projectile, .. staff], staff, staff), LaboratoryCorners, counts: (6, 6, 8));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(13.5f, 0, 15));
        foreach (var stash in Stashes)
        {
            kit.LootBox(stash);
        }
    }

    private static void Fence(Place p)
    {
        // Half a container plus 0.1 of clearance, so that the wire stops just short of the
        // container on either side.
        const float Half = ContainerModels.Width / 2 + 0.1f;
        // Three runs cover the yard from west to east and leave open only the two cage gaps. The
        // wire lies at a plain 0 while the cages take their depth from CaptureKit.FenceLine, so a
        // change to that constant would move the containers and not the fence.
        p.Boundary(p.ChainFence, (Yard.West, 0), (WestCage.X - Half, 0));
        p.Boundary(p.ChainFence, (WestCage.X + Half, 0), (EastCage.X - Half, 0));
        p.Boundary(p.ChainFence, (EastCage.X + Half, 0), (Yard.East, 0));
        p.HazardStrip((WestCage.X + Half, -0.6f), (EastCage.X - Half, -0.6f));
        p.CageMarkings(WestCage, Palette.Sky);
        p.CageMarkings(EastCage, Palette.Orange);
        // The same board is put up twice, 0.2 apart and back to back, so it can be read from both
        // halves of the yard.
        foreach (var face in (Spot[])[(0.4f, -0.1f, 180), (0.4f, 0.1f, 0)])
        {
            using var stand = p.Stand(face);
            p.Board((0, 1.7f, 0), (4.4f, 1.7f), "WANTED ALIVE\n1 PLAIN, 1 SHIELD", Palette.Cream, Palette.Maroon);
        }

        p.Sign((-13, -0.5f, 180), "DO NOT FEED\nTHE SAMPLES", Palette.Brick);
        p.Sign((15, -0.5f, 180), "BAIT MUST\nSIGN IN", Palette.Teal);

        // Closes the whole outline, including the entrance. The visible walls below leave a gap
        // from -5 to 5, which the archway in Street, 10 wide, fills without stopping anyone.
        p.InvisibleWall(Yard.Loop);
        p.Wall(Palette.Cream, 2.4f, (-5, Yard.South), (Yard.West, Yard.South), (Yard.West, Dock));
        p.Wall(Palette.Cream, 2.4f, (5, Yard.South), (Yard.East, Yard.South), (Yard.East, Dock));
    }

    private static void Laboratory(Place p)
    {
        // Ends at 24, where the main wing begins: that wing is centred on 29 and is 10 deep.
        p.Platform((-23, Dock, 23, 24), DockHeight);
        p.HazardStrip((-20, Dock - 0.5f), (20, Dock - 0.5f));
        Wing(p, (0, 29, 180), width: 22, floors: 2);
        Wing(p, (-17, 29.5f, 180), width: 12, floors: 1);
        Wing(p, (17, 29.5f, 180), width: 12, floors: 1);
        using (p.Stand((0, 24, 180)))
        {
            // The posts start at 12, the height Wing works out for two floors. Rooftop pieces use
            // plain numbers, so a change to the floors or to that sum means moving them too.
            p.Block((7, 12, -0.6f), (0.3f, 2.5f, 0.3f), Palette.Slate).Mirror();
            p.Board((0, 13.9f, -0.3f), (19, 3), "SHERRY LABS", Palette.Teal, Palette.White);
        }

        p.Lathe((-17, 8.6f, 29), Palette.Silver, 6, (1.2f, 0), (0.25f, 1), (0.12f, 3.4f));
        Flask(p, (17, 8.7f, 29), 3.2f, Palette.Magenta);

        // Lifts everything from here to the end of the method on to the platform. Anything
        // measured from the yard floor or the roof has to come before it.
        using var dock = p.Up(DockHeight);
        p.Crates((-11, 21.5f));
        p.Pallets((11.5f, 21.5f), loaded: true);
        p.Row((-21, 21), (-19, 22.4f), 3, at => p.Drum(at, Palette.Yellow));
        p.Machine((3.6f, 23.3f, 180), "EMPTY", Palette.Coffee);
        p.Sign((-3.6f, 20, 180), "DAYS WITHOUT\nA BITE: 0", Palette.Maroon);
    }

    private static void Wing(Place p, Spot at, float width, int floors)
    {
        const float Depth = 10;
        // One floor gives 8.8 and two give 12. The mast at 8.6 and the flask at 8.7 are therefore
        // sunk slightly into the side roofs.
        var height = 5.6f + floors * 3.2f;
        using var stand = p.Stand(at);
        p.Shell(width, height, Depth, Palette.White);
        p.FlatRoof(height, width, Depth, Palette.Teal, clutter: false);
        p.Box((0, 5.4f, 0), (width + 0.3f, 0.5f, Depth + 0.3f), Palette.Teal);
        p.Walls(width, Depth, (length, isFront) =>
        {
            for (var floor = 0; floor < floors; floor++)
            {
                p.Panel((0, 7 + floor * 3.1f, 0.02f), (length - 1.2f, 1.8f), Palette.Navy);
                foreach (var (x, bay) in Place.Bays(length - 1.4f, 1.7f))
                {
                    p.Glass((x, 7 + floor * 3.1f, 0.04f), (bay - 0.16f, 1.55f));
                }
            }

            // Comes after the windows because their heights are measured from the ground, whereas
            // the shutters must open at platform level.
            using var sill = p.Up(DockHeight);
            // The filter empties the list on walls that are not the front, so those get windows
            // and no shutters.
            foreach (var (x, _) in Place.Bays(length, 7.5f).Where(_ => isFront))
            {
                p.Shutter(x, (3.8f, 3.2f), Palette.Mint);
            }
        });
    }

    private static void Flask(Place p, Xyz foot, float radius, Color brew)
    {
        // The sizes below are multiples of the radius, so one shape serves for the roof (3.2) and
        // the bench (0.26). The glass starts at the very ring where the brew ends, (0.62, 0.95),
        // and the two must change together.
        using var at = p.At(foot, scale: radius);
        p.Lathe(0, brew, 10, (0.85f, 0), (1, 0.15f), (0.62f, 0.95f)).Glow(0.25f);
        p.Lathe(0, Palette.Sky.Mixed(Palette.White, 0.5f), 10, (0.62f, 0.95f), (0.26f, 1.65f), (0.26f, 2.2f), (0.36f, 2.26f), (0.36f, 2.36f));
        p.Solid(0, (1.5f, 2, 1.5f));
    }

    private static void Experiments(Place p)
    {
        p.Silo((-18, 15.5f), radius: 1.8f, height: 7, Palette.Mint);
        // Leaves the silo below its top of 7 and ends at 24.6, just inside the side wing, whose
        // face is at 24.5.
        p.Tube(Palette.Coral, 0.25f, 6, (-18, 6, 16), (-18, 6, 22), (-18, 4.9f, 22.6f), (-18, 4.9f, 24.6f));
        p.Tank((-18.6f, 6.5f), "NOT COFFEE", Palette.Yellow);
        p.Forklift((17.5f, 13, 230));
        p.Pallets((19, 16.8f), loaded: true);
        p.Row((19.8f, 2), (19.8f, 4.4f), 3, at => p.Drum(at, Palette.Yellow));
        p.Manhole((0, 9));
        p.Patch(Surface.Track with { Color = Palette.Magenta, Accent = Palette.Pink }, (18, 4), (1.6f, 1.1f));
        p.GroundText((0, 16), "LOADING ONLY", 1.1f, Palette.Gold);

        // From here on positions are relative to the bench, so yard props belong above this line.
        using var bench = p.Stand((16.5f, 7, 270));
        p.Solid(0, (3.6f, 1, 1.2f));
        p.Block((0, 0.9f, 0), (3.6f, 0.12f, 1.2f), Palette.White, 0.03f);
        p.Block((1.2f, 0, 0), (0.9f, 0.9f, 1), Palette.Teal).Mirror();
        // 1.02 is the upper face of the bench top: 0.9 plus its thickness of 0.12.
        p.Row((-1.2f, 0), (1.2f, 0), 4, at => Flask(p, (at.X, 1.02f, at.Z), 0.26f, p.Random.Pick(Paints.Bright)));
        p.Sign((0, -1.1f), "HYPOTHESIS:\nOW", Palette.Pine);
    }

    private static void Deliveries(Place p)
    {
        p.Truck((-15, -24.5f, 70), "TEST TUBES", Palette.Teal);
        p.ParkingBays((-18, -13, 90), 4);
        p.Car((-18, -17.4f, 268), Palette.Coral);
        p.Van((-18, -8.6f, 92), "LAB MICE", Palette.Denim);
        p.Shed((8, -25.5f, 0), wall: Palette.Mint, name: "GATE");
        p.Tank((16, -24.5f, 90), "SCIENCE", Palette.Sky);
        p.Freight((19.2f, -19.3f), color: Palette.Teal, name: "FRAGILE");
        p.Crates((18.6f, -9));
        p.Dumpster((19.6f, -4, 270), Palette.Yellow);
        p.Island(Surface.Grass, (0, -13, 3.5f, -5));
        // The cast gives the list a type, which foreach needs. Each bed has to stay within the
        // island above, 0 to 3.5 across and -13 to -5 deep.
        foreach (var bed in (Spot[])[(0.8f, -12.3f), (2.8f, -9.8f), (0.7f, -9), (2.6f, -7.9f), (0.9f, -5.8f)])
        {
            p.Flowers(bed);
        }
        p.Row((-11, -5), (-12, -10), 3, p.TrafficCone);
        p.Row((-20, -1.2f), (20, -1.2f), 2, at => p.Floodlight(at), yaw: 180);
        p.Line(Palette.Gold, 0.16f, (0, -26.2f), (0, -22.4f));
        p.Line(Palette.Gold, 0.16f, (0, -17.6f), (0, -14));
        p.SkidMarks((-3, -26, 330));
        p.Manhole((6, -17));
    }

    private static void Street(Place p)
    {
        p.Archway((0, Yard.South), "SAMPLES WELCOME", width: 10);
        p.Row((-3, Yard.South), (3, Yard.South), 3, p.Trestle);
        p.Shop((-17, -51), "GOGGLES", floors: 2, wall: Palette.Sand);
        p.Offices((-2, -52), "PATENTS", width: 16, wall: Palette.Brick);
        p.Shop((13, -51), "PLASTERS", wall: Palette.Mint);
        p.House((26, -51), floors: 2);
        p.House((-30, -51), floors: 2);
        p.Ambulance((8, -37, 80));
        p.Billboard((-14, -32), "SCIENCE:\nWE ARE ON IT", Palette.Denim);
    }
}
