using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>Triangles that share their vertices: drawing without a graphics card costs by the vertex.</summary>
internal sealed class IndexedMesh
{
    // The corners that a face shares were written just before it, so a short look back finds nearly all.
    private const int LookBack = 8;

    private readonly List<GpuVertex> vertexList = [];
    private readonly List<uint> indexList = [];

    public ReadOnlySpan<GpuVertex> Vertices => CollectionsMarshal.AsSpan(vertexList);

    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indexList);

    // Made into fast code at once, since a level's scenery and characters wait for it the first time they are shown.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static IndexedMesh Exact(ReadOnlySpan<Vertex> vertices)
    {
        var indexed = new IndexedMesh();
        foreach (ref readonly var vertex in vertices)
        {
            indexed.Add(GpuVertex.From(vertex));
        }

        return indexed;
    }

    /// <summary>For far away: the vertices of one bone within one cell of a grid become one, and triangles that collapse are dropped.</summary>
    public static IndexedMesh Coarse(ReadOnlySpan<Vertex> vertices, float cell)
    {
        Dictionary<(Vector3 Cell, int Bone), int> clusters = [];
        List<Vector4> sums = [];
        var clusterOf = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Rounding down puts a cell's wall on the plane of symmetry, which keeps thin things from folding flat.
            var key = (Vector3.Round(vertices[i].Position / cell, MidpointRounding.ToNegativeInfinity), vertices[i].Bone);
            if (clusters.TryAdd(key, sums.Count))
            {
                sums.Add(default);
            }

            sums[clusterOf[i] = clusters[key]] += new Vector4(vertices[i].Position, 1f);
        }

        var coarse = new IndexedMesh();
        Dictionary<(int Cluster, uint Color), int> corners = [];
        List<Vertex> merged = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var first = i - i % 3;
            if (clusterOf[first] == clusterOf[first + 1] || clusterOf[first] == clusterOf[first + 2] || clusterOf[first + 1] == clusterOf[first + 2])
            {
                continue;
            }

            var key = (clusterOf[i], Packed.Bytes(vertices[i].Color));
            var sum = sums[clusterOf[i]];
            if (corners.TryAdd(key, merged.Count))
            {
                merged.Add(vertices[i] with { Position = sum.AsVector3() / sum.W, Normal = default });
            }

            var index = corners[key];
            merged[index] = merged[index] with { Normal = merged[index].Normal + vertices[i].Normal };
            coarse.indexList.Add((uint)index);
        }

        foreach (var vertex in merged)
        {
            coarse.vertexList.Add(GpuVertex.From(vertex with { Normal = (vertex.Normal + Vector3.UnitY * 0.01f).Normalized() }));
        }

        return coarse;
    }

    /// <summary>The same triangles for a pass that draws only depth: corners at one place on one bone become one, whatever their colour or normal.</summary>
    public static IndexedMesh ShapeOf(IndexedMesh mesh)
    {
        var shape = new IndexedMesh();
        Dictionary<(Vector3 Position, float Bone), int> corners = [];
        var vertices = mesh.Vertices;
        foreach (var index in mesh.Indices)
        {
            var vertex = vertices[(int)index];
            if (!corners.TryGetValue((vertex.Position, vertex.BoneOrSway), out var corner))
            {
                corners[(vertex.Position, vertex.BoneOrSway)] = corner = shape.vertexList.Count;
                shape.vertexList.Add(vertex);
            }

            shape.indexList.Add((uint)corner);
        }

        return shape;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(in GpuVertex vertex)
    {
        var known = Vertices;
        for (var i = known.Length - 1; i >= Math.Max(0, known.Length - LookBack); i--)
        {
            if (known[i].Position != vertex.Position || known[i] != vertex)
            {
                continue;
            }

            indexList.Add((uint)i);
            return;
        }

        indexList.Add((uint)known.Length);
        vertexList.Add(vertex);
    }
}
