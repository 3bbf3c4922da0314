/*
 * Drives WaveSpawner through its countdown, spawning and waiting states and checks what each level
 * makes of its waves. The tests build a Yard with waves of rooted zombies, wait for the Waiting
 * state or for live zombies, kill them and then look at the texts, the kill count, the log or the
 * sent events. Where Stepping is hooked to KillAll, the waves are killed while they are still
 * spawning. Whether the last wave wins depends on the level, so some tests expect a win and others
 * expect none.
 */
namespace Tobin.Tests;

public sealed class SpawnerTests
{
    private static readonly Template[] Statues = [Zombies.Regular(1).Rooted()];
    private static readonly Xyz[] Points = [Yard.FarAway, -Yard.FarAway];

    /// <summary>
    /// Difficulty 1.5 adds one zombie to the first wave, which makes 2 + 1 = 3, while difficulty 1
    /// leaves it at the two that were asked for.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 1)]
    public void WavesCountDownFillTheTextsAndTheLastWins(float difficulty, int extra)
    {
        using var yard = new Yard(kit => kit.Waves(Statues, Points, WaveOf.Zombies(2), WaveOf.Zombies(1)), difficulty: difficulty);
        var screens = yard.Kit.Screens;
        var spawner = yard.Scene.Require<WaveSpawner>();
        yard.Game.Run(1.5f);
        Assert.True(yard.Game.Shows("NEXT WAVE STARTS IN 3s."));

        yard.Game.RunUntil(() => spawner.state == WaveSpawner.SpawnState.Waiting, 40);
        yard.Game.Run(3);
        Assert.Equal((2 + extra, "1/2"), (yard.LiveCount, screens.WavesText.Text));
        Assert.True(yard.Game.Shows($"ZOMBIES LEFT: {2 + extra}"));

        yard.KillAll();
        yard.Game.Run(1.1f);
        // The counter moves on within 1.1 seconds of the last kill, while the second wave is still
        // to come.
        Assert.Equal("2/2", screens.WavesText.Text);
        yard.Game.RunUntil(() => spawner.state == WaveSpawner.SpawnState.Waiting, 40);
        // Reaching the last wave is not enough; the win has to wait until its zombies are dead as
        // well.
        Assert.False(yard.Kit.GameManager.GetIsLevelComplete());
        yard.KillAll();
        yard.Game.RunUntil(yard.Kit.GameManager.GetIsLevelComplete, 4);
    }

    [Fact]
    public void OnlyTheFinalWavesLastZombieIsTheLevelsLast()
    {
        using var yard = new Yard(kit => kit.Waves(Statues, Points, WaveOf.Zombies(2), WaveOf.Zombies(2)));
        var spawner = yard.Scene.Require<WaveSpawner>();
        var manager = yard.Kit.GameManager;
        // The lambda runs once for each kill, in order, as the spread fills the array. Kills 0 and
        // 1 empty the first wave, and kills 2 and 3 the second.
        bool[] lastAfterEachKill = [.. Enumerable.Range(0, 4).Select(kill =>
        {
            yard.Game.RunUntil(() => spawner.state == WaveSpawner.SpawnState.Waiting, 40);
            // Dead zombies stay in the scene for a while, so the search must skip those without
            // health.
            yard.Scene.All<EnemyAgent>().First(zombie => zombie.health > 0).TakeDamage(10_000, Vector3.UnitZ);
            // The spawner needs this time to leave Waiting once a wave is dead. Otherwise the next
            // pass would go straight on and find no living zombie to hit.
            yard.Game.Run(1.1f);
            return manager.GetLastZombie();
        })];

        // The flag rises after the third kill, when one zombie of the final wave is left, and it
        // stays up after the fourth. One zombie left in the first wave does not raise it.
        Assert.Equal([false, false, true, true], lastAfterEachKill);
        yard.Game.RunUntil(manager.GetIsLevelComplete, 4);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(22)]
    public void AWaveKilledAsItSpawnsCompletesOnceAndTheNextComes(int level)
    {
        using var yard = new Yard(kit => kit.Waves(Statues, Points, WaveOf.Zombies(2), WaveOf.Zombies(3), WaveOf.Zombies(2)), level);
        var spawner = yard.Scene.Require<WaveSpawner>();
        // Killing on each step means a wave can be empty before it has finished spawning, which
        // must not complete it early or twice.
        yard.Game.Stepping += yard.KillAll;
        yard.Game.RunUntil(() => !spawner.Entity.Active, 90);
        // All 2 + 3 + 2 = 7 zombies count, and each of the three waves is logged as completed
        // once. On these two levels the end of the waves does not win.
        Assert.Equal((7, 3, false), (yard.Kills, yard.Logged("Wave Completed!"), yard.Kit.GameManager.GetIsLevelComplete()));
    }

