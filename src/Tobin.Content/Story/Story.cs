/*
 * Splits the embedded text once into sections keyed by their heading lines, from which the lookups
 * fetch by number and kind.
 */
namespace Tobin.Content;

/// <summary>Mary's messages before and after each level, read from Dialogues.txt.</summary>
public static class Story
{
    private static readonly Dictionary<string, string[]> Conversations = Read();

    public static string[] Opening(int level) => Conversations[$"{level} opening"];

    public static string[] Closing(int level) => Conversations[$"{level} closing"];

    /// <summary>What she says in the Armory during a tutorial stage.</summary>
    public static string[] Guide(int stage) => Conversations[$"{stage} guide"];

    private static Dictionary<string, string[]> Read()
    {
        using var reader = new StreamReader(
            typeof(Story).Assembly.GetManifestResourceStream("Dialogues.txt") ?? throw new FileNotFoundException("The story is not embedded."));
        // Text before the first line break followed by "# " is dropped. A section's first line is
        // its key, such as "3 opening", and must be unique, or ToDictionary throws. A lone ">"
        // becomes the sent marker.
        return reader.ReadToEnd().Split("\n# ").Skip(1)
            .Select(section => section.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .ToDictionary(lines => lines[0], lines => lines[1..].Select(line => line == ">" ? Dialogue.Sent : line).ToArray());
    }
}
