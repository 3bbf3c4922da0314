namespace Tobin.Engine;

/// <summary>One saved value: exactly one of its parts is set, or none for a key that has been deleted.</summary>
public readonly record struct Setting(int? Int = null, float? Float = null, string? Text = null);
