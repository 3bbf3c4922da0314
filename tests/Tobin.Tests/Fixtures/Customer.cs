/*
 * Builds saved games and opens scenes on them for the tests of what the player can buy or get for
 * an advert. Open writes the save and starts the scene, and PausedOnLowHealth goes on from there
 * to a wounded hero behind the pause menu. The rest are steps on a running game: Taps returns the
 * game so that steps can be chained, while WatchAdvert starts with StartAdvert and waits for the
 * advert to end.
 */
namespace Tobin.Tests;

/// <summary>A player past the tutorials, with a thousand skulls and an empty cup, and the steps that take him to each offer.</summary>
public static class Customer
{
    /// <summary>
    /// The changes come after the defaults, so a test that passes playerSkullCount 149 starts with
    /// 149 and not 1000.
    /// </summary>
    public static Headless Open(string scene, params (string Key, int Value)[] changes)
    {
        var store = BareLevel.Save(
            1,
            [
                ("levelReached", 5), ("tutorialActive_1", 0), ("playerSkullCount", 1000), ("GrenadeIntroduced", 1), ("SkillIntroduced", 1),
                ("superSpeedIsFullyCharged", 0), ("isKitsIntroduced", 1), ("revolver_01Equipped", 1), .. changes,
            ]);
        // This value is a float, so it can't go in the list of whole numbers above.
        store.SetFloat("superSpeedTimeLeft", 5);
        var game = scene == "S_5" ? BareLevel.Open(5, store) : new Headless(scene, store);
        game.App.Shared<LevelLoader.Statics>().SelectOnly(5);
        game.Run(1);
        return game;
    }

    public static Headless PausedOnLowHealth(params (string Key, int Value)[] changes)
    {
        var game = Open("S_5", changes);
        game.RunCountdown();
        game.Scene.Require<PlayerHealth>().TakeDamage(130);
        return game.Taps("Pause");
    }

    public static Headless Taps(this Headless game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.TapWhenReady(button, 8);
            game.Run(0.5f);
        }

        return game;
    }

    public static void DoubleClick(this Headless game, string name)
    {
        game.RunUntil(() => game.CanTap(name), 5);
        var pixel = game.App.Ui.ReachablePoint(game.TappableButtons.First(button => button.Entity.Name == name).Entity).GetValueOrDefault();
        game.ClickAt(pixel);
        // The same pixel is clicked again four steps later, whatever lies there by then, which is
        // what a hasty player does.
        game.Step(4);
        game.ClickAt(pixel);
        game.Step();
    }

    public static void StartAdvert(this Headless game, string rewardTag)
    {
        game.Run(0.5f);
        game.RunUntil(() => game.TappableButtons.Exists(button => button.Entity.Tag == rewardTag), 8);
        // Single fails the test if two buttons with this tag can be tapped at once.
        game.Tap(game.TappableButtons.Single(button => button.Entity.Tag == rewardTag));
        Assert.True(game.App.Adverts.IsShowing);
    }

    public static void WatchAdvert(this Headless game, string rewardTag)
    {
        game.StartAdvert(rewardTag);
        game.RunUntil(() => !game.App.Adverts.IsShowing, 5.1f);
        game.Step();
    }

    public static int Skulls(this Headless game) => game.Store.GetInt("playerSkullCount");
}
