namespace Tobin.Content;

/// <summary>The point of its parent that an element holds on to, with the same point of its own.</summary>
public enum Pin
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
