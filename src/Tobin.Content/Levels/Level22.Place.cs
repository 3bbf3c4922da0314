/*
 * Builds the scenery of the bamboo garden at night: a walled walk, an eight-sided courtyard with
 * the bait in the middle, and an avenue that leads round to the pagoda. Describe draws them in the
 * order the player meets them, then fills the surroundings with bamboo and skylines. The gates and
 * the bait come from constants in the gameplay half, though many literals here repeat their
 * coordinates and must be kept in step. Box and Stick are not drawn by Describe; they are meshes
 * made on first use, which BuildPlace attaches to the trap so that it can move.
 */
namespace Tobin.Content;

public sealed partial class Level22
{
    /// <summary>
    /// The gameplay half uses this as well, to put the hinge half a side behind the bait and the
    /// puff of dust half a side in front.
    /// </summary>
    private const float BoxSide = 5;
    /// <summary>
    /// The mesh is modelled with this tilt, and the falling animation turns it back by the same
    /// angle, so the crate ends up level.
    /// </summary>
    private const float BoxTilt = 38;

    private static readonly Color Lacquer = Palette.Red.Mixed(Palette.Maroon, 0.45f);
    private static readonly Color Tiles = Palette.Teal.Mixed(Palette.Charcoal, 0.45f);
    private static readonly Surface Moss = Surface.Grass with { Color = Palette.Pine.Mixed(Palette.Olive, 0.5f), Accent = Palette.Olive };
    /// <summary>Black bamboo, dark enough at night that a green visitor stands out against it.</summary>
    private static readonly (Color Cane, Color Leaf) BlackBamboo = (Palette.Coffee.Mixed(Palette.Ink, 0.4f), Palette.Pine.Mixed(Palette.Ink, 0.2f));
    private static readonly Surface Raked = Surface.Sand with { Color = Palette.Concrete.Mixed(Palette.Cream, 0.4f), Accent = Palette.Concrete };

    private static readonly string[] HouseRules =
    [
        "PLEASE DO NOT\nFEED THE GUESTS", "SILENCE IS\nMANDATORY", "RAKE GENTLY", "SERENITY\nNOW. PLEASE.",
        "NO RUNNING\nFROM ANYTHING", "HARMONY:\nPENDING", "ALL PATHS LEAD\nTO THE RABBIT",
    ];

    /// <summary>The upturned crate over the bait, hinged on its far edge.</summary>
    private static readonly Lazy<Mesh> Box = new(() => Place.MeshOf(p =>
    {
        // The order of the two frames makes the hinge. The tilt turns about the origin, and the
        // shift of half a side then puts the crate's middle at z = -2.5, so its far edge stays on
        // the axis while the near edge rises.
        using var tilt = p.At(0, pitch: BoxTilt);
        using var middle = p.At((0, 0, -BoxSide / 2));
        // Four planks to a side, 0.6 apart. The last starts at 1.8 and ends at 2.16, just under
        // the lid at 2.2.
        p.Block((0, 0, BoxSide / 2), (BoxSide, 0.36f, 0.1f), Palette.Wood).Repeat(4, (0, 0.6f, 0)).Around(4).Mottle(0.1f);
        p.Block((BoxSide / 2, 0, BoxSide / 2), (0.3f, 2.3f, 0.3f), Palette.Bark).Around(4);
        // Six slats from -2.1 in steps of 0.84 end at 2.1, so the lid is symmetrical.
        p.Block((-2.1f, 2.2f, 0), (0.6f, 0.1f, BoxSide), Palette.Wood).Repeat(6, (0.84f, 0, 0)).Mottle(0.1f);
        // Just outside the side nearest the front gate, and turned by 180 so that the board can be
        // read by someone walking in.
        using var front = p.At((0, 0, -BoxSide / 2 - 0.12f), 180);
        p.Board((0, 1.3f, 0), (3.6f, 0.9f), "NOT A TRAP", Palette.Cream, Palette.Maroon);
        p.NeatBow((0, 2.3f, 0.1f), 1.5f);
    }));

