/*
 * Covers the opening of a level: the countdown, checkpoints, introductions and the waypoint
 * marker, and what one attempt may pass on to the next. Two kinds of memory matter here. The save
 * is handed from game to game and is meant to carry checkpoints and introductions already seen.
 * The shared statics belong to the running app and outlive a scene, so loading a level has to
 * clear their flags.
 */
namespace Tobin.Tests;

public class LevelStartTests
{
    /// <summary>
    /// Returns a reference, so one lambda can both set a shared flag and read it back later.
    /// </summary>
    private delegate ref bool Flag();

    [Theory]
    [InlineData(14, 0)]
    [InlineData(16, 2)]
    [InlineData(4, 4)]
    [InlineData(10, 10)]
    public void TheCountdownFollowsTheOpeningShotAndHandsOverAfterFourSeconds(int level, float openingSeconds)
    {
        using var game = BareLevel.Open(level);
        // The extra half second puts each check in the middle of a countdown second. On level 4
        // they fall at 4.5, 5.5, 6.5 and 7.5 s, and the button is back at 8.5 s.
        game.Run(openingSeconds + 0.5f);
        foreach (var text in new[] { "3", "2", "1", "GO TOBIN!" })
        {
            Assert.Equal(text, game.Scene.Require<CountdownController>().countdownText?.Text);
            // Only the final text is longer than one character, so the game must have begun with
            // it and not before.
            Assert.Equal(text.Length > 1, game.Manager().GetHasGameBegun());
            Assert.False(game.CanTap("Pause"));
            game.Run(1);
        }

        Assert.True(game.CanTap("Pause"));
    }

    [Fact]
    public void AShotThatInterruptsTheCountdownDoesNotLoseTheHandOver()
    {
        using var game = BareLevel.Open(7, populate: kit => kit.TwoShotTrigger((0, 0, 2), (4, 3, 2)));
        // The hero walks into the trigger while the countdown is still due, so the cutscene cuts
        // into it.
        game.Hold(Key.W, 3.9f);
        Assert.True(game.App.Shared<CameraManager.Statics>().cutscenePlaying);
        game.RunCountdown();
    }

    [Fact]
    public void ACheckpointServesItsOwnLevelOnly()
    {
        var save = BareLevel.Save(1);
        static void Populate(LevelKit kit) => kit.Checkpoint((0, 0, 6), (6, 3, 1));
        float StartOf(int level)
        {
            using var attempt = BareLevel.Open(level, save, Populate);
            return MathF.Round(attempt.Scene.Require<Player>().Entity.Position.Z);
        }

        using (var game = BareLevel.Open(17, save, Populate))
        {
            game.RunCountdown();
            game.Hold(Key.W, 2);
            Assert.True(game.Shows("CHECKPOINT"));
        }

        // The order matters. Level 17 first resumes at its checkpoint, then opening level 25
        // starts at 0 and also uses up that checkpoint, so level 17 starts at 0 again.
        Assert.Equal([6, 0, 0], new[] { StartOf(17), StartOf(25), StartOf(17) });
    }

    [Fact]
    public void TheSecondCheckpointTakesOverFromTheFirstAndItsZombiesStayAway()
    {
        var save = BareLevel.Save(1);
        static void Populate(LevelKit kit)
        {
            kit.Checkpoint((0, 0, 3), (6, 3, 1));
            kit.SecondCheckpoint((0, 0, 6), (6, 3, 1), kit.Zombie(Zombies.Patrolling(1), (25, 0, -25)));
        }

        using var game = BareLevel.Open(14, save, Populate);
        game.RunCountdown();
        game.Hold(Key.W, 2);
        // Reaching the second checkpoint clears the first, so only one of them is set for the
        // restart.
        Assert.Equal((0, 1), (save.GetInt("CheckpointReached"), save.GetInt("CheckpointReached_02")));
        Assert.Single(game.Scene.All<EnemyAgent>());

        game.Restart("S_14");
        Assert.Equal(6, game.Scene.Require<Player>().Entity.Position.Z, 0.1f);
        Assert.Empty(game.Scene.All<EnemyAgent>());
    }

