/*
 * Runs the boost from tap to refill. ToggleSuperSpeed only triggers the drinking animation, and
 * the boost begins when the SuperSpeed animation event arrives; a second tap or an empty bank ends
 * it through StopSuperSpeed. UpdateSuperSpeed drains or refills the bank and saves each change.
 * PrepareSuperSpeed must come first, since it loads the bank, subscribes to the events and records
 * the normal speeds that stopping restores.
 */
namespace Tobin.Game;

/// <content>The super-speed skill: a bank of seconds that a cup of coffee starts spending.</content>
public sealed partial class PlayerController
{
    private const int SkillLessonLevel = 3;
    private const float SuperMoveSpeed = 10f;
    private const float SuperAnimatorSpeed = 2f;
    private const float RestingMotionBlur = 0.015f;

    public float superSpeedMaxDuration = SuperSpeed.FullBank;
    /// <summary>
    /// Seconds regained for each second without the boost: at 0.005, one second of boost takes 200
    /// to earn back.
    /// </summary>
    public float superSpeedFillRate = 0.005f;

    /// <summary>Coffee-coloured, because red at the edges means that he is hurt.</summary>
    public Color superSpeedVignetteColor = Color.Hex(0x35200F);
    public Image? superSpeedImage;
    public SkillBtn? skillBtn;
    public SoundSource? superSpeedSound;
    public WeaponAnimationEvents? animationEvents;
    public Animator? rigController;

    private SuperSpeed? superSpeed;
    private PostEffects? postEffects;
    /// <summary>
    /// False from the tap onwards. False while isUsingSuperSpeed is false too means that he is
    /// still drinking.
    /// </summary>
    private bool normalMovementSpeed = true;
    private bool boostUsed;
    private bool superSpeedTutorialOver;
    private float normalMoveSpeed;
    private float normalAnimatorSpeed;
    private float currentVignetteValue;
    private Color normalVignetteColor;

    public bool isUsingSuperSpeed { get; private set; }

    public float superSpeedTimeLeft { get; private set; }

    private bool IsSkillLesson => Scene.LevelNumber() == SkillLessonLevel
        && Store.GetInt(SaveKeys.SkillIntroduced, 0) == 0
        && Store.GetInt(SaveKeys.CheckpointReached, 0) == 0;

    private bool IsGamePaused => Shared<PauseMenu.Statics>().gameIsPaused;

    public bool GetBoostUsed() => boostUsed;

    public void ToggleSuperSpeed()
    {
        if (Scene.HasLevelEnded())
        {
            return;
        }

        if (normalMovementSpeed)
        {
            normalMovementSpeed = false;
            rigController?.SetTrigger(AnimatorNames.SuperSpeed);
        }
        else
        {
            StopSuperSpeed();
        }

        if (Scene.LevelNumber() == SkillLessonLevel && Scene.Find<InstructionsPopUp>() is { } popUp && popUp.GetIsPopUpShowing())
        {
            popUp.RemovePopUp();
            App.SendOnce(EventNames.Tutorial_Skill_RemoveInstructionsPopUp, SaveKeys.HasTutorial_Skill_RemoveInstructionsPopUpCustomEventBeenSent);
        }
    }

    public void StopSuperSpeed()
    {
        Store.SetFloat(SaveKeys.SuperSpeedTimeLeft, superSpeedTimeLeft);
        MoveSpeed = normalMoveSpeed;
        animator?.Speed = normalAnimatorSpeed;
        postEffects?.MotionBlur = RestingMotionBlur;
        superSpeed?.PlayExhaleAudio();
        // A boost pauses the rest of the audio, so this lets it play again, unless the game is
        // paused and it has to stay silent.
        App.Audio.IsPaused = IsGamePaused;
        superSpeedSound?.Stop();
        superSpeedSound?.PlaysWhilePaused = false;
        // Only a started boost changes the vignette and records its strength. When the drink is
        // called off, currentVignetteValue is 0 or left from an earlier boost and must not be
        // applied.
        if (isUsingSuperSpeed)
        {
            postEffects?.Vignette = currentVignetteValue;
            postEffects?.VignetteColor = normalVignetteColor;
        }

        skillBtn?.SetArrowActive(false);
        isUsingSuperSpeed = false;
        normalMovementSpeed = true;
        Log("Normal speed!");
    }

