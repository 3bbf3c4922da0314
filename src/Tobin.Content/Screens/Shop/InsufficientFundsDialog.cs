namespace Tobin.Content;

/// <summary>The notice for a player who is short of skulls.</summary>
public static class InsufficientFundsDialog
{
    private const int Order = 60;

    /// <summary>Adds it hidden, on a layer over the screen's own.</summary>
    public static InsufficientFundsMenu Add(Entity parent)
    {
        var dialog = Dialog.Add(parent.Layer("NoticeLayer", Order), "InsufficientFundsMenu", "NOT ENOUGH SKULLS", 620, 310, Tone.Danger);
        dialog.Card.Picture(Icons.Skull).At(Pin.TopLeft, 44, -62, 124, 124).Entity.Add(new Sway { Rock = 9, Seconds = 1.4f });
        dialog.Card.Text("This is a shop, not a charity.\nThe zombies have plenty more.", 25, align: TextAlign.Left).Inset(190, 62, 24, 124);
        var menu = dialog.Root.Add(new InsufficientFundsMenu { audioSource = dialog.Root.ClickSound() });
        var close = dialog.Card.Button("CloseNotice", "OK", Tone.Main, Key.Enter).At(Pin.Bottom, 0, 34, 240, 74).Silent();
        close.OnClick(menu.PlayAudioSource).OnClick(menu.CloseInsufficientFundsMenu).OtherShortcut = Key.Escape;
        return menu;
    }
}
