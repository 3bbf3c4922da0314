namespace Tobin.Tests;

/// <summary>Where things of the 3D scene fall on the screen, to hold them against the panels in front.</summary>
public static class OnScreen
{
    /// <summary>The pixels, left to right, over which a thing and all that it holds and wears are drawn.</summary>
    public static (float Left, float Right) Span(this Headless game, string name)
    {
        var camera = game.Scene.Require<Camera>();
        var thing = game.Scene.FindNamed(name) ?? throw new InvalidOperationException($"There is no {name}.");
        var across = thing.GetAllInChildren<Renderer>()
            .Select(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix))
            .SelectMany(box => new[] { box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X } })
            .Select(corner => camera.WorldToScreen(corner).X)
            .ToList();
        return (across.Min(), across.Max());
    }

    /// <summary>The pixels that an element of the interface covers.</summary>
    public static Box2 Box(this Headless game, string name) => game.App.Ui.PlacementOf(game.Scene.FindNamed(name)).ScreenBounds;
}
