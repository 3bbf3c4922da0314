/*
 * Draws the campaign's icons as layers of stencils, painted in the order listed, so a later layer
 * covers an earlier one. Coordinates start at the centre, with y upwards.
 */
using static Tobin.Engine.Stencil;

namespace Tobin.Content;

public static partial class Icons
{
    public static readonly Icon FarRight = Inked("FarRight", Coat(DoubleChevron(), 0xFFFFFF, 0xE6DCDC));
    /// <summary>
    /// The shape is turned before it is coated, so the light colour stays at the top instead of
    /// turning with it.
    /// </summary>
    public static readonly Icon FarLeft = Inked("FarLeft", Coat(DoubleChevron().Turn(180), 0xFFFFFF, 0xE6DCDC));

    /// <summary>
    /// The second, darker layer is the fold under the wing and must stay last to be seen.
    /// </summary>
    public static readonly Icon PaperPlane = Inked(
        "PaperPlane",
        Coat(Polygon(-40, 4, 40, 34, 22, -32, 2, -17, -11, -32, -15, -8).Grow(2), 0xFFFFFF, 0xE4ECF5),
        Coat(Polygon(-15, -8, 32, 27, -2, -15, -11, -31), 0xAEBBD6));

    /// <summary>A medal with room for an emblem.</summary>
    public static readonly Icon BlankMedal = Inked(
        "BlankMedal",
        Coat(Polygon(-22, -8, -2, -16, -13, -44, -20, -34, -33, -37).Mirrored(), 0xFF7468, 0xD92B3F),
        Ink(Stencil.Star(0, 8, 37, 32, 16).Grow(3)),
        Coat(Stencil.Star(0, 8, 35, 30, 16).Grow(2), 0xFFF06A, 0xF29A1F),
        Coat(Circle(0, 8, 26), 0xC77716, 0xFFE98A),
        Coat(Circle(0, 8, 23), 0x6B4FC9, 0x9B74F0));

    /// <summary>The plate that a gun's badge is mounted on.</summary>
    public static readonly Icon Badge = Inked(
        "Badge",
        Coat(Stencil.Star(0, 0, 44, 38, 20).Grow(1), 0xFFF06A, 0xF29A1F),
        Coat(Circle(0, 0, 34), 0xC77716, 0xFFE98A),
        Coat(Circle(0, 0, 31), 0xA5E0FF, 0x4FB8FF));

    /// <summary>
    /// The second stroke is the first moved 36 to the right.
    /// </summary>
    private static Stencil DoubleChevron() => Stroke(14, -28, 24, -5, 0, -28, -24) + Stroke(14, 8, 24, 31, 0, 8, -24);
}
