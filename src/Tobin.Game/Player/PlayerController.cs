/*
 * Turns input into the hero's motion in two beats. Each frame works out vertical speed, ground
 * contact, aiming and the wanted walking speed and direction; each physics step then hands the
 * stored result to the CharacterMover, so the fields between them carry the state from one to the
 * other. Frames keep reading input while he may not walk, but the physics step then moves him
 * neither sideways nor down. Aiming also swaps camera, crosshair and look sensitivity.
 */
namespace Tobin.Game;

/// <summary>Walks the hero, lets him fall, and takes him in and out of the aiming view.</summary>
public sealed partial class PlayerController : Component
{
    private const float TerminalVelocity = 53f;
    private const float GroundedFallSpeed = -2f;
    private const float SpeedTolerance = 0.1f;
    private const float AimSensitivityShare = 0.5f;
    private const float StillInputSquared = 1e-10f;

    // He pushes what he walks into, but not what he steps down onto.
    private const float SteepestPushDown = -0.3f;

    public float MoveSpeed = 2f;
    public float SpeedChangeRate = 10f;
    public float Gravity = -15f;
    public bool Grounded = true;
    /// <summary>
    /// Subtracted from the height, so the negative value lifts the probe: its centre is 0.14 above
    /// the hero's position, and with a radius of 0.28 it reaches 0.14 below it.
    /// </summary>
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers = LayerMask.Of(Layers.Default, Layers.Boundary, Layers.Enemy);
    public float pushPower = 2f;
    public float animationSmoothTime = 0.1f;
    public bool isAbleToMove = true;
    public Entity? aimVirtualCamera;
    public Image? crosshair;

    private Entity? mainCamera;
    private Animator? animator;
    private TouchMove? touchMove;
    /// <summary>
    /// Keeps the last direction asked for after input stops, so he slows down along it.
    /// </summary>
    private Vector3 targetDirection = Vector3.UnitZ;
    private Vector2 animationBlend;
    private Vector2 animationBlendVelocity;
    private float speed;
    private float verticalVelocity;
    private float fallTimer;
    /// <summary>
    /// The whole sensitivity, kept apart from the halved one in TouchMove so that leaving the aim
    /// can restore it.
    /// </summary>
    private float normalSensitivity;

    public bool isAiming { get; private set; }

    private PlayerInputs Inputs => field ??= Entity.Require<PlayerInputs>();

    private CharacterMover Mover => field ??= Entity.Require<CharacterMover>();

    public bool GetIsAbleToMove() => isAbleToMove;

    public void SetIsAbleToMove(bool isAble) => isAbleToMove = isAble;

    public bool GetIsAiming() => isAiming;

    /// <summary>Looks at this speed from now on, halved while he aims, and at the whole of it once he stops.</summary>
    public void SetLookSensitivity(float sensitivity)
    {
        normalSensitivity = sensitivity;
        touchMove?.SetSensitivityModifier(isAiming ? sensitivity * AimSensitivityShare : sensitivity);
    }

    protected override void OnStart()
    {
        mainCamera = Scene.FindTagged(Tags.MainCamera);
        animator = Entity.Get<Animator>();
        touchMove = Scene.Find<TouchMove>();
        PrepareSuperSpeed();
    }

    protected override void OnFrame()
    {
        if (isAbleToMove)
        {
            // Runs before the ground check, so gravity works with the contact found on the
            // previous frame.
            ApplyGravity();
            Grounded = Physics.CheckSphere(Entity.Position - Vector3.UnitY * GroundedOffset, GroundedRadius, GroundLayers);
            if (Inputs.aim)
            {
                ToggleAim();
            }
        }

        UpdateSuperSpeed();
        ReadInput();
    }

    protected override void OnPhysicsStep()
    {
        var walks = isAbleToMove && Scene.AllowsWalking();
        if (walks)
        {
            Mover.Move((targetDirection * speed + Vector3.UnitY * verticalVelocity) * Time.Delta);
        }

        animator?.SetFloat(AnimatorNames.InputX, walks ? animationBlend.X : 0f);
        animator?.SetFloat(AnimatorNames.InputY, walks ? animationBlend.Y : 0f);
    }

    protected override void OnMoverHit(MoverHit hit)
    {
        // Kinematic bodies are left alone. A hit moving along (0.8, -0.6, 0) is too steep and
        // pushes nothing.
        if (hit.Collider.Body is { IsKinematic: false } body && hit.MoveDirection.Y >= SteepestPushDown)
        {
            // Replaces the body's velocity instead of adding to it, so repeated hits do not build
            // up speed.
            body.Velocity = hit.MoveDirection with { Y = 0f } * pushPower;
        }
    }

    private void ReadInput()
    {
        var move = Inputs.move;
        var isMoving = move.LengthSquared() >= StillInputSquared;
        var targetSpeed = isMoving ? MoveSpeed : 0f;
        var strength = Inputs.analogMovement ? move.Length() : 1f;

        // Building on the speed asked for, not the speed achieved, keeps him from sticking to a wall that he brushes.
        var share = Math.Clamp(Time.Delta * SpeedChangeRate, 0f, 1f);
        // With a full input and a frame of 0.02 s the share is 0.2, so from rest towards 2 he goes
        // 0.4, then 0.72. Within 0.1 of the target he snaps to it, which ends the approach. The
        // clamp above keeps a long frame from overshooting.
        speed = MathF.Abs(speed - targetSpeed) <= SpeedTolerance ? targetSpeed : MathF.Round(float.Lerp(speed, targetSpeed * strength, share), 3);
        if (isMoving)
        {
            var view = (mainCamera ?? Entity).Forward;
            (var x, var z) = MathF.SinCos(MathF.Atan2(move.X, move.Y) + MathF.Atan2(view.X, view.Z));
            targetDirection = new Vector3(x, 0f, z);
        }

        animationBlend = Maths.Damp(animationBlend, move, ref animationBlendVelocity, animationSmoothTime, Time.Delta);
    }

    private void ApplyGravity()
    {
        if (Grounded)
        {
            animator?.SetBool(AnimatorNames.IsJumping, false);
            // A small downward speed holds him to the ground instead of letting the fall speed
            // pile up while he stands.
            verticalVelocity = verticalVelocity < 0f ? GroundedFallSpeed : verticalVelocity;
        }
        else if (fallTimer >= 0f)
        {
            fallTimer -= Time.Delta;
        }
        else
        {
            animator?.SetBool(AnimatorNames.IsJumping, true);
        }

        verticalVelocity = MathF.Max(verticalVelocity + Gravity * Time.Delta, -TerminalVelocity);
    }

    private void ToggleAim()
    {
        // Clears the request, or the aim would flip again on the next frame.
        Inputs.aim = false;
        isAiming = !isAiming;
        aimVirtualCamera?.Active = isAiming;
        crosshair?.Sprite = App.Resources.Get<Sprite>(isAiming ? ResourceNames.AimCrosshair : ResourceNames.Crosshair);
        if (touchMove is null)
        {
            return;
        }

        if (isAiming)
        {
            // Must be read before SetLookSensitivity halves it: 1 is stored, 0.5 applies while
            // aiming, and 1 comes back afterwards.
            normalSensitivity = touchMove.sensitivityModifier;
        }

        SetLookSensitivity(normalSensitivity);
    }
}
