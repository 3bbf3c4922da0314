namespace Tobin.Content;

/// <summary>How much of a limb a garment covers.</summary>
public enum Cut
{
    None,

    /// <summary>Thighs in a skirt's colour, so that a stride never shows through it.</summary>
    Skirted,
    Short,
    Rolled,
    Long,
}
