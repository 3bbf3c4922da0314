/*
 * Draws large sights from simple shapes, each in a local frame opened by p.Stand, with its height
 * counted from the ground there. Collision is much coarser than the looks and often covers just
 * the parts that can be reached, such as legs or a base. Lattice supplies the braced legs for
 * several of the towers. Moving parts go through p.Spinning or p.Moving, whose callbacks build the
 * model, and everything outside those calls stays still.
 */
namespace Tobin.Content;

/// <summary>Tall things to steer by.</summary>
public static class Landmarks
{
    /// <summary>A tank on four braced legs, 17 high, with a name on it.</summary>
    public static void WaterTower(this Place p, Spot at, string name, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Mint;
        // The legs end at 10, where the tank's frame begins, and their feet are the tower's only
        // solids.
        Lattice(p, 2.6f, 1.9f, 10, 3, Palette.Slate, 0.28f);
        // Points are (radius, height) pairs: a funnel below, then straight sides up to 14.6, where
        // the roof starts.
        p.Lathe((0, 10, 0), paint, 10, (1.5f, -0.6f), (3.4f, 0.4f), (3.4f, 4.6f)).Mottle(0.03f);
        p.Cylinder((0, 10.4f, 0), 4, 0.2f, Palette.Slate, 10);
        p.Lathe((0, 14.6f, 0), Palette.Brick, 10, (3.8f, 0), (0.3f, 1.9f), (0, 2.6f));
        p.Board((0, 12.6f, 3.35f), (5, 1.7f), name, Palette.Cream, Palette.Maroon);
    }

    /// <summary>A striped lighthouse, 22 high, with its lamp lit.</summary>
    public static void Lighthouse(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // One box stands in for the whole round tower.
        p.Solid(0, (5, 18, 5));
        p.Cylinder((0, -0.4f, 0), 3.7f, 3, Palette.Concrete, 10);
        for (var band = 0; band < 5; band++)
        {
            // Each band narrows by 0.24 over 3.2, so the next begins with the radius at which this
            // one ends. The fifth ends at a height of 17 with a radius of 1.8.
            var radius = 3 - band * 0.24f;
            p.Lathe((0, 1 + band * 3.2f, 0), band % 2 == 0 ? Palette.White : Palette.Red, 10, (radius, 0), (radius - 0.24f, 3.2f));
            // The lowest band gets a tall door and the others a window. The depth follows the
            // shrinking radius.
            p.Box((0, 2.4f + band * 3.2f, radius - 0.3f), (0.7f, band == 0 ? 2.6f : 1.1f, 0.3f), Palette.Navy);
        }

        p.Lathe((0, 16.4f, 0), Palette.Charcoal, 10, (1.8f, 0), (2.9f, 0.7f), (2.9f, 1));
        p.Torus((0, 18.3f, 0), 2.75f, 0.09f, Palette.Charcoal, 10, 3);
        p.Block((0, 17.4f, 2.65f), (0.1f, 0.9f, 0.1f), Palette.Charcoal).Around(10);
        // Centred at 18.7, so the lamp fills the space from the gallery at 17.4 to the roof at 20.
        p.Cylinder((0, 18.7f, 0), 1.45f, 2.6f, Palette.Yellow.Mixed(Palette.White, 0.4f)).Glow();
        p.Block((0, 17.4f, 1.45f), (0.15f, 2.6f, 0.15f), Palette.Charcoal).Around(6);
        p.Lathe((0, 20, 0), Palette.Red, 10, (2.1f, 0), (1.2f, 1.1f), (0.2f, 1.7f), (0, 2.8f));
    }

    /// <summary>A fairground wheel, 24 high, seen whole from its front.</summary>
    public static void BigWheel(this Place p, Spot at)
    {
        const int Cars = 12;
        const float Radius = 10.2f;
        // Shared by the wheel and its cars; different speeds would pull the cars off the rim.
        const float DegreesPerSecond = 5;
        using var stand = p.Stand(at);
        p.Beam((6, 0, 2.2f), (0, 13, 1.2f), 0.55f, Palette.White).Mirror().MirrorZ();
        // The base is the ride's only solid.
        p.SolidBlock(0, (13, 0.7f, 5), Palette.Denim);
        // From here on the axle is the origin, as spinning and the paths of the cars require.
        using var hub = p.At((0, 13, 0));
        p.Spinning(DegreesPerSecond, m =>
        {
            m.Cylinder(0, 1.1f, 3, Palette.Red).AlongZ();
            m.Torus((0, 0, 0.8f), Radius, 0.2f, Palette.Coral, 24, 3).AlongZ().MirrorZ().Glow(p.IsDark ? 0.7f : 0);
            m.Torus((0, 0, 0.8f), 6, 0.14f, Palette.Yellow, 12, 3).AlongZ().Glow(p.IsDark ? 0.9f : 0);
            m.Limb((0, 0, 0.8f), (0, Radius, 0.8f), 0.14f, 0.12f, Palette.White, 3).Around(Cars, (0, 0, 1));
        });
        // Twelve hooks, 30 degrees apart. The arc stops at 330 because 360 would repeat the first
        // hook.
        foreach (var (x, y) in Paths.Arc(0, Radius, 0, 330, Cars - 1))
        {
            var (paint, hook) = (p.Random.Pick(Paints.Bright), new Vector3(x, y, 0));
            // The car is modelled hanging from its starting hook. The callback moves it by the
            // turned hook minus the original one, which is zero at time 0 and a quarter turn round
            // after 18 seconds. It changes only the position, so the car stays upright while the
            // wheel turns.
            p.Moving(
                m => m.Lathe(hook - Vector3.UnitY * 2, paint, 6, (0.6f, 0), (1, 0.8f), (0.08f, 0.8f), (0.08f, 1.6f), (1.1f, 1.6f), (0, 2.1f)),
                (car, time) => car.LocalPosition = Rotations.Euler(0, 0, time * DegreesPerSecond).Turn(hook) - hook);
        }
    }

