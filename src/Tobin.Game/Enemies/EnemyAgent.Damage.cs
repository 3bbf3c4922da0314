/*
 * Takes a zombie from its first wound to its removal. TakeDamage subtracts health, shows the bar,
 * lets ReactToWounds set off the rage or drop the wheelbarrow, and at zero health makes the body
 * limp and runs Die. Die counts the kill, strips the live tag, leaves a skull and either a corpse
 * or a burst, and tells the spawners. InstantlyKillZombie is a shorter way out that shares
 * CountKill and StopLiving but calls neither spawner. Both routes run SetUp first and set isDead
 * before StopLiving.
 */
namespace Tobin.Game;

public sealed partial class EnemyAgent
{
    public const float CorpseSeconds = 10;

    private const float GibSeconds = 2;
    private const float SkullSeconds = 60;
    private const float SkullHeight = 1.05f;
    private const int FirstGibRoll = 68;
    private const int Experience = 1;
    private const int BigExperience = 3;
    private const float WheelbarrowDropHealthShare = 0.5f;

    private bool takingDamage;
    private bool healthBarActive;
    private HitFlash? flash;
    private Action? resetColor;

    public void TakeDamage(float amount, Vector3 direction)
    {
        if (Entity.Tag == Tags.DeadEnemy)
        {
            return;
        }

        // SetUp scales or replaces health, so a hit that lands before the first frame must not be
        // subtracted until it has run.
        SetUp();
        healthBarActive = true;
        takingDamage = true;
        health -= amount;
        healthBar?.Entity.Active = true;
        healthBar?.SetHealth(health);
        ReactToWounds();
        // The tag turns to DeadEnemy only at the end of StopLiving, so isDead is what stops a
        // second death from a hit in between, such as one from a carried bomb that StopLiving sets
        // off.
        if (health > 0 || isDead)
        {
            return;
        }

        isDead = true;
        // Asked before Die, because SubtractEnemy recomputes oneEnemyRemaining there and would
        // turn it false for the very last zombie.
        if (IsLastToFall())
        {
            StartSlowMotion();
        }

        var ragdoll = Entity.Get<RagdollController>();
        ragdoll?.ActivateRagdoll();
        ragdoll?.ApplyForce(new Vector3(direction.X * dieForce, dieForce, direction.Z * dieForce));
        Die();
    }

    /// <summary>Removes the zombie without a sound, a skull or experience; it still counts as a kill.</summary>
    public void InstantlyKillZombie()
    {
        SetUp();
        isDead = true;
        CountKill();
        StopLiving();
        Entity.Destroy();
        StopProjectileParticleEffect();
    }

    public void FlashWhite() => Flash(ResourceNames.Zombie_Texture_Flash, flashtime);

    public void FlashGreen() => Flash(ResourceNames.Zombie_Texture_Flash_Green, HitFlash.LongSeconds);

    public void FlashRed() => Flash(ResourceNames.Zombie_Texture_Flash_Red, HitFlash.LongSeconds);

    public void ResetColor()
    {
        if (isEnraged)
        {
            flash?.Show(App.Resources.Get<Material>(ResourceNames.ZombieBoss_AcidEnraged));
        }
        else
        {
            flash?.Restore();
        }
    }

    private void Flash(string material, float seconds)
    {
        flash?.Show(App.Resources.Get<Material>(material));
        CallLater(nameof(ResetColor), seconds, resetColor ??= ResetColor);
    }

    private void ReactToWounds()
    {
        // A big zombie flies into a rage once it has lost a third of its health.
        if (Entity.Tag == Tags.BigEnemy && !isEnraged && health > 0 && health <= maxHealth * 2 / 3)
        {
            Animator.SetBool(AnimatorNames.IsEnraged, true);
            enrage?.StartEnrage();
            isEnraged = true;
        }

        // With a maximum of 40 the wheelbarrow goes at 20 or less; one that is already detached no
        // longer matches.
        if (isAcid && health <= maxHealth * WheelbarrowDropHealthShare && Entity.GetInChildren<Wheelbarrow>() is { isWheelbarrowDetached: false } wheelbarrow)
        {
            wheelbarrow.LetGo();
        }
    }

