namespace Tobin.Content;

/// <summary>Widens a menu camera on a screen narrower than 16:9, so that what stands beside the panels is not pushed under them.</summary>
public sealed class KeepsBreadth(Camera camera) : Component
{
    private const float WideAspect = 16f / 9;

    private readonly float fieldOfView = camera.FieldOfView;

    protected override void OnLateFrame()
    {
        var aspect = App.Ui.ScreenSize.X / App.Ui.ScreenSize.Y;
        var halfHeight = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * MathF.Max(1, WideAspect / aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.ToDegrees;
    }
}
