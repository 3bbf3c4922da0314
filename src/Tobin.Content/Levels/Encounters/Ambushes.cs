namespace Tobin.Content;

/// <summary>Ways to stage a long fight as a string of groups along a route that runs north.</summary>
public static class Ambushes
{
    private const float WiderThanAnyRoute = 120;
    private const float LongerThanAnyRoute = 200;
    private const int Stragglers = 2;

    /// <summary>A line across the whole level that the hero cannot get round.</summary>
    public static Entity Tripwire(this LevelKit kit, string name, float z) => kit.Zone(name, (0, 0, z), (WiderThanAnyRoute, 6, 1.5f));

    /// <summary>
    /// Springs a group once the hero is north of a line and has all but finished the groups before it,
    /// so that running from one fight does not start the next.
    /// </summary>
    public static void Ambush(this LevelKit kit, ZombieGroup group, float beyond, params ZombieGroup[] after)
    {
        var zone = kit.Zone(group.Holder.Name + " ambush", (0, 0, beyond + LongerThanAnyRoute / 2), (WiderThanAnyRoute, 6, LongerThanAnyRoute));
        zone.Springs(group.InPuffs());
        HeldBack.Until(zone, () => Array.TrueForAll(after, earlier => earlier.Remaining <= Stragglers));
    }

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

    /// <summary>Brings the group in after so many seconds, if the hero has not yet got this far north.</summary>
    public static ZombieGroup ForDawdlers(this ZombieGroup group, LevelKit kit, float seconds, float z)
    {
        var time = kit.Scene.App.Time;
        var due = time.Now + seconds;
        Moment.Add(kit.Scene, () => time.Now > due, () => group.Holder.Active = kit.Hero.Entity.Position.Z < z);
        return group.InPuffs().Hidden();
    }

    /// <summary>Has each of the group arrive in a puff, for a hero who happens to be looking.</summary>
    public static ZombieGroup InPuffs(this ZombieGroup group)
    {
        foreach (var agent in group.Agents)
        {
            agent.Entity.Parent?.AddChild(Effects.Poof, agent.Entity.Position + Vector3.UnitY);
        }

        return group;
    }
}
