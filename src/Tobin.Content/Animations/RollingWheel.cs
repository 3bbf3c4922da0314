/*
 * Turns the flat ground covered since the last frame into pitch.
 */
namespace Tobin.Content;

/// <summary>Turns a wheel by as much ground as it covers.</summary>
public sealed class RollingWheel(float radius) : Component
{
    private Vector3 lastPosition;
    private float degrees;

    protected override void OnStart() => lastPosition = Entity.Position;

    protected override void OnFrame()
    {
        // Arc over radius gives radians: 0.1 covered at radius 0.5 adds 0.2, about 11.5 degrees.
        // The remainder keeps the sum small.
        degrees = (degrees + float.RadiansToDegrees((Entity.Position - lastPosition).Flat().Length() / radius)) % 360;
        lastPosition = Entity.Position;
        Entity.LocalRotation = Rotations.Euler(degrees, 0, 0);
    }
}
