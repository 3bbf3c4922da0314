namespace Tobin.Content;

/// <summary>The game's sound effects.</summary>
public static partial class Sfx
{
    public static readonly SoundClip Click = Pending("Click", 0.2f); // a menu button; many waits are this long

    private static SoundClip Pending(string name, float seconds) => new(name, seconds, () => new float[(int)(seconds * SoundClip.SampleRate)]);
}
