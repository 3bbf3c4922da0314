namespace Tobin.Game;

/// <summary>Sends a broken barricade or fence flying.</summary>
internal static class Wreckage
{
    public static void Fling(Entity wreck, float force, Vector3 position, float radius)
    {
        // Wherever the wreck lands, it must not go on barring the way or stopping shots.
        wreck.Layer = Layers.Debris;
        wreck.Require<Body>().AddExplosionForce(force, position, radius);
    }
}
