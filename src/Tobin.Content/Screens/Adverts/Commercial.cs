namespace Tobin.Content;

/// <summary>One advert: its sound track, and how it dresses a stage of <see cref="Width"/> by <see cref="Height"/>.</summary>
public sealed record Commercial(string Name, SoundClip Jingle, Action<Entity> Dress)
{
    public const float Seconds = 5;
    public const float Width = 900;
    public const float Height = 520;
}
