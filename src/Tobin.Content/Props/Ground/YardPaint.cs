namespace Tobin.Content;

/// <summary>Paint for yards and car parks beyond the plain line.</summary>
public static class YardPaint
{
    private const float Stroke = 0.14f;

    /// <summary>A box kept clear with diagonal stripes, framed by a border of the same paint.</summary>
    public static void HatchedBox(this Place p, Area area, Color color, float pitch = 1.1f)
    {
        p.Line(color, Stroke, area.Loop);
        var (west, south, east, north) = (area.West + Stroke, area.South + Stroke, area.East - Stroke, area.North - Stroke);
        // Each stripe is x - z = c, clipped to the box.
        for (var c = west - north + pitch / 2; c < east - south; c += pitch)
        {
            var (fromX, toX) = (MathF.Max(west, c + south), MathF.Min(east, c + north));
            if (toX - fromX > 0.2f)
            {
                p.Line(color, Stroke * 2, (fromX, fromX - c), (toX, toX - c));
            }
        }
    }

    /// <summary>A dark, squarish mend in a worn surface, its seam a shade darker again.</summary>
    public static void Repair(this Place p, Surface surface, Area area)
    {
        var mend = surface with { Color = surface.Color.Shade(0.86f), Accent = surface.Accent.Shade(0.88f) };
        p.Pave(mend, area);
        p.Line(surface.Color.Shade(0.7f), 0.06f, area.Loop);
    }
}
