/*
 * Builds a night-time quay level and fills it with its zombies, cages and loot. BuildPlace adds a
 * swaying crane load after the base class has done its part, Describe lays the ground and hands
 * each district to a helper, and Populate sets up the capture. Berths ties the two halves
 * together: Pen marks and walls the same three spots where Populate puts the cages, both through
 * CageAt. Positions are in world units, except inside a Stand or Up scope, where they are relative
 * to that scope until it is disposed.
 */
namespace Tobin.Content;

/// <summary>SCIENCE 2: a pen of stacked freight on the quay at night, with three cages fanning out of it towards the ship.</summary>
public sealed class Level13 : Level
{
    private const float Waterside = 36;
    private const float CageDistance = 17;
    private const float PenSide = 20;

    private static readonly Area Port = (-34, -15, 34, Waterside);
    /// <summary>
    /// Yaw fixes both where a cage stands on its arc and which way it is turned. The paint colours
    /// its floor marks and, shaded to 0.8, the cage itself.
    /// </summary>
    private static readonly (float Yaw, Color Paint)[] Berths = [(-55, Palette.Coral), (0, Palette.Gold), (55, Palette.Mint)];

    private static readonly Xyz[] CustomsDoors = [(-13, 0, -13.6f), (-1, 0, -13.8f), (14, 0, -13.6f), (18.6f, 0, -9), (-18.6f, 0, -8), (-6, 0, -13.8f)];

    public override int Number => 13;

    public override string Objective => "Lock a spitter, a bomber and a barrow zombie in the containers.";

    public override string Failure => "Time or Tobin's health runs out.";

    public override Atmosphere Atmosphere => Skies.Night with { SunYaw = 165, SunLight = Color.Hex(0xB0A8C8), Horizon = Color.Hex(0x7C5C94) };

    public override Shot Postcard => new((4, 6, -8), (-2, 7.5f, 30), 60);

    public override Xyz HeroStart => (0, 0, -6);

