/*
 * Covers the services that run beside the levels: play time, analytics, outside links, screenshots
 * and the notice about a lost save. The first two tests add the services to a bare fixture, the
 * next ones start the real game at a chosen scene through Start with a platform of their own, and
 * the last goes through a data folder on disk. Links and captures are only recorded, so a test can
 * read what would have been opened or written.
 */
namespace Tobin.Tests;

public class RunServiceTests
{
    [Fact]
    public void Play_time_counts_game_seconds_and_reports_the_run_and_the_lifetime_apart()
    {
        var store = new SettingsStore();
        // The lifetime hour (3600) is 200 seconds away, so its event comes before the run's own
        // marks at 300 and 600 seconds. The five seconds at time scale 0 must add nothing.
        store.SetInt("playTime", 3400);
        using var game = Headless.Fixture(RunServices.AddTo, store: store);
        game.App.LoadScene("Fixture");
        game.App.Time.Scale = 0;
        game.Run(5);
        Assert.Equal(3400, store.GetInt("playTime"));

        game.App.Time.Scale = 1;
        game.Run(601);
        Assert.Equal(["PlayTimerStarted", "CumulativePlaytime1Hour", "Playtime5Mins", "Playtime10Mins"], game.Events.Select(sent => sent.Name));
        Assert.True(store.GetFlag("hasSent1HourPlayTimeEventBeenSent"));
    }

    [Fact]
    public void After_a_failed_consent_check_the_next_scene_starts_analytics_again()
    {
        using var game = Headless.Fixture(RunServices.AddTo);
        // The flag is set before the first frames run, so the first scene leaves analytics
        // uncreated; only another scene load tries again.
        game.App.Analytics.HasConsentCheckFailed = true;
        game.Run(1);
        Assert.False(game.App.Shared<AnalyticsInitializer.Statics>().created);

        game.App.Analytics.HasConsentCheckFailed = false;
        game.App.LoadScene("Fixture");
        game.Run(1);
        Assert.True(game.App.Shared<AnalyticsInitializer.Statics>().created);
    }

    [Theory]
    [InlineData("https://example.org/a b?x=1", "https://example.org/a%20b?x=1")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_a_safe_link_has_a_working_button(string address, string? expected)
    {
        List<string> opened = [];
        using var app = Start("StartMenu", new Platform { Links = new Links(new Dictionary<string, string> { ["website"] = address }, opened.Add) });
        // The method is called directly, past the button, so a refused address must stay unopened
        // even when the button's own state is not consulted.
        app.Scene.Require<SocialBtns>().Website();
        Assert.Equal(expected, opened.SingleOrDefault());
        Assert.Equal(expected is not null, app.Scene.FindNamed("website")?.Require<Button>().Interactable);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_microblog_falls_back_to_the_web_unless_its_app_took_the_focus(bool hasApp, int links)
    {
        List<string> opened = [];
        var addresses = new Dictionary<string, string> { ["microblogApp"] = "twitter://user?screen_name=x", ["microblog"] = "https://example.org/x" };
        using var app = Start("StartMenu", new Platform { Links = new Links(addresses, opened.Add) });
        app.Scene.Require<SocialBtns>().Twitter();
        // Losing the focus is the sign that the app opened. If the window still has it, the web
        // address follows within the 70 frames.
        app.Input.SetFocus(!hasApp);
        for (var frame = 0; frame < 70; frame++)
        {
            app.Step();
        }

        Assert.Equal(links, opened.Count);
        Assert.StartsWith("twitter:", opened[0]);
    }

    /// <summary>
    /// Width and height are capped separately, at 2532 and 1170, so a large screen does not keep
    /// its proportions.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(3840, 2160, 2532, 1170)]
    public void The_screenshot_stays_within_the_screen(int screenWidth, int screenHeight, int width, int height)
    {
        using var app = Start("Title", new Platform { DataFolder = "data" });
        app.Ui.ScreenSize = new Vector2(screenWidth, screenHeight);
        app.Input.KeyDown(Key.T);
        app.Step();
        // T is still held down in the second frame, yet one capture is asked for.
        app.Step();
        Assert.Equal([new CaptureRequest(Path.Combine("data", "CameraScreenshot.png"), width, height)], app.Captures);
    }

    [Fact]
    public void A_save_that_was_lost_is_announced_into_the_start_menu()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        // The text breaks off inside an object, so it cannot be read as JSON.
        File.WriteAllText(Path.Combine(path, "settings.json"), "{\"ints\": {");
        using (var folder = DataFolder.Open(path))
        {
            using var game = new Headless(store: folder?.Store);
            game.RunUntil(() => game.CanTap("Story"));
            Assert.True(game.Shows(SettingsFile.StartedAfreshNotice));
            Assert.Empty(UiAudit.Faults(game.Scene));
            game.RunUntil(() => !game.Shows(SettingsFile.StartedAfreshNotice));
        }

        Directory.Delete(path, recursive: true);
    }

    private static App Start(string scene, Platform platform)
    {
        // The first step is taken here so that the scene's objects can be found as soon as the app
        // is returned.
        var app = new App(TobinGame.Definition with { FirstScene = scene }, platform with { IsStrict = true });
        app.Step();
        return app;
    }
}
