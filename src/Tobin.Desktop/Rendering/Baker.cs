namespace Tobin.Desktop;

/// <summary>Draws a stage's lasting maps, a step at a time: the scenery's shadows, and the darkening where things meet the ground.</summary>
internal sealed unsafe class Baker
{
    private const float OcclusionReach = 0.9f;

    // The shaders know this number too.
    private const float Heights = 32f;

    private readonly ShaderProgram depth = new("Surface", "DEPTH_ONLY");
    private readonly ScreenPass occlusionPass = new("Occlusion");

    /// <summary>The ground that an occlusion map of this part of the world covers, and the heights that it tells apart.</summary>
    public static Bounds OcclusionArea(Bounds baked)
    {
        var area = baked.Grown(2f);
        var lowest = MathF.Floor(MathF.Max(area.Min.Y, -Heights / 3f));
        return new Bounds(area.Min.WithY(lowest), area.Max.WithY(lowest + Heights));
    }

    /// <summary>Draws one step of the stage's next maps; the shadows' first step aims them at the sun.</summary>
    public void Bake(Stage stage, Vector3 toSun, int step)
    {
        if (step < Stage.ShadowSteps)
        {
            BakeShadow(stage, toSun, step);
        }
        else if (step < Stage.ShadowSteps + Stage.HeightSteps)
        {
            BakeHeights(stage, step - Stage.ShadowSteps);
        }
        else
        {
            BakeOcclusion(stage, step - Stage.ShadowSteps - Stage.HeightSteps);
        }
    }

    private void BakeShadow(Stage stage, Vector3 toSun, int part)
    {
        var map = stage.NextShadow;
        if (part == 0)
        {
            map.Begin(stage.Baking, toSun);
        }
        else
        {
            map.Resume();
        }

        ShadowMap.BeginCasters();
        DrawDepth(stage, map.Lens, castersOnly: true, part, Stage.ShadowSteps);
        ShadowMap.EndCasters();
    }

    private void BakeHeights(Stage stage, int part)
    {
        var heights = stage.NextHeights;
        heights.Bind();
        if (part == 0)
        {
            Gl.Clear(Gl.DepthBit);
        }

        DrawDepth(stage, HeightsLens(stage), castersOnly: false, part, Stage.HeightSteps);
    }

    private void BakeOcclusion(Stage stage, int band)
    {
        var size = OcclusionArea(stage.Baking).Size;
        var target = stage.NextOcclusion;
        target.Bind();
        Gl.Bind(TextureUnit.Depth, stage.NextHeights.Depth);
        occlusionPass.Shader.Use();
        occlusionPass.Shader.Set("uReach", new Vector4(OcclusionReach / size.X, OcclusionReach / size.Z, Heights, 0f));
        var (from, to) = (target.Height * band / Stage.OcclusionSteps, target.Height * (band + 1) / Stage.OcclusionSteps);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(0, from, target.Width, to - from);
        occlusionPass.Run();
        Gl.Disable(Gl.ScissorTest);
    }

    private static Lens HeightsLens(Stage stage)
    {
        var area = OcclusionArea(stage.Baking);
        var size = area.Size;
        var above = new Viewpoint(area.Center.WithY(area.Max.Y), Rotations.Euler(90f, 0f, 0f)) { FlatHeight = size.Z, Near = 0f, Far = size.Y };
        return new Lens(above, size.X / size.Z, stage.NextHeights.Height);
    }

    private void DrawDepth(Stage stage, in Lens lens, bool castersOnly, int part, int parts)
    {
        depth.Use();
        depth.Set("uToClip", lens.ToClip);
        stage.Scenery.Draw(lens, castersOnly: castersOnly, part: part, parts: parts);
    }
}
