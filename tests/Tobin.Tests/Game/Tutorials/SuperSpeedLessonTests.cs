/*
 * Takes the hero through the coffee lesson on a bare level 3 by key presses alone, from the prompt
 * to start running to the prompt to stop.
 */
namespace Tobin.Tests;

public class SuperSpeedLessonTests
{
    [Fact]
    public void TheLessonWaitsForTheSkillKeyAndAsksForAStopAtHalfTheCup()
    {
        using var game = BareLevel.Open(3, populate: kit => kit.SuperSpeedLesson((0, 0, 4), (6, 3, 2)));
        var hero = game.Scene.Require<PlayerController>();
        game.RunCountdown();
        Assert.False(game.CanTap("Skill"));
        game.Hold(Key.W, 1.5f);
        game.RunUntil(() => game.Shows("COFFEE TIME!"), 4);
        game.Run(1);
        // While the lesson waits, Skill is the sole button that can be tapped, so the player
        // cannot wander off into another menu.
        Assert.Equal(["Skill"], game.TappableButtons.Select(button => button.Entity.Name));

        game.Press(Key.Space);
        game.RunUntil(() => hero.isUsingSuperSpeed, 3);
        game.RunUntil(() => game.Shows("SAVE SOME"), 10.1f);
        game.Run(1);
        game.Press(Key.Space);

        Assert.Equal((false, 1f, false), (hero.isUsingSuperSpeed, game.App.Time.Scale, game.App.Audio.IsPaused));
        // The stop has to come with just under ten seconds of coffee left, and that remainder has
        // to be in the store.
        Assert.InRange(game.Store.GetFloat("superSpeedTimeLeft"), 9.9f, 10);
        Assert.Equal(1, game.Sent("Start_Tutorial_Skill"));
    }
}
