/*
 * Decides what a zombie does to the player, with ActInRange choosing by tag between spitting,
 * summoning and a plain attack. Spit and CountDownToSummon only set the animator going or resume
 * the chase; the missile itself comes from InstantiateProjectile. Attack deals its damage directly
 * and is paced by alreadyAttacked, which a delayed ResetAttack lowers. The exploding kind goes
 * through Attack as well but destroys itself on the way.
 */
namespace Tobin.Game;

public sealed partial class EnemyAgent
{
    private const float ChestHeight = 1.2f;
    private const float SelfDestructShake = 5;

    private bool playerAttacked;
    private bool alreadyAttacked;
    private Action? resetAttack;

    public void InstantiateProjectile()
    {
        if (projectilePF is not null && firePoint is not null)
        {
            var missile = Scene.Spawn(projectilePF, firePoint.Position, firePoint.Rotation);
            if (missile.Get<Projectile>() is { } projectile)
            {
                audioManager?.Play(SoundNames.Turret);
                projectile.target = player?.Entity;
            }
        }

        StopProjectileParticleEffect();
    }

    public void PlayProjectileParticleEffect() => projectileParticle?.Active = true;

    public void StopProjectileParticleEffect() => projectileParticle?.Active = false;

    public void SetBombActive()
    {
        DeactivateEnemyAgent();
        bomb?.Entity.Active = true;
    }

    public void DetonateBomb()
    {
        // The blast must come first, with the fall-off measured from the zombie, because the next
        // call destroys it.
        bomb?.ExplosionDamage(Entity.Position);
        DestroyEnemy();
    }

    public void DestroyEnemy() => Entity.Destroy();

    private void ActInRange()
    {
        switch (Entity.Tag)
        {
            case Tags.ProjectileEnemy:
                Spit();
                break;
            case Tags.SummonEnemy:
                CountDownToSummon();
                break;
            default:
                Attack();
                break;
        }
    }

    private void Spit()
    {
        if (!SeesPlayer)
        {
            Chase();
            return;
        }

        SwapSound(chasePlayerAudio, attackPlayerAudio);
        Stand();
        FacePlayer();
        Animator.SetBool(AnimatorNames.IsProjectiling, true);
    }

    private void CountDownToSummon()
    {
        if (summon is null || summon.alreadySummoned)
        {
            return;
        }

        // Time passes only on calls that get this far. It chases until the countdown ends, but the
        // sight of the player starts the summoning at once.
        summonTimeLeft -= Time.Delta;
        if (summonTimeLeft > 0 && !SeesPlayer)
        {
            Chase();
            return;
        }

        Stand();
        FacePlayer();
        Animator.SetBool(AnimatorNames.IsSummoning, true);
    }

    private void Attack()
    {
        Stand();
        TurnToPlayer();

        var explodes = Entity.Tag == Tags.ExplodingEnemy;
        if (explodes)
        {
            // The entity lives until the end of the frame, so the method runs on and HurtPlayer
            // below still deals the damage.
            SelfDestruct();
        }

        // An acid zombie only starts its detonation here and never reaches the direct damage
        // below.
        if (isAcid)
        {
            Animator.SetTrigger(AnimatorNames.IsDetonating);
            return;
        }

        if (alreadyAttacked)
        {
            return;
        }

        if (!explodes && !Animator.IsInState(AnimatorNames.Enraged))
        {
            GrabPlayer();
        }

        HurtPlayer();
        // Set even when HurtPlayer dealt nothing, so a flame breather without its flame also waits
        // out the pause.
        alreadyAttacked = true;
        // The delegate is kept in a field so that repeated attacks do not allocate a new one.
        CallLater(nameof(ResetAttack), timeBetweenAttacks, resetAttack ??= ResetAttack);
    }

    private void GrabPlayer()
    {
        Animator.SetBool(AnimatorNames.IsAttacking, true);
        // Remembers that this zombie took hold, so that ReleasePlayer resets the colour only for
        // one that did.
        playerAttacked = true;
        if (!isEnraged)
        {
            player?.TurnRed();
        }
    }

    private void ReleasePlayer()
    {
        if (playerAttacked)
        {
            player?.ResetColor();
            playerAttacked = false;
        }
    }

    private void HurtPlayer()
    {
        var breathesFlame = isEnraged && Entity.Tag == Tags.BigEnemy;
        // An enraged big zombie hurts only while its flame is burning; with no enrage component
        // the pattern also fails to match, and it deals nothing.
        if (breathesFlame && enrage is not { isFlameEffectActive: true })
        {
            return;
        }

        // The three factors multiply: difficulty 1.5, resistance 0.5 and damage 10 take 7.5.
        playerHealth?.TakeDamage(difficulty * enemyDamageResistance * damage);
        if (breathesFlame)
        {
            player?.FlashGreen();
        }
    }

    private void ResetAttack()
    {
        if (Entity.Tag != Tags.ExplodingEnemy)
        {
            Animator.SetBool(AnimatorNames.IsAttacking, false);
        }

        alreadyAttacked = false;
    }

    private void SelfDestruct()
    {
        // It lingers to the end of the frame, and a shot in that time must not count it a second time.
        isDead = true;
        gameManager?.UpdateZombiesKilled();
        Entity.Destroy();
        audioManager?.Play(SoundNames.Explosion);
        // The blast is shown at the player's chest, or at the zombie's own if there is no player.
        var centre = (player?.Entity ?? Entity).Position + (Entity.Up * ChestHeight);
        Scene.SpawnFor(1, explosionEffect, centre, Entity.Rotation);
        player?.FlashRed();
        Entity.Get<ShakeSource>()?.Emit(SelfDestructShake);
        waveSpawner?.SubtractEnemy();
    }
}
