/*
 * Sets up the play of the showdown: zombies, hazards, loot, the gate and the boss battle. Populate
 * fills the siege field, then the office, the gate and the yard, and scatters barrels, fires,
 * traps and loot. Groups are chained: a tripwire wakes the first, and later ones are tied to a z
 * and to the groups before them. The wall positions and the turret's spot are shared with the
 * scenery, which has to agree with the positions used here.
 */
using Stage = Tobin.Game.BossBattle.Stage;

namespace Tobin.Content;

/// <summary>SHOWDOWN: across the siege field, through Barry's open-air office, and into the yard under his keep.</summary>
public sealed partial class Level25 : Level
{
    /// <summary>
    /// The middle lines of the two cross walls. The scenery, the checkpoint, the gate and the
    /// battle zones follow these values, but many group and tripwire positions are plain numbers
    /// and have to be moved by hand.
    /// </summary>
    private const float OuterWall = 52;
    private const float InnerWall = 96;

    public static readonly Xyz TurretSpot = (0, 0, 126);
    /// <summary>
    /// Just inside the two side shutters, two points to a side, so that two zombies can come out of
    /// one door without sharing a spot.
    /// </summary>
    public static readonly Xyz[] StaffDoors = [(-20, 0, 123), (20, 0, 123), (-20, 0, 125), (20, 0, 125)];

    public override int Number => 25;

    public override string Objective => "Clear the fort to open the gate, then destroy Barry's turret.";

    public override Atmosphere Atmosphere => Skies.BloodDawn with
    {
        SunYaw = 125,
        SunHeight = 19,
        SunLight = Color.Hex(0xFFB48C),
        SkyLight = Color.Hex(0xB8A4CC),
        FogStart = 55,
        FogEnd = 420,
    };

    public override Shot Postcard => new((1.5f, 6.5f, 23), (0, 20, 110), 44);

    public override Xyz HeroStart => (1, 0, -6);

