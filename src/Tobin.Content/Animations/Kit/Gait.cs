namespace Tobin.Content;

/// <summary>A way of walking, in which a planted foot goes back exactly as fast as the walker goes forward.</summary>
/// <param name="Pace">Metres a second.</param>
/// <param name="Period">Seconds for a left and a right step.</param>
/// <param name="Contact">The share of the period that a foot is on the ground; under a half is a run.</param>
public sealed record Gait(float Pace, float Period, float Contact)
{
    private const float ToeLength = 0.19f;

    public float Lift { get; init; } = 0.16f;

    public float Crouch { get; init; } = 0.08f;

    public float Bounce { get; init; } = 0.03f;

    /// <summary>Degrees that the body rocks from foot to foot.</summary>
    public float Rock { get; init; } = 4;

    /// <summary>From 0 to 1, how badly the right foot drags.</summary>
    public float Limp { get; init; }

    /// <summary>Puts legs under a pose; the left foot lands at phase 0. The heading is in degrees from straight ahead.</summary>
    public Pose Carry(Pose upper, float phase, Physique physique, float heading = 0)
    {
        var along = Rotations.Yaw(heading).Turn(Vector3.UnitZ);
        var reach = Pace * Period * Contact / 2 / physique.Scale;
        var onLeft = Wave.Cos(phase - Contact / 2);
        var twist = 7 * Wave.Cos(phase);
        var legs = upper with
        {
            LeftFoot = Foot(phase, -1, upper.LeftFoot, Lift),
            RightFoot = Foot((phase + 0.5f) % 1, 1, upper.RightFoot, Lift * (1 - 0.8f * Limp)),
        };
        return legs.Plus(
            shift: (-0.005f * Rock * onLeft, -Crouch - Bounce * Wave.Cos(2 * (phase - Contact / 2)) + 0.035f * Limp * onLeft, 0),
            hips: (0, twist, 0),
            back: (2 * Wave.Cos(2 * (phase - Contact / 2) - 0.1f) - 7 * Limp * onLeft, -1.8f * twist, Rock * onLeft),
            head: (3 * Wave.Cos(2 * (phase - Contact / 2) - 0.25f), 0.8f * twist, -0.5f * Rock * Wave.Cos(phase - Contact / 2 + 0.15f)));

        FootPose Foot(float at, int side, FootPose stance, float lift)
        {
            var swing = MathF.Max(0, (at - Contact) / (1 - Contact));
            var place = at < Contact ? 1 - 2 * at / Contact : -float.CosPi(swing) - 0.3f * Wave.Sin(swing);
            var pitch = at < Contact
                ? 34 * MathF.Max(0, -place - 0.3f) / 0.7f
                : 34 * (1 - swing) + 30 * Wave.Sin(swing) * lift / Lift;
            pitch *= MathF.Max(0.25f, along.Z);
            var height = lift * float.SinPi(MathF.Pow(swing, 0.8f)) + ToeLength * float.SinPi(Math.Clamp(pitch, 0, 34) / 180);
            return new FootPose(stance.Out + side * along.X * place * reach, height, stance.Ahead + along.Z * place * reach, pitch, stance.Toe);
        }
    }
}
