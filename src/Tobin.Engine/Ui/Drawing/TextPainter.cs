namespace Tobin.Engine;

/// <summary>Adds a laid-out text to the draw list: its drop, then its outline, then its letters.</summary>
internal static class TextPainter
{
    private const float ItalicSlant = 0.18f;

    public static void Draw(UiDrawList list, TextLayout layout, TextStyle style, float size, in Placement place, Vector2 align, Vector4 tint)
    {
        var rim = style.OutlineColor;

        // The outline lies under the letters too; fading it faster keeps fading text from turning muddy.
        var outline = rim.ToVector() with { W = rim.A * tint.W * tint.W };
        if (style.Drop > 0)
        {
            DrawLayer(list, layout, style, size, place, align, new Layer(outline, style.Outline, style.Drop, IsFace: false));
        }

        if (style.Outline > 0)
        {
            DrawLayer(list, layout, style, size, place, align, new Layer(outline, style.Outline, 0, IsFace: false));
        }

        DrawLayer(list, layout, style, size, place, align, new Layer(tint, 0, 0, IsFace: true));
    }

    private static void DrawLayer(UiDrawList list, TextLayout layout, TextStyle style, float size, in Placement place, Vector2 align, Layer layer)
    {
        var grown = style.Weight + layer.Grow;
        var pixelsPerEm = size * place.PixelsPerUnit;
        var edge = new Vector2(0.5f - (grown / (2 * GlyphAtlas.Reach)), 2 * GlyphAtlas.Reach * pixelsPerEm);
        var top = place.Box.At(align).Y + (layout.Size.Y * size * (1 - align.Y));
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.Contours.Count == 0)
            {
                continue;
            }

            var left = place.Box.At(align).X - (layout.LineWidth(letter.Line) * size * align.X);
            var baseline = top - (size * (((letter.Line + 0.5f) * style.LineHeight) + (Font.CapHeight / 2) + layer.Drop));
            var origin = new Vector2(left + (letter.X * size), baseline);
            (var cell, var uv) = list.Glyphs.Cell(letter.Glyph);

            // Only the part of the cell that can hold ink is drawn: every pixel costs under software rendering.
            var ink = letter.Glyph.Bounds.Grow(grown + (1 / pixelsPerEm)).Intersect(cell);
            var inkUv = new Box2(uv.At((ink.Min - cell.Min) / cell.Size), uv.At((ink.Max - cell.Min) / cell.Size));
            var color = layer.IsFace && letter.Color is Color own ? own.ToVector() with { W = own.A * layer.Color.W } : layer.Color;
            var shade = layer.IsFace ? style.Shade : 0;
            var box = new Box2(origin + (ink.Min * size), origin + (ink.Max * size));
            list.AddGlyph(box, inkUv, Shaded(color, shade, ink.Max.Y), Shaded(color, shade, ink.Min.Y), edge, letter.Italic ? ItalicSlant : 0, baseline);
        }
    }

    // Yellow deepens to orange, not to olive, and white to a cool grey.
    private static Vector4 Shaded(Vector4 color, float shade, float height)
    {
        var depth = shade * Math.Clamp(1 - (height / Font.CapHeight), 0, 1);
        return color * new Vector4(1 - (depth * color.Z), 1 - depth, 1 - (depth * 0.4f), 1);
    }

    private readonly record struct Layer(Vector4 Color, float Grow, float Drop, bool IsFace);
}
