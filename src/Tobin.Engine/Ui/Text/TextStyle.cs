namespace Tobin.Engine;

/// <summary>How a label's letters look. Lengths are in ems, so that a style suits every size.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Thickness added to every stroke.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters.</summary>
    public float Drop { get; init; }

    /// <summary>How much darker the letters are at their foot, from 0 to 1.</summary>
    public float Shade { get; init; }

    public float Spacing { get; init; }

    public float LineHeight { get; init; } = 1.25f;
}
