/*
 * Builds the templates for what hurts or blocks: acid, fire, the spike trap, the loose barrel and
 * the barricades. Each holds a lambda that fits out an entity with its mesh, colliders, effects
 * and the component that runs it. Acid and Fire share Spread for their patch and trigger, and both
 * barricades go through Barrier. The spike trap moves by TrapMotion, whose clip events reach
 * SpikeAnim through handlers bound in the template.
 */
namespace Tobin.Content;

/// <summary>Acid, fire, spikes and barricades.</summary>
public static class Hazards
{
    private const float BarricadeMass = 7f;

    /// <summary>Zombies stop up to 0.9 from a solid, and must still feel what they have come for.</summary>
    internal const float FeelerReach = 1.05f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above TrapMotion,
    /// which reads it while its keys are made.
    /// </summary>
    private static readonly Vector3 Sunk = Raised(0.12f);

    /// <summary>
    /// Sprung jolts the points twice to 0.3, throws them to full height between 0.6 and 0.72, and
    /// sinks them from 4.6. The two flag events are 4.1 seconds apart, at 0.6 and 4.7. Its last key
    /// equals the scale held in Set, so the return needs no fade.
    /// </summary>
    private static readonly StateMachine TrapMotion = new MachineBuilder()
        .State("Set", new ClipBuilder("Set", 1).Scale("Points", _ => Sunk).Build())
        .State("Sprung", new ClipBuilder("Sprung", 5.2f)
            .Scale("Points", (0, Sunk), (0.1f, Raised(0.3f)), (0.25f, Raised(0.18f)), (0.4f, Raised(0.3f)), (0.6f, Raised(0.18f)),
                (0.72f, Vector3.One, Ease.OutBack), (4.6f, Vector3.One), (5.2f, Sunk))
            .Event(0.6f, nameof(SpikeAnim.PlaySpikeSound))
            .Event(0.6f, nameof(SpikeAnim.SetIsSpikesOnWayUpTrue))
            .Event(4.7f, nameof(SpikeAnim.SetIsSpikesOnWayUpFalse))
            .Build())
        .Go("Set", "Sprung", When.Trigger(AnimatorNames.IsActivated), fade: 0)
        .GoAtEnd("Sprung", "Set", fade: 0)
        .Build();

    /// <summary>The puddle that a wheelbarrow leaks.</summary>
    public static Template AcidPool { get; } = Acid(0.9f);

    /// <summary>The loose barrel that a wheelbarrow drops.</summary>
    public static Template AcidBarrel { get; } = new("AcidBarrel", barrel =>
    {
        barrel.Layer = Layers.Debris;
        barrel.ShowMesh(BombModels.AcidBarrel);
        barrel.Add(new Body { Mass = 20, IsKinematic = true });
        barrel.SolidBlock((0.75f, BombModels.BarrelHeight, 0.75f));
        // Reaches 0.125 beyond the solid on each side, so a body that the solid stops can still
        // touch it.
        barrel.AddChild("Touch").TriggerBlock((1f, BombModels.BarrelHeight, 1f));
        barrel.AddBlastShake();
        barrel.Add(new AcidBarrel { acidExplosionEffect = Effects.AcidExplosion });
    });

    /// <summary>Two and a half metres square; its spikes are up for four seconds of every ten.</summary>
    public static Template SpikeTrap { get; } = new("SpikeTrap", trap =>
    {
        trap.ShowMesh(HazardModels.TrapBed);
        trap.MeshPart("Points", HazardModels.Spikes);
        var spikes = trap.AddChild("Spikes");
        spikes.TriggerBlock((HazardModels.TrapSize - 0.8f, 1f, HazardModels.TrapSize - 0.8f));
        spikes.Add(new Spikes { damage = 30 });
        trap.Speaker(Sfx.SpikesSpring, range: 22);
        var spring = trap.Add<SpikeAnim>();
        var animator = trap.Add(new Animator(TrapMotion));
        // The clip carries only the names of these methods; each name has to be bound here to
        // reach SpikeAnim.
        animator.On(nameof(spring.PlaySpikeSound), spring.PlaySpikeSound);
        animator.On(nameof(spring.SetIsSpikesOnWayUpTrue), spring.SetIsSpikesOnWayUpTrue);
        animator.On(nameof(spring.SetIsSpikesOnWayUpFalse), spring.SetIsSpikesOnWayUpFalse);
    });

    /// <summary>A pool that takes about 8 health a second.</summary>
    public static Template Acid(float radius) => new("AcidPool", pool =>
    {
        pool.Spread(HazardModels.AcidPuddle, radius);
        pool.EffectPart(Effects.AcidBubbles, scale: MathF.Min(radius, 1.8f));
        pool.Add(new AcidArea { timeBetweenDamage = 0.4f });
    });

    /// <summary>A blaze that takes about 8 health a second.</summary>
    public static Template Fire(float radius = 1.2f) => new("Fire", fire =>
    {
        fire.Spread(HazardModels.Embers, radius);
        fire.EffectPart(Effects.Fire, scale: radius * 1.1f);
        fire.Drone(Sfx.FireCrackles, range: 12, volume: 0.5f);
        fire.Add(new FlamesController { timeBetweenDamage = 0.05f });
    });

    /// <summary>Waist-high, lying along x: it can be shot over but not passed.</summary>
    public static Template Barricade(float width = 4f) => Barrier(HazardModels.LowBarricade(width), (width, 1.1f, 0.7f));

    /// <summary>Head-high boards along x, which stop shots and sight.</summary>
    public static Template TallBarricade(float width = 4f, string words = "KEEP OUT") => Barrier(HazardModels.Boards(width, 2.5f, words), (width, 2.5f, 0.4f));

    private static Template Barrier(Mesh mesh, Xyz size) => new("Barrier", barrier =>
    {
        barrier.Tag = Tags.Barrier;
        barrier.ShowMesh(mesh);
        barrier.Add(new Body { IsKinematic = true, Mass = BarricadeMass });
        barrier.SolidBlock(size);
        // The reach is added to both long faces: a depth of 0.7 becomes 2.8, and 0.4 becomes 2.5.
        // The width stays as it is, so the trigger does not stick out past the ends.
        barrier.TriggerBlock((size.X, 2f, size.Z + 2 * FeelerReach));
        barrier.Add<BarrierController>();
    });

    private static void Spread(this Entity area, Mesh mesh, float radius)
    {
        var patch = area.MeshPart("Patch", mesh, yaw: area.App.CosmeticDice.Range(0f, 360f));
        patch.CastsShadow = false;
        patch.Entity.LocalScale = new Vector3(radius, 1, radius);
        // Eight points, 45 degrees apart, lie 0.25 inside the radius but never closer in than 0.3:
        // a radius of 0.9 gives 0.65, and 0.4 gives 0.3. Each is repeated 0.8 up, which makes a
        // prism of 16 points.
        var rim = Enumerable.Range(0, 8).Select(i => Rotations.Yaw(i * 45).Turn(Vector3.UnitZ) * MathF.Max(0.3f, radius - 0.25f));
        area.Add(new HullCollider { IsTrigger = true, Points = [.. rim.SelectMany(point => new[] { point, point.WithY(0.8f) })] });
    }

    private static Vector3 Raised(float share) => new(1, share, 1);
}
