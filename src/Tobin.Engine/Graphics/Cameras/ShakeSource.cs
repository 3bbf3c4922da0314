namespace Tobin.Engine;

/// <summary>Shakes the camera, the less the farther away it is.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>About 0.2 for a gun's kick, 1.5 for a blast.</summary>
    public float Strength { get; set; } = 1f;

    public float Range { get; set; } = 60f;

    public void Emit(float force = 1f)
    {
        if (Scene.Find<Camera>() is not { } camera)
        {
            return;
        }

        camera.Shake(Strength * force * Maths.InverseLerp(Range, 0f, Vector3.Distance(camera.Entity.Position, Entity.Position)));
    }
}
