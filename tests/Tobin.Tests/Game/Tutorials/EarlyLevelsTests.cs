/*
 * Plays levels 2 to 4 in a Headless game and checks what the player is told, which events are sent
 * and how the level ends. A test prepares a save, builds the game from it and attaches an
 * Autopilot, which acts as the game is stepped. PlayUntil then steps to a chosen moment, and
 * Attempt.Run takes over from there until the level is won, lost or out of time. The private
 * Walkthrough classes replace the pilot's usual orders with a particular mistake, so that a branch
 * is reached by play and not by setting state.
 */
namespace Tobin.Tests;

/// <summary>The special branches of levels 2 to 4, and the ways to lose them.</summary>
public class EarlyLevelsTests
{
    [Fact]
    public void TheFirstVisitToTerrySendsItsFunnelAndLaterKillsAreNotInSlowMotion()
    {
        using var game = new Headless("S_2", Outfit.For(2));
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new BarbecueSpoiler() };
        var level = game.Scene.Require<GameManager>();
        Assert.False(game.Scene.Scan<DoorInteractTrigger>().Single().Entity.IsLive);

        // The marker is checked at the third kill, before the pilot carries out its order to shoot
        // the bomb.
        PlayUntil(game, () => level.GetZombieKillCount() >= 3);
        Assert.True(level.waypointMarker?.Active);
        game.Run(2.1f);
        // The count is read again after the 2.1 seconds, since more may have died meanwhile; only
        // a kill later than that has to happen at full speed.
        var kills = level.GetZombieKillCount();
        PlayUntil(game, () => level.GetZombieKillCount() > kills);
        Assert.Equal(1, game.App.Time.Scale);

        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 200).Outcome);
        Assert.False(level.waypointMarker?.Active);
        // Assert.Single fails on none as well as on two, so each event has to be sent exactly once
        // over the whole level.
        Assert.All(["Lv_2TwoZombiesKilled", "Lv_2ThreeZombiesKilled", "Lv_2_DougBombExploded", "Lv_2_EnemyCutsceneFinished"],
            name => Assert.Single(game.Events, sent => sent.Name == name));
    }

    [Fact]
    public void TerryStillTurnsUpOnceHeNeedsNoIntroduction()
    {
        using var game = new Headless("S_2", Outfit.For(2));
        using var pilot = new Autopilot(game, seed: 1);
        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 200).Outcome);

        // The same game and store are used again, so the second run starts from whatever the first
        // win saved.
        game.App.LoadScene("S_2");
        // Attempt.Run takes hold of the current scene as it starts, so the load is given a step to
        // happen first.
        game.Step();
        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 300).Outcome);
    }

    [Fact]
    public void TheFirstDayAtSchoolTeachesCoffeeAndGrenadesInOrder()
    {
        using var game = new Headless("S_3", Outfit.For(3));
        using var pilot = new Autopilot(game, seed: 1);
        var level = game.Scene.Require<GameManager>();

        PlayUntil(game, () => level.guideArrow?.IsLive == true);
        PlayUntil(game, () => level.hitMeZone?.IsLive == true);
        // The arrow has to be gone by the time the zone appears, which keeps the two lessons from
        // pointing at different things together.
        Assert.False(level.guideArrow?.IsLive);
        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 100).Outcome);
        Assert.False(level.hitMeZone?.IsLive);

        // Ten more seconds are played after the win, so that an event sent late or repeated still
        // reaches the list below.
        game.Run(10);
        string[] lessons =
        [
            "Start_Tutorial_Skill", "Tutorial_Skill_Ended", "PostSkillPlateActivated",
            "Start_Tutorial_Grenade", "Tutorial_Grenade_FirstGrenadeThrown", "Tutorial_Grenade_Ended"
        ];
        // The filter keeps order and repeats, so a lesson event that is missing, doubled or out of
        // turn makes the lists differ.
        Assert.Equal(lessons, game.Events.Select(sent => sent.Name).Where(lessons.Contains));
        Assert.Single(game.Events, sent => sent.Name == "Tutorial_Skill_StopUsingSkillPopUpDisplayed");
    }

    /// <summary>
    /// The goal grows with the difficulty: 15 kills at 1, 17 at 1.5 and 18 at 2. The hero runs past
    /// the team without shooting, so these kills have to come from zombies met after it.
    /// </summary>
    [Theory]
    [InlineData(1f, 15)]
    [InlineData(1.5f, 17)]
    [InlineData(2f, 18)]
    public void RunningPastTheWholeTeamStillMakesUpTheKillGoal(float difficulty, int kills)
    {
        using var game = new Headless("S_3", Replay(difficulty, grenades: 0, coffee: 20));
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Sprinter() };

        var attempt = Attempt.Run(game, mostSeconds: 200);

        Assert.Equal((Attempt.Won, kills), (attempt.Outcome, attempt.Kills));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverWastesEveryGrenadeAfterTheCheckpointIsToldToWaitAndGetsMore(bool isFirstVisit)
    {
        var save = isFirstVisit ? Outfit.For(3) : Replay(Difficulty.Hard, grenades: 2, coffee: 0);
        // The flag goes in before the game is built, because the level is loaded from this save.
        save.SetFlag(SaveKeys.CheckpointReached);
        using var game = new Headless("S_3", save);
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Butterfingers() };

        PlayUntil(game, () => game.Scene.Require<Prompter>().Showing?.Title == "OUT OF GRENADES");
        var attempt = Attempt.Run(game, mostSeconds: 120);

        // Two kills are the whole count from the checkpoint on, against 15 for a first visit
        // played from the start.
        Assert.Equal((Attempt.Won, 2), (attempt.Outcome, attempt.Kills));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 2)]
    public void DyingOnTheFirstDayAtSchoolLeavesALevelThatCanBeWon(bool afterCheckpoint, int kills)
    {
        using var game = new Headless("S_3", Outfit.For(3));
        // The first pilot is disposed of before the hero is killed, so that it gives no input
        // during the defeat or the reload.
        using (new Autopilot(game, seed: 1))
        {
            // Holding a grenade serves as the sign that the checkpoint is passed; the other case
            // stops at eight kills, about halfway to 15.
            PlayUntil(game, () => afterCheckpoint ? game.Scene.Require<ThrowGrenade>().grenadeCount > 0 : game.Scene.Require<GameManager>().GetZombieKillCount() >= 8);
        }

        game.Scene.Require<PlayerHealth>().TakeDamage(1000);
        // The defeat has to run its course and leave the level by itself before the level is
        // loaded again.
        PlayUntil(game, () => game.Scene.Name != "S_3");
        game.App.LoadScene("S_3");
        game.Step();
        using var pilot = new Autopilot(game, seed: 2);
        var attempt = Attempt.Run(game, mostSeconds: 120);

        // The kill count tells where the second try began: 15 means from the start, 2 means from
        // the checkpoint.
        Assert.Equal((Attempt.Won, kills), (attempt.Outcome, attempt.Kills));
    }

    [Theory]
    [InlineData(20f, "super speed")]
    [InlineData(0f, "out of coffee")]
    public void AnUnguardedJellyIsLostAfterAWarningThatFitsTheFlask(float coffee, string advice)
    {
        var save = Outfit.For(4);
        save.SetFloat(SaveKeys.SuperSpeedTimeLeft, coffee);
        using var game = new Headless("S_4", save);
        // An idle pilot leaves the jelly unguarded, so the level is lost without any help from the
        // hero.
        using var pilot = new Autopilot(game, seed: 1) { IsIdle = true };

        PlayUntil(game, () => game.Scene.Find<InstructionsPopUp>() is not null);
        Assert.Contains(game.Scene.Require<InstructionsPopUp>().Entity.GetAllInChildren<Label>(), label => label.Text.Contains(advice, StringComparison.Ordinal));
        var attempt = Attempt.Run(game, mostSeconds: 60);

        Assert.Equal(Attempt.Lost, attempt.Outcome);
        // Health left over shows that the level was lost through the jelly and not through the
        // hero's death.
        Assert.True(attempt.Health > 0);
    }

    [Fact]
    public void TheZombieInTheShedIsAnnouncedAndComesForTheHero()
    {
        using var game = new Headless("S_4", Outfit.For(4));
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new NeverLooksBack() };
        var health = game.Scene.Require<PlayerHealth>();

        PlayUntil(game, () => game.Scene.Require<Prompter>().Showing?.Title == "BEHIND YOU!");
        // Health is read as the warning appears, so earlier wounds do not count and only a hit
        // after it ends the wait.
        var before = health.GetHealth();
        PlayUntil(game, () => health.GetHealth() < before);
    }

    private static SettingsStore Replay(float difficulty, int grenades, float coffee)
    {
        // Outfit.For fills the save first; the grenades and coffee are written afterwards so that
        // they replace whatever it chose.
        var save = Outfit.For(9, difficulty);
        save.SetInt(SaveKeys.GrenadeCount, grenades);
        save.SetFloat(SaveKeys.SuperSpeedTimeLeft, coffee);
        return save;
    }

    /// <summary>
    /// Steps the game until the condition holds. It is tested before the first step, so one that is
    /// already true costs no frame, and after 12,000 frames, or 200 seconds at 60 a second, the
    /// test fails instead of hanging.
    /// </summary>
    private static void PlayUntil(Headless game, Func<bool> isReached)
    {
        for (var frame = 0; !isReached(); frame++)
        {
            Assert.True(frame < 200 * 60, "It never came to that.");
            game.Step();
        }
    }

    private sealed class BarbecueSpoiler : Walkthrough
    {
        /// <summary>
        /// The bombs are listed when Orders is called, not at the third kill, because ToList runs
        /// while the argument to Concat is worked out.
        /// </summary>
        protected override IEnumerable<Order> Orders() =>
            ByInstinctUntil(() => Sight.Level.GetZombieKillCount() >= 3)
                .Concat(Scene.All<Bomb>().Where(bomb => bomb.Entity.Name == EntityNames.DougBomb).Select(bomb => Shoot(bomb.Entity)).ToList());
    }

    private sealed class Sprinter : Level03Walkthrough
    {
        /// <summary>
        /// The last Prepend comes first: the pilot presses Space, then hurries to the plate sparing
        /// everyone, and only then follows the usual orders.
        /// </summary>
        protected override IEnumerable<Order> Orders() =>
            base.Orders().Prepend(GoTo(Level03.Plate) with { Hurries = true, HoldsGround = true, Spares = _ => true }).Prepend(Press(Key.Space));
    }

    private sealed class Butterfingers : Level03Walkthrough
    {
        protected override IEnumerable<Order> Orders() => Waste().Concat(base.Orders());

        private IEnumerable<Order> Waste()
        {
            // Throwing goes on until the hand is empty and the pickup's collider is off as well;
            // with either left, the hero could still have a grenade.
            while (Grenades > 0 || Scene.Require<ItemPickup>().Entity.Require<SphereCollider>().Enabled)
            {
                yield return new Order("fetching grenades", () => Grenades > 0) { Destination = () => Level03.GrenadeBox };
                // The target is worked out from where the hero stands when this order is asked
                // for, so each throw goes the same way from the current spot.
                yield return Press(Key.G, Sight.Position + new Vector3(20, 8, -6));
                yield return WaitFor(1.5f);
            }
        }
    }

    private sealed class NeverLooksBack : Walkthrough
    {
        /// <summary>
        /// A wait that never comes true keeps the hero in place for good, and sparing the surprise
        /// zombie lets it get close enough to hurt him.
        /// </summary>
        protected override IEnumerable<Order> Orders() =>
            [WaitUntil(() => false) with { HoldsGround = true, Spares = zombie => zombie.Name == EntityNames.SurpriseZombie }];
    }
}
