/*
 * Collect opens the loot box once and sets hasCollected, after which OnFrame carries the work on.
 * It waits for skullBonus, which is set from outside this class; TakeBonus then saves the bonus,
 * VisualScoreIncrease counts the label up to the new balance, and Leave schedules the change of
 * scene. When no bonus comes in time, it leaves without one. The flags bonusCollected and
 * exitingLevel keep the payment and the exit to a single run.
 */
namespace Tobin.Game;

/// <summary>Ends the reward screen: opens the loot box, counts its skulls in and decides where the campaign goes on.</summary>
public sealed class CollectBtn : Component
{
    private const int growthRate = 2;
    private const float transitionDelay = 3;

    /// <summary>A box that has yielded nothing by now is empty.</summary>
    private const float LongestWaitForLoot = 1;
    private const float PopUpTurn = 180;

    private static readonly Vector3 PopUpOffset = new(0.25f, 0, 0);

    public required Label buttonText;
    public required Image buttonImage;
    public required Animator skullAmountAnimator;
    public required StarManager starManager;
    public required Label totalSkullText;
    public UI_Skull? skullCounter;
    public int skullBonus;

    private int finalSkullTotal;
    private int newSkullTotal;
    private float secondsWaited;
    private bool bonusCollected;
    private bool exitingLevel;

    public bool hasCollected { get; private set; }

    private SoundSource collectingAudio => Entity.Require<SoundSource>();

    private LootBox lootBox => Scene.Require<LootBox>();

    public void Collect()
    {
        if (hasCollected)
        {
            return;
        }

        // Read before the box is opened, as the figure that the count starts from.
        finalSkullTotal = Store.GetInt(SaveKeys.PlayerSkullCount);
        skullCounter?.HandOver();
        lootBox.OpenLootBox();
        Entity.Require<Button>().Interactable = false;
        buttonText.Entity.Active = false;
        buttonImage.Entity.Active = false;
        skullAmountAnimator.SetBool(AnimatorNames.IsCollecting, true);
        hasCollected = true;
        if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) == 1)
        {
            App.SendOnce(EventNames.Tutorial_02_CollectedLootBox, SaveKeys.HasTutorial_02_CollectedLootBoxEventBeenSent);
        }
    }

    protected override void OnFrame()
    {
        if (!hasCollected || exitingLevel)
        {
            return;
        }

        totalSkullText.Text = $"{finalSkullTotal}";
        // Runs only after Collect, since the guard above returns until then.
        secondsWaited += Time.Delta;
        // Tested before the time limit, so a bonus found on the very frame the wait runs out is
        // still paid.
        if (skullBonus > 0 && !bonusCollected)
        {
            TakeBonus();
        }

        if (bonusCollected)
        {
            VisualScoreIncrease();
        }
        else if (secondsWaited >= LongestWaitForLoot)
        {
            Leave();
        }
    }

    private void TakeBonus()
    {
        Log($"Bonus skull value: {skullBonus}");
        collectingAudio.Play();
        var box = lootBox.Entity;
        // The bonus's value picks the colour; a value that matches none of the four passes false
        // for each.
        SkullPopup.Create(
            Scene,
            box.Position + PopUpOffset,
            box.Rotation * Rotations.Yaw(PopUpTurn),
            $"X{skullBonus}",
            isGreen: skullBonus == SkullColours.Green,
            isRed: skullBonus == SkullColours.Red,
            isPurple: skullBonus == SkullColours.Purple,
            isGold: skullBonus == SkullColours.Gold);
        // The whole bonus is saved before the counting starts, so leaving in the middle of it
        // loses no skulls.
        Store.AddInt(SaveKeys.PlayerSkullCount, skullBonus);
        newSkullTotal = Store.GetInt(SaveKeys.PlayerSkullCount);
        bonusCollected = true;
    }

    private void VisualScoreIncrease()
    {
        if (finalSkullTotal < newSkullTotal)
        {
            // Adds two a frame without overshooting: from 10 to 15 the label goes 12, 14, 15, and
            // the next frame stops the sound and leaves.
            finalSkullTotal = Math.Min(finalSkullTotal + growthRate, newSkullTotal);
            return;
        }

        collectingAudio.Stop();
        Leave();
    }

    // A delayed call, for a late bonus panel may hide the button, which would end a routine.
    private void Leave()
    {
        // Set first, so that OnFrame returns from now on and the exit is not scheduled again
        // during the delay.
        exitingLevel = true;
        Store.SetInt(SaveKeys.IsReadyToCheckInterstitialAd, 1);
        // The destination is worked out when the delay is over, from the save as it stands then.
        CallLater(nameof(Leave), transitionDelay, () => Loader.Load(App, IsNextLevelOpen() ? Loader.Scene.Armory : Loader.Scene.SelectLevelMenu));
    }

    private bool IsNextLevelOpen()
    {
        var levelReached = Store.GetInt(SaveKeys.LevelReached);
        // Every condition must hold for the Armory. With level 5 reached, having last beaten level
        // 4 passes, while a replay of level 3 leads to the level menu. One more than LevelCount
        // means that no next level is left.
        return !Shared<LevelLoader.Statics>().IsSelected(2)
            && Store.GetInt(SaveKeys.LastLevelBeat) == levelReached - 1
            && Store.GetInt(SaveKeys.ShowEarnStarsTutorial) != 1
            && levelReached != Loader.LevelCount + 1
            && !starManager.IsShortOfStars(levelReached);
    }
}