    private void PrepareSuperSpeed()
    {
        superSpeed = Entity.Get<SuperSpeed>();
        postEffects = Scene.Find<PostEffects>();
        normalVignetteColor = postEffects?.VignetteColor ?? default;
        // Read before any boost: taken during one, these would make the boosted speeds the normal
        // ones.
        normalMoveSpeed = MoveSpeed;
        normalAnimatorSpeed = animator?.Speed ?? 1f;
        superSpeedTutorialOver = !IsSkillLesson;
        Store.SetFloat(SaveKeys.SuperSpeedMaxTime, superSpeedMaxDuration);
        // The lesson starts with a full bank whatever was saved; otherwise the saved seconds carry
        // over, or a full bank if none were.
        SaveBank(IsSkillLesson ? superSpeedMaxDuration : Store.GetFloat(SaveKeys.SuperSpeedTimeLeft, superSpeedMaxDuration));
        animationEvents?.WeaponAnimationEvent += OnAnimationEvent;
    }

    private void OnAnimationEvent(string eventName)
    {
        switch (eventName)
        {
            // A second tap, or the level's end, while he is still drinking calls the boost off.
            case HeroEvents.SuperSpeed when !normalMovementSpeed && !isUsingSuperSpeed:
                StartSuperSpeed();
                break;
            case HeroEvents.ShowCup:
                superSpeed?.SetCoffeeCupActive(true);
                break;
            case HeroEvents.DropCup:
                superSpeed?.DropCoffeeCup();
                break;
            case HeroEvents.PlaySlurpAudio:
                superSpeed?.PlaySlurpAudio();
                break;
        }
    }

    private void StartSuperSpeed()
    {
        Entity.Get<ActiveWeapon>()?.CancelReload();
        // An empty bank still goes through StopSuperSpeed, which sets normalMovementSpeed again so
        // that the next tap counts as a new start.
        if (superSpeedTimeLeft <= 0f)
        {
            StopSuperSpeed();
            return;
        }

        MoveSpeed = SuperMoveSpeed;
        animator?.Speed = SuperAnimatorSpeed;
        superSpeedSound?.PlayThroughPause();
        App.Audio.IsPaused = true;
        // Read at the start of each boost, so that stopping returns the strength of just before;
        // the colour was recorded once in PrepareSuperSpeed.
        currentVignetteValue = postEffects?.Vignette ?? 0f;
        postEffects?.Vignette = 1f;
        postEffects?.VignetteColor = superSpeedVignetteColor;
        postEffects?.MotionBlur = 1f;
        isUsingSuperSpeed = true;
        boostUsed = true;
        skillBtn?.SetArrowActive(false);
        Log("SUPER SPEED!");
    }

    private void UpdateSuperSpeed()
    {
        UpdateBank();
        superSpeedImage?.Fill = superSpeedTimeLeft / superSpeedMaxDuration;
        if (!superSpeedTutorialOver && superSpeedTimeLeft <= superSpeedMaxDuration / 2f)
        {
            TeachStopping();
        }

        if (isUsingSuperSpeed)
        {
            // The boost's own sound plays through the audio pause that the boost causes, but has
            // to fall silent when the game is paused.
            superSpeedSound?.PlaysWhilePaused = !IsGamePaused;
        }
    }

    private void UpdateBank()
    {
        if (isUsingSuperSpeed)
        {
            SaveBank(superSpeedTimeLeft - Time.Delta);
            // Stops only below zero: 0.01 seconds left and a 0.02 second frame leave -0.01, and
            // the refill goes on from there.
            if (superSpeedTimeLeft < 0f)
            {
                StopSuperSpeed();
            }
        }
        else if (superSpeedTimeLeft != superSpeedMaxDuration)
        {
            // Min lands exactly on the maximum, so the inequality above turns false and the saving
            // stops.
            SaveBank(MathF.Min(superSpeedTimeLeft + superSpeedFillRate * Time.Delta, superSpeedMaxDuration));
        }
    }

    private void TeachStopping()
    {
        superSpeedTutorialOver = true;
        Scene.Find<SkillTutorialTrigger>()?.TriggerStopUsingSkill();
        App.SendOnce(EventNames.Tutorial_Skill_StopUsingSkillPopUpDisplayed, SaveKeys.HasTutorial_Skill_StopUsingSkillPopUpDisplayedCustomEventBeenSent);
    }

    private void SaveBank(float seconds)
    {
        superSpeedTimeLeft = seconds;
        Store.SetFloat(SaveKeys.SuperSpeedTimeLeft, seconds);
        // Exact equality is enough because a refilled bank is assigned the maximum itself.
        Store.SetInt(SaveKeys.SuperSpeedIsFullyCharged, seconds == superSpeedMaxDuration ? 1 : 0);
    }
}
