/*
 * Describes a capsule as a core segment that a radius rounds off.
 */
namespace Tobin.Engine;

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshape(value); } = 0.35f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshape(value); } = 1.8f;

    public Axis Axis { get; init; } = Axis.Y;

    internal override Shape MakeShape()
    {
        var (scale, along) = (Vector3.Abs(Entity.Scale), (int)Axis);
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // Height counts both round ends, so 1.8 with radius 0.35 leaves a half length of 0.55, and
        // a short capsule shrinks to a ball.
        var half = Vector3.Zero.WithElement(along, MathF.Max(Height * scale[along] / 2f - radius, 0f));
        return new Shape(Entity.ToWorld(Center), Entity.Rotation, half, radius);
    }
}
