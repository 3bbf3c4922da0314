/*
 * Event names for things bought, things given as rewards, and the shop's tutorial steps.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    /// <summary>
    /// Purchases start with a small letter and rewards with a capital, so purchasedGrenade and
    /// RewardedGrenade differ in more than the verb.
    /// </summary>
    public const string PurchasedGrenade = "purchasedGrenade";
    public const string PurchasedBoost = "purchasedBoost";
    public const string PurchasedPremiumRentalKit = "purchasedPremiumRentalKit";
    /// <summary>
    /// Has the small first letter of the purchases, though it reports use.
    /// </summary>
    public const string HealthPackUsed = "healthPackUsed";
    public const string InterstitialAdShown = "InterstitialAdShown";
    public const string RewardedPurchaseSkulls = "RewardedPurchaseSkulls";
    public const string RewardedGrenade = "RewardedGrenade";
    public const string RewardedSkill = "RewardedSkill";
    public const string RewardedPremiumRentalKit = "RewardedPremiumRentalKit";
    public const string RewardedDoubleSkulls = "RewardedDoubleSkulls";
    /// <summary>
    /// HealthPack appears twice: first as the tutorial's subject, then in what happened.
    /// </summary>
    public const string Tutorial_HealthPack_HealthPackReceived = "Tutorial_HealthPack_HealthPackReceived";
    public const string Tutorial_05_RandomPremiumKitGenerated = "Tutorial_05_RandomPremiumKitGenerated";
    public const string Tutorial_05_PremiumRentalReturned = "Tutorial_05_PremiumRentalReturned";
}
