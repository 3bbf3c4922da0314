/*
 * Pictures the particle effects, the brief ones as strips over their duration and the enduring
 * ones as single pictures after 2.3 seconds. Lasting is the base that places the effect and frames
 * it from the side. Passing and Along both build on it, the first by making the emitter start
 * itself and shortening the time, the second by framing a long forward reach instead.
 */
namespace Tobin.Tools;

/// <summary>Every effect: those that pass as strips, those that stay as one picture.</summary>
internal sealed class EffectSheets : SheetSet
{
    private static readonly Color Asphalt = Color.Hex(0x70757C);

    public override IEnumerable<Sheet> Sheets()
    {
        yield return Sheet.Strips("effects-passing",
        [
            Passing(Effects.Explosion, 1.2f, 9f),
            Passing(Effects.BigExplosion, 2f, 24f),
            Passing(Effects.AcidExplosion, 1.2f, 9f),
            Passing(Effects.Gibs, 0.9f, 4f, height: 1.2f),
            Passing(Effects.AcidSplash, 0.5f, 2.5f, height: 0.8f),
            Passing(Effects.MuzzleFlash, 0.12f, 1.2f, height: 0.6f),
            Passing(Effects.Shell, 0.8f, 1.6f, height: 0.8f) with { Yaw = 150f },
            Passing(Effects.Hit, 0.3f, 1.4f, height: 0.7f),
            Passing(Effects.ZombieHit, 0.3f, 1.4f, height: 0.7f),
            Passing(Effects.AcidShards, 0.7f, 5f, height: 1f),
            Passing(Effects.Poof, 0.6f, 2.6f),
            Passing(Effects.Dust, 0.6f, 2.2f),
            Passing(Effects.Summon, 0.9f, 3f),
            Passing(Effects.Absorb, 0.45f, 2.2f),
            Passing(Effects.Heal, 1f, 2.4f),
            Passing(Effects.Confetti, 2.5f, 5.5f),
        ]);
        yield return new Sheet("effects-lasting",
        [
            Lasting(Effects.Fire, 3.2f),
            Lasting(Effects.Smoke, 6.5f),
            Lasting(Effects.Steam, 3.2f),
            Lasting(Effects.Sparks, 1.8f, height: 0.6f),
            Lasting(Effects.Electricity, 2.2f, height: 1f),
            Lasting(Effects.AcidBubbles, 2f),
            Lasting(Effects.AcidBall, 1.6f, height: 0.9f),
            Lasting(Effects.BlastZone, 9f),
            Lasting(Effects.Pickup, 1.6f, height: 0.8f),
            Lasting(Effects.Ring, 2.4f),
            Lasting(Effects.Waypoint, 8f),
            Lasting(Effects.Arrow, 2.6f),
            Lasting(Effects.Aura(EffectLayers.Volt), 1.6f),
            Along(Effects.GuideArrows, 6f, height: 0f) with { Elevation = 40f },
            Along(Effects.FlameBreath, 5f),
            Along(Effects.Flamethrower.With(KeepFiring), 9f),
            Along(Effects.Tracer.With(Shoot), 6f) with { Seconds = 0.05f },
            .. new[] { Effects.Rain, Effects.Snow, Effects.Leaves, Effects.Petals, Effects.Embers, Effects.Fireflies, Effects.Motes }
                .Select(weather => Lasting(weather, 5f)),
        ]);
    }

    /// <summary>
    /// The frame is a flat box in the plane that a yaw of 90 looks at, sized by the span. A span of
    /// 2 gives -0.3 to 1.8 in height and -1 to 1 in depth. The height lifts only the effect and
    /// leaves the frame where it is.
    /// </summary>
    private static Cell Lasting(Template effect, float span, float height = 0f) => new(effect.Name, scene => scene.Place(effect, Vector3.UnitY * height))
    {
        Seconds = 2.3f,
        Focus = new Bounds(new Vector3(0f, -span * 0.15f, -span / 2f), new Vector3(0f, span * 0.9f, span / 2f)),
        Yaw = 90f,
        Floor = Asphalt,
    };

    /// <summary>
    /// Replaces the centred frame with one that starts just behind the origin and runs forward, so
    /// a reach of 9 covers -0.3 to 9 along z.
    /// </summary>
    private static Cell Along(Template effect, float reach, float height = 1f) =>
        Lasting(effect, reach, height) with { Focus = new Bounds(new Vector3(-1f, 0f, -0.3f), new Vector3(1f, 2f, reach)) };

    /// <summary>
    /// The effect must have a ParticleEmitter on its own entity. PlaysOnEnable is set on the
    /// template, so the burst begins as the cell's time does.
    /// </summary>
    private static Cell Passing(Template effect, float seconds, float span, float height = 0f) =>
        Lasting(effect.With(entity => entity.Require<ParticleEmitter>().PlaysOnEnable = true), span, height) with { Seconds = seconds };

    /// <summary>
    /// Stands in for a held trigger by emitting one particle at a time, again and again, while the
    /// cell runs.
    /// </summary>
    private static void KeepFiring(Entity gun)
    {
        var flame = gun.Require<ParticleEmitter>();
        flame.CallRepeating("Fire", 0.05f, 0.1f, () => flame.Emit(1));
    }

    private static void Shoot(Entity tracer)
    {
        // The starting point has to be recorded before the move, or the trail would have no
        // length. The jump of 6 matches the reach the tracer's cell is framed for.
        tracer.Require<Trail>().AddPoint(tracer.Position);
        tracer.Position += Vector3.UnitZ * 6f;
    }
}
