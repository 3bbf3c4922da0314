/*
 * Builds the phone as a tree of pictures and hands its live parts to a DialogueHandler, which the
 * tap area and the buttons then drive. Add lays out the case, the clipped history, the message
 * card and the controls. What is visible follows from state polled elsewhere: the sent look from
 * the message text, the next button from the tap area, the controls from the message card.
 * AddInstruction comes afterwards, as it hangs its hint on the handler's message panel.
 */
namespace Tobin.Content;

/// <summary>Tobin's phone with its messenger: Mary at the top, the history, the newest message and the buttons.</summary>
public static class Phone
{
    /// <summary>
    /// The screen is 424 wide (476 less 26 on both sides). Text starts 20 in from its own side, so
    /// 104 stay free on the other and show who is speaking.
    /// </summary>
    private const float TextWidth = 300;

    private static readonly BoxSprite Case = new("PhoneCase")
    {
        Radius = 50,
        Top = Color.Hex(0xFF7563),
        Bottom = Color.Hex(0xD9363C),
        Border = 4,
        BorderColor = Theme.Ink,
        Gloss = 0.4f,
        Shadow = 14
    };
    private static readonly BoxSprite Display = new("PhoneDisplay")
    {
        Radius = 40,
        Top = Color.Hex(0x232A52),
        Bottom = Color.Hex(0x35417C),
        Border = 7,
        BorderColor = Theme.Ink
    };
    /// <summary>
    /// Has no colours of its own, since AddBubble tints it for the sender.
    /// </summary>
    private static readonly BoxSprite Bubble = new("Bubble") { Radius = 16, Shadow = 3 };
    private static readonly BoxSprite SentCard = new("SentCard")
    {
        Radius = 20,
        Top = Color.Hex(0xCDF59A),
        Bottom = Color.Hex(0x9FE062),
        Border = 4,
        BorderColor = Theme.Ink,
        Lip = 6
    };

    /// <summary>
    /// The tap area stays the caller's: its entity becomes the handler's click trigger, and a tap
    /// on it reads on just as the next button does.
    /// </summary>
    public static DialogueHandler Add(Entity canvas, Button tapArea)
    {
        var phone = canvas.Picture(Case).Named("Phone").At(Pin.Center, 226, 0, 476, 700).Entity.SlidesIn(0, -160, 0.1f);
        phone.Picture(Display).Inset(9);
        var screen = phone.Group("Screen").Inset(26, 18, 26, 20);
        // The mask cuts off bubbles that leave the window. Its lower edge at 292 stays 8 above the
        // message card, which reaches from 96 to 284.
        var history = screen.Mask("Window").Inset(0, 106, 0, 292).Group("History").Hidden();
        AddHeader(screen);
        // Mary's large portrait fills the window only while the history is hidden.
        screen.Group("Greeting").Add(new ShownWith(history) { Inverted = true }).Entity.MaryAvatar().At(Pin.Top, 0, -124, 190, 190).PopsIn(0.35f).Floating();

        var display = screen.Picture(Theme.Card).Named("Message").At(Pin.Bottom, 0, 96, 424, 188).Entity.MessagePanel();
        var text = display.Text("", 24, Theme.Ink, TextAlign.TopLeft).Inset(22, 44, 18, 22);
        var sent = AddSentLook(display);
        // The card with the paper plane covers the message for as long as the text equals
        // Dialogue.Sent, so that exact value works as a signal and is not meant to be read.
        ActiveWhile.Add(sent, () => text.Text == Dialogue.Sent);

        var controls = screen.Group("Controls").At(Pin.Bottom, 0, 22, 412, 62);
        var previous = controls.IconButton("PreviousMessage", Icons.Left, Tone.Quiet, Key.Left).At(Pin.Left, 0, 0, 68, 62).Silent();
        var skip = controls.Button("Skip", "SKIP", Tone.Quiet, Key.Tab, size: 24).At(Pin.Left, 78, 0, 124, 62).Silent();
        var next = controls.Button("Next", "NEXT", Tone.Main, Key.Enter, size: 30).At(Pin.Right, 0, 0, 200, 62).Silent().Hidden();
        skip.Entity.PopsIn();
        next.Entity.PopsIn();
        next.OtherShortcut = Key.Right;
        // Next sits inside the controls, so it needs both this condition and the message card to
        // be active.
        ActiveWhile.Add(next.Entity, () => tapArea.Entity.Active);
        ActiveWhile.Add(controls, () => display.Active);

        // Each history slot gets a pair of bubbles, received first and sent second; keep that
        // order, as the tuple is the only thing here that tells them apart.
        var handler = Messenger.HandlerEntity(canvas.Scene).Add(new DialogueHandler
        {
            dialogueText = text,
            dialogueDisplay = display,
            senderNameText = display.Text("", 20, Color.Hex(0x17806F), TextAlign.Left, Theme.Caption).Row(14, 28, 22),
            skipButton = skip,
            clickTrigger = tapArea.Entity,
            dialogueBubblesHolder = history,
            dialogueBubbles = [.. Enumerable.Range(0, DialogueHandler.HistorySlots).Select(_ => (AddBubble(history, isSent: false), AddBubble(history, isSent: true)))],
        });
        history.Add<ChatHistory>();
        tapArea.OnClick(handler.DisplayNextSentence);
        next.OnClick(handler.DisplayNextSentence);
        previous.OnClick(handler.Back);
        skip.OnClick(handler.Skip);
        return handler;
    }

