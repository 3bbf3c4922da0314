/*
 * Builds a fairground shooting gallery in which the player is penned in a booth and fires north at
 * two rows of targets. Describe lays the static scene in depth order, from booth and counter
 * through the pond to the stage, balcony and back wall, with the fair around it. BuildPlace adds
 * the swaying ducks and spinning pinwheels after the base class has run. Populate takes its target
 * positions from the same depth and height constants, so the figures stand on whatever floors the
 * gallery has.
 */
namespace Tobin.Content;

/// <summary>TARGETS: the two-storey shooting gallery at the fair, which nobody can switch off.</summary>
public sealed class Level08 : Level
{
    /// <summary>
    /// These are depths and heights, not sizes, apart from HalfWidth. Depths must keep rising in
    /// the order Counter, Stage, Balcony, BackWall, because the gallery uses the differences
    /// between them as thicknesses.
    /// </summary>
    private const float Counter = 2;
    private const float HalfWidth = 14;
    private const float Stage = 17;
    private const float StageHeight = 0.9f;
    private const float Balcony = 21;
    private const float BalconyHeight = 4.6f;
    private const float BackWall = 24;
    private const float Eaves = 8.8f;

    /// <summary>
    /// The player's pen, 14 wide and 10 deep, with the counter as its north side. HeroStart must
    /// lie inside it, as the invisible wall follows its outline.
    /// </summary>
    private static readonly Area Booth = (-7, -8, 7, Counter);

    public override int Number => 8;

    public override string Objective => "Shoot every cardboard gentleman before he lies down.";

    public override string Failure => "A gentleman's time runs out, or you shoot a lady.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 200, SunHeight = 27, Horizon = Color.Hex(0xFFDDE4) };

    public override Shot Postcard => new((-8, 4.5f, -5), (3, 7, 22), 58);

    public override Xyz HeroStart => (0, 0, 0.4f);

    /// <summary>
    /// One duck copied eleven times, 2.4 apart, fills -12 to 12. With the sway of 1 either way from
    /// BuildPlace the row still stays within HalfWidth.
    /// </summary>
    private static Mesh Ducks => field ??= Model.Make(m => m.Group((-12, 0, 0), duck =>
    {
        duck.Ball((0, 0.25f, 0), (0.42f, 0.26f, 0.2f), Palette.Yellow, 6, 4);
        duck.Ball((0.26f, 0.6f, 0), 0.19f, Palette.Yellow, 6, 4);
        duck.Box((0.48f, 0.57f, 0), (0.18f, 0.07f, 0.14f), Palette.Orange);
        duck.Disc((0.3f, 0.65f, 0.18f), 0.035f, Palette.Ink, 5);
    }).Repeat(11, (2.4f, 0, 0)));

