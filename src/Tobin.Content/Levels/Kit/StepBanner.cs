/*
 * Shows the banner of one tutorial step, then marks it done and moves the tutorial on. Add builds
 * the banner hidden, appends it to the tutorial's popUps and puts an Animator beside it. The
 * Completed trigger starts the Done clip, whose first event runs Tick and whose second advances
 * the tutorial.
 */
namespace Tobin.Content;

/// <summary>The hint of one step of the first level. Once the step is done it ticks itself off and calls up the next.</summary>
public sealed class StepBanner : Component
{
    private const string Ticked = nameof(Ticked);
    private const string Finished = nameof(Finished);

    private static readonly int StepCount = Enum.GetValues<TutorialManager.Step>().Length;

    /// <summary>
    /// Ticked fires at 0.02 and Finished at 0.9 of a clip of length 1, so the green tick is seen
    /// before the next step replaces it.
    /// </summary>
    private static readonly StateMachine TickOff = new MachineBuilder()
        .State("Waiting")
        .State("Done", new ClipBuilder("Done", 1f).Event(0.02f, Ticked).Event(0.9f, Finished).Build())
        .Go("Waiting", "Done", When.Trigger(AnimatorNames.Completed), fade: 0)
        .Build();

    private readonly HintBanner banner;
    private readonly string firstText;
    private (Func<bool> Applies, string Text)? second;
    private bool isTicked;

    private StepBanner(HintBanner banner)
    {
        this.banner = banner;
        firstText = banner.Text.Text;
    }

    public static StepBanner Add(Entity parent, TutorialManager tutorial, string title, string text, Sprite icon)
    {
        var banner = HintBanner.Add(parent, title, text, icon);
        tutorial.popUps.Add(banner.Root.Hidden());
        // The banner is already in the list, so the count is its own number, starting from 1.
        banner.Root.Caption($"{tutorial.popUps.Count}/{StepCount}", TextAlign.Right).At(Pin.TopRight, -14, -12, 56, 26);
        banner.Root.Add(new SoundSource { Clip = Sfx.StepDone });

        var step = banner.Root.Add(new StepBanner(banner));
        var animator = banner.Root.Add(new Animator(TickOff));
        animator.On(Ticked, step.Tick);
        // The last pop-up is looked up here and not when the event fires, so instructionsPopUps
        // must be filled before a banner is added.
        animator.On(Finished, tutorial.instructionsPopUps[^1].IncreaseTutorialPopUpIndex);
        return step;
    }

    /// <summary>For a step in two halves: what the banner says while the second applies.</summary>
    public void Then(Func<bool> applies, string text) => second = (applies, text);

    protected override void OnFrame()
    {
        // The condition is asked again each frame, so the first text returns if it turns false.
        // Once ticked, the text stays as it is.
        if (!isTicked && second is var (applies, text))
        {
            banner.Text.Text = applies() ? text : firstText;
        }
    }

    private void Tick()
    {
        isTicked = true;
        banner.Title.Color = Theme.Green;
        banner.Icon.Sprite = Icons.Check;
        banner.Icon.Entity.PopsIn();
        Entity.Require<SoundSource>().Play();
    }
}
