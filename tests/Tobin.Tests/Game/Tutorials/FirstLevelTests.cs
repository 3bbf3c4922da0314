/*
 * Plays level 1 with an Autopilot, once to win it twice in the same game and once to pause it
 * between two tutorial steps, and judges both by the events sent and the step reached.
 */
namespace Tobin.Tests;

public class FirstLevelTests
{
    [Fact]
    public void TheCourseCanBeFinishedAgainAfterTheTutorialsAndItsFunnelIsSentOnce()
    {
        using var game = new Headless("S_1");
        using var pilot = new Autopilot(game, seed: 1);
        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 150).Outcome);

        // With the tutorial switched off and a later level reached, the second run is an ordinary
        // replay.
        game.Store.SetInt("tutorialActive_1", 0);
        game.Store.SetInt("levelReached", 12);
        game.App.LoadScene("S_1");
        game.Step();
        Assert.Equal(Attempt.Won, Attempt.Run(game, mostSeconds: 150).Outcome);

        string[] steps = ["01", "02", "03", "04", "05", "06", "07", "07B", "08", "09"];
        // The list covers both runs, so one tutorial event from the replay would make it too long.
        Assert.Equal(
            ["S_1TutorialReached", "Tutorial_01_RemoveMovePopUp", "Tutorial_01_RemoveLookPopUp", .. steps.Select(step => $"Tutorial_01_Step_{step}_Complete")],
            game.Events.Select(sent => sent.Name).Where(name => name.Contains("Tutorial", StringComparison.Ordinal)));
    }

    [Fact]
    public void APauseAsAStepIsTickedOffNeitherLosesNorSkipsIt()
    {
        using var game = new Headless("S_1");
        var tutorial = game.Scene.Require<TutorialManager>();
        using (new Autopilot(game, seed: 1))
        {
            game.RunUntil(() => game.Sent("Tutorial_01_Step_04_Complete") == 1, 60);
            // The pause falls 0.3 seconds after step 04 is reported, with the pilot already gone
            // so that it cannot press anything behind the menu.
            game.Run(0.3f);
        }

        game.Press(Key.Escape);
        game.Run(3);
        Assert.False(game.CanTap("Abort"));
        game.Tap("Continue");
        game.Run(4);
        Assert.True(game.Shows("SAVE THE BUNNY"));
        Assert.Equal(TutorialManager.Step.Bunny, tutorial.CurrentStep);
    }
}
