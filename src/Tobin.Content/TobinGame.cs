namespace Tobin.Content;

/// <summary>The whole game, ready for an app to play: every scene and every named resource.</summary>
public static class TobinGame
{
    public const string TitleScene = "Title";

    public static GameDefinition Definition { get; } = new(TitleScene, Scenes(), Resources()) { Collisions = Layers.Rules, Adverts = app => new HouseAdverts(app) };

    private static Dictionary<string, Action<Scene>> Scenes()
    {
        Dictionary<string, Action<Scene>> scenes = [];
        scenes[TitleScene] = TitleScreen.Build;
        scenes[Loader.Scene.StartMenu.Name()] = StartMenuScreen.Build;
        scenes[Loader.Scene.GameOverMenu.Name()] = GameOverScreen.Build;
        scenes[Loader.Scene.Credits.Name()] = CreditsScreen.Build;
        LevelCatalogue.AddScenesTo(scenes);
        return scenes.ToDictionary(scene => scene.Key, scene => SoundTable.AddManagerTo + scene.Value);
    }

    private static Resources Resources()
    {
        var resources = new Resources();
        CombatResources.AddTo(resources);
        EnemyResources.AddTo(resources);
        DeviceMaterials.AddTo(resources);
        return resources;
    }
}
