/*
 * Steps through a conversation, one message to each call of DisplayNextSentence, and opens what
 * follows it. StartDialogue fills sentencesList, and currentSentenceCount marks the place in it; a
 * call past the last message, or Skip, leads to EndDialogue. The scene's name settles the rest:
 * OpeningLevel and ClosingLevel read a level number from it, and EndDialogue goes to LeaveOpening
 * or LeaveClosing by whichever is above zero. OnCreate has to come before the first message, since
 * it finds the sounds and draws the moment for the skip button.
 */
namespace Tobin.Game;

/// <summary>Plays a conversation with Mary, a message to a tap, and leads on when it ends. Its entity carries three sounds: end, sent and received.</summary>
public sealed class DialogueHandler : Component
{
    public const int HistorySlots = 30;
    public const string SentLabel = "Message Sent";

    private const float TouchDelay = 1;
    private const int FirstLevelWithBoosts = 4;

    // The history begins with the second message, once the first has been read; the skip button comes with the second or the third.
    private const int FirstMessageInHistory = 2;
    private const int EarliestSkip = 2;
    private const int LatestSkip = 3;

    public required Label dialogueText;
    public required Entity dialogueDisplay;
    public required Label senderNameText;
    public Button? skipButton;
    public Entity? clickTrigger;
    public Entity? missionBoostMenu;
    public Entity? dialogueBubblesHolder;

    /// <summary>The history: each slot has a bubble on Mary's side and one on the player's, both hidden at first.</summary>
    public IReadOnlyList<(DialogueBubble Bubble, DialogueBubble Offset)> dialogueBubbles = [];

    public Entity? crossFade;
    public Entity? tutorialInstructionsIcon;

    private readonly List<string> sentencesList = [];
    private SoundSource? endAudio;
    private SoundSource? messageSentAudio;
    private SoundSource? messageReceivedAudio;
    private int randomSentenceNumber;
    private int levelReached;
    private bool hasEnded;

    /// <summary>
    /// Counts the messages shown, with the one on screen, and so is also the index of the next.
    /// </summary>
    public int currentSentenceCount { get; private set; }

    private int OpeningLevel => Loader.Scene.Dialogue_Lv1.LevelOf(Scene.Name);

    private int ClosingLevel => Loader.Scene.EndDialogue_Lv1.LevelOf(Scene.Name);

    /// <summary>
    /// An opening scene of level 3 gives "Start of 3" and its closing scene "End of 3"; the opening
    /// is tested first.
    /// </summary>
    public static string GetLevelNumber(string sceneName) =>
        (Loader.Scene.Dialogue_Lv1.LevelOf(sceneName), Loader.Scene.EndDialogue_Lv1.LevelOf(sceneName)) switch
        {
            ( > 0 and var level, _) => $"Start of {level}",
            (_, > 0 and var level) => $"End of {level}",
            _ => "Not in dialogue level",
        };

    public void StartDialogue(Dialogue dialogue)
    {
        sentencesList.Clear();
        sentencesList.AddRange(dialogue.sentences);
        DisplayNextSentence();
    }

    public void DisplayNextSentence()
    {
        dialogueDisplay.Active = true;
        dialogueDisplay.Get<Animator>()?.SetTrigger(AnimatorNames.NewMessage);
        // With five messages, the sixth call finds the count at 5 and ends the conversation. An
        // empty one ends on the first call.
        if (currentSentenceCount >= sentencesList.Count)
        {
            EndDialogue();
            return;
        }

        // The index is used before it is raised: the first call shows message 0 and leaves the
        // count at 1.
        dialogueText.Text = sentencesList[currentSentenceCount++];
        var isSent = dialogueText.Text == Dialogue.Sent;
        senderNameText.Text = isSent ? SentLabel : "Mary";
        (isSent ? messageSentAudio : messageReceivedAudio)?.Play();
        // Nothing here hides the button again, so it stays when the player goes back.
        if (currentSentenceCount == randomSentenceNumber)
        {
            skipButton?.Entity.SetActive(true);
        }

        if (currentSentenceCount == FirstMessageInHistory)
        {
            dialogueBubblesHolder.SetActive(true);
            RemoveInstruction();
        }

        // The newest message is on the main display, so the history lags by one: message 31 fills
        // slot 30, and from message 32 on there is no slot.
        if (currentSentenceCount > HistorySlots + 1)
        {
            Log("Ran out of dialogue bubbles!");
        }
        else if (currentSentenceCount > 1)
        {
            // Showing the third message puts the second one into slot 2.
            SetDialogueBubbleActive(currentSentenceCount - 1);
        }
    }

    public void Back()
    {
        // One step undoes the message on screen and one makes room to show the message before it:
        // a count of 3 falls to 1, and the second message appears. On the first message the floor
        // of 0 shows it again.
        currentSentenceCount = Math.Max(0, currentSentenceCount - 2);
        DisplayNextSentence();
    }

