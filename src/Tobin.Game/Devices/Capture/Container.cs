/*
 * Tracks which zombies and whether the player stand between the doors, and decides what happens
 * once both pairs are shut. The trigger callbacks keep the list up to date, and OnTriggerStay then
 * captures a lone zombie or rejects the catch with a matching pop-up. A capture counts only if its
 * variant is wanted and not yet held by any cage, which Collect checks against the set shared by
 * the level's containers. When that set covers the wanted variants, the level is complete.
 */
namespace Tobin.Game;

/// <summary>A shipping container that secures a zombie when both pairs of doors are shut on it, alone.</summary>
public sealed class Container : Component
{
    /// <summary>The variants that the first science level asks for: regular and shield.</summary>
    public const int ScienceVariants = 2;

    /// <summary>The variants that the second science level asks for: projectile, exploding and acid.</summary>
    public const int SecondScienceVariants = 3;

    private const int RegularLooks = 11;

    /// <summary>
    /// Gives Zombie_Regular_01 to Zombie_Regular_11, padded to two digits and followed by the clone
    /// suffix. VariantOf compares whole names, so a new look needs RegularLooks raised.
    /// </summary>
    private static readonly string[] RegularNames =
        [.. Enumerable.Range(1, RegularLooks).Select(look => FormattableString.Invariant($"Zombie_Regular_{look:00}{Scene.CloneSuffix}"))];

    private readonly List<EnemyAgent> inside = [];

    public required MeshRenderer lightMeshRenderer;
    public ContainerInteractTrigger? containerInteractTrigger;
    public ContainerTarget? containerTarget;
    public InstructionsPopUp? instructionsPopUp_twoIn;
    public InstructionsPopUp? instructionsPopUp_twoSame;
    public InstructionsPopUp? instructionsPopUp_catchSelf;
    public InstructionsPopUp? instructionsPopUp_notWanted;

    /// <summary>The variants that this level's cages are to catch, one of each; any other zombie is let out again.</summary>
    public ZombieVariant[] wanted = [];
    public Entity? zombieHolder;
    public SoundSource? gameOverBombAudio;

    // Only the container that carries the countdown needs these.
    public Label? timerText;
    public float totalTime;
    public SoundSource? timerAlmostUpAudio;

    private Material originalMaterial = Material.Default;
    /// <summary>
    /// Set after the "two in" rejection so that it is not repeated on each trigger call; cleared
    /// when a zombie leaves or dies.
    /// </summary>
    private bool containerOverCapacity;
    private bool isPlayerInsideContaier;

    /// <summary>The live zombies between its doors.</summary>
    public IReadOnlyList<EnemyAgent> Inside => inside;

    /// <summary>
    /// Turns true in Capture and is not set back.
    /// </summary>
    public bool HasSecured { get; private set; }

    /// <summary>The variant that a zombie counts as, if any.</summary>
    public static ZombieVariant? VariantOf(Entity zombie) => zombie switch
    {
        _ when Array.IndexOf(RegularNames, zombie.Name) >= 0 => ZombieVariant.Regular,
        { Name: EntityNames.ShieldZombie + Scene.CloneSuffix } => ZombieVariant.Shield,
        { Tag: Tags.ProjectileEnemy } => ZombieVariant.Projectile,
        { Tag: Tags.ExplodingEnemy } => ZombieVariant.Exploding,
        { Tag: Tags.AcidEnemy } => ZombieVariant.Acid,
        _ => null,
    };

    /// <summary>Whether a zombie is of a wanted variant that no cage holds yet.</summary>
    public bool IsStillWanted(Entity zombie) =>
        VariantOf(zombie) is { } variant && Array.IndexOf(wanted, variant) >= 0 && !Shared<Statics>().collected.Contains(variant);

    /// <summary>
    /// Not an iterator itself, so a missing timer label throws at the call and not when the routine
    /// first runs.
    /// </summary>
    public IEnumerable<Wait> CountdownToGameOver() =>
        new Countdown(this, totalTime) { Beep = timerAlmostUpAudio }.Run(timerText ?? throw new InvalidOperationException($"{Entity} carries no countdown."));

    public void SetZombieHolderActive(bool isActive) => zombieHolder?.Active = isActive;

    public void PlayTimerAlmostUp() => timerAlmostUpAudio?.Play();

    public void PlayGameOverBombAudio() => gameOverBombAudio?.Play();

    public void SetLightMaterialOriginal() => lightMeshRenderer.Material = originalMaterial;

    public void SetLightMaterialBlue() => lightMeshRenderer.Wear(ResourceNames.BlueGlow);

    public void SetLightMaterialYellow() => lightMeshRenderer.Wear(ResourceNames.YellowGlow);

    public void SetLightMaterialGreen() => lightMeshRenderer.Wear(ResourceNames.GreenGlow);

    /// <summary>
    /// Saved at creation, so that SetLightMaterialOriginal has the uncoloured material to go back
    /// to.
    /// </summary>
    protected override void OnCreate() => originalMaterial = lightMeshRenderer.Material;

    /// <summary>
    /// The set is shared, so each container's start empties it for all of them; nothing may be
    /// collected before they have started.
    /// </summary>
    protected override void OnStart() => Shared<Statics>().collected.Clear();

