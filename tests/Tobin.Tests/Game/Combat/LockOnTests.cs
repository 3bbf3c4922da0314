/*
 * Plays a headless game in small steps to check the timed lock a gun takes on a bomb. Holding the
 * aim on the bomb fills a ring and takes the pause button away, and after about half a second one
 * shot sets the bomb off. Turning away, or losing the bomb, must empty the ring and give the
 * button back. Each test opens its own game, places its targets, turns the aim and then reads the
 * button, the ring, the log or the shared state. The last test covers phones, which are hit by an
 * ordinary shot.
 */
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class LockOnTests
{
    private static readonly Vector3 Left = new(-6f, 0f, 7f);
    private static readonly Vector3 Right = new(6f, 0f, 7f);
    /// <summary>
    /// Added to the spot where a bomb is placed, so that the aim is half a unit above it.
    /// </summary>
    private static readonly Vector3 Middle = new(0f, 0.5f, 0f);

    [Theory]
    [InlineData(ItemType.Revolver_01)]
    [InlineData(ItemType.Shotgun_01)]
    [InlineData(ItemType.Flamethrower)]
    public void ABombGoesOffAfterHalfASecondsAimForOneCartridge(ItemType gun)
    {
        using var game = Open(Wearing(gun));
        var bomb = game.Scene.Place(Bombs.Round, Right);
        // The button must be there first, or its absence during the lock would prove nothing.
        game.RunUntil(() => game.CanTap("Pause"));
        game.AimAt(Right + Middle);
        game.Run(0.45f);
        Assert.True(bomb.Active);
        Assert.False(game.CanTap("Pause"));
        Assert.Equal(0, game.ShotsFired());

        // Together with the 0.45 s above this makes 0.7 s of aim, so the shot has to fall between
        // those two moments.
        game.Run(0.25f);
        Assert.False(bomb.Active);
        Assert.True(game.CanTap("Pause"));
        Assert.Equal(1, game.ShotsFired());
    }

    [Fact]
    public void SwingingToASecondTargetStartsAfreshOnIt()
    {
        using var game = Open();
        var first = game.Scene.Place(Bombs.Round, Left);
        var second = game.Scene.Place(Bombs.Round, Right);
        game.AimAt(Left + Middle);
        game.Run(0.4f);
        game.AimAt(Right + Middle);
        // Both aims together last 0.8 s, longer than one lock takes. Were the time carried over,
        // the second bomb would already be gone here; it goes only after 0.7 s of its own.
        game.Run(0.4f);
        Assert.True(second.Active);

        game.Run(0.3f);
        Assert.False(second.Active);
        Assert.True(first.Active);
    }

    [Fact]
    public void ShootingAZombieOrLosingTheTargetEmptiesTheRing()
    {
        using var game = Open();
        var bomb = game.Scene.Place(Bombs.Round, Left);
        var ring = game.Scene.Require<LockOnTimer>().Entity.Require<Image>();
        game.Dummy(Right);
        game.AimAt(Left + Middle);
        game.Run(0.3f);
        Assert.InRange(ring.Fill, 0.3f, 0.7f);
        game.ShootOnceAt(Right + Chest);
        game.Step(2);
        Assert.Contains("Lock on cancelled", game.Log);
        Assert.Equal(0f, ring.Fill);

        game.AimAt(Left + Middle);
        // The ring has to fill again before the bomb is destroyed, otherwise the zero below could
        // be left over from the cancelled lock.
        game.RunUntil(() => ring.Fill > 0.2f, 2f);
        bomb.Destroy();
        game.Run(1f);
        Assert.Equal(0f, ring.Fill);
        Assert.True(game.CanTap("Pause"));
    }

    // The lock starts as the aim crosses the bomb and is called off in the next frame: the pause button must not blink out.
    [Fact]
    public void AnAimThatOnlySweepsOverABombOnItsWayToAZombieLeavesThePauseButtonShown()
    {
        using var game = Open();
        game.Scene.Place(Bombs.Round, Left);
        game.Dummy(Right);
        game.RunUntil(() => game.CanTap("Pause"));
        game.AimAt(Right + Chest);
        game.Run(0.3f);

        var shown = new List<bool>();
        game.AimAt(Left + Middle);
        // The aim needs some frames to swing round, so the loop stops at the first frame that logs
        // the lock, with 60 frames as its limit.
        for (var frame = 0; frame < 60 && !game.Log.Any(line => line.EndsWith("Locked on!", StringComparison.Ordinal)); frame++)
        {
            shown.Add(game.CanTap("Pause"));
            game.Step();
        }

        game.AimAt(Right + Chest);
        for (var frame = 0; frame < 10; frame++)
        {
            shown.Add(game.CanTap("Pause"));
            game.Step();
        }

        // Guards against an empty pass: had no lock begun, the button would have stayed shown
        // anyway.
        Assert.Contains("Lock on cancelled", game.Log);
        Assert.All(shown, Assert.True);
    }

    [Fact]
    public void ALockThatEndsInSlowMotionStillGivesThePauseButtonBack()
    {
        using var game = Open();
        var bomb = game.Scene.Place(Bombs.Round, Left);
        game.RunUntil(() => game.CanTap("Pause"));
        game.AimAt(Left + Middle);
        // Slow motion starts only once the lock has hidden the button, so the lock's end falls
        // inside it.
        game.RunUntil(() => !game.CanTap("Pause"), 1f);
        game.Manager().StartRoutine(GameManager.SlowMotionSequence(game.App));
        game.Step();
        bomb.Destroy();
        game.Run(3f);

        Assert.True(game.CanTap("Pause"));
    }

    [Fact]
    public void ALocksResetLeavesAPausedGamePaused()
    {
        using var game = Open();
        var bomb = game.Scene.Place(Bombs.Round, Left);
        game.TapWhenReady("Pause");
        game.RunUntil(() => game.App.Time.Scale == 0f, 2f);
        bomb.Require<ObjectLockOn>().Reset();

        Assert.Equal(0f, game.App.Time.Scale);
    }

    [Theory]
    [InlineData(ItemType.Hybrid_01, true)]
    [InlineData(ItemType.Rifle_01, true)]
    [InlineData(ItemType.Flamethrower, false)]
    public void EveryGunButTheFlamethrowerAnswersThePhone(ItemType gun, bool acts)
    {
        using var game = Open(Wearing(gun), populate: kit =>
        {
            var range = kit.Scene.Add("Range");
            range.AddChild("TargetSpawnPoints");
            // Disabled and with empty lists, the spawner adds no target of its own to the hit
            // count.
            range.Add(new TargetSpawner { targets = [], waves = [], timerText = kit.Screens.TimerText, timeBetweenWaves = 1f, Enabled = false });
        });
        var phone = game.Scene.Place(Targets.Phone, Right);
        game.Run(1f);
        game.ShootOnceAt(phone.ToWorld(phone.Require<Collider>().Center));

        Assert.Equal(acts ? 1 : 0, game.App.Shared<TargetController.Statics>().targetHitCount);
    }
}
