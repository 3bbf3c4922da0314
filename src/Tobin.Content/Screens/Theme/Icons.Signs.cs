/*
 * Draws the signs, pointers and crosshairs of the interface from stencils: plus joins shapes,
 * minus cuts one out and the ampersand keeps the overlap. Coordinates start at the centre, with y
 * upwards, and layers are painted in the order listed. Plain signs go through Sign, coloured ones
 * through Inked, and the crosshairs and mice through helpers at the end. The fields are built by
 * static initialisers, and C# fixes no order between the declarations of a partial class, so no
 * icon here is made from another icon's field.
 */
using static Tobin.Engine.Stencil;

namespace Tobin.Content;

public static partial class Icons
{
    public static readonly Icon Right = Sign("Right", Chevron());
    public static readonly Icon Left = Sign("Left", Chevron().Turn(180));
    /// <summary>
    /// Only the upward arrow is described, and Around repeats it at quarter turns. The parentheses
    /// make the shaft turn with the head.
    /// </summary>
    public static readonly Icon Move = Sign("Move", (Polygon(0, 40, 15, 22, -15, 22).Grow(2) + Box(0, 12, 11, 26)).Around(4));
    public static readonly Icon Expand = Sign("Expand", Stroke(12, 13, 31, 31, 31, 31, 13).Around(4));
    public static readonly Icon Play = Sign("Play", Polygon(-20, 29, 30, 0, -20, -29).Grow(6));
    public static readonly Icon Skip = Sign("Skip", (Polygon(-35, 23, -5, 0, -35, -23) + Polygon(4, 23, 35, 0, 4, -23)).Grow(5));
    /// <summary>
    /// One bar from 7 to 27, mirrored to the other side, which leaves a gap of 14 between the two.
    /// </summary>
    public static readonly Icon Pause = Sign("Pause", Box(17, 0, 20, 66, 6).Mirrored());
    public static readonly Icon Close = Sign("Close", Stroke(17, -24, -24, 24, 24).Mirrored());
    public static readonly Icon Plus = Sign("Plus", Cross(70, 22));
    public static readonly Icon Replay = Sign("Replay", CircleArrow());
    /// <summary>
    /// The door is cut out last, from roof and walls together.
    /// </summary>
    public static readonly Icon Home = Sign("Home", (Polygon(0, 37, 38, 2, -38, 2).Grow(3) + Box(0, -15, 56, 44, 5)) - Box(0, -27, 18, 38, 6));
    /// <summary>
    /// The bar runs through the centre and is 82 long, so its ends reach 41, past the disc's 30,
    /// and stand out as teeth. The hole is cut after the bars are joined, or they would fill it.
    /// </summary>
    public static readonly Icon Gear = Sign("Gear", (Circle(0, 0, 30) + Box(0, 0, 17, 82, 5).Around(8)) - Circle(0, 0, 13));
    public static readonly Icon Info = Sign("Info", Circle(0, 29, 11) + Box(1, -13, 19, 48, 4) + Box(0, -32, 38, 12, 4) + Box(-6, 5, 24, 12, 4));
    public static readonly Icon Exclaim = Sign("Exclaim", Polygon(-7, 36, 7, 36, 3, -6, -3, -6).Grow(5) + Circle(0, -30, 10));
    public static readonly Icon Aim = Sign("Aim", Circle(0, 0, 29).Rim(9) + Stroke(9, 0, 22, 0, 38).Around(4) + Circle(0, 0, 6));
    public static readonly Icon Speaker = Sign("Speaker",
        Polygon(-38, 11, -22, 11, -3, 29, -3, -29, -22, -11, -38, -11).Grow(3) + Arc(0, 0, 19, 55, 125, 8) + Arc(0, 0, 36, 48, 132, 8));
    public static readonly Icon Music = Sign("Music",
        Circle(-22, -25, 14) + Circle(20, -17, 14) + Stroke(9, -12.5f, -24, -12.5f, 27, 29.5f, 35, 29.5f, -16) + Stroke(12, -10, 20, 27, 27));
    public static readonly Icon Photo = Sign("Photo", (Box(0, -5, 80, 56, 10) + Box(0, 23, 34, 20, 6)) - Circle(0, -4, 16).Rim(8));
    /// <summary>
    /// Mirrored applies to the last circle only, which gives the two outer dots. With the middle
    /// one that makes three.
    /// </summary>
    public static readonly Icon Chat = Sign("Chat",
        (Box(0, 7, 80, 56, 18) + Polygon(-24, -10, -26, -36, 2, -16).Grow(2)) - Circle(0, 7, 6) - Circle(20, 7, 6).Mirrored());
    /// <summary>
    /// The two horizontal cuts are 90 long, more than the globe's width of 80, so they reach right
    /// through its edge.
    /// </summary>
    public static readonly Icon Globe = Sign("Globe", Circle(0, 0, 40) - Oval(0, 0, 36, 80).Rim(5) - Box(0, 14, 90, 5) - Box(0, -14, 90, 5));
    /// <summary>
    /// The box cuts the shoulders off flat at -32, where the circle alone would reach down to -41.
    /// </summary>
    public static readonly Icon People = Sign("People", (Circle(20, 18, 14) + (Circle(21, -22, 19) & Box(0, -5, 99, 54))).Mirrored());
    public static readonly Icon Video = Sign("Video", Box(-10, 0, 60, 52, 10) + Polygon(18, 0, 38, 18, 38, -18).Grow(3) - Polygon(-18, 11, 1, 0, -18, -11).Grow(2));

