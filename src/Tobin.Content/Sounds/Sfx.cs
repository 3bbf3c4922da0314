namespace Tobin.Content;

/// <summary>The game's sounds, each made in layers when it is first wanted.</summary>
public static partial class Sfx
{
    private const float Soft = 0.3f;
    private const float Clear = 0.5f;
    private const float Loud = 0.75f;

    private static SoundClip Once(string name, float seconds, float peak, Action<Track> layers) => Track.Clip(name, seconds, peak, layers);

    private static SoundClip Loop(string name, float seconds, float peak, Action<Track> layers) => Track.Clip(name, seconds, peak, layers, isLoop: true);
}
