/*
 * Runs the events of the level: who is waiting, what wakes or brings more zombies, when the garden
 * gate opens and which prompt is shown. Populate sets up the stretches in walking order and hands
 * the gate and Terry to the prompter, whose conditions read their state during play. Progress
 * rests on two things, the kill count that unlocks the gate and the zones the hero crosses on his
 * way north. The same named spots shape the hedges and paths, so zones and gaps stay aligned.
 */
using static Tobin.Content.Hints;

namespace Tobin.Content;

/// <summary>TERRY?: up Privet Close on bin day, through Terry's gate and his hedges, to the lawn under his prize duck.</summary>
public sealed partial class Level02 : Level
{
    /// <summary>
    /// Changing one of these also moves hedges, arrows and zones, but the zombie spots and the
    /// arrow written as plain numbers stay behind and need moving by hand.
    /// </summary>
    private static readonly Vector3 Gate = new(0, 0, 57);
    private static readonly Vector3 Barbecue = new(-4.5f, 0, 43.5f);
    private static readonly Vector3 EastTurn = new(12.5f, 0, 65);
    private static readonly Vector3 LawnArch = new(-12.5f, 0, 73);
    private static readonly Vector3 TerrysBins = new(-3, 0, 96);

    public override int Number => 2;

    public override string Objective => "Clear the close, then deal with Terry.";

    public override Atmosphere Atmosphere => Skies.Noon with { SunYaw = 205, SunHeight = 46 };

    public override Shot Postcard => new((-1, 4, 29), (1.5f, 5.5f, 62), 48);

