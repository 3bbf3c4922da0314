namespace Tobin.Content;

/// <summary>A point or size that can be written as <c>(x, y, z)</c>, as a vector, or as one number for all three.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((float X, float Y, float Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Xyz(float all) => new(all, all, all);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}
