namespace Tobin.Engine;

/// <summary>A finger or the mouse acting on an element, at a position in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, PointerButton Button = PointerButton.Primary);
