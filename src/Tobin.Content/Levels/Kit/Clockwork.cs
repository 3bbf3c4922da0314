namespace Tobin.Content;

/// <summary>Keeps a piece of scenery moving, by posing it for the time that has passed.</summary>
public sealed class Clockwork(Action<Entity, float> pose) : Component
{
    public static void Add(Scene scene, Mesh mesh, Xyz at, Action<Entity, float> pose) =>
        scene.Add("Clockwork", at.Vector, 180).MeshPart("Moving part", mesh).Entity.Add(new Clockwork(pose));

    protected override void OnFrame() => pose(Entity, (float)Time.Now);
}
