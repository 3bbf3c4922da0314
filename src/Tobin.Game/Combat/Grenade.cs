namespace Tobin.Game;

/// <summary>A thrown grenade: its fuse, and what its blast does to everything nearby.</summary>
public sealed class Grenade : Component
{
    private const float BarrierForce = 3000f;
    private const float HeroShake = 5f;
    private const float LethalBlastShare = 0.25f;
    private const float BurstHeight = 1.2f;
    private const float LingerSeconds = 0.5f;
    private const float EffectLifetime = 5f;

    public float delay = 3f;
    public float radius = 5f;
    public float explosionForce = 700f;
    public float enemyDamage = 200f;
    public float surpressedDamage = 100f;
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
        if (countdown <= 0f)
        {
            Explode(Entity.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.GrenadeDetector)
        {
            Explode(other.Entity.Position);
        }
    }

    private void Explode(Vector3 centre)
    {
        if (hasExploded)
        {
            return;
        }

        hasExploded = true;
        Show(explosionEffect, Entity.Position);
        Entity.Get<MeshRenderer>()?.Enabled = false;
        foreach (Entity thing in ThingsInBlast())
        {
            Blast(thing, centre);
        }

        StartRoutine(WaitDestroy());
    }

    private List<Entity> ThingsInBlast()
    {
        var things = new List<Entity>();
        foreach (Collider collider in Physics.OverlapSphere(Entity.Position, radius))
        {
            if (collider.Entity.Parent?.Parent is { } grandparent)
            {
                things.Add(grandparent);
            }

            things.Add(collider.Entity);
        }

        return [.. things.Distinct()];
    }

    private void Blast(Entity thing, Vector3 centre)
    {
        float share = 1f - Vector3.Distance(thing.Position, centre) / radius;
        thing.Get<Body>()?.AddExplosionForce(explosionForce, Entity.Position, radius);
        if (thing.Get<EnemyAgent>() is { } zombie && thing.Tag != Tags.DeadEnemy)
        {
            HurtZombie(zombie, share);
        }

        if (thing.Tag == Tags.Student)
        {
            Show(explodingDeathEffect, thing.Position + Entity.Up * BurstHeight);
            thing.Destroy();
        }

        if (thing.Get<PlayerHealth>() is { } hero && share > 0f)
        {
            HurtHero(hero, playerDamage * share);
        }

        if (thing.Get<BarrierController>() is { } barrier)
        {
            Topple(barrier);
        }

        thing.Get<Bomb>()?.ExplosionDamage(thing.Position);
        thing.Get<EvilBunnyController>()?.TakeDamage(enemyDamage);
        thing.Get<Turret>()?.TakeDamage(surpressedDamage);
        if (thing.Get<ForceField>() is { } field && TurretShield.Includes(field))
        {
            field.TakeDamage(surpressedDamage);
        }
    }

    private void HurtZombie(EnemyAgent zombie, float share)
    {
        float damage = share * (zombie.Entity.Tag is Tags.SummonEnemy or Tags.BigEnemy ? surpressedDamage : enemyDamage);
        if (damage <= 0f)
        {
            return;
        }

        Store.AddInt(SaveKeys.GrenadeDamageDealt, (int)damage);
        if (zombie.Entity.Get<Summon>() is not { isUsingForceField: true })
        {
            zombie.TakeDamage(damage, Entity.Forward);
            zombie.FlashRed();
        }
    }

    private void HurtHero(PlayerHealth hero, float damage)
    {
        if (damage < hero.currentHealth)
        {
            hero.TakeDamage((int)damage * Store.GetFloat(SaveKeys.HazardResistance, 1f));
        }
        else if (hero.currentHealth >= 1f)
        {
            hero.TakeDamage(hero.currentHealth * LethalBlastShare);
        }

        hero.Entity.Get<Player>()?.FlashRed();
        Entity.Get<ShakeSource>()?.Emit(HeroShake);
    }

    private void Topple(BarrierController barrier)
    {
        int level = Scene.LevelNumber();
        if (level is 4 or 5)
        {
            return;
        }

        barrier.SetKinematic(false);
        barrier.AddExplosionForce(BarrierForce, barrier.Entity.Position, radius);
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
