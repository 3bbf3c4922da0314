namespace Tobin.Engine;

/// <summary>
/// Keeps a camera out of the walls. It goes out to the shoulder and then back, so that a wall behind does not move the aim line.
/// Beside a wall it gives up the shoulder rather than the distance, and rises to look over the head that is then in front of it.
/// </summary>
internal sealed class CameraBoom
{
    private const float Clearance = 0.26f;
    private const float SqueezedLift = 0.6f;
    private const float ComfortableDistance = 2.4f;
    private const float WorthwhileGain = 0.6f;
    private const float InSpeed = 12f;
    private const float OutSpeed = 3.5f;
    private const int SideSteps = 4;

    // Posts and trunks are looked through: dodging each would make the view lurch.
    private const float WidestPost = 1.1f;

    private float reach = 1f;
    private float sideReach = 1f;

    /// <summary>How far above its own line the camera has been pushed.</summary>
    public float Lift => SqueezedLift * (1f - sideReach);

    /// <summary>Where the camera goes; with <paramref name="atOnce"/> it does not ease.</summary>
    public Vector3 Swing(PhysicsWorld physics, Entity mount, Vector3 arm, float delta, bool atOnce)
    {
        var pivot = mount.Position;
        var side = mount.Right * Vector3.Dot(arm, mount.Right);
        var back = arm - side;
        var sideRoom = ClearFraction(physics, pivot, side, Clearance * 1.1f);
        sideReach = MathF.Min(Ease(sideReach, ChooseSide(physics, pivot, side, back, sideRoom), delta, atOnce), sideRoom);

        var shoulder = pivot + side * sideReach;
        back += Vector3.UnitY * Lift;
        var backRoom = ClearFraction(physics, shoulder, back);
        reach = Ease(reach, backRoom, delta, atOnce);

        // It may linger behind a corner for a moment, but never inside it.
        if (reach > backRoom && physics.CheckSphere(shoulder + back * reach, Clearance / 2f, physics.Rules.Ground))
        {
            reach = backRoom;
        }

        return shoulder + back * reach;
    }

    private static float Ease(float from, float to, float delta, bool atOnce) => atOnce ? to : Maths.Lerp(from, to, (to < from ? InSpeed : OutSpeed) * delta);

    private static float ChooseSide(PhysicsWorld physics, Vector3 pivot, Vector3 side, Vector3 back, float sideRoom)
    {
        var enough = MathF.Min(back.Length(), ComfortableDistance);
        var (best, mostRoom) = (sideRoom, float.NegativeInfinity);
        for (var step = SideSteps; step >= 0 && mostRoom < enough; step--)
        {
            var share = sideRoom * step / SideSteps;
            var room = back.Length() * ClearFraction(physics, pivot + side * share, back + Vector3.UnitY * (SqueezedLift * (1f - share)));
            if (room > mostRoom + WorthwhileGain)
            {
                (best, mostRoom) = (share, room);
            }
        }

        return best;
    }

    private static float ClearFraction(PhysicsWorld physics, Vector3 from, Vector3 arm, float clearance = Clearance)
    {
        const float StepIntoPost = 0.05f;
        var length = arm.Length();
        for (var passed = 0f; passed < length - StepIntoPost;)
        {
            if (!physics.SphereCast(from + arm * (passed / length), clearance, arm, out var hit, length - passed, physics.Rules.Ground))
            {
                break;
            }

            passed += hit.Distance;
            if (hit.Collider.Bounds.Size is not { X: < WidestPost, Z: < WidestPost })
            {
                return passed / length;
            }

            passed += StepIntoPost;
        }

        return 1f;
    }
}
