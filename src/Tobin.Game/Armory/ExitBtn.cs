namespace Tobin.Game;

/// <summary>The one way back: out of the skull window, a confirm step, a category, the Armory or the level select.</summary>
public sealed class ExitBtn : Component
{
    public required SoundSource audioSource;

    /// <summary>The main screen that it returns to; none in the level select.</summary>
    public UI_Armory? armory;

    public bool isHidden;

    public void Exit()
    {
        if (Scene.Name == Loader.Scene.SelectLevelMenu.Name())
        {
            StartRoutine(Leave(Loader.Scene.StartMenu));
            StartMenu.SetHasSeenOpeningTitle(App, true);
        }
        else if (Shared<PurchaseSkulls.Statics>().isPurchaseSkullMenuOpen)
        {
            Scene.Find<PurchaseSkulls>()?.ClosePurchaseMenu();
            if (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Pistol)) || Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Knockback)))
            {
                SetHidden(armory?.OpenMenu is not null);
            }
        }
        else if (armory?.OpenMenu is { confirmPurchaseMenuOpen: true } confirming)
        {
            confirming.ExitConfirmPurchaseWindow();
        }
        else if (armory?.OpenMenu is { } menu)
        {
            Back(menu);
        }
        else if (armory is not { IsSwitching: true })
        {
            StartRoutine(Leave(Loader.Scene.SelectLevelMenu));
        }
    }

    /// <summary>Closes the category, if it is the one that is open.</summary>
    public void Back(ItemMenu menu)
    {
        if (armory?.OpenMenu != menu)
        {
            return;
        }

        menu.OnLeaving();
        armory.OpenMenu = null;
        armory.IsSwitching = true;

        // The screen runs the wait, because a dialog may put this button away meanwhile.
        armory.StartRoutine(WaitAndClose(armory, menu));
        armory.ShowIntroducedOffers();
    }

    public void MakeInvisibleAndNonInteractable() => SetHidden(true);

    public void MakeVisibleAndInteractable() => SetHidden(false);

    public void CheckIfExitBtnIsHidden()
    {
        if (isHidden)
        {
            MakeVisibleAndInteractable();
        }
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        Entity.Require<Button>().Interactable = !hidden;
        (Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>()).Opacity = hidden ? 0 : 1;
    }

    private IEnumerable<Wait> WaitAndClose(UI_Armory screen, ItemMenu menu)
    {
        yield return Wait.Seconds(audioSource.Length);
        screen.armoryItemManager.DisableAllPFItems();
        menu.Entity.Active = false;
        screen.SetButtonsActive(true);
        screen.armoryCam.ResetCameraPos();
        screen.IsSwitching = false;
        CheckIfExitBtnIsHidden();
    }

    private IEnumerable<Wait> Leave(Loader.Scene scene)
    {
        yield return Wait.Seconds(audioSource.Length);
        Loader.Load(App, scene);
    }
}
