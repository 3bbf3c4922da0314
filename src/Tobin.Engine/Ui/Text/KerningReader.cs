/*
 * Finds the pair adjustments in the GPOS table once, at construction, and looks pairs up in them
 * on demand. The constructor walks the lookup list and AddTables keeps the subtables whose layout
 * Between can read. Between finds the left glyph in a subtable's coverage, then reads the value
 * from a matrix of classes or a list of pairs. Results are in font units; Font scales and caches
 * them.
 */
namespace Tobin.Engine;

/// <summary>Looks up how much closer two glyphs stand, from a font's pair adjustments.</summary>
internal sealed class KerningReader
{
    private const int PairLookup = 2, ExtensionLookup = 9, AdvanceOnly = 4;

    // The formats of a pair table that goes by classes of glyphs, and of a coverage or class table that goes by ranges.
    private const int ByClasses = 2, ByRanges = 2;

    private readonly FontData data;
    /// <summary>
    /// Byte positions of the usable subtables, in file order, which is the order Between tries them
    /// in.
    /// </summary>
    private readonly List<int> tables = [];

    public KerningReader(FontData data)
    {
        this.data = data;
        var positions = data.Table("GPOS"u8);
        var lookups = positions + data.U16(positions + 8);
        for (var i = 0; i < data.U16(lookups); i++)
        {
            AddTables(lookups + data.U16(lookups + 2 + (2 * i)));
        }
    }

    public int Between(int left, int right)
    {
        foreach (var table in tables)
        {
            // The place in the coverage is both the test for the left glyph and, for pair lists,
            // the index of its list.
            var covered = Coverage(table + data.U16(table + 2), left);
            if (covered < 0)
            {
                continue;
            }

            if (data.U16(table) == ByClasses)
            {
                var row = ClassOf(table + data.U16(table + 8), left);
                var column = ClassOf(table + data.U16(table + 10), right);
                // A class table settles the answer for a left glyph it covers, even with 0,
                // whereas a pair list without the right glyph lets the next table try. With 10
                // columns, row 2 and column 3 read value 23, 46 bytes into the matrix.
                return data.S16(table + 16 + (2 * ((row * data.U16(table + 14)) + column)));
            }

            var pairs = table + data.U16(table + 10 + (2 * covered));
            for (var i = 0; i < data.U16(pairs); i++)
            {
                if (data.U16(pairs + 2 + (4 * i)) == right)
                {
                    return data.S16(pairs + 4 + (4 * i));
                }
            }
        }

        return 0;
    }

    private void AddTables(int lookup)
    {
        for (var i = 0; i < data.U16(lookup + 4); i++)
        {
            var type = data.U16(lookup);
            var table = lookup + data.U16(lookup + 6 + (2 * i));
            if (type == ExtensionLookup)
            {
                // An extension wraps a subtable of another type at a 32-bit offset, counted from
                // the extension itself, so the type must be read before the position moves.
                type = data.U16(table + 2);
                table += data.S32(table + 4);
            }

            // Between's strides depend on this test: one two-byte advance for the left glyph and
            // nothing for the right.
            if (type == PairLookup && data.U16(table + 4) == AdvanceOnly && data.U16(table + 6) == 0)
            {
                tables.Add(table);
            }
        }
    }

    private int Coverage(int at, int glyph)
    {
        if (data.U16(at) == ByRanges)
        {
            var range = RangeOf(at, glyph);
            // A range stores the coverage index of its first glyph: if 40 to 50 starts at 7, glyph
            // 43 gives 10.
            return range < 0 ? -1 : data.U16(range + 4) + glyph - data.U16(range);
        }

        for (var i = 0; i < data.U16(at + 2); i++)
        {
            if (data.U16(at + 4 + (2 * i)) == glyph)
            {
                return i;
            }
        }

        return -1;
    }

    private int ClassOf(int at, int glyph)
    {
        if (data.U16(at) == ByRanges)
        {
            var range = RangeOf(at, glyph);
            // Class 0 holds the glyphs that no range names. It is a real row or column, not a sign
            // of no kerning.
            return range < 0 ? 0 : data.U16(range + 4);
        }

        var index = glyph - data.U16(at + 2);
        return index >= 0 && index < data.U16(at + 4) ? data.U16(at + 6 + (2 * index)) : 0;
    }

    /// <summary>
    /// Coverage and class tables share this six-byte record of first glyph, last glyph and value.
    /// The position is returned because the callers use the value differently.
    /// </summary>
    private int RangeOf(int at, int glyph)
    {
        for (var i = 0; i < data.U16(at + 2); i++)
        {
            var range = at + 4 + (6 * i);
            if (glyph >= data.U16(range) && glyph <= data.U16(range + 2))
            {
                return range;
            }
        }

        return -1;
    }
}
