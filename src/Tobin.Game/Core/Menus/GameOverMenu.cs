/*
 * Shows the result of the lost attempt from the shared skull count and the saved difficulty, then
 * waits for a button. Home and PlayAgain both let the click sound finish before anything changes.
 * PlayAgain reloads levels 1 to 3 directly, but from level 4 on it opens the boost offer, and
 * Ready then loads the level.
 */
namespace Tobin.Game;

/// <summary>The screen after a lost level: what was collected, and the way home or back in.</summary>
public sealed class GameOverMenu : Component
{
    private const int FirstLevelWithBoosts = 4;

    public required SoundSource audioSource;
    public required Label skullsCollectedInLevelText;
    public Entity? missionBoostMenu;
    public Image? difficultyModeMultiplierBackgroundImage;
    public Label? mediumDifficultyMultiplierText;
    public Label? hardDifficultyMultiplierText;

    /// <summary>
    /// Lasts as long as the click's clip, so that changing the scene does not cut it off.
    /// </summary>
    private float ClickSeconds => audioSource.Length;

    protected override void OnStart()
    {
        var difficulty = Difficulty.Saved(Store);
        // On Easy the background and both labels stay hidden.
        difficultyModeMultiplierBackgroundImage?.Entity.SetActive(difficulty is Difficulty.Medium or Difficulty.Hard);
        mediumDifficultyMultiplierText?.Entity.SetActive(difficulty == Difficulty.Medium);
        hardDifficultyMultiplierText?.Entity.SetActive(difficulty == Difficulty.Hard);

        var skulls = Shared<GameManager.Statics>().skullsCollectedThisLevel;
        // The count is shown whole; the -50% is only text here, and nothing is subtracted.
        skullsCollectedInLevelText.Text = $"COLLECTED: {skulls}<color=red><b><i> -50%</i></b></color>";
    }

    public void Home()
    {
        StartRoutine(WaitAndLoadScene_SelectLevelMenu());
        App.Analytics.Send(EventNames.GameOver_Home);
    }

    public void PlayAgain()
    {
        StartRoutine(WaitAndLoadScene_PlayAgain());
        App.Analytics.Send(EventNames.GameOver_Replay);
    }

    /// <summary>The continue button of the boost offer.</summary>
    public void Ready()
    {
        // Looks only from level 4 up, since lower levels never reach the offer. With none selected
        // the button does nothing.
        if (Shared<LevelLoader.Statics>().FirstSelected(from: FirstLevelWithBoosts) is { } level)
        {
            Loader.Load(App, Loader.Scene.S_1.For(level));
        }
    }

    private IEnumerable<Wait> WaitAndLoadScene_SelectLevelMenu()
    {
        yield return Wait.Seconds(ClickSeconds);
        Loader.Load(App, Loader.Scene.SelectLevelMenu);
    }

    private IEnumerable<Wait> WaitAndLoadScene_PlayAgain()
    {
        yield return Wait.Seconds(ClickSeconds);
        // With no level selected there is nothing to reload, and the player stays on this screen.
        if (Shared<LevelLoader.Statics>().FirstSelected() is not { } level)
        {
            yield break;
        }

        if (level < FirstLevelWithBoosts)
        {
            Loader.Load(App, Loader.Scene.S_1.For(level));
        }
        else
        {
            missionBoostMenu.SetActive(true);
        }
    }
}
