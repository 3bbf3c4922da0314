/*
 * Tests the smaller offers: grenade, super speed, health pack, rented kit, and the skulls given
 * for an advert. Customer opens the scene with a save fit for the offer and supplies the taps,
 * double clicks and adverts; the tests then compare balance, saved keys and events. The waits of
 * twenty minutes are tested by moving the game's clock by hand, often followed by a restart, so
 * that the remaining time has to be worked out again from the save.
 */
namespace Tobin.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData("BuyGrenade", 150, "purchasedGrenade", "GrenadeCount", "Armory")]
    [InlineData("BuySuperSpeed", 250, "purchasedBoost", "superSpeedIsFullyCharged", "Armory")]
    [InlineData("BuySuperSpeed", 250, "purchasedBoost", "superSpeedIsFullyCharged", "GameOverMenu", "Replay")]
    [InlineData("BuyHealthPack", 200, "healthPackUsed", "hasCompletedHealthPackInstructional", "LowHealth")]
    [InlineData("RentKit", 500, "purchasedPremiumRentalKit", "isRentingKit", "Armory", "Kits")]
    public void OneSkullShortIsRefusedAndADoubleClickPaysOnce(string button, int price, string eventName, string key, string scene, params string[] way)
    {
        var tooFew = ("playerSkullCount", price - 1);
        // The health pack is offered in the pause menu of a level, so it needs a wounded hero; the
        // other offers are reached by the taps in way.
        using var game = scene == "LowHealth" ? Customer.PausedOnLowHealth(tooFew) : Customer.Open(scene, tooFew).Taps(way);

        game.Taps(button);
        Assert.True(game.Shows("NOT ENOUGH SKULLS"));
        // Enter is pressed on the refusal, and the four seconds after it give a wrong payment time
        // to show.
        game.Press(Key.Enter);
        game.Run(4);
        Assert.Equal((price - 1, 0, 0), (game.Skulls(), game.Store.GetInt(key), game.Sent(eventName)));

        // Twice the price, so that a second payment on the double click could go through and would
        // be seen in the balance.
        game.Store.SetInt("playerSkullCount", 2 * price);
        game.DoubleClick(button);
        Assert.True(game.Shows($"-{price}"));
        game.Run(4);
        Assert.Equal((price, 1, 1), (game.Skulls(), game.Store.GetInt(key), game.Sent(eventName)));
        // Grenades can be bought again, while the other offers are gone once paid for.
        Assert.Equal(button == "BuyGrenade", game.CanTap(button));
    }

    [Theory]
    [InlineData("BuyHealthPack", true, 800)]
    [InlineData("HealthPackAd", false, 1000)]
    public void TheHealthPackLessonLetsThePlayerOnOnceHeHasAPack(string button, bool isBought, int skulls)
    {
        using var game = Customer.PausedOnLowHealth();
        Assert.False(game.CanTap("Continue"));

        // Continue can be tapped once the pack is there, and the second Pause opens the menu again
        // to show that the pack is no longer offered.
        game.Taps(button, "Continue", "Pause");

        // Either way the hero ends at 90 health: bought, the pack costs 200 of the 1000 skulls,
        // and for an advert it costs none.
        Assert.Equal((90f, skulls), (game.Health().GetHealth(), game.Skulls()));
        Assert.False(game.CanTap(button));
        Assert.Equal((1, 1), (game.Sent("Start_Tutorial_HealthPack"), game.Sent("Tutorial_HealthPack_RemoveInstructionsPopUp")));
        var lesson = game.Events.Single(sent => sent.Name == "Tutorial_HealthPack_HealthPackReceived");
        Assert.Equal((isBought, !isBought), ((bool)lesson.Parameters["Bought"], (bool)lesson.Parameters["Rewarded"]));
    }

    /// <summary>
    /// Each row changes one saved value and tells which of the two boosts may still be offered. In
    /// the last row the value leaves both on offer.
    /// </summary>
    [Theory]
    [InlineData("GrenadeIntroduced", 0, false, true)]
    [InlineData("SkillIntroduced", 0, true, false)]
    [InlineData("superSpeedIsFullyCharged", 1, true, false)]
    [InlineData("tutorialActive_4", 1, false, false)]
    [InlineData("tutorialActive_5", 1, true, true)]
    public void TheMissionBoostOffersOnlyWhatCanBeUsedAndLeadsIntoTheLevel(string key, int value, bool hasGrenade, bool hasSuperSpeed)
    {
        using var game = Customer.Open("GameOverMenu", (key, value)).Taps("Replay");

        Assert.Equal((hasGrenade, hasSuperSpeed), (game.CanTap("BuyGrenade"), game.CanTap("BuySuperSpeed")));
        game.Press(Key.Enter);
        game.RunUntilScene("S_5", 1);
    }

    /// <summary>
    /// From 1000 skulls, a grenade at 150 leaves 850, and the advert adds 50 to make 1050.
    /// </summary>
    [Theory]
    [InlineData("BuyGrenade", 850)]
    [InlineData("MoreSkulls", 1050)]
    public void TheBoostOfferAfterADefeatCountsItsOwnSkullCounterToTheBalance(string button, int balance)
    {
        using var game = Customer.Open("GameOverMenu").Taps("Replay", button);
        if (button == "MoreSkulls")
        {
            game.WatchAdvert("PurchaseSkullAdButton");
        }

        var shown = game.Scene.Require<MissionBoostMenu>().Entity.RequireChild("SkullCounter").RequireChild("Text").Require<Label>();
        game.Step(10);
        // After ten steps the counter must have left its old number; three seconds later it must
        // have come to rest on the balance.
        Assert.NotEqual("1000", shown.Text);
        game.Run(3);
        Assert.Equal((balance, $"{balance}"), (game.Skulls(), shown.Text));
    }

    [Fact]
    public void TheSkullWindowWaitsTwentyMinutesAcrossRestarts()
    {
        using var game = Customer.Open("Armory").Taps("MoreSkulls");
        game.WatchAdvert("PurchaseSkullAdButton");
        // From twenty minutes this leaves 7:30, and the seconds played since bring it into the
        // 7:20s, so the pattern leaves the last digit open.
        game.Clock.Now += TimeSpan.FromMinutes(12.5);
        game.Restart("Armory");
        game.Taps("MoreSkulls");
        Assert.Matches("07:2.", game.Scene.Require<PurchaseSkulls>().waitTimeRemaningText.Text);
        Assert.False(game.CanTap("SkullAd"));

        // With the earlier 12.5 minutes this makes twenty, so the wait is over.
        game.Clock.Now += TimeSpan.FromMinutes(7.5);
        game.Restart("Armory");
        Assert.False(game.App.Shared<PurchaseSkulls.Statics>().isPurchaseSkullMenuOpen);
        game.Taps("MoreSkulls");
        Assert.True(game.CanTap("SkullAd"));
        Assert.False(game.Store.Has("purchaseSkullAdWatchedTime"));

        // Escape must close the window and leave the player in the armory, with the offers below
        // within reach again.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(("Armory", true), (game.Scene.Name, game.CanTap("BuyGrenade")));
        Assert.False(game.App.Shared<PurchaseSkulls.Statics>().isPurchaseSkullMenuOpen);
    }

    [Fact]
    public void TheCupRefillsTwentyMinutesAfterTheArmoryFirstSawItLow()
    {
        using var game = Customer.Open("Armory");
        game.Clock.Now += TimeSpan.FromMinutes(15);
        game.Restart("Armory");
        game.Run(1);
        Assert.True(game.Shows("04:5"));
        // Fifteen of twenty minutes fill three quarters of the cup, and the time left is just
        // under five minutes.
        Assert.Equal(0.75f, game.Scene.Require<WorldTimer>().invincibleImage.Fill, 0.01f);
        Assert.Equal(0, game.Store.GetInt("superSpeedIsFullyCharged"));

        game.Clock.Now += TimeSpan.FromMinutes(5);
        game.Restart("Armory");
        game.Run(2);
        Assert.Equal((1, 0), (game.Store.GetInt("superSpeedIsFullyCharged"), game.Store.GetInt("isRecharging")));
        Assert.False(game.Store.Has("superSpeedTimeLeft") || game.Store.Has("InvincibilityUsedTime") || game.CanTap("BuySuperSpeed"));
        Assert.False(game.Scene.Require<WorldTimer>().blink.isBlinking);

        // One more visit checks that a full cup doesn't start a new wait.
        game.Restart("Armory");
        game.Run(1);
        Assert.Equal(0, game.Store.GetInt("isRecharging"));
    }

    [Fact]
    public void TheCupReadyDuringAVisitStaysTheOnlyCardAfterACategoryIsOpenedAndClosed()
    {
        using var game = Customer.Open("Armory");
        game.Run(1);
        // The wait runs out while the armory is open, with no restart to set up the cards afresh.
        game.Clock.Now += TimeSpan.FromMinutes(20);
        game.Run(2);
        Assert.True(game.Shows("FRESHLY BREWED"));

        game.Taps("Weapons");
        game.Press(Key.Escape);
        game.Run(1);

        Assert.True(game.Shows("FRESHLY BREWED"));
        Assert.False(game.Shows("FULL TO THE BRIM") || game.Scene.Find<SuperSpeedMenu>() is not null);
    }

    [Fact]
    public void PuttingTheClockBackNeverMakesTheCupWaitLongerThanTwentyMinutes()
    {
        using var game = Customer.Open("Armory");
        // The saved stamp now lies 400 days ahead. Taken as it is, it would make the wait that
        // much longer, so the time shown must be cut to the full twenty minutes.
        game.Clock.Now -= TimeSpan.FromDays(400);
        game.Restart("Armory");
        game.Run(1);
        Assert.True(game.Shows("19:5"));

        game.Clock.Now += TimeSpan.FromMinutes(20);
        game.Restart("Armory");
        game.Run(2);
        Assert.Equal((1, 0), (game.Store.GetInt("superSpeedIsFullyCharged"), game.Store.GetInt("isRecharging")));
    }

    /// <summary>
    /// Null stands for a missing stamp and the text for one that can't be read as a time.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("last Tuesday")]
    public void AWaitWithoutAReadableStampIsOver(string? stamp)
    {
        // Both waits are marked as running, for the cup and for the skull advert.
        using var game = Customer.Open("GameOverMenu", ("isRecharging", 1), ("canReceiveAdButtonReward", 1));
        if (stamp is not null)
        {
            game.Store.SetString("InvincibilityUsedTime", stamp);
            game.Store.SetString("purchaseSkullAdWatchedTime", stamp);
        }

        game.Taps("Replay", "MoreSkulls");

        Assert.True(game.CanTap("SkullAd"));
        // Both waits must have ended: the cup is full, and the mark for the advert is cleared.
        Assert.Equal((1, 0), (game.Store.GetInt("superSpeedIsFullyCharged"), game.Store.GetInt("canReceiveAdButtonReward")));
    }
}
