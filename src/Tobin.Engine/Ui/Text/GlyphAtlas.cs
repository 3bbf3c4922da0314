namespace Tobin.Engine;

/// <summary>A one-channel picture of the distance to each glyph's edge (one half at the edge, more inside), filled as glyphs are first drawn. Row 0 is v = 0.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>How far from a glyph's edge the distance is known, in ems.</summary>
    public const float Reach = 0.25f;

    private const int TexelsPerEm = 64;
    private readonly Dictionary<Glyph, (Box2 Quad, Box2 Uv)> cells = [];
    private int x;
    private int y;
    private int rowHeight;

    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>How many rows hold glyphs.</summary>
    public int RowsUsed => y + rowHeight;

    /// <summary>Grows whenever <see cref="Pixels"/> changes.</summary>
    public int Version => cells.Count;

    /// <summary>The glyph's quad in ems and its place in the picture.</summary>
    public (Box2 Quad, Box2 Uv) Cell(Glyph glyph)
    {
        if (!cells.TryGetValue(glyph, out var cell))
        {
            cell = Add(glyph);
            cells[glyph] = cell;
        }

        return cell;
    }

    private (Box2 Quad, Box2 Uv) Add(Glyph glyph)
    {
        var wanted = glyph.Bounds.Grow(Reach);
        var width = (int)MathF.Ceiling(wanted.Size.X * TexelsPerEm);
        var height = (int)MathF.Ceiling(wanted.Size.Y * TexelsPerEm);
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

        var field = new OutlineField(glyph.Contours);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var distance = field.Distance(wanted.Min + (new Vector2(column + 0.5f, row + 0.5f) / TexelsPerEm));
                Pixels[((y + row) * Side) + x + column] = (byte)MathF.Round(255 * Math.Clamp(0.5f - (distance / (2 * Reach)), 0, 1));
            }
        }

        var size = new Vector2(width, height);
        var corner = new Vector2(x, y);
        x += width + 1;
        rowHeight = Math.Max(rowHeight, height);
        return (new Box2(wanted.Min, wanted.Min + (size / TexelsPerEm)), new Box2(corner / Side, (corner + size) / Side));
    }
}
