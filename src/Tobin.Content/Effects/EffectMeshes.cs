/*
 * Builds a handful of small meshes once, when the class is initialised, by turning a profile of
 * radius and height pairs about the vertical axis. Each facet has its own three vertices with one
 * shared normal, which gives hard edges. Profiles start and end at radius zero, and that closes
 * the solid at both ends.
 */
namespace Tobin.Content;

/// <summary>The few solid things that effects throw about or hold up.</summary>
internal static class EffectMeshes
{
    public static Mesh Cartridge { get; } = Turned(6, (0f, -0.5f), (0.24f, -0.5f), (0.2f, 0.5f), (0f, 0.5f));

    public static Mesh Bone { get; } = Turned(5, (0f, -0.5f), (0.17f, -0.42f), (0.07f, -0.28f), (0.07f, 0.28f), (0.17f, 0.42f), (0f, 0.5f));

    /// <summary>Points down, with its tip at the origin.</summary>
    public static Mesh Pointer { get; } = Turned(4, (0f, 0f), (0.45f, 0.5f), (0.19f, 0.5f), (0.19f, 1f), (0f, 1f));

    /// <summary>A tongue of flame.</summary>
    public static Mesh Tongue { get; } = Turned(5, (0f, -0.3f), (0.42f, -0.15f), (0.45f, 0.05f), (0.16f, 0.42f), (0f, 0.75f));

    public static Mesh Shard { get; } = Turned(4, (0f, -0.5f), (0.3f, 0.15f), (0f, 0.5f));

    /// <summary>A profile, from the bottom up, turned about the upright.</summary>
    private static Mesh Turned(int sides, params (float Radius, float Height)[] profile)
    {
        List<Vertex> vertices = [];
        Vector3 Corner(int side, int ring) => Rotations.Yaw(side * 360f / sides).Turn(new Vector3(0f, profile[ring].Height, profile[ring].Radius));
        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            // At a radius of zero two corners coincide, the cross product vanishes and the
            // triangle is dropped. Shard thus keeps one triangle of two in both its bands: 4 sides
            // by 2 bands, 8 triangles, 24 vertices.
            if (normal != Vector3.Zero)
            {
                vertices.AddRange([new(a, normal, Color.White), new(b, normal, Color.White), new(c, normal, Color.White)]);
            }
        }

        for (var side = 0; side < sides; side++)
        {
            for (var ring = 1; ring < profile.Length; ring++)
            {
                Face(Corner(side, ring - 1), Corner(side + 1, ring - 1), Corner(side + 1, ring));
                Face(Corner(side, ring - 1), Corner(side + 1, ring), Corner(side, ring));
            }
        }

        return new Mesh([.. vertices]);
    }
}
