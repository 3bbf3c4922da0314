namespace Tobin.Content;

/// <summary>The colour of a button or a ribbon, by its meaning. A screen has one main button.</summary>
public enum Tone
{
    Plain,
    Main,
    Good,
    Danger,
    Special,
    Quiet,
}
