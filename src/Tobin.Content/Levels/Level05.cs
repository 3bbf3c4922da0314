/*
 * Builds a seaside car park and the waves fought in it. Describe works from the ground, sea and
 * sand through the road, parking, promenade, beach and pier to the boundary, and Populate adds the
 * zombies and loot. The constants Shore and SeaFront and the areas Grounds and CarPark tie the
 * pieces together, so a change to one shifts several edges at once. Play stays within Grounds,
 * which Edges rings with an invisible wall; the road, shops, pier and lighthouse lie outside it as
 * a backdrop.
 */
namespace Tobin.Content;

/// <summary>WAVES: the car park at Merry Bay at sunset, between the surf and the coast road.</summary>
public sealed class Level05 : Level
{
    private const float Shore = 33;
    private const float SeaFront = 15;

    private static readonly Area Grounds = (-27, -23, 27, Shore);
    private static readonly Area CarPark = (-24, -20, 24, 10);

    /// <summary>Where the waves come from: out of the surf on either hand, through the gate, and from behind the huts and the café.</summary>
    public static readonly Xyz[] Lanes = [(-12, 0, 31), (12, 0, 31), (0, 0, -21), (25, 0, 12), (-25, 0, -18)];

    public override int Number => 5;

    public override string Objective => "Survive every wave.";

    public override Atmosphere Atmosphere => Skies.Sunset;

    public override Shot Postcard => new((1, 4.5f, -11), (-3, 4, 24), 52);

