namespace Tobin.Game;

/// <summary>The notice that the chosen level cannot be won with a short-range gun.</summary>
public sealed class LongRangeWeaponNeededMenu : Component
{
    public required SoundSource audioSource;

    public void CloseLongRangeWeaponNeededMenu() => StartRoutine(WaitAndClose());

    private IEnumerable<Wait> WaitAndClose()
    {
        yield return Wait.Seconds(audioSource.Length);
        Entity.Active = false;
    }
}
