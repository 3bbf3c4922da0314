/*
 * Gives the super speed lesson in two pop-ups. The player's entry into the trigger starts a wait,
 * after which TriggerSkillTutorial shows the first; TriggerStopUsingSkill shows the second and
 * switches the entity off. The conditions are tested after the wait, since the level may have
 * ended or super speed may have begun in the meantime.
 */
namespace Tobin.Game;

/// <summary>Teaches super speed: first how to start it, then, at half the bank, how to stop.</summary>
public sealed class SkillTutorialTrigger : Component
{
    private const float LessonDelay = 4;

    public SkillBtn? skillBtn;
    public required InstructionsPopUp instructionsPopUp_Skill;
    public InstructionsPopUp? instructionsPopUp_EndSkill;

    private PlayerController? playerController;
    /// <summary>
    /// Each entry before the skill is introduced starts a wait of its own, so this keeps a later
    /// one from showing the pop-up again.
    /// </summary>
    private bool hasSkillTutorialBeenActivated;

    private bool IsSkillIntroduced => Store.GetInt(SaveKeys.SkillIntroduced) == 1;

    public void TriggerSkillTutorial()
    {
        // A pop-up after the level's end would stop the clock that leads out of it.
        if (hasSkillTutorialBeenActivated || playerController is { isUsingSuperSpeed: true } || Scene.HasLevelEnded())
        {
            return;
        }

        if (Scene.LevelNumber() == 3)
        {
            skillBtn?.Enable();
            skillBtn?.SetArrowActive(true);
            App.SendOnce(EventNames.Start_Tutorial_Skill, SaveKeys.HasStart_Tutorial_SkillCustomEventBeenSent);
        }

        instructionsPopUp_Skill.ShowPopUp();
        hasSkillTutorialBeenActivated = true;
    }

    public void TriggerStopUsingSkill()
    {
        if (Scene.HasLevelEnded())
        {
            return;
        }

        instructionsPopUp_EndSkill?.ShowPopUp();
        skillBtn?.SetArrowActive(true);
        Entity.Active = false;
    }

    protected override void OnStart()
    {
        playerController = Scene.Find<PlayerController>();
        // On other levels the entity stays active, though the same flag still keeps OnTriggerEnter
        // from starting the wait.
        if (IsSkillIntroduced && Scene.LevelNumber() == 3)
        {
            Entity.Active = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Player>() is not null && !IsSkillIntroduced)
        {
            StartRoutine(WaitStartSkillTutorial());
        }
    }

    private IEnumerable<Wait> WaitStartSkillTutorial()
    {
        yield return Wait.Seconds(LessonDelay);
        TriggerSkillTutorial();
    }
}
