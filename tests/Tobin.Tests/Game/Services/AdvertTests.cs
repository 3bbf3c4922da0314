/*
 * Plays adverts from their buttons through the whole game and checks what they pay, what they
 * block and when an interstitial may come. A test opens a screen on a prepared save, starts or
 * watches an advert by its button's tag, then reads the store, the sent events and the tappable
 * buttons. Rewards fall due when an advert ends, so the run times decide whether a test stands
 * before or after that moment.
 */
namespace Tobin.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// The number is the stored value after the watched advert, not the gain. The trailing names
    /// are the buttons tapped to reach the advert's button from the scene.
    /// </summary>
    [Theory]
    [InlineData("PurchaseSkullAdButton", "RewardedPurchaseSkulls", "playerSkullCount", 1050, "Armory", "MoreSkulls")]
    [InlineData("PurchaseSkullAdButton", "RewardedPurchaseSkulls", "playerSkullCount", 1050, "GameOverMenu", "Replay", "MoreSkulls")]
    [InlineData("PurchaseSkullAdButton_InLevel", "RewardedPurchaseSkulls", "playerSkullCount", 1050, "S_5", "Pause", "MoreSkulls")]
    [InlineData("GrenadeAdButton", "RewardedGrenade", "GrenadeCount", 1, "Armory")]
    [InlineData("GrenadeAdButton", "RewardedGrenade", "GrenadeCount", 1, "GameOverMenu", "Replay")]
    [InlineData("SkillAdButton", "RewardedSkill", "superSpeedIsFullyCharged", 1, "Armory")]
    [InlineData("KnockbackAdButton", "receivedKnockback", "knockback_revolver_01Equipped", 1, "Armory", "Weapons")]
    [InlineData("KitAdButton", "RewardedPremiumRentalKit", "PremiumRentalVideoCountRemaining", 1, "Armory", "Kits")]
    [InlineData("HealthPackAdButton", "healthPackUsed", "hasCompletedHealthPackInstructional", 1, "LowHealth")]
    public void AWatchedAdvertPaysAndASkippedOneDoesNot(string tag, string eventName, string key, int paid, string scene, params string[] way)
    {
        using var game = scene == "LowHealth" ? Customer.PausedOnLowHealth() : Customer.Open(scene).Taps(way);
        var before = game.Store.GetInt(key);

        game.StartAdvert(tag);
        // An advert has paid by 5.1 seconds, as the pause test below shows, so this skips one that
        // is almost over. The extra second would bring out a reward that still arrived late.
        game.Run(4.7f);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.False(game.App.Adverts.IsShowing);
        Assert.Equal((before, 0, 0), (game.Store.GetInt(key), game.Sent(eventName), game.Store.GetInt("readyToWatchAd")));

        game.WatchAdvert(tag);
        Assert.Equal((paid, 1, 1), (game.Store.GetInt(key), game.Sent(eventName), game.Store.GetInt("readyToWatchAd")));
    }

    [Fact]
    public void TheRewardScreensAdvertDoublesTheLevelsSkullsOnlyIfWatched()
    {
        using var game = Customer.Open("GameOverMenu");
        // The skulls of the level are shared state that must be set before the reward screen
        // loads. Watching then pays the same 37 once more on top of the balance.
        game.App.Shared<GameManager.Statics>().skullsCollectedThisLevel = 37;
        game.App.LoadScene("SkullCollectMenu");
        game.Run(5);
        var before = game.Skulls();

        game.StartAdvert("DoubleSkullAdButton");
        game.Taps("SkipAd");
        Assert.Equal(before, game.Skulls());

        game.WatchAdvert("DoubleSkullAdButton");
        Assert.Equal((before + 37, 1), (game.Skulls(), game.Sent("RewardedDoubleSkulls")));
        Assert.DoesNotContain(game.TappableButtons, button => button.Entity.Tag == "DoubleSkullAdButton");
    }

    [Fact]
    public void TheKnockbackLessonCanBePassedWithAnAdvert()
    {
        // With the pistol in hand instead of the revolver, the advert's knockback goes to the
        // pistol, and the lesson's own event is sent ahead of the general one.
        using var game = Customer.Open("Armory", ("tutorialActive_4", 1), ("pistolPurchased", 1), ("pistolEquipped", 1), ("revolver_01Equipped", 0));

        game.Taps("Weapons").WatchAdvert("KnockbackAdButton");

        AnalyticsEvent[] sent = [.. game.Events.Where(one => one.Name.Contains("Knockback"))];
        Assert.Equal(["Tutorial_04_PistolKnockbackReceived", "receivedKnockback"], sent.Select(one => one.Name));
        Assert.Equal(["Knockback_Pistol", false, true], sent[1].Parameters.Values);
        game.RunUntil(() => game.CanTap("Ready") && game.CanTap("BuyGrenade"), 3);
    }

    [Fact]
    public void OnceReadyIsPressedTheArmoryTakesNoMoreTapsOrKeys()
    {
        using var game = Customer.Open("Armory");
        // Waiting until a button can be tapped keeps the empty list below from passing merely
        // because the screen has not woken up yet.
        game.RunUntil(() => game.CanTap("GrenadeAd"), 3);
        game.Tap("Ready");

        Assert.Empty(game.TappableButtons);
        game.Press(Key.Escape);
        game.RunUntilScene("Dialogue_Lv5", 2);
    }

    [Fact]
    public void AScreenChangeWaitsForTheRunningAdvertAndItStillPays()
    {
        using var game = Customer.Open("Armory");
        game.StartAdvert("GrenadeAdButton");
        game.App.LoadScene("SelectLevelMenu");
        // Three seconds fall inside the advert, so the load asked for is still held back and
        // nothing is paid. The scene changes only once the advert is over, with the grenade
        // already in the store.
        game.Run(3);
        Assert.Equal(("Armory", 0), (game.Scene.Name, game.Store.GetInt("GrenadeCount")));

        game.RunUntilScene("SelectLevelMenu", 3);
        Assert.Equal((1, 1), (game.Store.GetInt("GrenadeCount"), game.Sent("RewardedGrenade")));
    }

    [Fact]
    public void AnAdvertTakesAllInputAndLeavesThePauseAsItWas()
    {
        using var game = Customer.PausedOnLowHealth(("hasCompletedHealthPackInstructional", 1));
        game.StartAdvert("HealthPackAdButton");

        Assert.Equal(["SkipAd"], game.TappableButtons.Select(button => button.Entity.Name));
        // Neither key may reach the paused game under the advert. The pack is used once, by the
        // reward, and the time scale and the audio stay as the pause had set them.
        game.Press(Key.Enter);
        game.Press(Key.H);
        game.Run(5.1f);

        Assert.Equal((90f, 0f, true), (game.Health().GetHealth(), game.App.Time.Scale, game.App.Audio.IsPaused));
        Assert.Equal(1, game.Sent("healthPackUsed"));
    }

    [Fact]
    public void AButtonPaysOnceForEachOfManyAdvertsAndEveryAdvertFitsItsScreen()
    {
        using var game = Customer.Open("GameOverMenu").Taps("Replay");
        HashSet<string> seen = [];
        foreach (var _ in Commercials.All)
        {
            game.StartAdvert("GrenadeAdButton");
            game.Run(4.5f);
            Assert.Empty(UiAudit.Faults(game.Scene));
            // Single also fails if no advert or more than one is on the screen. As many showings
            // as there are adverts must bring up each of them once, hence six names and six
            // grenades.
            seen.Add(Commercials.All.Single(advert => game.Scene.FindNamed(advert.Name) is not null).Name);
            game.Run(1);
        }

        Assert.Equal((6, 6, false), (game.Store.GetInt("GrenadeCount"), seen.Count, game.App.Audio.IsPaused));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Error showing"));
    }

    /// <summary>
    /// Too low a level leaves the check armed for a later visit, while an advert that is shown
    /// disarms it.
    /// </summary>
    [Theory]
    [InlineData("Armory", 6, 1, true, 0)]
    [InlineData("SelectLevelMenu", 6, 1, true, 0)]
    [InlineData("SelectLevelMenu", 5, 1, false, 1)]
    [InlineData("Armory", 6, 0, false, 0)]
    public void AnInterstitialNeedsLevelSixAndAnArmedCheck(string scene, int levelReached, int armed, bool isShown, int armedAfter)
    {
        using var game = Customer.Open(scene, ("levelReached", levelReached), ("isReadyToCheckInterstitialAd", armed));

        Assert.Equal((isShown, isShown ? 1 : 0), (game.App.Adverts.IsShowing, game.Sent("InterstitialAdShown")));
        Assert.Equal(armedAfter, game.Store.GetInt("isReadyToCheckInterstitialAd"));
    }

    /// <summary>
    /// Each case starts from an advert just watched. With no time passed a proper stamp would still
    /// hold the interstitial back, so the last two rows show that a stamp that makes no sense does
    /// not block it. The refusal at 179 seconds uses up the armed check all the same, unlike a
    /// level that is too low.
    /// </summary>
    [Theory]
    [InlineData(179, null, false)]
    [InlineData(181, null, true)]
    [InlineData(0, "garbled", true)]
    [InlineData(0, "4611686018427387903", true)]
    public void TheCoolDownLastsThreeMinutesAcrossARestart(int seconds, string? stamp, bool isShown)
    {
        using var game = Customer.Open("Armory", ("levelReached", 6));
        game.WatchAdvert("GrenadeAdButton");
        game.Store.SetInt("isReadyToCheckInterstitialAd", 1);
        game.Store.SetString("adWatchedTime", stamp ?? game.Store.GetString("adWatchedTime"));

        // The clock has to move before the restart, because arriving in the Armory is what makes
        // the check.
        game.Clock.Now += TimeSpan.FromSeconds(seconds);
        game.Restart("Armory");
        game.Run(0.2f);

        Assert.Equal((isShown, 0), (game.App.Adverts.IsShowing, game.Store.GetInt("isReadyToCheckInterstitialAd")));
    }

    [Fact]
    public void ARewardWithNeitherOwnerNorTimerIsOnlyLogged()
    {
        using var game = Headless.Fixture(scene => scene.Canvas().AdButton("Orphan", Tags.GrenadeAdButton));
        // The timer is removed after the first step and before the advert, so the reward finds
        // nobody to take it: two lines in the log and no event.
        game.Step();
        game.Scene.Require<AdTimer>().Entity.Destroy();

        game.WatchAdvert("GrenadeAdButton");

        Assert.Equal(2, game.Log.Count(line => line.Contains("There is no")));
        Assert.Empty(game.Events);
    }
}
