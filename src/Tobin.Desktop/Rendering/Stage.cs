namespace Tobin.Desktop;

/// <summary>What the renderer keeps about one scene: its merged scenery, and the shadows and ground darkening that are drawn only once.</summary>
internal sealed class Stage : IDisposable
{
    private const float ShadedReach = 72f;
    private const float LookAhead = 14f;
    private const int OcclusionSize = 1024;
    private const float TallestCaster = 30f;

    private readonly int mapSize;
    private Vector3? bakedAround;
    private Vector3? bakedUnder;

    /// <summary>Needs no window, so any thread may make one.</summary>
    public Stage(Scene scene, int shadowSize)
    {
        Scene = scene;
        Scenery = new MergedScenery(Tableau.Shown<MeshRenderer>(scene).FindAll(MergedScenery.Takes));
        mapSize = Scenery.Casters is { } casters ? Math.Clamp((int)(casters.Size.Length() * 128f), 512, shadowSize) : 4;
    }

    public Scene Scene { get; }

    public Peephole Peephole { get; } = new();

    public MergedScenery Scenery { get; }

    public ShadowMap Shadow => field ??= new ShadowMap(mapSize);

    public RenderTarget Occlusion => field ??= new RenderTarget(Math.Min(mapSize, OcclusionSize), Math.Min(mapSize, OcclusionSize), Gl.Rgba8, hasDepth: false);

    /// <summary>The part of the world that the maps cover.</summary>
    public Bounds Baked { get; private set; }

    /// <summary>The part of the world whose moving things cast shadows; by default, what is just ahead of the camera.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Says whether the maps must be drawn (again) for this view, and if so settles what they cover.</summary>
    public bool NeedsBaking(in Viewpoint view)
    {
        var hasChanged = Scene.IsRunning && Scenery.DropChanged();
        var center = Focus?.Center ?? view.Position + view.Forward.Flat() * LookAhead;
        var all = Scenery.Casters ?? default;
        var isCovered = bakedAround is { } around && (Baked == all || (center - around).Flat().Length() < ShadedReach / 2f);
        if (isCovered && !hasChanged && bakedUnder == Scene.Atmosphere?.ToSun)
        {
            return false;
        }

        var reach = MathF.Max(ShadedReach, (Focus?.Size.Length() ?? 0f) / 2f);
        var near = Bounds.Around(center, new Vector3(reach, Focus is null ? TallestCaster : reach, reach));
        Baked = new Bounds(Vector3.Clamp(all.Min, near.Min, near.Max), Vector3.Clamp(all.Max, near.Min, near.Max));
        (bakedAround, bakedUnder) = (center, Scene.Atmosphere?.ToSun);
        return true;
    }

    public void Dispose()
    {
        Scenery.Dispose();
        Shadow.Dispose();
        Occlusion.Dispose();
    }
}
