namespace Tobin.Content;

/// <summary>The gunsmith's stock of parts. Side views are given as (z, y).</summary>
internal static class GunParts
{
    /// <summary>How high the barrel lies above the palm.</summary>
    public const float Bore = 0.09f;

    /// <summary>A bevelled side view.</summary>
    public static Shape Slab(this Model m, Color color, float width, params ReadOnlySpan<Xy> outline) => m.Profile(0, color, width, 0.007f, outline);

    /// <summary>A round piece along the line of fire.</summary>
    public static Shape Rod(this Model m, float from, float to, float radius, Color color, float y = Bore, float x = 0, int sides = 8) =>
        m.Cylinder((x, y, (from + to) / 2), radius, to - from, color, sides).AlongZ();

    /// <summary>A barrel with its dark mouth.</summary>
    public static void Barrel(this Model m, float from, float to, float radius, Color color, float y = Bore, float x = 0)
    {
        m.Rod(from, to, radius, color, y, x);
        m.Disc((x, y, to + 0.001f), radius * 0.62f, Palette.Ink);
    }

    public static void Grip(this Model m, Color color, Color butt)
    {
        m.Slab(color, 0.052f, (-0.025f, 0.06f), (0.04f, 0.06f), (0.028f, 0), (0.016f, -0.075f), (-0.058f, -0.075f), (-0.044f, -0.01f));
        m.Box((0, -0.08f, -0.021f), (0.058f, 0.018f, 0.084f), butt, 0.005f);
    }

    public static void Trigger(this Model m, Color guard)
    {
        m.Tube(guard, 0.007f, 4, (0, 0.055f, 0.105f), (0, 0.012f, 0.102f), (0, -0.004f, 0.08f), (0, -0.004f, 0.025f));
        m.Profile(0, Palette.Ink, 0.012f, (0.052f, 0.055f), (0.068f, 0.055f), (0.064f, 0.03f), (0.072f, 0.012f), (0.054f, 0.026f));
    }

    public static void Stock(this Model m, Color color, Color pad)
    {
        m.Slab(color, 0.06f, (-0.04f, 0.115f), (-0.1f, 0.1f), (-0.22f, 0.11f), (-0.22f, -0.035f), (-0.1f, 0.035f), (-0.04f, 0.05f));
        m.Box((0, 0.037f, -0.227f), (0.066f, 0.156f, 0.024f), pad, 0.007f);
    }

    public static void Sight(this Model m, float z, float y, Color color) =>
        m.Profile((0, y, z), color, 0.012f, (-0.022f, 0), (0.012f, 0), (0.01f, 0.028f), (-0.002f, 0.028f));

    public static void Scope(this Model m, float z, float y, float length, Color color, Color lens)
    {
        var half = length / 2;
        m.Lathe((0, y, z), color, 8, (0.029f, -half), (0.029f, -half * 0.6f), (0.019f, -half * 0.4f),
            (0.019f, half * 0.3f), (0.035f, half * 0.65f), (0.035f, half)).AlongZ();
        m.Disc((0, y, z + half + 0.001f), 0.027f, lens).Glow(0.7f);
        m.Disc((0, y, z - half - 0.001f), 0.021f, lens).Turn(180).Glow(0.7f);
        m.Box((0, y - 0.025f, z - half * 0.25f), (0.024f, 0.04f, 0.016f), Palette.Ink).Repeat(2, (0, 0, half * 0.45f));
    }

    /// <summary>A raised emblem on both flanks, <paramref name="width"/> across.</summary>
    public static Shape Emblem(this Model m, Xy at, float width, Color color, params ReadOnlySpan<Xy> outline) =>
        m.Profile((0, at.Y, at.X), color, width, outline);

    /// <summary>Lettering that reads the right way from either side.</summary>
    public static void Engrave(this Model m, Xy at, float width, string text, float height, Color color)
    {
        m.Text((width / 2, at.Y, at.X), text, height, color).Turn(90);
        m.Text((-width / 2, at.Y, at.X), text, height, color).Turn(-90);
    }

    /// <summary>A pin through the gun that shows as a stud on each side.</summary>
    public static Shape Stud(this Model m, Xy at, float width, float radius, Color color) =>
        m.Cylinder((0, at.Y, at.X), radius, width, color, radius > 0.02f ? 10 : 6).AlongX();

    /// <summary>A box magazine, hanging from its middle and swept forward toward its foot.</summary>
    public static void Clip(this Model m, float height, float depth, float sweep, Color color, Color foot)
    {
        (var y, var z) = (height / 2, depth / 2);
        m.Slab(color, 0.042f, (-z, y), (z, y), (z + sweep * 0.25f, 0), (z + sweep, -y), (sweep - z, -y), (sweep * 0.25f - z, 0));
        m.Box((0, -y, sweep), (0.05f, 0.018f, depth + 0.012f), foot, 0.004f);
        m.Rod(-z * 0.6f, z * 0.7f, 0.009f, Palette.Gold, y + 0.004f, sides: 6);
    }

    /// <summary>A revolver's cylinder with its six cartridges.</summary>
    public static void Chambers(this Model m, float radius, float length, Color color)
    {
        m.Cylinder(0, radius, length, color, 12, 0.006f).AlongZ();
        m.Rod(-length * 0.2f, length * 0.51f, radius * 0.24f, color.Shade(0.55f), radius * 0.82f, sides: 5).Around(6, (0, 0, 1));
        m.Rod(-length * 0.55f, 0, radius * 0.22f, Palette.Gold, radius * 0.6f, sides: 5).Around(6, (0, 0, 1));
    }

    public static void Shell(this Model m, Xyz at, Color color)
    {
        m.Rod(at.Z - 0.02f, at.Z + 0.04f, 0.017f, color, at.Y, at.X, 6);
        m.Rod(at.Z - 0.04f, at.Z - 0.02f, 0.019f, Palette.Gold, at.Y, at.X, 6);
    }
}
