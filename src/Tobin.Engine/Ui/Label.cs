namespace Tobin.Engine;

/// <summary>Wrapped text with b, i and color tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private (string Prefix, string Text, TextStyle Style, float Size, float Least, bool Wraps, Vector2 Box)? arrangedFor;
    private float shownSize;

    public string Text { get; set; } = "";

    /// <summary>Shown before the text, to name a bare figure.</summary>
    public string Prefix { get; set; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>When above 0, text that does not fit shrinks, down to this size.</summary>
    public float LeastFontSize { get; set; }

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>A box behind the text that grows and shrinks with it.</summary>
    public Sprite? Backing { get; set; }

    /// <summary>How far the backing reaches beyond the text on each side.</summary>
    public Vector2 BackingMargin { get; set; }

    /// <summary>The size that the text takes, wrapped at the width of its rectangle.</summary>
    public Vector2 PreferredSize => Arrange(this.Rect().FullSize).Size * shownSize;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange(this.Rect().FullSize);
            return shownSize;
        }
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            List<Letter> letters = [];
            RichText.Parse(Text, TextStyle.Plain, letters);
            return string.Concat(letters.Select(letter => letter.Character));
        }
    }

    /// <summary>Whether the letters stick out of the rectangle.</summary>
    public bool Overflows
    {
        get
        {
            var box = this.Rect().FullSize;
            Arrange(box);
            return !Fits(box);
        }
    }

    /// <summary>The size that a text would take, wrapped at a width.</summary>
    public static Vector2 Measure(string text, TextStyle style, float fontSize, float width = float.MaxValue)
    {
        var measured = new TextLayout();
        measured.Arrange(text, style, width / fontSize);
        return measured.Size * fontSize;
    }

    internal override void Draw(UiDrawList list, in Placement place, Vector4 tint)
    {
        Arrange(place.Box.Size);
        list.Begin(place);
        var align = new Vector2((int)Align % 3, 2 - ((int)Align / 3)) / 2;
        if (Backing is not null && layout.LineCount > 0)
        {
            var size = layout.Size * shownSize;
            var corner = place.Box.At(align) - (size * align);
            Backing.Draw(list, place with { Box = new Box2(corner - BackingMargin, corner + size + BackingMargin) }, Vector4.One with { W = tint.W });
        }

        TextPainter.Draw(list, layout, Style, shownSize, place, align, tint);
    }

    private TextLayout Arrange(Vector2 box)
    {
        if (arrangedFor == (Prefix, Text, Style, FontSize, LeastFontSize, Wraps, box))
        {
            return layout;
        }

        arrangedFor = (Prefix, Text, Style, FontSize, LeastFontSize, Wraps, box);
        shownSize = FontSize;
        while (true)
        {
            layout.Arrange(Text.Length > 0 ? Prefix + Text : Text, Style, Wraps ? box.X / shownSize : float.MaxValue);
            if (LeastFontSize <= 0 || shownSize <= LeastFontSize || Fits(box))
            {
                return layout;
            }

            shownSize = MathF.Max(LeastFontSize, shownSize * 0.95f);
        }
    }

    // The gap above the first line and below the last holds no ink, so it may stick out.
    private bool Fits(Vector2 box)
    {
        const float Slack = 0.5f;
        var height = layout.Size.Y - (Style.LineHeight - 1);
        return layout.LineCount == 0 || (layout.Size.X * shownSize <= box.X + Slack && height * shownSize <= box.Y + Slack);
    }
}
