namespace Tobin.Content;

/// <summary>CHOOSE: three ways into the coffee warehouse, a maze of racking, and three ways into its store. Two of each three explode.</summary>
public sealed partial class Level17 : Level
{
    /// <summary>The doorways in the front wall. The one that is not pleased to see you is the way in.</summary>
    public static readonly Doorway[] FrontDoors =
    [
        new((-14, 0, 0), IsRigged: false, "BINS"),
        new((0, 0, 0), IsRigged: true, "DO COME IN!"),
        new((14, 0, 0), IsRigged: true, "FREE COFFEE"),
    ];

    /// <summary>The doorways of the store, whose signs are no help: only the wires and the bows tell.</summary>
    public static readonly Doorway[] StoreDoors =
    [
        new((-14, 0, StoreWall), IsRigged: true, "SAFE"),
        new((0, 0, StoreWall), IsRigged: true, "SAFER"),
        new((14, 0, StoreWall), IsRigged: false, "SAFEST"),
    ];

    private static readonly Xyz StaffDoor = (14, 0, StaffRoomSouth);
    private static readonly Xyz PlateDoor = (-14, 0, MazeWall);
    public static readonly Xyz Plate = (20, 0, 31);

    public override int Number => 17;

    public override string Objective => "Pick the safe doorways and reach the coffee store.";

    public override string Failure => "Tobin picks a rigged doorway, or runs out of health.";

    public override Atmosphere Atmosphere => Skies.Noon with { SunYaw = 200, SunHeight = 52 };

    public override Shot Postcard => new((-6, 3, -26), (0, 6, 0), 58);

    public override Xyz HeroStart => (0, 0, -25);

    protected override void Populate(LevelKit kit)
    {
        foreach (var doorway in FrontDoors.Concat(StoreDoors))
        {
            kit.Scene.Place(Doors.Entrance(doorway.IsRigged), doorway.At.Vector, 180);
        }

        Entity[] beforeCheckpoint = [.. Loaders(kit), .. Pickers(kit), StaffMeeting(kit)];
        var door = kit.ShutDoor(PlateDoor, 180, DoorStyle.Shutter);
        kit.Plate(door, Plate);
        var standIn = kit.StandIn(door.Entity, DoorStyle.Shutter);

        var checkpoint = kit.Checkpoint(Plate, (1.3f, 2, 1.3f), beforeCheckpoint);
        checkpoint.checkpointPos = new Vector3(PlateDoor.X, 0, PlateDoor.Z - 4.2f);
        checkpoint.pressurePlateDoor = door.Entity;
        checkpoint.triggerDoor = standIn.Door.Entity;
        checkpoint.doorInteractTrigger = standIn.Opener.Entity;
        checkpoint.enemySpawnGroup = Despatch(kit);

        KeepIndoors(kit);
        Guidance(kit, door);
        kit.LootBox((-21, 0, 32), 180);
        kit.LootBox((7, 0, 10.5f), 90);
        kit.LootBox((22, 0, 38), 320);
    }

    /// <summary>Within the maze the marker shows the plate and then its door; before and after, the store.</summary>
    private static void Guidance(LevelKit kit, DoorAnims door)
    {
        var goal = kit.Goal((0, 0, StoreWall + 9));
        var hero = kit.Hero.Entity;
        kit.Hero.Camera.Entity.Require<MissionWaypoint>().target = MarkerAnchor.Add(kit.Scene, Next);
        ActiveWhile.Add(kit.Scene.Place(Effects.Arrow, Plate.Vector), IsShut);

        bool IsShut() => door.Entity.Active && !door.StandsOpen;
        Vector3 Next() => hero.Position.Z is < 2 or > MazeWall ? goal.Position : IsShut() ? Plate.Vector : PlateDoor.Vector;
    }

    /// <summary>Keeps the pickers from wandering out into the yard until the hero is at the doors.</summary>
    private static void KeepIndoors(LevelKit kit)
    {
        var blocker = kit.Scene.Add("Threshold", new Vector3(0, 1, 0));
        blocker.Layer = Layers.Boundary;
        blocker.Add(new BoxCollider { Size = new Vector3(2 * HalfWidth, 2, 0.4f) });
        blocker.Add<NavBlocker>();
        kit.Zone("Doorsteps", (0, 0, -4), (Yard.Width, 3, 4)).Unblocks(blocker);
    }

    private static Entity[] Loaders(LevelKit kit)
    {
        var yard = kit.Group("Loaders").Add(Zombies.Mix(3, Zombies.Shield), (-27, 0, -6), (27, 0, -7), (27, 0, -12), (-27, 0, -10));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-19, 0, -6));
        return [yard];
    }

    private static Entity[] Pickers(LevelKit kit)
    {
        var aisles = kit.Group("Pickers")
            .Add([Zombies.Patrolling(3), Zombies.PatrollingShield, Zombies.Patrolling(2)], (-7, 0, 10.5f), (-14, 0, 11), (14, 0, 10.5f))
            .Add([Zombies.Patrolling(5), Zombies.PatrollingProjectile, Zombies.Patrolling(10)], (-21, 0, 25), (0, 0, 17.5f), (7, 0, 25));
        var extras = kit.Group("Overtime").Add(Zombies.PatrollingShield, (7, 0, 31));
        kit.FromMedium(extras);
        kit.Zone("Goods in", (0, 0, 8), (49, 3, 1)).Wakes(aisles, extras);
        kit.Scene.Place(Hazards.SpikeTrap, new Vector3(-7, 0, 16.4f));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(4, 0, 15.6f));
        return [aisles, extras];
    }

    private static Entity StaffMeeting(LevelKit kit)
    {
        var meeting = kit.Group("Staff meeting").Crowd(Zombies.Mix(4, Zombies.Shield), 5, (15, 0, 27), 2.8f);
        kit.TrapDoor(StaffDoor, 180, DoorStyle.Steel, meeting);
        return meeting;
    }

    private static Entity Despatch(LevelKit kit)
    {
        var packers = kit.Group("Packers")
            .Add(Zombies.PatrollingBig, (2, 0, 48))
            .Add([Zombies.Patrolling(1), Zombies.PatrollingProjectile, Zombies.PatrollingShield, Zombies.Patrolling(8)],
                (-20, 0, 48), (10, 0, 55), (-4, 0, 39), (16, 0, 41))
            .Add([Zombies.Patrolling(9), Zombies.PatrollingExploding02], (6, 0, 39), (12, 0, 49));
        kit.FromMedium(kit.Group("Temps").Add(Zombies.Patrolling(6), (18, 0, 55))).SetParent(packers);
        kit.FromHard(kit.Group("Supervisor").Add(Zombies.PatrollingShield, (18, 0, 52))).SetParent(packers);
        kit.Zone("Plate", Plate, (4, 3, 4)).Springs(packers);
        kit.Zone("Despatch", (PlateDoor.X, 0, MazeWall + 2), (8, 3, 2)).Wakes(packers);
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-4, 0, 47));

        // The store's keepers come out through the rigged doorways, which do nothing to them.
        var keepers = kit.Group("Keepers").Add(Zombies.Mix(3, Zombies.Exploding01), (-8, 0, 66), (-6, 0, 67), (6, 0, 66), (8, 0, 67));
        kit.Zone("Last aisle", (0, 0, 51), (49, 3, 1)).Springs(keepers);
        return packers;
    }

    /// <summary>One of a wall's three ways through, entered from the south.</summary>
    public sealed record Doorway(Xyz At, bool IsRigged, string Sign);
}
