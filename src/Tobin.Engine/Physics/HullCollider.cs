namespace Tobin.Engine;

/// <summary>The convex hull of a few points, a few dozen at most: a ramp, a rock, a roof.</summary>
public sealed class HullCollider : Collider
{
    private Hull? hull;

    public required Vector3[] Points { get; init; }

    /// <summary>How far it reaches out past the hull all round, which rounds its corners.</summary>
    public float Radius { get; init; }

    internal override Shape MakeShape() =>
        new(Entity.ToWorld(Center), Entity.Rotation, Vector3.Max(Vector3.Abs(Entity.Scale), new Vector3(1e-4f)), Radius, hull ??= Hull.Of(Points));
}
