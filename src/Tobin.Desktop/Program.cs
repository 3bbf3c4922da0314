/*
 * Parses the options, claims the data folder, then runs the app's loop in a window until it
 * returns. The exit code is 0 after a game or the help, 1 if the folder can't be had and 2 for bad
 * arguments.
 */
using Tobin.Content;

namespace Tobin.Desktop;

/// <summary>Starts the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (LaunchOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        if (options.WantsHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        using var folder = DataFolder.Open(options.DataPath);
        if (folder is null)
        {
            Console.Error.WriteLine($"Tobin is already running with the data folder {options.DataPath}.");
            return 1;
        }

        var links = Links.Load(Path.Combine(AppContext.BaseDirectory, "links.json"), LinkOpener.Open);
        using var app = new App(TobinGame.Definition, folder.Serve(new Platform { Seed = Random.Shared.Next(), Links = links }));
        app.Input.TouchMode = options.Touch;
        var loop = new GameLoop(app);
        Task? warmUp = null;
        // Presented may be raised many times, but ??= starts the warm-up only on the first, and
        // mayGoOn turns false while a level is on.
        loop.Presented += () => warmUp ??= Task.Run(() => TobinGame.WarmUp(loop.WarmUp, mayGoOn: () => !loop.IsInLevel));
        using var window = new Window(onConnectionLost: () =>
        {
            app.Dispose();
            folder.Dispose();
        });
        loop.Run(window);
        return 0;
    }
}
