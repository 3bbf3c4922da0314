namespace Tobin.Content;

/// <summary>Builds the plain elements of a screen: canvases, panels, pictures, texts and bars.</summary>
public static class Widgets
{
    public static Entity Canvas(this Scene scene, string name = "Canvas", int order = 0) => scene.Add(name).Add(new Canvas { Order = order }).Entity;

    /// <summary>An empty element that holds others.</summary>
    public static Entity Group(this Entity parent, string name) => parent.AddChild(name).Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).Entity;

    /// <summary>A group that cuts off whatever sticks out of it.</summary>
    public static Entity Mask(this Entity parent, string name)
    {
        var mask = parent.Group(name);
        mask.Rect().Masks = true;
        return mask;
    }

    /// <summary>A box that stops touches: the dark panel unless another is given.</summary>
    public static Entity Panel(this Entity parent, string name, Sprite? box = null) =>
        parent.Group(name).Add(new Image { Sprite = box ?? Theme.Panel, TakesTouches = true }).Entity;

    /// <summary>An icon, a box or, with no sprite, a plain colour. Touches pass through it.</summary>
    public static Image Picture(this Entity parent, Sprite? sprite, Color? color = null) =>
        parent.Group(sprite?.Name ?? "Color").Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>Heavy outlined capitals.</summary>
    public static Label Heading(this Entity parent, string text, float size = 36, Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.Text(text, size, color, align, Theme.Heavy);

    /// <summary>Big slanted capitals, for what is shouted.</summary>
    public static Label Banner(this Entity parent, string text, float size = 72, Color? color = null) =>
        parent.Text(text, size, color ?? Theme.Gold, style: Theme.Banner);

    /// <summary>Small, calm capitals that name a value or a group of controls.</summary>
    public static Label Caption(this Entity parent, string text, TextAlign align = TextAlign.Center) =>
        parent.Text(text, 20, Theme.Mist, align, Theme.Caption);

    /// <summary>Running text, white for a dark panel. Like every themed text, it shrinks somewhat rather than overflow.</summary>
    public static Label Text(this Entity parent, string text, float size = 24, Color? color = null, TextAlign align = TextAlign.Center, TextStyle? style = null) =>
        parent.Group("Text").Add(new Label
        {
            Text = text,
            FontSize = size,
            LeastFontSize = MathF.Max(Theme.SmallText, size * 0.6f),
            Color = color ?? Color.White,
            Align = align,
            Style = style ?? Theme.Body,
        });

    /// <summary>A coloured plate with a heading on it.</summary>
    public static Label Ribbon(this Entity parent, string text, Pin pin, float x, float y, float width, float height, Tone tone = Tone.Plain) =>
        parent.Picture(Theme.Face(tone)).Named("Ribbon").At(pin, x, y, width, height).Entity.Heading(text, height * 0.54f).Inset(14, 3, 14, 10);

    /// <summary>A glass pill with an icon at its left end and a number named "Text". Place the pill.</summary>
    public static Entity Counter(this Entity parent, string name, Sprite icon, out Label text, float height = 48)
    {
        var pill = parent.Picture(Theme.Glass).Named(name).Entity;
        pill.Picture(icon).At(Pin.Left, -height * 0.25f, 0, height * 1.25f, height * 1.25f);
        text = pill.Heading("0", height * 0.58f).Inset(height, 0, 12, 2);
        return pill;
    }

    /// <summary>A heading on a glass plate of its own size, which stays readable over any scene.</summary>
    public static Label Plate(this Entity parent, string text, float size, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var label = parent.Heading(text, size, color, align);
        label.Backing = Theme.Glass;
        label.BackingMargin = new Vector2(size * 0.7f, size * 0.25f);
        return label;
    }

    /// <summary>A bar that shows a value.</summary>
    public static Slider Bar(this Entity parent, string name, Color color)
    {
        var track = parent.Picture(Theme.Track).Named(name).Entity;
        track.Require<Image>().TakesTouches = false;
        var fill = track.Group("FillArea").Inset(4, 4, 4, 4).Picture(Theme.BarFill, color).Named("Fill");
        return track.Add(new Slider { FillRect = fill.Rect() });
    }

    /// <summary>A bar with a knob, which the player drags.</summary>
    public static Slider Slider(this Entity parent, string name)
    {
        var slider = parent.Bar(name, Theme.Green);
        slider.Interactable = true;
        slider.Entity.Require<Image>().TakesTouches = true;
        slider.Handle = slider.Entity.Panel("Knob", Theme.Face(Tone.Main, round: true)).At(Pin.Center, 0, 0, 46, 48).Rect();
        return slider;
    }

    /// <summary>A bobbing arrow, pointing down, for what a tutorial wants tapped.</summary>
    public static Entity HintArrow(this Entity parent, Pin pin, float x, float y, Pin towards = Pin.Bottom)
    {
        var holder = parent.Group("HintArrow").At(pin, x, y, 72, 72);
        var direction = new Vector2(((int)towards % 3) - 1, 1 - ((int)towards / 3));
        holder.Picture(Icons.Pointer)
            .Tilted(MathF.Atan2(direction.X, -direction.Y) * Maths.ToDegrees)
            .Entity.Add(new Sway { Travel = new Vector2(0, 9), Seconds = 0.7f });
        return holder;
    }

    /// <summary>A small tilted tag, such as NEW, on its parent's top right corner.</summary>
    public static Entity Sticker(this Entity parent, string text, Tone tone = Tone.Danger)
    {
        var sticker = parent.Picture(Theme.Face(tone)).Named("Sticker").At(Pin.TopRight, 16, 12, Label.Measure(text, Theme.Heavy, 20).X + 28, 40).Tilted(-8).Entity;
        sticker.Heading(text, 20).Inset(0, 0, 0, 6);
        return sticker.Pulsing();
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Entity Rays(this Entity parent, Color color)
    {
        var holder = parent.Group("Rays");
        holder.Picture(Icons.Rays, color).Entity.Add(new Sway { Spin = -12 });
        return holder;
    }
}
