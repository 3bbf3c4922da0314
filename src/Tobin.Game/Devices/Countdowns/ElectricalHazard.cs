/*
 * Gives an electrical box two ends, Disarm and Explode, which both pass through GoDead and leave
 * it inactive. Disarm also adds to a count that the level's boxes share and raises a change flag.
 * If a box runs the countdown, CountAreas looks at that flag on the one-second ticks, redraws the
 * text and completes the level at nine. ExplosionDamage is the full blast: it calls Explode, then
 * hurts zombies, the hero and the wired bombs. RiggedObjective polls GetActiveStatus for its own
 * win test.
 */
namespace Tobin.Game;

/// <summary>A live electrical box: a locked-on shot disarms it, a touch blows it up. One box of a level may carry its countdown.</summary>
public sealed class ElectricalHazard : BlinkingDevice
{
    public const int AreasToDisarm = 9;

    private const float Damage = 100f;
    private const float ShakeForce = 20f;
    private const float SmokeLifetime = 5f;
    private const float ExplosionLifetime = 2f;

    public required Entity battery;
    public required Template smokeEffect;
    public required Template explosionEffect;
    public Entity[] fireFX = [];
    public Entity[] electricityFX = [];
    public Entity[] disarmSmoke = [];
    public Entity? indicatorEffect;
    public Bomb[] bombs = [];

    /// <summary>Bombs wired to the box from afar: disarmed with it, but out of reach of its blast.</summary>
    public Bomb[] remoteBombs = [];

    /// <summary>How far its explosion hurts zombies; 0 for not at all.</summary>
    public float radius;

    // Only the box that carries the countdown needs these.
    public float totalTime;
    public Label? timerText;
    public Label? disarmedCountText;
    public SoundSource? audioSource;
    public SoundSource? gameOverBombAudio;
    public Entity? gameOverBomb;
    public Entity? gameOverExplosionEffect;

    private bool activeStatus = true;

    protected override string FlashMaterial => ResourceNames.ItemDisarm_Flash_Yellow;

    protected override Entity BlinkingPart => battery;

    public bool GetActiveStatus() => activeStatus;

    public void SetActiveStatus(bool isActive) => activeStatus = isActive;

    /// <summary>
    /// The saved resistance is a multiplier, 1 if none is saved: 0.8 gives 80 damage.
    /// </summary>
    public float GetDamage() => Damage * this.HazardResistance();

    public void PlayAudioSouce() => audioSource?.Play();

    public IEnumerable<Wait> CountdownToExplosion()
    {
        // This is not an iterator itself, so a box without a label throws at the call and not at
        // the first step of the routine.
        var display = timerText ?? throw new InvalidOperationException($"{Entity} carries no countdown.");
        disarmedCountText?.Entity.Active = true;
        return new Countdown(this, totalTime) { TestForWin = CountAreas, TimeUp = BlowUpLevel, Beep = audioSource }.Run(display);
    }

    public void SetDisarmCountText() =>
        disarmedCountText?.Text = FormattableString.Invariant($"AREAS DISARMED: {Shared<Statics>().disarmedCount}/{AreasToDisarm}");

    public void Disarm()
    {
        // Keeps a box from being counted twice, and one that has exploded from being counted at
        // all.
        if (!activeStatus)
        {
            return;
        }

        var level = Shared<Statics>();
        level.disarmedCount++;
        // Neither the text nor the win is dealt with here. CountAreas picks the change up at a
        // later tick, so both can lag the shot by up to a second.
        level.disarmCountChanged = true;
        this.PlaySound(SoundNames.Disarm);
        GoDead();
        foreach (var smoke in disarmSmoke)
        {
            smoke.Active = true;
        }

        foreach (var sparks in electricityFX)
        {
            sparks.Active = false;
        }

        foreach (var bomb in bombs.Concat(remoteBombs))
        {
            bomb.Disarm();
        }

        indicatorEffect?.Active = false;
    }

