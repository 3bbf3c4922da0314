namespace Tobin.Content;

/// <summary>The kinds of bunny.</summary>
public enum BunnyLook
{
    White,
    Black,
    Prize,
    Evil,
}
