/*
 * Ends levels by win, by loss or by kill count, and checks what is paid, saved, reported and
 * shown. Most tests open a bare level on a prepared save, call the game manager directly and read
 * the store or the sent events. Where the next scene matters, they run on until it loads. The kill
 * goal tests report kills one at a time, so that the state just before the last kill can be
 * checked too.
 */
namespace Tobin.Tests;

public class LevelEndTests
{
    /// <summary>
    /// The balance starts at 100. A win pays skulls times difficulty with the fraction dropped: 7
    /// at 1.5 is 10.5, so 110, and 1 at 1.5 still pays 1. A loss with 7 skulls at 1.5 leaves 105.
    /// </summary>
    [Theory]
    [InlineData(1f, 7, 107, 104)]
    [InlineData(1.5f, 7, 110, 105)]
    [InlineData(2f, 7, 114, 107)]
    [InlineData(1f, 10, 110, 105)]
    [InlineData(1.5f, 10, 115, 107)]
    [InlineData(1.5f, 1, 101, 101)]
    public void TheModeDecidesTheSkullBonusAndPenaltyAndOnlyTheFirstEndingCounts(float difficulty, int skulls, int afterWin, int afterLoss)
    {
        int BalanceAfter(bool winsFirst)
        {
            using var game = BareLevel.Open(14, BareLevel.Save(difficulty, ("playerSkullCount", 100)));
            game.Scene.Require<SkullManager>().AddSkull(skulls);
            if (winsFirst)
            {
                game.Manager().LevelComplete();
            }

            // After a win, none of these three calls may change the balance. Without one, the
            // first call decides and the other two must do nothing.
            game.Manager().GameOver();
            game.Manager().GameOver();
            game.Manager().LevelComplete();
            return game.Store.GetInt("playerSkullCount");
        }

        Assert.Equal((afterWin, afterLoss), (BalanceAfter(winsFirst: true), BalanceAfter(winsFirst: false)));
    }

    [Fact]
    public void EachModesStarIsPaidOnceAndProgressNeverGoesBack()
    {
        SettingsStore save = new();
        var completions = 0;
        // One save runs through all five wins. Repeating a mode leaves the star count as it was,
        // and winning level 9 lifts levelReached from 9 to 10 but leaves 20 alone.
        foreach ((var difficulty, var reached, var stars) in new[] { (1f, 9, 1), (1f, 10, 1), (1.5f, 20, 2), (1.5f, 20, 2), (2f, 20, 3) })
        {
            save.SetInt("levelReached", reached);
            save.SetFloat("difficulty", difficulty);
            using var game = BareLevel.Open(9, save);
            game.Manager().LevelComplete();
            game.RunUntilScene("EndDialogue_Lv9", 3.1f);
            completions += game.Sent("LevelComplete");
            Assert.Equal(stars, save.GetInt("starCount"));
            Assert.Equal(Math.Max(10, reached), save.GetInt("levelReached"));
        }

        Assert.Equal(1, completions);
        Assert.Equal((9, "revolver_01", 15), (save.GetInt("LastLevelBeat"), save.GetString("WeaponUsed"), save.GetInt("totalExperience")));
        Assert.All(["Lv_09_HasEasyStarBeenCollected", "Lv_09_hasBeenBeatenOnMedium", "Lv_09_HasShownNewIcon_Hard"], key => Assert.True(save.GetFlag(key), key));
    }

    [Theory]
    [InlineData(1, 1, 2, 50)]
    [InlineData(2, 2, 3, 99)]
    [InlineData(14, 3, 4, null)]
    public void AWinMovesTheTutorialOnByOneStage(int level, int stage, int nextStage, int? lootNumber)
    {
        using var game = BareLevel.Open(level, BareLevel.Save(1, ($"tutorialActive_{stage}", 1)));
        game.Manager().LevelComplete();
        game.RunUntilScene($"EndDialogue_Lv{level}");

        // The list must hold the next stage alone, so the flag of the finished stage has to be
        // cleared as well.
        Assert.Equal([nextStage], Enumerable.Range(1, 5).Where(each => game.Store.GetFlag($"tutorialActive_{each}")));
        Assert.Equal(1, game.Sent($"Start_Tutorial_0{nextStage}"));
        // Without a fixed number, anything from 0 to 99 will do. A number that was never saved
        // reads as -1 and fails.
        Assert.InRange(game.Store.GetInt("LevelCompleteLootboxNumber", -1), lootNumber ?? 0, lootNumber ?? 99);
    }

