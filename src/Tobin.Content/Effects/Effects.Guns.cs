/*
 * Builds the effects of firing and of hitting. The muzzle flash, the shell and the flamethrower
 * are made with OnCue, so one emitter can stay on the weapon and be triggered again and again,
 * while impacts play once and tidy themselves up. Tracer has no particles at all, only a Trail
 * that depends on being moved after it is spawned. Shots run along +z and impacts spray along -z,
 * so the rotation of the entity decides where everything goes.
 */
using static Tobin.Content.EffectLayers;

namespace Tobin.Content;

public static partial class Effects
{
    /// <summary>Play it at each shot.</summary>
    public static Template MuzzleFlash { get; } = OnCue(
        "MuzzleFlash",
        Flash(Orange.WithAlpha(0.7f), 0.9f, 0.08f) with { IsAttached = true, Offset = new Vector3(0f, 0f, 0.12f) },
        Bang(Gold, 0.42f, 0.07f) with { IsAttached = true, Offset = new Vector3(0f, 0f, 0.08f) },
        new ParticleStyle
        {
            Shape = ParticleShape.Flame,
            Facing = ParticleFacing.Flight,
            IsAttached = true,
            Burst = 3,
            Offset = new Vector3(0f, 0f, 0.2f),
            Direction = Vector3.UnitZ,
            Cone = 14f,
            Speed = 2f,
            Life = 0.07f,
            Size = (0.14f, 0.2f),
            Stretch = 2.8f,
            Colors = [Hot, Gold],
            Glow = [1f],
        },
        Streaks(Gold, 3, 12f, 0.015f) with { Direction = Vector3.UnitZ, Cone = 20f, Life = (0.08f, 0.16f) },
        new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Burst = 1,
            Direction = Vector3.UnitZ,
            Speed = 1.6f,
            Drag = 4f,
            Gravity = -1.5f,
            Life = 0.45f,
            Size = 0.3f,
            Growth = [0.3f, 0.8f, 1f],
            Colors = Fading(Color.White.WithAlpha(0.3f)),
        });

    /// <summary>Emit one at each shot; it flies out to the right.</summary>
    public static Template Shell { get; } = OnCue("Shell", Chunks(1, 0.07f, 3f, Gold) with
    {
        Mesh = EffectMeshes.Cartridge,
        Direction = new Vector3(1f, 1f, -0.15f),
        Cone = 12f,
        Speed = (2.2f, 3.2f),
        Size = 0.065f,
        Spin = (700f, 1200f),
        Glow = [0.25f],
    });

    /// <summary>Spawn it at the muzzle, add that as its trail's first point, and move it to the hit.</summary>
    public static Template Tracer { get; } = new("Tracer", entity =>
        entity.Add(new Trail { Color = Color.Hex(0xFFE48A), Width = 0.05f, Seconds = 0.12f, TidiesUp = true }));

    /// <summary>A bullet's landing; it sprays back along -z, toward the gun whose rotation it was given.</summary>
    public static Template Hit { get; } = Once(
        "Hit",
        Bang(Gold, 0.42f),
        Streaks(Gold, 7, 7f, 0.03f) with { Direction = -Vector3.UnitZ, Cone = 75f },
        Billows(3, 0.17f, 3.2f, Color.White, Sand) with { Direction = -Vector3.UnitZ, Cone = 70f, Life = (0.25f, 0.45f) });

    /// <summary>
    /// Expects the gun's rotation, as Hit does, for its billows to spray back at the shooter. The
    /// chunks set no Direction and live less than half as long as usual.
    /// </summary>
    public static Template ZombieHit { get; } = Once(
        "ZombieHit",
        Bang(Lime, 0.6f),
        Billows(4, 0.26f, 2.6f, Lime, Slime) with { Direction = -Vector3.UnitZ, Cone = 80f, Life = (0.25f, 0.4f) },
        Chunks(4, 0.09f, 4.5f, Slime, Moss) with { Life = (0.5f, 0.8f) });

    /// <summary>Emit one for each tenth of a second of flame; it reaches about nine metres.</summary>
    public static Template Flamethrower { get; } = OnCue(
        "Flamethrower",
        Jet(19f, 1.25f) with { Burst = 10, Delay = (0f, 0.1f) },
        JetHaze(19f) with { Burst = 2, Delay = (0f, 0.1f) },
        Streaks(Orange, 2, 18f) with { Direction = Vector3.UnitZ, Cone = 12f, Gravity = 0f, Life = (0.3f, 0.6f) });

    /// <summary>A steady jet of about four metres.</summary>
    public static Template FlameBreath { get; } = Looping("FlameBreath", Jet(9f, 0.9f) with { Rate = 55f, Cone = 11f }, JetHaze(9f) with { Rate = 12f })
        .Flickering(Orange, 7f, new Vector3(0f, 0f, 2f));

    /// <summary>
    /// The core of both flame effects, with no Burst or Rate until the caller adds one. A speed of
    /// 19 becomes 15.2 to 19, and drag then shortens the 12 metres that the longest life would
    /// allow. Growth starts at 0.1 to keep the jet narrow at its source. The six Glow values pair
    /// with the six colours, so the closing soot gives no light.
    /// </summary>
    private static ParticleStyle Jet(float speed, float size) => Billows(0, size, speed, Hot, Gold, Gold, Orange, Ember, Soot) with
    {
        Mesh = Pebble.Rough,
        Direction = Vector3.UnitZ,
        Cone = 4.5f,
        Speed = (speed * 0.8f, speed),
        Drag = 1.2f,
        Gravity = -3.5f,
        Life = (0.5f, 0.65f),
        Spin = (-400f, 400f),
        Growth = [0.1f, 0.42f, 0.6f, 0.85f, 1f, 0.8f, 0f],
        Glow = [1f, 1f, 0.9f, 0.8f, 0.6f, 0f],
    };

    /// <summary>
    /// Derived from Jet so that the haze keeps pace with the flames it surrounds. Clearing Mesh
    /// turns the pebbles into flat, soft light, and the new colours peak at an alpha of 0.3 halfway
    /// through.
    /// </summary>
    private static ParticleStyle JetHaze(float speed) => Jet(speed, 2.6f) with { Mesh = null, Colors = Swelling(Orange.WithAlpha(0.3f)), Glow = [1f] };
}
