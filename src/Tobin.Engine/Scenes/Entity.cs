namespace Tobin.Engine;

/// <summary>A named thing in a scene, with a place, components and children.</summary>
public sealed partial class Entity
{
    public const string Untagged = "Untagged";

    // Replaced, never changed, so that they can be walked while a callback adds to them.
    private Component[] components = [];
    private Entity[] children = [];
    private string name;
    private string tag = Untagged;
    private bool active = true;

    internal Entity(Scene scene, string name) => (Scene, App, this.name) = (scene, scene.App, name);

    public Scene Scene { get; private set; }

    public App App { get; }

    public string Name
    {
        get => name;
        set
        {
            if (IsLive && value != name)
            {
                Scene.Index.Rename(this, value);
            }

            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (IsLive && value != tag)
            {
                Scene.Index.Retag(this, value);
            }

            tag = value;
        }
    }

    /// <summary>The collision layer, 0 to 31. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            foreach (var component in components)
            {
                (component as Collider)?.Relayer();
            }
        }
    }

    /// <summary>The entity's own switch; it is live only if all its parents are too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Active, under active parents, in a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destroyed. Its fields can still be read, but it takes no part in anything.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Set on a root entity to carry it into every later scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    /// <summary>In order; do not write to it.</summary>
    public Entity[] Children => children;

    /// <summary>In order; do not write to it.</summary>
    public Component[] Components => components;

    /// <summary>Keeps the entity asleep while its template is being built.</summary>
    internal bool IsUnderConstruction { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        if (!IsLive)
        {
            return component;
        }

        Scene.Index.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Entity AddChild(string name, Vector3 localPosition = default, float yaw = 0f) => Scene.Make(name, null, this, localPosition, Rotations.Yaw(yaw));

    /// <summary>Builds a template as a child, under the template's own name.</summary>
    public Entity AddChild(Template template, Vector3 localPosition = default, float yaw = 0f) =>
        Scene.Make(template.Name, template.Build, this, localPosition, Rotations.Yaw(yaw));

    /// <summary>Moves the entity under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (IsGone)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        }

        RefreshLife();
        foreach (var collider in GetAllInChildren<Collider>())
        {
            collider.RefreshPresence();
        }
    }

    /// <summary>Removes the entity with its children at the end of the frame, or after so many game seconds.</summary>
    public void Destroy(float delay = 0f) => Scene.Doom(this, delay);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Link(Entity? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Scene.RootList.Add(this);
        }
        else
        {
            parent.children = [.. parent.children, this];
        }
    }

    internal void DestroyNow()
    {
        if (IsGone)
        {
            return;
        }

        Active = false;
        End();
        Unlink();
    }

    /// <summary>Takes the entity into the next scene without waking it anew.</summary>
    internal void MoveTo(Scene next)
    {
        Scene = next;
        if (IsLive)
        {
            next.Index.Add(this);
        }

        foreach (var component in components)
        {
            component.ListedPhases = 0;
            if (component.IsRunning)
            {
                next.Enlist(component);
            }
        }

        foreach (var child in children)
        {
            child.MoveTo(next);
        }
    }

    internal void RefreshLife()
    {
        // All are listed before any is called, so that a component being created can find the others.
        if (UpdateLive())
        {
            RefreshComponents();
        }
    }

    internal bool UpdateLive()
    {
        var live = active && !IsGone && !IsUnderConstruction && (Parent?.IsLive ?? Scene.IsRunning);
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        if (live)
        {
            Scene.Index.Add(this);
        }
        else if (Scene.IsRunning)
        {
            Scene.Index.Remove(this);
        }

        foreach (var child in children)
        {
            child.UpdateLive();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        foreach (var component in components)
        {
            component.Refresh();
        }

        foreach (var child in children)
        {
            child.RefreshComponents();
        }
    }

    private static T[] Without<T>(T[] items, T item) where T : class
    {
        var index = Array.IndexOf(items, item);
        return index < 0 ? items : [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)];
    }

    private void Unlink()
    {
        if (Parent is not null)
        {
            Parent.children = Without(Parent.children, this);
        }
        else if (Scene.RootList.LastIndexOf(this) is >= 0 and var index)
        {
            Scene.RootList.RemoveAt(index);
        }
    }

    private void End()
    {
        IsGone = true;
        foreach (var component in components)
        {
            component.End();
        }

        foreach (var child in children)
        {
            child.End();
        }
    }
}
