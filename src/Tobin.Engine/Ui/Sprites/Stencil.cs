namespace Tobin.Engine;

/// <summary>A flat shape, known by the distance to its edge (negative inside). Icons are built of these, with + and - between them.</summary>
public sealed class Stencil(Func<Vector2, float> distance, Box2 bounds)
{
    public Box2 Bounds => bounds;

    public static Stencil operator +(Stencil a, Stencil b) =>
        new(p => MathF.Min(a.Distance(p), b.Distance(p)), a.Bounds.Include(b.Bounds.Min).Include(b.Bounds.Max));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)), a.Bounds);

    public static Stencil operator &(Stencil a, Stencil b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)), a.Bounds.Intersect(b.Bounds));

    public static Stencil Circle(float x, float y, float radius) => Box(x, y, 2 * radius, 2 * radius, radius);

    public static Stencil Oval(float x, float y, float width, float height) =>
        Polygon([.. Enumerable.Range(0, 40).Select(i => new Vector2(x, y) + (Direction(i * 9) * new Vector2(width, height) / 2))]);

    /// <summary>A box given by its centre.</summary>
    public static Stencil Box(float x, float y, float width, float height, float radius = 0)
    {
        var center = new Vector2(x, y);
        var size = new Vector2(width, height);
        return new Stencil(
            p =>
            {
                var outside = Vector2.Abs(p - center) - (size / 2) + new Vector2(radius);
                return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - radius;
            },
            Box2.Centered(center, size));
    }

    /// <summary>A closed outline through points given as x, y, x, y...</summary>
    public static Stencil Polygon(params float[] points) => Polygon(Pairs(points));

    /// <summary>A line with round ends through points given as x, y, x, y...</summary>
    public static Stencil Stroke(float width, params float[] points) => Stroke(width, Pairs(points));

    /// <summary>A bent line; degrees run clockwise from the top.</summary>
    public static Stencil Arc(float x, float y, float radius, float from, float to, float width) =>
        Stroke(width, [.. Enumerable.Range(0, 25).Select(i => new Vector2(x, y) + (Direction(float.Lerp(from, to, i / 24f)) * radius))]);

    public static Stencil Star(float x, float y, float outer, float inner, int tips = 5) =>
        Polygon([.. Enumerable.Range(0, 2 * tips).Select(i => new Vector2(x, y) + (Direction(i * 180f / tips) * (i % 2 == 0 ? outer : inner)))]);

    /// <summary>One line of bold letters, centred on a point.</summary>
    public static Stencil Text(string text, float x, float y, float size, float spacing = 0)
    {
        var layout = new TextLayout();
        layout.Arrange(text, new TextStyle { Bold = true, Spacing = spacing }, float.MaxValue);
        var start = new Vector2(x - (layout.Size.X * size / 2), y - (Font.CapHeight * size / 2));
        List<Vector2[]> contours = [];
        foreach (var letter in layout.Letters)
        {
            var origin = start + new Vector2(letter.X * size, 0);
            contours.AddRange(letter.Glyph.Contours.Select(contour => Array.ConvertAll(contour, point => origin + (point * size))));
        }

        return new Stencil(new OutlineField(contours).Distance, Box2.Around(contours.SelectMany(contour => contour)));
    }

    public float Distance(Vector2 point) => distance(point);

    /// <summary>Fattens the shape and rounds its corners; a negative amount thins it.</summary>
    public Stencil Grow(float by) => new(p => distance(p) - by, bounds.Grow(by));

    /// <summary>A line along the shape's edge.</summary>
    public Stencil Rim(float width) => new(p => MathF.Abs(distance(p)) - (width / 2), bounds.Grow(width / 2));

    public Stencil Move(float x, float y) => new(p => distance(p - new Vector2(x, y)), bounds.Shift(new Vector2(x, y)));

    public Stencil Scale(float by) => new(p => distance(p / by) * by, new Box2(bounds.Min * by, bounds.Max * by));

    /// <summary>Turns the shape clockwise about the origin.</summary>
    public Stencil Turn(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return new Stencil(p => distance(Vector2.Transform(p, back)), bounds.Transform(Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees))));
    }

    /// <summary>The shape together with its reflection in the upright axis.</summary>
    public Stencil Mirrored() => this + new Stencil(p => distance(p with { X = -p.X }), bounds.Transform(Matrix3x2.CreateScale(-1, 1)));

    /// <summary>Copies of the shape spread evenly round the origin.</summary>
    public Stencil Around(int copies) => Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turn(i * 360f / copies));

    private static Stencil Polygon(Vector2[] points) => new(new OutlineField([points]).Distance, Box2.Around(points));

    // Out and back again: an outline that encloses nothing.
    private static Stencil Stroke(float width, Vector2[] points)
    {
        var field = new OutlineField([[.. points, .. Enumerable.Reverse(points)]]);
        return new Stencil(p => MathF.Abs(field.Distance(p)), Box2.Around(points)).Grow(width / 2);
    }

    private static Vector2[] Pairs(float[] values) => [.. values.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2 Direction(float degrees) => new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
}
