namespace Tobin.Content;

/// <summary>Zombies placed together under one holder, so that they can be hidden, woken or put away as one.</summary>
public sealed class ZombieGroup(Entity holder)
{
    private const float GoldenAngle = 137.5f;
    private const float LoiterRange = 1.5f;

    private readonly List<EnemyAgent> agents = [];

    public Entity Holder { get; } = holder;

    public EnemyAgent[] Agents => [.. agents];

    /// <summary>How many this attempt still has to deal with, whether or not they have come yet.</summary>
    public int Remaining
    {
        get
        {
            var count = 0;
            foreach (var agent in agents)
            {
                if (agent is { IsGone: false, Enabled: true, Entity: { Active: true, Parent: { } parent } } && (parent == Holder || parent.Active))
                {
                    count++;
                }
            }

            return count;
        }
    }

    public static implicit operator Entity(ZombieGroup group) => group.Holder;

    /// <summary>Adds one of a kind at each spot.</summary>
    public ZombieGroup Add(Template zombie, params Xyz[] spots) => Add([zombie], spots);

    /// <summary>Adds one at each spot, going round the kinds in order.</summary>
    public ZombieGroup Add(IReadOnlyList<Template> kinds, params Xyz[] spots)
    {
        for (var i = 0; i < spots.Length; i++)
        {
            agents.Add(Holder.AddChild(kinds[i % kinds.Count], spots[i].Vector).Require<EnemyAgent>());
        }

        return this;
    }

    /// <summary>Adds patrolling zombies that keep near their spots, for ground that is in view before its fight begins.</summary>
    public ZombieGroup Loitering(IReadOnlyList<Template> kinds, params Xyz[] spots) => Add([.. kinds.Select(kind => kind.Roaming(LoiterRange))], spots);

    /// <summary>Spreads so many evenly over a circle, going round the kinds in order.</summary>
    public ZombieGroup Crowd(IReadOnlyList<Template> kinds, int count, Xyz centre, float radius) => Add(
        kinds,
        [.. Enumerable.Range(0, count).Select(i => centre.Vector + Rotations.Yaw(i * GoldenAngle).Turn(Vector3.UnitZ * radius * MathF.Sqrt((i + 0.5f) / count)))]);

    /// <summary>Keeps the group out of the level until something shows its holder.</summary>
    public ZombieGroup Hidden()
    {
        Holder.Active = false;
        return this;
    }
}
