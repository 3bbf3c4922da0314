namespace Tobin.Game;

/// <summary>Sends a broken barricade or fence flying.</summary>
internal static class Wreckage
{
    /// <summary>The blast that knocks a barricade or a fence over, from its own middle.</summary>
    public const float KnockForce = 3000f;
    public const float KnockReach = 5f;

    public static void Fling(Entity wreck, float force, Vector3 position, float radius)
    {
        // Wherever the wreck lands, it must not go on barring the way or stopping shots.
        wreck.Layer = Layers.Debris;
        wreck.Require<Body>().AddExplosionForce(force, position, radius);
    }
}
