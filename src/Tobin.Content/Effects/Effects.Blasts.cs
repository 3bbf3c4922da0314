/*
 * Builds the explosions and the effects of bursting, burning, smoking and sparking. Three
 * explosions share Blast, which returns a whole array of layers for a scale and a palette, while
 * Fire and the two columns rest on Tongues and Plume. Lights are no part of the layers: Flashing
 * and Flickering add them as child entities once the emitter is in place. No initialiser reads
 * another template of this class, and that should stay so, because C# leaves the order of static
 * initialisers across the parts of a partial class undefined.
 */
using static Tobin.Content.EffectLayers;

namespace Tobin.Content;

public static partial class Effects
{
    /// <summary>A grenade's or a bomb's: about five metres across.</summary>
    public static Template Explosion { get; } = Once("Explosion", Blast(1f, Gold, Orange, Ember, Soot, Ash)).Flashing(Orange, 16f);

    /// <summary>
    /// The light's range is given by hand because Flashing knows nothing of Blast's scale: 40 is
    /// close to 16 times 2.6. Change the scale and the range has to follow.
    /// </summary>
    public static Template BigExplosion { get; } = Once("BigExplosion", Blast(2.6f, Gold, Orange, Ember, Soot, Ash)).Flashing(Orange, 40f);

    /// <summary>
    /// The layers of Blast are spread into a new list so that one more can be added: glowing chunks
    /// on top of the dull ones. The ripple and the dust keep their own colours whatever palette is
    /// passed.
    /// </summary>
    public static Template AcidExplosion { get; } = Once(
        "AcidExplosion",
        [.. Blast(1f, Lime, Lime, Slime, Moss, Slime), Chunks(16, 0.3f, 11f, Lime, Slime) with { Glow = [0.6f] }]).Flashing(Lime, 14f);

    /// <summary>A zombie coming apart, comic-book fashion; spawn it at the chest.</summary>
    public static Template Gibs { get; } = Once(
        "Gibs",
        Bang(Lime, 2f, 0.14f),
        Billows(10, 0.7f, 4.5f, Lime, Slime, Slime, Moss) with { Scatter = new Vector3(0.15f, 0.5f, 0.15f), Life = (0.35f, 0.65f) },
        Chunks(10, 0.26f, 7f, Slime, Moss, Color.Hex(0x8FBF5A), Color.Hex(0xF08CB0)),
        Chunks(5, 0.5f, 7f, Color.Hex(0xF6EFDC)) with { Mesh = EffectMeshes.Bone, Size = (0.35f, 0.5f) },
        Streaks(Lime, 10, 10f, 0.06f));

    /// <summary>Something vanishing in a cloud.</summary>
    public static Template Poof { get; } = Once(
        "Poof",
        Billows(12, 0.75f, 4f, Color.White, Color.White, Sand) with { Offset = new Vector3(0f, 0.6f, 0f), Scatter = new Vector3(0.2f, 0.5f, 0.2f), Glow = [0.3f] },
        Twinkles(Gold, 0.45f) with { Burst = 8, Offset = Vector3.UnitY * 0.7f, Cone = 110f, Speed = (4f, 7f), Drag = 4f });

    /// <summary>A ring of dust where something lands.</summary>
    public static Template Dust { get; } = Once(
        "Dust",
        Billows(12, 0.42f, 0f, Sand) with { Circle = 0.3f, Outward = (2.5f, 4f), Offset = Vector3.UnitY * 0.1f, Gravity = -1f });

    /// <summary>A blaze about a metre wide and two high.</summary>
    public static Template Fire { get; } = Looping(
        "Fire",
        Tongues(0.62f, 0.26f, Orange, Orange, Ember, Ember) with { Rate = 16f, Gravity = -2.6f },
        Tongues(0.36f, 0.42f, Hot, Gold, Gold, Orange) with { Rate = 22f, Life = (0.4f, 0.65f), Gravity = -2f },
        Steady(ParticleShape.Glow, Orange.WithAlpha(0.25f), 2.8f) with { Offset = Vector3.UnitY * 0.8f },
        Streaks(Orange, 0, 3f, 0.04f) with { Rate = 6f, Cone = 30f, Gravity = -3f, Sway = 0.7f, Stretch = 2f, Life = (1f, 1.7f) },
        Fumes(Soot) with { Rate = 4f, Offset = Vector3.UnitY * 1.3f, Speed = 1.2f, Size = (1f, 1.4f), Colors = Swelling(Soot.WithAlpha(0.5f)), Glow = [0f] })
        .Prewarmed(1f).Flickering(Orange, 7f, Vector3.UnitY);

    /// <summary>A column about six metres high.</summary>
    public static Template Smoke { get; } = Looping("Smoke", Plume(1.5f, Soot, Ash, Ash)).Prewarmed(4f);

    /// <summary>
    /// The shorter life makes a lower column than Smoke: at 1.2 to 1.6 metres a second it climbs
    /// about 1.9 to 3.5 metres. Prewarming for about one lifetime shows it already risen.
    /// </summary>
    public static Template Steam { get; } = Looping("Steam", Plume(0.8f, Color.White) with { Life = (1.6f, 2.2f), Glow = [0.3f] }).Prewarmed(2f);

