/*
 * Fills in ItemMenu's hooks for armour: the event that a purchase sends, the lesson in progress,
 * and the tutorial reports made as the page opens, the confirm step is reached and the purchase
 * goes through.
 */
namespace Tobin.Game;

/// <summary>Sells headgear and shoulder pads, beginning with the tutorial's hat.</summary>
public sealed class ArmourMenu : ItemMenu
{
    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedArmour, EventNames.ItemNameParameter);

    protected override int Lesson => IsInStage(TutorialStage.Hat) ? TutorialStage.Hat : 0;

    protected override void OnPageOpened() => Report(TutorialStage.Hat, EventNames.Tutorial_02_HatMenuDisplayed);

    protected override void OnConfirmStep() => Report(TutorialStage.Hat, EventNames.Tutorial_02_ClickedHatPurchaseButton);

    protected override void OnPurchased() => Report(TutorialStage.Hat, EventNames.Tutorial_02_HatBought);
}
