/*
 * Builds a shooting gallery: the hero stands in a walled firing point near the origin and targets
 * rise on three stepped benches to the north. The Benches table drives both halves, since Describe
 * raises the steps and their waterfall from it while Populate sets the target points along the
 * same edges. Describe hands the scenery to one helper for each part of the range, and most of
 * them share the constants for the quarry's width and back wall. Distance from the hero runs along
 * z.
 */
namespace Tobin.Content;

/// <summary>REDEMPTION: the army's range, on three benches of a worked-out quarry.</summary>
public sealed class Level19 : Level
{
    /// <summary>
    /// Benches are cut to twice this, 46 across, and the side cliffs start 2 beyond it.
    /// </summary>
    private const float HalfWidth = 23;
    /// <summary>
    /// The z of the quarry's back wall. Each bench runs from its own edge to here, so an edge must
    /// stay below 42 or its depth comes to nothing.
    /// </summary>
    private const float Face = 42;

    /// <summary>
    /// West, south, east and north limits: x from -8 to 8, z from -9 to 2. The concrete, the
    /// invisible wall, the sandbags and the fence all take their lines from it.
    /// </summary>
    private static readonly Area FiringPoint = (-8, -9, 8, 2);
    private static readonly Color Stone = Palette.Sand.Mixed(Palette.Rust, 0.28f);
    private static readonly Color Drab = Palette.Olive.Shade(0.85f);

    /// <summary>Each bench is high enough for its targets to show over the heads of those below.</summary>
    private static readonly (float Edge, float Height, float Spread, int Targets, Color Stratum)[] Benches =
        [(23, 1.3f, 24, 4, Palette.Maroon), (29, 5.3f, 30, 5, Palette.Denim), (35, 9.9f, 26, 4, Palette.Rust)];

    public override int Number => 19;

    public override string Objective => "Shoot the gentlemen in the order they stand up.";

    public override string Failure => "A gentleman's time runs out, or you shoot a lady.";

    public override Atmosphere Atmosphere => Skies.Noon with { SunYaw = 145, SunHeight = 38, CloudCover = 0.2f };

    public override Shot Postcard => new((-3, 4.2f, -6), (-1, 7, 30), 56);

