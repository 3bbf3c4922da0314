/*
 * Stages a fight in two halves: the hero goes up z from -76 through groups set off by tripwires,
 * then faces waves beyond the door at GateLine. Populate builds both, giving the checkpoint the
 * groups that Approach returns and leaving VisitingHours to set up the forecourt.
 */
namespace Tobin.Content;

/// <summary>CRUCIAL: up the jammed ambulance road and through triage, to be shut in the hospital's forecourt for the Great Canary's last show.</summary>
public sealed partial class Level18 : Level
{
    /// <summary>
    /// The z of the shut door. The forecourt's trigger zones are measured from it, but the plate
    /// that works the door has a z of its own.
    /// </summary>
    private const float GateLine = -20;

    /// <summary>Where the visitors come from: both ends of the wards, the ambulance bay and the smokers' corner.</summary>
    private static readonly Xyz[] Wards = [(-23.5f, 0, 21.5f), (23.5f, 0, 21.5f), (24, 0, -17.5f), (-24, 0, -17.5f), (24.5f, 0, 3)];

    public override int Number => 18;

    public override string Objective => "Get into the forecourt and outlast visiting hours.";

    public override Atmosphere Atmosphere => Skies.Morning with
    {
        SunYaw = 145,
        SunHeight = 19,
        SunLight = Color.Hex(0xFFE2D0),
        SkyLight = Color.Hex(0xA4B4E0),
        Zenith = Color.Hex(0x6A62C0),
        Horizon = Color.Hex(0xC4EEDC),
        Cloud = Color.Hex(0xF0D4EC),
    };

    public override Shot Postcard => new((3, 2.6f, -9), (-1.5f, 13.5f, 30), 60);

    public override Xyz HeroStart => (-14, 0, -76);

    protected override void Populate(LevelKit kit)
    {
        kit.Checkpoint((0, 0, -29), (9, 3, 2), [.. Approach(kit)]);
        // The plate lies 4.5 short of the door, on the side the hero comes from.
        kit.Plate(kit.ShutDoor((0, 0, GateLine)), (0, 0, -24.5f));
        VisitingHours(kit);

        kit.GuideArrows((-14, 0, -70), yaw: 0);
        kit.GuideArrows((-12, 0, -46), yaw: 55);
        kit.GuideArrows((-1, 0, -38), yaw: 5);
        kit.LootBox((19.5f, 0, -47.5f), yaw: 300);
        kit.LootBox((-23.8f, 0, 2), yaw: 90);
        foreach (var spot in (Xyz[])[(-17, 0, -41), (7, 0, -39), (-16, 0, 14), (16, 0, 14), (17, 0, -12), (-17, 0, -11)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    private static Entity[] Approach(LevelKit kit)
    {
        var queue = kit.Group("Queue").Loitering([Zombies.Patrolling(2), Zombies.Patrolling(7), Zombies.Patrolling(10), Zombies.PatrollingShield],
            (-14, 0, -49), (-10, 0, -48), (-16, 0, -46), (-13, 0, -44));
        kit.Tripwire("Tailback", -64).Wakes(queue);

        var triage = kit.Group("Triage")
            .Add([Zombies.Regular(3), Zombies.Regular(5), Zombies.Exploding01, Zombies.Regular(8), Zombies.Projectile],
                (13, 0, -40), (17, 0, -41), (20, 0, -39), (11, 0, -47), (19, 0, -43))
            .WithExtras(kit, (Zombies.Shield, (9, 0, -48)), (Zombies.Exploding02, (-19, 0, -78)));
        // The hero starts at z -76, so the line at -64 is crossed first and this one at -52
        // second.
        kit.Tripwire("Triage", -52).Springs(triage);
        kit.Group("Late admissions")
            .Add(Zombies.Mix(3, Zombies.Shield), (-20, 0, -80.5f), (-8, 0, -80.5f), (-18, 0, -81), (-10, 0, -81))
            .ForDawdlers(kit, seconds: 16, z: -50);
        // The late admissions are left out, so the checkpoint is handed just the two groups that
        // stand in the way.
        return [queue, triage];
    }

    private static void VisitingHours(LevelKit kit)
    {
        // Seven past the door: -20 + 7 puts the zones at z -13.
        Xyz inside = (0, 0, GateLine + 7);
        Xyz wallToWall = (Forecourt.Width, 3, 1.5f);
        kit.CloseDoorsZone(inside, wallToWall);
        kit.Introduce(Introduction.Summoner, kit.Zombie(Zombies.Summoner, (0, 0, 21.5f)));
        kit.GameManager.bonusEnemy = kit.Zombie(Zombies.Big, Wards[0]).Hidden();
        // The zone that starts the waves has the same place and size as the one that closes the
        // doors, so a single crossing sets off both. Change one and the other must follow.
        kit.Waves(
            Zombies.Mix(7, Zombies.Shield, Zombies.Shield, Zombies.Projectile, Zombies.Projectile, Zombies.Exploding01, Zombies.Exploding02, Zombies.Acid),
            Wards,
            WaveOf.Zombies(6),
            WaveOf.Bonus(8),
            WaveOf.Cutscene(10)).StartedBy(kit.Zone("Visiting hours", inside, wallToWall));
    }
}
