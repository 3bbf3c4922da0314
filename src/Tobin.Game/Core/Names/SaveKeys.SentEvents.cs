/*
 * Collects the saved flags that record which analytics events have gone out. The key alone
 * prevents nothing: a caller has to test the flag before sending and set it afterwards. One-off
 * events have constants, and events repeated by stage, wave, level, step or minutes get a key from
 * a method. Two endings occur, CustomEventBeenSent and plain EventBeenSent, and
 * HasCustomEventBeenSent can make only the first.
 */
namespace Tobin.Game;

// The flags that keep an analytics event from being sent twice.
public static partial class SaveKeys
{
    /// <summary>
    /// The event is clickedStoryBtn with a small c, so passing that name to HasCustomEventBeenSent
    /// would give "hasclickedStoryBtn…" and miss this key.
    /// </summary>
    public const string HasClickedStoryBtnCustomEventBeenSent = "hasClickedStoryBtnCustomEventBeenSent";
    public const string HasClickedWarBtnCustomEventBeenSent = "hasClickedWarBtnCustomEventBeenSent";
    public const string HasDialogue_Lv01EndedCustomEventBeenSent = "hasDialogue_Lv01EndedCustomEventBeenSent";
    public const string HasEndDialogue_Lv01EndedCustomEventBeenSent = "hasEndDialogue_Lv01EndedCustomEventBeenSent";
    /// <summary>
    /// Unlike the two dialogue flags above, this one says Lv1 and has no Custom in its ending.
    /// </summary>
    public const string HasEndDialogue_Lv1TutorialInstructionRemovedEventBeenSent = "hasEndDialogue_Lv1TutorialInstructionRemovedEventBeenSent";
    /// <summary>
    /// Ends without Custom, so HasCustomEventBeenSent(EventNames.FirstDeath) would name another
    /// entry.
    /// </summary>
    public const string HasFirstDeathEventBeenSent = "hasFirstDeathEventBeenSent";
    /// <summary>
    /// Here the general method agrees: HasCustomEventBeenSent(EventNames.Level_01Confirmed) gives
    /// this same text.
    /// </summary>
    public const string HasLevel_01ConfirmedCustomEventBeenSent = "hasLevel_01ConfirmedCustomEventBeenSent";
    public const string HasLv_2_DougBombExplodedEventBeenSent = "hasLv_2_DougBombExplodedEventBeenSent";
    /// <summary>
    /// An underscore follows Lv_2 here and in the bomb flag, but not in the two zombie flags below;
    /// the event names differ in the same way.
    /// </summary>
    public const string HasLv_2_EnemyCutsceneFinishedEventBeenSent = "hasLv_2_EnemyCutsceneFinishedEventBeenSent";
    public const string HasLv_2ThreeZombiesKilledEventBeenSent = "hasLv_2ThreeZombiesKilledEventBeenSent";
    public const string HasLv_2TwoZombiesKilledEventBeenSent = "hasLv_2TwoZombiesKilledEventBeenSent";
    public const string HasPlayTimerStartedEventBeenSent = "hasPlayTimerStartedEventBeenSent";
    public const string HasPostSkillPlateActivatedEventBeenSent = "hasPostSkillPlateActivatedEventBeenSent";
    public const string HasStart_Tutorial_GrenadeCustomEventBeenSent = "hasStart_Tutorial_GrenadeCustomEventBeenSent";
    public const string HasStart_Tutorial_HealthPackCustomEventBeenSent = "hasStart_Tutorial_HealthPackCustomEventBeenSent";
    public const string HasStart_Tutorial_SkillCustomEventBeenSent = "hasStart_Tutorial_SkillCustomEventBeenSent";
    public const string HasTutorial_01_ReachedCustomEventBeenSent = "hasTutorial_01_ReachedCustomEventBeenSent";
    /// <summary>
    /// The look and move flags drop Custom, though the reached flag before them has it.
    /// </summary>
    public const string HasTutorial_01_RemoveLookPopUpEventBeenSent = "hasTutorial_01_RemoveLookPopUpEventBeenSent";
    public const string HasTutorial_01_RemoveMovePopUpEventBeenSent = "hasTutorial_01_RemoveMovePopUpEventBeenSent";
    public const string HasTutorial_01_Step_07BCustomEventBeenSent = "hasTutorial_01_Step_07BCustomEventBeenSent";
    /// <summary>
    /// The four Tutorial_02 flags end in plain EventBeenSent, so they can't be made with
    /// HasCustomEventBeenSent.
    /// </summary>
    public const string HasTutorial_02_CollectedLootBoxEventBeenSent = "hasTutorial_02_CollectedLootBoxEventBeenSent";
    public const string HasTutorial_02_CollectedRevolverBadgeEventBeenSent = "hasTutorial_02_CollectedRevolverBadgeEventBeenSent";
    public const string HasTutorial_02_Lv_02ConfirmedEventBeenSent = "hasTutorial_02_Lv_02ConfirmedEventBeenSent";
    public const string HasTutorial_02_OkBtnClickedEventBeenSent = "hasTutorial_02_OkBtnClickedEventBeenSent";
    public const string HasTutorial_04_EndedCustomEventBeenSent = "hasTutorial_04_EndedCustomEventBeenSent";
    public const string HasTutorial_04_PistolKnockbackBoughtCustomEventBeenSent = "hasTutorial_04_PistolKnockbackBoughtCustomEventBeenSent";
    public const string HasTutorial_04_PistolKnockbackRewardedCustomEventBeenSent = "hasTutorial_04_PistolKnockbackRewardedCustomEventBeenSent";
    /// <summary>
    /// KitsMeny is part of the stored text; spelling it otherwise would leave flags in existing
    /// saves unread, and the event could be sent again.
    /// </summary>
    public const string HasTutorial_05_KitsMenyDisplayedCustomEventBeenSent = "hasTutorial_05_KitsMenyDisplayedCustomEventBeenSent";
    public const string HasTutorial_05_PremiumKitReturnedCustomEventBeenSent = "hasTutorial_05_PremiumKitReturnedCustomEventBeenSent";
    public const string HasTutorial_05_RandomPremiumKitGeneratedCustomEventBeenSent = "hasTutorial_05_RandomPremiumKitGeneratedCustomEventBeenSent";
    public const string HasTutorial_Grenade_EndedCustomEventBeenSent = "hasTutorial_Grenade_EndedCustomEventBeenSent";
    public const string HasTutorial_Grenade_FirstGrenadeThrownCustomEventBeenSent = "hasTutorial_Grenade_FirstGrenadeThrownCustomEventBeenSent";
    public const string HasTutorial_HealthPack_HealthPackBoughtCustomEventBeenSent = "hasTutorial_HealthPack_HealthPackBoughtCustomEventBeenSent";
    public const string HasTutorial_HealthPack_HealthPackRewardedCustomEventBeenSent = "hasTutorial_HealthPack_HealthPackRewardedCustomEventBeenSent";
    public const string HasTutorial_HealthPack_RemoveInstructionsPopUpCustomEventBeenSent = "hasTutorial_HealthPack_RemoveInstructionsPopUpCustomEventBeenSent";
    public const string HasTutorial_Skill_EndedCustomEventBeenSent = "hasTutorial_Skill_EndedCustomEventBeenSent";
    public const string HasTutorial_Skill_RemoveInstructionsPopUpCustomEventBeenSent = "hasTutorial_Skill_RemoveInstructionsPopUpCustomEventBeenSent";
    public const string HasTutorial_Skill_StopUsingSkillPopUpDisplayedCustomEventBeenSent = "hasTutorial_Skill_StopUsingSkillPopUpDisplayedCustomEventBeenSent";

