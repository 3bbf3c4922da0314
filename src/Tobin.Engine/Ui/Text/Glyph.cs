namespace Tobin.Engine;

/// <summary>One character's shape, in ems from its origin on the baseline, y up. Outer contours run clockwise; index 0 is a character the font lacks.</summary>
public sealed class Glyph(int index, float advance, IReadOnlyList<Vector2[]> contours)
{
    public int Index { get; } = index;

    public float Advance { get; } = advance;

    public IReadOnlyList<Vector2[]> Contours { get; } = contours;

    public Box2 Bounds { get; } = Box2.Around(contours.SelectMany(contour => contour));
}
