namespace Tobin.Game;

/// <summary>The offer of a health pack in the pause panel.</summary>
public sealed class HealthPackMenu : Component
{
    // PENDING armory: buying and earning the pack
    public void SetHealthPackMenuActive() => Entity.Active = true;
}
