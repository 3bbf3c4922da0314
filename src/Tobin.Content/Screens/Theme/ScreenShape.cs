namespace Tobin.Content;

/// <summary>How wide the window is, for the menus whose 3D scene must make room for the panels at 4:3.</summary>
public static class ScreenShape
{
    public const float Narrow = 4f / 3;
    public const float Wide = 16f / 9;

    public static float Aspect(this UiSystem ui) => ui.ScreenSize.X / ui.ScreenSize.Y;

    /// <summary>0 on a 4:3 screen or narrower, 1 from 16:9 on.</summary>
    public static float Wideness(this UiSystem ui) => Maths.Clamp01((ui.Aspect() - Narrow) / (Wide - Narrow));
}
