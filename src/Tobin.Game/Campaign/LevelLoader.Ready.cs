/*
 * Handles the ready button: it reports the click to whichever tutorial stages are running, then
 * looks for the level flagged in Statics. That level goes on to its dialogue through Dialogue_Lv,
 * which also clears the flag. Some levels turn away a player with a short-range gun equipped, and
 * the weapons menu opens instead.
 */
namespace Tobin.Game;

public sealed partial class LevelLoader
{
    private static readonly ItemType[] ShortRangeGuns = [ItemType.Flamethrower, ItemType.Shotgun_01, ItemType.Shotgun_02];

    public TutorialManager? TutorialManager;
    public LongRangeWeaponNeededMenu? longRangeWeaponNeededMenu;
    public WeaponsArmory? weaponsArmory;
    public CategoryButton? armourArmory;
    public CategoryButton? storageArmory;
    public CategoryButton? skillsArmory;

    public static bool IsLongRange(int level) => level is 4 or 8 or 12 or 19 or 21 or 23;

    /// <summary>The Armory's ready button.</summary>
    public void Ready()
    {
        ReportReadyClick(TutorialStage.Pistol);
        if (IsStageRunning(TutorialStage.Knockback))
        {
            EndFourthStage();
        }

        // Has to follow EndFourthStage, which may just have started the RentedKit stage; the same
        // click then counts for that stage too.
        ReportReadyClick(TutorialStage.RentedKit);
        for (var level = 1; level <= Loader.LevelCount; level++)
        {
            if (!Shared<Statics>().IsSelected(level))
            {
                continue;
            }

            // One equipped short-range gun is enough for a refusal. The level's flag stays set, so
            // the player can change guns and press ready again.
            if (IsLongRange(level) && ShortRangeGuns.Any(gun => Store.GetInt(SaveKeys.Equipped(gun)) == 1))
            {
                RefuseShortRangeGun();
            }
            else
            {
                Dialogue_Lv(level);
            }
        }
    }

    private void ReportReadyClick(int stage)
    {
        if (IsStageRunning(stage))
        {
            App.SendOnce(EventNames.Tutorial_ClickedReadyBtn(stage), SaveKeys.HasTutorial_ClickedReadyBtnCustomEventBeenSent(stage));
        }
    }

    private void EndFourthStage()
    {
        TutorialManager?.EndTutorial(TutorialStage.Knockback);
        App.SendOnce(EventNames.Tutorial_04_Ended, SaveKeys.HasTutorial_04_EndedCustomEventBeenSent);
        // Tutorial_5Activated is set along with the stage and not cleared here, so ending the
        // fourth stage again does not restart RentedKit.
        if (Store.GetInt(SaveKeys.Tutorial_5Activated) == 0)
        {
            Store.SetInt(SaveKeys.TutorialActive(TutorialStage.RentedKit), 1);
            Store.SetInt(SaveKeys.Tutorial_5Activated, 1);
            App.Analytics.Send(EventNames.Start_Tutorial(TutorialStage.RentedKit));
        }
    }

    private void RefuseShortRangeGun()
    {
        longRangeWeaponNeededMenu?.Entity.SetActive(true);
        weaponsArmory?.EnableWeaponsMenu();
        armourArmory?.Entity.SetActive(false);
        storageArmory?.Entity.SetActive(false);
        skillsArmory?.Entity.SetActive(false);
        this.PlaySound(SoundNames.Error);
    }
}
