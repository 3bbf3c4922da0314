namespace Tobin.Engine;

/// <summary>Spreads out from a goal over the map, a little at a time, so that one search serves everybody who is heading there.</summary>
internal sealed class PathSearch(NavMap map)
{
    private const float EdgeCost = 1.5f;
    private const float BlockerCost = 120f;
    private const float ShunnedCost = 20f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly HashSet<int> shunned = [];
    private Visit[] visits = [];
    private int round;
    private Vector2? toward;

    public bool IsExhausted => open.Count == 0;

    /// <summary>With a single walker to serve, <paramref name="only"/> is its node and the search leans that way.</summary>
    public void Begin(int goal, int only)
    {
        if (visits.Length < map.Count)
        {
            visits = new Visit[map.Nodes.Length];
        }

        round += 2;
        toward = only == NavNode.None ? null : new Vector2(map.Nodes[only].X, map.Nodes[only].Z);
        open.Clear();
        shunned.Clear();
        Reach(goal, NavNode.None, 0f);
    }

    /// <summary>Makes a node dear to walk on, for this search.</summary>
    public void Shun(int node) => shunned.Add(node);

    public bool HasSettled(int node) => node < visits.Length && visits[node].Round == round + 1;

    public void Spread(int steps)
    {
        while (steps-- > 0 && open.TryDequeue(out var node, out _))
        {
            if (HasSettled(node))
            {
                continue;
            }

            visits[node].Round = round + 1;
            ref var links = ref map.Nodes[node].Links;
            for (var side = 0; side < 4; side++)
            {
                var (straight, beside) = (links[side], links[(side + 1) & 3]);
                if (straight == NavNode.None)
                {
                    continue;
                }

                Reach(straight, node, visits[node].Cost + 1f);
                var diagonal = map.Nodes[straight].Links[(side + 1) & 3];
                if (diagonal == NavNode.None || beside == NavNode.None || map.Nodes[straight].Blockers + map.Nodes[beside].Blockers > 0)
                {
                    continue;
                }

                Reach(diagonal, node, visits[node].Cost + 1.4142f);
            }
        }
    }

    /// <summary>Writes the way from a settled node to the goal.</summary>
    public void Read(int from, List<int> path)
    {
        path.Clear();
        for (var node = from; node != NavNode.None; node = visits[node].Next)
        {
            path.Add(node);
        }
    }

    private void Reach(int node, int next, float cost)
    {
        ref var place = ref map.Nodes[node];
        ref var visit = ref visits[node];
        cost += (place.IsEdge ? EdgeCost : 0f) + (place.Blockers > 0 ? BlockerCost : 0f) + (shunned.Count > 0 && shunned.Contains(node) ? ShunnedCost : 0f);
        if (visit.Round > round || (visit.Round == round && visit.Cost <= cost))
        {
            return;
        }

        visit = new Visit(round, next, cost);
        open.Enqueue(node, toward is { } walker ? cost + Vector2.Distance(walker, new Vector2(place.X, place.Z)) : cost);
    }

    private record struct Visit(int Round, int Next, float Cost);
}
