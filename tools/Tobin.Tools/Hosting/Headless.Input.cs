namespace Tobin.Tools;

/// <summary>A player's hands and eyes. A button is named by its entity's name or by the text on it.</summary>
public sealed partial class Headless
{
    /// <summary>The buttons that a player could work now, bottom first.</summary>
    public List<Button> TappableButtons => App.Ui.Showing<Button>().FindAll(CanTap);

    /// <summary>The texts on the screen, without their tags.</summary>
    public List<string> Texts => App.Ui.VisibleLabels().ConvertAll(label => label.PlainText);

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>While the mouse is captured, a button can be worked only by its key.</summary>
    public bool CanTap(Button button) => App.Ui.CanClick(button) && (!App.Input.IsCaptured || button.Shortcut != Key.None);

    public bool CanTap(string name) => FindTappable(name) is not null;

    /// <summary>Clicks a button where it stands and runs one frame; fails if a player could not.</summary>
    public void Tap(string name) => Tap(FindTappable(name) ?? throw CannotTap(name));

    public void Tap(Button button)
    {
        BeginTap(button);
        Step();
    }

    /// <summary>Waits, as a player does, until the button can be tapped.</summary>
    public void TapWhenReady(string name, float mostSeconds = 30f)
    {
        TryRunUntil(() => CanTap(name), mostSeconds);
        Tap(name);
    }

    /// <summary>Gives a tap to the coming frame without running it: for a pilot inside <see cref="Stepping"/>.</summary>
    public void BeginTap(Button button)
    {
        if (!CanTap(button) || App.Ui.ReachablePoint(button.Entity) is not Vector2 pixel)
        {
            throw CannotTap(button.Entity.Name);
        }

        if (App.Input.IsCaptured)
        {
            BeginPress(button.Shortcut);
            return;
        }

        App.Input.MoveMouseTo(pixel);
        BeginPress(Key.MouseLeft);
    }

    public void ClickAt(Vector2 pixel)
    {
        App.Input.MoveMouseTo(pixel);
        Press(Key.MouseLeft);
    }

    /// <summary>Presses and releases a key, and runs one frame.</summary>
    public void Press(Key key)
    {
        BeginPress(key);
        Step();
    }

    public void BeginPress(Key key)
    {
        App.Input.KeyDown(key);
        App.Input.KeyUp(key);
    }

    public void Hold(Key key, float seconds)
    {
        App.Input.KeyDown(key);
        Run(seconds);
        App.Input.KeyUp(key);
    }

    /// <summary>Draws a finger from one pixel to another and lifts it.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10, int finger = 0)
    {
        App.Input.FingerDown(finger, from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.FingerMove(finger, Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        App.Input.FingerUp(finger);
        Step();
    }

    private Button? FindTappable(string name)
    {
        var buttons = TappableButtons;
        return buttons.FindLast(button => button.Entity.Name == name)
            ?? buttons.FindLast(button => button.Entity.GetAllInChildren<Label>().Exists(label => label.PlainText == name));
    }

    private InvalidOperationException CannotTap(string name) =>
        new($"In {Scene.Name}, a player cannot tap {name} now, only: {string.Join(", ", TappableButtons.Select(button => button.Entity.Name))}");
}
