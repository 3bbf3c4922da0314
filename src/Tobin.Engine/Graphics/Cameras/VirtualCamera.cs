namespace Tobin.Engine;

/// <summary>A way of looking at the scene, which the camera takes while no other has a higher priority. Of equals, the last activated wins.</summary>
public sealed class VirtualCamera : Component
{
    private const float BackOutSpeed = 5f;
    private const float WallClearance = 0.22f;
    private const float SqueezedLift = 0.55f;

    private float reach = 1f;
    private float sideReach = 1f;

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 55f;

    /// <summary>What it rides on, looking the same way; with none it stands where its own entity does.</summary>
    public Entity? Follow { get; set; }

    /// <summary>Its place in the frame of what it follows.</summary>
    public Vector3 Offset { get; set; }

    public Entity? LookAt { get; set; }

    /// <summary>Added to the position of what it looks at.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Metres a second that it creeps, in its own frame, while it has the view: it keeps a held shot alive.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Draws in toward what it follows when a wall is between them.</summary>
    public bool AvoidWalls { get; set; }

    /// <summary>A change of view takes the longer time of its two cameras, and is a cut if either says zero.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    private float SecondsLive { get; set; }

    internal Viewpoint Frame(float delta, bool isFresh)
    {
        const float LongestDrift = 8f;
        SecondsLive = isFresh ? 0f : MathF.Min(SecondsLive + delta, LongestDrift);
        var mount = Follow is { IsGone: false } ? Follow : Entity;
        var arm = mount.Rotation.Turn((mount == Follow ? Offset : default) + Drift * SecondsLive);
        var position = AvoidWalls ? KeepClear(mount, arm, isFresh ? 1f : BackOutSpeed * delta) : mount.Position + arm;
        return LookAt is null ? new Viewpoint(position, mount.Rotation, FieldOfView) : Viewpoint.Looking(position, LookAt.Position + LookOffset, FieldOfView);
    }

    /// <summary>
    /// Goes out to the shoulder and then back, so that a wall behind does not move the aim line.
    /// A wall at the side pushes the camera in and up, to look over the head that is now in front of it.
    /// </summary>
    private Vector3 KeepClear(Entity mount, Vector3 arm, float easing)
    {
        var pivot = mount.Position;
        var side = mount.Right * Vector3.Dot(arm, mount.Right);
        var sideRoom = ClearFraction(pivot, arm) < 1f ? ClearFraction(pivot, side, WallClearance * 1.1f) : 1f;
        sideReach = MathF.Min(sideRoom, Maths.Lerp(sideReach, sideRoom, easing));

        var shoulder = pivot + side * sideReach;
        var back = arm - side + Vector3.UnitY * (SqueezedLift * (1f - sideReach));
        var backRoom = ClearFraction(shoulder, back);
        reach = MathF.Min(backRoom, Maths.Lerp(reach, backRoom, easing));

        // A shoulder inside a post is blind to that post.
        var position = shoulder + back * reach;
        var isBuried = Physics.CheckSphere(position, WallClearance / 2f, Physics.Rules.Ground);
        return isBuried ? Vector3.Lerp(pivot, position, ClearFraction(pivot, position - pivot)) : position;
    }

    private float ClearFraction(Vector3 pivot, Vector3 arm, float clearance = WallClearance) =>
        arm.LengthSquared() > 1e-6f && Physics.SphereCast(pivot, clearance, arm, out var hit, arm.Length(), Physics.Rules.Ground) ? hit.Distance / arm.Length() : 1f;
}
