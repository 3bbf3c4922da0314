/*
 * Builds one window that serves all levels with a choice of mode, so it holds nothing about a
 * particular level. AddMode makes the three columns and returns the pieces of each as a
 * DifficultyButton, through which DifficultyMenu can change their state. Tapping a mode goes to
 * DifficultyMenu, while START goes to the level loader. The root is returned so that the loader
 * can keep it as its difficulty menu.
 */
namespace Tobin.Content;

/// <summary>The choice of mode for the level just tapped.</summary>
public static class DifficultyWindow
{
    private static readonly BoxSprite Highlight = new("ModeHighlight") { Radius = 28, Ring = 8 };

    public static Entity Add(Entity canvas, LevelLoader loader)
    {
        var window = Dialog.Add(canvas, "DifficultyMenu", "HIGH STAKES", 780, 550);
        window.Root.ClickSound();
        window.Card.Caption("Choose your difficulty").Row(48, 30);
        // The menu is made together with its buttons, and the clicks are connected afterwards
        // because they call methods of the menu.
        var menu = window.Root.Add(new DifficultyMenu
        {
            easy = AddMode(window.Card, ModeLook.Easy, -1, ""),
            medium = AddMode(window.Card, ModeLook.Medium, 0, "Win on easy"),
            hard = AddMode(window.Card, ModeLook.Hard, 1, "Win on medium"),
            levelNameText = window.Title,
        });
        menu.easy.Button.OnClick(menu.EasyButtonClicked);
        menu.medium.Button.OnClick(menu.MediumButtonClicked);
        menu.hard.Button.OnClick(menu.HardButtonClicked);
        window.Card.CloseButton().OnClick(menu.Exit);
        window.Card.Button("Start", "START", Tone.Main, Key.Enter, Icons.Play, 36).At(Pin.Bottom, 0, 36, 280, 84).OnClick(loader.Confirm);
        return window.Root;
    }

    private static DifficultyButton AddMode(Entity card, ModeLook mode, int column, string condition)
    {
        // Columns -1, 0 and 1 stand 242 apart and are 212 wide, which leaves gaps of 30 and makes
        // 696 in all, inside a card of 780.
        var slot = card.Group($"{mode.Name}Slot").At(Pin.Top, 242 * column, -120, 212, 268);
        var button = slot.BareButton(mode.Name, Theme.Face(mode.Tone));
        var highlight = button.Entity.Picture(Highlight, Theme.Gold).Named("Highlight").Inset(-11).Hidden().Entity.Pulsing(0.01f);
        var name = button.Entity.Heading(mode.Name, 36).Row(14, 50, 8);
        var socket = button.Entity.Picture(Icons.EmptyStar).At(Pin.Top, 0, -64, 108, 108).Entity;
        var star = socket.Picture(Icons.Star);
        // The lock and the sticker belong to the slot and not to the button, so they lie over it
        // and do not turn grey with it.
        var padlock = slot.Group("Lock");
        padlock.Picture(Icons.Lock).At(Pin.Top, 0, -78, 88, 88);
        button.Entity.Text(mode.Pitch, 21, style: Theme.Outlined).Row(176, 30, 8);

        var promise = button.Entity.Picture(Theme.Well).At(Pin.Bottom, 0, 18, 184, 38).Entity;
        var blocker = promise.Group("StarBlocker");
        blocker.Picture(Icons.Check).At(Pin.Left, 12, 0, 28, 28);
        blocker.Text("STAR WON", 19, style: Theme.Caption).Inset(36, 0, 4, 0);
        // The star won mark, the lock's condition and this offer all use the same 184 by 38 spot.
        // The offer is therefore tied inversely to both others, or the texts would overprint.
        var offer = promise.Text("+1 STAR", 19, Theme.Gold, style: Theme.Caption).Entity;
        offer.Add(new ShownWith(blocker) { Inverted = true });
        offer.Add(new ShownWith(padlock) { Inverted = true });
        padlock.Text(condition, 19, style: Theme.Outlined).At(Pin.Bottom, 0, 18, 184, 38);
        var sticker = slot.Sticker("NEW");
        sticker.Rect().Position += new Vector2(4, 14);
        return new DifficultyButton(button, name, star, highlight, padlock, sticker, blocker);
    }
}
