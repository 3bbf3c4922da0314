/*
 * Counts an advert's real seconds into the bar and countdown, pausing the game's audio while
 * enabled, until time or Skip leads to End.
 */
namespace Tobin.Content;

/// <summary>Times an advert in real seconds, keeps the game's sound down meanwhile, and says once how it ended.</summary>
public sealed class AdvertPlayer(Slider progress, Label countdown, Action<AdvertOutcome> ended) : Component
{
    private static readonly string[] Digits = ["1", "2", "3", "4", "5"];
    private float played;
    private bool wasAudioPaused;

    public void Skip() => End(AdvertOutcome.Skipped);

    protected override void OnEnable()
    {
        wasAudioPaused = App.Audio.IsPaused;
        App.Audio.IsPaused = true;
    }

    protected override void OnDisable() => App.Audio.IsPaused = wasAudioPaused;

    protected override void OnFrame()
    {
        played += Time.RealDelta;
        progress.Value = progress.Max * played / Commercial.Seconds;
        // The cast drops the fraction: 0.5 s in, 4.5 gives index 4, "5"; the clamp covers exactly
        // 5 s left.
        countdown.Text = Digits[Math.Clamp((int)(Commercial.Seconds - played), 0, Digits.Length - 1)];
        if (played >= Commercial.Seconds)
        {
            End(AdvertOutcome.Completed);
        }
    }

    private void End(AdvertOutcome outcome)
    {
        // The callback comes last, after the set is switched off.
        Entity.Active = false;
        Entity.Destroy();
        ended(outcome);
    }
}
