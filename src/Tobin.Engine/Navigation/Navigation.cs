namespace Tobin.Engine;

/// <summary>
/// A scene's walkable map and the agents on it. The map is made from the solid colliders that stand still when it is first needed;
/// every other solid one is a blocker for as long as it is there.
/// </summary>
public sealed class Navigation
{
    private const float SnapRadius = 3f;

    private readonly Scene scene;
    private readonly Crowd crowd = new();
    private readonly HashSet<Collider> level = [];
    private readonly HashSet<Collider> restless = [];
    private readonly Dictionary<Collider, List<int>> blockers = [];
    private readonly List<Collider> changed = [];
    private readonly List<int> covered = [];
    private NavMap? map;
    private PathPlanner? planner;
    private PathSearch? search;
    private int agentCount;

    internal Navigation(Scene scene) => this.scene = scene;

    /// <summary>Goes up when a way has opened or closed.</summary>
    public int Version { get; private set; }

    /// <summary>The nearest point with room to stand, or null if there is none within the radius.</summary>
    public Vector3? Nearest(Vector3 point, float radius = SnapRadius)
    {
        var current = Map();
        return current.Nearest(point, radius, freeOnly: true) is >= 0 and var node ? current.Nodes[node].Position : null;
    }

    /// <summary>The point nearest to a target that could be walked to from a start with every door open, or null.</summary>
    public Vector3? NearestReachable(Vector3 start, Vector3 target, float radius = SnapRadius)
    {
        var (current, from) = Enter(start);
        return from != NavNode.None && current.Nearest(target, radius, current.Nodes[from].Region) is >= 0 and var node ? current.Nodes[node].Position : null;
    }

    /// <summary>Every point that could be walked to from a start with every door open, half a unit apart.</summary>
    public IEnumerable<Vector3> AllReachable(Vector3 start)
    {
        var (current, from) = Enter(start);
        return from == NavNode.None ? [] : current.Nodes.Take(current.Count).Where(node => node.Region == current.Nodes[from].Region).Select(node => node.Position);
    }

    /// <summary>Whether a straight walk from one point to another meets no wall, drop or blocker.</summary>
    public bool CanWalkStraight(Vector3 start, Vector3 end)
    {
        var (current, from) = Enter(start);
        return from != NavNode.None && current.Trace(from, start, end) is >= 0 and var node && MathF.Abs(current.Nodes[node].Y - end.Y) < 1.5f;
    }

    /// <summary>How far one could walk in a straight line, to the nearest half unit.</summary>
    public float FreeWalk(Vector3 start, Vector3 direction, float most)
    {
        var (current, node) = Enter(start);
        var length = 0f;
        while (node != NavNode.None && length < most)
        {
            node = current.Trace(node, start + direction * length, start + direction * (length + NavMap.CellSize));
            if (node != NavNode.None)
            {
                length += NavMap.CellSize;
            }
        }

        return length;
    }

    /// <summary>
    /// Writes the way to the reachable point nearest a goal, at once, in steps of about half a unit, round the volumes to avoid if it can.
    /// If it leads through a blocker it ends before it, and the answer is false, as it is when there is no way at all.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> path, float goalRadius = SnapRadius, ReadOnlySpan<Collider> avoid = default)
    {
        path.Clear();
        var (current, from) = Enter(start);
        var to = from == NavNode.None ? from : current.Nearest(goal, goalRadius, current.Nodes[from].Region, freeOnly: true);
        if (to == NavNode.None)
        {
            return false;
        }

        search ??= new PathSearch(current);
        search.Begin(to, from);
        covered.Clear();
        foreach (var collider in avoid)
        {
            Cover(current, collider, low: true);
        }

        foreach (var node in covered)
        {
            search.Shun(node);
        }

        while (!search.HasSettled(from) && !search.IsExhausted)
        {
            search.Spread(64);
        }

        if (!search.HasSettled(from))
        {
            return false;
        }

        search.Read(from, covered);
        foreach (var node in covered)
        {
            if (current.Nodes[node].Blockers > 0)
            {
                return false;
            }

            path.Add(current.Nodes[node].Position);
        }

        return true;
    }

    internal int NextNumber() => agentCount++;

