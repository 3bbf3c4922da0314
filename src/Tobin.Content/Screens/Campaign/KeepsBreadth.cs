namespace Tobin.Content;

/// <summary>Widens a menu camera on a screen narrower than 16:9, so that what stands beside the panels is not pushed under them.</summary>
public sealed class KeepsBreadth(Camera camera) : Component
{
    private readonly float fieldOfView = camera.FieldOfView;

    protected override void OnLateFrame()
    {
        var halfHeight = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * MathF.Max(1, ScreenShape.Wide / App.Ui.Aspect());
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.ToDegrees;
    }
}
