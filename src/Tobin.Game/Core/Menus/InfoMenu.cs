namespace Tobin.Game;

/// <summary>An information panel, which closes once its click has been heard.</summary>
public sealed class InfoMenu : Component
{
    public void Exit() => StartRoutine(WaitAndExit(Entity.Require<SoundSource>().Length));

    private IEnumerable<Wait> WaitAndExit(float clipLength)
    {
        yield return Wait.Seconds(clipLength);
        Entity.Active = false;
    }
}
