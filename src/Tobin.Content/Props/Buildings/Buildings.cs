/*
 * Puts up whole buildings from the pieces in Facades. Each method opens a frame on its spot,
 * settles the colours, raises the body and then adds the details; those with four walls have Walls
 * call back once per wall, in that wall's own frame, for texture and windows. Most then move to
 * the front wall, where z = 0 is the wall's face, for door and sign. Frames opened with a using
 * declaration last until the method or callback returns, so the order of the statements decides
 * what a position is measured from.
 */
namespace Tobin.Content;

/// <summary>Solid buildings, centred on their spot with the door at the front. Colours not given are picked by position.</summary>
public static class Buildings
{
    /// <summary>
    /// The height of one floor. Roof heights and window rows both follow from it, as do the roof
    /// heights promised in the summaries.
    /// </summary>
    public const float Storey = 3.2f;

    public static void House(this Place p, Spot at, float width = 9, float depth = 7, int floors = 1, Color? wall = null, Color? roof = null)
    {
        using var stand = p.Stand(at);
        // A colour that is passed in skips its random draw, so it can also shift the picks that
        // come after it; the trim is drawn in any case.
        var (paint, tiles, trim) = (wall ?? p.Random.Pick(Paints.Pastels), roof ?? p.Random.Pick(Paints.Roofs), p.Random.Pick(Paints.Trim));
        var height = floors * Storey + 0.4f;
        p.Shell(width, height, depth, paint);
        // One corner post, mirrored across and then front to back, makes four.
        p.Block((width / 2, 0, depth / 2), (0.26f, height, 0.26f), Palette.White).NoBottom().Mirror().MirrorZ();
        p.PitchedRoof(height, width, depth, depth * 0.36f, tiles, paint);
        // Starts at the foot of the roof and repeats its rise, depth * 0.36, so the chimney ends
        // 1.2 above the ridge at any depth: 2.52 + 1.2 for a depth of 7.
        p.Loft((width * p.Random.Pick(-0.3f, 0.3f), height, -0.8f), Palette.Brick, 4, (0, 0.9f, 0.9f),
            new(depth * 0.36f + 0.9f, 0.9f, 0.9f, Color: Palette.Concrete), (depth * 0.36f + 1.2f, 1.2f, 1.2f));
        p.Walls(width, depth, (length, front) =>
        {
            p.Siding(length, height, paint);
            // Only the front has shutters, and only there are ground floor windows kept clear of
            // the door.
            WindowRows(p, length, 0, floors, front ? trim : null, front);
        });
        using var porch = p.At((0, 0, depth / 2));
        p.Doorway(0, trim);
        p.Extrude((0, 2.7f, 0.55f), Palette.White, 1.3f, (-1.4f, 0), (1.4f, 0), (0, 0.85f)).Top(tiles);
        p.Block((1.15f, 0, 1), (0.14f, 2.7f, 0.14f), Palette.White).Mirror();
    }

