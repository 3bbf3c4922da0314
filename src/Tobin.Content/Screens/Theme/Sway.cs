namespace Tobin.Content;

/// <summary>Keeps an element moving: bobbing, pulsing, rocking or spinning.</summary>
public sealed class Sway : UiEffect
{
    public Vector2 Travel { get; init; }

    public float Swell { get; init; }

    public float Rock { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Seconds { get; init; } = 1.1f;

    public override void Apply(ref Appearance look)
    {
        var wave = MathF.Sin(Age / Seconds * MathF.Tau);
        look.Offset += Travel * wave;
        look.Zoom *= 1 + (Swell * wave);
        look.Turn += (Rock * wave) + (Spin * Age);
    }
}
