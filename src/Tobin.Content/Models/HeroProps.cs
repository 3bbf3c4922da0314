/*
 * Holds three ready-made meshes, built once during static initialisation and then shared by their
 * users. Each is assembled from overlapping shapes, with details set slightly outside the surface
 * beneath so that they stay visible.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The small things that pass through Tobin's hands, each modelled round its middle.</summary>
public static class HeroProps
{
    public static Mesh Grenade { get; } = Model.Make(m =>
    {
        m.Ball(0, (0.062f, 0.078f, 0.062f), Pine, 8, 5);
        m.Box((0, 0, 0.06f), (0.036f, 0.028f, 0.02f), Olive, 0.005f).Around(8);
        // Tilted before being copied round, so each pad in the ring leans in with the curve of the
        // body.
        m.Box((0, 0.036f, 0.051f), (0.03f, 0.028f, 0.02f), Olive, 0.005f).Turn(pitch: -25).Around(8);
        m.Box((0, -0.036f, 0.051f), (0.03f, 0.028f, 0.02f), Olive, 0.005f).Turn(pitch: 25).Around(8);
        m.Cylinder((0, 0.07f, 0), 0.036f, 0.014f, Yellow);
        m.Cylinder((0, 0.09f, 0), 0.022f, 0.036f, Steel, 6);
        // The (z, y) outline runs from the neck down the back, keeping clear of the pads.
        m.Profile(0, Red, 0.026f, (0.02f, 0.118f), (-0.04f, 0.118f), (-0.086f, 0.05f),
            (-0.088f, -0.03f), (-0.077f, -0.03f), (-0.074f, 0.045f), (-0.034f, 0.105f), (0.02f, 0.105f));
        m.Torus((0.03f, 0.085f, 0.025f), 0.024f, 0.005f, Silver, 8).AlongX();
    });

    public static Mesh Phone { get; } = Model.Make(m =>
    {
        m.Box(0, (0.026f, 0.25f, 0.135f), Red, 0.01f);
        // Centred on the +x face, so half its thickness, 0.002, stands out.
        m.Box((0.013f, 0, 0), (0.004f, 0.21f, 0.11f), Sky).Glow();
        m.Box((-0.013f, -0.09f, 0.035f), (0.008f, 0.03f, 0.03f), Ink);
    });

    public static Mesh Cup { get; } = Model.Make(m =>
    {
        m.Lathe(0, White, 10, (0.042f, -0.08f), (0.06f, 0.08f));
        // The sleeve follows the cup's taper about 0.003 outside it.
        m.Lathe(0, Wood, 10, (0.05f, -0.035f), (0.059f, 0.04f));
        m.Lathe(0, Coffee, 10, (0.066f, 0.076f), (0.066f, 0.09f), (0.053f, 0.093f), (0.05f, 0.108f));
        m.Ball((0, 0.002f, 0.052f), (0.017f, 0.023f, 0.008f), Coffee, 6, 4).Around(2);
    });
}
