/*
 * Names the entries of the saved game that hold progress, settings, currency, rewards and timers.
 * Code that writes a value and code that reads it back meet only through this text, so both must
 * use the same constant or pass the same arguments to the same method. Methods cover entries
 * repeated by stage, clip, or level and mode; they format what they are given and check nothing.
 * An identifier may be renamed freely, but a changed value would cut existing saves off from what
 * they hold.
 */
namespace Tobin.Game;

/// <summary>The keys of the saved game. Their spellings are fixed by the saves that players have.</summary>
public static partial class SaveKeys
{
    public const string AdWatchedTime = "adWatchedTime";
    public const string CanReceiveAdButtonReward = "canReceiveAdButtonReward";
    public const string CheckpointLevel = "CheckpointLevel";
    public const string CheckpointReached = "CheckpointReached";
    /// <summary>
    /// The first checkpoint's key has no number, so the second can't be found by counting up from
    /// an _01.
    /// </summary>
    public const string CheckpointReached_02 = "CheckpointReached_02";
    /// <summary>
    /// This constant hides the type of the same name inside the class, so code here has to write
    /// Game.Difficulty to reach the type.
    /// </summary>
    public const string Difficulty = "difficulty";
    public const string Experience = "experience";
    public const string FirstDeathByAcid = "firstDeathByAcid";
    public const string GrenadeCount = "GrenadeCount";
    public const string GrenadeDamageDealt = "GrenadeDamageDealt";
    public const string GrenadeIntroduced = "GrenadeIntroduced";
    public const string HasAlreadyCollectedGrenadeDamageBonus = "hasAlreadyCollectedGrenadeDamageBonus";
    /// <summary>
    /// Says HeadshotCount where the medal's key says only Headshot, so a bonus key can't be derived
    /// from its medal key.
    /// </summary>
    public const string HasAlreadyCollectedHeadshotCountBonus = "hasAlreadyCollectedHeadshotCountBonus";
    public const string HasAlreadyCollectedKillsBonus = "hasAlreadyCollectedKillsBonus";
    public const string HasAlreadyCollectedLevelUnlockBonus = "hasAlreadyCollectedLevelUnlockBonus";
    public const string HasAlreadyCollectedWeaponUnlockBonus = "hasAlreadyCollectedWeaponUnlockBonus";
    public const string HasCollectedLevelCompleteLootBox = "hasCollectedLevelCompleteLootBox";
    public const string HasCompletedHealthPackInstructional = "hasCompletedHealthPackInstructional";
    public const string HasEarnedGrenadeDamageMedal = "hasEarnedGrenadeDamageMedal";
    public const string HasEarnedHeadshotMedal = "hasEarnedHeadshotMedal";
    public const string HasEarnedKillsMedal = "hasEarnedKillsMedal";
    public const string HasEarnedLevelUnlockMedal = "hasEarnedLevelUnlockMedal";
    public const string HasEarnedWeaponUnlockMedal = "hasEarnedWeaponUnlockMedal";
    /// <summary>
    /// Starts with a capital H, as do the next two, while the bonus and medal flags start with a
    /// small one. The case has to be kept.
    /// </summary>
    public const string HasExperienceChanged = "HasExperienceChanged";
    public const string HasLevelChanged = "HasLevelChanged";
    public const string HasRankedUp = "HasRankedUp";
    public const string InvincibilityUsedTime = "InvincibilityUsedTime";
    public const string IsDifficultyModesUnlocked = "isDifficultyModesUnlocked";
    public const string IsKitsIntroduced = "isKitsIntroduced";
    public const string IsReadyToCheckInterstitialAd = "isReadyToCheckInterstitialAd";
    public const string IsRecharging = "isRecharging";
    public const string LastLevelBeat = "LastLevelBeat";
    public const string Level = "level";
    /// <summary>
    /// The b in Lootbox is small here but a capital in HasCollectedLevelCompleteLootBox.
    /// </summary>
    public const string LevelCompleteLootboxNumber = "LevelCompleteLootboxNumber";
    public const string LevelReached = "levelReached";
    public const string LookSensitivity = "LookSensitivity";
    public const string PlayerSkullCount = "playerSkullCount";
    public const string PlayTime = "playTime";
    public const string PremiumRentalVideoCountRemaining = "PremiumRentalVideoCountRemaining";
    public const string PurchaseSkullAdWatchedTime = "purchaseSkullAdWatchedTime";
    public const string ReadyToWatchAd = "readyToWatchAd";
    public const string ShowEarnStarsTutorial = "showEarnStarsTutorial";
    public const string SkillIntroduced = "SkillIntroduced";
    public const string SkullsCollected = "skullsCollected";
    public const string StarCount = "starCount";
    /// <summary>
    /// Holds a starting value under a key apart from Experience, so that the two can differ while a
    /// level is played; the starting rank, grenade count and total experience are split off
    /// likewise.
    /// </summary>
    public const string StartLevelExperience = "startLevelExperience";
    public const string StartLevelRank = "startLevelRank";
    public const string StartOfLevelGrenadeCount = "StartOfLevelGrenadeCount";
    public const string StartTotalExperience = "startTotalExperience";
    public const string SuperSpeedIsFullyCharged = "superSpeedIsFullyCharged";
    public const string SuperSpeedMaxTime = "superSpeedMaxTime";
    public const string SuperSpeedTimeLeft = "superSpeedTimeLeft";
    public const string TimeToReturnTutorialPremiumRental = "timeToReturnTutorialPremiumRental";
    public const string TotalExperience = "totalExperience";
    public const string TotalHeadshotCount = "totalHeadshotCount";
    public const string TotalKillCount = "totalKillCount";
    public const string Tutorial_5Activated = "tutorial_5Activated";
    public const string Volume = "Volume";
    public const string WeaponUsed = "WeaponUsed";

    /// <summary>
    /// Stage 4 gives "tutorialActive_4", with no leading zero.
    /// </summary>
    public static string TutorialActive(int stage) => $"tutorialActive_{stage}";

    /// <summary>
    /// The clip number stands in the middle, unpadded: 2 gives "IntroductionClip2Played".
    /// </summary>
    public static string IntroductionClipPlayed(int clip) => $"IntroductionClip{clip}Played";

    /// <summary>The mode is spelt by <see cref="Game.Difficulty.NameOf"/>, here and in the two below.</summary>
    public static string HasStarBeenCollected(int level, string mode) => $"Lv_{level:00}_Has{mode}StarBeenCollected";

    /// <summary>
    /// Level and mode together pick the entry, so beating level 3 on one mode leaves the others
    /// untouched. With a mode spelt Hard it is "Lv_03_hasBeenBeatenOnHard", where has begins with a
    /// small letter.
    /// </summary>
    public static string HasBeenBeatenOn(int level, string mode) => $"Lv_{level:00}_hasBeenBeatenOn{mode}";

    /// <summary>
    /// Puts an underscore before the mode, which the two methods above don't: level 12 and Hard
    /// give "Lv_12_HasShownNewIcon_Hard".
    /// </summary>
    public static string HasShownNewIcon(int level, string mode) => $"Lv_{level:00}_HasShownNewIcon_{mode}";
}
