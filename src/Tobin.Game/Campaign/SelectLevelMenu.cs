/*
 * Sets up every level button once, at the start, from the level reached, the star count and the
 * tutorial flags. Progress and stars together decide whether a level is open, which governs its
 * lock and its new badge.
 */
namespace Tobin.Game;

/// <summary>Locks and badges the level buttons by progress, by stars and by the tutorials.</summary>
public sealed class SelectLevelMenu : Component
{
    public required IReadOnlyList<Button> levelButtons;
    public required Entity tutorialLevelCompleteIcon_1;
    public required Label levelsUnlockedText;
    public required StarManager starManager;
    public PremiumRentalReturnMenu? premiumRentalReturnMenu;

    public void SetTutorialLevelCompleteIconActive_1(bool isActive) => tutorialLevelCompleteIcon_1.Active = isActive;

    protected override void OnStart()
    {
        var levelReached = Store.GetInt(SaveKeys.LevelReached, 1);
        for (var level = 1; level <= levelButtons.Count; level++)
        {
            var button = levelButtons[level - 1];
            var isOpen = level <= levelReached && !starManager.IsShortOfStars(level);
            // A tutorial only makes the button unresponsive; the lock image stays hidden, because
            // the level itself is open.
            button.Interactable = isOpen && !IsLockedByTutorial(level);
            button.Entity.RequireChild(EntityNames.Image_Locked).Active = !isOpen;
            button.Entity.RequireChild(EntityNames.Image_NewIcon).Active = isOpen && level == levelReached;
        }

        SetTutorialLevelCompleteIconActive_1(Stage(TutorialStage.FirstLevel) == 0 && Stage(TutorialStage.Hat) == 0);
        // A gate that is still unpaid does not count as unlocked: level 6 reached with 5 stars
        // shows 5. The minimum below keeps a level reached beyond the last one from exceeding the
        // total.
        var playable = starManager.IsShortOfStars(levelReached) ? levelReached - 1 : levelReached;
        levelsUnlockedText.Text = $"{Math.Min(playable, Loader.LevelCount)}/{Loader.LevelCount}";
        if (Store.GetInt(SaveKeys.TimeToReturnTutorialPremiumRental) == 1)
        {
            premiumRentalReturnMenu?.Entity.SetActive(true);
        }
    }

    private int Stage(int stage) => Store.GetInt(SaveKeys.TutorialActive(stage));

    /// <summary>
    /// Level 1 closes once its own stage is no longer set. Levels 2 and 3 close while stage 3 or 4
    /// is running.
    /// </summary>
    private bool IsLockedByTutorial(int level) => level switch
    {
        1 => Stage(TutorialStage.FirstLevel) == 0,
        2 or 3 => Stage(level + 1) == 1,
        _ => false,
    };
}
