/*
 * Sets up the play of the level: ushers on the walk, waves of enemies inside the courtyard, then
 * guards along the avenue to the rabbit. BuildPlace adds the propped crate, which Trap later finds
 * by name and drops when the waves start. Populate creates the ushers first, since both the trap
 * and the checkpoint need them, then joins the wave spawner, the side gate, the guards and the
 * checkpoint through their fields.
 */
namespace Tobin.Content;

/// <summary>BAMBOOZLED: by lantern light into a courtyard that is not a trap, out of the trap, and round to Blackberry under the pagoda.</summary>
public sealed partial class Level22 : Level
{
    /// <summary>
    /// BuildPlace names the entity with this and Trap looks it up again, so both have to use the
    /// constant.
    /// </summary>
    private const string BoxTrap = "Box trap";

    /// <summary>
    /// Centre of the raked rings, of the crate and of the puff of dust.
    /// </summary>
    public static readonly Xyz Bait = (0, 0, 5);
    private static readonly Xyz FrontGate = (0, 0, -16);
    private static readonly Xyz SideGate = (20, 0, 4);
    public static readonly Xyz Blackberry = (9, 0, 50);

    /// <summary>Behind the clumps of bamboo in the courtyard's corners.</summary>
    public static readonly Xyz[] Hides = [(-13, 0, 17), (13, 0, 17), (-13.5f, 0, -8.5f), (13.5f, 0, -8.5f), (-18.5f, 0, 4)];

    /// <summary>
    /// Holds the crate as modelled until DoorOpen is triggered, then turns it about x by -BoxTilt
    /// in 0.9 seconds with a bounce, which cancels the tilt in the mesh. There is no transition
    /// back. The clip finds its target by the part name "Box", given in BuildPlace.
    /// </summary>
    private static readonly StateMachine Falling = new MachineBuilder()
        .State("Propped")
        .State("Down", new ClipBuilder("Down", 0.9f).Turn("Box", (0, Vector3.Zero), (0.9f, new Vector3(-BoxTilt, 0, 0), Ease.Bounce)).Build())
        .Go("Propped", "Down", When.Trigger(AnimatorNames.DoorOpen), fade: 0)
        .Build();

    public override int Number => 22;

    public override string Objective => "Save Blackberry, the small black rabbit.";

    public override Atmosphere Atmosphere => Skies.Night with
    {
        SunYaw = 160,
        SunLight = Color.Hex(0x9CBCD8),
        SkyLight = Color.Hex(0x6890B0),
        Zenith = Color.Hex(0x0E2A48),
        Horizon = Color.Hex(0x3A8088),
        Cloud = Color.Hex(0x4C8498),
    };

    public override Shot Postcard => new((-6.5f, 2.2f, -7), (4, 7, 24), 58);

