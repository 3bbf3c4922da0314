/*
 * Makes both balls from one icosahedron whose corners lie at distance 1 from the centre; Split may
 * refine it before Build halves it and gives each face a single flat normal.
 */
namespace Tobin.Engine;

/// <summary>Faceted balls one metre across: the stuff of smoke, fire and clouds.</summary>
public static class Pebble
{
    /// <summary>Twenty faces.</summary>
    public static Mesh Rough { get; } = Build(Icosahedron());

    /// <summary>Eighty faces.</summary>
    public static Mesh Round { get; } = Build(Icosahedron().SelectMany(Split));

    private static IEnumerable<Vector3[]> Icosahedron()
    {
        // Even steps lie above the equator and odd ones below, 36 degrees apart, so steps 10 and
        // 11 come round to 0 and 1.
        static Vector3 Belt(int step) => Rotations.Euler(step % 2 == 0 ? -26.57f : 26.57f, step * 36f, 0f).Turn(Vector3.UnitZ);
        for (var step = 0; step < 10; step++)
        {
            yield return [Belt(step), Belt(step + 1), Belt(step + 2)];
            yield return [Belt(step), step % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY, Belt(step + 2)];
        }
    }

    private static Vector3[][] Split(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        // Midpoints fall inside the sphere, so they are pushed out to length 1.
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return [[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]];
    }

    private static Mesh Build(IEnumerable<Vector3[]> faces)
    {
        List<Vertex> vertices = [];
        foreach (var face in faces)
        {
            var normal = (face[0] + face[1] + face[2]).Normalized();
            // Faces arrive wound either way; a negative dot means inward, so the corners are
            // reversed.
            if (Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), normal) < 0f)
            {
                Array.Reverse(face);
            }

            vertices.AddRange(face.Select(corner => new Vertex(corner / 2f, normal, Color.White)));
        }

        return new Mesh([.. vertices]);
    }
}
