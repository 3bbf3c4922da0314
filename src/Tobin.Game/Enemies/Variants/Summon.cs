/*
 * Carries out one summoning at a time and keeps the state that goes with it. SummonEvilBunnies
 * halts the chase, spawns a bunny at each spawn point and moves the animator from summoning to
 * shielding; ResetAttack undoes this after timeBetweenSummoning. Raising and lowering the force
 * field is left to callers, as is checking alreadySummoned before summoning again.
 */
namespace Tobin.Game;

/// <summary>The summoning zombie's trick: it calls up evil bunnies and hides behind a force field.</summary>
public sealed class Summon : Component
{
    private const float SpawnEffectSeconds = 3;

    public Template? evilBunnyPf;
    public Template? spawnEffect;
    public float timeBetweenSummoning;
    public Entity? forceField;
    public bool alreadySummoned;
    public bool isUsingForceField;

    private bool hasPlayedForceFieldAudio;

    private Animator Animator => field ??= Entity.Require<Animator>();

    private SoundSource? ChaseAudio => Entity.Sound(0);

    private SoundSource? ForceFieldAudio => Entity.Sound(1);

    private SoundSource? SpawnAudio => Entity.Sound(2);

    public void SummonEvilBunnies()
    {
        var zombie = Entity.Require<EnemyAgent>();
        alreadySummoned = true;
        // Lets the force field sound play once more for this summoning; repeated calls to
        // PlayForceFieldAudio stay silent until the next.
        hasPlayedForceFieldAudio = false;
        StopChaseAudio();
        zombie.DeactivateEnemyAgent();
        Animator.SetBool(AnimatorNames.IsSummoning, false);
        Animator.SetBool(AnimatorNames.IsShielding, true);
        foreach (var point in Entity.FindChild(EntityNames.SpawnPoints)?.Children ?? [])
        {
            CallBunny(point.Position);
        }

        zombie.ResetSummonCountdown();
        CallLater(nameof(ResetAttack), timeBetweenSummoning, ResetAttack);
    }

    public void ActivateForceField() => SetForceField(true);

    public void DeactivateForceField() => SetForceField(false);

    public bool GetIsUsingForceField() => isUsingForceField;

    public void PlayChaseAudio() => ChaseAudio?.Play();

    public void StopChaseAudio() => ChaseAudio?.Stop();

    public void PlaySpawnAudio() => SpawnAudio?.Play();

    public void PlayForceFieldAudio()
    {
        if (!hasPlayedForceFieldAudio)
        {
            ForceFieldAudio?.Play();
            hasPlayedForceFieldAudio = true;
        }
    }

    private void CallBunny(Vector3 position)
    {
        // Without a bunny template the effect and the sound still play.
        if (evilBunnyPf is not null)
        {
            Scene.Spawn(evilBunnyPf, position, Entity.Rotation);
        }

        Scene.SpawnFor(SpawnEffectSeconds, spawnEffect, position, Entity.Rotation);
        PlaySpawnAudio();
    }

    private void SetForceField(bool isUp)
    {
        // The entity and the flag change together, so the flag can be asked even when no force
        // field is set.
        forceField?.Active = isUp;
        isUsingForceField = isUp;
    }

    private void ResetAttack()
    {
        // The zombie may have died during the wait; a corpse must not take up its chase sound
        // again, though the flags are still cleared.
        if (Entity.Tag != Tags.DeadEnemy)
        {
            PlayChaseAudio();
        }

        Animator.SetBool(AnimatorNames.IsShielding, false);
        alreadySummoned = false;
    }
}
