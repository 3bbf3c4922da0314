/*
 * Lays out the farm that the hero overlooks from the water tower. Describe puts down the ground,
 * then works through it area by area, and closes it in with a hedge and woods. The heap and the
 * sails are separate meshes, built on first use, because BuildPlace shows them as entities of
 * their own. The layout is tied to Tracks, Gates, Gallery and TrailerBed: the fences leave gaps at
 * the gates, and tall scenery hides the places where zombies appear.
 */
namespace Tobin.Content;

public sealed partial class Level12
{
    private static readonly Area Farm = (-46, -8, 46, 72);
    private static readonly Spot Mill = (-9, 74, 180);
    /// <summary>
    /// On the side of the mill that faces the farm: 74 - 3.6 puts the hub at z 70.4, clear of the
    /// dome's radius of 3.
    /// </summary>
    private static readonly Xyz SailHub = (Mill.X, 11.5f, Mill.Z - 3.6f);
    private static readonly Surface Stubble = Surface.DryGrass with { Color = Palette.Gold.Mixed(Palette.Sand, 0.4f), Accent = Palette.Gold.Mixed(Palette.Wood, 0.3f) };

    private static readonly Lazy<Mesh> TurnipHeap = new(() => Model.Make(m =>
    {
        const int Count = 64;
        var scatter = new Scatter(12);
        m.Cone(0, 2.3f, 1.7f, Palette.Purple.Shade(0.6f));
        for (var index = 0; index < Count; index++)
        {
            // The square root spreads the turnips evenly over the area. Number 16 of 64 lies at
            // half the radius, 1.15 out and 1.15 up.
            var outward = MathF.Sqrt((float)index / Count);
            // Steps of 137.5 degrees, the golden angle, keep the turnips from lining up in spokes.
            // The turn has to come before the move outwards, or they would lie along one line.
            using var around = m.At(0, index * 137.5f);
            using var lying = m.At((0, 2.05f - outward * 1.8f, outward * 2.3f), scatter.Spread(60),
                scatter.Range(0, 60) * outward, scale: index == 0 ? 0.7f : scatter.Range(0.34f, 0.44f));
            Turnip(m);
        }
    }));

