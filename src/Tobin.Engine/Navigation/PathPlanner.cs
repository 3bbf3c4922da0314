/*
 * Answers agents' requests for paths by running one PathSearch at a time, outward from a goal. Ask
 * queues an agent; Step, which Navigation calls after stepping the agents, has BeginNext pick a
 * new goal once nobody is being served, then spreads the search and hands out results through
 * TakePath. One search serves the waiting agents of one region whose goals nearly coincide, and
 * may last several frames.
 */
namespace Tobin.Engine;

/// <summary>Finds the agents' paths in the order asked, within a fixed amount of work a frame.</summary>
internal sealed class PathPlanner(NavMap map)
{
    private const int StepsPerRound = 200;
    private const int RoundsPerFrame = 10;
    private const float SameGoal = 1.5f;
    private const float GoalSearchRadius = 12f;

    private readonly PathSearch search = new(map);
    private readonly List<NavAgent> waiting = [];
    private readonly List<NavAgent> served = [];
    private Vector3 goal;

    public void Ask(NavAgent agent)
    {
        if (!agent.IsPathPending)
        {
            waiting.Add(agent);
        }

        agent.IsPathPending = true;
    }

    public void Step()
    {
        // Ten rounds of 200 steps cap a frame at 2000 nodes taken from the search's queue.
        for (var round = 0; round < RoundsPerFrame && (served.Count > 0 || waiting.Count > 0); round++)
        {
            if (served.Count == 0)
            {
                BeginNext();
            }

            // Still empty if no goal node was found: BeginNext has then answered those agents with
            // null, at the price of a round.
            if (served.Count == 0)
            {
                continue;
            }

            search.Spread(StepsPerRound);
            for (var i = served.Count - 1; i >= 0; i--)
            {
                var agent = served[i];
                var isFound = agent.IsOnMap && search.HasSettled(agent.Node);
                if (!isFound && agent.IsOnMap && !search.IsExhausted)
                {
                    continue;
                }

                served.RemoveAt(i);
                agent.TakePath(isFound ? search : null, goal);
            }
        }
    }

    private void BeginNext()
    {
        var first = waiting[0];
        goal = first.Destination;
        var region = first.IsOnMap ? map.Nodes[first.Node].Region : 0;
        var goalNode = region == 0 ? NavNode.None : map.Nearest(goal, GoalSearchRadius, region);
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var agent = waiting[i];
            var sharesGoal = agent.IsOnMap && map.Nodes[agent.Node].Region == region && Vector3.Distance(agent.Destination, goal) < SameGoal;
            // The first agent leaves the queue whatever its state, so the queue moves on; the
            // others close up in order.
            if (i > 0 && !sharesGoal)
            {
                waiting[kept++] = agent;
            }
            else if (goalNode == NavNode.None)
            {
                agent.TakePath(null, goal);
            }
            else
            {
                served.Add(agent);
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        if (served.Count > 0)
        {
            // A lone agent is the first one, so the search may lean toward its node.
            search.Begin(goalNode, served.Count == 1 ? first.Node : NavNode.None);
        }
    }
}