    /// <summary>
    /// Leaves disarmedCount alone, so an exploded box does not help towards the nine.
    /// </summary>
    public void Explode()
    {
        this.PlaySound(SoundNames.Explosion);
        GoDead();
        foreach (var fire in fireFX)
        {
            fire.Active = true;
        }
    }

    /// <summary>The blast at a touch. The damage is that of <see cref="GetDamage"/>, with the hero's resistance already in it.</summary>
    public void ExplosionDamage(Vector3 location, float damage)
    {
        Explode();
        // With a radius of 0 the search for zombies is skipped, but the hero and the bombs are
        // still hit.
        if (radius != 0f)
        {
            HurtZombies(location, damage);
        }

        this.ShakeCamera(ShakeForce);
        // The hero takes the whole amount however far away he is; only zombies get a share by
        // distance.
        Scene.Require<PlayerHealth>().TakeDamage(damage);
        foreach (var bomb in bombs)
        {
            bomb.ExplosionDamage(bomb.Entity.Position);
        }
    }

    /// <summary>
    /// Explode and ExplosionDamage do not call this, so a caller that wants the smoke and the flash
    /// has to ask for them.
    /// </summary>
    public void SetExplosionEffects(Vector3 position)
    {
        Scene.Spawn(smokeEffect, position).Destroy(SmokeLifetime);
        Scene.Spawn(explosionEffect, position).Destroy(ExplosionLifetime);
    }

    protected override void OnStart()
    {
        var level = Shared<Statics>();
        // Each box clears the shared count as it starts, so none may be disarmed before the last
        // has started, or its point is lost.
        level.disarmedCount = 0;
        level.disarmCountChanged = false;
        SetDisarmCountText();
        StartBlink();
    }

    private void GoDead()
    {
        // The blinking ends first, then the layer and the children's tags are reset, so that code
        // which picks by either no longer matches the box.
        StopFlash();
        battery.Layer = Layers.Default;
        foreach (var child in Entity.Children)
        {
            child.Tag = Tags.Untagged;
        }

        activeStatus = false;
    }

    private void HurtZombies(Vector3 location, float damage)
    {
        HashSet<EnemyAgent> found = [];
        foreach (var collider in Physics.OverlapSphere(Entity.Position, radius))
        {
            // A zombie may have several colliders in the sphere. Add returns false from the second
            // one on, so three colliders still make one hit.
            if (collider.Entity.GetInParents<EnemyAgent>() is not { } zombie || !found.Add(zombie))
            {
                continue;
            }

            var share = Blasts.FallOff(location, zombie.Entity.Position, radius);
            // A share of 0.25 of 80 damage takes 20. Zombies with no share, or already tagged
            // dead, are passed over.
            if (share > 0f && zombie.Entity.Tag != Tags.DeadEnemy)
            {
                zombie.TakeDamage(share * damage, Entity.Forward);
            }
        }
    }

    private void CountAreas()
    {
        var level = Shared<Statics>();
        // Most ticks bring no change, and the flag spares them the redraw and the win test.
        if (!level.disarmCountChanged)
        {
            return;
        }

        SetDisarmCountText();
        level.disarmCountChanged = false;
        if (level.disarmedCount == AreasToDisarm)
        {
            Scene.Require<GameManager>().LevelComplete();
        }
    }

    /// <summary>
    /// Countdown calls this as TimeUp, just before it ends the game.
    /// </summary>
    private void BlowUpLevel()
    {
        gameOverBombAudio?.Play();
        Scene.Require<CameraManager>().EnableAlternateCam1();
        gameOverBomb?.Active = false;
        gameOverExplosionEffect?.Active = true;
    }

    /// <summary>The count that the level's boxes share.</summary>
    public sealed class Statics
    {
        public int disarmedCount;
        /// <summary>
        /// Raised by Disarm, and lowered by CountAreas once the text is up to date.
        /// </summary>
        public bool disarmCountChanged;
    }
}
