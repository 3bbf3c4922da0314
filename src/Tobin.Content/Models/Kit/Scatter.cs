namespace Tobin.Content;

/// <summary>Repeatable variety for art: the same seed always gives the same picks, whatever the game's dice do.</summary>
public sealed class Scatter(int seed)
{
    private uint state = Stir((uint)seed + 0x51ED27u);

    /// <summary>A number from -1 to 1 that depends only on the place and the salt.</summary>
    public static float At(Vector3 point, int salt = 0)
    {
        var hash = Stir((uint)salt + (uint)(int)MathF.Round(point.X * 509));
        hash = Stir(hash + (uint)(int)MathF.Round(point.Y * 509));
        hash = Stir(hash + (uint)(int)MathF.Round(point.Z * 509));
        return (hash >> 8) / 8388608f - 1;
    }

    /// <summary>Smooth noise from -1 to 1 with bumps about one unit apart.</summary>
    public static float Rolling(float x, float z, int salt = 0)
    {
        var (left, near) = (MathF.Floor(x), MathF.Floor(z));
        var (u, v) = (Ease(x - left), Ease(z - near));
        return float.Lerp(Row(near), Row(near + 1), v);

        float Row(float row) => float.Lerp(At(new(left, 0, row), salt), At(new(left + 1, 0, row), salt), u);
        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    public float Next()
    {
        state += 0x9E3779B9u;
        return (Stir(state) >> 8) / 16777216f;
    }

    public float Range(float least, float most) => least + (most - least) * Next();

    public float Spread(float reach) => Range(-reach, reach);

    public int Below(int count) => (int)(Next() * count);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    private static uint Stir(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352Du;
        value = (value ^ (value >> 15)) * 0x846CA68Bu;
        return value ^ (value >> 16);
    }
}