    /// <summary>
    /// Built on first use and then kept, so later reads share one mesh. Its origin is where the
    /// ropes meet, with the load's foot 8 below: hung at height 18, the foot is 10 above the quay.
    /// </summary>
    private static Mesh HangingLoad => field ??= Place.MeshOf(p =>
    {
        p.Limb(0, (1, -5.4f, 1), 0.06f, 0.06f, Palette.Charcoal, 3).Around(4);
        using var load = p.Up(-8);
        p.Freight((0, 0, 90), color: Palette.Coral, name: "THIS WAY UP");
    });

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        // The turn is about the mesh's origin at the top of the ropes, so the load swings below a
        // fixed point. The two sines run at different rates, so the twist of 14 and the tilt of 2
        // drift in and out of step.
        Clockwork.Add(scene, HangingLoad, (-12, 18, 25.5f), (load, time) => load.LocalRotation = Rotations.Euler(0, 14 * MathF.Sin(time * 0.4f), 2 * MathF.Sin(time)));
    }

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Asphalt, Port, hills: 0);
        p.Quay(Side.North, Waterside);
        p.Pave(Surface.Concrete, (-90, 22, 90, Waterside));
        p.Pave(Surface.Concrete with { Color = Palette.Asphalt.Mixed(Palette.Brick, 0.2f), Accent = Palette.Slate.Mixed(Palette.Brick, 0.2f) }, (-PenSide, Port.South, PenSide, 22));
        Pen(p);
        FieldLaboratory(p);
        Quayside(p);
        Stacks(p);
        Festoons(p);
        p.PortSkyline(Side.South | Side.East | Side.West, distance: 22);
    }

    protected override void Populate(LevelKit kit)
    {
        // The three wanted kinds are also spelled out in Objective and on the board in Pen, so
        // change them together.
        var cages = kit.CaptureContainers(seconds: 330, withLasers: true, wanted: [ZombieVariant.Projectile, ZombieVariant.Exploding, ZombieVariant.Acid],
            [.. Berths.Select(berth => ((Xyz)CageAt(berth.Yaw), berth.Yaw, berth.Paint.Shade(0.8f)))]);
        kit.CoachCaptures(cages);

        // Most come off the quay, but the customs shed lets a few straight into the pen.
        kit.CaptureWaves([(-31, 0, 32), (-4, 0, 33.5f), (8, 0, 33.5f), (31, 0, 32), (-17, 0, -13.4f)], 1, 3, 2);
        kit.Breakout(cages, [kit.ByMode(Zombies.Projectile, Zombies.Exploding02, Zombies.Exploding02), Zombies.Projectile, kit.ByMode(Zombies.Exploding01, Zombies.Exploding01, Zombies.Projectile)],
            CustomsDoors, counts: (4, 5, 6));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-8.5f, 0, -11.5f));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(13, 0, -10.5f));
        kit.LootBox((-31, 0, 6));
        kit.LootBox((31, 0, 6));
    }

    /// <summary>
    /// Swings a point 17 ahead of the origin round by the yaw. Yaw 0 gives (0, 0, 17), and yaw 55
    /// gives about (13.9, 0, 9.8).
    /// </summary>
    private static Vector3 CageAt(float yaw) => Rotations.Yaw(yaw).Turn(Vector3.UnitZ * CageDistance);

    private static void Pen(Place p)
    {
        foreach (var (yaw, paint) in Berths)
        {
            Spot cage = (CageAt(yaw).X, CageAt(yaw).Z, yaw);
            p.CageMarkings(cage, paint);
            using var stand = p.Stand(cage);
            // Only the flank on the outer end of the fan is stacked two high: the left one at yaw
            // -55, the right one at yaw 55, and neither at yaw 0.
            p.Freight((-5.3f, 1, 90), tiers: yaw < 0 ? 2 : 1, color: Palette.Rust, length: 6.9f);
            p.Freight((5.3f, 1, 90), tiers: yaw > 0 ? 2 : 1, color: Palette.Denim, length: 6.9f);
            // Leaves a gap 3.8 wide before the cage and closes the rest of the line. The outer
            // ends meet the next berth's wall: the middle one stops at (9.5, 18) and its neighbour
            // at about (9.3, 18.1). A change to CageDistance, the yaws or the 9.5 can open a hole
            // there.
            p.BothSides(_ => p.InvisibleWall((1.9f, 1), (9.5f, 1)));
            p.Shine((0, 2.4f, -2), paint.Mixed(Palette.White, 0.5f), 8, 0.7f);
            p.Shine((2, 3.5f, -8), Palette.Gold, 9, 0.6f);
        }

        p.Floodlight((-9, 17.3f, 152), 6.5f);
        p.Floodlight((9, 17.3f, 208), 6.5f);
        foreach (var side in (float[])[-1, 1])
        {
            p.Freight((side * 21.2f, -0.9f), tiers: 2, name: side < 0 ? "TEA" : "MORE TEA");
            p.Freight((side * 21.2f, -9.3f), tiers: 3, length: 9.6f);
            p.Freight((side * 28.5f, 2, 90), tiers: 3, length: 11.6f);
            // Shuts off the corner beside the pen where the side stacks stand. The loot boxes at z
            // 6 lie just north of its 3.3 line, so they stay reachable from the quay.
            p.InvisibleWall((side * PenSide, Port.South), (side * PenSide, 3.3f), (side * Port.East, 3.3f));
        }

        using var notice = p.Stand((-5.9f, 16.6f, 180));
        p.Board((0, 1.5f, 0), (4.6f, 1.7f), "WANTED ALIVE\nSPITTER, BOMBER\nAND BARROW", Palette.Maroon, Palette.Cream);
    }

    private static void FieldLaboratory(Place p)
    {
        p.Warehouse((-8, -21.2f), "CUSTOMS", width: 24, wall: Palette.Teal);
        // Takes over where the shed ends: 24 wide about x -8, the shed reaches x 4, and the fence
        // runs on to the pen's side.
        p.ChainFence((4, Port.South), (PenSide, Port.South));
        p.Truck((11, -19, 80), "SHERRY LABS", Palette.Teal);
        p.Sign((3.2f, -13.6f), "ANYTHING TO\nDECLARE? BRAINS");
        p.Freight((-15.5f, -10.6f, 90), color: Palette.Coffee, name: "COFFEE");
        p.LaminatedNotice((-11, -8.4f, 20), "COLLECTED,\nTHANK YOU");
        p.Forklift((13, -6, 320));
        p.Pallets((17.5f, -3), loaded: true);
        p.Crates((17, -12));
        p.Crates((-17.5f, -3, 80));
        p.CableReel((-8, -4.5f, 30));
        p.Pallets((6, -6.5f, 20), loaded: true);
        p.Row((-6, -9), (-4, -10), 3, p.TrafficCone);
        p.Row((7.5f, -11), (9.5f, -12), 3, at => p.Drum(at));
        p.Lamp((-3, -14.2f));
        p.Lamp((19, -7, 270));
        p.Lamp((-19, -6, 90));
        p.GroundText((0, -0.5f), "BERTH 13", 1.1f, Palette.Gold);
        p.Manhole((4, -3));
        p.SkidMarks((9, -1, 300));
        p.HazardStrip((-18, -14.3f), (3, -14.3f));
    }

    /// <summary>The night shift's lamps, strung from the stacks to the floodlights.</summary>
    private static void Festoons(Place p)
    {
        // The middle points repeat the floodlights' positions and height from Pen, so the string
        // must move with them.
        p.FairyLights((-20, 7.7f, -9), (-9, 6.5f, 17.3f), (9, 6.5f, 17.3f), (20, 7.7f, -9));
        p.BothSides(_ => p.Shine((10, 5, 2), Palette.Orange, 13, 0.6f));
    }

    private static void Quayside(Place p)
    {
        p.InvisibleWall(Port.Loop);
        p.Railing(Palette.Gold, (Port.West, Waterside - 0.5f), (Port.East, Waterside - 0.5f));
        p.HazardStrip((Port.West, Waterside - 1.2f), (Port.East, Waterside - 1.2f));
        p.Ship((2, 45, 90));
        p.Gantry((-12, 33.5f));
        p.Gantry((24, 34.5f), Palette.Red);
        p.Gantry((-52, 33.5f), Palette.Red);
        p.Lighthouse((60, 110));
        p.Mound((60, 110), (10, 9), 1.5f, Palette.Slate);
        p.FairyLights((-27, 6, 39.4f), (-19, 14, 41.4f), (6, 11.5f, 41), (30, 6, 41));
        p.Neon((-12, 26.7f, 180), 17.5f, "PORT MERRY", Palette.Cyan, 1.3f);
        p.Shine((-12, 12, 20), Palette.Gold, 22);
        p.Shine((12, 9, 36), Palette.Cream, 22);
        p.Shine((24, 12, 24), Palette.Gold, 18);
    }

    private static void Stacks(Place p)
    {
        p.Freight((2, 31, 90), color: Palette.Rust, length: 8, name: "SOCKS");
        p.Freight((-28, 28.5f, 90), tiers: 2, name: "DECAF");
        p.Freight((26, 24.5f, 60), name: "SPOONS");
        p.Forklift((-24, 21, 120));
        p.Pallets((-31, 15), loaded: true);
        p.Pipes((31, 12));
        p.Crates((12, 27));
        p.Lamp((-27, 4.2f));
        p.Lamp((27, 4.2f));
        p.BothSides(_ =>
        {
            // The cast comes before the division, so whole numbers are divided: z 7.5, 15.5, 23.5
            // and 31.5 give 0, 1, 2 and 3, and so 2, 3, 2 and 3 tiers.
            p.Row((35.5f, 7.5f), (35.5f, 31.5f), 4, at => p.Freight(at, tiers: 2 + (int)at.Z / 8 % 2, length: 7.8f));
            p.Row((42, 0), (42, 24), 3, at => p.Freight(at, tiers: 4, length: 11));
        });
    }
}
