/*
 * Builds the state machines for Tobin's body: one for levels, one for the menu and one for
 * texting, each made on first use and then kept. The clips come from poses that are edited copies
 * of a few base poses, either keyed at set times or computed from a repeating phase. In a level he
 * blends between idling and running, falls while jumping is set, and goes from either into one of
 * three endings. FaceOf reads the state back by name to choose his face.
 */
using static Tobin.Game.AnimatorNames;

namespace Tobin.Content;

/// <summary>How Tobin's body moves; what his hands do with a gun is in <see cref="GunMoves"/>.</summary>
internal static class TobinMoves
{
    private const string Move = "Move";

    /// <summary>The build that his clips are drawn for, and so the one that he is made in.</summary>
    public static readonly Physique Build = Physique.Lanky;

    private static readonly Gait Jog = new(HeroBuilder.WalkingSpeed, 0.58f, 0.27f) { Lift = 0.27f, Crouch = 0.055f, Rock = 2.5f };

    /// <summary>
    /// The yaws cancel out: hips 12, back -10 and head -2 add up to 0, so he stands at an angle yet
    /// looks straight ahead. Change one and another must make up for it.
    /// </summary>
    private static readonly Pose Ready = Pose.Standing with
    {
        Shift = (0, -0.035f, 0),
        Hips = (0, 12, 0),
        Back = (4, -10, 0),
        Head = (-3, -2, 0),
        LeftFoot = new(0.06f, 0, 0.1f, Toe: 2),
        RightFoot = new(0.07f, 0, -0.09f, Toe: 28),
    };

    private static readonly Pose Slouch = Pose.Standing with
    {
        Shift = (0.04f, -0.02f, 0.02f),
        Hips = (-3, 0, 4),
        Back = (9, 0, -7),
        Head = (-7, 0, 7),
        Left = new(8, 9, 16),
        Right = new(-18, 44, 100, -62),
        LeftFoot = new(0.09f, 0, 0.08f, Toe: 24),
        RightFoot = new(0.01f, 0, 0, Toe: 12),
    };

    /// <summary>
    /// The eight runs are 45 degrees apart, from 0 to 315. No transition leaves an ending, so the
    /// first one reached stays. The ending names must match the methods that FaceOf names, or his
    /// face won't change.
    /// </summary>
    public static StateMachine InLevel => field ??= new MachineBuilder()
        .Blend(Move, InputX, InputY, HumanClip.Idle("Idle", Build, Ready), [.. Enumerable.Range(0, 8).Select(eighth => Run(eighth * 45))])
        .State("Fall", Fall())
        .State("Die", Die())
        .State("Victory", Victory())
        .State("OutOfTime", OutOfTime())
        .Ending("Die", When.True(IsDead))
        .Ending("Victory", When.True(IsLevelComplete))
        .Ending("OutOfTime", When.True(IsOutOfTime))
        .Go(Move, "Fall", When.True(IsJumping), 0.3f)
        .Go("Fall", Move, When.False(IsJumping), 0.1f)
        .Build();

    public static StateMachine InMenu => field ??= new MachineBuilder()
        .State("Unarmed", Waiting())
        .State("Armed", HumanClip.Idle("Armed", Build, Ready))
        .Go("Unarmed", "Armed", When.True(AnimatorNames.IsArmed), 0.25f)
        .Go("Armed", "Unarmed", When.False(AnimatorNames.IsArmed), 0.25f)
        .Build();

    /// <summary>
    /// The right arm taps only while the sine is above zero, and the taps swell from 0 to 4 and die
    /// away again, so they start and stop without a jerk. The phase is multiplied by whole numbers
    /// only, which lets the loop close.
    /// </summary>
    public static StateMachine Texting => field ??= MachineBuilder.Single(HumanClip.Cycle("Texting", 4, Build, phase => Slouch with
    {
        Back = (9 + (1.5f * Wave.Sin(phase)), 3 * Wave.Cos(phase), -5),
        Head = (9 + (3 * Wave.Sin(phase)), 5 * Wave.Sin(2 * phase), 6),
        Left = new(26, 4, 92, -22, -70),
        Right = new(24, 10, 92 + (4 * MathF.Max(0, Wave.Sin(phase)) * Wave.Sin(14 * phase)), -42, 50),
    }));

