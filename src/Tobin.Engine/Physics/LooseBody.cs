/*
 * Carries state both ways between a Body and its rigid body in the solver. The constructor builds
 * the twin round the middle of the solid colliders, and Join may then hang it from another twin.
 * After that Push runs before a solver step and Pull after it. The position, velocity and spin
 * fields hold what was last exchanged, which is how Push tells the game's changes from the
 * solver's.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Tobin.Engine;

/// <summary>Ties a loose body with solid colliders to its twin in the solver.</summary>
internal sealed class LooseBody
{
    private const float TopSpeed = 60f;

    private readonly Body body;
    private readonly Vector3 centerOffset;
    private Vector3 position;
    private Vector3 velocity;
    private Vector3 spin;

    public LooseBody(World world, Body body, List<Collider> solids)
    {
        this.body = body;
        var (center, rotation) = (solids.Aggregate(Bounds.Empty, static (all, solid) => all.Including(solid.Bounds)).Center, body.Entity.Rotation);
        position = body.Entity.Position;
        // Stored in the entity's own frame, so that turning it by any later rotation leads from
        // the entity's origin to the twin's centre.
        centerOffset = rotation.Inverted().Turn(center - position);
        Twin = world.CreateRigidBody();
        (Twin.Position, Twin.Orientation, Twin.Friction, Twin.Restitution) = (center, rotation, body.Friction, body.Bounce);
        var extent = Bounds.Empty;
        foreach (var solid in solids)
        {
            var shape = new SolidShape(solid, center, rotation);
            Twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            extent = extent.Including(shape.LocalBounds);
        }

        // As a ball of its size: thin limbs with their true inertia make joints shiver.
        Radius = extent.Size.Length() / 2f;
        // Two fifths of mass times radius squared, as for a solid ball: mass 2 and radius 0.5 give
        // 0.2. The floor of 0.01 keeps a tiny body's inertia from vanishing.
        Twin.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * body.Mass * MathF.Max(Radius * Radius, 0.01f)), body.Mass);
        Twin.EnableCcd = body.Entity.Get<LimbJoint>() is null;
        Twin.DeactivationThreshold = (0.5f, 0.25f);
    }

    public RigidBody Twin { get; }

    public float Radius { get; }

    /// <summary>All that it can touch in the coming step lies in here.</summary>
    public Bounds Reach => Bounds.Around(Twin.Position, new Vector3(Radius + 0.2f + velocity.Length() * Time.RealDelta));

    public void Join(World world)
    {
        // Without a joint, or with a connected body that has no twin, nothing is tied.
        if (body.Entity.Get<LimbJoint>() is not { Connected.Simulated.Twin: { } parent } joint)
        {
            return;
        }

        // The limb's length runs from its origin to its twin's centre; if the two coincide there
        // is no direction, so the entity's up serves.
        var along = ((Vector3)Twin.Position - position).Normalized();
        if (along == Vector3.Zero)
        {
            along = body.Entity.Up;
        }

        world.CreateConstraint<BallSocket>(parent, Twin).Initialize(position);
        world.CreateConstraint<ConeLimit>(parent, Twin).Initialize(along, AngularLimit.FromDegree(0f, joint.SwingLimit));
        world.CreateConstraint<TwistAngle>(parent, Twin).Initialize(along, along, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));
    }

    /// <summary>Gives the solver what the game has changed since the last step.</summary>
    public void Push(float delta)
    {
        var entity = body.Entity;
        // The limit is squared, so shifts of up to 0.01 units do not count as a move by the game.
        if (Vector3.DistanceSquared(entity.Position, position) > 1e-4f)
        {
            position = entity.Position;
            (Twin.Position, Twin.Orientation) = (position + entity.Rotation.Turn(centerOffset), entity.Rotation);
        }

        if (body.Velocity != velocity)
        {
            Twin.Velocity = velocity = body.Velocity.Limited(TopSpeed);
        }

        if (body.AngularVelocity != spin)
        {
            Twin.AngularVelocity = spin = body.AngularVelocity;
        }

        Twin.AffectedByGravity = body.UseGravity;
        Twin.Damping = (Maths.Clamp01(body.Drag * delta), Maths.Clamp01(body.AngularDrag * delta));
    }

    /// <summary>Poses the entity as the solver left it.</summary>
    public void Pull()
    {
        // Copied even when the twin sleeps, since a stale velocity on the body would pass for a
        // new push in the next step.
        body.Velocity = velocity = Twin.Velocity;
        body.AngularVelocity = spin = Twin.AngularVelocity;
        if (!Twin.IsActive)
        {
            return;
        }

        Quaternion rotation = Twin.Orientation;
        position = (Vector3)Twin.Position - rotation.Turn(centerOffset);
        (body.Entity.Position, body.Entity.Rotation) = (position, rotation);
    }
}
