/*
 * Builds the scenery of the autumn woods level. Describe lays the ground, the trail, the fence and
 * the crag, then hands the same Place to one helper per area, and ends with the trees and the
 * skyline. The gates and the switch come from constants that the gameplay half of the class also
 * uses, so palisades and wire line up with the doors there. Positions are world coordinates,
 * except inside Stand, At and Runs, where they are local to the frame those open.
 */
namespace Tobin.Content;

public sealed partial class Level21
{
    private static readonly Color Stone = Palette.Slate.Mixed(Palette.Khaki, 0.4f);
    private static readonly Surface Trail = Surface.Dirt with { Color = Palette.Dirt.Mixed(Palette.Sand, 0.35f) };

    /// <summary>The edge of the walkable woods.</summary>
    private static readonly Xy[] Fence =
    [
        (-10, -27), (12, -27), (26, -16), (38, 2), (40, 24), (38, 44), (32, 58), (14, 69), (-16, 69), (-33, 57), (-39, 36), (-41, 18), (-37, -4), (-24, -19), (-10, -27),
    ];

    /// <summary>The crag that the trail goes round, and that keeps the switch out of sight of the tree house.</summary>
    private static readonly Xy[] Crag = [(-16, 9), (-8, 15), (8, 15), (16, 9), (19, 26), (18, 42), (0, 44), (-17, 41), (-19, 24), (-16, 9)];

    protected override void Describe(Place p)
    {
        p.Ground(Surface.Leaves, (-41, -27, 41, 69), hills: 20);
        p.Patch(Surface.Grass with { Color = Palette.Olive, Accent = Palette.Olive.Mixed(Palette.Gold, 0.3f) }, (0, -8), (15, 12));
        // The trail comes in from (2, -45), outside the fence. Its last point repeats (1, -16), so
        // the rest is a closed loop round the crag.
        p.Path(Trail, 4, (2, -45), (1, -16), (-16, -10), (-28, -1), (-30, 18), (-29, 44), (-16, 55), (8, 57), (28, 51), (30, 26), (30, 5), (16, -11), (1, -16));
        p.Boundary(p.RanchFence, Fence);
        p.Cliff(Stone, 6, Crag);
        // The outer ends, (-39, 36) here and (38, 44) at the camp gate, are corners of Fence,
        // which is how the palisades join it. If those corners or a gate's z move, these numbers
        // must follow.
        Gateway(p, TrailGate, -39, -20, "TEAMWORK TRAIL");
        Gateway(p, CampGate, 20, 38, "");
        Clearing(p);
        AssaultCourse(p);
        SharingCircle(p);
        Campsite(p);
        Woods(p);
        p.ForestSkyline(distance: 8, foliage: Foliage.Autumn);
    }

    /// <summary>
    /// Closes the line through a gate with two palisades that leave Doors.Gap open, centred on
    /// gate.X, for the door that the gameplay half puts there. An empty name, as at the camp gate,
    /// means no board.
    /// </summary>
    private static void Gateway(Place p, Xyz gate, float west, float east, string name)
    {
        p.Palisade((west, gate.Z), (gate.X - Doors.Gap / 2, gate.Z));
        p.Palisade((gate.X + Doors.Gap / 2, gate.Z), (east, gate.Z));
        if (name.Length == 0)
        {
            return;
        }

        // Turned by 180 and set 0.4 towards lower z, so that the board faces a player coming up
        // the trail.
        using var stand = p.Stand((gate.X, gate.Z - 0.4f, 180));
        p.Board((0, 4.3f, 0), (5.6f, 1), name, Palette.Pine, Palette.Cream);
    }

