namespace Tobin.Engine;

/// <summary>The way an image fills up.</summary>
public enum FillKind
{
    Rightward,
    Upward,
    Clockwise,
}
