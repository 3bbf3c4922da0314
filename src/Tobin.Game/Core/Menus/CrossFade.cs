namespace Tobin.Game;

/// <summary>What follows a cross-fade: the end of the splashes in the start menu, the credits anywhere else.</summary>
public sealed class CrossFade : Component
{
    public const string OutName = "CrossFade_Out";

    public void LoadCredits()
    {
        if (Entity.Name == OutName)
        {
            Entity.Active = false;
        }
        else if (Scene.Name == nameof(Loader.Scene.StartMenu))
        {
            Scene.Find<StartMenu>()?.HideTinworksTitle();
            Entity.Active = false;
        }
        else
        {
            Loader.Load(App, Loader.Scene.Credits);
        }
    }

    public void IsFinishedShowingOpeningTitle() => Scene.Find<AudioManager>()?.SetIsFinishedShowingOpeningTitle(true);
}
