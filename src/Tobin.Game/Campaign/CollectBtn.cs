namespace Tobin.Game;

/// <summary>The button that collects a won level's rewards.</summary>
public sealed class CollectBtn : Component
{
    // PENDING campaign
    public int skullBonus;
}
