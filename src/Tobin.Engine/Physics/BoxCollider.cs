/*
 * Builds its shape from the entity's pose, with half the scaled size and no rounding.
 */
namespace Tobin.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshape(value); } = Vector3.One;

    internal override Shape MakeShape() => new(Entity.ToWorld(Center), Entity.Rotation, Vector3.Abs(Size * Entity.Scale) / 2f, 0f);
}
