/*
 * Answers searches from rosters that are kept up to date as entities and components come and go.
 * Name and tag rosters are made when first needed, while Of fills a type's roster by one scan and
 * later changes reach it through RostersOf. Removals leave gaps, so the rosters concerned are
 * noted in gapped until Compact closes them at the end of the frame.
 */
namespace Tobin.Engine;

/// <summary>Keeps a scene's live entities by name and tag, and their components by type, so that no search scans the scene.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, Roster<Entity>> names = [];
    private readonly Dictionary<string, Roster<Entity>> tags = [];
    /// <summary>
    /// Keyed by the type searched for, which may be a base class or an interface; byComponentType
    /// is keyed by a component's exact type.
    /// </summary>
    private readonly Dictionary<Type, IRoster> byQuery = [];
    private readonly Dictionary<Type, List<IRoster>> byComponentType = [];
    private readonly HashSet<IRoster> gapped = [];

    public Roster<Entity> Named(string name) => Entry(names, name);

    public Roster<Entity> Tagged(string tag) => Entry(tags, tag);

    public Roster<T> Of<T>(Scene scene) where T : class
    {
        if (byQuery.TryGetValue(typeof(T), out var known))
        {
            return (Roster<T>)known;
        }

        var roster = new Roster<T>();
        foreach (var root in scene.Roots)
        {
            Gather(root, roster);
        }

        byQuery[typeof(T)] = roster;
        // The cached lists lack the new roster, so they must be worked out afresh or later
        // components would miss it.
        byComponentType.Clear();
        return roster;
    }

    public void Add(Entity entity)
    {
        Named(entity.Name).Add(entity);
        if (entity.Tag != Entity.Untagged)
        {
            Tagged(entity.Tag).Add(entity);
        }

        foreach (var component in entity.Components)
        {
            Add(component);
        }
    }

    /// <summary>
    /// Name, tag and components must still be those the entity was listed under.
    /// </summary>
    public void Remove(Entity entity)
    {
        Remove(Named(entity.Name), entity);
        if (entity.Tag != Entity.Untagged)
        {
            Remove(Tagged(entity.Tag), entity);
        }

        foreach (var component in entity.Components)
        {
            Remove(component);
        }
    }

    public void Add(Component component)
    {
        foreach (var roster in RostersOf(component))
        {
            roster.Add(component);
        }
    }

    /// <summary>
    /// Call before the entity takes the new name, because the old roster is found through
    /// entity.Name.
    /// </summary>
    public void Rename(Entity entity, string name)
    {
        Remove(Named(entity.Name), entity);
        Named(name).Add(entity);
    }

    public void Retag(Entity entity, string tag)
    {
        // An untagged entity is in no tag roster, so this removal then finds nothing.
        Remove(Tagged(entity.Tag), entity);
        if (tag != Entity.Untagged)
        {
            Tagged(tag).Add(entity);
        }
    }

    public void Compact()
    {
        foreach (var roster in gapped)
        {
            roster.Compact();
        }

        gapped.Clear();
    }

    private static void Gather<T>(Entity entity, Roster<T> roster) where T : class
    {
        // Nothing below an entity that is not live can be live, so the whole branch is skipped.
        if (!entity.IsLive)
        {
            return;
        }

        foreach (var component in entity.Components)
        {
            if (component is T match)
            {
                roster.Add(match);
            }
        }

        foreach (var child in entity.Children)
        {
            Gather(child, roster);
        }
    }

    /// <summary>
    /// A search for an unknown key stores an empty roster too, so whoever holds it sees later
    /// arrivals.
    /// </summary>
    private static Roster<Entity> Entry(Dictionary<string, Roster<Entity>> table, string key) =>
        table.TryGetValue(key, out var roster) ? roster : table[key] = new Roster<Entity>();

    private void Remove(Component component)
    {
        foreach (var roster in RostersOf(component))
        {
            Remove(roster, component);
        }
    }

    private void Remove(IRoster roster, object item)
    {
        roster.Remove(item);
        gapped.Add(roster);
    }

    /// <summary>
    /// After searches for Component and Collider, a collider's list holds both rosters and another
    /// component's only the first. Which rosters fit depends on the exact type alone, so one list
    /// serves all components of that type.
    /// </summary>
    private List<IRoster> RostersOf(Component component)
    {
        if (byComponentType.TryGetValue(component.GetType(), out var rosters))
        {
            return rosters;
        }

        rosters = [];
        foreach (var roster in byQuery.Values)
        {
            if (roster.Takes(component))
            {
                rosters.Add(roster);
            }
        }

        return byComponentType[component.GetType()] = rosters;
    }
}
