/*
 * Draws the scene's glow into a small target, blurs it in two passes, then binds it beside the
 * scene for a last pass into the output. Glow and HalfBlurred are made on first use and kept, at a
 * size that doesn't follow the window's.
 */
namespace Tobin.Desktop;

/// <summary>Turns the drawn scene into the picture that is shown: smooth edges, bloom, motion blur and vignette.</summary>
internal sealed unsafe class Finisher
{
    private const int BloomHeight = 126;
    private const float LeastVisibleBlur = 0.05f;

    private readonly ScreenPass gather = new("Bloom", "GATHER");
    private readonly ScreenPass blur = new("Bloom");
    private readonly ScreenPass plain = new("Finish");
    private readonly ScreenPass smooth = new("Finish", "SMOOTH");
    private readonly ScreenPass rush = new("Finish", "RUSH");

    /// <summary>
    /// In whole numbers the width is 126 * 16 / 9 = 224.
    /// </summary>
    private RenderTarget Glow => field ??= new RenderTarget(BloomHeight * 16 / 9, BloomHeight, Gl.Rgba8, hasDepth: false);

    private RenderTarget HalfBlurred => field ??= new RenderTarget(Glow.Width, Glow.Height, Gl.Rgba8, hasDepth: false);

    public void Draw(RenderTarget scene, PostEffects? effects, RenderTarget? output, int width, int height)
    {
        var texel = new Vector2(1f / Glow.Width, 1f / Glow.Height);
        Run(gather, scene, Glow, texel / 4f);
        // Blurring across and then down needs a second target, since a pass can't read the texture
        // it draws into; the result ends up back in Glow.
        Run(blur, Glow, HalfBlurred, texel with { Y = 0f });
        Run(blur, HalfBlurred, Glow, texel with { X = 0f });

        var streak = effects?.MotionBlur ?? 0f;
        // Motion blur above the threshold takes precedence; otherwise a multisampled scene, whose
        // edges are already smooth, gets the plain pass.
        var pass = streak > LeastVisibleBlur ? rush : scene.IsMultisampled ? plain : smooth;
        // Only the strength beyond CalmVignette becomes alpha, and anything below it gives 0.
        var vignette = (effects?.VignetteColor ?? Color.Black).WithAlpha(MathF.Max(0f, (effects?.Vignette ?? 0f) - PostEffects.CalmVignette));
        RenderTarget.Bind(output, width, height);
        Gl.Bind(TextureUnit.Glow, Glow.Color);
        Gl.Bind(TextureUnit.Source, scene.Color);
        pass.Shader.Use();
        pass.Shader.Set("uTexel", new Vector4(1f / scene.Width, 1f / scene.Height, 0f, 0f));
        pass.Shader.Set("uVignette", vignette.ToVector());
        pass.Shader.Set("uRush", new Vector4(streak));
        pass.Run();
    }

    private static void Run(ScreenPass pass, RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Bind();
        Gl.Bind(TextureUnit.Source, from.Color);
        pass.Shader.Use();
        pass.Shader.Set("uStep", new Vector4(step, 0f, 0f));
        pass.Run();
    }
}
