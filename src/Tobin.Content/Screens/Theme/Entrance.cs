namespace Tobin.Content;

/// <summary>Brings an element in each time it is shown: it fades up from a smaller size or from one side, and overshoots a little.</summary>
public sealed class Entrance : UiEffect
{
    public float FromZoom { get; init; } = 1;

    public Vector2 FromOffset { get; init; }

    public float Delay { get; init; }

    public float Seconds { get; init; } = 0.3f;

    public override void Apply(ref Appearance look)
    {
        const float Overshoot = 1.7f;
        var progress = Maths.Clamp01((Age - Delay) / Seconds);
        var left = 1 - progress;
        var remaining = left * left * (((Overshoot + 1) * left) - Overshoot);
        look.Zoom *= 1 + ((FromZoom - 1) * remaining);
        look.Offset += FromOffset * remaining;
        look.Opacity *= Maths.Clamp01(progress * 2.5f);
    }
}
