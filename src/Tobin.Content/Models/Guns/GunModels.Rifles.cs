/*
 * Builds the longer guns, one method to a gun, and the battery, bottle and hat that serve three of
 * them as magazines. Each method passes Gun the muzzle distance, the left palm's place, the
 * magazine's place and two builders, and the others draw their magazines with Clip. Pairs are (z,
 * y) from the right palm, as in the heavy guns. Bodies are layered by width: the base shape is
 * narrowest, and stripes, badges and lettering are a few thousandths wider so that they are not
 * buried. Several parts meet at matching numbers, so a part seldom moves alone.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

public static partial class GunModels
{
    /// <summary>
    /// Shared by the guns whose fore-end has its underside near y = 0.04, which leaves the palm
    /// just below it. A gun with a deeper or shallower front passes its own point.
    /// </summary>
    private static readonly Vector3 UnderForeEnd = new(0, 0.035f, 0.27f);
    /// <summary>
    /// The points are offsets from the badge's centre in (z, y), in order round the outline.
    /// Swapping two of them would make the edges cross.
    /// </summary>
    private static readonly Xy[] Bolt = [(-0.1f, 0.012f), (0.008f, 0.03f), (0.002f, 0.008f), (0.1f, -0.012f), (-0.012f, -0.028f), (-0.004f, -0.006f)];

    private static GunModel Coyote() => Gun(0.7f, UnderForeEnd, (0, 0.03f, 0.145f), m => m.Clip(0.06f, 0.06f, 0, Gold, Bark), m =>
    {
        m.Slab(Wood, 0.056f, (0.03f, 0.115f), (-0.06f, 0.065f), (-0.23f, 0.075f), (-0.215f, 0), (-0.23f, -0.075f), (-0.05f, -0.03f), (0.03f, 0.04f));
        m.Box((0, 0.012f, -0.15f), (0.062f, 0.125f, 0.05f), Teal, 0.008f).Turn(pitch: -6);
        m.Emblem((-0.15f, 0.012f), 0.066f, Cream, (0, 0.04f), (0.018f, 0), (0, -0.04f), (-0.018f, 0));
        m.Box((0, 0.083f, 0.105f), (0.062f, 0.085f, 0.17f), Gold, 0.012f);
        m.Stud((0.06f, 0.08f), 0.068f, 0.009f, Bark).Repeat(2, (0, 0, 0.09f));
        m.Trigger(Charcoal);
        m.Tube(Charcoal, 0.007f, 4, (0, 0, 0.04f), (0, -0.06f, 0.04f), (0, -0.085f, -0.03f), (0, -0.04f, -0.06f));
        m.Barrel(0.18f, 0.7f, 0.018f, Slate, 0.1f);
        m.Rod(0.18f, 0.63f, 0.013f, Charcoal, 0.068f);
        m.Box((0, 0.068f, 0.3f), (0.058f, 0.058f, 0.22f), Wood, 0.014f);
        // These bands run from 0.0475 to 0.1225 in height, enough to wrap both the barrel at 0.1
        // and the tube under it at 0.068.
        m.Box((0, 0.085f, 0.42f), (0.046f, 0.075f, 0.018f), Gold, 0.005f).Repeat(2, (0, 0, 0.17f));
        m.Sight(0.67f, 0.114f, Gold);
        m.Cone((0.02f, 0.122f, 0.05f), 0.017f, 0.05f, Dirt, 4).Mirror();
        // The brush hangs down because its profile heights are negative. It is painted before it
        // is turned, since the test reads face heights, and a tilted tail would be divided along a
        // slant.
        m.Lathe((0, 0.05f, 0.59f), Dirt, 6, (0.005f, 0), (0.028f, -0.06f), (0.024f, -0.11f), (0, -0.16f)).Paint(Cream, face => face.Center.Y < -0.06f).Turn(pitch: 20);
    });

    private static GunModel Badger() => Gun(0.54f, UnderForeEnd, (0, -0.02f, 0.15f), m => m.Clip(0.14f, 0.07f, 0.015f, Slate, White), m =>
    {
        m.Grip(Ink, Slate);
        m.Trigger(Slate);
        m.Box((0, 0.055f, -0.145f), (0.075f, 0.15f, 0.18f), Slate, 0.025f);
        m.Box((0, 0.055f, -0.23f), (0.07f, 0.14f, 0.02f), Ink, 0.006f);

        // The body is the animal's striped head, tapering to its nose.
        m.Slab(White, 0.082f, (-0.07f, 0.045f), (0.36f, 0.04f), (0.46f, 0.065f), (0.46f, 0.11f), (0.28f, 0.16f), (-0.07f, 0.15f));
        // The stripe is 0.088 wide on a head of 0.082 and keeps within the head's outline, so
        // white shows above and below it.
        m.Profile(0, Ink, 0.088f, (-0.06f, 0.085f), (0.44f, 0.08f), (0.44f, 0.098f), (0.27f, 0.138f), (-0.06f, 0.132f));
        m.Stud((0.32f, 0.107f), 0.094f, 0.011f, Orange).Glow(0.6f);
        m.Ball((0.036f, 0.168f, 0.19f), (0.018f, 0.026f, 0.014f), Charcoal, 6, 3).Mirror();
        m.Box((0, 0.16f, 0.03f), (0.03f, 0.016f, 0.016f), Charcoal).Repeat(5, (0, 0, 0.026f));
        m.Barrel(0.45f, 0.54f, 0.028f, Charcoal);
        // Repeat steps across the gun here and not along it, which puts the claws at x = -0.026, 0
        // and 0.026.
        m.Tube(Cream, (0.022f, 0.003f), 5, (-0.026f, 0.045f, 0.38f), (-0.026f, 0.025f, 0.47f), (-0.026f, -0.015f, 0.53f)).Repeat(3, (0.026f, 0, 0));
    });

    private static GunModel Gundrick() => Gun(0.72f, UnderForeEnd, (0, -0.04f, 0.15f), m => m.Clip(0.19f, 0.068f, 0.08f, Orange, Coffee), m =>
    {
        m.Grip(Bark, Coffee);
        m.Trigger(Charcoal);
        m.Stock(Rust, Coffee);
        m.Slab(Charcoal, 0.064f, (-0.05f, 0.045f), (0.22f, 0.045f), (0.22f, 0.135f), (-0.01f, 0.135f), (-0.05f, 0.11f));
        m.Box((0, 0.1f, 0.11f), (0.068f, 0.022f, 0.11f), Steel);
        m.Box((0, 0.072f, 0.31f), (0.066f, 0.06f, 0.18f), Rust, 0.014f);
        m.Rod(0.23f, 0.38f, 0.024f, Rust, 0.122f);
        // The pipe begins where the upper tube ends, at z = 0.38, and bends down to meet the
        // barrel's axis at 0.52.
        m.Tube(Charcoal, 0.012f, 6, (0, 0.124f, 0.38f), (0, 0.124f, 0.48f), (0, Bore, 0.52f));
        m.Barrel(0.38f, 0.72f, 0.017f, Slate);
        m.Barrel(0.67f, 0.722f, 0.024f, Charcoal);

        // A gentleman: monocle, chain and waxed moustache.
        m.Torus((0, 0.18f, 0.06f), 0.036f, 0.007f, Gold, 10).AlongZ();
        m.Cylinder((0, 0.18f, 0.06f), 0.032f, 0.004f, Sky, 10).AlongZ().Glow(0.5f);
        m.Tube(Gold, 0.004f, 4, (0.036f, 0.17f, 0.06f), (0.042f, 0.07f, 0.03f), (0.038f, 0.06f, -0.01f), (0.03f, 0.1f, -0.05f));
        // MirrorZ reflects about the current origin, so that is first moved to z = 0.6. Only the
        // front half of the moustache is drawn, and its tips come out at 0.722 and 0.478.
        using (m.At((0, 0.058f, 0.6f)))
        {
            m.Tube(Coffee, (0.027f, 0.005f), 6, (0, 0.018f, 0.004f), (0, -0.008f, 0.045f), (0, -0.014f, 0.09f), (0, 0.002f, 0.122f), (0, 0.026f, 0.118f)).MirrorZ();
        }
    });

    private static GunModel ThunderStick() => Gun(0.72f, UnderForeEnd, (0, -0.01f, 0.15f), Battery, m =>
    {
        m.Grip(Navy, Yellow);
        m.Trigger(Silver);
        m.Slab(Yellow, 0.045f, (-0.04f, 0.125f), (-0.17f, 0.13f), (-0.15f, 0.075f), (-0.24f, 0.075f),
            (-0.23f, -0.05f), (-0.19f, 0.025f), (-0.09f, 0.02f), (-0.11f, 0.07f), (-0.04f, 0.065f));
        m.Slab(Blue, 0.072f, (-0.06f, 0.045f), (0.33f, 0.04f), (0.37f, 0.09f), (0.33f, 0.14f), (-0.03f, 0.145f));
        m.Emblem((0.15f, 0.093f), 0.078f, Yellow, Bolt).Glow(0.4f);
        m.Barrel(0.34f, 0.7f, 0.016f, Cyan);
        for (var coil = 0; coil < 4; coil++)
        {
            // The coils shrink towards the muzzle: their radii are 0.048, 0.042, 0.036 and 0.03,
            // at z = 0.41, 0.465, 0.52 and 0.575. The radius would reach zero at a ninth coil.
            m.Torus((0, Bore, 0.41f + coil * 0.055f), 0.048f - coil * 0.006f, 0.012f, Orange, 8).AlongZ();
        }

        m.Rod(0.37f, 0.6f, 0.026f, Cyan).Glow();
        // The prong is drawn at the barrel's height, lowered to the z axis, copied round it and
        // raised again. Without the two moves the copies would circle the palm and not the barrel.
        m.Tube(Silver, (0.011f, 0.005f), 4, (0, 0.105f, 0.61f), (0, 0.14f, 0.66f), (0, 0.125f, 0.74f)).Move(0, -Bore, 0).Around(3, (0, 0, 1)).Move(0, Bore, 0);
        m.Blob((0, 0.165f, 0.04f), (0.034f, 0.028f, 0.045f), Silver, 1);
        m.Blob((0, 0.175f, 0.1f), (0.04f, 0.04f, 0.05f), White, 2);
        m.Blob((0, 0.16f, 0.16f), (0.03f, 0.025f, 0.04f), Silver, 3);
    });

    private static GunModel TheEnterprise() => Gun(0.68f, (0, 0.02f, 0.29f), (0, -0.03f, 0.16f), m => m.Clip(0.13f, 0.075f, 0, White, Gold), m =>
    {
        m.Grip(Coffee, Gold);
        m.Trigger(Gold);
        m.Stock(Navy, Gold);
        // The small rise of 0.003 in each step lets the row climb with its distance along the
        // stock.
        m.Box((0, 0.07f, -0.2f), (0.062f, 0.06f, 0.004f), Steel).Repeat(4, (0, 0.003f, 0.028f));

        // A briefcase that means business, with a fountain pen for a barrel.
        m.Box((0, 0.12f, 0.15f), (0.085f, 0.17f, 0.38f), Bark, 0.016f);
        // This box is narrow but 0.006 taller and longer than the case, so it shows only as a gold
        // seam round the edge.
        m.Box((0, 0.12f, 0.15f), (0.014f, 0.176f, 0.386f), Gold);
        m.Box((0, 0.12f, 0.03f), (0.09f, 0.174f, 0.026f), Coffee).Repeat(2, (0, 0, 0.24f));
        m.Box((0, 0.16f, 0.03f), (0.096f, 0.03f, 0.034f), Gold, 0.004f).Repeat(2, (0, 0, 0.24f));
        m.Tube(Ink, 0.012f, 6, (0, 0.2f, 0.08f), (0, 0.245f, 0.095f), (0, 0.245f, 0.205f), (0, 0.2f, 0.22f));
        // The label is narrower than the straps, which does no harm because it ends at z = 0.08
        // and 0.22, between them.
        m.Box((0, 0.115f, 0.15f), (0.089f, 0.09f, 0.14f), Cream);
        m.Emblem((0.15f, 0.115f), 0.092f, Leaf, (-0.055f, -0.035f), (-0.015f, -0.005f), (0.005f, -0.022f), (0.055f, 0.035f), (0.005f, 0), (-0.015f, 0.015f));
        m.Rod(0.33f, 0.58f, 0.027f, Navy);
        m.Rod(0.46f, 0.475f, 0.03f, Gold).Repeat(2, (0, 0, 0.1f));
        // The nib starts where the pen's barrel stops and ends at 0.58 + 0.1 = 0.68, the muzzle
        // distance given to Gun.
        m.Lathe((0, Bore, 0.58f), Gold, 6, (0.018f, 0), (0.028f, 0.04f), (0.007f, 0.1f)).AlongZ();
        // The knot is 0.032 in radius round a pen of 0.027, and the tie below starts inside it.
        m.Rod(0.365f, 0.4f, 0.032f, Red);
        m.Slab(Red, 0.018f, (0.372f, 0.065f), (0.393f, 0.065f), (0.415f, -0.06f), (0.385f, -0.095f), (0.355f, -0.06f));
    });

    private static GunModel Lullaby() => Gun(0.8f, UnderForeEnd, (0, -0.015f, 0.15f), BabyBottle, m =>
    {
        m.Grip(Navy, Sky);
        m.Trigger(Silver);
        m.Slab(Navy, 0.066f, (-0.1f, 0.05f), (0.42f, 0.04f), (0.45f, 0.125f), (-0.1f, 0.125f));
        m.Box((0, 0.05f, -0.165f), (0.085f, 0.16f, 0.15f), White, 0.036f);
        m.Box((0, 0.05f, -0.19f), (0.088f, 0.163f, 0.016f), Sky, 0.007f).Repeat(2, (0, 0, 0.045f));
        m.Scope(0.1f, 0.17f, 0.27f, Denim, Yellow);
        m.Emblem((0.07f, 0.086f), 0.071f, Yellow, (0.012f, 0.03f), (-0.014f, 0.025f), (-0.027f, 0),
            (-0.014f, -0.025f), (0.012f, -0.03f), (0.028f, -0.014f), (0.004f, -0.015f), (-0.006f, 0.004f)).Glow(0.6f);
        m.Emblem((0.16f, 0.092f), 0.071f, Yellow, Outline.Star(5, 0.018f, 0.008f)).Glow(0.6f).Repeat(4, (0, -0.004f, 0.072f));
        m.Rod(0.44f, 0.54f, 0.016f, Silver);
        // The silencer covers z = 0.52 to 0.8, so it swallows the end of the silver rod and
        // finishes at the muzzle distance.
        m.Cylinder((0, Bore, 0.66f), 0.04f, 0.28f, Sky, 10, 0.012f).AlongZ();
        m.Disc((0, Bore, 0.801f), 0.014f, Ink);
        m.Engrave((0.66f, Bore), 0.08f, "Z Z Z", 0.024f, Navy);
        // The string ends at -0.01, inside the 0.03 reach of the star centred at -0.03, so the
        // charm looks tied on.
        m.Limb((0, 0.09f, 0.485f), (0, -0.01f, 0.485f), 0.003f, 0.003f, White, 4);
        m.Emblem((0.485f, -0.03f), 0.012f, Yellow, Outline.Star(5, 0.03f, 0.014f)).Glow(0.6f);
    });

    private static GunModel Jebediah() => Gun(0.76f, (0, 0.02f, 0.28f), (0, 0.155f, 0.1f), StrawHat, m =>
    {
        m.Grip(Wood, Bark);
        m.Trigger(Charcoal);
        m.Stock(Wood, Bark);
        m.Box((0, 0.045f, -0.175f), (0.064f, 0.055f, 0.05f), Denim).Turn(pitch: 14);

        // A barn, a milk churn and a pitchfork.
        m.Box((0, 0.092f, 0.085f), (0.08f, 0.1f, 0.28f), Red.Shade(0.8f), 0.008f);
        m.Box((0, 0.092f, 0.085f), (0.084f, 0.012f, 0.14f), White).Turn(pitch: 30);
        // The crossed beams differ by 0.001 in width, and the posts are wider again, because equal
        // widths would flicker where they cross.
        m.Box((0, 0.092f, 0.085f), (0.085f, 0.012f, 0.14f), White).Turn(pitch: -30);
        m.Box((0, 0.092f, 0.02f), (0.086f, 0.086f, 0.012f), White).Repeat(2, (0, 0, 0.13f));
        m.Lathe((0, Bore, 0.22f), Silver, 10, (0.055f, 0), (0.055f, 0.27f), (0.032f, 0.33f), (0.032f, 0.36f), (0.044f, 0.38f)).AlongZ();
        m.Rod(0.235f, 0.255f, 0.06f, Slate, sides: 10).Repeat(2, (0, 0, 0.22f));
        m.Barrel(0.6f, 0.76f, 0.018f, Charcoal);
        m.Rod(0.36f, 0.68f, 0.011f, Wood, 0.025f, sides: 6);
        m.Box((0, 0.025f, 0.68f), (0.018f, 0.09f, 0.018f), Charcoal);
        // The tines leave the crosspiece at y = -0.01, 0.025 and 0.06, the middle one in line with
        // the handle. They end at 0.83, which is 0.07 beyond the muzzle.
        m.Limb((0, -0.01f, 0.68f), (0, -0.01f, 0.83f), 0.011f, 0.004f, Charcoal, 4).Repeat(3, (0, 0.035f, 0));
    });

    private static void Battery(Model m)
    {
        // The case reaches down to -0.065, the orange end to -0.0705 and the terminal to -0.082.
        // These small steps keep the parts joined and visible, with the terminal pointing down.
        m.Cylinder(0, 0.036f, 0.13f, Ink, 8, 0.005f);
        m.Cylinder((0, -0.048f, 0), 0.038f, 0.045f, Orange, 8, 0.005f);
        m.Cylinder((0, -0.075f, 0), 0.013f, 0.014f, Silver, 6);
    }

    private static void BabyBottle(Model m)
    {
        m.Cylinder((0, 0.01f, 0), 0.032f, 0.11f, White, 8, 0.006f);
        m.Cylinder((0, -0.052f, 0), 0.035f, 0.02f, Pink, 8);
        // The profile heights run downwards from the collar, so the bottle hangs with its teat at
        // the bottom, ending at -0.104.
        m.Lathe((0, -0.06f, 0), Sand, 6, (0.022f, 0), (0.009f, -0.02f), (0.011f, -0.035f), (0, -0.044f));
    }

    private static void StrawHat(Model m)
    {
        // The brim's underside is 0.012 below the origin. At the 0.155 where Jebediah puts the
        // hat, that is 0.143, just above the barn's roof at 0.142.
        m.Lathe(0, Sand, 12, (0.11f, -0.012f), (0.11f, 0.002f), (0.056f, 0.01f), (0.05f, 0.055f), (0.03f, 0.062f)).Mottle();
        m.Cylinder((0, 0.019f, 0), 0.058f, 0.018f, Maroon, 12);
    }
}
