/*
 * Buys or equips the kit in ShownKit with a single click. Both ways put on the kit with its pieces
 * and end in Acknowledge, which hides the page, locks the category buttons for the wait and then
 * calls Exit. From then on isAcknowledging keeps TakesClicks false until the page is enabled
 * again.
 */
namespace Tobin.Game;

public sealed partial class KitsMenu
{
    private bool TakesClicks => kitsMenuOpen && !isAcknowledging && !hero.isRandomizingPremiumRental;

    private void UpdateButtonsDisplayed(ItemType kit)
    {
        var isOwned = Wardrobe.Owns(kit);
        var isWorn = isOwned && Wardrobe.Wears(kit);
        preview.purchaseButton.Entity.Active = !isOwned;
        preview.skullImage.Active = !isOwned;
        preview.price.Entity.Active = !isOwned;
        preview.equipButton.Entity.Active = isOwned && !isWorn;
        preview.equippedText.Active = isWorn;
        kitPreviewAlertIcon.Active = !isWorn;
    }

    public void ClickPurchase()
    {
        if (TakesClicks && ShownKit is { } kit)
        {
            TryBuyItem(kit);
            Wardrobe.LogCount();
        }
    }

    public void ClickEquip()
    {
        if (TakesClicks && ShownKit is { } kit)
        {
            EquipItem(kit);
            Wardrobe.LogCount();
            armory.equipAudio.Play();
            StartRoutine(EnableItemWaitExitMenu(ItemMenu.AcknowledgementSeconds));
        }
    }

    private void TryBuyItem(ItemType kit)
    {
        // Worked out before the pieces are marked as bought, because Kit.Value adds up only what
        // is not owned and would come to 0 afterwards.
        var price = Kit.Price(kit, Wardrobe);
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            armory.insufficientFundsMenu.Refuse();
            return;
        }

        // The kit is owned as an item of its own, so it is recorded along with its five pieces.
        foreach (var item in Kit.Items(kit).Prepend(kit))
        {
            Wardrobe.BoughtItem(item);
        }

        EquipItem(kit);
        armory.purchaseAudio.Play();
        armory.purchasePrice_PopUp.Show(price);
        StartRoutine(Acknowledge(armory.skullConfirmedImage, ItemMenu.AcknowledgementSeconds));
        App.Analytics.Send(EventNames.PurchasedKit, (EventNames.ItemNameParameter, $"{kit}"));
    }

    private void EquipItem(ItemType kit)
    {
        Wardrobe.Equip(kit);
        foreach (var item in Kit.Items(kit))
        {
            // A piece that is already worn is equipped again without being counted a second time.
            Wardrobe.Equip(item, isCounted: !Wardrobe.Wears(item));
            Wardrobe.WriteStats(item);
        }
    }

    private IEnumerable<Wait> Acknowledge(Entity image, float delay)
    {
        isAcknowledging = true;
        image.Active = true;
        HidePreviewKitPopUp();
        SetKitsMenuComponents(false);
        SetArmoryBtnsInteractable(false);
        yield return Wait.Seconds(delay);
        // Exit only schedules the closing of the page, so the steps below still run. The buttons
        // come back after it, subject to rentals and tutorials.
        Exit();
        image.Active = false;
        SetArmoryBtnsInteractable(true);
    }
}
