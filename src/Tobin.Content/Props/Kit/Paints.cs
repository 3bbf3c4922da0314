/*
 * Holds colour sets that builders draw from with Random.Pick, such as Masonry for towers and
 * Freight for containers. The arrays are shared and only the references are readonly, so a write
 * to an element would change later picks from that set everywhere.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The families of colour that props pick from when none is asked for.</summary>
public static class Paints
{
    public static readonly Color[] Pastels = [Cream, Mint, Sky.Mixed(White, 0.3f), Coral.Mixed(Cream, 0.45f), Yellow.Mixed(Cream, 0.6f), Pink.Mixed(Cream, 0.45f)];
    public static readonly Color[] Masonry = [Brick, Concrete, Sand, Brick.Mixed(Sand, 0.45f), Steel, Cream];
    public static readonly Color[] Roofs = [Brick, Slate, Denim, Maroon.Mixed(Brick, 0.5f), Teal.Mixed(Slate, 0.5f)];
    public static readonly Color[] Trim = [Teal, Maroon, Navy, Denim, Brick, Pine];
    public static readonly Color[] Cars = [Coral, Teal, Gold, Denim, Cream, Sky, Maroon, Orange, Mint, Silver];
    public static readonly Color[] Freight = [Rust, Denim, Teal, Gold.Shade(0.88f), Brick, Slate];
    public static readonly Color[] Bright = [Coral, Yellow, Sky, Pink, Teal, Orange];
}
