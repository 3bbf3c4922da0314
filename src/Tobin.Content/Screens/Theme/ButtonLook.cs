namespace Tobin.Content;

/// <summary>Makes a button swell under the mouse, sink when pressed, click, and turn grey when it cannot be used.</summary>
public sealed class ButtonLook(Button button) : UiEffect
{
    private const string SpeakerName = "ButtonSpeaker";
    private const float Easing = 0.35f;
    private const float SwellUnits = 7;
    private float lift;
    private int clicksSeen;

    public bool IsSilent { get; set; }

    public override void Apply(ref Appearance look)
    {
        var width = MathF.Max(button.Rect().Size.X, 100);
        look.Zoom *= 1 + (lift * SwellUnits / width);
        look.Brightness *= button.Interactable ? 1 + (lift * 0.07f) : 0.72f;
        look.Grey = button.Interactable ? look.Grey : 1;
    }

    protected override void OnFrame()
    {
        if (button.Clicks != clicksSeen)
        {
            AnswerClick();
        }

        float target = !button.Interactable ? 0 : button.IsPressed ? -1 : button.IsHovered ? 1 : 0;
        lift = MathF.Abs(target - lift) < 0.01f ? target : float.Lerp(lift, target, Easing);
    }

    // Many buttons are hidden by their own click, before their next frame.
    protected override void OnDisable()
    {
        if (button.Clicks != clicksSeen)
        {
            AnswerClick();
        }

        lift = 0;
    }

    private void AnswerClick()
    {
        clicksSeen = button.Clicks;
        lift = -2;
        if (IsSilent || !Scene.IsRunning)
        {
            return;
        }

        // The speaker outlives the button and its scene, so that the click is never cut short.
        var speaker = Scene.FindNamed(SpeakerName) ?? Scene.Add(SpeakerName).ClickSound().Entity;
        speaker.SurvivesSceneLoads = true;
        speaker.Require<SoundSource>().Play();
    }
}