    /// <summary>
    /// The top end touches the raised edge of the crate: 5 * sin 38 is about 3.1 up, and 5 * cos 38
    /// about 3.94 from the hinge. A new BoxSide or BoxTilt needs new numbers here. It is a mesh of
    /// its own so that it can vanish when the crate falls.
    /// </summary>
    private static readonly Lazy<Mesh> Stick = new(() => Place.MeshOf(p => p.Limb((1.6f, 0, -4.6f), (1.6f, 3.1f, -3.94f), 0.12f, 0.09f, Palette.Khaki)));

    protected override void Describe(Place p)
    {
        p.Ground(Moss, (-22, -63, 49, 64), hills: 24);
        LanternWalk(p);
        Courtyard(p);
        Avenue(p);
        Pagoda(p, (-1, 51, 90));
        // Areas read as lowest x, lowest z, highest x, highest z. Every grove asks for the same
        // six clumps, so a larger area is more thinly planted.
        Area[] groves = [(-34, -70, -19, 30), (17, -66, 32, -10), (-30, 28, 26, 35), (51, -4, 60, 56), (-24, 38, -13, 68), (-18, -72, -9, -50), (10, -72, 18, -52)];
        foreach (var grove in groves)
        {
            p.Strew(grove, 6, at => p.Bamboo(at, 1.7f, BlackBamboo), room: 2.5f);
        }

        p.ForestSkyline(distance: 16);
        p.MountainSkyline();
    }

    private static void LanternWalk(Place p)
    {
        // Paving and gravel part at (0, -46) and meet again at (0, -24), passing the pond on
        // either side.
        p.Path(Surface.Paving, 3, (0, -63), (0, -46), (8, -39), (8, -30), (0, -24), (0, -16));
        p.Path(Surface.Gravel, 2, (0, -46), (-10, -40), (-11, -30), (0, -24));
        // Both ends stop at z = -17, one unit from the courtyard's front wall, so the walk leads
        // to the front gate. Its far side at z = -63 lies behind the hero's start.
        p.BambooWall(BlackBamboo, (-6.5f, -17), (-13, -22), (-18, -31), (-16, -42), (-6, -49), (-5.5f, -63), (5.5f, -63), (6, -50), (14, -42), (14, -28), (6.5f, -17));
        p.Pond((-1.5f, -35), (5, 4));
        p.Screen((-1.5f, 0, -35), (8, 2, 6));
        p.Tree((-7.5f, -36), Foliage.Autumn, 0.9f);
        p.Rock((3.6f, -31), 1.1f);
        p.Archway((0, -48.5f), "BAMBOO GARDEN", 7, Lacquer, 4.2f);
        p.LaminatedNotice((3.4f, -53, 215), "THIS IS NOT\nA TRAP");
        p.LaminatedNotice((10.8f, -34, 215), "STILL NOT\nA TRAP");
        p.LaminatedNotice((3.4f, -19.5f, 190), "KIND REGARDS");
        Spot[] lanterns = [(-2.6f, -55, 90), (5.5f, -45, 300), (-6, -45.5f, 30), (11, -39, 270), (10, -26, 240), (-3.4f, -20, 120), (-13.5f, -36, 90), (-10, -25, 140)];
        foreach (var lantern in lanterns)
        {
            p.PaperLantern(lantern);
        }

        p.StoneLantern((-1.5f, -40.5f));
        p.Strew((-14, -46, 12, -22), 14, at => p.Reeds(at), room: 0.5f);
    }

