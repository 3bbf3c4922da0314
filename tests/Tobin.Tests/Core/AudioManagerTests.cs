/*
 * Walks through the campaign's scenes in order and checks that one audio manager survives them all
 * and plays the right music, or none, in each.
 */
namespace Tobin.Tests;

public class AudioManagerTests
{
    [Fact]
    public void OneManagerCarriesTheMusicAlongTheCampaignsRoad()
    {
        (string Scene, float Seconds, string? Music)[] road =
        [
            ("Armory", 1, "Theme"), ("Dialogue_Lv3", 1, "EpicTheme"), ("Objective_3", 1, "EpicTheme"), ("S_3", 1, null),
            ("LevelCompleteMenu", 1, "LevelCompleteScene"), ("SkullCollectMenu", 2.7f, null), ("SelectLevelMenu", 1, "Theme"),
        ];
        // Each scene is cut down to the call that adds a manager, so every load offers a second
        // one and the first must still be the only one left.
        var scenes = road.ToDictionary(stop => stop.Scene, Action<Scene> (_) => SoundTable.AddManagerTo);
        using var game = new Headless("Armory", game: TobinGame.Definition with { Scenes = scenes });
        AudioManager audio = game.Scene.Require<AudioManager>();

        foreach ((string scene, float seconds, string? music) in road)
        {
            game.App.LoadScene(scene);
            game.Run(seconds);
            Assert.Same(audio, Assert.Single(game.Scene.Scan<AudioManager>()));
            // Null stands for silence, and two tracks playing at once make SingleOrDefault throw,
            // so overlapping music fails as well.
            Assert.Equal(music, new[] { "Theme", "EpicTheme", "LevelCompleteScene" }.SingleOrDefault(name => audio.SourceOf(name)?.IsPlaying == true));
        }

        audio.Play("Foo");
        // Being the only line in the log, it also shows that no sound was missing along the road.
        Assert.Equal("Sound: Foo not found!", Assert.Single(game.Log));
    }
}
