/*
 * Builds outdoor leisure props from simple shapes, each in a local frame that Stand opens at the
 * spot and using closes. Blocking is declared apart from the looks: Solid shapes, or a Screen
 * where only walkers should be stopped, and props such as the campfire and towel declare neither.
 * Optional colours fall back to a fixed one or a random pick; the pick is made only when no colour
 * is given, so passing one also shifts later draws from the same Random.
 */
namespace Tobin.Content;

/// <summary>Things for camps, beaches, fairs, gardens and playing fields.</summary>
public static class LeisureProps
{
    /// <summary>A ridge tent, 3 by 3.6 at size 1.</summary>
    public static void Tent(this Place p, Spot at, Color? color = null, float size = 1)
    {
        using var stand = p.Stand(at, size);
        var cloth = color ?? p.Random.Pick(Palette.Olive, Palette.Khaki, Palette.Orange, Palette.Denim);
        // Two boxes, one low and wide and one tall and narrow, follow the slope of the tent in
        // steps, so that the empty air above the eaves doesn't block.
        p.Solid(0, (2.7f, 0.9f, 3.6f));
        p.Solid(0, (1.3f, 1.8f, 3.6f));
        p.Extrude(0, cloth.Shade(0.85f), 3.5f, (-1.4f, 0), (1.4f, 0), (1.3f, 0.7f), (0, 2.1f), (-1.3f, 0.7f));
        // The roof is 3.9 deep against the body's 3.5, so it overhangs by 0.2 at either end. The
        // dark doorway below lies 0.015 in front of the body.
        p.Extrude(0, cloth, 3.9f, (-1.6f, 0.45f), (0, 2.1f), (1.6f, 0.45f), (0, 2.22f));
        p.Flat((0, 0, 1.765f), Palette.Ink, (-0.55f, 0), (0.55f, 0), (0, 1.7f));
        p.Limb((0, 2.2f, 1.9f), (0.7f, 0, 3), 0.02f, 0.02f, Palette.Cream, 3).MirrorZ();
    }

    /// <summary>A round striped fairground tent.</summary>
    public static void BigTop(this Place p, Spot at, float radius = 7, Color? color = null)
    {
        const int Stripes = 16;
        // The sizes below are for a radius of 7 and the frame scales them all, height included: a
        // radius of 14 doubles the whole tent.
        using var stand = p.Stand(at, radius / 7);
        p.SolidRound(0, 6.5f, 4);
        // The paint test turns a face's bearing into a side number and colours the even ones: 45
        // degrees gives 2, painted, and 22.5 gives 1, left cream. Stripes must stay even, or two
        // sides alike would meet where the circle closes.
        p.Lathe(0, Palette.Cream, Stripes, (6.6f, 0), (6.4f, 3.4f), (7.1f, 3.2f), (7.1f, 3.8f), (3, 5.8f), (0, 9)).NoBottom()
            .Paint(color ?? Palette.Coral, face => (int)MathF.Round(MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau * Stripes) % 2 == 0);
        p.Extrude((0, 0, 6.4f), Palette.Ink, 0.3f, (-1.3f, 0), (1.3f, 0), (0, 3.1f));
        using var peak = p.Up(8.6f);
        p.Flag((0, 0), Palette.Yellow, 2.4f);
    }

    /// <summary>Stones round glowing logs; add a fire effect for flames.</summary>
    public static void Campfire(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // One stone and one log are drawn and then copied round the centre. The logs start 0.55
        // out and lean in to 0.05, where their tips meet above the fire.
        p.Block((0, 0, 0.75f), (0.42f, 0.25f, 0.32f), Palette.Slate).Taper(0.7f, 0.7f).NoBottom().Around(8).Mottle();
        p.Limb((0, 0.05f, 0.55f), (0, 0.6f, 0.05f), 0.1f, 0.07f, Palette.Coffee, 4).Around(5);
        p.Cone(0, 0.42f, 0.55f, Palette.Orange, 5).Glow();
        p.Shine((0, 1, 0), Palette.Orange, 8);
    }

    public static void Parasol(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        // Pole and canopy share this lean and so stay joined. The pole starts 0.1 below ground to
        // keep its foot buried when tilted.
        using var lean = p.At(0, pitch: p.Random.Range(3, 12));
        p.Limb((0, -0.1f, 0), (0, 2.85f, 0), 0.04f, 0.03f, Palette.White, 4);
        // The outline runs from the middle out to the rim and back over the top, so the canopy has
        // an underside. The 10 in the paint test must match the 10 sides.
        p.Lathe(0, Palette.White, 10, (0, 2.55f), (1.6f, 2.15f), (1, 2.55f), (0, 2.75f))
            .Paint(color ?? p.Random.Pick(Paints.Bright), face => (int)MathF.Round(MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau * 10) % 2 == 0).Glow(0.15f);
    }

    public static void Deckchair(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        var cloth = p.Random.Pick(Paints.Bright);
        p.Beam((0.36f, 0, 0.5f), (0.36f, 1.05f, -0.65f), 0.05f, Palette.Wood).Mirror();
        p.Beam((0.36f, 0, -0.6f), (0.36f, 0.45f, 0.6f), 0.05f, Palette.Wood).Mirror();
        for (var stripe = 0; stripe < 3; stripe++)
        {
            // Outline points are z and height. The cloth hangs from the raised ends of the two
            // crossed beams and dips to 0.28 between them; three strips of 0.22 fill the space
            // inside the beams at 0.36.
            p.Profile((stripe * 0.22f - 0.22f, 0, 0), stripe == 1 ? Palette.White : cloth, 0.22f, (-0.65f, 1.05f), (0, 0.28f), (0.6f, 0.45f), (0, 0.33f));
        }
    }

