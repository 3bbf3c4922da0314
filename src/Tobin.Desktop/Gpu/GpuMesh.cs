/*
 * Keeps vertices and 32-bit indices in two buffers behind one vertex array, which remembers the
 * layout and the index buffer, so drawing binds nothing else. The constructor fills both; Replace
 * swaps the indices, after which callers name the range to draw. It must be made, used and
 * disposed while the OpenGL context is current.
 */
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
        // Bound while the vertex array is, so that the array records it.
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

    /// <summary>Replaces the mesh's triangles with these, for <see cref="Draw(int, int)"/> to draw.</summary>
    public void Replace(ReadOnlySpan<uint> indices)
    {
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StreamDraw);
    }

    /// <summary>Draws so many of its triangles, from the first given.</summary>
    public void Draw(int first, int triangles)
    {
        Gl.BindVertexArray(array);
        // The offset is in bytes: starting at triangle 2 skips 3 * 4 * 2 = 24.
        Gl.DrawElements(Gl.Triangles, 3 * triangles, Gl.UnsignedInt, 3 * sizeof(uint) * first);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }
}
