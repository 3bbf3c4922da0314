namespace Tobin.Engine;

/// <summary>A one-channel picture of the distance to each glyph's edge (one half at the edge, more inside), filled as glyphs are first drawn. Row 0 is v = 0.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>How far from a glyph's edge the distance is known, in ems.</summary>
    public const float Reach = 0.25f;

    private const int TexelsPerEm = 64;

    // Working out a glyph's distances takes a few milliseconds, far too long for a frame of play: those that the game will
    // show are worked out beforehand, on any thread, once for the run, and every atlas takes them in when it next looks.
    private static readonly Lock ForeseenLock = new();
    private static readonly List<(Glyph Glyph, Field Field)> Foreseen = [];
    private static readonly HashSet<Glyph> ForeseenGlyphs = new(ReferenceEqualityComparer.Instance);
    private static int foreseenCount;

    private readonly Dictionary<Glyph, (Box2 Quad, Box2 Uv)> cells = [];
    private int taken;
    private int x;
    private int y;
    private int rowHeight;

    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>How many rows hold glyphs.</summary>
    public int RowsUsed => y + rowHeight;

    /// <summary>The first row that a glyph added later may change: those above it are done.</summary>
    public int OpenRow => y;

    /// <summary>Grows whenever <see cref="Pixels"/> changes.</summary>
    public int Version => cells.Count;

    /// <summary>How many glyphs this atlas has had to work out itself, when first drawn, because nobody foresaw them.</summary>
    public int WorkedOutHere { get; private set; }

    /// <summary>Works out these glyphs' distances now, so that no atlas has to when it first draws them.</summary>
    public static void Foresee(IEnumerable<Glyph> glyphs)
    {
        foreach (var glyph in glyphs)
        {
            lock (ForeseenLock)
            {
                if (ForeseenGlyphs.Contains(glyph))
                {
                    continue;
                }
            }

            var field = WorkOut(glyph);
            lock (ForeseenLock)
            {
                if (ForeseenGlyphs.Add(glyph))
                {
                    Foreseen.Add((glyph, field));
                    Volatile.Write(ref foreseenCount, Foreseen.Count);
                }
            }
        }
    }

    /// <summary>The glyph's quad in ems and its place in the picture.</summary>
    public (Box2 Quad, Box2 Uv) Cell(Glyph glyph)
    {
        if (taken < Volatile.Read(ref foreseenCount))
        {
            TakeForeseen();
        }

        if (!cells.TryGetValue(glyph, out var cell))
        {
            cell = Place(WorkOut(glyph));
            cells[glyph] = cell;
            WorkedOutHere++;
        }

        return cell;
    }

    // All at once, so that the picture changes once rather than at each new letter.
    private void TakeForeseen()
    {
        (Glyph Glyph, Field Field)[] fresh;
        lock (ForeseenLock)
        {
            fresh = [.. Foreseen.Skip(taken)];
            taken = Foreseen.Count;
        }

        foreach (var (glyph, field) in fresh)
        {
            if (!cells.ContainsKey(glyph))
            {
                cells[glyph] = Place(field);
            }
        }
    }

    private (Box2 Quad, Box2 Uv) Place(Field field)
    {
        var (width, height) = (field.Width, field.Height);
        if (x + width > Side)
        {
            x = 0;
            y += rowHeight + 1;
            rowHeight = 0;
        }

        if (y + height > Side)
        {
            return default;
        }

        for (var row = 0; row < height; row++)
        {
            field.Texels.AsSpan(row * width, width).CopyTo(Pixels.AsSpan(((y + row) * Side) + x));
        }

        var size = new Vector2(width, height);
        var corner = new Vector2(x, y);
        x += width + 1;
        rowHeight = Math.Max(rowHeight, height);
        return (new Box2(field.Min, field.Min + (size / TexelsPerEm)), new Box2(corner / Side, (corner + size) / Side));
    }

    private static Field WorkOut(Glyph glyph)
    {
        var wanted = glyph.Bounds.Grow(Reach);
        var width = (int)MathF.Ceiling(wanted.Size.X * TexelsPerEm);
        var height = (int)MathF.Ceiling(wanted.Size.Y * TexelsPerEm);
        var texels = new byte[width * height];
        var field = new OutlineField(glyph.Contours);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var distance = field.Distance(wanted.Min + (new Vector2(column + 0.5f, row + 0.5f) / TexelsPerEm));
                texels[(row * width) + column] = (byte)MathF.Round(255 * Math.Clamp(0.5f - (distance / (2 * Reach)), 0, 1));
            }
        }

        return new Field(wanted.Min, width, height, texels);
    }

    private sealed record Field(Vector2 Min, int Width, int Height, byte[] Texels);
}
