/*
 * Covers the skulls paid out after a level: rank, pouch, badge and medal bonuses, the loot box,
 * the doubling advert, and the scene that follows. A store built by At decides which bonuses are
 * due, and the balance is compared before and after each step. Claim measures one payment, while
 * AfterCollecting comes in through the level complete screen so that skulls from the level are on
 * offer. Waiting bonuses hold back the Collect button, so tests with several due must claim them
 * in order.
 */
using System.Globalization;
using static Tobin.Tests.CampaignSave;

namespace Tobin.Tests;

public class RewardTests
{
    private const string Rewards = "SkullCollectMenu";

    [Fact]
    public void With_every_bonus_due_at_once_each_is_paid_in_turn_and_only_once()
    {
        // Each key makes one bonus due: rank, pouch, then a medal each for 73 stars, the guns
        // owned, headshots, kills and grenade damage. The badge comes from using rifle_03, and
        // loot number 15 is worth the 50 skulls paid at the end.
        var store = At(8, [
            ("HasRankedUp", 1), ("largePouchEquipped", 1), ("LevelCompleteLootboxNumber", 15),
            ("starCount", 73), ("totalHeadshotCount", 10000), ("totalKillCount", 5040), ("GrenadeDamageDealt", 8000),
            .. Item.Guns.Skip(1).Select(gun => (SaveKeys.Purchased(gun), 1))]);
        store.SetString("WeaponUsed", "rifle_03");
        using var game = Started(Rewards, store);
        Assert.False(game.CanTap("Collect"));

        Assert.Equal(100, Claim(game, "ClaimRank"));
        Assert.Equal(100, Claim(game, "ClaimPouch"));
        Assert.True(game.Shows("EARNED IN: \"KERRY\"") && game.Shows("5040/5000"));
        Assert.Equal(50, Claim(game, "ClaimBadge"));
        // The medals come up in this order, each paying 2000 and setting its own flag so that it
        // is not paid again.
        foreach (var medal in "LevelUnlock WeaponUnlock HeadshotCount Kills GrenadeDamage".Split(' '))
        {
            Assert.False(game.CanTap("Collect"));
            Assert.Equal(2000, Claim(game, "ClaimMedal"));
            Assert.Equal(1, store.GetInt($"hasAlreadyCollected{medal}Bonus"));
        }

        Assert.Equal(50, Claim(game, "Collect"));

        // On a second visit with the same store the pouch pays again, while the rank, badge and
        // medals do not, so Collect is free straight after it.
        game.Restart(Rewards);
        Assert.Equal(100, Claim(game, "ClaimPouch"));
        Assert.True(game.CanTap("Collect"));
    }

    [Fact]
    public void Collecting_while_a_medal_bonus_still_counts_never_shows_less_than_the_balance()
    {
        // The badge is already held, which leaves one medal: 300 + 2000 = 2300 once it is claimed.
        // The loot comes on top later.
        var store = At(8, ("totalKillCount", 5040), ("rifle_03BadgeActive", 1), ("playerSkullCount", 300), ("LevelCompleteLootboxNumber", 15));
        store.SetString("WeaponUsed", "rifle_03");
        using var game = Started(Rewards, store);
        var shown = game.Scene.Require<UI_Skull>().Entity.RequireChild("Text").Require<Label>();
        game.TapWhenReady("ClaimMedal");
        game.TapWhenReady("Collect");
        Assert.Equal(2300, game.Skulls());

        // The medal's count is still running when Collect is pressed. The lowest number seen over
        // 240 frames shows whether an older count writes a smaller value over the balance.
        var least = int.MaxValue;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            least = Math.Min(least, int.Parse(shown.Text, CultureInfo.InvariantCulture));
        }

