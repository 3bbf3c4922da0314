namespace Tobin.Content;

/// <summary>How an arm is held, in degrees, the same way for either side.</summary>
/// <param name="Raise">Forward from hanging; 180 is straight up.</param>
/// <param name="Out">Away from the body.</param>
/// <param name="Bend">At the elbow.</param>
/// <param name="Twist">Turns a bent forearm outward.</param>
/// <param name="Palm">0 faces the body; 90 faces back, which is down when the arm is raised.</param>
/// <param name="Wrist">Flexes the hand towards its palm.</param>
public readonly record struct ArmPose(float Raise, float Out, float Bend, float Twist = 0, float Palm = 0, float Wrist = 0)
{
    public static ArmPose Lerp(ArmPose a, ArmPose b, float t) => new(
        float.Lerp(a.Raise, b.Raise, t),
        float.Lerp(a.Out, b.Out, t),
        float.Lerp(a.Bend, b.Bend, t),
        float.Lerp(a.Twist, b.Twist, t),
        float.Lerp(a.Palm, b.Palm, t),
        float.Lerp(a.Wrist, b.Wrist, t));

    public ArmPose Swung(float raise, float bend = 0, float wrist = 0) => this with { Raise = Raise + raise, Bend = Bend + bend, Wrist = Wrist + wrist };
}
