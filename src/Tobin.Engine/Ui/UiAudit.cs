/*
 * Lists a scene's faults as readable messages. Faults checks the buttons once, then sets each test
 * screen size in turn and has FaultsOf examine the labels that have text, and at the end puts the
 * actual size back.
 */
namespace Tobin.Engine;

/// <summary>Finds what a player would see as broken in a scene's interface, hidden panels included.</summary>
public static class UiAudit
{
    /// <summary>Keeps text at 14 pixels or more in a window 540 high.</summary>
    public const float LeastFontSize = 18.6f;

    /// <summary>
    /// A 4:3 and a wide 7:3 screen of equal height.
    /// </summary>
    private static readonly Vector2[] Screens = [new(960, 720), new(1680, 720)];

    public static List<string> Faults(Scene scene)
    {
        var ui = scene.App.Ui;
        var actual = ui.ScreenSize;
        List<string> faults = [.. scene.Scan<Button>().Where(button => !button.IsBound).Select(button => $"{button.Entity}: the button does nothing")];
        foreach (var screen in Screens)
        {
            ui.ScreenSize = screen;
            // AddRange runs the lazy query at once, while this screen size is in force.
            faults.AddRange(scene.Scan<Label>().Where(label => label.Text.Length > 0).SelectMany(FaultsOf));
        }

        ui.ScreenSize = actual;
        // A label at fault on both screens gives the same message twice.
        return [.. faults.Distinct()];
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
        {
            yield return $"{label.Entity}: \"{label.PlainText}\" overflows its box";
        }

        if (label.ShownFontSize < LeastFontSize)
        {
            yield return $"{label.Entity}: the text is too small to read";
        }

        // Whitespace is passed over because a line break needs no glyph of its own: Letter uses
        // the space's.
        if (label.PlainText.Any(character => !char.IsWhiteSpace(character) && Font.Bold.Glyph(character).Index == 0))
        {
            yield return $"{label.Entity}: the font lacks a character of \"{label.PlainText}\"";
        }
    }
}
