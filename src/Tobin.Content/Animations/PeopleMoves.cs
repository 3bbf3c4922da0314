/*
 * Makes the state machines of people who stay where they are: a calm looping clip that gives way
 * to cowering while IsTerrified is set. Each public method draws its calm clip and hands it to
 * Waiting, which adds the terrified state and leaves the pace at 0. Inside the waves the phase is
 * multiplied by whole numbers, which makes the end of a loop meet its start; keep to that when
 * changing a rhythm.
 */
namespace Tobin.Content;

/// <summary>What the living do while they wait to be rescued, or found out.</summary>
internal static class PeopleMoves
{
    private static readonly Pose Standing = Pose.Standing;
    /// <summary>
    /// The negative raise takes the elbow back and the negative twist turns the forearm in, towards
    /// the hip.
    /// </summary>
    private static readonly ArmPose OnHip = new(-18, 42, 88, -62);

    public static Moves Waving(Physique physique) => Waiting(physique, HumanClip.Cycle("Wave", 1.8f, physique, phase => (Standing with
    {
        Left = OnHip,
        Right = new(15, 125 + 16 * Wave.Sin(3 * phase), 35 + 22 * Wave.Sin(3 * phase - 0.15f), 80, 0, 0),
    }).Plus(shift: (0.02f * Wave.Sin(phase), -0.012f * Wave.Cos(3 * phase), 0), back: (-3, 0, 6 + 2 * Wave.Sin(3 * phase)), head: (-3, 8 * Wave.Sin(phase), -8))));

    /// <summary>Jumps up and down, waving both arms.</summary>
    public static Moves Hailing(Physique physique) => Waiting(physique, HumanClip.Cycle("Hail", 1.3f, physique, phase =>
    {
        // Two jumps a cycle. The upper half of the wave lifts and the lower half crouches: at its
        // top the hips are at 0.12 - 0.02 = 0.1 and the feet at 0.156, so the knees tuck; at its
        // bottom the hips are at -0.11 with the feet on the ground.
        var air = MathF.Max(0, Wave.Sin(2 * phase)) * 0.12f;
        return Standing with
        {
            Shift = (0, air - 0.02f + 0.09f * MathF.Min(0, Wave.Sin(2 * phase)), 0),
            Head = (-4, 14 * Wave.Sin(phase), 0),
            Arms = new(15, 128 + 20 * Wave.Sin(2 * phase), 28 + 20 * Wave.Sin(2 * phase - 0.15f), 80),
            Feet = new(0.04f, air * 1.3f, 0, air * 220),
        };
    }));

    public static Moves Chatting(Physique physique) =>
        Waiting(physique, HumanClip.Idle("Idle", physique, Standing with { Hips = (0, 0, -3), Back = (0, 0, 6), Head = (0, 0, -7), Left = OnHip }));

    /// <summary>
    /// Calm and terrified look alike here, but the clips need different names because Waiting uses
    /// them as state names.
    /// </summary>
    public static Moves Cowering(Physique physique) => Waiting(physique, Cower("Cower", physique));

    /// <summary>Tied up and kicking.</summary>
    public static Moves Dangling(Physique physique) => Waiting(physique, HumanClip.Cycle("Dangle", 2.4f, physique, phase => new Pose
    {
        Back = (0, 10 * Wave.Sin(2 * phase), 4 * Wave.Sin(phase)),
        Head = (12, 30 * Wave.Sin(phase), 0),
        Arms = new(-4, 4, 4),
        LeftFoot = new(0.02f, 0.14f + 0.1f * Wave.Sin(4 * phase), 0.17f * Wave.Cos(4 * phase), 40),
        RightFoot = new(0.02f, 0.14f - 0.1f * Wave.Sin(4 * phase), -0.17f * Wave.Cos(4 * phase), 40),
    }));

    /// <summary>Cackles behind two handles at (±0.24, 1.15, 0.5).</summary>
    public static Moves Gunning(Physique physique) => Waiting(physique, HumanClip.Cycle("Gun", 2, physique, phase => new Pose
    {
        Shift = (0, -0.08f + 0.01f * Wave.Sin(10 * phase), 0),
        Back = (10 + 6 * Wave.Sin(phase), 0, 0),
        Head = (-16 + 12 * Wave.Sin(phase) + 4 * Wave.Sin(10 * phase), 0, 5 * Wave.Cos(phase)),
        Holds = (0.24f, 1.15f, 0.43f),
        Feet = new(0.12f, 0, 0, Toe: 24),
    }));

    private static Moves Waiting(Physique physique, AnimationClip calm) => new(
        new MachineBuilder()
            .State(calm.Name, calm)
            .State("Terrified", Cower("Terrified", physique))
            .Go(calm.Name, "Terrified", When.True(AnimatorNames.IsTerrified), 0.2f)
            .Go("Terrified", calm.Name, When.False(AnimatorNames.IsTerrified), 0.4f)
            .Build(),
        physique);

    /// <summary>
    /// Trembles 14 times in 2 s. Clamping the doubled wave holds the head at 26 degrees to each
    /// side for a third of the cycle, with a quick look across between. The hips sink 0.17 over
    /// planted feet, which bends the knees.
    /// </summary>
    private static AnimationClip Cower(string name, Physique physique) => HumanClip.Cycle(name, 2, physique, phase => new Pose
    {
        Shift = (0.008f * Wave.Sin(14 * phase), -0.17f, -0.07f),
        Back = (18, 10 * Wave.Sin(phase), 0),
        Head = (-18, 26 * Math.Clamp(2 * Wave.Sin(phase), -1, 1), 2 * Wave.Sin(14 * phase)),
        Arms = new(62, 22, 125 + 3 * Wave.Sin(14 * phase), 0, 20, -20),
        Feet = new(0.07f, 0, 0, Toe: -16 + 5 * Wave.Sin(14 * phase)),
    });
}
