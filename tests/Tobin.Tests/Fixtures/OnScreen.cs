namespace Tobin.Tests;

/// <summary>Where things of the 3D scene fall on the screen, to hold them against the panels in front.</summary>
public static class OnScreen
{
    /// <summary>Screens of 4:3, 16:9 and 21:9, at a height of 720, for a theory's member data.</summary>
    public static TheoryData<int, int> Shapes => new() { { 960, 720 }, { 1280, 720 }, { 1680, 720 } };

    /// <summary>The pixels, left to right, that the boxes round a thing's parts cover: a little more than is drawn.</summary>
    public static (float Left, float Right) Span(this Headless game, string name)
    {
        var camera = game.Scene.Require<Camera>();
        var across = Find(game, name).GetAllInChildren<Renderer>()
            .Select(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix))
            .SelectMany(box => Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z)))
            .Select(corner => camera.WorldToScreen(corner).X)
            .ToList();
        return (across.Min(), across.Max());
    }

    /// <summary>The pixels that the boxes round a thing's parts cover, from the bottom left as the interface's are: a little more than is drawn.</summary>
    public static Box2 Outline(this Headless game, string name)
    {
        var camera = game.Scene.Require<Camera>();
        return Box2.Around(Find(game, name).GetAllInChildren<Renderer>()
            .Select(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix))
            .SelectMany(box => Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z)))
            .Select(corner => camera.WorldToScreen(corner) is var point ? new Vector2(point.X, point.Y) : default));
    }

    /// <summary>The pixels, left to right, over which the joints of a figure and of all that it holds lie: a little less than is drawn.</summary>
    public static (float Left, float Right) JointSpan(this Headless game, string name)
    {
        var camera = game.Scene.Require<Camera>();
        var across = Find(game, name).Tree().Where(part => part.Active).Select(part => camera.WorldToScreen(part.Position).X).ToList();
        return (across.Min(), across.Max());
    }

    /// <summary>The pixels that an element of the interface covers.</summary>
    public static Box2 Box(this Headless game, string name) => game.App.Ui.PlacementOf(game.Scene.FindNamed(name)).ScreenBounds;

    private static Entity Find(Headless game, string name) => game.Scene.FindNamed(name) ?? throw new InvalidOperationException($"There is no {name}.");
}
