namespace Tobin.Content;

/// <summary>The collider of a piece of scenery: a turned box, or the hull of some points round its centre.</summary>
public sealed record Obstacle(Vector3 Center, Vector3 Size, Quaternion Rotation, bool StopsShots, Vector3[]? Hull = null)
{
    /// <summary>Whether something of this radius standing at the point would touch it.</summary>
    public bool Touches(Vector3 foot, float radius)
    {
        var local = Vector3.Abs(Vector3.Transform(foot + Vector3.UnitY * 0.3f - Center, Quaternion.Conjugate(Rotation))) - Size / 2;
        return local.X < radius && local.Z < radius && local.Y < 0.2f;
    }
}
