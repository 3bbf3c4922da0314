/*
 * Plays levels 14 to 17 into their special turns: a gate that shuts, announced guests, electrified
 * boxes, a clock that ends in a blast, and rigged doorways. Strolls walks the hero to a place,
 * makes him face a point and reports through IsFacingIt when he is ready. BackInto builds on it:
 * once he is ready the pilot is disposed of and the held S key takes him backwards into the harm.
 * The tests then wait for a title or for game over.
 */
namespace Tobin.Tests;

/// <summary>The turns that the camp, the power station and the warehouse can take.</summary>
public sealed class Levels14To17Tests
{
    [Fact]
    public void TheCampsGateKeepsOutAHeroWhoIgnoresItsSwitchAndShutsBehindOneWhoDoesNot()
    {
        using var game = RealLevel.Open(14);
        var gate = game.Scene.Require<ContainerAnims>();
        using (var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Strolls(new Vector3(0, 0, 48), new Vector3(0, 0, 28)) })
        {
            game.RunUntil(() => game.Shows("RING THE BELL"), mostSeconds: 150);
            Assert.NotNull(game.Scene.Find<WaveSpawner>());
            // He stands near Z 28, and the place at Z 48 must be out of reach while the switch is
            // ignored.
            Assert.False(pilot.Pilot?.Sight.CanReach(new Vector3(0, 0, 48)));
        }

        // Takes over the same game after the first pilot has been disposed of, so it wins from the
        // state the stroller left.
        using var wiser = new Autopilot(game, seed: 1);
        Assert.Equal(Attempt.Won, Attempt.Run(game).Outcome);
        Assert.True(gate.IsFrontShut);
    }

    [Fact]
    public void BothSpecialGuestsAreAnnouncedAndNeitherTakesTheCamera()
    {
        using var game = RealLevel.Open(15);
        using var pilot = new Autopilot(game, seed: 1);

        foreach (var title in (string[])["SPECIAL GUEST", "ANOTHER SPECIAL GUEST"])
        {
            game.RunUntil(() => game.Shows(title), mostSeconds: 150, what: title);
            Assert.Contains(pilot.Pilot?.Sight.Enemies ?? [], zombie => zombie.Name == Zombies.Big.Name);
            // The cutscene flag is read while the title is showing, so a guest who took the camera
            // would be caught here.
            Assert.False(game.App.Shared<CameraManager.Statics>().cutscenePlaying);
        }
    }

    [Fact]
    public void ATouchedBoxTellsThePlayerThatTheAttemptIsLost()
    {
        using var game = RealLevel.Open(16);
        var first = game.Scene.Scan<ElectricalHazard>()[0];
        BackInto(game, first.Entity.Position, from: first.Entity.Position + first.Entity.Forward * 3);
        game.RunUntil(() => game.Shows("YOU TOUCHED ONE"), mostSeconds: 3);
    }

    [Fact]
    public void ThePowerStationsClockEndsInABlastInPlainView()
    {
        using var game = RealLevel.Open(16);
        // Waiting for this reading shows that the clock is running. It leaves 239 seconds, which
        // the limit of 240 below just covers.
        game.RunUntil(() => game.Shows("03:59"), mostSeconds: 15);

        // Nobody lasts four minutes in the yard without moving, and it is the clock that is on trial.
        game.Scene.Require<WaveSpawner>().Entity.Active = false;
        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 240);
        game.Run(1.5f);

        var eye = game.Scene.Require<Camera>().Entity.Position;
        // Without an explosion the whole sum is null, so the throw reports that instead of a
        // misleading angle.
        var blast = game.Scene.FindNamed("GameOverExplosion")?.Position + Vector3.UnitY * 2 ?? throw new InvalidOperationException("Nothing blew up.");
        Assert.InRange(Rotations.Angle(game.Scene.Require<Camera>().Entity.Forward, blast - eye), 0, 20);
        // An angle within 20 degrees is not enough on its own, since a wall could still hide the
        // blast; the line from camera to blast must be free as well.
        Assert.False(game.Scene.Physics.Linecast(eye, blast, out _));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void ARiggedDoorwayKillsOutright(bool isAtTheStore, int index)
    {
        var doorway = (isAtTheStore ? Level17.StoreDoors : Level17.FrontDoors)[index].At.Vector;
        var save = Outfit.For(17);
        // The store's doors are tried from the checkpoint and the front doors from the level's
        // start.
        save.SetFlag(SaveKeys.CheckpointReached, isAtTheStore);
        using var game = new Headless("S_17", save);

        BackInto(game, doorway, from: doorway - Vector3.UnitZ * 3);

        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 3);
        // Being within 2 units of the doorway ties the death to the trap and not to a zombie met
        // on the way.
        Assert.InRange(Vector3.Distance(game.Scene.Require<Player>().Entity.Position, doorway), 0, 2);
    }

    /// <summary>The autopilot will not walk into harm, so it brings him near and he backs into it, which also keeps the gun off it.</summary>
    private static void BackInto(Headless game, Vector3 harm, Vector3 from)
    {
        // The point to face lies on the far side from the harm. With harm at Z 10 and a start at Z
        // 7 it is 7 + (7 - 10) * 5 = -8, so his back is to the harm.
        var stroll = new Strolls(from + (from - harm) * 5, from);
        using (new Autopilot(game, seed: 1) { Walkthrough = stroll })
        {
            game.RunUntil(() => stroll.IsFacingIt, mostSeconds: 120);
        }

        game.App.Input.KeyDown(Key.S);
    }

    /// <summary>Walks to a place, heedless of switches, and faces another.</summary>
    private sealed class Strolls(Vector3 facing, Vector3 place) : Walkthrough
    {
        public bool IsFacingIt { get; private set; }

        protected override IEnumerable<Order> Orders()
        {
            if (Scene.Find<Checkpoint>() is { triggerDoor: { IsLive: true } door })
            {
                yield return GoTo(door, within: 2);
            }

            // The offset from hero to target is added to the camera's position, so the view runs
            // parallel to the line from the hero and is not skewed by the camera standing
            // elsewhere.
            Vector3? Ahead() => Sight.Camera.Position + facing - Sight.Position;
            bool IsAlone() => !Sight.Enemies.Any(zombie => Sight.DistanceTo(zombie) < 8);
            // Arriving is not enough: he also waits until no enemy is within 8 units, and no gaze
            // is imposed while there are enemies.
            yield return GoTo(place) with
            {
                IsDone = () => Vector3.Distance(Sight.Position, place) < 0.5f && IsAlone(),
                Gaze = () => Sight.Enemies.Any() ? null : Ahead()
            };
            yield return WaitFor(1) with { Gaze = Ahead };
            // Reached only when the pilot asks for an order after the one-second wait, so he has
            // had time to turn.
            IsFacingIt = true;
        }
    }
}
