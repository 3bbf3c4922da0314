/*
 * Adds to the common item menu a comparison with the equipped gun, the knockback panel and the
 * steps of the pistol and knockback lessons. Its overrides hang on the base menu's stages: opening
 * a page shows the bars and the panel, confirming or equipping hides them, and backing out of the
 * confirmation brings them back. OnLeaving sees to it that the player has a gun on.
 */
namespace Tobin.Game;

/// <summary>Sells the guns, compares each with the one in hand, and offers its knockback upgrade.</summary>
public sealed partial class WeaponsMenu : ItemMenu
{
    /// <summary>The equipped gun's bars: damage, range, fire rate and reload, of four sections each.</summary>
    public required ArmorySlider[][] currentWeaponSliders;
    public required Entity currentWeaponStatsIcon;

    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedWeapon, EventNames.WeaponParameter);

    protected override ItemType FirstItem => Lesson == 0 ? ItemType.Revolver_01 : ItemType.Pistol;

    /// <summary>
    /// Gives the stage of the running lesson, or 0 for none, which FirstItem reads to choose
    /// between the revolver and the pistol.
    /// </summary>
    protected override int Lesson => IsInStage(TutorialStage.Pistol) ? TutorialStage.Pistol : IsInStage(TutorialStage.Knockback) ? TutorialStage.Knockback : 0;

    public override void ExitConfirmPurchaseWindow()
    {
        base.ExitConfirmPurchaseWindow();
        // Restores the panel and the bars that OnConfirmStep hid.
        UpdateKnockbackButtonsDisplayed();
        CheckWeaponAndUpdateStats();
    }

    public override void OnLeaving()
    {
        knockbackMenu.Active = false;
        // The last gun can be unequipped in the menu, so the revolver is put on here.
        if (Wardrobe.WornOf(ItemGroup.Weapon) is null)
        {
            Store.SetFlag(SaveKeys.Equipped(ItemType.Revolver_01));
            // The flag is set without Wardrobe.Equip, so the count that Equip would have raised is
            // raised by hand.
            Store.AddInt(SaveKeys.EquippedItemCount, 1);
            Log("No weapon equiped - revolver_01 equipped by default");
        }
    }

    public override void BindButtons()
    {
        base.BindButtons();
        BindKnockbackButtons();
    }

    protected override void OnPageOpened()
    {
        CheckWeaponAndUpdateStats();
        UpdateKnockbackButtonsDisplayed();
        Report(TutorialStage.Pistol, EventNames.Tutorial_03_PistolMenuDisplayed);
        Report(TutorialStage.Knockback, EventNames.Tutorial_04_PistolMenuDisplayed);
    }

    // The knockback lesson keeps its equip button: it cannot be passed with the pistol put away.
    protected override void UpdateButtonsDisplayedAndStats()
    {
        base.UpdateButtonsDisplayedAndStats();
        // Follows the base call so that these cases have the last word on the button. The second
        // keeps the revolver on during the first level's stage.
        if (IsInStage(TutorialStage.Knockback) || (ShownItem == ItemType.Revolver_01 && IsInStage(TutorialStage.FirstLevel)))
        {
            page.unequipButton.Entity.Active = false;
        }
    }

    protected override void OnConfirmStep()
    {
        knockbackMenu.Active = false;
        Report(TutorialStage.Pistol, EventNames.Tutorial_03_ClickedPistolPurchaseButton);
        HideCurrentWeaponStats();
    }

    protected override void OnPurchased() => Report(TutorialStage.Pistol, EventNames.Tutorial_03_PistolBought);

    protected override void EquipItem(ItemType item)
    {
        // The bars describe the gun that is about to be replaced, so they go before the base
        // equips the new one.
        knockbackMenu.Active = false;
        HideCurrentWeaponStats();
        base.EquipItem(item);
    }

    private void CheckWeaponAndUpdateStats()
    {
        // Comparing a gun with itself would say nothing, so the bars show only when another gun is
        // worn.
        if (Wardrobe.WornOf(ItemGroup.Weapon) is { } gun && gun != ShownItem)
        {
            currentWeaponStatsIcon.Active = true;
            GunRatings.Of(gun).ShowOn(currentWeaponSliders);
        }
        else
        {
            HideCurrentWeaponStats();
        }
    }

    private void HideCurrentWeaponStats()
    {
        currentWeaponStatsIcon.Active = false;
        // Draws the default rating, so that the bars do not keep the last gun's values.
        default(GunRatings).ShowOn(currentWeaponSliders);
    }
}
