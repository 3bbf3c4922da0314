namespace Tobin.Desktop;

/// <summary>
/// A field of gentle bumps, lit by one sun, that fills the window with as many triangles as asked: what a picture of that
/// many costs at the least, for the benchmark to weigh the game's pictures against. The window must be open.
/// </summary>
public sealed unsafe class PlainScene : IDisposable
{
    private const float Side = 120f;

    private readonly ShaderProgram shader = new("Plain");
    private GpuMesh? mesh;
    private RenderTarget? canvas;
    private GpuVertex[] vertices = [];
    private uint[] indices = [];
    private int cells;

    /// <summary>Makes the field of about this many triangles and the picture of the game's size, if it has not got them.</summary>
    public void Ready(int triangles, int width, int height)
    {
        var wanted = Math.Max(1, (int)MathF.Round(MathF.Sqrt(triangles / 2f)));
        if (mesh is null || wanted != cells)
        {
            mesh?.Dispose();
            (mesh, cells) = (Field(wanted), wanted);
        }

        if (canvas is null || (canvas.Width, canvas.Height) != (width, height))
        {
            canvas?.Dispose();
            canvas = new RenderTarget(width, height, Gl.Rgba8, hasDepth: true);
        }
    }

    /// <summary>Draws the field at about this many triangles into the window, through a picture of the size the game's would be.</summary>
    public void Draw(int triangles, int width, int height)
    {
        Ready(triangles, width, height);
        canvas!.Bind();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.ClearColor(0.6f, 0.75f, 0.9f, 1f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        var view = Viewpoint.Looking(new Vector3(0f, Side * 0.42f, -Side * 0.62f), new Vector3(0f, 0f, -Side * 0.08f));
        shader.Use();
        shader.Set("uToClip", view.ToClip((float)width / height));
        shader.Set("uToSun", new Vector4(Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.3f)), 0f));
        mesh!.Draw();
        canvas.CopyToWindow();
    }

    public void Dispose()
    {
        mesh?.Dispose();
        canvas?.Dispose();
    }

    // The arrays are kept, since the field is made again whenever the count of triangles moves.
    private GpuMesh Field(int cells)
    {
        var step = Side / cells;
        var vertexCount = (cells + 1) * (cells + 1);
        if (vertices.Length < vertexCount || indices.Length < 6 * cells * cells)
        {
            (vertices, indices) = (new GpuVertex[vertexCount * 5 / 4], new uint[6 * cells * cells * 5 / 4]);
        }

        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var (px, pz) = (x * step - Side / 2f, z * step - Side / 2f);
                var height = MathF.Sin(px * 0.3f) * MathF.Cos(pz * 0.25f) * 1.5f;
                var normal = Vector3.Normalize(new Vector3(-0.45f * MathF.Cos(px * 0.3f) * MathF.Cos(pz * 0.25f), 1f, 0.375f * MathF.Sin(px * 0.3f) * MathF.Sin(pz * 0.25f)));
                var color = (x / 4 + z / 4) % 2 == 0 ? Color.Hex(0x8CB070) : Color.Hex(0xC8B490);
                vertices[z * (cells + 1) + x] = new GpuVertex(new Vector3(px, height, pz), Packed.SignedBytes(normal, 0f), Packed.Bytes(color), 0f);
            }
        }

        var next = 0;
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                var corner = (uint)(z * (cells + 1) + x);
                var above = corner + (uint)(cells + 1);
                foreach (var index in (ReadOnlySpan<uint>)[corner, above, corner + 1, corner + 1, above, above + 1])
                {
                    indices[next++] = index;
                }
            }
        }

        return new GpuMesh(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, next));
    }
}
