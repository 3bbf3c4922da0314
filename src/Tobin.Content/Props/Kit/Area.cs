namespace Tobin.Content;

/// <summary>A rectangle of ground, written <c>(west, south, east, north)</c>: least x and z, then greatest.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector2 Center => new((West + East) / 2, (South + North) / 2);

    /// <summary>Anticlockwise from the south-west.</summary>
    public Xy[] Corners => [(West, South), (East, South), (East, North), (West, North)];

    /// <summary>The way round it and back to the start, for a wall or a fence.</summary>
    public Xy[] Loop => [.. Corners, (West, South)];

    public static implicit operator Area((float West, float South, float East, float North) area) =>
        new(MathF.Min(area.West, area.East), MathF.Min(area.South, area.North), MathF.Max(area.West, area.East), MathF.Max(area.South, area.North));

    public static Area Around(IEnumerable<Vector2> points)
    {
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(least.X, least.Y, most.X, most.Y);
    }

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    public bool Overlaps(Area other) => West < other.East && East > other.West && South < other.North && North > other.South;

    public float DistanceTo(float x, float z) => float.Hypot(x - Math.Clamp(x, West, East), z - Math.Clamp(z, South, North));
}
