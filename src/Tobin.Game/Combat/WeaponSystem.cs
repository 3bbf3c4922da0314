namespace Tobin.Game;

/// <summary>What every gun does: watches the aim line, paces its shots, and reloads.</summary>
public abstract class WeaponSystem : Component
{
    /// <summary>How thick a shot is, which forgives a slightly loose aim.</summary>
    public const float sphereRadius = 0.2f;

    private const float SuperSpeedFireRate = 5f;
    private const float SuperSpeedReloadShare = 0.5f;
    private const float LongestMuzzleFlash = 0.25f;
    private const float TracerLifetime = 0.5f;
    private const float ShortMuzzleFlashShare = 0.75f;
    private static readonly int[] LongRangeLevels = [4, 8, 12, 19, 23];

    public required ItemType kind;
    public LayerMask whatIsEnemy = LayerMask.Of(Layers.Enemy);
    public float damage;
    public float reloadTime;
    public int maxAmmo;
    public int currentAmmo;
    public float range;
    public float fireDelay;
    public ParticleEmitter? muzzleFlashEffect;
    public ParticleEmitter? bulletShellEffect;
    public Template? hitEffect;
    public Template? tracerEffect;

    /// <summary>The aim point, handed over when the gun is equipped.</summary>
    public Entity? raycastDestination;

    private readonly List<(Entity Tracer, double FreeAt)> tracers = [];
    private Light[] muzzleFlashLights = [];
    private PlayerController? playerController;
    private WeaponRaycastOrigin? weaponRaycastOrigin;
    private bool isSuperSpeedFireDelaySet;

    public bool isReadyToFire { get; private set; } = true;

    public float CurrentFireDelay => isSuperSpeedFireDelaySet ? fireDelay / SuperSpeedFireRate : fireDelay;

    public float CurrentReloadTime => isSuperSpeedFireDelaySet ? reloadTime * SuperSpeedReloadShare : reloadTime;

    internal virtual float KnockbackDistance => 3f;

    protected Statics State => Shared<Statics>();

    protected virtual bool HasLongRangeMode => true;

    protected virtual float RecoilForce => 1f;

    /// <summary>The sound of a gun that roars for as long as it fires.</summary>
    protected SoundSource? LoopSound { get; private set; }

    private protected HitResolver Resolver => field ??= new HitResolver(this);

    private bool HasWeapon => Shared<ItemPickup.Statics>().hasWeapon;

    /// <summary>The fire gate: takes a shot if nothing stands in the way of one.</summary>
    public void fireInput()
    {
        var isBusy = State.isReloading || Shared<ThrowGrenade.Statics>().isThrowingGrenade;
        if (!isBusy && isReadyToFire && currentAmmo > 0 && Shared<CountdownController.Statics>().countdownControllerFinished)
        {
            PrimaryFire();
        }
    }

    public void PrimaryFire()
    {
        if (!TryGetAim(out var origin, out var direction) || !CastLineOfFire(origin, direction, float.PositiveInfinity, Physics.Rules.Castable, out var hit))
        {
            return;
        }

        var lockOn = hit.Entity.Get<ObjectLockOn>();
        State.isLockedOn = lockOn is not null;
        if (lockOn is null)
        {
            Shoot(origin, direction, hit);
            return;
        }

        State.enemyUnobstructed = lockOn.Aim();
        if (State.enemyUnobstructed)
        {
            FireAtLockOn(hit.Point);
            LockOnActions.Perform(this, lockOn, hit);
        }
    }

    public void SetReadyToFire() => isReadyToFire = true;

    public void SetIsEnemyUnobstructed(bool isUnobstructed) => State.enemyUnobstructed = isUnobstructed;

    public void Reload() => StartRoutine(nameof(Reload), ReloadRoutine());

    public void CancelReload()
    {
        Log("RELOAD CANCELLED!");
        StopRoutine(nameof(Reload));
        State.isReloading = false;
    }

    public virtual void StopShotSound() => LoopSound?.Stop();

    protected override void OnCreate()
    {
        LoopSound = Entity.Get<SoundSource>();
        muzzleFlashLights = [.. Entity.GetAllInChildren<Light>()];
        SwitchMuzzleLights(false);
        currentAmmo = maxAmmo;
        State.enemyUnobstructed = false;
    }

    protected override void OnStart()
    {
        playerController = Scene.Find<PlayerController>();
        weaponRaycastOrigin = Scene.Find<WeaponRaycastOrigin>();
        if (HasLongRangeMode && LongRangeLevels.Contains(Scene.LevelNumber()))
        {
            range = float.PositiveInfinity;
        }
    }

    protected override void OnFrame()
    {
        State.enemyInRange = TryGetAim(out var origin, out var direction) && CastLineOfFire(origin, direction, range, whatIsEnemy, out _);
        if (State.isReloading || !State.enemyUnobstructed)
        {
            StopShotSound();
        }

        if (State.isReloading)
        {
            return;
        }

        if (HasWeapon && currentAmmo <= 0)
        {
            Reload();
            return;
        }

        isSuperSpeedFireDelaySet = playerController is { isUsingSuperSpeed: true };
    }

