/*
 * Turns the stream of trigger-stay callbacks into hits spaced by timeBetweenDamage: a hit raises
 * alreadyDamaged, and a delayed ResetDamageFrequency lowers it again. Subclasses define the hit in
 * Hurt and may override IsHarmless, which by default spares the hero during cutscenes.
 */
namespace Tobin.Game;

/// <summary>Ground that hurts the hero again and again while he stands on it.</summary>
public abstract class HarmfulArea : Component
{
    public required float timeBetweenDamage;

    private bool alreadyDamaged;

    protected virtual bool IsHarmless => Shared<CameraManager.Statics>().cutscenePlaying;

    public void ResetDamageFrequency() => alreadyDamaged = false;

    protected abstract void Hurt(Player hero, PlayerHealth health);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || alreadyDamaged || IsHarmless)
        {
            return;
        }

        alreadyDamaged = true;
        CallLater(nameof(ResetDamageFrequency), timeBetweenDamage, ResetDamageFrequency);
        Hurt(other.Entity.Require<Player>(), other.Entity.Require<PlayerHealth>());
    }
}