    private bool IsLastToFall() =>
        Shared<WaveSpawner.Statics>() is { oneEnemyRemaining: true, finalWave: true }
        || (waveSpawner is null && gameManager is { HasMetKillGoal: false } && gameManager.GetLastZombie());

    // The level controller owns the routine: the zombie may be gone before it ends.
    private void StartSlowMotion() => gameManager?.StartRoutine(GameManager.SlowMotionSequence(App));

    private void Die()
    {
        // Read first, because StopLiving overwrites the tag that decides between 1 and 3 points.
        var experience = Entity.Tag is Tags.BigEnemy or Tags.SummonEnemy ? BigExperience : Experience;
        CountKill();
        audioManager?.Play(SoundNames.Zombie_Death);
        StopLiving();
        DropSkull();
        // LeaveBody reads the last-zombie flag, which SubtractEnemy may raise further down. The
        // other way round, the last but one of the final wave would pass for the last and keep its
        // corpse.
        LeaveBody();
        player?.AddExperience(experience);
        StopProjectileParticleEffect();
        if (Entity.Name == EntityNames.CutsceneEnemy)
        {
            ReportCutsceneKill();
        }

        // The surprise zombie is switched on in the scene, outside the wave's count, so
        // subtracting it would bring the tally to its end one kill early.
        if (Entity.Name != EntityNames.SurpriseZombie)
        {
            waveSpawner?.SubtractEnemy();
        }

        continuousSpawner?.UpdateEnemiesRemaining();
    }

    private void CountKill()
    {
        Store.AddInt(SaveKeys.TotalKillCount, 1);
        healthBar?.Entity.Active = false;
        healthBarActive = false;
        gameManager?.UpdateZombiesKilled();
    }

    private void StopLiving()
    {
        audioSource?.Stop();
        attackPlayerAudio?.Stop();
        Enabled = false;
        SetGameLayerRecursive(Entity, Layers.DeadEnemy);
        Entity.Tag = Tags.DeadEnemy;
    }

    private void DropSkull()
    {
        if (level is 12 or 19 || (level == 4 && Entity.Name != EntityNames.SurpriseZombie))
        {
            return;
        }

        if (Entity.Name == EntityNames.ElevatedZombie)
        {
            Scene.Find<Kerry>()?.IncreaseAttackingZombiesKilled();
            return;
        }

        Scene.SpawnFor(SkullSeconds, skull, Entity.Position + (Entity.Up * SkullHeight), Quaternion.Identity);
    }

    private void LeaveBody()
    {
        // Rolls of 1 to 67 keep the corpse and higher ones burst it, but the last zombie and the
        // cutscene enemy keep theirs whatever the roll.
        var keepsCorpse = Dice.Range(1, 101) < FirstGibRoll
            || gameManager?.GetLastZombie() == true
            || Entity.Name == EntityNames.CutsceneEnemy;
        if (!keepsCorpse)
        {
            Scene.SpawnFor(GibSeconds, explodingDeathEffect, Entity.Position + (Entity.Up * ChestHeight), Entity.Rotation);
            Entity.Destroy();
            return;
        }

        Entity.GetInChildren<ParticleEmitter>()?.Entity.Destroy();
        enrage?.CalmDown();
        summon?.DeactivateForceField();
        // Cleared before ResetColor, which would otherwise paint the corpse in the rage material.
        isEnraged = false;
        ResetColor();
        Entity.Destroy(CorpseSeconds);
    }

    private void ReportCutsceneKill()
    {
        Log("Cutscene enemy killed!");
        if (level == 9)
        {
            gameManager?.SwitchLockedDoorToUnlockable();
            return;
        }

        gameManager?.LevelComplete();
        StartSlowMotion();
        gameManager?.DestroyRemainingEnemies();
    }
}
