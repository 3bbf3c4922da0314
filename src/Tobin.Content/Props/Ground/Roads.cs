namespace Tobin.Content;

/// <summary>Roads, car parks and the paint on them.</summary>
public static class Roads
{
    private static readonly Color Worn = Palette.Silver.Mixed(Palette.Cream, 0.5f);

    /// <summary>A street with a dashed line, kerbs and pavements; kerbs and dashes give way where other asphalt joins it.</summary>
    public static void Road(this Place p, float width, params ReadOnlySpan<Xy> path) => p.Lane(width, 2.4f, path);

    /// <summary>A road with pavements of this width; with none it has no kerbs either.</summary>
    public static void Lane(this Place p, float width, float pavement, params ReadOnlySpan<Xy> path)
    {
        var line = Paths.Rounded(path, width * 1.3f, 2.5f);
        var (left, right) = (Outline.Offset(line, width / 2), Outline.Offset(line, -width / 2));
        if (pavement > 0)
        {
            p.LayStrip(Surface.Paving, Outline.Offset(line, width / 2 + pavement), left, underRoads: true);
            p.LayStrip(Surface.Paving, right, Outline.Offset(line, -width / 2 - pavement), underRoads: true);
            p.Lastly(() => Kerb(p, Outline.Offset(line, width / 2 + 0.13f)));
            p.Lastly(() => Kerb(p, Outline.Offset(line, -width / 2 - 0.13f)));
        }

        p.LayStrip(Surface.Asphalt, left, right);
        p.Lastly(() =>
        {
            for (var index = 1; index < line.Length; index += 2)
            {
                if (p.AsphaltLayersAt((line[index].X, 0, line[index].Y)) == 1)
                {
                    PaintNow(p, Palette.Gold.Mixed(Palette.Cream, 0.3f), 0.18f, line[index - 1], line[index]);
                }
            }
        });
    }

    /// <summary>A round end for a street, with its pavement.</summary>
    public static void TurningCircle(this Place p, Xy center, float radius)
    {
        var rim = Array.ConvertAll(Paths.Arc(center, radius, steps: 28), point => point.Vector);
        p.LayStrip(Surface.Paving, Array.ConvertAll(Paths.Arc(center, radius + 2.4f, steps: 28), point => point.Vector), rim, underRoads: true);
        p.Patch(Surface.Asphalt, (center.X, center.Y), radius + 0.05f, ragged: 0);
        p.Lastly(() => Kerb(p, Outline.Offset(rim, 0.2f)));
    }

    /// <summary>A kerbed bed of another surface, such as a grass island in a car park.</summary>
    public static void Island(this Place p, Surface surface, Area area)
    {
        p.Pave(surface, area);
        p.Runs(area.Loop, length => p.Block(0, (length + 0.24f, p.Random.Range(0.13f, 0.15f), 0.26f), Palette.Silver).NoBottom());
    }

    /// <summary>A painted line.</summary>
    public static void Line(this Place p, Color color, float width, params Xy[] path) => p.Lastly(() =>
    {
        for (var index = 1; index < path.Length; index++)
        {
            PaintNow(p, color, width, path[index - 1].Vector, path[index].Vector);
        }
    });

    /// <summary>A row of parking bays, each 3 wide and 5.5 deep, centred on the spot and open toward its front.</summary>
    public static void ParkingBays(this Place p, Spot at, int count)
    {
        using var stand = p.Stand(at);
        var half = count * 1.5f;
        p.Line(Worn, 0.14f, (-half, -2.75f), (half, -2.75f));
        for (var bay = 0; bay <= count; bay++)
        {
            p.Line(Worn, 0.14f, (bay * 3 - half, -2.75f), (bay * 3 - half, 2.75f));
        }
    }

    /// <summary>A striped crossing over a road of this width that runs the way the spot faces.</summary>
    public static void Crossing(this Place p, Spot at, float roadWidth = 8)
    {
        using var stand = p.Stand(at);
        foreach (var (x, _) in Place.Bays(roadWidth - 0.6f, 1.2f))
        {
            p.Line(Worn, 0.6f, (x, -1.6f), (x, 1.6f));
        }
    }

    /// <summary>An arrow on the ground, pointing the way the spot faces.</summary>
    public static void GroundArrow(this Place p, Spot at, Color? color = null) => Decal(p, at, height => p
        .Flat((0, height, 0), color ?? Worn, (-0.2f, -1.5f), (0.2f, -1.5f), (0.2f, 0.3f), (0.7f, 0.3f), (0, 1.5f), (-0.7f, 0.3f), (-0.2f, 0.3f)));

    /// <summary>Words on the ground, read by someone who looks the way the spot faces.</summary>
    public static void GroundText(this Place p, Spot at, string text, float size = 1.4f, Color? color = null) =>
        Decal(p, at, height => p.Text((0, height, 0), text, size, color ?? Worn));

    public static void Manhole(this Place p, Spot at)
    {
        Decal(p, at, height => p.Disc((0, height, 0), 0.6f, Palette.Charcoal, 10));
        Decal(p, at, height => p.Panel((0, height + 0.004f, 0), (0.7f, 0.09f), Palette.Slate).Repeat(3, (0, 0.22f, 0)).Warp(point => point - new Vector3(0, 0.22f, 0)));
    }

    /// <summary>Two black tyre marks curving away from the spot.</summary>
    public static void SkidMarks(this Place p, Spot at)
    {
        using var stand = p.Stand(at);
        p.Line(Palette.Asphalt.Shade(0.95f), 0.24f, Paths.Arc((9, 0), 8.2f, 270, 320, 6));
        p.Line(Palette.Asphalt.Shade(0.95f), 0.24f, Paths.Arc((9, 0), 9.8f, 270, 320, 6));
    }

    /// <summary>A yellow and black warning strip on the ground.</summary>
    public static void HazardStrip(this Place p, Xy from, Xy to) => p.Runs([from, to], length =>
    {
        foreach (var (x, width) in Place.Bays(length, 1))
        {
            p.Line(Palette.Gold, 0.5f, (x - width / 2, 0), (x, 0));
            p.Line(Palette.Charcoal, 0.5f, (x, 0), (x + width / 2, 0));
        }
    });

    private static void Decal(Place p, Spot at, Func<float, Shape> draw)
    {
        using var stand = p.Stand(at);
        p.Lastly(() => draw(p.PaintHeight(0, 0) + 0.004f).Turn(180, -90));
    }

    private static void PaintNow(Place p, Color color, float width, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var height = MathF.Max(p.PaintHeight(from.X, from.Y), p.PaintHeight(to.X, to.Y)) + width * 0.004f;
        var (start, end, left) = (new Vector3(from.X, height, from.Y), new Vector3(to.X, height, to.Y), new Vector3(-along.Y, 0, along.X));
        p.Polygon(color, start + left, end + left, end - left, start - left);
    }

    private static void Kerb(Place p, Vector2[] line)
    {
        for (var index = 1; index < line.Length; index++)
        {
            var (from, to) = (new Vector3(line[index - 1].X, 0.04f, line[index - 1].Y), new Vector3(line[index].X, 0.04f, line[index].Y));
            var middle = (from + to) / 2;
            var world = p.ToWorld(middle);
            if (p.AsphaltLayersAt(middle) == 0 && p.Bounds.DistanceTo(world.X, world.Z) < 25)
            {
                p.Beam(from, to, (0.24f, 0.16f), Palette.Silver.Shade(0.9f + 0.05f * Scatter.At(middle))).NoBottom();
            }
        }
    }
}
