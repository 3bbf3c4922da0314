namespace Tobin.Game;

/// <summary>The clock of a timed objective: it ticks once a second, turns red near the end and loses the level at zero.</summary>
public sealed class Countdown(Component device, float totalTime)
{
    private const int RedFrom = 10;
    private const int BeepFrom = 5;

    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>The whole time allowed: 30 s less on medium, 60 s less on hard.</summary>
    public float Limit { get; } = totalTime - Difficulty.Saved(device.Store) switch { Difficulty.Medium => 30f, Difficulty.Hard => 60f, _ => 0f };

    /// <summary>The device's win test, at every tick but the first, before the time is looked at.</summary>
    public Action? TestForWin { get; init; }

    /// <summary>Told the time left at every tick but the last.</summary>
    public Action<float>? Ticked { get; init; }

    public Action? TimeUp { get; init; }

    public SoundSource? Beep { get; init; }

    public IEnumerable<Wait> Run(Label timerText)
    {
        timerText.Entity.Active = true;
        for (var timeLeft = Limit; Show(timerText, timeLeft); timeLeft--)
        {
            yield return Wait.Seconds(1f);
            TestForWin?.Invoke();
        }

        TimeUp?.Invoke();
        device.Scene.Require<GameManager>().GameOver();
        device.Scene.Require<Player>().PlayOutOfTimeAnimation();
    }

    /// <summary>Shows a tick, and says whether any time is left.</summary>
    private bool Show(Label timerText, float timeLeft)
    {
        var minutes = (int)MathF.Floor(timeLeft / 60f);
        var seconds = (int)MathF.Floor(timeLeft % 60f);
        timerText.Text = FormattableString.Invariant($"{minutes:00}:{seconds:00}");
        if (timeLeft <= 0f)
        {
            return false;
        }

        Ticked?.Invoke(timeLeft);
        if (minutes != 0 || seconds > RedFrom)
        {
            return true;
        }

        timerText.Color = Red;
        if (seconds is >= 1 and <= BeepFrom)
        {
            Beep?.Play();
        }

        return true;
    }
}
