namespace Tobin.Game;

/// <summary>The ring round the crosshair that fills while the aim rests on a special target.</summary>
public sealed class LockOnTimer : Component
{
    public float maxTime = 0.5f;
    public bool isFull;
    public float timeLeft;

    private Image? lockOnImage;
    private bool lockOnHasBegun;

    /// <summary>The target that the ring is filling for.</summary>
    public ObjectLockOn? Target { get; internal set; }

    public bool GetIsFull() => isFull;

    public void SetLockOnHasBegun(bool hasBegun) => lockOnHasBegun = hasBegun;

    public void ResetTimeLeft()
    {
        timeLeft = 0f;
        lockOnImage?.Fill = 0f;
        lockOnHasBegun = false;
        isFull = false;
        Target = null;
    }

    protected override void OnStart()
    {
        lockOnImage = Entity.Get<Image>();
        ResetTimeLeft();
    }

    protected override void OnFrame()
    {
        if (!lockOnHasBegun)
        {
            return;
        }

        isFull = timeLeft >= maxTime;
        if (!isFull)
        {
            timeLeft += Time.Delta;
            lockOnImage?.Fill = timeLeft / maxTime;
        }
    }
}
