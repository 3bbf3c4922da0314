/*
 * Opens the armory on each screen shape, taps through to a category, a kit or a purchase, and
 * compares where Tobin appears with the interface around him. Open makes the visit and sets the
 * screen size, and OpenOnKit goes on to a kit; both hand the game to the test, which disposes of
 * it. Each test runs on for a second or two before measuring, so that the views and panels can
 * settle.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tests;

public class ArmoryFramingTests
{
    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void Tobin_trying_on_a_kit_stands_between_the_categories_and_the_kits_panel(int width, int height)
    {
        using var game = OpenOnKit(width, height);
        game.Run(2);

        var tobin = game.Span("Tobin");
        var categories = game.Box("Weapons");
        var panel = game.Box("KitBackground");
        // Both edges are checked against the same gap, so he may neither reach over the categories
        // nor slip under the panel.
        Assert.InRange(tobin.Left, categories.Max.X, panel.Min.X);
        Assert.InRange(tobin.Right, categories.Max.X, panel.Min.X);
    }

    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void Tobin_stays_on_screen_and_left_of_the_page_while_a_purchase_waits_for_its_confirmation(int width, int height)
    {
        using var game = Open(7, width, height);
        game.TapWhenReady("Weapons");
        game.TapWhenReady("button_PreviousItem");
        game.TapWhenReady("button_Purchase");
        game.Run(2);

        var tobin = game.Span("Tobin");
        // The purchase button is only a part of the page, so the edge that matters is that of the
        // card it sits on.
        var page = game.App.Ui.PlacementOf(Card(game.TappableButtons.Single(button => button.Entity.Name == "button_Purchase").Entity)).ScreenBounds;
        Assert.InRange(tobin.Left, 0, page.Min.X);
        Assert.InRange(tobin.Right, 0, page.Min.X);
    }

    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void What_a_purchase_says_leaves_Tobin_clear_and_the_zoom_keeps_him_on_screen(int width, int height)
    {
        using var game = Open(5, width, height);
        game.BrowseTo(Helmet_Hat_02);
        game.TapWhenReady("button_Purchase");
        game.Run(2);
        AssertClearOfTobin(game, "image_ConfirmPurchase");
        Assert.InRange(game.Outline("Tobin").Min.X, 0, width);

        // The first tap only asks for confirmation; the second, on the same button, makes the
        // purchase and brings up the skull stamp.
        game.TapWhenReady("button_Purchase");
        game.Run(1);
        AssertClearOfTobin(game, "SkullConfirmed");
        // Only his left edge is held to the screen here, so the zoom may crop him on the right.
        Assert.InRange(game.Outline("Tobin").Min.X, 0, width);
    }

    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void Buying_a_kit_is_stamped_clear_of_Tobin(int width, int height)
    {
        using var game = OpenOnKit(width, height);
        game.TapWhenReady("button_Purchase");
        game.Run(1);

        // Checked before measuring, so that a stamp that never came up fails here and not as a box
        // in some odd place.
        Assert.True(game.Scene.FindNamed("SkullConfirmed")!.IsLive);
        AssertClearOfTobin(game, "SkullConfirmed");
        Assert.InRange(game.Box("SkullConfirmed").Max.X, 0, width);
    }

    /// <summary>
    /// Climbs from the part to the nearest ancestor named Card, counting the part itself, and
    /// throws at the root if there is none.
    /// </summary>
    private static Entity Card(Entity part) => part.Name == "Card" ? part : Card(part.Parent ?? throw new InvalidOperationException("The button is on no card."));

    /// <summary>
    /// Compares rectangles around the part and around Tobin's outline, so they may fail to be clear
    /// even where the drawn shapes do not touch.
    /// </summary>
    private static void AssertClearOfTobin(Headless game, string part)
    {
        var box = game.Box(part);
        var tobin = game.Outline("Tobin");
        Assert.True(tobin.Intersect(box).IsEmpty, $"{part} at {box} covers Tobin at {tobin}.");
    }

    private static Headless OpenOnKit(int width, int height)
    {
        var game = Open(3, width, height);
        game.TapWhenReady("Kits");
        game.TapWhenReady("Kit_02");
        return game;
    }

    private static Headless Open(int rank, int width, int height)
    {
        var game = ArmoryVisit.Open(rank, 2150, ArmoryVisit.Wearing(Rifle_01, Helmet_Hat_03));
        game.App.Ui.ScreenSize = new Vector2(width, height);
        return game;
    }
}
