namespace Tobin.Game;

/// <summary>Turns the hero and tilts his camera, from a drag on the right half of the screen or from the mouse.</summary>
public sealed class TouchMove : Component
{
    /// <summary>How far up or down the view can tilt, in degrees.</summary>
    public const float PitchLimit = 35f;

    /// <summary>The mouse axis moves this much for each pixel.</summary>
    public const float MouseAxisPerPixel = 0.1f;

    private const int TOUCH_LIMIT_COUNT = 15;
    private const float TopTouchSpeed = 0.2f;

    // A drag turns by the square root of its speed, and by half as much while the touch is new, so that a tap does not jolt the view.
    private const float TouchSpeedScale = 100f;
    private const float NewTouchShare = 0.5f;

    public required Entity Tobin;
    public required Entity CameraPole;

    /// <summary>Degrees for each unit of the mouse axis.</summary>
    public float speed = 10f;

    /// <summary>The share of the way to its target that a dragged view moves each frame; the mouse has no easing.</summary>
    public float weight = 0.1f;
    public float touchMoveMultiplier = 1f;
    public float sensitivityModifier = 1f;
    public bool invertXAxis;
    public bool invertYAxis;

    private int isFirstPartOfTouch = TOUCH_LIMIT_COUNT;
    private float targetYaw;
    private float targetPitch;

    public bool touchControls => App.Input.TouchMode;

    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    public void SetSensitivityModifier(float modifier) => sensitivityModifier = modifier;

    public float GetSensitivityModifier() => sensitivityModifier;

    /// <summary>A quarter turn from the way the hero was placed, for checkpoints round a corner.</summary>
    public void StartFacingLeft()
    {
        targetYaw += 90f;
        Ease(1f);
    }

    protected override void OnStart()
    {
        sensitivityModifier = Store.GetFloat(SaveKeys.LookSensitivity, 1f);
        targetYaw = Tobin.Yaw;
        Ease(1f);
        StartAtCheckpoint();
    }

    protected override void OnFrame()
    {
        if (Shared<PauseMenu.Statics>().gameIsPaused || Shared<CameraManager.Statics>().cutscenePlaying)
        {
            return;
        }

        if (touchControls)
        {
            LookByTouch();
        }
        else if (App.Input.IsCaptured)
        {
            Turn(App.Input.MouseDelta * MouseAxisPerPixel * speed);
        }

        Ease(touchControls ? weight : 1f);
    }

    private void LookByTouch()
    {
        var touches = App.Input.Touches;
        var looking = touches.Count == 2 ? 2 : Math.Min(touches.Count, 1);
        for (var index = 0; index < looking; index++)
        {
            var touch = touches[index];
            if (touch.Phase == TouchPhase.Moved && touch.Position.X > App.Ui.ScreenSize.X / 2f)
            {
                var speedTouch = MathF.Min(MathF.Sqrt(touch.Delta.Length() / touch.DeltaSeconds) / TouchSpeedScale, TopTouchSpeed);
                Turn(touch.Delta * (isFirstPartOfTouch > 0 ? speedTouch * NewTouchShare : speedTouch));
            }
        }

        isFirstPartOfTouch = touches.Count > 0 ? Math.Max(isFirstPartOfTouch - 1, 0) : TOUCH_LIMIT_COUNT;
    }

    private void Turn(Vector2 degrees)
    {
        degrees *= sensitivityModifier * touchMoveMultiplier;
        targetYaw += invertXAxis ? -degrees.X : degrees.X;
        targetPitch = Math.Clamp(targetPitch - (invertYAxis ? -degrees.Y : degrees.Y), -PitchLimit, PitchLimit);
    }

    private void Ease(float share)
    {
        Yaw = float.Lerp(Yaw, targetYaw, share);
        Pitch = float.Lerp(Pitch, targetPitch, share);
        Tobin.Yaw = Yaw;
        CameraPole.Rotation = Rotations.Euler(Pitch, Yaw, 0f);
    }

    private void StartAtCheckpoint()
    {
        var checkpoints = Scene.All<Checkpoint>();
        if (Store.GetFlag(SaveKeys.CheckpointReached) && checkpoints.LastOrDefault(point => point.Entity.Tag == Tags.Checkpoint) is { } first)
        {
            Tobin.Position = first.checkpointPos;
            first.DisableFirstPreCheckpointEnemies();
            if (Scene.LevelNumber() is 9 or 22)
            {
                StartFacingLeft();
            }
        }

        if (Store.GetFlag(SaveKeys.CheckpointReached_02) && checkpoints.Count > 1
            && checkpoints.LastOrDefault(point => point.Entity.Tag == Tags.Checkpoint_02) is { } second)
        {
            Tobin.Position = second.checkpointPos_02;
            second.DisableSecondPreCheckpointEnemies();
        }
    }
}
