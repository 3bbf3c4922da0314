/*
 * Simulates up to 1024 particles, kept in one pooled array and shared by all layers of the effect.
 * Play and Emit give birth through Bear and Born; after that OnPresent calls Advance each time,
 * which flies the living, closes the gaps left by the dead and then adds what each layer's rate
 * calls for. Attached layers keep positions and velocities relative to the emitter, the others in
 * the world. A particle's contact can run code that disables the emitter in the middle of Advance,
 * so the order of steps there matters.
 */
using System.Buffers;

namespace Tobin.Engine;

/// <summary>Plays an effect made of layers of particles. Deactivating it wipes them.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private const int MostParticles = 1024;
    private const float DeepestFloor = 30f;

    // Weather is centred this far ahead of the camera, where the player looks.
    private const float WeatherAhead = 8f;

    /// <summary>
    /// Rented, so it may be longer than asked for and hold leftovers; only the first count entries
    /// are live.
    /// </summary>
    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private bool isEmitting;
    /// <summary>
    /// The ground's height for bouncing, looked up at the first bounce and forgotten when a
    /// bouncing layer gives birth again.
    /// </summary>
    private float? floor;

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>How long it gives birth when it does not loop.</summary>
    public float Duration { get; set; }

    /// <summary>How long it seems to have been playing already when it starts.</summary>
    public float Prewarm { get; set; }

    /// <summary>Whether a copy spawned into the world goes away once its last particle has.</summary>
    public bool TidiesUp { get; set; }

    /// <summary>For weather: it plays around the camera, wherever that goes.</summary>
    public bool FollowsCamera { get; set; }

    /// <summary>The layers that stop the particles which report their contacts.</summary>
    public LayerMask Strikable { get; set; } = LayerMask.All;

    public float Speed { get; set; } = 1f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// After Stop this is false at once, while IsAlive stays true until the last particle is gone.
    /// </summary>
    public bool IsPlaying => isEmitting || (count > 0 && !WasStopped);

    public bool IsAlive => isEmitting || count > 0;

    /// <summary>
    /// Good only until the next birth or disabling, since Resize may give the array back to the
    /// pool.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    private bool WasStopped { get; set; }

    /// <summary>Starts it, or starts it afresh; one that is looping just goes on.</summary>
    public void Play()
    {
        if (!IsRunning || (isEmitting && Loops))
        {
            return;
        }

        (isEmitting, WasStopped, elapsed) = (true, false, 0f);
        FollowCamera();
        foreach (var style in styles)
        {
            Bear(style, style.Burst);
        }

        const float PrewarmStep = 0.1f;
        // Whole steps, so a Prewarm of 0.25 runs three of them. Advance ends the loop early once
        // the Duration is over.
        while (isEmitting && elapsed < Prewarm)
        {
            Advance(PrewarmStep);
        }
    }

    /// <summary>No more are born; those in flight live on.</summary>
    public void Stop() => (isEmitting, WasStopped) = (false, true);

    public void Clear() => count = 0;

    /// <summary>Sends out so many of every layer's bursts, playing or not.</summary>
    public void Emit(int times)
    {
        if (!IsRunning)
        {
            return;
        }

        foreach (var style in styles)
        {
            // A layer without a burst counts as one: Emit(3) asks for 3 of it, but for 15 of a
            // layer whose Burst is 5.
            Bear(style, times * Math.Max(style.Burst, 1));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnPresent()
    {
        if (!IsAlive || !Time.IsFlowing)
        {
            return;
        }

        FollowCamera();
        Advance(Time.Delta * Speed);
        if (!IsAlive && TidiesUp && Entity.Parent is null && Entity.Name.EndsWith(Scene.CloneSuffix, StringComparison.Ordinal))
        {
            Entity.Destroy();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        // Has to come before Resize(0), which copies count particles into an array that may have
        // no room for them.
        Clear();
        Resize(0);
    }

    private void FollowCamera()
    {
        if (FollowsCamera && Scene.Find<Camera>() is { Entity: var eye })
        {
            Entity.Position = eye.Position + eye.Forward.Flat() * WeatherAhead;
        }
    }

    private void Advance(float delta)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var flies = Fly(ref particles[i], delta);

            // What it struck may have switched this emitter off.
            if (!IsRunning)
            {
                return;
            }

            if (!flies)
            {
                continue;
            }

            // Survivors slide down in order: if particle 1 of 0 to 3 dies, 2 moves to 1 and 3 to
            // 2.
            if (kept++ != i)
            {
                particles[kept - 1] = particles[i];
            }
        }

        count = kept;
        if (!isEmitting)
        {
            return;
        }

        foreach (var style in styles)
        {
            // Counting whole births up to both ends of the step keeps the rate true at any frame
            // length. At 10 a second and steps of 0.04, the first three steps give 1, 0 and 1, as
            // the ceilings go 0, 1, 1, 2.
            Bear(style, (int)MathF.Ceiling((elapsed + delta) * style.Rate) - (int)MathF.Ceiling(elapsed * style.Rate));
        }

        elapsed += delta;
        // Checked after the births, so even a Duration of 0 gets one step of them.
        isEmitting = Loops || elapsed < Duration;
    }

    private void Bear(ParticleStyle style, int wanted)
    {
        // Births beyond the cap are dropped, not put off.
        wanted = Math.Min(wanted, MostParticles - count);
        if (wanted <= 0)
        {
            return;
        }

        if (count + wanted > particles.Length)
        {
            Resize(count + wanted);
        }

        if (style.Bounces)
        {
            floor = null;
        }

        // What can hurt is part of the rules.
        var dice = style.ReportsContacts ? Dice : App.CosmeticDice;
        for (var i = 0; i < wanted; i++)
        {
            particles[count++] = Born(style, dice);
        }
    }

    private Particle Born(ParticleStyle style, Dice dice)
    {
        // Used for both the Circle and the Outward speed, so that a particle is pushed away from
        // the middle along the line it was born on.
        var around = Rotations.Yaw(dice.Range(0f, 360f)).Turn(Vector3.UnitZ);
        var place = style.Offset + around * style.Circle + style.Scatter * new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        // Drawing the cosine rather than the angle spreads directions evenly over the cone. A Cone
        // of 0 gives 1, straight along; 180 gives -1 to 1, the whole sphere.
        var rise = dice.Range(MathF.Cos(style.Cone * Maths.ToRadians), 1f);
        // The level part completes a unit vector; the Max keeps rounding from putting a negative
        // number under the root.
        var stray = Rotations.Yaw(dice.Range(0f, 360f)).Turn(new Vector3(MathF.Sqrt(MathF.Max(0f, 1f - rise * rise)), rise, 0f));
        var velocity = Rotations.Between(Vector3.UnitY, style.Direction).Turn(stray) * style.Speed.Draw(dice) + around * style.Outward.Draw(dice);
        var scale = style.IsAttached ? 1f : Entity.Scale.X;
        return new Particle
        {
            Style = style,
            Position = style.IsAttached ? place : Entity.ToWorld(place),
            Velocity = style.IsAttached ? velocity : Entity.Rotation.Turn(velocity) * scale,
            Tint = dice.Pick(style.Tints),
            Age = -style.Delay.Draw(dice),
            Life = style.Life.Draw(dice),
            BirthSize = style.Size.Draw(dice) * scale,
            Angle = style.Angle.Draw(dice),
            Spin = style.Spin.Draw(dice),
            Quirk = dice.Value,
        };
    }

    /// <summary>
    /// Moves one particle and returns whether it lives on.
    /// </summary>
    private bool Fly(ref Particle particle, float delta)
    {
        particle.Age += delta;
        // Unborn particles stay where they are, but are kept and count toward the cap.
        if (particle.Age < 0f)
        {
            return true;
        }

        if (particle.Age >= particle.Life)
        {
            return false;
        }

        var style = particle.Style;
        particle.Velocity.Y -= style.Gravity * delta;
        // Dividing slows without ever turning a particle round, however long the step: with a Drag
        // of 5 and a delta of 0.5 the speed is divided by 3.5, where multiplying by 1 - 2.5 would
        // reverse it.
        particle.Velocity /= 1f + style.Drag * delta;
        // Tested before the move, along the very stretch it would cover. A strike must return at
        // once, because disabling the emitter gives back the array this reference points into.
        if (style.ReportsContacts && Strikes(particle, delta))
        {
            return false;
        }

        particle.Position += particle.Velocity * delta;
        particle.Angle += particle.Spin * delta;
        if (style.Sway != 0f)
        {
            // Quirk shifts both pace, from 1.5 to 3.5 radians a second, and phase, so that
            // neighbours don't sway in step.
            var (sin, cos) = MathF.SinCos(particle.Age * (1.5f + 2f * particle.Quirk) + particle.Quirk * 40f);
            particle.Position += new Vector3(sin, 0f, cos) * style.Sway * delta;
        }

        if (style.Swirl != 0f)
        {
            var axis = style.IsAttached ? Vector3.Zero : Entity.Position;
            particle.Position = axis + Rotations.Yaw(style.Swirl * delta).Turn(particle.Position - axis);
        }

        if (style.Bounces)
        {
            Bounce(ref particle);
        }

        return true;
    }

    private void Bounce(ref Particle particle)
    {
        const float Restitution = 0.35f;
        const float Grip = 0.6f;
        var rest = (floor ??= FindFloor()) + particle.Size * 0.35f;
        // One already rising is left alone, or its upward speed would be flipped back into the
        // ground.
        if (particle.Position.Y >= rest || particle.Velocity.Y > 0f)
        {
            return;
        }

        particle.Position.Y = rest;
        // Falling at 4 becomes rising at 1.4, and level speed drops to 0.6 of itself.
        particle.Velocity *= new Vector3(Grip, -Restitution, Grip);
        particle.Spin *= Grip;
    }

    /// <summary>
    /// Starts a little above the emitter, so that one placed right on the ground still finds it.
    /// With no ground within reach, the floor is height 0 or the emitter's own height, whichever is
    /// lower.
    /// </summary>
    private float FindFloor() =>
        Physics.Raycast(Entity.Position + Vector3.UnitY * 0.3f, -Vector3.UnitY, out var hit, DeepestFloor, Physics.Rules.Ground)
            ? hit.Point.Y
            : MathF.Min(0f, Entity.Position.Y);

    private bool Strikes(in Particle particle, float delta)
    {
        var ray = new Ray(particle.Position, particle.Velocity);
        // A sphere as wide as the particle, swept over this step's distance, so that fast ones
        // don't skip through thin things.
        if (!Physics.SphereCast(ray, particle.Size / 2f, out var hit, particle.Velocity.Length() * delta, Strikable))
        {
            return false;
        }

        App.Tell(hit.Entity, Entity, static (component, emitter) => component.OnParticleContact(emitter));
        return true;
    }

    // Sparks and puffs come and go many times a second, so their arrays are borrowed.
    private void Resize(int capacity)
    {
        // The capacity must be at least count, as every live particle is copied before the old
        // array goes back.
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        Array.Copy(old, particles, count);
        ArrayPool<Particle>.Shared.Return(old);
    }
}
