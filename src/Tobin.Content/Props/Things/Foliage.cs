/*
 * Holds the sets of leaf colours from which Plants picks at random: one colour for a whole tree or
 * bush, one for each cabbage in a field. Record equality compares the Colors arrays by reference,
 * not by content.
 */
namespace Tobin.Content;

/// <summary>A season's leaf colours.</summary>
public sealed record Foliage(params Color[] Colors)
{
    public static readonly Foliage Summer = new(Palette.Leaf, Palette.Leaf.Mixed(Palette.Grass, 0.6f), Palette.Leaf.Mixed(Palette.Pine, 0.45f));
    public static readonly Foliage Autumn = new(Palette.Orange, Palette.Gold, Palette.Rust.Mixed(Palette.Red, 0.4f), Palette.Orange.Mixed(Palette.Brick, 0.5f));
    public static readonly Foliage Blossom = new(Palette.Pink, Palette.Pink.Mixed(Palette.White, 0.4f));
    public static readonly Foliage Deep = new(Palette.Pine, Palette.Pine.Mixed(Palette.Leaf, 0.35f), Palette.Pine.Mixed(Palette.Teal, 0.3f));
    public static readonly Foliage Dry = new(Palette.Olive, Palette.Olive.Mixed(Palette.Khaki, 0.5f));
}
