namespace Tobin.Desktop;

/// <summary>Draws the words on signs, and the numbers that float over everything.</summary>
internal sealed unsafe class WorldTextPainter(GlyphTexture glyphs)
{
    private const float LeastPixels = 2.5f;

    // How much of the picture's height a floating letter takes for each metre of its size, far away and close up.
    private const float LeastShare = 0.1f;
    private const float MostShare = 0.15f;

    private readonly QuadBatch quads = new();
    private readonly List<WorldText> floating = [];

    private ShaderProgram SignShader => field ??= new ShaderProgram("Quad", "LETTERS", "LIT");

    private ShaderProgram FloatingShader => field ??= new ShaderProgram("Quad", "LETTERS");

    public void DrawSigns(List<WorldText> texts, Lighting lighting)
    {
        var lens = lighting.Lens;
        foreach (var text in texts)
        {
            var entity = text.Entity;
            var toEye = lens.Eye - entity.Position;
            if (text.FacesCamera || Vector3.Dot(toEye, entity.Forward) < 0f)
            {
                continue;
            }

            var em = text.Em * entity.Scale.Y;
            if (em * lens.PixelsPerMetre(toEye.Length()) < LeastPixels || !lens.Sees(Bounds.Around(entity.Position, new Vector3(em * text.Letters.Length))))
            {
                continue;
            }

            Add(text, entity.Position, -entity.Right * text.Em * entity.Scale.X, entity.Up * em);
        }

        if (quads.IsEmpty)
        {
            return;
        }

        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1f, -4f);
        Flush(SignShader, lighting);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void DrawFloating(List<WorldText> texts, Lighting lighting)
    {
        var lens = lighting.Lens;
        floating.Clear();
        foreach (var text in texts)
        {
            if (text.FacesCamera)
            {
                floating.Add(text);
            }
        }

        floating.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var text in floating)
        {
            var pictureHeight = 2f * lens.View.Slope * Vector3.Dot(text.Entity.Position - lens.Eye, lens.Forward);
            if (pictureHeight <= 0f)
            {
                continue;
            }

            var metre = lens.IsFlat ? 1f : Math.Clamp(1f, pictureHeight * LeastShare, pictureHeight * MostShare);
            var em = text.Em * text.Entity.Scale.Y * metre;
            Add(text, text.Entity.Position + (lens.Right * text.Aside.X + lens.Up * text.Aside.Y) * metre, lens.Right * em, lens.Up * em);
        }

        if (quads.IsEmpty)
        {
            return;
        }

        Gl.Disable(Gl.DepthTest);
        Flush(FloatingShader, lighting);
    }

    private void Add(WorldText text, Vector3 position, Vector3 right, Vector3 up)
    {
        var (color, outline, normal) = (Packed.Bytes(text.Color), Packed.Bytes(text.Outline), Packed.SignedBytes(text.Entity.Forward, text.Glow));
        foreach (var (glyph, place) in text.Letters)
        {
            if (glyph.Contours.Count == 0)
            {
                continue;
            }

            var (quad, uv) = glyphs.Atlas.Cell(glyph);
            var middle = place + quad.Center;
            quads.Add(position + right * middle.X + up * middle.Y, right * quad.Size.X / 2f, up * quad.Size.Y / 2f, uv, color, outline, normal);
        }
    }

    private void Flush(ShaderProgram shader, Lighting lighting)
    {
        Gl.Bind(TextureUnit.Source, glyphs.Current());
        lighting.Use(shader);
        quads.Flush();
    }
}
