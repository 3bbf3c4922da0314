namespace Tobin.Tools;

/// <summary>Runs the real game loop without a window, for tests and tools. Any fault ends the run with an exception.</summary>
public sealed partial class Headless : IDisposable
{
    private const int MostLogLines = 2000;

    private readonly GameDefinition game;
    private readonly bool isTouch;

    /// <summary>Opens a scene of the game (by default the title) on a save (by default an empty one).</summary>
    /// <param name="folder">A data folder that, as the game's own, holds the save and is written the log and analytics.</param>
    public Headless(string? scene = null, SettingsStore? store = null, int seed = 1, GameDefinition? game = null, bool isTouch = false, DataFolder? folder = null)
    {
        this.game = game ?? TobinGame.Definition;
        this.isTouch = isTouch;
        var platform = new Platform
        {
            Seed = seed,
            Store = store ?? new SettingsStore(),
            WallClock = Clock,
            LogSink = Remember,
            AnalyticsSink = Events.Add,
            IsStrict = true,
        };
        App = Start(scene, folder?.Serve(platform) ?? platform);
        Step();
    }

    /// <summary>Raised before every frame: where a pilot gives its input.</summary>
    public event Action? Stepping;

    public App App { get; private set; }

    public Scene Scene => App.Scene;

    public SettingsStore Store => App.Store;

    /// <summary>Keeps pace with the frames; set it forward to let time pass outside the game.</summary>
    public SteppedClock Clock { get; } = new();

    public List<string> Log { get; } = [];

    /// <summary>The analytics events sent so far; the service is started for them.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>Opens a made-up scene, which may take the name and so the rules of one of the game's. The game's other scenes can still be loaded.</summary>
    public static Headless Fixture(Action<Scene> build, string name = "Fixture", SettingsStore? store = null, int seed = 1) =>
        new(name, store, seed, TobinGame.Definition with { Scenes = new Dictionary<string, Action<Scene>>(TobinGame.Definition.Scenes) { [name] = build } });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Clock.Now += TimeSpan.FromSeconds(1.0 / 60.0);
            App.Step();
        }
    }

    /// <summary>Runs so many real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>Runs until something is true, and says whether it came true in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float mostSeconds)
    {
        for (var frames = (int)(mostSeconds * 60f); frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    public void RunUntil(Func<bool> condition, float mostSeconds = 30f, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, mostSeconds))
        {
            throw new TimeoutException($"In {Scene.Name}, after {mostSeconds} s, still not: {what}");
        }
    }

    public void RunUntilScene(string name, float mostSeconds = 30f) => RunUntil(() => Scene.Name == name, mostSeconds, $"in {name}");

    /// <summary>Quits and starts the app again on the same save.</summary>
    public void Restart(string? scene = null)
    {
        App.Dispose();
        App = Start(scene, App.Platform with { Seed = App.Platform.Seed + 7919 });
        Step();
    }

    public void Dispose() => App.Dispose();

    private App Start(string? scene, Platform platform)
    {
        var app = new App(game with { FirstScene = scene ?? game.FirstScene }, platform);
        app.Input.TouchMode = isTouch;

        // A run that skips the title has no component to start the analytics.
        if (scene is not null)
        {
            _ = app.Analytics.Start().Count();
        }

        return app;
    }

    private void Remember(string line)
    {
        if (Log.Count == MostLogLines)
        {
            Log.RemoveRange(0, MostLogLines / 2);
        }

        Log.Add(line);
    }
}
