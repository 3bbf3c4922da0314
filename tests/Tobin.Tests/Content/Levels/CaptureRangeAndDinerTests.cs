/*
 * Plays real levels with an autopilot whose walkthrough makes one chosen mistake, and checks that
 * the game explains it or ends the level as lost. A test opens a level, attaches the pilot and
 * runs the game until a title, a clock reading or game over appears within a time limit. The
 * private walkthroughs at the end supply the mistakes as a sequence of orders, some of them
 * computed only when the pilot asks for the next one. One test follows the ordinary pilot instead,
 * to check the coach's advice.
 */
namespace Tobin.Tests;

/// <summary>What comes of playing levels 6, 7, 8, 13 and 19 badly.</summary>
public sealed class CaptureRangeAndDinerTests
{
    [Theory]
    [InlineData("ONE AT A TIME")]
    [InlineData("GOT ONE ALREADY")]
    [InlineData("NOT YOU, TOBIN")]
    public void AWrongCaptureIsExplainedAndTheLevelCanStillBeWon(string title)
    {
        using var game = RealLevel.Open(6);
        // ShutsHimselfIn earns the last title, a Careless who takes crowds the first, and a
        // Careless who does not the second. The block disposes of this pilot before the wiser one
        // takes over.
        using (new Autopilot(game, seed: 1) { Walkthrough = title == "NOT YOU, TOBIN" ? new ShutsHimselfIn() : new Careless(title == "ONE AT A TIME") })
        {
            game.RunUntil(() => game.Shows(title), mostSeconds: 150);
        }

        // The wiser pilot goes on in the same game, with whatever the mistake left behind, so a
        // win shows that the mistake was not final.
        using var wiser = new Autopilot(game, seed: 1);
        Assert.Equal(Attempt.Won, Attempt.Run(game).Outcome);
    }

    [Fact]
    public void TheCoachNamesEachMoveOfACaptureInTurn()
    {
        using var game = RealLevel.Open(6);
        using var pilot = new Autopilot(game, seed: 1);

        foreach (var advice in (string[])["BE THE BAIT", "HOLD YOUR FIRE", "ONE INSIDE!", "NOW THE BACK!", "LOOSE SAMPLES!"])
        {
            // Each wait starts where the one before it ended, so advice that had shown only
            // earlier would not be found and the test would fail.
            game.RunUntil(() => game.Shows(advice), what: advice);
        }
    }

    [Fact]
    public void TheTrolleyLeftAloneFallsWhenItsClockRunsOutAndLosesTheLevel()
    {
        using var game = RealLevel.Open(7);
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Dawdles() };
        var trolley = game.Scene.Require<BarrierController>().Entity;

        game.RunUntil(() => game.Shows("00:25"), mostSeconds: 60);
        // From 25 seconds this leaves 0.7, still shown as 00:01, so the next check sees the
        // trolley standing just before its time is up.
        game.Run(24.3f);
        Assert.True(game.Shows("00:01") && trolley.Tag == Tags.Barrier);
        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 5);

        Assert.True(game.Scene.Require<Kerry>().Entity.Require<Animator>().GetBool(AnimatorNames.IsTerrified));
        // At least one zombie must have got more than 1 unit past the trolley. Without a pilot the
        // list is empty and the check fails.
        Assert.Contains(pilot.Pilot?.Sight.Enemies ?? [], zombie => zombie.Position.Z > trolley.Position.Z + 1);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(19)]
    public void ShootingALadyLoses(int level)
    {
        using var game = RealLevel.Open(level);
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Ungallant() };

        game.RunUntil(() => game.Scene.All<TargetController>().Any(target => target.IsFemale), mostSeconds: 60);

        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 4);
    }

    private sealed class Careless(bool takesCrowds) : CaptureWalkthrough
    {
        /// <summary>
        /// A taker of crowds follows the base rule until a first cage is secured, and shuts a cage
        /// with two or more inside at any time. After the first capture a cage with one zombie is
        /// therefore no longer enough for him.
        /// </summary>
        protected override bool IsReady(Container cage) =>
            takesCrowds ? cage.Inside.Count > 1 || (!Cages.Any(any => any.HasSecured) && base.IsReady(cage)) : base.IsReady(cage);

        /// <summary>
        /// Looks at the variant alone, so a second Regular is wanted even when one has been caught.
        /// </summary>
        protected override bool IsWanted(Entity zombie) => Container.VariantOf(zombie) == ZombieVariant.Regular;
    }

    private sealed class ShutsHimselfIn : CaptureWalkthrough
    {
        protected override IEnumerable<Order> Orders()
        {
            var cage = FreeCages.First();
            var doors = cage.Entity.Require<ContainerAnims>();
            // The distance is tested again whenever the pilot asks for an order, so he is sent
            // behind the cage until he is within 1 unit of the waiting spot.
            while (Vector3.Distance(Sight.Position, cage.Entity.ToWorld(CaptureKit.WaitingSpot)) > 1f)
            {
                yield return WaitBehind(cage);
            }

            yield return WaitUntil(() => Sight.Level.GetZombieKillCount() > 0) with { HoldsGround = true };
            // This order ends when the rear doors are shut, not on arrival, so he stays on the
            // plate until it has worked.
            yield return GoTo(cage.Entity.ToWorld(CaptureKit.PlateSpot)) with { IsDone = () => doors.IsRearShut };

            // Only coffee gets him round through the other cage before the rear doors open again.
            yield return Press(Key.Space);
            yield return GoTo(cage.Entity.ToWorld(new Vector3(0.7f, 0, 0)), within: 0.5f) with { Hurries = true, HoldsGround = true, Spares = _ => true };
            // The condition never becomes true, so he goes on shooting at the switch, and his own
            // position as destination keeps him where he is.
            yield return Shoot(cage.Entity.RequireChild("ContainerSwitch"), () => false) with
            {
                Destination = () => Sight.Position,
                HoldsGround = true,
                Spares = _ => true
            };
        }
    }

    private sealed class Dawdles : Walkthrough
    {
        protected override IEnumerable<Order> Orders() =>
        [
            GoTo(Scene.Require<AlternateCameraTrigger>().Entity) with { IsDone = Scene.Require<CameraManager>().GetHasAlternateCamEnded },
            WaitFor(60),
        ];
    }

    private sealed class Ungallant : Walkthrough
    {
        /// <summary>
        /// Looked up afresh at each use, because she may appear only after the walkthrough has
        /// begun.
        /// </summary>
        private TargetController? Lady => Scene.All<TargetController>().FirstOrDefault(target => target.IsFemale);

        protected override IEnumerable<Order> Orders()
        {
            foreach (var order in ByInstinctUntil(() => Lady is not null))
            {
                yield return order;
            }

            if (Lady is { } lady)
            {
                yield return Shoot(lady.Entity, () => false);
            }
        }
    }
}
