/*
 * Checks that a paused mixer falls silent and also holds the source at its place, unless the
 * source plays while paused. A constant sound of 0.5 at half volume makes 0.25 the one level to
 * expect.
 */
namespace Tobin.Tests;

public class MixerTests
{
    [Theory]
    [InlineData(false, false, 0.25f)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 0.25f)]
    public void The_pause_holds_a_source_and_its_sound_unless_it_plays_while_paused(bool isPaused, bool playsWhilePaused, float heard)
    {
        var clip = new SoundClip("Hum", 1f, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);
        clip.Render();
        using var game = Headless.Fixture(scene => scene.Add("Source").Add(new SoundSource { Clip = clip, PlaysWhilePaused = playsWhilePaused }));
        var (mixer, source, buffer) = (game.App.Audio, game.Scene.Require<SoundSource>(), new float[8192]);
        (mixer.HasOutput, mixer.Volume, mixer.IsPaused) = (true, 0.5f, isPaused);

        source.Play();
        game.Step();
        mixer.Mix(buffer);
        // Longer than the clip's one second, so a source that was not held has ended by now, and
        // one that still plays was held.
        game.Run(1.1f);

        Assert.Equal(heard, buffer[^1], 0.001f);
        Assert.Equal(heard == 0f, source.IsPlaying);
    }
}
