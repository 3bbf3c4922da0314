/*
 * Lays out the third level's fights, triggers and hints along one route: a lap past patrolling
 * groups, a plate that opens the yard door, a grenade pickup, and a barricade with two last
 * zombies beyond it. Populate follows that route, because later steps need what earlier ones
 * return: CrossCountry gives the groups for the checkpoint, ShutDoor the door for the plate, and
 * Quad the barricade. AddHints comes last and watches the door, the pickup's collider and the
 * barricade to choose what the player is told.
 */
using static Tobin.Content.Hints;

namespace Tobin.Content;

/// <summary>MR. CHERRY: a lap of the school's track on coffee, then a grenade from the chemistry block to reach the quad.</summary>
public sealed partial class Level03 : Level
{
    /// <summary>
    /// The x shared by the start, the plate, the yard door, the barricade and the balcony, so the
    /// last stretch runs straight along z. Changing it moves them together, but not the three
    /// waking zones on the track, whose x is written out.
    /// </summary>
    private const float Drive = -18;
    private const float FinishLine = -6;
    private const float BalconyHeight = 4.1f;

    public static readonly Vector3 Plate = new(Drive, 0, 38.4f);
    public static readonly Vector3 YardDoor = new(Drive, 0, 42);
    public static readonly Vector3 GrenadeBox = new(Drive - 6, 0, 52);
    public static readonly Vector3 ThrowingCircle = new(Drive, 0, 54.5f);
    public static readonly Vector3 Barricade = new(Drive, 0, 64);

    private static readonly Vector3 Balcony = new(Drive, BalconyHeight, 78.6f);

    public override int Number => 3;

    public override string Objective => "Defeat every zombie between you and Mr. Cherry.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 150, SunHeight = 40 };

    public override Shot Postcard => new((-19, 6, 15), (-11, 7, 66), 50);

    public override Xyz HeroStart => (Drive, 0, -14);

    protected override void Populate(LevelKit kit)
    {
        kit.Scene.Place(Characters.MrCherry, Balcony, yaw: 180);
        kit.AlternateShots(
            new Shot((14, 9, 6), (Drive + 6, 5, 66), 48, "Cherry Hill School. Sports day."),
            new Shot(Balcony + new Vector3(1.6f, 1.2f, -5.2f), Balcony + Vector3.UnitY * 1.15f, 36, "\"The bell is a signal for ME, Tobin, not for you.\""));

        var runners = CrossCountry(kit);
        var door = kit.ShutDoor(YardDoor, yaw: 180);
        kit.Plate(door, Plate, name: EntityNames.PostSkillPlate);
        // Leads from x -8, just past the finish, by way of x -14.4 towards the plate at x -18.
        kit.GuideTrail(((FinishLine - 2, 0, 33), 285), ((Drive + 3.6f, 0, 34.4f), 320));
        // Lies five units past the door, at z 47. It takes the holders from the array CrossCountry
        // returns, so a new group on the lap has to be in that array to be covered.
        kit.Checkpoint(YardDoor + Vector3.UnitZ * 5, (26, 3, 1), [.. runners.Select(group => group.Holder)]);

        var box = kit.GrenadePickup(GrenadeBox);
        var barricade = Quad(kit);
        kit.LootBox((31, 0, -1.4f), yaw: 300);
        kit.LootBox((Drive + 10.6f, 0, 61.6f), yaw: 250);
        AddHints(kit, door, box.Require<SphereCollider>(), barricade);
    }

    /// <summary>All but two of the kill goal in every mode. Whoever is still running when the hero finishes is counted out.</summary>
    private static ZombieGroup[] CrossCountry(LevelKit kit)
    {
        // One runner template serves three groups: 3 stragglers, 5 in the pack and 5 leaders make
        // 13. The coaches add 2, the shot putter 1 and the staff in Quad 2, which gives 18 at the
        // fullest.
        var runner = Zombies.Patrolling(3).Roaming(1.5f);
        var stragglers = kit.Group("Stragglers").Add(runner, (18, 0, 2), (21, 0, 5), (25, 0, 3)).Weak();
        var pack = kit.Group("Pack").Add(runner, (33, 0, 9), (37, 0, 13), (35, 0, 18), (38, 0, 22), (33, 0, 27)).Weak();
        var leaders = kit.Group("Leaders").Add(runner, (14, 0, 31), (10, 0, 34), (5, 0, 31.5f), (2, 0, 35), (-1, 0, 32)).Weak();
        var coaches = kit.Group("Coaches").Add(Zombies.PatrollingShield, (30, 0, 5)).Add(Zombies.PatrollingProjectile, (24, 0, 35));
        var shotPutter = kit.Group("Shot putter").Add(Zombies.PatrollingBig, (18, 0, 33));
        kit.FromMedium(coaches);
        kit.FromHard(shotPutter);

        kit.SuperSpeedLesson((Drive, 0, -8), (16, 3, 1));
        // A group is woken while it is still ahead: at x 0 the stragglers wait at x 18 to 25, and
        // at x 22 the pack waits at x 33 to 38.
        kit.Zone("Back straight", (0, 0, 2), (1, 3, 14)).Wakes(stragglers);
        kit.Zone("Into the bend", (22, 0, 2), (1, 3, 14)).Wakes(pack);
        kit.Zone("Out of the bend", (38, 0, 22), (14, 3, 1)).Wakes(leaders, coaches, shotPutter);
        // The same array feeds the finish zone and the return value, so a group left out would
        // neither be killed off at the finish nor reach the checkpoint.
        ZombieGroup[] all = [stragglers, pack, leaders, coaches, shotPutter];
        kit.Zone("Finish line", (FinishLine - 2, 0, 35.5f), (2, 3, 14)).KillsOff(all);
        return all;
    }

