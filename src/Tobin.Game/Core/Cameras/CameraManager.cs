/*
 * Switches the level's extra cameras by priority and wraps each scripted shot in BeginShot and
 * EndShot, which take away and give back movement and the interface. The shots are routines that
 * other components start, or that this one starts through StartWaitStartAlternateCam2Coroutine.
 * Each raises a camera, waits through Hold and lowers it again. The two-camera shot passes its
 * second half to WaitDisableAlternateCam2, which also cues the level's character and ends the
 * shot. Other code follows progress through the shared cutscenePlaying flag and
 * GetHasAlternateCamEnded.
 */
namespace Tobin.Game;

/// <summary>Owns a level's four extra cameras and runs the scripted shots taken through them.</summary>
public sealed partial class CameraManager : Component
{
    public sealed class Statics
    {
        public bool cutscenePlaying;
        public bool isPaused;
    }

    /// <summary>
    /// Raising one camera does not lower another, so a shot must lower its own before it ends or
    /// hands over.
    /// </summary>
    private const int Live = 20;
    private const int Off = 0;
    private const float SecondCameraSeconds = 5;
    private const float EndShotSeconds = 4;
    private const float BeforeCueSeconds = 3;
    private const float BossPauseDelay = 2;

    public required VirtualCamera killCam;
    public required VirtualCamera cutsceneCam;
    public required VirtualCamera alternateCam1;
    public required VirtualCamera alternateCam2;
    public Entity? headsUpDisplay;
    public Entity? skullPanel;
    public CountdownController? countdownController;
    public List<Entity> virtualButtons = [];
    public Crane? crane;
    public PlayerController? playerController;

    /// <summary>
    /// Set by EndShot and not reset in this class, so it means that at least one shot has finished.
    /// </summary>
    private bool alternateCamEnded;
    private AudioManager? audioManager;

    public void EnableKillCam() => killCam.Priority = Live;

    public void EnableCutsceneCam() => cutsceneCam.Priority = Live;

    public void DisableCutsceneCam() => cutsceneCam.Priority = Off;

    public void EnableAlternateCam1() => alternateCam1.Priority = Live;

    public void DisableAlternateCam1() => alternateCam1.Priority = Off;

    public void EnableAlternateCam2() => alternateCam2.Priority = Live;

    public void DisableAlternateCam2() => alternateCam2.Priority = Off;

    public bool GetHasAlternateCamEnded() => alternateCamEnded;

    public IEnumerable<Wait> EnableWaitDisableAlternateCam1(float delay)
    {
        BeginShot(hideCountdown: true);
        EnableAlternateCam1();
        foreach (var wait in Hold(delay))
        {
            yield return wait;
        }

        if (Scene.LevelNumber() == 9)
        {
            Scene.Find<Gary>()?.cutsceneIsOver = true;
        }

        DisableAlternateCam1();
        EndShot();
    }

    public IEnumerable<Wait> EnableWaitDisableAlternateCam2(float delay)
    {
        // The countdown is left as it is for this shot, though EndShot switches it on either way.
        BeginShot(hideCountdown: false);
        EnableAlternateCam2();
        foreach (var wait in Hold(delay))
        {
            yield return wait;
        }

        DisableAlternateCam2();
        EndShot();
        // Comes after EndShot, so movement and interface are restored before the level is
        // completed.
        if (Scene.LevelNumber() == 25)
        {
            Scene.Find<GameManager>()?.LevelComplete();
        }
    }

    public IEnumerable<Wait> EnableWaitSwitchWaitDisableAlternateCams(float delay)
    {
        BeginShot(hideCountdown: true);
        EnableAlternateCam1();
        foreach (var wait in Hold(delay))
        {
            yield return wait;
        }

        DisableAlternateCam1();
        EnableAlternateCam2();
        // The second half runs as a routine of this component, so the caller's routine ends here
        // while the shot goes on. EndShot is left to that second half. In level 3 the whole shot
        // takes 2 + 3 + 5 = 10 seconds.
        StartRoutine(WaitDisableAlternateCam2(SecondCameraSeconds));
    }

