/*
 * Follows a player from the title through the splashes to the start menu, and from there to the
 * story, the settings and the credits. Time is advanced in measured slices, so the checks fall
 * just before or just after a change of screen. Tests of saved values reopen the menu on the same
 * store, which shows what outlives a restart.
 */
namespace Tobin.Tests;

public class WayInTests
{
    [Fact]
    public void The_title_and_the_splashes_lead_to_a_menu_that_cannot_be_used_before_they_end()
    {
        using var game = new Headless();
        game.Run(1.4f);
        Assert.True(game.Shows("GILDED"));
        game.Run(1.5f);
        Assert.Equal([TitleScreen.Tagline], game.Texts);

        // The title has run for 2.9 seconds here, so the menu scene must be up by 3.1.
        game.RunUntilScene("StartMenu", 0.2f);
        game.Run(3.9f);
        // Enter is pressed during the first splash and must not skip it.
        game.Press(Key.Enter);
        Assert.True(game.Shows("KESTREL") && !game.Shows("TINWORKS"));
        game.Run(1.9f);
        Assert.True(game.Shows("TINWORKS") && !game.Shows("KESTREL"));
        Assert.Empty(game.TappableButtons);

        game.RunUntil(() => game.Scene.Require<AudioManager>().isFinishedShowingOpeningTitle, 1.5f);
        Assert.True(game.CanTap("Story"));
        Assert.Equal(["PlayTimerStarted", "StartGame"], game.Events.Select(sent => sent.Name));
        Assert.Single(game.Scene.Scan<PlayTimer>());
    }

    /// <summary>
    /// The rows 14 and 15, and 59 and 60, stand on either side of a step in the reward; number 100
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(14, 25)]
    [InlineData(15, 50)]
    [InlineData(59, 50)]
    [InlineData(60, 100)]
    [InlineData(85, 200)]
    [InlineData(100, 0)]
    public void A_loot_reward_that_was_never_collected_is_paid_once(int number, int reward)
    {
        var store = new SettingsStore();
        store.SetInt("hasCollectedLevelCompleteLootBox", 0);
        store.SetInt("LevelCompleteLootboxNumber", number);
        store.SetInt("playerSkullCount", 7);
        using var game = new Headless("StartMenu", store);
        // The menu is opened a second time on the same store, so a reward not marked as collected
        // would be added twice: number 14 must end at 7 + 25 = 32, not 57.
        game.Restart("StartMenu");
        Assert.Equal(7 + reward, store.GetInt("playerSkullCount"));
    }

    [Fact]
    public void Settings_are_saved_and_hold_after_a_restart()
    {
        using var game = new Headless("StartMenu");
        Assert.Equal(1, game.App.Audio.Volume);
        game.TapWhenReady("Settings");
        Assert.False(game.CanTap("Story"));
        var track = game.Scene.Require<SettingsMenu>().volumeSlider.Rect().Placement.ScreenBounds;
        // The drag ends at 0.3 along the track, which becomes the volume; the 4 in height must not
        // affect it.
        game.Swipe(track.Center, track.At(new Vector2(0.3f, 4)));
        game.Tap("Sensitivity4");
        Assert.Equal([1, 1, 1, 0.2f], game.Scene.Require<SensitivitySettings>().sensitivityPresetButtons.Select(image => image.Alpha));
        game.Press(Key.Escape);
        // The panel has to be closed and the menu usable again before the restart.
        game.RunUntil(() => game.CanTap("Story"), 1);

        game.Restart("StartMenu");
        Assert.Equal(0.3f, game.App.Audio.Volume, 0.001f);
        Assert.Equal(1.25f, game.Store.GetFloat("LookSensitivity"));
    }

    [Theory]
    [InlineData(true, "S_1")]
    [InlineData(false, "SelectLevelMenu")]
    public void The_story_begins_with_the_first_level_for_a_newcomer(bool isNewcomer, string next)
    {
        using var game = Open("StartMenu", StartMenuScreen.Build, next);
        // A store without this key counts as a newcomer's. It is written after the menu is built,
        // so the button has to go by the value at the moment of the tap.
        if (!isNewcomer)
        {
            game.Store.SetInt("tutorialActive_1", 0);
        }

        game.TapWhenReady("Story");
        game.RunUntilScene(next, 1);
        Assert.Equal(isNewcomer, game.Events.Exists(sent => sent.Name == "clickedStoryBtn"));
    }

    [Fact]
    public void The_credits_show_one_screen_at_a_time_for_24_seconds_even_with_time_stopped()
    {
        using var game = Open("Credits", CreditsScreen.Build, "LevelCompleteMenu");
        // With the scale at zero, the credits can advance only on time that ignores it.
        game.App.Time.Scale = 0;
        foreach (var heading in (string[])["CREATED BY", "PUBLISHED BY", "ART AND SOUND BY", "GAME TESTERS", "A GAME BY", "Thank you for playing!"])
        {
            // Each heading is checked 3.9 seconds into its turn and the last 0.1 completes it, so
            // six turns of 4 seconds make the 24.
            game.Run(3.9f);
            Assert.True(game.Shows(heading), heading);
            Assert.Single(game.App.Ui.Showing<Image>(), image => image.TakesTouches && image.Sprite is null);
            game.Run(0.1f);
        }

        game.RunUntilScene("LevelCompleteMenu", 0.1f);
    }

    /// <summary>
    /// Replaces the game's scene table with the real scene under test and an empty one to arrive
    /// in, so a test ends at the change of scene without building the next one.
    /// </summary>
    private static Headless Open(string name, Action<Scene> build, string next) =>
        new(name, game: TobinGame.Definition with { Scenes = new Dictionary<string, Action<Scene>> { [name] = build, [next] = _ => { } } });
}
