/*
 * Follows whole routes through the campaign, from the level select by way of armory, dialogue,
 * objective, battle and rewards to the next choice. Some tests click named buttons and others go
 * by Enter alone, using EnterUntil, which returns the scenes passed on the way. Battles are not
 * fought: the tests call LevelComplete or GameOver on the manager. The selected level is shared
 * state that steers these routes, so it is checked at several stops.
 */
using static Tobin.Tests.CampaignSave;

namespace Tobin.Tests;

public class RoadTests
{
    [Fact]
    public void Clicks_lead_from_the_level_select_through_level_5_and_its_rewards_to_the_first_star_gate()
    {
        // Four stars plus the one won on level 5 make five, one short of the gate at level 6,
        // which gives the 5/6 near the end.
        using var game = Started("SelectLevelMenu", At(5, ("starCount", 4)));
        game.Tap("Level5");
        Assert.True(game.Shows("CONFIRM \"WAVES\"?"));
        game.Tap("Cancel");
        game.Tap("Level5");
        game.Tap("Confirm");
        game.RunUntilScene("Armory");
        Assert.Equal([5], game.Selected());

        game.TapWhenReady("Ready");
        game.RunUntilScene("Dialogue_Lv5");
        // The dialogue scene has used up the selection that the armory still held.
        Assert.Empty(game.Selected());
        ReadToTheEnd(game, Story.Opening(5));
        game.TapWhenReady("Continue");
        game.RunUntilScene("Objective_5");
        // The War button stays locked for about three seconds: not yet at 2.9, but ready within
        // the next 0.2.
        game.Run(2.9f);
        Assert.False(game.CanTap("War"));
        game.TapWhenReady("War", 0.2f);
        game.RunUntilScene("S_5");

        game.RunCountdown();
        game.Manager().LevelComplete();
        game.RunUntilScene("EndDialogue_Lv5");
        ReadToTheEnd(game, Story.Closing(5));
        game.RunUntilScene("LevelCompleteMenu", 0.1f);
        game.Step(2);
        // The win selects level 6 although its star gate is still shut. The gate shows itself
        // later, in the level select.
        Assert.Equal([6], game.Selected());
        Assert.True(game.Shows("WAVES") && game.Shows("Easy"));
        game.RunUntilScene("SkullCollectMenu", 3.1f);
        game.TapWhenReady("ClaimBadge");
        game.TapWhenReady("Collect");

        game.RunUntilScene("SelectLevelMenu");
        game.Step(2);
        // The hint's flag is cleared as the scene starts, before the hint is read, so it is not
        // due again on the next visit.
        Assert.Equal(0, game.Store.GetInt("showEarnStarsTutorial"));
        game.RunUntil(() => game.CanTap("OK"), 60);
        Assert.True(game.Shows("EARN STARS!"));
        game.Tap("OK");
        game.RunUntil(() => !game.Shows("EARN STARS!"), 1);
        Assert.True(game.Shows("STARS NEEDED") && game.Shows("5/6"));
        game.Tap("OK");
        game.TapWhenReady("Level2");
        Assert.True(game.CanTap("Start"));
    }

    [Fact]
    public void Enter_leads_into_a_level_back_in_after_a_loss_and_on_to_the_next_after_a_win()
    {
        using var game = Started("SelectLevelMenu", At(4));
        Assert.Equal(["SelectLevelMenu", "Armory", "Dialogue_Lv4", "Objective_4", "S_4"], game.EnterUntil("S_4"));
        game.Step(2);
        game.Manager().GameOver();
        game.RunUntilScene("GameOverMenu");
        // A retry after a loss goes straight back into the battle, without armory, conversation or
        // briefing.
        Assert.Equal(["GameOverMenu", "S_4"], game.EnterUntil("S_4"));
        game.Step(2);
        game.Manager().LevelComplete();
        game.RunUntilScene("EndDialogue_Lv4");
        // Level 5 is new and has no star gate, so the road skips the level select and goes to the
        // armory.
        Assert.Equal(["EndDialogue_Lv4", "LevelCompleteMenu", "SkullCollectMenu", "Armory", "Dialogue_Lv5"], game.EnterUntil("Dialogue_Lv5"));
    }

    [Fact]
    public void The_last_conversation_leads_through_the_credits_and_the_rewards_back_to_the_level_select()
    {
        using var game = Started("EndDialogue_Lv25", At(26, ("starCount", 41)));
        game.App.Shared<LevelLoader.Statics>().SelectOnly(25);
        Assert.Equal(["EndDialogue_Lv25", "Credits", "LevelCompleteMenu", "SkullCollectMenu", "SelectLevelMenu"], game.EnterUntil("SelectLevelMenu"));
        Assert.Empty(game.Selected());
    }

    [Fact]
    public void A_newcomer_reaches_level_1_without_the_Armory_and_reports_each_step_once()
    {
        using var game = Started("SelectLevelMenu", At(1, ("tutorialActive_1", 1)));
        Assert.Equal(["SelectLevelMenu", "Dialogue_Lv1", "Objective_1", "S_1"], game.EnterUntil("S_1"));
        // On this road the selection is still there inside the level, whereas the road through the
        // armory empties it by the dialogue.
        Assert.Equal([1], game.Selected());
        Assert.Equal(["Level_01Confirmed", "MARY_DIALOG_STARTED", "Dialogue_Lv1Ended", "clickedWarBtn"], game.Events.Take(4).Select(sent => sent.Name));
    }

    /// <summary>
    /// Levels 4 and 12 refuse the short range guns, level 5 accepts the same flamethrower, and
    /// hybrid_01 is good enough for level 12.
    /// </summary>
    [Theory]
    [InlineData(12, "shotgun_02Equipped", false)]
    [InlineData(4, "flamethrowerEquipped", false)]
    [InlineData(12, "hybrid_01Equipped", true)]
    [InlineData(5, "flamethrowerEquipped", true)]
    public void Ready_refuses_a_short_range_gun_only_for_a_long_range_level(int level, string gun, bool starts)
    {
        using var game = Started("Armory", At(level, (gun, 1)));
        game.App.Shared<LevelLoader.Statics>().SelectOnly(level);
        game.TapWhenReady("Ready");
        game.Run(1.2f);
        Assert.Equal(starts ? $"Dialogue_Lv{level}" : "Armory", game.Scene.Name);
        // A refusal keeps the level selected, so the player can change guns and press Ready again.
        Assert.Equal(starts ? [] : [level], game.Selected());
        Assert.Equal(starts, game.Scene.Find<LongRangeWeaponNeededMenu>() is null);
    }

    /// <summary>
    /// Waits for the tap area before each click, because a click made earlier would not move the
    /// conversation on. Checking each sentence before clicking also proves that none is skipped or
    /// repeated.
    /// </summary>
    private static void ReadToTheEnd(Headless game, string[] sentences)
    {
        foreach (var sentence in sentences)
        {
            game.RunUntil(() => game.CanTap("TapAnywhere"), 2);
            Assert.True(game.Shows(sentence));
            game.ClickAt(new Vector2(300, 360));
        }
    }
}
