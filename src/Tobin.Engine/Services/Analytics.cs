namespace Tobin.Engine;

/// <summary>The local analytics service. Events sent before it has started are kept and passed on afterwards.</summary>
public sealed class Analytics(IWallClock clock, Action<AnalyticsEvent>? sink)
{
    private readonly Queue<AnalyticsEvent> early = [];

    public bool IsStarted { get; private set; }

    /// <summary>The consents that the player must still give: none, since nothing leaves the machine.</summary>
    public IReadOnlyList<string> RequiredConsents { get; } = [];

    /// <summary>Set by a host that cannot find out which consents are required.</summary>
    public bool HasConsentCheckFailed { get; set; }

    /// <summary>The steps of the start-up, for a routine to run.</summary>
    public IEnumerable<Wait> Start()
    {
        yield return Wait.Frame;
        IsStarted = true;
        while (early.TryDequeue(out var kept))
        {
            sink?.Invoke(kept);
        }
    }

    public void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var table = new Dictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            table[key] = value;
        }

        var sent = new AnalyticsEvent(name, table, clock.Now);
        if (IsStarted)
        {
            sink?.Invoke(sent);
        }
        else
        {
            early.Enqueue(sent);
        }
    }
}
