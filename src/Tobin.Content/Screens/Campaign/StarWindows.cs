/*
 * Builds the level select's three star notices as dialogs of 680 by 460, each with one OK button
 * at its foot. The two about a gate share AddTally, which lays out the star, the reason and an
 * empty count label; their callers give that label and the star manager to a menu component, whose
 * own method closes the window. The hint about earning stars has no such component and closes
 * through the tutorial manager.
 */
namespace Tobin.Content;

/// <summary>The level select's three notices about stars.</summary>
public static class StarWindows
{
    private static readonly string HowToEarn = $"Win earlier levels again on {Hints.Stress("medium")} or {Hints.Stress("hard")}. Each mode has a star of its own.";

    public static StarsNeededMenu AddStarsNeeded(Entity canvas, StarManager stars)
    {
        var window = AddTally(canvas, "StarsNeededMenu", "STARS NEEDED", Tone.Special, "The next level is behind a star gate.", out var count);
        // The component must exist before AddOk runs, since the button is handed a method of this
        // very instance.
        var menu = window.Root.Add(new StarsNeededMenu { audioSource = window.Root.ClickSound(), starCountText = count, starManager = stars });
        AddOk(window, menu.CloseStarsNeededMenu);
        return menu;
    }

    public static InsufficientStarsMenu AddInsufficientStars(Entity canvas, StarManager stars)
    {
        var window = AddTally(canvas, "InsufficientStarsMenu", "NOT ENOUGH STARS", Tone.Danger, "The gate has counted them twice.", out var count);
        var menu = window.Root.Add(new InsufficientStarsMenu { audioSource = window.Root.ClickSound(), starCountText = count, starManager = stars });
        AddOk(window, menu.CloseInsufficientStarsMenu);
        return menu;
    }

    public static Entity AddEarnStarsHint(Entity canvas, TutorialManager tutorial)
    {
        var window = Dialog.Add(canvas, "EarnStarsTutorialMenu", "EARN STARS!", 680, 460, Tone.Special);
        // Called only for what it does to the root: no menu component here takes its result.
        window.Root.ClickSound();
        foreach ((var index, var mode) in ModeLook.Of(2).Index())
        {
            // Counting from -1 puts three modes at -180, 0 and 180, with 0.15, 0.3 and 0.45 given
            // to PopsIn, so that they appear from left to right. The row is centred for three
            // modes; another number needs another offset.
            var column = window.Card.Group(mode.Name).At(Pin.Top, 180 * (index - 1), -66, 150, 150).PopsIn(0.15f * (index + 1));
            column.Picture(Icons.Star).At(Pin.Top, 0, 0, 104, 104).Entity.Floating();
            mode.AddTag(column).At(Pin.Bottom, 0, 0, 140, 44);
        }

        window.Card.Text($"{HowToEarn} Stars open the gates further down the road.", 24).Row(230, 100, 48);
        AddOk(window, tutorial.CloseEarnStarTutorialMenu);
        return window.Root;
    }

    private static Dialog AddTally(Entity canvas, string name, string title, Tone tone, string reason, out Label count)
    {
        var window = Dialog.Add(canvas, name, title, 680, 460, tone);
        var well = window.Card.Picture(Theme.Well).At(Pin.Top, 0, -76, 360, 112).Entity;
        // Shares its middle with the star: -62 + 110 and -22 + 70 both come to 48 from the well's
        // left edge.
        well.Rays(Theme.Gold.WithAlpha(0.3f)).At(Pin.Left, -62, 0, 220, 220);
        well.Picture(Icons.Star).At(Pin.Left, -22, 0, 140, 140).Entity.Floating();
        // The star reaches to 118 (-22 + 140), so an inset of 120 starts the number just beside
        // it.
        count = well.Heading("", 64, Theme.Gold).Inset(120, 0, 16, 4);
        window.Card.Heading(reason, 26).Row(212, 40);
        window.Card.Text(HowToEarn, 24).Row(256, 72, 60);
        return window;
    }

    /// <summary>
    /// Enter and Escape both run the same close action; the second key is set on the button that
    /// OnClick returns.
    /// </summary>
    private static void AddOk(Dialog window, Action close) =>
        window.Card.Button("OK", "GOT IT", Tone.Main, Key.Enter).At(Pin.Bottom, 0, 38, 260, 78).OnClick(close).OtherShortcut = Key.Escape;
}
