namespace Tobin.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int count;

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<uint> indices)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Fill(Gl.ArrayBuffer, vertices, Gl.StaticDraw);
        GpuVertex.Describe();
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StaticDraw);
        count = indices.Length;
    }

    public GpuMesh(IndexedMesh mesh)
        : this(mesh.Vertices, mesh.Indices)
    {
    }

    public int TriangleCount => count / 3;

    public void Draw()
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, 0);
    }

    /// <summary>Draws these triangles, which replace the mesh's own.</summary>
    public void Draw(ReadOnlySpan<uint> indices)
    {
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }
}
