namespace Tobin.Game;

/// <summary>The offer of a full refill of super speed.</summary>
public sealed class SuperSpeedMenu : BoostOffer
{
    private const float AdButtonDelay = 2;

    public required Entity skillMenuDisableImage;
    public required SuperSpeed superSpeed;
    public Button? skillAdButton;

    public void PurchaseSkill()
    {
        if (TryPayFor(ItemType.SuperSpeed))
        {
            superSpeed.RechargeSuperSpeed();
            App.Analytics.Send(EventNames.PurchasedBoost);
        }
    }

    public void SkillAddButtonReward() => superSpeed.RechargeSuperSpeed();

    public void ShowFullDisplay() => skillMenuDisableImage.Active = true;

    // At every showing, since the timer may have filled the cup while the offer was hidden.
    protected override void OnEnable()
    {
        if (IsInArmory && Store.GetFlag(SaveKeys.SuperSpeedIsFullyCharged))
        {
            ShowFullDisplay();
        }
    }

    protected override void OnStart()
    {
        if (IsWithheld(SaveKeys.SkillIntroduced))
        {
            Disable();
        }
        else if (skillAdButton is not null)
        {
            StartRoutine(MakeNonInteractableWaitMakeInteractable(skillAdButton, AdButtonDelay));
        }
    }

    // Hiding the offer ends its routines, which must not leave the button locked for good.
    protected override void OnDisable()
    {
        base.OnDisable();
        skillAdButton?.Interactable = true;
    }

    private static IEnumerable<Wait> MakeNonInteractableWaitMakeInteractable(Button button, float seconds)
    {
        button.Interactable = false;
        yield return Wait.RealSeconds(seconds);
        button.Interactable = true;
    }
}