    private static void Courtyard(Place p)
    {
        // Half the door opening. The wall runs below stop this far from the middle of each gate,
        // so they fit the doors if the gap changes.
        const float Post = Doors.Gap / 2;
        p.Pave(Raked, (-8, -16), (8, -16), (20, -4), (20, 12), (8, 24), (-8, 24), (-20, 12), (-20, -4));
        // The raked rings are centred on the bait and draw the eye to it.
        foreach (var radius in (float[])[6, 7, 8, 12, 13])
        {
            p.Line(Palette.Concrete.Shade(0.8f), 0.12f, Paths.Arc((Bait.X, Bait.Z), radius, steps: 28));
        }

        p.Pave(Surface.Paving, (-1.5f, -16, 1.5f, 1));
        p.Pave(Surface.Paving, (4, 2.5f, 20, 5.5f));
        RakedGarden(p);
        p.Pave(Surface.Track with { Color = Palette.Maroon, Accent = Lacquer }, (-2.3f, 2.7f, 2.3f, 7.3f));
        // The direction of the points matters: the courtyard must lie on the +z side of a run, or
        // the house rules would hang on the outside. The two calls leave openings at the side gate
        // and the front gate.
        GardenWall(p, (Post, -16), (8, -16), (20, -4), (20, 4 - Post));
        GardenWall(p, (20, 4 + Post), (20, 12), (8, 24), (-8, 24), (-20, 12), (-20, -4), (-8, -16), (-Post, -16));
        GateRoof(p, (FrontGate.X, FrontGate.Z));
        GateRoof(p, (SideGate.X, SideGate.Z, 90));

        // The railing is 4.4 square around the bait at (0, 5), so the crate, 5 square, comes down
        // over it with 0.3 to spare on each side. These are literals and do not follow Bait.
        p.Railing(Palette.Charcoal, new Area(-2.2f, 2.8f, 2.2f, 7.2f).Loop);
        p.Shine((0, 2, 3), Palette.Yellow, 9, 1.3f);
        p.Sign((4.4f, 2, 190), "FREE PRIZE\nRABBIT", Palette.Purple);
        p.Pavilion((0, 19.5f), Lacquer);
        // These two clumps hide the spot at (-18.5, 4). They are not mirrored, because the side
        // gate is opposite.
        p.Bamboo((-16, 3.4f), colors: BlackBamboo);
        p.Bamboo((-16.2f, 4.8f), colors: BlackBamboo);
        p.BothSides(_ =>
        {
            // The clumps stand between the bait and the hiding places in the corners. The straight
            // line from (0, 5) to (13, 17), for instance, passes x = 11 at about z = 15, where a
            // clump stands.
            foreach (var clump in (Spot[])[(9.9f, 16), (11, 15), (12.1f, 14), (13.2f, 13), (10.5f, -7), (11.6f, -6), (12.7f, -5)])
            {
                p.Bamboo(clump, colors: BlackBamboo);
            }

            p.Patch(Moss, (11.6f, 14.5f, 42), (3.6f, 1.8f));
            p.Patch(Moss, (11.6f, -6, -42), (3, 1.8f));
            p.StoneLantern((7, -2));
            p.StoneLantern((7, 11));
            p.PaperLantern((18.6f, 8, 270));
            p.PaperLantern((18.6f, 0, 270));
            p.PaperLantern((3.6f, -14.6f));
            p.PaperLantern((5, 22, 180));
            p.Rock((14.5f, 9), 0.8f);
            p.LanternString((2.7f, 3.6f, 17), (20, 3.6f, 12));
        });
    }

