/*
 * Plays each chosen scene headless for a few seconds and prints one line per fault. Run picks the
 * scenes and hands each to SceneFaults, which opens its own game and save, so that scenes can be
 * checked in parallel. A run without --only also goes through the resources and sound clips. The
 * exit code is 0 without faults and 1 otherwise.
 */
namespace Tobin.Tools;

/// <summary>The tool <c>check</c>: builds and starts every scene, and looks for what is wrongly wired.</summary>
public static class CheckTool
{
    public const string Usage = "[--only SCENE,SCENE]";

    private const float SecondsToRun = 6f;

    /// <summary>A screen is checked on the save of a player past the tutorials, and a level after the first on hard, where most goes on.</summary>
    private const int ScreensSeenAtLevel = 6;

    private static readonly Loader.Scene[] NeverLoaded = [Loader.Scene.SinglePlayerMenu, Loader.Scene.AdPlaceHolder, Loader.Scene.InputWindow];

    public static int Run(Arguments arguments)
    {
        var only = arguments.Text("--only");
        var wanted = Enumerable.Range(0, (int)Loader.Scene.Credits + 1).Select(value => (Loader.Scene)value)
            .Where(scene => !NeverLoaded.Contains(scene) && Loader.Scene.Description_Lv1.LevelOf(scene.Name()) == 0).Select(scene => scene.Name());
        // The filter above applies only to the enum's values: a scene that it drops still gets
        // checked if the game definition has it as a key. Names from --only skip the filter
        // altogether.
        var scenes = only?.Split(',') ?? [.. wanted.Union(TobinGame.Definition.Scenes.Keys)];
        // AsOrdered keeps the report in scene order, whichever scene finishes first.
        var faults = scenes.AsParallel().AsOrdered().SelectMany(name => SceneFaults(name).Select(fault => $"{name}: {fault}")).ToList();
        if (only is null)
        {
            faults.AddRange(ResourceFaults().Concat(SoundAudit.AllClips.AsParallel().Select(SoundAudit.Fault).OfType<string>()));
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"checked {scenes.Length} scenes: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<string> SceneFaults(string name)
    {
        List<string> faults = [];
        try
        {
            var level = Loader.Scene.S_1.LevelOf(name);
            // Level 3 is played on hard, for which Outfit gives the gear of level 3 + 5 = 8; level
            // 1 and the screens are played on easy.
            using var game = new Headless(name, Outfit.For(level == 0 ? ScreensSeenAtLevel : level, level > 1 ? Difficulty.Hard : Difficulty.Easy));
            var scene = game.Scene;
            faults.AddRange(UiAudit.Faults(scene));
            faults.AddRange(scene.Scan<SoundSource>().Where(source => source.Clip is null).Select(source => $"{source.Entity}: the sound source has no clip"));
            if (level > 0)
            {
                faults.AddRange(LevelAudit.Faults(scene).Concat(scene.Scan<Animator>().Where(animator => animator.Entity.IsLive).SelectMany(UnboundEvents)));
            }

            // Up to 360 frames, fewer if the scene changes. Coming true or not is no fault in
            // itself; it only decides whether the same scene is still there to audit again, with
            // whatever has opened since.
            game.TryRunUntil(() => game.Scene != scene, SecondsToRun);
            if (game.Scene == scene)
            {
                faults.AddRange(UiAudit.Faults(scene));
            }

            faults.AddRange(game.Log.Where(line => line.EndsWith("not found!", StringComparison.Ordinal)));
        }
        catch (Exception error)
        {
            // An exception becomes a fault of this scene, so the others are still checked and the
            // faults found before it are kept. The stack line chosen is the first outside the
            // engine.
            faults.Add($"{error.Message} {error.StackTrace?.Split('\n').FirstOrDefault(line => !line.Contains("Tobin.Engine", StringComparison.Ordinal))?.Trim()}");
        }

        // The second interface audit can find the same faults as the first.
        return [.. faults.Distinct()];
    }

    private static IEnumerable<string> UnboundEvents(Animator animator) =>
        animator.Machine.EventNames.Where(name => !animator.Handles(name)).Select(name => $"{animator.Entity}: nothing listens for the clip event {name}");

    private static IEnumerable<string> ResourceFaults()
    {
        var resources = TobinGame.Definition.Resources;
        foreach (var name in resources.Names)
        {
            // The object is dropped: the call matters only if it throws, and that would leave Run,
            // as only SceneFaults catches.
            resources.Get<object>(name);
        }

        var asked = typeof(ResourceNames).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        return asked.Except(resources.Names).Select(name => $"The resource {name} is missing");
    }
}
