namespace Tobin.Content;

/// <summary>Raises the skull out of the reward screen's box and turns its face to the player, where it can be admired.</summary>
public sealed class LootLift : Component
{
    private const float Height = 1.5f;
    private const float Reach = 0.55f;
    private const float Easing = 0.08f;

    // It rocks a little from side to side in place of a pickup's spin, which would show its back half the time.
    private const float Sway = 18;
    private const float SwaySpeed = 1.6f;

    private float age;

    protected override void OnFrame()
    {
        if (Scene.FindNamed(EntityNames.LootBoxItem) is { } skull)
        {
            skull.Position = Vector3.Lerp(skull.Position, Entity.Position + (Entity.Up * Height) + (Entity.Forward * Reach), Easing);
        }
    }

    protected override void OnLateFrame()
    {
        if (Scene.FindNamed(EntityNames.LootBoxItem)?.FindChild("Model") is not { } model || Scene.Find<Camera>() is not { } camera)
        {
            return;
        }

        age += Time.Delta;
        var toCamera = camera.Entity.Position - model.Position;
        model.LocalRotation = Rotations.Yaw(Rotations.YawOf(toCamera) + (Sway * MathF.Sin(age * SwaySpeed)));
    }
}
