namespace Tobin.Content;

/// <summary>Draws a part of an advert only from one of its seconds to another.</summary>
public sealed class Cue(float from, float until) : UiEffect
{
    public override void Apply(ref Appearance look) => look.Opacity *= Age >= from && Age < until ? 1 : 0;
}
