/*
 * Runs an endless loop of waves: OnFrame waits out a delay and a countdown, starts SpawnWave, and
 * calls WaveCompleted once the wave is out. The state drives this, going from Counting to Spawning
 * to Waiting and back, and SpawnWave's own change to Spawning keeps a second wave from starting
 * beside it. The rest keeps the labels for living zombies and captured variants up to date.
 */
namespace Tobin.Game;

/// <summary>Keeps the capture levels supplied with the variants to catch; its last wave repeats for ever.</summary>
public sealed class ContinuousSpawner : ZombieSpawner
{
    public Label? zombiesCollected_Text;
    public Wave[] waves = [];
    public float nextWaveIn;
    public float waveDelay;

    private float delayCountdown;
    private int nextWave;
    private int zombiesSpawned;

    public IEnumerable<Wait> SpawnWave(Wave wave)
    {
        Log("Spawning Wave: " + wave.name);
        state = SpawnState.Spawning;
        for (var i = 0; i < wave.count + DifficultyModeWaveCountBonus; i++)
        {
            SpawnEnemy();
            // A rate of 4 waits a quarter of a second between zombies; the rate must be above zero
            // for the wave to go on.
            yield return Wait.Seconds(1 / wave.rate);
        }

        state = SpawnState.Waiting;
        ShowCounts(true);
        UpdateEnemiesRemaining();
        countdown_Panel?.Active = false;
    }

    public void SpawnEnemy()
    {
        var position = DrawSpawnPosition();
        // Level 6 alternates between entries 0 and 1, and level 13 goes round 0, 2 and 4, so the
        // kinds come evenly, even across waves. The list must hold at least 2 and 5 entries there.
        var zombie = Level switch
        {
            6 => zombies[zombiesSpawned % 2],
            13 => zombies[zombiesSpawned % 3 * 2],
            _ => DrawZombie(),
        };
        zombiesSpawned++;
        Scene.Spawn(zombie, position, Quaternion.Identity);
    }

    public void WaveCompleted()
    {
        Log("Wave Spawned!");
        state = SpawnState.Counting;
        WaveCountdown = nextWaveIn;
        delayCountdown = waveDelay;
        // Stops at the last index: with three waves the order is 0, 1, 2, 2, 2.
        nextWave = Math.Min(nextWave + 1, waves.Length - 1);
    }

    public int CountCurrentEnemies() => LiveZombies.Count(Scene);

    public void UpdateEnemiesRemaining() => numberOfZombies_Text?.Text = $"ZOMBIES: {CountCurrentEnemies()}";

    public void UpdateRegularAndShieldEnemiesCollected(int regularsCollected, int shieldsCollected) =>
        ShowCaptured(regularsCollected + shieldsCollected, Container.ScienceVariants);

    public void UpdateProjectileExplosiveOrAcidEnemiesCollected(int projectilesCollected, int explosivesCollected, int acidsCollected) =>
        ShowCaptured(projectilesCollected + explosivesCollected + acidsCollected, Container.SecondScienceVariants);

    protected override void OnStart()
    {
        WaveCountdown = nextWaveIn;
        countdown_Text ??= countdown_Panel?.GetInChildren<Label>();
        ShowCaptured(0, Level == 6 ? Container.ScienceVariants : Container.SecondScienceVariants);
    }

    protected override void OnFrame()
    {
        if (state == SpawnState.Waiting)
        {
            // On 6 and 13 the next wave waits until no zombie is left alive; other levels go on as
            // soon as the whole wave has been spawned.
            if (Level is 6 or 13 && EnemyIsAlive())
            {
                return;
            }

            WaveCompleted();
        }

        if (delayCountdown > 0)
        {
            delayCountdown -= Time.Delta;
        }
        else if (WaveCountdown > 0 && state != SpawnState.LevelComplete)
        {
            ShowCounts(false);
            CountDown();
        }
        else if (state == SpawnState.Counting)
        {
            StartRoutine(SpawnWave(waves[nextWave]));
            CountdownSound?.Stop();
        }
    }

    private void ShowCounts(bool isShown)
    {
        numberOfZombies_Text?.Entity.Active = isShown;
        zombiesCollected_Text?.Entity.Active = isShown;
    }

    private void ShowCaptured(int captured, int goal) => zombiesCollected_Text?.Text = $"VARIANTS CAPTURED: {captured}/{goal}";

    /// <summary>One wave: its size on easy, and how many of its zombies come each second.</summary>
    public sealed record Wave(string name, int count, float rate);
}
