/*
 * Counts down from its delay and explodes at zero, or earlier when it enters a trigger tagged as a
 * grenade detector. Both paths lead to Explode, which acts once: it shows the effect, hides the
 * mesh and hands each victim to Blast. The entity itself stays until WaitDestroy removes it after
 * a short linger.
 */
namespace Tobin.Game;

/// <summary>A thrown grenade: its fuse, and what its blast does to everything nearby.</summary>
public sealed class Grenade : Component
{
    private const float BurstHeight = 1.2f;
    private const float LingerSeconds = 0.5f;
    private const float EffectLifetime = 5f;

    public float delay = 3f;
    public float radius = 5f;
    public float explosionForce = 700f;
    public float playerDamage = 200f;
    public Template? explosionEffect;
    public Template? explodingDeathEffect;

    private float countdown;

    public bool hasExploded { get; private set; }

    public void Throw(Vector3 velocity)
    {
        Entity.Require<Body>().AddForce(velocity, ForceKind.Impulse);
        Shared<ThrowGrenade.Statics>().isThrowingGrenade = false;
    }

    protected override void OnStart() => countdown = delay;

    protected override void OnFrame()
    {
        countdown -= Time.Delta;
        // This stays true on the frames after the explosion, while the entity lingers, so Explode
        // has to turn repeat calls away.
        if (countdown <= 0f)
        {
            Explode(Entity.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.GrenadeDetector)
        {
            // The blast is measured from the detector here, not from the grenade, which changes
            // the share of damage that victims get.
            Explode(other.Entity.Position);
        }
    }

    private void Explode(Vector3 centre)
    {
        if (hasExploded)
        {
            return;
        }

        // Set before the victims are handled, so that any call that comes back during the blast
        // returns at once.
        hasExploded = true;
        Show(explosionEffect, Entity.Position);
        Entity.Get<MeshRenderer>()?.Enabled = false;
        foreach (var thing in Blasts.Victims(this, radius))
        {
            Blast(thing, centre);
        }

        StartRoutine(WaitDestroy());
    }

    private void Blast(Entity thing, Vector3 centre)
    {
        var share = Blasts.FallOff(centre, thing.Position, radius);
        thing.Get<Body>()?.AddExplosionForce(explosionForce, Entity.Position, radius);
        if (thing.Get<EnemyAgent>() is { } zombie)
        {
            // The cast drops the fraction before the sum is saved: 49.8 damage adds 49.
            Store.AddInt(SaveKeys.GrenadeDamageDealt, (int)Blasts.HurtZombie(this, zombie, share));
        }

        if (thing.Tag == Tags.Student)
        {
            Show(explodingDeathEffect, thing.Position + Entity.Up * BurstHeight);
            thing.Destroy();
        }

        if (thing.Get<PlayerHealth>() is { } hero)
        {
            Blasts.HurtHero(this, hero, playerDamage * share);
        }

        if (thing.Get<BarrierController>() is { } barrier)
        {
            Topple(barrier);
        }

        thing.Get<Bomb>()?.ExplosionDamage(thing.Position);
        thing.Get<EvilBunnyController>()?.TakeDamage(Blasts.enemyDamage);
        thing.Get<Turret>()?.TakeDamage(Blasts.surpressedDamage);
        if (thing.Get<ForceField>() is { } field && TurretShield.Includes(field))
        {
            field.TakeDamage(Blasts.surpressedDamage);
        }
    }

    private void Topple(BarrierController barrier)
    {
        var level = Scene.LevelNumber();
        // Barriers in levels 4 and 5 stay standing whatever hits them.
        if (level is 4 or 5)
        {
            return;
        }

        // The body must stop being kinematic first, since a kinematic body ignores forces.
        barrier.SetKinematic(false);
        barrier.AddExplosionForce(Wreckage.KnockForce, barrier.Entity.Position, radius);
        // Only when the saved progress is also at level 3, so a replay after getting further
        // leaves the zone alone.
        if (level == 3 && Store.GetInt(SaveKeys.LevelReached, 0) == 3)
        {
            Scene.Find<GameManager>()?.SetHitMeZoneActive(false);
        }
    }

    private void Show(Template? effect, Vector3 position)
    {
        if (effect is not null)
        {
            Scene.Spawn(effect, position, Quaternion.Identity).Destroy(EffectLifetime);
        }
    }

    private IEnumerable<Wait> WaitDestroy()
    {
        yield return Wait.Seconds(LingerSeconds * Time.Scale);
        Entity.Destroy();
    }
}
