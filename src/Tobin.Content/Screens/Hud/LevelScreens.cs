namespace Tobin.Content;

/// <summary>The whole interface of a level, wired to the hero and the level's rules. Texts that only some levels need start hidden.</summary>
public sealed partial class LevelScreens
{
    private const int OverlayOrder = 10;
    private const int PauseOrder = 20;
    private readonly Scene scene;
    private readonly Entity objectives;

    private LevelScreens(Scene scene)
    {
        this.scene = scene;
        Canvas = scene.Canvas("LevelCanvas");
        Controls = new ControlPad(Canvas, Find<PlayerInputs>(), Find<PlayerController>());
        Hud = Canvas.Group("HUD");
        WaypointImage = Hud.Picture(null, Color.Clear).Named("WaypointMarker").At(Pin.Center, 0, 0, 84, 116).Hidden();
        WaypointImage.Entity.Tag = Tags.WayPointMarker;
        WaypointMeter = AddWaypointFace(WaypointImage);
        Status = new StatusDisplay(Hud);
        PauseButton = Hud.Group("PauseButtonHolder").IconButton("Pause", Icons.Pause, Tone.Quiet, Key.Escape).At(Pin.TopRight, -Theme.Margin, -20, 72, 70);
        PauseButton.Entity.Add(new ClickOnFocusLoss(PauseButton));
        LevelWindow = AddRank();

        objectives = Hud.Group("Objectives").At(Pin.TopLeft, 20, -156, 460, 200).Add(new Lineup { Gap = 8 }).Entity;
        WavesText = Objective("Waves", Icons.Flag, "WAVE ");
        CapturedText = Objective("Captured", Icons.Crate);
        DisarmedText = Objective("Disarmed", Icons.Bolt);
        ZombiesText = Objective("Zombies", Icons.Zombie);
        BunniesText = Objective("Bunnies", Icons.Bunny, "SAVED ");
        TimerText = Hud.Plate("", 42).Named("Timer").At(Pin.Top, 16, -30, 200, 52).Hidden();
        TimerText.Entity.Add<KeptClearOfMarker>();
        WaveCountdownPanel = Hud.Group("WaveCountdown").At(Pin.Center, 0, 122, 700, 44).PopsIn();
        WaveCountdownText = WaveCountdownPanel.Plate("", 28, Theme.Gold).Hidden();
        WaveCountdownText.Style = Theme.Heavy with { Capitals = false };
        CheckpointNotice = Notice(Hud, "CheckpointNotice", Icons.Flag, "CHECKPOINT", Tone.Good, Pin.Left);

        CinematicBars = Canvas.Group("CinematicBars").Add(new CinematicBars());
        CountdownText = Canvas.Banner("", 190).Named("Countdown").At(Pin.Center, 0, 70, 940, 240).Punchy(0.5f);
        Overlay = scene.Canvas("Overlay", OverlayOrder);

        var pauseCanvas = scene.Canvas("PauseCanvas", PauseOrder);
        PauseMenu = pauseCanvas.Group("PauseMenu").Add(new PauseMenu());
        PausePanel = new PausePanel(PauseMenu.Entity, PauseMenu);
        SkullPanel = pauseCanvas.Group("SkullPanel");
        SkullManager = SkullDisplay.Add(SkullPanel, scene.Add("SkullManager"));
        pauseCanvas.OpensFromDark();
    }

    /// <summary>The lowest layer, which holds the HUD, the controls and the letterbox.</summary>
    public Entity Canvas { get; }

    /// <summary>The layer for pop-ups and title cards, between the HUD and the pause panel.</summary>
    public Entity Overlay { get; }

    public Entity Hud { get; }

    public StatusDisplay Status { get; }

    public ControlPad Controls { get; }

    public Button PauseButton { get; }

    public PauseMenu PauseMenu { get; }

    public PausePanel PausePanel { get; }

    public LevelWindow LevelWindow { get; }

    public Entity SkullPanel { get; }

    public SkullManager SkullManager { get; }

    public CinematicBars CinematicBars { get; }

    public Label CountdownText { get; }

    public Image WaypointImage { get; }

    public Entity WaypointMarker => WaypointImage.Entity;

    public Label WaypointMeter { get; }

    public Image CheckpointNotice { get; }

    public Label WavesText { get; }

    public Label ZombiesText { get; }

    public Label CapturedText { get; }

    public Label DisarmedText { get; }

    public Label BunniesText { get; }

    public Entity BunnyPanel => BunniesText.Entity;

    public Label TimerText { get; }

    public Entity WaveCountdownPanel { get; }

    public Label WaveCountdownText { get; }

    /// <summary>Builds the interface for the hero and the level's rules that the scene holds already.</summary>
    public static LevelScreens Add(Scene scene)
    {
        var screens = new LevelScreens(scene);
        screens.WirePause();
        screens.WireHero();
        screens.WireLevel();
        screens.AddHealthPackOffer();
        return screens;
    }

    /// <summary>Adds a hidden line to the list of goals under the rank.</summary>
    public Label Objective(string name, Sprite icon, string prefix = "")
    {
        var line = objectives.Plate("", 24, align: TextAlign.Left).Named(name).At(Pin.TopLeft, 62, 0, 420, 44).Hidden();
        line.Prefix = prefix;
        line.BackingMargin = new Vector2(20, 5);
        line.Entity.SlidesIn(-60, 0).Picture(icon).At(Pin.Left, -58, 0, 50, 50);
        line.Entity.Add<KeptClearOfMarker>();
        return line;
    }

    private static Label AddWaypointFace(Image marker)
    {
        // The marker's own rectangle is what is kept on the screen, so it must hold both the pin and the distance.
        marker.Entity.Picture(Icons.Waypoint).At(Pin.Center, 0, 0, 56, 56).Entity.Add(new Sway { Travel = new Vector2(0, 3) });
        return marker.Entity.Text("", 23, style: Theme.Outlined).At(Pin.Top, 0, 0, 120, 28);
    }

    private static Image Notice(Entity parent, string name, Sprite icon, string text, Tone tone, Pin side)
    {
        var notice = parent.Picture(Theme.Face(tone)).Named(name).At(side, side == Pin.Left ? 48 : -Theme.Margin, 20, 320, 66).Hidden();
        notice.Entity.PopsIn().Picture(icon).At(Pin.Left, -26, 4, 88, 88);
        notice.Entity.Heading(text, 34).Inset(62, 2, 16, 8);
        return notice;
    }

    // The rank must be counted while the HUD is hidden, so its window is not part of it.
    private LevelWindow AddRank()
    {
        var holder = Canvas.Group("Rank").Add(new ShownWith(Hud)).Entity;
        var window = holder.RankWindow().At(Pin.TopLeft, 20, -84, 240, 56);
        window.rankUpImage = Notice(holder, "NewRank", Icons.Rank, "NEW RANK", Tone.Special, Pin.Right).Entity;
        window.rankUpImage.RequireChild("Text").Name = EntityNames.RankText;
        return window;
    }

    private T? Find<T>()
        where T : class => scene.Scan<T>().FirstOrDefault();
}
