/*
 * Empties a rifle into a dummy and checks, frame by frame, that each shot shows a tracer ending
 * near the hit while few tracer entities are used.
 */
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class TracerTests
{
    private static readonly Vector3 Ahead = new(0f, 0f, 6f);

    [Fact]
    public void EveryShotDrawsItsTracerToTheHitFromAFewThatAreKeptAndShownAgain()
    {
        using var game = Open(Wearing(ItemType.Rifle_06));
        game.Dummy(Ahead);
        game.ShootOnceAt(Ahead + Chest);
        HashSet<Entity> tracers = new(ReferenceEqualityComparer.Instance);
        var (shots, drawn) = (game.ShotsFired(), 0);
        game.RunUntil(() =>
        {
            var lines = game.Scene.All<Trail>().Where(trail => trail.Entity.IsLive && trail.PointCount > 1).ToList();
            tracers.UnionWith(game.Scene.All<Trail>().Select(trail => trail.Entity));
            // A shot counts as drawn only if its tracer is bright in the very frame that raises
            // the count. The first shot precedes the loop, so 20 shots give 19 drawn.
            if (game.ShotsFired() > shots)
            {
                shots = game.ShotsFired();
                drawn += lines.Any(line => line.Point(0).Strength > 0.5f && Vector3.Distance(line.Point(line.PointCount - 1).Position, Ahead + Chest) < 1.5f) ? 1 : 0;
            }

            return game.Gun().currentAmmo == 0;
        }, 20f);

        Assert.True(shots >= 20, $"only {shots} shots");
        Assert.Equal(shots - 1, drawn);
        Assert.InRange(tracers.Count, 1, 5);
    }
}
