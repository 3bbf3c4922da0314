/*
 * Builds street furniture from simple shapes added to a Place. A method opens a frame with
 * p.Stand(at) that lasts until it returns, so the numbers after it are measured from the spot,
 * with y up and +z to the front. Solid and Screen take a size but no colour and stand apart from
 * the coloured pieces, so a prop that changes size needs both changed. BusStop and Planter call
 * other props while their own frame is open, and PowerLine hangs its cables once its pole frames
 * have closed.
 */
namespace Tobin.Content;

/// <summary>Street furniture.</summary>
public static class StreetProps
{
    /// <summary>
    /// Shared by the lamp's bulb, the light it casts and the lantern's default, so these stay in
    /// one tone.
    /// </summary>
    private static readonly Color Lamplight = Palette.Yellow.Mixed(Palette.Cream, 0.55f);

    /// <summary>A street lamp, 6 high, that leans out to its front.</summary>
    public static void Lamp(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Covers the pole alone, 5 high; the head that leans out to the front has no solid.
        p.Solid(0, (0.3f, 5, 0.3f));
        p.Lathe(0, Palette.Charcoal, 6, (0.22f, 0), (0.18f, 0.9f), (0.1f, 1.05f)).NoBottom();
        // Starts at 1, just under the base's top at 1.05, and ends at z 1.3, inside the head,
        // which begins at 1.125, so both joints are covered.
        p.Tube(Palette.Slate, (0.11f, 0.06f), 4, (0, 1, 0), (0, 5.4f, 0), (0, 6, 0.5f), (0, 6.1f, 1.3f));
        p.Block((0, 6, 1.6f), (0.5f, 0.2f, 0.95f), Palette.Charcoal).Taper(0.6f, 0.8f);
        p.Box((0, 5.94f, 1.65f), (0.36f, 0.14f, 0.65f), Lamplight).Glow(p.IsDark ? 1 : 0);
        p.Shine((0, 5, 1.7f), Lamplight, 12);
    }

