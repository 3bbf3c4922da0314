namespace Tobin.Desktop;

/// <summary>The light of all lamps as a picture from above, drawn each frame, so that any number of them costs a pixel one lookup.</summary>
internal sealed unsafe class LampMap
{
    private const int Size = 256;
    private const float Span = 128f;

    private readonly RenderTarget target = new(Size, Size, Gl.Rgba8, hasDepth: false);
    private readonly ShaderProgram shader = new("Lamp");
    private readonly QuadBatch quads = new();

    public uint Texture => target.Color;

    /// <summary>The corner (x, z) of the ground that it covers, and one over its size.</summary>
    public Vector4 Area { get; private set; }

    public void Draw(List<Light> lights, in Lens lens)
    {
        var span = lens.IsFlat ? lens.View.FlatHeight * MathF.Max(1f, lens.Aspect) * 1.2f : Span;
        var ahead = lens.Eye + lens.Forward.Flat() * span * 0.3f;
        var middle = Vector2.Round(new Vector2(ahead.X, ahead.Z) / span * Size) * span / Size;
        Area = new Vector4(middle - new Vector2(span / 2f), 1f / span, 1f / span);
        foreach (var light in lights)
        {
            var place = (new Vector2(light.Entity.Position.X, light.Entity.Position.Z) - middle) / (span / 2f);
            var radius = MathF.Min(light.Range / (span / 2f), 0.5f);

            // The map's rim must stay dark, since it is stretched over all that lies beyond.
            var fade = Maths.Clamp01((0.99f - radius - MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y))) * 8f);
            var strength = MathF.Sqrt(MathF.Max(light.Brightness, 0f)) * fade * 0.36f;
            if (strength <= 0f)
            {
                continue;
            }

            var color = Packed.Bytes(light.Color.WithAlpha(strength));
            if (light.Reach is { } reach)
            {
                AddFan(place, radius, reach, color);
            }
            else
            {
                quads.Add(new Vector3(place, 0f), Vector3.UnitX * radius, Vector3.UnitY * radius, Box2.Unit, color, 0);
            }
        }

        target.Bind();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceColor, 0, 0);
        shader.Use();
        quads.Flush();
        Gl.Disable(Gl.Blend);
    }

    private void AddFan(Vector2 place, float radius, float[] reach, uint color)
    {
        for (var i = 0; i < reach.Length; i += 2)
        {
            quads.Add(Corner(Vector2.Zero), Rim(i), Rim(i + 1), Rim(i + 2));
        }

        QuadBatch.Corner Rim(int bearing)
        {
            var (east, north) = float.SinCosPi(2f * bearing / reach.Length);
            return Corner(new Vector2(east, north) * reach[bearing % reach.Length]);
        }

        QuadBatch.Corner Corner(Vector2 offset) => new(new Vector3(place + offset * radius, 0f), (offset + Vector2.One) / 2f, color, 0);
    }
}
