/*
 * Builds floors, slopes and shelters from a drawn part and a collision part that must be kept in
 * step. Nearly every method first opens a frame with p.Stand, so the sizes that follow are local
 * to the middle or the foot of the structure, and the frame closes when the method ends. Where
 * something belongs on top, p.Up raises the frame, so what is built after it counts from the new
 * floor. Ramp and Stairs share Wedge for collision, and Lookout is put together from Deck, Ladder
 * and the fences and lattice of other classes.
 */
namespace Tobin.Content;

/// <summary>Things to stand on and to walk under.</summary>
public static class Structures
{
    /// <summary>A solid raised block of ground: a loading dock, a terrace. Build on it inside <c>using (p.Up(height))</c>.</summary>
    public static void Platform(this Place p, Area area, float height, Surface? top = null, Color? wall = null)
    {
        var paint = wall ?? Palette.Concrete;
        // The paving takes the area in the caller's coordinates, so it must come before Stand
        // moves the origin. The block closes the raised frame again, so the walls below start from
        // the ground.
        using (p.Up(height))
        {
            p.Pave(top ?? Surface.Concrete, area);
        }

        using var stand = p.Stand((area.Center.X, area.Center.Y));
        // Drops the faces that point up or down: the paving covers the top, and the bottom is
        // never seen.
        p.SolidBlock(0, (area.Width, height, area.Depth), paint).Without(face => MathF.Abs(face.Normal.Y) > 0.5f);
        p.Walls(area.Width, area.Depth, (length, _) =>
        {
            p.Brickwork(length, height, paint);
            // The trim spans from 0.21 to 0.01 below the top, so it stays just under the paving.
            // The extra 0.16 of length lets the trims of adjoining sides meet at the corners.
            p.Box((0, height - 0.11f, 0), (length + 0.16f, 0.2f, 0.16f), paint.Shade(1.12f));
        });
    }

    /// <summary>A plank floor on posts, its top at this height: a boardwalk, a pier, a stage.</summary>
    public static void Deck(this Place p, Area area, float height, Color? color = null, bool posts = true)
    {
        // Turns a wide area by 90 degrees so that the long side always lies along local z. An area
        // 12 wide and 4 deep becomes a width of 4 and a length of 12.
        using var stand = p.Stand((area.Center.X, area.Center.Y, area.Width > area.Depth ? 90 : 0));
        var (timber, width, length) = (color ?? Palette.Wood, MathF.Min(area.Width, area.Depth), MathF.Max(area.Width, area.Depth));
        // Only the top 0.3 is solid, so there is room to pass below.
        p.Solid((0, height - 0.3f, 0), (width, 0.3f, length));
        // Dark backing whose top lies 0.02 under the planks, so it shows through the gaps between
        // them without flickering.
        p.Block((0, height - 0.32f, 0), (width, 0.3f, length), timber.Shade(0.6f));
        foreach (var (z, plank) in Place.Bays(length, 0.55f))
        {
            // A panel stands upright by default; the pitch of -90 lays it flat, face up. The
            // random extra width makes the ends of the planks ragged.
            p.Panel((0, height, z), (width + p.Random.Range(0, 0.15f), plank - 0.05f), timber.Shade(p.Random.Range(0.88f, 1.08f))).Turn(pitch: -90);
        }

        foreach (var (z, bay) in Place.Bays(length - 0.4f, 3.5f).Where(_ => posts && height > 0.5f))
        {
            // Moves the post from the middle of its bay to the edge farther from the centre. With
            // a length of 7.4 the bays centre on -1.75 and 1.75, and the posts stand at -3.5 and
            // 3.5. They start 2 below the ground, for water or a slope, and end at the underside
            // of the solid.
            p.BothSides(_ => p.SolidBlock((width / 2 - 0.2f, -2, z + MathF.Sign(z) * bay / 2), (0.3f, height + 1.7f, 0.3f), Palette.Bark));
        }
    }