    /// <summary>A collider has come, gone or moved.</summary>
    internal void Notice(Collider collider)
    {
        if (map is null || collider.IsWalker)
        {
            return;
        }

        if (level.Contains(collider))
        {
            restless.Add(collider);
            map = null;
        }
        else if (Blocks(collider) || blockers.ContainsKey(collider))
        {
            changed.Add(collider);
        }
    }

    /// <summary>Surveys the ground round the player's character while the scene loads, rather than in the first fight.</summary>
    internal void Prepare()
    {
        if (scene.Find<CharacterMover>() is { } mover)
        {
            Enter(mover.Entity.Position);
        }
    }

    internal void Step()
    {
        var agents = scene.All<NavAgent>();
        if (agents.Count == 0)
        {
            if (changed.Count > 0)
            {
                Map();
            }

            return;
        }

        var current = Map();
        planner ??= new PathPlanner(current);
        crowd.Clear();
        foreach (var mover in scene.All<CharacterMover>())
        {
            crowd.Add(mover, mover.Entity.Position, mover.Radius);
        }

        foreach (var agent in agents)
        {
            if (!agent.IsRunning)
            {
                continue;
            }

            agent.Locate(current);
            crowd.Add(agent, agent.Entity.Position, agent.Radius);
        }

        foreach (var agent in agents)
        {
            if (agent.IsRunning)
            {
                agent.Step(current, planner, crowd, scene.App.Time.Delta);
            }
        }

        planner.Step();
    }

    private (NavMap Map, int Node) Enter(Vector3 point)
    {
        var current = Map();
        var node = current.Nearest(point, SnapRadius, freeOnly: true);
        if (node != NavNode.None)
        {
            current.Explore(node);
        }

        return (current, node);
    }

    private bool Blocks(Collider collider) =>
        collider is { IsPresent: true, IsTrigger: false, OnlyForCasts: false, IsWalker: false, IsLoose: false } && !scene.Physics.Rules.Litter.Has(collider.Entity.Layer);

    private NavMap Map()
    {
        scene.Physics.Refresh();
        var current = map ??= Survey();
        for (var i = 0; i < changed.Count; i++)
        {
            Restamp(current, changed[i]);
        }

        changed.Clear();
        return current;
    }

    private NavMap Survey()
    {
        (planner, search) = (null, null);
        level.Clear();
        blockers.Clear();
        changed.Clear();
        var rules = scene.Physics.Rules;
        foreach (var collider in scene.All<Collider>())
        {
            if (!Blocks(collider))
            {
                continue;
            }

            var isScenery = rules.Ground.Has(collider.Entity.Layer) || rules.Fences.Has(collider.Entity.Layer);
            if (isScenery && collider.Owner is null && collider.Entity.GetInParents<NavBlocker>() is null && !restless.Contains(collider))
            {
                level.Add(collider);
            }
            else
            {
                changed.Add(collider);
            }
        }

        Version++;
        return new NavMap(scene.Physics, level);
    }

    private void Restamp(NavMap current, Collider collider)
    {
        covered.Clear();
        if (Blocks(collider))
        {
            Cover(current, collider);
        }

        if (!blockers.TryGetValue(collider, out var before))
        {
            blockers[collider] = before = [];
        }

        // Something that only slides about, as a target does, is not worth new paths for everybody.
        if ((before.Count == 0) != (covered.Count == 0) || Math.Abs(before.Count - covered.Count) > 3)
        {
            Version++;
        }

        foreach (var node in before)
        {
            current.Nodes[node].Blockers--;
        }

        foreach (var node in covered)
        {
            current.Nodes[node].Blockers++;
        }

        before.Clear();
        before.AddRange(covered);
        if (!Blocks(collider))
        {
            blockers.Remove(collider);
        }
    }

    private void Cover(NavMap current, Collider collider, bool low = false)
    {
        var box = collider.Box.Grown(2f * NavMap.Clearance);
        for (var z = NavMap.Cell(box.Min.Z); z <= NavMap.Cell(box.Max.Z); z++)
        {
            for (var x = NavMap.Cell(box.Min.X); x <= NavMap.Cell(box.Max.X); x++)
            {
                var (first, end) = current.Column(x, z);
                for (var node = first; node < end; node++)
                {
                    var feet = current.Nodes[node].Position;
                    if (NavMap.Obstructs(collider.Shape, feet) || (low && collider.Shape.Distance(feet, out _) < 2f * NavMap.Clearance))
                    {
                        covered.Add(node);
                    }
                }
            }
        }
    }
}
