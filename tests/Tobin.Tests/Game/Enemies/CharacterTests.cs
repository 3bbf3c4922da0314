/*
 * Plays the real levels 3, 7, 9, 10 and 12 by a seeded autopilot until the first story character's
 * voice sounds, within 90 seconds, and checks that a cutscene is playing at that moment.
 */
namespace Tobin.Tests;

/// <summary>The people whom Tobin meets in the levels.</summary>
public sealed class CharacterTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(12)]
    public void EachSpeaksWhileTheCameraIsOnThem(int level)
    {
        using var game = RealLevel.Open(level);
        using var pilot = new Autopilot(game, seed: 1);
        var voice = game.Scene.Scan<StoryCharacter>()[0].Entity.Require<SoundSource>();

        game.RunUntil(() => voice.IsPlaying, mostSeconds: 90);

        Assert.True(game.App.Shared<CameraManager.Statics>().cutscenePlaying);
    }
}
