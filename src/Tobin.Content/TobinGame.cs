namespace Tobin.Content;

/// <summary>The whole game, ready for an app to play: every scene and every named resource.</summary>
public static class TobinGame
{
    public const string TitleScene = "Title";

    // What the game's texts are written in, besides plain letters, figures and signs.
    private const string OtherLetters = "…“”’—";

    public static GameDefinition Definition { get; } = new(TitleScene, Scenes(), Resources()) { Collisions = Layers.Rules, Adverts = app => new HouseAdverts(app) };

    /// <summary>
    /// Runs a few scenes in an app that nobody sees. That makes the shared models and clips and compiles the code,
    /// which would otherwise hold up the first level. Any thread may call it; <paramref name="ran"/> is handed each scene
    /// after its frames, on the same thread, and the next waits until it returns. Then, for as long as
    /// <paramref name="mayGoOn"/> allows, it builds every level twice over, so that whichever a player picks is built by
    /// code that has been made fast. Before all that, it works out every letter that the game may show.
    /// </summary>
    public static void WarmUp(Action<Scene>? ran = null, Func<bool>? mayGoOn = null)
    {
        ForeseeLetters();
        using var app = new App(Definition, new Platform());
        foreach (var scene in (Loader.Scene[])
        [
            Loader.Scene.StartMenu, Loader.Scene.S_1, Loader.Scene.Armory, Loader.Scene.S_1.For(5), Loader.Scene.S_1.For(13),
            Loader.Scene.S_1.For(Loader.LevelCount),
        ])
        {
            app.LoadScene(scene.Name());
            for (var frame = 0; frame < 300; frame++)
            {
                if (frame == 280)
                {
                    ShowANumber(app.Scene);
                }

                app.Step();
            }

            ran?.Invoke(app.Scene);
        }

        // The runtime first compiles code quickly and makes it fast only once it has run a while, and each level builds
        // with code of its own: in the first round every level's code is compiled, and in the second the code that
        // all of them share is made fast. A level built cold takes two to four times as long.
        for (var round = 0; round < 2; round++)
        {
            for (var level = 1; level <= Loader.LevelCount; level++)
            {
                if (mayGoOn?.Invoke() == false)
                {
                    return;
                }

                app.LoadScene(Loader.Scene.S_1.For(level).Name());
                app.Step();
                app.Step();

                // The level before is garbage now, and each leaves much: it is collected behind the game's back, or the
                // heap would swell with all of them before the end.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
        }

        // So many scenes built leave the heap swollen with what is now garbage: that is handed back before anything is played.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Works out the shape of every letter that the game's texts and numbers may show, in both weights: a letter that is
    /// new to the run, such as a figure that the ammunition first reaches, would otherwise cost its frame a few milliseconds.
    /// </summary>
    public static void ForeseeLetters()
    {
        var letters = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(OtherLetters);
        GlyphAtlas.Foresee(from font in (Font[])[Font.Bold, Font.Regular] from letter in letters select font.Glyph(letter));
    }

    // The numbers that float out of what is hit are drawn in a way of their own, which the drawing would otherwise get
    // ready at the first hit of the run, in the middle of a fight.
    private static void ShowANumber(Scene scene)
    {
        if (scene.Find<Camera>()?.View is { } view)
        {
            DamagePopup.Create(scene, view.Position + (view.Forward * 6f), Quaternion.Identity, 12f, isCriticalHit: false, isAcidHit: false, isFireHit: false);
        }
    }

    private static Dictionary<string, Action<Scene>> Scenes()
    {
        Dictionary<string, Action<Scene>> scenes = [];
        scenes[TitleScene] = TitleScreen.Build;
        scenes[Loader.Scene.StartMenu.Name()] = StartMenuScreen.Build;
        scenes[Loader.Scene.Armory.Name()] = ArmoryScreen.Build;
        scenes[Loader.Scene.GameOverMenu.Name()] = GameOverScreen.Build;
        scenes[Loader.Scene.Credits.Name()] = CreditsScreen.Build;
        CampaignScenes.AddTo(scenes);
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
