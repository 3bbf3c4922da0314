namespace Tobin.Tools;

/// <summary>For a long level that runs north through one ambush after another.</summary>
public abstract class RouteWalkthrough : Walkthrough
{
    /// <summary>Walks to each stop that still lies ahead, and fights there until all is quiet.</summary>
    protected IEnumerable<Order> Clear(params Vector3[] stops)
    {
        var start = Sight.Position;
        foreach (var stop in stops.Where(stop => stop.Z > start.Z))
        {
            yield return GoTo(stop);
            yield return WaitFor(0.2f);
            foreach (var order in ByInstinctUntil(() => !Sight.Enemies.Any(Sight.IsAware))) yield return order;
        }
    }
}
