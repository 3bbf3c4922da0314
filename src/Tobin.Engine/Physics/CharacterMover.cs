/*
 * Walks a capsule by hand, without the solver. Move gathers the nearby colliders once, cuts the
 * path into short steps and in each one shifts the position flat, lets PushOut clear walkers and
 * loose things and then walls, and has Settle pick the height. The entity itself moves only at the
 * end, after which the collected hits are told to it.
 */
namespace Tobin.Engine;

/// <summary>A capsule that walks where it is told: it slides along walls, takes steps and slopes, and stands on its entity's origin.</summary>
public sealed class CharacterMover : CapsuleCollider, IWalker
{
    public const float StepHeight = 0.4f;

    private const float FootShare = 0.6f;

    private readonly List<Collider> near = [];
    private readonly List<MoverHit> hits = [];

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    public void Move(Vector3 delta)
    {
        if (!IsRunning)
        {
            return;
        }

        var start = Entity.Position;
        var position = start;
        Physics.Gather(Bounds.Around(start, new Vector3(Height + delta.Length())), near);
        hits.Clear();
        // A step covers at most half the radius while the count stays within 32: radius 0.35 and a
        // move of 1 give 1 / 0.175, rounded up to 6.
        var steps = Math.Clamp((int)MathF.Ceiling(delta.Length() / (Radius / 2f)), 1, 32);
        for (var i = 0; i < steps; i++)
        {
            position += delta.Flat() / steps;

            // Other walkers first, so that a crowd cannot press him through a wall.
            PushOut(ref position, delta, walkers: true);
            // Leaving one wall can press into another, so this repeats until nothing pushes, four
            // times at most.
            for (var pass = 0; pass < 4 && PushOut(ref position, delta, walkers: false); pass++) { }
            position.Y = Settle(position, delta.Y / steps);
        }

        Entity.Position = position;
        Velocity = Time.IsFlowing ? (position - start) / Time.Delta : Vector3.Zero;
        foreach (var hit in hits)
        {
            App.Tell(Entity, hit, static (component, hit) => component.OnMoverHit(hit));
        }
    }

    protected override void OnCreate() => Center = new Vector3(0f, Height / 2f, 0f);

    private bool Stops(Collider other) => other is { IsTrigger: false, OnlyForCasts: false } && !Physics.Rules.Litter.Has(other.Entity.Layer) && !other.Entity.IsWithin(Entity);

    private bool PushOut(ref Vector3 position, Vector3 delta, bool walkers)
    {
        var pushed = false;
        foreach (var other in near)
        {
            if ((other.IsWalker || other.IsLoose) != walkers || !Stops(other))
            {
                continue;
            }

            // The knee starts a step height above the capsule's real lower ball, so a low obstacle
            // is left for Settle to climb.
            var (knee, neck) = (position + Vector3.UnitY * (StepHeight + Radius), position + Vector3.UnitY * (Height - Radius));
            var depth = Radius - other.Shape.Distance(knee, neck, out var normal);
            var sideways = normal.Flat().Length();
            if (depth <= 1e-4f || sideways < 0.2f)
            {
                continue;
            }

            // Dividing by sideways makes a flat shift clear a slanted depth: 0.1 deep with a
            // sideways of 0.8 moves 0.125.
            position += normal.Flat() / sideways * MathF.Min(depth / sideways, walkers ? Radius / 2f : Radius);
            hits.Add(new MoverHit(other, normal, delta.Flat().Normalized()));
            pushed = true;
        }

        return pushed;
    }

    /// <summary>The height after a step's rise or fall. On the ground he keeps to it, down stairs and slopes too.</summary>
    private float Settle(Vector3 position, float rise)
    {
        var foot = Radius * FootShare;
        var probe = new Ray(position + Vector3.UnitY * (StepHeight + foot), -Vector3.UnitY);
        // The cast starts StepHeight up, so a hit at 0.4 is level and one at 0.25 lifts by 0.15.
        // Each hit shortens the reach, so later casts look only for higher ground.
        var reach = StepHeight - rise + (IsGrounded && rise <= 0f ? StepHeight : 0f);
        IsGrounded = false;
        foreach (var other in near)
        {
            if (other.IsWalker || other.IsLoose || !Stops(other) || !other.Shape.Cast(probe, foot, reach, out var distance, out _))
            {
                continue;
            }

            (reach, IsGrounded) = (distance, true);
        }

        return position.Y + (IsGrounded ? StepHeight - reach : rise);
    }
}
