/*
 * Starts an advert over a paused game and checks, on each screen shape, that nothing of the game
 * shows through beside the advert's title and skip button. Graphics are sorted by whether they
 * hang below the entity named Advert, and each visible one from the game must be hidden within
 * that row by an opaque image of the advert.
 */
namespace Tobin.Tests;

public class AdvertScreenTests
{
    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void Nothing_of_the_game_behind_shows_in_the_row_of_the_title_and_skip(int width, int height)
    {
        using var game = Customer.PausedOnLowHealth();
        game.App.Ui.ScreenSize = new Vector2(width, height);
        game.StartAdvert(Tags.HealthPackAdButton);
        game.Run(1);

        var skip = game.Box("SkipAd");
        var title = Live(game).Single(graphic => graphic is Label { Text: "A WORD FROM OUR SPONSORS" });
        Assert.True(Bounds(game, title).Intersect(skip).IsEmpty);

        // Screen y grows upwards, so the row runs from the lower of the two bottom edges to the
        // top of the screen, across its full width.
        var row = new Box2(new Vector2(0, MathF.Min(skip.Min.Y, Bounds(game, title).Min.Y)), new Vector2(width, height));
        var covers = Live(game).Where(graphic => OnAdvert(graphic.Entity) && graphic is Image { Alpha: > 0.99f }).Select(graphic => Bounds(game, graphic)).ToList();
        foreach (var behind in Live(game).Where(graphic => !OnAdvert(graphic.Entity) && graphic.Alpha > 0))
        {
            var shown = Bounds(game, behind).Intersect(row);
            // Holding two opposite corners means holding the whole rectangle. One cover must do it
            // alone: two that hide a graphic only between them fail the test.
            Assert.True(shown.IsEmpty || covers.Exists(cover => cover.Contains(shown.Min) && cover.Contains(shown.Max)),
                $"{behind.Entity.Name} of the game behind shows at {shown}, in the advert's top row.");
        }
    }

    private static IEnumerable<Graphic> Live(Headless game) => game.Scene.Scan<Graphic>().Where(graphic => graphic.Enabled && graphic.Entity.IsLive);

    private static Box2 Bounds(Headless game, Graphic graphic) => game.App.Ui.PlacementOf(graphic.Entity).ScreenBounds;

    private static bool OnAdvert(Entity entity) => entity.Name == "Advert" || (entity.Parent is { } parent && OnAdvert(parent));
}
