/*
 * Builds the scrap props from which the yard is put together: walls of squashed cars, bales,
 * heaps, fridges, the crane and the car spike. FlatCar is the shared piece, drawn at whatever
 * frame its caller has opened, and the walls, the heaps and the spike all stack it. Frames nest
 * and are closed by their using declarations, so a prop's parts are written in local coordinates
 * and the order in which frames open decides where things land. Colours, tilts and sizes mostly
 * come from the place's random source.
 */
namespace Tobin.Content;

public sealed partial class Level09
{
    /// <summary>
    /// The cabin block in FlatCar starts at 0.6 and is 0.35 high, which gives this total; change
    /// them together or stacked cars will gape or sink into each other.
    /// </summary>
    private const float FlatCarHeight = 0.95f;

    private static Color Faded(Place p) => p.Random.Pick(Paints.Cars).Mixed(Palette.Dirt, 0.28f);

    /// <summary>A car that has been sat on, lying along x.</summary>
    private static void FlatCar(Place p, Color paint)
    {
        p.Extrude(0, paint, 1.9f, (-2, 0.1f), (2, 0.1f), (2.05f, 0.5f), (1, 0.66f), (-1.95f, 0.62f)).Jitter(0.05f, p.Random.Below(99));
        p.Block((-0.25f, 0.6f, 0), (2.3f, 0.35f, 1.7f), Palette.Navy.Mixed(Palette.Ink, 0.4f)).NoBottom().Taper(0.75f, 0.9f).Top(paint);
        // The body is 0.95 deep to each side and jittered by 0.05, so the wheels sit at 1.01 to
        // clear it and the hubs at 1.03 to clear the wheels. The two mirrors turn one disc into
        // four.
        p.Disc((1.25f, 0.3f, 1.01f), 0.3f, Palette.Ink).Mirror().MirrorZ();
        p.Disc((1.25f, 0.3f, 1.03f), 0.14f, Palette.Steel, 5).Mirror().MirrorZ();
        p.Panel((2.06f, 0.36f, 0.6f), (0.35f, 0.16f), Palette.Cream).Turn(90).MirrorZ();
    }

    private static void CarWall(Place p, params Xy[] path)
    {
        p.InvisibleWall(path);
        p.Runs(path, length =>
        {
            p.Solid(0, (length, 3.6f, 2));
            foreach (var (x, bay) in Place.Bays(length, 4.2f))
            {
                // The loop counts down to 0 inclusive, so a start of 3 stacks four cars and a
                // start of 4 stacks five. Layers are 0.83 apart, letting each car sink 0.12 into
                // the one below; four reach 3.44, close to the solid's 3.6.
                for (var car = p.Random.Below(2) + 3; car >= 0; car--)
                {
                    // A flat car is 4.05 long and made for a bay of 4.2. Scaling by the real bay
                    // width closes the row without gaps, so a 4.62 bay gives a car 1.1 times the
                    // size.
                    using var layer = p.At((x + p.Random.Spread(0.2f), car * (FlatCarHeight - 0.12f), 0), p.Random.Spread(5) + p.Random.Pick(0, 180), scale: bay / 4.2f);
                    FlatCar(p, Faded(p));
                }
            }
        });
    }

    /// <summary>A hill of rust with whole cars and cookers sliding down it.</summary>
    private static void CarHeap(Place p, Spot at, float height)
    {
        p.Mound(at, height * 1.25f, height, Palette.Rust.Mixed(Palette.Slate, 0.35f));
        using var stand = p.Stand(at);
        // Truncated: height 6 gives 27 pieces, height 4.5 gives 20.
        var pieces = (int)(height * 4.5f);
        for (var piece = 0; piece < pieces; piece++)
        {
            var outward = (float)piece / pieces * 0.8f;
            // Turning before stepping outwards winds the pieces down the hill in a spiral, and
            // 137.5 degrees keeps them from lining up in spokes. Swapping the two frames would
            // spin them on one spot line instead.
            using var around = p.At(0, piece * 137.5f);
            // Pieces start near the top and end 0.8 of the way out, lower and steeper as they go.
            // At outward 0.4 on a heap of 6, a piece lies 3 out and 4.27 up, pitched 26 degrees;
            // the 0.98 cap holds the first ones at the summit.
            using var slope = p.At((0, height * MathF.Min(0.98f, 1.16f - 1.12f * outward), height * 1.25f * outward),
                p.Random.Spread(25), 10 + outward * 40, p.Random.Spread(20));
            if (piece % 3 == 0)
            {
                FlatCar(p, Faded(p));
                continue;
            }

            p.Box(0, (p.Random.Range(1, 2.6f), p.Random.Range(0.4f, 1.3f), 1.4f), Faded(p));
            p.Limb((0.9f, -0.3f, 0), (1.3f, 1.3f, 0.3f), 0.12f, 0.12f, Palette.Steel, 3);
        }
    }

