/*
 * Slides two black bars in from the top and bottom of the screen and, when they are told to
 * withdraw, hands the level back to the player. Show and Hide only set a target height and a
 * speed; OnFrame moves the common height towards that target and sizes both bars by it. Hide does
 * not wait for the bars to leave: enemies, controls and interface come back as the slide begins,
 * except in level 25. showWaitHide plays the whole sequence and has to be run as a routine.
 */
namespace Tobin.Game;

/// <summary>The letterbox of a cut-scene; when it withdraws, the level goes on.</summary>
public sealed class CinematicBars : Component
{
    public sealed class Statics
    {
        public bool cutsceneOver;
    }

    // A bar is centred on the screen's edge, so half of this height shows.
    private const float BarHeight = 200;
    private const float SlideSeconds = 0.3f;
    private const float HoldSeconds = 3.5f;

    public Entity? headsUpDisplay;
    public Entity? skullPanel;
    public Entity? waypointMarker;
    public List<Entity> virtualButtons = [];
    public Entity? grenadeButton;
    public Entity? skillButton;
    public Entity? navMeshBlocker_01;
    public Entity? navMeshBlocker_02;

    private UiRect? topBar;
    private UiRect? bottomBar;
    private float height;
    private float targetSize;
    private float changeSizeAmount;

    public void Show(float size, float time)
    {
        targetSize = size;
        // The speed is signed and measured from the present height, so a call in mid-slide goes on
        // without a jump. From 0 to 200 in 0.3 s gives about 667 per second; the way back gives
        // the same with a minus.
        changeSizeAmount = (size - height) / time;
    }

    public void Hide(float time)
    {
        Show(0, time);
        // Cleared before the level check, so level 25 gets this much from Hide too.
        Shared<CameraManager.Statics>().cutscenePlaying = false;

        // The boss's camera sequence outlasts the bars and gives the level back itself.
        if (Scene.LevelNumber() == 25)
        {
            return;
        }

        ResumeLevel();
        RestoreInterface();
        DisableNavMeshBlocker();
        MarkIntroductionPlayed();
        Shared<Statics>().cutsceneOver = true;
    }

    public IEnumerable<Wait> showWaitHide()
    {
        Show(BarHeight, SlideSeconds);
        // The hold counts from the start of the slide, so the bars stand still for about 3.5 - 0.3
        // = 3.2 s.
        yield return Wait.Seconds(HoldSeconds);
        Hide(SlideSeconds);
    }

    public void DisableNavMeshBlocker()
    {
        navMeshBlocker_01.SetActive(false);
        navMeshBlocker_02.SetActive(false);
    }

    protected override void OnCreate()
    {
        topBar = AddBar("topBar", edge: 1);
        bottomBar = AddBar("bottomBar", edge: 0);
    }

    protected override void OnFrame()
    {
        // Exact equality works here because the clamp below ends the slide on targetSize itself.
        if (height == targetSize)
        {
            return;
        }

        height += changeSizeAmount * Time.Delta;
        // The sign of the speed tells on which side an overshoot lies: growing from 195 by 11
        // gives 206, which Min cuts to 200.
        height = changeSizeAmount > 0 ? MathF.Min(height, targetSize) : MathF.Max(height, targetSize);
        topBar?.Size = new Vector2(0, height);
        bottomBar?.Size = new Vector2(0, height);
    }

    private UiRect AddBar(string name, float edge)
    {
        var bar = Entity.AddChild(name);
        var rect = bar.Add(new UiRect { AnchorMin = new(0, edge), AnchorMax = new(1, edge), Size = Vector2.Zero });
        bar.Add(new Image { Color = Color.Black, TakesTouches = false });
        return rect;
    }

    private void ResumeLevel()
    {
        // All is true for an empty scan, so a scene without a pause menu resumes the siren as
        // well.
        if (Scene.Scan<PauseMenu>().All(menu => menu.isMusicOn))
        {
            Scene.Find<AudioManager>()?.UnPause(SoundNames.Siren);
        }

        Scene.Find<PlayerController>()?.SetIsAbleToMove(true);
        foreach (var enemy in Scene.All<EnemyAgent>())
        {
            if (!enemy.GetIsCutsceneEnemy())
            {
                enemy.ActivateEnemyAgent();
            }
        }
    }

    private void RestoreInterface()
    {
        headsUpDisplay.SetActive(true);
        skullPanel.SetActive(true);
        virtualButtons.SetActive(true);
        waypointMarker.SetActive(true);
        if (Store.GetInt(SaveKeys.GrenadeCount) >= 1)
        {
            grenadeButton.SetActive(true);
        }

        if (Store.GetInt(SaveKeys.SkillIntroduced) == 1)
        {
            skillButton.SetActive(true);
        }
    }

    private void MarkIntroductionPlayed()
    {
        // Fails when the scene has no introduction and also when its tag names none of the clips,
        // since Clip is null then.
        if (Scene.Find<EnemyIntroductionClip>() is not { Clip: { } clip } introduction)
        {
            return;
        }

        introduction.SetIntroductionClipAsPlayed(clip);
        if (clip == 2 && Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) == 1)
        {
            App.SendOnce(EventNames.Lv_2_EnemyCutsceneFinished, SaveKeys.HasLv_2_EnemyCutsceneFinishedEventBeenSent);
        }
    }
}
