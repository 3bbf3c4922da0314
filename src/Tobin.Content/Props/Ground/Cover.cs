namespace Tobin.Content;

/// <summary>A stretch of surface laid over the ground, lifted a hair above whatever it hides.</summary>
internal sealed record Cover(Surface Surface, Vector2[] Rim, float Floor, float Lift)
{
    public Area Extent { get; } = Area.Around(Rim);

    public bool Contains(Vector3 point)
    {
        if (!Extent.Contains(point.X, point.Z) || MathF.Abs(point.Y - Floor) > 0.2f)
        {
            return false;
        }

        var inside = false;
        for (int index = 0, before = Rim.Length - 1; index < Rim.Length; before = index++)
        {
            var (a, b) = (Rim[index], Rim[before]);
            inside ^= a.Y > point.Z != b.Y > point.Z && point.X < a.X + (b.X - a.X) * (point.Z - a.Y) / (b.Y - a.Y);
        }

        return inside;
    }
}
