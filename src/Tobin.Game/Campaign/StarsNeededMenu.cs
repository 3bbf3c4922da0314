namespace Tobin.Game;

/// <summary>Greets a player who has come to a gate with too few stars.</summary>
public sealed class StarsNeededMenu : StarsPopUp
{
    public void CloseStarsNeededMenu() => StartRoutine(WaitAndCloseMenu());
}
