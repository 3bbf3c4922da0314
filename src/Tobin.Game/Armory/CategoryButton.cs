/*
 * Guards and runs the opening of a category, and works out its badge from the player's rank and
 * the saved tier counters. EnableMenu claims the screen through armory.IsSwitching, and
 * WaitAndOpen releases it once OpenMenu is set, so a second press in between is ignored.
 */
namespace Tobin.Game;

/// <summary>Opens one of the Armory's four categories, and wears a badge while that holds newly unlocked items.</summary>
public class CategoryButton : Component
{
    public required UI_Armory armory;
    public required ItemMenu menu;
    public required Entity newImage;

    public Button Button => Entity.Require<Button>();

    public void EnableMenu()
    {
        if (armory.IsSwitching || armory.OpenMenu is not null)
        {
            return;
        }

        armory.IsSwitching = true;
        // The screen runs the routine, so the wait does not hang on this button, which the routine
        // itself puts away.
        armory.StartRoutine(WaitAndOpen());
        armory.kitsMenu?.CloseAtOnce();
    }

    public void UpdateNewImageVisibility()
    {
        var currentRank = armory.levelWindow.GetRank();
        // A plain item counts only at exactly its rank, a premium one from its rank on: for rank
        // 3, the plain one drops out at rank 4. A counter not saved yet reads as the full tier, so
        // it counts as new.
        newImage.Active = menu.items.Select(Item.Info).Any(item =>
            item.IsTiered
            && (item.IsPremium ? currentRank >= item.Rank : currentRank == item.Rank)
            && Store.GetInt(SaveKeys.ItemsToUnlockCount(item.Type), Item.TierSize(item.Type)) != 0);
    }

    protected override void OnEnable() => UpdateNewImageVisibility();

    protected override void OnStart()
    {
        if (Store.GetFlag(SaveKeys.IsRentingKit))
        {
            Button.Interactable = false;
        }
    }

    private IEnumerable<Wait> WaitAndOpen()
    {
        yield return Wait.Seconds(armory.clickAudio.Length);
        armory.kitsMenu?.CloseAtOnce();
        armory.HideOffers();
        armory.SetButtonsActive(false);
        armory.OpenMenu = menu;
        armory.IsSwitching = false;
        menu.Entity.Active = true;
    }
}
