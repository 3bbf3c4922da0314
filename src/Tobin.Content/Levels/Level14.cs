/*
 * Places the zombies, triggers, hints and goal along the route from the wood to the gate. Populate
 * works through the encounters in the order the player meets them. Zones laid across the way wake
 * or spring the groups beyond, and Alarm hands the forecourt's groups on to Gate, which puts them
 * away once the player is inside. Positions lean on the constants that also shape the scenery, so
 * the two must agree.
 */
namespace Tobin.Content;

/// <summary>ENTRANCE: through the felled wood and the visitors' car park, over the moat, and into the mouth of the zombies' gate.</summary>
public sealed partial class Level14 : Level
{
    /// <summary>
    /// Lies 5 in front of the wall and to one side of the mouth. The entrance container, the arrow
    /// and the hint all refer to this switch.
    /// </summary>
    private static readonly Xyz SwitchPost = (5.2f, 0, WallLine - 5);

    /// <summary>One in the wood, one in the car park and one in the forecourt, each with the way it faces.</summary>
    public static readonly (Xyz At, float Yaw)[] Stashes = [((-27, 0, -26), 140), ((26, 0, -2), 230), ((26.5f, 0, 30), 220)];

    public override int Number => 14;

    public override string Objective => "Shoot the gate's switch and get inside the wall.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 215, SunHeight = 30, Horizon = Color.Hex(0xF4E6C4) };

    public override Shot Postcard => new((-8, 2.6f, 11), (1, 7.5f, WallLine), 58);

    public override Xyz HeroStart => (-14, 0, -58);

    public override float HeroYaw => 16;

    protected override void Populate(LevelKit kit)
    {
        Lumberjacks(kit);
        Visitors(kit);
        // The argument is evaluated first, so Alarm has made its groups before Gate builds the
        // entrance.
        Gate(kit, leftOutside: Alarm(kit));

        kit.GuideArrows((-9, 0, -44), 50);
        kit.GuideArrows((BarrierX, 0, -28), 0);
        // Yaw 0 points north and 270 points west, so this arrow leads from the barrier towards the
        // bridge.
        kit.GuideArrows((2, 0, -10), 270);
        kit.GuideArrows((BridgeX, 0, -6), 0);
        foreach (var (at, yaw) in Stashes)
        {
            kit.LootBox(at, yaw);
        }
    }

    private static void Lumberjacks(LevelKit kit)
    {
        kit.Group("Litter pickers").Add([Zombies.Regular(4), Zombies.Regular(10)], (-27, 0, -37), (22, 0, -50));
        var shift = kit.Group("Lumberjacks")
            .Add([Zombies.Patrolling(2), Zombies.Patrolling(6), Zombies.Patrolling(9), Zombies.PatrollingShield], (8, 0, -28), (12, 0, -30), (-18, 0, -25), (15, 0, -26));
        // As wide as Grounds and 2 deep, so the way north cannot go round it. The tea break's zone
        // spans the wood likewise at z -35 and is met second.
        kit.Zone("Sawmill", (0, 0, -42), (60, 3, 2)).Wakes(shift);
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(7, 0, -32.5f));

