/*
 * Registers the builders of the campaign screens under their scene names, three of them fixed and
 * three more for each level from 1 to Loader.LevelCount.
 */
namespace Tobin.Content;

/// <summary>The screens on the way into a level and out of it.</summary>
public static class CampaignScenes
{
    public static void AddTo(Dictionary<string, Action<Scene>> scenes)
    {
        scenes[Loader.Scene.SelectLevelMenu.Name()] = LevelSelectScreen.Build;
        scenes[Loader.Scene.LevelCompleteMenu.Name()] = LevelCompleteScreen.Build;
        scenes[Loader.Scene.SkullCollectMenu.Name()] = RewardScreen.Build;
        // Each pass has its own level variable, so a builder that runs much later still gets its
        // own number.
        foreach (var level in Enumerable.Range(1, Loader.LevelCount))
        {
            scenes[Loader.Scene.Dialogue_Lv1.For(level).Name()] = scene => DialogueScreen.BuildOpening(scene, level);
            scenes[Loader.Scene.EndDialogue_Lv1.For(level).Name()] = scene => DialogueScreen.BuildClosing(scene, level);
            scenes[Loader.Scene.Objective_1.For(level).Name()] = scene => BriefingScreen.Build(scene, level);
        }
    }
}
