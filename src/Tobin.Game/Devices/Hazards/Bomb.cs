/*
 * Goes off once, either as a harmless bang through Explode or with harm through ExplosionDamage,
 * which runs Explode and then passes each entity from Blasts.Victims to Blast. There a victim is
 * treated by the components and tags it carries, so several branches may apply to one entity.
 * Another bomb among the victims runs its own ExplosionDamage, which is how a chain spreads. The
 * shared hasExploded flag ends that chain and makes later calls do nothing.
 */
namespace Tobin.Game;

/// <summary>A blinking explosive that hurts whoever is near, throws barricades and sets off its neighbours.</summary>
public sealed class Bomb : BlinkingDevice
{
    private const float BunnyBombDamage = 25f;
    private const float AttachedBombDamage = 60f;
    private const float GameOverBombDamage = 10000f;
    private const float PlainBombDamage = 200f;
    private const float BurstHeight = 1.2f;
    private const float EffectLifetime = 1f;

    // The first level's barricade is a wall of boxes, which a bomb throws harder and further.
    private const float TutorialBarricadeForce = 9000f;
    private const float TutorialBarricadeReach = 20f;

    public required Template explosionEffect;
    public required Template explodingDeathEffect;
    public required float radius;
    public float explosionForce = 1400f;
    public Entity? gameOverExplosion;

    private bool hasExploded;

    /// <summary>
    /// An attached bomb is told by its tag and does 25 on the evil bunny's body or 60 elsewhere;
    /// any other is told by its name. With a fall-off share of 0.5, a plain bomb passes 200 * 0.5 =
    /// 100 to HurtHero.
    /// </summary>
    private float PlayerDamage => Entity.Tag == Tags.AttachedBomb
        ? Entity.Root.Tag == Tags.EvilBunny ? BunnyBombDamage : AttachedBombDamage
        : Entity.Name == EntityNames.GameOverBomb ? GameOverBombDamage : PlainBombDamage;

    /// <summary>Explodes and hurts; the damage falls off from <paramref name="location"/>.</summary>
    public void ExplosionDamage(Vector3 location)
    {
        if (hasExploded)
        {
            return;
        }

        // Must come before the loop: it raises hasExploded, so two bombs within each other's reach
        // cannot set each other off without end.
        Explode();
        foreach (var victim in Blasts.Victims(this, radius))
        {
            Blast(victim, location);
        }
    }

    /// <summary>The bang alone, which hurts nobody.</summary>
    public void Explode()
    {
        if (hasExploded)
        {
            return;
        }

        hasExploded = true;
        if (Entity.Get<ObjectLockOn>() is { } lockOn && lockOn.GetIsLockedOn())
        {
            lockOn.Reset();
        }

        this.PlaySound(SoundNames.Explosion);
        Scene.Spawn(explosionEffect, Entity.Position, Entity.Rotation).Destroy(EffectLifetime);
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

        if (Entity.Name == EntityNames.DougBomb && Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Hat)))
        {
            App.SendOnce(EventNames.Lv_2_DougBombExploded, SaveKeys.HasLv_2_DougBombExplodedEventBeenSent);
        }
    }

    private void Blast(Entity victim, Vector3 location)
    {
        // The share is measured from location, but the push below starts at the bomb's own
        // position.
        var share = Blasts.FallOff(location, victim.Position, radius);
        victim.Get<Body>()?.AddExplosionForce(explosionForce, Entity.Position, radius);
        if (victim.Get<EnemyAgent>() is { } zombie)
        {
            Blasts.HurtZombie(this, zombie, share);
        }

        if (victim.Tag == Tags.Student)
        {
            Scene.Spawn(explodingDeathEffect, victim.Position + Entity.Up * BurstHeight, Entity.Rotation);
            victim.Destroy();
        }

        if (victim.Get<PlayerHealth>() is { } hero)
        {
            Blasts.HurtHero(this, hero, PlayerDamage * share);
        }

        if (victim.Get<BarrierController>() is { } barricade)
        {
            Throw(barricade);
        }

        // A bomb with this tag is not set off by its neighbours; TargetController looks it up by
        // the same tag when the level is lost.
        if (victim.Tag != Tags.S_23Bomb)
        {
            victim.Get<Bomb>()?.ExplosionDamage(victim.Position);
        }

        // The bunny takes the full enemyDamage, without the fall-off share.
        victim.Get<EvilBunnyController>()?.TakeDamage(Blasts.enemyDamage);
    }

    private void Throw(BarrierController barricade)
    {
        // A kinematic body does not answer to forces, so it must be released before the push.
        barricade.SetKinematic(false);
        if (Scene.LevelNumber() != 1)
        {
            barricade.AddExplosionForce(Wreckage.KnockForce, barricade.Entity.Position, Wreckage.KnockReach);
            return;
        }

        // The boxes give way to the hull before the force is applied. As in other levels, the push
        // starts from the barricade's own position, not from the bomb's.
        barricade.SwapBoxesForHull();
        barricade.AddExplosionForce(TutorialBarricadeForce, barricade.Entity.Position, TutorialBarricadeReach);
    }
}
