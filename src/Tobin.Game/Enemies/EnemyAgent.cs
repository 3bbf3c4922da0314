/*
 * Holds a zombie's settings, state and partners, and prepares them once through SetUp. That runs
 * from OnStart, or earlier if a hit or an instant kill comes first: it reads level and difficulty,
 * fixes the health, finds the partners in the scene and then sorts the zombie by tag and name.
 * Deciding and taking damage both rely on the fields filled here. Partners may be missing from a
 * scene, which is why they are nullable. The small public methods let other components adjust
 * speed, damage, range and sight.
 */
namespace Tobin.Game;

/// <summary>A zombie: it patrols, chases and attacks the hero, takes hits and reports its death.</summary>
public sealed partial class EnemyAgent : Component
{
    private const float TutorialHealth = 9;
    private const float SuperSpeedRunHealth = 4;
    private const float InjuryDamage = 11;
    private const float InjuryDelay = 1.5f;
    private const float SpeedInContainer = 1;

    public LayerMask whatIsPlayer = EnemyMasks.Hero;
    public float timeBetweenAttacks;
    public float attackRange;
    public float dieForce;
    public float walkPointRange;
    public float health;
    public float damage = 0.1f;
    public float flashtime = HitFlash.ShortSeconds;
    public float barrierTimeNeeded;
    public float summonCountdown = 8;
    public Entity? firePoint;
    public Template? projectilePF;
    public Entity? projectileParticle;
    public EnemyHealthBar? healthBar;
    public Template? explodingDeathEffect;
    public Template? explosionEffect;
    public Bomb? bomb;
    public Template? skull;
    public EnemyAgent?[] s_3_ZombieHolder = [];

    public bool playerInSightRange;
    public bool playerInAttackRange;
    public bool isCutsceneEnemy;
    public Vector3 walkPoint;

    private int level;
    /// <summary>
    /// Health as SetUpHealth leaves it; the rage and wheelbarrow thresholds are shares of this.
    /// </summary>
    private float maxHealth;
    private float difficulty = 1;
    private float difficultySpeedModifier = 1;
    private float enemyDamageResistance = 1;
    /// <summary>
    /// The agent's speed as it stood at SetUp. Patrol and chase multiply this rather than
    /// Agent.Speed, so their factors do not pile up.
    /// </summary>
    private float speed;
    private float currentSpeed;
    private bool isSetUp;
    private bool isEnraged;
    private bool isDead;
    private bool isAcid;
    private bool isPatrollingBomber;
    private Player? player;
    private PlayerHealth? playerHealth;
    private Entity? supplies;
    private SoundSource? audioSource;
    private SoundSource? chasePlayerAudio;
    private SoundSource? attackPlayerAudio;
    private Enrage? enrage;
    private Summon? summon;
    private ProjectileEnemy? projectileEnemy;
    private WaveSpawner? waveSpawner;
    private ContinuousSpawner? continuousSpawner;
    private GameManager? gameManager;
    private AudioManager? audioManager;

    /// <summary>
    /// Looked up on first use and kept, so it does not depend on SetUp having run.
    /// </summary>
    private NavAgent Agent => field ??= Entity.Require<NavAgent>();

    private Animator Animator => field ??= Entity.Require<Animator>();

    private AISensor Sensor => field ??= Entity.Require<AISensor>();

    private PauseMenu.Statics Pause => field ??= Shared<PauseMenu.Statics>();

    private CameraManager.Statics Cameras => field ??= Shared<CameraManager.Statics>();

    /// <summary>Whether the zombies of this level go for the supplies instead of the hero.</summary>
    private bool IsSuppliesLevel => level is 4 or 12;

    public float GetHealth() => health;

    /// <summary>
    /// A dead zombie stays off even when asked to wake: ActivateRagdoll has switched its agent off,
    /// and the corpse must not walk.
    /// </summary>
    public void ActivateEnemyAgent() => Agent.Enabled = !isDead;

    public void DeactivateEnemyAgent() => Agent.Enabled = false;

    public void SetPlayerInSight(bool isInSight) => playerInSightRange = isInSight;

    public bool GetPlayerInSightRange() => playerInSightRange;

    public bool GetPlayerInAttackRange() => playerInAttackRange;

    public bool GetIsEnraged() => isEnraged;

    public void SetIsCutsceneEnemy(bool value) => isCutsceneEnemy = value;

    public bool GetIsCutsceneEnemy() => isCutsceneEnemy;

    /// <summary>
    /// Entry and exit must come in pairs, since the speed to return to is remembered here; a second
    /// entry in a row would remember the container speed of 1.
    /// </summary>
    public void EnteredContainer()
    {
        currentSpeed = Agent.Speed;
        Agent.Speed = SpeedInContainer;
    }

    public void ExitedContainer() => Agent.Speed = currentSpeed;

    public void AddToAgentSpeed(float amount) => Agent.Speed += amount;

    public void AddToDamage(float amount) => damage += amount;

    public void AddToAttackRange(float amount) => attackRange += amount;

    public void SubtractToAttackRange(float amount) => attackRange -= amount;

