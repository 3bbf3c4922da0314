/*
 * Checks state machines, clips, blends and arm reach by where they leave an entity named Leaf and
 * by the events they raise. Most of the tests build a machine, and Open puts it on a Door with the
 * Leaf two levels below. They then set parameters, run the game and read the Leaf's local
 * position, which is its rest position plus the offset of the clip.
 */
namespace Tobin.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Away from zero, so that a clip that replaced the rest position instead of adding to it would
    /// be noticed.
    /// </summary>
    private static readonly Vector3 Rest = new(5, 0, 0);

    private static readonly AnimationClip Lift = new ClipBuilder("Lift", 1)
        .Move("Leaf", (0, Vector3.Zero), (1, Vector3.UnitY, Ease.Linear))
        .Event(0, "Begun").Event(0.5f, "Half").Event(1, "Done")
        .Build();

    [Fact]
    public void ATriggerPlaysItsClipOnceFromTheRestPoseWithEveryEventInOrder()
    {
        // Without a fade the clip has its full effect from the first step, so the height of the
        // leaf can be reckoned from the time alone.
        using var run = Open(new MachineBuilder().State("Shut").State("Lift", Lift)
            .Go("Shut", "Lift", When.Trigger("Go") & When.False("Locked"), fade: 0).GoAtEnd("Lift", "Shut").Build(), out var animator, out var leaf);
        List<string> events = [];
        animator.EventRaised += events.Add;

        animator.SetBool("Locked", true);
        animator.SetTrigger("Go");
        // While Locked holds the transition back the trigger is not lost: it is set once, and
        // still opens the way when Locked turns false.
        run.Run(1);
        Assert.True(animator.IsInState("Shut"));

        animator.SetBool("Locked", false);
        run.Run(0.25f);
        // A quarter of a second into a linear rise of one metre a second.
        AssertNear(Rest + Vector3.UnitY * 0.25f, leaf.LocalPosition);

        run.Run(3);
        Assert.Equal(["Begun", "Half", "Done"], events);
        AssertNear(Rest, leaf.LocalPosition);
    }

    /// <summary>
    /// The laps are 2 seconds times the speed and the time scale, divided by the clip's 0.5
    /// seconds. At speed 100 that is 200 / 0.5 = 400, so a step that spans several laps must raise
    /// the event for each of them. In real time the scale of 0 does not count, which gives 4 again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 4)]
    [InlineData(1, 100, false, 400)]
    [InlineData(0.5f, 1, false, 2)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 4)]
    public void ALoopRaisesItsEventOnceALapAtAnySpeed(float timeScale, float speed, bool usesRealTime, int laps)
    {
        using var run = Open(MachineBuilder.Single(new ClipBuilder("Tick", 0.5f).Event(0.24f, "Tick").Loop().Build()), out var animator, out _);
        var count = 0;
        animator.On("Tick", () => count++);
        run.App.Time.Scale = timeScale;
        (animator.Speed, animator.UsesRealTime) = (speed, usesRealTime);
        run.Run(2);
        Assert.Equal(laps, count);
    }

    /// <summary>
    /// The four clips stand for forward, right, back and left, around a clip that stays at rest.
    /// Half a push back gives half the offset. The diagonal shares its weight between forward and
    /// left, which gives (-0.5, 0.5) and not a full metre. The additive layer lifts the leaf by one
    /// metre in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(0, -0.5f, 0, -0.5f)]
    [InlineData(-0.7071f, 0.7071f, -0.5f, 0.5f)]
    public void ABlendFollowsItsDirectionUnderAnAdditiveLayer(float x, float y, float expectedX, float expectedZ)
    {
        using var run = Open(new MachineBuilder()
            .Blend("Walk", "X", "Y", Held(default), [Held(Vector3.UnitZ), Held(Vector3.UnitX), Held(-Vector3.UnitZ), Held(-Vector3.UnitX)])
            .Layer(additive: true).State("Hop", Held(Vector3.UnitY)).Build(), out var animator, out var leaf);
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        run.Step();
        AssertNear(Rest + new Vector3(expectedX, 1, expectedZ), leaf.LocalPosition);

        // The offset ignores the time, so the result does not depend on how far a clip has played.
        static AnimationClip Held(Vector3 offset) => new ClipBuilder("Held", 1).Move("Leaf", _ => offset).Build();
    }

    [Fact]
    public void NamesThatTheMachineLacksAreFaults()
    {
        using var run = Open(MachineBuilder.Single(Lift), out var animator, out _);
        Assert.Contains("Typo", Assert.ThrowsAny<Exception>(() => animator.SetBool("Typo", true)).Message);
        Assert.Contains("Typo", Assert.ThrowsAny<Exception>(() => animator.Play("Typo")).Message);
    }

    /// <summary>
    /// The arm is 0.3 + 0.25 = 0.55 long. The first goal lies at the root of 0.04 + 0.01 + 0.09,
    /// which is 0.3742, and is reached; the one three metres away is not, so the hand stops at 0.55
    /// on the line toward it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 0.3f, 0.3742f)]
    [InlineData(0, -0.1f, -0.4f, 0.4123f)]
    [InlineData(3, 0, 0, 0.55f)]
    public void AnArmArrivesAtItsGoalOrPointsAtIt(float x, float y, float z, float reached)
    {
        using var run = Headless.Fixture(_ => { });
        // AddChild returns the child, so this is the hand at the end of the chain. The upper arm
        // starts out turned, so the result cannot lean on a convenient first pose.
        var hand = run.Scene.Add("Upper", Rest, 70).AddChild("Lower", new Vector3(0, -0.3f, 0)).AddChild("Hand", new Vector3(0, -0.25f, 0));
        var offset = new Vector3(x, y, z);
        Reach.Arm(hand, Rest + offset, Quaternion.Identity, -Vector3.UnitY, 1);
        AssertNear(Rest + Vector3.Normalize(offset) * reached, hand.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"{actual} is not {expected}");

    private static Headless Open(StateMachine machine, out Animator animator, out Entity leaf)
    {
        var run = Headless.Fixture(scene =>
        {
            var door = scene.Add("Door");
            door.Add(new Animator(machine));
            door.AddChild("Frame").AddChild("Leaf", Rest);
        });
        animator = run.Scene.Require<Animator>();
        leaf = animator.Entity.RequireChild("Leaf");
        return run;
    }
}
