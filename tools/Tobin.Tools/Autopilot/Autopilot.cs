namespace Tobin.Tools;

/// <summary>Sits at the keyboard of a headless game: plays whichever level is running, and reads and dismisses what pops up in it.</summary>
public sealed class Autopilot : IDisposable
{
    private const int FramesToRead = 60;

    private readonly Headless game;
    private readonly Dice dice;
    private int framesInterrupted;

    public Autopilot(Headless game, int seed)
    {
        (this.game, dice) = (game, new Dice(seed + 1000));
        game.Stepping += Act;
    }

    /// <summary>Only dismisses pop-ups.</summary>
    public bool IsIdle { get; init; }

    /// <summary>In place of the level's own, for a test that wants it played another way.</summary>
    public Walkthrough? Walkthrough { get; init; }

    public LevelPilot? Pilot { get; private set; }

    public void Dispose()
    {
        Pilot?.LetGo();
        game.Stepping -= Act;
    }

    /// <summary>Gives the input for the coming frame; the headless game calls it by itself.</summary>
    public void Act()
    {
        if (Pilot?.Sight.Scene != game.Scene)
        {
            Pilot?.LetGo();
            Pilot = game.Scene.Find<GameManager>() is null ? null : new LevelPilot(game, dice, Walkthrough);
        }

        if (Pilot is null)
        {
            return;
        }

        var isInterrupted = game.App.Shared<PauseMenu.Statics>().gameIsPaused;
        framesInterrupted = isInterrupted ? framesInterrupted + 1 : 0;
        if (isInterrupted && framesInterrupted % FramesToRead == 0)
        {
            Dismiss();
        }

        if (isInterrupted || IsIdle)
        {
            Pilot.LetGo();
        }
        else
        {
            Pilot.Act();
        }
    }

    /// <summary>Takes the way on that the panel offers: its main button, the one that a lesson points at, or the way back. An advert is watched to its end.</summary>
    private void Dismiss()
    {
        if (game.App.Adverts.IsShowing)
        {
            return;
        }

        var buttons = game.TappableButtons;
        var button = ((Key[])[Key.Enter, Key.H, Key.Space, Key.G, Key.Escape]).Select(key => buttons.FindLast(button => button.Shortcut == key))
            .FirstOrDefault(found => found is not null);
        if ((button ?? buttons.LastOrDefault()) is { } chosen)
        {
            game.BeginTap(chosen);
        }
    }
}
