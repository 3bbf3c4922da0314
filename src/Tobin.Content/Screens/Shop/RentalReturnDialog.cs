/*
 * Builds the hidden dialog that takes a rented kit back, and returns its menu so that the caller
 * can show it. The component is made before the button, because the button's click calls a method
 * of that very instance.
 */
namespace Tobin.Content;

/// <summary>Asks for the first rented kit back.</summary>
public static class RentalReturnDialog
{
    /// <summary>
    /// A step above the skull window's 50.
    /// </summary>
    private const int Order = 55;

    /// <summary>Adds it hidden, on a layer over the screen's own.</summary>
    public static PremiumRentalReturnMenu Add(Entity canvas)
    {
        var dialog = Dialog.Add(canvas.Layer("RentalLayer", Order), "PremiumRentalReturnMenu", "HAND IT OVER", 620, 490, Tone.Special);
        var showcase = dialog.Card.Showcase(Theme.Gold).Row(60, 180);
        showcase.Picture(Icons.Helmet).At(Pin.Center, -204, 4, 104, 104).Tilted(10);
        showcase.Picture(Icons.Backpack).At(Pin.Center, 204, 4, 104, 104).Tilted(-10);
        showcase.Picture(GunPictures.Of(ItemType.Hybrid_02)).At(Pin.Center, 0, 4, 310, 155).Tilted(6).Entity.Floating();
        dialog.Card.Text($"That kit was a loan. You did wipe it?\nRent another any time under {Hints.Stress("KITS")}.", 25).Row(254, 96);
        var menu = dialog.Root.Add(new PremiumRentalReturnMenu { audioSource = dialog.Root.Add(new SoundSource { Clip = Sfx.Unequip }) });
        // Silent drops the usual click, since the menu holds the Unequip sound on a source of its
        // own.
        dialog.Card.Button("ReturnKit", "RETURN KIT", Tone.Main, Key.Enter).At(Pin.Bottom, 0, 36, 320, 80).Silent().OnClick(menu.ReturnRentalKit);
        return menu;
    }
}
