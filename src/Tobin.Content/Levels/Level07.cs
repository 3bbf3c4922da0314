/*
 * Sets the rules and cast for a level that runs from an ambush in the lane to a siege at the
 * diner's stairs. Populate creates zombies in groups, some asleep or hidden, and the kill count or
 * a zone across the car park brings them in. The trolley, the queue beside it and the hint are
 * then handed to TrolleySiege. Positions depend on the scenery laid out in Describe, through the
 * constants shared here.
 */
namespace Tobin.Content;

/// <summary>KERRY: up Gravy Lane at dusk and round the corner to the diner, where the regulars want their refills.</summary>
public sealed partial class Level07 : Level
{
    private const float RoofHeight = 4;
    private const float Lane = -16;
    private const float Corner = -14;
    /// <summary>
    /// Eleven zombies can be met before the last three appear, so this must not exceed 11 or the
    /// level could not reach fourteen.
    /// </summary>
    private const int KillsBeforeLatecomers = 10;

    private static readonly Xyz Trolley = (19, 0, 2.4f);
    private static readonly Xyz KerrysPerch = (15.4f, RoofHeight, 9.9f);

    public override int Number => 7;

    public override string Objective => "Shoot all fourteen regulars, starting with those at the trolley.";

    public override string Failure => "The dessert trolley gives way, or Tobin's health runs out.";

    public override Atmosphere Atmosphere => Skies.Dusk with { SunYaw = 235 };

    public override Shot Postcard => new((0, 3, -9), (10, 6.5f, 12), 56);

    public override Xyz HeroStart => (Lane, 0, -56);

    public override float HeroYaw => 8;

    protected override void Populate(LevelKit kit)
    {
        // Fourteen kills win in every mode, so the harder modes send worse customers, not more.
        Template FromMedium(Template worse, Template usual) => kit.ByMode(usual, worse, worse);
        // The modes run from easiest to hardest: FromMedium swaps in the worse zombie for the last
        // two, this one for the last alone.
        Template OnHard(Template worse, Template usual) => kit.ByMode(usual, usual, worse);

        kit.Group("Lane").Add([Zombies.Regular(3), FromMedium(Zombies.Shield, Zombies.Regular(9))], (-21, 0, -24), (-12, 0, -20));
        var follower = kit.Zombie(Zombies.Regular(7), (-21.4f, 0, -60)).Hidden();
        // Appears behind the player, near the start of the lane, once the first kill is made.
        ActiveWhile.Add(follower, () => kit.GameManager.GetZombieKillCount() > 0);
        var diners = kit.Group("Car park").Add(
            [Zombies.Patrolling(2).Roaming(2), Zombies.PatrollingShield.Roaming(2), OnHard(Zombies.PatrollingShield, Zombies.Patrolling(6)).Roaming(2)],
            (5, 0, -8),
            (10, 0, -4),
            (13, 0, -7));
        var queue = kit.Group("Queue").Add([Zombies.Regular(1), Zombies.Regular(4), Zombies.Regular(8)], (18, 0, 1.2f), (19, 0, 1.1f), (20, 0, 1.2f));
        kit.Group("Up high").Add(Zombies.Projectile.Rooted().Named(EntityNames.ElevatedZombie), (-4.6f, 4.2f, 2), (23.6f, 2.8f, 9));
        var latecomers = kit.Group("Latecomers").Hidden().Add(
            [Zombies.Regular(10), FromMedium(Zombies.Shield, Zombies.Regular(5)), OnHard(Zombies.Projectile, Zombies.Regular(11))],
            (25.5f, 0, -12.8f),
            (25.5f, 0, 15),
            (-6, 0, 17));
        // At least, not exactly, ten: a barrel can take several at once and carry the count past
        // the mark.
        ActiveWhile.Add(latecomers, () => kit.GameManager.GetZombieKillCount() >= KillsBeforeLatecomers);

        kit.Scene.Place(Characters.Kerry, KerrysPerch.Vector, yaw: 185);
        // Fourteen wide, so it spans the lane from wall to wall and cannot be walked round.
        kit.TwoShotTrigger((Lane, 0, Corner - 3), (14, 3, 2));
        // Covers -15 to 21 in depth, the car park's whole western side, so nobody enters without
        // waking the diners.
        kit.Zone("Car park gate", (Lane + 9, 0, 3), (1, 3, 36)).Wakes(diners);
        kit.AlternateShots(
            new Shot((1, 4, -13), (10.5f, 5, 10), 50, "Table for fourteen."),
            new Shot((14, 3, -9), (17.4f, 2.5f, 6), 42, "\"We are CLOSED!\""));

        var trolley = kit.Scene.Place(Hazards.Barricade(3.2f), Trolley.Vector);
        trolley.Require<MeshRenderer>().Mesh = DessertTrolley;
        kit.PointMarkerAt(kit.Scene.Add("Foot of the stairs", Trolley.Vector + Vector3.UnitY));
        var hint = HintBanner.Add(kit.Screens.Hud, "SAVE THE TROLLEY",
            $"Shoot the zombies {Hints.Stress("at the stairs")} before it gives way.", Icons.Clock, isLow: true).Root;
        // Comes last because it needs the trolley, queue and hint made above. The point given is
        // on the landing at the top of the stairs.
        kit.Scene.Add("Siege").Add(new TrolleySiege(trolley, queue.Agents, (19, RoofHeight, 12), kit, hint));

        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(8, 0, -6.5f));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-19.5f, 0, -33));
        kit.LootBox((-20.5f, 0, 17));
        kit.LootBox((21, 0, 19));
    }
}
