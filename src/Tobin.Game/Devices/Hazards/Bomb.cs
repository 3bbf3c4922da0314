namespace Tobin.Game;

/// <summary>A blinking explosive that hurts whoever is near, throws barricades and sets off its neighbours.</summary>
public sealed class Bomb : BlinkingDevice
{
    private const float EnemyDamage = 200f;
    private const float SurpressedDamage = 100f;
    private const float SpareHeroShare = 0.25f;
    private const float ShakeForce = 5f;

    public required Template explosionEffect;
    public required Template explodingDeathEffect;
    public required float radius;
    public float explosionForce = 1400f;
    public Entity? gameOverExplosion;

    private bool hasExploded;

    private float PlayerDamage => Entity.Tag == Tags.AttachedBomb
        ? Entity.Root.Tag == Tags.EvilBunny ? 25f : 60f
        : Entity.Name == EntityNames.GameOverBomb ? 10000f : 200f;

    /// <summary>Explodes and hurts; the damage falls off from <paramref name="location"/>.</summary>
    public void ExplosionDamage(Vector3 location)
    {
        if (hasExploded) return;
        Explode();
        foreach (var victim in Victims()) Blast(victim, location);
    }

    /// <summary>The bang alone, which hurts nobody.</summary>
    public void Explode()
    {
        if (hasExploded) return;
        hasExploded = true;
        if (Entity.Get<ObjectLockOn>() is { } lockOn && lockOn.GetIsLockedOn()) lockOn.Reset();
        this.PlaySound(SoundNames.Explosion);
        Scene.Spawn(explosionEffect, Entity.Position, Entity.Rotation).Destroy(1f);
        StopFlash();
        Entity.Active = false;
        TellTutorials();
    }

    public void Disarm()
    {
        StopFlash();
        Entity.Layer = Layers.Default;
        Entity.Get<BoxCollider>()?.Enabled = false;
    }

    public void EnableGameOverExplosion() => gameOverExplosion?.Active = true;

    public float GetDamage() => PlayerDamage * this.HazardResistance();

    protected override void OnStart() => StartBlink();

    private void TellTutorials()
    {
        if (Scene.LevelNumber() == 1)
        {
            App.SendOnce(EventNames.Tutorial_01_Step_07B_Complete, SaveKeys.HasTutorial_01_Step_07BCustomEventBeenSent);
            Scene.Find<TutorialManager>()?.SetExplodingBarrelWayPointActive();
        }

        if (Entity.Name == EntityNames.DougBomb && Store.GetFlag(SaveKeys.TutorialActive(2)))
        {
            App.SendOnce(EventNames.Lv_2_DougBombExploded, SaveKeys.HasLv_2_DougBombExplodedEventBeenSent);
        }
    }

    private List<Entity> Victims()
    {
        List<Entity> victims = [];
        foreach (var collider in Physics.OverlapSphere(Entity.Position, radius))
        {
            if (collider.Entity.Parent?.Parent is { } grandparent) victims.Add(grandparent);
            victims.Add(collider.Entity);
        }

        return [.. victims.Distinct()];
    }

    private void Blast(Entity victim, Vector3 location)
    {
        var share = DeviceServices.FallOff(location, victim.Position, radius);
        victim.Get<Body>()?.AddExplosionForce(explosionForce, Entity.Position, radius);
        if (victim.Get<EnemyAgent>() is { } zombie && share > 0f) HurtZombie(zombie, share);
        if (victim.Tag == Tags.Student)
        {
            Scene.Spawn(explodingDeathEffect, victim.Position + Entity.Up * 1.2f, Entity.Rotation);
            victim.Destroy();
        }

        if (victim.Get<PlayerHealth>() is { } hero && share > 0f) HurtHero(hero, PlayerDamage * share);
        if (victim.Get<BarrierController>() is { } barricade) Throw(barricade);
        if (victim.Tag != Tags.S_23Bomb) victim.Get<Bomb>()?.ExplosionDamage(victim.Position);
        victim.Get<EvilBunnyController>()?.TakeDamage(EnemyDamage);
    }

    private void HurtZombie(EnemyAgent zombie, float share)
    {
        var tag = zombie.Entity.Tag;
        if (tag == Tags.DeadEnemy) return;
        if (tag == Tags.SummonEnemy && zombie.Entity.Get<Summon>() is { isUsingForceField: true }) return;
        zombie.TakeDamage(share * (tag is Tags.SummonEnemy or Tags.BigEnemy ? SurpressedDamage : EnemyDamage), Entity.Forward);
        zombie.FlashRed();
    }

    /// <summary>A blast never kills the hero: one that would takes a quarter of what he has left.</summary>
    private void HurtHero(PlayerHealth hero, float damage)
    {
        var health = hero.GetHealth();
        if (damage < health) hero.TakeDamage(MathF.Truncate(damage) * this.HazardResistance());
        else if (health >= 1f) hero.TakeDamage(health * SpareHeroShare);
        hero.Entity.Require<Player>().FlashRed();
        this.ShakeCamera(ShakeForce);
    }

    private void Throw(BarrierController barricade)
    {
        barricade.SetKinematic(false);
        if (Scene.LevelNumber() != 1)
        {
            barricade.AddExplosionForce(3000f, barricade.Entity.Position, 5f);
            return;
        }

        barricade.SwapBoxesForHull();
        barricade.AddExplosionForce(9000f, barricade.Entity.Position, 20f);
    }
}
