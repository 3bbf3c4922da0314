/*
 * Checks experience, ranks and the counters that show them, from the store up to the text on the
 * screen. Each test writes a save, opens a small headless scene on it, lets the model or the
 * widgets run, and compares the store and the visible texts. The reward screen needs two level
 * windows sharing one hidden heading, which BuildRewardScreen sets up.
 */
namespace Tobin.Tests;

public class RankTests
{
    /// <summary>
    /// Rank 0 costs 15 (10 + 5) and rank 1 costs 75, so a gain of 100 from nothing leaves 100 - 15
    /// - 75 = 10 at rank 2. At rank 9 a gain no longer moves the level or its experience, but the
    /// total still grows.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 4, 0, 14)]
    [InlineData(0, 10, 5, 1, 0)]
    [InlineData(0, 0, 100, 2, 10)]
    [InlineData(0, 0, 8069, 9, 0)]
    [InlineData(8, 2980, 10, 9, 6)]
    [InlineData(9, 6, 5000, 9, 6)]
    public void ExperienceCrossesAsManyRanksAsItPaysFor(int level, int experience, int gain, int levelAfter, int experienceAfter)
    {
        using var game = Headless.Fixture(_ => { }, store: BareLevel.Save(1, ("level", level), ("experience", experience)));
        var model = new LevelSystem(game.App);
        var rankUps = 0;
        model.OnLevelChanged += (_, _) => rankUps++;
        model.AddExperience(gain);

        Assert.Equal((levelAfter, experienceAfter, gain), (game.Store.GetInt("level"), game.Store.GetInt("experience"), game.Store.GetInt("totalExperience")));
        Assert.Equal(levelAfter - level, rankUps);
    }

    [Fact]
    public void TheRewardScreenCountsTheLevelInAndThenPaysForTheNewRank()
    {
        var save = BareLevel.Save(
            1, ("startLevelExperience", 10), ("level", 1), ("experience", 5), ("HasLevelChanged", 1), ("HasRankedUp", 1));
        using var game = Headless.Fixture(BuildRewardScreen, "SkullCollectMenu", save);

        game.Run(1.3f);
        // The shown rank is the stored level plus one: level 1 reads "2".
        Assert.Equal(["2", "0"], game.Texts);
        game.Run(3.3f);
        Assert.Equal(["2", "5"], game.Texts);
        Assert.False(save.GetFlag("HasLevelChanged"));
        game.Run(0.3f);
        Assert.Equal(["New rank"], game.Texts);

        game.Scene.Require<LevelWindow>().CollectNewRankBonus();
        Assert.Equal((100, 0), (save.GetInt("playerSkullCount"), save.GetInt("HasRankedUp")));
    }

    /// <summary>
    /// The first frame adds nothing: 13 frames count 12 * 2 = 24, so 500 reads 524. After 120
    /// frames the rest is jumped over, 238 to 2000. A negative balance counts from zero.
    /// </summary>
    [Theory]
    [InlineData(500, 25, 13, "524")]
    [InlineData(1000, -150, 75, "852")]
    [InlineData(-15, 2000, 120, "238")]
    public void TheSkullCounterRunsTwoAFrameForTwoSecondsAtMost(int balance, int change, int frames, string lastCounted)
    {
        using var game = Headless.Fixture(
            scene => scene.Canvas().Counter("Skulls", Icons.Skull, out _).Add<UI_Skull>(), store: BareLevel.Save(1, ("playerSkullCount", balance)));
        game.Store.AddInt("playerSkullCount", change);
        UI_Skull.SetSkullAmountChanged(game.App, change);

        game.Step(frames);
        Assert.Equal([lastCounted], game.Texts);
        game.Step(2);
        Assert.Equal([$"{Math.Max(0, balance) + change}"], game.Texts);
    }

    private static void BuildRewardScreen(Scene scene)
    {
        var canvas = scene.Canvas();
        var newRank = canvas.Heading("New rank").Hidden().Entity;
        canvas.Group("Regular").Add(new LevelWindow { newRankMenu = newRank }).Entity.Tag = Tags.LevelWindow;
        var animated = canvas.Group("Panel").Group("Animated");
        animated.Tag = Tags.AnimatedLevelWindow;
        animated.Add(new LevelWindow { levelText = animated.Heading(""), currentExperienceText = animated.Heading(""), newRankMenu = newRank });
    }
}
