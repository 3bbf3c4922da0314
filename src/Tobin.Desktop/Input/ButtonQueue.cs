namespace Tobin.Desktop;

/// <summary>
/// The mouse buttons' presses and releases in the order the window had them, so that a click that began and ended
/// between two polls, as a tap on a touchpad does, or two clicks in one, reach the game whole.
/// </summary>
public sealed class ButtonQueue
{
    private static readonly Key[] Keys = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    private readonly Queue<(int Button, bool IsDown, Vector2? At)> changes = new();
    private readonly bool[] isDown = new bool[Keys.Length];

    /// <summary>A button as the window numbers them: left, right, middle; <paramref name="at"/> is where the pointer was, unless it is captured.</summary>
    public void Add(int button, bool down, Vector2? at)
    {
        if (button >= 0 && button < Keys.Length)
        {
            changes.Enqueue((button, down, at));
        }
    }

    /// <summary>Gives the game every change since the last call, each where the pointer was when it happened.</summary>
    public void SendTo(InputState input)
    {
        while (changes.TryDequeue(out var change))
        {
            if (isDown[change.Button] == change.IsDown)
            {
                continue;
            }

            isDown[change.Button] = change.IsDown;
            if (change.At is Vector2 at)
            {
                input.MoveMouseTo(at);
            }

            if (change.IsDown)
            {
                input.KeyDown(Keys[change.Button]);
            }
            else
            {
                input.KeyUp(Keys[change.Button]);
            }
        }
    }
}