    /// <summary>The few moments in which he is impressed.</summary>
    public static (FacePart Eyes, FacePart Mouth)? FaceOf(Animator body) =>
        body.IsInState(nameof(Die)) ? (FacePart.ShutEyes, FacePart.NarrowMouth)
        : body.IsInState(nameof(OutOfTime)) ? (FacePart.ShutEyes, FacePart.WideMouth)
        : body.IsInState(nameof(Victory)) ? (FacePart.OpenEyes, FacePart.SmilingMouth)
        : null;

    /// <summary>
    /// Leads to the ending from both Move and Fall, so that he need not land first.
    /// </summary>
    private static MachineBuilder Ending(this MachineBuilder machine, string state, When when) => machine.Go(Move, state, when).Go("Fall", state, when);

    private static AnimationClip Run(float heading)
    {
        // Heading 0 gives Z 1 and heading 180 gives Z -1. At 90 and 270 rounding can leave Z just
        // under zero; comparing with -0.1 keeps those two among the forward runs.
        var along = Rotations.Yaw(heading).Turn(Vector3.UnitZ);

        // The hips open towards a sideways run, and away from it when backing off, so that the legs never cross.
        var hips = along.X * (along.Z < -0.1f ? -42 : 52);
        // The back turns by the opposite of the hips, so the chest keeps facing ahead. With X at 1
        // and Z at 0 the hips turn 52, the back -52, the feet part by 0.079 each way and the toes
        // point to -48 and 56.
        var upper = Pose.Standing with
        {
            Hips = (0, hips, 0),
            Back = (4 + 7 * along.Z, -hips, -4 * along.X),
            Head = (-3 - 5 * along.Z, 0, 0),
            Arms = new(0, 12, 80),
            LeftFoot = new(0, 0, 0.1f * float.SinPi(hips / 180), Toe: 4 - hips),
            RightFoot = new(0, 0, -0.1f * float.SinPi(hips / 180), Toe: 4 + hips),
        };
        // Headings 135, 180 and 225 get the lower step; the other five keep Jog's.
        var gait = Jog with { Lift = along.Z < -0.1f ? 0.18f : Jog.Lift };
        // All headings share one period and one phase, so that the feet stay in step when two
        // neighbouring runs are blended.
        return HumanClip.Cycle("Run", Jog.Period, Build, phase => gait.Carry(upper, phase, Build, heading).Swinging(-42 * Wave.Cos(phase), 42 * Wave.Cos(phase)));
    }

    /// <summary>
    /// Each foot's height follows the sine and its reach the cosine, so it pedals round an oval
    /// between heights 0.08 and 0.32. The other foot has both signs flipped and is half a turn
    /// away.
    /// </summary>
    private static AnimationClip Fall() => HumanClip.Cycle("Fall", 0.7f, Build, phase => Pose.Standing with
    {
        Back = (-6, 0, 0),
        Head = (18, 0, 0),
        Left = new(20 * Wave.Sin(phase), 105, 25),
        Right = new(-20 * Wave.Sin(phase), 105, 25),
        LeftFoot = new(0.08f, 0.2f + 0.12f * Wave.Sin(phase), 0.16f * Wave.Cos(phase), 30),
        RightFoot = new(0.08f, 0.2f - 0.12f * Wave.Sin(phase), -0.16f * Wave.Cos(phase), 30),
    });

    private static AnimationClip Die()
    {
        var struck = Ready with { Shift = (0, -0.04f, -0.1f), Back = (-26, 0, 6), Head = (-24, 0, 0), Arms = new(70, 45, 30) };
        var swoon = Ready with { Shift = (0, -0.1f, -0.06f), Back = (18, 14, -8), Head = (24, 10, 12), Left = new(10, 14, 10), Right = new(45, 10, 115, -55) };
        var tipping = Ready with
        {
            Shift = (0, -0.2f, -0.42f),
            Hips = (-42, 0, 0),
            Back = (6, 0, 0),
            Head = (14, 0, 0),
            Arms = new(95, 30, 15),
            Feet = new(0.07f, 0.04f, 0.05f, -35)
        };
        // Replaces all that tipping sets, so an edit to tipping does not reach this pose.
        var flat = tipping with
        {
            Shift = (0, -0.76f, -0.72f),
            Hips = (-88, 0, 0),
            Back = (0, 0, 0),
            Head = (8, 0, 0),
            Arms = new(10, 75, 10),
            Feet = new(0.14f, 0.42f, -0.1f, -90, 20)
        };
        // Keeps the shift, hips and back of flat: the body stays down while head, arms and feet
        // settle.
        var still = flat with { Head = (10, 32, 0), Arms = new(-6, 78, 12, 80), Feet = new(0.17f, 0.02f, 0.02f, -75, 30) };
        // An ease shapes the way into its own key, so the bounce plays from 1.08 to 1.55. The
        // repeated last pose holds him still.
        return HumanClip.Keyed("Die", Build, (0, Ready), (0.14f, struck, Ease.Out), (0.6f, swoon),
            (0.9f, tipping, Ease.In), (1.08f, flat, Ease.Linear), (1.55f, still, Ease.Bounce), (1.8f, still)).Build();
    }

