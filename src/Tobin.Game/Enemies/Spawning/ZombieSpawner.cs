/*
 * Holds the parts of a wave fight that do not depend on what a wave contains. OnCreate reads the
 * level, the difficulty bonus and the spawn positions once, and the draw methods pick from those
 * positions and from the zombie templates. WaveCountdown is only run down here, so a subclass has
 * to set it before calling CountDown. CountDown and EnemyIsAlive each take off Time.Delta
 * themselves, so they keep correct time only when called once a frame.
 */
namespace Tobin.Game;

/// <summary>What the two zombie spawners share: spawn points, the countdown between waves and the look for survivors.</summary>
public abstract class ZombieSpawner : Component
{
    private const int FirstTickingSecond = 3;
    private const float SearchInterval = 1;

    public SpawnState state = SpawnState.Counting;
    public Template[] zombies = [];
    public Label? numberOfZombies_Text;
    public Label? countdown_Text;
    public Entity? countdown_Panel;

    private Vector3[] spawnPositionList = [];
    private float searchCountdown = SearchInterval;
    /// <summary>
    /// The number last written to the label; -1 differs from the first number of any countdown that
    /// starts above zero, so the first call writes.
    /// </summary>
    private int nextWaveCountdown = -1;

    public enum SpawnState
    {
        Spawning,
        Waiting,
        Counting,
        LevelComplete,
    }

    protected int Level { get; private set; }

    protected int DifficultyModeWaveCountBonus { get; private set; }

    protected float WaveCountdown { get; set; }

    protected SoundSource? CountdownSound { get; private set; }

    /// <summary>Looks once a second; in between, somebody is taken to be alive.</summary>
    public bool EnemyIsAlive()
    {
        searchCountdown -= Time.Delta;
        if (searchCountdown > 0)
        {
            return true;
        }

        searchCountdown = SearchInterval;
        return LiveZombies.Count(Scene) > 0;
    }

    protected override void OnCreate()
    {
        Level = Scene.LevelNumber();
        spawnPositionList = [.. (Entity.FindChild(EntityNames.EnemySpawnPoints)?.Children ?? []).Select(point => point.Position)];
        DifficultyModeWaveCountBonus = EnemyDifficulty.ExtraZombiesPerWave(Difficulty.Saved(Store));
        CountdownSound = Entity.Get<SoundSource>();
    }

    protected Vector3 DrawSpawnPosition() => spawnPositionList[Dice.Range(0, spawnPositionList.Length)];

    protected Template DrawZombie() => zombies[Dice.Range(0, zombies.Length)];

    protected void CountDown()
    {
        WaveCountdown -= Time.Delta;
        // Rounds up for display: 2.4 seconds left shows 3, and 0.4 shows 1.
        var seconds = (int)WaveCountdown + 1;
        if (seconds != nextWaveCountdown)
        {
            nextWaveCountdown = seconds;
            countdown_Text?.Text = $"NEXT WAVE STARTS IN {seconds}s.";
        }

        countdown_Panel?.Active = true;
        if (seconds <= FirstTickingSecond && CountdownSound is { } sound)
        {
            Tick(sound, seconds);
        }
    }

    private void Tick(SoundSource sound, int seconds)
    {
        if (Shared<PauseMenu.Statics>().gameIsPaused)
        {
            sound.Pause();
            return;
        }

        sound.Resume();
        // The sound starts only in second 3 and plays on through 2 and 1 without a restart.
        if (seconds == FirstTickingSecond && !sound.IsPlaying)
        {
            sound.Play();
        }
    }
}
