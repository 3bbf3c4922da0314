/*
 * Runs a timed lap on which nine boxes must be disarmed before a bomb goes off. Populate makes the
 * boxes from the Boxes table and hangs the countdown on the first; Blast, Guidance and NightShift
 * then add the explosion, the marker and the ambushes, and the waves come last. The table's order
 * matters, since the painted numbers, the countdown and the marker go by index.
 */
namespace Tobin.Content;

/// <summary>EXPLODE!: one lap of the power station in a storm, past nine numbered boxes, before the bomb at its door goes off.</summary>
public sealed partial class Level16 : Level
{
    private const float Seconds = 240;
    /// <summary>
    /// Shared by the platform, its stairs and railing, box 7 and one of the fitters, so that they
    /// rise and fall together.
    /// </summary>
    private const float GantryHeight = 2.4f;

    /// <summary>
    /// Stands 4 in front of the hall's southern face at z -8.
    /// </summary>
    private static readonly Xyz HugeBomb = (0, 0, -12);

    private static readonly Mesh Bow = Model.Make(m => m.NeatBow(0, 1.8f));

    /// <summary>Clockwise from the gate, each facing the way by which it is found.</summary>
    private static readonly (Xyz At, float Yaw)[] Boxes =
    [
        ((-13, 0, -28), 120),
        ((-40, 0, -14), 90),
        ((-40, 0, 15), 90),
        ((-20, 0, 41), 180),
        ((0, 0, 18), 0),
        ((32, 0, 41), 180),
        ((40, GantryHeight, 12), 270),
        ((40, 0, -22), 0),
        ((17.5f, 0, -2), 90),
    ];

    public override int Number => 16;

    public override string Objective => "Disarm all nine electrical boxes by shooting them.";

    public override string Failure => "Time or health runs out. Never touch a box.";

    public override Atmosphere Atmosphere => Skies.Storm with
    {
        SunLight = Color.Hex(0xFFCA8C),
        SkyLight = Color.Hex(0x8CA4D0),
        Zenith = Color.Hex(0x283058),
        Horizon = Color.Hex(0x7C9CB4),
        SunYaw = 205,
        FogStart = 40,
    };

    public override Shot Postcard => new((16, 2.6f, -28), (-2, 9.5f, 0), 62);