    /// <summary>A concrete span on piers with its top at this height; lay a road on it inside <c>using (p.Up(height))</c>.</summary>
    public static void Span(this Place p, Area area, float height, bool piers = true)
    {
        using var stand = p.Stand((area.Center.X, area.Center.Y, area.Width > area.Depth ? 90 : 0));
        var (width, length) = (MathF.Min(area.Width, area.Depth), MathF.Max(area.Width, area.Depth));
        p.Solid((0, height - 1, 0), (width, 1, length));
        // The outline is flat on top, with edges 0.6 deep and a belly 1.5 deep; the solid above is
        // a plain slab 1 deep.
        p.Extrude((0, height, 0), Palette.Concrete, length, (-width / 2, 0), (width / 2, 0),
            (width / 2, -0.6f), (width / 4, -1.5f), (-width / 4, -1.5f), (-width / 2, -0.6f));
        foreach (var (z, _) in Place.Bays(length, 18).Where(_ => piers))
        {
            // The pier widens into a head that ends 0.1 inside the belly. The rings rise in order
            // only when the height is above 1.5.
            p.Loft((0, 0, z), Palette.Concrete.Shade(0.9f), 8, (-2, width / 3, 2), (height - 3.5f, width / 4, 1.7f), (height - 1.4f, width / 2, 2));
            // Covers just the narrow shaft, up to the underside of the span's solid.
            p.Solid((0, 0, z), (width / 4, height - 1, 1.7f));
        }
    }

    /// <summary>A slope that starts at the spot and climbs the way it faces. Keep the length over twice the height.</summary>
    public static void Ramp(this Place p, Spot at, float width, float length, float height, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Concrete;
        Wedge(p, width, length, height);
        p.Profile(0, paint, width, (0, 0), (length, 0), (length, height));
        // Marks one edge of the slope in gold, and Mirror adds the other.
        p.Beam((width / 2, 0, 0), (width / 2, height, length), (0.25f, 0.24f), Palette.Gold).Mirror();
        // About one strip per unit of length: 6.8 gives 6 strips, 1.13 apart. The length must be
        // at least 1, because the count divides the spacing below.
        var treads = (int)length;
        // The first strip lies half a step up the slope, and the rest follow in the ratio of
        // height to length, so they all stay on the surface.
        p.Box((0, height / treads / 2, length / treads / 2), (width - 0.6f, 0.05f, 0.12f), paint.Shade(0.8f)).Repeat(treads, (0, height / treads, length / treads));
    }

    /// <summary>Steps with handrails that start at the spot and climb the way it faces, over twice their height in length.</summary>
    public static void Stairs(this Place p, Spot at, float width, float height, Color? color = null)
    {
        using var stand = p.Stand(at);
        // Steps are about 0.2 high and never fewer than two. A height of 3 gives 15 steps over a
        // length of 6, each 0.4 deep.
        var (length, steps) = (height * 2, Math.Max(2, (int)MathF.Round(height / 0.2f)));
        // Walkers climb this smooth slope; the steps are only drawn.
        Wedge(p, width, length, height);
        for (var step = 1; step <= steps; step++)
        {
            // Each step is a block from the ground up. Its top lies a fifth of a rise above the
            // slope at its middle, so feet on the wedge stay close to the drawn treads.
            p.Block((0, 0, (step - 0.5f) * length / steps), (width, height * (step - 0.3f) / steps, length / steps),
                (color ?? Palette.Concrete).Shade(step % 2 == 0 ? 1 : 0.93f)).NoBottom();
        }

        p.Tube(Palette.Slate, 0.05f, 4, (width / 2, 0, 0), (width / 2, 1, 0), (width / 2, height + 1, length), (width / 2, height, length)).Mirror();
    }

