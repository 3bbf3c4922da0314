namespace Tobin.Content;

public partial class Model
{
    /// <summary>A box round its centre: 12 triangles, or 44 with a bevel.</summary>
    public Shape Box(Xyz center, Xyz size, Color color, float bevel = 0)
    {
        var half = size.Vector / 2;
        var cut = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[][] rings = cut <= 0
            ? [Rectangle(-half.Y, 0), Rectangle(half.Y, 0)]
            : [Inset(-half.Y), Octagon(cut - half.Y), Octagon(half.Y - cut), Inset(half.Y)];
        return Stitch(default, rings, _ => color).Move(center.X, center.Y, center.Z);

        Vector3[] Rectangle(float y, float inset) =>
            [new(half.X - inset, y, half.Z - inset), new(half.X - inset, y, inset - half.Z),
                new(inset - half.X, y, inset - half.Z), new(inset - half.X, y, half.Z - inset)];

        Vector3[] Inset(float y)
        {
            var corners = Rectangle(y, cut);
            return [corners[0], corners[0], corners[1], corners[1], corners[2], corners[2], corners[3], corners[3]];
        }

        Vector3[] Octagon(float y) =>
        [
            new(half.X - cut, y, half.Z), new(half.X, y, half.Z - cut), new(half.X, y, cut - half.Z), new(half.X - cut, y, -half.Z),
            new(cut - half.X, y, -half.Z), new(-half.X, y, cut - half.Z), new(-half.X, y, half.Z - cut), new(cut - half.X, y, half.Z),
        ];
    }

    /// <summary>A box that stands on the given point and turns about it.</summary>
    public Shape Block(Xyz foot, Xyz size, Color color, float bevel = 0)
    {
        var shape = Box((0, size.Y / 2, 0), size, color, bevel);
        return shape.PivotAtOrigin().Move(foot.X, foot.Y, foot.Z);
    }

    /// <summary>An upright cylinder round its centre; lay it down with <see cref="Shape.AlongX"/> or <see cref="Shape.AlongZ"/>.</summary>
    public Shape Cylinder(Xyz center, float radius, float height, Color color, int sides = 8, float bevel = 0)
    {
        var half = height / 2;
        return bevel <= 0
            ? Lathe(center, color, sides, (radius, -half), (radius, half))
            : Lathe(center, color, sides, (radius - bevel, -half), (radius, bevel - half), (radius, half - bevel), (radius - bevel, half));
    }

    /// <summary>A cone standing on the given point.</summary>
    public Shape Cone(Xyz foot, float radius, float height, Color color, int sides = 8) => Lathe(foot, color, sides, (radius, 0), (0, height));

    /// <summary>A profile of (radius, height) points spun round the upright axis, with its ends closed.</summary>
    public Shape Lathe(Xyz at, Color color, int sides, params ReadOnlySpan<Xy> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (var index = 0; index < rings.Length; index++)
        {
            var (radius, height) = profile[index];
            rings[index] = Circle(at.Vector + Vector3.UnitY * height, Vector3.UnitX * radius, Vector3.UnitZ * radius, sides);
        }

        return Stitch(at, rings, _ => color, capped: profile[0] != profile[^1]);
    }

    /// <summary>A ball, or an egg when given three radii: 2 × sides × (bands − 1) triangles.</summary>
    public Shape Ball(Xyz center, Xyz radius, Color color, int sides = 8, int bands = 5)
    {
        var profile = new Xy[bands + 1];
        for (var band = 0; band <= bands; band++)
        {
            var (sine, cosine) = float.SinCosPi((float)band / bands);
            profile[band] = (sine, -cosine);
        }

        return Lathe(center, color, sides, profile).Scale(radius.X, radius.Y, radius.Z);
    }

    /// <summary>The upper half of a ball, standing on the given point.</summary>
    public Shape Dome(Xyz foot, Xyz radius, Color color, int sides = 8) =>
        Lathe(foot, color, sides, (1, 0), (0.87f, 0.5f), (0.5f, 0.87f), (0, 1)).Scale(radius.X, radius.Y, radius.Z);

    /// <summary>A lumpy, mottled ball of 36 triangles: foliage, rock, smoke, hair.</summary>
    public Shape Blob(Xyz center, Xyz radius, Color color, int seed = 0) =>
        Ball(center, 1, color, 6, 4).Jitter(0.16f, seed).Turn(seed * 47).Scale(radius.X, radius.Y, radius.Z).Mottle();

    /// <summary>A ring lying flat: a tyre, a halo, a handle.</summary>
    public Shape Torus(Xyz center, float radius, float thickness, Color color, int sides = 10, int around = 4)
    {
        var profile = new Xy[around + 1];
        for (var index = 0; index <= around; index++)
        {
            var (sine, cosine) = float.SinCosPi(2 * (index % around + 0.5f) / around);
            profile[index] = (radius + thickness * cosine, thickness * sine);
        }

        return Lathe(center, color, sides, profile);
    }

