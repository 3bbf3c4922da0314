/*
 * Serves glyph shapes, advances and kerning, turning a font file's units into ems. Each face is
 * loaded on first use and holds one FontData, which its outline and kerning readers share. A
 * character is mapped to a glyph index through the cmap table, then its advance and contours are
 * read and divided by unitsPerEm. Glyphs and pairs are cached once read, so the tables are only
 * searched for new ones.
 */
using System.Collections.Concurrent;

namespace Tobin.Engine;

/// <summary>One weight of the game's typeface: glyph shapes and spacing, with no need of a window.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Font> BoldFace = new(() => new Font(FontPackage.Read("Inter-Bold.ttf")));
    private static readonly Lazy<Font> RegularFace = new(() => new Font(FontPackage.Read("Inter-Medium.ttf")));
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    /// <summary>
    /// Keyed by both glyph indexes, left in the high half: left 3 and right 5 give 0x30005. Kerning
    /// shifts back unsigned so that a left index of 0x8000 or more survives.
    /// </summary>
    private readonly ConcurrentDictionary<int, float> pairs = new();
    private readonly FontData data;
    private readonly OutlineReader outlines;
    private readonly KerningReader kerning;
    private readonly float unitsPerEm;

    private Font(FontData data)
    {
        this.data = data;
        outlines = new OutlineReader(data);
        kerning = new KerningReader(data);
        unitsPerEm = data.U16(data.Table("head"u8) + 18);
    }

    public static Font Bold => BoldFace.Value;

    public static Font Regular => RegularFace.Value;

    /// <summary>
    /// Threads racing for a new character may each read it, but all get the one stored instance.
    /// GlyphAtlas relies on that, as it tells glyphs apart by reference.
    /// </summary>
    public Glyph Glyph(char character) => glyphs.GetOrAdd(character, static (key, font) => font.ReadGlyph(key), this);

    /// <summary>What to add to the left glyph's advance, in ems.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        pairs.GetOrAdd((left.Index << 16) | right.Index, static (key, font) => font.kerning.Between(key >>> 16, key & 0xffff) / font.unitsPerEm, this);

    private Glyph ReadGlyph(char character)
    {
        var index = IndexOf(character);
        // Glyphs past the last full metric record share its advance: with 100 records, index 150
        // reads record 99.
        var lastMetric = data.U16(data.Table("hhea"u8) + 34) - 1;
        var advance = data.U16(data.Table("hmtx"u8) + (4 * Math.Min(index, lastMetric)));
        var contours = outlines.Read(index).ConvertAll(polygon => Array.ConvertAll(polygon, point => point / unitsPerEm));
        return new Glyph(index, advance / unitsPerEm, contours);
    }

    private int IndexOf(char character)
    {
        var map = SegmentMap();
        var stride = data.U16(map + 6);
        var end = map + 14;
        // Segments are sorted by their last character and the format closes with one ending at
        // 0xffff, so the search stops for any char.
        while (data.U16(end) < character)
        {
            end += 2;
        }

        // Two bytes of padding follow the ends; the starts, shifts and links are parallel arrays,
        // each stride bytes long.
        var first = data.U16(end + 2 + stride);
        var shift = data.U16(end + 2 + (2 * stride));
        var link = end + 2 + (3 * stride);
        if (character < first)
        {
            return 0;
        }

        // A zero link means the shift alone gives the index, modulo 65536: 'A' (65) with shift
        // 65507 gives 36. Otherwise the link is a byte offset counted from its own position.
        var index = data.U16(link) == 0 ? character : data.U16(link + data.U16(link) + (2 * (character - first)));
        return index == 0 ? 0 : (index + shift) & 0xffff;
    }

    private int SegmentMap()
    {
        const int SegmentFormat = 4;
        var maps = data.Table("cmap"u8);
        return Enumerable.Range(0, data.U16(maps + 2))
            .Select(i => maps + data.S32(maps + 8 + (8 * i)))
            .First(map => data.U16(map) == SegmentFormat);
    }
}
