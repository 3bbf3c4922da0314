/*
 * Passes each pointer notice that reaches this element on to the matching event, so that a scene
 * can react without a target class of its own.
 */
namespace Tobin.Engine;

/// <summary>Offers an element's pointer events for a scene to bind.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    /// <summary>
    /// An event without handlers is null and the notice is dropped; a handler that throws keeps
    /// those bound after it from running.
    /// </summary>
    public override void OnPointerEnter(PointerEvent e) => Entered?.Invoke(e);

    public override void OnPointerExit(PointerEvent e) => Exited?.Invoke(e);

    public override void OnPointerDown(PointerEvent e) => Pressed?.Invoke(e);

    public override void OnPointerDrag(PointerEvent e) => Dragged?.Invoke(e);

    public override void OnPointerUp(PointerEvent e) => Released?.Invoke(e);

    public override void OnPointerClick(PointerEvent e) => Clicked?.Invoke(e);
}
