/*
 * Holds a box as two corners and derives the rest from them, for growing boxes round points and
 * for cheap overlap tests.
 */
namespace Tobin.Engine;

/// <summary>A box along the axes that something lies within.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first Including replaces both corners with what it is given.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Touching faces count as overlap, so Contains accepts points on the surface.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The bounds of this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size * 0.5f;
        // Each row is where one axis ends up, and absolute values keep the extents from cancelling
        // out. Half extents of (1, 0, 0) turned 45 degrees about y reach about 0.71 along both x
        // and z.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