        var teaBreak = kit.Group("Tea break").Add(Zombies.Mix(3, Zombies.Exploding01), (25, 0, -31), (27, 0, -33), (26, 0, -29), (27, 0, -36));
        kit.Zone("Woodpile", (0, 0, -35), (60, 3, 2)).Springs(teaBreak);
    }

    private static void Visitors(LevelKit kit)
    {
        var parked = kit.Group("Visitors")
            .Add([Zombies.Patrolling(1), Zombies.PatrollingProjectile, Zombies.Patrolling(5), Zombies.PatrollingAcid],
                (8, 0, -11), (0, 0, -8), (22, 0, -9), (-8, 0, -11));
        kit.Zone("Barrier", (BarrierX, 0, CarPark.South), (10, 3, 2)).Wakes(parked);
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-12, 0, -13));

        var coachParty = kit.Group("Coach party").Crowd(Zombies.Mix(6, Zombies.Shield), 6, (-24, 0, -17), 2.6f);
        // The latecomers have no zone of their own. They are attached to the coach party, which
        // the zone below springs.
        kit.FromMedium(kit.Group("Latecomers").Add([Zombies.Shield, Zombies.Regular(7)], (14, 0, -27), (18, 0, -27))).SetParent(coachParty);
        // A thin strip across the car park's full depth, z -22 to 2, met on the way west from the
        // barrier to the bridge.
        kit.Zone("Coach bay", (-3, 0, -10), (2, 3, 24)).Springs(coachParty);
    }

    private static ZombieGroup[] Alarm(LevelKit kit)
    {
        // The waves ask for 3, 3, 4 and 5 zombies, 15 in all. Three of the spawn points lie in the
        // forecourt and the fourth is back by the coach, behind a player who has reached the moat.
        kit.Waves(
                Zombies.Mix(8, Zombies.Shield, Zombies.Projectile, Zombies.Exploding01),
                [(-27, 0, 31), (27, 0, 13), (21, 0, 32), (-24, 0, -17)],
                WaveOf.Zombies(3),
                WaveOf.Zombies(3),
                WaveOf.Zombies(4),
                WaveOf.Zombies(5))
            .Unannounced()
            .StartedBy(kit.Zone("Halfway", (BridgeX, 0, Moat.South), (8, 3, 2)));

        var sentries = kit.Group("Sentries").Add(Zombies.Projectile.Rooted(), (-16.5f, TowerHeight, 30), (16.5f, TowerHeight, 30));
        kit.Zone("Drawbridge", (BridgeX, 0, Moat.North), (8, 3, 2)).Springs(sentries);

        var doormen = kit.Group("Doormen")
            .Add(Zombies.Big, (26, 0, 22))
            .Add(Zombies.Regulars, (-23, 0, 30), (-25, 0, 31), (-27, 0, 29))
            .Add([Zombies.Shield, Zombies.Regular(8)], (21, 0, 20), (21, 0, 24));
        kit.FromHard(kit.Group("Head doorman").Add([Zombies.Shield, Zombies.Projectile], (-21, 0, 31), (24, 0, 18))).SetParent(doormen);
        // Crosses the forecourt from z 9 to 33, between the bridge at x -20 and the gate at x 0.
        kit.Zone("Queue", (-9, 0, 21), (2, 3, 24)).Springs(doormen);
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(10, 0, 17));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-15, 0, 23));
        // The head doorman group is not listed itself, as it is attached to the doormen.
        return [sentries, doormen];
    }

    private static void Gate(LevelKit kit, ZombieGroup[] leftOutside)
    {
        var mouth = kit.EntranceContainer((0, 0, WallLine), 180, SwitchPost, 180);
        kit.EntranceTrigger(mouth, (0, 0, WallLine + 5), (8, 3, 1.5f));
        // Comes after the entrance trigger and before the goal: they lie 5, 8 and 13 beyond the
        // wall line.
        kit.Zone("Inside", (0, 0, WallLine + 8), (22, 3, 1)).PutsAway(leftOutside);
        kit.Goal((0, 0, WallLine + 13));

        // Takes the first target found in the scene, so it must run after the entrance container
        // is made, and another container target in this level could be picked instead.
        var face = kit.Scene.Scan<ContainerTarget>()[0].Entity;
        var hero = kit.Hero.Entity;
        ActiveWhile.Add(kit.Scene.Place(Effects.Arrow, SwitchPost.Vector + Vector3.UnitY * 2.6f), () => face.Layer == Layers.Enemy);
        // Shows while the target is still on the enemy layer, the hero is within 11 of it and the
        // level is running. The arrow above depends on the layer alone.
        ActiveWhile.Add(
            HintBanner.Add(kit.Screens.Hud, "RING THE BELL", $"Hold your aim on the {Hints.Stress("switch")} beside the mouth.", Icons.Exclaim).Root,
            () => face.Layer == Layers.Enemy && Vector3.Distance(hero.Position, face.Position) < 11 && !kit.Scene.HasLevelEnded());
    }
}
