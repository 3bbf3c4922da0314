namespace Tobin.Game;

/// <summary>The left thumb's joystick, whose stick moves to wherever the finger goes down.</summary>
public sealed class MoveVirtualTouchZone : PointerTarget
{
    public required UiRect containerRect;
    public required UiRect joystickRect;
    public required UiRect handleRect;
    public Action<Vector2>? touchZoneOutputEvent;
    public float joystickRange = 50f;
    public float magnitudeMultiplier = 1f;
    public bool invertXOutputValue;
    public bool invertYOutputValue;

    private PlayerController? playerController;
    private Vector2 pointerDownPosition;
    private Vector2 joystickStartPosition;
    private bool isHeld;

    private bool IsAbleToMove => playerController is { isAbleToMove: true };

    public override void OnPointerDown(PointerEvent e)
    {
        // The press is remembered even when it shows no stick, so a thumb put down during the countdown steers true.
        isHeld = true;
        pointerDownPosition = containerRect.ScreenToLocal(e.Position);
        if (IsAbleToMove && Scene.AllowsWalking())
        {
            joystickRect.Entity.Active = true;
            joystickRect.ScreenPosition = e.Position;
        }
    }

    public override void OnPointerDrag(PointerEvent e)
    {
        var direction = containerRect.ScreenToLocal(e.Position) - pointerDownPosition;
        if (direction.LengthSquared() > 1f)
        {
            direction = Vector2.Normalize(direction);
        }

        var inversion = new Vector2(invertXOutputValue ? -1f : 1f, invertYOutputValue ? -1f : 1f);
        touchZoneOutputEvent?.Invoke(direction * inversion * magnitudeMultiplier);
        handleRect.Position = direction * joystickRange;
    }

    public override void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnStart()
    {
        playerController = Scene.Find<PlayerController>();
        joystickStartPosition = joystickRect.Position;
    }

    protected override void OnFrame() => joystickRect.Entity.Active = IsAbleToMove;

    // Pausing hides the zone, and a hidden zone never hears the finger lift.
    protected override void OnDisable()
    {
        if (isHeld)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        isHeld = false;
        pointerDownPosition = Vector2.Zero;
        touchZoneOutputEvent?.Invoke(Vector2.Zero);
        joystickRect.Position = joystickStartPosition;
        handleRect.Position = Vector2.Zero;
    }
}