    public void StartWaitStartAlternateCam2Coroutine(float delay) => StartRoutine(WaitStartAlternateCam2(delay));

    protected override void OnStart() => audioManager = Scene.Find<AudioManager>();

    private IEnumerable<Wait> WaitStartAlternateCam2(float delay)
    {
        // Real time, so this delay runs on through a pause, unlike the shot that follows it.
        yield return Wait.RealSeconds(delay);
        StartRoutine(EnableWaitDisableAlternateCam2(EndShotSeconds));
    }

    private IEnumerable<Wait> WaitDisableAlternateCam2(float delay)
    {
        var level = Scene.LevelNumber();
        // These levels have a cue, which comes 3 seconds into the second camera's view. The hold
        // below is added to that, giving 8 seconds in all, against 5 in other levels.
        if (level is 3 or 7 or 10 or 12 or 25)
        {
            foreach (var wait in Hold(BeforeCueSeconds))
            {
                yield return wait;
            }

            CueSubject(level);
        }

        foreach (var wait in Hold(delay))
        {
            yield return wait;
        }

        DisableAlternateCam2();
        crane?.SetWireActive();
        Scene.Find<AlternateCameraTrigger>()?.DisableNavMeshBlocker();
        EndShot();
    }

    /// <summary>Whoever the second camera has found gets to say his line.</summary>
    private void CueSubject(int level)
    {
        switch (level)
        {
            // If he is not in the scene, no case matches and nothing is cued.
            case 3 when Scene.Find<MrCherry>() is { } mrCherry:
                StartRoutine(mrCherry.WaitPlaySound());
                break;
            case 7:
                Scene.Find<Kerry>()?.PlayAudioSource();
                break;
            case 10:
                Scene.Find<Barry>()?.PlayAudioSource();
                break;
            case 12:
                Scene.Find<Jerry>()?.PlayAudioSource();
                break;
            case 25:
                ShowBars();
                // The freeze starts 2 seconds into the 5-second hold that follows the cue. That
                // hold counts game time and all but stops for the 3 real seconds of the freeze, so
                // the camera stays for about 8 real seconds after the cue.
                CallLater(nameof(StartBossBattlePause), BossPauseDelay, StartBossBattlePause);
                break;
        }
    }

    /// <summary>
    /// Lasts the same in slow motion, yet stands still during a pause. A hold that begins during a pause waits for the game to run
    /// again, for at a time scale of 0 it would be over at once.
    /// </summary>
    private IEnumerable<Wait> Hold(float seconds)
    {
        if (Time.Scale <= 0)
        {
            yield return Wait.Until(() => Time.Scale > 0);
        }

        // Game time runs at the scale, so 4 seconds at scale 0.5 become 2 game seconds, which last
        // 4 real ones. The scale is read once, when the wait begins; a later change of speed
        // alters how long it really lasts.
        yield return Wait.Seconds(seconds * Time.Scale);
    }

    /// <summary>
    /// Each call needs an EndShot after it, or the hero stays unable to move and cutscenePlaying
    /// stays true.
    /// </summary>
    private void BeginShot(bool hideCountdown)
    {
        Shared<Statics>().cutscenePlaying = true;
        playerController?.SetIsAbleToMove(false);
        ShowInterface(false);
        if (hideCountdown)
        {
            countdownController?.Entity.SetActive(false);
        }
    }

    private void EndShot()
    {
        playerController?.SetIsAbleToMove(true);
        ShowInterface(true);
        countdownController?.Entity.SetActive(true);
        Shared<Statics>().cutscenePlaying = false;
        alternateCamEnded = true;
    }

    private void ShowInterface(bool isShown)
    {
        headsUpDisplay.SetActive(isShown);
        skullPanel.SetActive(isShown);
        virtualButtons.SetActive(isShown);
    }
}
