/*
 * Holds the base pose, gait and knockback of the zombies, four plain brawlers, and the steps with
 * which every zombie's machine is put together. Walking adds a blend from idle to stride, Striking
 * adds the attack and its two transitions, and Finish declares the parameters, lays knockback on
 * top and returns the machine with physique and pace. Walk and Attack are names that these steps
 * share, so a machine must have its Walk under that name for Striking to work.
 */
using static Tobin.Game.AnimatorNames;

namespace Tobin.Content;

/// <summary>How zombies walk, strike and reel, each walk drawn for the speed at which its kind chases; those with a trick add theirs in the other half of this class.</summary>
internal static partial class ZombieMoves
{
    private const string Walk = "Walk";
    private const string Attack = "Attack";

    /// <summary>
    /// Back 16 and head -16 cancel out, so the gaze stays level. A pose that replaces one of them
    /// usually has to replace the other.
    /// </summary>
    private static readonly Pose Slouch = Pose.Standing with
    {
        Shift = (0, -0.03f, -0.02f),
        Back = (16, 0, 0),
        Head = (-16, 0, 8),
        Jaw = 12,
        Feet = new(0.03f, 0, 0, Toe: -6)
    };

    private static readonly Gait Lurch = new(ZombieTable.Regular.Speed, 0.72f, 0.4f) { Rock = 7, Limp = 0.3f, Crouch = 0.06f };

    /// <summary>
    /// Turns four bones of the upper body and leaves the legs to the walk beneath.
    /// </summary>
    private static readonly AnimationClip Reel = new ClipBuilder("Knockback", 0.6f)
        .Turn(nameof(HumanBone.Spine), Jolt(new(-24, 8, 0)))
        .Turn(nameof(HumanBone.Chest), Jolt(new(-18, 8, 0)))
        .Turn(nameof(HumanBone.Head), Jolt(new(-22, 0, -10)))
        .Turn(nameof(HumanBone.Jaw), Jolt(new(18, 0, 0)))
        .Build();

    /// <summary>Both arms out, in the classic manner.</summary>
    public static Moves Reacher() => Brawler(Lurch, Slouch with { Left = new(96, 6, 14, 0, 85, 25), Right = new(106, 9, 8, 0, 85, 30) }, 7);

    /// <summary>Drags a leg and lets one arm dangle.</summary>
    public static Moves Limper() => Brawler(
        Lurch with { Limp = 1, Period = 0.76f, Contact = 0.38f },
        Slouch with
        {
            Back = (18, 10, -9),
            Head = (-16, -10, -14),
            Left = new(108, 8, 16, 0, 85, 30),
            Right = new(20, 16, 10, 0, 40),
            RightFoot = new(0.07f, 0, -0.03f, Toe: 35)
        },
        16);

    /// <summary>Trots along with its elbows in and its hands flopping.</summary>
    public static Moves Trotter() => Brawler(
        Lurch with { Limp = 0, Period = 0.6f, Contact = 0.4f, Lift = 0.22f, Crouch = 0.04f },
        Slouch with { Back = (6, 0, 0), Head = (-8, 0, 14), Arms = new(32, 16, 88, 0, 90, 55) },
        18);

    /// <summary>Belly first, rolling from side to side.</summary>
    public static Moves Waddler() => Brawler(
        Lurch with { Limp = 0, Rock = 11, Period = 0.66f, Lift = 0.12f },
        Slouch with { Back = (-3, 0, 0), Head = (2, 0, -8), Arms = new(62, 30, 35, -15, 70, 25), Feet = new(0.04f, 0, 0, Toe: 22) },
        12,
        Physique.Stout);

