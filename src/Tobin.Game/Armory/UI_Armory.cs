namespace Tobin.Game;

/// <summary>The Armory's main screen, which makes way for a category, and the fittings that all its menus share.</summary>
public sealed class UI_Armory : Component
{
    public required ExitBtn exitBtn;
    public required ArmoryCamera armoryCam;
    public required ArmoryItemManager armoryItemManager;
    public required InsufficientFundsMenu insufficientFundsMenu;
    public required PricePopUp purchasePrice_PopUp;
    public required Entity checkMarkImage;
    public required Entity skullConfirmedImage;
    public required Animator menuAnimator;
    public required SoundSource clickAudio;
    public required SoundSource purchaseAudio;
    public required SoundSource equipAudio;
    public required LevelWindow levelWindow;
    public required TutorialManager tutorialManager;

    public List<CategoryButton> categoryButtons = [];

    /// <summary>The settings, info and photo-sharing buttons.</summary>
    public List<Entity> sideButtons = [];
    public Entity? readyButton;
    public Entity? grenadeMenu;
    public Entity? invincibilityMenu;

    /// <summary>The card that takes the super-speed offer's place once the timer has refilled the cup.</summary>
    public Entity? superSpeedReadyCard;
    public Entity? kitsButton;
    public KitsMenu? kitsMenu;

    /// <summary>The category that is open, if one is. It belongs to the scene, so no visit inherits it from the last.</summary>
    public ItemMenu? OpenMenu { get; set; }

    /// <summary>True while a category waits for a click to die away before it opens or closes.</summary>
    public bool IsSwitching { get; set; }

    public void HideOffers()
    {
        grenadeMenu.SetActive(false);
        invincibilityMenu.SetActive(false);
        kitsButton.SetActive(false);
    }

    public void ShowIntroducedOffers()
    {
        grenadeMenu.SetActive(Store.GetFlag(SaveKeys.GrenadeIntroduced));
        invincibilityMenu.SetActive(Store.GetFlag(SaveKeys.SkillIntroduced) && superSpeedReadyCard is not { Active: true });
        kitsButton.SetActive(Store.GetFlag(SaveKeys.IsKitsIntroduced) && !Store.GetFlag(SaveKeys.IsRentingKit));
    }

    public void SetButtonsActive(bool areActive)
    {
        sideButtons.SetActive(areActive);
        readyButton.SetActive(areActive && !tutorialManager.IsGoalOutstanding);
        foreach (var category in categoryButtons)
        {
            category.Entity.Active = areActive;
        }
    }
}
