namespace Tobin.Engine;

/// <summary>A lamp that lights what is around it, and casts no shadow.</summary>
public sealed class Light : Component
{
    private double litAt;

    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 8f;

    /// <summary>At 1, what is right beside it is as bright as in the sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How much it wavers like a flame, 0 to 1.</summary>
    public float Flicker { get; set; }

    /// <summary>Above zero it is a flash, dark this long after it was enabled.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>The width in metres of the haze around it.</summary>
    public float Halo { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness
    {
        get
        {
            var age = (float)(Time.Now - litAt);
            var phase = Entity.Position.X + Entity.Position.Z;
            var waver = MathF.Sin(age * 17f + phase) * MathF.Sin(age * 7.3f + phase);
            return Intensity * (1f + Flicker * waver) * (FadeSeconds > 0f ? Maths.Clamp01(1f - age / FadeSeconds) : 1f);
        }
    }

    protected override void OnEnable() => litAt = Time.Now;
}
