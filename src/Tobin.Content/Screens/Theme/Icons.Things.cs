/*
 * Draws the coloured pictures of objects, creatures and rewards from simple stencils. An icon is a
 * list of layers painted in order: broad coats first, then ink for lines and holes, then small
 * coats, shades and shines on top, so moving a layer can hide another. Coordinates start at the
 * centre, with y upwards, and a coat's two colours run from top to bottom. Shapes that are used
 * for several layers or icons come from the methods at the end, so that a change to the outline
 * reaches them together.
 */
using static Tobin.Engine.Stencil;

namespace Tobin.Content;

public static partial class Icons
{
    public static readonly Icon Skull = Inked("Skull", SkullLayers(0xFFFFFF, 0xE9DDC2));
    /// <summary>
    /// The same layers as the plain skull in other colours, so the two stay aligned if one replaces
    /// the other.
    /// </summary>
    public static readonly Icon GoldSkull = Inked("GoldSkull", SkullLayers(0xFFF07A, 0xFFA41F));
    public static readonly Icon Star = Inked("Star", Coat(StarShape(), 0xFFF06A, 0xFFA41F), Shade(StarShape(), 5), Shine(Stroke(5, -8, 13, -1, 28)));
    /// <summary>
    /// Shares its outline with the full star, so one can stand in the other's place without a
    /// shift.
    /// </summary>
    public static readonly Icon EmptyStar = Inked("EmptyStar", Coat(StarShape(), 0x2A2E55, 0x40477A));

    public static readonly Icon Heart = Inked("Heart", Coat(HeartShape(), 0xFF7468, 0xE22B3F), Shade(HeartShape()), Shine(Arc(-19, 13, 13, -85, -10, 6)));

    /// <summary>
    /// The dark grid is clipped to the body's oval, or its bars of 70 would stick out past the
    /// width of 56. The lever is stroked twice, 14 wide in ink and 7 in metal, which leaves an
    /// outline of 3.5 on either side.
    /// </summary>
    public static readonly Icon Grenade = Inked(
        "Grenade",
        Coat(Circle(-22, 29, 9).Rim(5), 0xFFD53D),
        Coat(Box(-2, 26, 22, 22, 4), 0xD3DAE0, 0x7F8BA0),
        Coat(Oval(-2, -10, 56, 62), 0x9ACB54, 0x4A8238),
        new((Box(0, 0, 70, 3.5f) + Box(0, -19, 70, 3.5f) + Oval(-2, -10, 22, 66).Rim(3.5f)) & Oval(-2, -10, 56, 62), Theme.Ink.WithAlpha(0.5f)),
        Ink(Stroke(14, 2, 35, 18, 31, 31, 10, 32, -6)),
        Coat(Stroke(7, 2, 35, 18, 31, 31, 10, 32, -6), 0xF2F5F8, 0x9AA7B4),
        Shine(Stroke(5, -21, 3, -16, 10)));

    /// <summary>
    /// The brown sleeve is the cup's own shape cut to the band from -23 to 7, so it follows the
    /// slanting sides. The lid comes after the shade and so is not darkened by it.
    /// </summary>
    public static readonly Icon Cup = Inked(
        "Cup",
        Coat(CupShape(), 0xFFFFFF, 0xEBDFC8),
        Coat(CupShape() & Box(0, -8, 80, 30), 0xD08A45, 0xA5602F),
        Coat(Polygon(4, 4, -9, -10, -1, -10, -4, -21, 9, -6, 1, -6).Grow(1), 0xFFF06A),
        Shade(CupShape()),
        Ink(Box(0, 20, 62, 6)),
        Coat(Box(0, 26, 68, 11, 5) + Box(0, 34, 50, 14, 5), 0x8A5A3C, 0x5E3A28),
        Shine(Stroke(3.5f, -18, 36, -4, 36)));

    /// <summary>
    /// The ink box reaches up to 15 and the gold body only to 9, so a dark line of 6 remains where
    /// the shackle enters. The keyhole has to come after the body.
    /// </summary>
    public static readonly Icon Lock = Inked(
        "Lock",
        Coat(Box(0, 10, 38, 54, 19).Rim(11), 0xF2F5F8, 0x7F8BA0),
        Ink(Box(0, -11, 66, 52, 10)),
        Coat(Box(0, -16, 68, 50, 10), 0xFFE25A, 0xF29A1F),
        Ink(Circle(0, -10, 8) + Stroke(8, 0, -12, 0, -26)));