    private static Mesh Pinwheel => field ??= Model.Make(m =>
    {
        // Six blades a sixth of a turn apart; the cream disc is set back by 0.02 so that it does
        // not fight with them for the same plane.
        m.Flat(0, Palette.Red, (0, 0), (1.5f, 0), (1.3f, 0.75f)).Around(6, (0, 0, 1));
        m.Disc((0, 0, -0.02f), 1.6f, Palette.Cream, 12);
        m.Ball(0, 0.25f, Palette.Gold, 6, 4);
    });

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        // Two waves of different speed: a slow one of 1 either way across and a quick bob of 0.05.
        // Both come straight from the time, so the ducks cannot drift.
        Clockwork.Add(scene, Ducks, (0, 0.3f, 12.6f), (ducks, time) => ducks.LocalPosition = new Vector3(MathF.Sin(time * 0.7f), 0.05f * MathF.Sin(time * 4), 0));
        foreach (var side in (float[])[-1, 1])
        {
            // The side sets both the place and the direction, so the wheels turn opposite ways.
            // Each pass of foreach has its own variable, which is why each wheel's callback keeps
            // the right sign.
            Clockwork.Add(scene, Pinwheel, (side * 11.2f, Eaves + 2.2f, BackWall - 2.2f), (wheel, time) => wheel.LocalRotation = Rotations.Euler(0, 0, side * time * 50));
        }
    }

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Grass, (-16, -10, 16, BackWall));
        p.Path(Surface.Dirt, 7, (-60, -4), (-20, -12), (20, -12), (60, -2));
        p.Pave(Surface.Sand, (-HalfWidth, Counter, HalfWidth, BackWall));
        p.Pave(Surface.Bricks, Booth);
        ShootingCounter(p);
        Gallery(p);
        PaintedTown(p);
        DuckPond(p);
        Fair(p);
        p.ForestSkyline(distance: 42);
    }

    protected override void Populate(LevelKit kit)
    {
        // Bays splits a width into equal parts and gives their centres: 25 in fives makes five
        // spots, -10 to 10.
        Xyz[] downstairs = [.. Place.Bays(25, 5).Select(bay => new Xyz(bay.X, StageHeight, Stage))];
        // Four spots, 5.5 apart from -8.25 to 8.25, so that they do not line up with those below.
        // The extra 0.5 sets them back from the balcony's edge.
        Xyz[] upstairs = [.. Place.Bays(22, 5.5f).Select(bay => new Xyz(bay.X, BalconyHeight, Balcony + 0.5f))];
        kit.TargetRange([.. downstairs, .. upstairs], [(2, 0.35f), (3, 0.45f), (5, 0.5f), (6, 0.55f), (7, 0.6f), (9, 0.65f)]);
        kit.LootBox((-5.6f, 0, -3));

        var advice = $"Hold your aim on a {Hints.Stress("zombie")} until the ring fills. {Hints.Stress("Never")} on a lady.";
        var hint = HintBanner.Add(kit.Screens.Hud, "ROLL UP!", advice, Icons.Target, isLow: true).Root;
        // Noted once because the clock need not start at zero with the level. The hint shows until
        // 16 has passed since then, or until the level ends if that is sooner.
        var opened = kit.Scene.App.Time.Now;
        ActiveWhile.Add(hint, () => kit.Scene.App.Time.Now - opened < 16 && !kit.Scene.HasLevelEnded());
    }

    private static void ShootingCounter(Place p)
    {
        p.InvisibleWall(Booth.Loop);
        // Three sides only: the counter forms the fourth. The invisible wall above closes all of
        // them.
        p.PicketFence((Booth.West, Counter), (Booth.West, Booth.South), (Booth.East, Booth.South), (Booth.East, Counter));
        p.PicketFence((-HalfWidth, 12), (-HalfWidth, Counter), (Booth.West, Counter));
        p.PicketFence((HalfWidth, 12), (HalfWidth, Counter), (Booth.East, Counter));
        p.Archway((0, Booth.South - 0.5f), "MERRY FAIR", color: Palette.Magenta);
        // Turned to face the player, so local depth runs south into the booth and left and right
        // are swapped: the cans at 2.2 stand at -2.2 in the world.
        using var counter = p.Stand((0, Counter + 0.3f, 180));
        p.Block(0, (Booth.Width, 0.7f, 0.7f), Palette.Red);
        // Seventeen stripes, 0.825 apart, run from -6.6 to 6.6 and end evenly at both sides of the
        // booth.
        p.Panel((-6.6f, 0.35f, 0.36f), (0.4f, 0.7f), Palette.Cream).Repeat(17, (0.825f, 0, 0));
        p.Block((0, 0.7f, 0), (Booth.Width + 0.3f, 0.1f, 1), Palette.Wood, 0.03f);
        p.Board((-2, 0.38f, 0.42f), (2, 0.52f), "NO LEANING", Palette.Navy, Palette.White);
        p.Cylinder((2.2f, 0.9f, 0), 0.09f, 0.2f, Palette.Silver, 6).Repeat(3, (0.21f, 0, 0));
        // Shifted by half of 0.21 and raised by one can, so each upper can sits over the gap
        // between two lower ones.
        p.Cylinder((2.305f, 1.1f, 0), 0.09f, 0.2f, Palette.Coral, 6).Repeat(2, (0.21f, 0, 0));
    }

    private static void Gallery(Place p)
    {
        // Begins one unit in front of Stage, so the lower targets stand back from the edge.
        p.Platform((-HalfWidth, Stage - 1, HalfWidth, Balcony), StageHeight, Surface.Track, Palette.Maroon);
        // Fills 21 to 24, centred on 22.5. Its top is the balcony floor, so BalconyHeight moves
        // the floor and the upper targets together.
        p.SolidBlock((0, 0, (Balcony + BackWall) / 2), (HalfWidth * 2, BalconyHeight, BackWall - Balcony), Palette.Sky.Mixed(Palette.White, 0.45f));
        p.Box((0, BalconyHeight - 0.2f, Balcony), (HalfWidth * 2, 0.42f, 0.4f), Palette.Red);
        p.Ball((-13.5f, BalconyHeight - 0.2f, Balcony - 0.22f), 0.12f, Palette.Yellow, 4, 2).Glow().Repeat(28, (1, 0, 0));
        p.Ball((-13.5f, 0.5f, Stage - 1.1f), 0.12f, Palette.Yellow, 4, 2).Glow().Repeat(28, (1, 0, 0));

        // The rest of the method is measured from the back wall, with depth growing towards the
        // player: 1.6 here is 22.4 in the world.
        using var back = p.Stand((0, BackWall, 180));
        p.SolidBlock((0, 0, -0.3f), (HalfWidth * 2, Eaves + 1, 0.6f), Palette.Cream);
        p.Panel((-13, 6.8f, 0.02f), (1, 4.4f), Palette.Gold.Mixed(Palette.Cream, 0.45f)).Repeat(14, (2, 0, 0));
        p.Block((0, Eaves, 0.8f), (HalfWidth * 2 + 0.06f, 1.03f, 2), Palette.Red);
        p.Awning((0, Eaves + 0.5f, 1.8f), HalfWidth * 2, Palette.Red, 0.6f);
        p.Extrude((0, Eaves + 1, 1.6f), Palette.Navy, 0.4f, (-14, 0), (14, 0), (14, 1.2f), (9, 2.8f), (4, 3.6f), (0, 4.8f), (-4, 3.6f), (-9, 2.8f), (-14, 1.2f));
        p.Text((0, Eaves + 2.3f, 1.85f), "SHARP SHOOTER", 1.6f, Palette.Gold, depth: 0.2f, maxWidth: 17).Glow(0.4f);
        p.Extrude((0, Eaves + 4.5f, 1.9f), Palette.Yellow, 0.2f, Outline.Star(5, 1.1f, 0.5f)).Glow(0.5f);
        p.BothSides(_ =>
        {
            p.Block((HalfWidth + 0.2f, 0, 4), (0.5f, BalconyHeight, 8), Palette.Teal);
            for (var band = 0; band < 8; band++)
            {
                // Eight bands of 1.4 stack from the ground to 11.2, which is where the tower's
                // roof below starts. Change the count or the height and that figure must follow.
                p.Cylinder((HalfWidth + 0.6f, 0.7f + band * 1.4f, 1.8f), 1.3f, 1.4f, band % 2 == 0 ? Palette.Red : Palette.White, 10);
            }

            p.Lathe((HalfWidth + 0.6f, 11.2f, 1.8f), Palette.Teal, 10, (1.4f, 0), (1.9f, 0.9f), (1.3f, 2), (0.2f, 3), (0, 4.2f));
        });
    }

    /// <summary>The flats behind the lower row, kept pale so that the targets stand out.</summary>
    private static void PaintedTown(Place p)
    {
        // Set 0.1 in front of the balcony's face, so that the flats are not buried in it.
        using var flats = p.At((0, StageHeight, Balcony - 0.1f), 180);
        var house = 0;
        foreach (var (x, bay) in Place.Bays(HalfWidth * 2 - 1, 3))
        {
            // Heights go 1.6, 1.9, 2.2 and round again. With the roof of 0.9 and the stage
            // beneath, the tallest reaches 4, under the balcony at 4.6.
            var (half, height) = (bay / 2 - 0.2f, 1.6f + house % 3 * 0.3f);
            // The counter moves on here, after the height has been read, so each house uses one
            // number for both. The remainder starts the colours again when they run out.
            p.Extrude((x, 0, 0), Paints.Pastels[house++ % Paints.Pastels.Length], 0.12f, (-half, 0), (half, 0), (half, height), (-half, height));
            p.Extrude((x, height, 0), Palette.Coral.Mixed(Palette.Cream, 0.3f), 0.2f, (-half - 0.15f, 0), (half + 0.15f, 0), (0, 0.9f));
            p.Panel((x - 0.6f, 1, 0.08f), 0.5f, Palette.White).Repeat(2, (1.2f, 0, 0));
        }
    }

    private static void DuckPond(Place p)
    {
        for (var row = 0; row < 3; row++)
        {
            var water = Palette.Blue.Mixed(Palette.Sky, 0.9f - row * 0.35f);
            // Three rows of overlapping discs, mostly sunk, leave only their tops as waves. Each
            // row is further back and 0.06 higher, and the middle one is shifted by half a step.
            // The ducks at 12.6 float between the second row and the third.
            p.Cylinder((-13.3f + row % 2 * 0.5f, row * 0.06f - 0.2f, 11.4f + row * 0.8f), 0.62f, 0.1f, water, 10).AlongZ().Repeat(27, (1, 0, 0));
        }

        p.BothSides(_ =>
        {
            p.HayBale((12.4f, 6.4f, 20));
            p.HayBale((10.2f, 3.8f, 80));
            p.Flag((HalfWidth, 12), Palette.Magenta);
            // Runs from the flag back to the striped tower. The bunting in Fair ends at the same
            // point, (HalfWidth, 6.8, 12), so the two read as one string; move both together.
            p.Bunting((HalfWidth, 6.8f, 12), (HalfWidth + 0.6f, 10, 21));
        });
        p.Line(Palette.Coral, 0.25f, Paths.Arc((0, 7), 3.2f, steps: 24));
        p.Flat((0, 0.08f, 7), Palette.Coral, Outline.Star(5, 2.8f, 1.2f)).OnGround();
        p.Sign((-11, 9.5f, 150), "1ST PRIZE:\nGIANT BANANA", Palette.Magenta);
        p.Sign((11, 9.5f, 210), "OFF SWITCH\nOUT OF ORDER", Palette.Teal);
        // Placed last because it changes the frame for the rest of the method; pond pieces belong
        // above it.
        using var prize = p.Stand((-8.2f, 6.4f, 170));
        p.Cylinder((0, 0.3f, 0), 0.7f, 0.6f, Palette.Navy, 10, 0.06f);
        p.Tube(Palette.Yellow, (0.3f, 0.14f), 6, (-0.5f, 0.85f, 0), (0, 0.85f, 0), (0.45f, 1.15f, 0), (0.65f, 1.7f, 0), (0.6f, 2.1f, 0));
        p.Ball((-0.55f, 0.85f, 0), 0.24f, Palette.White, 5, 3).Jitter(0.06f);
    }

    private static void Fair(Place p)
    {
        p.BigWheel((29, 38, 205));
        p.BigTop((-28, 26, 130), radius: 9);
        p.BigTop((-22, -24, 30), color: Palette.Teal);
        p.Stall((-18, 10, 110), "CANDY FLOSS", Palette.Pink);
        p.Stall((-19, 2, 90), "HOOPLA", Palette.Sky);
        p.Stall((18, 10, 250), "NO COFFEE", Palette.Coffee);
        p.Stall((19, 2, 270), "FORTUNES: BAD", Palette.Purple);
        p.Stall((-7, -19), "TICKETS");
        p.Stall((2, -19), "HOT DOGS");
        p.Van((12, -19, 70), "DODGEMS");
        p.Billboard((25, -17, 310), "MARY\nCARNIVAL QUEEN", Palette.Magenta);
        p.BothSides(_ =>
        {
            p.PicnicTable((11.5f, -3, 15));
            p.Lantern((7.4f, -8.4f));
            p.Bunting((7.4f, 3.7f, -8.4f), (HalfWidth, 6.8f, 12));
        });
        // Stands inside the booth, in its south-west corner, unlike the stalls and tents around
        // it.
        p.Bin((-6, -7));
        // The trees keep to strips beyond 26 on either side, clear of the gallery. This one stops
        // at 12, short of the big top at (-28, 26), whose radius of 9 reaches forward to 17.
        p.Strew((-50, -36, -26, 12), 8, at => p.Tree(at, Foliage.Blossom));
        p.Strew((26, -36, 50, 22), 10, at => p.Tree(at, Foliage.Blossom));
    }
}
