/*
 * Opens the kits page and marks the worn kit on the Armory's kits button. OpenKitsMenu only
 * activates the page, which sets itself up in its own OnEnable, and enters the rented-kit lesson
 * if that stage is active. The markers are refreshed when the button is enabled and again when
 * KitsMenu calls SetKitsAlertIcon.
 */
namespace Tobin.Game;

/// <summary>Opens the kits page, and shows which kit is worn.</summary>
public sealed class KitsBtn : Component
{
    public required UI_Armory armory;
    public required KitsMenu kitsMenu;
    public required Entity rentalAlertImage;

    /// <summary>One for each kit, in their order.</summary>
    public required IReadOnlyList<Entity> kitAlertIcons;

    public void OpenKitsMenu()
    {
        if (armory.IsSwitching)
        {
            return;
        }

        kitsMenu.Entity.Active = true;
        if (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit)))
        {
            armory.tutorialManager.EnterLesson(TutorialStage.RentedKit);
        }
    }

    public void Disable() => Entity.Active = false;

    public void SetRentalAlertImageActive(bool isActive) => rentalAlertImage.Active = isActive;

    public void SetKitsAlertIcon()
    {
        foreach ((var index, var kit) in Item.Kits.Index())
        {
            // Icons are matched to kits by position, so a list shorter than Item.Kits would throw
            // here.
            kitAlertIcons[index].Active = new Wardrobe(App).Wears(kit);
        }
    }

    protected override void OnEnable() => SetKitsAlertIcon();

    protected override void OnStart()
    {
        var isRentingKit = Store.GetFlag(SaveKeys.IsRentingKit);
        SetRentalAlertImageActive(isRentingKit);
        // The button goes away while a kit is rented, and also until kits have been introduced,
        // unless the lesson that introduces them is active.
        if (isRentingKit || !(Store.GetFlag(SaveKeys.IsKitsIntroduced) || Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit))))
        {
            Disable();
        }
    }
}
