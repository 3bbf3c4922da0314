/*
 * Draws its numbers from one 64-bit state that Next advances, so results depend on the seed and on
 * the order and number of draws.
 */
namespace Tobin.Engine;

/// <summary>Random numbers that repeat for a seed, on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>
    /// string.GetHashCode can differ between runs, so the letters are hashed here.
    /// </summary>
    public static Dice From(string text) => new(text.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    /// <summary>
    /// The list must not be empty: Range(0, 0) returns 0, and there would be no such item.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 OnSphere()
    {
        // Slices of equal height have equal area on a sphere, so an even height spreads the points
        // evenly.
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1f - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>
    /// Volume grows with the cube of the radius, hence the cube root: a Value of 0.125 gives radius
    /// 0.5.
    /// </summary>
    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
