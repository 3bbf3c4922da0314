/*
 * Builds the scenery of the level: a walled car park where the hero starts, a gaming table north
 * of it, and a casino with a slot-machine porch at the back. Describe lays the ground first and
 * then calls one helper per district, while BuildPlace adds the two turning dice as entities after
 * the base class has run. Helpers work in local frames opened with using, so a frame holds until
 * its block ends and later calls land inside it. Stacks, TableEdge, PhoneSpot and BombSpot also
 * position the targets, phone and bomb, so scenery and play move together.
 */
namespace Tobin.Content;

public sealed partial class Level23
{
    /// <summary>
    /// World z of the facade. Casino and OneArmedBandit both stand here turned by 180 degrees, so
    /// their local +z points back at the hero, and local z 7 is world z 31.
    /// </summary>
    private const float CasinoFront = 38;

    private static readonly Area Grounds = (-28, -20, 28, 40);
    private static readonly Area CarPark = (-27, -19, 27, TableEdge);
    private static readonly Surface Baize = new(Palette.Pine.Mixed(Palette.Teal, 0.45f), Palette.Pine.Mixed(Palette.Teal, 0.55f), Grain.Plain);
    private static readonly Color[] ChipColors = [Palette.Red, Palette.Blue, Palette.Gold, Palette.Magenta];
    /// <summary>
    /// Spans 1.4 by 2 round the origin. Card enlarges its suit by 1.3, while Casino hangs this one
    /// on the facade at its own size.
    /// </summary>
    private static readonly Xy[] Diamond = [(0, 1), (0.7f, 0), (0, -1), (-0.7f, 0)];
    private static readonly Xy[] Heart = [(0, -1), (0.9f, 0.15f), (0.85f, 0.65f), (0.45f, 0.9f), (0, 0.5f), (-0.45f, 0.9f), (-0.85f, 0.65f), (-0.9f, 0.15f)];

