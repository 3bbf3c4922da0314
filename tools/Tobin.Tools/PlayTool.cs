/*
 * Plays levels without a window and reports how they went. Run expands the arguments into one run
 * for each level, mode and seed, and Play carries them out in parallel, each with its own save,
 * game and autopilot. The results come back in the order of the runs, so the tables from Row and
 * the report from Framing read the same however the threads were scheduled. The exit code is 0
 * only if every run was won.
 */
using System.Collections.Concurrent;

namespace Tobin.Tools;

/// <summary>The tool <c>play</c>: the autopilot plays a level, or many levels, modes and seeds for a table of how they went.</summary>
public static class PlayTool
{
    public const string Usage = "N|A-B[,...] [--difficulty easy|medium|hard|all] [--seed S] [--seeds COUNT] [--gun STEM] [--idle] [--checkpoint] [--trace] [--framing]";

    private static readonly Dictionary<string, float> Modes = new() { ["easy"] = Difficulty.Easy, ["medium"] = Difficulty.Medium, ["hard"] = Difficulty.Hard };

    public static int Run(Arguments arguments)
    {
        var levels = arguments.Word(0, "The level").Split(',').SelectMany(Levels).ToArray();
        var mode = arguments.Text("--difficulty") ?? "easy";
        string[] modes = mode == "all" ? [.. Modes.Keys] : Modes.ContainsKey(mode) ? [mode] : throw new UsageException($"There is no mode {mode}.");
        // The cast to a nullable type lets FirstOrDefault give null when no gun has the stem. With
        // plain enum values it would give the zero value, and a mistyped stem would pass for an
        // item.
        var gun = arguments.Text("--gun") is { } stem ? Item.Guns.Cast<ItemType?>()
            .FirstOrDefault(gun => gun == Item.WithStem(stem)) ?? throw new UsageException($"There is no gun {stem}.") : (ItemType?)null;
        // Level 1 is played only in the first of the modes. "1-2 --difficulty all --seeds 2" makes
        // 2 runs of level 1 and 3 * 2 of level 2, 8 in all. The count of seeds is held to at least
        // 1, so there is always a first result to print.
        var runs = (
            from level in levels
            from name in modes
            where level > 1 || name == modes[0]
            from seed in Enumerable.Range(arguments.Number("--seed", 1), Math.Max(arguments.Number("--seeds", 1), 1))
            select (Level: level, Mode: name, Seed: seed)).ToArray();
        // Runs differ in length, so threads take the next one as they come free instead of a fixed
        // share. AsOrdered puts the results back in the order of the runs. Whatever Play reaches
        // must bear being used from several threads at once, and the lines of --trace from
        // different runs can mix.
        var results = Partitioner.Create(runs, loadBalance: true).AsParallel().AsOrdered()
            .Select(run => (run.Level, run.Mode, run.Seed, Played: Play(run.Level, Modes[run.Mode], run.Seed, gun, arguments)))
            .Select(run => (run.Level, run.Mode, run.Seed, run.Played.Attempt, run.Played.Framing)).ToArray();

        var wins = results.Count(result => result.Attempt.Outcome == Attempt.Won);
        if (results.Length > 1)
        {
            foreach (var row in results.GroupBy(result => (result.Level, result.Mode)))
            {
                Console.WriteLine(Row($"{row.Key.Level,2} {row.Key.Mode,-6}", [.. row.Select(result => (result.Seed, result.Attempt))]));
            }
        }

        Console.WriteLine(results.Length == 1 ? results[0].Attempt.ToString() : $"won {wins} of {results.Length}");
        if (arguments.Has("--framing"))
        {
            // The same flag decides in Play whether a watch is made, so none is null here.
            Framing([.. results.Select(result => (result.Level, result.Mode, result.Seed, result.Framing!))]);
        }

        return wins == results.Length ? 0 : 1;
    }

    /// <summary>
    /// A single number is a range whose first and last are the same: "5" gives 5, "3-6" gives 3, 4,
    /// 5 and 6, and "6-3" is refused.
    /// </summary>
    private static IEnumerable<int> Levels(string text)
    {
        var range = text.Split('-').Select(Arguments.Parse<int>).ToArray();
        if (range.Any(level => level is < 1 or > Loader.LevelCount) || range[0] > range[^1])
        {
            throw new UsageException("There is no such level.");
        }

        return Enumerable.Range(range[0], range[^1] - range[0] + 1);
    }

