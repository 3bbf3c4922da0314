/*
 * Sets up the play of the level: a walk out to the switch, then a timed way home. Populate builds
 * the clubhouse first, because its DoorAnims is what the rest waits for. While door.StandsOpen is
 * false, the camp gate is shut and the campsite's enemies and the homeward signs are switched off.
 * Once it turns true, Moment callbacks swap the gates, switch those things on and move the
 * waypoint.
 */
namespace Tobin.Content;

/// <summary>CLUBHOUSE: out along the team-building trail to the switch behind the crag, and home through the campsite against the clock.</summary>
public sealed partial class Level21 : Level
{
    /// <summary>
    /// Handed to the clubhouse as its time limit, two and a half minutes.
    /// </summary>
    private const float Seconds = 150;

    private static readonly Xyz TreeHouse = (0, 0, 4);
    private static readonly Xyz Switch = (3, 0, 63);
    /// <summary>
    /// The palisade, the door, the waypoint and the trigger zone take their place from this point,
    /// and the camp gate's from the next, so scenery and play stay together when a gate is moved.
    /// </summary>
    private static readonly Xyz TrailGate = (-29, 0, 36);
    private static readonly Xyz CampGate = (29, 0, 44);

    /// <summary>From here the box shows through the door, within reach of the shortest long-range gun.</summary>
    private static readonly Xyz Viewpoint = (0, 0, -9);

    public override int Number => 21;

    public override string Objective => "Shoot the switch, then the box in the tree house.";

    public override string Failure => "The clock runs out, or Tobin's health does.";

    public override Atmosphere Atmosphere => Skies.Autumn with { SunYaw = 200, SunHeight = 33 };

    public override Shot Postcard => new((5, 2.4f, -11), (-0.3f, 5.4f, 4), 54);

    public override Xyz HeroStart => (2, 0, -21);