    public static readonly Icon HealthPack = Inked(
        "HealthPack",
        Coat(Box(0, 22, 32, 24, 7).Rim(7), 0x9AA7B4),
        Coat(Box(0, -7, 82, 60, 12), 0xFF7468, 0xD92B3F),
        Shade(Box(0, -7, 82, 60, 12)),
        Coat(Cross(40, 14).Move(0, -6), 0xFFFFFF));

    /// <summary>
    /// The face covers the middle of the red case and leaves a rim of 9, from 26 to 35. The hands
    /// are one bent stroke with its corner near the centre.
    /// </summary>
    public static readonly Icon Clock = Inked(
        "Clock",
        Coat(Box(0, 36, 22, 11, 4) + Stroke(9, 24, 24, 29, 29), 0xD3DAE0),
        Coat(Circle(0, -6, 35), 0xFF7468, 0xD92B3F),
        Coat(Circle(0, -6, 26), 0xFFFFFF, 0xE9DDC2),
        Ink(Stroke(6, 0, 11, 0, -6, 11, -13)));

    /// <summary>
    /// The pink brain is two circles clipped to the head's box, so it ends at the skull's edge.
    /// Each eye is a pale circle on an ink one 3 larger, and the teeth are laid on the inked mouth
    /// in the same way. All the ink under them must therefore come first.
    /// </summary>
    public static readonly Icon Zombie = Inked(
        "Zombie",
        Coat(Box(0, -2, 86, 18, 8), 0x66A548),
        Coat(Box(0, 0, 70, 80, 24), 0xB5E86E, 0x6DB548),
        Coat((Circle(22, 40, 22) + Circle(2, 42, 12)) & Box(0, 0, 70, 80, 24), 0xFFB3CC, 0xF07FA8),
        Ink(Circle(-15, 5, 15) + Circle(17, 2, 11) + Box(0, -24, 38, 15, 6).Turn(-5)),
        Coat(Circle(-15, 5, 12) + Circle(17, 2, 8) + Box(-5, -21, 8, 8, 1) + Box(11, -27, 7, 7, 1), 0xFFFBE0),
        Ink(Circle(-12, 4, 4.5f) + Circle(18, 3, 3)));

    /// <summary>
    /// Ears, eyes and whisker side of the mouth are given for the right and mirrored, while head
    /// and nose are centred and need no copy.
    /// </summary>
    public static readonly Icon Bunny = Inked(
        "Bunny",
        Coat(Oval(12, 20, 21, 46).Turn(9).Mirrored() + Oval(0, -16, 66, 50), 0xFFFFFF, 0xE2DCEB),
        Coat(Oval(12, 22, 9, 28).Turn(9).Mirrored() + Oval(0, -21, 11, 8), 0xF59BBB),
        Ink(Oval(14, -11, 8, 11).Mirrored() + Stroke(2.5f, 0, -25, 3, -30, 8, -29).Mirrored()));

    /// <summary>
    /// The last layer darkens the right half, from 0 to 50, and is clipped to the shield so that
    /// the shadow does not spill over the edge.
    /// </summary>
    public static readonly Icon Shield = Inked("Shield", Coat(ShieldShape(), 0xEAF1FA, 0x9AA7C4),
        Coat(ShieldShape().Grow(-7), 0x5CC4FF, 0x2F6FDA), new(ShieldShape() & Box(25, 0, 50, 100), Theme.Ink.WithAlpha(0.16f)));

    /// <summary>An empty shield, for the rank's number to stand on.</summary>
    public static readonly Icon Rank = Inked("Rank", Coat(ShieldShape(), 0xFFF06A, 0xF29A1F),
        Coat(ShieldShape().Grow(-6.5f), 0xA96FF5, 0x6337BD), new(ShieldShape() & Box(25, 0, 50, 100), Theme.Ink.WithAlpha(0.13f)));

    public static readonly Icon Bolt = Inked("Bolt", Coat(Polygon(12, 40, -26, -6, -4, -6, -12, -39, 26, 9, 4, 9).Grow(3), 0xFFF06A, 0xFFA41F));

