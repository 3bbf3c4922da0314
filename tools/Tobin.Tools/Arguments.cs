/*
 * Reads a tool's command line by position or by option name, and turns whatever is missing or
 * malformed into a UsageException.
 */
using System.Globalization;

namespace Tobin.Tools;

/// <summary>The words after a tool's verb: plain ones first, then options.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>
    /// Counting stops at the first option: for "campaign --until 1", index 0 gives "campaign" and
    /// index 1 throws.
    /// </summary>
    public string Word(int index, string meaning) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index) ?? throw new UsageException($"{meaning} is missing.");

    public bool Has(string option) => words.Contains(option);

    /// <summary>
    /// An absent option gives null, but one that is the last word throws, since no value follows
    /// it.
    /// </summary>
    public string? Text(string option) =>
        Has(option) ? words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new UsageException($"{option} needs a value.") : null;

    /// <summary>
    /// The fallback serves only when the option is absent; a value that is no number throws.
    /// </summary>
    public T Number<T>(string option, T fallback) where T : INumber<T> => Text(option) is { } text ? Parse<T>(text) : fallback;

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine.
    /// </summary>
    public static T Parse<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"{text} is not a number.");
}
