/*
 * Describes a single-column sheet of two pages, icons and widgets, each built in a fixture game
 * that runs for a second before it is handed over.
 */
namespace Tobin.Tools;

/// <summary>The interface's icons and widgets.</summary>
internal sealed class ThemeSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
        [Sheet.Wide("theme", [Page("Icons", ThemeSheet.BuildIcons), Page("Widgets", ThemeSheet.BuildWidgets)], columns: 1)];

    private static Cell Page(string label, Action<Scene> build) => Cell.OfGame(label, () =>
    {
        var game = Headless.Fixture(build);
        game.Run(1f);
        return game;
    });
}
