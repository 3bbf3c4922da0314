namespace Tobin.Tools;

/// <summary>The tool <c>soak</c>: abuses the game in episodes of five game minutes, each from a save and a seed of its own.</summary>
public static class SoakTool
{
    public const string Usage = "[--seed S] [--minutes M]";

    private const int MinutesPerEpisode = 5;
    private const long MostGrowth = 8 << 20;

    public static int Run(Arguments arguments)
    {
        var (first, count) = (arguments.Number("--seed", 1), (int)Math.Ceiling(arguments.Number("--minutes", 60.0) / MinutesPerEpisode));
        var faults = Enumerable.Range(first, count).AsParallel().WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount / 2, 1)).Select(Episode).OfType<string>().ToList();
        var growth = Growth();
        if (growth > MostGrowth) faults.Add($"One app grew by {growth >> 20} MB while it went twice more through the same scenes.");
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"soaked {count * MinutesPerEpisode} minutes: {faults.Count} faults, memory grew by {growth / 1024} kB");
        return faults.Count == 0 ? 0 : 1;
    }

    private static string? Episode(int seed)
    {
        var dice = new Dice(seed);
        var store = seed % 3 == 0 ? Saves.Absurd(dice) : Saves.Honest(dice);
        Queue<string> deeds = [];
        try
        {
            using var game = new Headless(store: store, seed: seed);
            var (monkey, ledger) = (new Monkey(game, dice), new Ledger(store));
            var frames = 0;
            game.Stepping += () => frames++;
            while (frames < MinutesPerEpisode * 3600)
            {
                var scene = game.Scene.Name;
                deeds.Enqueue($"{scene}: {Act(game, monkey, dice)}");
                if (deeds.Count > 12) deeds.Dequeue();
                ledger.Audit();
            }

            // Wherever the abuse has left it, a sensible player must be able to get to a level and play.
            new Road(game, seed).Follow();
            PlayOn(game, seed);
            ledger.Audit();
            return null;
        }
        catch (Exception error)
        {
            return $"seed {seed}: {error.Message}\n{string.Join('\n', (error.StackTrace ?? "").Split('\n').Take(4))}\n   after {string.Join("; ", deeds)}";
        }
    }

    private static void PlayOn(Headless game, int seed)
    {
        using var autopilot = new Autopilot(game, seed);
        var scene = game.Scene;
        game.RunUntil(() => game.Scene != scene || scene.HasLevelEnded() || (game.App.Input.IsCaptured && game.App.Time.Scale == 1f && scene.Require<PlayerController>().isAbleToMove), 60f, "able to play");
    }

    private static string Act(Headless game, Monkey monkey, Dice dice)
    {
        if (dice.Chance(0.004f))
        {
            game.Restart();
            return "restart";
        }

        if (!dice.Chance(0.04f)) return monkey.Act();
        if (game.Scene.LevelNumber() == 0)
        {
            new Road(game, dice.Range(0, 1000)).TakeOneStep();
            return "a sensible step";
        }

        using var autopilot = new Autopilot(game, dice.Range(0, 1000));
        Attempt.Run(game, mostSeconds: dice.Pick([10f, 30f, 200f]));
        return "autopilot";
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

            game.Log.Clear();
            game.Events.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var settled = Tour();
        Tour();
        return Tour() - settled;
    }
}
