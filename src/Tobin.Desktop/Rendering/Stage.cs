namespace Tobin.Desktop;

/// <summary>
/// What the renderer keeps about one scene: its merged scenery, and the shadows and ground darkening that are drawn only
/// once. When the view moves on or the scenery changes, a new set of those maps is drawn a step a frame behind the set that
/// is shown, and takes its place when it is whole, so that no one frame pays for all of it.
/// </summary>
internal sealed class Stage : IDisposable
{
    /// <summary>The frames over which the scenery's shadows are drawn.</summary>
    public const int ShadowSteps = 4;

    /// <summary>The frames over which the heights under the darkening are drawn.</summary>
    public const int HeightSteps = 2;

    /// <summary>The frames over which the heights are turned into the darkening, a band of it in each.</summary>
    public const int OcclusionSteps = 4;

    public const int BakeSteps = ShadowSteps + HeightSteps + OcclusionSteps;

    private const float ShadedReach = 72f;
    private const float LookAhead = 14f;
    private const int OcclusionSize = 1024;
    private const float TallestCaster = 30f;

    private readonly int mapSize;
    private readonly MapShelf? shelf;
    private readonly Maps[] maps = [new(), new()];
    private RenderTarget? heights;
    private int shown;
    private int? step;
    private Vector3? bakedAround;
    private Vector3? bakedUnder;

    /// <summary>
    /// Needs no window, so any thread may make one. Given a shelf, it takes its maps from there and leaves them there. Given
    /// scenery merged ahead, it uses that if it is what merging the scene's scenery now would give.
    /// </summary>
    public Stage(Scene scene, int shadowSize, MapShelf? shelf = null, MergedScenery? mergedAhead = null)
    {
        Scene = scene;
        this.shelf = shelf;
        var renderers = Tableau.Shown<MeshRenderer>(scene).FindAll(MergedScenery.Takes);
        Scenery = mergedAhead is not null && mergedAhead.IsMadeOf(renderers) ? mergedAhead : new MergedScenery(renderers);
        if (Scenery != mergedAhead)
        {
            mergedAhead?.Dispose();
        }

        mapSize = Scenery.Casters is { } casters ? Math.Clamp((int)(casters.Size.Length() * 128f), 512, shadowSize) : 4;
    }

    public Scene Scene { get; }

    public Peephole Peephole { get; } = new();

    public MergedScenery Scenery { get; }

    /// <summary>The shown maps: the scenery's shadows.</summary>
    public ShadowMap Shadow => Shadows(shown);

    /// <summary>The shown maps: the darkening where things meet the ground.</summary>
    public RenderTarget Occlusion => Occlusions(shown);

    /// <summary>The part of the world that the shown maps cover.</summary>
    public Bounds Baked { get; private set; }

    /// <summary>The part of the world that the maps being drawn will cover.</summary>
    public Bounds Baking { get; private set; }

    /// <summary>Whether a whole set of maps has been drawn yet.</summary>
    public bool HasMaps { get; private set; }

    /// <summary>The part of the world whose moving things cast shadows; by default, what is just ahead of the camera.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The maps being drawn: the scenery's shadows.</summary>
    public ShadowMap NextShadow => Shadows(1 - shown);

    /// <summary>The maps being drawn: the darkening.</summary>
    public RenderTarget NextOcclusion => Occlusions(1 - shown);

    /// <summary>The heights of the ground under the darkening being drawn, kept for the next time, since making it takes a while.</summary>
    public RenderTarget NextHeights => heights ??= new RenderTarget(NextOcclusion.Width, NextOcclusion.Height, 0, hasDepth: true);

    /// <summary>Which step of drawing the maps is due for this view, starting them afresh if they are out of date; null if none is.</summary>
    public int? NextStep(in Viewpoint view)
    {
        if (NeedsBaking(view))
        {
            step = 0;
        }

        return step;
    }

    /// <summary>Marks the due step drawn; after the last, the new maps are shown.</summary>
    public void StepDone()
    {
        step++;
        if (step < BakeSteps)
        {
            return;
        }

        (step, shown, Baked, HasMaps) = (null, 1 - shown, Baking, true);
    }

    /// <summary>
    /// Makes the maps that will be drawn next, if the stage is one that keeps its maps on a shelf, as those shown in play do,
    /// and there are none yet. Software GL takes longer to make a shadow map than to draw one, so the frame that starts
    /// drawing them again would otherwise pay for that. The window must be open.
    /// </summary>
    public void ReadyNextMaps()
    {
        if (shelf is not null)
        {
            _ = NextShadow;
            _ = NextOcclusion;
        }
    }

    public void Dispose()
    {
        Scenery.Dispose();
        heights?.Dispose();
        foreach (var set in maps)
        {
            if (shelf is null)
            {
                set.Shadow?.Dispose();
                set.Occlusion?.Dispose();
                continue;
            }

            if (set.Shadow is { } shadow)
            {
                shelf.Keep(mapSize, shadow);
            }

            if (set.Occlusion is { } occlusion)
            {
                shelf.Keep(occlusion);
            }
        }
    }

    /// <summary>Says whether the maps must be drawn (again) for this view, and if so settles what they will cover.</summary>
    private bool NeedsBaking(in Viewpoint view)
    {
        var hasChanged = Scene.IsRunning && Scenery.DropChanged();
        var center = Focus?.Center ?? view.Position + view.Forward.Flat() * LookAhead;
        var all = Scenery.Casters ?? default;
        var isCovered = bakedAround is { } around && (Baking == all || (center - around).Flat().Length() < ShadedReach / 2f);
        if (isCovered && !hasChanged && bakedUnder == Scene.Atmosphere?.ToSun)
        {
            return false;
        }

        var reach = MathF.Max(ShadedReach, (Focus?.Size.Length() ?? 0f) / 2f);
        var near = Bounds.Around(center, new Vector3(reach, Focus is null ? TallestCaster : reach, reach));
        Baking = new Bounds(Vector3.Clamp(all.Min, near.Min, near.Max), Vector3.Clamp(all.Max, near.Min, near.Max));
        (bakedAround, bakedUnder) = (center, Scene.Atmosphere?.ToSun);
        return true;
    }

    private ShadowMap Shadows(int set) => maps[set].Shadow ??= shelf?.Shadow(mapSize) ?? new ShadowMap(mapSize);

    private RenderTarget Occlusions(int set) => maps[set].Occlusion ??= shelf?.Occlusion(Math.Min(mapSize, OcclusionSize))
        ?? new RenderTarget(Math.Min(mapSize, OcclusionSize), Math.Min(mapSize, OcclusionSize), Gl.Rgba8, hasDepth: false);

    private sealed class Maps
    {
        public ShadowMap? Shadow { get; set; }

        public RenderTarget? Occlusion { get; set; }
    }
}
