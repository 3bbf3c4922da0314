namespace Tobin.Game;

/// <summary>Marks a special target: the aim must rest on it until the ring has filled before a shot is taken.</summary>
public sealed class ObjectLockOn : Component
{
    /// <summary>The ring to fill; the scene's own when none is given.</summary>
    public LockOnTimer? lockOnTimer;
    public bool isLockedOn;
    public bool thisInstanceActive;
    public bool isLockOnComplete;

    // An aim that only passes over the target on its way to something else starts a lock that ends a frame later; the pause
    // button goes only once the ring has run this long, so that it does not blink out as the aim sweeps by.
    private const float ButtonGoesAfter = 0.1f;

    private bool hasLockOnTimerBegun;
    private bool isPauseButtonHidden;

    // Remembered, because slow motion may have switched the menu off by the time its button is given back.
    private PauseMenu? pauseMenu;

    public bool GetIsLockedOn() => isLockedOn;

    public bool GetIsLockOnComplete() => isLockOnComplete;

    public bool GetIsThisInstanceActive() => thisInstanceActive;

    public void SetThisInstanceActive(bool isActive) => thisInstanceActive = isActive;

    public void SetIsLockOnComplete(bool isComplete) => isLockOnComplete = isComplete;

    public void Reset()
    {
        if (!Shared<PauseMenu.Statics>().gameIsPaused)
        {
            Time.Scale = 1f;
        }

        Release();
    }

    /// <summary>A gun has found this target in its line of fire; true when it may shoot.</summary>
    internal bool Aim()
    {
        thisInstanceActive |= !isLockedOn;
        return isLockOnComplete;
    }

    protected override void OnFrame()
    {
        if (!thisInstanceActive)
        {
            isLockOnComplete = false;
        }
        else if (!Shared<WeaponSystem.Statics>().isLockedOn)
        {
            Cancel();
        }
        else if (!isLockedOn)
        {
            Begin();
        }
        else if (lockOnTimer is { isFull: true })
        {
            isLockOnComplete = true;
            Reset();
        }
        else if (!hasLockOnTimerBegun)
        {
            lockOnTimer?.SetLockOnHasBegun(true);
            hasLockOnTimerBegun = true;
        }
        else if (!isPauseButtonHidden && lockOnTimer is { timeLeft: >= ButtonGoesAfter })
        {
            HidePauseButton();
        }
    }

    // A target that goes away in mid-lock must not leave the ring full and the pause button hidden.
    protected override void OnDisable()
    {
        isLockOnComplete = false;
        Release();
    }

    private void Begin()
    {
        lockOnTimer ??= Scene.Find<LockOnTimer>();

        // One ring serves every target, so the newest lock takes it over.
        lockOnTimer?.Target?.Cancel();
        lockOnTimer?.Target = this;
        Log("Locked on!");
        isLockedOn = true;
        if (lockOnTimer is null)
        {
            HidePauseButton();
        }
    }

    private void HidePauseButton()
    {
        pauseMenu ??= Scene.Find<PauseMenu>();
        pauseMenu?.SetInvisibleAndNonInteractable(true);
        isPauseButtonHidden = true;
    }

    private void Cancel()
    {
        if (isLockedOn)
        {
            Log("Lock on cancelled");
            Reset();
        }
    }

    private void Release()
    {
        if (isLockedOn)
        {
            lockOnTimer?.ResetTimeLeft();
        }

        if (isPauseButtonHidden)
        {
            pauseMenu?.SetInvisibleAndNonInteractable(false);
        }

        isPauseButtonHidden = false;
        isLockedOn = false;
        hasLockOnTimerBegun = false;
        thisInstanceActive = false;
    }
}
