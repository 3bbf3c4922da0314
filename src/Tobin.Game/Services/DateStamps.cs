using System.Globalization;

namespace Tobin.Game;

/// <summary>Saved moments of the wall clock, for waits that go on while the game is closed.</summary>
public static class DateStamps
{
    private static readonly TimeSpan LongOver = TimeSpan.FromDays(-1);

    public static void SaveStamp(this App app, string key) => app.Store.SetString(key, app.WallClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Below zero once the wait is over, which it is if its stamp is missing or unreadable; never more than the whole wait, even if the clock has been put back.</summary>
    public static TimeSpan TimeLeft(this App app, string key, int minutes)
    {
        if (!long.TryParse(app.Store.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stamp))
        {
            return LongOver;
        }

        try
        {
            var wait = TimeSpan.FromMinutes(minutes);
            var left = DateTime.FromBinary(stamp) - app.WallClock.Now + wait;
            if (left <= wait)
            {
                return left;
            }

            // A stamp from the future means the clock was put back since: the wait starts again now, rather than in years.
            app.SaveStamp(key);
            return wait;
        }
        catch (ArgumentException)
        {
            return LongOver;
        }
    }

    /// <summary>Writes minutes and seconds, unless the label shows that second already.</summary>
    public static void ShowTimeLeft(this Label label, TimeSpan left, ref long shownSecond)
    {
        var second = Math.Max(0, (long)left.TotalSeconds);
        if (second != shownSecond)
        {
            shownSecond = second;
            label.Text = $"{second / 60 % 60:00}:{second % 60:00}";
        }
    }
}
