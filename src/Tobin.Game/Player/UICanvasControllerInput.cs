namespace Tobin.Game;

/// <summary>Carries the on-screen controls through to the hero's input record.</summary>
public sealed class UICanvasControllerInput : Component
{
    public PlayerInputs? inputs;

    public void VirtualMoveInput(Vector2 direction) => inputs?.MoveInput(direction);

    public void VirtualLookInput(Vector2 delta) => inputs?.LookInput(delta);

    public void VirtualAimInput(bool isPressed) => inputs?.AimInput(isPressed);

    public void VirtualReloadInput(bool isPressed) => inputs?.ReloadInput(isPressed);
}
