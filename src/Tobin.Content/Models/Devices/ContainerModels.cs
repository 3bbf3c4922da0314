/*
 * Builds the container's shell, door leaves, lamps, laser gate and signs around shared
 * measurements, so that parts made as separate meshes still fit. Lamps, laser posts, beams and
 * signs are static meshes made once, whereas Shell and Leaf build a new mesh at each call, because
 * paint, words and the cage's windows vary. Shell draws floor, roof and frame itself and calls
 * Side for the long walls, in a turned frame. The origin is the middle of the floor, except for a
 * leaf, which has its hinge there.
 */
using static Tobin.Content.Palette;

namespace Tobin.Content;

/// <summary>The shipping container, open at both ends, with its front at +z; and the laser gate that works its rear doors.</summary>
public static class ContainerModels
{
    public const float Width = 3.4f;
    public const float Height = 3.2f;
    public const float Length = 8f;
    public const float WindowWidth = 3.1f;
    /// <summary>
    /// Sill and Lintel are heights from the ground and must stay in the order Sill, Lintel, Height,
    /// since the wall above and the bars are sized by their differences.
    /// </summary>
    public const float Sill = 1.05f;
    public const float Lintel = 2.15f;
    public const float LaserSpan = 2.4f;

    /// <summary>A beacon on each corner and a strip along each side.</summary>
    public static readonly Mesh Lights = Model.Make(m =>
    {
        // One lamp is placed and mirrored twice, which gives all four corners.
        m.Ball((Width / 2 - 0.2f, Height + 0.3f, Length / 2 - 0.2f), (0.2f, 0.26f, 0.2f), White).Glow(0.7f).Mirror().MirrorZ();
        m.Box((Width / 2 + 0.07f, Height - 0.12f, 0), (0.06f, 0.1f, Length - 0.8f), White).Glow(0.7f).Mirror();
        m.Box((0, Height - 0.16f, 0), (0.25f, 0.06f, Length - 2f), White).Glow(0.7f);
    });

    public static readonly Mesh LaserPosts = Model.Make(m =>
    {
        m.Block((LaserSpan / 2, 0, 0), (0.55f, 0.16f, 0.55f), Charcoal, 0.04f).Mirror();
        m.Block((LaserSpan / 2, 0.16f, 0), (0.28f, 1.5f, 0.3f), Silver, 0.04f).Taper(0.8f, 0.8f).Mirror();
        // The lenses sit at heights 0.5, 0.92 and 1.34. LaserBeams repeats the same start and
        // step, so change both together.
        m.Cylinder((LaserSpan / 2 - 0.15f, 0.5f, 0), 0.08f, 0.12f, Ink).AlongX().Repeat(3, (0, 0.42f, 0)).Mirror();
        m.Stripes((0, 0.04f, 0), LaserSpan - 0.5f, 0.3f).OnGround();
    });

    public static readonly Mesh LaserLights = Model.Make(m => m.Ball((LaserSpan / 2, 1.8f, 0), 0.18f, White).Glow(0.7f).Mirror());

    /// <summary>
    /// A beam is 2.1 long and ends at x ±1.05, the very middle of the lenses, so its ends are
    /// hidden in them.
    /// </summary>
    public static readonly Mesh LaserBeams = Model.Make(m => m.Cylinder((0, 0.5f, 0), 0.025f, LaserSpan - 0.3f, White, 5).AlongX().Repeat(3, (0, 0.42f, 0)).Glow());

    /// <summary>Says which doors the switch above it works.</summary>
    public static readonly Mesh SwitchSign = Model.Make(m =>
    {
        m.Box((0, 1.3f, 0), (1.7f, 0.8f, 0.34f), Cream, 0.02f);
        m.FrontAndBack(() => m.Text((0, 1.3f, 0.185f), "FRONT\nDOORS", 0.25f, Ink, maxWidth: 1.4f).Glow(0.2f));
    });

    /// <summary>Says which doors the plate or laser beside it works.</summary>
    public static readonly Mesh PlateSign = Model.Make(m =>
    {
        m.Block(0f, (2.6f, 0.05f, 0.6f), Charcoal, 0.015f);
        // The text is laid flat, 0.008 above the top of the plate.
        m.Text((0, 0.058f, 0), "REAR DOORS", 0.3f, Yellow, maxWidth: 2.3f).OnGround().Glow(0.4f);
    });

