/*
 * Plays the campaign as a loop of choosing a goal, following the road to it and running one
 * attempt. Play counts losses by level and difficulty, and NextGoal reads them together with the
 * save to pick the next goal. A stuck attempt or too many attempts ends in a TimeoutException,
 * which Run reports with exit code 1.
 */
namespace Tobin.Tools;

/// <summary>The tool <c>campaign</c>: the autopilot plays the whole game, from an empty save and the title screen to the credits.</summary>
public static class CampaignTool
{
    public const string Usage = "[--seed S] [--data-dir DIR] [--until LEVEL]";

    private const int MostAttempts = 150;
    private const int LossesBeforeDetour = 2;
    private const float ChanceOfRestart = 0.2f;

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        using var folder = arguments.Text("--data-dir") is { } path ? DataFolder.Open(path) ?? throw new UsageException($"{path} is in use.") : null;
        using var game = new Headless(seed: seed, folder: folder);
        try
        {
            var attempts = Play(game, seed, arguments.Number("--until", int.MaxValue), Console.WriteLine);
            var (stars, skulls) = (game.Store.GetInt(SaveKeys.StarCount), game.Store.GetInt(SaveKeys.PlayerSkullCount));
            Console.WriteLine($"won: in {game.Scene.Name} after {attempts} attempts, with {stars} stars and {skulls} skulls");
            return 0;
        }
        catch (TimeoutException error)
        {
            Console.WriteLine($"stuck: {error.Message}");
            return 1;
        }
    }

    /// <summary>Plays until the credits roll or a level starts, and returns the number of attempts.</summary>
    public static int Play(Headless game, int seed, int untilLevel, Action<string> tell)
    {
        var (dice, road, losses) = (new Dice(seed), new Road(game, seed), new Dictionary<(int, float), int>());
        using var autopilot = new Autopilot(game, seed);
        for (var attempts = 0; attempts < MostAttempts; attempts++)
        {
            // An attempt may end inside its level, and the next goal is chosen only once the game
            // is in a scene without a level number.
            game.RunUntil(() => game.Scene.LevelNumber() == 0);
            road.Goal = NextGoal(game.Store, losses);
            if (dice.Chance(ChanceOfRestart) && game.Store.GetInt(SaveKeys.LastLevelBeat) < Loader.LevelCount)
            {
                QuitOnTheWay(game, road, dice.Range(0, 40));
            }

            road.Follow(until: () => game.Scene.Name == nameof(Loader.Scene.Credits));
            var (level, difficulty) = (game.Scene.LevelNumber(), Difficulty.Saved(game.Store));
            // This comes before the attempt is run, so the count returned leaves out the level
            // just entered.
            if (level == 0 || level >= untilLevel)
            {
                return attempts;
            }

            var unpaid = Outfit.BoughtBy(level).Where(item => Item.GetCost(item) > 0 && !game.Store.GetFlag(SaveKeys.Purchased(item))).ToList();
            if (unpaid.Count > 0)
            {
                tell($"   could not yet afford what the outfit assumes: {string.Join(", ", unpaid)}");
            }

            var attempt = Attempt.Run(game);
            tell($"{level,2} {Difficulty.NameOf(difficulty),-6} {game.Scene.Find<WeaponSystem>()?.kind,-12} {attempt}; "
                + $"balance {game.Store.GetInt(SaveKeys.PlayerSkullCount)}, rank {game.Store.GetInt(SaveKeys.Level) + 1}");
            if (attempt.Outcome == Attempt.Stuck)
            {
                throw new TimeoutException($"Level {level} could be neither won nor lost, while {autopilot.Pilot?.Doing} at {autopilot.Pilot?.Sight.Position:0}.");
            }

            // Only losses are counted, for this level on this difficulty alone, so a lost medium
            // replay does not count against the same level on easy.
            if (attempt.Outcome == Attempt.Lost)
            {
                losses[(level, difficulty)] = losses.GetValueOrDefault((level, difficulty)) + 1;
            }
        }

        throw new TimeoutException($"The credits are not in sight after {MostAttempts} attempts.");
    }

    /// <summary>The next level on easy, unless it wants more stars or keeps being lost: then the earliest star still to be had on medium.</summary>
    public static (int Level, float Difficulty) NextGoal(SettingsStore store, Dictionary<(int, float), int> losses)
    {
        var reached = Math.Clamp(store.GetInt(SaveKeys.LevelReached, 1), 1, Loader.LevelCount);
        var isGated = store.GetInt(SaveKeys.StarCount) < StarManager.StarRequirement(reached);
        bool HasStar(int level, string mode) => store.GetFlag(SaveKeys.HasStarBeenCollected(level, mode));
        // These are the levels from 2 to the one before the furthest reached: with 5 reached, 2, 3
        // and 4. One without its easy star is offered on easy first, and one with its medium star
        // drops out.
        var replays = Enumerable.Range(2, Math.Max(reached - 2, 0)).Where(level => !HasStar(level, nameof(Difficulty.Medium)))
            .Select(level => (level, HasStar(level, nameof(Difficulty.Easy)) ? Difficulty.Medium : Difficulty.Easy));
        // Short of stars, only replays can help. Otherwise the furthest level comes first, with
        // replays behind it once the difficulty modes are unlocked.
        var choices = isGated ? replays : store.GetFlag(SaveKeys.IsDifficultyModesUnlocked) ? replays.Prepend((reached, Difficulty.Easy)) : [(reached, Difficulty.Easy)];
        // The whole-number division puts 0 and 1 losses in one class and 2 and 3 in the next, and
        // MinBy takes the first of equals. So the furthest level is tried twice before an unlost
        // replay goes ahead of it, and is preferred again when every replay has been lost as
        // often.
        return choices.MinBy(choice => losses.GetValueOrDefault(choice) / LossesBeforeDetour);
    }

    private static void QuitOnTheWay(Headless game, Road road, int steps)
    {
        // The count drops at each check: 0 stops at the first one, and 3 lets three pass before
        // the restart.
        road.Follow(until: () => steps-- <= 0);
        game.Restart();
    }
}
