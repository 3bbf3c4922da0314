/*
 * Builds a ball scaled by the entity's largest axis, signs ignored: radius 0.5 at scale (1, -3, 2)
 * gives 1.5.
 */
namespace Tobin.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    internal override Shape MakeShape()
    {
        var scale = Vector3.Abs(Entity.Scale);
        return Shape.Sphere(Entity.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