    public static void Chimney(this Place p, Spot at, float height = 26)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (3.4f, height, 3.4f));
        // The stripes are measured down from the top, at 8, 5.5 and 3 below it, so they keep their
        // size at any height. The height must be above 5 for the rings to stay in rising order.
        p.Loft(0, Palette.Concrete, 7, (-3, 4, 4), new(height - 8, 2.9f, 2.9f, Color: Palette.Brick), new(height - 5.5f, 2.8f, 2.8f, Color: Palette.White),
            new(height - 3, 2.7f, 2.7f, Color: Palette.Brick), new(height, 2.6f, 2.6f, Color: Palette.Ink));
    }

    /// <summary>A waisted concrete tower, 22 across and 30 high.</summary>
    public static void CoolingTower(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // Ten points, 36 degrees apart, on the ground and again at half the radius 28 up. A hull
        // cannot follow the waist, so it is a straight-sided cone.
        p.SolidHull([.. Paths.Arc(0, 11, 0, 324, 9).SelectMany(rim => new Xyz[] { (rim.X, 0, rim.Y), (rim.X * 0.5f, 28, rim.Y * 0.5f) })]);
        // The waist is narrowest at 22. The painted band takes the faces centred between 27 and
        // 29.9; the upper limit keeps out any face lying at the very top, at 30.
        p.Lathe(0, Palette.Concrete.Shade(0.8f), 14, (11.4f, -2), (8.6f, 8), (6.8f, 16), (6.3f, 22), (6.6f, 27), (7.1f, 30)).Fade(Palette.Silver).Mottle(0.03f)
            .Paint(Palette.Brick, face => face.Center.Y is > 27 and < 29.9f);
    }

    /// <summary>A power line's lattice tower, 20 high.</summary>
    public static void Pylon(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        Lattice(p, 2.2f, 0.4f, 20, 5, Palette.Steel, 0.18f);
        p.Extrude((0, 14, 0), Palette.Steel, 0.25f, (-4.5f, 0), (4.5f, 0), (0, 0.8f)).Repeat(2, (0, 3.4f, 0));
        // Hangs from the underside of an arm: it starts at 13 and ends at 14. The arms above use
        // the same step of 3.4.
        p.Block((4.2f, 13, 0), (0.25f, 1, 0.25f), Palette.Teal).Mirror().Repeat(2, (0, 3.4f, 0));
    }

    /// <summary>A dockside crane, 26 high, whose boom reaches out to its front.</summary>
    public static void Gantry(this Place p, Spot at, Color? color = null)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Orange;
        foreach (var (x, z) in new Area(-5, -6, 5, 6).Corners)
        {
            // Legs run from 2 below the ground to 18, and they alone are solid, so one can walk
            // beneath the crane.
            p.SolidBlock((x, -2, z), (1.1f, 20, 1.1f), paint);
        }

        p.Beam((5, 8, -6), (5, 17, 6), 0.6f, paint).Mirror();
        p.Box((5, 8, 0), (0.9f, 0.9f, 12), paint).Mirror();
        p.Box((0, 17.5f, 6), (11.4f, 1.3f, 1.3f), paint).MirrorZ();
        // Centred at z 7 and 42 long, so the boom reaches 28 to the front but only 14 to the back.
        p.Box((0, 18.8f, 7), (2.6f, 1.4f, 42), paint.Shade(0.85f));
        p.Block((0, 19.5f, -8), (4.5f, 3, 7), Palette.Silver);
        p.Beam((1, 19, 6), (0, 27, 4), 0.6f, paint).Mirror();
        p.Tube(Palette.Charcoal, 0.14f, 3, (0, 19.5f, 26), (0, 27, 4), (0, 22, -10));
        p.Box((0, 27.3f, 4), 0.7f, Palette.Red).Glow();
        p.Box((0, 17, 14), (2.4f, 2.2f, 2.6f), Palette.Sky).Glow(p.IsDark ? 0.8f : 0);
    }

    public static void Silo(this Place p, Spot at, float radius = 2.6f, float height = 11, Color? color = null)
    {
        using var stand = p.Stand(at);
        p.SolidRound(0, radius, height);
        // A cylinder is placed by its middle, unlike a block, hence half the height.
        p.Cylinder((0, height / 2, 0), radius, height, color ?? Palette.Silver, 12).NoBottom().Mottle(0.04f);
        // Hoops at a quarter, half and three quarters of the height, 0.06 out from the wall.
        p.Lathe((0, height / 4, 0), Palette.Slate, 12, (radius + 0.06f, 0), (radius + 0.06f, 0.2f)).Repeat(3, (0, height / 4, 0));
        p.Dome((0, height, 0), (radius + 0.2f, MathF.Min(radius * 0.6f, 1.8f), radius + 0.2f), Palette.Slate, 12);
        p.Ladder((0, radius + 0.1f), height);
    }

    /// <summary>A farm's wind pump, 12 high.</summary>
    public static void WindPump(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        Lattice(p, 1.3f, 0.2f, 10, 4, Palette.Bark, 0.14f);
        using var hub = p.At((0, 10.2f, 0));
        // Only the blades are inside Spinning. At 55 degrees a second they take about six and a
        // half seconds for a turn.
        p.Spinning(55, m => m.Extrude((0, 0, 0.7f), Palette.Silver, 0.05f, (-0.08f, 0.2f), (0.08f, 0.2f), (0.35f, 2.1f), (-0.35f, 2.1f)).Around(12, (0, 0, 1)));
        // The tail vane is outside the spinning part, so it keeps still behind the blades.
        p.Profile(0, Palette.Red, 0.12f, (0.8f, 0.1f), (-1.4f, 0.1f), (-2.8f, 0.8f), (-2.5f, 0), (-2.8f, -0.8f), (-1.4f, -0.1f), (0.8f, -0.1f));
    }

    /// <summary>A moored or passing cargo ship, 60 long.</summary>
    public static void Ship(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        // The hull starts 2 below the water, so its deck comes out at 5, the height on which the
        // cabin and freight stand. The ship adds no solids.
        p.Loft((0, -2, 0), Palette.Maroon, 6, (0, 9, 54), new(2.6f, 10, 57, Color: Palette.Navy), (7, 11.5f, 62, 1)).Top(Palette.Slate);
        p.Block((0, 5, -21), (9, 8, 7), Palette.White);
        p.Block((0, 11, -21), (9.2f, 1.1f, 7.2f), Palette.Yellow).Glow(0.6f);
        p.Block((0, 13, -23), (2.4f, 3.6f, 2.6f), Palette.Red);
        for (var stack = 0; stack < 9; stack++)
        {
            // Integer division picks the layer and the remainder the place along the deck: five
            // below and four on top. Stack 7 lies at height 7.6 and z 2.
            p.Block((0, 5 + stack / 5 * 2.6f, -12 + stack % 5 * 7), (8, 2.55f, 6.6f), p.Random.Pick(Paints.Freight));
        }
    }

    /// <summary>Four solid legs that draw together as they rise, with zigzag bracing.</summary>
    public static void Lattice(this Place p, float footHalf, float topHalf, float height, int tiers, Color color, float thickness)
    {
        p.Beam((footHalf, -0.5f, footHalf), (topHalf, height, topHalf), thickness, color).Around(4);
        foreach (var (x, z) in new Area(-footHalf, -footHalf, footHalf, footHalf).Corners)
        {
            // Only the lowest 2 of each leg block anything; the rest of the lattice is drawn.
            p.Solid((x, 0, z), (thickness + 0.1f, 2, thickness + 0.1f));
        }

        for (var tier = 0; tier < tiers; tier++)
        {
            // Both are fractions of the full height. With three tiers the first runs from 0.17 to
            // 0.44; each tier starts where the last ended, and the final one ends at exactly 1.
            var (low, high) = ((tier + 0.6f) / (tiers + 0.6f), (tier + 1.6f) / (tiers + 0.6f));
            // The half widths follow the lean of the legs at those heights. The flip is -1 for
            // even tiers and 1 for odd ones.
            var (wide, narrow, flip) = (float.Lerp(footHalf, topHalf, low), float.Lerp(footHalf, topHalf, high), tier % 2 * 2 - 1);
            // Crosses one face from side to side, and Around copies it to the other three. The
            // flip makes the next diagonal start at the corner where this one ends.
            p.Limb((wide * flip, low * height, wide), (-narrow * flip, high * height, narrow), thickness * 0.4f, thickness * 0.4f, color, 3).Around(4);
            p.Limb((wide, low * height, wide), (-wide, low * height, wide), thickness * 0.4f, thickness * 0.4f, color, 3).Around(4);
        }
    }
}
