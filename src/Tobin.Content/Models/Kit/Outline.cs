/*
 * Prepares flat outlines for use in solid shapes: Anticlockwise settles the winding, Offset makes
 * an inner or outer line with the same number of points, and Triangles fills the inside with index
 * triples. Triangles depends on the winding, so an outline of unknown direction has to pass
 * through Anticlockwise first; Star, for one, runs clockwise. No state is kept between calls.
 */
namespace Tobin.Content;

/// <summary>Plane geometry for outlines and paths: direction, parallel lines and cutting into triangles.</summary>
public static class Outline
{
    /// <summary>The points of a star, first point up.</summary>
    public static Xy[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(index =>
            (Xy)(new Vector2(float.SinPi((float)index / points), float.CosPi((float)index / points)) * (index % 2 == 0 ? outer : inner))),
    ];

    /// <summary>
    /// Sums the cross products of neighbouring points, which is twice the signed area and negative
    /// for clockwise: (0, 0), (0, 1), (1, 1) sums to -1 and comes back reversed.
    /// </summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Xy> outline)
    {
        var points = new Vector2[outline.Length];
        var area = 0f;
        for (var index = 0; index < points.Length; index++)
        {
            points[index] = outline[index].Vector;
            area += Cross(outline[index].Vector, outline[(index + 1) % points.Length].Vector);
        }

        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>The parallel line this far to the left, with mitred corners.</summary>
    public static Vector2[] Offset(Vector2[] points, float distance, bool closed = false)
    {
        var result = new Vector2[points.Length];
        for (var index = 0; index < points.Length; index++)
        {
            // At an open end the one edge there stands in for both, so the point moves straight
            // off it.
            var before = closed || index > 0 ? Left((index + points.Length - 1) % points.Length) : Left(index);
            var after = closed || index < points.Length - 1 ? Left(index) : before;
            // Both normals have length 1, so dividing by 1 + dot keeps each edge exactly the
            // distance away: at a square's corner (0, 1) and (-1, 0) give (-1, 1) * distance. The
            // floor of 0.5 applies to turns sharper than 120 degrees, where the mitre would run
            // off toward infinity.
            result[index] = points[index] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
        }

        return result;

        Vector2 Left(int edge)
        {
            var along = points[(edge + 1) % points.Length] - points[edge];
            return new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-9f);
        }
    }

    /// <summary>Cuts an anticlockwise outline into triangles by snipping off corners.</summary>
    public static List<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int at = 0, refused = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Cross(points[b] - points[a], points[c] - points[b]) > 0
                && !left.Exists(other => other != a && other != b && other != c && Contains(points[a], points[b], points[c], points[other]));
            // After a full round of refusals, as repeated points can cause, a corner is cut anyway
            // so that the loop ends.
            if (isEar || ++refused > left.Count)
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                refused = 0;
            }
        }

        return triangles;
    }

    private static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
