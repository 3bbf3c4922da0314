namespace Tobin.Game;

/// <summary>What the grenade and super-speed offers share: when they are withheld, and how they take their price.</summary>
public abstract class BoostOffer : Component
{
    private const float DoubleClickSeconds = 0.35f;

    public required InsufficientFundsMenu insufficientFundsMenu;
    public required PricePopUp purchasePrice_PopUp;

    private double nextSaleAt;

    protected bool IsInArmory => Scene.Name == nameof(Loader.Scene.Armory);

    public void Disable() => Entity.Active = false;

    /// <summary>An offer waits until its boost has been introduced, and while a tutorial wants the skulls for something else.</summary>
    protected bool IsWithheld(string introducedKey) =>
        Store.GetInt(introducedKey) == 0
        || (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Knockback)) && !Store.GetFlag(SaveKeys.Equipped(ItemType.Knockback_Pistol)))
        || (IsInArmory && Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit)) && !Store.GetFlag(SaveKeys.IsRentingKit));

    protected bool TryPayFor(ItemType item)
    {
        if (Time.RealNow < nextSaleAt)
        {
            return false;
        }

        var price = Item.GetCost(item);
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            insufficientFundsMenu.Refuse();
            return false;
        }

        nextSaleAt = Time.RealNow + DoubleClickSeconds;
        purchasePrice_PopUp.Show(price);
        return true;
    }

    // Hiding the offer ends the routine that would have taken the price away.
    protected override void OnDisable() => purchasePrice_PopUp.Entity.SetActive(false);
}
