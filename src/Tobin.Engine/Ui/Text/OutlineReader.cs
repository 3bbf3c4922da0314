/*
 * Reads glyph outlines from the glyf table and flattens their curves into polygons. Read finds the
 * glyph through the loca table, then hands it to ReadSimple, which decodes flags and points, or to
 * ReadComposite, which calls Read again for each piece and places the results. The position passed
 * by reference moves through the bytes, so the order of reads must follow the file's.
 */
namespace Tobin.Engine;

/// <summary>Turns a TrueType glyph into closed polygons, in font units.</summary>
internal sealed class OutlineReader(FontData data)
{
    private const int CurveSteps = 5;
    private readonly int glyphs = data.Table("glyf"u8);
    private readonly int locations = data.Table("loca"u8);
    private readonly bool longLocations = data.S16(data.Table("head"u8) + 50) != 0;

    public List<Vector2[]> Read(int index)
    {
        var at = Locate(index);
        // Equal offsets mean a glyph without an outline, such as a space; reading on would take
        // the next glyph's header. The table has one entry beyond the last glyph, so index + 1 is
        // there to read.
        if (at == Locate(index + 1))
        {
            return [];
        }

        var contours = (int)data.S16(at);
        // A negative count marks a composite. The ten bytes skipped are the count and the bounding
        // box.
        return contours < 0 ? ReadComposite(at + 10) : ReadSimple(at + 10, contours);
    }

    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags)
    {
        List<Vector2> polygon = [];
        for (var i = 0; i < points.Length; i++)
        {
            if (IsOnCurve(flags[i]))
            {
                polygon.Add(points[i]);
                continue;
            }

            var before = (i + points.Length - 1) % points.Length;
            var after = (i + 1) % points.Length;
            // Between two control points in a row the format implies a curve point halfway, so the
            // curve starts or ends there.
            var from = IsOnCurve(flags[before]) ? points[before] : (points[before] + points[i]) / 2;
            var to = IsOnCurve(flags[after]) ? points[after] : (points[after] + points[i]) / 2;
            // Step 0 is skipped when the point before is already in the polygon, and the end is
            // left for the next point to add. On, off, off, on thus gives 1 + 4 + 5 + 1 = 11
            // points.
            for (var step = IsOnCurve(flags[before]) ? 1 : 0; step < CurveSteps; step++)
            {
                var t = step / (float)CurveSteps;
                polygon.Add(Vector2.Lerp(Vector2.Lerp(from, points[i], t), Vector2.Lerp(points[i], to, t), t));
            }
        }

        return [.. polygon];
    }

    private static bool IsOnCurve(byte flag) => (flag & 1) != 0;

    /// <summary>
    /// Short offsets are stored halved, hence the doubling.
    /// </summary>
    private int Locate(int index) => glyphs + (longLocations ? data.S32(locations + (4 * index)) : 2 * data.U16(locations + (2 * index)));

    private List<Vector2[]> ReadSimple(int ends, int contours)
    {
        const int Repeats = 8;
        // The last contour's end is the index of the last point, so one more is the count.
        var count = data.U16(ends + (2 * contours) - 2) + 1;
        // Skips the contour ends, then the length of the hinting instructions and the instructions
        // themselves.
        var at = ends + (2 * contours) + 2 + data.U16(ends + (2 * contours));
        var flags = new byte[count];
        for (var i = 0; i < count;)
        {
            var flag = data.U8(at++);
            // The byte after a repeating flag counts the extra copies: 3 makes a run of 4.
            var run = (flag & Repeats) != 0 ? data.U8(at++) + 1 : 1;
            flags.AsSpan(i, run).Fill(flag);
            i += run;
        }

        var points = new Vector2[count];
        // The file holds all x values before the y values, so the second call must carry on where
        // the first stopped.
        ReadAxis(ref at, flags, points, 0);
        ReadAxis(ref at, flags, points, 1);
        List<Vector2[]> polygons = [];
        var first = 0;
        for (var contour = 0; contour < contours; contour++)
        {
            var end = data.U16(ends + (2 * contour)) + 1;
            polygons.Add(Flatten(points.AsSpan(first..end), flags.AsSpan(first..end)));
            first = end;
        }

        return polygons;
    }

    private void ReadAxis(ref int at, byte[] flags, Vector2[] points, int axis)
    {
        // Coordinates are stored as steps from the previous point, and the running value carries
        // over from one contour to the next.
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            // The x axis uses bits 2 and 16, the y axis 4 and 32. The second bit has two meanings:
            // for a short step it is the plus sign, otherwise it says the value is unchanged and
            // takes no bytes.
            var isShort = (flags[i] & (2 << axis)) != 0;
            var sameOrPositive = (flags[i] & (16 << axis)) != 0;
            if (isShort)
            {
                value += data.U8(at++) * (sameOrPositive ? 1 : -1);
            }
            else if (!sameOrPositive)
            {
                value += data.S16(at);
                at += 2;
            }

            points[i][axis] = value;
        }
    }

    private List<Vector2[]> ReadComposite(int at)
    {
        const int WideOffsets = 1, OneScale = 8, MoreFollow = 32, TwoScales = 64, FullMatrix = 128;
        List<Vector2[]> polygons = [];
        int flags;
        do
        {
            flags = data.U16(at);
            var piece = data.U16(at + 2);
            var wide = (flags & WideOffsets) != 0;
            var place = wide
                ? Matrix3x2.CreateTranslation(data.S16(at + 4), data.S16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)data.U8(at + 4), (sbyte)data.U8(at + 5));
            at += wide ? 8 : 6;
            if ((flags & (OneScale | TwoScales | FullMatrix)) != 0)
            {
                // Each call moves the position, so these assignments must stay in file order: one
                // scale for both axes, two scales, or four matrix entries.
                place.M11 = Fraction(ref at);
                place.M12 = (flags & FullMatrix) != 0 ? Fraction(ref at) : 0;
                place.M21 = (flags & FullMatrix) != 0 ? Fraction(ref at) : 0;
                place.M22 = (flags & OneScale) != 0 ? place.M11 : Fraction(ref at);
            }

            // A piece may itself be a composite, so its polygons arrive already placed within it
            // before this transform is applied.
            polygons.AddRange(Read(piece).Select(polygon => Array.ConvertAll(polygon, point => Vector2.Transform(point, place))));
        }
        while ((flags & MoreFollow) != 0);
        return polygons;
    }

    private float Fraction(ref int at)
    {
        at += 2;
        // Fixed point with 14 fraction bits: 0x2000 is 8192 / 16384 = 0.5.
        return data.S16(at - 2) / 16384f;
    }
}
