/*
 * Assembles the main menu scene: run services, the street, the menu with its dialogs, and two
 * splashes that cover it at first. The buttons open their dialogs directly or call small handler
 * components. StartMenu is created last, because it is given the finished buttons, the settings
 * dialog, the splashes and the transitions, and from then on it holds what the opening sequence
 * needs.
 */
namespace Tobin.Content;

/// <summary>The main menu, with the splashes that come before it.</summary>
public static class StartMenuScreen
{
    private const float FadeSeconds = 0.5f;
    private const float Left = 48;
    private const float Width = 392;

    public static void Build(Scene scene)
    {
        RunServices.AddTo(scene);
        MenuBackdrop.AddMainStreet(scene);
        var canvas = scene.Canvas();
        // The group is made before the dialogs but filled after them. Its place on the canvas is
        // thus below theirs, and an open dialog covers the menu, while the buttons can still refer
        // to dialogs that already exist.
        var menu = canvas.Group("Menu");
        var settings = SettingsPanel.Add(canvas);
        var info = InfoPanel.Add(canvas);
        var medals = AddMedals(canvas);

        menu.Picture(Icons.Glow, Theme.Ink.WithAlpha(0.8f)).At(Pin.Left, -560, 0, 1400, 1400);
        menu.Picture(Logos.Tobin).At(Pin.TopLeft, Left - 26, -50, 494, 190).Entity.Floating();
        menu.Text(TitleScreen.Tagline, 21, style: Theme.Outlined).At(Pin.TopLeft, Left - 26, -240, 494, 30);
        var story = menu.Button("Story", "STORY", Tone.Main, Key.Enter, Icons.Play, size: 48).At(Pin.BottomLeft, Left + 25, 288, Width, 112);
        // StoryBtn lives on the button's own entity, next to the click sound it is given, and its
        // StoryButton method becomes the click handler.
        story.OnClick(story.Entity.Pulsing(0.015f).Add(new StoryBtn { audioSource = story.Entity.ClickSound() }).StoryButton);
        var medalsButton = menu.Button("Medals", "MEDALS", Tone.Special, icon: Icons.Medal, size: 32)
            .At(Pin.BottomLeft, Left + 25, 178, Width, 80)
            .OnClick(() => medals.Active = true);
        var settingsButton = SettingsPanel.AddButton(menu.Button("Settings", "SETTINGS", icon: Icons.Gear, size: 28), settings)
            .At(Pin.BottomLeft, Left + 25, 82, Width - 96, 80);
        // Shares a row with the settings button: that one spans 73 to 369, this one 383 to 465,
        // which is also the right edge of the full-width buttons above (73 + 392).
        var infoButton = menu.IconButton("Info", Icons.Info).At(Pin.BottomLeft, Left + 25 + Width - 82, 82, 82, 80).OnClick(() => info.Entity.Active = true);
        var links = AddLinks(menu);
        canvas.OpensFromDark();

        // The initialiser runs from top to bottom, so the splashes and curtains are added to the
        // canvas in this order, over the menu. Kestrel starts visible and Tinworks hidden, which
        // makes Kestrel the first to be seen.
        scene.Add("StartMenu").Add(new StartMenu
        {
            menuButtons = [story, medalsButton, settingsButton, infoButton, .. links],
            settingsMenu = settings,
            kestrelTitle = Splashes.Kestrel(canvas),
            tinworksTitle = Splashes.Tinworks(canvas).Hidden(),
            transition = canvas.Transition(),
            crossFade_In = canvas.CrossFade("CrossFade_In", FadeSeconds),
            crossFade_Out = AddCrossFadeOut(canvas),
        });
    }

    private static Entity AddMedals(Entity canvas)
    {
        var medals = Dialog.Add(canvas, "MedalsMenu", "MEDALS", 880, 440, Tone.Special);
        MedalDisplays.AddShelf(medals.Card);
        medals.Card.CloseButton().OnClick(() => medals.Root.Active = false);
        return medals.Root;
    }

    /// <summary>
    /// Lays the round link buttons out from the right edge inwards, 58 apart: index 2 sits 116
    /// further left than index 0. The link name serves both as the button's name and as the key for
    /// CanOpen, and a link that the platform cannot open leaves its button in place but not
    /// interactable.
    /// </summary>
    private static Button[] AddLinks(Entity menu)
    {
        var social = menu.Add<SocialBtns>();
        (string Link, Icon Icon, Action Open)[] links =
        [
            (LinkNames.Website, Icons.Globe, social.Website),
            (LinkNames.Community, Icons.People, social.Discord),
            (LinkNames.Videos, Icons.Video, social.YouTube),
            (LinkNames.Photos, Icons.Photo, social.Instagram),
            (LinkNames.Microblog, Icons.Chat, social.Twitter),
        ];
        return
        [
            .. links.Select((link, index) =>
            {
                var button = menu.IconButton(link.Link, link.Icon, round: true).At(Pin.TopRight, -Theme.Margin - (index * 58), -20, 52, 54).OnClick(link.Open);
                button.Interactable = menu.App.Platform.Links.CanOpen(link.Link);
                return button;
            }),
        ];
    }

    private static Animator AddCrossFadeOut(Entity canvas)
    {
        // Created before the curtain because the curtain's callback captures it. It joins the
        // curtain's entity only afterwards, so the callback relies on running after this method
        // has finished.
        var fade = new CrossFade();
        var animator = canvas.TimedCurtain(CrossFade.OutName, closes: false, FadeSeconds, () =>
        {
            fade.IsFinishedShowingOpeningTitle();
            fade.LoadCredits();
        });
        animator.Entity.Add(fade);
        return animator;
    }
}
