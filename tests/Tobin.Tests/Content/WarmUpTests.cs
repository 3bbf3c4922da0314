namespace Tobin.Tests;

/// <summary>The game's warm-up behind its title, which builds every level so that none is built by cold code.</summary>
public sealed class WarmUpTests
{
    [Fact]
    public void TheWarmUpBuildsNoMoreLevelsOnceALevelIsPlayed()
    {
        var asked = 0;
        TobinGame.WarmUp(mayGoOn: () => ++asked < 3);
        Assert.Equal(3, asked);
    }

    // The first hit of a run once waited for the floating numbers' way of drawing to be made ready: the warm-up hands on
    // scenes with a number floating in them, so that it is made ready behind the title.
    [Fact]
    public void TheWarmUpDrawsAFloatingNumber()
    {
        var floating = 0;
        TobinGame.WarmUp(scene => floating += scene.All<WorldText>().Count(text => text.FacesCamera && text.IsRunning && text.Text.Length > 0), mayGoOn: () => false);
        Assert.True(floating > 0);
    }

    // Each new figure that the ammunition or the score reaches in a fight was a letter that frame had to work out, which
    // cost it a few milliseconds: after the warm-up, a fight's interface finds every letter it shows ready.
    [Fact]
    public void NoFrameOfAFightWorksOutALetterAfterTheWarmUp()
    {
        TobinGame.WarmUp(mayGoOn: () => false);
        using var game = RealLevel.Open(2);
        using var autopilot = new Autopilot(game, seed: 1);
        var list = new UiDrawList(new GlyphAtlas());
        HashSet<string> shown = [];
        for (var frame = 0; frame < 60 * 45; frame += 3)
        {
            game.Step(3);
            game.App.Ui.ScreenSize = new Vector2(1280, 720);
            game.App.Ui.Draw(list);
            shown.UnionWith(game.App.Ui.VisibleLabels().Select(label => label.Text));
        }

        Assert.Contains(shown, text => text.Any(char.IsDigit));
        Assert.True(shown.Count > 20, $"Only {shown.Count} texts were shown.");
        Assert.Equal(0, list.Glyphs.WorkedOutHere);
    }
}
