namespace Tobin.Tools;

/// <summary>Gives a game the input of somebody who is not looking: taps, double taps, stray clicks, keys, a window that changes.</summary>
public sealed class Monkey(Headless game, Dice dice)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.T))];
    private static readonly Vector2[] Windows = [new(1280, 720), new(960, 540), new(1024, 768), new(2520, 1080)];

    /// <summary>Does one thing, lets a moment pass, and says what it did.</summary>
    public string Act()
    {
        var deed = dice.Range(0, 100) switch
        {
            < 55 when game.TappableButtons is [_, ..] buttons => Tap(dice.Pick(buttons)),
            < 65 => Click(),
            < 90 => Press(dice.Pick(Keys)),
            < 96 => Look(),
            < 98 => LookAway(),
            _ => Resize(),
        };
        game.Step(dice.Pick([0, 1, 2, 5, 12, 30, 30, 90]));
        return deed;
    }

    private string Tap(Button button)
    {
        game.Tap(button);
        var isDouble = dice.Chance(0.2f) && !button.IsGone && game.CanTap(button);
        if (isDouble) game.Tap(button);
        return $"{(isDouble ? "double tap" : "tap")} {button.Entity.Name}";
    }

    private string Click()
    {
        var pixel = game.App.Ui.ScreenSize * new Vector2(dice.Value, dice.Value);
        game.ClickAt(pixel);
        return $"click {pixel:0}";
    }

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
