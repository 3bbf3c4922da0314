/*
 * Plays the objectives of several levels to a win or a loss, by an autopilot, by aimed shots or by
 * held keys. The clock tests pick a timer label by its first text and follow it down to zero.
 * Others interrupt a sequence with a camera shot or a pause and check that its timing holds. Most
 * use the empty yard of ProvingGround, where the level's devices stand without its surroundings.
 */
namespace Tobin.Tests;

/// <summary>Each objective, won and lost by keys and mouse.</summary>
public sealed class ObjectiveTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(21)]
    [InlineData(25)]
    public void APlayerCanWin(int level)
    {
        // A capture needs the fence that its level sets the cages in; the rest are played in an empty yard, where no route is known.
        var isCapture = level is 6 or 13;
        using var game = isCapture ? RealLevel.Open(level) : ProvingGround.Open(level);
        // The seed is fixed so that a run can be repeated with the same choices.
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = isCapture ? null : new Walkthrough() };

        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 260).Outcome);
    }

    /// <summary>
    /// Each full point of difficulty above 1 takes 60 seconds away: level 10 has 80 seconds at 1
    /// and 80 - 30 = 50 at 1.5.
    /// </summary>
    [Theory]
    [InlineData(10, 1f, "01:20", 80)]
    [InlineData(10, 1.5f, "00:50", 50)]
    [InlineData(16, 2f, "00:30", 30)]
    public void TheClockIsShortenedByTheDifficultyAndLosesTheLevelAtZero(int level, float difficulty, string firstShown, int seconds)
    {
        using var game = ProvingGround.Open(level, difficulty: difficulty);
        game.RunCountdown();
        var timer = game.App.Ui.VisibleLabels().Single(label => label.Text == firstShown);

        // Stops with 10.5 seconds left, before the timer turns red. Ten more leave half a second,
        // shown as 00:01 because it rounds up, and the last run passes zero.
        game.Run(seconds - 10.5f);
        Assert.NotEqual(new Color(1, 0, 0), timer.Color);
        game.Run(10);
        Assert.Equal(("00:01", new Color(1, 0, 0), false), (timer.Text, timer.Color, game.Manager().GetIsGameOver()));
        game.Run(1);

        Assert.Equal(("00:00", true), (timer.Text, game.Manager().GetIsGameOver()));
        Assert.NotNull(game.Scene.FindNamed("GameOverExplosion"));
        // Where the level has a crane, losing must also have lowered its load to the target.
        if (game.Scene.Find<Crane>() is { } crane)
        {
            Assert.Equal(crane.target.Position.Y, crane.partToLower.Position.Y, 0.05f);
        }
    }

    [Theory]
    [InlineData(10, "00:20", "00:10", 20)]
    [InlineData(16, "00:30", "00:20", 30)]
    [InlineData(13, "04:30", "04:20", null)]
    public void AShotThatHidesTheCountdownLeavesTheDevicesClockRunning(int level, string firstShown, string shownAfterTen, int? seconds)
    {
        using var game = ProvingGround.Open(level, difficulty: 2);
        game.RunCountdown();
        var timer = game.App.Ui.VisibleLabels().Single(label => label.Text == firstShown);
        var cameras = game.Scene.Require<CameraManager>();
        cameras.StartRoutine(cameras.EnableWaitDisableAlternateCam1(3));
        game.Run(1);
        // The shot switches the countdown's entity off, so a clock driven by that entity would
        // stop.
        Assert.False(game.Scene.Scan<CountdownController>()[0].Entity.Active);

        game.Run(9.5f);
        // After 10.5 seconds a clock of 20 has 9.5 left, which is shown as 00:10.
        Assert.Equal(shownAfterTen, timer.Text);

        // The capture level's zombies would end the hero long before his clock does.
        if (seconds is { } limit)
        {
            // Adds up to half a second more than the limit, just enough for the clock to run out.
            game.Run(limit - 10);
            Assert.True(game.Manager().GetIsGameOver());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCranesBoxSavesBarryWhetherShotOrBlownUpAndLeavesHisHeapUnexploded(bool walksIntoIt)
    {
        using var game = ProvingGround.Open(10);
        game.RunCountdown();
        var box = game.Scene.Require<ElectricalHazard>();
        if (walksIntoIt)
        {
            // Sets him down 2.5 short of the box so that a short walk touches it.
            game.Hero().Position = box.Entity.Position - new Vector3(0, 0, 2.5f);
            game.Hold(Key.W, 1.5f);
        }
        else
        {
            game.AimUntil(box.Entity.Position + Vector3.UnitY * 0.6f, () => !box.GetActiveStatus());
        }

        game.Run(1.5f);
        var heap = game.Scene.All<Bomb>().ToArray();
        Assert.Equal((true, 5), (game.Manager().GetIsLevelComplete(), heap.Length));
        // Shooting the box switches off the colliders of the five bombs, while walking into it
        // does not. The level is won either way and no bomb goes off.
        Assert.All(heap, bomb => Assert.Equal(!walksIntoIt, bomb.Entity.Get<BoxCollider>() is { Enabled: false }));
        Assert.True(game.Scene.Require<Barry>().Entity.Active);
    }

    [Fact]
    public void TheClubhouseWaitsForItsSwitchAndThenBlowsUp()
    {
        using var game = ProvingGround.Open(21, difficulty: 2);
        // Twenty seconds without the switch must not lose the level; once the shot opens the door,
        // 10.5 are enough.
        game.Run(20);
        Assert.False(game.Manager().GetIsGameOver());

        game.AimUntil(game.Scene.Require<ContainerTarget>().Entity.Position, () => game.Scene.Require<DoorAnims>().StandsOpen);
        game.Run(10.5f);

        Assert.True(game.Manager().GetIsGameOver());
        Assert.Empty(game.Scene.All<Bomb>());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(23)]
    public void ATargetLeftStandingLosesTheLevel(int level)
    {
        using var game = ProvingGround.Open(level);
        game.RunCountdown();

        // Aims at the ground just ahead so that the targets are left standing.
        game.AimUntil(new Vector3(0, 0, 2), game.Manager().GetIsGameOver, mostSeconds: 20);

        // Both levels are lost, but the explosion belongs to level 23 alone.
        Assert.Equal(level == 23, game.Scene.FindNamed("GameOverExplosion") is not null);
    }

    [Fact]
    public void ShootingALadyLosesAtOnce()
    {
        using var game = ProvingGround.Open(8, kit => kit.TargetRange([(-5, 0, 14)], [(1, 1)], [Targets.WithLady[0]]));
        game.RunUntil(() => game.Scene.All<TargetController>().Any());
        var lady = game.Scene.All<TargetController>().Single(target => target.IsFemale);

        game.AimUntil(lady.Entity.Position + new Vector3(0.3f, 1.3f, 0), game.Manager().GetIsGameOver, mostSeconds: 3);

        // The shot lady is not taken off the number of targets left.
        Assert.Equal(1, game.App.Shared<TargetSpawner.Statics>().targetsRemaining);
    }

    [Theory]
    [InlineData(ItemType.Rifle_01)]
    [InlineData(ItemType.Hybrid_01)]
    public void ThePhoneDisarmsTheBombAndLetsTheZombiesOut(ItemType gun)
    {
        using var game = ProvingGround.Open(23, gun: gun);
        using var pilot = new Autopilot(game, seed: 1);

        // Three kills show that the zombies were let out, since the level must still be undecided
        // afterwards.
        game.RunUntil(() => game.Manager().GetZombieKillCount() == 3, mostSeconds: 90);

        Assert.False(game.Scene.Require<ElectricalHazard>().GetActiveStatus());
        Assert.False(game.Scene.HasLevelEnded());
    }

    [Fact]
    public void APauseBeforeTheReleaseShotDelaysItButCutsItNoShorter()
    {
        using var game = ProvingGround.Open(23);
        var cameras = game.App.Shared<CameraManager.Statics>();
        // The autopilot is disposed as soon as a cage lets its zombies out, so that it does not
        // act during the pause.
        using (new Autopilot(game, seed: 1))
        {
            game.RunUntil(() => game.Scene.All<Container>().Any(cage => cage.zombieHolder?.Active == true), mostSeconds: 90);
        }

        game.Taps("Pause");
        game.Run(3);
        Assert.False(game.App.Time.IsFlowing);
        game.Taps("Continue");

        // The three paused seconds must not be counted: the shot is still playing three seconds
        // after the resume and over one second later.
        game.Run(3);
        Assert.True(cameras.cutscenePlaying);
        game.Run(1);
        Assert.False(cameras.cutscenePlaying);
    }

    [Fact]
    public void AnEntranceOpensAtAShotAndShutsBehindTheHero()
    {
        using var game = ProvingGround.Open(14);
        var doors = game.Scene.Require<ContainerAnims>();
        var hero = game.Scene.Require<Player>().Entity;
        game.RunCountdown();
        game.Hold(Key.W, 3);
        // The closed entrance stops him here. He backs away before shooting its target.
        Assert.InRange(hero.Position.Z, 9, 10);
        game.Hold(Key.S, 2);

        game.AimUntil(game.Scene.Require<ContainerTarget>().Entity.Position, () => !doors.IsFrontShut);
        using var pilot = new Autopilot(game, seed: 1);
        game.RunUntil(() => doors.IsFrontShut);

        // The front must shut only once he is well inside, beyond 17.
        Assert.True(hero.Position.Z > 17);
    }
}