    /// <summary>Tells a newcomer how to read on.</summary>
    public static Entity AddInstruction(DialogueHandler handler)
    {
        // As a child of the message panel it vanishes with the panel and swells with it on a new
        // message.
        var hint = handler.dialogueDisplay.Group("Instruction").At(Pin.Top, 0, 60, 400, 50).Pulsing(0.03f);
        hint.Plate($"{Hints.Tap(handler.App)} anywhere to read on", 21, Theme.Gold);
        return hint;
    }

    private static void AddHeader(Entity screen)
    {
        screen.Picture(Theme.Rounded, Theme.Ink).At(Pin.Top, 0, 6, 130, 24);
        screen.MaryAvatar().At(Pin.TopLeft, 6, -14, 84, 84);
        screen.Heading("Mary", 32, align: TextAlign.Left).At(Pin.TopLeft, 104, -24, 200, 40);
        screen.Picture(Theme.Disc, Theme.Green).At(Pin.TopLeft, 106, -72, 12, 12);
        screen.Text("at the shelter", 19, Theme.Mist, TextAlign.Left).At(Pin.TopLeft, 124, -64, 200, 26);
        for (var bar = 0; bar < 4; bar++)
        {
            // Position and height both grow by 4 a bar, so the feet stay level: -28 - 6 and -16 -
            // 18 both give -34. Two of the four bars are lit.
            screen.Picture(Theme.Rounded, Color.White.WithAlpha(bar < 2 ? 1 : 0.25f)).At(Pin.TopRight, -90 + (8 * bar), -28 + (4 * bar), 5, 6 + (4 * bar));
        }

        var battery = screen.Picture(Theme.Rounded, Color.White.WithAlpha(0.25f)).At(Pin.TopRight, -20, -17, 36, 17).Entity;
        battery.Picture(Theme.Rounded, Theme.Red).At(Pin.Left, 2, 0, 13, 13);
        screen.Picture(null, Theme.Ink.WithAlpha(0.7f)).Row(104, 3, -10);
    }

    private static Entity AddSentLook(Entity display)
    {
        var sent = display.Picture(SentCard).Named("Sent").Hidden().Entity;
        sent.TobinAvatar().At(Pin.Right, -22, 2, 132, 132);
        sent.Picture(Icons.PaperPlane).At(Pin.Left, 130, -14, 96, 96).Entity.SlidesIn(-110, -40).Floating();
        for (var dot = 0; dot < 4; dot++)
        {
            // The height grows with the square of the index (-52, -49.8, -43.2, -32.2), which
            // bends the dots into a trail curving up to the plane.
            sent.Picture(Theme.Disc, Color.Hex(0x17806F)).At(Pin.Left, 38 + (24 * dot), -52 + (2.2f * dot * dot), 9, 9).Entity.PopsIn(0.05f * dot);
        }

        return sent;
    }

    private static DialogueBubble AddBubble(Entity history, bool isSent)
    {
        var corner = isSent ? Pin.TopRight : Pin.TopLeft;
        // Mirrors the sideways offsets, so that one set of numbers serves both sides.
        var inward = isSent ? -1 : 1;
        var bubble = history.Group("Bubble").At(isSent ? Pin.BottomRight : Pin.BottomLeft, 16 * inward, 0, 0, 0).Hidden();
        var background = bubble.Group(EntityNames.BubbleBackground).At(corner, 0, -10, 0, 0);
        var color = isSent ? Color.Hex(0xB4EC7A) : Color.Hex(0xE9E6F5);
        background.Picture(Bubble, color).Inset(-10, -5, -10, -5);
        // Squares off the lower outer corner as the bubble's tail. The background reaches 10 out
        // and 5 down, and the patch is as wide as the bubble's radius of 16, so it fills just that
        // rounded corner.
        background.Picture(null, color).At(isSent ? Pin.BottomRight : Pin.BottomLeft, -10 * inward, -5, 16, 16);
        bubble.Text("", Theme.SmallText, Theme.Ink, isSent ? TextAlign.TopRight : TextAlign.TopLeft)
            .Named(EntityNames.BubbleText)
            .At(corner, 4 * inward, -14, TextWidth, 300);
        return bubble.Add(new DialogueBubble());
    }
}