    // The gate asks for 36 kills outside and 38 inside. A carter who blows himself up is no kill, so he comes on top.
    protected override void Populate(LevelKit kit)
    {
        // The argument is worked out first, so the field's groups exist before the checkpoint is
        // made with them. The checkpoint stands just past the middle of the outer wall, at z 53.
        kit.Checkpoint((0, 0, OuterWall + 1), (8, 3, 2), SiegeField(kit));
        Office(kit);
        Gate(kit);
        Battle(kit);

        foreach (var spot in (Xyz[])
        [
            (10, 0, 16), (-2.5f, 0, 23), (-12, 0, 33), (13, 0, 35), (-14, 0, 68), (14, 0, 68), (-6, 0, 86), (7, 0, 87), (-18, 0, 120), (18, 0, 120)
        ])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot);
        }

        foreach (var spot in (Xyz[])[(-8, 0, 5), (17, 0, 28), (-20, 0, 38)])
        {
            kit.Scene.Place(Hazards.Fire(1.3f), spot);
        }

        foreach (var spot in (Xyz[])[(-5.5f, 0, 39), (5.5f, 0, 39)])
        {
            kit.Scene.Place(Hazards.SpikeTrap, spot);
        }

        kit.Scene.Place(Pickups.LootBox, new Vector3(22, 0, 2), yaw: 290);
        kit.Scene.Place(Pickups.LootBox, new Vector3(-25, 0, 41), yaw: 110);
        kit.Scene.Place(Pickups.LootBox, new Vector3(23, 0, 57), yaw: 300);
    }

    /// <summary>
    /// Turns look numbers into patrolling templates with a roaming value of 2, in the order given,
    /// ready to be spread into a crowd's list.
    /// </summary>
    private static Template[] OnDuty(params int[] looks) => [.. looks.Select(look => Zombies.Patrolling(look).Roaming(2))];

    private static Entity[] SiegeField(LevelKit kit)
    {
        // Six looks and a shield make seven templates for a crowd of seven. Adding or removing
        // zombies in these groups shifts the kill totals noted above Populate.
        var pickets = kit.Group("Pickets").Crowd([.. OnDuty(1, 2, 3, 4, 5, 6), Zombies.PatrollingShield.Roaming(2)], 7, (4, 0, 15), 3.5f);
        kit.Tripwire("Advance", -1).Wakes(pickets);
        // Uses the same line as the Advance tripwire, z -1, five ahead of the hero's start at -6,
        // and concerns a hero who is slow to cross it.
        kit.Group("Latecomers").Add(Zombies.Mix(2), (-12, 0, -3), (11, 0, -4)).ForDawdlers(kit, seconds: 30, z: -1);

        var reception = kit.Group("Reception")
            .Crowd(Zombies.Mix(4, Zombies.Exploding01), 5, (-9, 0, 24), 2.2f)
            .Crowd([Zombies.Regular(7), Zombies.Regular(8), Zombies.Shield, Zombies.Regular(9), Zombies.Exploding02], 5, (15, 0, 23.5f), 2.2f)
            .WithExtras(kit, (Zombies.Regular(11), (-14, 0, 24)), (Zombies.Shield, (20, 0, 24)));
        kit.Ambush(reception, beyond: 15, pickets);

        // Seven are asked for from six templates, so at least one kind comes twice.
        var guard = kit.Group("Bridge guard")
            .Crowd([.. OnDuty(10, 11, 1, 2, 3), Zombies.PatrollingShield.Roaming(2)], 7, (0, 0, 41), 2.4f)
            .Add(Zombies.PatrollingProjectile.Roaming(1), (-10, 0, 42), (10, 0, 42))
            .Add(Zombies.PatrollingAcid.Roaming(1), (0, 0, 47));
        kit.Tripwire("Bridge guard", 22).Wakes(guard);

        var flanks = kit.Group("Flanks")
            .Crowd([Zombies.Regular(4), Zombies.Exploding01, Zombies.Regular(5), Zombies.Regular(6)], 4, (-24, 0, 33), 2.2f)
            .Crowd([Zombies.Regular(7), Zombies.Exploding02, Zombies.Regular(8), Zombies.Shield, Zombies.Regular(2)], 5, (24, 0, 36), 2.2f)
            .WithExtras(kit, (Zombies.Shield, (-7, 0, 17)), (Zombies.Regular(3), (-10, 0, 17)));
        kit.Ambush(flanks, beyond: 26, reception, guard);

        var doorman = kit.Group("Doorman").Add(Zombies.Big, (0, 0, 56));
        // Here beyond is 0, far short of the bridge, so in practice his coming hangs on the guard
        // and the flanks.
        kit.Ambush(doorman, beyond: 0, guard, flanks);
        // The latecomers are not in this list, so the checkpoint is not given them.
        return [pickets, reception, guard, flanks, doorman];
    }

    private static void Office(LevelKit kit)
    {
        var clerks = kit.Group("Clerks")
            .Crowd([.. OnDuty(1, 2, 3, 4, 5, 6, 7, 8), Zombies.PatrollingShield.Roaming(2), Zombies.PatrollingProjectile.Roaming(2)], 10, (0, 0, 82), 4.5f);
        kit.Tripwire("Clocking in", 60).Wakes(clerks);

        var teaBreak = kit.Group("Tea break")
            .Crowd(Zombies.Mix(4, Zombies.Exploding01, Zombies.Shield), 6, (-21, 0, 75), 2.4f)
            .Crowd([Zombies.Regular(9), Zombies.Regular(10), Zombies.Regular(11), Zombies.Regular(5), Zombies.Exploding02, Zombies.Projectile], 6, (21, 0, 75), 2.4f)
            .WithExtras(kit, (Zombies.Shield, (-20, 0, 92)), (Zombies.Regular(7), (-22, 0, 91)));
        kit.Ambush(teaBreak, beyond: 63, clerks);

        // The third crowd stands at z 57, behind a hero who has passed the ambush line at 72,
        // while the first two are ahead of him at 91.
        var accounts = kit.Group("Accounts")
            .Crowd([Zombies.Regular(2), Zombies.Regular(4), Zombies.Shield, Zombies.Regular(6)], 4, (-19, 0, 91), 2.2f)
            .Crowd([Zombies.Regular(1), Zombies.Regular(3), Zombies.Shield, Zombies.Regular(8), Zombies.Regular(5)], 5, (19, 0, 91), 2.2f)
            .Crowd([Zombies.Regular(7), Zombies.Regular(9), Zombies.Exploding01, Zombies.Regular(10), Zombies.Regular(11)], 5, (-14, 0, 57), 2)
            .WithExtras(kit, (Zombies.Exploding02, (14, 0, 57)), (Zombies.Shield, (16, 0, 57)));
        kit.Ambush(accounts, beyond: 72, teaBreak);

        var management = kit.Group("Management").Add([Zombies.Big, Zombies.Summoner], (-1.5f, 0, 93), (1.5f, 0, 93));
        // The last link of the office chain: its line is the outer wall, which the hero has
        // crossed by then, so the accounts group is what counts. The pair stands at z 93, right
        // before the gate.
        kit.Ambush(management, beyond: OuterWall, accounts);
    }

    /// <summary>From the checkpoint no waypoint is lit, so chevrons show the way as well.</summary>
    private static void Gate(LevelKit kit)
    {
        var gate = kit.UnlockableDoor((0, 0, InnerWall), 180);
        gate.Opener.Entity.Tag = Tags.WaypointDoor;
        kit.Waypoint((0, 0, InnerWall - 2.5f), lit: false);
        foreach (var z in (float[])[70, 78, 86])
        {
            // The condition is a delegate, so the door's state is read when HeldBack calls it and
            // not while the level is being built.
            HeldBack.Until(kit.GuideArrows((0, 0, z), 0), () => gate.Door.Entity.Active);
        }
    }

    /// <summary>Each stage sends in staff by the side doors to flush the hero from cover, and the last sets the yard alight.</summary>
    private static void Battle(LevelKit kit)
    {
        // The reveal zone lies in the gateway itself. The battle zone begins further in, centred
        // on z 100, and its 44 spans the yard from x -22 to 22, so the hero can't walk round it.
        var battle = kit.Boss(TurretSpot, 180, fenceAt: (5, 0, 116), revealZone: ((0, 0, InnerWall), (6, 3, 1)), battleZone: ((0, 0, InnerWall + 4), (44, 3, 2)));
        kit.AlternateShots(
            new Shot((-1.5f, 2.4f, 108.5f), (2.4f, 2.6f, 121), 42, "Barry has prepared a short demonstration."),
            new Shot((-4.5f, 3.2f, 117), (1.8f, 2.3f, 125), 45));

        // Numbers of staff and spots match: four for the four door points here, and five below,
        // where (-18, 130) is added for the shield.
        CallIn(kit.Group("Temps").Add(Zombies.Mix(4), StaffDoors), Stage.Stage_2);
        CallIn(kit.Group("Overtime").Add([.. Zombies.Regulars.Skip(5).Take(4), Zombies.Shield], [.. StaffDoors, (-18, 0, 130)]), Stage.Stage_3);

        // One parent holds all the fires, so a single condition below keeps them back together.
        var blaze = kit.Scene.Add("Blaze");
        foreach (var spot in (Xyz[])[(-9, 0, 122), (9, 0, 122), (-20, 0, 99), (20, 0, 99)])
        {
            blaze.AddChild(Hazards.Fire(1.5f), spot);
        }

        foreach (var x in (float[])[-13, -6, 6, 13])
        {
            // z 135 is the middle of the back wall, and 7.2 is above its coping, so these flames
            // stand on the battlements.
            blaze.EffectPart(Effects.Fire, (x, 7.2f, 135), 3);
        }

        HeldBack.Until(blaze, () => battle.stage == Stage.Stage_3);

        // Staff called in stage 2 stay active in stage 3 as well, until the turret is gone. The
        // comparison relies on Stage's values rising in the order of the battle.
        void CallIn(ZombieGroup staff, Stage stage) => ActiveWhile.Add(staff.InPuffs().Hidden(), () => battle.stage >= stage && !battle.turret.IsGone);
    }
}
