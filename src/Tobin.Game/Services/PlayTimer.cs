/*
 * Ticks once a second in a single instance that survives scene loads. The run's seconds live in a
 * field and start from 0, while the lifetime's are saved in the store, and each total is tested
 * for a report on its own.
 */
namespace Tobin.Game;

/// <summary>Counts the seconds played, in this run and in all, and reports every five minutes of the first hour of each.</summary>
public sealed class PlayTimer : Component
{
    private const int StepSeconds = 300;
    private const int LastStepSeconds = 3600;

    private int playtime;

    protected override void OnCreate()
    {
        var statics = Shared<Statics>();
        // A second instance must leave before starting its routine, or each second would be
        // counted twice in the saved total.
        if (statics.instance is not null)
        {
            Entity.Destroy();
            return;
        }

        statics.instance = this;
        Entity.SurvivesSceneLoads = true;
        StartRoutine(Playtimer());
        App.SendOnce(EventNames.PlayTimerStarted, SaveKeys.HasPlayTimerStartedEventBeenSent);
    }

    /// <summary>
    /// True at 300, 600 and so on up to 3600; 0 and 3900 are both out.
    /// </summary>
    private static bool IsStep(int seconds) => seconds is > 0 and <= LastStepSeconds && seconds % StepSeconds == 0;

    private IEnumerable<Wait> Playtimer()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            playtime++;
            var lifetime = Store.AddInt(SaveKeys.PlayTime, 1);
            if (IsStep(playtime))
            {
                App.Analytics.Send(EventNames.Playtime(playtime / 60));
            }

            if (IsStep(lifetime))
            {
                // Sent once per step, with a key for each: 600 seconds gives minute 10. The run's
                // event above has no such guard and goes out in each run.
                App.SendOnce(EventNames.CumulativePlaytime(lifetime / 60), SaveKeys.HasSentPlayTimeEventBeenSent(lifetime / 60));
            }
        }
    }

    public sealed class Statics
    {
        public PlayTimer? instance;
    }
}