    public override float HeroYaw => -10;

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Leaves, Vector3.Zero);
        // Has the place and yaw of the playable clubhouse, so the picture matches the game.
        // Populate finds it by this name; if the two strings differ, the lookup gives null,
        // nothing is hidden and both tree houses stand in one spot.
        scene.Add("Stand-in tree house", TreeHouse, 180).ShowMesh(SetPieceModels.Clubhouse);
    }

    protected override void Populate(LevelKit kit)
    {
        // The place brings a tree house of its own, for its picture.
        kit.Scene.FindNamed("Stand-in tree house")?.Active = false;
        var clubhouse = kit.Clubhouse(TreeHouse, yaw: 180, Seconds, Switch, switchYaw: 200);
        kit.AlternateShots(
            new Shot((-1.5f, 5.2f, -8), (0, 5.2f, 2), 45, "The door is open. The clock is running."),
            new Shot((8, 3.5f, -17), (0, 5.5f, 4), 55, "Meeting adjourned."));

        // Gliding there would go through the crag, and arrive after the bang.
        kit.Cameras.alternateCam1.BlendSeconds = 0;
        kit.Cameras.alternateCam2.BlendSeconds = 0;

        // The helpers below take this door as their signal, so the clubhouse has to exist before
        // they are called.
        var door = clubhouse.Entity.Require<DoorAnims>();
        OneWayRound(kit, door);
        Signposts(kit, door);
        Delegates(kit);
        kit.LootBox((-38, 0, 20), yaw: 90);
        kit.LootBox((-12, 0, 66), yaw: 160);
        foreach (var spot in (Xyz[])[(-26, 0, 14), (-8, 0, 55), (27, 0, 30), (31, 0, 12), (13, 0, -8)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    /// <summary>The switch also shuts the way he came, and opens the campsite.</summary>
    private static void OneWayRound(LevelKit kit, DoorAnims door)
    {
        var trailGate = kit.Door(TrailGate, style: DoorStyle.Timber);
        // Unlike the trail gate, this one stays shut until the callback below opens it, which
        // makes the trail the way to the switch.
        var campGate = kit.ShutDoor(CampGate, style: DoorStyle.Timber);
        // The campers are created now but switched off, so the campsite stays quiet until the
        // clock runs.
        ShowOnceOpen(door, Campers(kit));
        Moment.Add(kit.Scene, () => door.StandsOpen, () =>
        {
            campGate.OpenDoor();
            trailGate.door.CloseDoor();
            trailGate.Entity.Active = false;
        });
    }

    /// <summary>
    /// Moves one invisible guide, which the waypoint marker follows, through four stops: trail
    /// gate, switch, camp gate and viewpoint. The marker goes out when the level ends.
    /// </summary>
    private static void Signposts(LevelKit kit, DoorAnims door)
    {
        var hero = kit.Hero.Entity;
        var guide = kit.Scene.Add("Guide", TrailGate.Vector);
        kit.Screens.WaypointMarker.Active = true;
        kit.PointMarkerAt(guide);
        Moment.Add(kit.Scene, kit.Scene.HasLevelEnded, () => kit.Screens.WaypointMarker.Active = false);
        // The test for a closed door matters: without it, a player who first passes the trail
        // gate's z after the switch is shot would have the guide pulled back to the switch.
        Moment.Add(kit.Scene, () => hero.Position.Z > TrailGate.Z && !door.StandsOpen, () => guide.Position = Switch.Vector + Vector3.UnitY * 1.5f);
        Moment.Add(kit.Scene, () => door.StandsOpen, () => guide.Position = CampGate.Vector);
        // Past x = 0 the camp gate's z of 44 counts, otherwise the trail gate's 36. At (29, 43) he
        // is through the camp gate and the guide moves on. A player who is still short of the
        // trail gate when the door opens is sent to the viewpoint as well.
        Moment.Add(kit.Scene, () => door.StandsOpen && hero.Position.Z < (hero.Position.X > 0 ? CampGate.Z : TrailGate.Z), () => guide.Position = Viewpoint.Vector);

        kit.GuideArrows((-5, 0, -13), yaw: -70);
        kit.GuideArrows((-29, 0, 0), yaw: -5);
        kit.GuideArrows((-27, 0, 44), yaw: 45);
        // These arrows lead homeward and would mislead him on the way out, so they wait for the
        // door, as does the ring that marks the viewpoint.
        ShowOnceOpen(door, kit.GuideArrows((14, 0, 55), 110), kit.GuideArrows((30, 0, 38), 180),
            kit.GuideArrows((28, 0, 3), 220), kit.Scene.Place(Effects.Ring, Viewpoint.Vector));
    }

    /// <summary>
    /// Switches the given things off at once and registers a separate callback for each to switch
    /// it on. The loop variable is new in each pass, so every callback keeps its own thing.
    /// </summary>
    private static void ShowOnceOpen(DoorAnims door, params Entity[] things)
    {
        foreach (var thing in things)
        {
            thing.Active = false;
            Moment.Add(door.Scene, () => door.StandsOpen, () => thing.Active = true);
        }
    }

    private static void Delegates(LevelKit kit)
    {
        // Late for the morning session: they come down the trail for whoever dawdles.
        kit.Group("Latecomers").Add(Zombies.Mix(3), (-30, 0, 2), (-33, 0, 6), (-27, 0, 8));

        var course = kit.Group("Blue team")
            .Add([Zombies.Regular(4), Zombies.Shield, Zombies.Regular(6), Zombies.Exploding01, Zombies.Projectile],
                (-34, 0, 24), (-27, 0, 26), (-24, 0, 30), (-33, 0, 32), (-29, 0, 31))
            .WithExtras(kit, (Zombies.Regular(9), (-36, 0, 28)), (Zombies.Projectile, (-35, 0, 20)));
        // Lies across the trail at (-28, -1) and is 30 wide, so that a player some way off the
        // path still trips it.
        kit.Zone("Assault course", (-28, 0, -1), (30, 3, 1.5f)).Springs(course);

        var circle = kit.Group("Sharing circle")
            .Add([Zombies.Regular(1), Zombies.Regular(2), Zombies.Shield, Zombies.Regular(10), Zombies.Acid],
                (-6, 0, 58), (-2, 0, 52), (-10, 0, 60), (4, 0, 52), (9, 0, 58))
            .WithExtras(kit, (Zombies.Projectile, (-5, 0, 63)), (Zombies.Exploding02, (-12, 0, 54)));
        kit.Zone("Trail gate", TrailGate, (Doors.Gap, 3, 2)).Springs(circle);
    }

    /// <summary>All that the clock wakes up.</summary>
    private static Entity[] Campers(LevelKit kit)
    {
        Template[] campers =
        [
            Zombies.Patrolling(3), Zombies.Patrolling(5), Zombies.PatrollingShield, Zombies.PatrollingExploding02, Zombies.Patrolling(8), Zombies.PatrollingProjectile
        ];
        var tents = kit.Group("Red team")
            .Loitering(campers, (28, 0, 30), (33, 0, 28), (29, 0, 25), (31, 0, 18), (28, 0, 21), (33, 0, 14))
            .WithExtras(kit, (Zombies.PatrollingShield, (30, 0, 10)), (Zombies.PatrollingAcid, (26, 0, 11)));
        var campGate = kit.Zone("Camp gate", CampGate, (Doors.Gap, 3, 2));
        campGate.Wakes(tents);

        // The facilitator is waiting under the tree.
        var committee = kit.Group("Committee")
            .Add([Zombies.Big, Zombies.Projectile, Zombies.Regular(7), Zombies.Shield, Zombies.Regular(11)],
                (0, 0, -8), (4, 0, -14), (-4, 0, -12), (7, 0, -10), (-7, 0, -16))
            .WithExtras(kit, (Zombies.Regular(9), (-3, 0, -20)), (Zombies.Exploding01, (0, 0, -18)));
        // He also crosses z = 12 on the way out, along the trail west of the crag. The tripwire
        // must therefore stay off until the door opens, or the committee would appear too early.
        var homeStraight = kit.Tripwire("Home straight", 12);
        homeStraight.Springs(committee.InPuffs());
        // The committee is missing from this list because its tripwire, which is in it, holds it
        // back.
        return [tents, campGate, homeStraight];
    }
}
