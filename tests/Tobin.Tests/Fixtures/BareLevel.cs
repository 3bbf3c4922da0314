/*
 * Opens a headless game on one level without its real scenery, and offers short queries for tests
 * that run it. Open swaps the game's scene table for a small one, in which the scenes around the
 * level are empty unless named in realScenes. Save prepares the settings to pass in as its store.
 */
namespace Tobin.Tests;

/// <summary>A level's common set on an empty floor, under that level's name and so its rules.</summary>
public static class BareLevel
{
    /// <param name="realScenes">Scenes after the level that are the game's own rather than empty.</param>
    public static Headless Open(int number, SettingsStore? store = null, Action<LevelKit>? populate = null, params string[] realScenes)
    {
        Dictionary<string, Action<Scene>> scenes = new()
        {
            [Loader.Scene.EndDialogue_Lv1.For(number).Name()] = _ => { },
            [nameof(Loader.Scene.SelectLevelMenu)] = _ => { },
            [nameof(Loader.Scene.GameOverMenu)] = _ => { },
            [$"S_{number}"] = scene =>
            {
                // Centred at -0.5 and 1 high, so the floor's top lies at height 0.
                scene.Add("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(60, 1, 60) });
                var kit = new LevelKit(scene, number, (0, 0, 0));
                // Runs after the kit exists, so a test can add to the finished set.
                populate?.Invoke(kit);
            },
        };
        foreach (var name in realScenes)
        {
            // Replaces an empty scene of the same name; a name the game does not define throws.
            scenes[name] = TobinGame.Definition.Scenes[name];
        }

        return new Headless($"S_{number}", store, game: TobinGame.Definition with { Scenes = scenes });
    }

    public static SettingsStore Save(float difficulty, params (string Key, int Value)[] ints)
    {
        var store = new SettingsStore();
        store.SetFloat("difficulty", difficulty);
        // A key given twice keeps its last value.
        foreach ((var key, var value) in ints)
        {
            store.SetInt(key, value);
        }

        return store;
    }

    public static GameManager Manager(this Headless game) => game.Scene.Require<GameManager>();

    public static void RunCountdown(this Headless game) =>
        game.RunUntil(() => game.App.Shared<CountdownController.Statics>().countdownControllerFinished);

    public static int Sent(this Headless game, string eventName) => game.Events.Count(sent => sent.Name == eventName);
}
