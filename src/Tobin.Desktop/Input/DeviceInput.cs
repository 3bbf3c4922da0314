using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>Feeds the window's keyboard and mouse to an app, and captures or frees the pointer as the app wishes.</summary>
internal sealed class DeviceInput(InputState input, UiSystem ui)
{
    // The pointer jumps as it is captured, which must not turn the view.
    private const int SettlingPolls = 2;

    // It jumps too while the window changes to or from the full screen, which takes the desktop a moment.
    private const double ReshapingSeconds = 0.6;

    private static readonly (KeyboardKey Device, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.G, Key.G), (KeyboardKey.H, Key.H), (KeyboardKey.R, Key.R), (KeyboardKey.T, Key.T),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
    ];

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly bool[] keysDown = new bool[Keys.Length];
    private readonly ButtonQueue buttons = new();
    private Vector2 lastPosition = Raylib.GetMousePosition();
    private bool hadFocus = true;
    private bool wasFocused;
    private bool isCaptured;
    private bool showsHand;
    private int pollsToSettle;
    private double reshapedAt;
    private bool? hearsButtons;

    public event Action? FullScreenPressed;

    /// <summary>To be called after every poll of the window's events, which forgets the one before.</summary>
    public void Poll()
    {
        hearsButtons ??= ButtonHook.TryListen(OnButton);
        ReadFocus();
        ReadKeys();
        ReadMouse();
        ShapeCursor();
    }

    // Without a window manager a window never gets the focus, and so cannot lose it.
    private void ReadFocus()
    {
        wasFocused |= Raylib.IsWindowFocused();
        var hasFocus = Raylib.IsWindowFocused() || !wasFocused;
        if (hasFocus != hadFocus)
        {
            hadFocus = hasFocus;
            input.SetFocus(hasFocus);
        }
    }

    // Presses come from the queue, which keeps a tap that began and ended between two polls.
    private void ReadKeys()
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            Press((KeyboardKey)code);
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            if (keysDown[i] && !Raylib.IsKeyDown(Keys[i].Device))
            {
                keysDown[i] = false;
                input.KeyUp(Keys[i].Key);
            }
        }
    }

    private void Press(KeyboardKey pressed)
    {
        if (pressed == KeyboardKey.F11)
        {
            FullScreenPressed?.Invoke();
            reshapedAt = Raylib.GetTime() + ReshapingSeconds;
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Device == pressed)
            {
                keysDown[i] = true;
                input.KeyDown(Keys[i].Key);
            }
        }
    }

    private void ReadMouse()
    {
        var position = Raylib.GetMousePosition();
        var motion = position - lastPosition;
        lastPosition = position;
        if (pollsToSettle > 0)
        {
            pollsToSettle--;
        }
        else if (isCaptured && Raylib.GetTime() > reshapedAt)
        {
            input.MoveMouseBy(motion with { Y = -motion.Y });
        }

        var wheel = Raylib.GetMouseWheelMoveV();
        input.TurnWheel(-wheel.X - wheel.Y);
        if (hearsButtons != true)
        {
            foreach (var button in Buttons)
            {
                OnButton((int)button, Raylib.IsMouseButtonDown(button));
            }
        }

        // Each press and release goes where the pointer was then, and the pointer then to where it is now.
        buttons.SendTo(input);
        if (!isCaptured && motion != Vector2.Zero)
        {
            input.MoveMouseTo(Pointed(position));
        }
    }

    private void OnButton(int button, bool isDown) => buttons.Add(button, isDown, isCaptured ? null : Pointed(Raylib.GetMousePosition()));

    private Vector2 Pointed(Vector2 position)
    {
        var fraction = position / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        return fraction with { Y = 1 - fraction.Y } * ui.ScreenSize;
    }

    private void ShapeCursor()
    {
        if (input.IsCaptured != isCaptured)
        {
            isCaptured = input.IsCaptured;
            pollsToSettle = SettlingPolls;
            if (isCaptured)
            {
                Raylib.DisableCursor();
            }
            else
            {
                Raylib.EnableCursor();
            }
        }

        if (ui.IsOverControl != showsHand)
        {
            showsHand = ui.IsOverControl;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }
}
