namespace Tobin.Content;

/// <summary>Builds buttons: they answer hover and press, click, grey out when not interactable and show their key.</summary>
public static class Buttons
{
    /// <summary>A button with a label named "Text", which is its first text, and perhaps an icon before it.</summary>
    public static Button Button(this Entity parent, string name, string text, Tone tone = Tone.Plain, Key key = Key.None, Sprite? icon = null, float size = 30)
    {
        var button = parent.BareButton(name, Theme.Face(tone));
        var iconSide = size * 1.5f;
        if (icon is not null)
        {
            button.Entity.Picture(icon).Named("Icon").At(Pin.Left, 16, 3, iconSide, iconSide);
        }

        button.Entity.Heading(text, size).Inset(icon is null ? 12 : iconSide + 18, 3, icon is null ? 12 : 18, 10);
        return button.WithKey(key);
    }

    /// <summary>A button with only a picture, named "Icon".</summary>
    public static Button IconButton(this Entity parent, string name, Sprite icon, Tone tone = Tone.Plain, Key key = Key.None, bool round = false)
    {
        var button = parent.BareButton(name, Theme.Face(tone, round));
        var picture = button.Entity.Picture(icon).Named("Icon").Rect();
        picture.AnchorMin = new Vector2(0.17f);
        picture.AnchorMax = new Vector2(0.83f);
        picture.Position = new Vector2(0, 3);
        return button.WithKey(key, Pin.Bottom);
    }

    /// <summary>A button that shows only its sprite, for the caller to fill.</summary>
    public static Button BareButton(this Entity parent, string name, Sprite face)
    {
        var button = parent.Picture(face).Named(name).Entity.Add(new Button());
        button.Entity.Add(new ButtonLook(button));
        return button;
    }

    /// <summary>An invisible button.</summary>
    public static Button TapArea(this Entity parent, string name, Key key = Key.None) =>
        parent.Picture(null, Color.Clear).Named(name).Entity.Add(new Button { Shortcut = key });

    /// <summary>The way back from a screen, in its top left corner.</summary>
    public static Button BackButton(this Entity parent, string name = "Back") =>
        parent.IconButton(name, Icons.Left, Tone.Danger, Key.Escape).At(Pin.TopLeft, Theme.Margin, -Theme.Margin, 80, 76);

    /// <summary>The cross on a card's top right corner.</summary>
    public static Button CloseButton(this Entity card, string name = "Close", Key key = Key.Escape) =>
        card.IconButton(name, Icons.Close, Tone.Danger, key, round: true).At(Pin.TopRight, 20, 24, 68, 70);

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>For a button whose action makes a sound of its own.</summary>
    public static Button Silent(this Button button)
    {
        button.Entity.Require<ButtonLook>().IsSilent = true;
        return button;
    }

    /// <summary>Gives the button its key and, unless the game is played by touch, a badge that shows it.</summary>
    public static Button WithKey(this Button button, Key key, Pin pin = Pin.BottomRight)
    {
        button.Shortcut = key;
        if (key != Key.None && !button.App.Input.TouchMode)
        {
            button.Entity.KeyCap(key, pin, pin == Pin.BottomRight ? -10 : 0, -19);
        }

        return button;
    }

    /// <summary>A picture of a key.</summary>
    public static Entity KeyCap(this Entity parent, Key key, Pin pin, float x, float y)
    {
        if (key == Key.MouseRight)
        {
            return parent.Picture(Icons.MouseRight).At(pin, x, y - 3, 42, 42).Entity;
        }

        var name = Hints.NameOf(key);
        var width = MathF.Max(32, Engine.Label.Measure(name, Theme.Caption, Theme.SmallText).X + 18);
        var cap = parent.Picture(Theme.KeyCap).At(pin, x, y, width, 31).Entity;
        cap.Text(name, Theme.SmallText, Theme.Ink, style: Theme.Caption).Named("KeyName").Inset(0, 0, 0, 3);
        return cap;
    }

    public static Image Face(this Button button) => button.Entity.Require<Image>();

    public static Label Label(this Button button) => button.Entity.RequireChild("Text").Require<Label>();

    /// <summary>A source that holds the click, for rules that wait for its length or play it themselves.</summary>
    public static SoundSource ClickSound(this Entity entity) => entity.Add(new SoundSource { Clip = Sfx.Click, PlaysWhilePaused = true });
}
