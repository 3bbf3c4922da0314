/*
 * Takes back the tutorial's rented kit by clearing its saved flags and ending the RentedKit stage,
 * then closes the dialog once its sound has played. The tutorial manager is looked up in OnStart
 * if none was assigned, and its absence is tolerated. Outside the Armory scene, the kits button
 * and category buttons are left alone.
 */
namespace Tobin.Game;

/// <summary>The dialog in which the first rented kit is handed back, which ends the last tutorial.</summary>
public sealed class PremiumRentalReturnMenu : Component
{
    public required SoundSource audioSource;
    public TutorialManager? tutorialManager;
    public Entity? rentalAlertImage;
    public Entity? kitsBtn;

    public void ReturnRentalKit()
    {
        App.SendOnce(EventNames.Tutorial_05_PremiumRentalReturned, SaveKeys.HasTutorial_05_PremiumKitReturnedCustomEventBeenSent);
        audioSource.Play();
        // Lets KitsBtn stay visible at its next start, now that the lesson no longer keeps it
        // there.
        Store.SetFlag(SaveKeys.IsKitsIntroduced);
        Store.SetFlag(SaveKeys.TimeToReturnTutorialPremiumRental, false);
        rentalAlertImage.SetActive(false);
        tutorialManager?.EndTutorial(TutorialStage.RentedKit);
        tutorialManager?.SetTutorial_05_ButtonsInteractable(true);
        // Must be false before SetArmoryBtnsInteractable below, which keeps the categories locked
        // for as long as a kit is rented.
        Store.SetFlag(SaveKeys.IsRentingKit, false);
        foreach (var item in Item.Rentals)
        {
            Store.SetFlag(SaveKeys.RentalEquipped(item), false);
        }

        if (Scene.Name == nameof(Loader.Scene.Armory))
        {
            kitsBtn.SetActive(true);
            Scene.Find<UI_Armory>()?.kitsMenu?.SetArmoryBtnsInteractable(true);
        }

        Exit();
    }

    public void Exit() => StartRoutine(WaitAndExit(audioSource.Length));

    protected override void OnStart() => tutorialManager ??= Scene.Find<TutorialManager>();

    private IEnumerable<Wait> WaitAndExit(float clipLength)
    {
        yield return Wait.Seconds(clipLength);
        Entity.Active = false;
    }
}
