namespace Tobin.Engine;

/// <summary>Small pieces of arithmetic that movement and animation share.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Goes from one value to another; the fraction is kept within 0 to 1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

    /// <summary>The shortest turn from one angle to another, -180 to 180 degrees.</summary>
    public static float AngleBetween(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to get there.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta) => new(
        Damp(current.X, target.X, ref velocity.X, smoothTime, delta),
        Damp(current.Y, target.Y, ref velocity.Y, smoothTime, delta));

    /// <summary>The unit vector along this one, or zero if it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0f, vector.Z);

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);
}
