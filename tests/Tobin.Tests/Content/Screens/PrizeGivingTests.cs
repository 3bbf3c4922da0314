/*
 * Runs the rewards screen, where skulls are tallied and a loot box opens, and checks what the
 * player sees at each stage. Two tests measure Tobin against the offer and the tally card on each
 * screen shape. The other two tap Collect and follow the skull and its floating count through
 * time, checking again after every short run or step because both could go wrong midway.
 */
namespace Tobin.Tests;

public class PrizeGivingTests
{
    private const string Rewards = "SkullCollectMenu";

    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void The_double_offer_leaves_Tobin_in_sight_beside_the_loot_box(int width, int height)
    {
        using var game = CampaignSave.Started(Rewards, CampaignSave.At(5));
        game.App.Ui.ScreenSize = new Vector2(width, height);
        game.RunUntil(() => game.CanTap("Collect") && game.CanTap("DoubleSkulls"), 30);
        game.Run(1);

        var offer = game.Box("DoubleSkullOffer");
        // Tobin's right edge must lie left of the offer, so merely touching it fails too.
        Assert.True(game.JointSpan("Tobin").Right < offer.Min.X, $"The offer, from {offer.Min.X}, covers Tobin at {game.JointSpan("Tobin")}.");
    }

    [Theory]
    [MemberData(nameof(OnScreen.Shapes), MemberType = typeof(OnScreen))]
    public void The_tally_card_hides_Tobin_whole_or_not_at_all(int width, int height)
    {
        using var game = CampaignSave.Started(Rewards, CampaignSave.At(5));
        game.App.Ui.ScreenSize = new Vector2(width, height);
        game.Run(1);

        var card = game.App.Ui.PlacementOf(game.Scene.FindNamed("Tally")?.RequireChild("Card")).ScreenBounds;
        var tobin = game.JointSpan("Tobin");
        // Only the card's right edge can cut him. With that edge at 400, a span of 410 to 500 or
        // of 300 to 390 passes, but 350 to 450 fails.
        Assert.True(tobin.Left > card.Max.X || tobin.Right < card.Max.X, $"The card's edge at {card.Max.X} cuts Tobin, who spans {tobin}.");
    }

    [Fact]
    public void The_skull_out_of_the_loot_box_keeps_its_face_to_the_player()
    {
        using var game = CampaignSave.Started(Rewards, CampaignSave.At(5, ("LevelCompleteLootboxNumber", 70)));
        game.TapWhenReady("Collect");
        var camera = game.Scene.Require<Camera>().Entity.Position;
        // Eight looks 0.4 seconds apart cover about three seconds, so a skull that spins away
        // after facing the player at first is caught.
        for (var look = 0; look < 8; look++)
        {
            game.Run(0.4f);
            var skull = game.Scene.FindNamed(EntityNames.LootBoxItem)?.RequireChild("Model") ?? throw new InvalidOperationException("The box gave no skull.");
            // Flattening both directions leaves out height, so only the heading counts and a
            // camera looking down from above does not add to the angle.
            Assert.InRange(Rotations.Angle(skull.Forward.Flat(), (camera - skull.Position).Flat()), 0, 30);
        }
    }

    [Fact]
    public void The_skull_count_out_of_the_box_wears_its_rim_behind_it_and_takes_it_away_as_it_fades()
    {
        using var game = CampaignSave.Started(Rewards, CampaignSave.At(5, ("LevelCompleteLootboxNumber", 70)));
        game.TapWhenReady("Collect");
        game.RunUntil(() => game.Scene.Find<SkullPopup>() is not null, 10);
        var number = game.Scene.Require<SkullPopup>().Entity.Require<WorldText>();
        // The other texts below the popup are the rim. They are gathered once, before the count
        // starts to fade, so that the loop follows the same ones to the end.
        var copies = game.Scene.Require<SkullPopup>().Entity.GetAllInChildren<WorldText>().Where(text => text != number).ToList();
        // A check over an empty list would pass, so the rim must be shown to exist first.
        Assert.NotEmpty(copies);

        // The check follows the step, so it also covers the step in which the number disappears.
        while (number.Entity.IsLive)
        {
            game.Step(1);
            // A lower order draws the copy behind the number. Its alpha may not exceed the
            // number's, or the rim would linger as a dark shape while the number fades.
            Assert.All(copies, copy => Assert.True(
                copy.Text == number.Text && copy.Order < number.Order && copy.Color.A <= number.Color.A + 0.001f,
                $"\"{copy.Text}\" at order {copy.Order} and alpha {copy.Color.A}, over \"{number.Text}\" at {number.Order} and {number.Color.A}"));
        }

        game.Step(1);
        // Looks through the whole scene, so a copy left behind anywhere with the same text is
        // found.
        Assert.DoesNotContain(game.Scene.Scan<WorldText>(), text => text.Entity.IsLive && text.Text == number.Text);
    }
}
