/*
 * Holds a rectangle as its lower left and upper right corners and derives the rest from them; each
 * operation returns a new box. The order of the corners is not checked, and a box whose corners
 * have crossed counts as empty.
 */
namespace Tobin.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public static readonly Box2 Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box2 Centered(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Starts from the first point, for starting from a default box would pull the origin into the
    /// bounds. No points give the default box.
    /// </summary>
    public static Box2 Around(IEnumerable<Vector2> points)
    {
        Box2? around = null;
        foreach (var point in points)
        {
            around = around?.Include(point) ?? new Box2(point, point);
        }

        return around ?? default;
    }

    /// <summary>
    /// Edges count as inside, so a point on a shared border lies in both boxes.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    public Box2 Grow(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Box2 Shift(Vector2 by) => new(Min + by, Max + by);

    public Box2 Include(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>
    /// Boxes that do not meet give crossed corners: widths 0 to 2 and 5 to 8 give 5 to 2, which
    /// IsEmpty reports.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Box2 Transform(in Matrix3x2 by)
    {
        // All four corners are needed, since after a turn any of them may be outermost; a unit
        // square turned by 45 degrees has bounds about 1.41 wide.
        var first = Vector2.Transform(Min, by);
        return new Box2(first, first)
            .Include(Vector2.Transform(Max, by))
            .Include(Vector2.Transform(new Vector2(Min.X, Max.Y), by))
            .Include(Vector2.Transform(new Vector2(Max.X, Min.Y), by));
    }
}