    /// <summary>
    /// Built on the first read and kept in the backing field, so both dice show the same mesh.
    /// </summary>
    private static Mesh SpinningDie => field ??= Place.MeshOf(p =>
    {
        using var tipped = p.At(0, pitch: 35, roll: 45);
        Die(p, 0, 4, Palette.Red, Palette.White);
    });

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        foreach (var x in (float[])[-24, 24])
        {
            var die = scene.Add("Die", new Vector3(x, 19.5f, CasinoFront + 3));
            die.ShowMesh(SpinningDie);
            // The position doubles as the turning speed, so the pair turn opposite ways, at -24
            // and 24, and moving a die outwards also speeds it up. Zero amplitude leaves the turn
            // without a bounce.
            die.Add(new BounceAnimation { bounceAmplitude = 0, rotationSpeed = x });
        }
    }

    protected override void Describe(Place p)
    {
        p.Ground(Surface.DryGrass, Grounds);
        p.Pave(Surface.Paving, (-40, -22, 40, CasinoFront + 2));
        p.Road(8, (-130, -28), (130, -28));
        Parking(p);
        Roulette(p);
        Table(p);
        Casino(p);
        OneArmedBandit(p);
        Strip(p);
        p.TownSkyline(distance: 30);
    }

    private static void Parking(Place p)
    {
        p.Pave(Surface.Asphalt, CarPark);
        // Closes the north side at TableEdge too, which keeps the hero off the baize although just
        // a rope is to be seen there.
        p.InvisibleWall(CarPark.Loop);
        p.BothSides(_ =>
        {
            p.ParkingBays((13, -16), 5);
            // Starts 5 from the middle and is repeated on the west, leaving a gap of 10 in the
            // south wall for the archway and road blocks.
            p.Wall(Palette.Purple, 1.2f, (5, CarPark.South), (CarPark.East, CarPark.South), (CarPark.East, TableEdge));
            p.Lamp((16, -11.5f, 300));
            p.Lantern((25.5f, 9.5f), Palette.Magenta);
            p.Row((29.5f, -14), (29.5f, 30), 5, at => p.Palm(at, 1.25f));
        });
        p.Archway((0, CarPark.South), "NO REFUNDS", color: Palette.Magenta);
        p.RoadBlocks((-4, CarPark.South), (4, CarPark.South));
        p.Car((-16, -16, 4), Palette.Pink);
        p.Car((-7, -15.6f, 172), Palette.White);
        p.Van((10, -15.8f), "JUST BURIED", Palette.Pink);
        p.Car((19, -16, 186), Palette.Gold);
        p.SkidMarks((-3, -15, 30));
        p.LaminatedNotice((-14.5f, 9, 140), "PLEASE GAMBLE\nRESPONSIBLY");
        p.LaminatedNotice((14.5f, 9, 220), "CONTAINERS ARE\nMEANT TO DO THAT");
        foreach (var spot in (Spot[])[(-11, 4, 20), (11.5f, 4.5f, 60), (-10.5f, -8, 50), (10.5f, -8.5f, 15)])
        {
            using var stand = p.Stand(spot);
            p.Solid(0, 1.4f);
            // The centre is at half the size, 0.7 of 1.4, so the die rests on the ground. The
            // Solid above has the same 1.4 and must change with it.
            Die(p, (0, 0.7f, 0), 1.4f, Palette.White, Palette.Ink);
        }
    }

    private static void Roulette(Place p)
    {
        // Twenty pockets take 18 degrees each. An even count keeps the colours alternating past
        // the join: pocket 19 is red, 0 green and 1 red again.
        const int Pockets = 20;
        // Overlapping layers rise in steps of 0.01 from 0.05 to 0.08, because flat pieces at one
        // height would flicker through each other.
        p.Disc((0, 0.05f, 0), 7.4f, Palette.Gold, Pockets * 2).OnGround().Glow(0.35f);
        p.Disc((0, 0.06f, 0), 4.6f, Palette.Bark, Pockets).OnGround();
        p.Flat((0, 0.07f, 0), Palette.Gold, Outline.Star(8, 3.6f, 1.2f)).OnGround();
        for (var pocket = 0; pocket < Pockets; pocket++)
        {
            using var turn = p.At(0, pocket * 360f / Pockets);
            var paint = pocket == 0 ? Palette.Leaf : pocket % 2 == 0 ? Palette.Ink : Palette.Red;
            // An 18-degree slice reaches about 1.11 to either side at radius 7, so stopping at
            // 1.04 lets a thin line of the gold disc show between pockets.
            p.Polygon(paint, (-0.7f, 0.07f, 4.8f), (-1.04f, 0.07f, 7), (1.04f, 0.07f, 7), (0.7f, 0.07f, 4.8f));
            using var facing = p.At((0, 0.08f, 6), 180);
            // Steps of 13 modulo 37 scatter the numbers, 0, 13, 26, 2, 15 and so on. None repeats,
            // since 13 and 37 share no factor and there are fewer than 37 pockets.
            p.Text(0, FormattableString.Invariant($"{pocket * 13 % 37}"), 0.7f, Palette.White).Turn(pitch: -90).Glow(0.3f);
        }

        p.Shine((0, 4, 0), Palette.Cream, 13, 0.8f);
    }

    private static void Table(Place p)
    {
        p.Pave(Baize, (-27, TableEdge, 27, 31));
        p.VelvetRope((-27, TableEdge), (27, TableEdge));
        p.Line(Palette.Gold, 0.25f, Paths.Arc(0, 19.5f, -52, 52));
        // Centred at half its height of 0.3, so its top meets PhoneSpot.Y.
        p.Cylinder((0, 0.15f, PhoneSpot.Z), 1.2f, 0.3f, Palette.Gold, 12).Glow(0.3f);
        for (var index = 0; index < Stacks.Length; index++)
        {
            var top = Stacks[index];
            // Turns the height back into a count: 1.6 / 0.4 gives 4 for the first stack. Without
            // the rounding, a float quotient just under 4 would lose a chip to the cast.
            Chips(p, (top.X, top.Z), (int)MathF.Round(top.Y / ChipHeight), ChipColors[index % ChipColors.Length]);
            if (index % 2 == 0)
            {
                // Sits 15 per cent nearer the hero than the stack and about 3 above it, so the
                // side he sees is the one lit.
                p.Shine(top.Vector * 0.85f + Vector3.UnitY * 3, Palette.Cream, 11);
            }
        }

        p.BothSides(_ =>
        {
            // Beginning 15 degrees off the centre line puts the inner end about 7.4 to the side,
            // which leaves the porch in view between the two curtains.
            Curtain(p, Paths.Arc(0, 28.5f, 15, 62, 16));
            Chips(p, (24, 27), 19, Palette.Teal);
            using var dealt = p.At((7.5f, 0.08f, 14.5f), 200, pitch: -90);
            Card(p, 0.45f, Heart, "");
        });
    }

    /// <summary>Dark velvet, for the targets to stand out against.</summary>
    private static void Curtain(Place p, Xy[] path) => p.Runs(path, length =>
    {
        p.Solid(0, (length, 5, 0.3f));
        // Two folds, each centred a quarter of the run in from an end. The foot's radius, 0.36 of
        // the length, is more than that quarter, so the folds overlap.
        p.Lathe((-length / 4, 0, 0), Palette.Navy, 5, (length * 0.36f, 0), (length * 0.3f, 5)).NoBottom().Repeat(2, (length / 2, 0, 0));
        p.Box((0, 5.1f, 0), (length + 0.1f, 0.35f, 1.1f), Palette.Gold).Glow(0.5f);
    });

    /// <summary>
    /// Piles rise from the ground to count * ChipHeight, the same height that Stacks gives a
    /// target, so a target stands on its pile.
    /// </summary>
    private static void Chips(Place p, Spot at, int count, Color color)
    {
        using var stand = p.Stand(at);
        // One cylinder serves the whole pile. It is slightly narrower than the chips and takes no
        // account of their random shifts.
        p.SolidRound(0, 2.6f, count * ChipHeight);
        for (var chip = 0; chip < count; chip++)
        {
            using var lying = p.At((p.Random.Spread(0.12f), chip * ChipHeight, p.Random.Spread(0.12f)), chip * 17);
            p.Lathe(0, color.Shade(chip % 2 == 0 ? 1 : 0.85f), 16, (2.7f, 0), (2.7f, ChipHeight)).NoBottom().Glow(0.15f);
            p.Panel((0, ChipHeight / 2, 2.71f), (0.7f, ChipHeight - 0.04f), Palette.White).Glow(0.4f).Around(8);
        }

        p.Disc((0, count * ChipHeight + 0.01f, 0), 1.8f, Palette.Cream, 16).OnGround();
    }

    private static void Casino(Place p)
    {
        using var stand = p.Stand((0, CasinoFront, 180));
        p.SolidBlock((0, 0, -8), (64, 11, 16), Palette.Purple.Mixed(Palette.Navy, 0.4f));
        p.Box((0, 11, -7.8f), (65, 0.8f, 17), Palette.Gold);
        p.Box((0, 10.3f, 0.1f), (64, 0.2f, 0.2f), Palette.Cyan).Glow();
        // Count and spacing belong together: 43 bulbs at 1.5 run from -31.5 to 31.5, and changing
        // either alone puts the row off centre.
        p.Disc((-31.5f, 11, 0.72f), 0.22f, Palette.Yellow, 5).Glow().Repeat(43, (1.5f, 0, 0));
        p.BothSides(_ =>
        {
            p.Block((10, 0, 0.3f), (1.1f, 10.2f, 0.7f), Palette.Cream).Repeat(5, (5.3f, 0, 0));
            // Begins at 12.65, halfway between the columns at 10 and 15.3, so five columns leave
            // room for four windows.
            p.Flat((12.65f, 0, 0.05f), Palette.Magenta, (-1.5f, 0.5f), (1.5f, 0.5f), (1.5f, 5), (0.9f, 6), (0, 6.4f), (-0.9f, 6), (-1.5f, 5))
                .Glow(0.45f)
                .Repeat(4, (5.3f, 0, 0));
            p.Flat((12.65f, 8.3f, 0.05f), Palette.Cyan, Diamond).Glow().Repeat(4, (5.3f, 0, 0));
            p.Lathe((24, 11, -3), Palette.Gold, 8, (2.4f, 0), (1.8f, 1.5f), (0.4f, 2.5f), (0.3f, 5.4f));
        });

        for (var card = 0; card < 6; card++)
        {
            // Cards turn about a point at height 8 and are then moved 18 along the turned axis,
            // which spreads them from -50 to 50 degrees. The z step of 0.15 is more than a card's
            // print stands out, 0.09 at this scale, so neighbours don't cut into each other.
            using var fan = p.At((0, 8, -7 + card * 0.15f), roll: card * 20 - 50);
            using var held = p.At((0, 18, 0));
            Card(p, 1.5f, card % 2 == 0 ? Heart : Diamond, "A");
        }

        p.Box((0, 19.4f, -1), (31, 4.6f, 0.8f), Palette.Ink, 0.2f);
        p.Block((11, 11, -1), (0.6f, 6.5f, 0.6f), Palette.Gold).Mirror();
        // Twenty-six bulbs at 1.2 span -15 to 15, and rows at 17.45 and 21.35 lie evenly about the
        // sign's centre at 19.4.
        p.Disc((-15, 17.45f, -0.55f), 0.2f, Palette.Yellow, 5).Glow().Repeat(26, (1.2f, 0, 0)).Repeat(2, (0, 3.9f, 0));
        p.Text((0, 19.4f, -0.4f), "THE LUCKY STIFF", 2.5f, Palette.Magenta.Mixed(Palette.Pink, 0.4f), depth: 0.2f, maxWidth: 28).Glow();
    }

    /// <summary>The porch is a slot machine, and its reels nearly spell a name. The bomb sits in the tray.</summary>
    private static void OneArmedBandit(Place p)
    {
        using var stand = p.Stand((0, CasinoFront, 180));
        // The top of this block is the tray, hence BombSpot.Y as its height. It covers world z 31
        // to 38, so a bomb at 33 stands clear of the machine's face at 35.5.
        p.SolidBlock((0, 0, 3.5f), (15, BombSpot.Y, 7), Palette.Maroon, 0.2f);
        p.Box((0, BombSpot.Y - 0.3f, 7), (15.2f, 0.3f, 0.3f), Palette.Yellow).Glow();
        p.SolidBlock((0, BombSpot.Y, 1), (15, 12, 3), Palette.Red, 0.6f).Glow(0.2f);
        p.Box((0, 10.3f, 2.5f), (13.2f, 4.8f, 0.4f), Palette.Gold, 0.1f).Glow(0.4f);
        p.Panel((0, 5.7f, 2.53f), (12.6f, 4), Palette.Cream).Glow(0.5f);
        string[] reels = ["BAR", "BAR", "RY"];
        for (var reel = 0; reel < reels.Length; reel++)
        {
            // Reels go from +x to -x, which is left to right for someone facing the front.
            p.Panel((4.2f - reel * 4.2f, 10.3f, 2.73f), (3.8f, 4), Palette.White).Glow(0.6f);
            p.Text((4.2f - reel * 4.2f, 10.3f, 2.78f), reels[reel], 1.4f, Palette.Ink, maxWidth: 3.2f);
        }

        p.Text((0, 14, 2.55f), "JACKPOT", 1.5f, Palette.Yellow, depth: 0.1f).Glow();
        p.Disc((7, 4.6f, 2.52f), 0.2f, Palette.Yellow, 5).Glow().Repeat(11, (0, 1, 0)).Mirror();
        p.Tube(Palette.Silver, 0.3f, 6, (-7.4f, 8, 1.5f), (-9, 8, 1.5f), (-9.2f, 13.5f, 2.5f));
        p.Ball((-9.2f, 14, 2.6f), 1, Palette.Red).Glow(0.6f);
        p.Shine((0, 7, 9), Palette.Gold, 14);
    }

    private static void Strip(Place p)
    {
        p.Offices((-38, 18, 90), "", width: 20, floors: 5, wall: Palette.Teal);
        p.Neon((-32.85f, 18, 90), 13, "MOTEL", Palette.Cyan, 2.4f);
        p.Shop((-36.5f, -4, 90), "PAWN", width: 14, floors: 2, wall: Palette.Pink);
        p.Offices((38, 18, 270), "", width: 20, floors: 4, wall: Palette.Maroon);
        p.Neon((32.85f, 18, 270), 10, "BINGO", Palette.Yellow, 2.4f);
        p.Shop((36.5f, -4, 270), "ALL YOU CAN BITE", width: 14, floors: 2, wall: Palette.Mint);
        p.Shop((-14, -39), "LOANS", width: 13, floors: 2);
        p.Shop((0, -39), "WEDDINGS", width: 13, wall: Palette.White, accent: Palette.Magenta);
        p.Shop((14, -39), "DIVORCES", width: 13, floors: 2);
        p.BothSides(_ => p.FairyLights((27, 6, TableEdge), (27, 6, -4), (27, 6, -19)));
        p.BothSides(_ => p.Row((27, TableEdge), (27, -19), 3, at => p.Flag(at, Palette.Magenta)));
    }

    /// <summary>A playing card round the origin, facing +z, 5 by 8 at scale 1.</summary>
    private static void Card(Place p, float scale, Xy[] suit, string rank)
    {
        // Sizes below are those of a card at scale 1. Face and print lie at 0.04 and 0.06, each in
        // front of the layer behind it.
        using var sized = p.At(0, scale: scale);
        p.Box(0, (5.2f, 8.2f, 0.04f), Palette.Gold).Glow(0.6f);
        p.Panel((0, 0, 0.04f), (4.9f, 7.9f), Palette.White).Glow(0.35f);
        p.Flat((0, 0.6f, 0.06f), Palette.Red, suit).Scale(1.3f, 1.3f, 1).Glow(0.6f);
        p.Text((1.7f, 3, 0.06f), rank, 1.1f, Palette.Red).Glow(0.6f);
    }

    /// <summary>
    /// Draws a die of size 1 in a scaled frame, so the same pip offsets serve the 1.4 dice in the
    /// car park and the 4 on the roof.
    /// </summary>
    private static void Die(Place p, Xyz center, float size, Color color, Color pips)
    {
        using var at = p.At(center, scale: size);
        p.Box(0, 1, color, 0.09f).Glow(0.3f);
        (float Yaw, float Pitch)[] faces = [(0, -90), (90, 0), (0, 0), (180, 0), (270, 0)];
        // Face order sets the count: one on top, two to five round the sides, none underneath.
        // Pips lie at 0.51, just proud of the half-size 0.5.
        for (var count = 1; count <= faces.Length; count++)
        {
            using var face = p.At(0, faces[count - 1].Yaw, faces[count - 1].Pitch);
            if (count % 2 == 1)
            {
                p.Disc((0, 0, 0.51f), 0.09f, pips).Glow(0.5f);
            }

            // The centre pip is done for odd counts, and the rest come from turning one corner pip
            // about the face. Three is the centre and two opposite corners; five is the centre and
            // all four.
            if (count > 1)
            {
                p.Disc((0.24f, 0.24f, 0.51f), 0.09f, pips).Glow(0.5f).Around(count > 3 ? 4 : 2, (0, 0, 1));
            }
        }
    }
}
