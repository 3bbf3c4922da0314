namespace Tobin.Game;

/// <summary>One row of the audio manager's table.</summary>
public sealed record Sound(string name, SoundClip clip, float volume = 1, float pitch = 1, bool loop = false);
