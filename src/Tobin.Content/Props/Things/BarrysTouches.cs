namespace Tobin.Content;

/// <summary>What Barry leaves wherever he has been.</summary>
public static class BarrysTouches
{
    /// <summary>A neat ribbon bow, a metre across at size 1, facing +z in the current frame.</summary>
    public static void NeatBow(this Model m, Xyz knot, float size = 1)
    {
        using var at = m.At(knot, scale: size);
        m.Extrude(0, Palette.Magenta, 0.1f, (0, 0), (0.42f, -0.14f), (0.5f, 0.08f), (0.4f, 0.28f)).Mirror();
        m.Extrude(0, Palette.Magenta.Shade(0.85f), 0.04f, (0, 0), (0.14f, -0.52f), (0.22f, -0.4f), (0.34f, -0.42f)).Mirror();
        m.Box(0, (0.17f, 0.19f, 0.16f), Palette.Pink);
    }

    /// <summary>A laminated notice on a stake, with a bow on top. It signs itself.</summary>
    public static void LaminatedNotice(this Place p, Spot at, string text)
    {
        using var stand = p.Stand(at);
        var size = new Vector2(Lettering.Width(text) * 0.19f + 0.4f, (text.Count('\n') + 2) * 0.27f + 0.2f);
        p.Screen(0, (0.2f, 1.6f, 0.2f));
        p.Block((0, 0, -0.11f), (0.08f, 1.5f, 0.08f), Palette.Wood);
        p.Box((0, 1.2f + size.Y / 2, 0), (size.X, size.Y, 0.06f), Palette.White).Glow(0.2f);
        p.Text((0, 1.2f + size.Y / 2, 0.045f), text + "\n- B.", 0.19f, Palette.Navy);
        p.NeatBow((0, 1.27f + size.Y, 0.06f), 0.45f);
    }
}
