/*
 * Leaks acid pools at a steady interval until the wheelbarrow is lost, which happens in one of two
 * ways. Shot down to zero health, it is let go, and the zombie runs on faster while a barrel
 * drops. Touched by the hero, it is detached with the barrel exploding at once, and the zombie
 * gets the detonating animation instead. Both ways meet in DetachWheelbarrow, which does its work
 * only once.
 */
namespace Tobin.Game;

/// <summary>The acid zombie's leaking wheelbarrow, which drops a live barrel when it is lost.</summary>
public sealed class Wheelbarrow : ZombieEquipment
{
    private const float LeakInterval = 1;
    private const float PoolSeconds = 15;
    private const float SpeedWithoutWheelbarrow = 1;

    public Template? WheelbarrowPf;
    public Template? acidPoolPf;
    public Template? acidBarrelPf;
    public Entity? acidSpawn;
    public float startingWheelbarrowHealth;
    public bool isWheelbarrowDetached;

    private float currentWheelbarrowHealth;
    private bool isCollidingWithPlayer;
    private EnemyAgent? zombie;

    public void TakeDamage(float amount)
    {
        // Damage after the loss is ignored, so hits reach LetGo, and its speed gain, at most once.
        if (isWheelbarrowDetached)
        {
            return;
        }

        currentWheelbarrowHealth -= amount;
        if (currentWheelbarrowHealth > 0)
        {
            FlashForHeldGun();
            return;
        }

        LetGo();
    }

    /// <summary>The zombie drops it and runs at the hero, faster without it.</summary>
    public void LetGo()
    {
        DetachWheelbarrow();
        zombie?.Entity.Get<Animator>()?.SetTrigger(AnimatorNames.IsRunning);
        zombie?.AddToAgentSpeed(SpeedWithoutWheelbarrow);
    }

    public void DetachWheelbarrow()
    {
        if (isWheelbarrowDetached)
        {
            return;
        }

        // The flag is set before anything else and also keeps OnStart from beginning the leak if
        // the loss came first.
        isWheelbarrowDetached = true;
        zombie?.Entity.Sound(0)?.Stop();
        zombie?.Entity.Sound(1)?.Play();
        // Hiding the entity does not end a repeating call, so the leak is cancelled by name.
        CancelCalls(nameof(SpawnAcid));
        ReplaceWith(WheelbarrowPf);
        DropBarrel();
    }

    public void SetWheelbarrowActive(bool isActive) => Entity.Active = isActive;

    public bool GetIsWheelbarrowDetached() => isWheelbarrowDetached;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Scaled in place, so the starting value read later already includes the difficulty: 40 at
        // 1.5 gives 60.
        startingWheelbarrowHealth *= Difficulty.Saved(Store);
        currentWheelbarrowHealth = startingWheelbarrowHealth;
        zombie = Entity.GetInParents<EnemyAgent>();
    }

    protected override void OnStart()
    {
        if (acidSpawn is not null && !isWheelbarrowDetached)
        {
            CallRepeating(nameof(SpawnAcid), LeakInterval, LeakInterval, SpawnAcid);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
        {
            return;
        }

        // Must come before detaching, because DropBarrel reads it to decide whether the barrel
        // explodes.
        isCollidingWithPlayer = true;
        DetachWheelbarrow();
        zombie?.Entity.Get<Animator>()?.SetTrigger(AnimatorNames.IsDetonating);
    }

    private void SpawnAcid()
    {
        // A repeating call goes on while its zombie is put away with the rest of its group.
        if (acidSpawn is { IsLive: true })
        {
            Scene.SpawnFor(PoolSeconds, acidPoolPf, acidSpawn.Position, acidSpawn.Rotation);
        }
    }

    private void DropBarrel()
    {
        if (acidBarrelPf is null)
        {
            return;
        }

        var barrel = Scene.Spawn(acidBarrelPf, Entity.Position, Entity.Rotation);
        // Hands the barrel over to physics, so that it can fall and roll.
        barrel.Get<Body>()?.IsKinematic = false;
        if (isCollidingWithPlayer)
        {
            barrel.Get<AcidBarrel>()?.Explode();
        }
    }
}
