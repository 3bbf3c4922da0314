/*
 * Holds the shared palette and the factories that each build one ParticleStyle, a single layer of
 * an effect. The templates in Effects stack such layers and adjust them with record-style
 * overrides, so the numbers here are starting points. Bracketed pairs are ranges, while the lists
 * in Growth, Colors and Glow run from a particle's birth to its death. Where a count is asked for,
 * callers pass zero and set Rate to get a stream instead of a burst.
 */
namespace Tobin.Content;

/// <summary>The colours and the kinds of particle that the effects are put together from.</summary>
public static class EffectLayers
{
    /// <summary>
    /// Bang and Streaks begin with this near-white before the caller's colour, so that a spark
    /// seems to cool into its hue.
    /// </summary>
    public static readonly Color Hot = Color.Hex(0xFFF6C4);
    public static readonly Color Gold = Color.Hex(0xFFC82E);
    public static readonly Color Orange = Color.Hex(0xFF7E1A);
    public static readonly Color Ember = Color.Hex(0xE8431C);
    public static readonly Color Soot = Color.Hex(0x4A444E);
    public static readonly Color Ash = Color.Hex(0x8E8A94);
    public static readonly Color Sand = Color.Hex(0xDDD0B8);
    public static readonly Color Lime = Color.Hex(0x9CF022);
    public static readonly Color Slime = Color.Hex(0x62C42A);
    public static readonly Color Moss = Color.Hex(0x3C7A2E);
    public static readonly Color Volt = Color.Hex(0x6FD8FF);
    public static readonly Color Violet = Color.Hex(0xB45CFF);
    public static readonly Color Mint = Color.Hex(0x5CFF9A);
    public static readonly Color Danger = Color.Hex(0xFF3030);

    /// <summary>A soft ball of light that is gone at once.</summary>
    public static ParticleStyle Flash(Color color, float size, float life = 0.15f) =>
        new() { Burst = 1, Life = life, Size = size, Growth = [0.7f, 1f, 1f], Colors = Fading(color), Glow = [1f] };

    /// <summary>The jagged star of a comic-book bang.</summary>
    public static ParticleStyle Bang(Color color, float size, float life = 0.1f) =>
        new() { Shape = ParticleShape.Burst, Burst = 1, Life = life, Size = (size * 0.8f, size * 1.1f), Growth = [0.6f, 1f, 0.7f], Colors = [Hot, color], Glow = [1f] };

    /// <summary>
    /// The cone of 180 lets sparks fly in all directions; effects that need an aim narrow it and
    /// set Direction. Speed and size become ranges: 12 and 0.015 give 4.8 to 12 and 0.0105 to
    /// 0.018. Growth ends at zero so that sparks dwindle instead of blinking out.
    /// </summary>
    public static ParticleStyle Streaks(Color color, int count, float speed, float size = 0.04f) => new()
    {
        Shape = ParticleShape.Dot,
        Facing = ParticleFacing.Flight,
        Burst = count,
        Cone = 180f,
        Speed = (speed * 0.4f, speed),
        Gravity = 9f,
        Drag = 2f,
        Life = (0.2f, 0.45f),
        Size = (size * 0.7f, size * 1.2f),
        Stretch = 6f,
        Growth = [1f, 0.8f, 0f],
        Colors = [Hot, color, color],
        Glow = [1f],
    };

    /// <summary>Faceted balls that swell, slow down and shrink away.</summary>
    public static ParticleStyle Billows(int count, float size, float speed, params Color[] colors) => new()
    {
        Mesh = size > 0.45f ? Pebble.Round : Pebble.Rough,
        Burst = count,
        Cone = 180f,
        Speed = (speed * 0.5f, speed),
        Drag = 4f,
        Gravity = -2f,
        Life = (0.45f, 0.8f),
        Size = (size * 0.6f, size),
        Spin = (-90f, 90f),
        Growth = [0.3f, 1f, 0.95f, 0.8f, 0.5f, 0f],
        Colors = colors,
        Glow = [0.15f],
    };

    /// <summary>Bits that are thrown up and come to rest on the ground.</summary>
    public static ParticleStyle Chunks(int count, float size, float speed, params Color[] tints) => new()
    {
        Mesh = Pebble.Rough,
        Burst = count,
        Cone = 65f,
        Speed = (speed * 0.45f, speed),
        Gravity = 16f,
        Bounces = true,
        Life = (1.2f, 1.9f),
        Size = (size * 0.5f, size),
        Spin = (-600f, 600f),
        Growth = [1f, 1f, 1f, 1f, 0f],
        Tints = tints,
    };

    /// <summary>A ring that runs outward over the ground.</summary>
    public static ParticleStyle Ripple(Color color, float size, float life) => new()
    {
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Offset = new Vector3(0f, 0.1f, 0f),
        Burst = 1,
        Life = life,
        Size = size,
        Growth = [0.15f, 0.6f, 0.85f, 1f],
        Colors = [color, color, color.WithAlpha(0f)],
        Glow = [1f],
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so the caller has to add one: Summon takes a burst of 12,
    /// Pickup 5 a second. Growth opens and closes at zero, which spares the colours a fade.
    /// </summary>
    public static ParticleStyle Twinkles(Color color, float size) => new()
    {
        Shape = ParticleShape.Twinkle,
        Life = (0.5f, 0.9f),
        Size = (size * 0.6f, size),
        Angle = 0f,
        Growth = [0f, 1f, 0.7f, 0f],
        Colors = [Color.White, color, color],
        Glow = [1f],
    };

    /// <summary>Something that stays: each copy fades in as the last fades out.</summary>
    public static ParticleStyle Steady(ParticleShape shape, Color color, float size) => new()
    {
        Shape = shape,
        IsAttached = true,
        Rate = 1f,
        Life = 2f,
        Size = size,
        Angle = 0f,
        Colors = Swelling(color),
        Glow = [1f],
    };

    /// <summary>
    /// The last entry keeps the hue and drops only the alpha, so the light thins without darkening.
    /// </summary>
    public static Color[] Fading(Color color) => [color, color.WithAlpha(0f)];

    /// <summary>
    /// Full only at mid-life, which keeps Steady even: at one copy a second, each living two,
    /// copies aged 0.5 and 1.5 both stand at half and add up to one. An override that keeps these
    /// colours needs Rate times Life to stay at two, as BlastZone's 4 and 0.5 do.
    /// </summary>
    public static Color[] Swelling(Color color) => [color.WithAlpha(0f), color, color.WithAlpha(0f)];

    /// <summary>Fades in, stays for most of its life, and fades out.</summary>
    public static Color[] Lasting(Color color) => [color.WithAlpha(0f), color, color, color, color, color.WithAlpha(0f)];
}