    private static void Clearing(Place p)
    {
        p.Tree((-7, 10), Foliage.Autumn, 2.1f);
        p.Tree((7.5f, 10.5f), Foliage.Autumn, 1.9f);
        // The outer ends hang on the two flagpoles placed below, at (-13, -4) and (13, -3), 3.9 up
        // a 5.5 pole. Move a flag and its bunting has to go along.
        p.Bunting((-3, 6.4f, 1.4f), (-13, 3.9f, -4));
        p.Bunting((3, 6.4f, 1.4f), (13, 3.9f, -3));
        p.Flag((-13, -4), Palette.Blue, 5.5f);
        p.Flag((13, -3), Palette.Red, 5.5f);
        p.LaminatedNotice((-3.2f, -13, 165), "THE SWITCH IS\nROUND THE BACK");
        p.LaminatedNotice((4.6f, -0.5f, 190), "WHO TOOK\nTHE LADDER?");
        p.Billboard((15.5f, -22, 320), "THERE IS NO I IN TEAM\nTHERE IS ONE IN TOBIN", Palette.Pine, 1.6f);
        p.Archway((1.5f, -27.6f), "CAMP SYNERGY", 7, Palette.Bark);
        p.Bus((1, -33, 80), "AWAY DAY", Palette.Teal);
        p.PicnicTable((9, -13, 30));
        p.PicnicTable((-10, -19, 110));
        p.Log((-8, -3, 60));
        p.Timber((-7, 4, 20));
        p.Rock((8, 1), 1.1f, Stone);
        p.Sign((-17, -14, 80), "THIS WAY, TEAM!", Palette.Pine);

        // The bomber's wire shows the way to the switch.
        p.Line(Palette.Red, 0.12f, (0, 1), (-4, -6), (-15, -7), (-25, 0), (-27, 18), (-28, 36), (-27, 44), (-15, 53), (-3, 61), (Switch.X, Switch.Z));
    }

    private static void AssaultCourse(Place p)
    {
        foreach (var wall in (Spot[])[(-33, 10, 5), (-25, 19, 350), (-33.5f, 27, 0)])
        {
            ClimbingWall(p, wall);
        }

        p.Row((-36, 0), (-34, 5), 4, at => p.Tyres(at, 1));
        p.Row((-24.5f, 6), (-24, 11), 3, at => p.Tyres(at, 2));
        p.Patch(Surface.Mud, (-33, 17), (4, 3));
        p.Sign((-36.5f, 14, 140), "TRUST FALLS:\n0 DAYS SINCE\nLAST ACCIDENT", Palette.Maroon);
        p.Archway((-29.3f, 3.5f), "SYNERGISE!", 7, Palette.Denim, 4);
    }

