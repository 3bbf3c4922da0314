namespace Tobin.Content;

/// <summary>Headgear that more than one of the cast wears, measured from the neck.</summary>
public static class Hats
{
    /// <summary>The rounded crown that fits over a head and its hair, from a height up.</summary>
    public static Shape Crown(Model m, Color color, float from = 0.365f, float room = 0) => m.Loft(
        0,
        color,
        8,
        (from, 0.405f + room, 0.4f + room),
        (0.44f + room / 3, 0.385f + room, 0.38f + room),
        (0.5f + room / 2, 0.29f + room, 0.285f + room),
        (0.525f + room * 0.7f, 0.12f, 0.12f));

    public static void Cap(Model m, Color crown, Color peak, float yaw = 0)
    {
        Crown(m, crown);
        using var turned = m.At(0, yaw);
        m.Extrude((0, 0.385f, 0.17f), peak, 0.022f, (-0.17f, -0.03f), (0.17f, -0.03f), (0.15f, 0.13f), (0.08f, 0.19f), (-0.08f, 0.19f), (-0.15f, 0.13f)).Turn(pitch: 100);
        m.Cone((0, 0.52f, 0), 0.03f, 0.025f, peak, 5);
    }

    public static void HardHat(Model m, Color color)
    {
        Crown(m, color, 0.38f, 0.02f);
        m.Loft((0, 0.375f, 0.035f), color.Shade(0.9f), 8, (0, 0.47f, 0.54f), (0.025f, 0.44f, 0.5f));
        m.Profile(0, color.Shade(1.1f), 0.07f, (-0.2f, 0.45f), (-0.15f, 0.535f), (0, 0.565f), (0.15f, 0.535f), (0.22f, 0.42f));
    }
}
