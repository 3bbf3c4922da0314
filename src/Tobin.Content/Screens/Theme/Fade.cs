namespace Tobin.Content;

/// <summary>Fades an element in or out from the moment it is shown.</summary>
public sealed class Fade(float from, float to, float seconds) : UiEffect
{
    public override void Apply(ref Appearance look) => look.Opacity *= float.Lerp(from, to, Maths.SmoothStep(Age / seconds));
}