        Assert.Equal((2300, $"{game.Skulls()}"), (least, shown.Text));
        Assert.True(game.Skulls() > 2300);
    }

    /// <summary>
    /// The flag is set on reaching the goal, not on passing it: 72 stars are too few, while 73 and
    /// 74 both earn the medal.
    /// </summary>
    [Theory]
    [InlineData("starCount", 72, "hasEarnedLevelUnlockMedal", 0)]
    [InlineData("starCount", 73, "hasEarnedLevelUnlockMedal", 1)]
    [InlineData("starCount", 74, "hasEarnedLevelUnlockMedal", 1)]
    [InlineData("totalHeadshotCount", 9999, "hasEarnedHeadshotMedal", 0)]
    [InlineData("totalKillCount", 5000, "hasEarnedKillsMedal", 1)]
    public void The_start_menu_shows_a_medals_progress_and_marks_it_earned_at_its_goal(string key, int value, string flag, int earned)
    {
        using var game = Started("StartMenu", At(8, (key, value)));
        game.TapWhenReady("Medals");
        game.Step();
        Assert.True(game.Shows($"{value}/"));
        Assert.Equal(earned, game.Store.GetInt(flag));
    }

    /// <summary>
    /// The armory needs a next level that is newly reached and open. After level 5, six stars lead
    /// there and five do not, and a due hint goes to the level select instead. Replaying level 3
    /// with 9 reached, or winning the last level, leads to the level select, and so does level 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 0, "Armory")]
    [InlineData(1, 2, 1, 0, "SelectLevelMenu")]
    [InlineData(5, 6, 6, 0, "Armory")]
    [InlineData(5, 6, 5, 0, "SelectLevelMenu")]
    [InlineData(5, 6, 6, 1, "SelectLevelMenu")]
    [InlineData(3, 9, 20, 0, "SelectLevelMenu")]
    [InlineData(24, 25, 40, 0, "Armory")]
    [InlineData(25, 26, 73, 0, "SelectLevelMenu")]
    public void The_collect_button_leads_to_the_Armory_only_when_the_next_level_is_new_and_open(int won, int reached, int stars, int hintDue, string next)
    {
        using var game = Started(Rewards, At(reached, ("LastLevelBeat", won), ("starCount", stars), ("showEarnStarsTutorial", hintDue)));
        // There is no level 26, so a win on 25 keeps 25 selected.
        game.App.Shared<LevelLoader.Statics>().SelectOnly(Math.Min(won + 1, 25));
        game.TapWhenReady("Collect");
        game.RunUntil(() => game.Store.GetInt("isReadyToCheckInterstitialAd") == 1, 1);
        Assert.True(game.Shows("25"));
        // The scene must hold for 2.9 seconds after the flag and change within the next 0.2, a
        // wait of about three seconds.
        game.Run(2.9f);
        Assert.Equal(Rewards, game.Scene.Name);
        game.RunUntilScene(next, 0.2f);
    }

    [Theory]
    [InlineData(85, 200)]
    [InlineData(100, 0)]
    public void The_loot_keeps_a_bonus_paid_just_after_the_press_and_even_an_empty_box_leads_on(int lootNumber, int loot)
    {
        using var game = AfterCollecting(40, At(5, ("playerSkullCount", 7), ("LevelCompleteLootboxNumber", lootNumber)));
        game.TapWhenReady("Collect");
        // The bonus is paid while the loot is still on its way. The first row must end at 7 + 40 +
        // 200 = 247, so the loot has to be added to the balance of that moment and not to one read
        // at the press.
        game.Scene.Require<SkullCollectMenu>().CollectDoubleSkullsEarned();
        game.RunUntilScene("Armory", 8);
        Assert.Equal(7 + 40 + loot, game.Skulls());
    }

    [Fact]
    public void An_advert_doubles_the_skulls_once_and_OK_cuts_a_long_count_short()
    {
        using var game = AfterCollecting(40, At(4, ("HasExperienceChanged", 1), ("level", 3), ("HasRankedUp", 1)));
        game.TapWhenReady("DoubleSkulls");
        game.RunUntil(() => game.CanTap("CloseDoubled"), 60);
        Assert.True(game.Shows("NEW SKULLS COLLECTED: 40(x2)") && game.Shows("COLLECTED: 80"));
        game.Tap("CloseDoubled");
        // The window says 80, but the balance gains just the extra 40, and the advert cannot be
        // used a second time.
        Assert.Equal((40, false), (game.Skulls(), game.CanTap("DoubleSkulls")));

        // OK ends the experience count at once and clears its flag, which lets the waiting rank
        // bonus come up.
        game.TapWhenReady("OK", 3);
        Assert.True(game.CanTap("ClaimRank"));
        Assert.Equal(0, game.Store.GetInt("HasExperienceChanged"));

        using var early = Started(Rewards, At(3));
        Assert.False(early.Shows("DOUBLE"));
    }

    private static Headless AfterCollecting(int skulls, SettingsStore store)
    {
        var game = new Headless("LevelCompleteMenu", store);
        // The skulls of a level are held in the app's shared state and not in the store, so they
        // are set here, before the reward scene reads them.
        game.App.Shared<GameManager.Statics>().skullsCollectedThisLevel = skulls;
        game.RunUntilScene(Rewards);
        game.Run(0.5f);
        return game;
    }

    private static int Claim(Headless game, string button)
    {
        var before = game.Skulls();
        game.TapWhenReady(button);
        // The wait gives the payment time to reach the balance, so the difference covers the whole
        // bonus.
        game.Run(1.2f);
        return game.Skulls() - before;
    }
}