    public void Skip() => EndDialogue();

    public void DisableClickTrigger() => clickTrigger.SetActive(false);

    public void EndDialogue()
    {
        // The skip button can end the conversation while WaitEnableTouch is still waiting; this
        // flag keeps it from turning the trigger on afterwards.
        hasEnded = true;
        DisableClickTrigger();
        dialogueDisplay.Active = false;
        endAudio?.Play();
        if (OpeningLevel > 0)
        {
            LeaveOpening(OpeningLevel);
        }
        else if (ClosingLevel > 0)
        {
            LeaveClosing(ClosingLevel);
        }
    }

    /// <summary>The continue button of the boost offer.</summary>
    public void Ready()
    {
        // Level 1 goes straight to its objective in LeaveOpening, so only later levels come
        // through the offer.
        if (OpeningLevel > 1)
        {
            Scene.Require<LevelLoader>().Objective(OpeningLevel);
        }
    }

    protected override void OnCreate()
    {
        StartRoutine(WaitEnableTouch());
        SoundSource[] audioSources = [.. Entity.GetAll<SoundSource>()];
        // The sounds are told apart by their order on the entity. One that is missing stays null
        // and is not played.
        endAudio = audioSources.ElementAtOrDefault(0);
        messageSentAudio = audioSources.ElementAtOrDefault(1);
        messageReceivedAudio = audioSources.ElementAtOrDefault(2);
        skipButton?.Entity.SetActive(false);
        // The upper bound is exclusive, hence the added one: the result is 2 or 3.
        randomSentenceNumber = Dice.Range(EarliestSkip, LatestSkip + 1);
        levelReached = Store.GetInt(SaveKeys.LevelReached, 1);
        App.Analytics.Send(EventNames.MARY_DIALOG_STARTED, ("Level_String", GetLevelNumber(Scene.Name)));
    }

    /// <summary>A finger still down from the last screen must not turn the page.</summary>
    private IEnumerable<Wait> WaitEnableTouch()
    {
        yield return Wait.Seconds(TouchDelay);
        App.Input.TracksTouches = true;
        yield return Wait.Until(() => App.Input.Touches.Count == 0);
        clickTrigger.SetActive(!hasEnded);
    }

    private void SetDialogueBubbleActive(int slot)
    {
        // Slots count from one. A scene may have fewer bubbles than HistorySlots, or none, and
        // messages beyond them are left out of the history.
        if (slot > dialogueBubbles.Count)
        {
            return;
        }

        var sentence = sentencesList[slot - 1];
        // The two sides of a slot share an index, and the kind of message decides which of them
        // appears.
        if (sentence == Dialogue.Sent)
        {
            dialogueBubbles[slot - 1].Offset.ShowTooltip(SentLabel);
        }
        else
        {
            dialogueBubbles[slot - 1].Bubble.ShowTooltip(sentence);
        }
    }

    private void RemoveInstruction()
    {
        tutorialInstructionsIcon.SetActive(false);
        // Reported only from the closing talk of level 1, and only where there was an instruction
        // to remove.
        if (tutorialInstructionsIcon is not null && ClosingLevel == 1)
        {
            App.SendOnce(EventNames.EndDialogue_Lv1TutorialInstructionRemoved, SaveKeys.HasEndDialogue_Lv1TutorialInstructionRemovedEventBeenSent);
        }
    }

    private void LeaveOpening(int level)
    {
        // Level 2 goes straight on while the player has reached no further than level 3; replayed
        // after level 4 is reached, it gets the boost offer. Level 1 never does, and level 4 and
        // later always do.
        if (level == 1 || (level < FirstLevelWithBoosts && levelReached < FirstLevelWithBoosts))
        {
            Scene.Require<LevelLoader>().Objective(level);
        }
        else
        {
            missionBoostMenu.SetActive(true);
        }

        if (level == 1 && Store.GetInt(SaveKeys.TutorialActive(TutorialStage.FirstLevel)) == 1)
        {
            App.SendOnce(EventNames.Dialogue_Lv1Ended, SaveKeys.HasDialogue_Lv01EndedCustomEventBeenSent);
        }
    }

    private void LeaveClosing(int level)
    {
        // The last level has no next one to select, so it fades out and clears the selection
        // instead.
        if (level == Loader.LevelCount)
        {
            crossFade.SetActive(true);
            Shared<LevelLoader.Statics>().ClearSelection();
            return;
        }

        Loader.Load(App, Loader.Scene.LevelCompleteMenu);
        // The last level has returned above, so level + 1 does not run past LevelCount.
        Shared<LevelLoader.Statics>().SelectOnly(level + 1);
        if (level == 1)
        {
            App.SendOnce(EventNames.EndDialogue_Lv1Ended, SaveKeys.HasEndDialogue_Lv01EndedCustomEventBeenSent);
        }
    }
}
