namespace Tobin.Game;

/// <summary>The small health bar that follows a wounded zombie across the screen.</summary>
public sealed class EnemyHealthBar : Component
{
    public required Slider slider;
    public required Image borderImage;
    public required Image fillImage;
    public required Entity target;
    public Vector3 offset;

    private Camera? camera;

    public void SetMaxHealth(float health)
    {
        slider.Max = health;
        slider.Value = health;
    }

    public void SetHealth(float health) => slider.Value = health;

    // Follows once the camera has moved, or the bar would trail a frame behind every turn.
    protected override void OnPresent()
    {
        var isHidden = Shared<CameraManager.Statics>().cutscenePlaying;
        borderImage.Color = borderImage.Color with { A = isHidden ? 0 : 1 };
        fillImage.Color = fillImage.Color with { A = isHidden ? 0 : 1 };
        camera ??= Scene.FindTagged(Tags.MainCamera)?.Get<Camera>();
        if (isHidden || camera is null)
        {
            return;
        }

        var isInFront = Vector3.Dot(camera.Entity.Forward, target.Position - camera.Entity.Position) >= 0;
        borderImage.Enabled = isInFront;
        fillImage.Enabled = isInFront;
        var point = camera.WorldToScreen(target.Position + offset);
        slider.Rect().ScreenPosition = new Vector2(point.X, point.Y);
    }
}
