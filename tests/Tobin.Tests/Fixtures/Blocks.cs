namespace Tobin.Tests;

/// <summary>Bare solids for physics and navigation fixtures.</summary>
internal static class Blocks
{
    public static Entity Block(this Scene scene, string name, Vector3 center, Vector3 size, int layer = Layers.Default, bool isTrigger = false)
    {
        var entity = scene.Add(name, center);
        entity.Layer = layer;
        entity.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return entity;
    }

    public static void Floor(this Scene scene, float side = 40f) => scene.Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(side, 1f, side));

    /// <summary>A ramp from z 2 to 8 up to a deck 3 high that reaches to z 14, both 4 wide.</summary>
    public static void RampAndDeck(this Scene scene)
    {
        scene.Add("Ramp").Add(new HullCollider { Points = [new(-2, 0, 2), new(2, 0, 2), new(-2, 0, 8), new(2, 0, 8), new(-2, 3, 8), new(2, 3, 8)] });
        scene.Block("Deck", new Vector3(0f, 2.85f, 11f), new Vector3(4f, 0.3f, 6f));
    }
}
