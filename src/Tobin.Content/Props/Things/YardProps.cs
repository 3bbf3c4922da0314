/*
 * Builds stacks, containers, tanks and heaps for working yards, measured from the spot that
 * p.Stand opens, with y up and +z to the front. Piles are made in loops that work out a place from
 * the loop's number and then open a short-lived frame or add a random shift, so that copies
 * differ. Solids are mostly one or two plain boxes round the whole pile and do not follow those
 * shifts. Sizes repeated between a solid, a loop and a stacking step must be changed together.
 */
namespace Tobin.Content;

/// <summary>What lies about depots, docks, farms and building sites.</summary>
public static class YardProps
{
    /// <summary>A wooden crate, a cube of this size.</summary>
    public static void Crate(this Place p, Spot at, float size = 1.2f, Color? color = null)
    {
        // The frame is scaled by size, so the crate is drawn as a cube of 1 and its boards, gaps
        // and solid grow with it.
        using var stand = p.Stand(at, size);
        var timber = (color ?? Palette.Wood).Shade(p.Random.Range(0.9f, 1.08f));
        p.SolidBlock(0, 1, timber).NoBottom();
        p.Panel((0, 1.008f, 0), 0.76f, timber.Shade(0.85f)).Turn(pitch: -90);
        // Three boards 0.23 wide step by 0.255, leaving gaps of 0.025, and Around copies them to
        // the four sides. The brace below lies 0.01 further out, so it crosses over them.
        p.Panel((-0.255f, 0.5f, 0.506f), (0.23f, 0.76f), timber.Shade(0.74f)).Repeat(3, (0.255f, 0, 0)).Around(4);
        p.Panel((0, 0.5f, 0.516f), (0.13f, 1.12f), timber).Turn(roll: 45).Around(4);
    }

    /// <summary>A pile of crates, about 2.7 wide and 2.2 high.</summary>
    public static void Crates(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Crate((-0.68f, 0, p.Random.Spread(8)));
        p.Crate((0.68f, 0.1f, p.Random.Spread(8)));
        // The third number of a spot is its yaw, so this smaller crate stands on the ground 1.2 in
        // front, not on top.
        p.Crate((0.2f, 1.2f, p.Random.Spread(30)), 0.75f);
        // Must equal Crate's default size, as the last crate rests on the first two. With its own
        // size of 1 that makes the pile 2.2 high.
        using var top = p.Up(1.2f);
        p.Crate((p.Random.Spread(0.4f), 0, p.Random.Spread(25)), 1);
    }

    /// <summary>A stack of pallets, or one loaded with sacks.</summary>
    public static void Pallets(this Place p, Spot at, int count = 4, bool loaded = false)
    {
        using var stand = p.Stand(at);
        // A pallet takes 0.18, made of a 0.14 bearer and a 0.04 deck, and the sacks add 0.9. Four
        // loaded pallets come to 1.62.
        p.Solid(0, (1.4f, count * 0.18f + (loaded ? 0.9f : 0), 1.4f));
        for (var pallet = 0; pallet < count; pallet++)
        {
            using var layer = p.At((0, pallet * 0.18f, 0), p.Random.Spread(9));
            p.Block((-0.62f, 0, 0), (0.14f, 0.14f, 1.4f), Palette.Dirt).NoBottom().Repeat(3, (0.62f, 0, 0));
            p.Block((0, 0.14f, 0), (1.4f, 0.04f, 1.4f), Palette.Wood).NoBottom();
        }

        if (loaded)
        {
            // MirrorZ makes two rows and Repeat three layers. Sacks are 0.31 high but step by 0.3,
            // so the layers overlap slightly and show no gap.
            p.Block((0, count * 0.18f, 0.32f), (1.25f, 0.31f, 0.62f), Palette.Cream, 0.1f).NoBottom().MirrorZ().Repeat(3, (0, 0.3f, 0));
        }
    }

    /// <summary>A harmless oil drum. Keep red for the ones that explode.</summary>
    public static void Drum(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? p.Random.Pick(Palette.Denim, Palette.Slate, Palette.Teal.Shade(0.8f));
        p.Solid(0, (0.7f, 1.1f, 0.7f));
        p.Cylinder((0, 0.55f, 0), 0.39f, 1.1f, paint).NoBottom().Top(paint.Shade(0.75f));
        // The hoops lose their flat ends and keep the outer band; they sit at 0.36, 0.72 and 1.08.
        p.Cylinder((0, 0.36f, 0), 0.42f, 0.07f, paint.Shade(1.2f)).Without(face => MathF.Abs(face.Normal.Y) > 0.5f).Repeat(3, (0, 0.36f, 0));
    }

