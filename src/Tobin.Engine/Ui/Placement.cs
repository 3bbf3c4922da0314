namespace Tobin.Engine;

/// <summary>Where an element ends up: its box in its own units, the way from those to pixels, and what its parents do to it.</summary>
public readonly record struct Placement(Box2 Box, Matrix3x2 ToScreen, Box2 Clip, float Opacity, float Brightness = 1, float Grey = 0)
{
    public float PixelsPerUnit => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    public Box2 ScreenBounds => Box.Transform(ToScreen);

    /// <summary>The pixels of the element that no mask or screen edge cuts off.</summary>
    public Box2 Visible => ScreenBounds.Intersect(Clip);

    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 pixel) => Clip.Contains(pixel) && Box.Contains(ToLocal(pixel));
}
