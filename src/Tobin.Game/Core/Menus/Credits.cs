/*
 * Runs a single routine from OnStart that shows six screens for 4 real seconds each, 24 in all,
 * and then loads LevelCompleteMenu.
 */
namespace Tobin.Game;

/// <summary>Shows the credit screens one by one, then goes on to the last level's rewards.</summary>
public sealed class Credits : Component
{
    private const float ScreenSeconds = 4;

    public required Entity createdByScreen;
    public required Entity publishedByScreen;
    public required Entity artByScreen;
    public required Entity gameTestersScreen;
    public required Entity gameByScreen;
    public required Entity titleScreen;

    protected override void OnStart() => StartRoutine(ShowScreens());

    private IEnumerable<Wait> ShowScreens()
    {
        Entity[] screens = [createdByScreen, publishedByScreen, artByScreen, gameTestersScreen, gameByScreen, titleScreen];
        foreach (var shown in screens)
        {
            // Sets all six on each pass, so the screen before goes off as the next comes on,
            // whatever the scene had active.
            foreach (var screen in screens)
            {
                screen.Active = screen == shown;
            }

            yield return Wait.RealSeconds(ScreenSeconds);
        }

        Loader.Load(App, Loader.Scene.LevelCompleteMenu);
    }
}
