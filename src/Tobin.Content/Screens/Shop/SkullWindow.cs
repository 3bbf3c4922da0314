/*
 * Builds the window in which the player earns skulls by watching an advert, in three variants that
 * share Frame and Fill. Frame makes the hidden dialog on a layer of its own, the variant adds its
 * opening plus and perhaps a menu component, and Fill adds the contents and connects the clicks.
 * PurchaseSkulls receives the waiting panel and the reward notice, and runs once the opener has
 * activated the dialog's root.
 */
namespace Tobin.Content;

/// <summary>The window of free skulls in its three frames, each with the plus that opens it.</summary>
public static class SkullWindow
{
    public const string Opener = "MoreSkulls";

    private const int Order = 50;
    private const float Width = 600;
    private const float Height = 440;

    /// <summary>The Armory's store, with its tab. The screen's exit button closes it too.</summary>
    public static void AddStore(Entity canvas, Entity counter, ExitBtn exit)
    {
        // The store's card is 60 taller than the shop's, 500 against 440. The contents hang from
        // the bottom edge, so the extra room appears above them.
        var dialog = Frame(canvas, "STORE", Height + 60);
        var tab = dialog.Card.BareButton("SkullsTab", Theme.Frame).At(Pin.Top, 0, -54, 220, 54);
        var store = dialog.Root.Add(new StoreMenu
        {
            audioSource = dialog.Root.ClickSound(),
            skullsButtonImage = tab.Face(),
            skullsIconImage = tab.Entity.Picture(Icons.Skull).At(Pin.Left, 22, 0, 36, 36),
            skullsText = tab.Entity.Heading("SKULLS", 25).Inset(56, 0, 12, 2),
            selectedColor = Theme.Gold,
        });
        // Connected after the store is built, as the handler belongs to the store, which itself
        // needs the tab's image and labels.
        tab.OnClick(store.SetSkullsMenuOpen);
        dialog.Root.BackButton(exit.Entity.Name).OnClick(exit.Exit);
        // The cross gets no key here, because the back button above already answers Escape and one
        // press would otherwise trigger both.
        Fill(dialog, BesideCounter(counter), Tags.PurchaseSkullAdButton, store.Exit, closeKey: Key.None).exitBtn = exit;
    }

    /// <summary>The plain shop, which hides the screen's way on while it is up.</summary>
    public static PurchaseSkulls AddShop(Entity canvas, Entity counter, Entity? exit = null)
    {
        var dialog = Frame(canvas, "FREE SKULLS", Height);
        var shop = dialog.Root.Add(new ShopMenu { audioSource = dialog.Root.ClickSound(), exitBtn = exit });
        return Fill(dialog, BesideCounter(counter), Tags.PurchaseSkullAdButton, shop.Exit);
    }

    /// <summary>A level's copy. The dialogs wait in game time, which stands still here, so it closes at once.</summary>
    public static PurchaseSkulls AddToPause(Entity pausePanel)
    {
        var plus = Plus(pausePanel).At(Pin.TopRight, -304, -30, 52, 54);
        // With no close action, Fill falls back on the window's own ClosePurchaseMenu. The reward
        // tag also differs from the one in the menus.
        return Fill(Frame(pausePanel, "FREE SKULLS", Height), plus, Tags.PurchaseSkullAdButton_InLevel, close: null);
    }

    private static Button Plus(Entity parent) => parent.IconButton(Opener, Icons.Plus, Tone.Good, round: true);

    private static Button BesideCounter(Entity counter)
    {
        // Narrows the counter's text to leave 34 units on the right for the plus. The counter must
        // already have a child with this name.
        counter.RequireChild(EntityNames.Text).Inset(48, 0, 34, 2);
        return Plus(counter).At(Pin.Right, 14, -1, 48, 50);
    }

    private static Dialog Frame(Entity parent, string title, float height) =>
        Dialog.Add(parent.Layer("SkullLayer", Order), "SkullWindow", title, Width, height, Tone.Special);

