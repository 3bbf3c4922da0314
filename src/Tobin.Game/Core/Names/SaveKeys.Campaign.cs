/*
 * Names the saved flags for campaign medals, for their bonuses and for campaign events already
 * reported. The medals and bonuses are fixed constants, while the flag for the ready button is
 * built from the stage number. Nothing here reads or writes a save; callers pass the resulting key
 * to whatever does.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    /// <summary>
    /// Each of these five bonuses has its own flag, apart from the medal flag further down, so that
    /// earning and collecting can be recorded separately.
    /// </summary>
    public const string HasAlreadyCollectedGrenadeDamageBonus = "hasAlreadyCollectedGrenadeDamageBonus";
    public const string HasAlreadyCollectedHeadshotCountBonus = "hasAlreadyCollectedHeadshotCountBonus";
    public const string HasAlreadyCollectedKillsBonus = "hasAlreadyCollectedKillsBonus";
    public const string HasAlreadyCollectedLevelUnlockBonus = "hasAlreadyCollectedLevelUnlockBonus";
    public const string HasAlreadyCollectedWeaponUnlockBonus = "hasAlreadyCollectedWeaponUnlockBonus";
    public const string HasEarnedGrenadeDamageMedal = "hasEarnedGrenadeDamageMedal";
    public const string HasEarnedHeadshotMedal = "hasEarnedHeadshotMedal";
    public const string HasEarnedKillsMedal = "hasEarnedKillsMedal";
    public const string HasEarnedLevelUnlockMedal = "hasEarnedLevelUnlockMedal";
    public const string HasEarnedWeaponUnlockMedal = "hasEarnedWeaponUnlockMedal";
    public const string HasClickedWarBtnCustomEventBeenSent = "hasClickedWarBtnCustomEventBeenSent";
    /// <summary>
    /// The flag says Lv01 where the event name says Lv1, so
    /// HasCustomEventBeenSent(EventNames.Dialogue_Lv1Ended) would give a different key.
    /// </summary>
    public const string HasDialogue_Lv01EndedCustomEventBeenSent = "hasDialogue_Lv01EndedCustomEventBeenSent";
    public const string HasEndDialogue_Lv01EndedCustomEventBeenSent = "hasEndDialogue_Lv01EndedCustomEventBeenSent";
    public const string HasEndDialogue_Lv1TutorialInstructionRemovedEventBeenSent = "hasEndDialogue_Lv1TutorialInstructionRemovedEventBeenSent";
    public const string HasLevel_01ConfirmedCustomEventBeenSent = "hasLevel_01ConfirmedCustomEventBeenSent";
    public const string HasTutorial_02_CollectedLootBoxEventBeenSent = "hasTutorial_02_CollectedLootBoxEventBeenSent";
    public const string HasTutorial_02_CollectedRevolverBadgeEventBeenSent = "hasTutorial_02_CollectedRevolverBadgeEventBeenSent";
    public const string HasTutorial_02_Lv_02ConfirmedEventBeenSent = "hasTutorial_02_Lv_02ConfirmedEventBeenSent";
    public const string HasTutorial_04_EndedCustomEventBeenSent = "hasTutorial_04_EndedCustomEventBeenSent";

    /// <summary>
    /// Stage 4 gives "hasTutorial_04_ClickedReadyBtnCustomEventBeenSent"; without the padding the
    /// key would not match.
    /// </summary>
    public static string HasTutorial_ClickedReadyBtnCustomEventBeenSent(int stage) => $"hasTutorial_{stage:00}_ClickedReadyBtnCustomEventBeenSent";
}