    /// <summary>A shop with display windows, an awning and its name; the roof is at floors × 3.2 + 1.4.</summary>
    public static void Shop(this Place p, Spot at, string name, float width = 10, float depth = 8,
        int floors = 1, Color? wall = null, Color? accent = null, bool bareRoof = false)
    {
        using var stand = p.Stand(at);
        var (paint, trim) = (wall ?? p.Random.Pick([.. Paints.Pastels, .. Paints.Masonry]), accent ?? p.Random.Pick(Paints.Trim));
        var height = floors * Storey + 1.4f;
        p.Shell(width, height, depth, paint);
        // The flag is turned round here: a bare roof is one without clutter, for somebody to stand
        // on.
        p.FlatRoof(height, width, depth, paint.Mixed(Palette.White, 0.55f), !bareRoof);
        p.Walls(width, depth, (length, front) =>
        {
            p.Brickwork(length, height, paint);
            // Upper windows at the front are lifted over awning and sign, so those of floor 1 are
            // centred at 3.2 + 1.9 + 1.1 = 6.2. With a single floor the front gets none, as its
            // rows start at floor 1.
            using var raised = p.Up(front ? 1.1f : 0);
            WindowRows(p, length, front ? 1 : 0, floors, null, false, front ? 3 : 5);
        });
        using var facade = p.At((0, 0, depth / 2));
        p.Block(0, (width - 0.6f, 3, 0.18f), trim).NoBottom();
        p.Doorway(0, trim.Shade(1.25f));
        foreach (var (x, bay) in Place.Bays(width / 2 - 1.7f, 1.8f))
        {
            // Moves the bays from the centre to the right half, where they run from 1.1 beside the
            // door to 0.6 short of the corner at any width; for a width of 10, from 1.1 to 4.4.
            // Mirroring fills the left half.
            var middle = x + width / 4 + 0.25f;
            p.Glass((middle, 1.65f, 0.105f), (bay - 0.18f, 1.7f), litShare: 1).Mirror();
            p.Flat((middle, 1.65f, 0.12f), Palette.Sky.Mixed(Palette.White, 0.5f), (-0.4f, -0.2f), (-0.25f, -0.2f), (0.35f, 0.6f), (0.2f, 0.6f)).Glow(0.3f).Mirror();
        }

        p.Awning((0, 3.25f, 0.05f), width - 0.8f, trim.Shade(1.2f));
        // The board grows with the name up to a limit: six letters need 4.92, and at a width of 10
        // it stops at 8.8, from thirteen letters on.
        p.Board((0, 3.82f, 0.3f), (MathF.Min(width - 1.2f, name.Length * 0.62f + 1.2f), 1.05f), name, trim, Palette.Cream);
    }

    /// <summary>Flats, offices, a school or a hospital; the roof is at floors × 3.2 + 0.8.</summary>
    public static void Offices(this Place p, Spot at, string name = "", float width = 14, float depth = 10, int floors = 3, Color? wall = null, Color? accent = null)
    {
        using var stand = p.Stand(at);
        var (paint, trim) = (wall ?? p.Random.Pick(Paints.Masonry), accent ?? p.Random.Pick(Paints.Trim));
        var height = floors * Storey + 0.8f;
        p.Shell(width, height, depth, paint);
        p.FlatRoof(height, width, depth, Palette.Cream);
        p.Box((0, Storey + 0.1f, 0), (width + 0.24f, 0.24f, depth + 0.24f), Palette.Cream);
        // The piers stop 0.3 below the top, where the cornice of the flat roof begins.
        p.Block((width / 2 - 0.2f, 0, depth / 2 - 0.2f), (0.7f, height - 0.3f, 0.7f), paint.Shade(0.88f)).NoBottom().Mirror().MirrorZ();
        p.Walls(width, depth, (length, front) =>
        {
            // Bricks are kept to the lowest 7, which also limits their number on a tall block.
            p.Brickwork(length, MathF.Min(height, 7), paint);
            WindowRows(p, length - 1, 0, floors, null, front, front ? 2.8f : 4);
        });
        using var facade = p.At((0, 0, depth / 2));
        // The two frames are 1.55 wide and 1.4 apart, so they overlap slightly and read as one
        // double door.
        p.Doorway(-0.7f, trim);
        p.Doorway(0.7f, trim);
        p.Block((0, 2.75f, 0.9f), (4.4f, 0.3f, 1.8f), trim, 0.08f);
        if (name.Length > 0)
        {
            p.Board((0, 3.7f, 1.5f), (MathF.Min(width - 2, name.Length * 0.75f + 1.2f), 1.3f), name, trim, Palette.White);
        }
    }

