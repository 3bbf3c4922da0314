/*
 * Steps through the waves from countdown to spawning to waiting to completion, with state and
 * nextWave as the memory of where it stands. OnFrame counts down, starts SpawnWave and, where
 * survivors matter, completes a wave when no zombie is left alive. On kill-counting levels
 * SubtractEnemy, called by a dying zombie, completes it when the tally is full, even in the midst
 * of spawning. WaveCompleted moves to the next wave or ends the last one. The shared Statics tell
 * a dying zombie whether it is the last, so they must be up to date before it falls.
 */
namespace Tobin.Game;

/// <summary>Sends a level's waves of zombies; the end of the last wins the level or opens the way on.</summary>
public sealed class WaveSpawner : ZombieSpawner
{
    public const string CutsceneWave = "Cutscene";
    public const string BonusWave = "BonusEnemy";

    private const float SlowestSpawnRate = 0.1f;
    private const float FastestSpawnRate = 1f;

    // The surprise zombie comes out during the second or third wave, a few seconds in.
    private const int EarliestSurpriseWave = 2;
    private const int LatestSurpriseWave = 3;
    private const int EarliestSurpriseSecond = 2;
    private const int LatestSurpriseSecond = 9;

    public Label? numberOfWaves_Text;
    public Wave[] waves = [];
    public float timeBetweenWaves;
    public Entity? surpriseZombie;
    public Entity? zombieHolder;
    public Entity? lockedDoor;
    public DoorAnims? triggerDoor;
    public DoorInteractTrigger? doorInteractTrigger;

    private int nextWave;
    private int zombiesKilled;
    private int randomWaveNumber;
    private bool isCutsceneEnemySpawned;
    private bool isBonusEnemySpawned;
    private GameManager? gameManager;

    /// <summary>In these levels the waves are only pressure, and one ends when enough zombies have died.</summary>
    private bool CountsKills => Level is 11 or 14 or 16 or 20 or 22;

    /// <summary>
    /// Level 22 ends a wave either way, by the tally or by having nobody left alive.
    /// </summary>
    private bool LooksForSurvivors => !CountsKills || Level == 22;

    /// <summary>
    /// Null on level 16, so the calls that show or fill the label do nothing there.
    /// </summary>
    private Label? ZombiesLeftText => Level == 16 ? null : numberOfZombies_Text;

    public void SubtractEnemy()
    {
        var remaining = SizeOf(waves[nextWave]);
        if (remaining > 0)
        {
            // In a wave of five with two already dead, this makes the tally 3 and leaves 2.
            zombiesKilled++;
            remaining -= zombiesKilled;
        }

        ShowZombiesLeft(remaining);
        if (!CountsKills)
        {
            Shared<Statics>().oneEnemyRemaining = remaining == 1;

            // Only the final wave holds the level's last zombie: marked earlier, every corpse after it would linger.
            if (remaining == 1 && Shared<Statics>().finalWave)
            {
                gameManager?.SetLastZombie(true);
            }
        }
        else if (remaining == 0 && state is SpawnState.Spawning or SpawnState.Waiting)
        {
            // Kills during a countdown or after the last wave must not complete a wave again,
            // hence the test of the state.
            WaveCompleted();
        }
    }

    public IEnumerable<Wait> SpawnWave(Wave wave)
    {
        Log("Spawning Wave: " + wave.name);
        // Kept to notice after each wait that WaveCompleted has moved on while this routine slept.
        var index = nextWave;
        state = SpawnState.Spawning;
        zombiesKilled = 0;
        AnnounceWave(wave);
        for (var i = 0; i < SizeOf(wave); i++)
        {
            SpawnEnemy(wave);
            // Rates of 0.1 to 1 zombie a second give waits of 10 down to 1 second, drawn anew for
            // each zombie.
            yield return Wait.Seconds(1 / Dice.Range(SlowestSpawnRate, FastestSpawnRate));

            // Kills may have completed the wave during the wait, and the next may even have begun.
            if (nextWave != index || state != SpawnState.Spawning)
            {
                yield break;
            }
        }

        state = SpawnState.Waiting;
    }

    public void WaveCompleted()
    {
        Log("Wave Completed!");
        state = SpawnState.Counting;
        WaveCountdown = timeBetweenWaves;
        // Worked out before nextWave moves: of five waves, finishing index 3 gives 3 + 2 = 5, so
        // the one to come is the last.
        Shared<Statics>().finalWave = nextWave + 2 == waves.Length;
        if (nextWave == waves.Length - 1)
        {
            FinishLastWave();
        }
        else
        {
            nextWave++;
        }

        if (Level == 4 && nextWave is >= 1 and <= 3)
        {
            App.SendOnce(EventNames.WaveCompleted(nextWave), SaveKeys.HasWaveCompletedEventBeenSent(nextWave));
        }

        UpdateWaveStats();
    }

