namespace Tobin.Content;

public partial class Model
{
    /// <summary>An outline of (x, y) points, concave or not, given a thickness along z.</summary>
    public Shape Extrude(Xyz at, Color color, float thickness, params ReadOnlySpan<Xy> outline) => Extrude(at, color, thickness, 0, outline);

    /// <summary>An extruded outline with its rim bevelled.</summary>
    public Shape Extrude(Xyz at, Color color, float thickness, float bevel, ReadOnlySpan<Xy> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var inner = bevel > 0 ? Outline.Offset(points, bevel, closed: true) : points;
        var half = thickness / 2;
        Vector3[][] rings = bevel > 0
            ? [Layer(inner, -half), Layer(points, bevel - half), Layer(points, half - bevel), Layer(inner, half)]
            : [Layer(points, -half), Layer(points, half)];
        var shape = Stitch(at, rings, _ => color, capped: false, orient: false);
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            shape.Triangle(rings[^1][a], rings[^1][b], rings[^1][c], color);
            shape.Triangle(rings[0][a], rings[0][c], rings[0][b], color);
        }

        return shape;

        Vector3[] Layer(Vector2[] ring, float z) => Array.ConvertAll(ring, point => at.Vector + new Vector3(point, z));
    }

    /// <summary>A side view of (z, y) points given a width along x: a gun, a car, a shoe.</summary>
    public Shape Profile(Xyz at, Color color, float width, params ReadOnlySpan<Xy> outline) => Extrude(at, color, width, 0, outline).Turn(-90);

    /// <summary>A side view with its rim bevelled.</summary>
    public Shape Profile(Xyz at, Color color, float width, float bevel, ReadOnlySpan<Xy> outline) => Extrude(at, color, width, bevel, outline).Turn(-90);

    /// <summary>A flat outline of (x, y) points seen from +z only: a decal.</summary>
    public Shape Flat(Xyz at, Color color, params ReadOnlySpan<Xy> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var shape = Begin(default);
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            shape.Triangle(new(points[a], 0), new(points[b], 0), new(points[c], 0), color);
        }

        return shape.Move(at.X, at.Y, at.Z);
    }

    /// <summary>A flat rectangle of two triangles seen from +z only.</summary>
    public Shape Panel(Xyz center, Xy size, Color color)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var shape = Begin(center);
        shape.Quad(center + new Vector3(-x, -y, 0), center + new Vector3(x, -y, 0), center + new Vector3(x, y, 0), center + new Vector3(-x, y, 0), color);
        return shape;
    }

    /// <summary>A flat circle or oval seen from +z only.</summary>
    public Shape Disc(Xyz center, Xy radius, Color color, int sides = 8)
    {
        var ring = Circle(center, Vector3.UnitX * -radius.X, Vector3.UnitY * radius.Y, sides);
        var shape = Begin(center);
        for (var index = 1; index < sides - 1; index++)
        {
            shape.Triangle(ring[0], ring[index], ring[index + 1], color);
        }

        return shape;
    }

    /// <summary>A fan of triangles through the points, facing where Cross(b − a, c − a) points.</summary>
    public Shape Polygon(Color color, params ReadOnlySpan<Xyz> points)
    {
        var shape = Begin(points[0]);
        for (var index = 1; index < points.Length - 1; index++)
        {
            shape.Triangle(points[0], points[index], points[index + 1], color);
        }

        return shape;
    }

    /// <summary>Block capitals centred on a point and read from +z: flat, or solid when given a depth. Lines break at '\n'.</summary>
    public Shape Text(Xyz center, string text, float height, Color color, float depth = 0, float maxWidth = float.MaxValue)
    {
        var shape = Begin(center);
        var scale = MathF.Min(height, maxWidth / Lettering.Width(text));
        foreach (var (left, right) in Lettering.Strokes(text))
        {
            for (var index = 0; index < left.Length - 1; index++)
            {
                Vector2[] corners = [left[index], left[index + 1], right[index + 1], right[index]];
                shape.Quad(Front(corners[0]), Front(corners[1]), Front(corners[2]), Front(corners[3]), color);
                for (var side = 0; depth > 0 && side < 4; side++)
                {
                    var (from, to) = (corners[side], corners[(side + 1) % 4]);
                    shape.Quad(Back(from), Back(to), Front(to), Front(from), color);
                }

                if (depth > 0)
                {
                    shape.Quad(Back(corners[3]), Back(corners[2]), Back(corners[1]), Back(corners[0]), color);
                }
            }
        }

        return shape;

        // Someone facing the front of a thing has its -x on their right.
        Vector3 Back(Vector2 point) => center + new Vector3(-point.X * scale, point.Y * scale, 0);
        Vector3 Front(Vector2 point) => Back(point) + Vector3.UnitZ * depth;
    }
}
