namespace Tobin.Desktop;

/// <summary>One frame's camera, sun, sky, shadows and lamps, ready to be handed to each shader.</summary>
internal readonly record struct Lighting(Lens Lens, Atmosphere Atmosphere, Stage Stage, ShadowMap Moving, LampMap Lamps)
{
    // A surface is looked up this many texels in front of itself, or it would shade itself in stripes.
    private const float BiasTexels = 1.1f;

    public void BindMaps()
    {
        Gl.Bind(TextureUnit.StillShadow, Stage.Shadow.Texture);
        Gl.Bind(TextureUnit.MovingShadow, Moving.Texture);
        Gl.Bind(TextureUnit.Occlusion, Stage.Occlusion.Color);
        Gl.Bind(TextureUnit.Lamps, Lamps.Texture);
    }

    /// <summary>Puts a shader in use under this light.</summary>
    public void Use(ShaderProgram shader)
    {
        var sky = Atmosphere.SkyLight.ToLight();
        var fog = new Vector4(Atmosphere.FogStart, Lens.IsFlat ? 0f : 1f / MathF.Max(1f, Atmosphere.FogEnd - Atmosphere.FogStart), 0f, 0f);
        var ground = Baker.OcclusionArea(Stage.Baked);
        shader.Use();
        shader.Set("uToClip", Lens.ToClip);
        shader.Set("uEye", new Vector4(Lens.Eye, 0f));
        shader.Set("uToSun", new Vector4(Atmosphere.ToSun, 0f));
        shader.Set("uSunLight", Atmosphere.SunLight.ToLight());
        shader.Set("uSkyLight", sky with { W = 0.04f + 0.2f * sky.Y });
        shader.Set("uGroundLight", Atmosphere.GroundLight.ToLight());
        shader.Set("uHorizon", Atmosphere.Horizon.ToVector());
        shader.Set("uZenith", Atmosphere.Zenith.ToVector());
        shader.Set("uFog", fog);
        shader.Set("uLampArea", Lamps.Area);
        shader.Set("uOcclusionArea", [ground.Min.AsVector4(), (Vector3.One / ground.Size).AsVector4()]);
        SetShadows(shader);
    }

    /// <summary>How far from itself a surface looks up its shade.</summary>
    public static float LookupReach(Stage stage, ShadowMap moving) =>
        BiasTexels * MathF.Max((stage.Scenery.Casters is null ? moving : stage.Shadow).TexelMetres, moving.TexelMetres);

    // Both maps look along the sun's rays, so a place in one is a place in the other, scaled and shifted.
    private void SetShadows(ShaderProgram shader)
    {
        var still = Stage.Scenery.Casters is null ? Moving : Stage.Shadow;
        Matrix4x4.Invert(still.Lens.ToClip, out var fromStill);
        var between = fromStill * Moving.Lens.ToClip;
        var scale = new Vector3(between.M11, between.M22, between.M33);
        var offset = (between.Translation - scale + Vector3.One) / 2f;
        shader.Set("uToStillShadow", still.Lens.ToClip);
        shader.Set("uShadowBias", new Vector4(LookupReach(Stage, Moving)));
        shader.Set("uToMovingShadow", [new Vector4(scale, Moving.Texel), new Vector4(offset, still.Texel)]);
    }
}
