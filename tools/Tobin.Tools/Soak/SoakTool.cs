/*
 * Plays seeded episodes in parallel, then measures memory one at a time, and gives exit code 0
 * only if no fault was reported. Every check passes its finding to one local function, which
 * prints and counts it. The memory checks follow the episodes because the heap they measure is
 * shared by the whole process.
 */
namespace Tobin.Tools;

/// <summary>The tool <c>soak</c>: abuses the game in episodes of five game minutes, each from a save and a seed of its own.</summary>
public static class SoakTool
{
    public const string Usage = "[--seed S] [--minutes M]";

    private const long MostGrowth = 8 << 20;

    public static int Run(Arguments arguments)
    {
        // Part of an episode counts as a whole one: at five minutes each, 12 minutes give 3
        // episodes, with seeds 1 to 3 by default.
        var (first, count) = (arguments.Number("--seed", 1), (int)Math.Ceiling(arguments.Number("--minutes", 60.0) / Episode.Minutes));
        // The list keeps these same episodes for the later checks; a lazy query would build new
        // ones that never ran.
        var episodes = Enumerable.Range(first, count).Select(seed => new Episode(seed)).ToList();
        var faults = 0;
        void Report(string? fault)
        {
            if (fault is null)
            {
                return;
            }

            // Episodes report from several threads at once, so a plain increment could lose
            // faults.
            Interlocked.Increment(ref faults);
            Console.WriteLine(fault);
        }

        Parallel.ForEach(episodes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, episode => Report(episode.Run()));
        var growth = Growth();
        if (growth > MostGrowth)
        {
            Report($"One app grew by {growth >> 20} MB while it went twice more through the same scenes.");
        }

        // Looks only after the full collections that Growth forces, so apps merely awaiting
        // collection are not counted.
        if (episodes.SelectMany(episode => episode.Apps).Count(app => app.IsAlive) is > 0 and var kept)
        {
            Report($"{kept} closed apps are still in memory.");
        }

        var tally = episodes.SelectMany(episode => episode.Tally).GroupBy(entry => entry.Key, entry => entry.Value).OrderBy(kind => kind.Key);
        Console.WriteLine(string.Join(", ", tally.Select(kind => $"{kind.Key} {kind.Sum()}")));
        Console.WriteLine($"soaked {count * Episode.Minutes} minutes: {faults} faults, memory grew by {growth / 1024} kB");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>How many bytes one long-lived app gains after it has been through every scene once and so filled its caches.</summary>
    private static long Growth()
    {
        using var game = new Headless(store: Outfit.For(Loader.LevelCount));
        long Tour()
        {
            foreach (var name in TobinGame.Definition.Scenes.Keys)
            {
                game.App.LoadScene(name);
                game.Step(30);
            }

            // Entries piling up here would otherwise pass for growth.
            game.Log.Clear();
            game.Events.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var settled = Tour();
        Tour();
        return Tour() - settled;
    }
}