    [Fact]
    public void AWinWithNoGunFinishesAndReportsAnEmptyWeapon()
    {
        using var game = BareLevel.Open(1, BareLevel.Save(1.5f));
        game.Manager().LevelComplete();
        game.RunUntilScene("EndDialogue_Lv1", 3.1f);

        Assert.Equal(
            new Dictionary<string, object> { ["Level"] = 1, ["Weapon"] = "", ["DifficultyMode"] = 1.5f, ["Difficulty"] = 1.5f, ["BoostUsed"] = false },
            game.Events.Single(sent => sent.Name == "LevelComplete").Parameters.ToDictionary());
    }

    [Fact]
    public void ALossWithNoGunAndNoSavedVolumeFinishesAndLeavesTheSoundOn()
    {
        using var game = BareLevel.Open(1);
        game.Manager().GameOver();
        game.RunUntilScene("GameOverMenu", 3.1f);

        Assert.Equal("", game.Events.Single(sent => sent.Name == "LevelFailed").Parameters["Weapon"]);
        Assert.Equal("Killed by zombie", game.Events.Single(sent => sent.Name == "FirstDeath").Parameters["DeathType"]);
        Assert.Equal(1, game.App.Shared<LevelLoader.Statics>().FirstSelected());
        // A volume missing from the save must not be taken for silence.
        Assert.Equal(1, game.App.Audio.Volume);
    }

    [Theory]
    [InlineData(3, 1f, 0, 15, null)]
    [InlineData(3, 1.5f, 0, 17, null)]
    [InlineData(3, 2f, 0, 18, null)]
    [InlineData(3, 2f, 1, 2, null)]
    [InlineData(7, 2f, 0, 14, "ZOMBIES LEFT: 1")]
    [InlineData(23, 1f, 0, 16, "ZOMBIES LEFT: 1")]
    public void TheKillGoalWinsOnItsLastKill(int level, float difficulty, int checkpoint, int goal, string? counter)
    {
        using var game = BareLevel.Open(level, BareLevel.Save(difficulty, ("CheckpointReached", checkpoint)));
        game.RunCountdown();
        // Stops one kill short of the goal. With a goal of 14 the counter appears after kills 11,
        // 12 and 13, when 3, 2 and 1 are left.
        for (var kill = 1; kill < goal; kill++)
        {
            Assert.False(game.Manager().GetLastZombie());
            game.Manager().UpdateZombiesKilled();
            Assert.Equal(counter is not null && goal - kill <= 3, game.Shows("ZOMBIES LEFT"));
        }

        Assert.Equal(counter, game.Texts.Find(text => text.StartsWith("ZOMBIES", StringComparison.Ordinal)));
        Assert.True(game.Manager().GetLastZombie());
        Assert.False(game.Manager().GetIsLevelComplete());
        game.Manager().UpdateZombiesKilled();
        Assert.True(game.Manager().GetIsLevelComplete());
    }

    [Theory]
    [InlineData(2, 1f, 3)]
    [InlineData(2, 2f, 5)]
    [InlineData(24, 1f, 55)]
    [InlineData(25, 1f, 74)]
    public void SomeKillGoalsOnlyLightTheWayToTheGoal(int level, float difficulty, int goal)
    {
        // The unlit goal lies where the hero starts, so he already stands in it and only the
        // missing light holds the win back.
        using var game = BareLevel.Open(level, BareLevel.Save(difficulty), kit => kit.Goal((0, 0, 0), lit: false));
        for (var kill = 0; kill < goal; kill++)
        {
            // Gives the goal two frames to react to the hero before checking that it has not.
            game.Step(2);
            Assert.False(game.Manager().GetIsLevelComplete());
            game.Manager().UpdateZombiesKilled();
        }

        game.RunUntil(() => game.Manager().GetIsLevelComplete(), 1);
    }
}