    [Fact]
    public void AnIntroductionFreezesForItsTitleCardAndPlaysOncePerInstallation()
    {
        var save = BareLevel.Save(1);
        static void Populate(LevelKit kit)
        {
            kit.Introduce(Introduction.Projectile, kit.Scene.Add("Stand-in", new Vector3(0, 0, 20)));
            kit.IntroductionTrigger((0, 0, 6), (6, 3, 1));
        }

        using var game = BareLevel.Open(14, save, Populate);
        var cameras = game.App.Shared<CameraManager.Statics>();
        game.RunCountdown();
        game.App.Input.KeyDown(Key.W);
        game.RunUntil(() => cameras.cutscenePlaying, 3);
        game.Run(3.1f);
        Assert.True(game.Shows("THE SPITTER"));
        Assert.False(game.CanTap("Pause"));
        game.Run(2.8f);
        Assert.InRange(game.Scene.Require<Camera>().Entity.Position.Z, 20, 26);
        game.Run(0.7f);
        Assert.Equal((false, 1f, 1), (cameras.cutscenePlaying, game.App.Time.Scale, save.GetInt("IntroductionClip3Played")));
        Assert.True(game.CanTap("Pause"));

        // A new game on the same save, so only the stored clip flag can hold the cutscene back.
        using var again = BareLevel.Open(14, save, Populate);
        again.RunCountdown();
        again.Hold(Key.W, 2);
        Assert.NotNull(again.Scene.FindNamed("Stand-in"));
        Assert.DoesNotContain("Cutscene!", again.Log);
    }

    [Fact]
    public void ACutSceneCutShortDoesNotLeaveTheHeroUnhurtableInTheNextAttempt()
    {
        using var game = BareLevel.Open(14);
        game.Scene.Require<CameraManager>().PlayCutscene();
        game.App.Shared<CameraManager.Statics>().isPaused = true;
        game.App.Shared<CinematicBars.Statics>().cutsceneOver = true;
        game.App.Shared<WaveSpawner.Statics>().oneEnemyRemaining = true;
        game.App.LoadScene("S_14");
        game.Step(2);

        var health = game.Scene.Require<PlayerHealth>();
        // A hit of 20 has to get through; protection left over from the cutscene would keep the
        // health above 150.
        health.TakeDamage(20);
        Assert.Equal(150, health.GetHealth());
        Assert.False(game.App.Shared<CameraManager.Statics>().isPaused);
        Assert.False(game.App.Shared<CinematicBars.Statics>().cutsceneOver);
        Assert.False(game.App.Shared<WaveSpawner.Statics>().oneEnemyRemaining);
    }

    [Fact]
    public void NoFlagOfAnAttemptCutShortReachesTheNext()
    {
        using var game = BareLevel.Open(14);
        var app = game.App;
        Flag[] flags =
        [
            () => ref app.Shared<WeaponSystem.Statics>().isLockedOn,
            () => ref app.Shared<WaveSpawner.Statics>().oneEnemyRemaining,
            () => ref app.Shared<Player.Statics>().tutorialCutsceneTriggered,
            () => ref app.Shared<ContainerInteractTrigger.Statics>().isEnemySecured,
            () => ref app.Shared<CameraManager.Statics>().isPaused,
            () => ref app.Shared<CinematicBars.Statics>().cutsceneOver,
        ];

        // Every flag is raised before the reload, so one that the reload misses would still be
        // true below.
        Array.ForEach(flags, flag => flag() = true);
        app.LoadScene("S_14");
        game.Step(2);

        Assert.All(flags, flag => Assert.False(flag()));
    }

    /// <summary>
    /// 640 is the middle of the screen, with 42 and 1238 equally far from it. A target behind the
    /// hero goes to the edge on its own side: x = 3 to the right, x = -3 to the left.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 640)]
    [InlineData(60, 10, 1238)]
    [InlineData(3, -20, 1238)]
    [InlineData(-3, -20, 42)]
    public void TheWaypointMarkerSticksToTheEdgeOnTheSideToTurnTo(float x, float z, float screenX)
    {
        using var game = BareLevel.Open(14, populate: kit => kit.Waypoint((x, 0, z)));
        game.Step(2);
        Assert.InRange(game.Scene.Require<MissionWaypoint>().image.Rect().ScreenPosition.X, screenX - 40, screenX + 1);
    }
}
