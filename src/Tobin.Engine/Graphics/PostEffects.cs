namespace Tobin.Engine;

/// <summary>What is done to the scene's picture once it is drawn.</summary>
public sealed class PostEffects : Component
{
    /// <summary>The vignette of a calm moment; the picture shows only what goes beyond it, in the vignette's colour.</summary>
    public const float CalmVignette = 0.1f;

    /// <summary>How far the corners darken, 0 to 1.</summary>
    public float Vignette { get; set; } = CalmVignette;

    public Color VignetteColor { get; set; } = Color.Hex(0x5A0610);

    /// <summary>How far the picture streaks toward its edges, 0 to 1.</summary>
    public float MotionBlur { get; set; }
}
