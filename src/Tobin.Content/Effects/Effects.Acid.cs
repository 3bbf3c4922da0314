/*
 * Builds the templates for acid, from splashes and pools to the volley of shards, together with
 * the summoning effect. Each is created once by a static initialiser, which hands its layers to
 * Once or Looping and may then chain further setup such as Prewarmed. One-off effects use Burst,
 * whereas looping ones pass a count of zero and set Rate. AcidShards needs two settings to agree:
 * its shard layer reports contacts, and the emitter's Strikable mask names the layers that can be
 * struck.
 */
using static Tobin.Content.EffectLayers;

namespace Tobin.Content;

public static partial class Effects
{
    /// <summary>
    /// The overrides replace whole properties and leave the rest as the factory made them. The
    /// splat loses Bang's pale start because Colors is replaced, yet keeps its size range of 1.2 to
    /// 1.65. At 0.44 the billows fall just under the 0.45 limit in Billows, so they use the rough
    /// pebble; a slightly larger size would switch them to the round one.
    /// </summary>
    public static Template AcidSplash { get; } = Once(
        "AcidSplash",
        Flash(Lime.WithAlpha(0.6f), 2.4f, 0.2f),
        Bang(Lime, 1.5f, 0.16f) with { Shape = ParticleShape.Splat, Colors = [Lime, Slime] },
        Billows(6, 0.44f, 3.5f, Lime, Slime) with { Glow = [0.6f], Life = (0.3f, 0.5f) },
        Chunks(12, 0.17f, 6f, Lime, Slime) with { Glow = [0.6f], Life = (0.6f, 1f) });

    /// <summary>Over a pool about two metres across.</summary>
    public static Template AcidBubbles { get; } = Looping(
        "AcidBubbles",
        Billows(0, 0.26f, 0.2f, Slime, Lime) with
        {
            Mesh = Pebble.Round,
            Rate = 6f,
            Scatter = new Vector3(0.7f, 0f, 0.7f),
            Cone = 0f,
            Gravity = -0.6f,
            Life = (0.7f, 1.1f),
            Growth = [0f, 0.5f, 0.75f, 0.9f, 1f, 1.1f, 0f],
            Glow = [0.6f],
        },
        Fumes(Lime) with { Scatter = new Vector3(0.6f, 0f, 0.6f) }).Prewarmed(1f);

    /// <summary>A gob of spit, in the hand or in flight.</summary>
    public static Template AcidBall { get; } = Looping(
        "AcidBall",
        Billows(0, 0.46f, 0.3f, Lime) with { Rate = 12f, IsAttached = true, Gravity = 0f, Life = 0.4f, Growth = [0.8f, 1f, 0.7f], Glow = [0.5f] },
        Flash(Lime.WithAlpha(0.4f), 1.5f, 0.3f) with { Rate = 8f, IsAttached = true },
        Billows(0, 0.26f, 0.8f, Lime, Slime, Moss) with { Rate = 30f, Gravity = 4f, Life = (0.3f, 0.5f), Growth = [1f, 0f], Glow = [0.6f] });

    /// <summary>A volley along +z that tells whatever it hits.</summary>
    public static Template AcidShards { get; } = Once(
        "AcidShards",
        Bang(Lime, 1f),
        new ParticleStyle
        {
            Mesh = EffectMeshes.Shard,
            Facing = ParticleFacing.Flight,
            ReportsContacts = true,
            Burst = 3,
            Delay = (0f, 0.25f),
            Direction = Vector3.UnitZ,
            Cone = 5f,
            Speed = (5.5f, 6.5f),
            Life = 2.6f,
            Size = 0.5f,
            Stretch = 2f,
            Growth = [0.6f, 1f, 1f, 1f, 1f, 1f, 1f, 0f],
            Colors = [Lime],
            Glow = [0.7f],
        },
        Streaks(Lime, 6, 9f, 0.06f) with { Direction = Vector3.UnitZ, Cone = 20f, Gravity = 0f })
        .With(entity => entity.Require<ParticleEmitter>().Strikable = LayerMask.Of(Layers.Default, Layers.Player));

    /// <summary>Warns of the ground, ten metres across, that is about to be hit.</summary>
    public static Template BlastZone { get; } = Looping(
        "BlastZone",
        Steady(ParticleShape.Ring, Danger, 10f) with { Facing = ParticleFacing.Ground, Offset = Vector3.UnitY * 0.1f, Rate = 4f, Life = 0.5f },
        Ripple(Danger.WithAlpha(0.7f), 10f, 0.9f) with { Burst = 0, Rate = 2.5f, IsAttached = true },
        Streaks(Lime, 0, 4f, 0.07f) with { Rate = 30f, Circle = 4.4f, Cone = 0f, Gravity = 0f, Life = (0.5f, 0.8f) });

    /// <summary>Where something is called up out of the ground.</summary>
    public static Template Summon { get; } = Once(
        "Summon",
        Ripple(Violet, 2.6f, 1.1f) with { Shape = ParticleShape.Runes, Spin = 120f, Growth = [0.3f, 1f, 1f, 1f, 1f] },
        Flash(Violet, 1.4f, 0.7f) with { Shape = ParticleShape.Beam, Facing = ParticleFacing.Upright, Stretch = 2.4f },
        Billows(9, 0.55f, 2.5f, Violet, Color.Hex(0x5A2C8C), Soot) with { Circle = 0.4f, Cone = 50f, Glow = [0.7f, 0.1f] },
        Twinkles(Violet, 0.35f) with { Burst = 12, Delay = (0f, 0.4f), Circle = 0.8f, Speed = (1.5f, 3f), Swirl = 260f });

    /// <summary>
    /// A thin haze shared by AcidBubbles and Fire. The alpha of the colour passed in is replaced:
    /// it climbs to 0.25 at mid-life and falls back to zero, so puffs neither pop in nor out. Two a
    /// second, each living 1.8 seconds, keep three or four in the air; Fire doubles the rate and
    /// supplies darker colours of its own.
    /// </summary>
    private static ParticleStyle Fumes(Color color) => new()
    {
        Shape = ParticleShape.Puff,
        Rate = 2f,
        Offset = Vector3.UnitY * 0.3f,
        Speed = 0.5f,
        Life = 1.8f,
        Size = (0.6f, 0.9f),
        Spin = (-30f, 30f),
        Growth = [0.5f, 1f],
        Colors = Swelling(color.WithAlpha(0.25f)),
        Glow = [0.5f],
    };
}
