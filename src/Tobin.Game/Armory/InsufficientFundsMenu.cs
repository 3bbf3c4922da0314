namespace Tobin.Game;

/// <summary>The notice that something costs more skulls than the player has.</summary>
public sealed class InsufficientFundsMenu : Component
{
    public required SoundSource audioSource;

    /// <summary>Shows the notice, with the sound of refusal.</summary>
    public void Refuse()
    {
        Entity.Active = true;
        Scene.Find<AudioManager>()?.Play(SoundNames.Error);
    }

    public void CloseInsufficientFundsMenu() => StartRoutine(WaitAndClose());

    public void PlayAudioSource()
    {
        audioSource.PlayThroughPause();
    }

    private IEnumerable<Wait> WaitAndClose()
    {
        yield return Wait.RealSeconds(audioSource.Length);
        Entity.Active = false;
    }
}
