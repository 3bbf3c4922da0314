/*
 * Adds the menu's sent flags and the play-time key.
 */
namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string HasClickedStoryBtnCustomEventBeenSent = "hasClickedStoryBtnCustomEventBeenSent";
    public const string HasPlayTimerStartedEventBeenSent = "hasPlayTimerStartedEventBeenSent";
    public const string PlayTime = "playTime";

    /// <summary>
    /// Minutes are padded here but not in EventNames.Playtime: 5 gives
    /// "hasSent05MinutePlayTimeEventBeenSent", while 60 takes the hour form.
    /// </summary>
    public static string HasSentPlayTimeEventBeenSent(int minutes) =>
        minutes == 60 ? "hasSent1HourPlayTimeEventBeenSent" : $"hasSent{minutes:00}MinutePlayTimeEventBeenSent";
}