    /// <summary>A shot whose line of fire ends on something that needs no lock-on.</summary>
    protected virtual void Shoot(Vector3 origin, Vector3 direction, Hit hit)
    {
        State.enemyUnobstructed = hit.Entity.Layer == Layers.Enemy;
        if (State.enemyUnobstructed)
        {
            DrawTracer(hit.Point);
            Discharge();
            Resolver.Resolve(hit, direction);
        }
    }

    protected virtual void FireAtLockOn(Vector3 point)
    {
        DrawTracer(point);
        Discharge();
    }

    protected abstract void PlayShotAudio();

    protected virtual void ShowMuzzleEffects()
    {
        muzzleFlashEffect?.Play();
        bulletShellEffect?.Emit(1);
    }

    protected void PlaySound(string name) => Scene.Find<AudioManager>()?.Play(name);

    /// <summary>
    /// What a shot along the aim line meets: whatever the crosshair is on, unless something else stands between the
    /// gun and that. A cast from the gun alone would pass out of a zombie pressed against the hero, as casts ignore
    /// what they start inside, and would meet the shoulder of one whose hat the camera sees.
    /// </summary>
    private bool CastLineOfFire(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out Hit hit)
    {
        var isHit = Physics.SphereCast(origin, sphereRadius, direction, out hit, distance, mask);
        if (Target(mask) is not { } target)
        {
            return isHit;
        }

        var reach = Vector3.Distance(origin, target.Point);
        var isBlocked = isHit && hit.Entity != target.Entity && hit.Distance < reach;
        if (isBlocked || reach > distance)
        {
            return isHit;
        }

        hit = target with { Distance = reach };
        return true;
    }

    protected bool CastShot(Vector3 origin, Vector3 direction, float distance, out Hit hit) =>
        Physics.SphereCast(origin, sphereRadius, direction, out hit, distance);

    /// <summary>Everything that happens at the gun's end of a shot.</summary>
    protected void Discharge()
    {
        PlayShotAudio();
        ShowMuzzleEffects();
        Entity.Require<WeaponRecoil>().GenerateRecoil(Entity.Require<RaycastWeapon>().weaponName, RecoilForce);
        isReadyToFire = false;
        currentAmmo--;
        StartRoutine(MuzzleFlashCR());
        CallLater(nameof(SetReadyToFire), CurrentFireDelay, SetReadyToFire);
    }

    protected void DrawTracer(Vector3 point)
    {
        if (tracerEffect is null)
        {
            return;
        }

        var muzzle = (muzzleFlashEffect?.Entity ?? Entity).Position;
        var tracer = TakeTracer(tracerEffect, muzzle);
        tracer.Get<Trail>()?.AddPoint(muzzle);
        tracer.Position = point;
    }

    // A gun fires many times a second, so each tracer that has had its time is shown again, from the muzzle, rather than made anew.
    private Entity TakeTracer(Template effect, Vector3 muzzle)
    {
        tracers.RemoveAll(static kept => kept.Tracer.IsGone);
        for (var i = 0; i < tracers.Count; i++)
        {
            var (tracer, freeAt) = tracers[i];
            if (freeAt <= Time.Now)
            {
                tracer.Active = false;
                tracer.Position = muzzle;
                tracer.Active = true;
                tracers[i] = (tracer, Time.Now + TracerLifetime);
                return tracer;
            }
        }

        var made = Scene.Spawn(effect, muzzle, Quaternion.Identity);
        if (made.Get<Trail>() is { } trail)
        {
            trail.TidiesUp = false;
        }

        tracers.Add((made, Time.Now + TracerLifetime));
        return made;
    }

    /// <summary>What the crosshair is on, while it is still there to be hit by a cast of this mask.</summary>
    private Hit? Target(LayerMask mask) =>
        raycastDestination?.Get<CrosshairTarget>()?.hitInfo is { } aim && aim.Collider.IsRunning && mask.Has(aim.Collider.Entity.Layer) ? aim : null;

    private bool TryGetAim(out Vector3 origin, out Vector3 direction)
    {
        raycastDestination?.Get<CrosshairTarget>()?.Aim();
        origin = weaponRaycastOrigin?.Entity.Position ?? Entity.Position;
        var line = (raycastDestination?.Position ?? origin) - origin;
        direction = Vector3.Normalize(line);
        return line.LengthSquared() > 1e-8f;
    }

    private IEnumerable<Wait> ReloadRoutine()
    {
        if (!HasWeapon)
        {
            yield break;
        }

        State.isReloading = true;
        Log("Reloading");
        yield return Wait.Seconds(CurrentReloadTime);
        Log("Reload complete");
        currentAmmo = maxAmmo;
        State.isReloading = false;
    }

    private IEnumerable<Wait> MuzzleFlashCR()
    {
        SwitchMuzzleLights(true);
        yield return Wait.Seconds(CurrentFireDelay > LongestMuzzleFlash ? LongestMuzzleFlash : ShortMuzzleFlashShare * CurrentFireDelay);
        SwitchMuzzleLights(false);
    }

    private void SwitchMuzzleLights(bool isOn)
    {
        foreach (var light in muzzleFlashLights)
        {
            light.Enabled = isOn;
        }
    }

    /// <summary>What the rest of the level needs to know about whichever gun is held.</summary>
    public sealed class Statics
    {
        public bool isReloading;
        public bool enemyInRange;
        public bool enemyUnobstructed;

        /// <summary>The last shot that met anything met a lock-on target.</summary>
        public bool isLockedOn;
    }
}
