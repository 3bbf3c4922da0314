/*
 * Measures how far a point lies from a set of closed polygons. The constructor flattens the
 * polygons into one array of edges; Distance scans it once, finding the nearest edge and the
 * winding number together, and the winding decides the sign.
 */
using System.Runtime.CompilerServices;

namespace Tobin.Engine;

/// <summary>The distance to the edge of a set of polygons, negative inside.</summary>
internal sealed class OutlineField
{
    private readonly (Vector2 From, Vector2 Along, float InverseSquare)[] edges;

    public OutlineField(IEnumerable<Vector2[]> polygons)
    {
        // The modulo joins the last point back to the first. Edges of no length are left out, as
        // their inverse square would be infinite and turn the distance into NaN.
        edges =
        [
            .. from polygon in polygons
               from i in Enumerable.Range(0, polygon.Length)
               let along = polygon[(i + 1) % polygon.Length] - polygon[i]
               where along != Vector2.Zero
               select (polygon[i], along, 1 / along.LengthSquared()),
        ];
    }

    // Runs millions of times before the first picture, sooner than the runtime would think of optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var winding = 0;
        foreach ((var from, var along, var inverseSquare) in edges)
        {
            var x = point.X - from.X;
            var y = point.Y - from.Y;
            var t = ((x * along.X) + (y * along.Y)) * inverseSquare;
            // Keeps the nearest point on the edge itself rather than on the endless line through
            // it.
            t = t < 0 ? 0 : t > 1 ? 1 : t;
            var awayX = x - (t * along.X);
            var awayY = y - (t * along.Y);
            var square = (awayX * awayX) + (awayY * awayY);
            nearest = square < nearest ? square : nearest;
            // Counts edges that cross the point's height to its right. Using >= for both ends
            // makes a corner at that height count once, not twice, where an outline passes through
            // it.
            if ((y >= 0) != (y >= along.Y) && ((along.X * y) - (along.Y * x) > 0) == (along.Y > 0))
            {
                winding += along.Y > 0 ? 1 : -1;
            }
        }

        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
