/*
 * Builds the two state machines that animate bunnies, which sit or hop as the IsMoving flag says.
 * Both use the same movements, but the evil one also raises an audio event early in its hop.
 * Machine joins the sitting clip to whatever hop builder it is given, and both clips are shaped so
 * that the end of a loop meets its start.
 */
using static Tobin.Content.Fittings;

namespace Tobin.Content;

/// <summary>A bunny either hops or sits and twitches.</summary>
internal static class BunnyMoves
{
    private const float HopSeconds = 0.42f;

    public static StateMachine Gentle { get; } = Machine(Hop());

    /// <summary>
    /// Hop returns a new builder on each call, so the event added here stays out of Gentle.
    /// </summary>
    public static StateMachine Evil { get; } = Machine(Hop().Event(0.02f, nameof(EvilBunnyController.PlayHopAudio)));

    private static StateMachine Machine(ClipBuilder hop) => new MachineBuilder()
        .State("Sit", Sit())
        .State("Hop", hop.Loop().Build())
        .Go("Sit", "Hop", When.True(AnimatorNames.IsMoving), 0.08f)
        .Go("Hop", "Sit", When.False(AnimatorNames.IsMoving))
        .Build();

    /// <summary>
    /// The squash is (1.12, 0.82, 1) at both ends and the sines make one whole turn in HopSeconds,
    /// so change the length through that constant or the loop will jump.
    /// </summary>
    private static ClipBuilder Hop() => new ClipBuilder("Hop", HopSeconds)
        .Move(BunnyModel.Body, (0.04f, Vector3.Zero), (0.2f, Vector3.UnitY * 0.26f, Ease.Out), (0.37f, Vector3.Zero, Ease.In))
        .Scale(BunnyModel.Body, (0, new Vector3(1.12f, 0.82f, 1)), (0.1f, new Vector3(0.92f, 1.05f, 1.15f)),
            (0.34f, Vector3.One), (HopSeconds, new Vector3(1.12f, 0.82f, 1)))
        .Turn(BunnyModel.Body, time => Pitched(-20 * Wave.Sin(time / HopSeconds)))
        .Turn(BunnyModel.Head, time => Pitched(12 * Wave.Sin(time / HopSeconds)))
        .Turn(BunnyModel.LeftEar, time => Pitched(-12 - 28 * Wave.Sin(time / HopSeconds - 0.1f)))
        .Turn(BunnyModel.RightEar, time => Pitched(-12 - 28 * Wave.Sin(time / HopSeconds - 0.17f)))
        .Turn(BunnyModel.Feet, (0, Vector3.Zero), (0.13f, Pitched(85)), (0.33f, Pitched(-25)), (HopSeconds, Vector3.Zero));

    /// <summary>
    /// A breath takes one second, so the length has to stay a whole number of seconds.
    /// </summary>
    private static AnimationClip Sit() => new ClipBuilder("Sit", 3)
        .Scale(BunnyModel.Body, time => new Vector3(1, 1 + 0.025f * Wave.Sin(time), 1))
        .Turn(BunnyModel.Head, (0.5f, Vector3.Zero), (0.7f, new Vector3(0, 30, -10)), (1.4f, new Vector3(0, 30, -10)),
            (1.6f, new Vector3(8, -20, 8)), (2.4f, new Vector3(8, -20, 8)), (2.6f, Vector3.Zero))
        .Turn(BunnyModel.LeftEar, (0.9f, Vector3.Zero), (1, new Vector3(10, 0, 35)), (1.3f, Vector3.Zero, Ease.OutBack))
        .Turn(BunnyModel.RightEar, (2, Vector3.Zero), (2.1f, new Vector3(10, 0, -35)), (2.4f, Vector3.Zero, Ease.OutBack))
        .Loop()
        .Build();
}