    public static void Warehouse(this Place p, Spot at, string name = "", float width = 18, float depth = 12, float height = 6.5f, Color? wall = null)
    {
        using var stand = p.Stand(at);
        // The steel is mixed only into a picked colour; a wall colour that is passed in is used as
        // it is.
        var paint = wall ?? p.Random.Pick(Paints.Freight).Mixed(Palette.Steel, 0.4f);
        p.Shell(width, height, depth, paint);
        // PitchedRoof runs its ridge along x, so a quarter turn makes it run front to back, with
        // width and depth swapped to match. The block ends the turn before the walls are
        // described.
        using (p.At(0, 90))
        {
            p.PitchedRoof(height, depth, width, width * 0.13f, Palette.Slate, paint.Shade(0.9f));
        }

        p.Walls(width, depth, (length, front) =>
        {
            p.Ribs(length, height, paint);
            foreach (var (x, _) in Place.Bays(length - 2, front ? 7 : 4))
            {
                if (front)
                {
                    // Low warehouses get a lower door: at a height of 5 it is 3.5 and not 3.8. The
                    // posts stand 2.5 to each side, just clear of the frame's half width of 2.25.
                    p.Shutter(x, (4, MathF.Min(3.8f, height - 1.5f)), Palette.Silver);
                    p.Block((x - 2.5f, 0, 0.4f), (0.22f, 1.1f, 0.22f), Palette.Gold).Repeat(2, (5, 0, 0));
                }
                else
                {
                    p.Window(x, height - 1.6f, (2.2f, 0.9f));
                }
            }
        });
        if (name.Length > 0)
        {
            p.Board((0, height - 0.7f, depth / 2 + 0.12f), (MathF.Min(width - 3, name.Length * 0.9f + 1.5f), 1.6f), name, Palette.Cream, Palette.Navy);
        }
    }

    public static void Barn(this Place p, Spot at, float width = 10, float depth = 14, Color? wall = null)
    {
        const float Eaves = 4.6f;
        using var stand = p.Stand(at);
        var (paint, half) = (wall ?? Palette.Brick.Mixed(Palette.Maroon, 0.4f), width / 2);
        // The roof line from eave to eave, with a bend on each side: for a width of 10 it goes
        // through (-5.3, -0.4), (-3, 2.75) and (0, 4.25). The gable below takes its three middle
        // points from here, so the two stay in contact.
        Vector2[] slope = [new(-half - 0.3f, -0.4f), new(-half * 0.6f, half * 0.55f), new(0, half * 0.85f), new(half * 0.6f, half * 0.55f), new(half + 0.3f, -0.4f)];
        p.Shell(width, Eaves, depth, paint);
        p.Extrude((0, Eaves, 0), paint, depth, (-half, 0), slope[1], slope[2], slope[3], (half, 0));
        // The line out and its offset copy back make one closed outline, a slab 0.3 thick; without
        // the reversal the outline would cross itself. It overhangs each end by 0.5, and the end
        // faces are painted white.
        p.Extrude((0, Eaves, 0), Palette.Slate, depth + 1, [.. slope, .. Enumerable.Reverse(Outline.Offset(slope, 0.3f))])
            .Paint(Palette.White, face => MathF.Abs(face.Normal.Z) > 0.9f);
        p.Block((half, 0, depth / 2), (0.3f, Eaves, 0.3f), Palette.White).Mirror().MirrorZ();
        p.Walls(width, depth, (length, front) =>
        {
            p.Ribs(length, Eaves, paint, 0.6f);
            // No windows beside the barn door: the front passes a length of 0, and a bay at x = 0
            // would still fail the door test in WindowRows.
            WindowRows(p, front ? 0 : length, 0, 1, null, front, 4.5f);
        });
        using var facade = p.At((0, 0, depth / 2));
        p.Block(0, (4.8f, 4, 0.2f), Palette.White);
        p.Panel((1.13f, 1.95f, 0.115f), (2, 3.6f), paint.Shade(0.85f)).Mirror();
        p.Panel((1.13f, 1.95f, 0.13f), (0.2f, 4.05f), Palette.White).Turn(roll: 28).Mirror();
        // Lies 0.01 in front of the other brace, so that the two do not share a plane where they
        // cross.
        p.Panel((1.13f, 1.95f, 0.14f), (0.2f, 4.05f), Palette.White).Turn(roll: -28).Mirror();
        p.Window(0, Eaves + 1.5f, 1.4f);
    }

