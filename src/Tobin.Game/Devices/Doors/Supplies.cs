namespace Tobin.Game;

/// <summary>The crate of jelly that the hero defends.</summary>
public sealed class Supplies : Component
{
    public required Template explosionEffect;

    public void Explode()
    {
        this.PlaySound(SoundNames.Explosion);
        Scene.Spawn(explosionEffect, Entity.Position, Entity.Rotation);
    }
}