    /// <summary>A railed square tower that nobody can leave, with its floor at this height; shots pass through the rails.</summary>
    public static void Lookout(this Place p, Spot at, float height = 4, float size = 5, bool roofed = false, Color? color = null)
    {
        using var stand = p.Stand(at);
        var (half, timber) = (size / 2, color ?? Palette.Wood);
        var floor = new Area(-half, -half, half, half);
        // The lattice carries the floor, so the deck's own posts are left out.
        p.Deck(floor, height, timber, posts: false);
        // Stops at the underside of the deck. A height of 4 gives one tier of bracing, and 6 gives
        // two.
        p.Lattice(half, half - 0.2f, height - 0.3f, 1 + (int)(height / 6), timber.Shade(0.8f), 0.25f);
        p.Ladder((0, -half - 0.1f), height + 1);
        // Everything after this line counts from the floor, so the deck, legs and ladder must come
        // before it.
        using var top = p.Up(height);
        p.Railing(timber, floor.Loop);
        // The railing alone is a screen of 1.6; this one raises the barrier to the full boundary
        // height and still lets shots through.
        p.InvisibleWall(floor.Loop);
        if (roofed)
        {
            p.Block((half, 0, half), (0.18f, 3.4f, 0.18f), timber.Shade(0.8f)).Around(4);
            p.Cone((0, 3.4f, 0), size * 0.85f, 1.5f, Palette.Brick, 4);
        }
    }

    /// <summary>A flat roof on four pillars: a filling station, a hospital porch, a bus stop.</summary>
    public static void Canopy(this Place p, Spot at, float width, float depth, string name = "", Color? color = null, float height = 4.6f)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Teal;
        // Pulls the pillars 0.8 in from the edges of the roof.
        foreach (var (x, z) in new Area(-width / 2, -depth / 2, width / 2, depth / 2).Grown(-0.8f).Corners)
        {
            p.SolidBlock((x, 0, z), (0.45f, height, 0.45f), Palette.Silver, 0.08f);
        }