    /// <summary>A plank hut with its gable to the front: a garden shed, a beach hut, a site office.</summary>
    public static void Shed(this Place p, Spot at, float width = 3.2f, float depth = 3.6f, Color? wall = null, string name = "")
    {
        const float Eaves = 2.7f;
        using var stand = p.Stand(at);
        var paint = wall ?? Palette.Wood;
        p.Shell(width, Eaves, depth, paint);
        p.Walls(width, depth, (length, _) => p.Ribs(length, Eaves, paint, 0.5f));
        using (p.At(0, 90))
        {
            // Turned like the roof of the warehouse, to bring a gable to the front.
            p.PitchedRoof(Eaves, depth - 0.01f, width, width * 0.36f, paint.Mixed(Palette.Charcoal, 0.5f), paint);
        }

        using var facade = p.At((0, 0, depth / 2));
        p.Doorway(0, paint.Shade(0.8f));
        // Sits on the gable above the eaves and is held to half the width, because the gable
        // narrows upwards.
        p.Text((0, Eaves + 0.25f, 0.03f), name, 0.42f, Palette.White, maxWidth: width * 0.5f);
    }

    /// <summary>An open-fronted booth with a counter, goods and its name on top.</summary>
    public static void Stall(this Place p, Spot at, string name, Color? color = null, float width = 4.5f)
    {
        using var stand = p.Stand(at);
        var paint = color ?? p.Random.Pick(Paints.Bright);
        // One solid box stands for the whole booth, from back wall to counter front; the blocks
        // that follow give it its looks.
        p.Solid(0, (width, 3, 2.6f));
        p.Block((0, 0, -1.1f), (width, 3, 0.4f), paint.Shade(0.7f));
        p.Block((width / 2 - 0.1f, 0, 0.2f), (0.2f, 3, 2.2f), Palette.Cream).Mirror();
        p.Block((0, 0, 0.2f), (width - 0.4f, 1.05f, 2.2f), paint);
        p.Block((0, 1.05f, 1.2f), (width + 0.2f, 0.1f, 0.7f), Palette.Wood);
        p.Block((0, 3, 0), (width + 0.4f, 0.22f, 2.9f), Palette.Cream);
        p.Awning((0, 3.1f, 1.4f), width + 0.3f, paint, 1);
        p.Board((0, 3.75f, 1), (width - 0.3f, 1.05f), name, paint.Shade(0.7f), Palette.White);
        using var counter = p.At((0, 0, 1.3f));
        p.Ribs(width - 0.4f, 1.05f, Palette.White, 0.5f);
        foreach (var (x, _) in Place.Bays(width - 1, 0.7f))
        {
            // Stands on the counter top, 1.05 + 0.1 high; height, colour and turn are drawn anew
            // for each bay.
            p.Block((x, 1.15f, -0.15f), (0.28f, p.Random.Range(0.2f, 0.45f), 0.28f), p.Random.Pick(Paints.Bright)).NoBottom().Turn(p.Random.Spread(30));
        }
    }

    /// <summary>
    /// Sets one row of windows for each floor from firstFloor up to but not including floors, so
    /// equal values give none. Centres are 1.9 above the floor: 1.9, 5.1, 8.3. On the ground floor
    /// of a wall with a door, bays within 2.1 of the middle are left out, so of bays at -3, 0 and 3
    /// the middle one goes.
    /// </summary>
    private static void WindowRows(Place p, float length, int firstFloor, int floors, Color? shutters, bool hasDoor, float pitch = 3)
    {
        for (var floor = firstFloor; floor < floors; floor++)
        {
            foreach (var (x, _) in Place.Bays(length, pitch).Where(bay => floor > 0 || !hasDoor || MathF.Abs(bay.X) > 2.1f))
            {
                p.Window(x, floor * Storey + 1.9f, (1.2f, 1.4f), shutters);
            }
        }
    }
}
