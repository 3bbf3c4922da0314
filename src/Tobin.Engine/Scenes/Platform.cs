namespace Tobin.Engine;

/// <summary>What the machine gives an app. The defaults touch nothing outside the process.</summary>
public sealed record Platform
{
    public int Seed { get; init; }

    public SettingsStore Store { get; init; } = new();

    public IWallClock WallClock { get; init; } = new SystemClock();

    public Links Links { get; init; } = Links.None;

    /// <summary>Takes the debug log, a line at a time.</summary>
    public Action<string>? LogSink { get; init; }

    /// <summary>Takes the analytics events once the service has started.</summary>
    public Action<AnalyticsEvent>? AnalyticsSink { get; init; }

    /// <summary>Where the app may write files; null if nowhere.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Makes a component's exception or a reported fault end the run, as tests and tools want.</summary>
    public bool IsStrict { get; init; }
}
