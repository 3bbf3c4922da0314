using static Tobin.Engine.Stencil;

namespace Tobin.Content;

/// <summary>The interface's drawn icons. Each keeps within 43 of its sheet's middle, which leaves room for the ink round it.</summary>
public static partial class Icons
{
    private const float InkWidth = 4.6f;

    public static IEnumerable<Icon> All => typeof(Icons).GetFields().Select(member => member.GetValue(null)).OfType<Icon>();

    /// <summary>An icon of coloured layers with ink round them all.</summary>
    public static Icon Inked(string name, params IconLayer[] layers)
    {
        var ink = layers.Select(layer => layer.Stencil).Aggregate((all, stencil) => all + stencil).Grow(InkWidth);
        return new Icon(name, [new(ink.Move(0, -2), Theme.Ink), new(ink, Theme.Ink), .. layers]);
    }

    /// <summary>A white sign, as on a button.</summary>
    public static Icon Sign(string name, Stencil stencil) => Inked(name, Coat(stencil, 0xFFFFFF, 0xE2E6F7));

    public static IconLayer Coat(Stencil stencil, int top, int bottom) => new(stencil, Color.Hex(top), Color.Hex(bottom));

    public static IconLayer Coat(Stencil stencil, int color) => new(stencil, Color.Hex(color));

    public static IconLayer Ink(Stencil stencil) => new(stencil, Theme.Ink);

    public static IconLayer Shine(Stencil stencil) => new(stencil, Color.White.WithAlpha(0.6f));

    /// <summary>The shade along a shape's lower right edge.</summary>
    public static IconLayer Shade(Stencil stencil, float depth = 6) => new(stencil - stencil.Move(-depth * 0.6f, depth), Theme.Ink.WithAlpha(0.2f));

    private static Stencil Chevron() => Stroke(17, -12, 29, 17, 0, -12, -29);

    private static Stencil StarShape() => Stencil.Star(0, -3, 39, 19).Grow(4);

    private static Stencil CircleArrow() => Arc(0, -2, 28, 85, 365, 14) + Polygon(4, 40, 28, 23, 2, 9).Grow(3);

    private static Stencil Cross(float length, float width) => Box(0, 0, length, width, width / 4) + Box(0, 0, width, length, width / 4);
}
