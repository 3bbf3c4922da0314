/*
 * Differs from its base only in the event that a purchase reports.
 */
namespace Tobin.Game;

/// <summary>Sells backpacks and pouches.</summary>
public sealed class StorageMenu : ItemMenu
{
    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedStorage, EventNames.ItemNameParameter);
}