    /// <summary>A striped towel or picnic rug.</summary>
    public static void Towel(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Panel((0, 0.05f, 0), (1, 2), p.Random.Pick(Paints.Bright)).Turn(pitch: -90);
        // The white bands lie 0.008 above the towel, since surfaces at the same height would
        // flicker.
        p.Panel((0, 0.058f, 0.7f), (1, 0.18f), Palette.White).Turn(pitch: -90).MirrorZ();
    }

    /// <summary>A surfboard stuck upright in the ground.</summary>
    public static void Surfboard(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        using var lean = p.At(0, pitch: -8, roll: p.Random.Spread(7));
        p.Extrude(0, p.Random.Pick(Paints.Bright), 0.08f, (-0.2f, -0.1f), (0.2f, -0.1f), (0.34f, 1), (0.25f, 1.9f), (0, 2.45f), (-0.25f, 1.9f), (-0.34f, 1));
        // At 0.1 deep against the board's 0.08, the stripe shows on both faces.
        p.Box((0, 1.1f, 0), (0.11f, 2.2f, 0.1f), Palette.White);
    }

    public static void Sandcastle(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        var sand = Palette.Sand.Shade(0.9f);
        p.Block(0, (0.9f, 0.3f, 0.9f), sand).NoBottom();
        // One tower on a corner of the block becomes four, as a quarter turn carries each corner
        // to the next.
        p.Lathe((0.45f, 0, 0.45f), sand, 5, (0.22f, 0), (0.15f, 0.5f)).NoBottom().Around(4);
        p.Lathe(0, sand, 5, (0.28f, 0), (0.2f, 0.7f), (0, 0.9f)).NoBottom();
        p.Flat((0, 0.88f, 0), Palette.Coral, (0, 0), (0.3f, 0.1f), (0, 0.22f)).TwoSided();
    }

    /// <summary>A football goal, 6 wide, open to the front.</summary>
    public static void Goal(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Only the back of the net is screened, so walkers can step in through the mouth.
        p.Screen((0, 0, -1.3f), (6, 2.4f, 0.3f));
        p.Block((3, 0, 0), (0.14f, 2.4f, 0.14f), Palette.White).Mirror();
        p.Box((0, 2.4f, 0), (6.16f, 0.15f, 0.15f), Palette.White);
        p.Limb((-3, 2.4f, 0), (-3, 0, -1.6f), 0.02f, 0.02f, Palette.Silver, 3).Repeat(13, (0.5f, 0, 0));
        // Each cord is 0.48 higher and 0.32 further forward than the last, the same slope as the
        // net, which rises 2.4 over 1.6.
        p.Limb((-3, 0.02f, -1.6f), (3, 0.02f, -1.6f), 0.02f, 0.02f, Palette.Silver, 3).Repeat(5, (0, 0.48f, 0.32f));
    }

    public static void Swings(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Screen(0, (4, 2.6f, 1.4f));
        p.Beam((2, 0, 1), (1.9f, 2.7f, 0), 0.11f, Palette.Coral).Mirror().MirrorZ();
        p.Box((0, 2.7f, 0), (4.1f, 0.13f, 0.13f), Palette.Gold);
        // The pair of hangers at 0.5 and 1.1 carries a seat centred on 0.8, and mirroring gives
        // the second swing.
        p.Block((0.5f, 0.6f, 0), (0.03f, 2.1f, 0.03f), Palette.Steel).Repeat(2, (0.6f, 0, 0)).Mirror();
        p.Box((0.8f, 0.6f, 0), (0.72f, 0.06f, 0.3f), Palette.Denim).Mirror();
    }

    /// <summary>An open pavilion, 6 across, that can be walked through.</summary>
    public static void Pavilion(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        // Only the four posts are solid, which keeps the floor between them open.
        foreach (var (x, z) in new Area(-2.3f, -2.3f, 2.3f, 2.3f).Corners)
        {
            p.SolidBlock((x, 0, z), (0.32f, 3.5f, 0.32f), color ?? Palette.Maroon);
        }

        p.Box((0, 3.3f, 2.3f), (5.4f, 0.28f, 0.2f), color ?? Palette.Maroon).Around(4);
        // The outline narrows to 1.6 and widens again to 2.8, which makes a second, smaller roof
        // above the first.
        p.Lathe((0, 3.5f, 0), Palette.Teal.Mixed(Palette.Charcoal, 0.5f), 4, (4.4f, 0), (4.9f, 0.25f), (3, 0.7f), (1.6f, 1.5f), (2.8f, 1.7f), (1.2f, 2.2f), (0, 3.3f));
        p.Ball((0, 6.8f, 0), 0.22f, Palette.Gold, 5, 3);
    }

    /// <summary>A glowing paper lantern hung from a crook.</summary>
    public static void PaperLantern(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.2f, 2.8f, 0.2f));
        p.Tube(Palette.Coffee, 0.07f, 4, 0, (0, 2.8f, 0), (0, 3.05f, 0.7f));
        p.Ball((0, 2.55f, 0.65f), (0.33f, 0.38f, 0.33f), color ?? Palette.Coral, 7, 4).Glow();
        p.Cylinder((0, 2.57f, 0.65f), 0.12f, 0.9f, Palette.Gold, 4);
        // A given colour tints paper and light alike; without one the paper is coral and its light
        // orange.
        p.Shine((0, 2.3f, 0.9f), color ?? Palette.Orange, 7);
    }
}
