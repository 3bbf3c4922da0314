/*
 * Builds the shoulder pads, one side only; WornItems mirrors the mesh when it displays a pair. The
 * first two pads lie in a tilted frame that lasts until the method returns, so each shape in them
 * is placed relative to the slope. The other three begin with Plates and add their own decoration
 * on top.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The right pad of each pair, measured from the shoulder.</summary>
internal static class ShoulderPads
{
    /// <summary>A sofa cushion, patched and tied on with string.</summary>
    public static void HandMeDown(Model m)
    {
        using var sloped = m.At((0.02f, 0.055f, 0), roll: -22);
        m.Box(0, (0.2f, 0.085f, 0.25f), Mint, 0.035f).Jitter(0.006f).Mottle();
        m.Box((0.045f, 0.043f, 0.05f), (0.06f, 0.006f, 0.07f), Pink).Turn(20);
        m.Box((-0.015f, 0, 0), (0.018f, 0.095f, 0.26f), Bark);
        m.Ball((0.1f, 0, 0.12f), 0.022f, Gold, 4, 3).MirrorZ();
    }

    /// <summary>Half a bucket, with the price still on.</summary>
    public static void Discount(Model m)
    {
        using var sloped = m.At((0.02f, 0.005f, 0), roll: -28);
        m.Lathe(0, Steel, 8, (0.145f, 0), (0.145f, 0.018f), (0.13f, 0.02f), (0.1f, 0.115f)).Mottle();
        m.Lathe(0, Charcoal, 8, (0.126f, 0.045f), (0.118f, 0.07f));
        // The last roll of 28 undoes the frame's -28, so the tag hangs by its own angle and not by
        // the bucket's.
        m.Extrude((0.17f, -0.03f, 0), Yellow, 0.008f, (0, 0.04f), (0.035f, 0), (0.035f, -0.08f), (-0.035f, -0.08f), (-0.035f, 0)).Turn(90, roll: 10).Turn(roll: 28);
    }

    public static void Football(Model m) => Plates(m, White, Blue, 1);

    public static void Varsity(Model m)
    {
        Plates(m, Maroon, Gold, 1.16f);
        // Mirrored to the back as well, which works because a V reads the same reversed.
        m.Text((0.04f, 0.075f, 0.158f), "V", 0.07f, Gold).Turn(pitch: -22).MirrorZ();
    }

    public static void Spiked(Model m)
    {
        Plates(m, Charcoal, Red, 1.16f);
        m.Cone((0.06f, 0.13f, 0), 0.042f, 0.2f, Silver, 5).Turn(roll: -24);
        m.Cone((0.07f, 0.09f, 0.085f), 0.034f, 0.14f, Silver, 5).Turn(pitch: 35, roll: -30).MirrorZ();
        m.Cone((0.16f, 0.04f, 0), 0.036f, 0.15f, Silver, 5).Turn(roll: -62);
    }

    /// <summary>
    /// The scaled frame closes on return, so callers place letters and spikes in unscaled units: at
    /// 1.16 the upper rim's radius of 0.155 is really about 0.18.
    /// </summary>
    private static void Plates(Model m, Color shell, Color trim, float size)
    {
        using var scaled = m.At(0, scale: size);
        m.Dome((0.02f, 0.03f, 0), (0.15f, 0.105f, 0.15f), shell).Turn(roll: -14);
        m.Cylinder((0.02f, 0.025f, 0), 0.155f, 0.028f, trim).Turn(roll: -14);
        m.Dome((0.085f, -0.045f, 0), (0.11f, 0.08f, 0.12f), shell).Turn(roll: -42);
        m.Cylinder((0.085f, -0.048f, 0), 0.115f, 0.022f, trim).Turn(roll: -42).Scale(1, 1, 1.08f);
    }
}
