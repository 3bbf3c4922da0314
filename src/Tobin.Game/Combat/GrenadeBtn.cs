using System.Globalization;

namespace Tobin.Game;

/// <summary>The grenade button, which shows the stock and hides when it is empty.</summary>
public sealed class GrenadeBtn : Component
{
    public Label? countText;

    public void UpdateGrenadeCountText()
    {
        var grenadeCount = Store.GetInt(SaveKeys.GrenadeCount, 0);
        countText?.Text = grenadeCount.ToString(CultureInfo.InvariantCulture);
        if (grenadeCount <= 0)
        {
            Store.SetInt(SaveKeys.GrenadeCount, 0);
            Disable();
        }
    }

    public void Disable() => Entity.Active = false;

    protected override void OnStart()
    {
        if (Scene.LevelNumber() == 1)
        {
            Store.SetInt(SaveKeys.GrenadeCount, 0);
        }

        UpdateGrenadeCountText();
    }
}
