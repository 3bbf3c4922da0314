namespace Tobin.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The entity of the collider's body if it has one, else the collider's own.</summary>
    public Entity Entity => Collider.HitEntity;
}
