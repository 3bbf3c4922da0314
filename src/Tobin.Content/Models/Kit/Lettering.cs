/*
 * Turns text into brush strokes that Model.Text fills with quads. The glyph table is parsed once
 * into point paths whose ends are lengthened by Overshoot. Strokes then walks each line with a
 * pen, shifts and scales every path, and offsets it to both sides. Width and Strokes share
 * LineWidth and Advance, so measured and drawn text agree.
 */
namespace Tobin.Content;

/// <summary>The sign painter's alphabet: chunky capitals drawn as strokes on a grid six steps high.</summary>
public static class Lettering
{
    private const float HalfStroke = 0.7f;
    /// <summary>
    /// Six grid steps plus half a stroke above and below: 7.4. Dividing by it makes a capital one
    /// unit high.
    /// </summary>
    private const float Height = 6 + 2 * HalfStroke;
    /// <summary>
    /// Measured between stroke centres; less the 1.4 stroke width, 0.9 stays clear between upright
    /// strokes.
    /// </summary>
    private const float Gap = 2.3f;
    private const float LinePitch = 9.6f;

    // Each pair of digits is a grid point (x, y); a bar lifts the brush.
    private static readonly Dictionary<char, Vector2[][]> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "00 05 16 36 45 40|02 42",
        ['B'] = "03 33 42 41 30 00 06 36 45 44 33",
        ['C'] = "45 36 16 05 01 10 30 41",
        ['D'] = "00 06 36 45 41 30 00",
        ['E'] = "46 06 00 40|03 33",
        ['F'] = "46 06 00|03 33",
        ['G'] = "46 16 05 01 10 40 43 23",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "00 06",
        ['J'] = "46 41 30 10 01",
        ['K'] = "00 06|03 23|46 23 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06 16 32 56 66 60",
        ['N'] = "00 06|05 41|40 46",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "10 01 05 16 36 45 41 30 10|22 40",
        ['R'] = "00 06 36 45 44 33 03|23 41 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "06 46|26 20",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 03 20 43 46",
        ['W'] = "06 00 10 34 50 60 66",
        ['X'] = "06 05 41 40|46 45 01 00",
        ['Y'] = "06 04 23 44 46|23 20",
        ['Z'] = "06 46 45 01 00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10",
        ['1'] = "05 16 10",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['3'] = "06 36 45 44 33 13|33 42 41 30 00",
        ['4'] = "06 02 42|35 30",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['6'] = "36 16 05 01 10 30 41 42 33 03",
        ['7'] = "06 46 45 10",
        ['8'] = "13 04 05 16 36 45 44 33 13|13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 04 13 43",
        ['!'] = "06 02|00 00",
        ['?'] = "05 16 36 45 44 23 22|20 20",
        ['.'] = "00 00",
        [','] = "11 00",
        ['\''] = "06 05",
        [':'] = "01 01|04 04",
        ['-'] = "03 33",
        ['+'] = "03 43|21 25",
        ['/'] = "00 36",
        ['>'] = "03 63|36 63 30",
        ['<'] = "63 03|36 03 30",
        ['$'] = "45 15 04 13 33 42 31 01|26 20",
        ['%'] = "00 46|06 06|40 40",
        ['&'] = "40 14 15 26 35 34 02 01 10 20 42",
    }.ToDictionary(glyph => glyph.Key, glyph => Array.ConvertAll(glyph.Value.Split('|'), Parse));

    /// <summary>The width of the widest line, in letter heights.</summary>
    public static float Width(string text) => text.Split('\n').Max(LineWidth) / Height;

    /// <summary>The two edges of every brush stroke, in letter heights from the middle of the text.</summary>
    internal static IEnumerable<(Vector2[] Left, Vector2[] Right)> Strokes(string text)
    {
        var lines = text.Split('\n');
        for (var row = 0; row < lines.Length; row++)
        {
            // Centres the text on the origin; the -3 moves the middle of the grid to the line's
            // centre. With two lines the baselines fall at 1.8 and -7.8.
            var pen = new Vector2(HalfStroke - LineWidth(lines[row]) / 2, ((lines.Length - 1) / 2f - row) * LinePitch - 3);
            foreach (var letter in lines[row])
            {
                foreach (var stroke in StrokesOf(letter))
                {
                    // Makes a new array, leaving the shared glyph points untouched.
                    var path = Array.ConvertAll(stroke, point => (point + pen) / Height);
                    yield return (Outline.Offset(path, HalfStroke / Height), Outline.Offset(path, -HalfStroke / Height));
                }

                pen.X += Advance(letter);
            }
        }
    }

    /// <summary>
    /// Lower case is drawn as capitals. A character without a glyph, such as a space, has no
    /// strokes but still advances the pen.
    /// </summary>
    private static Vector2[][] StrokesOf(char letter) => Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), []);

    /// <summary>
    /// Drops the gap after the last letter and adds half a stroke at each end: "AI" gives 6.3 + 2.3
    /// - 2.3 + 1.4 = 7.7.
    /// </summary>
    private static float LineWidth(string line) => line.Sum(Advance) - Gap + 2 * HalfStroke;

    /// <summary>
    /// Rounding down discards the overshoot, so the tip of E at 4.7 counts as column 4; the 0.01
    /// absorbs rounding error. Without strokes the advance is 2.3 + 1.5 = 3.8.
    /// </summary>
    private static float Advance(char letter) =>
        Gap + StrokesOf(letter).SelectMany(stroke => stroke).Select(point => MathF.Floor(point.X + 0.01f)).DefaultIfEmpty(1.5f).Max();

    /// <summary>
    /// Every stroke needs at least two points, so a dot is written as the same point twice.
    /// </summary>
    private static Vector2[] Parse(string stroke)
    {
        var points = Array.ConvertAll(stroke.Split(' '), pair => new Vector2(pair[0] - '0', pair[1] - '0'));
        var (start, end) = (Overshoot(points[0], points[1], -1), Overshoot(points[^1], points[^2], 1));
        points[0] += start;
        points[^1] += end;
        return points;
    }

    // Level and upright strokes end square with their neighbours; slanted ones would poke out, so they stop short.
    private static Vector2 Overshoot(Vector2 tip, Vector2 inner, float dotSide) => tip == inner
        ? new Vector2(0, dotSide * HalfStroke)
        : Vector2.Normalize(tip - inner) * HalfStroke * (tip.X == inner.X || tip.Y == inner.Y ? 1 : 0.35f);
}
