namespace Tobin.Desktop;

/// <summary>Opens a hole in the scenery while leaves, a post or an awning stand between the camera and whom it follows.</summary>
internal sealed class Peephole
{
    private const float ClosingSeconds = 0.35f;

    // Measured from the subject's head: nothing is cut nearer to it than this, nor further below it.
    private const float Spared = 0.3f;
    private const float Knee = 1.1f;

    private double blockedAt = double.NegativeInfinity;

    /// <summary>For the shader: how far it is open, the depth at which it ends, the height at which it begins, and the picture's shape. Null while shut.</summary>
    public Vector4? Open(Stage stage, in Lens lens)
    {
        if (lens.View.Subject is not { } head)
        {
            return null;
        }

        var now = stage.Scene.App.Time.RealNow;
        var depth = Vector3.Dot(head - lens.Eye, lens.Forward) - Spared;
        if (depth <= 0f)
        {
            return null;
        }

        var underCrosshair = lens.Eye + lens.Forward * depth;
        if (stage.Scenery.Blocks(lens.Eye, underCrosshair) || stage.Scenery.Blocks(lens.Eye, head - lens.Forward * Spared))
        {
            blockedAt = now;
        }

        var opening = 1f - (float)(now - blockedAt) / ClosingSeconds;
        return opening > 0f ? new Vector4(opening, depth, head.Y - Knee, lens.Aspect) : null;
    }

    /// <summary>Opens it as though something had just stood in the way, whether or not anything does.</summary>
    public void OpenNow(Stage stage) => blockedAt = stage.Scene.App.Time.RealNow;
}
