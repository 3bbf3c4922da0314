namespace Tobin.Content;

/// <summary>Stretches a cable from its own place down to the hook above a load.</summary>
internal sealed class Cable(Entity load, float hookHeight) : Component
{
    protected override void OnLateFrame() => Entity.LocalScale = new Vector3(1, Entity.Position.Y - load.Position.Y - hookHeight, 1);
}
