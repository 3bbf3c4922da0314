/*
 * Shows the menu scenes at chosen seconds through At, and the start menu's panels through Opened,
 * which taps a button first.
 */
namespace Tobin.Tools;

/// <summary>The screens from the title to the start menu, the game-over screen and the credits.</summary>
internal sealed class MenuSheets : SheetSet
{
    /// <summary>
    /// The credits are sampled every 4 seconds from the second one on: 2, 6, 10, 14, 18 and 22.
    /// </summary>
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("way-in",
            [At("Title", 1), At("Title", 2.6f), At("StartMenu", 2), At("StartMenu", 5.5f), At("StartMenu", 8), Opened("Settings"), Opened("Info"), Opened("Medals")]),
        Sheet.Wide("endings", [At("GameOverMenu", 3), .. Enumerable.Range(0, 6).Select(screen => At("Credits", 2 + (4 * screen)))]),
    ];

    private static Cell At(string scene, float seconds) => Cell.OfGame(scene, () => ShotTool.Play(scene, seconds));

    /// <summary>
    /// Waits for the button to be ready before tapping it, then gives the panel a second to open.
    /// </summary>
    private static Cell Opened(string button) => Cell.OfGame(button, () =>
    {
        var game = new Headless(Loader.Scene.StartMenu.Name());
        game.TapWhenReady(button);
        game.Run(1);
        return game;
    });
}
