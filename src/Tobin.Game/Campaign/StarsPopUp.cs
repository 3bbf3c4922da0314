namespace Tobin.Game;

/// <summary>A pop-up that sets the player's stars against those that the level reached asks for.</summary>
public abstract class StarsPopUp : Component
{
    public required SoundSource audioSource;
    public required Label starCountText;
    public required StarManager starManager;

    protected override void OnStart() => starCountText.Text = starManager.ProgressTowards(Store.GetInt(SaveKeys.LevelReached, 1));

    protected IEnumerable<Wait> WaitAndCloseMenu()
    {
        yield return Wait.Seconds(audioSource.Length);
        Entity.Active = false;
    }
}
