/*
 * Bursts once, either by touch through Explode or by the fuse in ExplodeTimer, both of which start
 * from the same hasBurst check. Burst does the rest: sound, effect, removal and, if a hero is in
 * reach, damage, flash and shake. Only the touch pushes loose bodies.
 */
namespace Tobin.Game;

/// <summary>The barrel that falls off a wheelbarrow: it bursts after two seconds, or when the hero touches it.</summary>
public sealed class AcidBarrel : BlinkingDevice
{
    private const float Radius = 10f;
    private const float ExplosionForce = 700f;
    private const float Damage = 50f;
    private const float FuseSeconds = 2f;
    private const float ShakeForce = 5f;
    private const float EffectLifetime = 1f;

    public required Template acidExplosionEffect;

    private bool hasBurst;

    /// <summary>The burst at a touch, which also pushes loose things.</summary>
    public void Explode()
    {
        if (hasBurst)
        {
            return;
        }

        foreach (var collider in Physics.OverlapSphere(Entity.Position, Radius))
        {
            collider.Entity.Get<Body>()?.AddExplosionForce(ExplosionForce, Entity.Position, Radius);
        }

        // A touch with no PlayerHealth within 10 units pushes things but does not burst the
        // barrel, which is then left to the fuse.
        if (HeroInReach() is { } hero)
        {
            Burst(hero);
        }
    }

    protected override void OnStart()
    {
        StartBlink();
        StartRoutine(nameof(ExplodeTimer), ExplodeTimer());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
        {
            Explode();
        }
    }

    private IEnumerable<Wait> ExplodeTimer()
    {
        yield return Wait.Seconds(FuseSeconds);
        // The touch may have come first. Unlike the touch, the fuse bursts the barrel even when
        // nobody is in reach.
        if (!hasBurst)
        {
            Burst(HeroInReach());
        }
    }

    private PlayerHealth? HeroInReach()
    {
        foreach (var collider in Physics.OverlapSphere(Entity.Position, Radius))
        {
            if (collider.Entity.Get<PlayerHealth>() is { } hero)
            {
                return hero;
            }
        }

        return null;
    }

    private void Burst(PlayerHealth? hero)
    {
        // Set before anything else, so that a later touch or the fuse finds the barrel spent.
        hasBurst = true;
        this.PlaySound(SoundNames.Explosion);
        Scene.Spawn(acidExplosionEffect, Entity.Position).Destroy(EffectLifetime);
        Entity.Destroy();
        if (hero is null)
        {
            return;
        }

        // The saved difficulty is itself a factor here. With a resistance of 0.5 the damage is 25
        // times that number.
        hero.TakeDamage(Difficulty.Saved(Store) * (this.HazardResistance() * Damage));
        hero.Entity.Require<Player>().FlashGreen();
        this.ShakeCamera(ShakeForce);
    }
}
