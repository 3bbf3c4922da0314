namespace Tobin.Content;

/// <summary>What a living mouth is doing.</summary>
public enum Expression
{
    Unimpressed,
    Smile,
    Grin,
    Gasp,
}
