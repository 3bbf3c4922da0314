/*
 * Steps through the waves by way of state: Counting waits out the pause, SpawnWave passes through
 * Spawning to Waiting, and WaveCompleted returns to Counting or ends in LevelComplete. OnFrame
 * drives the counting and the waiting, while the routine paces the spawning. Targets report back
 * through targetsRemaining and ShowTimeLeft, but a wave ends only when no tagged target is left in
 * the scene. In level 23 the last wave brings up the phone instead of completing the level.
 */
namespace Tobin.Game;

/// <summary>Brings up the waves of a shooting range, each target at a free point of its own.</summary>
public sealed class TargetSpawner : Component
{
    private const float SearchInterval = 1f;

    // After the last wave of this level the phone must still be shot.
    private const int PhoneLevel = 23;

    private readonly List<Vector3> spawnPositionList = [];
    /// <summary>
    /// Points taken by the current wave; they go back to spawnPositionList only after its last
    /// spawn, so no point is used twice in one wave.
    /// </summary>
    private readonly List<Vector3> usedSpawnPositionList = [];

    public required Template[] targets;
    public required Wave[] waves;
    public required Label timerText;
    public required float timeBetweenWaves;
    public Entity? cellPhoneTarget;
    public Entity? targetZoneBlocker;
    public SpawnState state = SpawnState.Counting;

    private float waveCountdown;
    private float searchCountdown = SearchInterval;
    private int nextWave;
    /// <summary>
    /// Below the lowest value ShowTimeLeft can produce, so its first call always writes the label.
    /// </summary>
    private int shownTenths = -1;

    public enum SpawnState
    {
        Spawning,
        Waiting,
        Counting,
        LevelComplete,
    }

    public void SetTargetZoneBlockerActive() => targetZoneBlocker?.Active = true;

    public void SetTimerTextActive(bool isActive) => timerText.Entity.Active = isActive;

    public void SetTimerText(string text) => timerText.Text = text;

    public void ShowTimeLeft(float seconds)
    {
        // Works in whole tenths so that the text is rebuilt only when it would change: 3.14
        // seconds gives 31 and shows 3.1, and a time below zero shows 0.0.
        var tenths = Math.Max(0, (int)MathF.Round(seconds * 10f));
        if (tenths == shownTenths)
        {
            return;
        }

        shownTenths = tenths;
        SetTimerText(FormattableString.Invariant($"{tenths * 0.1:0.0}"));
    }

    public void SubtractTargetRemaining() => Shared<Statics>().targetsRemaining--;

    protected override void OnCreate()
    {
        foreach (var point in Entity.RequireChild(EntityNames.TargetSpawnPoints).Children)
        {
            spawnPositionList.Add(point.Position);
        }

        // Each target uses up a point, so a larger wave would have to pick from an empty list.
        if (waves.Any(wave => wave.count > spawnPositionList.Count))
        {
            App.ReportFault($"{Entity} has a wave with more targets than it has points.");
        }
    }

    protected override void OnStart() => waveCountdown = timeBetweenWaves;

    protected override void OnFrame()
    {
        if (state == SpawnState.Waiting)
        {
            if (TargetsAreUp())
            {
                return;
            }

            // Leaves the state at Counting or LevelComplete, and the check below acts on that in
            // the same frame.
            WaveCompleted();
        }

        if (state != SpawnState.Counting)
        {
            return;
        }

        if (waveCountdown <= 0f)
        {
            // SpawnWave leaves Counting before its first wait, which keeps later frames from
            // starting the same wave again.
            StartRoutine(SpawnWave(waves[nextWave]));
        }
        else
        {
            waveCountdown -= Time.Delta;
        }
    }

    /// <summary>
    /// Searches the scene once a second and answers yes in between, so the end of a wave may be
    /// noticed up to a second late.
    /// </summary>
    private bool TargetsAreUp()
    {
        searchCountdown -= Time.Delta;
        if (searchCountdown > 0f)
        {
            return true;
        }

        searchCountdown = SearchInterval;
        return Scene.FindTagged(Tags.DummyTarget) is not null;
    }

    private void WaveCompleted()
    {
        Log("Wave Completed!");
        var range = Shared<TargetController.Statics>();
        // Lowered before the next wave spawns, since its targets would otherwise lie down on their
        // first frame.
        range.isNoMaleTargetsRemaining = false;
        range.hasTargetSpawner = false;
        state = SpawnState.Counting;
        waveCountdown = timeBetweenWaves;
        SetTimerTextActive(false);
        if (nextWave + 1 < waves.Length)
        {
            nextWave++;
            return;
        }

        // Replaces the Counting set above, so OnFrame starts no further wave.
        state = SpawnState.LevelComplete;
        if (Scene.LevelNumber() != PhoneLevel)
        {
            Scene.Require<GameManager>().LevelComplete();
            return;
        }

        SetTimerTextActive(true);
        cellPhoneTarget?.Active = true;
    }

    private IEnumerable<Wait> SpawnWave(Wave wave)
    {
        Log("Spawning Wave: " + wave.name);
        SetTimerTextActive(true);
        state = SpawnState.Spawning;
        Shared<Statics>().targetsRemaining = wave.count;
        for (var i = 0; i < wave.count; i++)
        {
            SpawnTarget();
            // A rate of 2 spawns a target every half second. The wait also follows the last one,
            // so Waiting begins only after it.
            yield return Wait.Seconds(1f / wave.rate);
        }

        state = SpawnState.Waiting;
        spawnPositionList.AddRange(usedSpawnPositionList);
        usedSpawnPositionList.Clear();
    }

    private void SpawnTarget()
    {
        var point = Dice.Pick(spawnPositionList);
        spawnPositionList.Remove(point);
        usedSpawnPositionList.Add(point);
        Scene.Spawn(Dice.Pick(targets), point);
    }

    /// <summary>So many male targets, at so many a second.</summary>
    public sealed record Wave(string name, int count, float rate);

    /// <summary>The male hits that the current wave still needs.</summary>
    public sealed class Statics
    {
        public int targetsRemaining;
    }
}
