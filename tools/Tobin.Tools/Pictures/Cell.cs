using Tobin.Desktop;

namespace Tobin.Tools;

/// <summary>One picture on a sheet. What it builds stands on a floor under a plain sky, with the game's rules and physics held still.</summary>
internal sealed record Cell(string Label, Action<Scene> Build)
{
    private static readonly Atmosphere Daylight = new() { FogStart = 2000f, FogEnd = 4000f, Horizon = Color.Hex(0xB4BCC4), CloudCover = 0f };

    /// <summary>The compass direction it is seen from: 0 shows a model's front, 90 its right side.</summary>
    public float Yaw { get; init; } = 30f;

    /// <summary>Degrees above the horizon that it is seen from.</summary>
    public float Elevation { get; init; } = 15f;

    /// <summary>How long animators and effects play first.</summary>
    public float Seconds { get; init; } = Time.RealDelta;

    /// <summary>What must fit in the picture; by default, everything.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>An exact view. A scene that sets an atmosphere of its own gets no floor, and is seen by its camera if it has one.</summary>
    public Viewpoint? View { get; init; }

    public Color Floor { get; init; } = Color.Hex(0x9AA0A2);

    private Func<Screen, int, int, Snapshot>? Photographer { get; init; }

    public static Cell Of(Template model) => new(model.Name, scene => scene.Place(model));

    /// <summary>What the player sees, interface and all, of a game that has been played to some point; or a level's plan.</summary>
    public static Cell OfGame(string label, Func<Headless> play, bool asPlan = false) => new(label, _ => { })
    {
        Photographer = (screen, width, height) =>
        {
            using var game = play();
            return screen.Photograph(game.Scene, width, height, asPlan ? ShotTool.Plan(game.Scene, (float)width / height) : null);
        },
    };

    public IEnumerable<Cell> Strip(int frames)
    {
        var moments = Enumerable.Range(0, frames).Select(frame => this with { Seconds = MathF.Max(Time.RealDelta, Seconds * frame / (frames - 1f)) }).ToList();
        var focus = Focus ?? moments.Select(moment => Tableau.Extent(moment.Pose())).Aggregate((all, one) => all.Including(one));
        return moments.Select((moment, frame) => moment with { Focus = focus, Label = frame == 0 ? Label : $"{moment.Seconds:0.00} s" });
    }

    public Snapshot Take(Screen screen, int width, int height)
    {
        if (Photographer is not null)
        {
            return Photographer(screen, width, height);
        }

        var scene = Pose();
        if (scene.Atmosphere is not null && View is null && scene.Find<Camera>() is not null)
        {
            return screen.Photograph(scene, width, height);
        }

        var extent = Focus ?? Tableau.Extent(scene);
        var view = View ?? Viewpoint.Framing(Focus is null ? Tableau.Outline(scene) : Tableau.Corners(extent),
            Yaw, Elevation, (float)width / height, Focus is null ? 1.12f : 1f);
        var shaded = View is null ? extent.Grown(extent.Size.Length() * 0.2f) : Focus;
        if (scene.Atmosphere is null)
        {
            scene.Atmosphere = Daylight with { SunYaw = Yaw + 45f };
            AddFloor(scene, MathF.Min(0f, Tableau.Extent(scene).Min.Y) - 0.002f, 10f * MathF.Max(extent.Size.Length(), 1f));
        }

        return screen.Photograph(scene, width, height, new Framing { View = view, Focus = shaded });
    }

    private Scene Pose() => Tableau.Build(Label, Build + HoldRulesStill, Seconds, TobinGame.Definition.Resources);

    private static void HoldRulesStill(Scene scene)
    {
        foreach (var component in scene.Scan<Component>())
        {
            if (component is Body body)
            {
                body.IsKinematic = true;
            }

            if (component is NavAgent || component.GetType().Assembly == typeof(Loader).Assembly)
            {
                component.Enabled = false;
            }
        }
    }

    private void AddFloor(Scene scene, float height, float reach)
    {
        Vertex Corner(float x, float z) => new(new Vector3(x * reach, height, z * reach), Vector3.UnitY, Floor);
        var mesh = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, 1), Corner(1, -1)]);
        scene.Add("Floor").Add(new MeshRenderer { Mesh = mesh, IsStatic = true, CastsShadow = false });
    }
}
