/*
 * Names the saved entries for watching ads, recharging and premium rentals, and the flags for
 * tutorial purchases and rewards. Values that must outlast a session are found again only under
 * the same text.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string AdWatchedTime = "adWatchedTime";
    public const string ReadyToWatchAd = "readyToWatchAd";
    public const string CanReceiveAdButtonReward = "canReceiveAdButtonReward";
    /// <summary>
    /// Separate from adWatchedTime, so watching an ad for skulls can be timed without touching the
    /// other entry.
    /// </summary>
    public const string PurchaseSkullAdWatchedTime = "purchaseSkullAdWatchedTime";
    public const string IsRecharging = "isRecharging";
    public const string InvincibilityUsedTime = "InvincibilityUsedTime";
    public const string PremiumRentalVideoCountRemaining = "PremiumRentalVideoCountRemaining";
    /// <summary>
    /// Bought and rewarded have separate flags, so reporting one does not mark the other as sent.
    /// </summary>
    public const string HasTutorial_HealthPack_HealthPackBoughtCustomEventBeenSent = "hasTutorial_HealthPack_HealthPackBoughtCustomEventBeenSent";
    public const string HasTutorial_HealthPack_HealthPackRewardedCustomEventBeenSent = "hasTutorial_HealthPack_HealthPackRewardedCustomEventBeenSent";
    public const string HasTutorial_04_PistolKnockbackRewardedCustomEventBeenSent = "hasTutorial_04_PistolKnockbackRewardedCustomEventBeenSent";
    public const string HasTutorial_05_RandomPremiumKitGeneratedCustomEventBeenSent = "hasTutorial_05_RandomPremiumKitGeneratedCustomEventBeenSent";
    public const string HasTutorial_05_PremiumKitReturnedCustomEventBeenSent = "hasTutorial_05_PremiumKitReturnedCustomEventBeenSent";
}