    public static void Tyres(this Place p, Spot at, int count = 3)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.95f, count * 0.3f, 0.95f));
        for (var tyre = 0; tyre < count; tyre++)
        {
            // The outline bulges to 0.55 at half height, turns in over the top and goes down the
            // hole to 0.1. Its height of 0.3 is also the stacking step and the solid's share per
            // tyre.
            p.Lathe((p.Random.Spread(0.08f), tyre * 0.3f, p.Random.Spread(0.08f)), Palette.Charcoal.Shade(p.Random.Range(0.8f, 1.1f)),
                8, (0.44f, 0), (0.55f, 0.15f), (0.44f, 0.3f), (0.26f, 0.28f), (0.26f, 0.1f)).NoBottom();
        }
    }

    /// <summary>A shipping container, 2.6 wide and high, doors to the front; more tiers stack others on top.</summary>
    public static void Freight(this Place p, Spot at, int tiers = 1, Color? color = null, float length = 7, string name = "")
    {
        const float Side = 2.6f;
        using var stand = p.Stand(at);
        // One straight solid for the whole stack; the small turns of the upper tiers do not alter
        // it.
        p.Solid(0, (Side, Side * tiers, length));
        for (var tier = 0; tier < tiers; tier++)
        {
            using var layer = p.At((0, tier * Side, 0), tier == 0 ? 0 : p.Random.Spread(2));
            // Picked inside the loop, so without a given colour the tiers can differ; a given one
            // paints them all.
            var paint = color ?? p.Random.Pick(Paints.Freight);
            p.Block(0, (Side - 0.1f, Side - 0.04f, length - 0.1f), paint).NoBottom();
            p.Block((Side / 2 - 0.08f, 0, length / 2 - 0.08f), (0.18f, Side, 0.18f), paint.Shade(0.72f)).NoBottom().Mirror().MirrorZ();
            // The copy is shifted by 0.2 - 2.6 = -2.4, which takes the top rail at 2.4 down to the
            // floor.
            p.Block((0, Side - 0.2f, 0), (Side - 0.02f, 0.18f, length - 0.02f), paint.Shade(0.85f)).Repeat(2, (0, 0.2f - Side, 0));
            p.Panel((0.22f, Side / 2, length / 2 - 0.02f), (0.05f, Side - 0.4f), Palette.Silver).Repeat(2, (0.5f, 0, 0)).Mirror();
            // The callback draws on one wall at a time, in that wall's frame, and wall is its
            // width.
            p.Walls(Side - 0.1f, length - 0.1f, (wall, _) =>
            {
                p.Ribs(wall, Side - 0.1f, paint, 0.42f);
                // The name goes on walls wider than Side. At the default length these are the long
                // ones, 6.9 wide, while the ends are 2.5; a container shorter than about 2.7 shows
                // no name.
                p.Text((0, 1.5f, 0.03f), wall > Side ? name : "", 0.8f, Palette.Cream, maxWidth: wall - 1.2f);
            });
        }
    }

    /// <summary>Three concrete pipes, 4 long.</summary>
    public static void Pipes(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (2.4f, 1.2f, 4));
        // The pile narrows upwards, so a low wide solid covers the bottom pair and a tall narrow
        // one the pipe on top.
        p.Solid(0, (1.2f, 2.2f, 4));
        foreach (var center in new Xyz[] { (-0.6f, 0.57f, 0), (0.6f, 0.57f, 0.15f), (0, 1.58f, -0.1f) })
        {
            // The outline returns to its first point to close the wall between the bore at 0.44
            // and the outside at 0.62. AlongZ lays it down, so the heights from -2 to 2 become the
            // length.
            p.Lathe(center, Palette.Concrete, 8, (0.44f, -2), (0.62f, -2), (0.62f, 2), (0.44f, 2), (0.44f, -2)).AlongZ().Mottle(0.04f);
        }
    }

    /// <summary>A stack of planks or, in another colour, girders; 4 long.</summary>
    public static void Timber(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.4f, 0.9f, 4));
        p.Block((0, 0, 1.3f), (1.6f, 0.15f, 0.2f), Palette.Bark).MirrorZ();
        for (var plank = 0; plank < 8; plank++)
        {
            // The remainder picks one of three columns and the whole-number division picks the
            // row, so eight planks lie 3, 3 and 2. Plank 7 is in the middle column of row 2, at
            // 0.67. The 0.15 is the height of the bearers.
            p.Block((plank % 3 * 0.46f - 0.46f, 0.15f + plank / 3 * 0.26f, p.Random.Spread(0.25f)),
                (0.42f, 0.24f, 3.8f), (color ?? Palette.Wood).Shade(p.Random.Range(0.85f, 1.1f))).NoBottom();
        }
    }

    public static void CableReel(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (1.2f, 1.7f, 1.6f));
        p.Cylinder((0.52f, 0.86f, 0), 0.9f, 0.12f, Palette.Wood, 10).AlongX().Mirror();
        p.Cylinder((0, 0.86f, 0), 0.6f, 1, Palette.Charcoal).AlongX();
        p.Cylinder((0, 0.86f, 0), 0.16f, 1.25f, Palette.Rust, 5).AlongX();
    }

    /// <summary>A fuel or gas tank on cradles, 5 long across the spot.</summary>
    public static void Tank(this Place p, Spot at, string name = "", Color? color = null)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (5, 2.6f, 2.1f));
        // Turned along x, the outline's heights become the length, and the ends narrow from 1.15
        // to 0.5.
        p.Lathe((0, 1.5f, 0), color ?? Palette.Silver, 8, (0.5f, -2.6f), (1.15f, -2), (1.15f, 2), (0.5f, 2.6f)).AlongX();
        p.Block((1.4f, 0, 0), (0.4f, 0.9f, 1.9f), Palette.Concrete).Mirror();
        p.Cylinder((0, 2.65f, 0), 0.35f, 0.3f, Palette.Slate, 6);
        // The tank has eight sides, so its flat front lies about 1.06 out, not 1.15, and 1.08 puts
        // the name just in front of it.
        p.Text((0, 1.5f, 1.08f), name, 0.55f, Palette.Maroon, maxWidth: 3.6f);
    }

    /// <summary>A humming grey transformer with insulators, 3 by 2.</summary>
    public static void Transformer(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (3.2f, 0.25f, 2.3f), Palette.Concrete);
        p.SolidBlock(0, (2.8f, 2.3f, 1.8f), Palette.Slate, 0.1f);
        // The fins are 2.2 deep and pass right through the 1.8 body, so one block shows 0.2 at the
        // front and at the back.
        p.Block((-1, 0.5f, 0), (0.1f, 1.3f, 2.2f), Palette.Steel).Repeat(6, (0.4f, 0, 0));
        p.Lathe((-0.9f, 2.3f, 0), Palette.Rust, 5, (0.26f, 0), (0.1f, 0.3f), (0.24f, 0.32f), (0.1f, 0.6f), (0.2f, 0.62f), (0, 1.2f)).NoBottom().Repeat(3, (0.9f, 0, 0));
        // Starts at 1.87, above the fins, which end at 1.8 and stick out further than this sign.
        p.Flat((0, 1.87f, 0.915f), Palette.Yellow, (-0.2f, 0), (0.2f, 0), (0, 0.32f));
    }

    /// <summary>Loaded warehouse shelving, 1.6 deep and 4.4 high, across the spot.</summary>
    public static void Racking(this Place p, Spot at, float length = 6)
    {
        using var stand = p.Stand(at);
        // A bay is about 3 long and there is at least one, which also keeps the division below
        // from meeting zero. A length of 6 gives two bays and three pairs of uprights. MathF.Round
        // takes halves to the even number, so 7.5 gives 2.
        var bays = Math.Max(1, (int)MathF.Round(length / 3));
        p.Solid(0, (length, 4.4f, 1.6f));
        p.Block((-length / 2, 0, 0.75f), (0.14f, 4.4f, 0.14f), Palette.Denim).MirrorZ().Repeat(bays + 1, (length / bays, 0, 0));
        p.Block((0, 0.1f, 0), (length, 0.14f, 1.6f), Palette.Orange).Repeat(3, (0, 1.45f, 0));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            foreach (var (x, bay) in Place.Bays(length, 1.5f))
            {
                var paint = p.Random.Pick(Palette.Wood, Palette.Khaki, Palette.Sand, Palette.Steel);
                // 0.24 is the top of the lowest shelf, 0.1 + 0.14, and 1.45 is the step between
                // shelves. That leaves 1.31 clear, so loads stop at 1.25.
                p.Block((x, 0.24f + shelf * 1.45f, 0), (bay * p.Random.Range(0.7f, 0.9f), p.Random.Range(0.8f, 1.25f), 1.3f), paint).NoBottom().Turn(p.Random.Spread(5));
            }
        }
    }

    public static void HayBale(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        var straw = Palette.Gold.Mixed(Palette.Sand, 0.45f);
        p.Solid(0, (1.4f, 1.5f, 1.5f));
        p.Cylinder((0, 0.76f, 0), 0.82f, 1.4f, straw, 9, 0.1f).AlongX().Mottle();
        // This disc and the next lie 0.01 and 0.02 beyond the bale's end at 0.7, so the rings do
        // not share a plane.
        p.Disc((0.71f, 0.76f, 0), 0.5f, straw.Shade(0.85f), 7).Turn(90).Mirror();
        p.Disc((0.72f, 0.76f, 0), 0.28f, straw, 6).Turn(90).Mirror();
    }

    /// <summary>Broken slabs and bent rods, about 3 across.</summary>
    public static void Rubble(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var stone = color ?? Palette.Concrete;
        p.Solid(0, (1.8f, 0.8f, 1.8f));
        p.Cone(0, 1.5f, 0.8f, stone.Shade(0.75f), 6).NoBottom();
        for (var slab = 0; slab < 7; slab++)
        {
            // Steps of 103 degrees put neighbours in the loop far apart, yet the seven slabs end
            // up some 51 degrees from each other all round.
            using var around = p.At(0, slab * 103);
            // Later slabs lie lower, further out and smaller: slab 6 is at height 0.11, 1.38 out
            // and 0.48 wide. The width would reach 0 at slab 10, so a higher count needs new
            // steps.
            p.Box((0, 0.65f - slab * 0.09f, 0.3f + slab * 0.18f), (1.2f - slab * 0.12f, 0.25f, 0.8f - slab * 0.06f), stone.Shade(p.Random.Range(0.85f, 1.1f)))
                .Turn(p.Random.Spread(40), p.Random.Range(5, 40));
        }

        p.Tube(Palette.Rust, 0.03f, 3, (0.2f, 0.5f, 0), (0.3f, 1.2f, 0.1f), (0.7f, 1.5f, 0)).Around(2);
    }

    /// <summary>A rusty hill of junk about this high, and a little wider than that in radius.</summary>
    public static void ScrapHeap(this Place p, Spot at, float height = 3)
    {
        // Takes the spot itself, so it comes before the stand is opened; inside that frame the
        // spot would count twice.
        p.Mound(at, height * 1.3f, height * 0.9f, Palette.Coffee.Mixed(Palette.Slate, 0.4f));
        using var stand = p.Stand(at);
        // The limit need not be whole: a height of 3 gives 33 pieces and 2.5 gives 28.
        for (var piece = 0; piece < height * 11; piece++)
        {
            // Turning by the golden angle, about 137.5 degrees, keeps pieces from lining up in
            // spokes.
            using var around = p.At(0, piece * 137.5f);
            // Runs from 0 to just under 1. The square root spreads pieces evenly over the area; a
            // plain share would crowd them in the middle.
            var outward = MathF.Sqrt(piece / (height * 11));
            // Height falls as the distance grows. For a heap of 3, the first piece is at 2.75 on
            // the axis and the last ones are near 0.2, almost 3.45 out, inside the mound's 3.9.
            var center = new Vector3(0, 0.2f + height * 0.85f * (1 - outward), height * 1.15f * outward);
            var paint = p.Random.Pick(Paints.Freight).Mixed(Palette.Dirt, 0.3f);
            // Goes round four kinds of junk in turn, so the mix stays even whatever the random
            // draws.
            var junk = (piece % 4) switch
            {
                0 => p.Torus(center, 0.4f, 0.19f, Palette.Charcoal, 6, 3),
                1 => p.Box(center, (1.5f, 0.08f, 1), paint),
                2 => p.Cylinder(center, p.Random.Range(0.12f, 0.35f), 1.3f, paint, 5),
                _ => p.Box(center, (0.9f, 0.7f, 0.7f), paint),
            };
            junk.Turn(p.Random.Spread(50), p.Random.Range(15, 70), p.Random.Spread(25));
        }
    }

    public static void Portaloo(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.SolidBlock(0, (1.3f, 2.3f, 1.3f), Palette.Blue.Mixed(Palette.Denim, 0.5f), 0.06f);
        p.Block((0, 2.3f, 0), (1.42f, 0.25f, 1.42f), Palette.White).Taper(0.6f, 0.6f);
        p.Panel((0, 1.13f, 0.665f), (0.92f, 1.95f), Palette.Sky);
        // At 0.68 the letters lie in front of the door at 0.665, which lies in front of the wall
        // at 0.65.
        p.Text((0, 1.65f, 0.68f), "WC", 0.28f, Palette.Navy);
    }
}
