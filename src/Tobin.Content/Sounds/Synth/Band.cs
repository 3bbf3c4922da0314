namespace Tobin.Content;

/// <summary>Which part of a sound a filter lets through.</summary>
public enum Band
{
    Low,
    Middle,
    High,
}
