/*
 * Sets the rules, camera and cast of the building-site level, a race to shoot a control box before
 * the crane's time is up. Populate creates the box first, because both the crane and the waypoint
 * marker need it, then the shutter with its floor plate, the arrows, loot and barrels, and finally
 * calls Workforce. There, zones laid from fence to fence across the loop set off one group after
 * another as the player goes round. The shared points and heights keep this in step with the
 * scenery.
 */
namespace Tobin.Content;

/// <summary>BARRY: a race round a building site, always in sight of the crane, to the one slab from which its control box shows.</summary>
public sealed partial class Level10 : Level
{
    /// <summary>On hard, a minute less: the round of the site with its fights takes a steady player about 110 of the 120 s left.</summary>
    private const float Seconds = 180;
    private const float SlabHeight = 3.6f;
    private const float BoothFloor = 2.6f;

    private static readonly Xyz Mast = (6, 0, 7);
    /// <summary>
    /// Its height is the booth's floor, so the box stands on it; the booth and the container below
    /// take their x and z from here.
    /// </summary>
    private static readonly Xyz Box = (12.6f, BoothFloor, -9);
    private static readonly Xyz Shutter = (-12, 0, 24);

    public override int Number => 10;

    public override string Objective => "Get up on the slab and shoot the control box.";

    public override string Failure => "Barry lands, or Tobin runs out of health.";

    public override Atmosphere Atmosphere => Skies.Noon with { SunYaw = 170, SunHeight = 50 };

    public override Shot Postcard => new((1, 5, -23), (0.5f, 9, 2), 54);

    public override Xyz HeroStart => (3, 0, -25.5f);

    public override float HeroYaw => -14;

    protected override void Populate(LevelKit kit)
    {
        var box = kit.ElectricalBox(Box, yaw: 90);
        kit.Crane(Mast, yaw: 215, Seconds, box);
        kit.AlternateShots(
            new Shot((0, 4.5f, -27), (2, 8.4f, 2), 54, "Going down."),
            new Shot((-2.9f, 12.7f, -5.5f), (0.84f, 12.3f, -0.37f), 42, "Barry. From your office. Apparently."));

        // Only the marker: a pillar of light would stand in the line of the shot.
        kit.Screens.WaypointMarker.Active = true;
        kit.PointMarkerAt(box.Entity);
        // ShutDoor's result goes straight to the plate, which is how the two are linked. The yaw
        // and position must suit the gap that Perimeter leaves at Shutter.
        kit.Plate(kit.ShutDoor(Shutter, yaw: 270, DoorStyle.Shutter), (-29, 0, 29), yaw: -45);

        kit.GuideArrows((-2, 0, -21), yaw: -80);
        kit.GuideArrows((-28, 0, -10), yaw: 0);
        kit.GuideArrows((-23, 0, 22), yaw: -40);
        kit.GuideArrows((16, 0, 25), yaw: 105);
        kit.GuideArrows((26, 0, 20.5f), yaw: 180);
        kit.LootBox((-32, 0, -28), yaw: 45);
        kit.LootBox((30, 0, 32), yaw: 225);
        foreach (var spot in (Xyz[])[(-24, 0, -14), (-21, 0, 13), (5, 0, 24), (22, 0, 19)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }

        Workforce(kit);
    }

    private static void Workforce(LevelKit kit)
    {
        var teaBreak = kit.Group("Tea break").Loitering([Zombies.Patrolling(3), Zombies.Patrolling(5), Zombies.Patrolling(8), Zombies.Patrolling(1)],
            (-26, 0, -16), (-23, 0, -11), (-29, 0, -20), (-28, 0, -12));
        // Covers z -30 to -12, from the site's edge to the compound fence, so nobody gets to the
        // stores without waking the tea break. The later zones on the route fill their passages in
        // the same way.
        kit.Zone("Stores", (-10, 0, -21), (1.5f, 3, 18)).Wakes(teaBreak);

        var fitters = kit.Group("Fitters")
            .Add(Zombies.Mix(4, Zombies.Shield), (-16, 0, 6), (-26, 0, 12), (-30, 0, 15), (-21, 0, 3), (-27, 0, 14))
            .Add(Zombies.Projectile, (-29, 0, 20));
        // Starts back in the stores, behind a player who has reached the show flat, and is
        // parented to the fitters instead of having a zone.
        kit.FromMedium(kit.Group("Late back").Add(Zombies.Regular(9), (-20, 0, -25))).SetParent(fitters);
        kit.Zone("Show flat", (-23, 0, -4), (22, 3, 1.5f)).Springs(fitters);

        // The plate lets in what was queueing behind the shutter.
        var queue = kit.Group("Queue").Add([Zombies.Regular(6), Zombies.Regular(7), Zombies.Regular(10), Zombies.Shield, Zombies.Regular(11)],
            (-9, 0, 21), (-9, 0, 27), (-7, 0, 20), (-6, 0, 28), (-9, 0, 30));
        // Sits on the floor plate's own position, so opening the shutter and releasing the queue
        // happen together. Move one and the other must follow.
        kit.Zone("Plate", (-29, 0, 29), (3, 3, 3)).Springs(queue);

        var diggers = kit.Group("Groundworks").Add(Zombies.Projectile, (19, 0, 31.5f)).Add(Zombies.Mix(3), (15.5f, 0, 16), (21, 0, 9), (21, 0, 12));
        // Two of the three stand near the floor plate, on the side the player has just left, and
        // so come from behind. List and positions pair up one to one, as in the other groups.
        kit.FromHard(kit.Group("Banksman").Add([Zombies.Shield, Zombies.Regular(5), Zombies.Regular(8)], (21, 0, 32), (-26, 0, 24), (-27, 0, 27))).SetParent(diggers);
        kit.Zone("Groundworks", (-4, 0, 24), (1.5f, 3, 20)).Springs(diggers);

        var management = kit.Group("Management")
            .Add(Zombies.Big, (27, SlabHeight, -8))
            .Add([Zombies.Regular(2), Zombies.Regular(4)], (23, SlabHeight, -8), (30, SlabHeight, -9))
            .Add(Zombies.Projectile, (21, 0, 9));
        kit.Zone("Foot of the ramp", (17, 0, 24), (1.5f, 3, 20)).Springs(management);
    }
}
