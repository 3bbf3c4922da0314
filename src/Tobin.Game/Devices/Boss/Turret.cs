/*
 * Aims and fires the boss turret and keeps its health. UpdateTarget runs twice a second and
 * chooses the fence until WeakFence reports it broken and its grace period ends, then the hero
 * when in range. OnFrame turns towards that target and calls Shoot whenever the countdown runs
 * out. BossBattle reads the health to move the stages on, and its shared flags decide whether the
 * turret may aim, whether it may shoot and how fast. At zero health, Destroy swaps the gunner's
 * entities and ends the battle.
 */
namespace Tobin.Game;

/// <summary>Barry's gun turret: it shoots down the fence, then turns on the hero, firing faster with each stage.</summary>
public sealed class Turret : Component
{
    private const float TurnSpeed = 10f;
    private const float FlashSeconds = 0.5f;
    private const float MuzzleFlashSeconds = 0.25f;
    private const float TargetCheckInterval = 0.5f;
    private const float WreckEffectHeight = 1.2f;
    private const float WreckEffectLifetime = 2f;

    /// <summary>People and fences stand on their origins; the guns point this far above.</summary>
    private const float AimHeight = 1.1f;

    public required Entity partToRotate;
    public required Template pfBullet;
    public required Entity[] firePoints;
    public required Template explodeEffect;
    public required Entity turretBarry;
    public required Entity scaredBarry;
    public ParticleEmitter[] muzzleFlashEffects = [];
    public ParticleEmitter[] bulletShellEffects = [];
    public float range = 15f;
    public float maxHealth = 1000f;

    private float health = 1000f;
    private float fireRate = 1f;
    private float fireCountdown;
    /// <summary>
    /// Null means hold fire: OnFrame then neither turns nor counts down.
    /// </summary>
    private Entity? target;
    private Entity? player;
    private WeakFence? weakFence;
    private List<Light> muzzleFlashLights = [];
    /// <summary>
    /// Each renderer is kept with its own material, so that ResetColor can undo a red flash on
    /// parts that look different.
    /// </summary>
    private (MeshRenderer Renderer, Material Own)[] armour = [];
    private bool isPlayerReady;
    private bool isDestroyed;

    private BossBattle.Statics Battle => Shared<BossBattle.Statics>();

    public float GetHealth() => health;

    /// <summary>
    /// WeakFence.Explode runs this as its routine; once the flag flips, UpdateTarget stops looking
    /// at the fence.
    /// </summary>
    public IEnumerable<Wait> WaitSetIsPlayerReady(float delay, bool isReady)
    {
        yield return Wait.RealSeconds(delay);
        isPlayerReady = isReady;
    }

    public void UpdateTarget()
    {
        if (!Battle.bossBattleHasBegun)
        {
            return;
        }

        if (isPlayerReady)
        {
            // The tick that finds the hero sets no target; the next one, half a second later,
            // does.
            if (player is null)
            {
                player = Scene.FindTagged(Tags.Player);
            }
            else
            {
                // The distance is checked again on each tick, so a hero who leaves the range is
                // dropped and one who returns is picked up.
                target = Vector3.Distance(Entity.Position, player.Position) <= range ? player : null;
            }
        }
        else if (weakFence is null)
        {
            weakFence = Scene.Find<WeakFence>();
        }
        else
        {
            // A broken fence gives no target, which keeps the guns quiet during the grace period.
            target = weakFence.GetIsDestroyed() ? null : weakFence.Entity;
        }
    }

    public void Shoot()
    {
        // OnFrame still restarts the countdown after this return, so a volley that falls due
        // during a stage change is skipped, not delayed.
        if (Battle.isChangingStages)
        {
            return;
        }

        foreach (var point in firePoints)
        {
            // The bullet flies along the fire point's rotation; the target handed over only
            // decides how long it lives.
            Scene.Spawn(pfBullet, point.Position, point.Rotation).Get<TurretBullet>()?.Seek(target);
            Entity.Require<SoundSource>().Play();
            foreach (var flash in muzzleFlashEffects)
            {
                flash.Play();
            }

            foreach (var shells in bulletShellEffects)
            {
                shells.Emit(1);
            }

            StartRoutine(FlashMuzzles());
        }

        // Redrawn after each volley, so the gaps vary. Stage one's 0.3 to 1.75 shots a second mean
        // waits of about 3.3 down to 0.57 seconds. Stage three is tested before stage two because
        // both flags are set by then.
        fireRate = FireRateRange();
    }

