namespace Tobin.Engine;

/// <summary>Gives the player the mouse pointer back for as long as its panel is showing.</summary>
public sealed class FreesCursor : Component
{
    protected override void OnEnable() => App.Ui.CursorUsers++;

    protected override void OnDisable() => App.Ui.CursorUsers--;
}
