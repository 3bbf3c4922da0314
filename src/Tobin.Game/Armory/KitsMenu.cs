/*
 * Runs the kits page from opening to closing. OnEnable sets kitsMenuOpen, clears the last preview
 * and works out each card's lock and markers; PreviewKit then sets ShownKit, which the purchase
 * and equip clicks act on. Exit clears kitsMenuOpen at once but leaves the page up for the length
 * of the click sound, whereas CloseAtOnce hides it immediately.
 */
namespace Tobin.Game;

/// <summary>The kits page: tries a kit on the hero, sells it in one click and puts it on.</summary>
public sealed partial class KitsMenu : Component
{
    public required UI_Armory armory;
    public required Tobin_Menu hero;
    public required IReadOnlyList<KitCard> cards;
    public required KitPreview preview;

    /// <summary>The page's panel with everything on it, which makes way for an acknowledgement.</summary>
    public required Entity kitBackground;

    /// <summary>Shown while the hero wears a kit that is only being tried on.</summary>
    public required Entity kitPreviewAlertIcon;

    public Entity? tutorialArrow;
    public Entity? freeRentalButton;
    public List<Entity> tutorialElements = [];

    public bool kitsMenuOpen;

    private bool isAcknowledging;

    public ItemType? ShownKit { get; private set; }

    private Wardrobe Wardrobe => new(App);

    public void PreviewKit(ItemType kit)
    {
        if (!kitsMenuOpen || hero.isRandomizingPremiumRental)
        {
            return;
        }

        ShownKit = kit;
        hero.PreviewKit(kit);
        var isOwned = Wardrobe.Owns(kit);
        preview.panel.Active = true;
        preview.describe(kit);
        // Warns only when the kit is not owned but at least one of its pieces is, since those
        // pieces add nothing to the value or price.
        preview.ownedItemsAlert.Active = !isOwned && Kit.Items(kit).Any(Wardrobe.Owns);
        preview.valueText.Text = isOwned ? "" : $"VALUE: {Kit.Value(kit, Wardrobe)}";
        preview.itemsText.Text = Kit.ItemList(kit, Wardrobe);
        // Three quarters of the value of the missing pieces: 1000 skulls of them cost 750. Halves
        // go to the even number, so a value of 6 gives 4.5 and a price of 4. An owned kit has its
        // price label hidden just below.
        preview.price.CountTo(Kit.Price(kit, Wardrobe));
        UpdateButtonsDisplayed(kit);
    }

    public void Exit()
    {
        kitsMenuOpen = false;
        // Runs on the Armory, so that the wait does not hang on this page's own entity staying
        // active.
        armory.StartRoutine(WaitAndExit());
        hero.isPreviewingKit = false;
        armory.exitBtn.CheckIfExitBtnIsHidden();
        SetKitsAlertIcon();
    }

    public void CloseAtOnce()
    {
        kitsMenuOpen = false;
        hero.isPreviewingKit = false;
        Entity.Active = false;
    }

    public void SetTutorialArrowActive(bool isActive) => tutorialArrow.SetActive(isActive);

    /// <summary>Locks the four categories, or gives them back unless a rented kit or a tutorial keeps them locked.</summary>
    public void SetArmoryBtnsInteractable(bool areInteractable)
    {
        foreach (var category in armory.categoryButtons)
        {
            // Unlocking is a request: a category stays locked while a kit is rented or the
            // tutorial manager holds its button, so those states must be cleared before calling
            // this.
            category.Button.Interactable = areInteractable && !Store.GetFlag(SaveKeys.IsRentingKit) && !armory.tutorialManager.Locks(category.Button);
        }
    }

    public void SetKitsMenuComponents(bool areShown) => kitBackground.Active = areShown;

    public void HidePreviewKitPopUp()
    {
        // With no shown kit, the purchase and equip clicks have nothing to act on and do nothing.
        ShownKit = null;
        preview.panel.Active = false;
        kitPreviewAlertIcon.Active = false;
    }

    /// <summary>
    /// There is no yield here, so the sound plays as soon as this is called; only the returned
    /// acknowledgement waits to be run as a routine.
    /// </summary>
    public IEnumerable<Wait> EnableItemWaitExitMenu(float delay)
    {
        if (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit)) || Store.GetFlag(SaveKeys.IsRentingKit))
        {
            armory.equipAudio.Play();
        }

        return Acknowledge(armory.checkMarkImage, delay);
    }

    protected override void OnCreate() => UpdatePremiumRentalVideoCountRemaining();

    protected override void OnEnable()
    {
        kitsMenuOpen = true;
        isAcknowledging = false;
        SetKitsMenuComponents(true);
        HidePreviewKitPopUp();
        SetKitsAlertIcon();
        var isLesson = Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.RentedKit));
        foreach (var card in cards)
        {
            card.RankRequiredText.Active = armory.levelWindow.GetRank() < Item.Rank(card.Kit);
            // The lesson locks every card whatever the rank, while the rank text appears only on
            // cards that are above it. A locked card also stops taking touches, so it cannot be
            // previewed by tapping.
            card.LockedImage.Active = isLesson || card.RankRequiredText.Active;
            card.Button.Entity.Require<Image>().TakesTouches = !card.LockedImage.Active;
            card.OwnedIcon.Active = Wardrobe.Owns(card.Kit);
        }

        SetTutorialArrowActive(isLesson);
        freeRentalButton.SetActive(isLesson);
        tutorialElements.SetActive(!isLesson);
        if (isLesson)
        {
            App.SendOnce(EventNames.Tutorial_05_KitsMenuDisplayed, SaveKeys.HasTutorial_05_KitsMenyDisplayedCustomEventBeenSent);
        }
    }

    private void SetKitsAlertIcon()
    {
        kitPreviewAlertIcon.Active = false;
        armory.kitsButton?.Get<KitsBtn>()?.SetKitsAlertIcon();
        foreach (var card in cards)
        {
            card.WornIcon.Active = Wardrobe.Wears(card.Kit);
        }
    }

    private IEnumerable<Wait> WaitAndExit()
    {
        yield return Wait.Seconds(armory.clickAudio.Length);
        // Reads the flag instead of plainly hiding the page: if CloseAtOnce and a new opening came
        // during the wait, OnEnable has set it again and the page stays.
        Entity.Active = kitsMenuOpen;
    }
}
