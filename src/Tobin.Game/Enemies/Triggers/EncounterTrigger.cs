namespace Tobin.Game;

/// <summary>An invisible volume that changes a fight when the hero walks into it.</summary>
public abstract class EncounterTrigger : Component
{
    protected abstract void OnHeroEnter();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
        {
            OnHeroEnter();
        }
    }
}
