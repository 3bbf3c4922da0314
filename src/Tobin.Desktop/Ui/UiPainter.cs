using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>Paints an app's interface over whatever has been drawn. Sprites that are not icons get their texture from the caller; 0 draws nothing.</summary>
internal sealed unsafe class UiPainter : IDisposable
{
    private const int LeastIconHeight = 32;
    private const int MostIconHeight = 1024;
    private readonly ShaderProgram[] programs = [.. Enum.GetNames<UiPaint>().Select(paint => new ShaderProgram("Interface", paint.ToUpperInvariant()))];
    private readonly Dictionary<(Icon Icon, int Height), uint> icons = [];
    private readonly uint vertexArray = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly GlyphTexture glyphs;
    private readonly Func<Sprite, int, uint> pictures;
    private readonly UiDrawList list;

    public UiPainter(GlyphTexture glyphs, Func<Sprite, int, uint> pictures)
    {
        this.glyphs = glyphs;
        this.pictures = pictures;
        list = new UiDrawList(glyphs.Atlas);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);

        // A vertex is read as four floats of pixel and uv, four of colour, four of shape, and the ring.
        for (var i = 0; i < 4; i++)
        {
            Gl.Attribute((uint)i, i < 3 ? 4 : 1, Gl.Float, normalised: false, sizeof(UiVertex), i * sizeof(Vector4));
        }

        Gl.BindVertexArray(0);
    }

    public void Draw(App app, int width, int height)
    {
        Prepare(app, width, height);
        Send(width, height);
    }

    /// <summary>Lays the interface out and lists what it draws, which needs no GL: the moment to do it is while the driver is busy.</summary>
    public void Prepare(App app, int width, int height)
    {
        app.Ui.ScreenSize = new Vector2(width, height);
        app.Ui.Draw(list);
    }

    /// <summary>Draws what <see cref="Prepare"/> listed, at the same size.</summary>
    public void Send(int width, int height)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Fill(Gl.ArrayBuffer, list.Vertices, Gl.StreamDraw);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("uPixelSize", new Vector4(2f / width, 2f / height, 0, 0));
        }

        Rlgl.EnableScissorTest();
        foreach (var batch in list.Batches)
        {
            Draw(batch);
        }

        Rlgl.DisableScissorTest();
        Gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (var texture in icons.Values)
        {
            Gl.Free(Gl.DeleteTextures, texture);
        }

        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteVertexArrays, vertexArray);
    }

    private void Draw(in UiBatch batch)
    {
        if (batch.Paint is UiPaint.Text or UiPaint.Picture)
        {
            var texture = batch.Picture switch
            {
                null => glyphs.Current(),
                Icon icon => TextureOf(icon, batch.PictureHeight),
                var picture => pictures(picture, batch.PictureHeight),
            };
            if (texture == 0)
            {
                return;
            }

            Gl.Bind(TextureUnit.Source, texture);
        }

        var corner = Vector2.Round(batch.Clip.Min);
        var size = Vector2.Round(batch.Clip.Max) - corner;
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        programs[(int)batch.Paint].Use();
        Gl.DrawArrays(Gl.Triangles, batch.First, batch.Count);
    }

    // Heights go in powers of two: an icon that pops in is drawn once or twice, and is never shrunk by more than half.
    private uint TextureOf(Icon icon, int shownHeight)
    {
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(shownHeight, LeastIconHeight, MostIconHeight));
        if (!icons.TryGetValue((icon, height), out var texture))
        {
            icons[(icon, height)] = texture = Gl.MakeTexture(icon.WidthAt(height), height, Gl.Rgba8, icon.Rasterize(height));
        }

        return texture;
    }
}
