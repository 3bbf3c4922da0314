/*
 * Names the saved values behind the flow of a game: checkpoints, settings, rank and experience,
 * skulls, stars, tutorials and events already reported. Single values are constants, and values
 * kept for each stage, clip, level or mode get a key from a method. Those methods only format
 * their arguments and check no range, so a wrong number yields a well-formed key for the wrong
 * entry. Padding differs from one method to the next and is part of the key.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string CheckpointLevel = "CheckpointLevel";
    public const string CheckpointReached = "CheckpointReached";
    public const string CheckpointReached_02 = "CheckpointReached_02";
    /// <summary>
    /// Within this class the bare name Difficulty means this string, which is why the type is
    /// written Game.Difficulty in the summary further down.
    /// </summary>
    public const string Difficulty = "difficulty";
    public const string Experience = "experience";
    public const string FirstDeathByAcid = "firstDeathByAcid";
    public const string GrenadeIntroduced = "GrenadeIntroduced";
    public const string HasCollectedLevelCompleteLootBox = "hasCollectedLevelCompleteLootBox";
    public const string HasCompletedHealthPackInstructional = "hasCompletedHealthPackInstructional";
    /// <summary>
    /// This key and those for the changed level and rank-up begin with a capital H, unlike the sent
    /// flags, which begin with "has".
    /// </summary>
    public const string HasExperienceChanged = "HasExperienceChanged";
    public const string HasFirstDeathEventBeenSent = "hasFirstDeathEventBeenSent";
    public const string HasLevelChanged = "HasLevelChanged";
    public const string HasLv_2ThreeZombiesKilledEventBeenSent = "hasLv_2ThreeZombiesKilledEventBeenSent";
    public const string HasLv_2TwoZombiesKilledEventBeenSent = "hasLv_2TwoZombiesKilledEventBeenSent";
    public const string HasLv_2_EnemyCutsceneFinishedEventBeenSent = "hasLv_2_EnemyCutsceneFinishedEventBeenSent";
    public const string HasRankedUp = "HasRankedUp";
    public const string HasStart_Tutorial_SkillCustomEventBeenSent = "hasStart_Tutorial_SkillCustomEventBeenSent";
    public const string HasTutorial_01_ReachedCustomEventBeenSent = "hasTutorial_01_ReachedCustomEventBeenSent";
    public const string HasTutorial_01_RemoveLookPopUpEventBeenSent = "hasTutorial_01_RemoveLookPopUpEventBeenSent";
    public const string HasTutorial_01_RemoveMovePopUpEventBeenSent = "hasTutorial_01_RemoveMovePopUpEventBeenSent";
    public const string HasTutorial_02_OkBtnClickedEventBeenSent = "hasTutorial_02_OkBtnClickedEventBeenSent";
    public const string HasTutorial_Grenade_EndedCustomEventBeenSent = "hasTutorial_Grenade_EndedCustomEventBeenSent";
    public const string HasTutorial_HealthPack_RemoveInstructionsPopUpCustomEventBeenSent = "hasTutorial_HealthPack_RemoveInstructionsPopUpCustomEventBeenSent";
    public const string HasTutorial_Skill_EndedCustomEventBeenSent = "hasTutorial_Skill_EndedCustomEventBeenSent";
    public const string IsDifficultyModesUnlocked = "isDifficultyModesUnlocked";
    public const string IsKitsIntroduced = "isKitsIntroduced";
    public const string IsReadyToCheckInterstitialAd = "isReadyToCheckInterstitialAd";
    public const string LastLevelBeat = "LastLevelBeat";
    public const string Level = "level";
    /// <summary>
    /// Spelt Lootbox here but LootBox in HasCollectedLevelCompleteLootBox; a key built from the
    /// other's spelling would miss.
    /// </summary>
    public const string LevelCompleteLootboxNumber = "LevelCompleteLootboxNumber";
    public const string LevelReached = "levelReached";
    public const string LookSensitivity = "LookSensitivity";
    public const string PlayerSkullCount = "playerSkullCount";
    public const string ShowEarnStarsTutorial = "showEarnStarsTutorial";
    public const string SkillIntroduced = "SkillIntroduced";
    public const string SkullsCollected = "skullsCollected";
    public const string StarCount = "starCount";
    /// <summary>
    /// The three start keys stand beside "experience", "level" and "totalExperience", so a starting
    /// value can be kept while the running one changes.
    /// </summary>
    public const string StartLevelExperience = "startLevelExperience";
    public const string StartLevelRank = "startLevelRank";
    public const string StartTotalExperience = "startTotalExperience";
    public const string TimeToReturnTutorialPremiumRental = "timeToReturnTutorialPremiumRental";
    public const string TotalExperience = "totalExperience";
    public const string Tutorial_5Activated = "tutorial_5Activated";
    public const string Volume = "Volume";
    public const string WeaponUsed = "WeaponUsed";

    /// <summary>
    /// The stage is not padded: 4 gives "tutorialActive_4", unlike the two-digit stage in the
    /// ready-button flag.
    /// </summary>
    public static string TutorialActive(int stage) => $"tutorialActive_{stage}";

    public static string IntroductionClipPlayed(int clip) => $"IntroductionClip{clip}Played";

    /// <summary>
    /// Here lv is in small letters and the level unpadded, so 3 gives
    /// "haslv_3StartedEventBeenSent", whereas the star keys write the same level as Lv_03.
    /// </summary>
    public static string HasLevelStartedEventBeenSent(int level) => $"haslv_{level}StartedEventBeenSent";

    public static string HasLevelCompleteEventBeenSent(int level) => $"haslv_{level}CompleteEventBeenSent";

    /// <summary>
    /// Step 7 gives "hasTutorial_01_Step_07CustomEventBeenSent"; the lettered step 07B has a
    /// constant of its own.
    /// </summary>
    public static string HasTutorial_01_StepCustomEventBeenSent(int step) => $"hasTutorial_01_Step_{step:00}CustomEventBeenSent";

    /// <summary>The mode is spelt by <see cref="Game.Difficulty.NameOf"/>, here and in the two below.</summary>
    public static string HasStarBeenCollected(int level, string mode) => $"Lv_{level:00}_Has{mode}StarBeenCollected";

    /// <summary>
    /// For level 3 and a mode spelt Hard the key is "Lv_03_hasBeenBeatenOnHard", with a small h
    /// after the underscore. A null mode would not throw but leave the key without its ending.
    /// </summary>
    public static string HasBeenBeatenOn(int level, string mode) => $"Lv_{level:00}_hasBeenBeatenOn{mode}";

    /// <summary>
    /// Level 3 and Hard give "Lv_03_HasShownNewIcon_Hard". The overload that takes an ItemType
    /// makes the keys for shop items instead.
    /// </summary>
    public static string HasShownNewIcon(int level, string mode) => $"Lv_{level:00}_HasShownNewIcon_{mode}";
}
