/*
 * Walks through the menus that follow a level, tapping their buttons as a player would, and checks
 * the texts shown, the scene reached and the analytics events sent.
 */
namespace Tobin.Tests;

public class AfterLevelScreenTests
{
    [Theory]
    [InlineData("Replay", "gameOver_Replay", "S_2")]
    [InlineData("Home", "gameOver_Home", "SelectLevelMenu")]
    public void TheGameOverScreenTalliesTheLostAttemptAndLeadsOnWithoutBoostsInAnEarlyLevel(string button, string sent, string next)
    {
        using var game = new Headless("S_2", BareLevel.Save(2, ("tutorialActive_1", 0)));
        game.Scene.Require<SkullManager>().AddSkull(12);
        game.Manager().GameOver();
        game.RunUntilScene("GameOverMenu", 3.1f);
        game.Run(1);
        // The 2 given to the save is the difficulty, which this screen names HARD; the 12 are the
        // skulls added before the loss.
        Assert.True(game.Shows("COLLECTED: 12") && game.Shows("HARD") && !game.Shows("MEDIUM"));

        game.TapWhenReady(button);
        game.RunUntilScene(next, 1);
        Assert.Equal(1, game.Sent(sent));
    }

    [Fact]
    public void TheFirstRewardsReportTheirOkAndTheirBadgeToTheTutorialsFunnel()
    {
        // Stage 2 of the tutorial is active, hence the 02 in both event names expected below.
        var save = CampaignSave.At(2, ("tutorialActive_2", 1), ("experience", 14), ("HasExperienceChanged", 1));
        save.SetString("WeaponUsed", "revolver_01");
        using var game = CampaignSave.Started("SkullCollectMenu", save);

        game.TapWhenReady("OK");
        game.TapWhenReady("ClaimBadge");

        Assert.Equal((1, 1), (game.Sent("Tutorial_02_OkBtnClicked"), game.Sent("Tutorial_02_CollectedRevolverBadge")));
    }
}
