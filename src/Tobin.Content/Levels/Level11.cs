namespace Tobin.Content;

/// <summary>BRIDGE: across what is left of the motorway bridge, in fog, past the courier and his acid.</summary>
public sealed partial class Level11 : Level
{
    /// <summary>The road's height over the river; the rules end a fall five metres below it.</summary>
    public const float Deck = 14;

    private const float HalfWidth = 9;
    private const float Finish = 204;

    public override int Number => 11;

    public override string Objective => "Reach the far end of the bridge.";

    public override string Failure => "Tobin falls through it, or runs out of health.";

    public override Atmosphere Atmosphere => Skies.Fog with { SunYaw = 150, FogStart = 14, FogEnd = 150 };

    public override Shot Postcard => new((17, Deck + 8, 12), (0, Deck + 5, 52), 58);

    public override Xyz HeroStart => On(-2, 2);

    protected override void Populate(LevelKit kit)
    {
        kit.Goal(On(0, Finish));
        kit.GuideArrows(On(-4.5f, 101), yaw: 0);
        kit.LootBox(On(7.6f, 39.5f), yaw: 0);
        kit.LootBox(On(7.5f, 121), yaw: 300);
        kit.LootBox(On(-7.6f, 181), yaw: 40);
        foreach (var (x, z, radius) in Spills)
        {
            kit.Scene.Place(Hazards.Acid(radius), On(x, z).Vector);
        }

        foreach (Xyz spot in (Xyz[])[On(-1, 37), On(-7.5f, 119.5f), On(5, 152), On(1, 179)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }

        Commuters(kit);
        Courier(kit);
        RushHour(kit);
    }

    private static Xyz On(float x, float z) => (x, Deck, z);

    private static void Commuters(LevelKit kit)
    {
        var jam = kit.Group("Jam").Add([Zombies.Patrolling(2), Zombies.Patrolling(5), Zombies.Patrolling(7)], On(-3, 36), On(0, 40), On(-6, 34));
        var behindTheBus = kit.Group("Behind the bus").Add([Zombies.Regular(3), Zombies.Shield, Zombies.Regular(9)], On(6, 60), On(3, 63), On(-2, 64)).Add(Zombies.Projectile, On(-5, 58));
        kit.FromMedium(kit.Group("Hard shoulder").Add(Zombies.Projectile, On(-6.5f, 62))).SetParent(behindTheBus);
        kit.Zone("First hole", On(0, 22), (2 * HalfWidth, 3, 1.5f)).Wakes(jam);
        kit.Zone("Second hole", On(0, 34), (2 * HalfWidth, 3, 1.5f)).Springs(behindTheBus);
    }

    private static void Courier(LevelKit kit)
    {
        kit.Introduce(Introduction.Acid, kit.Zombie(Zombies.Acid, On(0, 88)));
        kit.IntroductionTrigger(On(0, 66), (2 * HalfWidth, 3, 1.5f));

        var neighbours = kit.Group("Neighbours").Add(Zombies.Mix(3), On(7.5f, 94), On(3, 99), On(-6, 98));
        kit.FromHard(kit.Group("Second delivery").Add(Zombies.Acid, On(5, 103))).SetParent(neighbours);
        kit.Zone("Delivery", On(0, 66), (2 * HalfWidth, 3, 1.5f)).Springs(neighbours);

        var farSide = kit.Group("Over the gap").Add(Zombies.Projectile, On(4, 126)).Add([Zombies.Shield, Zombies.Regular(6)], On(-5, 128), On(-3, 131));
        kit.Zone("The gap", On(0, 97), (2 * HalfWidth, 3, 1.5f)).Springs(farSide);
    }

    /// <summary>Once he is over the planks they come from both ends, and the last stretch is held against him.</summary>
    private static void RushHour(LevelKit kit)
    {
        kit.Waves(Zombies.Mix(8, Zombies.Shield, Zombies.Projectile, Zombies.Acid), [On(7.5f, 93), On(-6.5f, 167), On(6, 201), On(-6, 201)], WaveOf.Zombies(6), WaveOf.Zombies(8))
            .Unannounced()
            .StartedBy(kit.Zone("Past the planks", On(0, 120), (2 * HalfWidth, 3, 1.5f)));

        var lastStretch = kit.Group("Last stretch").Add(Zombies.Acid, On(-4, 190)).Add(Zombies.Projectile, On(5, 195)).Add(Zombies.Mix(3, Zombies.Shield), On(0, 195), On(-6, 194), On(2, 198), On(-2, 186));
        kit.FromMedium(kit.Group("Toll keeper").Add(Zombies.Big, On(0, 200))).SetParent(lastStretch);
        kit.Zone("Second tower", On(0, 157), (2 * HalfWidth, 3, 1.5f)).Springs(lastStretch);
    }
}
