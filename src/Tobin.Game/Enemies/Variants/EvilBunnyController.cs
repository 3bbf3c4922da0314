/*
 * Chases the hero until he is within attackRange, then sets off the bomb it carries and is
 * destroyed. Shooting it down first takes the other way out, through TakeDamage, which leaves a
 * death effect and no explosion.
 */
namespace Tobin.Game;

/// <summary>A summoned bunny that runs at the hero and blows up.</summary>
public sealed class EvilBunnyController : Component
{
    private const float SlowestPace = 0.75f;
    private const float FastestPace = 2f;
    private const float DeathEffectSeconds = 1;

    public LayerMask whatIsPlayer = EnemyMasks.Hero;
    public float attackRange;
    public float health;
    public Template? deathEffect;
    public bool playerInAttackRange;

    private Player? player;
    private Bomb? bomb;
    private bool isSpent;

    private NavAgent Agent => field ??= Entity.Require<NavAgent>();

    public void TakeDamage(float damage)
    {
        health -= damage;
        // Further hits after the fatal one stop here, so the death effect appears once.
        if (health > 0 || isSpent)
        {
            return;
        }

        isSpent = true;
        Scene.SpawnFor(DeathEffectSeconds, deathEffect, Entity.Position, Entity.Rotation);
        Entity.Destroy();
    }

    public void PlayHopAudio() => Entity.Get<SoundSource>()?.Play();

    protected override void OnStart()
    {
        player = Scene.Find<Player>();
        bomb = Entity.GetInChildren<Bomb>();
        // One draw sets both the agent and the animation, so the legs keep time with the ground
        // covered. A draw of 1.5 with a speed factor of 1.2 gives 1.8 times the agent's speed.
        var pace = Dice.Range(SlowestPace, FastestPace) * EnemyDifficulty.SpeedFactor(Difficulty.Saved(Store));
        Agent.Speed *= pace;
        var animator = Entity.Require<Animator>();
        animator.SetBool(AnimatorNames.IsMoving, true);
        animator.Speed = pace;
    }

    protected override void OnFrame()
    {
        if (player is null || isSpent)
        {
            return;
        }

        playerInAttackRange = Physics.CheckSphere(Entity.Position, attackRange, whatIsPlayer);
        if (!playerInAttackRange)
        {
            Agent.Destination = player.Entity.Position;
            return;
        }

        bomb?.ExplosionDamage(player.Entity.Position);
        Entity.Destroy();
    }
}