    /// <summary>
    /// Puts the shared contents on the card and connects opener, cross and notice to one
    /// PurchaseSkulls. A null close means that the window closes itself.
    /// </summary>
    private static PurchaseSkulls Fill(Dialog dialog, Button opener, string rewardTag, Action? close, Key closeKey = Key.Escape)
    {
        var card = dialog.Card;
        AddHeap(card.Showcase(Theme.Purple).At(Pin.Bottom, 0, 178, Width - 48, 200));
        card.Text("Five seconds of your life. You weren't using them.", 21, Theme.Mist).At(Pin.Bottom, 0, 128, Width - 40, 44);
        card.AdButton("SkullAd", rewardTag, "WATCH AD", 32).At(Pin.Bottom, 0, 38, 340, 80).WithKey(Key.Enter);

        // Covers the advert button when shown: it spans 16 to 124 from the card's bottom, and the
        // button 38 to 118. Being added later, it lies on top.
        var wait = card.Panel("Wait", Theme.Tile).At(Pin.Bottom, 0, 16, Width - 48, 108).Hidden();
        wait.Require<Image>().Color = Theme.Night;
        wait.Picture(Icons.Clock).At(Pin.Left, 36, 2, 64, 64);
        wait.Heading("MORE IN", 30, Theme.Mist, TextAlign.Left).At(Pin.Left, 120, 2, 190, 50);
        var cross = card.CloseButton("CloseSkulls", closeKey).Silent();
        // A child of the dialog's root, so it goes away with the window, and it is added after the
        // card so as to lie over it.
        var notice = Dialog.Add(dialog.Root, "SkullsReceived", "ALL YOURS", 440, 360, Tone.Good);
        var window = dialog.Root.Add(new PurchaseSkulls
        {
            receiveRewardedAdSkullMenu = notice.Root,
            waitDisplayImage = wait,
            waitTimeRemaningText = wait.Heading("", 54, Theme.Gold).At(Pin.Right, -28, 2, 210, 70),
            buttonClickAudio = dialog.Root.ClickSound(),
            exitAudio = dialog.Root.Parent?.ClickSound(),
        });
        FillNotice(notice, window);
        // Handlers run in the order they are added, so the exit sound starts before the window
        // closes. Its source sits on the root's parent, which stays active when the root is
        // hidden.
        cross.OnClick(window.PlayExitAudio).OnClick(close ?? window.ClosePurchaseMenu);
        // The root must be active before the rules open the menu on it, so this order matters too.
        opener.Silent().OnClick(() => dialog.Root.Active = true).OnClick(window.SetPurchaseSkullMenuOpen);
        return window;
    }

    /// <summary>
    /// Draws four skulls round a larger one. The large one comes last in the list so that it covers
    /// the others' edges.
    /// </summary>
    private static void AddHeap(Entity showcase)
    {
        (float X, float Y, float Size, float Tilt)[] skulls = [(-176, 22, 78, 16), (-76, 24, 78, -14), (-206, -36, 84, 22), (-46, -36, 84, -20), (-126, -10, 140, 0)];
        foreach ((var x, var y, var size, var tilt) in skulls)
        {
            // Bigger skulls sway more slowly: size 78 takes 1.95 seconds and size 140 takes 3.5.
            showcase.Picture(Icons.Skull).At(Pin.Center, x, y + 6, size, size).Tilted(tilt).Entity.Add(new Sway { Rock = 3, Seconds = size / 40 });
        }

        showcase.Banner($"+{PurchaseSkulls.Reward}", 104).At(Pin.Center, 136, 4, 250, 130).Tilted(4).Entity.Pulsing(0.03f);
    }

    private static void FillNotice(Dialog notice, PurchaseSkulls window)
    {
        // Plays whenever the notice is shown, with no call from the rules, and is heard in the
        // pause menu too.
        notice.Root.Add(new SoundSource { Clip = Sfx.Bonus, PlayOnEnable = true, PlaysWhilePaused = true });
        notice.Card.Rays(Theme.Gold.WithAlpha(0.6f)).At(Pin.Center, -96, 34, 220, 220);
        notice.Card.Picture(Icons.Skull).At(Pin.Center, -96, 34, 130, 130).Entity.Pulsing();
        notice.Card.Banner($"+{PurchaseSkulls.Reward}", 84).At(Pin.Center, 88, 34, 210, 110);
        var collect = notice.Card.Button("CollectSkulls", "THANKS", Tone.Main, Key.Enter).At(Pin.Bottom, 0, 34, 260, 76);
        // Enter and Escape both collect, so neither key leaves the notice standing.
        collect.OnClick(() => window.SetReceiveRewardedAdSkullMenuActive(false)).OtherShortcut = Key.Escape;
    }
}