    public override Xyz HeroStart => (0, 0, -5);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, Grounds, hills: 22);
        p.Sea(Side.North, Shore);
        // Starts at z 12, three units inland of the sea front and under the promenade deck, so
        // that no grass shows at the seam.
        p.Pave(Surface.Sand, (-150, SeaFront - 3, 150, Shore));
        CoastRoad(p);
        Parking(p);
        Promenade(p);
        Beach(p);
        Pier(p);
        Headland(p);
        Edges(p);
        p.SuburbSkyline(Side.South | Side.East | Side.West, distance: 30);
    }

    protected override void Populate(LevelKit kit)
    {
        kit.Introduce(Introduction.Projectile, kit.Zombie(Zombies.Projectile, (0, 0, 29)));
        // Lanes[3] is the spot at (25, 12) by the huts; reordering Lanes would move this hidden
        // enemy too.
        kit.GameManager.bonusEnemy = kit.Zombie(Zombies.Projectile, Lanes[3]).Hidden();
        var crowd = Zombies.Mix(Zombies.RegularLooks, Zombies.Shield, Zombies.Shield);
        kit.Waves(
            kit.ByMode(crowd, crowd, hard: [.. Zombies.Mix(5, Zombies.Shield, Zombies.Shield), Zombies.Projectile]),
            [.. Lanes],
            WaveOf.Zombies(4),
            WaveOf.Zombies(7),
            WaveOf.Cutscene(7),
            WaveOf.Bonus(10));

        kit.Scene.Place(Pickups.LootBox, new Vector3(-20, 0, 29), yaw: 130);
        kit.Scene.Place(Pickups.LootBox, new Vector3(24.5f, 0, -20.5f), yaw: -45);
    }

    private static void CoastRoad(Place p)
    {
        p.Road(8, (-130, -30), (130, -30));
        p.Crossing((9, -30, 90));
        p.Shop((-23, -41), "BAIT", wall: Palette.Mint, accent: Palette.Navy);
        p.Shop((-12, -41), "ARCADE", floors: 2, wall: Palette.Pink, accent: Palette.Purple);
        p.Offices((3, -42), "SEA VIEW", width: 17, wall: Palette.Cream, accent: Palette.Teal);
        p.Shop((18, -41), "POSTCARDS", wall: Palette.Sky, accent: Palette.Brick);
        p.House((31, -42), floors: 2);
        p.Bus((-12, -27, 84), "SEASIDE TOURS", Palette.Sky);
        p.Row((-36, -35.5f), (36, -35.5f), 4, at => p.Palm(at));
    }

    private static void Parking(Place p)
    {
        p.Pave(Surface.Asphalt, CarPark);
        // Joins the car park to the coast road: the road is 8 wide along z -30, so its near edge
        // is at z -26, where this strip begins.
        p.Pave(Surface.Asphalt, (-4, -26, 4, CarPark.South));
        p.Patch(Surface.Sand, (-2.5f, 9.5f), (4, 1.7f));
        p.Patch(Surface.Sand, (14, 9.5f), (3.5f, 2.4f));
        p.Patch(Surface.Sand, (-22, 8.5f), (2.5f, 3));
        p.Patch(Surface.Sand, (23, -9), (1.8f, 4.5f));
        p.Crossing((0, 0.5f, 90), 7);
        p.Archway((0, -22.6f), "MERRY BAY", color: Palette.Coral);
        p.GroundArrow((-2, -13));
        p.GroundArrow((2, -13, 180));
        p.Line(Palette.Gold, 0.16f, (0, -22), (0, -8));
        p.GroundText((0, 5.8f), "BEACH");
        p.SkidMarks((-3, -17, 20));
        p.Manhole((3, -3.5f));
        // Only bays and islands are mirrored. The cars below are placed one by one, so that the
        // two halves do not look alike.
        p.BothSides(_ =>
        {
            p.ParkingBays((13.5f, 7, 180), 6);
            p.ParkingBays((16.5f, -17), 5);
            p.ParkingBays((12.5f, -9.4f, 180), 3);
            p.Island(Surface.Grass, (8, -6.5f, 17, -3.5f));
        });

        // Palms, lamps, bushes and flowers down to the next gap all stand on the two islands,
        // within x 8 to 17 on either side and z -6.5 to -3.5.
        p.Palm((-10, -5, 300));
        p.Palm((15, -5, 40));
        p.Lamp((-15.5f, -5, 90));
        p.Lamp((9, -5, 270));
        p.Row((-14, -5), (-12, -4.6f), 2, at => p.Bush(at));
        p.Row((11, -5.3f), (13, -4.8f), 2, at => p.Flowers(at));

        p.Car((-18, 7, 2), Palette.Coral);
        p.Car((-9, 6.6f, 176), Palette.Sky);
        p.Car((9, 7, -4), Palette.Gold);
        p.Van((18, 6.8f), "SURF", Palette.Teal);
        p.Car((-13.5f, -17, 180));
        p.Car((-15.5f, -9.5f, 4), Palette.Orange);
        p.PoliceCar((10.5f, -9.8f, 325));
        p.Car((16.5f, -16.8f, 8), Palette.Mint);
        p.Wreck((21.5f, -16, 205));
        p.Van((-9, 0.5f, 62), "ICE CREAM", Palette.Pink);
        // The tip is set over the ice cream van at a height of 2.4, so the cone has to be moved
        // along with the van.
        IceCreamCone(p, (-9.4f, 2.4f, 0.3f));

        p.Sandbags((4, 2), (6.5f, 1), (7, -1));
        p.Machine((-5.6f, -19.3f), "PAY", Palette.Denim);
        p.Row((4.8f, -18), (6, -13), 3, p.TrafficCone);
    }

    private static void IceCreamCone(Place p, Xyz tip)
    {
        using var cone = p.At(tip, roll: 10);
        // The radius grows from 0.12 to 0.45 on the way up, which stands the cone on its point.
        // The scoops overlap: the first reaches 1.75, the centre of the second.
        p.Lathe(0, Palette.Wood, 7, (0.12f, 0), (0.45f, 1));
        p.Ball((0, 1.2f, 0), 0.55f, Palette.Pink, 7, 4);
        p.Ball((0, 1.75f, 0), 0.42f, Palette.Cream, 7, 4);
        p.Ball((0, 2.22f, 0), 0.13f, Palette.Red, 5, 3);
    }

    private static void Promenade(Place p)
    {
        p.Deck((-44, CarPark.North, 44, SeaFront), 0.08f);
        p.BothSides(_ =>
        {
            // With its mirror image this leaves three ways to the beach: x -4 to 4 in the middle,
            // and x 11 to 17 on each side. The surf lanes at x 12 and -12 line up with the side
            // ones.
            p.Railing(Palette.White, (4, SeaFront), (11, SeaFront));
            p.Railing(Palette.White, (17, SeaFront), (44, SeaFront));
            // Three lanterns from x 4 to 24 stand at 4, 14 and 24, the same points the fairy
            // lights hang from; change the count or the ends and the string loses its posts.
            p.Row((4, 14.5f), (24, 14.5f), 3, at => p.Lantern(at));
            p.Bench((7.5f, 13.8f));
            p.FairyLights((4, 3.7f, 14.5f), (14, 3.7f, 14.5f), (24, 3.7f, 14.5f));
        });
        p.Bin((-10, 14));
        p.Sign((10.4f, 14.4f, 180), "NO BITING", Palette.Brick);
    }

    private static void Beach(Place p)
    {
        p.Lookout((5, 25), height: 2.6f, size: 3, roofed: true, Palette.White);
        // The lifeguard tower is 3 wide around z 25, so its front is at z 23.5 and the board hangs
        // 0.1 clear of it.
        using (p.Stand((5, 23.4f, 180)))
        {
            p.Board((0, 3.2f, 0), (2.8f, 0.7f), "LIFEGUARD", Palette.Red, Palette.White);
        }

        p.Flag((8, 27), Palette.Red, 6);
        p.Boat((-17, 26, 50), color: Palette.Coral);
        foreach (var camp in (Spot[])[(-7, 21, 10), (14, 23, -20), (-22, 20, 30), (33, 24, 0), (-40, 22, 0)])
        {
            // Disposed at the end of each pass, so one camp's frame does not carry over into the
            // next. The last two camps lie outside Grounds and are only for show.
            using var stand = p.Stand(camp);
            p.Parasol((0, 0));
            p.Deckchair((1.2f, 0.5f));
            p.Towel((-1.2f, 0.8f, 12));
        }

        p.Sandcastle((-3, 26, 20));
        p.Row((19, 17), (21.4f, 17.2f), 3, p.Surfboard, yaw: 180);
        p.Strew((-60, 16, 60, 18.5f), 46, at => p.Reeds(at), room: 0.3f);
        p.Boat((-4, 62, 70), sail: true);
        p.Boat((22, 105, 250), sail: true);
        p.Ship((-40, 210, 80));
    }

    private static void Pier(Place p)
    {
        const float Height = 2.2f;
        p.Deck((-34, 20, -28, 62), Height);
        p.Deck((-44, 62, -20, 76), Height);
        p.Stairs((-31, 15.6f), 5, Height, Palette.Wood);
        // Opened after the decks and stairs, which are given Height themselves; inside this frame
        // they would be raised twice.
        using var deck = p.Up(Height);
        // Follows the side that faces the beach, 0.2 in from the deck's edge, and turns the corner
        // where the walkway widens at z 62.
        p.Railing(Palette.White, (-28.2f, 20), (-28.2f, 62), (-20.2f, 62), (-20.2f, 76));
        p.Archway((-31, 21), "PIER", width: 5.5f, height: 3.4f);
        p.Row((-28.5f, 30), (-28.5f, 58), 3, at => p.Lantern(at));
        p.BigWheel((-31, 71, 165));
        p.Stall((-23, 65, 180), "PRIZES");
    }

    private static void Headland(Place p)
    {
        // Rocks grow from 1.7 to 2.6 to 3.4 as the rows run out to sea, leading the eye up to the
        // mound.
        p.Row((29, 18), (30, 36), 7, at => p.Rock(at, 1.7f));
        p.Row((31, 40), (35, 66), 8, at => p.Rock(at, 2.6f));
        p.Mound((37, 74), (12, 10), 4.5f, Palette.Slate);
        p.Row((27, 70), (45, 66), 4, at => p.Rock(at, 3.4f));
        // The lighthouse foot is at 3, below the mound's height of 4.5, so its base is buried and
        // not left hanging over the slope.
        using var top = p.Up(3);
        p.Lighthouse((37, 74, 200));
    }

    private static void Edges(Place p)
    {
        // This loop is what bounds play all the way round; the walls, fences, trestles and road
        // blocks below give it something to be seen by and should keep to the same lines.
        p.InvisibleWall(Grounds.Loop);
        p.Wall(Palette.Cream, 1.1f, (-27, 10), (-27, -23), (-5.2f, -23));
        p.Wall(Palette.Cream, 1.1f, (5.2f, -23), (27, -23), (27, -14));
        p.RoadBlocks((-4, -23), (4, -23));
        p.BothSides(_ => p.Row((27, 11.3f), (27, 13.7f), 2, p.Trestle, yaw: 90));
        p.RanchFence((-27, SeaFront), (-27, Shore));

        p.Shop((-31.2f, -5, 90), "FISH & CHIPS", width: 12, wall: Palette.White, accent: Palette.Denim);
        p.Billboard((-30, -18, 65), "WISH YOU\nWERE ALIVE", Palette.Teal);
        p.PicnicTable((-23.5f, -1.5f, 80));
        p.Dumpster((-25.6f, -13, 90));
        p.Rubbish((-25.3f, -11));

        p.PicketFence((27, -14), (27, 10));
        for (var hut = 0; hut < 5; hut++)
        {
            // Huts stand at z -11.5, -6.7, -1.9, 2.9 and 7.7, behind the picket fence that runs
            // from z -14 to 10. Paints.Bright must hold at least five colours, as hut indexes it
            // directly.
            p.Shed((29.8f, hut * 4.8f - 11.5f, 270), wall: Paints.Bright[hut], name: $"{hut + 1}");
        }

        p.Row((-25.5f, 6), (25.5f, 6), 2, at => p.Palm(at));
        p.Strew((-48, -22, -30, 9), 6, at => p.Palm(at));
        p.Strew((33, -22, 48, 9), 6, at => p.Palm(at));
        // Mirrored, so 11 bushes a side make 22.
        p.BothSides(_ => p.Strew((24.5f, -23, 45, 4), 11, at => p.Bush(at, Foliage.Dry), room: 0.8f));
    }
}
