namespace Tobin.Content;

/// <summary>Pops a model up to its size when it is shown, then turns it, lingering where it is seen best.</summary>
public sealed class Turntable(float size) : Component
{
    private const float PopSeconds = 0.25f;
    private const float TurnSeconds = 9;
    private const float Linger = 0.4f;

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        var left = 1 - Maths.Clamp01(age / PopSeconds);
        var angle = ((age / TurnSeconds) - 0.07f) * MathF.Tau;
        Entity.LocalScale = new Vector3(size * (1 - (0.6f * left * left * ((2.7f * left) - 1.7f))));
        Entity.LocalRotation = Rotations.Euler(0, 0, -6) * Rotations.Yaw((angle - (Linger * MathF.Sin(2 * angle))) * Maths.ToDegrees);
        Entity.LocalPosition = Vector3.UnitY * 0.02f * MathF.Sin(age * 2);
    }
}
