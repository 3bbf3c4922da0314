/*
 * Finds the element under a pointer and passes notices to its enabled PointerTarget components,
 * all of them through Send. Down remembers the pressed element by pointer number, so that Drag and
 * Up reach it wherever the pointer has gone, and Up adds a click if the pointer is still over it.
 * Hover tracks its element apart from the presses. Shortcut plays a whole press on a button
 * without recording it.
 */
namespace Tobin.Engine;

/// <summary>Turns fingers, the mouse and shortcut keys into the pointer events of elements.</summary>
internal sealed class PointerDispatcher(App app, UiSystem ui)
{
    /// <summary>
    /// Last holds the position and button of the latest notice sent for this press; Up has no
    /// position of its own and relies on it.
    /// </summary>
    private readonly Dictionary<int, (Entity Element, PointerEvent Last)> presses = [];
    private Scene? disabledIn;
    private Entity? swiped;

    private enum Notice
    {
        Enter,
        Exit,
        Down,
        Drag,
        Up,
        Click,
    }

    /// <summary>
    /// Switching off holds only for the scene that is current at that moment; once another scene is
    /// current, this reads true again without a reset.
    /// </summary>
    public bool Enabled
    {
        get => disabledIn is null || disabledIn != app.Scene;
        set => disabledIn = value ? null : app.Scene;
    }

    public Entity? Hovered { get; private set; }

    public void Hover(Vector2? pixel)
    {
        var over = Enabled && pixel is Vector2 at ? ui.TargetAt(at) : null;
        if (over == Hovered)
        {
            return;
        }

        // With no pixel the exit event carries position (0, 0), which says nothing about where the
        // pointer left.
        var e = new PointerEvent(pixel ?? default);
        Send(Hovered, Notice.Exit, e);
        Hovered = over;
        Send(over, Notice.Enter, e);
    }

    public void Down(int pointer, Vector2 pixel, PointerButton button)
    {
        if (Enabled && ui.TargetAt(pixel) is Entity element)
        {
            var e = new PointerEvent(pixel, Button: button);
            presses[pointer] = (element, e);
            // Cleared before the notice goes out, so that a handler may call ForgoClick during the
            // press itself.
            swiped = null;
            Send(element, Notice.Down, e);
        }
    }

    public void Drag(int pointer, Vector2 pixel)
    {
        if (Enabled && presses.TryGetValue(pointer, out var press) && press.Last.Position != pixel)
        {
            // The delta runs from the last recorded position: (10, 10) to (13, 10) gives (3, 0).
            // Moves made while disabled are not recorded, so the next drag includes them.
            var e = press.Last with { Position = pixel, Delta = pixel - press.Last.Position };
            presses[pointer] = (press.Element, e);
            Send(press.Element, Notice.Drag, e);
        }
    }

    public void Up(int pointer)
    {
        // A press that hit no element was never stored, so its release ends here.
        if (!presses.Remove(pointer, out var press))
        {
            return;
        }

        Send(press.Element, Notice.Up, press.Last);
        // The target is looked up after the Up notice, so whatever its handlers hid or moved
        // already counts.
        if (Enabled && press.Element != swiped && ui.TargetAt(press.Last.Position) == press.Element)
        {
            Send(press.Element, Notice.Click, press.Last);
        }
    }

    public void ForgoClick(Entity element) => swiped = element;

    public void CancelAll()
    {
        // Works on a copy, because a handler may change the presses during the loop. No click
        // follows these releases.
        foreach ((var element, var last) in presses.Values.ToArray())
        {
            Send(element, Notice.Up, last);
        }

        presses.Clear();
    }

    /// <summary>Clicks the topmost button that has this key and that a click would reach.</summary>
    public void Shortcut(Key key)
    {
        // Without this, a button whose shortcut is Key.None would match.
        if (key == Key.None)
        {
            return;
        }

        var buttons = ui.Showing<Button>();
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            if ((button.Shortcut == key || button.OtherShortcut == key) && button.Interactable && ui.ReachablePoint(button.Entity) is Vector2 pixel)
            {
                var e = new PointerEvent(pixel);
                Send(button.Entity, Notice.Down, e);
                Send(button.Entity, Notice.Up, e);
                Send(button.Entity, Notice.Click, e);
                return;
            }
        }
    }

    private static void Tell(PointerTarget target, Notice notice, PointerEvent e)
    {
        switch (notice)
        {
            case Notice.Enter:
                target.OnPointerEnter(e);
                break;
            case Notice.Exit:
                target.OnPointerExit(e);
                break;
            case Notice.Down:
                target.OnPointerDown(e);
                break;
            case Notice.Drag:
                target.OnPointerDrag(e);
                break;
            case Notice.Up:
                target.OnPointerUp(e);
                break;
            default:
                target.OnPointerClick(e);
                break;
        }
    }

    // A release reaches an element that was hidden meanwhile, or a joystick would stay pushed through a pause.
    private void Send(Entity? element, Notice notice, PointerEvent e)
    {
        if (element is null || element.IsGone || (!element.IsLive && notice != Notice.Up))
        {
            return;
        }

        // Length is read again on each turn, since a handler may change the components.
        for (var i = 0; i < element.Components.Length; i++)
        {
            if (element.Components[i] is PointerTarget { Enabled: true } target)
            {
                // Unless the app is strict, a fault is reported against its target and the
                // remaining targets still get the notice.
                try
                {
                    Tell(target, notice, e);
                }
                catch (Exception fault) when (!app.IsStrict)
                {
                    app.Report(target, fault);
                }
            }
        }
    }
}
