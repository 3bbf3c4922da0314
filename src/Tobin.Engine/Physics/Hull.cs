/*
 * Finds a convex hull's faces by trial and caches the result for each point array. The constructor
 * starts with the six sides of the bounding box, then tries the plane through every three points,
 * facing both ways, and TryFace keeps it if no point lies outside. The work climbs steeply with
 * the number of points.
 */
using System.Runtime.CompilerServices;

namespace Tobin.Engine;

/// <summary>The faces of the convex hull round a few points.</summary>
internal sealed class Hull
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Keyed by the array itself, not its contents: equal arrays get separate hulls, and later
    /// changes to an array do not reach its hull.
    /// </summary>
    private static readonly ConditionalWeakTable<Vector3[], Hull> Known = [];

    private Hull(Vector3[] points)
    {
        Points = [.. points.Distinct()];
        Bounds = Points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        List<Plane> faces = [];

        // The sides of the bounding box blunt sharp edges, which would otherwise reach far when the hull is grown by a radius.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            faces.Add(new Plane(axis, -Vector3.Dot(axis, Bounds.Max)));
            faces.Add(new Plane(-axis, Vector3.Dot(axis, Bounds.Min)));
        }

        for (var a = 0; a < Points.Length; a++)
        {
            for (var b = a + 1; b < Points.Length; b++)
            {
                for (var c = b + 1; c < Points.Length; c++)
                {
                    var normal = Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]).Normalized();
                    TryFace(faces, normal, Points[a]);
                    TryFace(faces, -normal, Points[a]);
                }
            }
        }

        Faces = [.. faces];
    }

    public Vector3[] Points { get; }

    public Plane[] Faces { get; }

    public Bounds Bounds { get; }

    public static Hull Of(Vector3[] points) => Known.GetValue(points, static points => new Hull(points));

    private void TryFace(List<Plane> faces, Vector3 normal, Vector3 on)
    {
        // Three points in a line span no plane.
        if (normal == Vector3.Zero)
        {
            return;
        }

        foreach (var point in Points)
        {
            if (Vector3.Dot(normal, point - on) > Tolerance)
            {
                return;
            }
        }

        // A flat side with four corners yields the same plane from several triples, so only the
        // first is kept.
        if (!faces.Exists(face => Vector3.Dot(face.Normal, normal) > 0.99999f))
        {
            faces.Add(new Plane(normal, -Vector3.Dot(normal, on)));
        }
    }
}
