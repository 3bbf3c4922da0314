namespace Tobin.Content;

/// <summary>Walks a figure round an oval for ever, to bring the street behind a menu to life.</summary>
public sealed class Stroller(Vector3 center, Vector2 radii, float speed, float startDegrees) : Component
{
    private float angle = startDegrees * Maths.ToRadians;

    protected override void OnCreate() => Walk(0);

    protected override void OnFrame() => Walk(Time.Delta);

    private void Walk(float seconds)
    {
        var heading = new Vector3(MathF.Cos(angle) * radii.X, 0, -MathF.Sin(angle) * radii.Y);
        angle += speed * seconds / heading.Length();
        Entity.Position = center + new Vector3(MathF.Sin(angle) * radii.X, 0, MathF.Cos(angle) * radii.Y);
        Entity.Rotation = Rotations.Facing(heading * speed);
    }
}
