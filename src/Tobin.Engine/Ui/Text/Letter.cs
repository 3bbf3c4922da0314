namespace Tobin.Engine;

/// <summary>One character of a text with its mark-up and, once laid out, its place in ems.</summary>
internal record struct Letter(char Character, Font Font, bool Italic, Color? Color)
{
    public Glyph Glyph { get; } = Font.Glyph(Character == '\n' ? ' ' : Character);

    public float X { get; set; }

    public int Line { get; set; }
}