    /// <summary>Draws the shots a second for the stage.</summary>
    public float FireRateRange() => Battle switch
    {
        { stage_03: true } => Dice.Range(0.6f, 3.5f),
        { stage_02: true } => Dice.Range(0.45f, 2.65f),
        _ => Dice.Range(0.3f, 1.75f),
    };

    public void TakeDamage(float damage)
    {
        FlashRed();
        health -= damage;
        if (health <= 0f)
        {
            Destroy();
        }
    }

    public void FlashRed()
    {
        foreach (var (renderer, _) in armour)
        {
            renderer.Wear(ResourceNames.Zombie_Texture_Flash_Red);
        }

        // The wait is half a second, after which each part gets its own material back.
        CallLater(nameof(ResetColor), FlashSeconds, ResetColor);
    }

    public void ResetColor()
    {
        foreach (var (renderer, own) in armour)
        {
            renderer.Material = own;
        }
    }

    public void Destroy()
    {
        // Further hits can arrive once health is at or below zero; the explosion and the end of
        // the battle must happen only once.
        if (isDestroyed)
        {
            return;
        }

        isDestroyed = true;
        Scene.Spawn(explodeEffect, Entity.Position + Entity.Up * WreckEffectHeight, Entity.Rotation).Destroy(WreckEffectLifetime);
        Entity.Destroy();
        turretBarry.Active = false;
        scaredBarry.Active = true;
        this.PlaySound(SoundNames.Explosion);
        var battle = Scene.Require<BossBattle>();
        battle.StopBossBattleMusic();
        battle.ShowEndOfBattleCam();
    }

    protected override void OnStart()
    {
        // Health is scaled first and then copied, so both agree: a difficulty of 1.5 gives 1500
        // each, and the stage thresholds scale with it.
        maxHealth = health *= Difficulty.Saved(Store);
        CallRepeating(nameof(UpdateTarget), 0f, TargetCheckInterval, UpdateTarget);
        // Taken before any hit, while the renderers still wear their own materials. Other child
        // renderers are left out and do not flash.
        armour = [.. Entity.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Entity == Entity || renderer.Entity.Tag == Tags.Turret)
            .Select(renderer => (renderer, renderer.Material))];
        muzzleFlashLights = Entity.GetAllInChildren<Light>();
        SwitchLights(false);
    }

    protected override void OnFrame()
    {
        // A target can be destroyed between two ticks of UpdateTarget, so it is checked here too.
        if (target is null or { IsGone: true })
        {
            return;
        }

        var wanted = Rotations.Facing(target.Position + Vector3.UnitY * AimHeight - partToRotate.Position);
        // The share turned depends on frame time: at 60 frames a second it is about a sixth of the
        // way, and a frame of 0.1 seconds or longer turns all the way.
        var turned = Quaternion.Lerp(partToRotate.Rotation, wanted, Maths.Clamp01(Time.Delta * TurnSpeed));
        // Only the forward direction of the blend is kept, and the rotation is rebuilt from it.
        partToRotate.Rotation = Rotations.Facing(turned.Turn(Vector3.UnitZ));
        if (fireCountdown <= 0f)
        {
            Shoot();
            // A rate of 2 gives half a second between volleys. The countdown starts at zero, so
            // the first volley comes on the first frame with a target.
            fireCountdown = 1f / fireRate;
        }

        fireCountdown -= Time.Delta;
    }

    /// <summary>
    /// Shoot starts one of these for each fire point, and each switches all the lights.
    /// </summary>
    private IEnumerable<Wait> FlashMuzzles()
    {
        SwitchLights(true);
        yield return Wait.Seconds(MuzzleFlashSeconds);
        SwitchLights(false);
    }

    private void SwitchLights(bool isOn)
    {
        foreach (var light in muzzleFlashLights)
        {
            light.Enabled = isOn;
        }
    }
}
