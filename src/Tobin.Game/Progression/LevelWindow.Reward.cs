/*
 * Runs the counted-up experience display of the reward screen and leads the player from it through
 * the bonuses. BeginCountUp hides the regular window, wires this one to a LevelSystemAnimated and
 * starts FollowCountUp, which waits for the count to end. HandOver then brings the regular window
 * back, as it does at once after SkipCountUp. The saved HasRankedUp flag decides whether the
 * new-rank menu comes first; CollectNewRankBonus pays it, clears the flag and goes on to
 * OpenNextBonus.
 */
namespace Tobin.Game;

public sealed partial class LevelWindow
{
    public const int NewRankBonus = 100;

    private const float HandOverDelay = 2;

    public Label? currentExperienceText;
    public Entity? newRankMenu;
    public Label? newRankMenuLevelText;
    public Label? bonusPopUpText;
    public CollectBtn? collectBtn;
    public WeaponBadges? weaponBadges;

    private Entity? levelWindow;
    private LevelSystemAnimated? levelSystemAnimated;

    public void SetLevelSystemAnimated(LevelSystemAnimated countUp)
    {
        // Kept so that SkipCountUp can finish the count; the figures are drawn once here because
        // the events below report only later changes.
        levelSystemAnimated = countUp;
        SetLevelNumber(countUp.GetLevelNumber());
        ShowCounted(countUp);
        countUp.OnExperienceChanged += (_, _) => ShowCounted(countUp);
        countUp.OnLevelChanged += (_, _) =>
        {
            SetLevelNumber(countUp.GetLevelNumber());
            Scene.Find<AudioManager>()?.Play(SoundNames.Level_Up);
        };
    }

    /// <summary>Hands over at once, for a player who has seen enough of the count.</summary>
    public void SkipCountUp()
    {
        levelSystemAnimated?.Finish();
        HandOver();
    }

    public void SetRankUpMenuActive()
    {
        newRankMenu.SetActive(true);
        collectBtn?.Entity.SetActive(false);
        newRankMenuLevelText?.Text = $"{GetRank()}";
    }

    /// <summary>To be called on the regular window, for the animated one is hidden by then.</summary>
    public void CollectNewRankBonus()
    {
        newRankMenu.SetActive(false);
        this.PayBonus(NewRankBonus);
        StartRoutine(Bonuses.ShowText(bonusPopUpText, collectBtn));
        // Cleared before the next bonus opens, because WeaponBadges reads this flag to tell
        // whether its own bonus is the last.
        Store.SetInt(SaveKeys.HasRankedUp, 0);
        OpenNextBonus();
    }

    private void BeginCountUp(LevelSystem model)
    {
        SetLevelSystem(model);
        var countUp = new LevelSystemAnimated(App, model);
        SetLevelSystemAnimated(countUp);
        // Comes after the listeners are attached, so that no step of the count goes unshown.
        countUp.SetIsReadyToAnimateTrue();
        levelWindow = Scene.FindTagged(Tags.LevelWindow);
        levelWindow.SetActive(false);
        StartRoutine(FollowCountUp(countUp));
    }

    private IEnumerable<Wait> FollowCountUp(LevelSystemAnimated countUp)
    {
        // The second sound source on the entity; with fewer than two this is null and the count
        // runs silently.
        var countSound = Entity.GetAll<SoundSource>().ElementAtOrDefault(1);
        // Either state ends the wait: a count that is done without being seen to animate would
        // otherwise hold the routine here for good.
        yield return Wait.Until(() => countUp.GetIsAnimating() || countUp.GetIsDoneAnimating());
        if (!countUp.GetIsDoneAnimating())
        {
            countSound?.Play();
            yield return Wait.Until(countUp.GetIsDoneAnimating);
            countSound?.Stop();
        }

        yield return Wait.RealSeconds(HandOverDelay);
        HandOver();
    }

    private void ShowCounted(LevelSystemAnimated countUp)
    {
        SetExperienceBarSize(countUp.GetExperienceNormalized());
        currentExperienceText?.Text = $"{countUp.GetExperience()}";
        experienceText?.Text = $"{countUp.GetExperienceToNextLevel()}";
    }

    private void HandOver()
    {
        // Hiding the parent also ends a FollowCountUp still waiting after a skip, so the hand-over
        // does not run a second time.
        Entity.Parent.SetActive(false);
        levelWindow.SetActive(true);
        Scene.Find<SkullCollectMenu>()?.HideSkullsCollectedPopUp();
        if (Store.GetInt(SaveKeys.HasRankedUp) == 1)
        {
            SetRankUpMenuActive();
        }
        else
        {
            OpenNextBonus();
        }
    }

    private void OpenNextBonus()
    {
        // An equipped pouch, saved as 1, sends the player to the bonus skull menu; without one the
        // weapon badges are switched on, which starts their check.
        if (BonusSkullManager.Pouches.Any(row => Store.GetInt(SaveKeys.Equipped(row.Pouch)) == 1))
        {
            Scene.Find<BonusSkullManager>()?.SetBonusSkullMenuActive();
        }
        else
        {
            weaponBadges?.Entity.SetActive(true);
        }
    }
}
