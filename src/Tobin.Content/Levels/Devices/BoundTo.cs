namespace Tobin.Content;

/// <summary>Removes its entity when another is destroyed.</summary>
internal sealed class BoundTo(Entity other) : Component
{
    protected override void OnFrame()
    {
        if (other.IsGone)
        {
            Entity.Destroy();
        }
    }
}
