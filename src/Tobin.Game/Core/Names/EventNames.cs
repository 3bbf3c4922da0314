/*
 * Supplies the text under which game actions are reported to analytics, together with the keys of
 * the values sent with them. Fixed names are constants; names that carry a wave number or a length
 * of play are built by small methods that use nothing but their argument, so equal input gives
 * equal text. CumulativePlaytime wraps Playtime, which keeps the two families in step. The
 * constants are compiled into the assemblies that use them, so a changed value reaches those only
 * when they are rebuilt.
 */
namespace Tobin.Game;

/// <summary>The names of the analytics events and of their parameters.</summary>
public static partial class EventNames
{
    /// <summary>
    /// The first letter's case varies between names (clickedStoryBtn, but FirstDeath), so take the
    /// text from the constant and don't rebuild it from the identifier.
    /// </summary>
    public const string ClickedStoryBtn = "clickedStoryBtn";
    public const string ClickedWarBtn = "clickedWarBtn";
    public const string Dialogue_Lv1Ended = "Dialogue_Lv1Ended";
    public const string EndDialogue_Lv1Ended = "EndDialogue_Lv1Ended";
    public const string FirstDeath = "FirstDeath";
    public const string GameOver_Home = "gameOver_Home";
    public const string GameOver_Replay = "gameOver_Replay";
    public const string HealthPackUsed = "healthPackUsed";
    public const string InterstitialAdShown = "InterstitialAdShown";
    public const string Level_01Confirmed = "Level_01Confirmed";
    public const string Level_Started = "Level_Started";
    public const string LevelAborted = "LevelAborted";
    public const string LevelComplete = "LevelComplete";
    public const string LevelFailed = "LevelFailed";
    public const string LevelRestarted = "LevelRestarted";
    public const string Lv_2_DougBombExploded = "Lv_2_DougBombExploded";
    public const string Lv_2_EnemyCutsceneFinished = "Lv_2_EnemyCutsceneFinished";
    public const string Lv_2ThreeZombiesKilled = "Lv_2ThreeZombiesKilled";
    public const string Lv_2TwoZombiesKilled = "Lv_2TwoZombiesKilled";
    public const string MARY_DIALOG_STARTED = "MARY_DIALOG_STARTED";
    public const string PlayTimerStarted = "PlayTimerStarted";
    public const string PostSkillPlateActivated = "PostSkillPlateActivated";
    public const string PurchasedArmour = "purchasedArmour";
    public const string PurchasedBoost = "purchasedBoost";
    public const string PurchasedGrenade = "purchasedGrenade";
    public const string PurchasedKit = "purchasedKit";
    public const string PurchasedPremiumRentalKit = "purchasedPremiumRentalKit";
    public const string PurchasedSkill = "purchasedSkill";
    public const string PurchasedStorage = "purchasedStorage";
    public const string PurchasedWeapon = "purchasedWeapon";
    public const string ReceivedKnockback = "receivedKnockback";
    public const string RewardedDoubleSkulls = "RewardedDoubleSkulls";
    public const string RewardedGrenade = "RewardedGrenade";
    public const string RewardedPremiumRentalKit = "RewardedPremiumRentalKit";
    public const string RewardedPurchaseSkulls = "RewardedPurchaseSkulls";
    public const string RewardedSkill = "RewardedSkill";
    public const string StartGame = "StartGame";

    /// <summary>
    /// From here on the constants name parameters, not events; the suffix Parameter is in the
    /// identifier only, so BoughtParameter is sent as "Bought".
    /// </summary>
    public const string BoughtParameter = "Bought";
    public const string ItemNameParameter = "itemName";
    public const string RewardedParameter = "Rewarded";
    public const string WeaponParameter = "Weapon";

    /// <summary>
    /// The wave is padded to at least two digits: 3 gives "S_4_Wave_03_Completed" and 12 gives
    /// "S_4_Wave_12_Completed". The S_4 part is fixed, whatever the wave.
    /// </summary>
    public static string WaveCompleted(int wave) => $"S_4_Wave_{wave:00}_Completed";

    public static string WaveSpawned(int wave) => $"S_4_Wave_{wave:00}_Spawned";

    /// <summary>
    /// Exactly 60 is spelt as an hour; other values keep their minutes, unpadded, so 5 gives
    /// "Playtime5Mins" and 120 gives "Playtime120Mins".
    /// </summary>
    public static string Playtime(int minutes) => minutes == 60 ? "Playtime1Hour" : $"Playtime{minutes}Mins";

    /// <summary>
    /// Takes the hour case from Playtime: 60 gives "CumulativePlaytime1Hour", 30 gives
    /// "CumulativePlaytime30Mins".
    /// </summary>
    public static string CumulativePlaytime(int minutes) => $"Cumulative{Playtime(minutes)}";
}
