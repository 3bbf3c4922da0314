namespace Tobin.Game;

/// <summary>Sells headgear and shoulder pads, beginning with the tutorial's hat.</summary>
public sealed class ArmourMenu : ItemMenu
{
    private const int HatStage = 2;

    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedArmour, EventNames.ItemNameParameter);

    protected override int Lesson => IsInStage(HatStage) ? HatStage : 0;

    protected override void OnPageOpened() => Report(HatStage, EventNames.Tutorial_02_HatMenuDisplayed);

    protected override void OnConfirmStep() => Report(HatStage, EventNames.Tutorial_02_ClickedHatPurchaseButton);

    protected override void OnPurchased() => Report(HatStage, EventNames.Tutorial_02_HatBought);
}
