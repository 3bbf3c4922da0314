namespace Tobin.Content;

/// <summary>
/// Every particle effect, as a template whose root carries the emitter. Those that shoot do so along +z, the rest upward.
/// Scale the entity to size one; set the emitter's tint to colour a white one.
/// </summary>
public static partial class Effects
{
    /// <summary>Plays once as soon as it is there.</summary>
    private static Template Once(string name, params ParticleStyle[] layers) =>
        new(name, entity => entity.Add(new ParticleEmitter(layers) { TidiesUp = true }));

    /// <summary>Waits to be told to play or emit.</summary>
    private static Template OnCue(string name, params ParticleStyle[] layers) =>
        new(name, entity => entity.Add(new ParticleEmitter(layers) { PlaysOnEnable = false }));

    /// <summary>Plays for as long as it is active.</summary>
    private static Template Looping(string name, params ParticleStyle[] layers) =>
        new(name, entity => entity.Add(new ParticleEmitter(layers) { Loops = true }));

    private static Template Prewarmed(this Template effect, float seconds) => effect.With(entity => entity.Require<ParticleEmitter>().Prewarm = seconds);

    private static Template Flashing(this Template effect, Color color, float range) => effect.With(entity =>
        entity.AddChild("Flash", Vector3.UnitY).Add(new Light { Color = color, Range = range, Intensity = 3f, FadeSeconds = 0.5f }));

    private static Template Flickering(this Template effect, Color color, float range, Vector3 place) => effect.With(entity =>
        entity.AddChild("Light", place).Add(new Light { Color = color, Range = range, Intensity = 0.8f, Flicker = 0.35f }));
}
