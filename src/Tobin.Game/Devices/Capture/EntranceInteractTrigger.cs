namespace Tobin.Game;

/// <summary>Swings a container's front doors the first time that the hero walks in.</summary>
public sealed class EntranceInteractTrigger : Component
{
    public required ContainerAnims container;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Player>() is null)
        {
            return;
        }

        container.TogglefrontDoors();
        Entity.Active = false;
    }
}
