/*
 * Gets from any menu to a playable level by tapping one button at a time. Follow alternates
 * TakeOneStep with a random pause of game time until a level is on, its own condition holds or 400
 * seconds have passed. TakeOneStep clears notices first and then chooses by scene; for the Armory
 * and the level menu, helpers return button names in order of preference, and the first one
 * present is tapped. Goal steers those lists, and isLeafingOn carries the paging direction from
 * one step to the next.
 */
namespace Tobin.Tools;

/// <summary>The autopilot between the levels: it taps its way through whatever screen it is on, toward a level and a mode.</summary>
public sealed class Road(Headless game, int seed)
{
    private const float MostSeconds = 400f;

    private readonly Dice dice = new(seed);
    private readonly Shopper shopper = new(game);
    private bool isLeafingOn;

    /// <summary>Null for whichever level comes up.</summary>
    public (int Level, float Difficulty)? Goal { get; set; }

    /// <summary>Goes on until a level is waiting to be played or something else is true, and throws if no screen leads there.</summary>
    public void Follow(Func<bool>? until = null)
    {
        Queue<string> taps = [];
        for (var waited = 0f; !(until?.Invoke() ?? false) && !(game.Scene.LevelNumber() > 0 && !game.Scene.HasLevelEnded());)
        {
            if (TakeOneStep() is { } name)
            {
                taps.Enqueue(name);
            }

            // Only the last eight taps are kept, for the message of the exception.
            if (taps.Count > 8)
            {
                taps.Dequeue();
            }

            var pause = dice.Range(0.2f, 0.8f);
            game.Run(pause);
            if ((waited += pause) < MostSeconds)
            {
                continue;
            }

            var offered = string.Join(", ", game.TappableButtons.Select(button => button.Entity.Name));
            throw new TimeoutException($"No way on from {game.Scene.Name} after tapping {string.Join(", ", taps)}; it offers: {offered}.");
        }
    }

    /// <summary>Taps the button that leads on, if one does now, and returns its name.</summary>
    public string? TakeOneStep()
    {
        if (game.App.Adverts.IsShowing || game.Scene.LevelNumber() > 0)
        {
            return null;
        }

        var buttons = game.TappableButtons;
        // The order of the names decides, not that of the buttons; among buttons of one name the
        // last is taken.
        Button? Named(params string[] names) => names.Select(name => buttons.FindLast(button => button.Entity.Name == name)).FirstOrDefault(found => found is not null);
        Button? Keyed(Key key) => buttons.FindLast(button => button.Shortcut == key);
        var next = Named("CloseNotice", "CloseSkulls", "CollectSkulls", "ReturnKit") ?? game.Scene.Name switch
        {
            nameof(Loader.Scene.SelectLevelMenu) => Named(InLevelSelect(buttons)) ?? Named("Close"),
            nameof(Loader.Scene.Armory) => Named(InArmory()) ?? (Named("Exit", "Ready") is null ? Keyed(Key.Escape) : null),
            nameof(Loader.Scene.GameOverMenu) when !IsGoalSelected => Named("Home") ?? Keyed(Key.Enter),
            _ => Keyed(Key.Enter) ?? (game.Scene.Name is nameof(Loader.Scene.StartMenu) or nameof(Loader.Scene.Credits) ? Keyed(Key.Escape) : null),
        };
        if (next is not null)
        {
            game.Tap(next);
        }

        // Lets the Armory go before the next step, which would otherwise start shopping again.
        if (next?.Entity.Name == "Ready")
        {
            game.TryRunUntil(() => game.Scene.Name != nameof(Loader.Scene.Armory), 2f);
        }

        return next?.Entity.Name;
    }

    private string Leaf => isLeafingOn ? "Next" : "Previous";

    private bool IsGoalSelected =>
        Goal is not { } goal || (game.App.Shared<LevelLoader.Statics>().IsSelected(goal.Level) && Difficulty.Saved(game.Store) == goal.Difficulty);

    private string[] InArmory()
    {
        if (shopper.NextButtons(isSpending: Goal is not null) is [_, ..] errand)
        {
            return errand;
        }

        var isLevelChosen = Enumerable.Range(1, Loader.LevelCount).Any(game.App.Shared<LevelLoader.Statics>().IsSelected);
        var isRefused = ((ItemType[])[ItemType.Flamethrower, ItemType.Shotgun_01, ItemType.Shotgun_02]).Any(gun => game.Store.GetFlag(SaveKeys.Equipped(gun)));
        // With one of these guns equipped it tries Exit first about three times in ten, so it does
        // not press Ready forever. The dice are rolled only in that case.
        return isLevelChosen && IsGoalSelected && !(isRefused && dice.Chance(0.3f)) ? ["Ready"] : ["Exit", "Ready"];
    }

    private string[] InLevelSelect(List<Button> buttons)
    {
        // "Level12" gives 12; names that are no level give 0 and drop out.
        var open = buttons.Select(button => int.TryParse(button.Entity.Name.Replace("Level", ""), out var level) ? level : 0).Where(level => level > 0).ToList();
        if (Goal is { } aim && open.Count > 0)
        {
            // With levels 1 to 10 open and a goal of 14 it leafs to Next; for a goal of 3 it leafs
            // to Previous.
            isLeafingOn = open.Max() < aim.Level;
        }
        else if (game.CanTap("Next") != game.CanTap("Previous"))
        {
            // Turns round only where just one of the two can be tapped, at either end; in between
            // it keeps its direction.
            isLeafingOn = game.CanTap("Next");
        }

        if (Goal is not { } goal)
        {
            return ["OK", "Start", "Confirm", open.Count > 0 && dice.Chance(0.5f) ? $"Level{dice.Pick(open)}" : Leaf];
        }

        // The button of the wanted difficulty goes before Start as long as the saved one differs,
        // since Start would otherwise begin in the wrong mode.
        var mode = Difficulty.Saved(game.Store) == goal.Difficulty ? "Start" : Difficulty.NameOf(goal.Difficulty) ?? "Start";
        return ["OK", mode, "Start", "Confirm", $"Level{goal.Level}", Leaf];
    }
}
