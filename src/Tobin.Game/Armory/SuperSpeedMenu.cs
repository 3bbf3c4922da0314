namespace Tobin.Game;

/// <summary>The Armory's page for refilling super speed.</summary>
public sealed class SuperSpeedMenu : Component
{
    public void ShowFullDisplay()
    {
        // PENDING armory
    }
}
