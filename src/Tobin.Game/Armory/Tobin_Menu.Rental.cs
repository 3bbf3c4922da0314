/*
 * Rents the hero a random kit and shows the draw as a quick shuffle of outfits.
 * StartRandomizingPremiumRental locks the menu and starts RandomizeWaitStop, which redresses him
 * at an interval until StopRandomizingPremiumKit rents the real kit. The shuffled outfits are for
 * show and are not saved; RentKit alone saves one. While isRandomizingPremiumRental is set,
 * OnFrame leaves his clothes alone and OnDestroy knows that a kit is still owed.
 */
namespace Tobin.Game;

public sealed partial class Tobin_Menu
{
    /// <summary>
    /// Index of the first gun that the lesson may draw, so the order of RentalGuns matters: the
    /// first two are left out.
    /// </summary>
    private const int GunsTooWeakForTheLesson = 2;
    private const float DrawSeconds = 3;

    private static readonly ItemType[] RentalGuns =
        [ItemType.Shotgun_02, ItemType.Rifle_05, ItemType.SMG_03, ItemType.Rifle_06, ItemType.Rifle_07, ItemType.Hybrid_01, ItemType.Hybrid_02];

    private static readonly ItemType[] RentalHelmets = [ItemType.Helmet_Army, ItemType.Helmet_Riot];
    private static readonly ItemType[] RentalPads = [ItemType.Armour_ShoulderPads_04, ItemType.Armour_SpikePads];

    public float startDelay = 0.5f;
    public float interval = 0.2f;
    public SoundSource? audioSource;
    public KitsMenu? kitsMenu;

    private Entity? readyBtn;
    private bool hasShuffled;

    private bool IsRentalLesson => Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit));

    private KitsMenu Kits => kitsMenu ?? throw new InvalidOperationException("Only a hero with a kits page can rent a kit.");

    private KitsBtn? KitsButton => Kits.armory.kitsButton?.Get<KitsBtn>();

    public void StartRandomizingPremiumRental()
    {
        // A second press during the draw, or one with a kit already rented, must not start another
        // draw.
        if (isRandomizingPremiumRental || Store.GetFlag(SaveKeys.IsRentingKit))
        {
            return;
        }

        readyBtn = Scene.FindTagged(Tags.ReadyBtn);
        Kits.SetArmoryBtnsInteractable(false);
        Kits.armory.exitBtn.MakeInvisibleAndNonInteractable();
        readyBtn.SetActive(false);
        isRandomizingPremiumRental = true;
        StartRoutine(RandomizeWaitStop());
        Kits.SetTutorialArrowActive(false);
        Kits.HidePreviewKitPopUp();
        Kits.SetKitsMenuComponents(false);
        KitsButton?.Disable();
        // An empty outfit strips him of all but a pouch he is showing, until the first shuffle.
        DressKeepingPouch([]);
    }

    public void ChangeRandomKit()
    {
        if (hasShuffled)
        {
            audioSource?.Play();
        }

        hasShuffled = true;
        DressKeepingPouch(DrawKit(App.CosmeticDice, isLesson: false));
    }

    public void StopRandomizingPremiumKit()
    {
        // The shuffle stops first, or a late one would dress him over the rented kit.
        CancelCalls(nameof(ChangeRandomKit));
        audioSource?.Stop();
        // Cleared before the kit is rented, so that OnDestroy does not rent a second one.
        isRandomizingPremiumRental = false;
        readyBtn.SetActive(true);
        GenerateRandomPremiumKit();
    }

    public void GenerateRandomPremiumKit()
    {
        Dress(RentKit());
        Kits.armory.exitBtn.CheckIfExitBtnIsHidden();
        KitsButton?.SetRentalAlertImageActive(true);
        StartRoutine(Kits.EnableItemWaitExitMenu(ItemMenu.AcknowledgementSeconds));
        if (IsRentalLesson)
        {
            App.SendOnce(EventNames.Tutorial_05_RandomPremiumKitGenerated, SaveKeys.HasTutorial_05_RandomPremiumKitGeneratedCustomEventBeenSent);
        }
    }

    // The kit has been paid for, even if the game is closed in the middle of the draw.
    protected override void OnDestroy()
    {
        if (isRandomizingPremiumRental)
        {
            RentKit();
        }
    }

    private static ItemType[] DrawKit(Dice dice, bool isLesson)
    {
        // The upper bound is exclusive, so outside the lesson this is 0 or 1: a backpack in half
        // the draws.
        var hasBackpack = isLesson || dice.Range(0, 2) == 1;
        // A lesson draws a gun from indexes 2 to 6, SMG_03 to Hybrid_02; other draws start at 0.
        ItemType[] kit = [RentalGuns[dice.Range(isLesson ? GunsTooWeakForTheLesson : 0, RentalGuns.Length)], dice.Pick(RentalHelmets), dice.Pick(RentalPads)];
        return hasBackpack ? [.. kit, ItemType.Backpack_XLarge] : kit;
    }

    private ItemType[] RentKit()
    {
        // From here on OnFrame dresses him from the rental keys.
        Store.SetFlag(SaveKeys.IsRentingKit);
        var kit = DrawKit(Dice, IsRentalLesson);
        Kits.EquipRentalItem(kit);
        return kit;
    }

    private void DressKeepingPouch(ItemType[] outfit) => Dress([.. outfit, .. Item.InGroup(ItemGroup.Pouch).Where(IsShowing)]);

    private IEnumerable<Wait> RandomizeWaitStop()
    {
        // With the default delay and interval the shuffles fall at 0.5, 0.7 and so on up to 2.9
        // seconds, about thirteen in all.
        CallRepeating(nameof(ChangeRandomKit), startDelay, interval, ChangeRandomKit);
        yield return Wait.RealSeconds(DrawSeconds);
        StopRandomizingPremiumKit();
    }
}
