namespace Tobin.Engine;

public sealed partial class Entity
{
    /// <summary>The first component of a type on this entity, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this entity or, depth first, on its active descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first on this entity or on the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A descendant by name, active or not; direct children come first.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.name == name)
            {
                return child;
            }
        }

        foreach (var child in children)
        {
            if (child.FindChild(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public Entity RequireChild(string name) => FindChild(name) ?? throw new InvalidOperationException($"{this} has no child {name}.");

    /// <summary>Whether this entity is the other or lies below it.</summary>
    public bool IsWithin(Entity other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This entity and all below it, active or not.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
