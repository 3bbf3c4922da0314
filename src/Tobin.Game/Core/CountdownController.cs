/*
 * Holds back the spawner, the pause button and the crosshair while a countdown runs, then releases
 * them and starts the clocks of the level's devices. OnCreate switches the spawner off, OnStart
 * begins the routine, and CountdownToStart calls HandOver and StartDeviceTimers one second after
 * the "GO" call. The level number decides which spawner and which labels take part. countdownTime
 * and isCounting are fields, not locals, so that OnEnable can take up an interrupted count where
 * it stopped.
 */
namespace Tobin.Game;

/// <summary>Counts "3, 2, 1, GO TOBIN!" and then switches on whatever had to wait for the start.</summary>
public sealed class CountdownController : Component
{
    public sealed class Statics
    {
        public bool countdownControllerFinished;
    }

    private const int FirstNumberShown = 3;
    private const int GoFontSize = 150;

    public Label? countdownText;
    public Entity? pauseButton;
    /// <summary>
    /// A value above 3 puts silent seconds in front: 5 waits two seconds before "3" appears.
    /// </summary>
    public int countdownTime = FirstNumberShown;
    public Label? numberOFWavesText;
    public Label? waveCountdownText;
    public Entity? bunny_Panel;
    public Image? crosshairImage;
    public WaveSpawner? waveSpawner;
    public TargetSpawner? targetSpawner;
    public ContinuousSpawner? continuousSpawner;
    public TutorialManager? tutorialManager;
    public ElectricalHazard? electricalHazard;
    public Crane? crane;
    public Container? container;

    private AudioManager? audioManager;
    private bool isCounting;

    private int Level => Scene.LevelNumber();

    private bool IsWaveLevel => Level is 4 or 5 or 12 or 15 or 16;

    private bool IsTargetLevel => Level is 8 or 19 or 23;

    private bool IsContinuousLevel => Level is 6 or 13;

    /// <summary>
    /// Null in levels without a spawner of these kinds; the SetActive extension accepts that and
    /// does nothing.
    /// </summary>
    private Entity? HeldBack =>
        IsWaveLevel ? waveSpawner?.Entity
        : IsTargetLevel ? targetSpawner?.Entity
        : IsContinuousLevel ? continuousSpawner?.Entity
        : null;

    protected override void OnCreate()
    {
        Shared<Statics>().countdownControllerFinished = false;
        // HeldBack reads these two fields, so they must be filled before it is switched off below.
        targetSpawner ??= Scene.Find<TargetSpawner>();
        continuousSpawner ??= Scene.Find<ContinuousSpawner>();
        crosshairImage?.Entity.SetActive(false);

        // An opening shot delays this component's start, so the spawner cannot be left running until then.
        HeldBack.SetActive(false);
    }

    protected override void OnEnable()
    {
        // A camera shot that hides the countdown ends its routine; without a hand-over the gun would never fire.
        if (isCounting)
        {
            StartRoutine(CountdownToStart());
        }
    }

    protected override void OnStart()
    {
        audioManager = Scene.Find<AudioManager>();
        pauseButton.SetActive(false);
        isCounting = true;
        StartRoutine(CountdownToStart());
    }

    private IEnumerable<Wait> CountdownToStart()
    {
        // The number drops only after its second has passed, so a count cut off during "2"
        // announces "2" again. One cut off after "GO" finds 0 here, skips the loop and repeats
        // only the "GO" step.
        for (; countdownTime > 0; countdownTime--)
        {
            if (countdownTime <= FirstNumberShown)
            {
                Announce($"{countdownTime}", SoundNames.CountdownBeep);
            }

            yield return Wait.Seconds(1);
        }

        countdownText?.FontSize = GoFontSize;
        Announce("GO TOBIN!", SoundNames.StartBeep);
        // The game counts as begun with the call itself, one second before HandOver brings in the
        // spawner.
        Scene.Find<GameManager>()?.SetHasGameBegun(true);
        yield return Wait.Seconds(1);

        // Cleared before the hand-over, so a later hiding and showing of this entity cannot start
        // the count again.
        isCounting = false;
        HandOver();
        StartDeviceTimers();
    }

    private void Announce(string text, string sound)
    {
        countdownText?.Text = text;
        audioManager?.Play(sound);
    }

    private void HandOver()
    {
        countdownText?.Entity.SetActive(false);
        pauseButton.SetActive(true);
        crosshairImage?.Entity.SetActive(true);
        // Set before the spawner is switched on, so whatever runs at that moment already finds the
        // countdown finished.
        Shared<Statics>().countdownControllerFinished = true;

        HeldBack.SetActive(true);
        if (Level == 1)
        {
            tutorialManager?.Entity.SetActive(true);
        }

        if (IsWaveLevel)
        {
            numberOFWavesText?.Entity.SetActive(true);
        }

        if (IsWaveLevel || IsContinuousLevel)
        {
            waveCountdownText?.Entity.SetActive(true);
        }

        if (Level == 20)
        {
            bunny_Panel.SetActive(true);
        }
    }

    /// <summary>Each device's clock runs on the device: a shot that hides this countdown must not stop it.</summary>
    private void StartDeviceTimers()
    {
        electricalHazard?.StartRoutine(electricalHazard.CountdownToExplosion());
        container?.StartRoutine(container.CountdownToGameOver());
        crane?.StartRoutine(crane.CountdownToExplosion());
    }
}