    private static void Framing((int Level, string Mode, int Seed, FramingWatch Watch)[] runs)
    {
        foreach (var (level, mode, seed, watch) in runs)
        {
            Console.WriteLine($"{level,2} {mode,-6} seed {seed}: {watch}");
            foreach (var moment in watch.Moments)
            {
                Console.WriteLine($"     hidden at {moment}");
            }

            foreach (var moment in watch.AimMoments)
            {
                Console.WriteLine($"     over the aim at {moment}");
            }

            foreach (var moment in watch.LurchMoments)
            {
                Console.WriteLine($"     lurched at {moment}");
            }
        }

        // Pools the frames of all runs, so long runs weigh more. With 10 of 100 frames in one run
        // and 0 of 900 in another, Share gives 1% and Worst 10%. The floor of 1 avoids dividing by
        // zero when no frame was watched.
        double Share(Func<FramingWatch, int> count) => 100.0 * runs.Sum(run => count(run.Watch)) / Math.Max(1, runs.Sum(run => run.Watch.Frames));
        // Taken over single runs, so each seed and mode of a level counts by itself.
        double Worst(Func<FramingWatch, int> count) => runs.Max(run => 100.0 * count(run.Watch) / Math.Max(1, run.Watch.Frames));
        Console.WriteLine($"hidden {Share(watch => watch.Hidden):0.00}% overall, worst level {Worst(watch => watch.Hidden):0.00}%");
        Console.WriteLine($"over the aim {Share(watch => watch.OverAim):0.00}% overall, worst level {Worst(watch => watch.OverAim):0.00}%");
        // Counts 3600 frames as a minute, which is 60 a second.
        Console.WriteLine($"lurches {runs.Sum(run => run.Watch.Lurches)} in {runs.Sum(run => run.Watch.Frames) / 3600.0:0.0} minutes over the shoulder");
    }

    /// <summary>
    /// The attempt is played to its end before the watch, the autopilot and the game are disposed,
    /// in that order. The watch is still returned and read later by Framing, so its counts and
    /// moments must outlast its disposal.
    /// </summary>
    private static (Attempt Attempt, FramingWatch? Framing) Play(int level, float difficulty, int seed, ItemType? gun, Arguments arguments)
    {
        var store = Outfit.For(level, difficulty, gun);
        if (arguments.Has("--checkpoint"))
        {
            // Both keys go into the save before the game is built on it.
            store.SetFlag(SaveKeys.CheckpointReached);
            store.SetInt(SaveKeys.CheckpointLevel, level);
        }

        using var game = new Headless(Loader.Scene.S_1.For(level).Name(), store, seed);
        using var autopilot = new Autopilot(game, seed) { IsIdle = arguments.Has("--idle") };
        using var framing = arguments.Has("--framing") ? new FramingWatch(game) : null;
        // The lambda reads autopilot.Pilot afresh at each call, so the trace follows whichever
        // pilot is there at the time, and Trace prints nothing while there is none.
        return (Attempt.Run(game, arguments.Has("--trace") ? seconds => Trace(seconds, autopilot.Pilot) : null), framing);
    }

    private static void Trace(float seconds, LevelPilot? pilot)
    {
        if (pilot is not { Sight: var sight })
        {
            return;
        }

        Console.WriteLine(
            $"{seconds,4:0} s at {sight.Position:0.0}, health {sight.Health:0}, "
                + $"kills {sight.Level.GetZombieKillCount()}, enemies {sight.Enemies.Count()}: {pilot.Doing}");
    }

    private static string Row(string title, (int Seed, Attempt Attempt)[] runs)
    {
        var won = runs.Select(run => run.Attempt).Where(attempt => attempt.Outcome == Attempt.Won).ToArray();
        // The means cover won runs only. Average throws on an empty sequence, so a row without a
        // win leaves them out.
        var means = won.Length == 0
            ? ""
            : $", {won.Average(win => win.Seconds):0} s, {won.Average(win => win.Kills):0} kills, "
                + $"{won.Average(win => win.Health):0} health, {won.Average(win => win.Skulls):0} skulls";
        // Names the seed of each run that was not won, so that it can be played again alone with
        // --seed.
        var others = runs.Where(run => run.Attempt.Outcome != Attempt.Won).Select(run => $"; seed {run.Seed} {run.Attempt.Outcome} at {run.Attempt.Seconds:0} s");
        return $"{title} won {won.Length}/{runs.Length}{means}{string.Concat(others)}";
    }
}
