namespace Tobin.Engine;

/// <summary>An element that acts when clicked, or when its key is pressed at a moment when a click would reach it.</summary>
public sealed class Button : PointerTarget
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public Key Shortcut { get; set; }

    /// <summary>A second key, which the button does not show.</summary>
    public Key OtherShortcut { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>How often it has been clicked; lets its look answer a click that lasted less than a frame.</summary>
    public int Clicks { get; private set; }

    /// <summary>Whether a click does anything: the button has an action, or a component beside it listens.</summary>
    public bool IsBound => Clicked is not null || Entity.Components.Any(other => other is PointerTarget && other != this);

    public override void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public override void OnPointerExit(PointerEvent e) => IsHovered = false;

    public override void OnPointerDown(PointerEvent e)
    {
        if (Interactable && e.Button == PointerButton.Primary)
        {
            IsPressed = true;
            App.Ui.Selected = Entity;
        }
    }

    public override void OnPointerUp(PointerEvent e) => IsPressed = false;

    public override void OnPointerClick(PointerEvent e)
    {
        if (Interactable && e.Button == PointerButton.Primary)
        {
            // Again, for another finger may have pressed another button since this one went down.
            App.Ui.Selected = Entity;
            Clicks++;
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
    }
}
