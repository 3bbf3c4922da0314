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

    /// <summary>
    /// The first level is played without grenades, even on a replay by a player who has some. The hero calls this too before he
    /// notes the count that a lost attempt gives back, since he may start before his button does.
    /// </summary>
    public static void EmptyInFirstLevel(Scene scene, SettingsStore store)
    {
        if (scene.LevelNumber() == 1)
        {
            store.SetInt(SaveKeys.GrenadeCount, 0);
        }
    }

    protected override void OnStart()
    {
        EmptyInFirstLevel(Scene, Store);
        UpdateGrenadeCountText();
    }
}
