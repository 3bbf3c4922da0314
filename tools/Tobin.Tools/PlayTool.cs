using System.Collections.Concurrent;

namespace Tobin.Tools;

/// <summary>The tool <c>play</c>: the autopilot plays a level, or many levels, modes and seeds for a table of how they went.</summary>
public static class PlayTool
{
    public const string Usage = "N|A-B[,...] [--difficulty easy|medium|hard|all] [--seed S] [--seeds COUNT] [--gun STEM] [--idle] [--checkpoint] [--trace]";

    private static readonly Dictionary<string, float> Modes = new() { ["easy"] = Difficulty.Easy, ["medium"] = Difficulty.Medium, ["hard"] = Difficulty.Hard };

    public static int Run(Arguments arguments)
    {
        var levels = arguments.Word(0, "The level").Split(',').SelectMany(Levels).ToArray();
        var mode = arguments.Text("--difficulty") ?? "easy";
        string[] modes = mode == "all" ? [.. Modes.Keys] : Modes.ContainsKey(mode) ? [mode] : throw new UsageException($"There is no mode {mode}.");
        var gun = arguments.Text("--gun") is { } stem ? Item.Guns.Cast<ItemType?>()
            .FirstOrDefault(gun => gun == Item.WithStem(stem)) ?? throw new UsageException($"There is no gun {stem}.") : (ItemType?)null;
        var runs = (
            from level in levels
            from name in modes
            where level > 1 || name == modes[0]
            from seed in Enumerable.Range(arguments.Number("--seed", 1), Math.Max(arguments.Number("--seeds", 1), 1))
            select (Level: level, Mode: name, Seed: seed)).ToArray();
        var results = Partitioner.Create(runs, loadBalance: true).AsParallel().AsOrdered()
            .Select(run => (run.Level, run.Mode, run.Seed, Attempt: Play(run.Level, Modes[run.Mode], run.Seed, gun, arguments))).ToArray();

        var wins = results.Count(result => result.Attempt.Outcome == Attempt.Won);
        if (results.Length > 1)
        {
            foreach (var row in results.GroupBy(result => (result.Level, result.Mode)))
            {
                Console.WriteLine(Row($"{row.Key.Level,2} {row.Key.Mode,-6}", [.. row.Select(result => (result.Seed, result.Attempt))]));
            }
        }

        Console.WriteLine(results.Length == 1 ? results[0].Attempt.ToString() : $"won {wins} of {results.Length}");
        return wins == results.Length ? 0 : 1;
    }

    private static IEnumerable<int> Levels(string text)
    {
        var range = text.Split('-').Select(Arguments.Parse<int>).ToArray();
        if (range.Any(level => level is < 1 or > Loader.LevelCount) || range[0] > range[^1])
        {
            throw new UsageException("There is no such level.");
        }

        return Enumerable.Range(range[0], range[^1] - range[0] + 1);
    }

    private static Attempt Play(int level, float difficulty, int seed, ItemType? gun, Arguments arguments)
    {
        var store = Outfit.For(level, difficulty, gun);
        if (arguments.Has("--checkpoint"))
        {
            store.SetFlag(SaveKeys.CheckpointReached);
            store.SetInt(SaveKeys.CheckpointLevel, level);
        }

        using var game = new Headless(Loader.Scene.S_1.For(level).Name(), store, seed);
        using var autopilot = new Autopilot(game, seed) { IsIdle = arguments.Has("--idle") };
        return Attempt.Run(game, arguments.Has("--trace") ? seconds => Trace(seconds, autopilot.Pilot) : null);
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
        var means = won.Length == 0
            ? ""
            : $", {won.Average(win => win.Seconds):0} s, {won.Average(win => win.Kills):0} kills, "
                + $"{won.Average(win => win.Health):0} health, {won.Average(win => win.Skulls):0} skulls";
        var others = runs.Where(run => run.Attempt.Outcome != Attempt.Won).Select(run => $"; seed {run.Seed} {run.Attempt.Outcome} at {run.Attempt.Seconds:0} s");
        return $"{title} won {won.Length}/{runs.Length}{means}{string.Concat(others)}";
    }
}
