namespace Tobin.Game;

/// <summary>The plain frame of the skull window, which hides the screen's way out while it is up.</summary>
public sealed class ShopMenu : SkullDialog
{
    protected override void OnEnable() => exitBtn.SetActive(false);
}
