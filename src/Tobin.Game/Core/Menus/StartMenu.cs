/*
 * Sets up the main menu in OnCreate, then either skips the opening titles or plays them as a chain
 * of routines, each starting the next. The shared Statics flag decides which, and it is set from
 * outside through SetHasSeenOpeningTitle. Independently of the titles, a level reward still marked
 * uncollected is paid into the skull count.
 */
namespace Tobin.Game;

/// <summary>Opens the main menu: the splashes once a run, the saved volume, and a loot reward that was left uncollected.</summary>
public sealed class StartMenu : Component
{
    private const float PublisherSeconds = 3;
    private const float StudioSeconds = 2;
    private const float UnavailableAlpha = 0.5f;

    public IReadOnlyList<Button> menuButtons = [];
    public required SettingsMenu settingsMenu;
    public required Entity kestrelTitle;
    public required Entity tinworksTitle;
    public required Animator transition;
    public required Animator crossFade_In;
    public required Animator crossFade_Out;
    public float transitionTime = 1;

    public static void SetHasSeenOpeningTitle(App app, bool hasSeen) => app.Shared<Statics>().hasSeenOpeningTitle = hasSeen;

    /// <summary>
    /// The title routines end by activating crossFade_In and leave the studio title up; this later
    /// step takes it down and starts the other fade.
    /// </summary>
    public void HideTinworksTitle()
    {
        tinworksTitle.Active = false;
        crossFade_Out.Entity.Active = true;
    }

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        // Called from here so that the saved volume applies even if the settings panel is never
        // opened.
        settingsMenu.LoadVolumeValue();
        if (Shared<Statics>().hasSeenOpeningTitle)
        {
            kestrelTitle.Active = false;
        }
        else
        {
            StartRoutine(ShowKestrelWaitShowTinworks(PublisherSeconds));
            App.Analytics.Send(EventNames.StartGame);
        }

        PayMissedReward();
    }

    protected override void OnStart()
    {
        // Dims the first child's image of each button that cannot be pressed; a button with no
        // child, or whose child has no image, is passed over.
        foreach (var button in menuButtons.Where(button => !button.Interactable))
        {
            button.Entity.Children.FirstOrDefault()?.Get<Image>()?.Alpha = UnavailableAlpha;
        }
    }

    /// <summary>Pays what the reward screen's large box would have given for the number drawn at the win.</summary>
    private void PayMissedReward()
    {
        // A missing flag reads as 1, so a new player is owed nothing.
        if (Store.GetInt(SaveKeys.HasCollectedLevelCompleteLootBox, 1) != 0)
        {
            return;
        }

        // Arms are tried from the top, so each upper bound starts where the last ended: 0 to 14 is
        // green, 15 to 59 red, 60 to 84 purple, 85 to 99 gold. A number outside 0 to 99 pays 0.
        var reward = Store.GetInt(SaveKeys.LevelCompleteLootboxNumber) switch
        {
            < 0 or > 99 => 0,
            < 15 => SkullColours.Green,
            < 60 => SkullColours.Red,
            < 85 => SkullColours.Purple,
            _ => SkullColours.Gold,
        };
        Store.AddInt(SaveKeys.PlayerSkullCount, reward);
        Log($"Quit before collecting level complete skull reward. {reward} skulls rewarded.");
        // Marks the reward as collected even when it came to 0, so the next menu does not pay it
        // again.
        Store.SetFlag(SaveKeys.HasCollectedLevelCompleteLootBox);
    }

    private IEnumerable<Wait> ShowKestrelWaitShowTinworks(float delay)
    {
        yield return Wait.RealSeconds(delay);
        StartRoutine(ShowTransitionWaitShowTinworks());
    }

    /// <summary>
    /// The transition runs for transitionTime over the first title, and the titles are swapped only
    /// when it is over.
    /// </summary>
    private IEnumerable<Wait> ShowTransitionWaitShowTinworks()
    {
        transition.SetTrigger(AnimatorNames.Start);
        yield return Wait.Seconds(transitionTime);
        transition.Entity.Active = false;
        kestrelTitle.Active = false;
        tinworksTitle.Active = true;
        StartRoutine(WaitShowStartMenu(StudioSeconds));
    }

    private IEnumerable<Wait> WaitShowStartMenu(float delay)
    {
        yield return Wait.Seconds(delay);
        crossFade_In.Entity.Active = true;
    }

    public sealed class Statics
    {
        /// <summary>
        /// Held in shared state rather than in the component, so a newly created menu can still see
        /// it.
        /// </summary>
        public bool hasSeenOpeningTitle;
    }
}