    /// <summary>A lantern on a post, 3.8 high, for parks and promenades.</summary>
    public static void Lantern(this Place p, Spot at, Color? glow = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.25f, 3, 0.25f));
        p.Lathe(0, Palette.Navy, 5, (0.22f, 0), (0.1f, 0.7f), (0.06f, 3), (0.2f, 3.15f)).NoBottom();
        // The same colour goes to the glass here and to Shine below, so pass one glow and both
        // follow. By day the glass keeps a glow of 0.2, where the street lamp's bulb drops to 0.
        p.Lathe((0, 3.15f, 0), glow ?? Lamplight, 5, (0.17f, 0), (0.3f, 0.55f)).Glow(p.IsDark ? 1 : 0.2f);
        p.Cone((0, 3.7f, 0), 0.42f, 0.3f, Palette.Navy, 5);
        p.Shine((0, 3.2f, 0), glow ?? Lamplight, 8);
    }

    /// <summary>A bank of work lights on a mast.</summary>
    public static void Floodlight(this Place p, Spot at, float height = 8)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (0.8f, 0.6f, 0.8f), Palette.Concrete);
        p.Limb(0, (0, height, 0), 0.17f, 0.1f, Palette.Slate, 5);
        // Must come before the head frame opens, or these offsets would tilt with it. At the
        // default height of 8 the light sits 6 up and 4 in front.
        p.Shine((0, height - 2, 4), Palette.White, 18);
        // Tilts the housing and its three panels as one, so the panels can use flat offsets: z
        // 0.19 is just in front of the housing's face at 0.175.
        using var head = p.At((0, height, 0.15f), pitch: 25);
        p.Box(0, (2.3f, 0.85f, 0.35f), Palette.Charcoal);
        p.Panel((-0.72f, 0, 0.19f), 0.6f, Palette.Cream).Repeat(3, (0.72f, 0, 0)).Glow(p.IsDark ? 1 : 0.2f);
    }

    /// <summary>Telegraph poles at these points, with wires between.</summary>
    public static void PowerLine(this Place p, params Xy[] poles)
    {
        // One direction, from the first pole to the last, serves the whole line, so poles at a
        // bend do not turn. It needs at least two poles with the ends apart: an empty array fails
        // on the index, and equal ends have no direction to normalize.
        var along = Vector2.Normalize(poles[^1].Vector - poles[0].Vector);
        foreach (var (x, z) in poles)
        {
            // The yaw is measured from +z towards +x, hence Atan2 with X first; along.Y holds z. A
            // line running towards +x has along (1, 0) and gives 90 degrees, which lays the
            // crossarm across the wires.
            using var stand = p.Stand((x, z, float.RadiansToDegrees(MathF.Atan2(along.X, along.Y))));
            p.Solid(0, (0.3f, 8, 0.3f));
            p.Limb((0, -1, 0), (0, 8.3f, 0), 0.19f, 0.13f, Palette.Bark, 5);
            p.Box((0, 7.5f, 0), (2.2f, 0.16f, 0.16f), Palette.Bark);
            p.Block((0.9f, 7.58f, 0), (0.12f, 0.2f, 0.12f), Palette.Mint).Mirror();
        }

        foreach (var side in new[] { -0.9f, 0.9f })
        {
            // The pole frames are closed by now, so the points are in the caller's frame and the
            // crossarm's sideways offset is worked out by hand. With along (1, 0), side 0.9 moves
            // the wire to z - 0.9. The height 7.78 is the top of the insulators, 7.58 + 0.2. Cable
            // sags by 0.055 of a span at its middle, so 20 between poles drops 1.1.
            p.Cable(Array.ConvertAll(poles, pole => (Xyz)(pole.X + along.Y * side, 7.78f, pole.Y - along.X * side)));
        }
    }

    public static void TrafficLight(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (0.16f, 3, 0.16f), Palette.Charcoal);
        p.Block((0, 2.8f, 0), (0.5f, 1.3f, 0.4f), Palette.Gold, 0.06f);
        // Red is lit by day and night, and the other two lamps, at 3.07 and 3.45, stay dark;
        // nothing here changes the signal.
        p.Disc((0, 3.83f, 0.215f), 0.16f, Palette.Red).Glow();
        p.Disc((0, 3.07f, 0.215f), 0.16f, Palette.Charcoal).Repeat(2, (0, 0.38f, 0));
    }

    public static void Bench(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (2, 0.9f, 0.65f));
        // The outline is a side view in z and y: front leg, seat at 0.45, backrest up to 1, back
        // leg and underside. Mirror makes the second end frame at x -0.8.
        p.Profile((0.8f, 0, 0), Palette.Charcoal, 0.09f, (0.28f, 0), (0.28f, 0.45f), (-0.22f, 0.45f),
            (-0.32f, 1), (-0.4f, 1), (-0.3f, 0), (-0.2f, 0), (-0.1f, 0.33f), (0.18f, 0.33f)).Mirror();
        p.Box((0, 0.48f, -0.08f), (2, 0.06f, 0.22f), color ?? Palette.Wood).Repeat(2, (0, 0, 0.26f));
        // The second board sits 0.23 higher and 0.04 further back, a slope of about 10 degrees,
        // which matches both the pitch and the frame's backrest. Change them together.
        p.Box((0, 0.68f, -0.23f), (2, 0.18f, 0.06f), color ?? Palette.Wood).Turn(pitch: -10).Repeat(2, (0, 0.23f, -0.04f));
    }

    public static void PicnicTable(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (2.1f, 0.85f, 1.9f));
        p.Box((0, 0.8f, -0.3f), (2.1f, 0.07f, 0.27f), Palette.Wood).Repeat(3, (0, 0, 0.3f));
        p.Box((0, 0.47f, 0.8f), (2.1f, 0.07f, 0.3f), Palette.Wood).MirrorZ();
        // One leg at a corner, mirrored both ways, gives all four.
        p.Beam((0.75f, 0, 0.7f), (0.75f, 0.77f, 0.25f), (0.08f, 0.12f), Palette.Bark).Mirror().MirrorZ();
        p.Box((0.8f, 0.39f, 0), (0.07f, 0.1f, 1.85f), Palette.Bark).Mirror();
    }

    public static void Bin(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.65f, 1, 0.65f));
        p.Lathe(0, Palette.Pine.Mixed(Palette.Teal, 0.4f), 7, (0.3f, 0), (0.37f, 0.85f)).NoBottom().Mottle();
        p.Lathe((0, 0.85f, 0), Palette.Charcoal, 7, (0.42f, 0), (0.4f, 0.1f), (0.15f, 0.22f));
    }

    public static void Dumpster(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? p.Random.Pick(Palette.Teal, Palette.Denim, Palette.Pine);
        p.Solid(0, (2.3f, 1.4f, 1.3f));
        // The outline, in z and y, drops from 1.42 at the back to 1.2 at the front, about 10
        // degrees. The lids and the front label are pitched by 10 to lie along its faces, so a new
        // outline needs new pitches.
        p.Profile(0, paint, 2.2f, 0.05f, [(-0.6f, 0.15f), (0.5f, 0.15f), (0.68f, 1.2f), (-0.6f, 1.42f)]);
        p.Box((0.56f, 1.36f, 0.04f), (1.08f, 0.08f, 1.42f), Palette.Charcoal).Turn(pitch: 10).Mirror();
        p.Box((0, 1.02f, 0.03f), (2.34f, 0.12f, 1.36f), paint.Shade(0.8f));
        p.Block((0.85f, 0, 0.38f), (0.12f, 0.2f, 0.2f), Palette.Ink).Mirror().MirrorZ();
        p.Panel((0, 0.65f, 0.605f), (0.7f, 0.35f), Palette.Cream).Turn(pitch: 10);
    }

    /// <summary>A few bin bags and a box, low enough to walk through.</summary>
    public static void Rubbish(this Place p, Spot at)
    {
        // No Solid here, unlike the dumpster and bin, which is what lets walkers pass.
        using var stand = p.Stand(at);
        for (var bag = 0; bag < 2; bag++)
        {
            p.Lathe((bag * 0.6f - 0.3f, 0, p.Random.Spread(0.3f)), Palette.Charcoal, 5, (0.25f, 0), (0.38f, 0.25f), (0.06f, 0.58f), (0.15f, 0.7f))
                .NoBottom()
                .Jitter(0.04f, bag)
                .Turn(roll: p.Random.Spread(15));
        }

        p.Block((0.2f, 0, 0.7f), (0.5f, 0.32f, 0.4f), Palette.Wood).Turn(p.Random.Range(0, 90));
    }

    public static void Hydrant(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.35f, 0.8f, 0.35f));
        p.Lathe(0, Palette.Brick, 6, (0.22f, 0), (0.15f, 0.1f), (0.15f, 0.6f), (0.22f, 0.64f), (0.12f, 0.8f), (0, 0.88f)).NoBottom();
        p.Cylinder((0, 0.45f, 0), 0.09f, 0.5f, Palette.Silver, 5).AlongX();
    }

    public static void Mailbox(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (0.12f, 1.1f, 0.12f), Palette.Bark);
        // The outline is a front view in x and y, drawn out 0.6 deep; its base at 1.1 rests on top
        // of the post.
        p.Extrude((0, 1.1f, 0), p.Random.Pick(Paints.Trim), 0.6f, (-0.18f, 0), (0.18f, 0), (0.18f, 0.22f), (0.08f, 0.34f), (-0.08f, 0.34f), (-0.18f, 0.22f));
        p.Box((0.2f, 1.42f, 0.1f), (0.03f, 0.26f, 0.1f), Palette.Red);
    }

    public static void Bollard(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.3f, 1, 0.3f));
        p.Loft(0, Palette.Charcoal, 6, (0, 0.26f, 0.26f), new(0.65f, 0.22f, 0.22f, Color: Palette.Gold), (0.9f, 0.22f, 0.22f), (1, 0.1f, 0.1f)).NoBottom();
    }

    public static void TrafficCone(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // A plain Block rather than SolidBlock, so the cone adds no solid.
        p.Block(0, (0.48f, 0.08f, 0.48f), Palette.Orange.Shade(0.85f)).NoBottom();
        // Loft rings give height, width and depth, where Lathe points give radius and then height.
        // The stripe's colours are set on the rings at 0.3 and 0.48, so move those to move the
        // stripe.
        p.Loft(0, Palette.Orange, 6, (0.05f, 0.32f, 0.32f), new(0.3f, 0.22f, 0.22f, Color: Palette.White),
            new(0.48f, 0.15f, 0.15f, Color: Palette.Orange), (0.72f, 0.06f, 0.06f)).NoBottom();
    }

    /// <summary>A striped trestle, 2.4 wide, that stops walkers.</summary>
    public static void Trestle(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (2.4f, 1.6f, 0.5f));
        p.Beam((1, 0, 0.35f), (1, 1.15f, 0), 0.08f, Palette.Slate).Mirror().MirrorZ();
        p.Box((0, 0.92f, 0), (2.4f, 0.32f, 0.2f), Palette.White);
        // Four slanted stripes start at x -1.15 and step by 0.6, so the last ends at 1.15, inside
        // the board's 1.2. They run from 0.76 to 1.08, the board's own height, and lie 0.01 in
        // front of it.
        p.Flat((-1.15f, 0.76f, 0.11f), Palette.Orange, (0, 0), (0.28f, 0), (0.5f, 0.32f), (0.22f, 0.32f)).Repeat(4, (0.6f, 0, 0)).MirrorZ();
        p.Ball((1, 1.27f, 0), 0.13f, Palette.Yellow, 5, 3).Glow(0.8f);
    }

    public static void Planter(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (2.2f, 0.7f, 1.1f), Palette.Concrete, 0.08f);
        p.Panel((0, 0.71f, 0), (1.9f, 0.8f), Palette.Coffee).Turn(pitch: -90);
        // Bush and Flowers are given spots on the ground, so the ground is raised for them. 0.68
        // is a little below the soil panel at 0.71, which hides the foot of the plants.
        using var soil = p.Up(0.68f);
        p.Bush((0, 0), size: 0.55f);
        p.Flowers((-0.7f, 0));
        p.Flowers((0.75f, 0));
    }

    /// <summary>A drinks machine, or under another name a ticket machine or a pump.</summary>
    public static void Machine(this Place p, Spot at, string name = "FIZZ", Color? color = null)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (1.1f, 2, 0.8f), color ?? Palette.Coral, 0.07f);
        p.Text((0, 1.72f, 0.415f), name, 0.24f, Palette.White, maxWidth: 0.85f).Glow(0.6f);
        p.Panel((0.14f, 1.08f, 0.415f), (0.58f, 0.8f), Palette.Mint).Glow(0.6f);
        p.Panel((-0.33f, 0.85f, 0.415f), (0.16f, 0.11f), Palette.Cream).Repeat(4, (0, 0.17f, 0));
        p.Panel((0, 0.38f, 0.415f), (0.7f, 0.22f), Palette.Ink);
    }

    public static void BusStop(this Place p, Spot at, string name = "BUS")
    {
        using var stand = p.Stand(at);
        p.SolidBlock((0, 0, -0.7f), (4, 2.6f, 0.12f), Palette.Teal);
        p.Panel((-1.28f, 1.5f, -0.625f), (1.12f, 1.6f), Palette.Sky).Repeat(3, (1.28f, 0, 0));
        p.Block((1.92f, 0, 0.7f), (0.1f, 2.6f, 0.1f), Palette.Teal).Mirror();
        p.Block((0, 2.6f, 0), (4.4f, 0.2f, 2), Palette.Cream, 0.08f);
        // Placed in the shelter's frame, so the bench turns with it. Its back reaches z -0.6 and
        // just clears the wall, whose face is at -0.64.
        p.Bench((0, -0.2f));
        p.Sign((2.9f, 0.8f), name);
    }

    /// <summary>A tiered fountain, 6 across.</summary>
    public static void Fountain(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, 3, 0.8f);
        p.Solid(0, (0.8f, 3, 0.8f));
        // The outline climbs the outer wall, crosses the rim and drops inside to the water level
        // at 0.55.
        p.Lathe(0, Palette.Concrete, 12, (3, 0), (3.1f, 0.8f), (2.7f, 0.8f), (2.7f, 0.55f))
            .Paint(Surface.Water.Accent, face => face.Center.Y is > 0.54f and < 0.56f && face.Normal.Y > 0.9f);
        p.Lathe(0, Palette.Silver, 8, (0.7f, 0.5f), (0.3f, 1.6f), (1.4f, 2.1f), (0.25f, 2.1f), (0.18f, 2.9f), (0.7f, 3.2f));
        // One jet rises from the top at 3.2 and lands at z 2, inside the basin's 2.7, ending just
        // under the water; Around makes five of it.
        p.Tube(Palette.Sky, (0.09f, 0.04f), 3, (0, 3.2f, 0), (0, 3.9f, 0.5f), (0, 3.3f, 1.3f), (0, 0.5f, 2)).Around(5).Glow(0.4f);
    }
}
