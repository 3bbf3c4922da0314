/*
 * Chooses what a zombie does in each frame: patrol, chase or act on a hero in reach. OnFrame
 * measures the attack range, lets Decide pick, then lets the rage clip overrule the movement and
 * matches sounds and health bar to the pause. Until playerInSightRange is true, NoticesPlayer
 * patrols and looks; from then on Decide goes straight to Chase or ActInRange. Destinations go
 * through GoTo, which does nothing while the agent is disabled, and Stand halts a zombie by
 * sending it to its own position.
 */
namespace Tobin.Game;

public sealed partial class EnemyAgent
{
    /// <summary>
    /// Squared, so this means a speed of 0.00001: an agent that is blocked or has not moved off
    /// yet.
    /// </summary>
    private const float StillSpeedSquared = 1e-10f;
    private const float AimLagSeconds = 0.2f;
    private const float HeavyPatrolPace = 0.5f;
    private const float PatrolPace = 0.25f;
    private const float PatrolAnimationSpeed = 0.5f;
    private const float ArrivalDistance = 1;
    private const float SlowestChase = 0.75f;
    private const float FastestChase = 1.25f;

    // The bombers of these two levels keep a set pace instead of a random one.
    private const float Level12BomberPace = 0.6f;
    private const float Level13BomberPace = 0.7f;

    private bool walkPointSet;
    private bool randSet;
    private bool attackAudioPlayed;
    private float summonTimeLeft;
    /// <summary>
    /// Null until the first FacePlayer, which starts it on the hero; each later call closes
    /// Time.Delta / 0.2 of the gap, a tenth of it at 0.02 seconds a frame.
    /// </summary>
    private Vector3? aimPoint;

    private bool SeesPlayer => Sensor.Objects.Count > 0;

    protected override void OnFrame()
    {
        playerInAttackRange = Physics.CheckSphere(Entity.Position, attackRange, whatIsPlayer);
        Decide();
        // Lasts for one decision: whatever sets it must do so again before the next frame.
        isPressedAgainstSomething = false;
        // Comes after Decide so that standing still replaces the destination Chase has just set.
        if (isEnraged && Animator.IsInState(AnimatorNames.Enraged))
        {
            Stand();
            ReleasePlayer();
        }

        FollowPause();
    }

    private void Decide()
    {
        // Once the flag is true NoticesPlayer is no longer asked, so losing sight of the hero does
        // not end a chase here.
        if (!playerInSightRange && !NoticesPlayer())
        {
            return;
        }

        if (!playerInAttackRange)
        {
            Chase();
        }
        else if (!Pause.gameIsPaused)
        {
            ActInRange();
        }
    }

    /// <summary>One frame of a zombie that is not yet after the hero.</summary>
    private bool NoticesPlayer()
    {
        if (!playerInAttackRange)
        {
            UpdateSight();
            if (Entity.Tag == Tags.ProjectileEnemy)
            {
                attackPlayerAudio?.Stop();
            }

            // Follows UpdateSight, because Patrol sets the sight flag for a wounded zombie and the
            // sensor's answer would wipe it out again.
            Patrol();
        }
        else if (!takingDamage && Entity.Tag is Tags.ProjectileEnemy or Tags.SummonEnemy)
        {
            // Spitters and summoners in range still have to see the hero unless they are wounded;
            // other kinds notice by nearness alone.
            UpdateSight();
        }
        else
        {
            playerInSightRange = true;
        }

        return playerInSightRange;
    }

    private void UpdateSight()
    {
        playerInSightRange = SeesPlayer;
        if (playerInSightRange)
        {
            Log("Player in sight!");
        }
    }

    private void Patrol()
    {
        Agent.Speed = (Entity.Tag is Tags.SummonEnemy or Tags.BigEnemy ? HeavyPatrolPace : PatrolPace) * speed;
        Animator.Speed = PatrolAnimationSpeed;
        if (!walkPointSet)
        {
            walkPoint = Wandering.DrawPoint(this, walkPointRange);
            walkPointSet = true;
        }

        GoTo(walkPoint);
        // A point is given up on arrival or when the agent stalls, so a zombie that cannot reach
        // one draws another in the next patrol frame.
        if (Vector3.Distance(Entity.Position, walkPoint) < ArrivalDistance || Agent.Velocity.LengthSquared() < StillSpeedSquared)
        {
            walkPointSet = false;
        }

        if (!takingDamage)
        {
            return;
        }

        playerInSightRange = true;
        if (isPatrollingBomber)
        {
            attackPlayerAudio?.Play();
        }
    }