    /// <summary>
    /// One arc with its arrowhead, repeated half a turn away, circles the upright bullet.
    /// </summary>
    public static readonly Icon Reload = Inked(
        "Reload",
        Coat((Arc(0, 0, 33, 25, 140, 10) + Polygon(31, -34, 9, -36, 16, -14).Grow(2)).Around(2), 0xFFFFFF, 0xE2E6F7),
        Coat(Oval(0, 6, 17, 30), 0xFF9E5E, 0xE0652E),
        Coat(Box(0, -7, 18, 24, 2), 0xFFE25A, 0xF2A825));

    public static readonly Icon Check = Inked("Check", Coat(Stroke(19, -29, 0, -9, -22, 30, 25), 0xB0F566, 0x4DB83C));

    public static readonly Icon Pointer = Inked(
        "Pointer",
        Coat(Polygon(-12, 38, 12, 38, 12, 4, 32, 4, 0, -35, -32, 4, -12, 4).Grow(4), 0xFFEB5C, 0xFF9A1F),
        Shine(Stroke(5, -7, 33, -7, 10)));

    /// <summary>
    /// The gap in the middle holds the dot: the arms start 18 from the centre.
    /// </summary>
    public static readonly Icon Crosshair = Reticle("Crosshair", Stroke(6.5f, 0, 18, 0, 31).Around(4) + Circle(0, 0, 4.6f));
    public static readonly Icon AimCrosshair = Reticle("AimCrosshair", Arc(0, 0, 36, 20, 70, 4).Around(4) + Stroke(4, 0, 26, 0, 44).Around(4) + Circle(0, 0, 3.2f));

    /// <summary>A soft white spot, to be tinted.</summary>
    public static readonly Icon Glow = new("Glow", [new(Circle(0, 0, 50), Color.White, Reach: 50)]);

    /// <summary>White rays that fade outwards, to be tinted.</summary>
    public static readonly Icon Rays = new("Rays", [new(Circle(0, 0, 50), Color.White.WithAlpha(0.45f), Reach: 40), new(Wedges(), Color.White, Reach: 50)]);

    public static readonly Icon Mouse = MouseWith("Mouse", Box(0, 22, 7, 16, 3.5f));
    /// <summary>
    /// The lit area is drawn too large on purpose, as MouseWith trims it to the body. Its left
    /// edge, at 2.5, meets the line between the buttons.
    /// </summary>
    public static readonly Icon MouseRight = MouseWith("MouseRight", Box(22, 26, 39, 42));

    /// <summary>
    /// Mirrored doubles only the last box, so two boxes in the middle and one on either side make
    /// the four arrow keys. The up and down arrows are likewise single, and the side one is
    /// doubled.
    /// </summary>
    public static readonly Icon Keys = Inked(
        "Keys",
        Coat(Box(0, 15, 26, 26, 5) + Box(0, -15, 26, 26, 5) + Box(29, -15, 26, 26, 5).Mirrored(), 0xFFFFFF, 0xDDE2F5),
        Ink(Polygon(0, 22, 7, 10, -7, 10) + Polygon(0, -22, 7, -10, -7, -10) + Polygon(36, -15, 24, -8, 24, -22).Mirrored()));

    public static readonly Icon Finger = Inked(
        "Finger",
        Coat(Stroke(16, -8, 33, -8, -10) + Box(8, -17, 48, 46, 17) + Stroke(15, -29, -5, -12, -27), 0xFFFFFF, 0xDDE2F5),
        Ink(Stroke(3, 3, 4, 3, -8) + Stroke(3, 17, 4, 17, -8)));

    /// <summary>
    /// Splits the circle into twelve sectors of 30 degrees. The remainder runs from -15 to 15
    /// degrees, and taking 7.5 from its size changes the sign there, so rays and gaps are both 15
    /// degrees wide. Multiplying by the distance from the centre turns the angle into roughly a
    /// length, which keeps the edges equally sharp further out.
    /// </summary>
    private static Stencil Wedges()
    {
        const float Sector = MathF.Tau / 12;
        return new Stencil(p => (MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.Y, p.X), Sector)) - (Sector / 4)) * p.Length() * 0.9f,
            Box2.Centered(Vector2.Zero, new Vector2(100)));
    }

    /// <summary>
    /// A dark copy, 3 units larger, goes under the white one so that the sight shows against bright
    /// and dark scenes alike.
    /// </summary>
    private static Icon Reticle(string name, Stencil stencil) => new(name, [new(stencil.Grow(3f), Theme.Ink.WithAlpha(0.9f)), new(stencil, Color.White)]);

    /// <summary>
    /// Draws the body and its dividing lines, then the lit part over them. An ink copy grown by 4
    /// goes under the lit part as its outline, and both are clipped to the body's own box, so all
    /// three boxes must stay the same.
    /// </summary>
    private static Icon MouseWith(string name, Stencil lit) => Inked(
        name,
        Coat(Box(0, 0, 60, 84, 29), 0xFFFFFF, 0xDDE2F5),
        Ink(Box(0, 3, 60, 5) + Box(0, 22, 5, 40)),
        Ink(lit.Grow(4) & Box(0, 0, 60, 84, 29)),
        Coat(lit & Box(0, 0, 60, 84, 29), 0xFFD53D, 0xFF8A1F));
}
