namespace Tobin.Content;

/// <summary>Keeps a prompt's only way out on the screen: a lock-on, frozen by the prompt, would leave the pause button hidden for good.</summary>
public sealed class KeepsShown(Entity control) : Component
{
    protected override void OnLateFrame() => control.Active = true;
}
