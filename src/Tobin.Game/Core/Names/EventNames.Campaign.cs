/*
 * Event names for the campaign screen, its dialogues and its tutorial steps.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    public const string ClickedWarBtn = "clickedWarBtn";
    public const string Dialogue_Lv1Ended = "Dialogue_Lv1Ended";
    public const string EndDialogue_Lv1Ended = "EndDialogue_Lv1Ended";
    public const string EndDialogue_Lv1TutorialInstructionRemoved = "EndDialogue_Lv1TutorialInstructionRemoved";
    /// <summary>
    /// Writes Level_01 where the second level's event has Lv_02 after a tutorial prefix, so one
    /// cannot be made from the other by changing the number.
    /// </summary>
    public const string Level_01Confirmed = "Level_01Confirmed";
    /// <summary>
    /// The only string here in capitals throughout.
    /// </summary>
    public const string MARY_DIALOG_STARTED = "MARY_DIALOG_STARTED";
    public const string Tutorial_02_CollectedLootBox = "Tutorial_02_CollectedLootBox";
    public const string Tutorial_02_CollectedRevolverBadge = "Tutorial_02_CollectedRevolverBadge";
    public const string Tutorial_02_Lv_02Confirmed = "Tutorial_02_Lv_02Confirmed";
    public const string Tutorial_04_Ended = "Tutorial_04_Ended";

    /// <summary>
    /// Stage 4 gives Tutorial_04_ClickedReadyBtn.
    /// </summary>
    public static string Tutorial_ClickedReadyBtn(int stage) => $"Tutorial_{stage:00}_ClickedReadyBtn";
}