    private static Entity Quad(LevelKit kit)
    {
        var barricade = kit.Scene.Place(Hazards.TallBarricade(4, "DETENTION"), Barricade, yaw: 180);
        kit.Zone("Grenade detector", Barricade - Vector3.UnitZ * 1.2f, (7, 4, 2.8f), Tags.GrenadeDetector);
        // The hit zone hangs under this empty entity so that ActiveWhile can govern it without
        // touching the barricade.
        var mark = kit.Scene.Add("Barricade mark");
        kit.HitMeZone(Barricade - Vector3.UnitZ * 1.6f).SetParent(mark);
        ActiveWhile.Add(mark, () => Stands(barricade));

        // The last two keep to the far end, out of the blast, and cannot break out by themselves.
        var blocker = kit.Scene.Add("Quad blocker", Barricade + new Vector3(0, 1, 7));
        // Collider and NavBlocker sit on one entity at z 71, between the barricade at 64 and the
        // staff at 75, so a single ActiveWhile rule lifts both when the barricade falls.
        blocker.Layer = Layers.Boundary;
        blocker.Add(new BoxCollider { Size = new Vector3(26, 2, 0.4f) });
        blocker.Add<NavBlocker>();
        ActiveWhile.Add(blocker, () => Stands(barricade));

        var staff = kit.Group("Staff").Add(Zombies.Patrolling(2), (Drive - 3, 0, 75)).Add(Zombies.PatrollingShield, (Drive + 3, 0, 75.5f));
        // One zone does two jobs: it wakes the staff, and the barricade's controller keeps it as
        // its chase trigger.
        barricade.Require<BarrierController>().triggerEnemyChase = kit.Zone("Quad", Barricade + Vector3.UnitZ * 2, (8, 3, 1)).Wakes(staff);
        kit.Scene.Place(Characters.Student, new Vector3(Drive - 6.5f, 1.2f, 73), yaw: 150);
        return barricade;
    }

    /// <summary>
    /// A barricade knocked loose may still be in the scene, so existing is not enough: its body
    /// must also be kinematic. IsGone is tested first, so that the body is not asked for on an
    /// entity that has gone.
    /// </summary>
    private static bool Stands(Entity barricade) => !barricade.IsGone && barricade.Require<Body>().IsKinematic;

    private static void AddHints(LevelKit kit, DoorAnims door, Collider box, Entity barricade)
    {
        var app = kit.Scene.App;
        var hero = kit.Hero.Entity;
        var pouch = hero.Require<ThrowGrenade>();
        bool IsInYard() => hero.Position.Z > YardDoor.Z;
        bool IsOnHomeStraight() => hero.Position.Z > Infield.Y;
        bool HasFinished() => IsOnHomeStraight() && hero.Position.X < FinishLine;

        // Several conditions hold at once, so order decides: narrow ones go first and the constant
        // true stays last. With the barricade up, the hero at z 50, no grenade in the pouch and
        // the pickup's collider off, the first three fail and IsInYard gives OUT OF GRENADES. Put
        // IsInYard higher and it would hide the two hints above it.
        Prompter.Add(kit).WithMarker(kit)
            .While(() => !Stands(barricade), "LAST TWO", $"Shoot the {Stress("two zombies")} under Mr. Cherry's balcony.", Icons.Zombie)
            .While(() => IsInYard() && pouch.grenadeCount > 0, "BLOW IT UP",
                $"Stand in the {Stress("blue circle")} and face the barricade. {Grenade(app)} to throw.", Icons.Grenade)
            .While(() => IsInYard() && box.Enabled, "FIND SOMETHING TO THROW",
                $"Walk into the {Stress("grenades")} outside the chemistry block.", Icons.Grenade, GrenadeBox)
            .While(IsInYard, "OUT OF GRENADES", $"Chemistry is making more. {Stress("Wait here")}: it takes under half a minute.", Icons.Clock, GrenadeBox)
            .While(() => door.StandsOpen, "BACK TO SCHOOL", $"Go through the {Stress("open door")}.", Icons.Flag, YardDoor + Vector3.UnitZ * 3)
            .While(HasFinished, "BACK TO SCHOOL", $"Step on the {Stress("pressure plate")} to open the door.", Icons.Flag, Plate)
            .While(IsOnHomeStraight, "HOME STRAIGHT", $"Keep going to the {Stress("finish")}.", Icons.Flag, new Vector3(FinishLine - 2, 0, 33))
            .While(() => true, "RUN A LAP", $"Follow the {Stress("track")} to the right, and shoot the team on your way.", Icons.Flag);
    }
}
