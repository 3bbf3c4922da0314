/*
 * Checks one special trait or way of losing for each of levels 9 to 12. Some tests let an
 * autopilot play or stand idle, one presses keys directly, and one examines the level's geometry
 * with navigation and raycasts. Waits are bounded in seconds, and the state is checked at the
 * moment a wait ends.
 */
namespace Tobin.Tests;

/// <summary>How the scrapyard, the building site, the bridge and the farm are lost, and what is special to each.</summary>
public sealed class Levels09To12Tests
{
    [Fact]
    public void FromTheScrapyardsCheckpointHeFacesTheGateWhichOnlyLarrysDeathUnlocks()
    {
        var save = Outfit.For(9);
        // The flag has to be in the save before the game is built from it, so that the level
        // starts at the checkpoint.
        save.SetFlag(SaveKeys.CheckpointReached);
        using var game = new Headless("S_9", save);
        game.RunUntil(game.Manager().GetHasGameBegun);
        var (hero, larry, lockedGate) = (game.Scene.Require<Player>().Entity, game.Manager().cutSceneEnemy, game.Manager().lockedDoor);
        Assert.NotNull(larry);
        Assert.NotNull(lockedGate);
        Assert.True(game.Scene.Require<Gary>().cutsceneIsOver);
        Assert.Empty(game.Scene.All<EnemyAgent>());
        Assert.True(Rotations.Angle(hero.Forward, lockedGate.Position - hero.Position) < 10);

        using var pilot = new Autopilot(game, seed: 1);
        game.RunUntil(() => !lockedGate.IsLive, 120);

        // Checked as soon as the gate has gone: Larry is already dead and the level is still
        // running, so the gate did not open merely because the level ended.
        Assert.Equal((Layers.DeadEnemy, false), (larry.Layer, game.Scene.HasLevelEnded()));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void DoingNothingLosesBarryAndTheTurnipsThoughTobinIsUnhurt(int level)
    {
        using var game = RealLevel.Open(level);
        using var pilot = new Autopilot(game, seed: 1) { IsIdle = true };

        var attempt = Attempt.Run(game, mostSeconds: 200);

        Assert.Equal(Attempt.Lost, attempt.Outcome);
        // Health above zero shows that the loss came from what he failed to protect and not from
        // his own death.
        Assert.True(attempt.Health > 0);
    }

    [Fact]
    public void TheCranesBoxShowsOnlyFromUpOnTheSlabWhereTheShortestGunReachesIt()
    {
        using var game = RealLevel.Open(10);
        game.Step();
        var box = game.Scene.Require<ElectricalHazard>().Entity;
        var target = box.Position + Vector3.UnitY;
        var ground = game.Scene.Navigation.AllReachable(game.Scene.Require<Player>().Entity.Position).ToList();

        // Keeps the walkable points from which a ray, starting 1.45 above the feet, meets the box
        // before anything else within 60 units.
        var vantages = ground.FindAll(feet => feet + Vector3.UnitY * 1.45f is var gun
            && game.Scene.Physics.Raycast(gun, (target - gun).Normalized(), out var hit, 60) && hit.Collider.Entity.IsWithin(box));

        Assert.All(vantages, feet => Assert.True(feet.Y > 1, $"seen from {feet}"));
        // The nearest vantage must lie at least 4 units off and 2 units inside the shortest range;
        // a shortest range of 20 would allow 18. Min throws on an empty list, so a box that can be
        // seen from nowhere fails too, although the check above would pass.
        Assert.InRange(vantages.Min(feet => Vector3.Distance(feet, box.Position)), 4, GunTable.All.Min(gun => gun.Range) - 2);
    }

    [Fact]
    public void WalkingStraightOnFromTheBridgesRightLaneEndsInAHole()
    {
        using var game = RealLevel.Open(11);
        game.RunCountdown();
        var hero = game.Scene.Require<Player>().Entity;
        // Steps sideways into the right lane first, so that the straight walk below leads to the
        // hole.
        game.Hold(Key.D, 0.95f);

        game.App.Input.KeyDown(Key.W);
        game.RunUntil(game.Manager().GetIsGameOver, 12);

        // The level is lost while he is still high up, and the wait below checks that the fall
        // then goes on to the ground.
        Assert.InRange(hero.Position.Y, 7, 9);
        game.RunUntil(() => hero.Position.Y <= 0, 2);
    }

    [Fact]
    public void TheFarmsWavesBringBombersOnlyAfterTheFirstIsIntroduced()
    {
        using var game = RealLevel.Open(12);
        using var pilot = new Autopilot(game, seed: 1);

        game.RunUntil(() => game.Scene.FindTagged(Tags.ExplodingEnemy) is not null, 90);
        // The first bomber to appear must be the one with the cutscene; only then does the test
        // wait for a different one.
        Assert.Same(game.Manager().cutSceneEnemy, game.Scene.FindTagged(Tags.ExplodingEnemy));
        game.RunUntil(() => game.Scene.FindTagged(Tags.ExplodingEnemy) is { } bomber && bomber != game.Manager().cutSceneEnemy, 150);
    }
}
