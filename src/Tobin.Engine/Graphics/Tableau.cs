namespace Tobin.Engine;

/// <summary>Scenes that exist only to be looked at.</summary>
public static class Tableau
{
    /// <summary>Builds a scene in an app of its own, and lets it play for a while if asked.</summary>
    public static Scene Build(string name, Action<Scene> build, float seconds, Resources resources)
    {
        Scene? built = null;
        Dictionary<string, Action<Scene>> scenes = new() { [name] = build };
        var app = new App(new GameDefinition(name, scenes, resources), new Platform());
        if (seconds <= 0f)
        {
            build(built = new Scene(app, name));
        }

        for (var time = 0f; time < seconds; time += Time.RealDelta)
        {
            app.Step();
        }

        return built ?? app.Scene;
    }

    /// <summary>The components of a kind that show, whether or not the scene has been started.</summary>
    public static List<T> Shown<T>(Scene scene) where T : Component => scene.Scan<T>().FindAll(component => component.Enabled && IsActive(component.Entity));

    /// <summary>Every vertex that shows, in the world.</summary>
    public static List<Vector3> Outline(Scene scene)
    {
        List<Vector3> points = [];
        foreach (var renderer in Shown<Renderer>(scene))
        {
            Matrix4x4[] poses = renderer is SkinnedRenderer skin ? [.. Enumerable.Range(0, skin.Bones.Length).Select(skin.SkinMatrix)] : [renderer.Entity.WorldMatrix];
            foreach (ref readonly var vertex in renderer.Mesh.Vertices)
            {
                points.Add(Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]));
            }
        }

        return points;
    }

    public static Bounds Extent(Scene scene) => Outline(scene).DefaultIfEmpty().Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    public static List<Vector3> Corners(Bounds bounds) =>
        [.. Enumerable.Range(0, 8).Select(corner => bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))];

    private static bool IsActive(Entity? entity) => entity is null || (entity.Active && IsActive(entity.Parent));
}
