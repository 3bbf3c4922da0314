namespace Tobin.Engine;

/// <summary>After the clips have played, leans a person towards a target, points a pivot at it and puts both wrists on their goals.</summary>
public sealed class AimRig : Component
{
    private const float MostPitch = 70;
    private const float MostYaw = 30;

    // Aiming at something nearer than this would swing the arms about.
    private const float NearestAim = 3;
    private const float ChestShare = 0.45f;
    private const float HeadShare = 0.35f;
    private const float ChestSteadiness = 0.92f;
    private const float HeadSteadiness = 0.85f;
    private const float FollowRate = 30;

    private static readonly Vector3 RightElbowPole = new(0.9f, -1, -0.3f);
    private static readonly Vector3 LeftElbowPole = new(-0.6f, -1, 0);

    private Vector2 aim;

    public required Entity Chest { get; init; }

    public required Entity Head { get; init; }

    public required Entity RightHand { get; init; }

    public required Entity LeftHand { get; init; }

    /// <summary>Rides on the chest and looks along the aim; whatever is held, and both goals, hang below it.</summary>
    public required Entity Pivot { get; init; }

    /// <summary>Where the pivot rides, in the chest's space.</summary>
    public required Vector3 PivotOffset { get; init; }

    public required Entity RightGoal { get; init; }

    public required Entity LeftGoal { get; init; }

    /// <summary>What is aimed at; straight ahead without one.</summary>
    public Entity? Target { get; set; }

    public float RightWeight { get; set; }

    public float LeftWeight { get; set; }

    /// <summary>Degrees by which the shoulders turn to the right while the head keeps to the aim.</summary>
    public float Twist { get; set; }

    /// <summary>Extra degrees by which the head looks down.</summary>
    public float Nod { get; set; }

    protected override void OnLateFrame()
    {
        aim = Vector2.Lerp(aim, WantedAim(), MathF.Min(1, FollowRate * Time.RealDelta));
        var facing = Entity.Rotation;
        var steadied = facing * Rotations.Euler(aim.X * ChestShare, aim.Y, 0) * Rotations.Yaw(Twist);
        Chest.Rotation = Quaternion.Slerp(Chest.Rotation, steadied, ChestSteadiness * RightWeight);
        var looking = facing * Rotations.Euler(new Vector3(aim.X * (ChestShare + HeadShare), aim.Y, 0));
        Head.Rotation = Quaternion.Slerp(Head.Rotation, looking, HeadSteadiness * RightWeight) * Rotations.Euler(new Vector3(Nod, 0, 0));

        Pivot.Position = Vector3.Transform(PivotOffset, Chest.WorldMatrix);
        Pivot.Rotation = facing * Rotations.Euler(new Vector3(aim * RightWeight, 0));
        Reach.Arm(RightHand, RightGoal.Position, RightGoal.Rotation, Vector3.Transform(RightElbowPole, Pivot.Rotation), RightWeight);
        Reach.Arm(LeftHand, LeftGoal.Position, LeftGoal.Rotation, Vector3.Transform(LeftElbowPole, Pivot.Rotation), LeftWeight);
    }

    /// <summary>Pitch and yaw from the held thing to the target, relative to the way the person faces.</summary>
    private Vector2 WantedAim()
    {
        if (Target is not { IsGone: false } target)
        {
            return Vector2.Zero;
        }

        var line = Vector3.Transform(target.Position - Pivot.Position, Quaternion.Conjugate(Entity.Rotation));
        var sideways = Vector3.Dot(RightGoal.Position - Pivot.Position, Pivot.Right);
        var pitch = float.RadiansToDegrees(MathF.Atan2(-line.Y, MathF.Max(MathF.Abs(line.Z), 1)));
        var yaw = float.RadiansToDegrees(MathF.Atan2(line.X - sideways, MathF.Max(line.Z, NearestAim)));
        return new Vector2(Math.Clamp(pitch, -MostPitch, MostPitch), Math.Clamp(yaw, -MostYaw, MostYaw));
    }
}
