/*
 * Runs the weapon's looped sound and flame particles on top of the firing that WeaponSystem
 * provides. Ordinary fire starts the loop only when it is silent, while a lock-on shot plays it
 * for a fixed time through a routine.
 */
namespace Tobin.Game;

/// <summary>The flamethrower: a short, steady stream of small burns.</summary>
public sealed class FlamethrowerWeapon : WeaponSystem
{
    private const float LockOnBurstSeconds = 1f;

    public ParticleEmitter? flameEffect;

    private bool isPlayingSound;

    internal override float KnockbackDistance => 0.5f;

    protected override bool HasLongRangeMode => false;

    protected override float RecoilForce => 0.5f;

    public override void StopShotSound()
    {
        // During a lock-on burst, letting go of the trigger leaves the loop playing until the
        // routine ends it; a reload still cuts it short.
        if (!isPlayingSound || State.isReloading)
        {
            base.StopShotSound();
        }
    }

    public IEnumerable<Wait> PlaySoundWaitStopSound(float delay)
    {
        isPlayingSound = true;
        LoopSound?.Play();
        // The wait shrinks with the time scale: a delay of 1 at scale 0.5 waits 0.5.
        yield return Wait.Seconds(delay * Time.Scale);
        isPlayingSound = false;
        LoopSound?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        flameEffect?.Stop();
    }

    protected override void FireAtLockOn(Vector3 point)
    {
        StartRoutine(PlaySoundWaitStopSound(LockOnBurstSeconds));
        Discharge();
    }

    protected override void PlayShotAudio()
    {
        if (LoopSound is { IsPlaying: false })
        {
            LoopSound.Play();
        }
    }

    protected override void ShowMuzzleEffects() => flameEffect?.Emit(1);
}
