using System.Diagnostics;

namespace Tobin.Tools;

/// <summary>The benchmark's figures that need no window. The autopilot acts between the frames, outside what is timed.</summary>
internal static class SimulationBench
{
    private const int FightFrames = 30 * 60;
    private const int Crowd = 75;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        // First, so that every scene is loaded as cold as a player meets it.
        var (scene, milliseconds) = SlowestLoad();
        yield return ("load_ms_max", milliseconds);
        var (level, fight, whole) = HeaviestFight();
        yield return ("heaviest_level", level);
        yield return ("heaviest_zombies", fight.Max(frame => frame.Zombies));
        yield return ("sim_ms_p99", fight.Select(frame => frame.Milliseconds).Order().ElementAt(fight.Length * 99 / 100));
        yield return ("alloc_bytes_per_frame", whole.Average(frame => frame.Bytes));
        yield return ("scale_4x", Enumerable.Range(0, 5).Select(_ => ChaseFrame(4 * Crowd) / ChaseFrame(Crowd)).Order().ElementAt(2));
        Console.Error.WriteLine($"The slowest scene to load is {scene}.");
    }

    private static (string Scene, double Milliseconds) SlowestLoad()
    {
        using var game = new Headless(store: Outfit.For(Loader.LevelCount));

        // The game does this behind its title and splashes.
        TobinGame.WarmUp();
        return TobinGame.Definition.Scenes.Keys.Select(name =>
        {
            game.App.LoadScene(name);
            return (name, Milliseconds: Timed(game.App).Milliseconds + Timed(game.App).Milliseconds);
        }).ToList().MaxBy(load => load.Milliseconds);
    }

    /// <summary>The half minute of the campaign, on hard, in which most zombies are about, and the whole level that holds it.</summary>
    private static (int Level, Frame[] Frames, List<Frame> Whole) HeaviestFight() => LevelCatalogue.All.Select(level =>
    {
        var whole = Play(level.Number);
        return (level.Number, Frames: Heaviest(whole), Whole: whole);
    }).MaxBy(fight => fight.Frames.Sum(frame => frame.Zombies));

    private static Frame[] Heaviest(List<Frame> frames)
    {
        var start = Enumerable.Range(0, Math.Max(frames.Count - FightFrames, 0) / 60 + 1)
            .MaxBy(second => frames.Skip(second * 60).Take(FightFrames).Sum(frame => frame.Zombies));
        return [.. frames.Skip(start * 60).Take(FightFrames)];
    }

    private static List<Frame> Play(int level)
    {
        using var game = new Headless(Loader.Scene.S_1.For(level).Name(), Outfit.For(level, level == 1 ? Difficulty.Easy : Difficulty.Hard));
        using var autopilot = new Autopilot(game, seed: 1);
        List<Frame> frames = [];
        while (!game.Scene.HasLevelEnded() && frames.Count < 600 * 60)
        {
            autopilot.Act();
            frames.Add(Timed(game.App));
        }

        return frames;
    }

    /// <summary>The mean frame while a crowd comes for the hero from all over a field with walls in it.</summary>
    private static double ChaseFrame(int zombies)
    {
        using var game = Headless.Fixture(scene =>
        {
            var dice = new Dice(1);
            scene.Add("Field", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(160f, 2f, 160f) });
            for (var i = 0; i < 24; i++)
            {
                scene.Add("Wall", Rotations.Yaw(i * 47f).Turn(Vector3.UnitZ * (8f + i)), i * 47f).Add(new BoxCollider { Size = new Vector3(7f, 4f, 0.5f) });
            }

            _ = new LevelKit(scene, 5, Vector3.Zero);
            for (var i = 0; i < zombies; i++)
            {
                scene.Place(Zombies.Regular(i), Rotations.Yaw(dice.Range(0f, 360f)).Turn(Vector3.UnitZ * dice.Range(50f, 75f)));
            }
        }, "S_5", Outfit.For(5));
        game.Run(5f);
        return Enumerable.Range(0, 480).Average(_ => Timed(game.App).Milliseconds);
    }

    private static Frame Timed(App app)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.Step();
        var (milliseconds, allocated) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        return new Frame(milliseconds, allocated, app.Scene.All<EnemyAgent>().Count(zombie => zombie.IsRunning));
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int Zombies);
}
