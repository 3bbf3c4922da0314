/*
 * Event names for steps that devices and pickups bring about.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class EventNames
{
    /// <summary>
    /// The letter B keeps this out of reach of Tutorial_01_StepComplete, which takes a whole
    /// number.
    /// </summary>
    public const string Tutorial_01_Step_07B_Complete = "Tutorial_01_Step_07B_Complete";
    public const string Lv_2_DougBombExploded = "Lv_2_DougBombExploded";
    public const string PostSkillPlateActivated = "PostSkillPlateActivated";
    public const string Start_Tutorial_Grenade = "Start_Tutorial_Grenade";
}
