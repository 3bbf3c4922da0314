/*
 * Sells, equips and removes the knockback upgrade of the gun on show, and closes the knockback
 * lesson. The button handlers act on currentItemType, which follows ShownItem, and
 * UpdateKnockbackButtonsDisplayed works out the panel afresh from the wardrobe. A purchase is paid
 * through SkullSpending and a video reward is not, but both then go through ReceiveKnockback and
 * FinishKnockbackLesson.
 */
namespace Tobin.Game;

public sealed partial class WeaponsMenu
{
    private const float LessonExitSeconds = 1;

    public required Entity knockbackMenu;

    /// <summary>Holds the price, the purchase button and the video button.</summary>
    public required Entity knockbackOffer;
    public required Button knockbackPurchaseButton;
    public required Button knockbackEquipButton;
    public required Button knockbackUnequipButton;
    public required SoundSource knockbackEquipAudio;

    /// <summary>The upgrade of the gun that is shown, which is the one that a video pays for.</summary>
    public ItemType currentItemType => Item.KnockbackOf(ShownItem);

    public void KnockbackAdButtonReward(ItemType upgrade)
    {
        ReceiveKnockback(upgrade);
        FinishKnockbackLesson();
    }

    private void BindKnockbackButtons()
    {
        // The upgrade is read at the click, not at the binding, so one binding serves whichever
        // gun is shown. Binding twice would run each handler twice.
        knockbackPurchaseButton.Clicked += () => TryBuyKnockback(currentItemType);
        knockbackEquipButton.Clicked += ClickKnockbackEquip;
        knockbackUnequipButton.Clicked += ClickKnockbackUnequip;
    }

    private void UpdateKnockbackButtonsDisplayed()
    {
        var isOwned = Wardrobe.Owns(currentItemType);
        // Worn counts only together with owned, so the offer, the equip button and the unequip
        // button exclude one another.
        var isWorn = isOwned && Wardrobe.Wears(currentItemType);
        // An upgrade is offered only for a gun the player owns, and the pistol's waits until the
        // pistol lesson is over.
        knockbackMenu.Active = Wardrobe.Owns(ShownItem) && TakesClicks && !(ShownItem == ItemType.Pistol && IsInStage(TutorialStage.Pistol));
        knockbackOffer.Active = !isOwned;
        knockbackEquipButton.Entity.Active = isOwned && !isWorn;
        knockbackUnequipButton.Entity.Active = isWorn && !IsInStage(TutorialStage.Knockback);
    }

    private void TryBuyKnockback(ItemType upgrade)
    {
        // Checked before any payment, so a click that comes while the menu is busy costs nothing.
        if (!TakesClicks)
        {
            return;
        }

        var price = Item.GetCost(upgrade);
        // A refusal leaves the balance as it was, so there is nothing to undo here.
        if (!SkullSpending.TrySpendSkullAmount(App, price))
        {
            armory.insufficientFundsMenu.Refuse();
            return;
        }

        ReceiveKnockback(upgrade);
        armory.purchaseAudio.Play();
        armory.purchasePrice_PopUp.Show(price);
        if (IsInStage(TutorialStage.Knockback))
        {
            App.SendOnce(EventNames.Tutorial_04_PistolKnockbackReceived, SaveKeys.HasTutorial_04_PistolKnockbackBoughtCustomEventBeenSent, Payment.BySkulls);
        }

        FinishKnockbackLesson();
        App.Analytics.Send(EventNames.ReceivedKnockback, [(EventNames.WeaponParameter, $"{upgrade}"), .. Payment.BySkulls]);
    }

    private void ReceiveKnockback(ItemType upgrade)
    {
        Wardrobe.BoughtItem(upgrade);
        Wardrobe.Equip(upgrade);
        knockbackOffer.Active = false;
        // The offer goes at once, while the equip and unequip buttons are worked out again only
        // through AfterClick.
        AfterClick(UpdateKnockbackButtonsDisplayed);
    }

    private void ClickKnockbackEquip()
    {
        Wardrobe.Equip(currentItemType);
        knockbackEquipAudio.Play();
        AfterClick(UpdateKnockbackButtonsDisplayed);
        FinishKnockbackLesson();
    }

    private void ClickKnockbackUnequip()
    {
        RemoveItem(currentItemType);
        AfterClick(UpdateKnockbackButtonsDisplayed);
    }

    private void FinishKnockbackLesson()
    {
        // Receiving the upgrade and equipping one already owned both end the lesson; outside it
        // this does nothing.
        if (IsInStage(TutorialStage.Knockback))
        {
            StartRoutine(WaitExit());
        }
    }

    private IEnumerable<Wait> WaitExit()
    {
        yield return Wait.RealSeconds(LessonExitSeconds);
        // The price pop-up goes even when the category is left to close by itself.
        armory.purchasePrice_PopUp.Entity.Active = false;

        // An acknowledgement that has begun meanwhile closes the category itself.
        if (TakesClicks)
        {
            armory.exitBtn.Back(this);
        }
    }
}