    /// <summary>What comes out of the crusher, stacked two high.</summary>
    private static void BaleWall(Place p, params Xy[] path) => p.Runs(path, length =>
    {
        // The extra 1.2 lengthens a run by 0.6 at either end, so that two runs meeting at a corner
        // overlap and leave no notch.
        p.Solid(0, (length + 1.2f, 3, 1.5f));
        foreach (var (x, bay) in Place.Bays(length + 1.2f, 1.6f))
        {
            for (var tier = 0; tier < 2; tier++)
            {
                using var layer = p.At((x, tier * 1.5f, 0), p.Random.Spread(6));
                p.Block(0, (bay - 0.06f, 1.5f, 1.5f), Faded(p).Mixed(Palette.Slate, 0.35f), 0.12f).NoBottom().Jitter(0.08f, p.Random.Below(99)).Mottle(0.14f);
                // At 1.62 deep the straps stand proud of the 1.5 bale, and the discs at 0.84 clear
                // the straps in turn.
                p.Box((0, 0.35f, 0), (bay, 0.16f, 1.62f), Faded(p).Shade(0.7f)).Turn(roll: p.Random.Spread(9)).Repeat(2, (0, 0.75f, 0));
                p.Disc((p.Random.Spread(0.4f), 0.72f, 0.84f), 0.26f, Palette.Ink).MirrorZ();
            }
        }
    });

    private static void Fridge(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        using var askew = p.At(0, p.Random.Spread(14));
        var height = p.Random.Range(1.3f, 2);
        p.SolidBlock(0, (0.95f, height, 0.85f), p.Random.Pick(Paints.Pastels), 0.08f);
        p.Panel((0, height * 0.66f, 0.435f), (0.85f, 0.04f), Palette.Slate);
        p.Box((0.3f, height * 0.48f, 0.46f), (0.06f, 0.3f, 0.06f), Palette.Steel);
    }

    /// <summary>The yard's landmark: a lattice boom that dangles a car over the reception.</summary>
    private static void MagnetCrane(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Block(0, (5, 1.2f, 5), Palette.Charcoal, 0.3f);
        p.Lattice(2, 1.5f, 8, 3, Palette.Maroon, 0.35f);
        p.Block((0, 8, -0.8f), (4, 2.8f, 6), Palette.Brick, 0.25f);
        p.Box((0, 9.8f, 1.3f), (4.1f, 1.1f, 1.9f), Palette.Sky, 0.1f);
        p.Text((2.03f, 9.4f, -1.6f), "GARY", 1, Palette.Cream).Turn(90);
        // An 18-long boom pitched 50 degrees from (9, 2) ends near height 20.6 and z 15.8, where
        // the cable turns down. Change pitch or length and the cable, magnet and load must be
        // worked out again. The block ends here so that the cable is not tilted too.
        using (p.At((0, 9, 2), pitch: 50))
        {
            p.Beam((0.7f, 0, 0.7f), (0.3f, 18, 0.3f), 0.24f, Palette.Brick).Around(4);
            p.Beam((-0.55f, 0, 0.5f), (0.55f, 2, 0.5f), 0.14f, Palette.Brick).Around(4).Repeat(9, (0, 2, 0));
        }

        p.Tube(Palette.Ink, 0.07f, 3, (0, 10.8f, -3), (0, 15, -2), (0, 20.7f, 15.8f), (0, 16, 15.8f));
        p.Beam((0, 10.8f, -1), (0, 15, -2), 0.3f, Palette.Charcoal);
        using var magnet = p.At((0, 13, 15.8f), 70);
        p.Tube(Palette.Red, 0.55f, 6, (-1.2f, 0.7f, 0), (-1.2f, 2, 0), (-0.7f, 2.8f, 0), (0.7f, 2.8f, 0), (1.2f, 2, 0), (1.2f, 0.7f, 0));
        p.Cylinder((1.2f, 0.35f, 0), 0.56f, 0.7f, Palette.Silver, 6).Mirror();
        using var load = p.At((0, -1.55f, 0), 90);
        p.Car((0, 0), Palette.Sky);
    }

    /// <summary>Gary's shop sign: seven cars on a spike.</summary>
    private static void CarKebab(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Lathe(0, Palette.Silver, 6, (0.6f, 0), (0.3f, 16), (0, 19));
        for (var car = 0; car < 7; car++)
        {
            // The cars climb from 3 to 13.8 in steps of 1.8, below the spike's taper at 16, and
            // shrink from 1.4 to 1.04.
            using var layer = p.At((0, 3 + car * 1.8f, 0), car * 47, roll: p.Random.Spread(9), scale: 1.4f - car * 0.06f);
            FlatCar(p, Paints.Bright[car % Paints.Bright.Length]);
        }
    }
}
