namespace Tobin.Engine;

/// <summary>One run of the game. It owns all state, so that two can run side by side and a restart is a new app on the same store.</summary>
public sealed class App : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];
    private string? nextScene;
    private SceneLoad? backgroundLoad;
    private IAdvertService? adverts;

    public App(GameDefinition game, Platform platform)
    {
        (Game, Platform) = (game, platform);
        Dice = new Dice(platform.Seed);
        CosmeticDice = new Dice(~platform.Seed);
        Log = new DebugLog(platform.LogSink);
        Analytics = new Analytics(platform.WallClock, platform.AnalyticsSink);
        Scheduler = new Scheduler(this);
        Scene = new Scene(this, "");
        nextScene = game.FirstScene;
    }

    public GameDefinition Game { get; }

    public Platform Platform { get; }

    /// <summary>Empty until the first step has loaded the game's first scene.</summary>
    public Scene Scene { get; private set; }

    public Time Time { get; } = new();

    public Dice Dice { get; }

    /// <summary>For looks and sounds, so that they never change how a run goes.</summary>
    public Dice CosmeticDice { get; }

    public DebugLog Log { get; }

    public Analytics Analytics { get; }

    public Mixer Audio { get; } = new();

    /// <summary>The screenshots asked for; a window takes them once it has drawn the frame.</summary>
    public Queue<CaptureRequest> Captures { get; } = [];

    public InputState Input => field ??= new InputState(this);

    public UiSystem Ui => field ??= new UiSystem(this);

    public IAdvertService Adverts => adverts ??= Game.Adverts(this);

    public SettingsStore Store => Platform.Store;

    public IWallClock WallClock => Platform.WallClock;

    public Resources Resources => Game.Resources;

    /// <summary>How often a window may draw; the game's own frames are always sixty a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    public bool IsStrict => Platform.IsStrict;

    internal Scheduler Scheduler { get; }

    /// <summary>The one instance of a type that this run keeps, across all its scenes.</summary>
    public T Shared<T>() where T : class, new() => (T)(shared.TryGetValue(typeof(T), out var state) ? state : shared[typeof(T)] = new T());

    /// <summary>
    /// Raised on the app's thread as soon as a scene has been built, before it begins, so that whatever shows scenes can start
    /// readying this one's look while its rules start.
    /// </summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>Replaces the scene at the end of the frame; the last call of a frame wins.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>Builds a scene behind the running one and changes over a frame later.</summary>
    public SceneLoad LoadSceneInBackground(string name) => backgroundLoad = new SceneLoad(name);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (!Scene.IsRunning)
        {
            ChangeScene();
        }

        Time.Advance();
        Input.BeginFrame();
        if (Time.IsFlowing)
        {
            Scene.Run(Phase.PhysicsStep);
            Scene.Physics.Step();
        }

        Scene.Run(Phase.Frame);
        Scheduler.Tick();
        if (Time.IsFlowing)
        {
            Scene.Navigation.Step();
        }

        Scene.Run(Phase.Animate);
        Scene.Run(Phase.LateFrame);
        Scene.Run(Phase.Present);
        Scene.EndFrame();
        ChangeScene();
        Audio.Advance();
        Store.Commit();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        foreach (var entity in Scene.RootList.SelectMany(root => root.Tree()).ToArray())
        {
            Tell(entity, hasFocus, static (component, focus) => component.OnFocusChanged(focus));
        }
    }

    /// <summary>Says that content is wrongly wired: a log line for a player, a failure under test.</summary>
    public void ReportFault(string message)
    {
        if (IsStrict)
        {
            throw new InvalidOperationException($"{Scene.Name}: {message}");
        }

        Log.Write($"Fault in {Scene.Name}: {message}");
    }

    public void Dispose()
    {
        foreach (var survivor in Scene.End())
        {
            survivor.DestroyNow();
        }

        Store.Commit();
    }

    /// <summary>Calls every component of a live entity, enabled or not.</summary>
    internal void Tell<T>(Entity entity, T news, Action<Component, T> call)
    {
        foreach (var component in entity.Components)
        {
            if (!entity.IsLive)
            {
                return;
            }

            try
            {
                call(component, news);
            }
            catch (Exception error) when (!IsStrict)
            {
                Report(component, error);
            }
        }
    }

    internal void Report(Component component, Exception error) => Log.Write($"{component.GetType().Name} on {component.Entity} failed: {error}");

    private void ChangeScene()
    {
        // A running advert ends by itself, as watched or skipped, before the scene that started it goes.
        if (adverts is { IsShowing: true })
        {
            return;
        }

        if (nextScene is { } name)
        {
            (nextScene, backgroundLoad) = (null, null);
            if (Build(name) is { } scene)
            {
                Enter(scene);
            }
        }
        else if (backgroundLoad is { Built: { } built } load)
        {
            (backgroundLoad, load.Built, load.IsDone) = (null, null, true);
            Enter(built);
        }
        else if (backgroundLoad is { } waiting && (waiting.Built = Build(waiting.Name)) is null)
        {
            backgroundLoad = null;
        }
    }

    private Scene? Build(string name)
    {
        if (!Game.Scenes.TryGetValue(name, out var build))
        {
            ReportFault($"There is no scene named {name}");
            return null;
        }

        var scene = new Scene(this, name);
        build(scene);
        SceneBuilt?.Invoke(scene);
        return scene;
    }

    private void Enter(Scene scene)
    {
        var survivors = Scene.End();
        Scene = scene;
        scene.Begin(survivors);
    }
}
