namespace Tobin.Content;

/// <summary>Windows, doors, awnings and roofs, for the stock buildings and for one's own. Wall pieces sit at z = 0 and face +z.</summary>
public static class Facades
{
    /// <summary>Describes the four walls of a box, each in its own frame; gives the wall's length and whether it is the front.</summary>
    public static void Walls(this Place p, float width, float depth, Action<float, bool> describe)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            using var turn = p.At(0, wall * 90);
            using var face = p.At((0, 0, (wall % 2 == 0 ? depth : width) / 2));
            describe(wall % 2 == 0 ? width : depth, wall == 0);
        }
    }

    /// <summary>A pane that may be lit after dark.</summary>
    public static Shape Glass(this Place p, Xyz center, Xy size, float litShare = 0.6f) => p.IsDark && p.Random.Chance(litShare)
        ? p.Panel(center, size, Palette.Gold.Mixed(Palette.Sand, p.Random.Range(0.2f, 0.7f))).Glow(0.6f)
        : p.Panel(center, size, Palette.Denim.Mixed(p.IsDark ? Palette.Navy : Palette.Sky, p.Random.Range(0.1f, 0.45f)));

    /// <summary>A framed window with a sill; now and then it has been boarded up.</summary>
    public static void Window(this Place p, float x, float y, Xy size, Color? shutters = null)
    {
        using var at = p.At((x, y, 0));
        p.Panel((0, 0, 0.03f), (size.X + 0.26f, size.Y + 0.26f), Palette.White);
        p.Glass((0, 0, 0.045f), size);
        p.Panel((0, 0, 0.06f), (0.07f, size.Y), Palette.White);
        p.Panel((0, size.Y * 0.15f, 0.06f), (size.X, 0.07f), Palette.White);
        p.Box((0, -size.Y / 2 - 0.14f, 0.08f), (size.X + 0.44f, 0.12f, 0.24f), Palette.Silver).Without(face => face.Normal.Z < -0.5f || MathF.Abs(face.Normal.X) > 0.5f);
        if (shutters is { } paint)
        {
            p.Panel((size.X / 2 + 0.36f, 0, 0.04f), (0.4f, size.Y + 0.2f), paint).Mirror();
        }

        if (p.Random.Chance(0.14f))
        {
            p.Panel((0, 0.25f, 0.09f), (size.X + 0.5f, 0.26f), Palette.Wood).Turn(roll: 14);
            p.Panel((0, -0.25f, 0.1f), (size.X + 0.5f, 0.26f), Palette.Dirt).Turn(roll: -10);
        }
    }

    /// <summary>A painted door that does not open, with its frame and step.</summary>
    public static void Doorway(this Place p, float x, Color color)
    {
        using var at = p.At((x, 0, 0));
        p.Block(0, (1.55f, 2.5f, 0.24f), Palette.White).NoBottom();
        p.Panel((0, 1.2f, 0.135f), (1.2f, 2.25f), color);
        p.Glass((0, 1.8f, 0.15f), (0.7f, 0.55f));
        p.Panel((0, 0.65f, 0.15f), (0.7f, 0.7f), color.Shade(0.8f));
        p.Disc((-0.45f, 1.15f, 0.16f), 0.06f, Palette.Gold, 5);
        p.Block((0, 0, 0.3f), (1.9f, 0.13f, 0.7f), Palette.Concrete).NoBottom();
    }

    /// <summary>A slatted loading door.</summary>
    public static void Shutter(this Place p, float x, Xy size, Color color)
    {
        p.Block((x, 0, 0), (size.X + 0.5f, size.Y + 0.35f, 0.26f), Palette.Charcoal).NoBottom();
        p.Panel((x, size.Y / 2, 0.145f), size, color);
        p.Panel((x, 0.35f, 0.16f), (size.X, 0.07f), color.Shade(0.75f)).Repeat((int)(size.Y / 0.45f), (0, 0.45f, 0));
    }

    /// <summary>A striped canopy with a scalloped edge, hung from this point.</summary>
    public static void Awning(this Place p, Xyz top, float width, Color color, float reach = 1.4f)
    {
        using var at = p.At(top);
        var stripe = 0;
        foreach (var (x, bay) in Place.Bays(width, 0.6f))
        {
            var (paint, left, right) = (stripe++ % 2 == 0 ? color : Palette.White, x - bay / 2, x + bay / 2);
            p.Polygon(paint, (left, 0, 0), (left, -0.55f, reach), (right, -0.55f, reach), (right, 0, 0)).TwoSided();
            p.Polygon(paint, (left, -0.55f, reach), (left, -0.75f, reach), (x, -0.88f, reach), (right, -0.75f, reach), (right, -0.55f, reach)).TwoSided();
        }
    }

    /// <summary>A tiled roof with eaves and gables whose ridge runs along x, over walls that end at this height.</summary>
    public static void PitchedRoof(this Place p, float height, float width, float depth, float rise, Color roof, Color gable)
    {
        const int Courses = 4;
        var half = depth / 2;
        var (eave, drop) = (half + 0.55f, 0.55f * rise / half);
        p.Profile((0, height, 0), gable, width, (-half, 0), (half, 0), (0, rise));
        p.SolidHull((-width / 2, height, -half), (width / 2, height, -half), (-width / 2, height, half),
            (width / 2, height, half), (-width / 2, height + rise, 0), (width / 2, height + rise, 0));
        p.Profile((0, height, 0), Palette.White, width + 0.7f, (-eave, -drop - 0.08f), (0, rise - 0.08f),
            (eave, -drop - 0.08f), (eave, 0.14f - drop), (0, rise + 0.14f), (-eave, 0.14f - drop));
        for (var course = 0; course < Courses; course++)
        {
            var (upper, lower) = (Slope((float)course / Courses), Slope((course + 1.03f) / Courses));
            p.Profile((0, height + 0.12f, 0), roof.Shade(course % 2 == 0 ? 1 : 0.93f), width + 0.9f,
                upper, lower, lower + new Vector2(0, 0.2f), upper + new Vector2(0, 0.1f)).MirrorZ();
        }

        Vector2 Slope(float share) => new(eave * share, rise - (rise + drop) * share);
    }

    /// <summary>A flat roof with a cornice, and clutter on it unless somebody is to stand there.</summary>
    public static void FlatRoof(this Place p, float height, float width, float depth, Color trim, bool clutter = true)
    {
        p.Block((0, height - 0.3f, 0), (width + 0.5f, 0.32f, depth + 0.5f), trim).Top(Palette.Slate);
        p.Block((0, height, depth / 2), (width + 0.7f, 0.3f, 0.7f), trim).MirrorZ();
        p.Block((width / 2, height, 0), (0.7f, 0.3f, depth - 0.7f), trim).Mirror();
        if (clutter)
        {
            p.Block((p.Random.Spread(width / 3), height, -depth / 6), (1.7f, 1.2f, 1.3f), Palette.Silver).Top(Palette.Steel);
            p.Lathe((p.Random.Spread(width / 3), height, depth / 6), Palette.Steel, 6, (0.2f, 0), (0.2f, 1.1f), (0.45f, 1.1f), (0, 1.5f));
        }
    }

    /// <summary>A solid box of walls on a plinth.</summary>
    public static void Shell(this Place p, float width, float height, float depth, Color wall)
    {
        p.SolidBlock(0, (width, height, depth), wall).NoBottom();
        p.Block((0, -0.2f, 0), (width + 0.14f, 0.7f, depth + 0.14f), wall.Mixed(Palette.Slate, 0.55f)).NoBottom();
    }

    /// <summary>Lines across a wall: weatherboards.</summary>
    public static void Siding(this Place p, float length, float height, Color wall) =>
        p.Panel((0, 0.9f, 0.012f), (length, 0.05f), wall.Shade(0.87f)).Repeat((int)((height - 0.5f) / 0.5f), (0, 0.5f, 0));

    /// <summary>Upright lines on a wall: planks or corrugation.</summary>
    public static void Ribs(this Place p, float length, float height, Color wall, float pitch = 0.8f)
    {
        foreach (var (x, bay) in Place.Bays(length, pitch))
        {
            p.Panel((x, height / 2, 0.012f), (bay * 0.3f, height), wall.Shade(0.86f));
        }
    }

    /// <summary>A few bricks showing on a wall.</summary>
    public static void Brickwork(this Place p, float length, float height, Color wall)
    {
        for (var left = (int)(length * height / 7) + 1; left > 0 && length > 1.5f; left--)
        {
            var at = new Vector3(p.Random.Spread(length / 2 - 0.65f),
                MathF.Round(p.Random.Range(0.3f, MathF.Max(height - 0.7f, 0.3f)) * 4) / 4, 0.01f + left % 4 * 0.002f);
            p.Panel(at, (0.55f, 0.2f), wall.Shade(p.Random.Pick(0.87f, 1.1f))).Repeat(2, (0.3f, 0.25f, 0));
        }
    }
}
