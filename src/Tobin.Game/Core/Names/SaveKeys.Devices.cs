/*
 * Adds the saved flags for events that devices and pickups set off, such as the bomb and the skill
 * plate.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class SaveKeys
{
    /// <summary>
    /// The B keeps this step out of reach of HasTutorial_01_StepCustomEventBeenSent, which takes a
    /// whole number.
    /// </summary>
    public const string HasTutorial_01_Step_07BCustomEventBeenSent = "hasTutorial_01_Step_07BCustomEventBeenSent";
    public const string HasLv_2_DougBombExplodedEventBeenSent = "hasLv_2_DougBombExplodedEventBeenSent";
    public const string HasPostSkillPlateActivatedEventBeenSent = "hasPostSkillPlateActivatedEventBeenSent";
    public const string HasStart_Tutorial_GrenadeCustomEventBeenSent = "hasStart_Tutorial_GrenadeCustomEventBeenSent";
}
