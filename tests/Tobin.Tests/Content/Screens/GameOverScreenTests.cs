/*
 * Opens the game over menu on each screen shape and checks that the skull balance keeps its
 * distance from the title and from both buttons.
 */
namespace Tobin.Tests;

public class GameOverScreenTests
{
    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void The_skull_balance_touches_neither_the_title_nor_the_buttons(int width, int height)
    {
        using var game = CampaignSave.Started("GameOverMenu", CampaignSave.At(5));
        game.App.Ui.ScreenSize = new Vector2(width, height);
        game.Run(2);

        var balance = game.Box("SkullCounter");
        var title = game.App.Ui.PlacementOf(game.Scene.Scan<Label>().Single(label => label.Text == "GAME OVER").Entity).ScreenBounds;
        // Growing each rectangle by 8 asks for a gap as well as no overlap: a balance 5 away from
        // a button still fails.
        Assert.All([title, game.Box("Home"), game.Box("Replay")], other => Assert.True(balance.Intersect(other.Grow(8)).IsEmpty, $"{balance} meets {other}"));
    }
}