    public static readonly Icon Flame = Inked(
        "Flame",
        Coat(Circle(0, -12, 29) + Polygon(-27, -4, -22, 24, -11, 12, 3, 40, 27, -2).Grow(2), 0xFF9A1F, 0xE8362E),
        Coat(Circle(0, -20, 15) + Polygon(-13, -14, 2, 10, 13, -14).Grow(1), 0xFFF06A, 0xFFC22E));

    /// <summary>
    /// Nine points stand 40 degrees apart, so turning the inner star by 20 puts its points between
    /// the outer ones.
    /// </summary>
    public static readonly Icon Blast = Inked("Blast", Coat(Stencil.Star(0, 0, 41, 25, 9).Grow(1), 0xFF8A3C, 0xE8362E),
        Coat(Stencil.Star(0, 0, 24, 14, 9).Turn(20), 0xFFF06A, 0xFFC22E));

    public static readonly Icon Waypoint = Inked(
        "Waypoint",
        Coat(Circle(0, 13, 29) + Polygon(-21, -3, 0, -38, 21, -3).Grow(3), 0xFFEB5C, 0xFF9A1F),
        Ink(Circle(0, 13, 14)),
        Coat(Circle(0, 13, 9.5f), 0xFFFFFF));

    /// <summary>
    /// The pole comes last to hide the flag's left edge: it covers -32.5 to -23.5, and the cloth
    /// begins at about -26.
    /// </summary>
    public static readonly Icon Flag = Inked(
        "Flag",
        Coat(Polygon(-24, 34, 36, 32, 22, 14, 36, -4, -24, -2).Grow(2), 0xB0F566, 0x4DB83C),
        Coat(Stroke(9, -28, 37, -28, -36), 0xFFFFFF, 0xB9C6F2));

    public static readonly Icon Target = Inked("Target", Coat(Circle(0, 0, 41), 0xFF7468, 0xD92B3F),
        Coat(Circle(0, 0, 25).Rim(11), 0xFFFFFF), Coat(Circle(0, 0, 8), 0xFFFFFF));

    public static readonly Icon Bullets = Inked(
        "Bullets",
        Coat(Oval(0, 12, 20, 52) + Oval(28, 12, 20, 52).Mirrored(), 0xFFB27A, 0xD95B28),
        Coat(Box(0, -13, 22, 48, 3) + Box(28, -13, 22, 48, 3).Mirrored(), 0xFFE97A, 0xF2A825),
        Ink(Box(0, 11, 78, 3) + Box(0, -27, 78, 3)));

    /// <summary>
    /// The trigger guard and the grip are painted first, so the slide covers their upper ends.
    /// </summary>
    public static readonly Icon Gun = Inked(
        "Gun",
        Coat(Box(1, -2, 22, 20, 8).Rim(5), 0x7F8BA0),
        Coat(Polygon(-30, 8, -12, 8, -18, -29, -37, -29).Grow(3), 0xD08A45, 0x8A4F2A),
        Coat(Box(2, 17, 80, 23, 5) + Box(34, 30, 7, 8, 2) + Box(-30, 30, 8, 8, 2), 0xEAF1FA, 0x8794AD),
        Ink(Stroke(3, -28, 22, -28, 12) + Stroke(3, -20, 22, -20, 12) + Stroke(3, 4, 14, 34, 14)));

    /// <summary>
    /// The box keeps the part of the circle above -14, which makes the dome. The brim hides the
    /// cut, and the ink behind it shows as a thin line above.
    /// </summary>
    public static readonly Icon Helmet = Inked(
        "Helmet",
        Coat(Circle(0, -6, 36) & Box(0, 16, 90, 60), 0x9ACB54, 0x548E3C),
        Ink(Box(0, -13, 76, 8)),
        Coat(Box(0, -20, 86, 13, 6), 0x7FB348, 0x4A8238),
        Coat(Stencil.Star(0, 8, 13, 6), 0xFFFFFF));

