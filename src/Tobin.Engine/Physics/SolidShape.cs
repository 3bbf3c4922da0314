/*
 * Hands the solver a collider's shape, moved from world space into its body's space, and answers
 * its support and centre queries from that copy. The copy is taken once, so a later change to the
 * collider needs a new instance.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tobin.Engine;

/// <summary>A collider as the rigid-body solver sees it, in the space of its body.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    private readonly Shape local;

    public SolidShape(Collider collider, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        Collider = collider;
        var (world, inverse) = (collider.MakeShape(), bodyRotation.Inverted());
        // Undoes the body's position, then its rotation: a collider at x = 12 on an unturned body
        // at x = 10 ends up at x = 2.
        local = world with { Center = inverse.Turn(world.Center - bodyPosition), Rotation = inverse * world.Rotation };
        UpdateWorldBoundingBox();
    }

    public Collider Collider { get; }

    public Bounds LocalBounds => local.Bounds;

    public override void SupportMap(in JVector direction, out JVector result) => local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => local.GetCenter(out point);
}
