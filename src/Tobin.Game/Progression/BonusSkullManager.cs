namespace Tobin.Game;

/// <summary>The reward screen's bonus for a worn pouch.</summary>
// PENDING campaign
public sealed class BonusSkullManager : Component
{
    public void SetBonusSkullMenuActive()
    {
    }
}
