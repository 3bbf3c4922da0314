namespace Tobin.Game;

/// <summary>What the player is asking the hero to do; each request is cleared by the component that acts on it.</summary>
public sealed class PlayerInputs : Component
{
    public Vector2 move;
    public Vector2 look;
    public bool aim;
    public bool reload;
    public bool grenade;
    public bool skill;
    public bool analogMovement;
    public bool cursorLocked = true;
    public bool cursorInputForLook = true;

    public void MoveInput(Vector2 direction) => move = direction;

    public void LookInput(Vector2 delta) => look = delta;

    public void AimInput(bool isPressed) => aim = isPressed;

    public void ReloadInput(bool isPressed) => reload = isPressed;

    public void GrenadeInput(bool isPressed) => grenade = isPressed;

    public void SkillInput(bool isPressed) => skill = isPressed;

    public void SetCursorState(bool isLocked) => App.Input.CursorLocked = isLocked;

    protected override void OnStart()
    {
        App.Input.Moved += OnMove;
        App.Input.Looked += OnLook;
        SetCursorState(cursorLocked);

        // The keys may already be down when the level opens.
        OnMove(App.Input.MoveAxis);
    }

    protected override void OnFocusChanged(bool hasFocus) => SetCursorState(cursorLocked);

    protected override void OnDestroy()
    {
        App.Input.Moved -= OnMove;
        App.Input.Looked -= OnLook;
    }

    private void OnMove(Vector2 direction) => MoveInput(direction);

    private void OnLook(Vector2 delta)
    {
        if (cursorInputForLook)
        {
            LookInput(delta);
        }
    }
}
