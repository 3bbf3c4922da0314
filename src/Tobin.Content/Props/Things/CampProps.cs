/*
 * Builds the camp's gatehouse and furniture from simple shapes. Each public method opens a frame
 * at the given spot with Stand and holds it with using, so the coordinates after it are local to
 * the prop, with y up and +z to the front. Nested At scopes shift that frame for one part and end
 * with their block, so a shape lands where the innermost open scope puts it. GateHead passes its
 * open frame on to GateFace and GrippingHand, which draw relative to it.
 */
namespace Tobin.Content;

/// <summary>What the zombies have made for their camp, which is seen from outside and then from within.</summary>
public static class CampProps
{
    /// <summary>
    /// Shared by the head, lintel, jambs, ears, nose and hands, so that the parts drawn by three
    /// methods match.
    /// </summary>
    private static readonly Color Hide = Palette.Zombie.Mixed(Palette.Teal, 0.25f);

    /// <summary>The gatehouse: a sheet-metal head, 12 wide and 17 high, with room in its mouth for a container.</summary>
    public static void GateHead(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The solid starts 3.25 up, which leaves the mouth open beneath it; the jambs below close
        // the sides. Lowering it would block the way through.
        p.Solid((0, 3.25f, 0), (12, 11, 4));
        p.Box((0, 8.9f, 0), (12.8f, 10.6f, 4.4f), Hide, 1.1f).Mottle();
        p.Block((0, 3.25f, 0), (11, 1.6f, 4), Hide.Shade(0.85f));
        // The body is written for positive x alone. The jamb is 4.2 wide about x = 4, so its inner
        // edge is at 1.9 and the opening between the two jambs is 3.8 wide. Its depth of 4.02
        // against the lintel's 4 keeps their faces from coinciding.
        p.BothSides(_ =>
        {
            p.SolidBlock((4, 0, 0), (4.2f, 4.6f, 4.02f), Hide.Shade(0.85f));
            p.Flat((0, 0, 2.03f), Palette.Maroon.Shade(0.6f), (1.9f, 0), (3.9f, 0), (4.7f, 2.4f), (4.3f, 4.7f), (0, 4.7f), (0, 3.25f), (1.9f, 3.25f));
            p.Block((3.2f, 0, 2.3f), (0.9f, 1.3f, 0.5f), Palette.Cream).Taper(0.6f, 0.7f);
            p.Cylinder((6.9f, 8.6f, 0), 1.4f, 0.8f, Hide.Shade(0.9f), 7).AlongZ();
            p.Disc((7, 8.6f, 0.42f), 0.75f, Palette.ZombieDark, 7);
            GrippingHand(p, (10.5f, 5.2f, 0));
        });
        GateFace(p);
        p.Blob((-1.8f, 14.3f, 0), (2.9f, 1.9f, 2), Palette.Pink, 1);
        p.Blob((1.9f, 14.4f, 0), (2.8f, 2, 2), Palette.Pink, 2);

        // Turns the frame half round just behind the head's back face at -2.2, so +z now points
        // out of the back. It stays open to the end of the method, so front parts must be added
        // above it.
        using var back = p.At((0, 0, -2.22f), 180);
        p.Board((0, 7, 0.3f), (9, 3), "THANK YOU FOR\nROTTING WITH US", Palette.Maroon, Palette.Cream);
        p.Beam((-4.8f, 9, 0.1f), (4.8f, 12.6f, 0.1f), 0.3f, Palette.Wood).Mirror();
        p.Block((4.8f, 0, 0.1f), (0.45f, 13, 0.4f), Palette.Wood).Mirror();
    }

