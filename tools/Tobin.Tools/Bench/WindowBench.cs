using System.Diagnostics;
using Tobin.Desktop;

namespace Tobin.Tools;

/// <summary>The benchmark's figures that need a window: the time to the first picture, the time to draw a fight, and the memory.</summary>
internal static class WindowBench
{
    private const int FramesBetweenPictures = 12;
    private const float MostSeconds = 150f;

    /// <summary>Must be the first thing that the process does, since it times the start.</summary>
    public static IEnumerable<(string Name, double Value)> Measure(int level)
    {
        using var app = new App(TobinGame.Definition, new Platform());
        var loop = new GameLoop(app);
        using var window = new Window(waitsForDisplay: false);
        yield return ("start_ms", FirstPicture(loop, window));
        var times = HeaviestPictures(level, window);
        yield return ("draw_ms_p50", times[times.Length / 2]);
        yield return ("draw_ms_p95", times[times.Length * 95 / 100]);
        yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    private static double FirstPicture(GameLoop loop, Window window)
    {
        var milliseconds = 0.0;
        loop.Presented += () =>
        {
            milliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            loop.Stop();
        };
        loop.Run(window);
        return milliseconds;
    }

    /// <summary>The times, in order, of the quarter of the pictures in which most zombies were about.</summary>
    private static double[] HeaviestPictures(int level, Window window)
    {
        using var game = new Headless(Loader.Scene.S_1.For(level).Name(), Outfit.For(level));
        using var autopilot = new Autopilot(game, seed: 1);
        var screen = new Screen();
        var scene = game.Scene;
        List<(int Zombies, double Milliseconds)> pictures = [];
        while (game.Scene == scene && !scene.HasLevelEnded() && game.App.Time.RealNow < MostSeconds)
        {
            game.Step(FramesBetweenPictures);
            window.PollEvents();
            var start = Stopwatch.GetTimestamp();
            screen.Draw(game.App, window.Width, window.Height);
            window.Present();
            pictures.Add((scene.All<EnemyAgent>().Count(zombie => zombie.IsRunning), Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }

        return [.. pictures.OrderBy(picture => picture.Zombies).Skip(pictures.Count * 3 / 4).Select(picture => picture.Milliseconds).Order()];
    }
}