    /// <summary>A tapered prism between two points; it turns about the first.</summary>
    public Shape Limb(Xyz from, Xyz to, float fromRadius, float toRadius, Color color, int sides = 6) =>
        Tube(color, (fromRadius, toRadius), sides, from, to);

    /// <summary>A plank or girder of (width, height) between two points.</summary>
    public Shape Beam(Xyz from, Xyz to, Xy size, Color color)
    {
        var along = Vector3.Normalize(to.Vector - from.Vector);
        var across = Across(along);
        var (u, v) = (across * size.X * MathF.Sqrt(0.5f), Vector3.Cross(across, along) * size.Y * MathF.Sqrt(0.5f));
        return Stitch(from, [Circle(from, u, v, 4), Circle(to, u, v, 4)], _ => color);
    }

    /// <summary>A pipe along a path; the radius is one number or (first, last).</summary>
    public Shape Tube(Color color, Xy radius, int sides, params ReadOnlySpan<Xyz> path)
    {
        var rings = new Vector3[path.Length][];
        var across = Across(Vector3.Normalize(path[1].Vector - path[0].Vector));
        for (var index = 0; index < path.Length; index++)
        {
            var before = index > 0 ? Vector3.Normalize(path[index].Vector - path[index - 1].Vector) : default;
            var after = index < path.Length - 1 ? Vector3.Normalize(path[index + 1].Vector - path[index].Vector) : default;
            var along = Vector3.Normalize(before + after);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var reach = float.Lerp(radius.X, radius.Y, index / (path.Length - 1f));
            rings[index] = Circle(path[index], across * reach, Vector3.Cross(across, along) * reach, sides);
        }

        return Stitch(path[0], rings, _ => color);
    }

    /// <summary>A skin over upright slices (y, width, depth[, z]); 4 sides make it square, 8 a rounded box, others oval.</summary>
    public Shape Loft(Xyz at, Color color, int sides, params ReadOnlySpan<Section> sections)
    {
        var rings = new Vector3[sections.Length][];
        var colors = new Color[sections.Length];
        var toFlats = 0.5f / MathF.Cos(MathF.PI / sides);
        for (var index = 0; index < rings.Length; index++)
        {
            var slice = sections[index];
            colors[index] = color = slice.Color ?? color;
            var center = at.Vector + new Vector3(slice.X, slice.Y, slice.Z);
            rings[index] = Circle(center, Vector3.UnitX * slice.Width * toFlats, Vector3.UnitZ * slice.Depth * toFlats, sides);
            for (var corner = 0; sides == 8 && corner < sides; corner++)
            {
                var offset = rings[index][corner] - center;
                rings[index][corner] = center + offset * (corner % 4 is 0 or 3 ? new Vector3(1.4f, 1, 1) : new Vector3(1, 1, 1.4f));
            }
        }

        return Stitch(at, rings, band => colors[band]);
    }

    /// <summary>A skin over any rings of equally many points, with both ends closed.</summary>
    public Shape Skin(Color color, params Vector3[][] rings) => Stitch(rings[0][0], rings, _ => color);

    private static Vector3 Across(Vector3 along) =>
        Vector3.Normalize(MathF.Abs(along.Y) > 0.99f ? Vector3.Cross(along, Vector3.UnitZ) : Vector3.Cross(Vector3.UnitY, along));

    private static Vector3[] Circle(Vector3 center, Vector3 u, Vector3 v, int sides)
    {
        var ring = new Vector3[sides];
        for (var index = 0; index < sides; index++)
        {
            var (sine, cosine) = float.SinCosPi((2f * index + 1) / sides);
            ring[index] = center + u * sine + v * cosine;
        }

        return ring;
    }

    private Shape Stitch(Vector3 pivot, Vector3[][] rings, Func<int, Color> colorOf, bool capped = true, bool orient = true)
    {
        var shape = Begin(pivot);
        var sides = rings[0].Length;
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (lower, upper, color) = (rings[band], rings[band + 1], colorOf(band));
            for (var index = 0; index < sides; index++)
            {
                var next = (index + 1) % sides;
                shape.Quad(lower[index], lower[next], upper[next], upper[index], color);
            }
        }

        for (var index = 1; capped && index < sides - 1; index++)
        {
            shape.Triangle(rings[0][0], rings[0][index + 1], rings[0][index], colorOf(0));
            shape.Triangle(rings[^1][0], rings[^1][index], rings[^1][index + 1], colorOf(rings.Length - 1));
        }

        return orient ? shape.Outward() : shape;
    }
}
