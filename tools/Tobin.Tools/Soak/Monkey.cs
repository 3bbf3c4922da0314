/*
 * Feeds a headless game random input, one deed for each call of Act, which also steps the game and
 * returns a description for the caller's log. Chance comes only from the dice passed in, so a seed
 * repeats its run only while the order of draws stays the same; an added draw shifts those after
 * it.
 */
namespace Tobin.Tools;

/// <summary>Gives a game the input of somebody who is not looking: taps, double taps, stray clicks, keys, a window that changes.</summary>
public sealed class Monkey(Headless game, Dice dice)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly Vector2[] Windows = [new(1280, 720), new(960, 540), new(1024, 768), new(2520, 1080)];

    /// <summary>Does one thing, lets a moment pass, and says what it did.</summary>
    public string Act()
    {
        // The first arm that fits wins, so the order sets the odds. A roll of 30 taps a button, or
        // clicks if there is none to tap. A roll of 67 is a finger in touch mode and a drag
        // otherwise; in touch mode the finger arm takes every roll that could reach the drag.
        var deed = dice.Range(0, 100) switch
        {
            < 55 when game.TappableButtons is [_, ..] buttons => Tap(Choose(buttons)),
            < 65 => Click(),
            < 82 when game.App.Input.TouchMode => Finger(),
            < 70 => Drag(),
            < 90 => Press(dice.Pick(Keys)),
            < 96 => Look(),
            < 98 => LookAway(),
            _ => Resize(),
        };
        // A pick of 0 asks for no frames between this deed and the next.
        game.Step(dice.Pick([0, 1, 2, 5, 12, 30, 30, 90]));
        return deed;
    }

    /// <summary>It thinks twice about a way out, or it would never get deep into a screen.</summary>
    private Button Choose(List<Button> buttons) => dice.Pick(buttons) is { Shortcut: not Key.Escape } first ? first : dice.Pick(buttons);

    private string Tap(Button button)
    {
        game.Tap(button);
        // The first tap may have removed or covered the button, so it is checked again before the
        // second.
        var isDouble = dice.Chance(0.2f) && !button.IsGone && game.CanTap(button);
        if (isDouble)
        {
            game.Tap(button);
        }

        return $"{(isDouble ? "double tap" : "tap")} {button.Entity.Name}";
    }

    private string Click()
    {
        var pixel = Anywhere();
        game.ClickAt(pixel);
        return $"click {pixel:0}";
    }

    private string Drag()
    {
        game.App.Input.MoveMouseTo(Anywhere());
        game.App.Input.KeyDown(Key.MouseLeft);
        game.Step(dice.Range(1, 20));
        game.App.Input.MoveMouseTo(Anywhere());
        game.Step(dice.Range(1, 20));
        game.App.Input.KeyUp(Key.MouseLeft);
        return "drag";
    }

    /// <summary>A swipe, or several fingers on as many buttons in the same frame.</summary>
    private string Finger()
    {
        if (dice.Chance(0.5f) || game.TappableButtons is not [_, ..] buttons)
        {
            game.Swipe(Anywhere(), Anywhere(), dice.Range(1, 40));
            return "swipe";
        }

        // The list fixes the picks; a lazy sequence would roll the dice afresh each time it is
        // read, and the names returned would not be those pressed. One button may be picked twice.
        var targets = Enumerable.Range(0, dice.Range(2, 4)).Select(_ => dice.Pick(buttons).Entity).ToList();
        foreach (var (finger, target) in targets.Index())
        {
            game.App.Input.FingerDown(finger, game.App.Ui.ReachablePoint(target) ?? Anywhere());
        }

        game.Step(dice.Range(1, 10));
        for (var finger = 0; finger < targets.Count; finger++)
        {
            game.App.Input.FingerUp(finger);
            game.Step(dice.Pick([0, 0, 1, 20]));
        }

        // The last pause may be 0 frames, so one more lets the game take in the final release.
        game.Step();
        return $"fingers on {string.Join(" and ", targets.Select(target => target.Name))}";
    }

    /// <summary>
    /// Reads the screen size at each call, so points follow the window after a resize.
    /// </summary>
    private Vector2 Anywhere() => game.App.Ui.ScreenSize * new Vector2(dice.Value, dice.Value);

    private string Press(Key key)
    {
        game.Hold(key, dice.Pick([0.02f, 0.1f, 0.8f]));
        return $"key {key}";
    }

    private string Look()
    {
        game.App.Input.MoveMouseBy(dice.InCircle() * 2000f);
        return "mouse";
    }

    private string LookAway()
    {
        game.App.Input.SetFocus(false);
        game.Run(0.5f);
        game.App.Input.SetFocus(true);
        // The clock can jump back as well as forward, so timers kept in real time meet both.
        game.Clock.Now += TimeSpan.FromMinutes(dice.Range(-10, 30));
        game.Step();
        return "focus lost and clock changed";
    }

    private string Resize()
    {
        game.App.Ui.ScreenSize = dice.Pick(Windows);
        game.Step();
        return "resize";
    }
}