    private void Chase()
    {
        ReleasePlayer();
        if (!randSet)
        {
            ChooseChaseSpeed();
        }

        if (isPressedAgainstSomething)
        {
            Stand();
        }
        else if (IsSuppliesLevel)
        {
            // The surprise zombie has no supplies set, so it goes for the hero even here; with
            // neither to go for, a zombie stays put.
            GoTo((supplies ?? player?.Entity ?? Entity).Position);
        }
        else if (Agent.Enabled)
        {
            ChasePlayer();
        }
        else if (Entity.Tag == Tags.BigEnemy && Animator.IsInState(AnimatorNames.Blast))
        {
            FacePlayer();
        }

        if (Entity.Tag == Tags.ProjectileEnemy)
        {
            Animator.SetBool(AnimatorNames.IsProjectiling, false);
        }
    }

    private void ChooseChaseSpeed()
    {
        randSet = true;
        var hasFixedPace = level is 12 or 13 && Entity.Tag == Tags.ExplodingEnemy;
        var speedModifier = hasFixedPace ? (level == 12 ? Level12BomberPace : Level13BomberPace) : Dice.Range(SlowestChase, FastestChase);
        // With speed 4 on hard, a level 12 bomber gets 1.4 * 0.6 * 4 = 3.36 and plays its clips at
        // 0.84, so its steps keep up with its pace.
        Agent.Speed = difficultySpeedModifier * speedModifier * speed;
        Animator.Speed = speedModifier * difficultySpeedModifier;
        if (isEnraged && level is not (12 or 13))
        {
            enrage?.BoostStats();
        }
    }

    private void ChasePlayer()
    {
        var spits = Entity.Tag == Tags.ProjectileEnemy;
        var isRootedByClip = spits
            ? Animator.IsInState(AnimatorNames.ZombieProjectile)
            : isEnraged && Animator.IsInState(AnimatorNames.EnragedAttack);
        if (isRootedByClip)
        {
            FacePlayer();
            Stand();
            return;
        }

        GoTo((player?.Entity ?? Entity).Position);
        if (spits)
        {
            projectileEnemy?.DisableProjectileFormingParticle();
            SwapSound(attackPlayerAudio, chasePlayerAudio);
        }
        else if (isPatrollingBomber && !attackAudioPlayed)
        {
            attackPlayerAudio?.Play();
            attackAudioPlayed = true;
        }
    }

    private void FollowPause()
    {
        if (Pause.gameIsPaused || Cameras.isPaused)
        {
            audioSource?.Pause();
        }
        else
        {
            audioSource?.Resume();
        }

        // Only a bar that a hit has shown comes back after a pause; an unhurt zombie's bar stays
        // hidden.
        if (healthBarActive)
        {
            healthBar?.Entity.Active = !Pause.gameIsPaused;
        }
    }

    private void GoTo(Vector3 point)
    {
        if (Agent.Enabled)
        {
            Agent.Destination = point;
        }
    }

    private void Stand() => GoTo(Entity.Position);

    /// <summary>The body stays upright; only the launch point tilts towards a hero above or below.</summary>
    private void FacePlayer()
    {
        if (player is null)
        {
            return;
        }

        var target = player.Entity.Position;
        Entity.LookAt(target with { Y = Entity.Position.Y });

        // A missile arrives too fast to be dodged, so the aim trails the hero: whoever keeps moving sideways is missed.
        aimPoint = Vector3.Lerp(aimPoint ?? target, target, Time.Delta / AimLagSeconds);
        firePoint?.LookAt(aimPoint.Value + (Vector3.UnitY * ChestHeight));
    }

    /// <summary>A standing agent keeps its heading, which would leave the zombie clawing at the air beside the hero.</summary>
    private void TurnToPlayer()
    {
        if (!Agent.Enabled)
        {
            FacePlayer();
        }
        else if (player is not null)
        {
            // Turns by at most TurnSpeed * Time.Delta and not past the hero: with a speed of 120
            // and a frame of 0.02 seconds, a turn of 90 advances by 2.4.
            var turn = Maths.AngleBetween(Entity.Yaw, Rotations.YawOf(player.Entity.Position - Entity.Position));
            Entity.Yaw += Maths.MoveTowards(0, turn, Agent.TurnSpeed * Time.Delta);
        }
    }

    private static void SwapSound(SoundSource? from, SoundSource? to)
    {
        from?.Stop();
        // ChasePlayer calls this in each frame of a spitter's chase, so a sound that is already
        // playing must not be started again.
        if (to is { IsPlaying: false })
        {
            to.Play();
        }
    }
}
