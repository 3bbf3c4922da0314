/*
 * Builds the handguns and submachine guns from simple shapes, along with the revolver frame and
 * the larger magazines they use. Each builder passes Gun a muzzle distance, a left-hand hold, a
 * magazine position and two drawing callbacks, one for the magazine and one for the body.
 * Coordinates here are unscaled, with x across, y up and z toward the muzzle; Gun enlarges the
 * result. A magazine is drawn round its own origin and fitted by the position passed beside it, so
 * the two must be changed together.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

public static partial class GunModels
{
    /// <summary>
    /// Points are (z, y) offsets for Emblem, symmetric in z so that the heart looks alike on both
    /// flanks. The notch at (0, 0.011) makes the outline concave, which Extrude accepts.
    /// </summary>
    private static readonly Xy[] Heart =
    [
        (0, -0.024f), (0.024f, 0.004f), (0.02f, 0.018f), (0.009f, 0.021f), (0, 0.011f), (-0.009f, 0.021f), (-0.02f, 0.018f), (-0.024f, 0.004f)
    ];

    /// <summary>
    /// The first argument must match the far end of the barrel, here 0.3, because Gun places the
    /// muzzle at that distance.
    /// </summary>
    private static GunModel PeaShooter() => Gun(0.3f, CuppedHand, (0, 0.085f, 0.075f), m => m.Chambers(0.042f, 0.075f, Silver), m =>
    {
        m.Grip(Wood, Steel);
        m.Trigger(Steel);
        RevolverFrame(m, Slate, 0.135f);
        m.Barrel(0.12f, 0.3f, 0.019f, Steel);

        // The barrel runs through an open pod.
        m.Lathe((0, Bore - 0.004f, 0.2f), Leaf, 8, (0.026f, -0.075f), (0.037f, -0.04f), (0.037f, 0.04f), (0.026f, 0.08f)).AlongZ().Mottle();
        // Centred about level with the pod's top edge, 0.086 + 0.037 = 0.123, so the upper half of
        // each pea shows.
        m.Ball((0, 0.122f, 0.162f), 0.022f, Zombie, 8, 5).Repeat(3, (0, 0, 0.04f));
        m.Tube(Pine, (0.006f, 0.003f), 4, (0, 0.1f, 0.275f), (0, 0.135f, 0.285f), (0, 0.15f, 0.272f));
    });

    private static GunModel HomeCooking() => Gun(0.42f, CuppedHand, (0, 0.085f, 0.078f), m => m.Chambers(0.052f, 0.085f, Rust.Mixed(Orange, 0.5f)), m =>
    {
        m.Grip(White, Red);
        // The bands step forward 0.007 as they rise 0.034 to follow the slant of the grip, and are
        // 0.003 wider than it so they show on both sides.
        m.Box((0, -0.052f, -0.017f), (0.055f, 0.016f, 0.06f), Red).Repeat(3, (0, 0.034f, 0.007f));
        m.Trigger(Silver);
        RevolverFrame(m, Charcoal, 0.148f);

        // A rolling pin for a barrel, a fork for a sight and breakfast on top.
        m.Cylinder((0, Bore, 0.245f), 0.04f, 0.22f, Wood, 10, 0.01f).AlongZ();
        // Starts just inside the pin, which ends at 0.245 + 0.11 = 0.355, and reaches 0.35 + 0.07
        // = 0.42, the length given to Gun.
        m.Lathe((0, Bore, 0.35f), Red, 8, (0.016f, 0), (0.016f, 0.015f), (0.026f, 0.05f), (0.02f, 0.07f)).AlongZ();
        m.Disc((0, Bore, 0.421f), 0.013f, Ink);
        m.Box((0, 0.138f, 0.335f), (0.008f, 0.025f, 0.012f), Silver);
        m.Box((0, 0.153f, 0.335f), (0.008f, 0.012f, 0.044f), Silver);
        // Prongs at 0.317, 0.335 and 0.353 span 0.313 to 0.357, the full length of the crossbar
        // below them.
        m.Box((0, 0.173f, 0.317f), (0.008f, 0.034f, 0.008f), Silver).Repeat(3, (0, 0, 0.018f));
        m.Ball((0, 0.122f, 0.225f), (0.046f, 0.016f, 0.062f), White, 8, 4);
        m.Dome((0, 0.133f, 0.22f), 0.022f, Gold);
    });

    /// <summary>
    /// The clip is narrower than the grip and hides inside it. Centred at -0.04 and 0.12 tall, it
    /// ends at -0.1, so only its foot shows below the butt.
    /// </summary>
    private static GunModel TheTease() => Gun(0.27f, CuppedHand, (0, -0.04f, -0.014f), m => m.Clip(0.12f, 0.046f, -0.012f, Silver, Magenta), m =>
    {
        m.Grip(White, Gold);
        m.Emblem((-0.012f, -0.02f), 0.058f, Magenta, Heart);
        m.Trigger(Gold);
        m.Slab(Charcoal, 0.046f, (-0.06f, 0.07f), (0.22f, 0.07f), (0.21f, 0.04f), (-0.035f, 0.04f));
        m.Slab(Pink, 0.058f, (-0.06f, 0.066f), (0.235f, 0.066f), (0.245f, 0.1f), (0.235f, 0.128f), (-0.045f, 0.128f));
        m.Box((0, 0.097f, -0.03f), (0.062f, 0.04f, 0.007f), Magenta).Repeat(4, (0, 0, 0.015f));
        m.Box((0, 0.117f, 0.085f), (0.064f, 0.028f, 0.05f), Gold, 0.005f);
        m.Emblem((0.18f, 0.097f), 0.063f, White, Heart);
        m.Barrel(0.23f, 0.27f, 0.018f, Gold, 0.097f);
        m.Sight(0.215f, 0.122f, Magenta);
        m.Box((0.014f, 0.135f, -0.03f), (0.012f, 0.018f, 0.014f), Charcoal).Mirror();
    });

    private static GunModel YoungMoney() => Gun(0.37f, (0, -0.02f, 0.2f), (0, -0.1f, -0.016f), WadOfNotes, m =>
    {
        m.Grip(Ink, Gold);
        m.Trigger(Gold);
        m.Box((0, 0.095f, 0.08f), (0.072f, 0.095f, 0.32f), Gold, 0.012f);
        m.Box((0, 0.146f, 0.07f), (0.04f, 0.012f, 0.24f), Ink);
        m.Stud((0.08f, 0.095f), 0.078f, 0.036f, Pine);
        m.Engrave((0.08f, 0.095f), 0.081f, "S", 0.042f, Yellow);
        // This bar turns the S into a dollar sign. Its faces lie at x = ±0.041, just beyond the
        // lettering at ±0.0405, which in turn clears the stud at ±0.039.
        m.Box((0, 0.095f, 0.08f), (0.082f, 0.06f, 0.005f), Yellow);
        m.Box((0, 0.1f, 0.15f), (0.075f, 0.04f, 0.009f), Ink).Repeat(4, (0, 0, 0.02f));
        m.Rod(0.24f, 0.275f, 0.03f, Ink);
        m.Barrel(0.27f, 0.37f, 0.019f, Yellow);
        m.Limb((0, 0.05f, 0.2f), (0, -0.07f, 0.21f), 0.021f, 0.024f, Ink);
        m.Lathe((0, 0.15f, 0.21f), Cyan, 6, (0.003f, 0), (0.022f, 0.022f), (0.013f, 0.035f)).Glow(0.5f);
        // Two overlapping discs bridge the gap from the body, which ends at z = -0.08, to the butt
        // plate at -0.2. The narrower gold discs are wider across, so they show as raised centres.
        m.Stud((-0.11f, 0.095f), 0.03f, 0.038f, Yellow).Repeat(2, (0, -0.01f, -0.06f));
        m.Stud((-0.11f, 0.095f), 0.034f, 0.024f, Gold).Repeat(2, (0, -0.01f, -0.06f));
        m.Box((0, 0.06f, -0.215f), (0.056f, 0.14f, 0.03f), Ink, 0.008f);
    });

    private static GunModel Louise() => Gun(0.56f, (0, -0.01f, 0.28f), (0, -0.025f, 0.16f), HatBoxDrum, m =>
    {
        m.Grip(Maroon, Cream);
        m.Trigger(Silver);
        m.Stock(Maroon, Cream);
        m.Box((0, 0.09f, 0.095f), (0.064f, 0.08f, 0.3f), Charcoal, 0.01f);
        m.Barrel(0.24f, 0.5f, 0.016f, Slate);
        m.Rod(0.255f, 0.265f, 0.029f, Steel).Repeat(7, (0, 0, 0.022f));
        m.Barrel(0.49f, 0.56f, 0.025f, Red);
        m.Sight(0.53f, 0.11f, Silver);
        m.Slab(Maroon, 0.046f, (0.25f, 0.065f), (0.37f, 0.065f), (0.33f, 0.03f), (0.3f, -0.07f), (0.245f, -0.07f), (0.27f, 0.03f));

        // Her pearls and her rose.
        using (m.At((0, 0.062f, -0.125f), pitch: -12))
        {
            // Twelve beads circle the stock at radius 0.055. Squeezing the finished group to 0.75
            // in x makes an oval about 0.041 to each side, still clear of the stock's half width
            // of 0.03.
            m.Group(0, loop => loop.Ball((0, 0.055f, 0), 0.013f, White, 5, 3).Around(12, (0, 0, 1))).Scale(0.75f, 1, 1);
        }

        m.Blob((0, 0.15f, 0.04f), 0.03f, Red);
        m.Ball((0, 0.136f, 0.08f), (0.018f, 0.007f, 0.03f), Leaf, 5, 3).Repeat(2, (0, 0, -0.08f));
    });

    private static GunModel DeathWand() =>
        Gun(0.62f, (0, 0.04f, 0.25f), (0, -0.015f, 0.145f), m => m.Lathe(0, Magenta, 5, (0, -0.11f), (0.036f, -0.04f), (0.028f, 0.07f)).Mottle(0.2f).Glow(0.7f), m =>
    {
        m.Grip(Ink, Purple);
        m.Trigger(Silver);
        m.Slab(Purple, 0.062f, (-0.09f, 0.06f), (0.19f, 0.04f), (0.33f, 0.06f), (0.3f, 0.12f), (0.05f, 0.14f), (-0.06f, 0.125f));
        m.Slab(Ink, 0.03f, (-0.06f, 0.12f), (-0.24f, 0.15f), (-0.2f, 0.08f), (-0.235f, 0.04f), (-0.19f, 0.02f), (-0.2f, -0.04f), (-0.07f, 0.065f));
        m.Rod(0.3f, 0.54f, 0.021f, Ink);
        m.Barrel(0.54f, 0.62f, 0.022f, White);
        // The rings float: their radius of 0.036 leaves a gap round the rod, whose radius is
        // 0.021.
        m.Torus((0, Bore, 0.37f), 0.036f, 0.006f, Magenta, 8).AlongZ().Glow().Repeat(3, (0, 0, 0.055f));
        m.Emblem((0.05f, 0.092f), 0.068f, Yellow, Outline.Star(5, 0.032f, 0.014f)).Glow(0.5f);
        m.Emblem((0.13f, 0.085f), 0.068f, Yellow, Outline.Star(4, 0.018f, 0.007f)).Glow(0.5f);
        m.Ball((0, 0.165f, 0.225f), 0.042f, Cream, 8, 4);
        m.Box((0, 0.132f, 0.243f), (0.045f, 0.03f, 0.04f), Cream, 0.006f);
        m.Ball((0.021f, 0.166f, 0.252f), 0.014f, Ink, 6, 3).Mirror();
    });

    /// <summary>
    /// Leaves a window for the cylinder between the rear slab, ending at z = 0.04, and the front
    /// post, starting at 0.119. A fatter cylinder needs a higher top.
    /// </summary>
    private static void RevolverFrame(Model m, Color color, float top)
    {
        m.Slab(color, 0.044f, (-0.045f, 0.04f), (0.04f, 0.03f), (0.04f, top), (0.005f, top), (-0.02f, 0.095f));
        m.Box((0, top - 0.004f, 0.075f), (0.03f, 0.014f, 0.12f), color);
        m.Box((0, 0.038f, 0.075f), (0.034f, 0.016f, 0.11f), color);
        // Centre and height are derived so that the post runs from 0.03, the underside of the
        // lower strap, to top + 0.002. With top = 0.135 that is 0.03 to 0.137.
        m.Box((0, (top + 0.032f) / 2, 0.13f), (0.04f, top - 0.028f, 0.022f), color, 0.005f);
        m.Profile(0, Ink, 0.016f, (-0.02f, 0.09f), (0, 0.12f), (-0.03f, 0.145f), (-0.055f, 0.142f), (-0.032f, 0.122f));
    }

    /// <summary>
    /// The upper part sits in the grip; the paper band is set low enough to show beneath the butt.
    /// </summary>
    private static void WadOfNotes(Model m)
    {
        m.Box(0, (0.04f, 0.22f, 0.058f), Grass, 0.004f);
        m.Box((0, -0.045f, 0), (0.045f, 0.035f, 0.063f), Cream);
    }

    /// <summary>
    /// Three cylinders share one axis. The maroon band stands 0.003 outside the rim, and the gold
    /// hub 0.0075 beyond each face.
    /// </summary>
    private static void HatBoxDrum(Model m)
    {
        m.Cylinder(0, 0.082f, 0.065f, Cream, 12, 0.008f).AlongZ();
        m.Cylinder(0, 0.085f, 0.022f, Maroon, 12).AlongZ();
        m.Cylinder(0, 0.022f, 0.08f, Gold, 6).AlongZ();
    }
}
