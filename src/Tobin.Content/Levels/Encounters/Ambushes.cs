namespace Tobin.Content;

/// <summary>Ways to stage a long fight as a string of groups along a route that runs north.</summary>
public static class Ambushes
{
    private const float WiderThanAnyRoute = 120;

    /// <summary>A line across the whole level that the hero cannot get round.</summary>
    public static Entity Tripwire(this LevelKit kit, string name, float z) => kit.Zone(name, (0, 0, z), (WiderThanAnyRoute, 6, 1.5f));

    /// <summary>Adds zombies that are there on medium and hard, and others on hard only; they come and wake with the group.</summary>
    public static ZombieGroup WithExtras(this ZombieGroup group, LevelKit kit, (Template Kind, Xyz At) medium, (Template Kind, Xyz At) hard)
    {
        kit.FromMedium(Extra(medium.Kind, medium.At));
        kit.FromHard(Extra(hard.Kind, hard.At));
        return group;

        Entity Extra(Template kind, Xyz at)
        {
            var holder = group.Holder.AddChild("Extra");
            group.Add(kind, at).Agents[^1].Entity.SetParent(holder);
            return holder;
        }
    }

    /// <summary>Has each of the group arrive in a puff, for a hero who happens to be looking.</summary>
    public static ZombieGroup InPuffs(this ZombieGroup group)
    {
        foreach (var agent in group.Agents) agent.Entity.Parent?.AddChild(Effects.Poof, agent.Entity.Position + Vector3.UnitY);
        return group;
    }
}
