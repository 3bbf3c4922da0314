namespace Tobin.Engine;

/// <summary>Which mouse button pressed; a finger is the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
