namespace Tobin.Game;

/// <summary>Changes the scene, by the catalogue.</summary>
public static class Loader
{
    public const int LevelCount = 25;

    /// <summary>The scene catalogue. A scene that exists once per level is named here for level 1; <see cref="For"/> gives the others.</summary>
    public enum Scene
    {
        StartMenu = 0,
        Armory = 1,
        SinglePlayerMenu = 2,
        SelectLevelMenu = 3,
        Description_Lv1 = 4,
        Dialogue_Lv1 = 29,
        EndDialogue_Lv1 = 54,
        Objective_1 = 79,
        S_1 = 104,
        AdPlaceHolder = 129,
        LevelCompleteMenu = 130,
        SkullCollectMenu = 131,
        GameOverMenu = 132,
        InputWindow = 133,
        Credits = 134,
    }

    private static readonly string[] Names = [.. Enumerable.Range(0, (int)Scene.Credits + 1).Select(value => Spell((Scene)value))];

    /// <summary>Level n's scene of a family: <c>Scene.Dialogue_Lv1.For(7)</c> is Dialogue_Lv7.</summary>
    public static Scene For(this Scene first, int level) => first + (Math.Clamp(level, 1, LevelCount) - 1);

    public static string Name(this Scene scene) => Names[(int)scene];

    /// <summary>The level that a scene name belongs to within a family, or 0: <c>Scene.S_1.LevelOf("S_7")</c> is 7.</summary>
    public static int LevelOf(this Scene first, string sceneName) => Names.AsSpan((int)first, LevelCount).IndexOf(sceneName) + 1;

    /// <summary>The n of a level scene S_n, or 0 in any other scene.</summary>
    public static int LevelNumber(this Engine.Scene scene) => scene.Name is ['S', '_', ..] && int.TryParse(scene.Name.AsSpan(2), out var level) ? level : 0;

    public static void Load(App app, Scene scene)
    {
        app.Shared<Statics>().onLoaderCallback = () => app.Scene.Add("Loading Game Object").Add<Loading>().StartRoutine(LoadSceneAsync(app, scene));
        app.LoadScene(scene.Name());
    }

    /// <summary>Runs the callback of the last <see cref="Load"/>, once.</summary>
    public static void LoaderCallback(App app)
    {
        var statics = app.Shared<Statics>();
        statics.onLoaderCallback?.Invoke();
        statics.onLoaderCallback = null;
    }

    private static IEnumerable<Wait> LoadSceneAsync(App app, Scene scene)
    {
        yield return Wait.Frame;
        var loadingAsyncOperation = app.LoadSceneInBackground(scene.Name());
        while (!loadingAsyncOperation.IsDone)
        {
            yield return Wait.Frame;
        }
    }

    private static string Spell(Scene scene)
    {
        var first = Enum.GetValues<Scene>().Last(named => named <= scene);
        return first == scene ? scene.ToString() : $"{first.ToString()[..^1]}{scene - first + 1}";
    }

    private sealed class Statics
    {
        public Action? onLoaderCallback;
    }

    private sealed class Loading : Component;
}
