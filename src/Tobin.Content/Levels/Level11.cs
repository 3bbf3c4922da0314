/*
 * Holds the rules and enemies of the bridge level. BuildPlace adds two fires to the scenery;
 * Populate sets the goal, pickups and hazards, then works along the road through Commuters,
 * Courier and RushHour. Those place groups of zombies and tie them to trigger zones across the
 * road, so that fights start as the hero moves on. Commuters and Courier return their groups
 * because the checkpoints need them.
 */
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

    public override Atmosphere Atmosphere => Skies.Fog with { SunYaw = 150, FogStart = 14, FogEnd = 135 };

    public override Shot Postcard => new((3, Deck + 5, 20.5f), (-0.5f, Deck + 6.5f, 52), 68);

    public override Xyz HeroStart => On(-2, 2);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        foreach (var bonnet in (Xyz[])[(7.1f, Deck + 0.9f, 73.3f), (6.8f, Deck + 0.9f, 163.6f)])
        {
            scene.Add("Burning engine", bonnet).EffectPart(Effects.Fire, scale: 0.7f);
        }
    }

    protected override void Populate(LevelKit kit)
    {
        kit.Goal(On(0, Finish));
        // On the middle line of the planks, 4 units before they start.
        kit.GuideArrows(On(-4.5f, 101), yaw: 0);
        kit.LootBox(On(7.6f, 39.5f), yaw: 0);
        kit.LootBox(On(7.5f, 121), yaw: 300);
        kit.LootBox(On(-7.6f, 181), yaw: 40);
        foreach (var (x, z, radius) in Spills)
        {
            kit.Scene.Place(Hazards.Acid(radius), On(x, z).Vector);
        }

        foreach (var spot in (Xyz[])[On(-1, 37), On(-7.5f, 119.5f), On(5, 152), On(1, 179)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }

        // The zone lies 3 units short of the hole's near edge, and the sound belongs to the hole's
        // middle: z 21 and z 30 for the first.
        kit.SoundCues(Sfx.GateCreaks, [.. Holes.Select(hole => (Across(kit, "Creaking deck", hole.Z - hole.Along - 3), On(hole.X, hole.Z)))]);

        // One wrong step ends an attempt, so the long way over is saved twice.
        var commuters = Commuters(kit);
        // A checkpoint is given the groups whose triggers lie before it, so the second needs the
        // first one's as well. The zone is 27 wide and centred on -3, which still covers the road
        // from -9 to 9.
        kit.Checkpoint(On(-3, 61), (3 * HalfWidth, 3, 1.5f), commuters);
        kit.SecondCheckpoint(On(-3, 120), (3 * HalfWidth, 3, 1.5f), [.. commuters, .. Courier(kit)]);
        RushHour(kit);
        kit.Hero.Entity.Add(new SinksToTheRiver(kit.GameManager));
    }

    private static Xyz On(float x, float z) => (x, Deck, z);

    /// <summary>
    /// As wide as the road, so the hero can't walk around a trigger.
    /// </summary>
    private static Entity Across(LevelKit kit, string name, float z) => kit.Zone(name, On(0, z), (2 * HalfWidth, 3, 1.5f));

    private static Entity[] Commuters(LevelKit kit)
    {
        var jam = kit.Group("Jam").Loitering([Zombies.Patrolling(2), Zombies.Patrolling(5), Zombies.Patrolling(7)], On(-3, 36), On(1.5f, 40), On(-6, 34));
        jam.Add([Zombies.Projectile, Zombies.Shield], On(-8, 39), On(6, 42));
        // In this level, groups that loiter are tied to their zone with Wakes, and those placed
        // with Add alone with Springs.
        Across(kit, "First hole", 12).Wakes(jam);

        var passengers = kit.Group("Passengers")
            .Add([Zombies.Regular(3), Zombies.Shield, Zombies.Regular(9), Zombies.Projectile], On(6.5f, 57), On(7.8f, 58), On(7, 60), On(7.8f, 62));
        // As a child of the passengers, the conductor shares their trigger and their place in the
        // returned array.
        kit.FromMedium(kit.Group("Conductor").Add(Zombies.Regular(4), On(7.8f, 64))).SetParent(passengers);
        Across(kit, "Second hole", 36).Springs(passengers);
        return [jam, passengers];
    }

    private static Entity[] Courier(LevelKit kit)
    {
        kit.Introduce(Introduction.Acid, kit.Zombie(Zombies.Acid, On(0, 88)));
        kit.IntroductionTrigger(On(0, 66), (2 * HalfWidth, 3, 1.5f));

        var neighbours = kit.Group("Neighbours").Add(Zombies.Mix(3), On(7.5f, 93), On(6, 94), On(7, 96));
        kit.FromHard(kit.Group("Second delivery").Add(Zombies.Acid, On(7, 98))).SetParent(neighbours);
        Across(kit, "Delivery", 66).Springs(neighbours);

        var farSide = kit.Group("Over the gap")
            .Loitering([Zombies.PatrollingProjectile, Zombies.PatrollingShield, Zombies.Patrolling(6)], On(4, 125), On(-5, 126), On(-3, 129));
        // Lies 8 units before the planks, so the group on the far side is awake by the time he
        // crosses.
        Across(kit, "The gap", 97).Wakes(farSide);
        return [neighbours, farSide];
    }

    /// <summary>Once he is over the planks they come from both ends, and the last stretch is held against him.</summary>
    private static void RushHour(LevelKit kit)
    {
        // The hero is at z 120 when the waves start, so the first point is behind him and the
        // other three are ahead.
        Xyz[] behindVehicles = [On(7.5f, 93), On(-7, 167), On(7.5f, 201), On(-7.5f, 201)];
        kit.Waves(Zombies.Mix(Zombies.RegularLooks, Zombies.Shield, Zombies.Shield, Zombies.Projectile), behindVehicles, WaveOf.Zombies(6), WaveOf.Zombies(8))
            .Unannounced()
            .StartedBy(Across(kit, "Past the planks", 120));

        var lastStretch = kit.Group("Last stretch")
            .Loitering([Zombies.PatrollingAcid, Zombies.PatrollingProjectile, Zombies.Patrolling(1), Zombies.Patrolling(8)],
                On(-3, 193), On(3, 197), On(0, 195), On(-2, 199));
        var tollKeeper = kit.Group("Toll keeper").Loitering([Zombies.PatrollingBig], On(0, 201));
        kit.FromMedium(tollKeeper);
        Across(kit, "Second tower", 160).Wakes(lastStretch, tollKeeper);
    }

    /// <summary>A dead hero moves no more, so one who fell would hang in the air; this takes him the rest of the way.</summary>
    private sealed class SinksToTheRiver(GameManager level) : Component
    {
        private const float Speed = 10;
        private const float Afloat = -0.1f;

        protected override void OnFrame()
        {
            // A hero who died on the road stays there; one who is at least a unit below it sinks.
            // From 9, where a fall ends, down to -0.1 takes 0.91 seconds.
            if (!level.GetIsGameOver() || Entity.Position.Y > Deck - 1)
            {
                return;
            }

            Entity.Position = Entity.Position.WithY(MathF.Max(Entity.Position.Y - Speed * Time.Delta, Afloat));
            // Max stops him at exactly Afloat, so this passes on arrival; switching the component
            // off then keeps it to one puff.
            if (Entity.Position.Y <= Afloat)
            {
                Scene.Spawn(Effects.Poof, Entity.Position).Destroy(2);
                Enabled = false;
            }
        }
    }
}
