namespace Tobin.Content;

/// <summary>A point of an outline or a flat size, written as <c>(x, y)</c>, as a vector, or as one number for both.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((float X, float Y) tuple) => new(tuple.X, tuple.Y);

    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Xy(float both) => new(both, both);
}
