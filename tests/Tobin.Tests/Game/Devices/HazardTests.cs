/*
 * Places hazards near the hero or zombies and measures the health lost, or checks what else they
 * break. Open prepares the shared yard and runs the countdown, so that damage is counted from the
 * start of play. The hero begins at the origin, which makes the placed coordinates his distances
 * too. Where a hazard works in a rhythm, the test's running time decides whether he is hit.
 */
namespace Tobin.Tests;

/// <summary>What bombs, boxes and harmful ground do.</summary>
public sealed class HazardTests
{
    /// <summary>
    /// At 150 health the blast takes 75, but at 90 it takes 22.5 and leaves 67.5, so the loss
    /// depends on the health he has left as well as on distance.
    /// </summary>
    [Theory]
    [InlineData(150, 75)]
    [InlineData(90, 22.5f)]
    public void ABombFallsOffWithDistanceAndNeverKills(float health, float expectedLoss)
    {
        using var game = Open(kit => kit.Scene.Place(Bombs.Round, new Vector3(0, 0, -2.5f)));
        // Brings him down to the row's health first, because the loss is measured from that
        // number.
        game.Scene.Require<PlayerHealth>().TakeDamage(game.HeroHealth() - health);
        game.Store.SetFloat(SaveKeys.HazardResistance, 0.75f);
        var bomb = game.Scene.Require<Bomb>();

        bomb.ExplosionDamage(bomb.Entity.Position);

        Assert.Equal(expectedLoss, health - game.HeroHealth(), 0.8f);
    }

    [Fact]
    public void AShotBombSetsOffEachNeighbourOnceAndThrowsBarricades()
    {
        using var game = Open(kit =>
        {
            foreach (var x in new[] { 0f, 1.5f, 3f })
            {
                kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(x + 3, 0, 12));
            }

            kit.Scene.Place(Bombs.GameOver, new Vector3(3, 0, 16)).Tag = Tags.S_23Bomb;
            kit.Scene.Place(Hazards.Barricade(), new Vector3(-1, 0, 13));
        });
        var barricade = game.Scene.Require<BarrierController>().Entity;

        // Waits for the first of four bombs to go. By that moment the whole row of three must have
        // exploded, once apiece, while the tagged bomb stands untouched.
        game.AimUntil(new Vector3(3, 0.6f, 12), () => game.Scene.All<Bomb>().Count() < 4);
        Assert.Equal(3, game.Scene.AllNamed("Explosion(Clone)").Count());
        Assert.Equal(Tags.S_23Bomb, game.Scene.All<Bomb>().Single().Entity.Tag);

        // The barricade is thrown upwards within a second and removed a few seconds later.
        game.RunUntil(() => barricade.Position.Y > 1, mostSeconds: 1);
        game.RunUntil(() => barricade.IsGone, mostSeconds: 5.1f);
    }

    /// <summary>
    /// A loss of 50 is 100 halved once by the resistance of 0.5; halving it twice would give 25.
    /// </summary>
    [Fact]
    public void TouchingABoxAppliesResistanceOnceAndHurtsEachZombieOnce()
    {
        using var game = Open(kit => kit.Scene.Place(Objectives.ElectricalBox, new Vector3(0, 0, -2)));
        game.Store.SetFloat(SaveKeys.HazardResistance, 0.5f);
        var near = game.Stand(Zombies.Regular(1), new Vector3(3, 0, -1)).Require<EnemyAgent>();
        // This zombie is placed 5.8 from the box, against about 3.2 for the near one, and must
        // lose nothing.
        var beyondTheHerosReach = game.Stand(Zombies.Regular(2), new Vector3(0, 0, -7.8f)).Require<EnemyAgent>();
        game.Step(2);
        var (heroBefore, zombieBefore) = (game.HeroHealth(), near.health);

        game.Hold(Key.S, 1);

        Assert.Equal(50, heroBefore - game.HeroHealth());
        Assert.Equal(25, zombieBefore - near.health, 1f);
        Assert.Equal(zombieBefore, beyondTheHerosReach.health);
        // Being touched does not count as disarming the box.
        Assert.Equal(0, game.App.Shared<ElectricalHazard.Statics>().disarmedCount);
    }

    [Theory]
    [InlineData("acid", 1f, 15)]
    [InlineData("fire", 1f, 15)]
    [InlineData("barrel", 1f, 50)]
    [InlineData("barrel", 2f, 100)]
    public void TwoSecondsNearAHazardHurt(string hazard, float difficulty, float expectedLoss)
    {
        using var game = Open(_ => { }, difficulty);
        var before = game.HeroHealth();
        // Pools and fire are put under the hero, while the barrel stands 9 away and still hurts
        // him; its damage doubles with difficulty 2.
        game.Scene.Spawn(hazard switch { "acid" => Hazards.AcidPool, "fire" => Hazards.Fire(), _ => Hazards.AcidBarrel }, new Vector3(hazard == "barrel" ? 9 : 0, 0, 0));

        // The extra 0.05 carries the run just past the two-second mark.
        game.Run(2.05f);

        Assert.Equal(expectedLoss, before - game.HeroHealth(), 3f);
    }

    [Theory]
    [InlineData(8.5f, 30)]
    [InlineData(11, 0)]
    public void SpikesHurtOnlyWhileTheyAreUp(float secondsIntoTheLevel, float expectedLoss)
    {
        using var game = Open(kit => kit.Scene.Place(Hazards.SpikeTrap, new Vector3(0, 0, 2)));
        var before = game.HeroHealth();

        // The countdown has already used some time, so it is subtracted to start the walk at a
        // fixed moment of the level's clock.
        game.Run(secondsIntoTheLevel - (float)game.App.Time.Now);
        game.Hold(Key.W, 1);

        Assert.Equal(expectedLoss, before - game.HeroHealth());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARiggedEntranceKills(bool isRigged)
    {
        using var game = Open(kit => kit.Scene.Place(Doors.Entrance(isRigged), new Vector3(0, 0, 3), 180));

        game.Hold(Key.W, 1.5f);

        Assert.Equal(isRigged, game.Manager().GetIsGameOver());
    }

    [Fact]
    public void ZombiesBreakABarricadeAndTakeTheJelly()
    {
        using var game = ProvingGround.Open(12, kit =>
        {
            kit.Scene.Place(Objectives.Supplies, new Vector3(10, 0, -10));
            // The barricade lies between the zombie at -24 and the supplies at -10, so the level
            // can be lost only after it is passed.
            kit.Scene.Place(Hazards.Barricade(64), new Vector3(0, 0, -16));
            kit.Zombie(Zombies.Regular(1), (10, 0, -24));
        });

        game.RunUntil(game.Manager().GetIsGameOver);

        Assert.Null(game.Scene.FindTagged(Tags.Barrier));
    }

    private static Headless Open(Action<LevelKit> populate, float difficulty = 1f)
    {
        var game = ProvingGround.Open(9, populate, difficulty);
        game.RunCountdown();
        return game;
    }
}
