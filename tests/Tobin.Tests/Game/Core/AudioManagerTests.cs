/*
 * Checks which sounds play as scenes change and as the hero walks through trigger zones. The music
 * test loads a chain of scenes in one game, and the cue test steers the hero by key presses.
 */
namespace Tobin.Tests;

public class AudioManagerTests
{
    [Fact]
    public void OneManagerCarriesTheMusicAlongTheCampaignsRoad()
    {
        (string Scene, float Seconds, string? Music)[] road =
        [
            ("Armory", 1, "Theme"),
            ("Dialogue_Lv2", 1, "EpicTheme"),
            ("SelectLevelMenu", 1, "Theme"), ("Dialogue_Lv3", 1, "EpicTheme"), ("Objective_3", 1, "EpicTheme"), ("S_3", 1, null),
            ("LevelCompleteMenu", 1, "LevelCompleteScene"), ("SkullCollectMenu", 2.7f, null), ("SelectLevelMenu", 1, "Theme"),
        ];
        // SelectLevelMenu comes twice on the road and a dictionary refuses duplicate keys. Every
        // scene brings a manager, so the newcomers must give way to the first.
        var scenes = road.DistinctBy(stop => stop.Scene).ToDictionary(stop => stop.Scene, Action<Scene> (_) => SoundTable.AddManagerTo);
        using var game = new Headless("Armory", game: TobinGame.Definition with { Scenes = scenes });
        var audio = game.Scene.Require<AudioManager>();

        foreach ((var scene, var seconds, var music) in road)
        {
            game.App.LoadScene(scene);
            game.Run(seconds);
            Assert.Same(audio, Assert.Single(game.Scene.Scan<AudioManager>()));
            // SingleOrDefault throws if two of the themes play at once and gives null when none
            // does, which matches the silent stops.
            Assert.Equal(music, new[] { "Theme", "EpicTheme", "LevelCompleteScene" }.SingleOrDefault(name => audio.SourceOf(name)?.IsPlaying == true));
        }

        audio.Play("Foo");
        Assert.Equal("Sound: Foo not found!", Assert.Single(game.Log));
    }

    [Fact]
    public void ASoundCueWaitsForTheOneBeforeItAndPlaysOnce()
    {
        using var game = BareLevel.Open(14, populate: kit => kit.SoundCues(
            Sfx.GateCreaks, (kit.Zone("Far", (0, 0, 6), (6, 3, 1)), (1, 0, 0)), (kit.Zone("Near", (0, 0, 3), (6, 3, 1)), (2, 0, 0))));
        // Sorted by X, index 0 is the Far cue and index 1 the Near one. The hero crosses Near
        // first, but it stays silent until Far has played and he walks back.
        SoundSource[] creaks = [.. game.Scene.Scan<SoundSource>().Where(source => source.Clip == Sfx.GateCreaks).OrderBy(source => source.Entity.Position.X)];
        game.RunCountdown();

        game.App.Input.KeyDown(Key.W);
        game.RunUntil(() => creaks.Any(creak => creak.IsPlaying), 3);
        Assert.Equal([true, false], creaks.Select(creak => creak.IsPlaying));

        game.App.Input.KeyUp(Key.W);
        game.App.Input.KeyDown(Key.S);
        game.RunUntil(() => creaks[1].IsPlaying, 3);
        Assert.Empty(game.Scene.All<TriggerSFX>());
    }
}
