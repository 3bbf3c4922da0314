namespace Tobin.Content;

/// <summary>Dims a button while the rules keep touches from it, so that it does not look broken.</summary>
public sealed class DimWhileLocked(Image face) : UiEffect
{
    public override void Apply(ref Appearance look)
    {
        if (!face.TakesTouches)
        {
            look.Grey = 0.8f;
            look.Brightness *= 0.75f;
        }
    }
}
