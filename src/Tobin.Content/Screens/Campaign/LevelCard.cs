/*
 * Builds a level's card and keeps it in step with the strip. The constructor makes a slot with the
 * button inside it and the lock, gate and stars beside it, and registers the star images and the
 * gate's progress text with StarManager. After that, state is read from the entities themselves:
 * an active padlock means locked, and an active progress text means that the gate takes taps.
 * Carousel calls Present on each frame, which sets the shortcut, the play prompt and the pip.
 * Arrow, won mark and pip are optional and are added by the screen.
 */
namespace Tobin.Content;

/// <summary>One level on the strip: its picture, title, stars, lock and gate.</summary>
public sealed class LevelCard
{
    private const float Width = 464;
    private const float Height = 392;
    private const float PictureWidth = 432;
    private const float PictureHeight = 243;
    private const float PipSpacing = 17.5f;

    private readonly Entity slot;
    private readonly Entity padlock;
    private readonly Entity playPrompt;
    private Image? pip;

    public LevelCard(Entity strip, int level, StarManager stars)
    {
        Level = level;
        // The strip moves by singleStepDistance for one step, so cards are spaced by its opposite:
        // level 1 lies at 0, and after one step level 2 has taken its place in the middle.
        slot = strip.Group($"Slot{level}").At(Pin.Center, -LevelButtonScroll.singleStepDistance * (level - 1), 20, Width, Height);
        slot.Add(new Receding());
        Button = slot.BareButton($"Level{level}", Theme.Card);

        // The loader knows a card by its first text.
        Button.Entity.Heading(LevelTitles.Of(level), 36, align: TextAlign.Left).At(Pin.TopLeft, 22, -274, 272, 52);
        var picture = Button.Entity.Postcard(level).At(Pin.Top, 0, -16, PictureWidth, PictureHeight);
        picture.Picture(Theme.Face(Tone.Plain, round: true)).At(Pin.TopLeft, -30, 30, 76, 78).Entity.Heading($"{level}", 36).Inset(0, 0, 0, 8);
        Button.Entity.Text(LevelLoader.IsLongRange(level) ? "LONG RANGE" : $"LEVEL {level}", 19, Theme.Dusk, TextAlign.Left, Theme.Caption)
            .At(Pin.TopLeft, 24, -326, 160, 26);

        // This shade doubles as the flag for a locked level: the lock group follows it, and
        // Present reads it for the pip's colour.
        padlock = Button.Entity.Picture(null, Theme.Ink.WithAlpha(0.5f)).Named(EntityNames.Image_Locked).At(Pin.Top, 0, -16, PictureWidth, PictureHeight).Entity;
        Button.Entity.Sticker("NEW").Name = EntityNames.Image_NewIcon;
        playPrompt = AddPlayPrompt();

        // What follows lies beside the button, and so keeps its colour when the button turns grey.
        var overLock = slot.Group("Lock").At(Pin.Top, 0, -16, PictureWidth, PictureHeight).Add(new ShownWith(padlock)).Entity;
        // Only a level that asks for stars has a gate. Its lock sits 34 higher to leave room for
        // the price below.
        var isGated = StarManager.StarRequirement(level) > 0;
        overLock.Picture(Icons.Lock).At(Pin.Center, 0, isGated ? 34 : 0, 110, 110);
        Gate = isGated ? AddGate(overLock, stars) : null;
        AddStars(stars);
    }

    public int Level { get; }

    public Button Button { get; }

    /// <summary>Takes the taps on the level that the player has reached but lacks the stars for.</summary>
    public Button? Gate { get; }

    public Entity AddArrow()
    {
        var arrow = slot.HintArrow(Pin.Top, 0, 44);
        arrow.Add(new ShownWith(playPrompt));
        return arrow;
    }

    public Entity AddWonMark()
    {
        var mark = slot.Picture(Theme.Face(Tone.Good)).Named("WonMark").At(Pin.Center, 0, 56, 290, 76).Tilted(6).Hidden().Entity;
        mark.Picture(Icons.Check).At(Pin.Left, 14, 3, 52, 52);
        mark.Heading("LEARNED", 36).Inset(68, 0, 16, 8);
        return mark;
    }

    /// <summary>
    /// Level 13 is the middle of 25, so the pips run from -210 for level 1 to 210 for level 25,
    /// inside the rail of 480 and clear of the buttons at its ends.
    /// </summary>
    public void AddPip(Entity rail) => pip = rail.Picture(Theme.Disc).At(Pin.Center, PipSpacing * (Level - 13), 0, 11, 11);

    /// <summary>The card in front answers to Enter.</summary>
    public void Present(bool isInFront)
    {
        Button.Shortcut = isInFront ? Key.Enter : Key.None;
        Gate?.Shortcut = Button.Shortcut;
        // A locked card in front shows no prompt, because its button cannot be pressed.
        playPrompt.Active = isInFront && Button.Interactable;
        // Being in front wins over being locked, so the player's place on the rail is white in
        // either case.
        pip?.Color = isInFront ? Color.White : padlock.Active ? Theme.Dusk : Theme.Gold;
        pip?.Entity.LocalScale = new Vector3(isInFront ? 1.7f : 1);
    }

    private Entity AddPlayPrompt()
    {
        var prompt = Button.Entity.Panel("Play", Theme.Face(Tone.Main)).At(Pin.Bottom, 0, -44, 220, 76).Hidden().PopsIn(0.1f);
        prompt.Picture(Icons.Play).At(Pin.Left, 26, 3, 46, 46);
        prompt.Heading("PLAY", 36).Inset(66, 3, 22, 10);
        if (!prompt.App.Input.TouchMode)
        {
            prompt.KeyCap(Key.Enter, Pin.BottomRight, -10, -19);
        }

        return prompt;
    }

    /// <summary>
    /// The progress text is the switch. While it is hidden the lock shows the bare price; once it
    /// is activated the price gives way to it and the tap area over the slot wakes up.
    /// </summary>
    private Button AddGate(Entity overLock, StarManager stars)
    {
        var progress = slot.Heading("", 32, Theme.Gold).Named("StarRequirement").At(Pin.Top, 22, -176, 112, 48).Hidden();
        stars.starRequirementTexts[Level] = progress;
        overLock.Counter("Price", Icons.Star, out var price, 52).At(Pin.Bottom, 4, 33, 172, 52);
        price.Text = $"{StarManager.StarRequirement(Level)}";
        price.Entity.Add(new ShownWith(progress.Entity) { Inverted = true });

        var gate = slot.TapArea($"Gate{Level}").Hidden();
        ActiveWhile.Add(gate.Entity, () => progress.Entity.Active);
        return gate;
    }

    private void AddStars(StarManager stars)
    {
        var modes = ModeLook.Of(Level);
        foreach ((var index, var mode) in modes.Index())
        {
            // Stars are placed from the right edge: three modes lie at -118, -68 and -18, a single
            // one at -18. The gold star over each socket starts fully transparent and is found
            // later by level and mode name.
            var socket = slot.Picture(Icons.EmptyStar).At(Pin.TopRight, -18 - (50 * (modes.Length - 1 - index)), -276, 52, 52).Entity;
            stars.starImages.Add((Level, mode.Name, socket.Picture(Icons.Star, Color.White.WithAlpha(0)).Named($"{mode.Name}Star")));
        }
    }
}
