namespace Tobin.Engine;

/// <summary>Receives the touches that land on its element or on a child of it. Drags and the release go to the element that was pressed.</summary>
public abstract class PointerTarget : Component
{
    public virtual void OnPointerEnter(PointerEvent e)
    {
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
    }

    public virtual void OnPointerDrag(PointerEvent e)
    {
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
    }
}
