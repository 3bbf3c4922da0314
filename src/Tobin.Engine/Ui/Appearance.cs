namespace Tobin.Engine;

/// <summary>Changes to how an element and its children are drawn, which leave its place and its touches alone.</summary>
public record struct Appearance(float Zoom, Vector2 Offset, float Turn, float Opacity, float Brightness, float Grey)
{
    public static readonly Appearance Unchanged = new(1, Vector2.Zero, 0, 1, 1, 0);

    internal readonly Placement ApplyTo(in Placement place) => place with
    {
        ToScreen = Matrix3x2.CreateScale(Zoom, place.Box.Center)
            * Matrix3x2.CreateRotation(Turn * Maths.ToRadians, place.Box.Center)
            * Matrix3x2.CreateTranslation(Offset)
            * place.ToScreen,
        Opacity = place.Opacity * Opacity,
        Brightness = place.Brightness * Brightness,
        Grey = MathF.Max(place.Grey, Grey),
    };
}
