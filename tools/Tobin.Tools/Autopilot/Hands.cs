namespace Tobin.Tools;

/// <summary>
/// The autopilot's fingers on the walking keys and its hand on the mouse, which
/// turns only so fast and never holds quite still, least of all on the move.
/// </summary>
public sealed class Hands(Headless game, Dice dice)
{
    private const float FastestTurn = 270f;
    private const float Keenness = 0.24f;
    private const float Tremor = 0.45f;
    private const float TremorOnTheMove = 1.4f;

    private readonly float tremorPhase = dice.Range(0f, 100f);
    private readonly HashSet<Key> held = [];
    private readonly Thumb thumb = new(game);

    /// <summary>False while a panel is open or the window is in the background.</summary>
    public bool HaveControl => game.App.Input.IsCaptured || (game.App.Input is { TouchMode: true, HasFocus: true } && !game.App.Ui.WantsCursor);

    /// <summary>The direction in the world that one of the eight combinations of keys walks, counted clockwise from forward.</summary>
    public static Vector3 Direction(Entity camera, int combination) => Rotations.Yaw(camera.Yaw + 45f * combination).Turn(Vector3.UnitZ);

    /// <summary>Holds a combination of keys, or none.</summary>
    public void Walk(int? combination)
    {
        Hold(Key.W, combination is 7 or 0 or 1);
        Hold(Key.D, combination is 1 or 2 or 3);
        Hold(Key.S, combination is 3 or 4 or 5);
        Hold(Key.A, combination is 5 or 6 or 7);
    }

    public void LetGo()
    {
        Walk(null);
        thumb.Lift();
    }

    /// <summary>Moves the mouse, or the thumb, for one frame, to bring the crosshair toward a direction.</summary>
    public void Turn(Entity camera, TouchMove look, Vector3 direction)
    {
        var time = (float)game.App.Time.RealNow + tremorPhase;
        var shake = new Vector2(MathF.Sin(time * 2.3f) + MathF.Sin(time * 5.9f),
            MathF.Sin(time * 1.9f) + MathF.Sin(time * 4.7f)) * ((held.Count > 0 ? TremorOnTheMove : Tremor) / 2f);
        var error = new Vector2(Maths.AngleBetween(camera.Yaw, Rotations.YawOf(direction)), Rotations.PitchOf(camera.Forward) - Rotations.PitchOf(direction)) + shake;
        if (look.touchControls)
        {
            thumb.Turn(look, error);
            return;
        }

        var turn = error.Normalized() * MathF.Min(error.Length() * Keenness, FastestTurn * Time.RealDelta);
        var degreesPerPixel = TouchMove.MouseAxisPerPixel * look.speed * look.sensitivityModifier * look.touchMoveMultiplier;
        if (degreesPerPixel > 0f)
        {
            game.App.Input.MoveMouseBy(turn / degreesPerPixel);
        }
    }

    private void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
        {
            game.App.Input.KeyDown(key);
        }

        if (!isDown && held.Remove(key))
        {
            game.App.Input.KeyUp(key);
        }
    }
}
