/*
 * Checks the conversation screens before and after a level: the message history, the tap area,
 * skipping, the boost offer and the text size. The tests open a dialogue scene directly through
 * Started and compare what DialogueHandler shows with the sentences from Story. Several of them
 * depend on timing, so they run the game for a set time before checking that something has not
 * appeared.
 */
using static Tobin.Tests.CampaignSave;

namespace Tobin.Tests;

public class DialogueTests
{
    [Fact]
    public void Messages_move_into_the_history_on_their_senders_side_and_back_stops_at_the_first()
    {
        using var game = Started("Dialogue_Lv1");
        var story = Story.Opening(1);
        var handler = game.Scene.Require<DialogueHandler>();
        // Going back from the first message must change nothing, rather than step before the start
        // of the story.
        game.Tap("PreviousMessage");
        Assert.Equal((story[0], "Mary"), (handler.dialogueText.Text, handler.senderNameText.Text));
        Assert.False(game.CanTap("Skip") || game.CanTap("Next"));

        game.TapWhenReady("Next", 1.1f);
        Assert.Equal((" ", "Message Sent"), (handler.dialogueText.Text, handler.senderNameText.Text));
        game.Tap("Next");
        Assert.True(game.CanTap("Skip"));
        // Two messages are in the history, one in the plain bubble and one in the offset bubble,
        // and the third slot is still empty.
        Assert.Equal([(true, false), (false, true), (false, false)],
            handler.dialogueBubbles.Take(3).Select(slot => (slot.Bubble.Entity.Active, slot.Offset.Entity.Active)));

        game.Tap("PreviousMessage");
        game.Tap("PreviousMessage");
        Assert.Equal(story[0], handler.dialogueText.Text);
    }

    [Fact]
    public void A_finger_still_down_from_the_last_screen_keeps_the_tap_area_away()
    {
        using var game = Started("EndDialogue_Lv3");
        game.App.Input.FingerDown(0, new Vector2(200, 300));
        game.Run(2);
        Assert.False(game.CanTap("TapAnywhere"));
        game.App.Input.FingerUp(0);
        game.RunUntil(() => game.CanTap("TapAnywhere"), 0.1f);
        // Lifting the old finger must not count as a tap, so the conversation is still at its
        // first sentence.
        Assert.Equal(1, game.Scene.Require<DialogueHandler>().currentSentenceCount);
    }

    [Fact]
    public void A_conversation_skipped_in_its_first_second_does_not_bring_up_the_tap_area()
    {
        using var game = Started("Dialogue_Lv5");
        var handler = game.Scene.Require<DialogueHandler>();
        handler.Skip();
        // Two seconds go past the moment when the tap area would have come up, so a delayed
        // activation that outlived the skip would show here.
        game.Run(2);
        Assert.False(handler.clickTrigger?.Active);
    }

    /// <summary>
    /// The highest level reached decides, not the level being played: level 2 has no offer at 3
    /// reached but has one at 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, false)]
    [InlineData(2, 4, true)]
    [InlineData(4, 4, true)]
    public void The_boost_offer_stands_before_the_briefing_once_level_4_has_been_reached(int level, int levelReached, bool isOffered)
    {
        using var game = Started($"Dialogue_Lv{level}", At(levelReached));
        game.TapWhenReady("Next");
        game.Tap("Next");
        game.Tap("Skip");
        Assert.Equal(isOffered, game.CanTap("Continue"));
        if (isOffered)
        {
            game.Tap("Continue");
        }

        game.RunUntilScene($"Objective_{level}", 1);
    }

    [Fact]
    public void Every_message_of_the_story_fits_the_phone()
    {
        using var game = Started("Dialogue_Lv1");
        var text = game.Scene.Require<DialogueHandler>().dialogueText;
        // One label is reused for the opening and closing sentences of levels 1 to 25, so its size
        // and font are those of the real screen.
        Assert.All(Enumerable.Range(1, 25).SelectMany(level => Story.Opening(level).Concat(Story.Closing(level))), sentence =>
        {
            text.Text = sentence;
            Assert.False(text.Overflows);
        });
    }
}