    /// <summary>What the raking goes round: a mossy margin under the walls, stepping stones, two moss islands round flat stones, and the petals that nobody has swept.</summary>
    private static void RakedGarden(Place p)
    {
        const float Margin = 0.955f;
        // A little more than half the door opening, so the moss stops 0.6 short of the gates.
        const float Gate = Doors.Gap / 2 + 0.6f;
        const float Middle = 4;
        // Shrinks a point of the wall towards (0, 4), the middle of the courtyard, so the moss
        // runs just inside the walls. The corner (20, 12) becomes (19.1, 11.64).
        Xy Inset(float x, float z) => (x * Margin, Middle + (z - Middle) * Margin);
        p.Path(Moss, 1.6f, Inset(Gate, -16), Inset(8, -16), Inset(20, -4), Inset(20, 4 - Gate));
        p.Path(Moss, 1.6f, Inset(20, 4 + Gate), Inset(20, 12), Inset(8, 24), Inset(-8, 24), Inset(-20, 12), Inset(-20, -4), Inset(-8, -16), Inset(-Gate, -16));

        var stone = Surface.Paving with { Color = Palette.Slate.Mixed(Palette.Concrete, 0.5f), Accent = Palette.Slate };
        Spot[] steppingStones = [(0.3f, 9, 10), (-0.4f, 10.8f, 80), (0.2f, 12.6f, 30), (-0.3f, 14.4f, 60), (-4, 5.2f, 20), (-5.8f, 4.6f, 70), (-7.6f, 5.1f, 40), (-9.4f, 4.5f)];
        foreach (var at in steppingStones)
        {
            p.Patch(stone, at, (0.62f, 0.48f), ragged: 0.15f);
        }

        // One pass for each side of the entrance path. The sign flips both the x and the turn of
        // the flat stone, so the islands mirror each other.
        foreach (var side in (float[])[-1, 1])
        {
            Xy island = (side * 6.5f, -9.5f);
            p.Patch(Moss, (island.X, island.Y), (1.5f, 1.2f));
            p.Patch(stone with { Color = Palette.Concrete.Mixed(Palette.Charcoal, 0.4f), Accent = Palette.Concrete.Mixed(Palette.Charcoal, 0.3f) }, (island.X, island.Y, side * 30), (0.85f, 0.6f), ragged: 0.2f);
            foreach (var radius in (float[])[2.2f, 2.8f])
            {
                p.Line(Palette.Concrete.Shade(0.8f), 0.12f, Paths.Arc(island, radius, steps: 20));
            }
        }

        foreach (var (at, size) in (ReadOnlySpan<(Spot, Xy)>)[((-14, 12, 35), (3, 1.6f)), ((15, 14.5f, -40), (2.6f, 1.4f)), ((-16, -2, 80), (2.4f, 1.3f)), ((-4, 20.5f), (2.8f, 1.1f)), ((16, -6, 50), (2.2f, 1.2f)), ((-7, -13, 10), (2.4f, 1))])
        {
            p.Patch(Moss, at, size, ragged: 0.35f);
        }

        p.Strew((-19, -15, 19, 23), 170, at => Petal(p, at), room: 0.3f, onPaving: true);
    }

    private static void Petal(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Pink is listed twice, so it comes up two times in five.
        var color = p.Random.Pick(Palette.Pink, Palette.Pink, Palette.Coral, Palette.Gold, Palette.Orange);
        p.Panel((0, 0.03f, 0), (p.Random.Range(0.2f, 0.34f), p.Random.Range(0.14f, 0.24f)), color).OnGround();
    }

    private static void Avenue(Place p)
    {
        p.Path(Surface.Paving, 3, (20, 4), (32, 4), (40, 14), (39, 38), (26, 50), (12, 50));
        p.Patch(Raked, (11, 50), (8, 8), ragged: 0.1f);
        // The ends at (20.8, -1.5) and (20.8, 9.5) lie on either side of the side gate, just
        // outside the courtyard wall, so the gate opens straight into the avenue.
        p.BambooWall(BlackBamboo, (20.8f, -1.5f), (34, -2), (47, 6), (48, 26), (44, 45), (30, 59), (14, 63),
            (-9, 62), (-9, 39), (19, 37), (30, 31), (32, 20), (29, 10), (20.8f, 9.5f));
        foreach (var z in (float[])[16, 22, 28, 34])
        {
            // The path drifts from x = 40 to 39 between z = 14 and 38, and 39.7 keeps all four
            // arches close to its middle.
            LanternArch(p, (39.7f, z));
        }

        p.LaminatedNotice((33, 0.5f, 290), "IT WAS\nA TRAP");
        Spot[] lanterns = [(27, 7, 180), (37, 5.5f, 310), (39, 43, 230), (29, 43, 40), (27, 54, 170), (19, 46.5f), (17, 54, 180)];
        foreach (var lantern in lanterns)
        {
            p.PaperLantern(lantern);
        }

        p.Pond((33, 51), (3, 2.2f));
        p.Screen((33, 0, 51), (4.5f, 2, 3.2f));
        p.Tree((22, 41), Foliage.Autumn);
        p.Tree((21, 58), Foliage.Blossom);
        p.Rock((44.5f, 18), 1.2f);
        p.Rock((34.5f, 24), 1);
        p.StoneLantern((7, 45));
        p.StoneLantern((7, 56));
        p.LaminatedNotice((6, 53, 90), "FED AT SIX.\nHE BITES");
        p.Strew((32, 0, 46, 46), 18, at => p.Reeds(at), room: 0.5f);
    }