    public override Xyz HeroStart => (0, 0, -57);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Fireflies, Vector3.Zero);
        // The entity sits on the hinge, not on the bait: z = 5 + 5 / 2 = 7.5. The crate's mesh
        // reaches 5 towards lower z from there, so it lands centred on the rabbit.
        var trap = scene.Add(BoxTrap, Bait.Vector + Vector3.UnitZ * BoxSide / 2);
        trap.MeshPart("Box", Box.Value);
        trap.MeshPart("Stick", Stick.Value);
        trap.Add(new Animator(Falling));
    }

    protected override void Populate(LevelKit kit)
    {
        var ushers = Ushers(kit);
        kit.Plate(kit.ShutDoor(FrontGate, style: DoorStyle.Timber), (0, 0, -21));
        kit.Scene.Place(Bunnies.Prize, Bait.Vector, yaw: 180).LocalScale *= 1.5f;
        var waves = Trap(kit, ushers, out var tripwire);

        var gate = kit.LockedDoor(SideGate, yaw: 270, DoorStyle.Timber);
        var guards = Guards(kit);
        // The spawner is given the side gate and the guards behind it, tying the way out of the
        // courtyard to the waves.
        waves.lockedDoor = gate.Locked;
        waves.triggerDoor = gate.Door;
        waves.doorInteractTrigger = gate.Opener;
        waves.zombieHolder = guards;

        // Lies just beyond the side gate. It gets the same gate, guards and counters as the
        // spawner, plus the ushers' holders, so a change to that wiring has to be made in both
        // places.
        var checkpoint = kit.Checkpoint((25.5f, 0, 4), (2, 3, 12), [.. ushers.Select(group => group.Holder)]);
        checkpoint.pressurePlateDoor = gate.Locked;
        checkpoint.triggerDoor = gate.Door.Entity;
        checkpoint.doorInteractTrigger = gate.Opener.Entity;
        checkpoint.enemySpawnGroup = guards;
        checkpoint.triggerWaveSpawner = tripwire.Require<TriggerWaveSpawner>();
        checkpoint.numberOfWaves_Text = waves.numberOfWaves_Text;
        checkpoint.numberOfZombies_Text = waves.numberOfZombies_Text;

        kit.Scene.Place(Bunnies.Black, Blackberry.Vector, yaw: 90).Add(new Homebody(range: 3));
        Signposts(kit);
        kit.LootBox((-15, 0, -33), yaw: 90);
        kit.LootBox((45, 0, 9), yaw: 290);
        foreach (var spot in (Xyz[])[(9, 0, -28), (-8, 0, 16), (8, 0, 16), (-12, 0, -2), (40, 0, 27), (24, 0, 48)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    /// <summary>
    /// The strollers are there from the start, the ushers spring when he crosses z = -41, and the
    /// followers are for players who linger before that line. The extras and the followers stand
    /// around z = -60, behind his start at -57. All three groups are returned so that the trap can
    /// put them away.
    /// </summary>
    private static ZombieGroup[] Ushers(LevelKit kit)
    {
        var strollers = kit.Group("Strollers").Add(Zombies.Mix(3), (-10, 0, -24), (9, 0, -24), (-5, 0, -21));
        var ushers = kit.Group("Ushers").Add([Zombies.Shield, Zombies.Regular(6), Zombies.Projectile], (-9, 0, -23), (6, 0, -22), (3, 0, -20))
            .WithExtras(kit, (Zombies.Regular(9), (-3, 0, -60)), (Zombies.Exploding01, (3, 0, -60)));
        kit.Tripwire("Pond", -41).Springs(ushers);
        var followers = kit.Group("Followers").Add(Zombies.Mix(3), (-4, 0, -61), (4, 0, -61), (-2, 0, -61.5f)).ForDawdlers(kit, seconds: 16, z: -41);
        return [strollers, ushers, followers];
    }

    private static WaveSpawner Trap(LevelKit kit, ZombieGroup[] leftOutside, out Entity tripwire)
    {
        Xyz line = (0, 0, -7);
        // At z = -7 the slanting walls are 17 from the middle on either side, 34 in all. A width
        // of 36 leaves no way round the three zones that share it.
        Xyz wallToWall = (36, 3, 1.5f);
        kit.CloseDoorsZone(line, wallToWall);

        // Survivors shut out of the courtyard must not hold up a wave.
        kit.Zone("Shut out", line, wallToWall).PutsAway(leftOutside);
        tripwire = kit.Zone("Tripwire", line, wallToWall);
        // The big one waits out of sight at the first hiding place for the third wave, the bonus
        // one.
        kit.GameManager.bonusEnemy = kit.Zombie(Zombies.Big, Hides[0]).Hidden();
        var waves = kit.Waves(
            Zombies.Mix(7, Zombies.Shield, Zombies.Shield, Zombies.Projectile, Zombies.Projectile, Zombies.Exploding02),
            Hides,
            WaveOf.Zombies(6),
            WaveOf.Zombies(8),
            WaveOf.Bonus(8)).StartedBy(tripwire);

        // The crate falls when the spawner becomes active, which the tripwire brings about. If the
        // trap isn't found, the callback returns and the waves carry on without it.
        Moment.Add(kit.Scene, () => waves.Entity.Active, () =>
        {
            if (kit.Scene.FindNamed(BoxTrap) is not { } trap)
            {
                return;
            }

            trap.RequireChild("Stick").Active = false;
            trap.Require<Animator>().SetTrigger(AnimatorNames.DoorOpen);
            // Half a side towards the entrance from the bait, where the falling edge lands.
            kit.Scene.Spawn(Effects.Poof, Bait.Vector + new Vector3(0, 1, -BoxSide / 2), Quaternion.Identity).Destroy(2);
        });
        return waves;
    }

    private static ZombieGroup Guards(LevelKit kit)
    {
        var avenue = kit.Group("Avenue")
            .Loitering([Zombies.PatrollingShield, Zombies.Patrolling(2), Zombies.Patrolling(5), Zombies.PatrollingProjectile, Zombies.Patrolling(8)],
                (39, 0, 21), (43, 0, 24), (37, 0, 27), (41, 0, 34), (36, 0, 33))
            .WithExtras(kit, (Zombies.PatrollingExploding01, (43, 0, 30)), (Zombies.PatrollingProjectile, (35, 0, 39)));
        var keepers = kit.Group("Keepers")
            .Add([Zombies.Summoner, Zombies.Acid, Zombies.Shield, Zombies.Regular(4), Zombies.Regular(10)],
                (12, 0, 46), (14, 0, 56), (16, 0, 43), (10, 0, 41), (8, 0, 59))
            .WithExtras(kit, (Zombies.Projectile, (6, 0, 42)), (Zombies.Shield, (18, 0, 57)));
        // Both zones are 22 wide around x = 39, from 28 to 50, which covers the avenue between its
        // bamboo walls.
        kit.Zone("Avenue", (39, 0, 12), (22, 3, 1.5f)).Wakes(avenue);
        kit.Zone("Pagoda garden", (39, 0, 29), (22, 3, 1.5f)).Springs(keepers);
        // Only the avenue group is returned, hidden, for the spawner and the checkpoint to hold.
        // The keepers don't need that, as their own zone springs them.
        return avenue.Hidden();
    }

    /// <summary>The waypoint stands at the side gate until he is through, and then moves on to Blackberry.</summary>
    private static void Signposts(LevelKit kit)
    {
        var waypoint = kit.Waypoint((SideGate.X - 1.5f, 0, SideGate.Z), lit: false);
        // The walk and the courtyard lie at x = 20 or less, so a greater x means that he has gone
        // through the side gate.
        Moment.Add(kit.Scene, () => kit.Hero.Entity.Position.X > SideGate.X, () =>
        {
            waypoint.Position = Blackberry.Vector;
            kit.GameManager.SetWaypointActive();
        });
        kit.GuideArrows((0, 0, -52), yaw: 0);
        kit.GuideArrows((31, 0, 5), yaw: 50);
        kit.GuideArrows((37, 0, 40), yaw: -50);
    }
}
