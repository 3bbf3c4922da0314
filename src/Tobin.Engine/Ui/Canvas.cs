namespace Tobin.Engine;

/// <summary>The root of a tree of interface elements. It covers the screen, 720 units high, wherever its entity stands.</summary>
public sealed class Canvas : Component
{
    public const float Height = 720;

    /// <summary>The width on a 4:3 screen. On a narrower one the canvas keeps this width and grows taller.</summary>
    public const float LeastWidth = 960;

    /// <summary>A canvas of a higher order lies over one of a lower; among equals the later shown is on top.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => App.Ui.Show(this);

    protected override void OnDisable() => App.Ui.Hide(this);
}
