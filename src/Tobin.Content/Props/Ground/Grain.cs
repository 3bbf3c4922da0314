namespace Tobin.Content;

/// <summary>What kind of small detail a surface is dressed with.</summary>
public enum Grain
{
    Grass,
    Leaves,
    Earth,
    Sand,
    Asphalt,
    Slabs,
    Water,
    Plain,
}