    [Fact]
    public void ACutsceneWaveCountsItsScriptedZombie()
    {
        using var yard = new Yard(kit =>
        {
            kit.GameManager.cutSceneEnemy = kit.Zombie(Zombies.Shield.Rooted(), Yard.FarAway).Hidden();
            kit.Waves(Statues, Points, WaveOf.Cutscene(3));
        });
        yard.Game.RunUntil(() => yard.Scene.Require<WaveSpawner>().state == WaveSpawner.SpawnState.Waiting, 40);
        // The scripted zombie is one of the wave's three, not a fourth, and it is the one that
        // carries a shield.
        Assert.Equal((3, 1), (yard.LiveCount, yard.Scene.All<EnemyShield>().Count));
    }

    [Fact]
    public void LevelEighteensTriggerClearsTheApproachUncounted()
    {
        using var yard = new Yard(level: 18, populate: kit =>
        {
            kit.Zombie(Zombies.PatrollingBig, Yard.FarAway);
            kit.Waves(Statues, Points, WaveOf.Zombies(1)).StartedBy(kit.Zone("Gate", new Vector3(10, 0, 0), new Vector3(3)));
        });
        // Six seconds without a wave show that the spawner waits for the gate; the one live zombie
        // is the patroller.
        yard.Game.Run(6);
        Assert.Equal(1, yard.LiveCount);
        yard.MoveHero(new Vector3(10, 0, 0));
        // Entering the gate removes the patroller without a kill, before the wave's own zombie
        // appears.
        Assert.Equal((0, 0), (yard.LiveCount, yard.Kills));
        yard.Game.RunUntil(() => yard.LiveCount == 1, 5);
    }

    /// <summary>
    /// Level 6 alternates two variants. Level 13 has three, so its fourth wave starts again with
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(6, "Zombie_Regular_02 Zombie_Shield Zombie_Regular_02 Zombie_Shield")]
    [InlineData(13, "Zombie_Projectile Zombie_Exploding_Mobile_01 Zombie_Acid Zombie_Projectile")]
    public void CaptureWavesCycleTheirVariantsAndWaitForTheSurvivor(int level, string expected)
    {
        using var yard = new Yard(kit => kit.CaptureWaves(Points, 1), level);
        List<string> names = [];
        for (var wave = 0; wave < 4; wave++)
        {
            yard.Game.RunUntil(() => yard.LiveCount > 0, 8);
            // The survivor is left alone for six seconds, so a wave that did not wait for it would
            // fail the Single below.
            yard.Game.Run(6);
            var zombie = Assert.Single(yard.Scene.All<EnemyAgent>());
            Assert.True(yard.Game.Shows("ZOMBIES: 1"));
            names.Add(zombie.Entity.Name.Replace(Scene.CloneSuffix, ""));
            zombie.InstantlyKillZombie();
        }

        Assert.Equal(expected, string.Join(' ', names));
    }

    [Fact]
    public void TheDepotsWavesAreReportedOnceEachAndBringOneSurprise()
    {
        using var yard = new Yard(level: 4, populate: kit => kit.Waves(Statues, Points, [.. Enumerable.Repeat(WaveOf.Zombies(2), 4)]).surpriseZombie =
            kit.Zombie(Statues[0].Named(EntityNames.SurpriseZombie), (30, 0, 0)).Hidden());
        yard.Scene.Scan<WaveSpawner>()[0].Entity.Active = true;
        yard.Game.Stepping += yard.KillAll;

        yard.Game.RunUntil(yard.Kit.GameManager.GetIsLevelComplete, 150);

        // The win comes with the fourth wave, before any completion of it has been sent, so the
        // list ends with 04_Spawned.
        Assert.Equal(
            ["01_Spawned", "01_Completed", "02_Spawned", "02_Completed", "03_Spawned", "03_Completed", "04_Spawned"],
            yard.Game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("S_4_Wave_", StringComparison.Ordinal)).Select(name => name["S_4_Wave_".Length..]));
        // Four waves of two make eight kills, and the surprise zombie is the ninth.
        Assert.Equal((9, 1), (yard.Kills, yard.Logged("Surprise zombie spawned!")));
    }
}
