/*
 * Keeps a number within a range and shows it through the anchors of a bar and a knob. A press or
 * drag becomes a value by way of the element's placement, and the setter of Value clamps it and
 * raises Changed. The anchors move only when Arrange runs.
 */
namespace Tobin.Engine;

/// <summary>A value shown as a bar, which the player drags if it is interactable.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; }

    /// <summary>The bar, whose right anchor follows the value.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>The knob, whose anchors follow the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var clamped = MathF.Max(Min, MathF.Min(Max, value));
            // Changed stays quiet when nothing changes, so a handler may write the same value back
            // without looping.
            if (clamped != this.value)
            {
                this.value = clamped;
                Changed?.Invoke(clamped);
            }
        }
    }

    /// <summary>
    /// From 10 to 20, a value of 15 gives 0.5; an empty range gives 0 instead of dividing by zero.
    /// </summary>
    public float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    public override void OnPointerDown(PointerEvent e) => OnPointerDrag(e);

    public override void OnPointerDrag(PointerEvent e)
    {
        if (!Interactable || e.Button != PointerButton.Primary)
        {
            return;
        }

        var place = this.Rect().Placement;
        // A pointer beyond the bar's ends overshoots the range here, and the setter clamps it.
        Value = float.Lerp(Min, Max, (place.ToLocal(e.Position).X - place.Box.Min.X) / place.Box.Size.X);
    }

    internal void Arrange()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