    /// <summary>
    /// The handle and side pockets lie behind the body, which covers their inner parts and leaves
    /// only the ends visible.
    /// </summary>
    public static readonly Icon Backpack = Inked(
        "Backpack",
        Coat(Box(0, 28, 24, 20, 8).Rim(6) + Box(0, -16, 84, 34, 9), 0x9C5A30),
        Coat(Box(0, -5, 64, 72, 18), 0xFFAA4A, 0xDB7028),
        Ink(Box(0, -20, 40, 26, 7).Rim(3.5f) + Stroke(3.5f, -30, 8, 30, 8)),
        Coat(Box(0, 7, 12, 15, 3), 0xFFF06A));

    public static readonly Icon Crate = Inked(
        "Crate",
        Coat(Box(0, -12, 74, 46, 6), 0xD0924F, 0x9C5A30),
        Coat(Box(0, 20, 82, 26, 9), 0xF0B56A, 0xC28040),
        Coat(Box(24, -1, 11, 68).Mirrored(), 0xFFE25A, 0xF29A1F),
        Ink(Box(0, 6, 80, 4) + Box(0, 3, 20, 24, 6)),
        Coat(Box(0, 3, 13, 17, 3), 0xFFF06A));

    /// <summary>
    /// The two ribbons cross, and the red one lies over the blue. The ink disc is 3 larger than the
    /// gold one, which gives the medal an outline against them.
    /// </summary>
    public static readonly Icon Medal = Inked(
        "Medal",
        Coat(Polygon(-30, 40, -10, 40, 10, 4, -10, 4), 0x5CC4FF, 0x2F6FDA),
        Coat(Polygon(30, 40, 10, 40, -10, 4, 10, 4), 0xFF7468, 0xD92B3F),
        Ink(Circle(0, -14, 30)),
        Coat(Circle(0, -14, 27), 0xFFF06A, 0xF29A1F),
        Coat(Stencil.Star(0, -15, 17, 8).Grow(1), 0xC9701A));

    /// <summary>
    /// The bowl is a rounded box running from -7 to 63, cut off at 39, so it has a flat rim and a
    /// round bottom. The handles go first, as the bowl covers their inner halves.
    /// </summary>
    public static readonly Icon Trophy = Inked(
        "Trophy",
        Coat(Circle(26, 18, 12).Rim(6).Mirrored() + Box(0, -14, 12, 30), 0xF2A825),
        Coat(Box(0, 28, 54, 70, 26) & Box(0, 10, 60, 58), 0xFFF06A, 0xFFA41F),
        Coat(Box(0, -32, 46, 16, 4), 0xA5602F, 0x70492F),
        Shine(Stroke(5, -16, 31, -15, 13)));

    /// <summary>The skull's layers in a colour, without the ink round them.</summary>
    public static IconLayer[] SkullLayers(int top, int bottom)
    {
        // The broad upper box is the cranium and the narrow one below it the jaw. They overlap
        // between -22 and -3, so the join leaves no gap.
        var head = Box(0, 9, 78, 64, 30) + Box(0, -22, 46, 38, 10);
        // Eyes and tooth gaps are described on the right and mirrored, while the nose is centred.
        var holes = Oval(17, 3, 22, 24).Mirrored() + Polygon(0, -10, 4, -18, -4, -18).Grow(1.5f) + Stroke(3.5f, 7.5f, -30, 7.5f, -39).Mirrored();
        // The glints are not mirrored: both sit 4 to the right of their eye's centre, at -13 and
        // 21 for eyes at -17 and 17, as if lit from one side.
        return [Coat(head, top, bottom), Shade(head, 5), Ink(holes), Shine(Circle(-13, 7, 3) + Circle(21, 7, 3))];
    }

    /// <summary>
    /// Two circles form the lobes, and the grown polygon fills the space between them and runs down
    /// to the tip.
    /// </summary>
    private static Stencil HeartShape() => Circle(19, 13, 23).Mirrored() + Polygon(-30, 3, 0, 8, 30, 3, 0, -30).Grow(7);

    private static Stencil CupShape() => Polygon(-26, 20, 26, 20, 18, -38, -18, -38).Grow(3);

    /// <summary>
    /// Both sides are written out, so a change to a point on the right needs the same change on the
    /// left to keep the shield even.
    /// </summary>
    private static Stencil ShieldShape() => Polygon(0, 37, 31, 28, 31, -4, 26, -17, 15, -28, 0, -36, -15, -28, -26, -17, -31, -4, -31, 28).Grow(5);
}
