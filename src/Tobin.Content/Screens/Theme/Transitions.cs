namespace Tobin.Content;

/// <summary>The dark curtains between one screen and the next. Add them last, so that they lie on top.</summary>
public static class Transitions
{
    private const string Opacity = "Opacity";

    /// <summary>Lets a screen rise out of the dark as it opens.</summary>
    public static void OpensFromDark(this Entity canvas) => canvas.Picture(null, Theme.Ink).Named("Curtain").Entity.Add(new Fade(1, 0, 0.4f));

    /// <summary>A curtain that closes within a second of the trigger "Start".</summary>
    public static Animator Transition(this Entity canvas)
    {
        var close = new ClipBuilder("Close", 0.9f).Value(Opacity, (0, 0f), (0.9f, 1f)).Build();
        var machine = new MachineBuilder().State("Open", null).State("Close", close).Go("Open", "Close", When.Trigger(AnimatorNames.Start), fade: 0).Build();
        return Curtain(canvas.Picture(null, Theme.Ink.WithAlpha(0)).Named("Transition"), machine);
    }

    /// <summary>A hidden curtain that, once shown, closes or opens and then acts.</summary>
    public static Animator TimedCurtain(this Entity canvas, string name, bool closes, float seconds, Action atEnd)
    {
        const string Done = "Done";
        float from = closes ? 0 : 1;
        var clip = new ClipBuilder(name, seconds).Value(Opacity, (0, from), (seconds, 1 - from)).Event(seconds, Done).Build();
        var animator = Curtain(canvas.Picture(null, Theme.Ink.WithAlpha(from)).Named(name).Hidden(), MachineBuilder.Single(clip));
        animator.On(Done, atEnd);
        return animator;
    }

    /// <summary>A hidden curtain that, once shown, closes and leads on: to the credits, or in the start menu out of the splashes.</summary>
    public static Animator CrossFade(this Entity canvas, string name, float seconds)
    {
        var fade = new CrossFade();
        var animator = canvas.TimedCurtain(name, closes: true, seconds, fade.LoadCredits);
        animator.Entity.Add(fade);
        return animator;
    }

    private static Animator Curtain(Image image, StateMachine machine)
    {
        var animator = image.Entity.Add(new Animator(machine));
        animator.Drive(Opacity, value => image.Alpha = value, image.Alpha);
        return animator;
    }
}
