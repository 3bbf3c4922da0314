namespace Tobin.Game;

/// <summary>The teacher of level 3, who takes a moment before he speaks.</summary>
public sealed class MrCherry : StoryCharacter
{
    private const float PauseSeconds = 2;

    public IEnumerable<Wait> WaitPlaySound()
    {
        yield return Wait.Seconds(PauseSeconds);
        PlayAudioSource();
    }
}
