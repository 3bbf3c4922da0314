namespace Tobin.Game;

/// <summary>The names under which the levels are shown.</summary>
public static class LevelTitles
{
    private static readonly string[] Titles =
    [
        "LEARN", "TERRY?", "MR. CHERRY", "JELLO", "WAVES",
        "SCIENCE!", "KERRY", "TARGETS", "GARY", "BARRY",
        "BRIDGE", "JERRY", "SCIENCE 2", "ENTRANCE", "WELCOME",
        "EXPLODE!", "CHOOSE", "CRUCIAL", "REDEMPTION", "FRIENDS",
        "CLUBHOUSE", "BAMBOOZLED", "HIGH STAKES", "COFFEE", "SHOWDOWN",
    ];

    /// <summary>A number that is no level's gets the first level's title.</summary>
    public static string Of(int level) => Titles[level is >= 1 and <= Loader.LevelCount ? level - 1 : 0];

    /// <summary>A text that is no level's title gets the first level.</summary>
    public static int LevelOf(string title) => Math.Max(0, Array.IndexOf(Titles, title)) + 1;
}
