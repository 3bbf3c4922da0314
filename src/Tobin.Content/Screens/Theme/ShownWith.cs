namespace Tobin.Content;

/// <summary>Draws an element only while another is showing, for one whose components must keep running meanwhile.</summary>
public sealed class ShownWith(Entity other) : UiEffect
{
    /// <summary>Draws it only while the other is not showing.</summary>
    public bool Inverted { get; init; }

    public override void Apply(ref Appearance look) => look.Opacity *= other.IsLive != Inverted ? 1 : 0;
}
