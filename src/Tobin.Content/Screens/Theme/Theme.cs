/*
 * Holds the colours, text styles and box sprites that the screens share, built once for the whole
 * program. Static fields initialise from top to bottom, so their order matters: the colours stand
 * first because the styles, the boxes and MakeFace read them, and Heavy stands before Banner. Face
 * then only looks up a sprite made in advance, by shape and by tone.
 */
namespace Tobin.Content;

/// <summary>The interface's colours, lettering and boxes.</summary>
public static class Theme
{
    /// <summary>The gap between the screen's edge and what stands at it.</summary>
    public const float Margin = 24;

    /// <summary>The smallest text that stays readable in the smallest window.</summary>
    public const float SmallText = 19;

    public static readonly Color Ink = Color.Hex(0x191830);
    public static readonly Color Night = Color.Hex(0x232A52);
    public static readonly Color Dusk = Color.Hex(0x3A4784);
    public static readonly Color Mist = Color.Hex(0xB9C6F2);
    public static readonly Color Paper = Color.Hex(0xFFF6DF);
    public static readonly Color Gold = Color.Hex(0xFFD53D);
    public static readonly Color Orange = Color.Hex(0xFF9A1F);
    public static readonly Color Red = Color.Hex(0xFF5449);
    public static readonly Color Green = Color.Hex(0x8BE04A);
    public static readonly Color Blue = Color.Hex(0x4FB8FF);
    public static readonly Color Purple = Color.Hex(0xB98AFF);

    /// <summary>What lies over a screen while a panel has the player's attention.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.62f);

    public static readonly TextStyle Heavy = new()
    {
        Bold = true,
        Capitals = true,
        Weight = 0.018f,
        Outline = 0.095f,
        OutlineColor = Ink,
        Drop = 0.07f,
        Shade = 0.14f,
        Spacing = 0.012f,
        LineHeight = 1.18f
    };
    /// <summary>
    /// The copy keeps Heavy's bold, capitals, ink outline colour, spacing and line height, so a
    /// change to those in Heavy reaches the banners too.
    /// </summary>
    public static readonly TextStyle Banner = Heavy with { Italic = true, Weight = 0.03f, Outline = 0.08f, Drop = 0.08f, Shade = 0.28f };
    public static readonly TextStyle Outlined = new() { Bold = true, Outline = 0.11f, OutlineColor = Ink, Drop = 0.05f };
    public static readonly TextStyle Body = new() { Weight = 0.006f, LineHeight = 1.3f };
    public static readonly TextStyle Caption = new() { Bold = true, Capitals = true, Spacing = 0.05f };

    public static readonly BoxSprite Panel = new("Panel")
    {
        Radius = 26,
        Top = Dusk,
        Bottom = Color.Hex(0x2A3264),
        Border = 4,
        BorderColor = Ink,
        Lip = 7,
        Gloss = 0.22f,
        Shadow = 9
    };
    public static readonly BoxSprite Card = new("Card") { Radius = 20, Top = Paper, Bottom = Color.Hex(0xF7E4BC), Border = 4, BorderColor = Ink, Lip = 6, Shadow = 6 };
    public static readonly BoxSprite Well = new("Well") { Radius = 16, Top = Ink.WithAlpha(0.62f), Bottom = Ink.WithAlpha(0.42f) };
    public static readonly BoxSprite Glass = new("Glass") { Radius = 18, Top = Night.WithAlpha(0.78f), Bottom = Ink.WithAlpha(0.78f), Gloss = 0.2f };
    public static readonly BoxSprite Track = new("Track") { Radius = 99, Top = Ink, Bottom = Color.Hex(0x30335C), Border = 3, BorderColor = Ink };
    public static readonly BoxSprite KeyCap = new("KeyCap") { Radius = 9, Top = Color.White, Bottom = Color.Hex(0xE4E2EE), Border = 2.5f, BorderColor = Ink, Lip = 3 };

    // These are white, to be tinted by their image's colour.
    public static readonly BoxSprite BarFill = new("BarFill") { Radius = 99, Bottom = new Color(0.86f, 0.78f, 0.8f), Gloss = 0.5f };
    public static readonly BoxSprite Rounded = new("Rounded") { Radius = 16 };
    public static readonly BoxSprite Frame = new("Frame") { Radius = 20, Ring = 5 };
    public static readonly BoxSprite SpotlightRim = new("SpotlightRim") { Radius = 14, Ring = 8 };
    public static readonly BoxSprite Tile = new("Tile") { Radius = 18, Bottom = new Color(0.84f, 0.8f, 0.86f), Border = 3.5f, BorderColor = Ink, Lip = 5, Gloss = 0.4f };
    public static readonly BoxSprite Disc = new("Disc") { Radius = 9999 };
    public static readonly BoxSprite Ring = new("Ring") { Radius = 9999, Ring = 7 };
    /// <summary>
    /// Only the top is set, to alpha 0, so a tinted image fades out upwards; FadeDown does the same
    /// at its other end.
    /// </summary>
    public static readonly BoxSprite FadeUp = new("FadeUp") { Top = Color.White.WithAlpha(0) };
    public static readonly BoxSprite FadeDown = new("FadeDown") { Bottom = Color.White.WithAlpha(0) };

    /// <summary>
    /// GetValues yields the tones in order of value and Face uses that value as the index, so Tone
    /// must run from 0 without gaps. Good, for one, is 2 and finds the third face.
    /// </summary>
    private static readonly BoxSprite[] Faces = [.. Enum.GetValues<Tone>().Select(tone => MakeFace(tone, 18))];
    /// <summary>
    /// Must list the tones just as Faces does, since Face picks the array first and then uses the
    /// same index in either.
    /// </summary>
    private static readonly BoxSprite[] RoundFaces = [.. Enum.GetValues<Tone>().Select(tone => MakeFace(tone, 9999))];

    /// <summary>The raised, coloured box of a button or a ribbon.</summary>
    public static BoxSprite Face(Tone tone, bool round = false) => (round ? RoundFaces : Faces)[(int)tone];

    /// <summary>
    /// Picks a lighter top and a darker bottom colour for the tone. Plain has no case of its own
    /// and takes the last arm, as would a new tone until it is given colours. Border, lip, gloss
    /// and shadow don't depend on the tone, so buttons of different tones keep the same build.
    /// </summary>
    private static BoxSprite MakeFace(Tone tone, float radius)
    {
        (var top, var bottom) = tone switch
        {
            Tone.Main => (0xFFDE45, 0xFFA41F),
            Tone.Good => (0x9BE755, 0x4DB83C),
            Tone.Danger => (0xFF7563, 0xE33A3E),
            Tone.Special => (0xC897FF, 0x8B55E6),
            Tone.Quiet => (0x7382C4, 0x505E9F),
            _ => (0x5CC4FF, 0x2F86EA),
        };
        // Main gives "MainFace", which Picture also uses as the element's name unless Named
        // follows.
        return new BoxSprite($"{tone}Face")
        {
            Radius = radius,
            Top = Color.Hex(top),
            Bottom = Color.Hex(bottom),
            Border = 3.5f,
            BorderColor = Ink,
            Lip = 6,
            Gloss = 0.6f,
            Shadow = 4
        };
    }
}