    protected override void OnFrame()
    {
        // Runs before the count, so a cage holding only dead zombies reads as empty.
        ForgetTheDead();
        // Comparing with false also skips a container that has no interact trigger, and the red
        // check avoids setting the colour again every frame.
        if (inside.Count == 0 && containerInteractTrigger?.GetIsParticleSystemRed() == false)
        {
            containerInteractTrigger.ChangeParticleSystemColorRed();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The Contains check keeps a zombie from being listed twice, which would make one captive
        // look like two.
        if (other.Entity.Get<EnemyAgent>() is { } zombie && !IsDead(zombie) && !inside.Contains(zombie))
        {
            zombie.EnteredContainer();
            inside.Add(zombie);
            containerInteractTrigger?.ChangeParticleSystemColorGreen();
        }

        if (other.Entity.Get<Player>() is null)
        {
            return;
        }

        isPlayerInsideContaier = true;
        Log("Player is inside container");
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Remove is false for a zombie that is not listed, such as one already dropped as dead, so
        // that one gets no exit call.
        if (other.Entity.Get<EnemyAgent>() is { } zombie && inside.Remove(zombie))
        {
            zombie.ExitedContainer();
            Log("One enemy exited container");
            // If two of three zombies remain, the warning may now show again.
            containerOverCapacity = false;
        }

        if (other.Entity.Get<Player>() is null)
        {
            return;
        }

        isPlayerInsideContaier = false;
        Log("Player no longer inside container");
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Nothing is decided while a door is open, or in a container without a target.
        if (Entity.Require<ContainerAnims>() is not { IsFrontShut: true, IsRearShut: true } || containerTarget is null)
        {
            return;
        }

        // A zombie may have died since the last frame, and a dead one must not be captured or
        // counted as a second.
        ForgetTheDead();
        // The player is checked first, so being inside blocks a capture even when a single zombie
        // is there too.
        if (isPlayerInsideContaier)
        {
            this.PlaySound(SoundNames.Error);
            Reject(instructionsPopUp_catchSelf);
        }
        else if (inside.Count == 1 && other.Entity == inside[0].Entity)
        {
            // Stay is also called for other colliders, so the capture waits for the call that
            // concerns the listed zombie itself.
            Capture(inside[0]);
        }
        else if (inside.Count > 1 && !containerOverCapacity)
        {
            Reject(instructionsPopUp_twoIn);
            containerOverCapacity = true;
        }
    }

    /// <summary>
    /// The tag covers a zombie that is dead but whose entity is still live.
    /// </summary>
    private static bool IsDead(EnemyAgent zombie) => zombie.Entity is { IsLive: false } or { Tag: Tags.DeadEnemy };

    private void ForgetTheDead()
    {
        // The latch is lifted only when someone was removed; otherwise the rejection would repeat.
        if (inside.RemoveAll(IsDead) > 0)
        {
            containerOverCapacity = false;
        }
    }

    private void Capture(EnemyAgent zombie)
    {
        // A cage spent on a kind that the level does not ask for could leave too few for the ones it does.
        if (VariantOf(zombie.Entity) is not { } variant || Array.IndexOf(wanted, variant) < 0)
        {
            this.PlaySound(SoundNames.Error);
            Reject(instructionsPopUp_notWanted);
            return;
        }

        // Collect has already recorded the variant and updated the counts by the time it returns;
        // false means another cage holds that variant.
        if (!Collect(variant))
        {
            this.PlaySound(SoundNames.Error);
            Reject(instructionsPopUp_twoSame);
            return;
        }

        Log("Enemy secured!");
        HasSecured = true;
        containerInteractTrigger?.ChangeLightMaterialBlue();
        containerTarget?.SetLightMaterialBlue();
        Entity.Require<SoundSource>().Play();
        zombie.Entity.Destroy();
        // Empties the list at once, so the next trigger call finds no captive and cannot capture
        // the same zombie twice.
        inside.Clear();
    }

    /// <summary>Counts a variant towards the level's goal, and says whether it is a new one.</summary>
    private bool Collect(ZombieVariant variant)
    {
        var collected = Shared<Statics>().collected;
        // Add returns false for a variant already in the set, so two Regular zombies count once.
        var isNew = collected.Add(variant);
        var spawner = Scene.Find<ContinuousSpawner>();
        if (variant is ZombieVariant.Regular or ZombieVariant.Shield)
        {
            spawner?.UpdateRegularAndShieldEnemiesCollected(Count(ZombieVariant.Regular), Count(ZombieVariant.Shield));
        }
        else
        {
            spawner?.UpdateProjectileExplosiveOrAcidEnemiesCollected(Count(ZombieVariant.Projectile), Count(ZombieVariant.Exploding), Count(ZombieVariant.Acid));
        }

        // With Regular and Shield wanted, the first capture leaves the set short and the second
        // completes the level. Requiring a new variant keeps a repeat from completing it again.
        if (isNew && collected.IsSupersetOf(wanted))
        {
            Scene.Require<GameManager>().LevelComplete();
        }

        return isNew;

        // The set holds no duplicates, so the spawner is told 0 or 1 for each variant.
        int Count(ZombieVariant kind) => collected.Contains(kind) ? 1 : 0;
    }

    /// <summary>
    /// Shared by all the refusals: it notifies the target, reactivates the interact trigger and
    /// shows the reason if that pop-up is assigned. The list is left as it is, since the zombies
    /// are still inside.
    /// </summary>
    private void Reject(InstructionsPopUp? why)
    {
        containerTarget?.ContainerTargetHit();
        containerInteractTrigger?.ActivateContainerInteractTrigger();
        why?.ShowPopUp();
    }

    /// <summary>What the level's containers have caught between them.</summary>
    public sealed class Statics
    {
        public readonly HashSet<ZombieVariant> collected = [];
    }
}
