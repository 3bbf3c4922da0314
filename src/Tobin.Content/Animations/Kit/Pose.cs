namespace Tobin.Content;

/// <summary>A whole human at one moment. Turns are degrees of (pitch forward, yaw right, roll left).</summary>
public readonly record struct Pose
{
    /// <summary>At ease, knees unlocked.</summary>
    public static readonly Pose Standing = new() { Shift = (0, -0.015f, 0), Arms = new(2, 9, 14), Feet = new(0.03f, 0, 0) };

    /// <summary>How far the hips have moved.</summary>
    public Xyz Shift { get; init; }

    public Xyz Hips { get; init; }

    public Xyz Back { get; init; }

    public Xyz Head { get; init; }

    public float Jaw { get; init; }

    public ArmPose Left { get; init; }

    public ArmPose Right { get; init; }

    public FootPose LeftFoot { get; init; }

    public FootPose RightFoot { get; init; }

    /// <summary>A place for the right wrist, mirrored for the left, that the arms keep to whatever the body does.</summary>
    public Xyz? Holds { get; init; }

    public ArmPose Arms
    {
        init => Left = Right = value;
    }

    public FootPose Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Back = Vector3.Lerp(a.Back, b.Back, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Jaw = float.Lerp(a.Jaw, b.Jaw, t),
        Left = ArmPose.Lerp(a.Left, b.Left, t),
        Right = ArmPose.Lerp(a.Right, b.Right, t),
        LeftFoot = FootPose.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = FootPose.Lerp(a.RightFoot, b.RightFoot, t),
        Holds = a.Holds,
    };

    /// <summary>This pose with something added to it.</summary>
    public Pose Plus(Xyz shift = default, Xyz hips = default, Xyz back = default, Xyz head = default, float jaw = 0) => this with
    {
        Shift = Shift.Vector + shift,
        Hips = Hips.Vector + hips,
        Back = Back.Vector + back,
        Head = Head.Vector + head,
        Jaw = Jaw + jaw,
    };

    public Pose Swinging(float left, float right, float wrists = 0) => this with { Left = Left.Swung(left, 0, wrists), Right = Right.Swung(right, 0, -wrists) };
}
