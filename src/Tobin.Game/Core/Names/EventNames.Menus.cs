/*
 * Event names for the menus and for time played.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    public const string ClickedStoryBtn = "clickedStoryBtn";
    public const string PlayTimerStarted = "PlayTimerStarted";
    public const string StartGame = "StartGame";

    /// <summary>
    /// Only 60 is turned into hours: 30 gives Playtime30Mins and 120 gives Playtime120Mins.
    /// </summary>
    public static string Playtime(int minutes) => minutes == 60 ? "Playtime1Hour" : $"Playtime{minutes}Mins";

    /// <summary>
    /// Keeps the 60-minute case, giving CumulativePlaytime1Hour.
    /// </summary>
    public static string CumulativePlaytime(int minutes) => $"Cumulative{Playtime(minutes)}";
}
