namespace Tobin.Game;

/// <summary>Somebody from the story who stands in a level and has a line to say.</summary>
public abstract class StoryCharacter : Component
{
    public virtual void PlayAudioSource() => Entity.Get<SoundSource>()?.Play();
}
