/*
 * Builds what Tobin wears on his head, with y counted up from the neck and the face towards +z.
 * WornItems picks a method by item type and has Model.Make run it on a model, to which the method
 * adds its shapes. Layers that lie on one another are kept a few thousandths apart so that the
 * outer one shows, so moving a surface means moving what lies on it. The two closed helmets start
 * from Shell, the strapped masks end with Strap, and Camouflage recolours a finished shape.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Tobin's hats, masks and helmets, measured from his neck.</summary>
internal static class Headgear
{
    public static void BackwardsHat(Model m)
    {
        Hats.Cap(m, Blue, White, 180);
        m.Flat((0, 0.385f, 0.203f), Bark, (-0.06f, 0), (0.06f, 0), (0.04f, 0.05f), (-0.04f, 0.05f)).Turn(pitch: -7);
        m.Box((0, 0.378f, 0.203f), (0.15f, 0.022f, 0.012f), White);
        // Starts at z = 0.17, behind the patch at 0.203, and tapers to a point at 0.29, so the
        // tuft seems to come out through the gap.
        m.Limb((0, 0.41f, 0.17f), (-0.03f, 0.46f, 0.29f), 0.04f, 0, Bark, 4);
    }

    public static void CamoHat(Model m)
    {
        Camouflage(m.Lathe((0, 0.385f, 0), Olive, 12, (0.33f, -0.045f), (0.33f, -0.03f), (0.23f, 0.015f),
            (0.22f, 0.08f), (0.195f, 0.15f), (0.1f, 0.165f), (0, 0.165f)).Jitter(0.008f));
        // The band has to stay outside the crown: at 0.045 up it is 0.232 in radius where the
        // crown is about 0.225.
        m.Lathe((0, 0.385f, 0), Coffee, 12, (0.236f, 0.012f), (0.232f, 0.045f));
        m.Extrude((0.22f, 0.44f, 0.03f), Leaf, 0.012f, (0, 0), (0.05f, 0.08f), (0.04f, 0.19f), (-0.02f, 0.1f)).Turn(60);
    }

    public static void HuntingHat(Model m)
    {
        Plaid(Hats.Crown(m, Red, room: 0.02f));
        m.Box((0, 0.435f, 0.215f), (0.28f, 0.13f, 0.06f), Cream, 0.025f).Turn(pitch: -10).Mottle();
        // Tilted before it is mirrored, so the two flaps lean opposite ways.
        m.Box((0.215f, 0.26f, -0.01f), (0.045f, 0.25f, 0.19f), Red, 0.02f).Turn(roll: 8).Mirror();
        m.Box((0.23f, 0.14f, -0.01f), (0.07f, 0.07f, 0.2f), Cream, 0.025f).Mirror();
        m.Box((0, 0.3f, -0.195f), (0.33f, 0.16f, 0.06f), Cream, 0.025f).Mottle();
        m.Blob((0, 0.56f, 0), 0.055f, Cream);

        // Faces that look diagonally, such as a normal of (0.7, 0, 0.7) with a product of 0.49,
        // are maroon below 0.447; above it the exclusive or swaps the choice, which gives the
        // checks.
        static void Plaid(Shape shape) => shape.Paint(Maroon, face => (MathF.Abs(face.Normal.X * face.Normal.Z) > 0.1f) ^ (face.Center.Y > 0.447f));
    }

    public static void HockeyMask(Model m)
    {
        // Half of the 0.085 depth puts the front at z = 0.2425. The eyes are then stacked at
        // 0.244, 0.246 and 0.248.
        m.Extrude((0, 0, 0.2f), White, 0.085f, 0.025f,
            [(-0.07f, 0), (0.07f, 0), (0.17f, 0.11f), (0.19f, 0.32f), (0.13f, 0.42f), (-0.13f, 0.42f), (-0.19f, 0.32f), (-0.17f, 0.11f)]);
        m.Disc((0.075f, 0.27f, 0.244f), (0.056f, 0.042f), Ink).Mirror();
        m.Disc((0.072f, 0.265f, 0.246f), (0.03f, 0.018f), White, 6).Mirror();
        m.Disc((0.07f, 0.265f, 0.248f), 0.014f, Ink, 6).Mirror();
        m.Loft((0, 0.16f, 0.24f), Silver, 4, (0, 0.06f, 0.07f), (0.1f, 0.02f, 0.01f));
        // Five slots from x = -0.06 to 0.06, so the row is centred.
        m.Panel((-0.06f, 0.095f, 0.244f), (0.014f, 0.07f), Ink).Repeat(5, (0.03f, 0, 0));
        m.Flat((0, 0.36f, 0.244f), Blue, Outline.Star(5, 0.036f, 0.016f));
        m.Panel((0.115f, 0.18f, 0.244f), (0.06f, 0.018f), Blue).Repeat(2, (-0.006f, -0.028f, 0)).Mirror();
        Strap(m, 0.28f);
    }

    /// <summary>A whole carved pumpkin.</summary>
    public static void ScaryMask(Model m)
    {
        // Each row is height, width and depth; the last one drops from 0.53 back to 0.5, which
        // makes the hollow for the stem. The paint alternates by 30 degree sectors: yaw 60 gives 2
        // and stays orange, 90 gives 3 and turns rust. Testing for "not 0" also catches negative
        // odd sectors, whose remainder is -1.
        m.Loft(0, Orange, 12, (0, 0.26f, 0.28f), (0.07f, 0.48f, 0.5f), (0.18f, 0.56f, 0.52f),
            (0.38f, 0.56f, 0.52f), (0.49f, 0.44f, 0.42f), (0.53f, 0.22f, 0.22f), (0.5f, 0.06f, 0.06f))
            .Paint(Rust, face => (int)MathF.Round(Rotations.YawOf(face.Center) / 30) % 2 != 0);
        m.Tube(Pine, (0.045f, 0.025f), 5, (0, 0.49f, 0), (0.01f, 0.59f, 0), (0.07f, 0.64f, 0));
        // Belongs after the rind and stem and before the yellow cuts, which are the parts to glow.
        m.Glow = 1;
        m.Extrude((0, 0, 0.245f), Yellow, 0.04f, (0.03f, 0.27f), (0.14f, 0.28f), (0.15f, 0.37f)).Mirror();
        m.Extrude((0, 0, 0.245f), Yellow, 0.04f, (-0.022f, 0.215f), (0.022f, 0.215f), (0, 0.255f));
        // Half a grin that begins and ends on x = 0, so that its mirror image joins up with it.
        m.Extrude((0, 0, 0.245f), Yellow, 0.04f, (0, 0.18f), (0.04f, 0.15f), (0.08f, 0.19f), (0.11f, 0.17f),
            (0.16f, 0.22f), (0.12f, 0.11f), (0.08f, 0.125f), (0.045f, 0.085f), (0, 0.115f)).Mirror();
    }

    public static void FootballHelmet(Model m)
    {
        Shell(m, Blue, 0.08f);
        // The points are z and y, and 0.07 is the width along x: a stripe from the brow over the
        // top and down to the nape.
        m.Profile(0, White, 0.07f, (0.228f, 0.37f), (0.215f, 0.465f), (0.163f, 0.533f), (0.06f, 0.568f), (-0.06f, 0.568f),
            (-0.163f, 0.533f), (-0.215f, 0.465f), (-0.232f, 0.37f), (-0.232f, 0.14f), (-0.2f, 0.14f), (-0.2f, 0.37f));
        m.Flat((0.233f, 0.3f, -0.02f), Yellow, Outline.Star(5, 0.085f, 0.038f)).Turn(90).Mirror();
        foreach (var y in (float[])[0.17f, 0.07f])
        {
            m.Tube(Silver, 0.014f, 4, (0.22f, y + 0.03f, 0.08f), (0.17f, y, 0.24f),
                (0.06f, y, 0.29f), (-0.06f, y, 0.29f), (-0.17f, y, 0.24f), (-0.22f, y + 0.03f, 0.08f));
        }

        // Ends at the heights of the two bars, 0.07 and 0.17, and on their corners at x = 0.06;
        // change them together.
        m.Limb((0.06f, 0.07f, 0.29f), (0.06f, 0.17f, 0.29f), 0.012f, 0.012f, Silver, 4).Mirror();
    }

    public static void GasMask(Model m)
    {
        m.Loft((0, 0, 0.125f), Olive, 8, (0, 0.18f, 0.18f, 0.02f), (0.1f, 0.35f, 0.24f), (0.2f, 0.385f, 0.23f), (0.35f, 0.385f, 0.2f), (0.39f, 0.3f, 0.15f));
        m.Cylinder((0.085f, 0.275f, 0.235f), 0.072f, 0.045f, Steel).AlongZ().Mirror();
        // The eyepiece ends at 0.235 + 0.0225 = 0.2575, so the glass lies just in front of it.
        m.Disc((0.085f, 0.275f, 0.259f), 0.056f, Cyan).Glow(0.4f).Mirror();
        // Top is coloured while the opening still faces up; the turn then points the snout forward
        // and 18 degrees down.
        m.Lathe((0, 0.13f, 0.22f), Charcoal, 8, (0.08f, 0), (0.055f, 0.09f), (0.068f, 0.1f), (0.068f, 0.13f)).Top(Ink).Turn(pitch: 108);
        m.Cylinder((0.175f, 0.085f, 0.23f), 0.075f, 0.09f, Gold, 8, 0.015f).Top(Charcoal).Turn(48, 105).Mirror();
        Strap(m, 0.3f);
        Strap(m, 0.18f);
    }

    public static void ArmyHelmet(Model m)
    {
        m.Lathe((0, 0.36f, -0.01f), Olive, 10, (0.275f, -0.02f), (0.275f, 0), (0.25f, 0.025f), (0.235f, 0.11f), (0.17f, 0.185f), (0.07f, 0.215f))
            .Mottle()
            .Turn(pitch: -9);
        // Shares the centre and pitch of the helmet above, without which the band would cut
        // through it.
        m.Lathe((0, 0.36f, -0.01f), Khaki, 10, (0.255f, 0.035f), (0.25f, 0.07f)).Turn(pitch: -9);
        m.Flat((0, 0.5f, 0.2f), White, Outline.Star(5, 0.05f, 0.021f)).Turn(pitch: -28);
        m.Box((0.25f, 0.45f, -0.03f), (0.012f, 0.11f, 0.075f), White).Turn(roll: 10, pitch: 14);
        m.Tube(Coffee, 0.013f, 4, (0.2f, 0.36f, 0.05f), (0.18f, 0.12f, 0.07f), (0.09f, 0.015f, 0.1f), (0, 0.01f, 0.1f)).Mirror();
    }

    public static void RiotHelmet(Model m)
    {
        Shell(m, Navy, 0.1f);
        m.Loft((0, 0, -0.12f), Ink, 8, (0.02f, 0.44f, 0.28f), (0.14f, 0.42f, 0.23f));
        m.Loft(0, Yellow, 8, (0.375f, 0.468f, 0.468f), (0.41f, 0.455f, 0.455f));
        m.Cylinder((0.24f, 0.33f, 0.04f), 0.05f, 0.04f, Steel).AlongX().Mirror();
        // A row of points from temple to temple at one height, with its middle at z = reach and
        // its corners 0.06 further back. Skin spans the surface between two such rows.
        Vector3[] Visor(float y, float reach) =>
        [
            new(0.24f, y, 0.06f), new(0.2f, y, reach - 0.06f), new(0.09f, y, reach), new(-0.09f, y, reach), new(-0.2f, y, reach - 0.06f), new(-0.24f, y, 0.06f)
        ];
        // The lower edge reaches 0.02 further out than the upper one, a slope of about 5 degrees
        // that the white glints follow with their pitch.
        m.Skin(Cyan.Mixed(Navy, 0.45f), Visor(0.16f, 0.275f), Visor(0.37f, 0.255f)).Glow(0.25f);
        m.Skin(Ink, Visor(0.13f, 0.285f), Visor(0.16f, 0.285f));
        m.Panel((0.03f, 0.27f, 0.268f), (0.022f, 0.16f), White).Turn(pitch: -5, roll: 22).Repeat(2, (0.04f, 0, 0));
        m.Text((0, 0.27f, -0.233f), "RIOT", 0.075f, White, maxWidth: 0.24f).Turn(180);
    }

    /// <summary>A helmet that comes down over ears and nape and leaves the face open.</summary>
    private static void Shell(Model m, Color color, float bottom)
    {
        Hats.Crown(m, color, 0.37f, 0.05f);
        // The sides end at 0.37, the height also given to the crown. Taking out the level faces
        // opens the tube at both ends, and taking out those with centres beyond z = 0.13 frees the
        // face. The inside can then be seen, hence two-sided.
        m.Loft(0, color, 8, (bottom, 0.41f, 0.4f), (bottom + 0.08f, 0.46f, 0.455f), (0.37f, 0.46f, 0.455f))
            .Without(face => face.Center.Z > 0.13f || MathF.Abs(face.Normal.Y) > 0.99f)
            .TwoSided();
    }

    private static void Strap(Model m, float y) => m.Loft(0, Charcoal, 8, (y - 0.018f, 0.395f, 0.39f), (y + 0.018f, 0.395f, 0.39f));

    /// <summary>
    /// One sample for each face: above 0.4 is khaki, below -0.4 is pine, and the rest keep their
    /// colour. The ranges do not overlap, so the order of the two does not matter.
    /// </summary>
    private static void Camouflage(Shape shape) => shape
        .Paint(Khaki, face => Scatter.At(face.Center) > 0.4f)
        .Paint(Pine, face => Scatter.At(face.Center) < -0.4f);
}
