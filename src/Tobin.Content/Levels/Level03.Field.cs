/*
 * Dresses the running track and its infield with sports-day props. SportsDay is the entry point:
 * Describe calls it after RunningTrack and Pitch, so the numbers and markings go on top of
 * surfaces already laid. The helpers share Infield and the track radii with those methods, but
 * some positions are repeated as plain numbers and must be kept in step. Props that open a Stand
 * use coordinates local to their spot.
 */
namespace Tobin.Content;

public sealed partial class Level03
{
    /// <summary>
    /// RunningTrack draws the start line at x -12 as a plain number, so change both together.
    /// </summary>
    private const float TrackStart = -12;

    private static readonly Color Kit = Palette.Maroon.Mixed(Palette.Red, 0.3f);

    /// <summary>Everything else that was on for sports day inside the track: the jumps, the sack race, the water table.</summary>
    private static void SportsDay(Place p)
    {
        LaneNumbers(p);
        PitchMarkings(p);
        LongJump(p, (-26.6f, 21));
        HighJump(p, (-28.4f, 14, 90));
        SackRace(p, (7, 12.2f));
        WaterTable(p, (25.6f, 12.6f, 270));
        TugOfWar(p);
        p.Ball((-10, 0.25f, 22), 0.25f, Palette.White, 6, 4).Mottle(0.3f);
        p.Ball((17.5f, 0.25f, 23.2f), 0.25f, Palette.Gold, 6, 4).Mottle(0.3f);
        foreach (var bag in (Spot[])[(-13.2f, 8.2f, 10), (-12, 8.1f, 80), (23.4f, 25, 30)])
        {
            KitBag(p, bag);
        }
    }

    private static void LaneNumbers(Place p)
    {
        for (var lane = 0; lane < 4; lane++)
        {
            // Takes the middle of each lane, using the same inset of 0.2 and the same four lanes
            // as the lines in RunningTrack. Lane 1 is innermost: radius 12.025 gives z 5.975, and
            // lane 4 comes out at z 1.025.
            var z = Infield.Y - float.Lerp(InnerRadius + 0.2f, OuterRadius - 0.2f, (lane + 0.5f) / 4);
            p.GroundText((TrackStart + 0.9f, z, 90), $"{lane + 1}", 0.9f, Palette.White);
        }
    }

    private static void PitchMarkings(Place p)
    {
        // The goal lines are the west and east edges of the pitch in Pitch. Inward turns the depth
        // towards the centre, so the larger boxes end at x -10.6 and 16.6. The goal line side is
        // left open because the pitch outline already draws it.
        foreach (var (goalLine, inward) in ((float, float)[])[(-15, 1), (21, -1)])
        {
            p.Line(Palette.White, 0.14f, (goalLine, Infield.Y - 4.5f), (goalLine + inward * 4.4f, Infield.Y - 4.5f), (goalLine + inward * 4.4f, Infield.Y + 4.5f), (goalLine, Infield.Y + 4.5f));
            p.Line(Palette.White, 0.14f, (goalLine, Infield.Y - 2), (goalLine + inward * 1.6f, Infield.Y - 2), (goalLine + inward * 1.6f, Infield.Y + 2), (goalLine, Infield.Y + 2));
            p.Patch(Surface.Dirt, (goalLine + inward * 0.9f, Infield.Y), (1.3f, 2), ragged: 0.4f);
        }

        // Centred halfway between the goal lines, and at 3.2 just inside the 3.4 ring that Pitch
        // draws.
        p.Patch(Surface.Grass with { Color = Palette.Grass.Shade(1.08f) }, (3, Infield.Y), (3.2f, 3.2f), ragged: 0);
        foreach (var corner in (Xy[])[(-15, 10), (-15, 26), (21, 10), (21, 26)])
        {
            using var stand = p.Stand((corner.X, corner.Y));
            p.Limb(0, (0, 1.5f, 0), 0.04f, 0.03f, Palette.White, 4);
            p.Polygon(Palette.Gold, (0, 1.5f, 0), (0.55f, 1.3f, 0), (0, 1.1f, 0)).TwoSided();
        }
    }

