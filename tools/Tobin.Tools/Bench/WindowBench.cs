using System.Diagnostics;
using Tobin.Desktop;

namespace Tobin.Tools;

/// <summary>The benchmark's figures that need a window: the time to the first picture, the time to draw a fight, and the memory.</summary>
internal static class WindowBench
{
    private const int FramesBetweenPictures = 12;
    private const float MostSeconds = 150f;

    /// <summary>Asks a process of its own for the first pictures, which loads every level and so would swell this one's memory.</summary>
    public const string FirstPicturesOption = "--first-pictures";

    /// <summary>Must be the first thing that the process does, since it times the start.</summary>
    public static IEnumerable<(string Name, double Value)> Measure(int level)
    {
        using var app = new App(TobinGame.Definition, new Platform());
        var loop = new GameLoop(app);
        using var window = new Window(waitsForDisplay: false);
        yield return ("start_ms", FirstPicture(loop, window));
        var screen = new Screen();

        // The game does this behind its title and splashes.
        TobinGame.WarmUp(scene => screen.WarmUp(scene, window.Width, window.Height));
        var pictures = HeaviestPictures(level, screen, window);
        var times = pictures.Select(picture => picture.Milliseconds).Order().ToArray();
        yield return ("draw_ms_p50", times[times.Length / 2]);
        yield return ("draw_ms_p95", times[times.Length * 95 / 100]);
        yield return ("draw_ms_p99", times[times.Length * 99 / 100]);
        yield return ("draw_ms_max", times[^1]);
        yield return ("triangles_p50", pictures.Select(picture => picture.Triangles).Order().ElementAt(pictures.Length / 2));
        yield return ("plain_ratio", times[times.Length / 2] / pictures.Select(picture => picture.PlainMilliseconds).Order().ElementAt(pictures.Length / 2));
        yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        foreach (var figure in InAnotherProcess("bench", "--window", FirstPicturesOption))
        {
            yield return figure;
        }
    }

    /// <summary>The option that measures what each level's fight costs to draw, to choose the one that the benchmark plays.</summary>
    public const string SurveyOption = "--survey";

    /// <summary>
    /// Each level's fight on hard as the benchmark would play it, a picture every so often: the median time and triangles of
    /// the quarter of its pictures with most zombies about.
    /// </summary>
    public static IEnumerable<(string Name, double Value)> Survey(IEnumerable<int> levels)
    {
        using var window = new Window(waitsForDisplay: false);
        var screen = new Screen();
        TobinGame.WarmUp(scene => screen.WarmUp(scene, window.Width, window.Height));
        foreach (var level in levels)
        {
            var pictures = HeaviestPictures(level, screen, window, FramesBetweenPictures * 4);
            yield return ($"level_{level}_draw_ms_p50", pictures.Select(picture => picture.Milliseconds).Order().ElementAt(pictures.Length / 2));
            yield return ($"level_{level}_triangles_p50", pictures.Select(picture => picture.Triangles).Order().ElementAt(pictures.Length / 2));
        }
    }

    /// <summary>From a fresh process that has warmed up as the game does behind its title.</summary>
    public static IEnumerable<(string Name, double Value)> MeasureFirstPictures()
    {
        using var window = new Window(waitsForDisplay: false);
        var screen = new Screen();
        TobinGame.WarmUp(scene => screen.WarmUp(scene, window.Width, window.Height));
        var (slowest, first) = FirstPictures(screen, window);
        yield return ("first_picture_ms_max", first);
        Console.Error.WriteLine($"The slowest level to show its first picture is {slowest}.");
    }

    private static IEnumerable<(string Name, double Value)> InAnotherProcess(params string[] arguments)
    {
        var host = Environment.ProcessPath!;
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            arguments = [typeof(WindowBench).Assembly.Location, .. arguments];
        }

        var start = new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return lines.Select(line => line.Split(' ')).Where(words => words.Length == 2 && double.TryParse(words[1], out _))
            .Select(words => (words[0], double.Parse(words[1])));
    }

    /// <summary>The longest time from asking for a level to its first picture on the screen, the two frames of its load included.</summary>
    private static (int Level, double Milliseconds) FirstPictures(Screen screen, Window window)
    {
        using var game = new Headless(store: Outfit.For(Loader.LevelCount, Difficulty.Hard));
        return Enumerable.Range(1, Loader.LevelCount).Select(level =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var start = Stopwatch.GetTimestamp();
            game.App.LoadScene(Loader.Scene.S_1.For(level).Name());
            game.Step(2);
            window.PollEvents();
            screen.Draw(game.App, window.Width, window.Height);
            window.Present();
            return (level, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }).ToList().MaxBy(load => load.Item2);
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

    /// <summary>
    /// The quarter of the pictures in which most zombies were about, each timed with a plain scene of as many triangles
    /// drawn right after it, so that both meet the same load on the machine. The level's first picture is left to
    /// <see cref="FirstPictures"/>.
    /// </summary>
    private static Picture[] HeaviestPictures(int level, Screen screen, Window window, int framesBetween = FramesBetweenPictures)
    {
        using var game = new Headless(Loader.Scene.S_1.For(level).Name(), Outfit.For(level, Difficulty.Hard));
        using var autopilot = new Autopilot(game, seed: 1);
        using var plain = new PlainScene();
        var scene = game.Scene;
        List<Picture> pictures = [];
        var isFirst = true;
        while (game.Scene == scene && !scene.HasLevelEnded() && game.App.Time.RealNow < MostSeconds)
        {
            game.Step(framesBetween);
            window.PollEvents();
            var start = Stopwatch.GetTimestamp();
            screen.Draw(game.App, window.Width, window.Height);
            window.Present();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Making its field is not part of what a picture of it costs.
            plain.Ready(screen.TrianglesDrawn, window.Width, window.Height);
            start = Stopwatch.GetTimestamp();
            plain.Draw(screen.TrianglesDrawn, window.Width, window.Height);
            window.Present();
            var zombies = scene.All<EnemyAgent>().Count(zombie => zombie.IsRunning);
            if (isFirst)
            {
                isFirst = false;
                continue;
            }

            pictures.Add(new Picture(zombies, screen.TrianglesDrawn, milliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }

        return [.. pictures.OrderBy(picture => picture.Zombies).Skip(pictures.Count * 3 / 4)];
    }

    private readonly record struct Picture(int Zombies, int Triangles, double Milliseconds, double PlainMilliseconds);
}