    /// <summary>A fuse or a broken cable, spitting.</summary>
    public static Template Sparks { get; } = Looping(
        "Sparks",
        Streaks(Gold, 0, 5f, 0.03f) with { Rate = 35f, Cone = 70f, Life = (0.3f, 0.7f) },
        Bang(Gold, 0.28f, 0.08f) with { Rate = 14f, IsAttached = true },
        Flash(Orange.WithAlpha(0.5f), 0.9f) with { Rate = 9f, IsAttached = true });

    /// <summary>Arcs crawling over something about a metre across.</summary>
    public static Template Electricity { get; } = Looping(
        "Electricity",
        new ParticleStyle
        {
            Shape = ParticleShape.Bolt,
            Rate = 26f,
            Scatter = new Vector3(0.45f),
            Life = (0.07f, 0.16f),
            Size = (0.4f, 0.7f),
            Stretch = 1.9f,
            Colors = [Color.White, Volt],
            Glow = [1f],
        },
        Flash(Volt.WithAlpha(0.45f), 2.4f) with { Rate = 8f, Scatter = new Vector3(0.3f) },
        Streaks(Volt, 0, 5f, 0.03f) with { Rate = 14f, Scatter = new Vector3(0.3f), Colors = [Color.White, Volt] });

    /// <summary>
    /// Flames start on a circle, and the negative Outward draws them toward its middle, so the
    /// blaze tapers as it climbs. Rate and Gravity are left to the caller; Fire gives a negative
    /// Gravity, which lifts them.
    /// </summary>
    private static ParticleStyle Tongues(float size, float circle, params Color[] colors) => new()
    {
        Mesh = EffectMeshes.Tongue,
        Facing = ParticleFacing.Upright,
        Circle = circle,
        Outward = (-0.5f, -0.1f),
        Offset = Vector3.UnitY * 0.15f,
        Speed = (0.3f, 0.9f),
        Sway = 0.2f,
        Life = (0.6f, 0.95f),
        Size = (size * 0.7f, size),
        Stretch = 1.9f,
        Spin = (-200f, 200f),
        Growth = [0.5f, 1f, 0.8f, 0.45f, 0f],
        Colors = colors,
        Glow = [0.85f],
    };

    /// <summary>
    /// Clears the drag and lift that Billows sets, so speed stays constant and height is simply
    /// speed times life: 1.2 by 3.4 to 1.6 by 4.4, or about 4 to 7 metres. Five a second keep some
    /// twenty balls alive.
    /// </summary>
    private static ParticleStyle Plume(float size, params Color[] colors) => Billows(0, size, 1.6f, colors) with
    {
        Rate = 5f,
        Direction = new Vector3(0.15f, 1f, 0f),
        Cone = 12f,
        Speed = (1.2f, 1.6f),
        Drag = 0f,
        Gravity = 0f,
        Life = (3.4f, 4.4f),
        Spin = (-40f, 40f),
        Growth = [0.2f, 0.55f, 0.8f, 1f, 0.85f, 0f],
    };

    /// <summary>
    /// Layers are staged by Delay: the fireball starts within 0.08 seconds, and the smoke waits at
    /// least 0.12 so that it emerges from the fire. The dust has no speed of its own and is driven
    /// by Outward alone, which keeps it low.
    /// </summary>
    private static ParticleStyle[] Blast(float scale, Color bright, Color middle, Color deep, Color dark, Color pale)
    {
        // Durations and the chunks' speed grow with the root of the scale, so a big blast is
        // slower but not sluggish. At 2.6 the factor is about 1.61, and the ripple lasts 0.64
        // seconds instead of 0.4. Under Chunks' fixed gravity, a speed grown by the root gives a
        // height grown by the scale itself.
        var slow = MathF.Sqrt(scale);
        return
        [
            Flash(middle.WithAlpha(0.8f), 8f * scale, 0.3f) with { Offset = Vector3.UnitY * 2f * scale },
            Bang(bright, 7f * scale, 0.13f) with { Offset = Vector3.UnitY * 1.2f * scale },
            Ripple(Hot.WithAlpha(0.8f), 11f * scale, 0.4f * slow),
            Billows(22, 2.2f * scale, 17f * scale, Hot, bright, middle, middle, deep, dark) with
            {
                Cone = 90f,
                Delay = (0f, 0.08f),
                Drag = 6f,
                Gravity = -7f * scale,
                Life = (0.4f * slow, 1f * slow),
                Tints = [Color.White, Color.White, Color.Hex(0xFFD0B0), Color.Hex(0xF0A888)],
                Glow = [1f, 0.9f, 0.6f, 0.35f, 0.1f],
            },
            Billows(12, 1.9f * scale, 14f * scale, deep, dark, dark, pale, pale) with
            {
                Cone = 50f,
                Delay = (0.12f, 0.3f),
                Gravity = -6f * scale,
                Life = (1.1f * slow, 1.7f * slow),
                Glow = [0.5f, 0.1f, 0.1f, 0.1f],
            },
            Billows(14, 0.9f * scale, 0f, Sand) with { Mesh = Pebble.Rough, Circle = scale, Outward = (13f * scale, 17f * scale), Gravity = 0f },
            Streaks(middle, 18, 26f * scale, 0.11f * scale) with { Cone = 85f, Life = (0.4f, 0.9f) },
            Chunks(8, 0.26f * scale, 13f * slow, dark, pale),
        ];
    }
}
