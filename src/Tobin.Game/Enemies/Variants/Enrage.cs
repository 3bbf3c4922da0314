/*
 * Runs the enraged phase of a zombie, which begins with StartEnrage and ends with CalmDown. From
 * then on OnFrame triggers a blast animation whenever the hero is sensed and in range, with a
 * pause of timeBetweenAttacks after each. The flame, the shards, the blast zone and the sounds are
 * public steps for callers to time. An active flame holds back new blasts, and all changes to
 * speed, damage and range go through the EnemyAgent on the same entity.
 */
namespace Tobin.Game;

/// <summary>The big zombie's second phase: it drops its pipe, breathes flame and blasts acid shards.</summary>
public sealed class Enrage : Component
{
    private const float SpeedBoost = 1.3f;
    private const float DamageBoost = 5;
    private const float FlameReach = 2;
    private const float BlastZoneSeconds = 5;
    private const float ShardSeconds = 4;
    private const float ShardSpeed = 2;

    public Entity? attachedPipe;
    public Template? pipePF;
    public Entity? flameEffect;
    public Template? acidShardShootingEffect;
    public Entity? blastZoneParticle;
    public LayerMask whatIsPlayer = EnemyMasks.Hero;
    public float blastRange;
    public float timeBetweenAttacks;
    public bool isFlameEffectActive;

    private bool isEnraged;
    private bool alreadyAttacked;

    private EnemyAgent Zombie => field ??= Entity.Require<EnemyAgent>();

    private AISensor Sensor => field ??= Entity.Require<AISensor>();

    /// <summary>
    /// The four sounds are found by their position on the entity, so reordering its sound sources
    /// swaps what is heard.
    /// </summary>
    private SoundSource? MainAudio => Entity.Sound(0);

    private SoundSource? FlameAudio => Entity.Sound(1);

    private SoundSource? EnrageAudio => Entity.Sound(2);

    private SoundSource? BlastAudio => Entity.Sound(3);

    public void StartEnrage()
    {
        isEnraged = true;
        PlayEnrageAudio();
        BoostStats();
        attachedPipe?.Active = false;
        // The pipe in the hand is hidden and a loose one falls in its place, with no impulse to
        // throw it.
        Scene.DropGear(pipePF, Entity, impulse: 0);
    }

    /// <summary>A corpse breathes no flame and warns of no blast.</summary>
    public void CalmDown()
    {
        Enabled = false;
        // Goes through the method rather than hiding the flame directly, so that the extra attack
        // range is taken back too.
        DisableFlameEffect();
        DisableBlastZoneParticle();
    }

    public void BoostStats()
    {
        Log("Enraged Stat Boost!");
        // These are additions, not factors, and they add up with each call; StartEnrage already
        // makes one.
        Zombie.AddToAgentSpeed(SpeedBoost);
        Zombie.AddToDamage(DamageBoost);
    }

    public bool GetIsFlameEffectActive() => isFlameEffectActive;

    public void EnableFlameEffect()
    {
        // The flag pairs each gain of 2 in attack range with one loss of 2. Without it, two
        // enables and one disable would leave the zombie reaching 2 too far.
        if (isFlameEffectActive)
        {
            return;
        }

        isFlameEffectActive = true;
        flameEffect?.Active = true;
        FlameAudio?.Play();
        Zombie.AddToAttackRange(FlameReach);
    }

    public void DisableFlameEffect()
    {
        if (!isFlameEffectActive)
        {
            return;
        }

        isFlameEffectActive = false;
        flameEffect?.Active = false;
        FlameAudio?.Stop();
        Zombie.SubtractToAttackRange(FlameReach);
    }

    public void LaunchProjectiles()
    {
        foreach (var point in Entity.FindChild(EntityNames.SpawnPoints)?.Children ?? [])
        {
            Scene.SpawnFor(ShardSeconds, acidShardShootingEffect, point.Position, point.Rotation)?.Get<ParticleEmitter>()?.Speed = ShardSpeed;
        }
    }

    public void StartBlastParticleCoroutine() => StartRoutine(ShowBlastZone());

    public void EnableBlastZoneParticle() => blastZoneParticle?.Active = true;

    public void DisableBlastZoneParticle() => blastZoneParticle?.Active = false;

    public void PlayEnrageAudio() => EnrageAudio?.Play();

    public void PlayBlastAudio() => BlastAudio?.Play();

    public void PlayMainAudio() => MainAudio?.Play();

    public void StopMainAudio() => MainAudio?.Stop();

    protected override void OnFrame()
    {
        if (!isEnraged || alreadyAttacked || isFlameEffectActive || Shared<PauseMenu.Statics>().gameIsPaused)
        {
            return;
        }

        // The physics check runs only when the sensor holds something.
        if (Sensor.Objects.Count > 0 && Physics.CheckSphere(Entity.Position, blastRange, whatIsPlayer))
        {
            Entity.Require<Animator>().SetTrigger(AnimatorNames.IsBlasting);
            // Set at once, so the following frames do not trigger the blast again before
            // ResetAttack clears it.
            alreadyAttacked = true;
            CallLater(nameof(ResetAttack), timeBetweenAttacks, ResetAttack);
        }
    }

    private void ResetAttack() => alreadyAttacked = false;

    private IEnumerable<Wait> ShowBlastZone()
    {
        EnableBlastZoneParticle();
        yield return Wait.RealSeconds(BlastZoneSeconds);
        DisableBlastZoneParticle();
    }
}