    public override Xyz HeroStart => (0, 0, 0.2f);

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, (-HalfWidth, -12, HalfWidth, Face), hills: 0);
        p.Path(Surface.Gravel, 7, (0, -40), (0, -14), (14, -11), (15, 8));
        p.Patch(Surface.Grass, (-14, 15), (10, 8));
        p.Patch(Surface.Dirt, (12, 16), (9, 6));
        // The sand widens from 6.4 either side at z 2 to 10.4 at z 23. The stakes in RangeMarkings
        // repeat that slope in their own sum, so the two must change together.
        p.Pave(Surface.Sand, (-6.4f, 2), (6.4f, 2), (10.4f, 23), (-10.4f, 23));
        p.Pave(Surface.Concrete, FiringPoint);
        Quarry(p);
        Rim(p);
        Skyline(p);
        RangeMarkings(p);
        Spring(p);
        Floor(p);
        Camp(p);
        RangeOffice(p);
        p.MountainSkyline();
    }

    protected override void Populate(LevelKit kit)
    {
        // Points come out bench by bench, lowest first. The front bench asks for bays of 24 / 4 =
        // 6, and each point stands at the bench's height, half a unit behind its edge so that the
        // target has floor under it.
        Xyz[] points =
        [
            .. Benches.SelectMany(bench => Place.Bays(bench.Spread, bench.Spread / bench.Targets).Select(bay => new Xyz(bay.X, bench.Height, bench.Edge + 0.5f)))
        ];
        kit.TargetRange(points, [(3, 0.55f), (5, 0.65f), (7, 0.7f), (8, 0.72f), (10, 0.75f), (12, 0.75f)]);
        kit.LootBox((-6.4f, 0, -3.6f));
    }

    private static void Quarry(Place p)
    {
        // Carries the top of the last bench to the next, so that stone facing covers only the part
        // of a step that shows. This relies on Benches being listed from lowest to highest.
        float below = 0;
        foreach (var (edge, height, _, _, stratum) in Benches)
        {
            Bench(p, edge, below, height, Stone.Mixed(stratum, 0.62f));
            below = height;
        }

        p.Cliff(Stone, 17, (-30, Face), (30, Face));
        p.BothSides(_ =>
        {
            p.Cliff(Stone, 14, (HalfWidth + 2, Face - 2), (HalfWidth + 2, 30));
            p.Cliff(Stone, 10, (HalfWidth + 2, 28), (28, 10));
            p.Cliff(Stone, 7, (28, 8), (27, -16), (10, -28));
        });
    }

    /// <summary>A step of sawn blocks, with its distance painted on.</summary>
    private static void Bench(Place p, float edge, float foot, float height, Color stratum)
    {
        // Turned half round, so local +z looks back at the firing point, local -z runs into the
        // rock, and x is swapped left for right.
        using var face = p.Stand((0, edge, 180));
        var depth = Face - edge;
        // The body starts 0.1 behind the edge: for the front bench the depth is 42 - 23 = 19,
        // which gives a block from z 23.1 to 42.1. It stands on the ground, not on the bench
        // below, and carries the collision for the whole step.
        p.SolidBlock((0, 0, -depth / 2 - 0.1f), (HalfWidth * 2, height, depth), Stone.Shade(0.7f)).Top(Palette.Sand);
        // Whole courses of at least 1.2 where the step allows, stretched to fill it exactly. The
        // second bench shows 5.3 - 1.3 = 4, so 3 courses of about 1.33. The floor of one course
        // keeps the division below from failing on a step under 1.2.
        var courses = Math.Max(1, (int)((height - foot) / 1.2f));
        var rise = (height - foot) / courses;
        for (var course = 0; course < courses; course++)
        {
            // Each course asks for longer stones than the one under it, 3.1, then 3.9, then 4.7,
            // so the joints don't line up from row to row.
            foreach (var (x, bay) in Place.Bays(HalfWidth * 2, 3.1f + course * 0.8f))
            {
                // The stones are cut a little short in width and height to leave dark joints
                // between them, and their random depth keeps the face from looking flat.
                p.Block((x, foot + course * rise, -0.4f), (bay - 0.06f, rise - 0.03f, p.Random.Range(0.9f, 1.7f)),
                    stratum.Shade(p.Random.Range(0.93f, 1.05f)), 0.12f).NoBottom().Jitter(0.07f);
            }
        }

        p.Box((0, height - 0.16f, 0.4f), (HalfWidth * 2, 0.34f, 0.3f), Drab);
        // Gold dashes from one end of the kerb to the other: 23 panels, 2 apart, run from x -22 to
        // 22. They sit just proud of the drab strip, whose front is at 0.55.
        p.Panel((1 - HalfWidth, height - 0.16f, 0.56f), (0.8f, 0.34f), Palette.Gold).Repeat((int)HalfWidth, (2, 0, 0));
        // Reaches 0.8 above the bench top.
        p.Ladder((-16.5f, 0.6f), height + 0.8f);
        foreach (var side in (float[])[-1, 1])
        {
            p.Block((side * 18.5f, height, -0.6f), (0.15f, 1.2f, 0.15f), Palette.Slate);
            // The distance is written from the edge itself, so the boards read 23 M, 29 M and 35 M
            // and follow any change to the table.
            p.Board((side * 18.5f, height + 1.6f, -0.5f), (2.6f, 1.2f), $"{edge:0} M", Palette.Red, Palette.White);
        }
    }

    private static void Rim(Place p)
    {
        // Heights inside the braces count from 14.5, and the offset ends with them.
        using (p.Up(14.5f))
        {
            p.Billboard((0, Face - 3, 180), "ARMY RANGE\nNO BANANAS", Drab, legs: 1.4f);
            p.Lookout((-17, Face), height: 7, size: 4, roofed: true, Drab);
            p.Flag((8, Face), Palette.Red, 9);
            p.Row((-28, Face + 3), (30, Face + 3), 9, at => p.Pine(at, 1.5f));
        }

        // The digger stands on the top bench, so its height comes from the table's last row. Its z
        // of 37.6 must stay between that bench's edge at 35 and the wall at 42.
        using (p.Up(Benches[2].Height))
        {
            p.Digger((17, 37.6f, 265));
        }

        // The beam climbs 12 over 18 of z, two for every three. It is therefore 5 up at z 18 and 9
        // up at z 24, and the two posts below stop 0.1 short of that. Tilt the beam and the posts
        // need new heights.
        p.Beam((21, 1, 12), (21, 13, 30), (1.6f, 0.5f), Palette.Gold).Top(Palette.Charcoal);
        p.Block((21, 0, 18), (0.35f, 4.9f, 0.35f), Palette.Slate);
        p.Block((21, 0, 24), (0.35f, 8.9f, 0.35f), Palette.Slate);
        p.Mound((21, 11), (4, 4), 2.6f, Palette.Concrete);
    }

    /// <summary>The army's radio mast, standing in the field behind the quarry and tall enough to show over its face.</summary>
    private static void Skyline(Place p)
    {
        // Everything on the mast is placed down from this height: the white bands land at 24, 29
        // and 34, the dish at 30 and the lamp just over the top.
        const float MastHeight = 38;
        using var mast = p.Stand((17, Face + 14));
        p.Lattice(2.4f, 0.4f, MastHeight, 8, Palette.Red, 0.24f);
        p.Block((0, MastHeight - 14, 0), (1.6f, 1.4f, 1.6f), Palette.White).Repeat(3, (0, 5, 0));
        p.Ball((0, MastHeight + 0.4f, 0), 0.45f, Palette.Red, 6, 4).Glow();
        p.Disc((0.9f, MastHeight - 8, 0), 1.1f, Palette.White, 10).Turn(90);
    }

    /// <summary>What the range's floor has seen: distance stakes along the lanes, scorched craters, old targets and the tracks of the car.</summary>
    private static void RangeMarkings(Place p)
    {
        var scorch = Surface.Sand with { Color = Palette.Dirt.Mixed(Palette.Sand, 0.35f), Accent = Palette.Dirt.Mixed(Palette.Coffee, 0.2f) };
        foreach (var crater in (Spot[])[(-2.6f, 14.5f, 20), (5.2f, 17.6f, 80), (-6.6f, 19.4f), (2.2f, 10.6f, 130), (-0.4f, 20.8f, 60)])
        {
            p.Patch(scorch, crater, (1.1f, 0.8f));
        }

        foreach (var (z, words) in (ReadOnlySpan<(float, string)>)[(6, "5 M"), (11, "10 M"), (16, "15 M"), (21, "20 M")])
        {
            // Keeps each stake half a unit outside the sand. The sand gains 4 a side over the 21
            // units from z 2 to 23, so at z 6 the stakes stand about 7.7 out and at z 21 about
            // 10.5.
            var edge = 6.4f + (z - 2) / 21 * 4 + 0.5f;
            foreach (var x in (float[])[-edge, edge])
            {
                // Turned half round so that the words face the firing point.
                using var stake = p.Stand((x, z, 180));
                p.Block(0, (0.1f, 0.6f, 0.1f), Palette.White);
                p.Board((0, 0.72f, 0), (0.7f, 0.34f), words, Palette.White, Palette.Red);
            }
        }

        foreach (var fallen in (Spot[])[(-8.2f, 21.4f, 20), (7.4f, 21, 290), (-1.8f, 17.2f, 160)])
        {
            using var target = p.Stand(fallen);
            p.Block(0, (0.9f, 0.06f, 1.7f), Palette.Wood, 0.02f);
            foreach (var (radius, paint) in (ReadOnlySpan<(float, Color)>)[(0.38f, Palette.White), (0.26f, Palette.Red), (0.12f, Palette.White)])
            {
                p.Disc((0, 0.065f + radius * 0.01f, 0.2f), radius, paint, 10).Turn(pitch: -90);
            }
        }

        var rut = Palette.Dirt.Mixed(Palette.Coffee, 0.3f);
        // Both ruts share a centre and sweep, so they stay 1.8 apart all the way round the bend.
        p.Line(rut, 0.3f, Paths.Arc((20, 22), 10.2f, 200, 255, 7));
        p.Line(rut, 0.3f, Paths.Arc((20, 22), 12, 200, 255, 7));
    }

    /// <summary>The hut from which the range is run, off to the side where it spoils no one's aim.</summary>
    private static void RangeOffice(Place p)
    {
        p.Shed((17.2f, 4.4f, 255), wall: Drab, name: "RANGE");
        p.Sign((14.6f, 7, 200), "THE LADIES ARE\nNOT TARGETS", Palette.Maroon);
        p.Sign((-19.4f, 3.6f, 160), "QUARRY CLOSED:\nWE HIT WATER", Palette.Navy);
        p.Sign((-16, 7.5f, 175), "LIVE FIRING\nWHEN THE FLAG\nIS UP", Palette.Red);
        // Sunk by 0.42, so the bags look bedded in rather than set down on the ground.
        using (p.Up(-0.42f))
        {
            p.Sandbags((-20.5f, -3), (-18, -4.5f), (-15.5f, -3.5f));
        }

        p.Crate((-20.5f, -1.2f, 15), 0.9f, Drab);
        p.Row((15.6f, 17), (16.4f, 18), 2, at => p.Drum(at, Palette.Rust));
    }

    /// <summary>The water that closed the quarry, falling from bench to bench beside the targets, and what has grown since.</summary>
    private static void Spring(Place p)
    {
        // The x of the whole watercourse, kept in one place so that falls, streams and foam stay
        // in line from the top bench to the bottom.
        const float Fall = -15;
        float below = 0;
        foreach (var (edge, height, _, _, _) in Benches)
        {
            // Fills the drop between one bench and the next. The extra 0.06 lifts its lip just
            // over the 0.05 thick stream that feeds it.
            p.Block((Fall, below, edge - 0.3f), (1.7f, height - below + 0.06f, 1), Palette.Sky, 0.1f).Fade(Palette.Cyan).Glow(0.25f);
            // Six long and centred 3 behind the edge, which carries the water back exactly to the
            // next bench's edge, as the edges are 6 apart.
            p.Block((Fall, height, edge + 3), (1.7f, 0.05f, 6), Palette.Sky);
            p.Blob((Fall, below + 0.2f, edge - 0.9f), (1.3f, 0.55f, 0.7f), Palette.White, (int)edge).Glow(0.3f);
            // Lasts until the end of this turn of the loop, so the heights of successive benches
            // don't add up.
            using var ledge = p.Up(height);
            p.BothSides(_ => p.Row((21.8f, edge + 1), (22.4f, edge + 3), 2, at => p.Bush(at, Foliage.Autumn, 1.6f)));
            below = height;
        }

        // After the loop, below holds the top bench's 9.9, so this last fall pours down the back
        // wall from 15.3.
        p.Block((Fall, below, Face - 2.6f), (1.7f, 5.4f, 2.4f), Palette.Sky, 0.1f).Fade(Palette.Cyan).Glow(0.25f);
        p.Tree((-20, 17), Foliage.Autumn);
        p.Tree((-22, 7), Foliage.Autumn, 1.2f);
        p.Strew((-18, 6, -11, 15), 12, at => p.Flowers(at), room: 0.5f);
    }

    private static void Floor(Place p)
    {
        // Four lines fence off three lanes. They start at x -6, -2, 2 and 6 and fan out to -9.75,
        // -3.25, 3.25 and 9.75 at z 22. By z 8 the middle of an outer lane has moved to about 4.6,
        // which is where the painted 1 and 3 stand.
        for (var lane = -2; lane < 2; lane++)
        {
            p.Line(Palette.Brick, 0.18f, (lane * 4 + 2, 3.5f), (lane * 6.5f + 3.25f, 22));
        }

        p.GroundText((0, 8), "2", 2.2f, Drab);
        p.GroundText((-4.6f, 8), "1", 2.2f, Drab);
        p.GroundText((4.6f, 8), "3", 2.2f, Drab);
        p.Pond((-14.5f, 19.6f), (3.6f, 2.6f));
        ArmouredCar(p, (13.5f, 11, 325));
        p.Row((-19, 20), (-21, 11), 4, at => p.Rock(at, 1.5f, Stone));
        p.Strew((-12, 10, 12, 21), 9, at => p.Rock(at, 0.3f, Stone));
        p.Strew((-22, 4, 22, 21), 22, at => p.Reeds(at), room: 0.4f);
        p.Tyres((7.5f, 20), 2);
        p.BothSides(_ => p.Flag((18, 16), Palette.Red));
        Convalescent(p);
    }

    /// <summary>The vending machine, bandaged, on a drip and behind sandbags of its own.</summary>
    private static void Convalescent(Place p)
    {
        // Everything below is placed from the machine's own foot, so this one spot moves or turns
        // the whole scene.
        using var ward = p.Stand((-9.5f, 10, 160));
        p.Machine((0, 0), "SNACKS");
        // The two bandages roll opposite ways so that they cross the front at a slant, and both
        // are cut wider than they need to be deep.
        p.Box((0, 1.15f, 0), (1.3f, 0.24f, 1.05f), Palette.White).Turn(roll: 16);
        p.Box((0, 0.8f, 0), (1.28f, 0.2f, 1.03f), Palette.White).Turn(roll: -12);
        p.Limb((1.1f, 0, 0), (1.1f, 2.5f, 0), 0.04f, 0.03f, Palette.Silver);
        p.Block((0.95f, 1.95f, 0), (0.25f, 0.42f, 0.12f), Palette.Orange, 0.04f);
        p.Sandbags((-1.6f, 1.6f), (1.6f, 1.6f));
        p.Flowers((-1, 0.8f));
        p.Sign((2.8f, -1), "GET WELL\nSOON", Palette.Teal);
    }

    private static void ArmouredCar(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // One plain box stands in for the whole hull in collisions; the shapes that follow are for
        // show.
        p.Solid(0, (3.2f, 2.4f, 5.4f));
        p.Profile((1.35f, 0, 0), Palette.Charcoal, 0.7f, 0.08f, [(-2.2f, 0), (2.2f, 0), (2.8f, 0.7f), (2.6f, 1.1f), (-2.6f, 1.1f), (-2.8f, 0.7f)]).Mirror();
        // Five rollers from z -1.8 to 1.8, centred on the track, then mirrored to the other side.
        p.Cylinder((1.68f, 0.52f, -1.8f), 0.4f, 0.12f, Drab).AlongX().Repeat(5, (0, 0, 0.9f)).Mirror();
        p.Profile(0, Drab, 3.1f, 0.1f, [(-2.6f, 1), (2.8f, 1), (1.7f, 1.7f), (-2.4f, 1.7f)]);
        p.Lathe((0, 1.7f, -0.3f), Palette.Olive, 8, (1.25f, 0), (1.1f, 0.75f), (0.5f, 0.9f), (0.5f, 1.05f));
        p.Limb((0, 2.1f, 0.6f), (0, 2.8f, 4), 0.18f, 0.13f, Drab);
        // A second frame inside the car's, at the muzzle end of the barrel. The pitch lays the
        // cone over along the gun, and the frame closes before the car's does.
        using var cork = p.At((0, 2.8f, 3.9f), pitch: 78);
        p.TrafficCone((0, 0));
    }

    private static void Camp(Place p)
    {
        // Holds the hero to the firing point, so the start position and the loot box must both
        // stay within it. The sandbags and the fence only show where it runs.
        p.InvisibleWall(FiringPoint.Loop);
        using (p.Up(-0.42f))
        {
            p.Sandbags((FiringPoint.West, -2), (FiringPoint.West, 2.3f), (FiringPoint.East, 2.3f), (FiringPoint.East, -2));
        }

        // Takes up at z -2, where the sandbags end, so that together they ring the firing point.
        p.ChainFence((FiringPoint.West, -2), (FiringPoint.West, FiringPoint.South), (FiringPoint.East, FiringPoint.South), (FiringPoint.East, -2));
        p.HazardStrip((-7.4f, 1.3f), (7.4f, 1.3f));
        p.Crate((-6.6f, 0.4f, 10), 0.8f, Drab);
        p.Crate((-6.6f, -7.6f), color: Drab);
        p.Crate((6.6f, 0.2f, 30), 0.7f, Drab);
        p.Sign((-3, -8.6f), "POINT IT\nTHE OTHER WAY", Palette.Maroon);
        p.Row((-15, -8), (-16, 1), 2, at => p.Tent(at, Drab, 1.6f), yaw: 90);
        p.Tent((5, -16), Drab, 2);
        p.Truck((15, -5, 340), "ARMY", Drab);
        p.Truck((-7, -16, 75), "SPARE LADIES", Drab);
        p.Portaloo((20, 2, 270));
        p.Row((11, 2), (12.6f, 3), 3, at => p.Drum(at, Drab));
        p.Archway((0, -27), "CAMP GRAVEL", width: 12, color: Drab);
        p.Strew((-30, -50, 30, -33), 14, at => p.Pine(at, 1.3f));
    }
}
