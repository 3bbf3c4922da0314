/*
 * Handles the clicks that buy, equip and take off the item a category page is showing. Buying
 * takes two clicks: the first sets confirmPurchaseMenuOpen and turns the button into a confirm
 * step, and the second spends the skulls, equips the item and starts Acknowledge. Equipping also
 * ends in Acknowledge, which blocks further clicks, waits two seconds and then has the exit button
 * leave the category. Taking an item off only refreshes the buttons, so the page stays open.
 */
namespace Tobin.Game;

public abstract partial class ItemMenu
{
    public const float AcknowledgementSeconds = 2;

    private const float ClickZoom = 0.05f;
    private const float PaidZoom = 0.025f;

    /// <summary>The name of the event that a purchase sends, and of its one parameter.</summary>
    protected abstract (string Name, string Parameter) PurchaseEvent { get; }

    protected virtual void OnConfirmStep()
    {
    }

    protected virtual void OnPurchased()
    {
    }

    protected virtual void EquipItem(ItemType item)
    {
        // A kit is recorded as worn in its own right, beside its pieces, so changing a single
        // piece has to end that record first.
        if (ClearsKits)
        {
            Wardrobe.UnequipAllKits();
        }

        Wardrobe.Equip(item);
    }

    protected void RemoveItem(ItemType item)
    {
        if (ClearsKits)
        {
            Wardrobe.UnequipAllKits();
        }

        Wardrobe.Unequip(item);
    }

    private void ClickPurchase()
    {
        if (!TakesClicks)
        {
            return;
        }

        if (confirmPurchaseMenuOpen)
        {
            TryBuyItem(ShownItem);
            Wardrobe.LogCount();
            return;
        }

        armory.armoryCam.CameraZoom(ClickZoom);
        armory.menuAnimator.SetBool(AnimatorNames.PurchaseClicked, true);
        SetBrowsing(false);
        page.confirmImage.Active = true;
        page.purchaseText.Text = Confirm;
        confirmPurchaseMenuOpen = true;
        page.newIcon.Active = false;
        OnConfirmStep();
    }

    private void TryBuyItem(ItemType item)
    {
        var price = Item.GetCost(item);
        // Nothing is granted until the spend succeeds. On a refusal this method leaves
        // confirmPurchaseMenuOpen set, so the next click tries to pay again.
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            armory.insufficientFundsMenu.Refuse();
            return;
        }

        Wardrobe.BoughtItem(item);
        EquipItem(item);
        // By the time this refresh runs, Acknowledge has raised isAcknowledging, so neither the
        // equip nor the unequip button appears under the confirmation.
        AfterClick(UpdateButtonsDisplayedAndStats);
        page.confirmImage.Active = false;
        SetForSale(false);
        armory.purchaseAudio.Play();
        armory.purchasePrice_PopUp.Show(price);
        OnPurchased();
        StartRoutine(Acknowledge(AnimatorNames.PurchaseConfirmed, armory.skullConfirmedImage, PaidZoom));
        App.Analytics.Send(PurchaseEvent.Name, (PurchaseEvent.Parameter, $"{item}"));
    }

    private void ClickEquip()
    {
        if (!TakesClicks)
        {
            return;
        }

        EquipItem(ShownItem);
        Wardrobe.LogCount();
        armory.equipAudio.Play();
        page.newIcon.Active = false;
        page.equipButton.Entity.Active = false;
        StartRoutine(Acknowledge(AnimatorNames.EquipClicked, armory.checkMarkImage, ClickZoom));
    }

    private void ClickUnequip()
    {
        if (TakesClicks)
        {
            RemoveItem(ShownItem);
            AfterClick(UpdateButtonsDisplayedAndStats);
        }
    }

    private IEnumerable<Wait> Acknowledge(string animation, Entity image, float zoom)
    {
        // Raised before the wait, so that TakesClicks refuses a second purchase or equip while the
        // confirmation is on screen.
        isAcknowledging = true;
        armory.menuAnimator.SetBool(animation, true);
        image.Active = true;
        armory.exitBtn.MakeInvisibleAndNonInteractable();
        SetBrowsing(false);
        armory.armoryCam.CameraZoom(zoom);
        yield return Wait.Seconds(AcknowledgementSeconds);
        armory.exitBtn.Back(this);
        image.Active = false;
    }
}
