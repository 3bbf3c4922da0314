namespace Tobin.Desktop;

/// <summary>Draws a stage's lasting maps: the scenery's shadows, and the darkening where things meet the ground.</summary>
internal sealed unsafe class Baker
{
    private const float OcclusionReach = 0.9f;

    // The shaders know this number too.
    private const float Heights = 32f;

    private readonly ShaderProgram depth = new("Surface", "DEPTH_ONLY");
    private readonly ScreenPass occlusionPass = new("Occlusion");

    /// <summary>The ground that the occlusion map covers, and the heights that it tells apart.</summary>
    public static Bounds OcclusionArea(Stage stage)
    {
        var area = stage.Baked.Grown(2f);
        var lowest = MathF.Floor(MathF.Max(area.Min.Y, -Heights / 3f));
        return new Bounds(area.Min.WithY(lowest), area.Max.WithY(lowest + Heights));
    }

    public void BakeShadow(Stage stage, Vector3 toSun)
    {
        stage.Shadow.Begin(stage.Baked, toSun);
        ShadowMap.BeginCasters();
        DrawDepth(stage, stage.Shadow.Lens, castersOnly: true);
        ShadowMap.EndCasters();
    }

    public void BakeOcclusion(Stage stage)
    {
        var area = OcclusionArea(stage);
        var size = area.Size;
        using var heights = new RenderTarget(stage.Occlusion.Width, stage.Occlusion.Height, 0, hasDepth: true);
        heights.Bind();
        Gl.Clear(Gl.DepthBit);
        var above = new Viewpoint(area.Center.WithY(area.Max.Y), Rotations.Euler(90f, 0f, 0f)) { FlatHeight = size.Z, Near = 0f, Far = size.Y };
        DrawDepth(stage, new Lens(above, size.X / size.Z, heights.Height), castersOnly: false);

        stage.Occlusion.Bind();
        Gl.Bind(TextureUnit.Depth, heights.Depth);
        occlusionPass.Shader.Use();
        occlusionPass.Shader.Set("uReach", new Vector4(OcclusionReach / size.X, OcclusionReach / size.Z, Heights, 0f));
        occlusionPass.Run();
    }

    private void DrawDepth(Stage stage, in Lens lens, bool castersOnly)
    {
        depth.Use();
        depth.Set("uToClip", lens.ToClip);
        stage.Scenery.Draw(lens, castersOnly: castersOnly);
    }
}
