namespace Tobin.Content;

/// <summary>Lets a camera drift slowly about its place, so that a still scene has depth.</summary>
public sealed class Hovering(float reach) : Component
{
    private Vector3 home;
    private float age;

    protected override void OnCreate() => home = Entity.Position;

    protected override void OnFrame()
    {
        age += Time.Delta;
        Entity.Position = home + (reach * ((Entity.Right * MathF.Sin(age * 0.35f)) + (Entity.Up * 0.3f * MathF.Sin(age * 0.5f))));
    }
}
