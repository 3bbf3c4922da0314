/*
 * Runs the freeze-frame introductions of new zombies and of the boss. PlayCutscene holds the hero
 * and most zombies still, shows the cutscene camera for three seconds, then freezes the picture
 * with titles and an explosion sound. Unfreeze undoes the freeze, after which the waiting cutscene
 * enemies are switched on. The boss version shares Freeze and Unfreeze but pauses the boss music
 * instead of moving a camera.
 */
namespace Tobin.Game;

public sealed partial class CameraManager
{
    private const float IntroductionShotSeconds = 3;
    private const float FreezeSeconds = 3;
    /// <summary>
    /// Slow enough to look still, yet above 0, so Hold does not take it for a pause.
    /// </summary>
    private const float FrozenTimeScale = 0.0000001f;

    public List<Entity> cutsceneSpawnEnemies = [];
    public CinematicBars? cinematicBars;
    public Entity? cutsceneName;
    public Entity? cutsceneDescription;
    public Entity? waypointMarker;

    /// <summary>Introduces a new kind of zombie, unless this installation has met it before.</summary>
    public void PlayCutscene()
    {
        // Without an EnemyIntroductionClip the pattern does not match, and the cutscene plays.
        if (Entity.Get<EnemyIntroductionClip>() is { HasBeenPlayed: true })
        {
            cinematicBars?.DisableNavMeshBlocker();
            return;
        }

        playerController?.SetIsAbleToMove(false);
        Log("Cutscene!");
        foreach (var enemy in Scene.All<EnemyAgent>())
        {
            // The zombies being introduced, and the injured patrolling one, stay active during the
            // shot.
            if (!enemy.GetIsCutsceneEnemy() && enemy.Entity.Name != EntityNames.Zombie_Patroling_Injured)
            {
                enemy.DeactivateEnemyAgent();
            }
        }

        StartRoutine(EnableWaitDisableCutsceneCam());
        ShowBars();
    }

    public void EnableCutsceneTitles() => ShowTitles(true);

    public void DisableCutsceneTitles() => ShowTitles(false);

    public void StartBossBattlePause() => StartRoutine(PauseWaitUnpause_BossBattle());

    private IEnumerable<Wait> EnableWaitDisableCutsceneCam()
    {
        ShowInterface(false);
        waypointMarker.SetActive(false);
        Shared<Statics>().cutscenePlaying = true;
        audioManager?.Pause(SoundNames.Siren);
        EnableCutsceneCam();
        yield return Wait.Seconds(IntroductionShotSeconds);

        // The blend back runs in game time, so the frozen picture is still this camera's.
        StartRoutine(PauseWaitUnpause());
        DisableCutsceneCam();
    }

    private IEnumerable<Wait> PauseWaitUnpause()
    {
        Freeze();
        // Counted in real time, since 3 game seconds at the frozen scale would last 30 million
        // real ones.
        yield return Wait.RealSeconds(FreezeSeconds);

        Unfreeze();
        cutsceneSpawnEnemies.SetActive(true);
    }

    private IEnumerable<Wait> PauseWaitUnpause_BossBattle()
    {
        // Looked up before the freeze, so the same source is paused and resumed; without a boss
        // both steps do nothing.
        var bossMusic = Scene.Find<BossBattle>()?.Entity.Get<SoundSource>();
        Freeze();
        bossMusic?.Pause();
        yield return Wait.RealSeconds(FreezeSeconds);

        Unfreeze();
        bossMusic?.Resume();
    }

    private void Freeze()
    {
        Time.Scale = FrozenTimeScale;
        Shared<Statics>().isPaused = true;
        EnableCutsceneTitles();
        audioManager?.Play(SoundNames.Explosion);
    }

    private void Unfreeze()
    {
        audioManager?.Stop(SoundNames.Explosion);
        DisableCutsceneTitles();
        // If the pause menu is open when the freeze ends, the scale goes to 0, so the game does
        // not run on behind the menu.
        Time.Scale = Shared<PauseMenu.Statics>().gameIsPaused ? 0 : 1;
        Shared<Statics>().isPaused = false;
    }

    private void ShowBars()
    {
        if (cinematicBars is not null)
        {
            StartRoutine(cinematicBars.showWaitHide());
        }
    }

    private void ShowTitles(bool isShown)
    {
        cutsceneName.SetActive(isShown);
        cutsceneDescription.SetActive(isShown);
    }
}
