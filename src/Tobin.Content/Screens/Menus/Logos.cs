/*
 * Draws four logos in code by combining simple stencils: plus joins shapes, & keeps their overlap
 * and minus cuts one from another. Each icon is drawn once, when the class is initialised, and
 * then shared by the splashes and the main menu. An icon is a list of coloured layers painted from
 * back to front, so the order of the layers decides what hides what.
 */
using static Tobin.Content.Icons;
using static Tobin.Engine.Stencil;

namespace Tobin.Content;

/// <summary>The game's own logo and the marks of those who made it.</summary>
public static class Logos
{
    public static readonly Icon Tobin = DrawTobin();

    public static readonly Icon Gilded = DrawGilded();

    public static readonly Icon Kestrel = DrawKestrel();

    public static readonly Icon Tinworks = DrawTinworks();

    private static Icon DrawTobin()
    {
        const float Depth = 7;
        (Stencil Shape, float X, float Y, float Turn)[] letters =
        [
            (Box(0, 20, 50, 19, 3) + Box(0, 0, 20, 58, 3), -96, 5, -6),
            (Text("B", 0, 0, 74).Grow(3.2f), 15, 7, 3),
            (Box(0, 0, 20, 58, 3), 55, 4, -2),
            (Text("N", 0, 0, 74).Grow(3.2f), 98, 6, 3),
        ];
        // Each letter is turned about its own middle and only then moved into place; the other way
        // round, the turn would swing it about the logo's middle. The gap between the first two
        // letters, near x -41, is filled by the skull, which stands for the O.
        var word = letters.Select(letter => letter.Shape.Turn(letter.Turn).Move(letter.X, letter.Y)).Aggregate((all, letter) => all + letter);
        // Each drip starts at about y -20, inside the foot of a letter, so that it joins the green
        // there without a gap.
        var drips = Stroke(7, -96, -20, -96, -35) + Stroke(7, 3, -18, 3, -31) + Stroke(6, 56, -20, 56, -36) + Stroke(7, 114, -20, 114, -31);
        // A box topped with sixteen circles makes a wavy upper edge. The term i * 7 % 4 runs 0, 3,
        // 2, 1 and repeats, so the circles' middles sit at -19, -14.8, -16.2 and -17.6 in turn.
        var tide = Enumerable.Range(0, 16)
            .Select(i => Circle(-114 + (i * 16.5f), -19 + (i * 7 % 4 * 1.4f), 9))
            .Aggregate(Box(0, -35, 260, 34), (all, bump) => all + bump);
        IconLayer[] skull = [.. SkullLayers(0xFFFFFF, 0xE9DDC2).Select(layer => layer with { Stencil = layer.Stencil.Scale(0.8f).Turn(-7).Move(-41, 3) })];
        // Three copies, each 3.5 lower than the last, merge into the solid side of the letters.
        var side = word + word.Move(0.8f, -Depth / 2) + word.Move(1.6f, -Depth);
        var all = side + drips + skull[0].Stencil + skull[0].Stencil.Move(1.6f, -Depth);
        // The grown outline of everything comes first, as the backmost layer. The drips are added
        // after the word is clipped by the tide, since they hang below the letters and the clip
        // would cut them off. Layer 0 of the skull serves as its silhouette for the outline and
        // the side.
        return new Icon(
            "TobinLogo",
            [
                Ink(all.Grow(5)),
                Coat(side, 0xD9651A, 0xA83E1E),
                Coat(side & tide.Move(1.6f, -Depth), 0x3F8F35),
                Coat(word, 0xFFF27A, 0xFF9A1F),
                new(word - word.Move(0.8f, -2.4f), Color.White.WithAlpha(0.75f)),
                Coat((word & tide) + drips, 0xB8F55A, 0x63C23A),
                Ink((skull[0].Stencil + skull[0].Stencil.Move(1.6f, -Depth)).Grow(3)),
                Coat(skull[0].Stencil.Move(1.6f, -Depth) + skull[0].Stencil.Move(0.8f, -Depth / 2), 0xA8977E),
                .. skull,
            ],
            aspect: 2.7f);
    }