    /// <summary>One jump for joy, and then he is over it.</summary>
    private static AnimationClip Victory()
    {
        var crouch = Ready with { Shift = (0, -0.25f, -0.05f), Back = (28, 0, 0), Head = (-10, 0, 0), Arms = new(-25, 15, 70) };
        var leap = Ready with
        {
            Shift = (0, 0.38f, 0),
            Back = (-10, -12, 8),
            Head = (-18, 0, 0),
            Right = new(160, 28, 8),
            Left = new(-20, 30, 80),
            LeftFoot = new(0.04f, 0.72f, 0.12f, 30),
            RightFoot = new(0.03f, 0.44f, -0.14f, 50)
        };
        var fistUp = Ready with { Back = (-6, 0, 5), Head = (-10, 0, 0), Right = new(140, 35, 45), Left = new(-18, 44, 100, -62) };
        // The left arm is kept from fistUp, so only the right one pumps.
        var fistDown = fistUp with { Shift = (0, -0.12f, 0), Back = (16, 12, -4), Head = (6, 0, 0), Right = new(20, 16, 125) };
        // Gives the left arm the values of the right, so both are held alike.
        var smug = Slouch with { Back = (-4, 0, -6), Left = Slouch.Right };
        // Landing dips below the stance: fistUp stands at -0.035, and the added -0.16 makes it
        // -0.195 at 0.85, from which he rises by 1.1.
        return HumanClip.Keyed(
            "Victory", Build, (0, Ready), (0.25f, crouch), (0.55f, leap, Ease.Out), (0.85f, fistUp.Plus(shift: (0, -0.16f, 0)), Ease.In),
            (1.1f, fistUp), (1.3f, fistDown, Ease.In), (1.55f, fistUp), (1.75f, fistDown, Ease.In), (2.1f, fistDown), (2.7f, smug), (3, smug)).Build();
    }

    private static AnimationClip OutOfTime()
    {
        var watch = Ready with { Head = (26, -14, 0), Left = new(55, 30, 100, -70, 60) };
        var horror = Ready with { Back = (-14, 0, 0), Head = (-18, 0, 0), Arms = new(115, 48, 112, -18) };
        // Zero hips undo the turn of 12 that comes from Ready, and both feet get the same place,
        // so he kneels squarely. Back, head and arms stay as in horror.
        var kneeling = horror with { Shift = (0, -0.44f, 0.12f), Hips = (0, 0, 0), Feet = new(0.04f, 0.07f, -0.27f, 75) };
        var slumped = kneeling with { Shift = (0, -0.54f, -0.02f), Back = (34, 0, 0), Head = (28, 0, 0), Arms = new(30, 10, 8) };
        // A pose keyed twice in a row is a pause: the watch is read from 0.3 to 0.7, and horror is
        // held from 0.92 to 1.2.
        return HumanClip.Keyed(
            "OutOfTime", Build, (0, Ready), (0.3f, watch), (0.7f, watch), (0.92f, horror, Ease.OutBack), (1.2f, horror),
            (1.5f, kneeling, Ease.In), (1.9f, kneeling.Plus(back: (-8, 0, 0))), (2.5f, slumped), (2.8f, slumped)).Build();
    }

    /// <summary>Stands about, looks round, checks his watch.</summary>
    private static AnimationClip Waiting()
    {
        var sigh = Slouch.Plus(shift: (0, 0.008f, 0), back: (-4, 0, 0), head: (-2, 0, 0));
        var aside = Slouch.Plus(head: (0, 28, -4));
        var watch = Slouch with { Head = (22, -14, 4), Left = new(50, 30, 100, -70, 60) };
        // The first and last keys are the same pose, so the ten seconds loop without a jump.
        return HumanClip.Keyed(
            "Unarmed", Build, (0, Slouch), (1.4f, sigh), (2.8f, Slouch), (3.3f, aside), (4.6f, aside.Plus(back: (-3, 0, 0))),
            (5.1f, Slouch), (6.4f, sigh), (7, watch), (8.2f, watch), (8.9f, sigh), (10, Slouch)).Loop().Build();
    }
}
