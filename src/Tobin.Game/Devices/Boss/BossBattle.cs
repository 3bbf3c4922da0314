/*
 * Drives the boss fight from its start to the end shot. StartBattle raises the shared flag that
 * lets the turret pick targets, then enters stage one; from there OnFrame compares the turret's
 * health with a threshold and calls StartNextStage. Later stages set flags in Statics, which the
 * turret reads for its rate of fire, and pause shooting for a moment. The turret itself stops the
 * music and asks for the end shot when it is destroyed.
 */
namespace Tobin.Game;

/// <summary>Runs the fight against Barry's turret: its three stages, its music and its cameras.</summary>
public sealed class BossBattle : Component
{
    private const float StagePauseSeconds = 3f;
    private const float OpeningShotSeconds = 2f;
    private const float EndShotSeconds = 5f;

    public required Turret turret;
    public required Barry barry;
    public Entity? arrowEffect;
    public Stage stage = Stage.WaitingToStart;

    /// <summary>
    /// The order matters, because StartNextStage moves on by incrementing the value.
    /// </summary>
    public enum Stage
    {
        WaitingToStart,
        Stage_1,
        Stage_2,
        Stage_3,
    }

    private SoundSource Music => Entity.Require<SoundSource>();

    /// <summary>
    /// BossTrigger checks bossBattleHasBegun before calling; a second call would also advance the
    /// stage.
    /// </summary>
    public void StartBattle()
    {
        Shared<Statics>().bossBattleHasBegun = true;
        Music.Play();
        StartRoutine(Scene.Require<CameraManager>().EnableWaitSwitchWaitDisableAlternateCams(OpeningShotSeconds));
        Scene.Require<AudioManager>().Pause(SoundNames.Siren);
        StartNextStage();
    }

    public void StartNextStage()
    {
        // In the last stage health stays under the threshold, so OnFrame calls this every frame
        // and it must do nothing.
        if (stage == Stage.Stage_3)
        {
            return;
        }

        stage++;
        // Stage one begins with the battle and needs no pause or stage audio.
        if (stage == Stage.Stage_1)
        {
            return;
        }

        Log("Starting next stage: " + stage);
        StartRoutine(PauseWaitResume());
        if (stage == Stage.Stage_2)
        {
            Shared<Statics>().stage_02 = true;
            barry.PlayStage_02Audio();
        }
        else
        {
            Shared<Statics>().stage_03 = true;
            barry.PlayStage_03Audio();
        }
    }

    public IEnumerable<Wait> PauseWaitResume()
    {
        PauseBossBattleMusic();
        // While this is set, Turret.Shoot returns without firing.
        Shared<Statics>().isChangingStages = true;
        yield return Wait.RealSeconds(StagePauseSeconds);
        UnPauseBossBattleMusic();
        Shared<Statics>().isChangingStages = false;
    }

    public void StopBossBattleMusic() => Music.Stop();

    public void PauseBossBattleMusic() => Music.Pause();

    public void UnPauseBossBattleMusic() => Music.Resume();

    public void ShowEndOfBattleCam() => StartRoutine(Scene.Require<CameraManager>().EnableWaitDisableAlternateCam2(EndShotSeconds));

    public void SetArrowEffectActive(bool isActive) => arrowEffect?.Active = isActive;

    protected override void OnStart() => Shared<Statics>().bossBattleHasBegun = false;

    protected override void OnFrame()
    {
        if (!Shared<Statics>().bossBattleHasBegun || turret.IsGone)
        {
            return;
        }

        // With a maximum of 900, stage two starts at 600 and stage three at 300. Only one stage
        // passes per frame, so a drop from 700 to 200 takes two frames to reach stage three.
        var threshold = stage == Stage.Stage_1 ? turret.maxHealth * 2f / 3f : turret.maxHealth / 3f;
        if (turret.GetHealth() <= threshold)
        {
            StartNextStage();
        }
    }

    /// <summary>The state of the battle, for the turret and for Barry.</summary>
    public sealed class Statics
    {
        public bool bossBattleHasBegun;
        public bool stage_02;
        public bool stage_03;
        public bool isChangingStages;
    }
}
