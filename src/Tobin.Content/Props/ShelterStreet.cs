/*
 * Sets out the backdrop of the menus as one Place description. Build settles the sky and hands
 * Describe to Scenery.Build; Describe lays the ground and road first, then the shelter, the
 * neighbours and the skyline. The order counts, because Strew keeps clear only of what is there
 * already.
 */
namespace Tobin.Content;

/// <summary>The street outside the shelter, which the menus stand in front of. The road runs along x at z = 0; the shelter looks south onto it.</summary>
public static class ShelterStreet
{
    public static readonly Shot View = new(new(-3.2f, 1.5f, -7.5f), new(0.8f, 3.2f, 8));

    public static void Build(Scene scene)
    {
        // Keeps a sky the scene already has. This must come before the build, which reads from it
        // whether the place is dark.
        scene.Atmosphere ??= Skies.Morning with { SunYaw = 225 };
        Scenery.Build(scene, Describe);
    }

    private static void Describe(Place p)
    {
        p.Ground(Surface.Grass, (-30, -14, 30, 22));
        // The road's points lie at z = -1, and the crossing repeats both that and the 11, so
        // change them together.
        p.Road(11, (-120, -1), (120, -1));
        p.Crossing((-7, -1, 90), 11);
        p.Manhole((-2.5f, 1.5f));
        p.SkidMarks((1, -3.5f, 10));
        Shelter(p);
        Neighbours(p);
        p.TownSkyline(Side.North | Side.East | Side.West, distance: 22);
    }

    private static void Shelter(Place p)
    {
        p.Pave(Surface.Concrete, (-3, 6.9f, 15, 13));
        p.Offices((6, 18, 180), "SHELTER", width: 15, floors: 2, wall: Palette.Brick, accent: Palette.Teal);
        p.Sandbags((0, 10), (1, 8.3f), (4, 8));
        p.Sandbags((8, 8), (11, 8.3f), (12, 10));
        p.Crates((13.5f, 11.5f, 170));
        p.Drum((-1.2f, 11.6f));
        p.Flag((-2.2f, 9), Palette.Teal, 8);
        p.Sign((-1.3f, 7.3f, 190), "NO\nZOMBIES", Palette.Brick);
        p.Bunting((-2.2f, 6.2f, 9), (6, 6.6f, 12.7f), (15, 5.6f, 6));
        p.WaterTower((12, 27, 200), "HOME");
        p.Lamp((15, 6, 180));
    }

    private static void Neighbours(Place p)
    {
        p.Shop((-9.5f, 11, 180), "COFFEE", wall: Palette.Cream, accent: Palette.Maroon);
        p.Shop((-20, 11, 180), "JELLY", floors: 2, wall: Palette.Mint, accent: Palette.Purple);
        p.House((23, 16, 180), floors: 2, wall: Palette.Sky);
        p.House((35, 15, 180));
        p.PicketFence((16, 7.5f), (42, 7.5f));
        p.Tree((17.5f, 10.5f), Foliage.Blossom);
        p.Tree((-3.5f, 17), size: 1.3f);
        p.Tree((29, 10));
        p.Lamp((-4.5f, 5.4f, 180));
        p.Hydrant((-2.5f, 5.3f));
        p.Bench((-12.5f, 6.3f, 180));
        p.Car((-13, 3, 268), Palette.Gold);
        p.PoliceCar((10, 1.5f, 245));
        p.Trestle((6, -1.5f, 70));
        p.Row((4, 1), (3, -1.5f), 2, p.TrafficCone);
        p.Rubbish((-4, 7.5f));
        // Fourteen is a ceiling: there are 112 tries, and each spot that is not free uses one up.
        p.Strew((-30, 8, 42, 30), 14, at => p.Bush(at));
        p.Strew((-45, 22, 50, 36), 9, at => p.Tree(at));
    }
}
