/*
 * Checks a new player's progress across levels: one test plays the whole campaign up to level 6
 * and reads the events it sent, the other closes the game soon after a win and reads what the
 * store kept.
 */
namespace Tobin.Tests;

public sealed class FirstHalfHourTests
{
    [Fact]
    public void ANewPlayerPassesEveryStageByInputAloneAndEachStepIsReportedOnce()
    {
        using var game = new Headless();

        CampaignTool.Play(game, seed: 1, untilLevel: 6, tell: _ => { });

        Assert.Equal("S_6", game.Scene.Name);
        string[] funnel = [.. game.Events.Select(sent => sent.Name).Where(name => name.Contains("Tutorial", StringComparison.Ordinal))];
        // Distinctness covers every tutorial event, while the milestones below fix only the order
        // of the chosen ones and let others come between.
        Assert.Distinct(funnel);
        string[] milestones =
        [
            "S_1TutorialReached", "Tutorial_01_Step_09_Complete", "Start_Tutorial_02", "Tutorial_02_CollectedLootBox", "Tutorial_02_HatBought",
            "Start_Tutorial_03", "Tutorial_03_PistolBought", "Start_Tutorial_Skill", "Start_Tutorial_04", "Tutorial_Grenade_Ended",
            "Tutorial_04_PistolKnockbackReceived", "Start_Tutorial_05", "Tutorial_05_RandomPremiumKitGenerated", "Tutorial_05_PremiumRentalReturned",
        ];
        Assert.Equal(milestones, funnel.Where(milestones.Contains));
    }

    [Theory]
    [InlineData(2, "tutorialActive_3")]
    [InlineData(3, "GrenadeIntroduced")]
    [InlineData(5, "isDifficultyModesUnlocked")]
    public void ClosingTheGameJustAfterAWinKeepsWhatItUnlocks(int level, string key)
    {
        // The key starts at 0, so a 1 after the restart can only have been written since the level
        // opened.
        using var game = BareLevel.Open(level, BareLevel.Save(1, ("tutorialActive_1", 0), ($"tutorialActive_{level}", 1), (key, 0)));
        game.RunCountdown();
        game.Manager().LevelComplete();
        // One second is all the game gets before it is closed, so the unlock must be stored by
        // then and cannot wait for a later menu.
        game.Run(1);

        game.Restart("SelectLevelMenu");

        Assert.Equal(1, game.Store.GetInt(key));
    }
}
