/*
 * Deals FatalDamage to an entering entity that has PlayerHealth, then plays its own sound and sets
 * off the ExplodingEntrance among its parents, if there is one.
 */
namespace Tobin.Game;

/// <summary>The tripwire of a booby-trapped doorway: it kills outright.</summary>
public sealed class ExplodingEntranceTrigger : Component
{
    private const float FatalDamage = 2147483648f;

    public void Explode()
    {
        Entity.Require<SoundSource>().Play();
        Entity.GetInParents<ExplodingEntrance>()?.Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<PlayerHealth>() is not { } hero)
        {
            return;
        }

        Log("You picked the exploding entrance");
        hero.TakeDamage(FatalDamage);
        Explode();
    }
}
