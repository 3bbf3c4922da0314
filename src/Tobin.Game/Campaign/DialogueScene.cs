namespace Tobin.Game;

/// <summary>The buttons round an opening dialogue: back to the level select, and the music on and off.</summary>
public sealed class DialogueScene : Component
{
    public required SoundSource audioSource;
    public required Entity muteButton;
    public required Entity unmuteButton;

    public void Back() => StartRoutine(WaitAndLoadScene());

    public void Mute()
    {
        Scene.Find<AudioManager>()?.Pause(SoundNames.EpicTheme);
        muteButton.Active = false;
        unmuteButton.Active = true;
    }

    public void Unmute()
    {
        Scene.Find<AudioManager>()?.UnPause(SoundNames.EpicTheme);
        muteButton.Active = true;
        unmuteButton.Active = false;
    }

    private IEnumerable<Wait> WaitAndLoadScene()
    {
        yield return Wait.Seconds(audioSource.Length);
        Loader.Load(App, Loader.Scene.SelectLevelMenu);
    }
}
