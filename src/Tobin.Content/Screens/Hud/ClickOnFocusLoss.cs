namespace Tobin.Content;

/// <summary>Clicks a button as the player leaves the window, if he could have clicked it himself.</summary>
internal sealed class ClickOnFocusLoss(Button button) : Component
{
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && App.Ui.CanClick(button))
        {
            button.OnPointerClick(new PointerEvent(default));
        }
    }
}
