namespace Tobin.Tools;

/// <summary>Goes up the middle of the fort a stretch at a time, clearing each, and then fights Barry on the run from cover to cover.</summary>
public sealed class Level25Walkthrough : RouteWalkthrough
{
    private const float ShortestReachFromCover = 22;

    private static readonly Vector3[] Stops = [new(1, 0, 0), new(3, 0, 16.5f), new(3, 0, 23), new(2, 0, 27), new(0, 0, 60.5f), new(0, 0, 64), new(0, 0, 73)];

    protected override int Level => 25;

    /// <summary>Behind the palisade's gap, a pincer has to queue: a trick that only hard makes anybody learn.</summary>
    protected override Vector3? Refuge(Vector3 from) => Difficulty.Saved(Scene.App.Store) == Difficulty.Hard && from.Z is > 20 and < 35 ? new(3, 0, 12) : null;

    protected override IEnumerable<Order> Orders()
    {
        // With no gate to pass, as in the proving ground, there is nothing to know.
        if (Sight.Level.lockedDoor is null)
        {
            yield break;
        }

        foreach (var order in Clear(Stops))
        {
            yield return order;
        }

        yield return GoTo(new Vector3(0, 0, 94));
        yield return GoTo(new Vector3(0, 0, 100));

        // Turning round is the moment to be hit, so it is done behind the sacks, and so is dealing with the staff.
        var turret = Scene.Scan<Turret>()[0].Entity;

        // A short gun does not reach from the sacks, and must be carried up to him.
        if (Sight.Range < ShortestReachFromCover)
        {
            yield break;
        }

        for (var side = 1; !turret.IsGone; side = -side)
        {
            var cover = new Vector3(side * 12.6f, 0, 106.5f);
            yield return GoTo(cover) with { Mark = () => turret, Gaze = Watch, Hurries = true, MostSeconds = 12 };
            yield return WaitUntil(() => !Sight.Enemies.Any(enemy => Sight.DistanceTo(enemy) < 22)) with { Destination = () => cover, HoldsGround = true };
        }

        Vector3? Watch() => turret.IsGone || Sight.Enemies.Any() ? null : turret.Position + Vector3.UnitY * 1.6f;
    }
}
