namespace Tobin.Game;

/// <summary>The first menu of the game.</summary>
// PENDING ui
public sealed class StartMenu : Component
{
    public sealed class Statics
    {
        public bool hasSeenOpeningTitle;
    }
}
