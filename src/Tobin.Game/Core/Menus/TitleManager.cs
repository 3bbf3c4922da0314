/*
 * Shows gildedTitle, then tobinTitle, then loads the start menu, with each routine starting the
 * next.
 */
namespace Tobin.Game;

/// <summary>The two pictures that the game opens with.</summary>
public sealed class TitleManager : Component
{
    public required Entity gildedTitle;
    public required Entity tobinTitle;
    /// <summary>
    /// Used once for each picture, so at 1.5 the menu starts loading after about 3 seconds.
    /// </summary>
    public float delay = 1.5f;

    protected override void OnStart() => StartRoutine(WaitAndLoad_Tobin());

    private IEnumerable<Wait> WaitAndLoad_Tobin()
    {
        yield return Wait.Seconds(delay);
        gildedTitle.Active = false;
        tobinTitle.Active = true;
        StartRoutine(WaitAndLoad_StartMenu());
    }

    private IEnumerable<Wait> WaitAndLoad_StartMenu()
    {
        yield return Wait.Seconds(delay);
        Loader.Load(App, Loader.Scene.StartMenu);
    }
}
