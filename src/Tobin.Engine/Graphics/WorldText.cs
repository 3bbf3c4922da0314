namespace Tobin.Engine;

/// <summary>Words in the world, centred on their entity and read from its front (+z): a sign's, or a damage number.</summary>
public sealed class WorldText : Component
{
    private static readonly TextStyle Style = new() { Bold = true, Spacing = 0.02f, LineHeight = 1.1f };

    private (Glyph Glyph, Vector2 Place)[]? letters;
    private Vector2 extent;

    /// <summary>"\n" breaks a line.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                letters = null;
            }

            field = value;
        }
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The height of a capital letter, in metres.</summary>
    public float Size { get; set; } = 0.3f;

    /// <summary>The words shrink to fit in this many metres.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>How far the letters shine by themselves, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Floats: turned to the camera, unlit, in front of everything, and neither tiny nor huge at any distance.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shifts a floating text right and up the picture, in the same metres as its size.</summary>
    public Vector2 Aside { get; set; }

    /// <summary>Of floating texts, a higher one covers a lower.</summary>
    public int Order { get; set; }

    /// <summary>Each letter with its place in ems from the middle of the text.</summary>
    public ReadOnlySpan<(Glyph Glyph, Vector2 Place)> Letters => letters ??= Arrange();

    /// <summary>The metres in an em, once the text has been fitted.</summary>
    public float Em => Letters.IsEmpty ? 0f : MathF.Min(Size / Font.CapHeight, MaxWidth / extent.X);

    private (Glyph, Vector2)[] Arrange()
    {
        var layout = Shared<TextLayout>();
        layout.Arrange(Text, Style, float.MaxValue);
        extent = layout.Size;
        var firstBaseline = ((layout.LineCount - 1) * Style.LineHeight - Font.CapHeight) / 2f;
        var placed = new (Glyph, Vector2)[layout.Letters.Length];
        for (var i = 0; i < placed.Length; i++)
        {
            var letter = layout.Letters[i];
            placed[i] = (letter.Glyph, new Vector2(letter.X - layout.LineWidth(letter.Line) / 2f, firstBaseline - letter.Line * Style.LineHeight));
        }

        return placed;
    }
}
