namespace Tobin.Engine;

/// <summary>A colour as it looks on screen (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction), Maths.Lerp(from.G, to.G, fraction), Maths.Lerp(from.B, to.B, fraction), Maths.Lerp(from.A, to.A, fraction));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Red, green, blue and alpha, as shaders and vertex colours take them.</summary>
    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);
}