    /// <summary>Three balloons tied to a brick.</summary>
    public static void Balloons(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (0.3f, 0.16f, 0.2f), Palette.Brick).NoBottom();
        // A random start followed by neighbouring colours gives the three balloons different
        // paints, provided the list holds at least three. The remainder wraps past the end: with 8
        // paints, a start of 7 gives 7, 0 and 1.
        var first = (int)p.Random.Range(0, Paints.Bright.Length);
        for (var balloon = 0; balloon < 3; balloon++)
        {
            using var around = p.At(0, balloon * 120);
            var height = 2.9f + balloon * 0.35f;
            p.Limb(0, (0, height, 0.4f), 0.012f, 0.012f, Palette.Cream, 3);
            p.Ball((0, height + 0.3f, 0.42f), (0.36f, 0.45f, 0.36f), Paints.Bright[(first + balloon) % Paints.Bright.Length], 6, 4).Glow(0.25f);
        }
    }

    /// <summary>Four labelled bins, 6 across the spot.</summary>
    public static void RecyclingBins(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        (string Label, Color Paint)[] bins = [("SPARE\nLEGS", Palette.Coral), ("SPARE\nARMS", Palette.Gold), ("PAPER", Palette.Blue), ("GLASS", Palette.Teal)];
        for (var index = 0; index < bins.Length; index++)
        {
            // Centres fall at -2.25, -0.75, 0.75 and 2.25, leaving 0.25 between bins 1.25 wide.
            // The offset 2.25 is half of three steps, so it must change if the number of bins
            // does.
            using var bin = p.At((index * 1.5f - 2.25f, 0, 0));
            p.SolidBlock(0, (1.25f, 1.4f, 1), bins[index].Paint, 0.08f);
            p.Block((0, 1.4f, 0), (1.35f, 0.16f, 1.1f), bins[index].Paint.Shade(0.7f)).Taper(0.85f, 0.85f);
            p.Text((0, 0.85f, 0.52f), bins[index].Label, 0.24f, Palette.White, maxWidth: 1.05f);
        }
    }

    /// <summary>The roofed board where the camp's newsletter is pinned up.</summary>
    public static void Newsletter(this Place p, Spot at, string news)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (4, 3.2f, 0.3f));
        p.Block((1.9f, 0, 0), (0.2f, 3.4f, 0.2f), Palette.Bark).Mirror();
        p.Profile((0, 3.4f, 0), Palette.Brick, 4.5f, (-0.6f, 0), (0.6f, 0), (0, 0.4f));
        p.Board((0, 3, 0), (3.6f, 0.7f), "THE DAILY GROAN", Palette.Navy, Palette.Cream);
        p.Board((0, 1.75f, 0), (3.6f, 1.8f), news, Palette.Cream, Palette.Navy);
    }

    /// <summary>Containers stacked into flats, 7 across the spot, with doors, windows and window boxes on its front.</summary>
    public static void ContainerFlats(this Place p, Spot at, int floors)
    {
        const float Storey = 2.6f;
        using var stand = p.Stand(at);
        p.Freight((0, 0, 90), floors);
        // Moves the origin forward so that the door, windows and boxes can be placed by x and
        // height alone, with small z values standing out from the front.
        using var front = p.At((0, 0, 1.28f));
        p.Doorway(2, p.Random.Pick(Paints.Bright));
        for (var floor = 0; floor < floors; floor++)
        {
            p.Window(-1.6f, floor * Storey + 1.5f, (1.4f, 1));
            p.Box((-1.6f, floor * Storey + 0.75f, 0.15f), (1.7f, 0.3f, 0.4f), Palette.Wood).Top(Palette.Leaf);
            // The door takes the right-hand place on the ground floor, so windows there begin one
            // storey up. With three floors they sit at heights 4.1 and 6.7.
            if (floor > 0)
            {
                p.Window(1.8f, floor * Storey + 1.5f, (1.4f, 1));
            }
        }
    }

    /// <summary>
    /// Expects GateHead's frame. It steps forward 2.2, half the head's depth of 4.4, so z here is
    /// the distance out from the face.
    /// </summary>
    private static void GateFace(Place p)
    {
        using var face = p.At((0, 0, 2.2f));
        p.Panel((-3.9f, 6.6f, 0.02f), (2.2f, 1.7f), Palette.Rust).Turn(roll: 8);
        p.Panel((3.4f, 12.2f, 0.02f), (2.6f, 1.3f), Palette.Steel).Turn(roll: -6);
        p.Box((3.8f, 6.7f, 0.05f), (2.4f, 0.14f, 0.1f), Palette.Ink);
        p.Box((3, 6.7f, 0.06f), (0.14f, 0.8f, 0.12f), Palette.Ink).Repeat(4, (0.55f, 0, 0));
        Eye((-2.8f, 9.6f, 0.2f), 1.9f, (0.4f, -0.5f));
        Eye((2.9f, 9.3f, 0.2f), 1.35f, (0.3f, 0.2f));
        p.Box((-2.8f, 12, 0.35f), (4.2f, 0.65f, 0.7f), Palette.Coffee).Turn(roll: 9);
        p.Box((2.9f, 10.9f, 0.35f), (3.6f, 0.65f, 0.7f), Palette.Coffee).Turn(roll: 13);
        p.Profile((0, 6.3f, 0), Hide.Shade(0.8f), 1.5f, (0, 0), (1.3f, 0.2f), (0, 2.4f));
        p.Box((0, 5.2f, 0.2f), (9.6f, 0.8f, 0.9f), Palette.ZombieDark, 0.25f);
        // Teeth hang from a common height of 4.9, hidden behind the lip, whatever their length:
        // one of 1.2 is centred at 4.3 and ends at 3.7. The step from -0.7 to 2.1 leaves a gap
        // where a tooth is missing, and the tilt grows with distance from the middle.
        foreach (var (x, length) in (Xy[])[(-3.5f, 1.2f), (-2.1f, 1), (-0.7f, 1.3f), (2.1f, 1.1f), (3.5f, 1.4f)])
        {
            p.Box((x, 4.9f - length / 2, 0.25f), (1.15f, length, 0.5f), Palette.Cream, 0.12f).Turn(roll: x * 1.5f);
        }

        // The glance shifts only the pupil, so it must stay well inside the radius. The pupil sits
        // 0.43 forward because the white, 0.8 deep, ends at 0.4.
        void Eye(Xyz center, float radius, Xy glance)
        {
            p.Cylinder(center, radius + 0.3f, 0.4f, Palette.ZombieDark, 12).AlongZ();
            p.Cylinder(center, radius, 0.8f, Palette.Cream, 12, 0.15f).AlongZ().Glow(0.3f);
            p.Disc((center.X + glance.X, center.Y + glance.Y, center.Z + 0.43f), radius * 0.3f, Palette.Ink, 10);
        }
    }

    /// <summary>
    /// The point given is where the palm rests; the fingers stand forward of it and reach 1.6
    /// below, as if hooked over a wall.
    /// </summary>
    private static void GrippingHand(Place p, Xyz wallTop)
    {
        using var hand = p.At(wallTop);
        p.Box((0, 0.6f, 0), (3.9f, 1.2f, 3), Hide, 0.35f);
        p.Box((-1.5f, -0.3f, 1.75f), (0.85f, 2.6f, 0.8f), Hide, 0.25f).Repeat(4, (1, 0, 0));
        p.Panel((-1.5f, -1.05f, 2.17f), (0.4f, 0.55f), Palette.Purple).Repeat(4, (1, 0, 0));
    }
}
