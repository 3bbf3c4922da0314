namespace Tobin.Game;

/// <summary>Answers a tap on the level behind a gate.</summary>
public sealed class InsufficientStarsMenu : StarsPopUp
{
    public void CloseInsufficientStarsMenu() => StartRoutine(WaitAndCloseMenu());
}
