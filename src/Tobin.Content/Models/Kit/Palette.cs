/*
 * Names the shared colours once, as 0xRRGGBB values, so that models agree on them and a change
 * here shows wherever that name is used. Bags imports the names with using static and writes them
 * bare, so a new name here must not clash with the ones in scope there. Mixed makes the tones in
 * between.
 */
namespace Tobin.Content;

/// <summary>The colours that the whole game is painted with.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Color Ink = Color.Hex(0x23222E);
    /// <summary>
    /// From Ink to White, red and green rise with each entry, which gives a new neutral its place
    /// in the order.
    /// </summary>
    public static readonly Color Charcoal = Color.Hex(0x3B3D4A);
    public static readonly Color Asphalt = Color.Hex(0x585B69);
    public static readonly Color Slate = Color.Hex(0x6F7B8C);
    public static readonly Color Steel = Color.Hex(0x9AA7B4);
    /// <summary>
    /// A warm grey, with more red than blue (B9 against AC), while its neighbours Steel and Silver
    /// lean toward blue.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xB9B5AC);
    public static readonly Color Silver = Color.Hex(0xD3DAE0);
    public static readonly Color Cream = Color.Hex(0xF5E8C8);
    /// <summary>
    /// Stays below FF in each channel, with blue the lowest, so shades mixed toward it, like the
    /// skull's teeth, turn creamy and not stark.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAF8F2);

    // Earth and timber
    public static readonly Color Coffee = Color.Hex(0x4A3026);
    public static readonly Color Bark = Color.Hex(0x70492F);
    public static readonly Color Dirt = Color.Hex(0x9C7550);
    public static readonly Color Wood = Color.Hex(0xC28E54);
    public static readonly Color Khaki = Color.Hex(0xB5A574);
    public static readonly Color Sand = Color.Hex(0xEBD09A);
    public static readonly Color Rust = Color.Hex(0xA8552F);
    public static readonly Color Brick = Color.Hex(0xBC6048);

    // Warm paint
    public static readonly Color Maroon = Color.Hex(0x7C2836);
    public static readonly Color Red = Color.Hex(0xE23B35);
    public static readonly Color Coral = Color.Hex(0xF2836B);
    public static readonly Color Orange = Color.Hex(0xF58A2A);
    /// <summary>
    /// Deeper than Yellow in each channel (ED B2 30 against FF DC 4A), which keeps the two apart.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xEDB230);
    public static readonly Color Yellow = Color.Hex(0xFFDC4A);
    public static readonly Color Pink = Color.Hex(0xF59BBB);
    public static readonly Color Magenta = Color.Hex(0xE0409A);

    // Cool paint
    public static readonly Color Purple = Color.Hex(0x7E55B8);
    public static readonly Color Navy = Color.Hex(0x2C3D6B);
    public static readonly Color Denim = Color.Hex(0x44689E);
    public static readonly Color Blue = Color.Hex(0x3585DB);
    public static readonly Color Sky = Color.Hex(0x8FCDF0);
    public static readonly Color Cyan = Color.Hex(0x45E3EE);
    public static readonly Color Teal = Color.Hex(0x2C9C9A);
    public static readonly Color Mint = Color.Hex(0xA3DCC0);

    // Growing things
    public static readonly Color Pine = Color.Hex(0x2C6148);
    public static readonly Color Leaf = Color.Hex(0x478C45);
    public static readonly Color Grass = Color.Hex(0x6FA650);
    public static readonly Color Olive = Color.Hex(0x69733F);

    // Skin, living and otherwise
    public static readonly Color Skin = Color.Hex(0xF5C19B);
    /// <summary>
    /// Lower than Skin in each channel, and SkinDark is lower again, so the three run from light to
    /// dark.
    /// </summary>
    public static readonly Color SkinTan = Color.Hex(0xD39565);
    public static readonly Color SkinDark = Color.Hex(0x8C5A3B);
    public static readonly Color Zombie = Color.Hex(0x9CD65A);
    public static readonly Color ZombieDark = Color.Hex(0x66A548);
    /// <summary>
    /// Green is at its full FF.
    /// </summary>
    public static readonly Color Acid = Color.Hex(0xB8FF24);

    /// <summary>The colour with a share of another stirred in.</summary>
    public static Color Mixed(this Color color, Color other, float share) => Color.Lerp(color, other, share);
}
