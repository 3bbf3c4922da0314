using static Tobin.Content.EffectLayers;

namespace Tobin.Content;

public static partial class Effects
{
    /// <summary>The shine around something to pick up; centre it on the thing.</summary>
    public static Template Pickup { get; } = Looping(
        "Pickup",
        Steady(ParticleShape.Glow, Gold.WithAlpha(0.5f), 1.5f),
        Twinkles(Gold, 0.26f) with { Rate = 5f, Scatter = new Vector3(0.35f), Speed = 0.4f }).Prewarmed(1f);

    /// <summary>A golden ring on the ground, two and a half metres across.</summary>
    public static Template Ring { get; } = Looping("Ring", Halo(Gold, 2.5f)).Prewarmed(1f);

    /// <summary>Play it at the hero's feet when he takes something in.</summary>
    public static Template Absorb { get; } = OnCue(
        "Absorb",
        Ripple(Gold, 2f, 0.4f) with { IsAttached = true, Growth = [1f, 0.3f] },
        Twinkles(Gold, 0.26f) with
        {
            Burst = 12,
            IsAttached = true,
            Circle = 0.9f,
            Offset = Vector3.UnitY * 0.6f,
            Scatter = Vector3.UnitY * 0.5f,
            Outward = -1.4f,
            Speed = 1f,
            Life = (0.35f, 0.55f)
        });

    /// <summary>Play it at the hero's feet.</summary>
    public static Template Heal { get; } = OnCue(
        "Heal",
        Ripple(Mint, 2.6f, 0.7f) with { IsAttached = true },
        Twinkles(Mint, 0.28f) with
        {
            Shape = ParticleShape.Plus,
            Burst = 16,
            IsAttached = true,
            Delay = (0f, 0.7f),
            Circle = 0.55f,
            Offset = Vector3.UnitY * 0.5f,
            Speed = (1.2f, 2.2f),
            Colors = [Mint],
        });

    /// <summary>Play it at the feet of whoever has won.</summary>
    public static Template Confetti { get; } = OnCue(
        "Confetti",
        new ParticleStyle
        {
            Shape = ParticleShape.Square,
            Facing = ParticleFacing.Flutter,
            Burst = 170,
            Delay = (0f, 0.5f),
            Circle = 0.8f,
            Cone = 35f,
            Speed = (7f, 15f),
            Drag = 3f,
            Gravity = 4f,
            Sway = 0.6f,
            Life = (2.6f, 3.8f),
            Size = (0.08f, 0.12f),
            Stretch = 1.6f,
            Spin = (300f, 700f),
            Growth = [1f, 1f, 1f, 1f, 1f, 0f],
            Tints = [Gold, Volt, Mint, Violet, Color.Hex(0xFF5C8A), Color.White],
            Glow = [0.6f],
        },
        Twinkles(Gold, 0.6f) with { Burst = 14, Delay = (0f, 1f), Offset = Vector3.UnitY * 2.4f, Scatter = new Vector3(1.6f, 1f, 1.6f) },
        Ripple(Gold, 5f, 0.6f));

    /// <summary>A pillar of light, seen from afar, on the spot to reach.</summary>
    public static Template Waypoint { get; } = Looping(
        "Waypoint",
        [
            .. Halo(Gold, 3.6f),
            Steady(ParticleShape.Beam, Gold.WithAlpha(0.8f), 2.4f) with { Facing = ParticleFacing.Upright, Stretch = 6f },
            Ripple(Hot, 2.6f, 1.8f) with { Burst = 0, Rate = 1.6f, Speed = 1.8f, IsAttached = true, Growth = [1f, 0.6f], Colors = Swelling(Hot) },
        ]).Prewarmed(2f);

    /// <summary>An arrow that bobs over the spot and points down at it.</summary>
    public static Template Arrow { get; } = Looping(
        "Arrow",
        new ParticleStyle
        {
            // Thrown up so that it lands, a quarter turn on, just as the next is born.
            Mesh = EffectMeshes.Pointer,
            Facing = ParticleFacing.Upright,
            IsAttached = true,
            Rate = 1f,
            Offset = Vector3.UnitY * 0.6f,
            Speed = 2f,
            Gravity = 4f,
            Size = 1.1f,
            Angle = 0f,
            Spin = 90f,
            Colors = [Gold],
            Glow = [0.4f],
        },
        Steady(ParticleShape.Glow, Gold.WithAlpha(0.15f), 2.6f) with { Offset = Vector3.UnitY * 1.4f });

    /// <summary>Chevrons that run six metres along the ground toward +z.</summary>
    public static Template GuideArrows { get; } = Looping(
        "GuideArrows",
        Steady(ParticleShape.Chevron, Gold, 1.3f) with
        {
            Facing = ParticleFacing.Ground,
            Offset = Vector3.UnitY * 0.1f,
            Direction = Vector3.UnitZ,
            Speed = 2f,
            Rate = 1.6f,
            Life = 3f,
            Colors = Lasting(Gold),
        }).Prewarmed(3f);

    /// <summary>A quiet glow at the feet of someone with a skill.</summary>
    public static Template Aura(Color color, ParticleShape motes = ParticleShape.Twinkle) => Looping(
        "Aura",
        Steady(ParticleShape.Runes, color.WithAlpha(0.7f), 1.4f) with { Facing = ParticleFacing.Ground, Offset = Vector3.UnitY * 0.08f, Spin = 30f },
        Twinkles(color, 0.15f) with
        {
            Shape = motes,
            Rate = 7f,
            IsAttached = true,
            Circle = 0.5f,
            Speed = (0.6f, 1.1f),
            Swirl = 100f,
            Life = (1f, 1.4f),
            Colors = [color]
        })
        .Prewarmed(1f);

    private static ParticleStyle[] Halo(Color color, float size) =>
    [
        Steady(ParticleShape.Ring, color, size) with { Facing = ParticleFacing.Ground, Offset = Vector3.UnitY * 0.1f },
        Ripple(color.WithAlpha(0.6f), size, 1.4f) with { Burst = 0, Rate = 0.8f, IsAttached = true },
        Twinkles(color, 0.25f) with { Rate = 7f, Circle = size * 0.42f, Speed = (0.8f, 1.6f), Life = (0.8f, 1.3f) },
    ];
}