    /// <summary>The shell; a cage has a barred window in each side, through which the catch is seen.</summary>
    public static Mesh Shell(Color paint, string words, bool isCage) => Model.Make(m =>
    {
        const float x = Width / 2;
        const float z = Length / 2;
        var trim = paint.Shade(0.68f);
        m.Block(0f, (Width, 0.05f, Length), Dirt);
        // Fifteen lines across the floor, from z -3.5 to 3.5, raised just enough to show on it.
        m.Box((0, 0.052f, -z + 0.5f), (Width - 0.2f, 0.006f, 0.04f), Bark).Repeat(15, (0, 0, 0.5f));
        m.Box((0, Height - 0.07f, 0), (Width, 0.1f, Length), paint);
        m.Box((0, Height, -z + 0.6f), (Width - 0.5f, 0.07f, 0.25f), paint.Shade(1.1f)).Repeat(12, (0, 0, 0.62f));
        m.Block((x - 0.04f, 0, z - 0.1f), (0.24f, Height, 0.24f), trim).Mirror().MirrorZ();
        m.Box((0, Height - 0.12f, z - 0.1f), (Width, 0.28f, 0.25f), trim).MirrorZ();
        m.Box((x - 0.03f, 0.11f, 0), (0.2f, 0.22f, Length - 0.3f), trim).Repeat(2, (0, Height - 0.22f, 0)).Mirror();
        m.Cylinder((x - 0.2f, Height + 0.07f, z - 0.2f), 0.22f, 0.12f, Charcoal).Mirror().MirrorZ();
        // What is drawn here appears again turned half round. One pass therefore makes an end's
        // stripes and one long wall, and the second makes the opposite pair with the words still
        // readable.
        m.FrontAndBack(() =>
        {
            m.Stripes((0, Height - 0.12f, z + 0.032f), Width - 0.4f, 0.2f);
            // After the quarter turn, x in Side runs along the container and z points out of it.
            using (m.At((x - 0.05f, 0, 0), yaw: 90))
            {
                Side(m, paint, words, isCage);
            }
        });
    });

    /// <summary>A door leaf, hinged at the origin and reaching towards -x.</summary>
    public static Mesh Leaf(Color paint) => Model.Make(m =>
    {
        // Half the container's width plus 0.12, so a leaf reaches past the middle: 1.82 against
        // 1.7.
        const float width = Width / 2 + 0.12f;
        m.Block((-width / 2, 0.06f, 0), (width - 0.02f, Height - 0.32f, 0.08f), paint.Shade(0.9f));
        m.Box((-width / 2, 0.5f, 0), (width - 0.3f, 0.3f, 0.13f), paint.Shade(1.08f), 0.02f).Repeat(4, (0, 0.66f, 0));
        m.Cylinder((-width + 0.3f, Height / 2 - 0.1f, 0.1f), 0.03f, Height - 0.4f, Silver, 5).Repeat(2, (0.55f, 0, 0));
        m.Box((-width + 0.45f, 1.25f, 0.12f), (0.34f, 0.06f, 0.05f), Silver);
        m.Cylinder((0, 0.6f, 0), 0.07f, 0.25f, Charcoal, 6).Repeat(3, (0, 0.95f, 0));
    });

    private static void Side(Model m, Color paint, string words, bool isCage)
    {
        if (isCage)
        {
            // The wall beside the window is (8 - 3.1) / 2 = 2.45 long and centred at (8 + 3.1) / 4
            // = 2.775, so it fills 1.55 to 4 exactly; the mirror makes the other end.
            m.Block(((Length + WindowWidth) / 4, 0, 0), ((Length - WindowWidth) / 2, Height, 0.08f), paint).Mirror();
            m.Block(0f, (WindowWidth, Sill, 0.08f), paint);
            m.Block((0, Lintel, 0), (WindowWidth, Height - Lintel, 0.08f), paint);
            m.Box((0, Sill, 0), (WindowWidth + 0.1f, 0.1f, 0.2f), Charcoal).Repeat(2, (0, Lintel - Sill, 0));
            // Eleven bars leave ten gaps of 0.31, with the first and last on the window's edges.
            m.Cylinder((-WindowWidth / 2, (Sill + Lintel) / 2, 0), 0.035f, Lintel - Sill, Silver, 5).Repeat(11, (WindowWidth / 10, 0, 0));
        }
        else
        {
            m.Block(0f, (Length, Height, 0.08f), paint);
        }

        // Ribs run from -3.6 to 3.6; the limit of 3.7 leaves room for rounding in the sum, which
        // could otherwise drop the last one.
        for (var rib = -3.6f; rib < 3.7f; rib += 0.45f)
        {
            // This is the rib's length, measured from its foot at 0.2. In front of a window it is
            // 0.8, ending at 1.0 just under the sill's rail; elsewhere it is 2.8. With the limit
            // at 1.65, the rib at 1.35 is short and the one at 1.8 is full.
            var top = isCage && MathF.Abs(rib) < WindowWidth / 2 + 0.1f ? Sill - 0.25f : Height - 0.4f;
            m.Block((rib, 0.2f, 0), (0.2f, top, 0.16f), paint.Shade(1.1f));
        }

        // The board's lower edge is at 2.27, clear of the window's top rail, and its face at 0.11
        // stands out beyond the ribs at 0.08.
        m.Box((0, 2.58f, 0.08f), (3.2f, 0.62f, 0.06f), White, 0.02f);
        m.Text((0, 2.58f, 0.117f), words, 0.34f, Ink, maxWidth: 2.9f);
    }
}
