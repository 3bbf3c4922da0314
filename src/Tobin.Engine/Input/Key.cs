namespace Tobin.Engine;

/// <summary>The keys and mouse buttons that the game listens to.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    G,
    H,
    R,
    T,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    MouseLeft,
    MouseRight,
    MouseMiddle,
}
