/*
 * Shows or hides the skill button and its arrow, hiding it at the start if need be.
 */
namespace Tobin.Game;

/// <summary>The super-speed button, hidden until the skill has been taught.</summary>
public sealed class SkillBtn : Component
{
    public Entity? arrow;

    public void Enable() => Entity.Active = true;

    public void Disable() => Entity.Active = false;

    public void SetArrowActive(bool isActive) => arrow?.Active = isActive;

    protected override void OnStart()
    {
        // Level 1 counts as unknown even once the skill is introduced; a reached checkpoint keeps
        // the button.
        var isUnknown = Scene.LevelNumber() == 1 || Store.GetInt(SaveKeys.SkillIntroduced, 0) == 0;
        if (isUnknown && Store.GetInt(SaveKeys.CheckpointReached, 0) == 0)
        {
            Disable();
        }
    }
}
