/*
 * Turns marked-up text into a list of letters, each with its font, slant and colour. Parse walks
 * the text once, carrying bold, italic and colour along, and ApplyTag changes them at each tag it
 * knows. Tags don't nest: one closing tag ends the effect however often it was opened.
 */
using System.Globalization;

namespace Tobin.Engine;

/// <summary>Reads the b, i and color tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#ff5a4f",
        ["green"] = "#7ddc4a",
        ["blue"] = "#4fb4ff",
        ["yellow"] = "#ffd23c",
        ["orange"] = "#ff9a2e",
        ["purple"] = "#c084ff",
        ["white"] = "#ffffff",
        ["black"] = "#000000",
    };

    public static void Parse(string text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        var bold = false;
        var italic = false;
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            // When the tag is unknown only the '<' is kept and the scan goes on from the next
            // character, so in "<3 <b>" the b tag still works.
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > 0 && ApplyTag(text.AsSpan((i + 1)..close), ref bold, ref italic, ref color))
            {
                i = close;
            }
            else if (text[i] != '\r')
            {
                // Carriage returns don't get here, so "\r\n" makes one line break.
                var character = style.Capitals ? char.ToUpperInvariant(text[i]) : text[i];
                // The style's own bold and italic win over closing tags.
                letters.Add(new Letter(character, bold || style.Bold ? Font.Bold : Font.Regular, italic || style.Italic, color));
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref bool bold, ref bool italic, ref Color? color)
    {
        switch (tag)
        {
            case "b" or "/b":
                bold = tag.Length == 1;
                return true;
            case "i" or "/i":
                italic = tag.Length == 1;
                return true;
            case "/color":
                color = null;
                return true;
        }

        // Quotes around the value are optional. A colour that can't be read leaves the current one
        // alone, and the tag appears as text.
        if (!tag.StartsWith("color=") || ParseColor(tag["color=".Length..].Trim('"').ToString()) is not Color parsed)
        {
            return false;
        }

        color = parsed;
        return true;
    }

    private static Color? ParseColor(string name)
    {
        // A name not in the table is taken as the code itself, so both kinds pass the same check.
        var code = NamedColors.GetValueOrDefault(name, name);
        if (code.Length is not (7 or 9) || code[0] != '#' || !uint.TryParse(code.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        // Six digits get full opacity: #ff5a4f becomes 0xff5a4fff. Eight digits bring their own
        // alpha last.
        var rgba = code.Length == 7 ? (value << 8) | 0xff : value;
        return new Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xff) / 255f, ((rgba >> 8) & 0xff) / 255f, (rgba & 0xff) / 255f);
    }
}
