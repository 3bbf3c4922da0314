namespace Tobin.Engine;

/// <summary>A finger on the screen, with its movement in this frame and the time since its last change.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, float DeltaSeconds, TouchPhase Phase);
