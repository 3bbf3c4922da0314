/*
 * Plays the bang, spawns the effect at the doorway and shakes the camera; the harm is dealt by
 * ExplodingEntranceTrigger, which calls Explode.
 */
namespace Tobin.Game;

/// <summary>A booby-trapped doorway.</summary>
public sealed class ExplodingEntrance : Component
{
    private const float ShakeForce = 20f;

    public required Template explosionEffect;

    public void Explode()
    {
        this.PlaySound(SoundNames.Explosion);
        Scene.Spawn(explosionEffect, Entity.Position, Entity.Rotation);
        this.ShakeCamera(ShakeForce);
    }
}
