/*
 * Starts the draw of a rented premium kit and saves the pieces it yields. The draw is paid for
 * either with skulls in TryRentItem or with two adverts counted by KitAdButtonReward, and both
 * hand over to hero.StartRandomizingPremiumRental. While hero.isRandomizingPremiumRental is set,
 * the page refuses clicks and previews. EquipRentalItem records the result as one saved flag per
 * item, apart from the Wardrobe that holds bought items.
 */
namespace Tobin.Game;

public sealed partial class KitsMenu
{
    public const int VideosPerRental = 2;

    public Label? premiumRentalVideoCountRemainingText;

    public void TriggerTryRentKit() => TryRentItem(ItemType.PremiumKitRental);

    public void TryRentItem(ItemType rental)
    {
        if (!TakesClicks)
        {
            return;
        }

        var price = Item.GetCost(rental);
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            armory.insufficientFundsMenu.Refuse();
            return;
        }

        hero.StartRandomizingPremiumRental();
        armory.purchaseAudio.Play();
        armory.purchasePrice_PopUp.Show(price);
        StartRoutine(ConfirmItemPurchase_Rental(ItemMenu.AcknowledgementSeconds));
        App.Analytics.Send(EventNames.PurchasedPremiumRentalKit);
    }

    /// <summary>Counts a watched advert; the second starts the draw.</summary>
    public void KitAdButtonReward()
    {
        // With nothing saved yet, the count reads as the full two adverts.
        var remaining = Store.GetInt(SaveKeys.PremiumRentalVideoCountRemaining, VideosPerRental);
        if (remaining is not (1 or VideosPerRental))
        {
            return;
        }

        // The first advert takes the count from 2 to 1. The second finds 1, puts it back to 2 for
        // the next rental and starts the draw. The count is saved, so one advert watched now still
        // counts later.
        Store.SetInt(SaveKeys.PremiumRentalVideoCountRemaining, remaining == 1 ? VideosPerRental : 1);
        UpdatePremiumRentalVideoCountRemaining();
        if (remaining == 1)
        {
            hero.StartRandomizingPremiumRental();
        }
    }

    public void UpdatePremiumRentalVideoCountRemaining() =>
        premiumRentalVideoCountRemainingText?.Text = $"x{Store.GetInt(SaveKeys.PremiumRentalVideoCountRemaining, VideosPerRental)}";

    /// <summary>Saves the rented set in place of whatever was rented before.</summary>
    public void EquipRentalItem(ItemType[] itemTypes)
    {
        // The loop below clears only rivals in the groups of the new items, so a set without a
        // backpack would otherwise keep the old one. If the new set does include this backpack,
        // the loop sets its flag again.
        UnequipRental(ItemType.Backpack_XLarge);
        foreach (var item in itemTypes)
        {
            Store.SetFlag(SaveKeys.RentalEquipped(item));
            Log($"{RentalName(item)} rental equipped!");
            // Keeps one rental per group: if the set held two items of the same group, the later
            // one would win.
            foreach (var other in Item.Rentals.Where(other => other != item && Item.Group(other) == Item.Group(item)))
            {
                UnequipRental(other);
            }
        }
    }

    private static string RentalName(ItemType item) => item switch
    {
        ItemType.Helmet_Army => "Army Helmet",
        ItemType.Helmet_Riot => "Riot Helmet",
        ItemType.Armour_ShoulderPads_04 => "Shoulder Pads 04",
        ItemType.Armour_SpikePads => "Spike Pads",
        ItemType.Backpack_XLarge => "X-Large Backpack",
        _ => $"{item}",
    };

    private void UnequipRental(ItemType item)
    {
        // The check keeps the log to items that really were rented.
        if (Store.GetFlag(SaveKeys.RentalEquipped(item)))
        {
            Store.SetFlag(SaveKeys.RentalEquipped(item), false);
            Log($"{Item.Stem(item)}_Rental unequipped!");
        }
    }

    private IEnumerable<Wait> ConfirmItemPurchase_Rental(float delay)
    {
        armory.skullConfirmedImage.Active = true;
        yield return Wait.Seconds(delay);
        armory.skullConfirmedImage.Active = false;
    }
}
