namespace Tobin.Engine;

/// <summary>One spark, puff or shard in flight. It is not born yet while its age is negative.</summary>
public struct Particle
{
    public ParticleStyle Style;
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Age;
    public float Life;
    public float BirthSize;

    /// <summary>In degrees.</summary>
    public float Angle;
    public float Spin;

    /// <summary>A number from 0 to 1 of its own, for whatever else should differ between particles.</summary>
    public float Quirk;

    public readonly float Size
    {
        get
        {
            var (from, to, fraction) = Keys(Style.Growth);
            return BirthSize * Maths.Lerp(from, to, fraction);
        }
    }

    public readonly Color Color
    {
        get
        {
            var (from, to, fraction) = Keys(Style.Colors);
            return Tint * Color.Lerp(from, to, fraction);
        }
    }

    public readonly float Glow
    {
        get
        {
            var (from, to, fraction) = Keys(Style.Glow);
            return Maths.Lerp(from, to, fraction);
        }
    }

    private readonly (T From, T To, float Fraction) Keys<T>(T[] keys)
    {
        var place = Maths.Clamp01(Age / Life) * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