    public void UpdateWaveStats() => numberOfWaves_Text?.Text = $"{nextWave + 1}/{waves.Length}";

    protected override void OnCreate()
    {
        base.OnCreate();
        randomWaveNumber = Dice.Range(EarliestSurpriseWave, LatestSurpriseWave + 1);
    }

    protected override void OnStart()
    {
        WaveCountdown = timeBetweenWaves;
        gameManager = Scene.Find<GameManager>();
        // WaveCompleted marks the final wave only when the one before it ends, so a lone wave must
        // be marked here.
        Shared<Statics>().finalWave = waves.Length == 1;
        if (Level == 18)
        {
            numberOfWaves_Text?.Entity.Active = true;
        }

        UpdateWaveStats();
    }

    protected override void OnFrame()
    {
        if (state == SpawnState.Waiting)
        {
            // Where survivors are not looked for, the wave stays open until SubtractEnemy
            // completes it.
            if (!LooksForSurvivors || EnemyIsAlive())
            {
                return;
            }

            WaveCompleted();
        }

        if (WaveCountdown > 0 && state != SpawnState.LevelComplete)
        {
            ZombiesLeftText?.Entity.Active = false;
            CountDown();
        }
        else if (state == SpawnState.Counting)
        {
            StartRoutine(SpawnWave(waves[nextWave]));
            CountdownSound?.Stop();
        }
    }

    private int SizeOf(Wave wave) => wave.count + DifficultyModeWaveCountBonus;

    private void ShowZombiesLeft(int remaining) => ZombiesLeftText?.Text = $"ZOMBIES LEFT: {remaining}";

    private void AnnounceWave(Wave wave)
    {
        ZombiesLeftText?.Entity.Active = true;
        ShowZombiesLeft(SizeOf(wave));
        countdown_Panel?.Active = false;
        var number = nextWave + 1;
        if (Level == 4 && number <= 4)
        {
            App.SendOnce(EventNames.WaveSpawned(number), SaveKeys.HasWaveSpawnedEventBeenSent(number));
        }

        if (surpriseZombie is not null && number == randomWaveNumber)
        {
            StartRoutine(WaitEnableSurpriseEnemy(surpriseZombie));
        }
    }

    private void SpawnEnemy(Wave wave)
    {
        var position = DrawSpawnPosition();
        // A scripted zombie takes one place in the wave's count and appears once; the other places
        // in the wave get ordinary zombies.
        if (wave.name == CutsceneWave && !isCutsceneEnemySpawned)
        {
            if (Level != 15)
            {
                Scene.Find<CameraManager>()?.PlayCutscene();
            }

            gameManager?.SetCutSceneEnemyActive(true);
            isCutsceneEnemySpawned = true;
        }
        else if (wave.name == BonusWave && !isBonusEnemySpawned)
        {
            gameManager?.SetBonusEnemyActive(true);
            isBonusEnemySpawned = true;
        }
        else
        {
            Scene.Spawn(DrawZombie(), position, Quaternion.Identity);
        }
    }

    private IEnumerable<Wait> WaitEnableSurpriseEnemy(Entity zombie)
    {
        // At a time scale of 1 this is 2 to 9 whole seconds, at 0.5 half as many; the scale is
        // read once, when the wait begins.
        yield return Wait.Seconds(Dice.Range(EarliestSurpriseSecond, LatestSurpriseSecond + 1) * Time.Scale);
        Log("Surprise zombie spawned!");
        zombie.Active = true;
        Scene.FindTagged(Tags.SmallBuilding)?.Get<Animator>()?.SetTrigger(AnimatorNames.DoorOpen);
    }

    private void FinishLastWave()
    {
        // Replaces the Counting that WaveCompleted has just set, so OnFrame neither counts down
        // nor starts another wave.
        state = SpawnState.LevelComplete;
        if (!CountsKills)
        {
            gameManager?.LevelComplete();
            return;
        }

        // Kill-counting levels are not won here: the spawner switches itself off, and on level 22
        // the way on opens.
        Entity.Active = false;
        if (Level == 22)
        {
            OpenTheWayOn();
        }
    }

    private void OpenTheWayOn()
    {
        zombieHolder?.Active = true;
        lockedDoor?.Active = false;
        triggerDoor?.Entity.Active = true;
        doorInteractTrigger?.Entity.Active = true;
        numberOfWaves_Text?.Entity.Active = false;
        numberOfZombies_Text?.Entity.Active = false;
        gameManager?.SetWaypointActive();
    }

    /// <summary>One wave: its name, which may call for a scripted zombie, and its size on easy.</summary>
    public sealed record Wave(string name, int count);

    /// <summary>What a dying zombie asks to learn whether it is the last of the last wave.</summary>
    public sealed class Statics
    {
        /// <summary>
        /// Set by the previous death, so it is already true while the last zombie still stands;
        /// kill-counting levels leave it alone.
        /// </summary>
        public bool oneEnemyRemaining;
        public bool finalWave;
    }
}
