namespace Tobin.Content;

/// <summary>Raises the skull out of the reward screen's box, where it can be admired.</summary>
public sealed class LootLift : Component
{
    private const float Height = 1.5f;
    private const float Reach = 0.55f;
    private const float Easing = 0.08f;

    protected override void OnFrame()
    {
        if (Scene.FindNamed(EntityNames.LootBoxItem) is { } skull)
        {
            skull.Position = Vector3.Lerp(skull.Position, Entity.Position + (Entity.Up * Height) + (Entity.Forward * Reach), Easing);
        }
    }
}
