/*
 * Writes one picture of one scene at a chosen moment. Run checks the scene's name and the size
 * before anything is started, lets Play bring a windowless game to the moment, then makes a hidden
 * window and a Screen and photographs the game's scene. Frame turns the arguments into a view, by
 * way of Plan for a view from above, or returns null when none is asked for.
 */
using Tobin.Desktop;

namespace Tobin.Tools;

/// <summary>The tool <c>shot</c>: a PNG of a scene.</summary>
internal static class ShotTool
{
    public const string Usage = "SCENE FILE [--at SECONDS] [--plan] [--size WxH] [--from x,y,z --to x,y,z [--fov DEGREES]]";

    public static int Run(Arguments arguments)
    {
        var (name, file) = (arguments.Word(0, "The scene"), arguments.Word(1, "The file"));
        if (!TobinGame.Definition.Scenes.ContainsKey(name))
        {
            throw new UsageException($"The scenes are {string.Join(", ", TobinGame.Definition.Scenes.Keys)}.");
        }

        var size = Numbers<int>(arguments.Text("--size") ?? "1280x720", 'x', 2);
        if (size.Any(side => side is < 16 or > 8192))
        {
            throw new UsageException("A side must be 16 to 8192 pixels.");
        }

        using var game = Play(name, arguments.Number("--at", 1f), new Vector2(size[0], size[1]));

        using var window = new Window(hidden: true);
        var screen = new Screen();
        screen.Photograph(game.Scene, size[0], size[1], Frame(arguments, game.Scene, (float)size[0] / size[1])).SavePng(file);
        Console.WriteLine($"wrote {file}: {game.Scene.Name}, {screen.TrianglesDrawn} triangles drawn");
        return 0;
    }

    /// <summary>A scene so many seconds in. A level is played by the autopilot, with the gear that a player has by then.</summary>
    public static Headless Play(string name, float seconds, Vector2? screenSize = null)
    {
        // Above 0 only for a level. Other scenes get neither an outfit nor an autopilot and simply
        // run.
        var level = Loader.Scene.S_1.LevelOf(name);
        var game = new Headless(name, level > 0 ? Outfit.For(level) : null);
        // Set before the game runs, so that the interface is laid out for the size of the picture.
        game.App.Ui.ScreenSize = screenSize ?? game.App.Ui.ScreenSize;
        // Disposed when Play returns, so the game comes back with nobody at the controls. The
        // caller owns the game and must dispose it.
        using var autopilot = level > 0 ? new Autopilot(game, seed: 1) : null;
        game.Run(seconds);
        return game;
    }

    /// <summary>The place from above, north (+z) at the top: what its boundaries enclose, or else all that is solid.</summary>
    public static Framing Plan(Scene scene, float aspect)
    {
        const float Margin = 6f;
        const float Altitude = 150f;
        var solids = scene.All<Collider>().Where(collider => !collider.IsTrigger).ToList();
        var fences = solids.FindAll(collider => collider.Entity.Layer == Layers.Boundary);
        // Fewer than three fences are not taken to enclose a place. The solids used instead leave
        // out any with a diagonal of 150 or more: a ground of 200 by 200 measures 283 and would
        // swamp the rest.
        var marks = (fences.Count >= 3 ? fences : solids.FindAll(collider => collider.Bounds.Size.Length() < Altitude)).Select(collider => collider.Bounds);
        // Aggregate throws on an empty sequence, so a scene with no marks falls back on its
        // extent.
        var area = marks.DefaultIfEmpty(Tableau.Extent(scene)).Aggregate((all, one) => all.Including(one)).Grown(Margin);
        // The view is height * aspect wide, so the larger value fits both ways. An area 160 wide
        // and 60 deep at 16:9 needs 160 / 1.78 = 90.
        var height = MathF.Max(area.Size.Z, area.Size.X / aspect);
        return new Framing
        {
            View = new Viewpoint(area.Center.WithY(Altitude), Rotations.Euler(90f, 0f, 0f)) { FlatHeight = height, Near = 1f, Far = 2f * Altitude },
            Focus = Bounds.Around(area.Center.WithY(0f), new Vector3(height * aspect / 2f, 20f, height / 2f)),
            HidesInterface = true,
        };
    }

    private static Framing? Frame(Arguments arguments, Scene scene, float aspect)
    {
        // Tested first, so --plan wins when --from is given as well.
        if (arguments.Has("--plan"))
        {
            return Plan(scene, aspect);
        }

        if (arguments.Text("--from") is not { } from)
        {
            return null;
        }

        var to = arguments.Text("--to") ?? throw new UsageException("--from needs --to.");
        var view = Viewpoint.Looking(new Vector3(Numbers<float>(from, ',', 3)), new Vector3(Numbers<float>(to, ',', 3)), arguments.Number("--fov", 55f));
        return new Framing { View = view, HidesInterface = true };
    }

    /// <summary>
    /// Fails unless there are exactly as many parts as asked for, so callers can index the result
    /// without checking.
    /// </summary>
    private static T[] Numbers<T>(string text, char separator, int count)
        where T : INumber<T> =>
        text.Split(separator) is var words && words.Length == count
            ? [.. words.Select(Arguments.Parse<T>)]
            : throw new UsageException($"{text} should be {count} numbers with '{separator}' between.");
}
