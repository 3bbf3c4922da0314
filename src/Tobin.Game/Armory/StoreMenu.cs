namespace Tobin.Game;

/// <summary>The Armory's frame of the skull window, with its skulls tab.</summary>
public sealed class StoreMenu : SkullDialog
{
    public required Image skullsButtonImage;
    public required Image skullsIconImage;
    public required Label skullsText;
    public required Color selectedColor;

    public void SetSkullsMenuOpen() => skullsButtonImage.Color = skullsIconImage.Color = skullsText.Color = selectedColor.WithAlpha(1);

    protected override void OnStart() => SetSkullsMenuOpen();
}
