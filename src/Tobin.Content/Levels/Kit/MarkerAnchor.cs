namespace Tobin.Content;

/// <summary>Stands wherever the next thing to do is, for the on-screen marker to point at.</summary>
public sealed class MarkerAnchor(Func<Vector3> next) : Component
{
    public static Entity Add(Scene scene, Func<Vector3> next) => scene.Add("Marker anchor", next()).Add(new MarkerAnchor(next)).Entity;

    protected override void OnFrame() => Entity.Position = next();
}
