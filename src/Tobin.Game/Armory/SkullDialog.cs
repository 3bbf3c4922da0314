namespace Tobin.Game;

/// <summary>A frame round the skull window, which closes once its click has been heard.</summary>
public abstract class SkullDialog : Component
{
    public required SoundSource audioSource;
    public Entity? exitBtn;

    public void Exit() => StartRoutine(WaitAndExit());

    private IEnumerable<Wait> WaitAndExit()
    {
        yield return Wait.Seconds(audioSource.Length);
        exitBtn.SetActive(true);
        Entity.Active = false;
    }
}
