/*
 * Shows how many skulls the level brought and which difficulty multiplier applied. OnStart takes
 * the count from the shared game statics and keeps it, so that CollectDoubleSkullsEarned, the
 * reward of the double-skull advert, pays the same figure. LevelWindow hides the pop-up through
 * HideSkullsCollectedPopUp when its count-up hands over.
 */
namespace Tobin.Game;

/// <summary>The reward screen's tally of the level's skulls, with the offer to double them.</summary>
public sealed class SkullCollectMenu : Component
{
    private const int FirstLevelWithOffer = 4;

    public required Entity skullsCollectedPopUp;
    public required Label skullsCollectedText;
    public required Image difficultyModeMultiplierBackgroundImage;
    public required Label mediumDifficultyMultiplierText;
    public required Label hardDifficultyMultiplierText;
    public required Entity doubleSkullButton;
    public required Entity doubleCollectedSkullsMenu;
    public required Label doubleCollectedSkullsMenuText;

    private int skullsCollectedInLevel;

    public void HideSkullsCollectedPopUp() => skullsCollectedPopUp.Active = false;

    public void CollectDoubleSkullsEarned()
    {
        // Pays the level's count once more, while the text shows both shares: with 30 skulls, 30
        // are paid here and the label reads 60.
        this.PayBonus(skullsCollectedInLevel);
        skullsCollectedText.Text = $"COLLECTED: {2 * skullsCollectedInLevel}";
        // Put away so that the offer cannot be taken twice from this button.
        doubleSkullButton.Active = false;
        SetDoubleCollectedSkullsMenuActive(true);
        SetDoubleCollectedSkullsMenuText(skullsCollectedInLevel);
    }

    public void SetDoubleCollectedSkullsMenuActive(bool isActive) => doubleCollectedSkullsMenu.Active = isActive;

    public void SetDoubleCollectedSkullsMenuText(int skulls) => doubleCollectedSkullsMenuText.Text = $"NEW SKULLS COLLECTED: {skulls}(x2)";

    protected override void OnStart()
    {
        skullsCollectedInLevel = Shared<GameManager.Statics>().skullsCollectedThisLevel;
        skullsCollectedText.Text = $"COLLECTED: {skullsCollectedInLevel}";
        var difficulty = Difficulty.Saved(Store);
        // The background belongs to both multiplier labels, so it shows for medium and hard and
        // stays hidden for other difficulties.
        difficultyModeMultiplierBackgroundImage.Entity.Active = difficulty is Difficulty.Medium or Difficulty.Hard;
        mediumDifficultyMultiplierText.Entity.Active = difficulty == Difficulty.Medium;
        hardDifficultyMultiplierText.Entity.Active = difficulty == Difficulty.Hard;
        // A missing save reads as level 1, so a new player gets no offer until level 4 is reached.
        if (Store.GetInt(SaveKeys.LevelReached, 1) < FirstLevelWithOffer)
        {
            doubleSkullButton.Active = false;
        }
    }
}
