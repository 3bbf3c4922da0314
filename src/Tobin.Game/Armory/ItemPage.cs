namespace Tobin.Game;

/// <summary>The controls of a category's page, which shows one item after another.</summary>
public sealed class ItemPage
{
    public required PriceLabel price;
    public required Entity skullImage;
    public required Button purchaseButton;
    public required Label purchaseText;
    public required Button equipButton;
    public required Button unequipButton;
    public required Button previousButton;
    public required Button nextButton;
    public required Entity confirmImage;
    public required Entity newIcon;
    public required Entity itemRankImage;

    /// <summary>Covers the buttons of an item that is above the player's rank.</summary>
    public required Image rankRequiredPanel;

    /// <summary>Writes the item's own words and figures on the page.</summary>
    public required Action<ItemType> describe;
}
