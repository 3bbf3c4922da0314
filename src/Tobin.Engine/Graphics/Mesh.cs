namespace Tobin.Engine;

/// <summary>Triangles, three vertices each, that never change once made and so can be shared.</summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
