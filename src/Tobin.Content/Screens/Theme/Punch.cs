/*
 * Compares the label's text with the last one seen and restarts on a difference; the extra zoom
 * then dies away exponentially with Age.
 */
namespace Tobin.Content;

/// <summary>Makes a label jump whenever its text changes.</summary>
public sealed class Punch(Label label, float strength) : UiEffect
{
    private string shown = "";

    public override void Apply(ref Appearance look) => look.Zoom *= 1 + (strength * MathF.Exp(-12 * Age));

    protected override void OnPresent()
    {
        if (label.Text != shown)
        {
            shown = label.Text;
            Restart();
        }
    }
}
