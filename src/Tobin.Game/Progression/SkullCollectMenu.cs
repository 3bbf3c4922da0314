namespace Tobin.Game;

/// <summary>The reward screen after a won level.</summary>
// PENDING campaign
public sealed class SkullCollectMenu : Component
{
    public void CollectDoubleSkullsEarned()
    {
    }

    public void HideSkullsCollectedPopUp()
    {
    }
}
