/*
 * Reads the command line from its end: each pattern takes one option off the back, parses the rest
 * by recursion and changes the record that comes back, so a later --data-dir wins over an earlier
 * one. For "--touch --data-dir X" the recursion reaches the empty list, takes the default path,
 * then sets Touch and last DataPath to X. A null at any depth becomes the whole result.
 */
namespace Tobin.Desktop;

/// <summary>What the game's command line asks for.</summary>
public sealed record LaunchOptions(string DataPath, bool Touch = false, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: Tobin [--touch] [--data-dir DIR]
          --touch         the mouse is a finger, for the move zone and the look drag
          --data-dir DIR  keep the save and the logs in DIR
        """;

    /// <summary>Null if the words make no sense.</summary>
    public static LaunchOptions? Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new LaunchOptions(DefaultDataPath),
        [.. var rest, "--data-dir", { Length: > 0 } path] when !path.StartsWith("--", StringComparison.Ordinal) =>
            Parse(rest) is { } options ? options with { DataPath = path } : null,
        [.. var rest, "--touch"] => Parse(rest) is { } options ? options with { Touch = true } : null,
        [.. var rest, "--help" or "-h"] => Parse(rest) is { } options ? options with { WantsHelp = true } : null,
        _ => null,
    };

    /// <summary>The folder Tobin in the user's application data.</summary>
    private static string DefaultDataPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tobin");
}
