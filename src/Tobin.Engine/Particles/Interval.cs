namespace Tobin.Engine;

/// <summary>A number to be drawn from between two.</summary>
public readonly record struct Interval(float Least, float Most)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Least, float Most) ends) => new(ends.Least, ends.Most);

    public float Draw(Dice dice) => dice.Range(Least, Most);
}
