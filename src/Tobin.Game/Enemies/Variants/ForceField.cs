/*
 * Absorbs damage until its health runs out and then destroys its entity. TakeDamage does not
 * flash, so a caller that wants the hit shown must call FlashRed as well.
 */
namespace Tobin.Game;

/// <summary>A bubble that stops shots, round the summoner or the turret.</summary>
public sealed class ForceField : Component
{
    public float health = 400;
    public float flashtime = HitFlash.ShortSeconds;

    private HitFlash? flash;

    public void TakeDamage(float amount)
    {
        health -= amount;
        if (health <= 0)
        {
            Destroy();
        }
    }

    public void FlashRed()
    {
        flash?.Show(App.Resources.Get<Material>(ResourceNames.ForceField_Damaged));
        CallLater(nameof(ResetColor), flashtime, ResetColor);
    }

    public void Destroy() => Entity.Destroy();

    protected override void OnStart()
    {
        // At a difficulty of 1.5 the default 400 becomes 600.
        health *= Difficulty.Saved(Store);
        // A field with the attached name makes no sound here on starting.
        if (Entity.Name != EntityNames.AttachedForceField)
        {
            Scene.Find<AudioManager>()?.Play(SoundNames.Force_Field);
        }

        flash = new HitFlash(Entity);
    }

    private void ResetColor() => flash?.Restore();
}
