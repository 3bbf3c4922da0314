namespace Tobin.Tools;

/// <summary>A tool was called with words that it cannot use.</summary>
public sealed class UsageException(string message) : Exception(message);
