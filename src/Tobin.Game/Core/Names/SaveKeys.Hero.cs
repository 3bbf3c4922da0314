/*
 * Names the hero's saved totals, grenade stock and super-speed charge, along with flags for the
 * tutorial events that his actions set off.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string TotalHeadshotCount = "totalHeadshotCount";
    public const string GrenadeCount = "GrenadeCount";
    /// <summary>
    /// Kept under its own key so that the count at the start of a level outlasts changes to
    /// GrenadeCount.
    /// </summary>
    public const string StartOfLevelGrenadeCount = "StartOfLevelGrenadeCount";
    public const string GrenadeDamageDealt = "GrenadeDamageDealt";
    /// <summary>
    /// Super speed is spread over three entries: the longest time, the time left and whether it is
    /// fully charged.
    /// </summary>
    public const string SuperSpeedMaxTime = "superSpeedMaxTime";
    public const string SuperSpeedTimeLeft = "superSpeedTimeLeft";
    public const string SuperSpeedIsFullyCharged = "superSpeedIsFullyCharged";
    public const string HasStart_Tutorial_HealthPackCustomEventBeenSent = "hasStart_Tutorial_HealthPackCustomEventBeenSent";
    public const string HasTutorial_Grenade_FirstGrenadeThrownCustomEventBeenSent = "hasTutorial_Grenade_FirstGrenadeThrownCustomEventBeenSent";
    public const string HasTutorial_Skill_RemoveInstructionsPopUpCustomEventBeenSent = "hasTutorial_Skill_RemoveInstructionsPopUpCustomEventBeenSent";
    public const string HasTutorial_Skill_StopUsingSkillPopUpDisplayedCustomEventBeenSent = "hasTutorial_Skill_StopUsingSkillPopUpDisplayedCustomEventBeenSent";
}
