/*
 * Plays levels 14 to 17 and checks turns that an ordinary win does not show: a closed gate,
 * announced guests, a touched box, a clock that runs out and rigged doorways. Open loads a level
 * with its usual outfit, and Barges walks the hero through fixed places where a sensible pilot
 * would stop or go round. Where a scene needs both kinds of play, one pilot is disposed of before
 * the next step is taken.
 */
namespace Tobin.Tests;

/// <summary>The turns that the camp, the power station and the warehouse can take.</summary>
public sealed class Levels14To17Tests
{
    [Fact]
    public void TheCampsGateKeepsOutAHeroWhoIgnoresItsSwitchAndShutsBehindOneWhoDoesNot()
    {
        using var game = Open(14);
        var gate = game.Scene.Require<ContainerAnims>();
        using (var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Barges(new Vector3(0, 0, 29), new Vector3(0, 0, 48)) })
        {
            game.RunUntil(() => game.Shows("RING THE BELL"), mostSeconds: 150);
            Assert.NotNull(game.Scene.Find<WaveSpawner>());
            // Being told to ring the bell is not enough; the far side must also be out of reach
            // for the pilot's own path finding.
            Assert.False(pilot.Pilot?.Sight.CanReach(new Vector3(0, 0, 48)));
        }

        // The second pilot carries on in the same game, which shows that being turned away does
        // not spoil the level.
        using var wiser = new Autopilot(game, seed: 1);
        Assert.Equal(Attempt.Won, Attempt.Run(game).Outcome);
        Assert.True(gate.IsFrontShut);
    }

    [Fact]
    public void BothSpecialGuestsAreAnnouncedAndNeitherTakesTheCamera()
    {
        using var game = Open(15);
        using var pilot = new Autopilot(game, seed: 1);

        foreach (var title in (string[])["SPECIAL GUEST", "ANOTHER SPECIAL GUEST"])
        {
            game.RunUntil(() => game.Shows(title), mostSeconds: 150, what: title);
            // The announcement has to come with the big zombie already among the enemies, not
            // ahead of it.
            Assert.Contains(pilot.Pilot?.Sight.Enemies ?? [], zombie => zombie.Name == Zombies.Big.Name);
            Assert.False(game.App.Shared<CameraManager.Statics>().cutscenePlaying);
        }
    }

    [Fact]
    public void ATouchedBoxIsOwnedUpToAndTheClockEndsInABlastInPlainView()
    {
        using var game = Open(16);
        var first = game.Scene.Scan<ElectricalHazard>()[0];
        using (new Autopilot(game, seed: 1) { Walkthrough = new Barges(first.Entity.Position) })
        {
            game.RunUntil(() => game.Shows("YOU TOUCHED ONE"), mostSeconds: 30);
        }

        // Nobody lasts four minutes in the yard without moving, and it is the clock that is on trial.
        game.Scene.Require<WaveSpawner>().Entity.Active = false;
        game.RunUntil(game.Manager().GetIsGameOver, mostSeconds: 240);
        // The blast and the camera get 1.5 seconds to take their places before they are measured.
        game.Run(1.5f);

        Vector3 eye = game.Scene.Require<Camera>().Entity.Position;
        // The sum is worked out before ??, so a missing explosion gives null and throws here. The
        // point lies two units above the explosion's own position.
        Vector3 blast = game.Scene.FindNamed("GameOverExplosion")?.Position + Vector3.UnitY * 2 ?? throw new InvalidOperationException("Nothing blew up.");
        // In plain view means two things: at most 20 degrees off the camera's forward line, and
        // nothing solid on the straight line to it.
        Assert.InRange(Rotations.Angle(game.Scene.Require<Camera>().Entity.Forward, blast - eye), 0, 20);
        Assert.False(game.Scene.Physics.Linecast(eye, blast, out _));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void ARiggedDoorwayKillsOutright(bool isAtTheStore, int index)
    {
        Vector3 doorway = (isAtTheStore ? Level17.StoreDoors : Level17.FrontDoors)[index].At.Vector;
        SettingsStore save = Outfit.For(17);
        // Only the store cases start from the checkpoint; the front doors are met from the
        // beginning of the level.
        save.SetFlag(SaveKeys.CheckpointReached, isAtTheStore);
        using var game = new Headless("S_17", save);
        // The route runs from three units before the doorway to three beyond it along Z, so the
        // hero has to pass through.
        Vector3[] route = [doorway - Vector3.UnitZ * 3, doorway + Vector3.UnitZ * 3];
        using var pilot = new Autopilot(game, seed: 1) { Walkthrough = new Barges(isAtTheStore ? [new Vector3(-14, 0, 33.5f), .. route] : route) };

        Assert.Equal(Attempt.Lost, Attempt.Run(game, mostSeconds: 120).Outcome);
        // A loss alone could have another cause, so the hero must also lie within two units of the
        // doorway.
        Assert.InRange(Vector3.Distance(game.Scene.Require<Player>().Entity.Position, doorway), 0, 2);
    }

    private static Headless Open(int level) => new($"S_{level}", Outfit.For(level));

    /// <summary>Walks from place to place, heedless of wires and switches.</summary>
    private sealed class Barges(params Vector3[] places) : Walkthrough
    {
        /// <summary>
        /// Only the last place is approached recklessly, so the hero arrives alive at the spot that
        /// is being tried.
        /// </summary>
        protected override IEnumerable<Order> Orders() => places.Select(place => GoTo(place) with { IsReckless = place == places[^1] });
    }
}