    /// <summary>The sent flag of an event whose flag is named after it.</summary>
    public static string HasCustomEventBeenSent(string eventName) => $"has{eventName}CustomEventBeenSent";

    /// <summary>
    /// Stage 2 gives "hasTutorial_02_ClickedReadyBtnCustomEventBeenSent".
    /// </summary>
    public static string HasTutorial_ClickedReadyBtnCustomEventBeenSent(int stage) => $"hasTutorial_{stage:00}_ClickedReadyBtnCustomEventBeenSent";

    /// <summary>
    /// Wave 3 gives "hasWave_03CompletedEventBeenSent". It shares the two-digit wave with
    /// EventNames.WaveCompleted but not the S_4 prefix, so neither text can be derived from the
    /// other by adding an ending.
    /// </summary>
    public static string HasWaveCompletedEventBeenSent(int wave) => $"hasWave_{wave:00}CompletedEventBeenSent";

    public static string HasWaveSpawnedEventBeenSent(int wave) => $"hasWave_{wave:00}SpawnedEventBeenSent";

    /// <summary>
    /// The level goes in as it is, so 3 gives "haslv_3StartedEventBeenSent" and not "haslv_03…".
    /// </summary>
    public static string HasLevelStartedEventBeenSent(int level) => $"haslv_{level}StartedEventBeenSent";

    public static string HasLevelCompleteEventBeenSent(int level) => $"haslv_{level}CompleteEventBeenSent";

    /// <summary>
    /// Pads to two digits, so that step 7 reads 07 and step 12 stays 12.
    /// </summary>
    public static string HasTutorial_01_StepCustomEventBeenSent(int step) => $"hasTutorial_01_Step_{step:00}CustomEventBeenSent";

    /// <summary>
    /// The hour has a wording of its own: 60 gives "hasSent1HourPlayTimeEventBeenSent" and 30 gives
    /// "hasSent30MinutePlayTimeEventBeenSent". Writing 60 in the minute form would miss the flag
    /// that is already saved.
    /// </summary>
    public static string HasSentPlayTimeEventBeenSent(int minutes) =>
        minutes == 60 ? "hasSent1HourPlayTimeEventBeenSent" : $"hasSent{minutes:00}MinutePlayTimeEventBeenSent";
}
