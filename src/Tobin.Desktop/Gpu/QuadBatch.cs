/*
 * Collects corners in a list through Add, then Flush uploads them to one buffer, draws them as
 * plain triangles and empties the list for the next round. The constructor describes the vertex
 * layout once, and the vertex array keeps it. Shader and textures are whatever is bound when Flush
 * is called.
 */
using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>Textured quads in the world, gathered anew each frame and drawn in one go.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly List<Corner> corners = [];

    public QuadBatch()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // The offsets follow the order of Corner's fields: 12 bytes of position, 8 of texture
        // coordinates, then three packed values of 4 each, 32 in all.
        Gl.Attribute(0, 3, Gl.Float, normalised: false, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, normalised: false, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, normalised: true, sizeof(Corner), 20);
        Gl.Attribute(3, 4, Gl.UnsignedByte, normalised: true, sizeof(Corner), 24);
        Gl.Attribute(4, 4, Gl.Byte, normalised: true, sizeof(Corner), 28);
    }

    public bool IsEmpty => corners.Count == 0;

    /// <summary>A quad from its middle and the half of each side.</summary>
    public void Add(Vector3 middle, Vector3 right, Vector3 up, Box2 uv, uint color, uint extra, uint normal = 0) => Add(
        new Corner(middle - right - up, uv.Min, color, extra, normal),
        new Corner(middle + right - up, new Vector2(uv.Max.X, uv.Min.Y), color, extra, normal),
        new Corner(middle + right + up, uv.Max, color, extra, normal),
        new Corner(middle - right + up, new Vector2(uv.Min.X, uv.Max.Y), color, extra, normal));

    /// <summary>
    /// Makes two triangles that share the diagonal from a to c, so the corners must be given in
    /// order round the quad.
    /// </summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d) => corners.AddRange(a, b, c, a, c, d);

    public void Flush()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Fill<Corner>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Count);
        corners.Clear();
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color, uint Extra, uint NormalAndGlow = 0);
}
