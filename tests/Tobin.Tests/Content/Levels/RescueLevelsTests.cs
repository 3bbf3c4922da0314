/*
 * Checks what sets levels 18, 20, 21 and 22 apart: gates that shut behind a runner, bunnies that
 * stay home, a clubhouse that blows up, and a checkpoint start. Tests note the state before an
 * event, run the game through it and compare afterwards. Dash runs through given stops without
 * fighting, which is how the gate tests reach the inside with zombies still about.
 */
namespace Tobin.Tests;

/// <summary>What is special about the hospital, the park, the clubhouse and the bamboo garden.</summary>
public sealed class RescueLevelsTests
{
    [Theory]
    [InlineData(18, -24.5f, -10)]
    [InlineData(22, -21, -4)]
    public void RunningPastEverybodyShutsTheGateClearsThemAwayAndStartsTheWaves(int level, float plateZ, float insideZ)
    {
        using var game = RealLevel.Open(level);
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Dash(level, new(0, 0, plateZ), new(0, 0, insideZ)) };
        var waves = game.Scene.Scan<WaveSpawner>().Single();

        // An open door and living zombies are confirmed first. Without that, the checks for none
        // at the end would also pass in a level that never had any.
        game.RunUntil(() => game.Scene.All<DoorAnims>().Any(door => door.StandsOpen), mostSeconds: 60);
        Assert.NotEmpty(game.Scene.All<EnemyAgent>());
        game.RunUntil(() => waves.Entity.IsLive, mostSeconds: 30);
        game.Step(10);

        Assert.DoesNotContain(game.Scene.All<DoorAnims>(), door => door.StandsOpen);
        Assert.DoesNotContain(game.Scene.All<EnemyAgent>(), zombie => zombie.Enabled);
        Assert.True(waves.numberOfWaves_Text?.Entity.IsLive);
    }

    [Fact]
    public void TheBunniesStayByTheirHutches()
    {
        using var game = RealLevel.Open(20);
        var homes = game.Scene.Scan<BunnyController>().ToDictionary(bunny => bunny.Entity, bunny => bunny.Entity.Position);

        // At 60 steps a second this is 25 seconds.
        game.Step(60 * 25);

        // The number of bunnies must match the goal; this also keeps the distance check below from
        // passing on an empty list.
        Assert.Equal(game.Scene.Require<BunnyCounter>().bunnyCollectGoal, homes.Count);
        Assert.All(homes, home => Assert.InRange(Vector3.Distance(home.Key.Position, home.Value), 0, 7));
    }

    [Fact]
    public void DawdlingAfterTheSwitchBlowsUpTheClubhouseInViewOfTheCamera()
    {
        using var game = RealLevel.Open(21);
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new ClubhouseDawdler(21) };
        var clubhouse = game.Scene.Require<Clubhouse>();

        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 300);
        // Another 90 steps, or 1.5 seconds, pass before the view is judged.
        game.Step(90);

        var camera = game.Scene.Require<Camera>().Entity;
        var toBlast = clubhouse.explosion.Position - camera.Position;
        Assert.True(clubhouse.explosion.IsLive);
        // The blast must be neither on top of the camera nor too far off, and the next check keeps
        // it within 15 degrees of the middle of the view.
        Assert.InRange(toBlast.Length(), 10, 30);
        Assert.InRange(Rotations.Angle(camera.Forward, toBlast), 0, 15);
    }

    [Fact]
    public void TheBambooCheckpointStartsPastTheTrapFacingTheGuardsWithTheWaypointLit()
    {
        using var game = RealLevel.Open(22, fromCheckpoint: true);

        game.RunCountdown();

        Assert.Empty(game.Scene.All<TriggerWaveSpawner>());
        Assert.NotEmpty(game.Scene.All<EnemyAgent>());
        Assert.All(game.Scene.All<EnemyAgent>(), zombie => Assert.True(zombie.Entity.Position.X > 30));
        // For a direction of length 1, an X above 0.9 means within about 26 degrees of the X axis,
        // the side on which the guards stand.
        Assert.True(game.Scene.Require<Camera>().Entity.Forward.X > 0.9f);
        Assert.True(game.Manager().waypointEffect?.IsLive);
    }

    private sealed class Dash(int level, params Vector3[] stops) : Walkthrough
    {
        protected override int Level => level;

        /// <summary>
        /// Holding his ground and sparing everybody keeps him from stopping to fight, so the
        /// zombies are alive when he reaches the plate.
        /// </summary>
        protected override IEnumerable<Order> Orders() => stops.Select(stop => GoTo(stop) with { Hurries = true, HoldsGround = true, Spares = _ => true });
    }
}
