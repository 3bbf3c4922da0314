namespace Tobin.Content;

/// <summary>Gives a level its waves, wired to the countdown and the wave texts.</summary>
public static class Spawners
{
    private const float SecondsBetweenWaves = 4;

    /// <summary>Waves that start after "GO TOBIN!" (levels 4, 5, 12, 15 and 16) or with the level (any other).</summary>
    public static WaveSpawner Waves(this LevelKit kit, Template[] zombies, Xyz[] spawnPoints, params WaveSpawner.Wave[] waves)
    {
        var spawner = AddSpawner(kit, new WaveSpawner(), zombies, spawnPoints);
        spawner.waves = waves;
        spawner.timeBetweenWaves = SecondsBetweenWaves;
        spawner.numberOfWaves_Text = kit.Screens.WavesText;
        kit.Countdown.waveSpawner = spawner;
        kit.Countdown.numberOFWavesText = kit.Screens.WavesText;
        return spawner;
    }

    /// <summary>Holds the waves back until the hero walks into the zone.</summary>
    public static WaveSpawner StartedBy(this WaveSpawner spawner, Entity zone)
    {
        spawner.Entity.Active = false;
        zone.Add(new TriggerWaveSpawner { waveSpawner = spawner, numberOfWavesText = spawner.numberOfWaves_Text, waveCountdownText = spawner.countdown_Text });
        return spawner;
    }

    /// <summary>For waves that are only pressure: the player is told nothing of them.</summary>
    public static WaveSpawner Unannounced(this WaveSpawner spawner)
    {
        spawner.numberOfWaves_Text = null;
        spawner.numberOfZombies_Text = null;
        spawner.countdown_Text = null;
        spawner.countdown_Panel = null;
        spawner.Entity.Require<SoundSource>().Volume = 0;
        if (spawner.Scene.Scan<CountdownController>() is [var countdown])
        {
            countdown.numberOFWavesText = null;
        }

        return spawner;
    }

    /// <summary>The endless waves of a capture level, with the variants that its goal asks for; so many zombies a wave on easy.</summary>
    public static ContinuousSpawner CaptureWaves(this LevelKit kit, Xyz[] spawnPoints, params int[] counts)
    {
        // The spawner takes places 0 and 1 in level 6, and 0, 2 and 4 in level 13.
        Template[] zombies = kit.Scene.LevelNumber() == 6
            ? [Zombies.Regular(2), Zombies.Shield]
            : [Zombies.Projectile, Zombies.Projectile, Zombies.Exploding01, Zombies.Exploding02, Zombies.Acid];
        var spawner = AddSpawner(kit, new ContinuousSpawner(), zombies, spawnPoints);
        spawner.waves = [.. counts.Select((count, index) => new ContinuousSpawner.Wave($"Wave {index + 1}", count, rate: 1))];
        spawner.nextWaveIn = SecondsBetweenWaves;
        spawner.zombiesCollected_Text = kit.Screens.CapturedText;
        kit.Countdown.continuousSpawner = spawner;
        return spawner;
    }

    private static T AddSpawner<T>(LevelKit kit, T spawner, Template[] zombies, Xyz[] spawnPoints) where T : ZombieSpawner
    {
        var entity = kit.Scene.Add(typeof(T).Name);
        var points = entity.AddChild(EntityNames.EnemySpawnPoints);
        foreach (var point in spawnPoints)
        {
            points.AddChild("Point", point.Vector);
        }

        entity.Add(new SoundSource { Clip = Sfx.WaveCountdown });
        spawner.zombies = zombies;
        spawner.numberOfZombies_Text = kit.Screens.ZombiesText;
        spawner.countdown_Text = kit.Screens.WaveCountdownText;
        spawner.countdown_Panel = kit.Screens.WaveCountdownPanel;

        // The panel alone decides whether the countdown shows, so it shows in every level that has one.
        kit.Screens.WaveCountdownPanel.Active = false;
        kit.Screens.WaveCountdownText.Entity.Active = true;
        return entity.Add(spawner);
    }
}
