namespace Tobin.Engine;

/// <summary>Rotations in degrees: positive yaw turns right, positive pitch looks down, and +z is forward.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 pitchYawRoll) => Euler(pitchYawRoll.X, pitchYawRoll.Y, pitchYawRoll.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0f);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(a, b);
        if (cosine > -0.99999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
        }

        return Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized(), 180f);
    }

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.ToDegrees;

    /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
