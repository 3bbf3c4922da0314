/*
 * Builds the level menu and joins its parts. StarManager and LevelLoader come first, because the
 * cards register with the one and their clicks call the other. Then come the cards, the windows
 * that the clicks open, the scrolling, and the tutorial, and SelectLevelMenu is given the finished
 * buttons. LevelButtonScroll decides where the strip is, and Carousel makes it glide there and
 * tells the cards which of them is in front.
 */
namespace Tobin.Content;

/// <summary>The strip of the 25 levels, with the windows that open from it.</summary>
public static class LevelSelectScreen
{
    private const int LongStep = 5;
    private const float FooterMiddle = 52;

    public static void Build(Scene scene)
    {
        MenuBackdrop.AddStreetFromAbove(scene);
        var canvas = scene.Canvas();
        canvas.Picture(null, Theme.Dusk.WithAlpha(0.3f));
        canvas.Picture(Theme.FadeDown, Theme.Ink.WithAlpha(0.6f)).Rect().AnchorMin = new Vector2(0, 0.75f);
        canvas.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.85f)).Rect().AnchorMax = new Vector2(1, 0.3f);
        canvas.Banner("CHOOSE A LEVEL", 49).At(Pin.Top, 0, -24, 540, 72);
        canvas.SkullCounter();
        var exit = canvas.BackButton("Exit");
        exit.OnClick(exit.Entity.Add(new ExitBtn { audioSource = exit.Entity.ClickSound() }).Exit);
        // The button takes its place here but does nothing until the settings panel exists and is
        // connected to it further down.
        var settingsButton = canvas.IconButton("Settings", Icons.Gear, Tone.Quiet).At(Pin.TopLeft, Theme.Margin + 92, -Theme.Margin, 80, 76);

        canvas.Counter("Stars", Icons.Star, out var starCount).At(Pin.BottomLeft, 36, FooterMiddle - 24, 156, 48);
        canvas.Counter("Levels", Icons.Flag, out var levelCount).At(Pin.BottomRight, -Theme.Margin, FooterMiddle - 24, 156, 48);
        var rules = scene.Add("LevelSelect");
        var stars = rules.Add(new StarManager { starCountText = starCount });
        var loader = rules.Add(new LevelLoader { audioSource = rules.ClickSound() });

        // An empty area that only catches swipes. It is added before the strip so that it lies
        // behind the cards and leaves them their taps.
        var band = canvas.Group("Band").Inset(0, 120, 0, 100);
        // The strip has no size of its own; cards are placed around its centre, so moving this one
        // point moves them all.
        var strip = canvas.Group("Strip").At(Pin.Center, 0, 0, 0, 0);
        LevelCard[] cards = [.. Enumerable.Range(1, Loader.LevelCount).Select(level => new LevelCard(strip, level, stars))];
        var controls = canvas.Group("Controls");
        var insufficient = StarWindows.AddInsufficientStars(canvas, stars);
        foreach (var card in cards)
        {
            // Level 1 skips the choice of mode and goes straight to its confirmation. The others
            // go through the loader's window, and a tap on a gate only explains the lack of stars.
            card.Button.OnClick(card.Level == 1 ? () => loader.Confirm_Lv(1) : loader.EnableConfirmWindow);
            card.Gate?.OnClick(() => insufficient.Entity.Active = true);
        }

        AddScrolling(strip, band, controls, cards, stars, StarWindows.AddStarsNeeded(canvas, stars));
        AddConfirmWindow(canvas, loader);
        loader.difficultyMenu = DifficultyWindow.Add(canvas, loader);
        var settings = SettingsPanel.Add(canvas);
        settings.exitBtn = exit.Entity;
        SettingsPanel.AddButton(settingsButton, settings);
        AddTutorial(canvas, cards);
        // Buttons are given in level order, so index 0 is level 1, the one card that gets a won
        // mark here.
        rules.Add(new SelectLevelMenu
        {
            levelButtons = [.. cards.Select(card => card.Button)],
            tutorialLevelCompleteIcon_1 = cards[0].AddWonMark(),
            levelsUnlockedText = levelCount,
            starManager = stars,
            premiumRentalReturnMenu = RentalReturnDialog.Add(canvas),
        });
        Adverts.AddInterstitial(scene);
        canvas.OpensFromDark();
    }

    /// <summary>
    /// Joins the arrows, the rail and swiping to one LevelButtonScroll, so that each way of moving
    /// ends in its IncrementButton or DecrementButton.
    /// </summary>
    private static void AddScrolling(Entity strip, Entity band, Entity controls, LevelCard[] cards, StarManager stars, StarsNeededMenu starsNeeded)
    {
        var back = controls.IconButton("Previous", Icons.Left, key: Key.Left, round: true).At(Pin.Center, -282, 20, 72, 74);
        var forward = controls.IconButton("Next", Icons.Right, key: Key.Right, round: true).At(Pin.Center, 282, 20, 72, 74);
        back.OtherShortcut = Key.A;
        forward.OtherShortcut = Key.D;
        var scroll = strip.Add(
            new LevelButtonScroll { decrementButton = back, incrementButton = forward, starManager = stars, starsNeededMenu = starsNeeded });
        back.OnClick(() => scroll.DecrementButton(1));
        forward.OnClick(() => scroll.IncrementButton(1));

        var rail = controls.Picture(Theme.Glass).Named("Rail").At(Pin.Bottom, 6, FooterMiddle - 18, 480, 36).Entity;
        var farBack = rail.IconButton("FarBack", Icons.FarLeft, Tone.Quiet, round: true).At(Pin.Left, -36, 0, 52, 54).OnClick(() => scroll.DecrementButton(LongStep));
        var farForward = rail.IconButton("FarForward", Icons.FarRight, Tone.Quiet, round: true)
            .At(Pin.Right, 36, 0, 52, 54)
            .OnClick(() => scroll.IncrementButton(LongStep));
        // The long jumps have no rule of their own for the ends of the strip; they come and go
        // with the single arrows.
        ActiveWhile.Add(farBack.Entity, () => back.Entity.Active);
        ActiveWhile.Add(farForward.Entity, () => forward.Entity.Active);
        foreach (var card in cards)
        {
            card.AddPip(rail);
        }

        var carousel = strip.Add(new Carousel(scroll, cards));
        // Inactive buttons are included because the gates start hidden; otherwise a swipe that
        // begins on a gated card would not move the strip. The cards must already be built, as
        // later buttons would get no grip.
        foreach (var button in strip.GetAllInChildren<Button>(includeInactive: true))
        {
            carousel.AddGrip(button.Entity);
        }

        carousel.AddGrip(band);
    }

    /// <summary>
    /// The text starts empty and is the loader's to fill. Confirm is the same method that START in
    /// the difficulty window calls, so both windows lead on by one path.
    /// </summary>
    private static void AddConfirmWindow(Entity canvas, LevelLoader loader)
    {
        var window = Dialog.Add(canvas, "ConfirmWindow", "NEXT STOP", 600, 290);
        loader.confirmWindow = window.Root;
        loader.confirmWindowText = window.Card.Heading("", 40).Row(70, 70);
        window.Card.Button("Cancel", "NOT YET", Tone.Quiet, Key.Escape).At(Pin.Bottom, -134, 42, 236, 80).OnClick(loader.DoNotConfirm);
        window.Card.Button("Confirm", "LET'S GO", Tone.Main, Key.Enter).At(Pin.Bottom, 134, 42, 236, 80).OnClick(loader.Confirm);
    }

    private static void AddTutorial(Entity canvas, LevelCard[] cards)
    {
        var tutorial = canvas.Scene.Add("TutorialManager").Add<TutorialManager>();
        // Stages count from 1 and cards from 0, so stage 1 points at cards[0], which is level 1.
        // StageCount must not exceed the number of cards.
        for (var stage = 1; stage <= TutorialManager.StageCount; stage++)
        {
            tutorial.tutorialArrows[stage] = cards[stage - 1].AddArrow();
        }

        tutorial.earnStarsTutorialMenu = StarWindows.AddEarnStarsHint(canvas, tutorial);
    }
}
