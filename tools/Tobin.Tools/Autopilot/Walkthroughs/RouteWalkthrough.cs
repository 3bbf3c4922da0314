namespace Tobin.Tools;

/// <summary>For a long level that runs north through one ambush after another.</summary>
public abstract class RouteWalkthrough : Walkthrough
{
    private const float Patience = 40;

    private bool IsQuiet => !Sight.Enemies.Any(Sight.IsAware);

    /// <summary>Where to fall back to from a place at which zombies were roused, if anywhere.</summary>
    protected virtual Vector3? Refuge(Vector3 from) => null;

    /// <summary>Walks to each stop that still lies ahead; whenever zombies are roused it lets them come, and hunts only those that will not.</summary>
    protected IEnumerable<Order> Clear(params Vector3[] stops)
    {
        var start = Sight.Position;
        foreach (var stop in stops.Where(stop => stop.Z > start.Z))
        {
            var walk = GoTo(stop);
            for (var hasArrived = false; !hasArrived;)
            {
                yield return walk with { IsDone = () => walk.IsDone() || !IsQuiet };
                hasArrived = walk.IsDone();
                yield return WaitFor(0.2f);
                if (!IsQuiet && Refuge(Sight.Position) is { } refuge)
                {
                    yield return GoTo(refuge, within: 2) with { Hurries = true, MostSeconds = 4 };
                }

                yield return WaitUntil(() => IsQuiet) with { MostSeconds = Patience };
                foreach (var order in ByInstinctUntil(() => IsQuiet))
                {
                    yield return order;
                }
            }
        }
    }
}
