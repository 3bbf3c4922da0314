/*
 * Enabling the menu takes the level title from the scene's LevelLoader, which must have been set
 * by then, and reads that level's saved stars and wins. Those decide which modes are open, which
 * star promises are covered and which mode is chosen in advance. A preselection and a click on a
 * mode both end in SetDifficulty, which marks the choice and saves it.
 */
namespace Tobin.Game;

/// <summary>Offers the modes that a level's record has opened, and chooses the first whose star is still to be won.</summary>
public sealed class DifficultyMenu : Component
{
    private const string Easy = nameof(Difficulty.Easy);
    private const string Medium = nameof(Difficulty.Medium);
    private const string Hard = nameof(Difficulty.Hard);

    public required DifficultyButton easy;
    public required DifficultyButton medium;
    public required DifficultyButton hard;
    public required Label levelNameText;

    public static string GetLevelName(int levelNumber) => LevelTitles.Of(levelNumber);

    public void EasyButtonClicked() => SetDifficulty(Difficulty.Easy);

    public void MediumButtonClicked() => SetDifficulty(Difficulty.Medium);

    public void HardButtonClicked() => SetDifficulty(Difficulty.Hard);

    public void Exit() => StartRoutine(WaitAndExit());

    public void GetLevelStatus(string levelName)
    {
        var level = LevelTitles.LevelOf(levelName);
        bool HasStar(string mode) => Store.GetInt(SaveKeys.HasStarBeenCollected(level, mode)) == 1;
        bool IsBeaten(string mode) => Store.GetInt(SaveKeys.HasBeenBeatenOn(level, mode)) == 1;
        bool IsNew(string mode) => Store.GetInt(SaveKeys.HasShownNewIcon(level, mode)) == 0;

        easy.Show(isOpen: true, isNew: false, HasStar(Easy));
        // Medium opens with the star on easy, but hard opens with a win on medium, star or not.
        // The star on medium or hard lights up only if that mode has been beaten as well.
        medium.Show(isOpen: HasStar(Easy), IsNew(Medium), IsBeaten(Medium) && HasStar(Medium));
        hard.Show(isOpen: IsBeaten(Medium), IsNew(Hard), IsBeaten(Hard) && HasStar(Hard));

        (var preselected, var blockers) = (IsBeaten(Medium), IsBeaten(Hard), HasStar(Easy)) switch
        {
            (false, false, false) => (Difficulty.Easy, 0),
            (false, false, true) => (Difficulty.Medium, 1),
            (true, false, _) => (Difficulty.Hard, 2),
            (true, true, _) => (Difficulty.Easy, 3),
            _ => (default(float?), 0),
        };
        // Blockers count up from easy: with the easy star won and medium unbeaten, the switch
        // gives Medium and 1, so only the promise on easy is covered.
        easy.StarBlocker.Active = blockers >= 1;
        medium.StarBlocker.Active = blockers >= 2;
        hard.StarBlocker.Active = blockers >= 3;
        // Null comes from hard being beaten without medium; the saved difficulty and the marked
        // background then stay as they were.
        if (preselected is { } difficulty)
        {
            SetDifficulty(difficulty);
        }
    }

    protected override void OnEnable()
    {
        var levelTitle = Scene.Require<LevelLoader>().levelTitle;
        GetLevelStatus(levelTitle);
        levelNameText.Text = levelTitle;
    }

    private void SetDifficulty(float difficulty)
    {
        easy.Background.Active = difficulty == Difficulty.Easy;
        medium.Background.Active = difficulty == Difficulty.Medium;
        hard.Background.Active = difficulty == Difficulty.Hard;
        Store.SetFloat(SaveKeys.Difficulty, difficulty);
        Log($"{Difficulty.NameOf(difficulty)} Difficulty Selected!");
    }

    private IEnumerable<Wait> WaitAndExit()
    {
        yield return Wait.Seconds(Entity.Require<SoundSource>().Length);
        Entity.Active = false;
    }
}
