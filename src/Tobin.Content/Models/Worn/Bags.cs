/*
 * Builds each bag by adding shapes to the given model, on whatever frame and bone it has at the
 * time. Backpacks begin with Pack for the body, pocket and straps and then lay extras over it; the
 * two largest also use Flap and Bedroll, while the pouches are built directly. Many details stand
 * only millimetres clear of the surface beneath, so a change to a bag's size has to be carried
 * through to their positions.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>Backpacks, which reach along −z from between the shoulder blades, and pouches, which hang from the belt facing +z.</summary>
internal static class Bags
{
    /// <summary>A child's, with a bunny on it.</summary>
    public static void SmallBackpack(Model m)
    {
        Pack(m, new Vector3(0.25f, 0.27f, 0.13f), Sky, Blue, -0.03f);
        m.Ball((0.055f, 0.16f, -0.09f), (0.032f, 0.085f, 0.02f), White, 6, 4).Turn(roll: -14).Mirror();
        // The yaw of 180 makes the discs face backward, away from the wearer. It comes before
        // Mirror, which copies the faces as they are by then.
        m.Disc((0.05f, 0.035f, -0.143f), 0.014f, Ink, 6).Turn(180).Mirror();
    }

    public static void MediumBackpack(Model m)
    {
        Pack(m, new Vector3(0.31f, 0.37f, 0.17f), Teal, Navy, 0);
        m.Box((0, 0.075f, -0.172f), (0.055f, 0.055f, 0.012f), Wood).Turn(roll: 45);
        m.Cylinder((0.18f, -0.07f, -0.09f), 0.04f, 0.19f, Red, 6).Top(Silver);
        m.Tube(Navy, 0.012f, 4, (-0.05f, 0.18f, -0.1f), (-0.03f, 0.23f, -0.1f), (0.03f, 0.23f, -0.1f), (0.05f, 0.18f, -0.1f));
    }

    public static void LargeBackpack(Model m)
    {
        Pack(m, new Vector3(0.35f, 0.43f, 0.21f), Olive, Khaki, 0);
        Flap(m, 0.37f, 0.17f, 0.23f, Pine);
        m.Box((0.195f, -0.06f, -0.11f), (0.07f, 0.2f, 0.13f), Khaki, 0.02f).Mirror();
        Bedroll(m, (0, -0.275f, -0.12f), 0.44f, Maroon);
    }

    public static void ExtraLargeBackpack(Model m)
    {
        Pack(m, new Vector3(0.4f, 0.52f, 0.26f), Navy, Blue, 0);
        Flap(m, 0.42f, 0.21f, 0.28f, Red);
        m.Box((0.22f, -0.08f, -0.14f), (0.08f, 0.24f, 0.16f), Blue, 0.02f).Mirror();
        Bedroll(m, (0, 0.335f, -0.19f), 0.5f, Gold);
        Bedroll(m, (0, -0.325f, -0.14f), 0.46f, Leaf);
        m.Cylinder((-0.1f, -0.1f, -0.335f), 0.085f, 0.03f, Charcoal).AlongZ();
        m.Box((-0.1f, 0.04f, -0.33f), (0.026f, 0.15f, 0.015f), Bark);
        m.Cylinder((0.13f, -0.02f, -0.335f), 0.04f, 0.075f, White, 6).Top(Coffee);
    }

    /// <summary>A sock with a knot in it.</summary>
    public static void SockPouch(Model m)
    {
        m.Tube(Cream, (0.032f, 0.052f), 6, (0, 0.03f, 0.02f), (0, -0.07f, 0.04f), (0, -0.15f, 0.045f), (0.08f, -0.19f, 0.045f)).Paint(Red, face => face.Center.X > 0.04f);
        // The step in z follows the slant of the sock, whose path moves from z = 0.02 to 0.04 on
        // the way down.
        m.Cylinder((0, -0.035f, 0.033f), 0.042f, 0.02f, Red, 6).Repeat(2, (0, -0.035f, 0.006f));
        m.Torus((0, 0.01f, 0.02f), 0.036f, 0.012f, Bark, 6, 3);
    }

    public static void CanvasPouch(Model m)
    {
        m.Box((0, -0.06f, 0.04f), (0.16f, 0.16f, 0.085f), Khaki, 0.022f);
        m.Box((0, -0.005f, 0.045f), (0.168f, 0.075f, 0.095f), Olive, 0.018f);
        m.Box((0, -0.05f, 0.092f), (0.03f, 0.06f, 0.012f), Charcoal);
    }

    public static void LeatherPouch(Model m)
    {
        m.Box((0, -0.08f, 0.05f), (0.21f, 0.21f, 0.11f), Bark, 0.03f);
        m.Extrude((0, 0, 0.055f), Maroon, 0.125f, 0.012f, [(-0.11f, 0.035f), (0.11f, 0.035f), (0.11f, -0.05f), (0, -0.11f), (-0.11f, -0.05f)]);
        m.Extrude((0, -0.055f, 0.12f), Gold, 0.016f, Outline.Star(5, 0.04f, 0.02f));
        m.Ball((0.075f, -0.01f, 0.118f), 0.012f, Gold, 4, 2).Mirror();
        m.Cone((0, -0.25f, 0.05f), 0.024f, 0.08f, Gold, 5);
    }

    /// <summary>
    /// The body runs back from z = -0.005 to -size.Z - 0.005, and y shifts body and pocket but not
    /// the straps.
    /// </summary>
    private static void Pack(Model m, Vector3 size, Color cloth, Color trim, float y)
    {
        m.Box((0, y, -size.Z / 2 - 0.005f), size, cloth, 0.05f).Taper(0.9f, 1);
        // Sinks 0.025 into the body, so no gap shows behind the pocket.
        m.Box((0, y - size.Y * 0.2f, -size.Z - 0.015f), (size.X * 0.68f, size.Y * 0.36f, 0.07f), trim, 0.022f);
        // Reaches to -size.Z - 0.054, just 0.004 beyond the pocket, which keeps the two surfaces
        // from flickering.
        m.Box((0, y - size.Y * 0.1f, -size.Z - 0.051f), (size.X * 0.48f, 0.012f, 0.006f), Silver);
        // These points are fixed because the straps go round the wearer, whose size does not
        // change with the pack.
        m.Tube(trim, 0.022f, 4, (0.11f, 0.1f, -0.03f), (0.125f, 0.24f, 0.02f), (0.125f, 0.25f, 0.17f),
            (0.125f, 0.15f, 0.24f), (0.14f, -0.02f, 0.22f), (0.18f, -0.09f, 0.12f), (0.11f, -0.12f, -0.03f)).Mirror();
    }

    /// <summary>
    /// The lid spans z = 0 to -depth - 0.01, so depth should exceed the pack's: 0.23 over a pack of
    /// 0.21 ends at -0.24, past the body's -0.215.
    /// </summary>
    private static void Flap(Model m, float width, float y, float depth, Color color)
    {
        m.Box((0, y, -depth / 2 - 0.005f), (width * 0.94f, 0.14f, depth + 0.01f), color, 0.04f);
        m.Box((width * 0.24f, y - 0.06f, -depth - 0.012f), (0.03f, 0.15f, 0.012f), Bark).Mirror();
        m.Box((width * 0.24f, y - 0.08f, -depth - 0.018f), (0.045f, 0.03f, 0.012f), Gold).Mirror();
    }

    private static void Bedroll(Model m, Xyz center, float length, Color color)
    {
        m.Cylinder(center, 0.078f, length, color, 8, 0.015f).AlongX();
        // Mirror reflects across x = 0, so the bands match the roll only when center.X is 0, as
        // the callers pass it. A length of 0.5 puts them at 0.135 and -0.135.
        m.Cylinder((length * 0.27f, center.Y, center.Z), 0.083f, 0.03f, Coffee).AlongX().Mirror();
    }
}
