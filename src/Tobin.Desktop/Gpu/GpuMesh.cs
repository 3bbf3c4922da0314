namespace Tobin.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint _indices = Gl.Make(Gl.GenBuffers);
    private readonly int _count;

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<uint> indices)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Fill(Gl.ArrayBuffer, vertices, Gl.StaticDraw);
        GpuVertex.Describe();
        Gl.BindBuffer(Gl.ElementBuffer, _indices);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StaticDraw);
        _count = indices.Length;
    }

    public GpuMesh(IndexedMesh mesh)
        : this(mesh.Vertices, mesh.Indices)
    {
    }

    public int TriangleCount => _count / 3;

    public void Draw()
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, _count, Gl.UnsignedInt, 0);
    }

    /// <summary>Draws these triangles, which replace the mesh's own.</summary>
    public void Draw(ReadOnlySpan<uint> indices)
    {
        Gl.BindVertexArray(_array);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }
}
