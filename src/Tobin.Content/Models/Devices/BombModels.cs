/*
 * Builds the bombs and barrels as static meshes, each made once when the class is initialised and
 * then shared by whoever uses it. Each field hands Model.Make a lambda that adds coloured shapes
 * to a model. The three barrels start from Drum, which gives them the same wall, bands and rims,
 * and two of them add their own markings. All but the dynamite, which is built round its centre,
 * stand on their origin. Flat markings sit a few thousandths in front of the surface behind them,
 * since surfaces at equal depth would flicker.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Things that go bang, and the barrels that look as if they might.</summary>
public static class BombModels
{
    /// <summary>
    /// The wall at its widest, halfway up; the bands reach slightly further, to 0.435.
    /// </summary>
    public const float BarrelRadius = 0.42f;
    public const float BarrelHeight = 1.2f;

    /// <summary>A bundle of sticks with a clock on it, round its own centre.</summary>
    public static readonly Mesh Dynamite = Model.Make(m =>
    {
        // Three sticks in front and two behind, at ±0.065, which is halfway between those in
        // front. Neighbours are 0.13 apart and 0.136 thick, so the bundle has no gaps.
        foreach (var (x, z) in new[] { (-0.13f, 0.04f), (0f, 0.05f), (0.13f, 0.04f), (-0.065f, -0.07f), (0.065f, -0.07f) })
        {
            m.Cylinder((x, 0, z), 0.068f, 0.46f, Red, 6).Top(Cream);
        }

        m.Box((0, -0.14f, -0.01f), (0.41f, 0.05f, 0.26f), Ink).Repeat(2, (0, 0.28f, 0));
        m.Cylinder((0, 0, 0.13f), 0.11f, 0.06f, Gold, 10).AlongZ();
        // The clock's case ends at z 0.16, the face lies at 0.163 and the hands at 0.168; keep
        // that order when moving any of them.
        m.Disc((0, 0, 0.163f), 0.088f, White, 10);
        // A single outline draws both hands, the long one up and the short one to the right: three
        // o'clock.
        m.Flat((0, 0, 0.168f), Ink, (-0.012f, -0.012f), (0.05f, -0.012f), (0.05f, 0.012f), (0.012f, 0.012f), (0, 0.075f));
        m.Tube(Sand, 0.013f, 4, (0, 0.22f, 0), (0.02f, 0.32f, 0), (0.1f, 0.36f, 0));
        m.Ball((0.11f, 0.365f, 0), 0.03f, Yellow, 5, 3).Glow();
    });

    public static readonly Mesh Round = Model.Make(m =>
    {
        // Radius 0.46 about a height of 0.45 puts the underside 0.01 below the ground, so no gap
        // shows.
        m.Ball((0, 0.45f, 0), 0.46f, Charcoal, 12, 8).Fade(Slate);
        m.Cylinder((0, 0.93f, 0), 0.14f, 0.14f, Gold, 8, 0.02f);
        m.Tube(Sand, 0.028f, 5, (0, 0.98f, 0), (0.03f, 1.14f, 0), (0.16f, 1.24f, 0), (0.28f, 1.2f, 0));
        m.Extrude((0.32f, 1.2f, 0), Yellow, 0.04f, Outline.Star(6, 0.13f, 0.055f)).Glow();
        m.FrontAndBack(() => m.SkullMark((0, 0.48f, 0.462f), 0.36f, White, Ink));
    });

    public static readonly Mesh Crate = Model.Make(m =>
    {
        // Block stands on the point it is given, while Box and Cylinder are centred on theirs.
        m.Block(0f, (1.05f, 0.66f, 0.76f), Wood, 0.02f).Mottle();
        // One corner post becomes four, by mirroring across x and then across z.
        m.Block((0.49f, 0, 0.35f), (0.13f, 0.7f, 0.13f), Bark).Mirror().MirrorZ();
        m.FrontAndBack(() =>
        {
            m.Panel((0, 0.35f, 0.386f), (0.78f, 0.38f), Red);
            m.Text((0, 0.35f, 0.394f), "TNT", 0.24f, White, maxWidth: 0.66f);
        });
        var scatter = new Scatter(4);
        for (var stick = 0; stick < 10; stick++)
        {
            // The remainder picks the column and the half picks the row: stick 7 gives 7 % 5 = 2,
            // so x = 0, and z = -0.13. At about 0.72 high and 0.45 long, the sticks start inside
            // the crate, whose top is at 0.66.
            Xyz at = (-0.36f + stick % 5 * 0.18f, 0.72f + scatter.Spread(0.07f), stick < 5 ? 0.13f : -0.13f);
            m.Cylinder(at, 0.08f, 0.45f, Red, 6).Top(Cream).Turn(0, scatter.Spread(12), scatter.Spread(10));
        }

        m.Tube(Sand, 0.018f, 4, (0, 0.9f, 0.13f), (0.04f, 1.1f, 0.1f), (0.2f, 1.16f, 0.05f));
        m.Ball((0.22f, 1.16f, 0.05f), 0.045f, Yellow, 5, 3).Glow();
    });

    /// <summary>The one that ends a level: a finned monster on a cradle, lying along x.</summary>
    public static readonly Mesh Huge = Model.Make(m =>
    {
        // The bomb is turned upright from y 1.45 and laid down last, so Paint still sees upright
        // heights. The ring at 3 lies at 4.45, just over the limit of 4.44: faces with all corners
        // from there up form the red nose, and those reaching down to the ring at 2.2 stay
        // charcoal.
        m.Lathe((-2f, 1.45f, 0), Charcoal, 14, (0.3f, 0), (0.45f, 0.6f), (1f, 1.5f), (1.1f, 2.2f), (1.05f, 3f), (0.75f, 3.7f), (0.2f, 4.1f))
            .Paint(Red, face => face.A.Y > 4.44f && face.B.Y > 4.44f && face.C.Y > 4.44f).AlongX();
        // The tilt sets the four fins on the diagonals; the block ends the frame before the level
        // parts follow.
        using (m.At((0, 1.45f, 0), pitch: 45))
        {
            m.Extrude(0f, Red, 0.1f, (-2.2f, 0.2f), (-0.9f, 0.6f), (-1.6f, 1.3f), (-2.3f, 1.3f)).Around(4, (1, 0, 0));
        }

        m.Cylinder((0.85f, 1.45f, 0), 1.1f, 0.18f, Yellow, 14).AlongX();
        // Two supports, at x -0.6 and 1.1, each notched down to 0.5 in the middle. The bomb is
        // about 1 in radius there with its axis at 1.45, so it settles into the notch.
        m.Profile((-0.6f, 0, 0), Wood, 0.3f, (-1.2f, 0), (1.2f, 0), (0.9f, 0.95f), (0, 0.5f), (-0.9f, 0.95f)).Repeat(2, (1.7f, 0, 0));
        m.FrontAndBack(() =>
        {
            m.Box((0, 1.5f, 1.08f), (1.3f, 0.66f, 0.2f), Steel, 0.04f);
            m.Panel((0, 1.5f, 1.186f), (1.1f, 0.46f), Ink);
            m.Text((0, 1.5f, 1.195f), "BOOM", 0.26f, Red, maxWidth: 0.95f).Glow();
        });
        // Both wires run from the front panel over the top to the back one.
        m.Tube(Blue, 0.035f, 4, (0.3f, 1.8f, 1.1f), (0.4f, 2.5f, 0.7f), (0.3f, 2.7f, 0), (0.3f, 1.8f, -1.1f));
        m.Tube(Red, 0.035f, 4, (-0.3f, 1.8f, 1.1f), (-0.2f, 2.6f, 0.6f), (-0.3f, 2.6f, -0.4f), (-0.3f, 1.8f, -1.1f));
    });

    public static readonly Mesh PlainBarrel = Model.Make(m => Drum(m, Denim, Steel));

    public static readonly Mesh ExplodingBarrel = Model.Make(m =>
    {
        Drum(m, Red, Yellow);
        // Grouping lets the diamond and its flame go round the barrel as one label, four times.
        m.Group(0f, g =>
        {
            g.Panel((0, 0.6f, 0.425f), 0.3f, Ink).Turn(roll: 45);
            g.Flat((0, 0.6f, 0.433f), Orange, (0, -0.12f), (0.09f, -0.06f), (0.08f, 0.06f), (0.04f, 0.02f), (-0.01f, 0.15f), (-0.09f, 0), (-0.08f, -0.08f)).Glow(0.6f);
        }).Around(4);
    });

    public static readonly Mesh AcidBarrel = Model.Make(m =>
    {
        Drum(m, Yellow, Charcoal);
        m.SkullMark((0, 0.6f, 0.425f), 0.3f, Ink, Yellow).Around(4);
        m.Dome((0, 1.19f, 0), (0.38f, 0.08f, 0.38f), Acid, 10).Glow(0.8f);
        m.Ball((0.12f, 1.28f, 0.08f), 0.08f, Acid, 6, 4).Glow();
        m.Limb((0.26f, 1.21f, 0.3f), (0.28f, 0.8f, 0.32f), 0.08f, 0.035f, Acid).Glow(0.8f).Around(3);
    });

    private static void Drum(Model m, Color body, Color band)
    {
        // Pairs of radius and height, bulging in the middle. The wall stops 0.03 short of
        // BarrelHeight, because the rim added below is centred there and covers the edge.
        m.Lathe(0f, body, 12, (0.38f, 0), (0.41f, 0.3f), (BarrelRadius, 0.6f), (0.41f, 0.9f), (0.38f, BarrelHeight - 0.03f)).Mottle(0.04f);
        m.Cylinder((0, 0.33f, 0), 0.435f, 0.07f, band, 12).Repeat(2, (0, 0.54f, 0));
        m.Torus((0, 0.03f, 0), 0.38f, 0.035f, body.Shade(0.7f), 12).Repeat(2, (0, BarrelHeight - 0.06f, 0));
        m.Cylinder((0.18f, BarrelHeight - 0.02f, 0.08f), 0.06f, 0.05f, Silver, 6);
    }
}