    /// <summary>Plastered wall under a tiled coping, a moon window in every other bay and the garden's house rules on the courtyard side, which is +z.</summary>
    private static void GardenWall(Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.SolidBlock(0, (length, 3, 0.5f), Palette.Cream).NoBottom();
        p.Block(0, (length, 0.7f, 0.6f), Palette.Slate).NoBottom();
        p.Box((0, 2.62f, 0), (length, 0.1f, 0.56f), Lacquer);
        // The coping is 0.3 longer than the wall, so that neighbouring runs overlap at the
        // corners.
        p.Profile((0, 3, 0), Tiles, length + 0.3f, (-0.75f, 0), (0.75f, 0), (0, 0.55f));
        var bays = 0;
        foreach (var (x, bay) in Place.Bays(length, 3.4f))
        {
            // A post goes at the start of each bay, since x is the bay's middle. The far end of a
            // run gets none; at a corner the next run's first post covers it.
            p.Block((x - bay / 2, 0, 0), (0.26f, 3, 0.68f), Lacquer).NoBottom();
            p.Disc((x + p.Random.Spread(0.6f), 0.86f, 0.26f), (p.Random.Range(0.6f, 1.1f), 0.3f), Palette.Cream.Shade(0.84f), 7).Jitter(0.07f, p.Random.Below(99)).MirrorZ();
            // The count starts again with each run: bays 0, 2, 4 and so on get a window, and of
            // the others about six in ten get a board.
            if (bays++ % 2 == 0)
            {
                MoonWindow(p, (x, 1.75f, 0.26f));
            }
            else if (p.Random.Chance(0.6f))
            {
                p.Board((x, 1.8f, 0.32f), (2.3f, 0.95f), p.Random.Pick(HouseRules), Palette.Cream.Mixed(Palette.Wood, 0.35f), Palette.Maroon);
            }
        }
    });

    /// <summary>A round opening filled with a wooden lattice, the same on both faces.</summary>
    private static void MoonWindow(Place p, Xyz at)
    {
        const float Radius = 0.72f;
        p.Disc(at, (Radius, Radius), Tiles.Mixed(Palette.Ink, 0.55f), 12).MirrorZ();
        p.Torus(at, Radius + 0.06f, 0.08f, Lacquer, 12).AlongZ().MirrorZ();
        foreach (var offset in (float[])[-0.45f, -0.15f, 0.15f, 0.45f])
        {
            // The length of the chord at this distance from the centre, so the bars end at the
            // rim. At 0.45 it is about 1.12, at 0.15 about 1.41. An offset must stay below Radius,
            // or the root is of a negative number.
            var reach = 2 * MathF.Sqrt(Radius * Radius - offset * offset);
            // The two sets of bars lie 0.01 and 0.015 in front of the disc; at equal depth the
            // surfaces would flicker where they cross.
            p.Panel((at.X + offset, at.Y, at.Z + 0.01f), (0.06f, reach), Palette.Wood).MirrorZ();
            p.Panel((at.X, at.Y + offset, at.Z + 0.015f), (reach, 0.06f), Palette.Wood).MirrorZ();
        }
    }

    private static void GateRoof(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The ridge reaches 3.7 + 1.2 = 4.9, which is where the gold bar sits.
        p.Extrude((0, 3.7f, 0), Tiles, 2, (-2.6f, 0), (2.6f, 0), (3.7f, 0.6f), (2.4f, 0.5f), (1.8f, 1.2f), (-1.8f, 1.2f), (-2.4f, 0.5f), (-3.7f, 0.6f));
        p.Box((0, 4.95f, 0), (4, 0.2f, 0.4f), Palette.Gold);
    }

    private static void LanternArch(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The posts leave about 5 units clear, more than the 3 of the path. They reach 4.6, so
        // they run 0.1 into the beam.
        p.BothSides(_ => p.SolidBlock((2.7f, 0, 0), (0.35f, 4.6f, 0.35f), Lacquer));
        p.Extrude((0, 4.5f, 0), Lacquer, 0.45f, (-3.2f, 0), (3.2f, 0), (3.8f, 0.6f), (2.6f, 0.36f), (-2.6f, 0.36f), (-3.8f, 0.6f));
        p.Ball((1.3f, 4.1f, 0), (0.3f, 0.4f, 0.3f), Palette.Gold, 6, 4).Glow().Mirror();
        p.Shine((0, 3, 0), Palette.Orange, 7);
    }

    private static void Pagoda(Place p, Spot at)
    {
        const float Storey = 5;
        using var stand = p.Stand(at);
        p.SolidBlock(0, (10.5f, 1.2f, 10.5f), Palette.Slate, 0.1f);
        // One solid box for the tower. It is slightly wider than the lowest storey, which is 8.8,
        // and stops at 12, well below the top.
        p.Solid(0, (9, 12, 9));
        for (var floor = 0; floor < 5; floor++)
        {
            var half = 4.4f - floor * 0.55f;
            // The frame closes at the end of each pass, so heights are counted from the pagoda's
            // foot and do not add up from floor to floor.
            using var up = p.At((0, 1.2f + floor * Storey, 0));
            p.Block(0, (half * 2, Storey, half * 2), Lacquer).Glow(0.2f);
            p.Box((-half * 0.55f, 2.1f, half), (half * 0.4f, 1.9f, 0.1f), Palette.Gold.Mixed(Palette.Coral, 0.3f))
                .Glow(floor == 0 ? 0.35f : 0.9f)
                .Repeat(3, (half * 0.55f, 0, 0))
                .Around(4);
            // With four sides this gives a square roof whose radii run to the corners, hence 1.4,
            // about the root of 2. Below the top floor the roof ends 3.6 + 2.1 = 5.7 up, 0.7 above
            // the next floor's base, so the joint is covered. The top one narrows to a point
            // instead.
            p.Lathe((0, 3.6f, 0), Tiles, 4, (half * 1.4f, 0), (half * 1.4f + 3.2f, 0.5f),
                (half * 1.4f + 0.8f, 1), (floor == 4 ? 0.2f : half, floor == 4 ? 3.4f : 2.1f)).Glow(0.35f);
            // Hangs under the corners of the eaves. On the lowest floor that is 6.4 * 1.41, about
            // 9.0 from the middle, against 9.4 for the edge of the roof.
            p.Ball((half + 2, 3.5f, half + 2), (0.4f, 0.5f, 0.4f), Palette.Coral, 6, 4).Glow().Around(4);
        }

        // The top roof ends at 1.2 + 20 + 3.6 + 3.4 = 28.2, so the spire starts 0.7 inside it.
        p.Cone((0, 27.5f, 0), 0.35f, 5, Palette.Gold, 5).Glow(0.6f);
        // With the pagoda's yaw of 90, local z points along world x, so this light falls at about
        // (9, 51), next to Blackberry.
        p.Shine((0, 3, 10), Palette.Gold, 8, 0.6f);
    }
}
