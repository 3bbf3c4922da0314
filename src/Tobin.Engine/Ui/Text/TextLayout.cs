/*
 * Breaks marked-up text into lines and measures it. Arrange has RichText refill the letters, then
 * calls PlaceLine until none are left. Each call sets the place of one line's letters, adds that
 * line's width and returns the index where the next begins.
 */
using System.Runtime.InteropServices;

namespace Tobin.Engine;

/// <summary>A text broken into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    /// <summary>
    /// A view straight into the list, to be read before the next Arrange refills it.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public int LineCount => lineWidths.Count;

    public Vector2 Size { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>Breaks lines at spaces only: a word wider than the limit sticks out, which the content check reports.</summary>
    public void Arrange(string text, TextStyle style, float widthLimit)
    {
        RichText.Parse(text, style, letters);
        lineWidths.Clear();
        var widest = 0f;
        var next = 0;
        while (next < letters.Count)
        {
            // The small allowance stops rounding from wrapping text whose box is exactly as wide
            // as the text.
            next = PlaceLine(next, style, widthLimit + 0.001f);
            widest = MathF.Max(widest, lineWidths[^1]);
        }

        Size = new Vector2(widest, LineCount * style.LineHeight);
    }

    private int PlaceLine(int first, TextStyle style, float widthLimit)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var x = 0f;
        var width = 0f;
        var widthAtBreak = 0f;
        var lastBreak = -1;
        for (var i = first; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            // Glyph indexes mean something only within their own font, so there is no kerning
            // where the font changes, nor at a line's start.
            if (i > first && all[i - 1].Font == letter.Font)
            {
                x += letter.Font.Kerning(all[i - 1].Glyph, letter.Glyph);
            }

            // Weight thickens both sides of a letter: it moves right by one weight and takes up
            // two more.
            letter.X = x + style.Weight;
            letter.Line = LineCount;
            x += letter.Glyph.Advance + (2 * style.Weight);
            if (letter.Character == '\n')
            {
                lineWidths.Add(width);
                return i + 1;
            }

            if (letter.Character == ' ')
            {
                lastBreak = i + 1;
                // The width up to the last letter that isn't a space, so spaces at a line's end
                // don't count.
                widthAtBreak = width;
            }
            else if (x > widthLimit && lastBreak > 0)
            {
                // Letters after the break were already placed on this line; the next call starts
                // from them and overwrites their X and Line.
                lineWidths.Add(widthAtBreak);
                return lastBreak;
            }
            else
            {
                width = x;
            }

            x += style.Spacing;
        }

        lineWidths.Add(width);
        return all.Length;
    }
}
