namespace Tobin.Content;

/// <summary>Mary's messages in the Armory, which lead the player to each of its lessons.</summary>
public sealed class GuidePhone
{
    private const string Gift = "You're short, so I've made up the difference from the biscuit fund. Tell nobody.";

    private readonly Scene scene;
    private readonly TutorialManager tutorial;

    public GuidePhone(Entity canvas, TutorialManager tutorial)
    {
        this.tutorial = tutorial;
        scene = canvas.Scene;
        var phone = canvas.Group("Phone").At(Pin.BottomRight, -Theme.Margin, 32, 660, 200).Hidden().SlidesIn(0, -220);
        var panel = phone.Panel("Message", Theme.Card).MessagePanel();
        panel.MaryAvatar().At(Pin.TopLeft, 18, 34, 132, 132);
        var next = panel.TapArea("NextMessage", Key.Enter).Hidden();
        next.OtherShortcut = Key.Space;
        var prompt = next.Entity.Picture(Theme.Face(Tone.Main)).At(Pin.BottomLeft, 24, 30, 120, 56).Entity.Pulsing(0.03f);
        prompt.Heading("NEXT", 24).Inset(4, 2, 4, 8);
        if (!canvas.App.Input.TouchMode)
        {
            prompt.KeyCap(Key.Enter, Pin.Bottom, 0, -19);
        }

        var handler = Messenger.HandlerEntity(scene).Add(new DialogueHandler
        {
            dialogueDisplay = panel,
            senderNameText = panel.Text("", 22, Theme.Dusk, TextAlign.Left, Theme.Caption).At(Pin.TopLeft, 170, -16, 300, 30),
            dialogueText = panel.Text("", 25, Theme.Ink, TextAlign.Left).Inset(170, 46, 24, 20),
            clickTrigger = next.Entity,
        });
        next.OnClick(handler.DisplayNextSentence);
        tutorial.phone = phone;
        tutorial.dialogueDisplay = panel;
    }

    /// <summary>A hidden entity that starts the stage's conversation when it is shown.</summary>
    public Entity AddTrigger(int stage)
    {
        var trigger = scene.Add($"DialogueTrigger_Tutorial{stage}").Hidden();
        return trigger.Add(new Trigger(tutorial, Story.Guide(stage))).Entity;
    }

    /// <summary>Adds a word about Mary's gift, if she made one, before her last message, which says what to do.</summary>
    private sealed class Trigger(TutorialManager tutorial, string[] messages) : Component
    {
        protected override void OnCreate() =>
            Entity.Add(new DialogueTrigger { dialogue = new Dialogue(tutorial.SkullsGiven > 0 ? [.. messages[..^1], Gift, messages[^1]] : messages) });
    }
}