    public void SetEnemyPatrolSpeed() => Agent.Speed /= 2;

    public void ResetSummonCountdown() => summonTimeLeft = summonCountdown;

    /// <summary>Moves an object and all below it to a layer; a bomb among them goes off.</summary>
    public void SetGameLayerRecursive(Entity entity, int layer)
    {
        entity.Layer = layer;
        for (var i = 0; i < entity.Children.Length; i++)
        {
            var child = entity.Children[i];
            SetGameLayerRecursive(child, layer);
            // By now the child and all below it have changed layer, so the bomb goes off on the
            // new one. The tag of the entity first passed in is not looked at.
            if (child.Tag == Tags.Bomb)
            {
                child.Get<Bomb>()?.Explode();
            }
        }
    }

    protected override void OnStart() => SetUp();

    // However it goes (killed, caught, cleared away), it must not leave the hero red.
    protected override void OnDisable() => ReleasePlayer();

    /// <summary>Runs before the first frame, or at once if a blast reaches the zombie in the frame it appears.</summary>
    private void SetUp()
    {
        if (isSetUp)
        {
            return;
        }

        // Set before the work, so a call back into SetUp while it runs returns at once.
        isSetUp = true;
        level = Scene.LevelNumber();
        difficulty = Difficulty.Saved(Store);
        difficultySpeedModifier = EnemyDifficulty.SpeedFactor(difficulty);
        enemyDamageResistance = Store.GetFloat(SaveKeys.EnemyDamageResistance, 1);
        SetUpHealth();
        FindPartners();
        // Needs the player that FindPartners has just found; it also starts the aim point on the
        // hero.
        FacePlayer();
        // Made before a flash can be shown, so that the materials it remembers are the zombie's
        // own.
        flash = new HitFlash(Entity);
        Entity.Get<RagdollController>()?.DeactivateRagdoll();
        speed = Agent.Speed;
        summonTimeLeft = summonCountdown;
        SetUpKind();
    }

    private void SetUpHealth()
    {
        if (level == 2 && Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat), 0) == 1)
        {
            health = TutorialHealth;
        }
        else if (level == 3 && Store.GetInt(SaveKeys.LevelReached, 1) == 3)
        {
            // Level and save are the same for the whole scene, so no zombie multiplies its health
            // on this first run, and the 4 given to the listed ones stays 4 whichever sets up
            // first.
            foreach (var zombie in s_3_ZombieHolder)
            {
                zombie?.health = SuperSpeedRunHealth;
            }
        }
        else
        {
            health *= difficulty;
        }

        maxHealth = health;
        healthBar?.Entity.Active = false;
        healthBar?.SetMaxHealth(health);
    }

    private void FindPartners()
    {
        waveSpawner = Scene.Find<WaveSpawner>();
        continuousSpawner = Scene.Find<ContinuousSpawner>();
        gameManager = Scene.Find<GameManager>();
        audioManager = Scene.Find<AudioManager>();
        player = Scene.Find<Player>();
        playerHealth = player?.Entity.Get<PlayerHealth>();
        audioSource = Entity.Get<SoundSource>();
        enrage = Entity.Get<Enrage>();
        summon = Entity.Get<Summon>();
        projectileEnemy = Entity.Get<ProjectileEnemy>();
        if (IsSuppliesLevel && Entity.Name != EntityNames.SurpriseZombie)
        {
            supplies = Scene.FindTagged(Tags.Supplies);
        }
    }

    private void SetUpKind()
    {
        isAcid = Entity.Tag == Tags.AcidEnemy || Entity.Name == EntityNames.PatrolingAcid;
        isPatrollingBomber = Entity.Name is EntityNames.PatrolingExploding01 or EntityNames.PatrolingExploding02;
        if (isPatrollingBomber || Entity.Tag == Tags.ProjectileEnemy)
        {
            // The order in which the sound sources were added decides their use: the first is for
            // the chase, the second for the attack.
            chasePlayerAudio = Entity.Sound(0);
            attackPlayerAudio = Entity.Sound(1);
        }

        var startsUnaware = isPatrollingBomber
            || Entity.Tag == Tags.PatrolingEnemy
            || Entity.Name is EntityNames.PatrolingProjectile or EntityNames.PatrolingBig or EntityNames.PatrolingSummoner;
        // Can only add sight, not take it away: a patroller that was told of the hero before SetUp
        // stays alert.
        playerInSightRange |= !startsUnaware;
        if (Entity.Name == EntityNames.Zombie_Patroling_Injured)
        {
            StartRoutine(WaitTakeInjury(Entity.Forward));
        }
    }

    /// <summary>
    /// The direction is taken when the routine is started, not when the wound lands. Besides
    /// costing 11 health, the wound sets takingDamage, which makes a patrolling zombie notice the
    /// hero.
    /// </summary>
    private IEnumerable<Wait> WaitTakeInjury(Vector3 direction)
    {
        yield return Wait.RealSeconds(InjuryDelay);
        TakeDamage(InjuryDamage, direction);
    }
}
