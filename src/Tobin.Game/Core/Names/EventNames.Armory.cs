/*
 * Event names for purchases and for the armory steps of the tutorials, with the parameter names
 * that go with events. Fixed steps are constants, while steps that recur by stage are built by the
 * two methods at the end.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    /// <summary>
    /// The purchase events start with a small letter and the tutorial events with a capital.
    /// </summary>
    public const string PurchasedArmour = "purchasedArmour";
    public const string PurchasedKit = "purchasedKit";
    public const string PurchasedSkill = "purchasedSkill";
    public const string PurchasedStorage = "purchasedStorage";
    public const string PurchasedWeapon = "purchasedWeapon";
    public const string ReceivedKnockback = "receivedKnockback";
    public const string Tutorial_02_ClickedHatPurchaseButton = "Tutorial_02_ClickedHatPurchaseButton";
    public const string Tutorial_02_HatBought = "Tutorial_02_HatBought";
    public const string Tutorial_02_HatMenuDisplayed = "Tutorial_02_HatMenuDisplayed";
    public const string Tutorial_03_ClickedPistolPurchaseButton = "Tutorial_03_ClickedPistolPurchaseButton";
    public const string Tutorial_03_PistolBought = "Tutorial_03_PistolBought";
    public const string Tutorial_03_PistolMenuDisplayed = "Tutorial_03_PistolMenuDisplayed";
    public const string Tutorial_04_PistolKnockbackReceived = "Tutorial_04_PistolKnockbackReceived";
    public const string Tutorial_04_PistolMenuDisplayed = "Tutorial_04_PistolMenuDisplayed";
    public const string Tutorial_05_KitsMenuDisplayed = "Tutorial_05_KitsMenuDisplayed";

    /// <summary>
    /// Parameter names label a value within an event and are not events themselves; itemName alone
    /// starts with a small letter.
    /// </summary>
    public const string BoughtParameter = "Bought";
    public const string ItemNameParameter = "itemName";
    public const string RewardedParameter = "Rewarded";
    public const string WeaponParameter = "Weapon";

    /// <summary>
    /// The format pads to two digits to match the constants: stage 3 gives
    /// Tutorial_03_ArmoryReached, and 12 stays 12.
    /// </summary>
    public static string Tutorial_ArmoryReached(int stage) => $"Tutorial_{stage:00}_ArmoryReached";

    /// <summary>
    /// Padded in the same way, so stage 5 gives Tutorial_05_ReadyBtnDisplayed.
    /// </summary>
    public static string Tutorial_ReadyBtnDisplayed(int stage) => $"Tutorial_{stage:00}_ReadyBtnDisplayed";
}
