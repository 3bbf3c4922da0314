/*
 * Maps the share of time passed, 0 to 1, to the share of change shown, for keyframes and layer
 * fades alike.
 */
namespace Tobin.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes OutBack peak at about 1.1 near t = 0.58.
    /// </summary>
    private const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Bounce => Bounce(t),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t * t * (3 - 2 * t),
    };

    /// <summary>
    /// Reaches 1 at 0.5, 0.82 and 1, dipping to about 0.85 and 0.96 between.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 0.5f => 4 * t * t,
        < 0.82f => 1 - 6 * (t - 0.5f) * (0.82f - t),
        _ => 1 - 5 * (t - 0.82f) * (1 - t),
    };
}
