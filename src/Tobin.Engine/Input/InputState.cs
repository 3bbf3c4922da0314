namespace Tobin.Engine;

/// <summary>Keys, mouse and fingers. The window, a test or the autopilot feeds it; the game sees the result from the next frame on.</summary>
public sealed class InputState(App app)
{
    private const int MouseId = -1;
    private readonly Queue<Signal> signals = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly TouchTracker tracker = new();
    private Scene? lockedIn;
    private Vector2 pendingMotion;
    private float pendingWheel;
    private bool mouseSeen;

    private enum Kind
    {
        KeyDown,
        KeyUp,
        MouseTo,
        FingerDown,
        FingerMove,
        FingerUp,
        FocusGained,
        FocusLost,
    }

    /// <summary>The walking keys' direction: every frame while one is held, and zero once on release.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>The captured mouse's motion in pixels: every frame while it moves, and zero once when it stops.</summary>
    public event Action<Vector2>? Looked;

    public event Action<bool>? FocusChanged;

    /// <summary>Whether the mouse stands in for a finger.</summary>
    public bool TouchMode { get; set; }

    /// <summary>Whether the current screen has asked to watch the fingers. <see cref="Touches"/> is kept up either way.</summary>
    public bool TracksTouches { get; set; }

    public IReadOnlyList<Touch> Touches => tracker.Touches;

    public bool HasFocus => app.HasFocus;

    /// <summary>The current scene's wish to capture the mouse; it ends with the scene.</summary>
    public bool CursorLocked
    {
        get => lockedIn is not null && lockedIn == app.Scene;
        set => lockedIn = value ? app.Scene : null;
    }

    /// <summary>Whether the mouse looks instead of pointing.</summary>
    public bool IsCaptured => CursorLocked && HasFocus && !TouchMode && !app.Ui.WantsCursor;

    public Vector2 MousePosition { get; private set; }

    /// <summary>The captured mouse's motion in this frame, in pixels, y up.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>The notches that the wheel turned in this frame, positive toward the player or to the right.</summary>
    public float Wheel { get; private set; }

    /// <summary>The walking keys as a direction of length 1 or 0: x sideways, y forward.</summary>
    public Vector2 MoveAxis { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public void KeyDown(Key key) => signals.Enqueue(new Signal(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => signals.Enqueue(new Signal(Kind.KeyUp, Key: key));

    public void MoveMouseTo(Vector2 position) => signals.Enqueue(new Signal(Kind.MouseTo, Position: position));

    public void MoveMouseBy(Vector2 pixels) => pendingMotion += pixels;

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void FingerDown(int id, Vector2 position) => signals.Enqueue(new Signal(Kind.FingerDown, id, position));

    public void FingerMove(int id, Vector2 position) => signals.Enqueue(new Signal(Kind.FingerMove, id, position));

    public void FingerUp(int id) => signals.Enqueue(new Signal(Kind.FingerUp, id));

    public void SetFocus(bool hasFocus) => signals.Enqueue(new Signal(hasFocus ? Kind.FocusGained : Kind.FocusLost));

    internal void BeginFrame()
    {
        pressed.Clear();
        (Wheel, pendingWheel) = (pendingWheel, 0);
        tracker.BeginFrame();
        while (signals.TryDequeue(out var signal))
        {
            Apply(signal);
        }

        app.Ui.Pointers.Hover(mouseSeen && HasFocus && !IsCaptured ? MousePosition : null);
        SendMove();
        SendLook();
    }

    private static PointerButton? ButtonOf(Key key) => key switch
    {
        Key.MouseLeft => PointerButton.Primary,
        Key.MouseRight => PointerButton.Secondary,
        Key.MouseMiddle => PointerButton.Middle,
        _ => null,
    };

    private static int PointerOf(PointerButton button) => MouseId - (int)button;

    private void Apply(Signal signal)
    {
        switch (signal.Kind)
        {
            case Kind.KeyDown:
                Press(signal.Key);
                break;
            case Kind.KeyUp:
                Release(signal.Key);
                break;
            case Kind.MouseTo:
                mouseSeen = true;
                MousePosition = signal.Position;
                Drag(MouseId, signal.Position);
                break;
            case Kind.FingerDown:
                tracker.Down(signal.Id, signal.Position);
                app.Ui.Pointers.Down(signal.Id, signal.Position, PointerButton.Primary);
                break;
            case Kind.FingerMove:
                Drag(signal.Id, signal.Position);
                break;
            case Kind.FingerUp:
                tracker.Up(signal.Id);
                app.Ui.Pointers.Up(signal.Id);
                break;
            default:
                ChangeFocus(signal.Kind == Kind.FocusGained);
                break;
        }
    }

    private void Drag(int id, Vector2 position)
    {
        tracker.Move(id, position);
        app.Ui.Pointers.Drag(id, position);
    }

    private void Press(Key key)
    {
        if (!held.Add(key))
        {
            return;
        }

        pressed.Add(key);
        if (ButtonOf(key) is PointerButton button && !IsCaptured)
        {
            if (TouchMode && button == PointerButton.Primary)
            {
                tracker.Down(MouseId, MousePosition);
            }

            app.Ui.Pointers.Down(PointerOf(button), MousePosition, button);
        }

        app.Ui.Pointers.Shortcut(key);
    }

    private void Release(Key key)
    {
        if (held.Remove(key) && ButtonOf(key) is PointerButton button)
        {
            tracker.Up(PointerOf(button));
            app.Ui.Pointers.Up(PointerOf(button));
        }
    }

    private void ChangeFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        app.SetFocus(hasFocus);
        if (!hasFocus)
        {
            // The release of whatever is held now goes to another window.
            held.Clear();
            tracker.Up(MouseId);
            app.Ui.Pointers.CancelAll();
        }

        FocusChanged?.Invoke(hasFocus);
    }

    private void SendMove()
    {
        var before = MoveAxis;
        var axis = new Vector2(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
        MoveAxis = axis == Vector2.Zero ? axis : Vector2.Normalize(axis);
        if (MoveAxis != Vector2.Zero || before != Vector2.Zero)
        {
            Moved?.Invoke(MoveAxis);
        }
    }

    private void SendLook()
    {
        var before = MouseDelta;
        MouseDelta = IsCaptured ? pendingMotion : Vector2.Zero;
        pendingMotion = Vector2.Zero;
        if (MouseDelta != Vector2.Zero || before != Vector2.Zero)
        {
            Looked?.Invoke(MouseDelta);
        }
    }

    // A tap shorter than a frame still counts for one.
    private int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) || WasPressed(first) || WasPressed(second) ? 1 : 0;

    private readonly record struct Signal(Kind Kind, int Id = 0, Vector2 Position = default, Key Key = Key.None);
}
