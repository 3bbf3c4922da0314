/*
 * Builds an eight-sided party square round a cake at the origin. Describe lays the ground and
 * paving, then the set pieces in the middle, then the sides: Flats closes the four at 0, 90, 180
 * and 270 degrees, Gate fills the one at 180, and Alley opens the four between. Decorations and
 * the distant scenery come last. Most helpers work in a turned frame whose z points outwards from
 * the cake or back towards it, so check the enclosing Stand or At before moving anything.
 */
namespace Tobin.Content;

public sealed partial class Level15
{
    /// <summary>From the cake to the front doors of the eight-sided square.</summary>
    private const float Radius = 24;
    /// <summary>
    /// Half the length of one side, which follows from Radius: 24 times the tangent of 22.5 degrees
    /// is 9.94. Change the two together, or the walls no longer meet at the corners.
    /// </summary>
    private const float HalfSide = 9.94f;
    private const float StageHeight = 0.9f;
    /// <summary>
    /// Where the strings of lights and bunting start, so they stay tied to the top of the pole.
    /// </summary>
    private const float MaypoleTop = 10.5f;

    /// <summary>The bearings of the four alleys by which the guests arrive.</summary>
    private static readonly float[] Alleys = [45, 135, 225, 315];

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Dirt, (-34, -34, 34, 34), hills: 26);
        // Seven steps of 45 degrees give the eight corners of the square, and the outline closes
        // itself. The corners lie at 26 because 24 divided by the cosine of 22.5 degrees is 25.98.
        p.Pave(Surface.Bricks, Paths.Arc(0, 26, 22.5f, 337.5f, 7));
        p.Pave(Surface.Paving, Paths.Arc(0, 7.5f, 22.5f, 337.5f, 7));
        // A line does not close itself, so this arc takes an eighth step to 382.5 and ends where
        // it began.
        p.Line(Palette.Cream, 0.25f, Paths.Arc(0, 7.8f, 22.5f, 382.5f, 8));
        Cake(p);
        Stage(p);
        Buffet(p);
        DanceFloor(p);
        Gate(p);
        Flats(p);
        foreach (var bearing in Alleys)
        {
            Alley(p, bearing);
        }

        Decorations(p);
        BeyondTheSquare(p);
    }

    /// <summary>
    /// Turns a bearing and a distance from the cake into a position: 0 points at the stage, and
    /// bearing 90 at 24 gives (24, 0, 0).
    /// </summary>
    private static Vector3 Towards(float bearing, float distance) => Rotations.Yaw(bearing).Turn(Vector3.UnitZ * distance);

    private static void Cake(Place p)
    {
        (float Radius, float Foot, Color Sponge)[] tiers = [(3.4f, 0.3f, Palette.Pink), (2.4f, 2, Palette.Mint), (1.4f, 3.7f, Palette.Gold)];
        // Two solid cylinders stand in for the three tiers: a wide one up to 2, the top of the
        // lowest tier, and a narrower one up to 5.
        p.SolidRound(0, 3.6f, 2);
        p.SolidRound(0, 2.4f, 5);
        p.Lathe(0, Palette.Silver, 16, (3.5f, 0), (3.9f, 0.3f));
        foreach (var (radius, foot, sponge) in tiers)
        {
            // Each tier is 1.7 high, and the next one's foot equals this top: 0.3 to 2, 2 to 3.7
            // and 3.7 to 5.4. Change one height and the feet in the table must follow.
            var top = foot + 1.7f;
            p.Lathe(0, sponge, 16, (radius, foot), (radius, top - 0.3f)).Glow(0.15f);
            p.Lathe(0, Palette.Cream, 16, (radius + 0.1f, top - 0.4f), (radius + 0.1f, top - 0.1f), (radius - 0.1f, top)).Glow(0.2f);
            p.Ball((0, top - 0.45f, radius), (0.3f, 0.4f, 0.14f), Palette.Cream, 5, 3).Glow(0.2f).Around((int)(radius * 5));
            // The number of candles follows the radius with the fraction dropped: 10, 7 and 4 from
            // the bottom tier up.
            p.Cylinder((0, top + 0.35f, radius - 0.45f), 0.1f, 0.7f, Palette.Sky, 5).Around((int)(radius * 3));
            p.Ball((0, top + 0.88f, radius - 0.45f), (0.12f, 0.22f, 0.12f), Palette.Yellow, 4, 3).Glow().Around((int)(radius * 3));
        }

        p.Blob((0, 5.8f, 0), (0.85f, 0.65f, 0.85f), Palette.Coral);
        p.Limb((0, 5, 0), (0, MaypoleTop, 0), 0.12f, 0.08f, Palette.White);
        p.Extrude((0, MaypoleTop + 0.6f, 0), Palette.Yellow, 0.2f, Outline.Star(5, 0.9f, 0.4f)).Glow();
        p.Shine((0, 3, 0), Palette.Gold, 13);
    }

    private static void Stage(Place p)
    {
        p.Platform((-7, 18, 7, Radius), StageHeight, Surface.Track with { Color = Palette.Wood, Accent = Palette.Dirt }, Palette.Maroon);
        // The foot of the stairs lies twice the stage's height in front of its edge at 18, so at z
        // 16.2 for a height of 0.9.
        p.Stairs((0, 18 - 2 * StageHeight), 6, StageHeight, Palette.Wood);
        using var boards = p.Up(StageHeight);
        // From here on x and z are measured from the back wall, with z running towards the cake,
        // and heights from the boards. The microphone at 4.2 thus stands at world z 19.4, just
        // behind the front edge.
        using var stand = p.Stand((0, Radius - 0.4f, 180));
        p.SolidBlock(0, (14, 6.5f, 0.4f), Palette.Maroon);
        // Fourteen folds one apart run from -6.5 to 6.5 and cover the 14 wide back wall.
        p.Cylinder((-6.5f, 3.22f, 0.2f), 0.4f, 6.44f, Palette.Red.Mixed(Palette.Maroon, 0.5f), 5).Repeat(14, (1, 0, 0));
        p.Block((0, 6.3f, 0.5f), (15, 4.2f, 0.5f), Palette.Navy, 0.15f);
        p.Neon((0, 0.9f), 9.4f, "WELCOME", Palette.Pink, 1.5f);
        p.Neon((0, 0.9f), 7.4f, "TOBIN!", Palette.Cyan, 1.5f);
        p.Limb((0, 0, 4.2f), (0, 1.6f, 4.4f), 0.04f, 0.03f, Palette.Silver, 4);
        p.Ball((0, 1.68f, 4.4f), 0.1f, Palette.Charcoal, 5, 3);
        p.Shine((0, 1, 5), Palette.Magenta, 11);
        p.BothSides(_ =>
        {
            p.SolidBlock((5.8f, 0, 4), (1.6f, 3, 1.2f), Palette.Charcoal, 0.08f);
            p.Disc((5.8f, 0.85f, 4.62f), 0.6f, Palette.Slate, 10).Repeat(2, (0, 1.35f, 0));
            p.Disc((5.8f, 0.85f, 4.64f), 0.22f, Palette.Ink).Repeat(2, (0, 1.35f, 0));
        });
    }

    /// <summary>One place is laid, on the floor, in Tobin's size.</summary>
    private static void Buffet(Place p)
    {
        using var stand = p.Stand((14.5f, 0, 270));
        p.Lathe(0, Palette.White, 18, (3, 0), (3, 0.07f), (2.3f, 0.05f));
        // The plate's middle is at 0.05, this star at 0.085 and the text at 0.1, so each layer
        // shows above the one beneath.
        p.Flat((0, 0.085f, 0), Palette.Sky, Outline.Star(12, 2.1f, 1.85f)).Turn(pitch: -90);
        p.Text((0, 0.1f, 0), "TOBIN\nGOES\nHERE", 0.6f, Palette.Navy).Turn(pitch: -90).Glow(0.1f);
        p.BothSides(_ => DiningTable(p, (7, -1, 20)));
        p.Archway((0, -4.2f), "ALL YOU CAN EAT", 7.5f, Palette.Coral, 3.8f);
        p.SolidBlock((-5, 0, -4.2f), (0.35f, 4, 0.2f), Palette.Silver);
        p.Block((-5, 4, -4.2f), (1.15f, 0.5f, 0.2f), Palette.Silver);
        // Tines at -5.46, -5 and -4.54 stand on the fork's head, whose top is at 4.5. The knife is
        // its counterpart at x 5.
        p.Block((-5.46f, 4.5f, -4.2f), (0.22f, 1.6f, 0.2f), Palette.Silver).Taper(0.3f, 0.5f).Repeat(3, (0.46f, 0, 0));
        p.SolidBlock((5, 0, -4.2f), (0.4f, 2.6f, 0.25f), Palette.Bark);
        p.Extrude((5, 2.6f, -4.2f), Palette.Silver, 0.12f, (-0.2f, 0), (0.6f, 0.2f), (0.55f, 2.4f), (-0.2f, 3.5f));
        p.Shine((0, 3, 0), Palette.Cream, 9, 0.7f);
    }

    private static void DiningTable(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.5f, 0.95f, 5));
        p.Block((0, 0.35f, 0), (1.5f, 0.55f, 5), Palette.White).Taper(0.94f, 0.98f);
        p.Block((0, 0.9f, 0), (0.45f, 0.015f, 4.9f), Palette.Coral);
        // One leg is modelled, and the two mirrors make it four.
        p.Block((0.55f, 0, 2.2f), (0.12f, 0.4f, 0.12f), Palette.Bark).Mirror().MirrorZ();
        p.Cylinder((0.47f, 0.92f, -1.8f), 0.21f, 0.04f, Palette.Sky, 7).Repeat(4, (0, 0, 1.2f)).Mirror();
        p.Lathe((0, 0.9f, 1.2f), Palette.Red, 5, (0.1f, 0), (0.1f, 0.3f), (0.02f, 0.48f)).MirrorZ();
        p.Cone((0, 0.9f, 0), 0.17f, 0.5f, Palette.Purple, 6);
    }

    private static void DanceFloor(Place p)
    {
        const int Tiles = 6;
        const float Tile = 1.5f;
        Color[] glows = [Palette.Magenta, Palette.Navy, Palette.Cyan, Palette.Purple, Palette.Gold];
        using var stand = p.Stand((-14.5f, 0, 90));
        p.Block(0, (Tiles * Tile + 0.3f, 0.06f, Tiles * Tile + 0.3f), Palette.Ink);
        for (var tile = 0; tile < Tiles * Tiles; tile++)
        {
            // The running number is split into column and row: tile 8 is column 2 in row 1.
            var (across, along) = (tile % Tiles, tile / Tiles);
            // The 2.5 is the middle of the indices 0 to 5, so it depends on Tiles being 6. One
            // step across moves the colour on by 1 and one step along by 2, out of five, so tiles
            // that touch never share a colour, even at the corners. Each panel is 0.12 smaller
            // than its cell, which leaves dark lines of the base between them.
            p.Panel(((across - 2.5f) * Tile, 0.075f, (along - 2.5f) * Tile), Tile - 0.12f, glows[(across + along * 2) % glows.Length]).Turn(pitch: -90).Glow(0.45f);
        }

        p.BothSides(_ => p.SolidBlock((5.2f, 0, 0), (0.25f, 6.4f, 0.25f), Palette.Steel));
        p.Box((0, 6.4f, 0), (10.8f, 0.3f, 0.3f), Palette.Steel);
        p.Limb((0, 6.4f, 0), (0, 5.6f, 0), 0.03f, 0.03f, Palette.Ink, 3);
        p.Ball((0, 5, 0), 0.8f, Palette.Silver, 10, 6).Mottle(0.3f).Glow(0.4f);
        p.Stall((0, -7.4f), "DJ MONSTER MOAN", Palette.Purple, 6);
        p.Shine((0, 2, 0), Palette.Purple, 10);
        p.Sign((6.5f, -5, 340), "SHUFFLE\nONLY", Palette.Magenta);
    }

    private static void Gate(Place p)
    {
        p.GateHead((0, -Radius - 2, 180));
        p.Freight((0, -Radius - 3.4f), color: Palette.Rust);
        p.Block((0, 0, -Radius - 1), (3.9f, 3.4f, 1), Palette.Charcoal);
        // The braces limit the lift to these two stacks, and the bins and newsletter below stand
        // on the ground.
        using (p.Up(0.03f))
        {
            p.Row((-9.6f, -Radius - 1.4f), (9.6f, -Radius - 1.4f), 2, at => p.Freight(at, tiers: 2), yaw: 90);
        }

        p.RecyclingBins((6.3f, -22.6f));
        p.Newsletter((-5, -22.8f), "THURSDAY: CRAFTS\nFRIDAY: BLOW UP\nTHE POWER STATION");
    }

    private static void Flats(Place p)
    {
        foreach (var bearing in (float[])[0, 90, 180, 270])
        {
            using var side = p.At(0, bearing);
            // Comes before the check for 180, so the gate's side is walled off too, although Gate
            // supplies its scenery in place of flats.
            p.InvisibleWall((-HalfSide, Radius), (HalfSide, Radius));
            if (bearing == 180)
            {
                continue;
            }

            p.ContainerFlats((-7, Radius + 1.4f, 180), 2);
            p.ContainerFlats((0, Radius + 1.4f, 180), 3);
            p.ContainerFlats((7, Radius + 1.4f, 180), 2);
        }
    }

    /// <summary>A side of the square with a way in: an arch between flats, and behind it a fenced court with the guests' marquee.</summary>
    private static void Alley(Place p, float bearing)
    {
        string[] names = ["FIRST SITTING", "SECOND SITTING", "PLUS-ONES", "LATE SITTING"];
        using var side = p.At(0, bearing);
        p.Path(Surface.Gravel, 4, (0, Radius), (0, Radius + 8));
        // Dividing by 90 and dropping the fraction turns 45, 135, 225 and 315 into 0, 1, 2 and 3.
        // A bearing of 360 or more would run past the four names.
        p.Archway((0, Radius), names[(int)(bearing / 90)], 5, Palette.Teal, 3.8f);
        foreach (var hand in (float[])[-1, 1])
        {
            p.ContainerFlats((hand * 6.4f, Radius + 1.4f, 180), hand > 0 ? 2 : 1);
            // Runs from 2.9 to the corner on either hand, leaving an opening 5.8 wide beneath the
            // arch.
            p.InvisibleWall((hand * 2.9f, Radius), (hand * HalfSide, Radius));
            p.Balloons((hand * 3.4f, Radius - 0.9f));
        }

        // Encloses the court on three sides and stays open towards the arch. The tent stands
        // beyond the far fence.
        p.Boundary(p.PlankFence, (-4, Radius + 2.7f), (-4, Radius + 8), (4, Radius + 8), (4, Radius + 2.7f));
        p.Tent((0, Radius + 12, 180), size: 1.9f);
        p.Shine((0, 2, Radius + 4), Palette.Acid, 7, 0.6f);
    }

    private static void Decorations(Place p)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            // The corners lie halfway between the sides, at 22.5, 67.5 and so on, and the frame is
            // dropped again after each one.
            using var turn = p.At(0, 22.5f + corner * 45);
            p.Lantern((0, 24.4f), corner % 2 == 0 ? Palette.Gold : Palette.Coral);
            p.Limb((0, 0, 25.2f), (0, 7, 25.2f), 0.12f, 0.08f, Palette.White, 4);
            if (corner % 2 == 0)
            {
                // Ends at the top of the white pole just placed, 7 high and 25.2 out. Even corners
                // get lights and odd ones bunting.
                p.FairyLights((0, MaypoleTop, 0), (0, 7, 25.2f));
            }
            else
            {
                p.Bunting((0, MaypoleTop, 0), (0, 7, 25.2f));
            }
        }

        p.Stall((8.5f, 12, 215), "FINGER FOOD", Palette.Gold);
        p.Stall((-9, -12, 40), "HEAD BOBBING", Palette.Teal);
        p.Shine((5, 4, -15), Palette.Gold, 12, 0.7f);
        p.Shine((-7, 4, -17), Palette.Coral, 10, 0.6f);
        p.Shine((-9, 4, 12), Palette.Gold, 10, 0.6f);
        Presents(p, (-8, 11, 20));
        Presents(p, (15, -11.5f, 70));
        p.Row((-4.5f, 16.5f), (4.5f, 16.5f), 2, p.Balloons);
        p.Machine((23.2f, -4, 270), "NO COFFEE", Palette.Coffee);
        p.LaminatedNotice((23.2f, 7, 270), "CAKE IS FOR\nAFTER TOBIN");
        p.Row((-22.8f, -7.5f), (-22.8f, 7.5f), 2, p.Bin);
        // The square is paved to its edges, so the confetti has to ask for paving.
        p.Strew((-22, -22, 22, 22), 260, at => Confetti(p, at), room: 0, onPaving: true);
    }

    private static void Presents(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        Present(0, 2.1f, Palette.Blue);
        Present((1.9f, 0, 0.4f), 1.3f, Palette.Gold);
        Present((-1.6f, 0, -0.5f), 0.9f, Palette.Teal);

        void Present(Xyz foot, float size, Color paper)
        {
            // Each present is modelled as a unit box and scaled here. The size also sets the turn,
            // so 2.1, 1.3 and 0.9 are turned by 84, 52 and 36 degrees and do not line up.
            using var box = p.At(foot, size * 40, scale: size);
            p.SolidBlock(0, 1, paper);
            // Slightly taller and deeper than the unit box, so the ribbon shows on its faces
            // instead of sinking into them.
            p.Block(0, (0.16f, 1.01f, 1.02f), Palette.Magenta).Around(4);
            p.NeatBow((0, 1.14f, 0), 0.7f);
        }
    }

    private static void Confetti(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Panel((0, 0.045f, 0), (0.12f, 0.2f), p.Random.Pick(Paints.Bright)).Turn(pitch: -90).Glow(0.2f);
    }

    /// <summary>
    /// The nearest of these, the lookout at (36, -12), is about 38 from the cake, well past the
    /// square's corners at 26.
    /// </summary>
    private static void BeyondTheSquare(Place p)
    {
        p.WaterTower((22, 40, 200), "DECAF", Palette.Mint);
        p.BigTop((-40, 14, 100), 10, Palette.Purple);
        p.WindPump((-17, 36, 160));
        p.Lookout((36, -12), 9, 4, roofed: true);
        p.Lookout((-36, -15), 9, 4, roofed: true);
        p.ForestSkyline(distance: 18);
        p.MountainSkyline();
    }
}