    /// <summary>
    /// The jump goes west: the runway stretches 7 units east of takeOff and the sand begins 0.4 to
    /// its west. The rake comes last because its Stand lasts to the end of the method and would
    /// shift the world coordinates above it.
    /// </summary>
    private static void LongJump(Place p, Xy takeOff)
    {
        p.Pave(Surface.Track, (takeOff.X, takeOff.Y - 0.7f, takeOff.X + 7, takeOff.Y + 0.7f));
        p.Island(Surface.Sand, (takeOff.X - 4, takeOff.Y - 1.4f, takeOff.X - 0.4f, takeOff.Y + 1.4f));
        p.Line(Palette.White, 0.2f, (takeOff.X + 0.05f, takeOff.Y - 0.7f), (takeOff.X + 0.05f, takeOff.Y + 0.7f));
        using var rake = p.Stand((takeOff.X - 2.4f, takeOff.Y + 0.3f, 20));
        p.Limb((0, 0.05f, -0.9f), (0, 0.05f, 0.9f), 0.03f, 0.03f, Palette.Wood, 4);
        p.Block((0, 0, 0.9f), (0.5f, 0.06f, 0.05f), Palette.Slate);
    }

    private static void HighJump(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (3.2f, 0.55f, 2.2f), Palette.Blue, 0.1f).Top(Palette.Sky);
        p.Block((1.9f, 0, -1.3f), (0.06f, 1.6f, 0.06f), Palette.Silver).Mirror();
        p.Block((1.9f, 0, -1.3f), (0.3f, 0.05f, 0.3f), Palette.Slate).Mirror();
        // Ends at x 1.9 on either side, where the posts stand, and hangs at 1.35 of their 1.6
        // height.
        p.Limb((-1.9f, 1.35f, -1.35f), (1.9f, 1.35f, -1.35f), 0.025f, 0.025f, Palette.Orange, 4);
    }

    private static void SackRace(Place p, Xy start)
    {
        p.Line(Palette.White, 0.1f, (start.X - 2.6f, start.Y - 0.6f), (start.X + 2.6f, start.Y - 0.6f));
        for (var sack = 0; sack < 4; sack++)
        {
            // Offsets of -1.95, -0.65, 0.65 and 1.95 centre the four sacks on start. Four values
            // are drawn from p.Random per sack, so an extra draw changes the sacks after it.
            using var stand = p.Stand((start.X - 1.95f + sack * 1.3f, start.Y + p.Random.Spread(0.15f), p.Random.Range(0, 360)));
            p.Lathe(0, Palette.Khaki.Mixed(Palette.Sand, p.Random.Range(0, 0.5f)), 6, (0.3f, 0), (0.34f, 0.25f), (0.16f, 0.42f), (0.2f, 0.5f), (0, 0.5f))
                .Jitter(0.03f, sack)
                .Turn(roll: p.Random.Spread(8));
        }
    }

    private static void WaterTable(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block((0, 0.72f, 0), (2.4f, 0.08f, 0.8f), Palette.White, 0.02f);
        // One leg is given and the two mirrors make it four. At 0.72 tall they meet the underside
        // of the table top.
        p.Block((1.05f, 0, 0.3f), (0.06f, 0.72f, 0.06f), Palette.Silver).Mirror().MirrorZ();
        p.Cylinder((-0.7f, 1.1f, 0), 0.26f, 0.7f, Palette.Sky, 8).Top(Palette.Blue);
        p.Row((-0.2f, -0.1f), (1, -0.1f), 4, cup => p.PaperCup((cup.X, 0.76f, cup.Z), 0.12f));
        p.Board((0, 0.45f, 0.42f), (2.2f, 0.5f), "HYDRATE", Palette.Blue, Palette.White);
        p.Cylinder((1.6f, 0.35f, 0.2f), 0.3f, 0.7f, Palette.Slate, 8).Top(Palette.Charcoal);
    }

    private static void TugOfWar(Place p)
    {
        p.Tube(Palette.Wood, 0.05f, 4, (-7, 0.05f, 22.6f), (-4, 0.05f, 22.2f), (-1, 0.06f, 22.7f), (2, 0.05f, 22.3f));
        // The marker sits at the middle of the rope: x -2.5 is halfway from -7 to 2, and z 22.45
        // lies between the two inner points. The line below crosses at the same x.
        p.Block((-2.5f, 0.04f, 22.45f), (0.25f, 0.08f, 0.2f), Palette.Red);
        p.Line(Palette.White, 0.1f, (-2.5f, 21.3f), (-2.5f, 23.6f));
    }

    private static void KitBag(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Cylinder((0, 0.22f, 0), 0.22f, 0.8f, Kit, 6).AlongX().Mottle();
        // Repeat puts the second band 0.8 further on, so the two sit at x -0.4 and 0.4, the ends
        // of the bag.
        p.Block((-0.4f, 0.3f, 0), (0.08f, 0.1f, 0.46f), Palette.White).Repeat(2, (0.8f, 0, 0));
        p.Tube(Palette.Charcoal, 0.025f, 3, (-0.2f, 0.43f, 0), (0, 0.58f, 0), (0.2f, 0.43f, 0));
    }
}
