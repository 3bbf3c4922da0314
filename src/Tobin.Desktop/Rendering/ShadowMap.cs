namespace Tobin.Desktop;

/// <summary>The depths that the sun sees over one part of the world.</summary>
internal sealed unsafe class ShadowMap(int size) : IDisposable
{
    // What stands this far toward the sun from the part that is covered still shades it.
    private const float Upwind = 80f;

    // How far a caster's depth is pushed away from the sun, by its slope and by itself, so that a surface does not shade itself.
    private const float SlopeBias = 1.5f;
    private const float DepthBias = 16f;

    private readonly RenderTarget target = RenderTarget.ShadowMap(size);

    public Lens Lens { get; private set; }

    public uint Texture => target.Depth;

    /// <summary>A texel's width as a share of the map's.</summary>
    public float Texel => 1f / size;

    public float TexelMetres => Lens.View.FlatHeight * MathF.Max(1f, Lens.Aspect) / size;

    /// <summary>Aims the map at a box and clears it; draw the casters next.</summary>
    public void Begin(Bounds covered, Vector3 toSun)
    {
        Lens = Aim(covered, toSun, size);
        target.Bind();
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>How a map of so many texels a side sees a box from the sun.</summary>
    public static Lens Aim(Bounds covered, Vector3 toSun, int size)
    {
        const float FadedRim = 1.1f;
        var rotation = Rotations.Facing(-toSun);
        var seen = covered.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted()));
        var extent = Vector3.Round(Vector3.Max(seen.Size, new Vector3(0.2f)) * FadedRim * 16f) / 16f;

        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = extent / size;
        var center = Vector3.Round(seen.Center / texel) * texel;
        var view = new Viewpoint(rotation.Turn(center with { Z = seen.Min.Z - Upwind }), rotation) { FlatHeight = extent.Y, Near = 0f, Far = extent.Z + Upwind };
        return new Lens(view, extent.X / extent.Y, size);
    }

    /// <summary>Sends drawing to the map again, as it was aimed, without clearing it.</summary>
    public void Resume() => target.Bind();

    /// <summary>Readies the drawing of casters into a map: both sides of every face, pushed back a little.</summary>
    public static void BeginCasters()
    {
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, DepthBias);
    }

    public static void EndCasters() => Gl.Disable(Gl.PolygonOffsetFill);

    public void Dispose() => target.Dispose();
}
