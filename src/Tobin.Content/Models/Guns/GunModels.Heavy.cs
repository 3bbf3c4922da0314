/*
 * Builds the heavier guns, one method to a gun, together with the odd things they use as
 * magazines. Each method hands Gun the distance to the muzzle, the left palm's place, the
 * magazine's place, a builder for the magazine and a builder for the body. The magazine is drawn
 * round its own origin, since it has to come away from the body in a reload. Points given as pairs
 * are (z, y), along the barrel and then up, with the right palm at the origin. Decorations are
 * made a little wider than what they lie on, so that they show on both flanks.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

public static partial class GunModels
{
    private static GunModel MeatMelter() => Gun(0.66f, (0, 0, 0.31f), (0, -0.035f, 0.175f), GasBottle, m =>
    {
        m.Grip(Ink, Orange);
        m.Trigger(Steel);
        m.Box((0, 0.09f, 0.08f), (0.075f, 0.085f, 0.3f), Charcoal, 0.012f);
        m.Emblem((0.03f, 0.09f), 0.08f, Orange, (-0.06f, -0.025f), (0.02f, -0.028f), (0.075f, -0.012f),
            (0.03f, -0.006f), (0.1f, 0.012f), (0.02f, 0.012f), (0.05f, 0.028f), (-0.06f, 0.025f));
        m.Cylinder((0, 0.075f, -0.15f), 0.055f, 0.17f, Yellow, 10, 0.02f).AlongZ();
        m.Rod(-0.18f, -0.16f, 0.058f, Ink, 0.075f, sides: 10).Repeat(2, (0, 0, 0.045f));
        m.Tube(Ink, 0.011f, 5, (-0.03f, 0.11f, -0.1f), (-0.055f, 0.16f, -0.02f), (-0.06f, 0.15f, 0.15f), (-0.02f, 0.1f, 0.3f));
        m.Cylinder((0, 0.16f, 0.02f), 0.032f, 0.02f, Gold, 10).AlongZ();
        // The gauge's rear face is at 0.01, so the dial at 0.009 is just behind it. The half turn
        // makes it face the shooter and not the muzzle.
        m.Disc((0, 0.16f, 0.009f), 0.025f, White, 10).Turn(180);
        m.Box((0.005f, 0.167f, 0.008f), (0.004f, 0.024f, 0.002f), Red).Turn(roll: -35);
        m.Rod(0.22f, 0.42f, 0.022f, Rust);
        // The left palm at (0, 0, 0.31) falls about halfway down this foregrip, so the two must
        // move together.
        m.Limb((0, 0.075f, 0.31f), (0, -0.06f, 0.32f), 0.02f, 0.024f, Ink);
        m.Lathe((0, Bore, 0.39f), Steel, 8, (0.028f, 0), (0.046f, 0.03f), (0.046f, 0.2f), (0.062f, 0.26f)).AlongZ();
        m.Disc((0, Bore, 0.651f), 0.046f, Orange).Glow();
        m.Stud((0.45f, Bore), 0.089f, 0.012f, Orange).Glow().Repeat(4, (0, 0, 0.038f));
        m.Tube(Gold, 0.007f, 4, (0, 0.05f, 0.5f), (0, 0.02f, 0.62f), (0, 0.035f, 0.68f));
        // The pilot flame starts at the last point of the gold pipe above, so moving the pipe's
        // end means moving this too.
        m.Lathe((0, 0.035f, 0.68f), Cyan, 5, (0.004f, 0), (0.012f, 0.014f), (0, 0.045f)).Glow();

        // Lunch, keeping warm.
        m.Box((0, 0.145f, 0.46f), (0.03f, 0.035f, 0.007f), Ink).Repeat(2, (0, 0, 0.09f));
        // The sausage's underside is at 0.152 in the middle and the two rests rise to 0.1625, so
        // it sinks into them and does not hover.
        m.Tube(Brick, 0.02f, 6, (0, 0.19f, 0.42f), (0, 0.172f, 0.47f), (0, 0.172f, 0.54f), (0, 0.19f, 0.59f));
    });

    private static GunModel OldBetsy() => Gun(0.7f, (0, 0.03f, 0.27f), (0, 0.097f, 0.125f), PairOfShells, m =>
    {
        m.Slab(Bark, 0.06f, (0.03f, 0.105f), (-0.06f, 0.06f), (-0.235f, 0.07f), (-0.235f, -0.085f), (-0.09f, -0.025f), (-0.045f, -0.06f), (0, -0.045f), (0.03f, 0.04f));
        m.Box((0, -0.008f, -0.235f), (0.064f, 0.16f, 0.014f), Gold, 0.004f);
        m.Box((0, 0.01f, -0.16f), (0.066f, 0.118f, 0.018f), Cream, 0.005f).Repeat(2, (0, 0.003f, 0.024f));
        m.Slab(Silver, 0.082f, (0.01f, 0.04f), (0.17f, 0.04f), (0.17f, 0.075f), (0.085f, 0.075f), (0.085f, 0.125f), (0.03f, 0.115f));
        m.Stud((0.05f, 0.075f), 0.087f, 0.016f, Gold);
        m.Trigger(Gold);
        m.BothSides(_ =>
        {
            // The barrels are 0.027 in radius but only 0.026 from the middle, so they overlap by a
            // hair and leave no slit between them.
            m.Barrel(0.13f, 0.7f, 0.027f, Slate, 0.097f, 0.026f);
            m.Profile((0.028f, 0, 0), Ink, 0.014f, (0.03f, 0.1f), (0.05f, 0.12f), (0.025f, 0.16f), (0, 0.155f), (0.022f, 0.138f));
        });
        m.Box((0, 0.062f, 0.29f), (0.092f, 0.05f, 0.24f), Bark, 0.018f);
        m.Ball((0, 0.125f, 0.675f), 0.009f, Gold, 6, 3);

        // Her ribbon and her bell.
        m.Box((0, 0.097f, 0.52f), (0.112f, 0.06f, 0.026f), Pink, 0.012f);
        m.Slab(Pink, 0.03f, (0.52f, 0.14f), (0.58f, 0.195f), (0.595f, 0.13f));
        // The second loop is the first reflected about z = 0.52, where the knot is: 0.58 becomes
        // 0.46 and 0.595 becomes 0.445.
        m.Slab(Pink, 0.03f, (0.52f, 0.14f), (0.46f, 0.195f), (0.445f, 0.13f));
        m.Ball((0, 0.143f, 0.52f), 0.02f, Magenta, 6, 4);
        // The bell's top is at 0.072 and the barrels' undersides are at 0.07, so it hangs from
        // them without a gap.
        m.Block((0, 0.002f, 0.52f), (0.05f, 0.07f, 0.058f), Gold, 0.006f).Taper(0.55f, 0.55f);
        m.Ball((0, -0.002f, 0.52f), 0.011f, Ink, 5, 3);
    });

    private static GunModel Defender() => Gun(0.66f, (0, 0.015f, 0.3f), (0, 0.035f, 0.16f), m => m.Shell(0, Red), m =>
    {
        m.Grip(Ink, Charcoal);
        m.Trigger(Charcoal);
        m.Rod(-0.2f, -0.04f, 0.02f, Steel);
        m.Slab(Ink, 0.056f, (-0.12f, 0.125f), (-0.24f, 0.125f), (-0.24f, -0.03f), (-0.2f, -0.03f), (-0.12f, 0.06f));
        m.Box((0, 0.09f, 0.085f), (0.07f, 0.1f, 0.28f), Denim, 0.012f);
        m.Emblem((0.02f, 0.092f), 0.076f, Gold, (-0.028f, 0.032f), (0.028f, 0.032f), (0.028f, -0.005f), (0, -0.036f), (-0.028f, -0.005f));
        // Widths climb from the receiver's 0.07 to the shield's 0.076 and the star's 0.079, which
        // keeps the star on top.
        m.Emblem((0.02f, 0.096f), 0.079f, Navy, Outline.Star(5, 0.019f, 0.008f));
        // The spare shells reach in to x = 0.031 while the receiver's side is at 0.035, so they
        // look held and not merely close.
        m.Cylinder((0.043f, 0.1f, 0.09f), 0.012f, 0.055f, Red, 6).Repeat(4, (0, 0, 0.029f)).Mirror();
        m.Cylinder((0.043f, 0.067f, 0.09f), 0.013f, 0.014f, Gold, 6).Repeat(4, (0, 0, 0.029f)).Mirror();
        m.Barrel(0.22f, 0.62f, 0.024f, Charcoal, 0.105f);
        m.Box((0, 0.12f, 0.39f), (0.056f, 0.04f, 0.3f), Silver, 0.01f);
        m.Stud((0.27f, 0.12f), 0.059f, 0.009f, Ink).Repeat(7, (0, 0, 0.04f));
        m.Rod(0.22f, 0.58f, 0.019f, Slate, 0.055f);
        m.Rod(0.24f, 0.41f, 0.033f, Ink, 0.052f);
        // The ribs reach down to 0.052 - 0.038 = 0.014, which is where the left palm rests at
        // 0.015.
        m.Rod(0.25f, 0.262f, 0.038f, Charcoal, 0.052f).Repeat(6, (0, 0, 0.028f));
        m.Barrel(0.6f, 0.66f, 0.033f, Ink, 0.105f);
        m.Box((0, 0.153f, 0.06f), (0.04f, 0.03f, 0.045f), Red, 0.008f).Glow(0.8f);
        m.Box((0, 0.153f, 0.108f), (0.04f, 0.03f, 0.045f), Blue, 0.008f).Glow(0.8f);
    });

    private static GunModel Trinidad() => Gun(0.7f, (0, 0.015f, 0.31f), (0, -0.03f, 0.175f), SteelPan, m =>
    {
        m.Grip(Ink, Yellow);
        m.Trigger(Gold);
        m.Stock(Teal, Yellow);
        m.Slab(Red, 0.085f, (-0.06f, 0.045f), (0.27f, 0.035f), (0.27f, 0.15f), (0, 0.15f), (-0.06f, 0.12f));
        m.Emblem((0.11f, 0.093f), 0.089f, White, (-0.085f, 0.048f), (-0.01f, 0.048f), (0.085f, -0.045f), (0.01f, -0.045f));
        m.Emblem((0.11f, 0.093f), 0.092f, Ink, (-0.072f, 0.048f), (-0.023f, 0.048f), (0.072f, -0.045f), (0.023f, -0.045f));
        m.Box((0, 0.045f, 0.34f), (0.085f, 0.05f, 0.15f), Teal, 0.015f);
        // Around turns things about the z axis through the current origin, so the origin is raised
        // to the middle of the horns first. The block has to close before the plumes, whose
        // heights count from the palm again.
        using (m.At((0, 0.095f, 0)))
        {
            // Three brass horns.
            m.Lathe((0, 0.04f, 0.26f), Gold, 8, (0.022f, 0), (0.022f, 0.35f), (0.028f, 0.41f), (0.041f, 0.44f)).AlongZ().Around(3, (0, 0, 1));
            // The horns end at 0.26 + 0.44 = 0.7, and the dark disc at 0.701 makes the mouth look
            // hollow.
            m.Disc((0, 0.04f, 0.701f), 0.03f, Ink).Around(3, (0, 0, 1));
            m.Rod(0.44f, 0.465f, 0.068f, Teal, 0, sides: 9).Repeat(2, (0, 0, 0.12f));
        }

        Color[] plumes = [Magenta, Orange, Yellow, Cyan];
        for (var plume = 0; plume < plumes.Length; plume++)
        {
            // The plumes fan out at pitches of -75, -51, -27 and -3. A fifth colour would come out
            // at 21, past upright.
            m.Lathe((0, 0.145f, 0.16f), plumes[plume], 4, (0.004f, 0), (0.028f, 0.09f), (0, 0.14f)).Scale(0.4f, 1, 1).Turn(pitch: -75 + plume * 24);
        }
    });

    private static GunModel Walter() => Gun(0.76f, (0, -0.01f, 0.3f), (0, -0.04f, 0.175f), LunchBox, m =>
    {
        m.Grip(Coffee, Steel);
        m.Trigger(Steel);
        m.Cylinder((0, 0.085f, -0.14f), 0.058f, 0.18f, Charcoal, 10, 0.018f).AlongZ();
        m.Rod(-0.2f, -0.19f, 0.064f, Steel, 0.085f, sides: 10).Repeat(4, (0, 0, 0.03f));
        m.Box((0, 0.1f, 0.13f), (0.11f, 0.125f, 0.38f), Olive, 0.022f);
        m.Box((0, 0.1f, 0.13f), (0.114f, 0.055f, 0.2f), Cream, 0.002f);
        m.Engrave((0.13f, 0.1f), 0.117f, "WALTER", 0.03f, Red);
        m.Limb((0, 0.05f, 0.3f), (0, -0.07f, 0.31f), 0.021f, 0.025f, Coffee);
        using (m.At((0, Bore, 0)))
        {
            // Six barrels at 0.036 from the axis are also 0.036 from their neighbours. Being 0.028
            // thick, they keep a gap of 0.008.
            m.Rod(0.3f, 0.76f, 0.014f, Steel, 0.036f, sides: 6).Around(6, (0, 0, 1));
            m.Disc((0, 0.036f, 0.761f), 0.009f, Ink, 6).Around(6, (0, 0, 1));
            m.Rod(0.32f, 0.36f, 0.057f, Charcoal, 0, sides: 12).Repeat(3, (0, 0, 0.18f));
        }

        // He is never seen without his hat and spectacles.
        m.Cylinder((0, 0.167f, 0.2f), 0.078f, 0.01f, Ink, 12);
        m.Cylinder((0, 0.182f, 0.2f), 0.054f, 0.02f, Maroon, 10);
        m.Dome((0, 0.19f, 0.2f), (0.053f, 0.05f, 0.053f), Ink, 10);
        m.Torus((0.027f, 0.172f, 0.34f), 0.021f, 0.005f, Gold, 8).AlongZ().Mirror();
    });

    private static void GasBottle(Model m)
    {
        // The bottle and its valve run from -0.085 to 0.087, so the origin is close to the middle,
        // as a magazine needs.
        m.Lathe(0, Red, 10, (0.035f, -0.085f), (0.056f, -0.07f), (0.056f, 0.025f), (0.02f, 0.06f));
        m.Cylinder((0, -0.022f, 0), 0.058f, 0.035f, White, 10);
        m.Cylinder((0, 0.072f, 0), 0.016f, 0.03f, Gold, 6);
    }

    /// <summary>
    /// The shells lie 0.025 to either side, almost in line with the barrels at 0.026, and as one
    /// mesh they leave the gun together.
    /// </summary>
    private static void PairOfShells(Model m) => m.BothSides(_ => m.Shell((0.025f, 0, 0), Red));

    private static void SteelPan(Model m)
    {
        m.Cylinder(0, 0.075f, 0.08f, Silver, 12, 0.006f).AlongX();
        m.Cylinder(0, 0.078f, 0.04f, Orange, 12).AlongX();
        // The stud is 0.042 off the x axis, and turning it about that axis puts five dents on both
        // flat faces of the pan.
        m.Stud((0, 0.042f), 0.084f, 0.018f, Steel).Around(5, (1, 0, 0));
    }

    private static void LunchBox(Model m)
    {
        m.Box(0, (0.11f, 0.13f, 0.125f), Khaki, 0.012f);
        m.Box((0, 0.03f, 0), (0.115f, 0.012f, 0.13f), Olive);
        // Four studs 0.024 apart from -0.036 end at 0.036, which centres the row.
        m.Stud((-0.036f, -0.015f), 0.122f, 0.01f, Gold).Repeat(4, (0, 0, 0.024f));
    }
}