    private static Moves Brawler(Gait gait, Pose posture, float swing, Physique? build = null)
    {
        var physique = build ?? Physique.Average;
        var windUp = posture with
        {
            Shift = (0, -0.03f, -0.07f),
            Back = (-12, 26, 0),
            Head = (-8, -18, 0),
            Jaw = 30,
            Right = new(165, 30, 50, 0, 80, -20),
            Left = new(70, 25, 40, 0, 80)
        };
        // The left foot steps out to 0.22 here. Rear and clawLeft are copies of this pose, so the
        // foot stays planted through both blows.
        var clawRight = posture with
        {
            Shift = (0, -0.12f, 0.16f),
            Back = (32, -30, 0),
            Head = (-28, 22, 0),
            Jaw = 2,
            Right = new(68, -12, 12, 0, 80, 45),
            Left = new(150, 35, 60, 0, 80, -20),
            LeftFoot = new(0.04f, 0, 0.22f)
        };
        var rear = clawRight with
        {
            Shift = (0, -0.06f, 0.03f),
            Back = (0, -24, 0),
            Head = (-14, 16, 0),
            Jaw = 30,
            Left = new(170, 28, 45, 0, 80, -20),
            Right = new(60, 20, 40, 0, 80)
        };
        // The left arm takes over the values with which the right one struck, and back and head
        // turn the other way.
        var clawLeft = clawRight with { Back = (32, 28, 0), Head = (-28, -20, 0), Left = clawRight.Right, Right = new(60, 35, 60, 0, 80) };
        var claws = HumanClip.Keyed(Attack, physique, (0, posture), (0.13f, windUp, Ease.Out),
            (0.27f, clawRight, Ease.In), (0.5f, rear), (0.64f, clawLeft, Ease.In), (1, posture));
        return Finish(Walking(Walk, gait, posture, swing, physique).Striking(claws.Loop().Build()), gait, physique);
    }

    private static MachineBuilder Walking(string name, Gait gait, Pose posture, float swing, Physique physique, MachineBuilder? machine = null)
    {
        // The arms trail the legs by 0.08 of phase and the jaw by a little more, so the body seems
        // to drag. With a swing of 0 only the jaw moves.
        var stride = HumanClip.Cycle(name, gait.Period, physique, phase => gait
            .Carry(posture, phase, physique)
            .Swinging(-swing * Wave.Cos(phase - 0.08f), swing * Wave.Cos(phase - 0.08f), swing * Wave.Sin(2 * phase))
            .Plus(jaw: 7 * Wave.Sin(2 * phase - 0.2f)));
        // StrideMatcher writes Stride, which is 1 when the ground covered fits the pace, and
        // Cadence, which speeds up the clip from there to at most 1.8 times. Without a machine to
        // add to, a new one is begun.
        return (machine ?? new MachineBuilder()).Blend(name, StrideMatcher.Sideways, StrideMatcher.Stride,
            HumanClip.Idle(name, physique, posture, 2), [stride], StrideMatcher.Cadence);
    }

    /// <summary>
    /// The attack must be a looped clip, since it plays on while IsAttacking stays set. It starts
    /// quickly, in 0.08, and fades out in 0.2.
    /// </summary>
    private static MachineBuilder Striking(this MachineBuilder machine, AnimationClip attack) => machine
        .State(Attack, attack)
        .Go(Walk, Attack, When.True(IsAttacking), 0.08f)
        .Go(Attack, Walk, When.False(IsAttacking), 0.2f, exitTime: 0.3f);

    /// <summary>Knockback is laid over whatever else plays, so that it never cuts a clip off between two events that belong together.</summary>
    private static Moves Finish(MachineBuilder machine, Gait gait, Physique physique)
    {
        // All eight are declared for each kind, even where no transition reads them, so every
        // zombie's machine has the same set.
        foreach (var parameter in (string[])[IsAttacking, IsEnraged, IsProjectiling, IsSummoning, IsShielding, IsRunning, IsDetonating, IsBlasting])
        {
            machine.Parameter(parameter);
        }

        // Steady has no clip and so adds nothing. The jolt sets in with no fade, as a blow should,
        // and leaves gently.
        machine.Layer(additive: true)
            .State("Steady")
            .State(Reel.Name, Reel)
            .Go("Steady", Reel.Name, When.True(IsKnockedback), 0)
            .Go(Reel.Name, "Steady", When.False(IsKnockedback), 0.2f, exitTime: 0.3f);
        return new Moves(machine.Build(), physique, gait.Pace);
    }

    /// <summary>
    /// Peaks at 0.08 and sinks to four tenths, so a spine thrown back by 24 is still 9.6 back at
    /// the end; the fade to Steady takes away the rest.
    /// </summary>
    private static Keyframe<Vector3>[] Jolt(Vector3 degrees) => [(0, Vector3.Zero), (0.08f, degrees, Ease.Out), (0.6f, degrees * 0.4f)];
}
