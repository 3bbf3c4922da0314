namespace Tobin.Tests;

/// <summary>Saves and shortcuts for the tests of the campaign road.</summary>
public static class CampaignSave
{
    /// <summary>A player past the tutorials who has just won the level before this one.</summary>
    public static SettingsStore At(int levelReached, params (string Key, int Value)[] ints) =>
        BareLevel.Save(1, [("tutorialActive_1", 0), ("tutorial_5Activated", 1), ("levelReached", levelReached), ("LastLevelBeat", levelReached - 1), .. ints]);

    public static Headless Started(string scene, SettingsStore? store = null)
    {
        var game = new Headless(scene, store);
        game.Step(2);
        return game;
    }

    public static int[] Selected(this Headless game) => [.. Enumerable.Range(1, 25).Where(game.App.Shared<LevelLoader.Statics>().IsSelected)];

    /// <summary>Presses Enter four times a second, and returns the scenes passed on the way.</summary>
    public static List<string> EnterUntil(this Headless game, string scene)
    {
        List<string> passed = [game.Scene.Name];
        for (var frame = 0; frame < 90 * 60 && game.Scene.Name != scene; frame++)
        {
            if (frame % 15 == 0)
            {
                game.BeginPress(Key.Enter);
            }

            game.Step();
            if (passed[^1] != game.Scene.Name)
            {
                passed.Add(game.Scene.Name);
            }
        }

        return passed;
    }
}
