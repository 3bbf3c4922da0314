/*
 * Sets every level in the catalogue side by side, as plans and at 16 and 38 seconds of play. Each
 * cell starts its level anew with the same autopilot seed.
 */
namespace Tobin.Tools;

/// <summary>All the levels side by side: from above, at the start, and along the autopilot's run.</summary>
internal sealed class LevelSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("levels-plans", [.. LevelCatalogue.All.Select(level => Played(level, 0f, asPlan: true))], columns: 3),
        .. ((float[])[16f, 38f]).Select(seconds => Sheet.Wide($"levels-at-{seconds}s", [.. LevelCatalogue.All.Select(level => Played(level, seconds))], columns: 3)),
    ];

    /// <summary>
    /// The seconds are an upper bound given to the attempt, and a plan passes 0 to show the level
    /// at its start.
    /// </summary>
    private static Cell Played(Level level, float seconds, bool asPlan = false) => Cell.OfGame($"{level.Number} {level.Title}", () =>
    {
        var game = new Headless(Loader.Scene.S_1.For(level.Number).Name(), Outfit.For(level.Number));
        using var autopilot = new Autopilot(game, seed: 1);
        Attempt.Run(game, mostSeconds: seconds);
        return game;
    }, asPlan);
}