    private static Icon DrawGilded()
    {
        var diamond = Box(0, 0, 64, 64, 7).Turn(45);
        // The arc runs from 90 to 405 degrees, which leaves a gap of 45, and the bar ends at 16,
        // on the arc's radius; together they read as a G.
        var letter = Arc(0, 0, 16, 90, 405, 8) + Stroke(8, 3, 0, 16, 0);
        var sparkles = Stencil.Star(30, 30, 12, 2.5f, 4) + Stencil.Star(-33, -27, 7, 1.6f, 4);
        return new Icon(
            "GildedMark",
            [Coat(diamond.Rim(4) + letter, 0xFFF3A6, 0xD9901A), Coat(diamond.Grow(-6).Rim(1.2f), 0xD9901A, 0xFFF3A6), Coat(sparkles, 0xFFFFFF)]);
    }

    private static Icon DrawKestrel()
    {
        // Only one wing is drawn; Mirrored supplies the other. The feathers start at x 6, under
        // the body, which is 10 wide to each side and is painted later.
        var feathers = Stroke(8, 6, 6, 44, 30) + Stroke(7.5f, 6, 1, 42, 18) + Stroke(7, 6, -3, 36, 7) + Stroke(6.5f, 6, -6, 27, -3);
        var tail = Polygon(0, -8, 13, -38, 0, -42, -13, -38).Grow(1.5f);
        return new Icon(
            "KestrelMark",
            [
                Coat(Circle(0, 0, 40), 0xFFD98A, 0xFF9A52),
                Coat(feathers.Mirrored(), 0x3A4784, 0x232A52),
                Coat((feathers & Circle(0, 0, 29)).Mirrored(), 0xD96A32, 0xB0482A),
                Coat(tail, 0x6B7BB5),
                Coat(tail & Box(0, -40, 40, 9), 0x232A52),
                Coat(Oval(0, -2, 20, 40), 0xFFF6DF, 0xF2CF9B),
                Coat(Circle(-3, -2, 1.3f) + Circle(3.5f, -6, 1.3f) + Circle(-2, -11, 1.3f) + Circle(3, 2, 1.3f), 0xB0482A),
                Coat(Polygon(7, 24, 16, 20, 16, 13, 12, 17, 7, 15).Grow(1), 0xE0701E),
                Coat(Circle(0, 19, 10.5f), 0x6B7BB5, 0x4A5896),
                Coat(Circle(3.5f, 21, 3.4f), 0xFFFFFF),
                Ink(Circle(4.2f, 21, 2)),
            ]);
    }

    private static Icon DrawTinworks()
    {
        // The ovals are centred on the ends of the box, which rounds the can's top and bottom.
        // This shape also clips the label and the shadow below, so both may be drawn larger than
        // the can.
        var can = Box(0, -8, 56, 56) + Oval(0, -35, 56, 14) + Oval(0, 20, 56, 14);
        return Inked(
            "TinworksMark",
            Coat(Box(34, -8, 14, 6) + Oval(38, -1, 11, 15).Rim(4) + Oval(38, -15, 11, 15).Rim(4), 0xFFE25A, 0xF29A1F),
            Coat(can, 0xEAF1FA, 0x8794AD),
            Coat(can & Box(0, -9, 60, 36), 0xFF7468, 0xD92B3F),
            new(can & Box(24, 0, 14, 100), Theme.Ink.WithAlpha(0.18f)),
            Coat(Oval(0, 20, 49, 9), 0x66728F),
            Coat(Stroke(3.5f, 0, 20, -4, 34), 0xD3DAE0),
            Coat(Circle(-5, 38, 5.5f), 0xFFF06A, 0xFFA41F),
            Ink(Circle(12, -3, 9.5f).Mirrored() + Box(0, -19, 28, 9, 4)),
            Coat(Circle(12, -3, 7).Mirrored() + Box(0, -19, 5.5f, 5, 1) + Box(7.5f, -19, 6.5f, 5, 1.5f).Mirrored(), 0xFFFFFF),
            Ink(Circle(11, -3, 3.2f).Mirrored()));
    }
}