    public override Xyz HeroStart => (0, 0, -9);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Petals, Vector3.Zero);
        // Sits over the grill that StreetParty draws at the same offset, just above its coals at
        // height 1.05.
        scene.Place(Effects.Steam, Barbecue + new Vector3(-1.9f, 1.1f, 1.2f));
    }

    protected override void Populate(LevelKit kit)
    {
        Neighbours(kit);
        DougsParty(kit);
        var gate = GardenGate(kit);
        Gardeners(kit);
        var terry = Terry(kit);
        kit.LootBox((11.2f, 0, 19.6f), yaw: 250);
        kit.LootBox((-13.6f, 0, 60.6f), yaw: 90);

        // Order matters, because the conditions overlap: at the start the gate is locked, its door
        // is shut and Terry is not yet active. The earliest unfinished step has to come first, and
        // the one that is always true must stay last.
        Prompter.Add(kit)
            .While(() => gate.Locked.Active, "CLEAR THE CLOSE", $"Walk up the street and put the crosshair on the {Stress("neighbours")}.", Icons.Zombie)
            .While(() => !gate.Door.StandsOpen, "FIND TERRY", $"Follow the {Stress("marker")} to his gate. Red crates explode when shot.", Icons.Flag)
            .While(() => !terry.Active, "FIND TERRY", $"Follow the {Stress("arrows")} between the hedges.", Icons.Flag)
            .While(() => true, "THAT WAS TERRY", $"Shoot his {Stress("shield")} to pieces, or go round it.", Icons.Shield);
    }

    /// <summary>Just enough of them in every mode to have Mary mark the house; the second comes when the first falls.</summary>
    private static void Neighbours(LevelKit kit)
    {
        kit.Zombie(Zombies.Patrolling(8).Roaming(2), (-1, 0, 12));
        // GameManager holds the agent and not the entity, so whatever is placed here must carry an
        // EnemyAgent.
        kit.GameManager.zombie_S_2 = kit.Zombie(Zombies.Patrolling(9).Roaming(2), (10.5f, 0, 23)).Require<EnemyAgent>();
        kit.Zombie(Zombies.Patrolling(5).Roaming(2), (-5, 0, 27));
        kit.FromMedium(kit.Group("Late risers").Add(Zombies.Patrolling(1), (-10, 0, 14)).Add(Zombies.PatrollingShield, (3, 0, 31)));
        kit.FromHard(kit.Group("Neighbourhood watch").Add(Zombies.PatrollingProjectile, (8, 0, 46)));
    }

    private static void DougsParty(LevelKit kit)
    {
        kit.Scene.Place(Bombs.Doug, Barbecue, yaw: 160);
        var guests = kit.Group("Guests")
            .Add(Zombies.Patrolling(2).Roaming(1), Barbecue + new Vector3(-1.6f, 0, -0.6f))
            .Add(Zombies.Patrolling(6).Roaming(1), Barbecue + new Vector3(1.8f, 0, 0.4f))
            .Add(Zombies.Patrolling(7).Roaming(1), Barbecue + new Vector3(0.6f, 0, 2));
        // The zone is 40 wide while the side walls stand at x 18 on either side, so it cannot be
        // walked round.
        kit.Zone("Gatecrashing", (0, 0, 38), (40, 3, 1)).Wakes(guests);
    }

    private static LockedDoor GardenGate(LevelKit kit)
    {
        kit.Waypoint(Gate - Vector3.UnitZ * 2, lit: false);
        var gate = kit.LockedDoor(Gate, yaw: 180, DoorStyle.Timber);
        gate.Opener.Entity.Tag = Tags.WaypointDoor;

        // At least one kill is needed even if the goal is 0. Without the Max, 0 kills would meet a
        // goal of 0 and the gate would be open from the start.
        bool IsCloseClear() => kit.GameManager.GetZombieKillCount() >= Math.Max(1, kit.GameManager.GetZombieKillGoal());
        // The locked part and the working door with its opener hang on opposite answers to one
        // test, so they swap together. The first prompt also reads Locked, and so changes at the
        // same moment.
        ActiveWhile.Add(gate.Locked, () => !IsCloseClear());
        ActiveWhile.Add(gate.Door.Entity, IsCloseClear);
        ActiveWhile.Add(gate.Opener.Entity, IsCloseClear);

        var latecomers = kit.Group("Latecomers").Add([Zombies.Regular(4), Zombies.Regular(10)], (15.5f, 0, 53), (-15.5f, 0, 53));
        // Lies 2 units south of the Gatecrashing zone, so a hero walking north sets off the
        // latecomers just before the guests wake.
        kit.Zone("Turning circle", (0, 0, 36), (40, 3, 1)).Springs(latecomers);
        return gate;
    }

    private static void Gardeners(LevelKit kit)
    {
        // Yaw 90 points east, 0 north and 270 west. The four arrows trace the walk: east from the
        // gate, north through the first gap, west between the hedges, north to the arch.
        kit.GuideArrows(Gate + new Vector3(1, 0, 4), yaw: 90);
        kit.GuideArrows(EastTurn - Vector3.UnitZ * 3, yaw: 0);
        kit.GuideArrows((8, 0, 69), yaw: 270);
        kit.GuideArrows(LawnArch - Vector3.UnitZ * 4, yaw: 0);

        var weeders = kit.Group("Weeders").Add([Zombies.Regular(5), Zombies.Regular(11)], (13, 0, 69), (7, 0, 69));
        kit.Zone("Inside the gate", Gate + Vector3.UnitZ * 2, (6, 3, 1)).Springs(weeders);

        var judges = kit.Group("Show judges").Add([Zombies.Regular(1), Zombies.Regular(6), Zombies.Regular(9)], (-9, 0, 68), (-12, 0, 70), (-13, 0, 75));
        // The extras have no zone of their own. As children of the judges they come with them when
        // First turn is crossed.
        kit.FromMedium(kit.Group("Stewards").Add(Zombies.Shield, (-7, 0, 69.5f))).SetParent(judges);
        kit.FromHard(kit.Group("Protester").Add(Zombies.Exploding01, (-3, 0, 53))).SetParent(judges);
        // Exactly as wide as the gap in the hedge, x 8.5 to 16.5, so nobody gets past without
        // setting it off. The Lawn zone fills its gap in the same way.
        kit.Zone("First turn", EastTurn - Vector3.UnitZ, (8, 3, 1)).Springs(judges);
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-2, 0, 71.4f));

        // They follow him in through the gate: a first lesson in looking behind.
        var binMen = kit.Group("Bin men").Add([Zombies.Regular(3), Zombies.Regular(8), Zombies.Regular(2)], (6, 0, 61), (3, 0, 60.5f), (9, 0, 61)).InPuffs();
        // Turned lengthwise to span the lane from z 65 to 73. By then the hero is past the first
        // hedge, and the bin men appear on its far side, near the gate.
        kit.Zone("Long hedge", (2, 0, 69), (1, 3, 8)).Springs(binMen);
    }

    private static Entity Terry(LevelKit kit)
    {
        var terry = kit.Zombie(Zombies.Terry.AsBoss(), TerrysBins);
        kit.Introduce(Introduction.Shield, terry, kit.Zombie(Zombies.Injured, TerrysBins + new Vector3(2.6f, 0, 0.4f)));
        // Covers z 74.5 to 78.5, just beyond the arch. The Lawn zone at z 72 comes first, so the
        // in-laws are sprung before Terry is introduced.
        kit.IntroductionTrigger(LawnArch + Vector3.UnitZ * 3.5f, (9, 3, 4));

        var family = kit.Group("In-laws").Add([Zombies.Regular(5), Zombies.Regular(7), Zombies.Regular(2)], (14, 0, 76), (14.5f, 0, 80), (12, 0, 86));
        kit.FromHard(kit.Group("Distant cousin").Add(Zombies.Shield, (8, 0, 77))).SetParent(family);
        kit.Zone("Lawn", LawnArch - Vector3.UnitZ, (8, 3, 1)).Springs(family);
        return terry;
    }
}
