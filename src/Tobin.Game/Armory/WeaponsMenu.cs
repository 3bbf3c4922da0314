namespace Tobin.Game;

/// <summary>Sells the guns, compares each with the one in hand, and offers its knockback upgrade.</summary>
public sealed partial class WeaponsMenu : ItemMenu
{
    private const int PistolStage = 3;
    private const int KnockbackStage = 4;

    /// <summary>The equipped gun's bars: damage, range, fire rate and reload, of four sections each.</summary>
    public required ArmorySlider[][] currentWeaponSliders;
    public required Entity currentWeaponStatsIcon;

    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedWeapon, EventNames.WeaponParameter);

    protected override ItemType FirstItem => Lesson == 0 ? ItemType.Revolver_01 : ItemType.Pistol;

    protected override int Lesson => IsInStage(PistolStage) ? PistolStage : IsInStage(KnockbackStage) ? KnockbackStage : 0;

    public override void ExitConfirmPurchaseWindow()
    {
        base.ExitConfirmPurchaseWindow();
        UpdateKnockbackButtonsDisplayed();
        CheckWeaponAndUpdateStats();
    }

    public override void OnLeaving()
    {
        knockbackMenu.Active = false;
        if (Wardrobe.WornOf(ItemGroup.Weapon) is null)
        {
            Store.SetFlag(SaveKeys.Equipped(ItemType.Revolver_01));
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
        Report(PistolStage, EventNames.Tutorial_03_PistolMenuDisplayed);
        Report(KnockbackStage, EventNames.Tutorial_04_PistolMenuDisplayed);
    }

    // The knockback lesson keeps its equip button: it cannot be passed with the pistol put away.
    protected override void UpdateButtonsDisplayedAndStats()
    {
        base.UpdateButtonsDisplayedAndStats();
        if (IsInStage(KnockbackStage) || (ShownItem == ItemType.Revolver_01 && IsInStage(1)))
        {
            page.unequipButton.Entity.Active = false;
        }
    }

    protected override void OnConfirmStep()
    {
        knockbackMenu.Active = false;
        Report(PistolStage, EventNames.Tutorial_03_ClickedPistolPurchaseButton);
        HideCurrentWeaponStats();
    }

    protected override void OnPurchased() => Report(PistolStage, EventNames.Tutorial_03_PistolBought);

    protected override void EquipItem(ItemType item)
    {
        knockbackMenu.Active = false;
        HideCurrentWeaponStats();
        base.EquipItem(item);
    }

    private void CheckWeaponAndUpdateStats()
    {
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
        default(GunRatings).ShowOn(currentWeaponSliders);
    }
}
