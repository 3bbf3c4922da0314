/*
 * Event names for the tutorials, from the first instructions to the premium kit. A name usually
 * gives the tutorial's number or subject and then the step. Steps tied to one tutorial are
 * constants; those that repeat with another number come from the methods at the end, which pad to
 * two digits so that built and fixed names look alike.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    /// <summary>
    /// Starts with the dialogue, not with Tutorial, so a filter on that prefix misses it.
    /// </summary>
    public const string EndDialogue_Lv1TutorialInstructionRemoved = "EndDialogue_Lv1TutorialInstructionRemoved";
    public const string S_1TutorialReached = "S_1TutorialReached";
    /// <summary>
    /// Start comes before the subject here, while the matching Tutorial_Grenade_Ended puts its step
    /// last.
    /// </summary>
    public const string Start_Tutorial_Grenade = "Start_Tutorial_Grenade";
    public const string Start_Tutorial_HealthPack = "Start_Tutorial_HealthPack";
    public const string Start_Tutorial_Skill = "Start_Tutorial_Skill";
    public const string Tutorial_01_RemoveLookPopUp = "Tutorial_01_RemoveLookPopUp";
    public const string Tutorial_01_RemoveMovePopUp = "Tutorial_01_RemoveMovePopUp";
    /// <summary>
    /// Tutorial_01_StepComplete cannot produce this: 7 gives Step_07 without the B.
    /// </summary>
    public const string Tutorial_01_Step_07B_Complete = "Tutorial_01_Step_07B_Complete";
    public const string Tutorial_02_ClickedHatPurchaseButton = "Tutorial_02_ClickedHatPurchaseButton";
    public const string Tutorial_02_CollectedLootBox = "Tutorial_02_CollectedLootBox";
    public const string Tutorial_02_CollectedRevolverBadge = "Tutorial_02_CollectedRevolverBadge";
    public const string Tutorial_02_HatBought = "Tutorial_02_HatBought";
    public const string Tutorial_02_HatMenuDisplayed = "Tutorial_02_HatMenuDisplayed";
    /// <summary>
    /// Holds two numbers: the first 02 is the tutorial, the second the level.
    /// </summary>
    public const string Tutorial_02_Lv_02Confirmed = "Tutorial_02_Lv_02Confirmed";
    public const string Tutorial_02_OkBtnClicked = "Tutorial_02_OkBtnClicked";
    public const string Tutorial_03_ClickedPistolPurchaseButton = "Tutorial_03_ClickedPistolPurchaseButton";
    public const string Tutorial_03_PistolBought = "Tutorial_03_PistolBought";
    public const string Tutorial_03_PistolMenuDisplayed = "Tutorial_03_PistolMenuDisplayed";
    /// <summary>
    /// A constant for this tutorial alone; no method here builds an Ended name for other stages.
    /// </summary>
    public const string Tutorial_04_Ended = "Tutorial_04_Ended";
    public const string Tutorial_04_PistolKnockbackReceived = "Tutorial_04_PistolKnockbackReceived";
    /// <summary>
    /// Differs from the third tutorial's event only in its number.
    /// </summary>
    public const string Tutorial_04_PistolMenuDisplayed = "Tutorial_04_PistolMenuDisplayed";
    public const string Tutorial_05_KitsMenuDisplayed = "Tutorial_05_KitsMenuDisplayed";
    public const string Tutorial_05_PremiumRentalReturned = "Tutorial_05_PremiumRentalReturned";
    public const string Tutorial_05_RandomPremiumKitGenerated = "Tutorial_05_RandomPremiumKitGenerated";
    public const string Tutorial_Grenade_Ended = "Tutorial_Grenade_Ended";
    public const string Tutorial_Grenade_FirstGrenadeThrown = "Tutorial_Grenade_FirstGrenadeThrown";
    /// <summary>
    /// The second HealthPack belongs to the step and is not a slip.
    /// </summary>
    public const string Tutorial_HealthPack_HealthPackReceived = "Tutorial_HealthPack_HealthPackReceived";
    public const string Tutorial_HealthPack_RemoveInstructionsPopUp = "Tutorial_HealthPack_RemoveInstructionsPopUp";
    public const string Tutorial_Skill_Ended = "Tutorial_Skill_Ended";
    public const string Tutorial_Skill_RemoveInstructionsPopUp = "Tutorial_Skill_RemoveInstructionsPopUp";
    public const string Tutorial_Skill_StopUsingSkillPopUpDisplayed = "Tutorial_Skill_StopUsingSkillPopUpDisplayed";

    /// <summary>
    /// Stage 2 gives Tutorial_02_ArmoryReached.
    /// </summary>
    public static string Tutorial_ArmoryReached(int stage) => $"Tutorial_{stage:00}_ArmoryReached";

    /// <summary>
    /// Reports the button being shown; Tutorial_ClickedReadyBtn reports the press, under the same
    /// stage number.
    /// </summary>
    public static string Tutorial_ReadyBtnDisplayed(int stage) => $"Tutorial_{stage:00}_ReadyBtnDisplayed";

    /// <summary>
    /// Puts the verb before the button, the reverse of the name above.
    /// </summary>
    public static string Tutorial_ClickedReadyBtn(int stage) => $"Tutorial_{stage:00}_ClickedReadyBtn";

    /// <summary>
    /// The number comes last: stage 4 gives Start_Tutorial_04, not Tutorial_04_Start.
    /// </summary>
    public static string Start_Tutorial(int stage) => $"Start_Tutorial_{stage:00}";

    /// <summary>
    /// The argument is a step of the first tutorial, not a stage: 3 gives
    /// Tutorial_01_Step_03_Complete.
    /// </summary>
    public static string Tutorial_01_StepComplete(int step) => $"Tutorial_01_Step_{step:00}_Complete";
}
