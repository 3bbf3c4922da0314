/*
 * Builds the place of a level without playing it and asks the navigation whether the listed ways
 * can be walked. Ways picks pairs of start and end for the level's number, and CanWalk judges each
 * pair.
 */
namespace Tobin.Tests;

/// <summary>The scenery that dresses a level never closes the ways that its zombies and its hero take.</summary>
public sealed class DressedLevelsTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(22)]
    [InlineData(25)]
    public void EveryWayThroughTheLevelStaysOpen(int number)
    {
        var level = LevelCatalogue.Find(number);
        using var game = Headless.Fixture(level.BuildPlace);

        Assert.All(Ways(level), way => Assert.True(CanWalk(game, way.From, way.To), $"no way from {way.From} to {way.To}"));
    }

    private static (Vector3 From, Vector3 To)[] Ways(Level level)
    {
        var start = level.HeroStart.Vector;
        // The last arm is meant for level 25 but catches any number without an arm, so a level
        // added to the test data needs its own arm here. Ends at doors, bait or turret are shifted
        // along Z to a spot beside the object.
        return level.Number switch
        {
            3 => [(start, Level03.Plate)],
            6 => [.. Level06.Arrivals.Select(arrival => (arrival.Vector, start)), .. Level06.Stashes.Select(stash => (start, stash.Vector))],
            14 => [.. Level14.Stashes.Select(stash => (start, stash.At.Vector))],
            17 => [(start, Level17.Plate.Vector), .. Level17.StoreDoors.Select(door => (start, door.At.Vector + Vector3.UnitZ * 4))],
            22 => [(start, Level22.Blackberry.Vector), .. Level22.Hides.Select(hide => (hide.Vector, Level22.Bait.Vector - Vector3.UnitZ * 3))],
            _ => [(start, Level25.TurretSpot.Vector - Vector3.UnitZ * 8), .. Level25.StaffDoors.Select(door => (door.Vector, Level25.TurretSpot.Vector - Vector3.UnitZ * 8))],
        };
    }

    /// <summary>
    /// Finding no reachable point counts as blocked, and so does one that lies 1 unit or more from
    /// the goal.
    /// </summary>
    private static bool CanWalk(Headless game, Vector3 from, Vector3 to) =>
        game.Scene.Navigation.NearestReachable(from, to, 0.8f) is { } end && Vector3.Distance(end, to) < 1;
}