    public override Xyz HeroStart => (0, 0, -36);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Rain, Vector3.Zero);
    }

    protected override void Populate(LevelKit kit)
    {
        // Keeps the table's order, so boxes[i] is the box whose painted number is i + 1. The table
        // must not be empty: the countdown takes boxes[0], and the marker falls back on the last.
        ElectricalHazard[] boxes = [.. Boxes.Select(box => WiredBox(kit, box.At, box.Yaw))];
        var bomb = kit.DisarmCountdown(boxes[0], Seconds, HugeBomb, 180);
        bomb.LocalScale = new Vector3(1.6f);
        bomb.MeshPart("Bow", Bow, (0.85f, 2.95f, 0));
        kit.AlternateShots(new Shot((-6, 1.8f, -32), (0, 7.2f, -10), 58, "Nine boxes. One very neat bomb."));
        Blast(kit, boxes[0]);
        Guidance(kit, boxes);
        NightShift(kit);
        kit.Waves(
                Zombies.Mix(9, Zombies.Shield, Zombies.Projectile, Zombies.Exploding01),
                [(-42, 0, -35), (-42, 0, 30), (12, 0, 43), (42, 0, 26), (42, 0, -36)],
                WaveOf.Zombies(3),
                WaveOf.Zombies(3),
                WaveOf.Zombies(4),
                WaveOf.Zombies(4))
            .Unannounced();

        foreach (var barrel in (Xyz[])[(-30.5f, 0, -3), (-32, 0, 26), (14, 0, 30.5f), (27, 0, -31)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, barrel.Vector);
        }

        kit.LootBox((-41, 0, -26), 70);
        kit.LootBox((41.5f, 0, 42), 220);
        kit.LootBox((20, 0, -37.5f), 300);
    }

    /// <summary>The camera cuts to it, since a blend from the far side of the yard would arrive late, and the roof is left burning.</summary>
    private static void Blast(LevelKit kit, ElectricalHazard timer)
    {
        kit.Cameras.alternateCam1.BlendSeconds = 0;
        foreach (var x in (float[])[-12, -6, 6, 12])
        {
            timer.gameOverExplosionEffect?.EffectPart(Effects.BigExplosion, (x, 4, 3), 0.7f);
            // The 11 matches Height in TurbineHall, a constant local to that method, so a taller
            // hall needs this changed by hand.
            timer.gameOverExplosionEffect?.EffectPart(Effects.Fire, (x, 11, 4), 3);
        }
    }

    private static ElectricalHazard WiredBox(LevelKit kit, Xyz at, float yaw)
    {
        // Finds a point 1.9 to either side of the box, whichever way it faces. At yaw 0 they are
        // at x + 1.9 and x - 1.9; at yaw 90 the pair lies along z. Both fall within the 5.6 wide
        // pad that BoxNumbers paints.
        var beside = Rotations.Yaw(yaw).Turn(Vector3.UnitX * 1.9f);
        return kit.ElectricalBox(at, yaw, at.Vector + beside, at.Vector - beside);
    }

    /// <summary>The marker leads round the boxes in the order of their numbers.</summary>
    private static void Guidance(LevelKit kit, ElectricalHazard[] boxes)
    {
        kit.GameManager.waypointMarker = kit.Screens.WaypointMarker;
        kit.Screens.WaypointMarker.Active = true;
        // The marker takes the first box in table order that is still active, so with 1 and 3 done
        // it points at 2 and then at 4. With none left it stays on the last box, which keeps the
        // lookup from giving null.
        kit.PointMarkerAt(
            MarkerAnchor.Add(kit.Scene, () => (Array.Find(boxes, static box => box.GetActiveStatus()) ?? boxes[^1]).Entity.Position + Vector3.UnitY * 4.6f));
        kit.GuideArrows((-5, 0, Ring.South), 270);

        // Gathered once, so a fire added to a box after this would not raise the banner.
        Entity[] fires = [.. boxes.SelectMany(box => box.fireFX)];
        ActiveWhile.Add(
            HintBanner.Add(kit.Screens.Hud, "YOU TOUCHED ONE", "A blown box cannot be disarmed. Pause, and try again.", Icons.Exclaim).Root,
            () => Array.Exists(fires, static fire => fire.Active) && !kit.Scene.HasLevelEnded());
    }

    private static void NightShift(LevelKit kit)
    {
        var electricians = kit.Group("Electricians").Add(Zombies.Mix(3, Zombies.Shield), (-39, 0, -7), (-41, 0, -6), (-37, 0, -6), (-39, 0, -20));
        // A thin zone across the way between hall and fence: 36 long about z -22, it reaches from
        // the southern fence at -40 to -4. The other four lie across the road further round, so a
        // player on the clockwise lap meets them in the order written.
        kit.Zone("Switchyard", (-22, 0, -22), (2, 3, 36)).Springs(electricians);

        var stokers = kit.Group("Stokers").Add(Zombies.Mix(3, Zombies.Exploding02), (-40, 0, 29), (-42, 0, 28), (-36, 0, 30), (-39, 0, 32));
        // The extra is put under the stokers, so the zone has only one group to spring. The cook
        // is tied to the canteen in the same way.
        kit.FromMedium(kit.Group("Shovel").Add(Zombies.Shield, (-12, 0, 20))).SetParent(stokers);
        kit.Zone("Coal yard", (-30, 0, 6), (30, 3, 2)).Springs(stokers);

        var foreman = kit.Group("Foreman").Add(Zombies.Big, (12, 0, 19)).Add(Zombies.Mix(2), (2, 0, 43), (13, 0, 17));
        kit.Zone("Chimneys", (-9, 0, 30), (2, 3, 30)).Springs(foreman);

        var fitters = kit.Group("Fitters")
            .Add(Zombies.Mix(2, Zombies.Projectile, Zombies.Shield), (41, 0, 33), (42, 0, 35), (38, GantryHeight, 17), (18, 0, 8), (18, 0, 11));
        kit.Zone("Tank farm", (20, 0, 30), (2, 3, 30)).Springs(fitters);

        var canteen = kit.Group("Canteen").Crowd(Zombies.Mix(6, Zombies.Shield), 5, (36, 0, -37), 2);
        kit.FromHard(kit.Group("Cook").Add(Zombies.Exploding02, (41, 0, -2))).SetParent(canteen);
        kit.Zone("Tea time", (30, 0, -2), (30, 3, 2)).Springs(canteen);
    }
}
