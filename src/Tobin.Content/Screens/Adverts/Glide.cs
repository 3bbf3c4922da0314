namespace Tobin.Content;

/// <summary>Carries a part of an advert from one offset to another, in hops if it has any.</summary>
public sealed class Glide(float start, float seconds) : UiEffect
{
    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public float FromZoom { get; init; } = 1;

    public float ToZoom { get; init; } = 1;

    public float ToTurn { get; init; }

    public int Hops { get; init; }

    public float HopHeight { get; init; } = 14;

    public override void Apply(ref Appearance look)
    {
        var progress = Maths.Clamp01((Age - start) / seconds);
        look.Offset += Vector2.Lerp(From, To, progress) + new Vector2(0, HopHeight * MathF.Abs(MathF.Sin(progress * Hops * MathF.PI)));
        look.Zoom *= float.Lerp(FromZoom, ToZoom, progress);
        look.Turn += ToTurn * progress;
    }
}
