/*
 * Shows the interface of one level in four states. The first two are plain runs to a given second,
 * and the others go through Then.
 */
namespace Tobin.Tools;

/// <summary>A level's interface: counting down, in play, paused and with its hints up.</summary>
internal sealed class HudSheets : SheetSet
{
    private const string Level = "S_5";

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide(
            "hud",
            [
                Cell.OfGame("Countdown", () => ShotTool.Play(Level, 3.5f)),
                Cell.OfGame("In play", () => ShotTool.Play(Level, 14)),
                Then("Paused", game => game.Tap("Pause")),
                Then("Low health", game => game.Scene.Require<PauseMenu>().healthPackInstructionsPopUp?.ShowPopUp()),
            ]),
    ];

    /// <summary>
    /// Plays 5 seconds, acts, and allows one more second for the result to appear on screen.
    /// </summary>
    private static Cell Then(string label, Action<Headless> act) => Cell.OfGame(label, () =>
    {
        var game = ShotTool.Play(Level, 5);
        act(game);
        game.Run(1);
        return game;
    });
}
