/*
 * Holds the scrapyard level's fixed points, its mission texts and camera, and everything that acts
 * in it. BuildPlace lets the base build the place and then lights the flares; Populate sets Gary
 * on his roof, lays the traps, and fills the yard in two halves split by the checkpoint.
 * BeforeTheCheckpoint returns its groups so that the checkpoint can be given them, while
 * CrusherYard's groups stay out of that list. Zones laid across the route rouse the groups as the
 * player passes.
 */
namespace Tobin.Content;

/// <summary>GARY: through the scrapyard's home-made security, to the apprentice who has the key and the van behind his gate.</summary>
public sealed partial class Level09 : Level
{
    private const float OfficeRoof = 5.2f;

    private static readonly Xyz Gate = (56, 0, 64);
    private static readonly float[] SpikeRows = [25, 32, 39];

    /// <summary>Two walls of flame across the tyre yard, each with its gap at the other end.</summary>
    private static readonly Xyz[] Fires =
    [
        (-12.5f, 0, 54), (-9.7f, 0, 54.3f), (-6.9f, 0, 54), (-0.2f, 0, 54), (2.6f, 0, 54.3f), (5.4f, 0, 54), (8, 0, 54.2f),
        (-2, 0, 70.3f), (-2.3f, 0, 67.5f), (-2, 0, 64.7f),
    ];

    public override int Number => 9;

    public override string Objective => "Get the gate key off Larry and reach the van.";

    public override string Failure => "Tobin runs out of health. Fire and spikes count.";

    public override Atmosphere Atmosphere => Skies.Autumn with
    {
        SunYaw = 222,
        SunHeight = 36,
        Zenith = Color.Hex(0x4E8C9E),
        Horizon = Color.Hex(0xF2C488),
        Cloud = Color.Hex(0xE8BE96),
    };

    public override Shot Postcard => new((-5, 3.2f, 2), (0.5f, 7, 30), 52);

    public override Xyz HeroStart => (-2, 0, 0);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Embers, Vector3.Zero);
        // Takes the height from the point itself, which is where Describe puts the bowl's rim.
        foreach (var flare in Flares)
        {
            scene.Add("Flare", flare).EffectPart(Effects.Fire, scale: 0.8f);
        }
    }

    protected override void Populate(LevelKit kit)
    {
        kit.Scene.Place(Characters.Gary, new Vector3(3, OfficeRoof, 20.9f), yaw: 195);
        kit.AlternateShots(new Shot((0.6f, 6.2f, 14.4f), (3.2f, 6.3f, 21), 42, "Gary. Dealer in scrap and personal injury."));
        Security(kit);
        // The groups are created while this argument is evaluated, so they exist before the
        // checkpoint does. A new group for the first half must be returned from
        // BeforeTheCheckpoint to be in its list.
        kit.Checkpoint((13, 0, 64), (2, 3, 8), [.. BeforeTheCheckpoint(kit)]);
        CrusherYard(kit);
        kit.UnlockableDoor(Gate, yaw: 270, DoorStyle.Shutter);
        kit.Goal((66, 0, 60.8f));

        kit.GuideArrows((-6, 0, 12), yaw: -25);
        kit.GuideArrows((-13, 0, 49), yaw: -60);
        kit.GuideArrows((-9, 0, 60), yaw: 90);
        kit.LootBox((11.3f, 0, 18), yaw: 220);
        kit.LootBox((7.5f, 0, 48.5f), yaw: 270);
        kit.LootBox((26, 0, 78.5f), yaw: 150);
    }

    private static void Security(LevelKit kit)
    {
        foreach (var row in SpikeRows)
        {
            // Three traps, 2.6 apart and centred on x -8.9, cover the alley's clear width of 8, so
            // a row has to be timed, not walked round.
            foreach (var x in (float[])[-11.5f, -8.9f, -6.3f])
            {
                kit.Scene.Place(Hazards.SpikeTrap, new Vector3(x, 0, row));
            }
        }

        foreach (var spot in (Xyz[])[(31, 0, 56), (31, 0, 72), (45, 0, 55), (40, 0, 64)])
        {
            kit.Scene.Place(Hazards.SpikeTrap, spot.Vector);
        }

        foreach (var spot in Fires)
        {
            kit.Scene.Place(Hazards.Fire(1.5f), spot.Vector);
        }

        foreach (var spot in (Xyz[])[(5, 0, 14), (-16, 0, 60), (4, 0, 61), (36, 0, 68.5f), (36, 0, 58.5f), (47, 0, 66.5f)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    private static Entity[] BeforeTheCheckpoint(LevelKit kit)
    {
        var customers = kit.Group("Customers")
            .Loitering([Zombies.Patrolling(2), Zombies.Patrolling(6), Zombies.Patrolling(9)], (3, 0, 17.5f), (7, 0, 16.5f), (9, 0, 14.5f));
        customers.Add(Zombies.Projectile, (-18, 0, 48));

        // They come round both corners while he stands between two rows of spikes.
        var alley = kit.Group("End of the alley").Add(Zombies.Mix(3, Zombies.Shield), (-19, 0, 47.5f), (5, 0, 49), (-20.5f, 0, 49), (2, 0, 49));
        // Has no zone of its own and is missing from the returned array; being a child of the
        // alley group is its sole tie to both.
        kit.FromMedium(kit.Group("Follower").Add(Zombies.Regular(7), (10, 0, 6))).SetParent(alley);
        // Spans z 27.75 to 29.25, inside the unmarked stretch between the rows at 25 and 32, so
        // the ambush begins where the player can stand.
        kit.Zone("Between the spikes", (-8.9f, 0, 28.5f), (8, 3, 1.5f)).Springs(alley);

        var tyreYard = kit.Group("Tyre yard")
            .Loitering([Zombies.PatrollingProjectile], (6, 0, 69))
            .Loitering([Zombies.Patrolling(4), Zombies.Patrolling(5), Zombies.PatrollingShield, Zombies.Patrolling(8)],
                (-14, 0, 70), (-8, 0, 69), (2, 0, 69), (7, 0, 59));
        var secondSpitter = kit.Group("Second spitter").Loitering([Zombies.PatrollingProjectile], (-18, 0, 70));
        // Kept as a group apart from the tyre yard because the difficulty limit applies to a whole
        // group; it must therefore be named in the zone and the array as well.
        kit.FromHard(secondSpitter);
        kit.Zone("Tyre yard", (-8.9f, 0, 46), (9, 3, 1.5f)).Wakes(tyreYard, secondSpitter);
        return [customers, alley, tyreYard, secondSpitter];
    }

    private static void CrusherYard(LevelKit kit)
    {
        kit.Introduce(Introduction.Big, kit.Zombie(Zombies.Big.AsBoss(), (49, 0, 72)));
        // Same box as the zone below: 34 deep, from z 46 to 80, it fills the yard between its car
        // walls and cannot be bypassed. Larry's introduction and his workmates thus start at one
        // line; move both together.
        kit.IntroductionTrigger((22.5f, 0, 63), (2, 3, 34));

        var workmates = kit.Group("Workmates").Add(Zombies.Mix(4, Zombies.Shield), (36, 0, 48), (36.5f, 0, 78.5f), (39, 0, 48), (47.5f, 0, 78.5f), (41, 0, 47.5f));
        kit.FromMedium(kit.Group("Overtime").Add(Zombies.Projectile, (43, 0, 47.5f))).SetParent(workmates);
        kit.Zone("Crusher yard", (22.5f, 0, 63), (2, 3, 34)).Springs(workmates);
    }
}
