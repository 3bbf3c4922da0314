namespace Tobin.Game;

/// <summary>The way into the campaign: straight to the first level for a newcomer, to the level select for everyone else.</summary>
public sealed class StoryBtn : Component
{
    public required SoundSource audioSource;

    public void StoryButton() => StartRoutine(WaitAndLoadScene(audioSource.Length));

    private IEnumerable<Wait> WaitAndLoadScene(float clipLength)
    {
        yield return Wait.Seconds(clipLength);
        var isNewcomer = Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.FirstLevel), true);
        if (isNewcomer)
        {
            App.SendOnce(EventNames.ClickedStoryBtn, SaveKeys.HasClickedStoryBtnCustomEventBeenSent);
        }

        Loader.Load(App, isNewcomer ? Loader.Scene.S_1 : Loader.Scene.SelectLevelMenu);
    }
}
