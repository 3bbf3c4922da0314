/*
 * Event names for the tutorials on health packs, grenades and skills, which are named by subject
 * and not by stage number.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    public const string Start_Tutorial_HealthPack = "Start_Tutorial_HealthPack";
    public const string Tutorial_Grenade_FirstGrenadeThrown = "Tutorial_Grenade_FirstGrenadeThrown";
    public const string Tutorial_Skill_RemoveInstructionsPopUp = "Tutorial_Skill_RemoveInstructionsPopUp";
    public const string Tutorial_Skill_StopUsingSkillPopUpDisplayed = "Tutorial_Skill_StopUsingSkillPopUpDisplayed";
}
