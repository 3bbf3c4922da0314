namespace Tobin.Desktop;

/// <summary>
/// The lasting maps of stages that are gone, kept for the next stage that wants maps of the same size. Software GL takes as
/// long to make a fresh shadow map as to draw the scenery into it, and every level wants the same sizes, so a level's first
/// picture would otherwise pay for maps that the last one had just let go. Used on the drawing thread only.
/// </summary>
internal sealed class MapShelf : IDisposable
{
    private readonly List<(int Size, ShadowMap Map)> shadows = [];
    private readonly List<RenderTarget> occlusions = [];

    /// <summary>A kept shadow map of that size, or a new one; kept ones of other sizes are let go first.</summary>
    public ShadowMap Shadow(int size)
    {
        var index = shadows.FindIndex(kept => kept.Size == size);
        if (index >= 0)
        {
            var map = shadows[index].Map;
            shadows.RemoveAt(index);
            return map;
        }

        foreach (var (_, other) in shadows)
        {
            other.Dispose();
        }

        shadows.Clear();
        return new ShadowMap(size);
    }

    /// <summary>A kept darkening map of that size, or a new one; kept ones of other sizes are let go first.</summary>
    public RenderTarget Occlusion(int size)
    {
        var index = occlusions.FindIndex(kept => kept.Width == size);
        if (index >= 0)
        {
            var map = occlusions[index];
            occlusions.RemoveAt(index);
            return map;
        }

        foreach (var other in occlusions)
        {
            other.Dispose();
        }

        occlusions.Clear();
        return new RenderTarget(size, size, Gl.Rgba8, hasDepth: false);
    }

    public void Keep(int size, ShadowMap map) => shadows.Add((size, map));

    public void Keep(RenderTarget occlusion) => occlusions.Add(occlusion);

    public void Dispose()
    {
        foreach (var (_, map) in shadows)
        {
            map.Dispose();
        }

        foreach (var occlusion in occlusions)
        {
            occlusion.Dispose();
        }

        shadows.Clear();
        occlusions.Clear();
    }
}
