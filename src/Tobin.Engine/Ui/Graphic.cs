namespace Tobin.Engine;

/// <summary>Something drawn in an element's rectangle. Parents are drawn before children, and children in their order.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Draw(UiDrawList list, in Placement place, Vector4 tint);
}