        p.SolidBlock((0, height, 0), (width, 1, depth), paint, 0.12f);
        // Centred on the underside of the roof, so its lower half shows as a lamp strip.
        p.Box((0, height, 0), (width * 0.6f, 0.1f, 0.5f), Palette.Cream).Glow(p.IsDark ? 1 : 0);
        p.Shine((0, height - 1, 0), Palette.Cream, 10);
        p.Text((0, height + 0.5f, depth / 2 + 0.02f), name, 0.62f, Palette.White, maxWidth: width - 1).Glow(p.IsDark ? 1 : 0);
    }

    /// <summary>Stepped benches for spectators.</summary>
    public static void Bleachers(this Place p, Spot at, float width = 10, Color? color = null)
    {
        using var stand = p.Stand(at);
        for (var row = 0; row < 4; row++)
        {
            // Row 0 is the front at a height of 0.6 and row 3 the back at 2.25, each solid down to
            // the ground.
            p.SolidBlock((0, 0, 1.5f - row), (width, 0.6f + row * 0.55f, 1), Palette.Steel);
            p.Block((0, 0.6f + row * 0.55f, 1.75f - row), (width + 0.2f, 0.1f, 0.6f), color ?? Palette.Denim);
        }

        // This is the top of the last row, 0.6 + 3 * 0.55, and must change with the rows.
        using var top = p.Up(2.25f);
        p.Railing(Palette.Silver, (-width / 2, -1.9f), (width / 2, -1.9f));
    }

    /// <summary>Builders' scaffolding, 2 deep, in lifts of 2.5.</summary>
    public static void Scaffold(this Place p, Spot at, float width = 9, int lifts = 3)
    {
        using var stand = p.Stand(at);
        var bays = Math.Max(1, (int)MathF.Round(width / 3));
        // One screen fills the whole volume, so nobody walks between the poles, but shots pass.
        p.Screen(0, (width, lifts * 2.5f, 2));
        p.Block((-width / 2, 0, 1), (0.1f, lifts * 2.5f + 1, 0.1f), Palette.Steel).MirrorZ().Repeat(bays + 1, (width / bays, 0, 0));
        // The boards' top comes to 2.5 for each lift, and the orange rails run 0.8 above them.
        p.Block((0, 2.4f, 0), (width + 0.4f, 0.1f, 1.8f), Palette.Wood).Repeat(lifts, (0, 2.5f, 0));
        p.Box((0, 3.3f, 1), (width, 0.08f, 0.08f), Palette.Orange).MirrorZ().Repeat(lifts, (0, 2.5f, 0));
        // Each brace climbs one bay and one lift, so the zigzag ends at whichever runs out first.
        p.Beam((-width / 2, 0, 1.05f), (width / bays - width / 2, 2.4f, 1.05f), 0.07f, Palette.Steel).Repeat(Math.Min(bays, lifts), (width / bays, 2.5f, 0));
    }

    /// <summary>A half-built block: bare floors on girders, open to walk through at the bottom.</summary>
    public static void Carcass(this Place p, Spot at, int baysWide = 3, int baysDeep = 2, int floors = 3)
    {
        const float Bay = 4.5f;
        const float Rise = 3.8f;
        using var stand = p.Stand(at);
        var (width, depth) = (baysWide * Bay, baysDeep * Bay);
        for (var column = 0; column < (baysWide + 1) * (baysDeep + 1); column++)
        {
            // Counts through the grid row by row. With the default three bays by two, column 5 is
            // the second across and the second back, at x -2.25 and z 0. The integer division must
            // come before the multiplication by Bay.
            var foot = new Vector3(column % (baysWide + 1) * Bay - width / 2, 0, column / (baysWide + 1) * Bay - depth / 2);
            p.SolidBlock(foot, (0.4f, floors * Rise + p.Random.Range(0.5f, 2), 0.4f), Palette.Rust);
        }

        p.Box((0, Rise, -depth / 2), (width, 0.45f, 0.3f), Palette.Rust).Repeat(baysDeep + 1, (0, 0, Bay)).Repeat(floors, (0, Rise, 0));
        // At 0.44 against 0.45 high, these girders do not share a top surface with the ones they
        // cross.
        p.Box((-width / 2, Rise, 0), (0.3f, 0.44f, depth), Palette.Rust).Repeat(baysWide + 1, (Bay, 0, 0)).Repeat(floors, (0, Rise, 0));
        for (var floor = 1; floor < floors; floor++)
        {
            // Higher floors are less finished: with three floors, the first slab covers the full
            // width and the second half of it. A single floor never enters the loop, so the
            // divisor is never zero.
            var poured = width * (floors - floor) / (floors - 1);
            // Shifting the slab by half the missing width keeps its left edge in place while the
            // right edge draws back.
            p.SolidBlock(((poured - width) / 2, floor * Rise + 0.2f, 0), (poured + 0.7f, 0.25f, depth + 0.7f), Palette.Concrete);
            p.Block((Bay / 2 - width / 2, floor * Rise + 0.45f, depth / 2), (Bay - 0.4f, p.Random.Range(1, 2.8f), 0.25f), Palette.Brick);
        }
    }

    /// <summary>
    /// Drawn only: it adds no solid, so climbing and blocking are up to the caller.
    /// </summary>
    public static void Ladder(this Place p, Spot at, float height)
    {
        using var stand = p.Stand(at);
        p.Block((0.3f, 0, 0), (0.07f, height, 0.07f), Palette.Slate).Mirror();
        // A height of 5 gives 12 rungs, from 0.35 up to 4.75.
        p.Panel((0, 0.35f, 0), (0.6f, 0.07f), Palette.Slate).TwoSided().Repeat((int)(height / 0.4f), (0, 0.4f, 0));
    }

    /// <summary>
    /// The hull's low edge lies at z 0 and its high edge at z = length, the same slope that Ramp
    /// and Stairs draw.
    /// </summary>
    private static void Wedge(Place p, float width, float length, float height) =>
        p.SolidHull((-width / 2, 0, 0), (width / 2, 0, 0), (-width / 2, 0, length), (width / 2, 0, length), (-width / 2, height, length), (width / 2, height, length));
}
