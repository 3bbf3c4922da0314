namespace Tobin.Engine;

/// <summary>
/// Keeps a camera out of the walls and the big props. It goes out to the shoulder and then back, so that a wall behind does not move the aim line.
/// Beside a wall it gives up the shoulder rather than the distance, and rises to look over the head that is then in front of it.
/// Whatever stands still counts, on any layer that casts hit and among the litter (where screens that stop nothing else sit);
/// what moves on its own (walkers, loose and carried things) does not.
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
    private const float ShareOverHead = 0.3f;

    // Below what it follows, the body that must stay in sight as well; and how finely the arm is drawn in until it does.
    private const float BodyBelow = 0.7f;
    private const int SightSteps = 6;

    // Thin posts and poles that stand alone are looked through: dodging each would make the view lurch. A door post or a barrel is dodged.
    private const float WidestPost = 0.5f;

    // A cast that starts inside something would miss it, so near a wall the arm is felt with a fine ray instead.
    private const float FineRay = 0.02f;

    // Posts nearer each other than this are a fence.
    private const float FenceGap = 0.5f;

    // The corners of the picture's nearest plane lie this far from the camera: nothing may come nearer, or it is cut open on the screen.
    private const float NearReach = 0.2f;

    private readonly Collider[] touching = new Collider[16];
    private readonly Collider[] neighbours = new Collider[16];
    private readonly Dictionary<Collider, bool> lonePosts = [];

    private float reach = 1f;
    private float sideReach = 1f;

    /// <summary>How far above its own line the camera has been pushed.</summary>
    public float Lift => LiftFor(sideReach);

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

        // It may linger by a corner for a moment, but never inside it nor where the corner hides whom it follows.
        var body = pivot - mount.Up * BodyBelow;
        var eye = shoulder + back * reach;
        if (reach > backRoom && (IsInside(physics, eye, Clearance / 2f) || IsHidden(physics, eye, pivot, body)))
        {
            reach = backRoom;
        }

        // Something beside the arm, such as the post of a door he has just gone through, may still stand in the way.
        if (IsHidden(physics, shoulder + back * reach, pivot, body))
        {
            var (seen, hidden) = (0f, reach);
            for (var step = 0; step < SightSteps; step++)
            {
                var middle = (seen + hidden) / 2f;
                (seen, hidden) = IsHidden(physics, shoulder + back * middle, pivot, body) ? (seen, middle) : (middle, hidden);
            }

            reach = seen;
        }

        return KeptClear(physics, shoulder + back * reach);
    }

    // Drawn all the way in, the camera is at his head, and a leaf or a post that brushes his head would be sliced by the picture's
    // near plane; it steps off whatever is that near. What passes through the camera itself cannot be stepped off and is left.
    private Vector3 KeptClear(PhysicsWorld physics, Vector3 eye)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var count = physics.OverlapSphere(eye, NearReach, touching, Keeps(physics));
            var push = Vector3.Zero;
            for (var i = 0; i < count; i++)
            {
                if (!IsSolid(physics, touching[i]))
                {
                    continue;
                }

                var away = eye - touching[i].ClosestPoint(eye);
                var distance = away.Length();
                if (distance is > 1e-4f and < NearReach)
                {
                    push += away / distance * (NearReach - distance);
                }
            }

            if (push == Vector3.Zero)
            {
                break;
            }

            eye += push;
        }

        return eye;
    }

    // Once the head comes within a body's width of the crosshair it must be all the way down, or it hides what is aimed at beside it.
    private static float LiftFor(float share) => SqueezedLift * Maths.Clamp01((1f - share) / ShareOverHead);

    private bool IsSolid(PhysicsWorld physics, Collider collider) => !collider.IsTrigger && collider.Body is null && !IsLonePost(physics, collider);

    private static LayerMask Keeps(PhysicsWorld physics) => new(physics.Rules.Castable.Bits | physics.Rules.Litter.Bits);

    private static bool IsThin(Collider collider) => collider.Bounds.Size is { X: < WidestPost, Z: < WidestPost };

    // Stakes that stand close together are a fence or a palisade, and are a wall to the camera.
    private bool IsLonePost(PhysicsWorld physics, Collider post)
    {
        if (!IsThin(post))
        {
            return false;
        }

        if (lonePosts.TryGetValue(post, out var isLone))
        {
            return isLone;
        }

        var bounds = post.Bounds;
        var count = physics.OverlapSphere(bounds.Center, MathF.Max(bounds.Size.X, bounds.Size.Z) / 2f + FenceGap, neighbours, Keeps(physics));
        isLone = true;
        for (var i = 0; i < count; i++)
        {
            isLone &= neighbours[i] == post || neighbours[i].IsTrigger || neighbours[i].Body is not null || !IsThin(neighbours[i]);
        }

        lonePosts[post] = isLone;
        return isLone;
    }

    private bool IsInside(PhysicsWorld physics, Vector3 point, float radius)
    {
        var count = physics.OverlapSphere(point, radius, touching, Keeps(physics));
        for (var i = 0; i < count; i++)
        {
            if (IsSolid(physics, touching[i]))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsHidden(PhysicsWorld physics, Vector3 eye, Vector3 pivot, Vector3 body) => Blocks(physics, eye, pivot) || Blocks(physics, eye, body);

    // A zombie or a post in the way is looked past to what stands behind it. What he stands inside, such as a leaf swinging
    // through him, cannot be got out of the way and is not counted.
    private bool Blocks(PhysicsWorld physics, Vector3 eye, Vector3 point)
    {
        const int MostPassed = 4;
        var from = eye;
        for (var passed = 0; passed < MostPassed && physics.Linecast(from, point, out var hit, Keeps(physics)); passed++)
        {
            if (IsSolid(physics, hit.Collider))
            {
                return Vector3.DistanceSquared(hit.Collider.ClosestPoint(point), point) > 1e-4f;
            }

            from = hit.Point + (point - eye).Normalized() * FineRay;
        }

        return false;
    }

    private static float Ease(float from, float to, float delta, bool atOnce) => atOnce ? to : Maths.Lerp(from, to, (to < from ? InSpeed : OutSpeed) * delta);

    private float ChooseSide(PhysicsWorld physics, Vector3 pivot, Vector3 side, Vector3 back, float sideRoom)
    {
        var enough = MathF.Min(back.Length(), ComfortableDistance);
        var (best, mostRoom) = (sideRoom, float.NegativeInfinity);
        for (var step = SideSteps; step >= 0 && mostRoom < enough; step--)
        {
            var share = sideRoom * step / SideSteps;
            var room = back.Length() * ClearFraction(physics, pivot + side * share, back + Vector3.UnitY * LiftFor(share));
            if (room > mostRoom + WorthwhileGain)
            {
                (best, mostRoom) = (share, room);
            }
        }

        return best;
    }

    private float ClearFraction(PhysicsWorld physics, Vector3 from, Vector3 arm, float clearance = Clearance)
    {
        const float StepPast = 0.05f;
        var length = arm.Length();
        var (radius, margin) = IsInside(physics, from, clearance) ? (FineRay, clearance) : (clearance, 0f);
        for (var passed = 0f; passed < length - StepPast;)
        {
            if (!physics.SphereCast(from + arm * (passed / length), radius, arm, out var hit, length - passed, Keeps(physics)))
            {
                break;
            }

            passed += hit.Distance;
            if (IsSolid(physics, hit.Collider))
            {
                return MathF.Max(0f, passed - margin) / length;
            }

            passed += StepPast;
        }

        return 1f;
    }
}