    private static void ClimbingWall(Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (4.4f, 2.6f, 0.5f));
        // Six logs, stacked 0.43 apart, a little under their 0.44 thickness, so no gap shows. The
        // top one is centred at 0.22 + 5 * 0.43 = 2.37 and ends at 2.59, which matches the 2.6
        // height of the solid box.
        p.Cylinder((0, 0.22f, 0), 0.22f, 4.2f, Palette.Wood, 6).AlongX().Repeat(6, (0, 0.43f, 0)).Mottle(0.12f);
        p.Cylinder((2.1f, 1.55f, 0), 0.28f, 3.1f, Palette.Bark, 6).Mirror();
        // Strips at x = -1, 0 and 1. At 0.54 deep they stand out 0.05 from the logs on both faces.
        p.Block((-1, 0.5f, 0), (0.07f, 2.15f, 0.54f), Palette.Cream).Repeat(3, (1, 0, 0));
    }

    private static void SharingCircle(Place p)
    {
        p.Patch(Surface.Gravel, (-3, 56), (6.5f, 5.5f));
        p.Campfire((-3, 56));
        p.Log((-3, 60.5f, 90));
        p.Log((1.6f, 55, 10));
        p.Sign((-9, 63, 160), "SHARING CIRCLE", Palette.Pine);
        p.LaminatedNotice((6, 63.5f, 215), "NINETEEN HOURS,\nTOBIN");
        p.Shed((13, 64.5f, 215), wall: Palette.Teal, name: "FEEDBACK");
        p.Lookout((-22, 57), 5, 3.5f, roofed: true);
        p.Row((-30, 50), (-26, 57), 3, at => p.Rock(at, 1.3f, Stone));
        p.Rock((20, 58), 1.6f, Stone);
    }

    private static void Campsite(Place p)
    {
        p.Patch(Surface.DryGrass, (34, 24), (4.5f, 14));
        // The two rows of tents face each other, yaw 270 at x = 36 and yaw 90 at x = 24.5, and
        // leave a lane between them in line with the camp gate at x = 29.
        p.Row((36, 14), (36, 38), 5, at => p.Tent(at, size: 1.1f), yaw: 270);
        p.Row((24.5f, 18), (24.5f, 36), 3, at => p.Tent(at), yaw: 90);
        p.Campfire((32.5f, 23));
        p.PicnicTable((27, 14, 20));
        p.Van((32, 1, 25), "CATERING", Palette.Cream);
        p.Sign((27, 6, 20), "COFFEE BREAK\nCANCELLED", Palette.Maroon);
        p.Row((21, -14), (23, -12.5f), 2, p.Portaloo, yaw: 320);
        // The middle point hangs on the flagpole planted next at (38.5, 29), one unit below its
        // top.
        p.FairyLights((21, 5, 22), (38.5f, 4, 29), (21, 5, 38));
        p.Flag((38.5f, 29), Palette.Red, 5);
    }

    private static void Woods(Place p)
    {
        Spot[] inside =
        [
            (-14, -21), (-22, -14), (-31, -7), (-19, 1), (-38, 8), (-37, 32), (-34, 44), (-17, 62),
            (-10, 49), (10, 50), (24, 60), (35, 47), (21, 2), (28, -8), (17, -17), (36, 7)
        ];
        foreach (var tree in inside)
        {
            p.Tree(tree, Foliage.Autumn, 1.25f);
        }

        // Starts at 1 because a run needs the point before it. Fence repeats its first point at
        // the end, so its 15 points give 14 runs and the ring of trees closes.
        for (var side = 1; side < Fence.Length; side++)
        {
            // The fence runs anticlockwise, so the woods are on the right of each run.
            p.Runs([Fence[side - 1], Fence[side]], length =>
            {
                foreach (var (x, _) in Place.Bays(length, 5))
                {
                    // Leaves the entrance open where the archway stands and the trail crosses the
                    // fence. The x of a bay is measured along its run, so it has to be turned into
                    // world coordinates before the test.
                    if (p.ToWorld((x, 0, 0)) is { Z: < -26, X: > -6 and < 8 })
                    {
                        continue;
                    }

                    // Negative z is outside the fence. The bushes stand nearer to it than the
                    // trunks and 2 further along, which fills the gaps between them.
                    p.Bush((x + 2, -1.2f), Foliage.Autumn, 1.3f);
                    if (p.Random.Chance(0.3f))
                    {
                        p.Pine((x, -3.5f), 1.5f);
                    }
                    else
                    {
                        p.Tree((x, -3.5f), Foliage.Autumn, 1.35f);
                    }
                }
            });
        }

        // This area lies within the outline of Crag, so these pines crown the rock.
        p.Strew((-12, 20, 12, 39), 8, at => p.Pine(at, 2), room: 1);
        p.Strew((-38, -24, 38, 66), 70, at => Toadstools(p, at), room: 0.5f);
    }

    /// <summary>
    /// Plants a large and a small toadstool, or nothing where the painted ground is higher than
    /// 0.007, which keeps them off the trail and patches. Fewer pairs than the 70 asked for may
    /// therefore appear.
    /// </summary>
    private static void Toadstools(Place p, Spot at)
    {
        if (p.PaintHeight(at.X, at.Z) > 0.007f)
        {
            return;
        }

        using var stand = p.Stand(at);
        foreach (var size in (float[])[1, 0.6f])
        {
            // The offset follows from the size: the full one stands at x = 0 and the 0.6 one at
            // -0.4, so they don't grow through each other.
            using var one = p.At((size - 1, 0, 0), scale: size);
            p.Limb(0, (0, 0.3f, 0), 0.08f, 0.06f, Palette.Cream, 4);
            p.Dome((0, 0.28f, 0), (0.26f, 0.16f, 0.26f), Palette.Brick, 6);
        }
    }
}
