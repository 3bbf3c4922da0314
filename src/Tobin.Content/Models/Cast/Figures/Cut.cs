namespace Tobin.Content;

/// <summary>How much of a limb a garment covers.</summary>
public enum Cut
{
    None,
    Short,
    Rolled,
    Long,
}
