/*
 * Builds weather that surrounds the camera, one layer to a template. Weather turns a layer into a
 * looping emitter that follows the camera, prewarmed for the layer's longest life so that the air
 * is full from the start. Apart from Rain, the layers come from Drifting, some by way of Falling.
 */
using static Tobin.Content.EffectLayers;

namespace Tobin.Content;

public static partial class Effects
{
    /// <summary>
    /// At 600 a second and 0.7 seconds of life, about 420 drops are in the air. They fall 11 to 14
    /// metres, enough to pass the camera from 8 metres above it.
    /// </summary>
    public static Template Rain { get; } = Weather("Rain", new ParticleStyle
    {
        Shape = ParticleShape.Dot,
        Facing = ParticleFacing.Flight,
        Rate = 600f,
        Offset = Vector3.UnitY * 8f,
        Scatter = new Vector3(13f, 2f, 13f),
        Direction = new Vector3(0.15f, -1f, 0f),
        Speed = (16f, 20f),
        Life = 0.7f,
        Size = 0.022f,
        Stretch = 34f,
        Colors = [Color.Hex(0xD6E6FF).WithAlpha(0.45f)],
        Glow = [0.5f],
    });

    public static Template Snow { get; } = Weather("Snow", Drifting(ParticleShape.Dot, 110f, 0.07f, -1.3f, Color.White));

    public static Template Leaves { get; } = Weather("Leaves", Falling(Orange, Ember, Gold));

    public static Template Petals { get; } = Weather("Petals", Falling(Color.Hex(0xFFC2D8), Color.Hex(0xFF9CC0), Color.White) with { Size = (0.09f, 0.13f) });

    public static Template Embers { get; } = Weather("Embers", Drifting(ParticleShape.Dot, 26f, 0.06f, 0.7f, Orange, Gold, Ember) with { Glow = [1f] });

    /// <summary>
    /// Swelling replaces the long plateau of Lasting, so each light slowly brightens and dies;
    /// white leaves the hue to the tint.
    /// </summary>
    public static Template Fireflies { get; } = Weather("Fireflies", Drifting(ParticleShape.Glow, 12f, 0.3f, 0.1f, Color.Hex(0xEFFF8A)) with
    {
        Offset = default,
        Scatter = new Vector3(16f, 1.5f, 16f),
        Colors = Swelling(Color.White),
        Glow = [1f],
    });

    /// <summary>Specks floating in the sun.</summary>
    public static Template Motes { get; } = Weather("Motes", Drifting(ParticleShape.Dot, 18f, 0.04f, 0.05f, Hot.WithAlpha(0.6f)));

    /// <summary>Place it anywhere: it stays around the camera.</summary>
    private static Template Weather(string name, ParticleStyle layer) =>
        Looping(name, layer).Prewarmed(layer.Life.Most).With(entity => entity.Require<ParticleEmitter>().FollowsCamera = true);

    private static ParticleStyle Falling(params Color[] tints) =>
        Drifting(ParticleShape.Leaf, 24f, 0.22f, -0.9f, tints) with { Facing = ParticleFacing.Flutter, Spin = (120f, 260f), Sway = 0.9f };

    /// <summary>
    /// The sign of rise sets the direction, and the starting height makes up for it: snow at -1.3
    /// starts around 4.6 metres up and sinks, embers at 0.7 start around 0.6 and climb.
    /// </summary>
    private static ParticleStyle Drifting(ParticleShape shape, float rate, float size, float rise, params Color[] tints) => new()
    {
        Shape = shape,
        Rate = rate,
        Offset = Vector3.UnitY * (2f - rise * 2f),
        Scatter = new Vector3(14f, 3.5f, 14f),
        Speed = (rise * 0.7f, rise * 1.3f),
        Sway = 0.4f,
        Life = 5f,
        Size = (size * 0.6f, size),
        Colors = Lasting(Color.White),
        Tints = tints,
        Glow = [0.4f],
    };
}
