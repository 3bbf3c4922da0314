/*
 * Carries one triangle through modelling; the order of its corners decides which side faces out.
 */
namespace Tobin.Content;

/// <summary>One flat, coloured triangle of a model in the making.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color, float Glow, int Bone)
{
    public Vector3 Center => (A + B + C) / 3;

    /// <summary>
    /// Not a number for a triangle without area, so check HasArea first.
    /// </summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    internal bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-16f;

    internal Face Flipped => this with { B = C, C = B };

    /// <summary>
    /// Mirroring reverses the winding, so B and C trade places to keep the face outward.
    /// </summary>
    internal Face Moved(in Matrix4x4 matrix, bool mirrors) => new(
        Vector3.Transform(A, matrix),
        Vector3.Transform(mirrors ? C : B, matrix),
        Vector3.Transform(mirrors ? B : C, matrix),
        Color,
        Glow,
        Bone);
}