    /// <summary>
    /// Built around the origin with its axle along z, the axis that TurningSails turns it about.
    /// </summary>
    private static readonly Lazy<Mesh> Sails = new(() => Model.Make(m =>
    {
        m.Cylinder((0, 0, -0.6f), 0.45f, 2, Palette.Coffee).AlongZ();
        m.Group(0, sail =>
        {
            sail.Block(0, (0.28f, 8, 0.25f), Palette.Bark);
            sail.Block((0.95f, 1.8f, 0), (1.7f, 6, 0.06f), Palette.Cream);
            sail.Box((0.9f, 1.8f, 0.06f), (1.9f, 0.1f, 0.1f), Palette.Bark).Repeat(6, (0, 1.2f, 0));
        }).Around(4, (0, 0, 1));
    }));

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, Farm, hills: 24);
        Fields(p);
        Tower(p);
        Yard(p);
        BarnSide(p);
        HouseSide(p);
        Windmill(p);
        p.Boundary(path => p.Hedge(path), Farm.Loop);
        p.Strew((-66, -20, -48, 80), 10, at => p.Tree(at, size: 1.3f));
        p.Strew((48, -20, 66, 80), 10, at => p.Tree(at, size: 1.3f));
        p.Belt(Side.All, 26, 17, 2, () => p.Tree((0, 0), size: 1.6f));
        p.Belt(Side.North, 70, 22, 2, () => p.Pine((0, 0), 2));
    }

    private static void Fields(Place p)
    {
        // Gold under every track, so that green zombies show from the tower.
        p.Pave(Stubble, (-17, 22), (17, 22), (27, 38), (45, 48), (45, 56), (31, 56), (31, 71), (-26, 71), (-26, 57), (-45, 57), (-45, 48), (-27, 38));
        p.Patch(Surface.Dirt, (0, 20), (15, 12), 0.12f);
        // The tracks run past the points in Tracks and through the openings in Gates: the two side
        // ones bend at x -12 and 12, z 27.
        p.Path(Surface.Dirt, 3.6f, (-42, 54), (-28, 47), (-12, 27), (-4, 21));
        p.Path(Surface.Dirt, 3.6f, (14, 69), (1, 66), (0, 28));
        p.Path(Surface.Dirt, 3.6f, (44, 53), (31, 47), (12, 27), (4, 21));
        p.Path(Surface.Dirt, 3, (0, 12), (7, 4), (7, -8));
        p.Field((-36, 8, -19, 24));
        // Stands between the tower and the start of the middle track at (12, 68), which it hides.
        Maize(p, (5, 58, 18, 64));
        Maize(p, (-22, 56, -6, 63));
        foreach (var bale in (Spot[])[(-8, 41, 30), (-14, 48, 100), (-6, 51, 70), (9, 44, 120), (14, 49, 20), (23, 56, 60)])
        {
            p.HayBale(bale);
        }

        Scarecrow(p, (-11, 37, 165));
        Scarecrow(p, (-26, 17, 120));
    }

    private static void Tower(Place p)
    {
        Balcony(p);
        p.WaterTower((-6, -3, 25), "JERRY'S", Palette.Sky);
        p.Tube(Palette.Slate, 0.16f, 5, (-6, 9.6f, -3), (-6, 0.2f, -3), (-6, 0.2f, 6), (-9, 0.2f, 9));
        p.Sign((4, 4.5f, 10), "NO CROWS", Palette.Pine);
        p.Shed((12, -2, 330), name: "PUMP");
    }

    /// <summary>Railed behind, and with only a kerb and a rope in front, so that nothing comes between the gun and the yard.</summary>
    private static void Balcony(Place p)
    {
        const float Half = 2.8f;
        Area floor = (-Half, -Half, Half, Half);
        p.Deck(floor, Gallery, posts: false);
        p.Deck((-4.2f, -2.6f, -Half, -1.2f), Gallery, posts: false);
        p.Lattice(Half, Half - 0.2f, Gallery - 0.3f, 2, Palette.Slate, 0.25f);
        p.Ladder((0, -Half - 0.1f), Gallery + 1);
        using var top = p.Up(Gallery);
        // Encloses the whole floor, front included, where the hero has just a kerb and a rope
        // before him. The ladder and the small side deck lie outside it.
        p.InvisibleWall(floor.Loop);
        p.Railing(Palette.Slate, (-Half, 0), (-Half, -Half), (Half, -Half), (Half, 0));
        p.Runs([(-Half, 0), (-Half, Half), (Half, Half), (Half, 0)], length => p.Block(0, (length, 0.14f, 0.14f), Palette.Cream));
        p.Block((Half, 0, Half), (0.1f, 0.8f, 0.1f), Palette.Slate).Mirror();
        p.Cable((-Half, 0.75f, 0), (-Half, 0.75f, Half), (Half, 0.75f, Half), (Half, 0.75f, 0));
    }

    private static void Yard(Place p)
    {
        // The four runs leave three openings, and GuardTheHeap sets a barricade in each. The one
        // from (-13.5, 25.5) to (-10.5, 28.5) is 4.2 wide with its middle at (-12, 27), the first
        // of Gates.
        p.RanchFence((-17, -8), (-17, 22), (-13.5f, 25.5f));
        p.RanchFence((-10.5f, 28.5f), (-6, 33), (-2.1f, 33));
        p.RanchFence((2.1f, 33), (6, 33), (10.5f, 28.5f));
        p.RanchFence((13.5f, 25.5f), (17, 22), (17, -8));
        p.Tractor((-11.3f, 14.4f, 255), Palette.Red);
        using (p.Stand((-6.5f, 15.6f, 255)))
        {
            p.SolidBlock((0, TrailerBed - 0.25f, 0), (2.2f, 0.25f, 3.8f), Palette.Wood);
            // Fills the space under the bed. Populate stands Jerry on top, at this same spot and
            // height, so the two have to move together.
            p.Solid(0, (2.2f, TrailerBed, 3.8f));
            p.Cylinder((1.15f, 0.5f, -0.3f), 0.5f, 0.3f, Palette.Charcoal, 10).AlongX().Mirror();
            p.Beam((0, 0.95f, 1.8f), (0, 0.7f, 3.4f), 0.14f, Palette.Slate);
            p.Block((0, TrailerBed, 1.3f), (1.8f, 0.55f, 0.8f), Palette.Gold, 0.08f);
        }

        p.Sign((13, 19.5f, 215), "DO NOT TOUCH\nTHE TURNIPS", Palette.Purple);
        p.Crates((12.5f, 15, 240));
        p.Pallets((10, 12.5f, 20), 1, loaded: true);
        p.Patch(Surface.Water, (8, 21), (1.8f, 1.1f));
        foreach (var hen in (Spot[])[(5, 12, 250), (6.4f, 13.2f, 120), (-3, 12.5f, 60), (10.5f, 19, 300), (-12, 20, 140)])
        {
            Hen(p, hen);
        }
    }

    private static void BarnSide(Place p)
    {
        // Hides the start of the first track at (-38, 52) from the tower, as the farmhouse does
        // for the third at (41, 51).
        p.Barn((-33, 39, 135), 11, 12);
        p.Silo((-41.5f, 31), 2.6f, 13);
        p.Silo((-42, 24.5f), 2.2f, 9, Palette.Teal.Mixed(Palette.Silver, 0.5f));
        p.HayBale((-25, 30, 40));
        p.HayBale((-26.5f, 28.6f, 50));
        p.Billboard((-31, 62, 155), "TURNIPS:\nTECHNICALLY FOOD", Palette.Purple, legs: 2.5f);
    }

    private static void HouseSide(Place p)
    {
        p.House((35, 39, 225), 10, 8, floors: 2, wall: Palette.Cream, roof: Palette.Brick);
        p.Pond((27, 19), (5, 3.6f));
        p.Sign((21, 23, 220), "DRAINAGE", Palette.Teal);
        p.WindPump((35, 24, 220));
        p.Row((36, 59), (43, 66), 2, at => p.Tree(at, Foliage.Blossom));
        p.Row((41, 30), (41, 8), 4, at => p.Tree(at, Foliage.Blossom));
        p.Row((26, 34), (31, 30), 4, at => p.Flowers(at));
        p.Mailbox((24, 34.5f, 300));
    }

    private static void Windmill(Place p)
    {
        // The sails are left to BuildPlace, because they turn and the rest of the mill doesn't.
        using var stand = p.Stand(Mill);
        p.Lathe(0, Palette.White, 8, (4, 0), (2.5f, 10.5f)).Mottle(0.04f);
        p.Cylinder((0, 0.8f, 0), 4.15f, 1.6f, Palette.Concrete);
        p.Dome((0, 10.5f, 0), (3, 2.8f, 3), Palette.Maroon);
        p.Box((0, 4.5f, 3.1f), (0.9f, 1.3f, 0.4f), Palette.Navy).Repeat(2, (0, 3, -0.42f));
    }

    /// <summary>
    /// About 2 units tall and centred on its widest ring. Callers set the scale first, for the heap
    /// and for the scarecrow's head.
    /// </summary>
    private static void Turnip(Model m)
    {
        m.Lathe(0, Palette.Cream, 6, (0, -1.2f), (0.7f, -0.6f), (1, 0), (0.7f, 0.6f), (0, 0.8f))
            .Paint(Palette.Purple.Mixed(Palette.Magenta, 0.5f), face => face.Normal.Y > 0.55f);
        m.Polygon(Palette.Leaf, (0, 0.7f, 0), (0.3f, 1.5f, 0.35f), (0, 1.9f, 0.7f), (-0.3f, 1.5f, 0.35f)).TwoSided().Around(3);
    }

    /// <summary>A stand too thick to walk or shoot through.</summary>
    private static void Maize(Place p, Area plot)
    {
        using var stand = p.Stand((plot.Center.X, plot.Center.Y));
        // Smaller than the plot by 0.8 each way, while the plants spread past the plot, so they
        // hide its sides.
        p.SolidBlock(0, (plot.Width - 0.8f, 1.9f, plot.Depth - 0.8f), Palette.Olive);
        foreach (var (x, _) in Place.Bays(plot.Width + 0.6f, 1))
        {
            foreach (var (z, _) in Place.Bays(plot.Depth + 0.6f, 1.1f))
            {
                // The parts repeat three times around the stalk, so a turn of up to 120 degrees
                // covers every pose.
                using var plant = p.At((x, 0, z), p.Random.Range(0, 120), scale: p.Random.Range(0.9f, 1.15f));
                p.Cone(0, 0.4f, 3, Palette.Olive.Mixed(Palette.Grass, p.Random.Next()), 3).NoBottom();
                p.Polygon(Palette.Khaki.Mixed(Palette.Gold, p.Random.Next()), (0, 1.7f, 0), (0.25f, 2.6f, 0.4f), (0, 2.7f, 0.85f)).TwoSided().Around(3);
            }
        }
    }

    private static void Scarecrow(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (0.4f, 2, 0.4f));
        p.Block(0, (0.12f, 2.2f, 0.12f), Palette.Bark);
        p.Block((0, 1, 0), (0.8f, 1.1f, 0.4f), Palette.Denim).Taper(0.75f, 0.8f);
        p.Limb((0.2f, 1.95f, 0), (1.1f, 1.85f, 0), 0.17f, 0.13f, Palette.Coral).Mirror();
        p.Cone((1.4f, 1.85f, 0), 0.2f, 0.4f, Palette.Gold, 4).Turn(roll: 90).Mirror();
        // Comes last, because whatever follows it is scaled by 0.38 as well.
        using var head = p.At((0, 2.5f, 0), scale: 0.38f);
        Turnip(p);
    }

    private static void Hen(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // White is listed twice, which makes it the likelier colour. One pick serves body, head
        // and tail, so they match.
        var feathers = p.Random.Pick(Palette.White, Palette.Rust, Palette.White);
        p.Block((0.07f, 0, 0), (0.03f, 0.2f, 0.03f), Palette.Gold).Mirror();
        p.Ball((0, 0.36f, 0), (0.2f, 0.2f, 0.28f), feathers, 6, 4);
        p.Ball((0, 0.62f, 0.2f), 0.12f, feathers, 5, 3);
        p.Cone((0, 0.4f, -0.18f), 0.12f, 0.32f, feathers, 4).Turn(pitch: -40);
        p.Cone((0, 0.61f, 0.29f), 0.04f, 0.11f, Palette.Gold, 3).AlongZ();
        p.Box((0, 0.76f, 0.2f), (0.03f, 0.09f, 0.13f), Palette.Red);
    }
}
