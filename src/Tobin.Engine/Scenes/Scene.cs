namespace Tobin.Engine;

/// <summary>The entities of one screen or level. It sleeps while it is being built, and wakes all at once.</summary>
public sealed partial class Scene(App app, string name)
{
    public const string CloneSuffix = "(Clone)";

    public App App { get; } = app;

    public string Name { get; } = name;

    /// <summary>Null for a scene with nothing but interface.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public bool IsRunning { get; private set; }

    public PhysicsWorld Physics => field ??= new PhysicsWorld(this);

    public Navigation Navigation => field ??= new Navigation(this);

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];

    internal SceneIndex Index { get; } = new();

    public Entity Add(string name, Vector3 position = default, float yaw = 0f) => Make(name, null, null, position, Rotations.Yaw(yaw));

    /// <summary>Builds a template under its own name, as a designer places it.</summary>
    public Entity Place(Template template, Vector3 position = default, float yaw = 0f) => Make(template.Name, template.Build, null, position, Rotations.Yaw(yaw));

    /// <summary>Makes a copy while the game runs, named with "(Clone)"; the position and rotation are the world's.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null) => Make(
        template.Name + CloneSuffix, template.Build, parent, parent?.ToLocal(position) ?? position, parent is null ? rotation : parent.Rotation.Inverted() * rotation);

    public Entity Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    /// <summary>The components of a type on live entities, enabled or not.</summary>
    public Roster<T> All<T>() where T : class => Index.Of<T>(this);

    public T? Find<T>() where T : class => All<T>().First;

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public Entity? FindNamed(string name) => Index.Named(name).First;

    public Roster<Entity> AllNamed(string name) => Index.Named(name);

    public Entity? FindTagged(string tag) => Index.Tagged(tag).First;

    public Roster<Entity> AllTagged(string tag) => Index.Tagged(tag);

    /// <summary>Every component of a type, live or not, by a scan: for builders and tools, not for the rules.</summary>
    public List<T> Scan<T>() where T : class => [.. RootList.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    internal Entity Make(string name, Action<Entity>? build, Entity? parent, Vector3 localPosition, Quaternion localRotation)
    {
        var entity = new Entity(this, name) { LocalPosition = localPosition, LocalRotation = localRotation, IsUnderConstruction = true };
        entity.Link(parent);
        build?.Invoke(entity);
        entity.IsUnderConstruction = false;
        entity.RefreshLife();
        return entity;
    }
}
