/*
 * Moves a turret bullet forward each frame and resolves what it strikes. The cast covers exactly
 * the distance of the coming step, so a thin body between two frames is still hit. A player takes
 * scaled damage, the weak fence takes the plain amount, and anything else just gets the impact
 * effect.
 */
namespace Tobin.Game;

/// <summary>A bullet of the turret. It flies straight, and sweeps its path because it crosses more than a body's width in a frame.</summary>
public sealed class TurretBullet : Component
{
    private const float Damage = 15f;
    private const float Speed = 70f;
    private const float Radius = 0.12f;
    private const float ImpactSeconds = 2f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Player);

    public required Template impactEffect;

    /// <summary>
    /// Not used for steering; when it is missing or gone, the bullet removes itself without an
    /// impact effect.
    /// </summary>
    private Entity? target;

    public void Seek(Entity? newTarget) => target = newTarget;

    public void HitTarget()
    {
        var hero = Scene.Require<PlayerHealth>();
        // With difficulty 1.5 and a saved resistance of 0.8, the hero loses 1.5 × 0.8 × 15 = 18.
        // No saved resistance counts as 1.
        hero.TakeDamage(Difficulty.Saved(Store) * Store.GetFloat(SaveKeys.EnemyDamageResistance, 1f) * Damage);
        hero.Entity.Require<Player>().FlashRed();
        MissTarget();
    }

    public void MissTarget()
    {
        Scene.Spawn(impactEffect, Entity.Position, Entity.Rotation).Destroy(ImpactSeconds);
        Entity.Destroy();
    }

    protected override void OnFrame()
    {
        if (target is null or { IsGone: true })
        {
            Entity.Destroy();
            return;
        }

        // At 60 frames a second this is about 1.17 units.
        var step = Speed * Time.Delta;
        var hasHit = Physics.SphereCast(new Ray(Entity.Position, Entity.Forward), Radius, out var hit, step, Solid);
        // On a hit the bullet stops at the point of contact, so the impact effect appears there.
        Entity.Position += Entity.Forward * (hasHit ? hit.Distance : step);
        if (hasHit)
        {
            Strike(hit.Collider.Entity);
        }
    }

    private void Strike(Entity other)
    {
        if (other.Tag == Tags.Player)
        {
            HitTarget();
            return;
        }

        MissTarget();
        if (other.Name == EntityNames.WeakFence)
        {
            other.Get<WeakFence>()?.TakeDamage(Damage);
        }
    }
}
