/*
 * Poses the virtual camera on its own entity around the subject late in each frame, but only while
 * that camera's priority is not zero. The elapsed seconds and the smoothed heading carry over
 * between frames and are never reset.
 */
namespace Tobin.Content;

/// <summary>Backs the cut-scene camera along in front of a zombie, closing in, with room on the right for the title card.</summary>
public sealed class CloseUpDolly(Entity subject, float height) : Component
{
    private const float PushInSeconds = 2.8f;
    private const float TurnRate = 3;
    private const float WallGap = 0.3f;

    private float seconds;
    private float heading;

    protected override void OnLateFrame()
    {
        var camera = Entity.Require<VirtualCamera>();
        if (camera.Priority == 0 || subject.IsGone)
        {
            return;
        }

        var facing = Rotations.YawOf(subject.Forward);
        // The first frame snaps to the subject's facing. Later ones turn the short way round: from
        // 350 to 10 degrees the remainder is 20, not -340.
        heading = seconds == 0 ? facing : heading + MathF.IEEERemainder(facing - heading, 360) * TurnRate * Time.Delta;
        seconds += Time.Delta;
        var progress = Maths.SmoothStep(Maths.Clamp01(seconds / PushInSeconds));

        var chest = subject.Position + Vector3.UnitY * height * Maths.Lerp(0.55f, 0.66f, progress);
        var side = Rotations.Euler(Maths.Lerp(-6, 7, progress), heading + Maths.Lerp(35, -20, progress), 0);
        var outwards = side.Turn(Vector3.UnitZ);
        var distance = height * Maths.Lerp(3.2f, 1.75f, progress);
        if (Physics.SphereCast(subject.Position + Vector3.UnitY * height, WallGap, outwards, out var wall, distance, LayerMask.Of(Layers.Default)))
        {
            // A wall draws the camera in, but no nearer than one subject height.
            distance = MathF.Max(wall.Distance, height);
        }

        camera.FieldOfView = 42;
        Entity.Position = chest + outwards * distance;
        Entity.Rotation = Rotations.Facing(-outwards) * Rotations.Euler(0, 15 * progress, 4 * progress);
    }
}
