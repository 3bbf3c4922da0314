namespace Tobin.Engine;

/// <summary>How a mesh's own colours are shown; swapping it makes a thing flash, blink or fade.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Painted over the mesh's colours, as far as its alpha says.</summary>
    public Color Overlay { get; init; } = Color.Clear;

    /// <summary>How far the whole surface shines by itself, 0 to 1.</summary>
    public float Glow { get; init; }

    public Blend Blend { get; init; }
}
