namespace Tobin.Engine;

/// <summary>A ribbon of light through the places where its entity has just been.</summary>
public sealed class Trail : Component
{
    private const float Spacing = 0.15f;

    private readonly List<(Vector3 Position, double Time)> points = [];

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.05f;

    /// <summary>How long a stretch of it lasts.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>Whether its entity is destroyed once it has stopped and the ribbon has faded.</summary>
    public bool TidiesUp { get; set; }

    public int PointCount => points.Count;

    public void AddPoint(Vector3 position) => points.Add((position, Time.Now));

    /// <summary>A point, oldest first, and how much of its life is left. The oldest is drawn in toward the next as it fades.</summary>
    public (Vector3 Position, float Strength) Point(int index)
    {
        var age = Maths.Clamp01((float)(Time.Now - points[index].Time) / Seconds);
        var position = index == 0 && points.Count > 1 ? Vector3.Lerp(points[0].Position, points[1].Position, age * age) : points[index].Position;
        return (position, 1f - age);
    }

    protected override void OnPresent()
    {
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Entity.Position) > Spacing)
        {
            AddPoint(Entity.Position);
        }

        while (points.Count > 1 && Time.Now - points[0].Time > Seconds)
        {
            points.RemoveAt(0);
        }

        if (TidiesUp && Time.Now - points[^1].Time > Seconds)
        {
            Entity.Destroy();
        }
    }

    protected override void OnDisable() => points.Clear();
}
