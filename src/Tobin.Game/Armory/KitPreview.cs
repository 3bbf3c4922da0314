namespace Tobin.Game;

/// <summary>The panel that lists and sells whichever kit is being tried on.</summary>
public sealed class KitPreview
{
    public required Entity panel;
    public required Label valueText;
    public required Label itemsText;

    /// <summary>Says that the kit holds items which are owned already.</summary>
    public required Entity ownedItemsAlert;
    public required PriceLabel price;
    public required Entity skullImage;
    public required Button purchaseButton;
    public required Button equipButton;
    public required Entity equippedText;

    /// <summary>Writes the kit's own words on the panel.</summary>
    public required Action<ItemType> describe;
}
